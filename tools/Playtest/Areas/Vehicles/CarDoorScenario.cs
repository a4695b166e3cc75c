using System;
using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Vehicles;
using Game.Vehicles.Interiors;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero gets into his car at the garage by F: its door swings open for him and shuts behind him once he sits.
/// F takes him out the same door, which opens and shuts again.
/// </summary>
public sealed class CarDoorScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "car-door";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return Boarding.AtGarage(d);
        DrivableVehicle car = Boarding.FindOwned(VehicleList.Alpine);
        yield return d.Seconds(1f);
        watched = car;
        yield return Boarding.Board(d, car, "door-1-getting-in");
        d.Check(car.AnimateGetInOut, "he gets in by the door, not seated at once");
        yield return d.WaitUntil(
            () => widest > 40f && Door(car) < 2f,
            6f,
            "the door to swing open and shut behind him, widest " + widest
        );
        d.Shot("door-2-seated");
        // Leaving, the car lets its controller go at once; the interior stays out until the door has shut.
        seatedIn = car.Controller?.VehicleSpecific as CarSpecific;
        widest = 0f;
        yield return Boarding.Leave(d, car, "door-3-getting-out");
        d.Check(widest > 40f, "the door opens to let him out, widest " + widest);
        d.Shot("door-4-out");
    }

    private DrivableVehicle? watched;
    private CarSpecific? seatedIn;
    private float widest;

    public override void EveryFrame(Driver driver)
    {
        if (seatedIn?.DoorLeft != null)
            widest = MathF.Max(widest, Quaternion.Angle(Quaternion.Identity, seatedIn.DoorLeft.LocalRotation));
        else if (watched != null)
            widest = MathF.Max(widest, Door(watched));
    }

    /// <summary>Degrees the driven car's left door stands open; 0 when its interior is not out.</summary>
    private static float Door(DrivableVehicle car)
    {
        if (car.Controller?.VehicleSpecific is not CarSpecific inside || inside.DoorLeft == null)
            return 0f;
        return Quaternion.Angle(Quaternion.Identity, inside.DoorLeft.LocalRotation);
    }
}
