/*
 * Walks the hero straight ahead in the lab scene and judges the pick-ups by their effects: money
 * gained and pick-ups left lying. Both walks use the same key and direction, so the order in which
 * things are taken follows from how they lie in the scene.
 */
using System.Collections;
using Content.Catalogue;
using Engine.Input;
using Game.Economy;
using Game.Economy.PickUps;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>The hero walks up the pavement into cash, an energy can and a health pack.</summary>
public sealed class PickUpsScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "pickups";
    public override string? StartScene => EconomyLab.SceneName;

    public override void Arrange(Driver d) => EconomyStart.BonusTakenToday();

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(20);
        d.Check(PickUpManager.Instance.dropedPickup.Count == 3, "three pick-ups lie ahead");
        d.Shot("01-pickups-ahead");
        // No money is granted in Arrange, so the gain is measured against whatever the hero holds
        // now.
        int money = PlayerInfoManager.Money;
        yield return d.Hold(Key.W, 2.5f);
        yield return d.WaitUntil(() => PlayerInfoManager.Money > money, 6f, "the cash taken");
        int gained = PlayerInfoManager.Money - money;
        // The payment varies, so a range is checked, with both ends allowed.
        d.Check(gained >= 80 && gained <= 120, "the cash paid 80 to 120 (" + gained + ")");
        d.Shot("02-cash-taken");
        yield return d.Hold(Key.W, 3f);
        yield return d.Seconds(0.5f);
        // Of three, two taken leave one; none left passes as well, since the walk may reach the
        // third.
        d.Check(PickUpManager.Instance.dropedPickup.Count <= 1, "the energy can is taken too");
        d.Shot("03-further");
    }
}
