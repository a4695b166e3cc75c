using System.Collections;
using Content.Vehicles;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Population;
using Game.Vehicles;
using Game.Vehicles.Status;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// A gangster's shots wear the parked car down: it smokes, thicker and darker, catches fire and burns on by itself,
/// then blows up and leaves a burnt wreck whose wheels fly off, and the car goes back to its pool.
/// </summary>
public sealed class WreckScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "wreck";
    public override string? StartScene => VehicleLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        // The lab's car at the kerb, not the one kept in the garage across town.
        SceneObject carObject = NearestCar();
        VehicleStatus status = carObject.GetComponent<DrivableVehicle>()!.GetVehicleStatus()!;
        // Arranged: the lab's police car stays out of this, or its officer shoots the hero dead, and his return to
        // life clears the street round him, the burning car with it.
        Game.Core.PoolManager.Instance.ReturnToPool(
            SceneObject.FindComponent<Game.Population.Driving.Autopilot>()!.Vehicle!.SceneObject
        );
        // Arranged: a gangster across the street who shoots at the car.
        HitEntity shooter = new SceneObject("Gangster").Add(new HitEntity { Faction = Faction.Gang });
        yield return d.Seconds(1f);
        Vector3 at = status.Transform.Position + Vector3.Up;
        float max = status.Health.Max;
        status.OnHit(DamageType.Bullet, shooter, max * 0.3f, at, Vector3.Forward, 0f);
        d.Check(status.CurrentSmokeState == SmokeState.Low, "a light smoke at 70 %: " + status.CurrentSmokeState);
        yield return d.Seconds(2f);
        d.Shot("wreck-1-smoke");
        status.OnHit(DamageType.Bullet, shooter, max * 0.45f, at, Vector3.Forward, 0f);
        d.Check(status.Burned, "on fire at 25 %: " + status.CurrentSmokeState);
        yield return d.Seconds(2f);
        d.Shot("wreck-2-burning");
        float burning = status.Health.Current;
        yield return d.Seconds(3f);
        d.Check(
            status.Health.Current < burning,
            "the fire eats the car: " + burning + " to " + status.Health.Current + " of " + max
        );
        status.OnHit(DamageType.Bullet, shooter, max * 0.12f, at, Vector3.Forward, 0f);
        yield return d.WaitUntil(() => !carObject.ActiveSelf, 25f, "the fire to finish the car");
        d.Check(!carObject.ActiveSelf, "the car went back to its pool");
        // The pool keeps spare wrecks switched off: the one that matters is the one standing.
        d.Check(Boarding.StandingWreck() != null, "a burnt wreck stands in its place");
        yield return d.Seconds(1f);
        d.Shot("wreck-3-wreck");
    }

    private static SceneObject NearestCar()
    {
        VehicleLab.StreetSpot(out Vector3 at, out Quaternion _);
        var all = new System.Collections.Generic.List<DrivableVehicle>();
        SceneObject.FindComponents(all);
        DrivableVehicle? best = null;
        foreach (DrivableVehicle v in all)
        {
            if (v.SceneObject.Name != VehicleList.Pregunta + "(Clone)")
                continue;
            if (
                best == null
                || Vector3.Distance(v.Transform.Position, at) < Vector3.Distance(best.Transform.Position, at)
            )
                best = v;
        }
        return best!.SceneObject;
    }
}
