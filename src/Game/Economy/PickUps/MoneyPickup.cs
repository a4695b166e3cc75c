using Engine.Maths;

namespace Game.Economy.PickUps;

/// <summary>Pays a random sum of 80 to 120, with the VIP bonus.</summary>
public sealed class MoneyPickup : PickUp
{
    /// <summary>The sum paid by the last take (the HUD shows it).</summary>
    public int LastAmount { get; private set; }

    public override void TakePickUp()
    {
        LastAmount = RandomSource.Shared.Range(PickUpManager.MinMoney, PickUpManager.MaxMoney + 1);
        PlayerInfoManager.Instance?.ChangeInfoValue(PlayerInfoType.Money, LastAmount, true);
        PickUpMessages.Money(LastAmount);
        base.TakePickUp();
    }
}
