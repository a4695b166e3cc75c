/*
 * Checks the shop as an overlay on the running city rather than in the economy's lab scene.
 * Arrange stores a save with money and with today's bonus already taken, so that no bonus panel
 * lies over the clicks. Play then goes by keys and named buttons, and reads the outcome from the
 * managers' static state.
 */
using System.Collections;
using Engine.Input;
using Game.Economy;
using Game.Economy.Shop;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>In the game scene itself: B opens the shop over the city, a jacket is bought and worn, Esc closes it.</summary>
public sealed class GameShopScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "game-shop";
    public override string? StartScene => Content.Scenes.GameScene.SceneName;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(30);
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        d.Check(ShopManager.IsOpen, "B opens the shop in the city");
        yield return ShopClicks.Category(d, "Outfits");
        yield return ShopClicks.Tile(d, "Courier Jacket");
        yield return d.Click("BuyButton");
        yield return d.Frames(5);
        // 301 is the jacket's item number; the purchase is read by number here and through the
        // shop's current item below.
        d.Check(ShopManager.GetBIValue(301, false) == 1, "the jacket is bought");
        d.Check(
            Game.Economy.Equipment.StuffManager.AlredyEquiped(ShopManager.Instance!.currentItem!.GameItem!),
            "and worn"
        );
        // The grant stores 25000, and 25000 - 800 = 24200, so a changed grant or price breaks this
        // check.
        d.Check(PlayerInfoManager.Money == 24200, "for 800 (money " + PlayerInfoManager.Money + ")");
        d.Shot("01-bought-in-the-city");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(10);
        d.Check(!ShopManager.IsOpen, "Esc closes it");
    }
}
