/*
 * Plays one visit to the shop: take the daily bonus, open with B, buy a jacket, look at a locked
 * vest and a pistol, and close with Escape. The order matters, as the bonus is answered with Enter
 * before B is tapped and the balance is read just before the purchase. ShopClicks does the
 * selecting, while the results are read from ShopManager and PlayerInfoManager.
 */
using System.Collections;
using Content.Catalogue;
using Engine.Input;
using Game.Economy;
using Game.Economy.Bonus;
using Game.Economy.Shop;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>Opens the shop with B, browses outfits, buys a jacket, and is refused an item locked by level.</summary>
public sealed class ShopBuyScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "shop-buy";
    public override string? StartScene => EconomyLab.SceneName;

    public override void Arrange(Driver d) => EconomyStart.FirstRunGrant();

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(10);
        d.Check(!ShopManager.IsOpen, "the shop starts closed");
        d.Check(BounsSetDaily.Instance!.SomeBonusAvailable, "the first day's bonus is offered");
        d.Shot("00-daily-bonus");
        yield return d.Tap(Key.Enter);
        yield return d.Frames(5);
        // With 500 paid by the bonus, the grant in Arrange must have left 25000; changing either
        // amount breaks this check.
        d.Check(
            PlayerInfoManager.Money == 25500,
            "the first day's bonus paid 500 (money " + PlayerInfoManager.Money + ")"
        );
        yield return d.Tap(Key.B);
        yield return d.Frames(30);
        d.Check(ShopManager.IsOpen, "B opens the shop");
        d.Shot("01-open");
        yield return ShopClicks.Category(d, "Outfits");
        yield return ShopClicks.Tile(d, "Courier Jacket");
        yield return d.Frames(20);
        d.Shot("02-jacket");
        // The price is checked as a difference, so it does not depend on the grant: from 25500 the
        // jacket must leave 24700.
        int before = PlayerInfoManager.Money;
        yield return d.Click("BuyButton");
        yield return d.Frames(10);
        d.Check(PlayerInfoManager.Money == before - 800, "the jacket cost 800 (money " + PlayerInfoManager.Money + ")");
        d.Check(ShopManager.GetBIValue(301, false) == 1, "the jacket is owned");
        d.Shot("03-bought");
        // Tile returns only once the vest is the shop's current item, so the hidden buy panel
        // below is judged for the vest and not for the jacket.
        yield return ShopClicks.Tile(d, "Skyline Armour Vest");
        yield return d.Frames(20);
        d.Check(
            !ShopManager.Instance!.Links.BuyPanel!.ActiveSelf,
            "a vest locked to level 5 cannot be bought at level 1"
        );
        d.Check(
            ShopManager.Instance.Links.PlayerInfoManagerPanelManager!.BlockedItemPanel!.ActiveSelf,
            "the lock panel shows"
        );
        d.Shot("04-locked");
        yield return ShopClicks.Category(d, "Weapons");
        yield return ShopClicks.Tile(d, "Wasp 9");
        yield return d.Frames(40);
        d.Shot("05-weapon");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(10);
        d.Check(!ShopManager.IsOpen, "Esc closes the shop");
    }
}
