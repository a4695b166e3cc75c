/*
 * Runs the test bench buttons in an order where each check can rely on the state before it. The
 * catalogue is shown to be filled before it is cleared, and the damage comes last because it may
 * kill the hero. Press performs the clicks with Alt held.
 */
using System.Collections;
using Content.DevTools;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Items;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.DevTools;

/// <summary>The test bench: the frame counter counts, the catalogue lists and empties, the damage button hurts the hero.</summary>
public sealed class TestBenchScenario : Scenario
{
    public override string Area => "devtools";
    public override string Name => "tests";
    public override string? StartScene => TestBench.SceneName;

    public override void Arrange(Driver d) => Economy.EconomyStart.BonusTakenToday();

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1.5f);
        string rate = SceneObject.Find("FrameRate")!.GetComponent<UIText>()!.Text;
        // The whole text must be a positive integer: "60" passes, while "0" or "60 fps" fails.
        d.Check(int.TryParse(rate, out int fps) && fps > 0, "the frame counter shows a rate (" + rate + ")");
        yield return Press(d, "TestShowItems");
        d.Check(ItemsManager.Instance!.Items.Count > 0, "listing keeps the catalogue");
        yield return Press(d, "TestFeed");
        yield return d.Seconds(2.2f);
        d.Shot("01-bench");
        yield return Press(d, "TestFeed");
        yield return Press(d, "TestClearItems");
        // The same count was above zero earlier, so an empty catalogue here is the button's doing.
        d.Check(ItemsManager.Instance!.Items.Count == 0, "clearing empties the catalogue");
        // Last: a hundred is more than a new hero's health.
        Player hero = PlayerManager.CurrentPlayer!;
        float health = hero.Health.Current;
        yield return Press(d, "TestDamage");
        // A hero with 80 health dies, which passes; one with 250 must be left with exactly 150, so
        // healing during the press would fail the check.
        d.Check(
            hero.Dead || hero.Health.Current == health - 100f,
            "the damage button took 100 health (" + health + " to " + hero.Health.Current + ")"
        );
    }

    private static IEnumerator Press(Driver d, string control)
    {
        d.Press(Key.LeftAlt);
        yield return d.Click(control);
        d.Release(Key.LeftAlt);
        yield return d.Frames(1);
    }
}
