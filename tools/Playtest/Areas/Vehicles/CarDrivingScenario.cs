using System;
using System.Collections;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Population;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Game.Vehicles.Interiors;
using Playtest.Scenarios;
using Content.Showcase.Motion;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// Drives the lab's car up its street by W: it pulls away, climbs through the gears and keeps upright; S brakes it
/// to a stop with the brake lights on; A and D turn it.
/// </summary>
public sealed class CarDrivingScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "car";
    public override string? StartScene => VehicleLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        DrivableVehicle car = SceneObject.Find(VehicleList.Pregunta + "(Clone)")!.GetComponent<DrivableVehicle>()!;
        Body body = car.MainRigidbody!;
        yield return d.Seconds(1f);
        // Arranged: somebody already sits at the wheel; getting in has its own scenario.
        car.Drive(new SceneObject("Test driver").Add(new HitEntity { Faction = Faction.Player }));
        SceneObject.FindComponent<FollowCamera>()!.Target = car.Transform;
        CarController controller = (CarController)car.Controller!;
        d.Shot("car-1-start");
        d.Press(Key.W);
        int topGear = 0;
        float lowestUp = 1f;
        yield return d.WaitUntil(
            () =>
            {
                topGear = Math.Max(topGear, controller.CurrentGear);
                lowestUp = MathF.Min(lowestUp, body.Transform.Up.Y);
                return car.Speed() > 110f;
            },
            40f,
            "110 km/h"
        );
        d.Shot("car-2-speeding");
        d.Note("gear " + topGear + " at " + car.Speed() + " km/h");
        d.Check(topGear >= 3, "the car climbs through the gears, to " + topGear);
        d.Release(Key.W);
        d.Press(Key.S);
        yield return d.Seconds(0.3f);
        d.Check(controller.IsBraking, "S brakes a car rolling forward");
        CarSpecific interior = car.SceneObject.GetComponentInChildren<CarSpecific>()!;
        d.Check(interior.Taillights[0].ActiveSelf, "the brake lights are on");
        d.Shot("car-3-braking");
        yield return d.WaitUntil(() => body.Velocity.Length < 0.5f, 30f, "the car to stop");
        d.Release(Key.S);
        d.Press(Key.W);
        yield return d.WaitUntil(() => car.Speed() > 30f, 30f, "30 km/h again");
        float heading = car.Transform.EulerAngles.Y;
        d.Press(Key.A);
        yield return d.Seconds(1f);
        d.Release(Key.A);
        d.Release(Key.W);
        float turned = Mathx.DeltaAngle(heading, car.Transform.EulerAngles.Y);
        d.Shot("car-4-turned");
        d.Check(turned < -10f, "A turns the car left, by " + turned);
        d.Check(lowestUp > 0.9f, "it stays upright, up vector down to " + lowestUp);
    }
}
