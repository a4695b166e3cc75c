using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Game.Player;
using Game.Player.Controller;
using Game.UI.Displays;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// Over the city the hero flies up past the ceiling: the HUD warns him and the thin air hurts; he dives back
/// under it and the warning goes.
/// </summary>
public sealed class CeilingScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "ceiling";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        DangerIndicator warning = DangerIndicator.Instance!;
        // Arranged: flight was bought.
        HeroSteps.Slot("Super Flight");
        yield return d.Frames(2);
        yield return d.Tap(Key.G);
        yield return d.WaitUntil(() => c.IsSuperFlying, 2f, "super-flight");
        // Arranged: he has already flown up to just under the ceiling.
        hero.Transform.Position += Vector3.Up * (c.MaxHigh - 6f - hero.Transform.Position.Y);
        yield return d.Seconds(0.3f);
        d.Check(!warning.IsActive, "no warning under the ceiling");
        d.Press(Key.W);
        yield return d.Look(new Vector2(0f, 2400f), 1.5f);
        yield return d.WaitUntil(() => hero.Transform.Position.Y > c.MaxHigh + 1f, 10f, "up through the ceiling");
        float health = hero.Health.Current;
        yield return d.Seconds(0.6f);
        d.Shot("01-too-high");
        d.Check(warning.IsActive, "the HUD warns him");
        d.Check(hero.Health.Current < health, "the thin air hurts, " + health + " to " + hero.Health.Current);
        yield return d.Look(new Vector2(0f, -4800f), 1.5f);
        yield return d.WaitUntil(() => hero.Transform.Position.Y < c.MaxHigh - 2f, 10f, "back under the ceiling");
        d.Release(Key.W);
        yield return d.Frames(2);
        d.Check(!warning.IsActive, "the warning goes");
        d.Shot("02-below");
    }
}
