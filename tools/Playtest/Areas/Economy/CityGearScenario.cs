/*
 * Plays one purchase over two runs that share a single Play method. The first run opens the shop
 * with B, buys the cap, closes the shop and counts what hangs from the hat placeholders of the
 * hero and his ragdoll. The second buys nothing and expects the cap on his head already, so it
 * depends on what the first run left behind.
 */
using System.Collections;
using Engine.Input;
using Game.Economy.Equipment;
using Game.Economy.Shop;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// In the city: a cap bought by mouse sits on the hero's head, and on his ragdoll's, after the shop closes, and
/// again after the game is started anew.
/// </summary>
public sealed class CityGearScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "city-gear";
    public override string? StartScene => Content.Scenes.GameScene.SceneName;

    private const int Cap = 401;

    public override int Runs => 2;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(30);
        if (d.Run == 2)
        {
            // Exactly one child is expected, so a missing cap and a second one hung over the first
            // both fail.
            d.Check(
                PlayerManager.Instance!.DefaultHelperCheck!.HatPlaceholder!.ChildCount == 1,
                "after a restart he still wears the cap"
            );
            yield return d.Hold(Key.S, 0.7f);
            d.Shot("03-cap-after-restart");
            yield break;
        }
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        yield return ShopClicks.Category(d, "Gear");
        // No tile is clicked before BuyButton, so the purchase relies on the category opening on
        // item 401.
        d.Check(ShopManager.Instance!.currentItem?.GameItem?.ID == Cap, "the gear opens on the cap");
        yield return d.Click("BuyButton");
        yield return d.Frames(10);
        d.Check(ShopManager.GetBIValue(Cap, false) == 1, "the cap is bought");
        d.Shot("01-cap-on-the-mannequin");
        yield return d.Tap(Key.Escape);
        yield return d.Hold(Key.S, 0.7f);
        yield return d.Frames(20);
        PlayerManager players = PlayerManager.Instance!;
        HelperCheck anchors = players.DefaultHelperCheck!;
        d.Check(anchors.HatPlaceholder!.ChildCount == 1, "the hero wears it");
        HelperCheck? ragdoll = players.DefaultRagdollHelperCheck;
        // Without a ragdoll or its placeholder the count is null, which is not 1, so the check
        // fails instead of throwing.
        d.Check(ragdoll?.HatPlaceholder?.ChildCount == 1, "and so does his ragdoll");
        d.Shot("02-cap-on-the-hero");
    }
}
