using System.Collections;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Population;
using Game.Vehicles;
using Game.Vehicles.Status;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero drives the lab's car while a gangster's shots wear it down: it smokes, and once he has stopped it catches
/// fire and its engine dies under him, then it blows up with him inside. He is flung out of its left side, dead, the car goes back to its pool
/// and a burnt wreck stands in its place.
/// </summary>
public sealed class WreckAboardScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "wreck-aboard";
    public override string? StartScene => VehicleLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        // Arranged: the lab's police car stays out of this.
        Game.Core.PoolManager.Instance.ReturnToPool(
            SceneObject.FindComponent<Game.Population.Driving.Autopilot>()!.Vehicle!.SceneObject
        );
        DrivableVehicle car = Boarding.Find(VehicleList.Pregunta);
        VehicleStatus status = car.GetVehicleStatus()!;
        yield return d.Seconds(1f);
        yield return Boarding.Board(d, car);
        yield return d.WaitUntil(() => PlayerInteractionsManager.Instance!.GetOutButtonShown, 8f, "the get-out button");
        d.Press(Key.W);
        yield return d.WaitUntil(() => Boarding.Speed(car) > 15f, 10f, "W to pull away");
        d.Release(Key.W);

        // Arranged: a gangster at the kerb who shoots at the car as it passes.
        HitEntity shooter = new SceneObject("Gangster").Add(new HitEntity { Faction = Faction.Gang });
        Player hero = PlayerManager.CurrentPlayer!;
        float max = status.Health.Max;
        Hit(status, shooter, max * 0.5f);
        d.Check(
            status.CurrentSmokeState == SmokeState.Medium,
            "smoke pours out at half health: " + status.CurrentSmokeState
        );
        yield return d.Seconds(1.5f);
        d.Shot("wreck-aboard-1-smoking");
        d.Press(Key.S);
        yield return d.WaitUntil(() => car.MainRigidbody!.Velocity.Length < 0.5f, 10f, "S to stop the car");
        d.Release(Key.S);
        Hit(status, shooter, max * 0.3f);
        d.Check(status.Burned, "on fire at 20 %");
        d.Check(car.Controller != null && !car.Controller.engineEnabled, "the fire kills the engine");
        yield return d.Seconds(1.5f);
        d.Shot("wreck-aboard-2-burning");
        // The picture is drawn with the frame: the blast waits for it.
        yield return d.Frames(2);

        d.Check(car.SceneObject.ActiveSelf && !hero.IsDead, "the burning car still stands with him inside");
        Vector3 carAt = car.Transform.Position;
        Vector3 right = car.Transform.Right;
        Hit(status, shooter, max * 0.3f);
        d.Check(!car.SceneObject.ActiveSelf, "the car blew up and went back to its pool");
        d.Check(hero.IsDead, "the blast kills the hero inside");
        Transform? hips = PlayerInteractionsManager.Instance!.CharacterHips;
        d.Check(
            hero.Transform.Parent == null && hips != null && !hips.IsChildOf(car.Transform),
            "he is out of the car, his hips with him"
        );
        float side = Vector3.Dot(hero.Transform.Position - carAt, right);
        d.Check(side < -0.5f, "he lands off the car's left side: " + side + " m along its right");
        d.Check(!PlayerInteractionsManager.Instance!.inVehicle, "he no longer counts as seated");
        yield return d.Frames(2);
        SceneObject? ragdoll = hero.CurrentRagdoll;
        d.Check(ragdoll != null, "he falls as a ragdoll");
        var bones = new System.Collections.Generic.List<Body>();
        ragdoll!.GetComponentsInChildren(bones);
        Vector3 middle = Vector3.Zero;
        foreach (Body b in bones)
            middle += b.Transform.Position / bones.Count;
        float lies = Vector3.Dot(middle - carAt, right);
        d.Check(
            bones.Count > 0 && lies < -0.5f,
            "his body lies off the car's left side: " + lies + " m along its right, " + bones.Count + " bones"
        );
        yield return Boarding.Strip(d, "wreck-aboard-3-blast", 6, 0.25f);
        d.Check(Boarding.StandingWreck() != null, "a burnt wreck stands where the car was");
        d.Check(
            !PlayerInteractionsManager.Instance.GetInButtonShown
                && !PlayerInteractionsManager.Instance.GetOutButtonShown,
            "no get-in or get-out button for the dead hero"
        );
    }

    private static void Hit(VehicleStatus status, HitEntity shooter, float damage) =>
        status.OnHit(DamageType.Bullet, shooter, damage, status.Transform.Position + Vector3.Up, Vector3.Forward, 0f);
}
