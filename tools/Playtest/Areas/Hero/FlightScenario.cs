using System.Collections;
using Content.Hero;
using Engine.Animation;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering.Effects;
using Game.Player;
using Game.Player.Controller;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// G lifts the hero into super-flight; looking up and holding W flies him up over the avenue, Shift stretches him out
/// into fast flight with wisps of air peeling off him, and G again lets him fall back to the street.
/// </summary>
public sealed class FlightScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "flight";
    public override string? StartScene => HeroLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the drop-in lands");
        yield return d.Seconds(0.3f);
        yield return d.Tap(Key.G);
        yield return d.WaitUntil(() => c.IsSuperFlying, 2f, "super-flight");
        FilmStrip.Start(d, "flight-strip", 4, 48);
        d.Check(hero.IsFlying, "G switches flight on");
        Vector3 start = hero.Transform.Position;
        d.Press(Key.W);
        // The view keeps drifting back level, so the look up is held through the climb.
        yield return d.Look(new Vector2(0f, 2400f), 2f);
        d.Shot("flight-1-hover");
        float flown = Vector3.Distance(start, hero.Transform.Position);
        d.Check(flown > 10f, "W flies him " + flown + " m in 2 s");
        d.Check(hero.Transform.Position.Y > start.Y + 1f, "looking up he rises, to " + hero.Transform.Position.Y);
        d.Check(anim.CurrentState().Is(HeroGraph.Hover), "he hovers upright, in " + anim.CurrentState());
        Vector3 fastFrom = hero.Transform.Position;
        d.Press(Key.LeftShift);
        yield return d.Seconds(1.5f);
        float fast = Vector3.Distance(fastFrom, hero.Transform.Position);
        d.Shot("flight-2-fast");
        d.Check(fast > flown * 1.2f, "Shift flies him fast, " + fast + " m in 1.5 s");
        d.Check(anim.CurrentState().Is(HeroGraph.FlyFast), "stretched out, in " + anim.CurrentState());
        ParticleEmitter wake = hero.Transform.Find("Flight wake")!.SceneObject.GetComponent<ParticleEmitter>()!;
        d.Check(wake.IsPlaying && wake.ParticleCount > 0, "wisps of air peel off him (" + wake.ParticleCount + ")");
        d.Release(Key.LeftShift);
        d.Release(Key.W);
        yield return d.Seconds(0.4f);
        yield return d.Tap(Key.G);
        yield return d.WaitUntil(() => !c.IsSuperFlying, 2f, "the flight's end");
        yield return d.WaitUntil(() => c.AnimOnGround || hero.CurrentRagdoll != null, 12f, "coming down");
        d.Shot("flight-3-down");
        d.Check(!hero.RDCollInvul, "the flight's immunities are let go");
        d.Check(!wake.IsPlaying, "out of flight, no more wisps");
    }
}
