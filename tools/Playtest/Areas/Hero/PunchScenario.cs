/*
 * Taps X once the hero has landed in the lab scene, waits for the punch state, then checks that an
 * explosion exists, that he is grounded again and that he has lost no health.
 */
using System.Collections;
using Content.Hero;
using Engine.Animation;
using Engine.Input;
using Engine.Scenes;
using Game.Player;
using Game.Player.Controller;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>X leaps the hero up and drives his fists into the street, and the blow's shockwave rings out round him.</summary>
public sealed class PunchScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "punch";
    public override string? StartScene => HeroLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the drop-in lands");
        yield return d.Seconds(0.5f);
        // Started before the tap, and not waited on, so that the strip covers the leap from its
        // beginning.
        FilmStrip.Start(d, "punch-strip", 3, 30);
        yield return d.Tap(Key.X);
        yield return d.WaitUntil(() => anim.CurrentState().Is(HeroGraph.Punch), 1f, "the punch");
        yield return d.Seconds(0.5f);
        d.Shot("punch-1-blow");
        d.Check(
            SceneObject.FindComponent<Game.Weapons.Blasts.Explosion>(true) != null,
            "the blow sets off the shockwave"
        );
        yield return d.Seconds(1f);
        // This is checked once, not waited for: he must be back in the grounded state about 1.5 s
        // after the punch state was seen, so a longer punch needs a longer pause above.
        d.Check(anim.CurrentState().Is(PlayerControllers.GroundedState), "he stands again, in " + anim.CurrentState());
        d.Check(!hero.Dead && hero.Health.Current == hero.Health.Max, "his own blow spares him");
    }
}
