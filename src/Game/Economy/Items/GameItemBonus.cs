namespace Game.Economy.Items;

/// <summary>Money, experience, a VIP level or a weapon slot.</summary>
public class GameItemBonus : GameItem
{
    public BonusTypes BonusType;
    public int BonusValue = 1;

    /// <summary>Money only while it fits under the cap; a VIP level only while it is above the player's.</summary>
    public override bool CanBeBought =>
        BonusType switch
        {
            BonusTypes.Money => (long)PlayerInfoManager.Money + BonusValue
                <= PlayerInfoManager.Instance!.GetMaxValue(PlayerInfoType.Money),
            BonusTypes.VIP => PlayerInfoManager.VipLevel < BonusValue,
            _ => true,
        };

    /// <summary>(type, value) must both match; (type) only the type.</summary>
    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs.Length switch
        {
            2 => parametrs[0] is BonusTypes t && t == BonusType && parametrs[1] is int v && v == BonusValue,
            1 => parametrs[0] is BonusTypes t && t == BonusType,
            _ => false,
        };
}
