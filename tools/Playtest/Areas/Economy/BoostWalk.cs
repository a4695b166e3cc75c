using System.Collections;
using Game.Core;
using Game.Economy;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// The shop's power-ups, pack, bonuses and money: each previewed and bought, and its effect seen: a power-up
/// switched on runs down in the street, the pack grants what it holds, VIP levels rise one by one, experience
/// grows, a holster opens a weapon slot and money lands in the wallet.
/// </summary>
public sealed class BoostWalk : CatalogueWalk
{
    public override string Name => "catalogue-boosts";

    protected override int[] Items =>
        new[] { 901, 902, 903, 601, 701, 702, 703, 704, 705, 720, 721, 730, 731, 801, 802, 803 };

    public override void Arrange(Driver d)
    {
        base.Arrange(d);
        // VIP levels are sold only above the player's own.
        BaseProfile.StoreValue(0, PlayerInfoManager.KeyOf(PlayerInfoType.VipLvL));
    }

    protected override IEnumerator Walk(Driver d, GameItem item)
    {
        yield return CatalogueSteps.Preview(d, item);
        int money = PlayerInfoManager.Money;
        int xp = PlayerInfoManager.Experience;
        int level = PlayerInfoManager.Level;
        int slots = OpenSlots();
        yield return CatalogueSteps.Buy(d, item);
        switch (item)
        {
            case GameItemPowerUp powerUp:
                yield return d.Click("EquipButton");
                yield return d.Frames(3);
                d.Check(powerUp.isActive, powerUp + " is switched on");
                int left = powerUp.RemainingDuration;
                yield return CatalogueSteps.Close(d);
                // Its clock ticks every few seconds.
                yield return d.Seconds(GameItemPowerUp.updateCD + 0.5f);
                d.Check(powerUp.RemainingDuration < left, powerUp + " runs down in the street");
                d.Shot("running-" + powerUp.ID);
                break;
            case GameItemPack pack:
                foreach (GameItem packed in pack.PackedItems)
                    d.Check(ShopManager.BoughtAlredy(packed), "the pack grants " + packed);
                break;
            case GameItemBonus bonus:
                Check(d, bonus, money, xp, level, slots);
                break;
        }
    }

    private static void Check(Driver d, GameItemBonus bonus, int money, int xp, int level, int slots)
    {
        switch (bonus.BonusType)
        {
            case BonusTypes.VIP:
                d.Check(PlayerInfoManager.VipLevel == bonus.BonusValue, bonus + " makes VIP level " + bonus.BonusValue);
                break;
            case BonusTypes.Money:
                d.Check(PlayerInfoManager.Money == money + bonus.BonusValue, bonus + " pays " + bonus.BonusValue);
                break;
            case BonusTypes.EXP:
                d.Check(
                    PlayerInfoManager.Experience > xp || PlayerInfoManager.Level > level,
                    bonus + " adds experience (" + xp + " to " + PlayerInfoManager.Experience + ")"
                );
                break;
            case BonusTypes.WeaponSlot:
                d.Check(OpenSlots() == slots + 1, bonus + " opens a weapon slot");
                break;
        }
    }

    private static int OpenSlots()
    {
        int n = 0;
        foreach (var slot in PlayerManager.CurrentPlayer!.WeaponController!.WeaponSet.Slots)
            if (slot.Available)
                n++;
        return n;
    }
}
