/*
 * Fires one rocket at the yard and reads its effect on three witnesses: a crowd member, a parked
 * car and someone behind a wall. The crowd member's lost health signals that the blast has
 * arrived. Only after that, and a pause for things to move, are the three results checked
 * together.
 */
using System.Collections;
using Content.Weapons.Lab;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Population.Status;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Weapons;

/// <summary>A rocket into the yard throws the knot of gang members and the car, while the wall shields the one behind it.</summary>
public sealed class RocketScenario : Scenario
{
    public override string Area => "weapons";
    public override string Name => "rocket";
    public override string? StartScene => WeaponsLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        WeaponController c = SceneObject.Find("Holder")!.GetComponent<WeaponController>()!;
        HumanoidStatusNPC crowd = SceneObject.Find("Crowd0")!.GetComponent<HumanoidStatusNPC>()!;
        HumanoidStatusNPC shielded = SceneObject.Find("Shielded")!.GetComponent<HumanoidStatusNPC>()!;
        Body car = SceneObject.Find("YardCar")!.GetComponent<Body>()!;
        // Kept from before the shot, to measure how far the blast moves the car.
        Vector3 carAt = car.Transform.Position;
        d.Shot("01-yard");
        yield return d.Tap(Key.Digit5);
        // Waits for the projectile kind of weapon, so that the press cannot go to whatever was in
        // hand before.
        yield return d.WaitUntil(() => c.CurrentWeapon is RangeWeaponProjectile, 1f, "5 to take the rocket tube");
        yield return d.Look(new Vector2(127f, -20f), 0.3f);
        d.Input.Press(MouseButton.Left);
        yield return d.Frames(3);
        d.Input.Release(MouseButton.Left);
        yield return d.Seconds(0.3f);
        d.Shot("02-flight");
        // The blast is noticed by its harm to the crowd member, dead or merely hurt; a rocket that
        // misses him fails here after 3 seconds.
        yield return d.WaitUntil(
            () => crowd.Health.Current < crowd.Health.Max || crowd.Dead,
            3f,
            "the blast to reach the crowd"
        );
        yield return d.Frames(2);
        d.Shot("03-blast");
        // Gives bodies and car time to travel before they are judged.
        yield return d.Seconds(0.8f);
        d.Shot("04-after");
        d.Check(crowd.CurrentRagdoll != null || crowd.Dead, "the crowd was thrown");
        // A shift of 0.2 would not count as a push, one of 0.5 would.
        d.Check(Vector3.Distance(carAt, car.Transform.Position) > 0.3f, "the car was pushed");
        // Full health is demanded, so even a slight leak of damage past the wall fails.
        d.Check(shielded.Health.Current == shielded.Health.Max, "the wall shielded the one behind it");
    }
}
