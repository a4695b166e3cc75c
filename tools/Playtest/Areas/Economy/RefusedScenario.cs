/*
 * Puts 500 money into the profile, then works the shop by key and click to reach a pistol it
 * cannot pay for. Play reads the outcome from the shop's own links: the price panel on, the buy
 * button off, and a button that leads to the money offers. The balance is checked last, so the
 * check covers both the refused pistol and the jump to the offers.
 */
using System.Collections;
using Content.Catalogue;
using Engine.Input;
using Game.Core;
using Game.Economy;
using Game.Economy.Items;
using Game.Economy.Shop;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>With 500 money a pistol of 2200 cannot be bought: no buy button, and the way to the money offers.</summary>
public sealed class RefusedScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "refused";
    public override string? StartScene => EconomyLab.SceneName;

    public override void Arrange(Driver d)
    {
        BaseProfile.StoreValue(500, PlayerInfoManager.KeyOf(PlayerInfoType.Money));
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(10);
        yield return d.Tap(Key.B);
        yield return ShopClicks.Category(d, "Weapons");
        yield return ShopClicks.Tile(d, "Wasp 9");
        yield return d.Frames(5);
        ShopLinks links = ShopManager.Instance!.Links;
        d.Check(links.BuyPanel!.ActiveSelf && !links.BuyButton!.ActiveSelf, "the price shows but not the buy button");
        d.Check(links.GoToMoneyButton!.ActiveSelf, "the way to the money offers shows");
        d.Shot("01-too-dear");
        yield return d.Click("GoToMoney");
        yield return d.Frames(5);
        // Read again after the click, because the selection must have moved from the pistol to a
        // bonus item whose type is Money.
        GameItem? offer = ShopManager.Instance.currentItem?.GameItem;
        d.Check(offer is GameItemBonus { BonusType: BonusTypes.Money }, "the first money offer is shown");
        d.Check(PlayerInfoManager.Money == 500, "nothing was paid");
        d.Shot("02-money-offers");
    }
}
