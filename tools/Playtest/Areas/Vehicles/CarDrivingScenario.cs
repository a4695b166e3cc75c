using System;
using System.Collections;
using Content.Showcase.Motion;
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

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero gets into the lab's car by F and drives it up its street by W: it pulls away, climbs through the gears and keeps upright; S brakes it
/// to a stop with the brake lights on; Q works a blinker; F takes him out again.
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
        // Arranged: the lab's police car stays out of this drive.
        Game.Core.PoolManager.Instance.ReturnToPool(
            SceneObject.FindComponent<Game.Population.Driving.Autopilot>()!.Vehicle!.SceneObject
        );
        yield return d.Seconds(1f);
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        // Found now: seated, his bones hang in the car's seat rig.
        SceneObject cape = PlayerManager.CurrentPlayer!.Transform.FindDeep("Cape")!.SceneObject;
        yield return Boarding.Board(d, car);
        CarController controller = (CarController)car.Controller!;
        // The hero's hips now hang in the interior's seat rig, and the blend brings them down onto the seat.
        PlayerInteractionsManager seat = PlayerInteractionsManager.Instance!;
        d.Check(
            seat.CharacterHips != null
                && seat.DriverHips != null
                && seat.CharacterHips.Parent == seat.DriverHips.Parent,
            "the hero's hips go into the seat"
        );
        yield return d.WaitUntil(
            () => Vector3.Distance(seat.CharacterHips!.Position, seat.DriverHips!.Position) < 0.05f,
            5f,
            "the hero to sit at the wheel"
        );
        // Seated, the cape is tucked away: it would poke through the seat back.
        yield return d.WaitUntil(() => !cape.ActiveSelf, 3f, "the cape to be put away in the seat");
        d.Shot("car-1-start");
        d.Press(Key.W);
        int topGear = 0;
        float topSpeed = 0f;
        double giveUp = d.Runtime.ScaledTime + 30.0;
        // The limit is the model's top speed scaled by the player's driving stat.
        float fast = controller.CalcMaxSpeed(false) * 0.9f;
        float lowestUp = 1f;
        yield return d.WaitUntil(
            () =>
            {
                topGear = Math.Max(topGear, controller.CurrentGear);
                lowestUp = MathF.Min(lowestUp, body.Transform.Up.Y);
                topSpeed = MathF.Max(topSpeed, car.Speed());
                return car.Speed() > fast || d.Runtime.ScaledTime > giveUp;
            },
            40f,
            "most of the top speed"
        );
        d.Check(
            car.Speed() > fast,
            "it nears its limit of " + controller.CalcMaxSpeed(false) + " km/h, best " + topSpeed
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
        d.Check(lowestUp > 0.9f, "it stays upright, up vector down to " + lowestUp);
        // Q works the left blinker.
        yield return d.Tap(Key.Q);
        yield return d.Frames(5);
        d.Check(
            interior.turnLeftObject.Length > 0 && interior.turnLeftObject[0].ActiveSelf,
            "Q switches the left blinker on"
        );
        d.Shot("car-3a-blinking");
        yield return d.Tap(Key.Q);
        yield return d.WaitUntil(() => pim.GetOutButtonShown, 10f, "the get-out button");
        Transform? door = car.Transform.Find(VehicleTemplates.CarControllerName + "(Clone)")?.FindDeep("Door_L");
        yield return d.Tap(Key.F);
        yield return d.WaitUntil(() => !pim.inVehicle, 5f, "F to take the hero out");
        yield return d.WaitUntil(
            () => door != null && Mathx.DeltaAngle(0f, door.LocalEulerAngles.Y) > 40f,
            3f,
            "the driver's door to swing open"
        );
        d.Shot("car-3b-door-open");
        Player hero = PlayerManager.CurrentPlayer!;
        yield return d.WaitUntil(() => !hero.Transform.IsChildOf(car.Transform), 6f, "the hero to step out of the car");
        yield return d.WaitUntil(() => car.Controller == null, 5f, "the car to let its controller go");
        yield return d.Seconds(1.5f);
        d.Shot("car-4-out");
        d.Check(pim.LastDrivableVehicle == car && !pim.IsDrivingAVehicle(), "the car is remembered but not driven");
        d.Check(cape.ActiveSelf, "out of the car, the hero wears his cape again");
    }
}
