/*
 * Runs the same vault twice, once for each wall, with the animation state expected for that
 * height. Each pass places the hero afresh, taps Space, then checks the state, the slap of his
 * hands and where he ends up. Playing answers the sound check by searching the scene's sound
 * sources.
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

/// <summary>Running at the knee-high wall, Space vaults the hero over it instead of jumping; then the waist-high one.</summary>
public sealed class VaultScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "vault";
    public override string? StartScene => HeroLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the drop-in lands");
        foreach (
            (Vector3 wall, string state) in new[]
            {
                (HeroLab.LowWall, HeroGraph.VaultLow),
                (HeroLab.HighWall, HeroGraph.VaultMedium),
            }
        )
        {
            // He starts 1.8 m from the wall on its positive Z side, turned to face it and slightly
            // raised; the second that follows lets him settle. W is not pressed, so Space works
            // from a standstill.
            hero.Transform.SetPositionAndRotation(wall + new Vector3(0f, 0.2f, 1.8f), Quaternion.Euler(0f, 180f, 0f));
            yield return d.Seconds(1f);
            FilmStrip.Start(d, "vault-strip-" + state, 3, 24);
            yield return d.Tap(Key.Space);
            yield return d.WaitUntil(() => anim.CurrentState().Is(state), 1f, "the vault " + state);
            // Checked as soon as the state is seen, before any further wait, since a short sound
            // could be over by then.
            d.Check(Playing(HeroSounds.Grab), state + " starts with his hands slapping onto the wall");
            yield return d.Seconds(0.3f);
            d.Shot("vault-" + state);
            yield return d.WaitUntil(
                () => anim.CurrentState().Is(PlayerControllers.GroundedState),
                3f,
                "the vault's end"
            );
            // Measured only once he is grounded again, because his height in mid-vault would not
            // show where he came to rest.
            d.Check(
                hero.Transform.Position.Y > wall.Y + 0.5f,
                state + " puts him on the wall, at " + hero.Transform.Position.Y
            );
        }
    }

    private static bool Playing(global::Engine.Audio.SoundClip clip)
    {
        var all = new System.Collections.Generic.List<global::Engine.Audio.SoundSource>();
        global::Engine.Scenes.SceneObject.FindComponents(all);
        foreach (global::Engine.Audio.SoundSource s in all)
        {
            // The clip alone proves nothing, as a source can hold one without sounding it; one
            // source playing it is enough.
            if (s.Clip == clip && s.IsPlaying)
                return true;
        }
        return false;
    }
}
