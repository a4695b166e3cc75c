/*
 * Follows one pistol from the shop tile to the hero's hand, checking the game's state after the
 * clicks. Buying brings up the slot dialog, and the pistol is placed only when an open slot is
 * clicked there. On the way the locked slot is clicked first, which raises a yes/no dialog paid in
 * gems. Once the shop is closed, the weapon panel must offer the pistol under the same slot index.
 */
using System.Collections;
using Engine.Input;
using Game.Economy;
using Game.Economy.Shop;
using Game.Player;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// In the city: a pistol bought by mouse goes into the sidearm slot the player picks, a slot for any kind is bought
/// for gems from its lock, and after the shop closes the hero draws the pistol from the weapon panel.
/// </summary>
public sealed class CityGunScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "city-gun";
    public override string? StartScene => Content.Scenes.GameScene.SceneName;

    private const int Pistol = 108;
    /// <summary>
    /// Slot numbers serve both as indexes into the weapon set and as endings of button names: 2
    /// gives Slots()[2], "WeaponSlot 2" in the shop and "Slot 2" in the weapon panel.
    /// </summary>
    private const int Sidearm = 2;
    private const int SpareSlot = 5;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(30);
        d.Shot("00-city");
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        d.Check(ShopManager.IsOpen, "B opens the shop");
        yield return ShopClicks.Category(d, "Weapons");
        yield return ShopClicks.Tile(d, "Wasp 9");
        yield return d.Frames(20);
        // Read before the click, since the check below only asks that the money has fallen,
        // whatever the price.
        int money = PlayerInfoManager.Money;
        yield return d.Click("BuyButton");
        yield return d.Frames(10);
        d.Check(ShopManager.GetBIValue(Pistol, false) == 1, "the pistol is bought");
        d.Check(PlayerInfoManager.Money < money, "for money");
        d.Check(ShopManager.Instance!.currDialogPanel is WeaponDialogPanel, "and the slot dialog asks where it goes");
        d.Shot("01-slot-dialog");
        yield return d.Click("WeaponSlot " + SpareSlot);
        yield return d.Frames(5);
        d.Check(Game.UI.DilogusPanelsSet.Instance!.IsOpen, "the locked slot offers itself for gems");
        d.Shot("02-buy-slot");
        // Taken while the offer is still unanswered, so the difference after DialogYes is the
        // slot's price alone: 1000 gems would have to become 700.
        int gems = PlayerInfoManager.Gems;
        yield return d.Click("DialogYes");
        yield return d.Frames(5);
        d.Check(PlayerInfoManager.Gems == gems - 300, "the slot cost 300 gems (gems " + PlayerInfoManager.Gems + ")");
        d.Check(Slots()[SpareSlot].Available, "and is open");
        // Buying the spare slot has not placed the pistol; this second choice in the slot dialog
        // does.
        yield return d.Click("WeaponSlot " + Sidearm);
        yield return d.Frames(5);
        var item = (Game.Economy.Items.GameItemWeapon)Game.Economy.Items.ItemsManager.Instance!.GetItem(Pistol)!;
        d.Check(Slots()[Sidearm].WeaponPrefab == item.Weapon, "the pistol sits in the sidearm slot");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(10);
        d.Check(!ShopManager.IsOpen, "Esc closes the shop");
        yield return d.Tap(Key.Tab);
        yield return d.Frames(10);
        d.Shot("03-weapon-panel");
        yield return d.Click("Slot " + Sidearm);
        yield return d.Frames(30);
        WeaponController hands = PlayerManager.CurrentPlayer!.WeaponController!;
        // The weapon is recognised by its calibre, not by its item; empty hands give null and fail
        // the check.
        d.Check(hands.CurrentWeapon?.AmmoType == AmmoTypes.mm9, "the hero draws the pistol");
        d.Shot("04-drawn");
    }

    private static WeaponSlot[] Slots() => PlayerManager.CurrentPlayer!.WeaponController!.WeaponSet.Slots;
}
