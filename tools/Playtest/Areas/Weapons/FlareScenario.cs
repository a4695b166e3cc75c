/*
 * Runs one coroutine in the weapons lab: tap through the rack to the mortar, fire once at the
 * yard, then watch the burning area that appears. The same area is followed from ignition to
 * burn-out, and its radius and one crowd member's health are compared with earlier or full values.
 * Each step relies on the one before, since the area is looked up only after the wait has seen it
 * active.
 */
using System.Collections;
using Content.Weapons.Lab;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Population.Status;
using Game.Weapons;
using Game.Weapons.Areas;
using Playtest.Scenarios;

namespace Playtest.Areas.Weapons;

/// <summary>A flare shell from the rack lands in the yard and leaves a spreading fire that sears whoever stands in it.</summary>
public sealed class FlareScenario : Scenario
{
    public override string Area => "weapons";
    public override string Name => "flare";
    public override string? StartScene => WeaponsLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        SceneObject holder = SceneObject.Find("Holder")!;
        WeaponController c = holder.GetComponent<WeaponController>()!;
        HumanoidStatusNPC crowd = SceneObject.Find("Crowd1")!.GetComponent<HumanoidStatusNPC>()!;
        // The rack's flare mortar.
        while (c.CurrentWeapon?.Name != "Flare Mortar")
            yield return d.Tap(Key.RightBracket);
        yield return d.Look(new Vector2(125f, -40f), 0.3f);
        d.Input.Press(MouseButton.Left);
        yield return d.Frames(3);
        d.Input.Release(MouseButton.Left);
        // The pattern is false for null as well as for an idle area, so the wait copes with no
        // area existing yet.
        yield return d.WaitUntil(
            () => SceneObject.FindComponent<DamageOverTimeArea>() is { IsActive: true },
            4f,
            "the fire to take hold"
        );
        DamageOverTimeArea fire = SceneObject.FindComponent<DamageOverTimeArea>()!;
        // Taken before the 1.5 second wait, so the later check measures growth from here.
        float r0 = fire.currRadius;
        yield return d.Seconds(1.5f);
        d.Shot("01-fire");
        d.Check(fire.currRadius > r0, "the fire spread from " + r0 + " to " + fire.currRadius);
        // Either lost health or death counts as seared.
        d.Check(crowd.Health.Current < crowd.Health.Max || crowd.Dead, "the fire seared the crowd");
        yield return d.WaitUntil(() => !fire.IsActive, 8f, "the fire to burn out");
        d.Shot("02-out");
    }
}
