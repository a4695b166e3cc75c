/*
 * Taps one key and waits for the target to name the missile post as its last attacker, then checks
 * that the hit cost it health.
 */
using System.Collections;
using Content.Weapons.Lab;
using Engine.Input;
using Engine.Scenes;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Weapons;

/// <summary>H sends the post's guided missile up over the range and down onto the far left target.</summary>
public sealed class HomingScenario : Scenario
{
    public override string Area => "weapons";
    public override string Name => "homing";
    public override string? StartScene => WeaponsLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        HitEntity target = SceneObject.Find("Target0")!.GetComponent<HitEntity>()!;
        HitEntity post = SceneObject.Find("MissilePost")!.GetComponent<HitEntity>()!;
        yield return d.Tap(Key.H);
        yield return d.Seconds(0.5f);
        d.Shot("01-first-leg");
        // Comparing the owner with the post ties the hit to the missile; damage credited to anyone
        // else would leave the wait to run out.
        yield return d.WaitUntil(() => target.LastHitOwner == post, 6f, "the missile to strike the target");
        yield return d.Frames(2);
        d.Shot("02-strike");
        // Death is accepted on its own, whatever the health then reads.
        d.Check(target.Dead || target.Health.Current < target.Health.Max, "the target was hurt");
    }
}
