/*
 * Puts the hero straight into the sea, then checks swimming and drowning in turn. The order
 * matters: distance and swim state are checked while he still has stamina, and only then is it
 * drained, so the health lost can be laid to exhaustion.
 */
using System.Collections;
using Content.Hero;
using Engine.Animation;
using Engine.Input;
using Engine.Maths;
using Game.Player;
using Game.Player.Controller;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// Off the south shore the hero drops into the sea and swims with W; once his strength is spent, the water starts
/// to drown him.
/// </summary>
public sealed class SwimScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "swim";
    public override string? StartScene => HeroLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the drop-in lands");
        // The half turn faces him down negative Z, the way W will then carry him.
        hero.Transform.SetPositionAndRotation(new Vector3(0f, 1f, -490f), Quaternion.Euler(0f, 180f, 0f));
        yield return d.WaitUntil(() => hero.IsSwiming, 6f, "swimming");
        yield return d.Seconds(0.5f);
        d.Shot("swim-1-treading");
        Vector3 start = hero.Transform.Position;
        FilmStrip.Start(d, "swim-strip", 3, 30);
        d.Press(Key.W);
        yield return d.Seconds(2f);
        d.Shot("swim-2-swimming");
        float swum = Vector3.Distance(start, hero.Transform.Position);
        d.Check(swum > 1.5f, "W swims him " + swum + " m in 2 s");
        d.Check(anim.CurrentState().Is(HeroGraph.Swim), "he swims, in " + anim.CurrentState());
        d.Release(Key.W);
        // Read after the swim, so health lost earlier does not count towards the drowning.
        float health = hero.Health.Current;
        // His strength spent, the water takes him.
        hero.stats.stamina.SetAmount(-10000f);
        // Drowning gets 2 s to act and must take more than 5 points: from 100, he has to be below
        // 95.
        yield return d.Seconds(2f);
        d.Check(hero.Health.Current < health - 5f, "out of stamina he drowns, health " + hero.Health.Current);
    }
}
