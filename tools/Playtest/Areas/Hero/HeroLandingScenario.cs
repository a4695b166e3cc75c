/*
 * Lifts the hero 22 m in the lab scene with superhero landings switched on, then checks that he
 * comes down in the landing state with full health, no ragdoll and an explosion in the scene, and
 * gets back to the grounded state.
 */
using System.Collections;
using Content.Hero;
using Engine.Animation;
using Engine.Maths;
using Game.Player;
using Game.Player.Controller;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>With superhero landings bought, a drop from a rooftop's height ends on one knee, unhurt, in a shockwave.</summary>
public sealed class HeroLandingScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "hero-landing";
    public override string? StartScene => HeroLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the drop-in lands");
        // The landing ability, as its item switches it on.
        c.useSuperheroLandings = true;
        hero.UpdateOnFallImpact();
        yield return d.Seconds(2f);
        // KilledWhileDownScenario leaves the landing flag alone and waits for a ragdoll after a 14
        // m lift, so staying whole from 22 m puts the ability to the test.
        hero.Transform.Position += Vector3.Up * 22f;
        FilmStrip.Start(d, "landing-strip", 3, 32);
        yield return d.WaitUntil(() => anim.CurrentState().Is(HeroGraph.HeroLanding), 5f, "the hero's landing");
        yield return d.Seconds(0.25f);
        d.Shot("landing-1-knee");
        d.Check(hero.Health.Current == hero.Health.Max && hero.CurrentRagdoll == null, "the landing does not hurt him");
        d.Check(
            global::Engine.Scenes.SceneObject.FindComponent<Game.Weapons.Blasts.Explosion>(true) != null,
            "it sets off the shockwave"
        );
        // The kneeling pose must also end, within 3 s.
        yield return d.WaitUntil(() => anim.CurrentState().Is(PlayerControllers.GroundedState), 3f, "rising");
    }
}
