using System;

namespace Game.Economy;

public sealed partial class PlayerInfoManager
{
    /// <summary>One counter: its bounds, VIP bonus, save step and value.</summary>
    public sealed class InfoItem
    {
        public int minValue;
        public int maxValue = UniversalMaxValue;

        /// <summary>Bonus percent per VIP level, applied when a change asks for it.</summary>
        public float vipMultipler = 1f;

        /// <summary>The counter is written when it has risen by this much since its last step write.</summary>
        public int changeToSave = 1;
        public int currentValue;
        public int lastSavedValue;

        /// <summary>The change the last set or change asked for, before clamping.</summary>
        public int lastValueChange;

        public InfoItem() { }

        public InfoItem(InfoItem other)
        {
            minValue = other.minValue;
            maxValue = other.maxValue;
            vipMultipler = other.vipMultipler;
            changeToSave = other.changeToSave;
            currentValue = other.currentValue;
            lastSavedValue = other.currentValue;
        }

        public InfoItem(int startValue, int minValue, int maxValue, float vipMultipler, int changeToSave)
        {
            currentValue = startValue;
            lastSavedValue = startValue;
            this.minValue = minValue;
            this.maxValue = maxValue;
            this.vipMultipler = vipMultipler;
            this.changeToSave = changeToSave;
        }

        public int Value
        {
            get => currentValue;
            set
            {
                lastValueChange = ToInt((long)value - currentValue);
                currentValue = Clamp(value);
            }
        }

        public void ChangeCurrentValue(int amount, bool useVipMultipler)
        {
            if (useVipMultipler)
                amount = WithVipBonus(amount);
            lastValueChange = amount;
            currentValue = Clamp((long)currentValue + amount);
        }

        public bool AvaibleToSave() => (long)currentValue - lastSavedValue >= changeToSave;

        public void OnValueSave() => lastSavedValue = currentValue;

        /// <summary>The bonus percent a VIP change of this counter gets now.</summary>
        public float GetVipMult() => vipMultipler * CurrentVipLevel();

        public int GetMaxValue() => maxValue;

        public int GetLastValueChange() => lastValueChange;

        /// <summary>amount x (1 + bonus%), in single precision and in this order, truncated toward zero.</summary>
        private int WithVipBonus(int amount)
        {
            float boosted = vipMultipler * CurrentVipLevel() * amount / 100f + amount;
            return ToInt((long)Math.Clamp(boosted, (float)long.MinValue, (float)long.MaxValue));
        }

        private int Clamp(long value) => (int)Math.Clamp(value, minValue, maxValue);

        private static int ToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

        private static int CurrentVipLevel() => HasInstance ? Instance!.GetInfoValue(PlayerInfoType.VipLvL) : 0;
    }
}
