using System;
using System.Collections;
using Content.Scenes;
using Content.Vehicles;
using Engine.Input;
using Engine.Physics;
using Engine.Scenes;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Game.Vehicles.Interiors;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero rides the motorbike parked up the street: W pulls away through the gears, A leans it into a turn,
/// Ctrl pulls the front wheel up, S brakes it to a stop, Q and X work its blinkers and F takes him off; it stands where he left it.
/// </summary>
public sealed class MotorbikeScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "motorbike";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return Boarding.GoTo(d, VehicleList.ShadowFighter, 3f);
        DrivableVehicle bike = Boarding.Find(VehicleList.ShadowFighter);
        yield return Boarding.Board(d, bike);
        var rider = (MotorcycleController)bike.Controller!;
        d.Shot("moto-1-seated");
        d.Press(Key.W);
        yield return d.WaitUntil(() => Boarding.Speed(bike) > 35f, 12f, "the motorbike to pass 35 km/h");
        d.Note("gear " + rider.CurrentGear + " at " + Boarding.Speed(bike) + " km/h");
        d.Press(Key.A);
        double turnFrom = d.Runtime.ScaledTime;
        float lean = 0f;
        yield return d.WaitUntil(
            () =>
            {
                lean = MathF.Max(lean, MathF.Abs(Boarding.Roll(bike)));
                return lean > 8f;
            },
            3f,
            "the bike to lean into the left turn"
        );
        d.Shot("moto-2-leaning");
        d.Check(PlayerInteractionsManager.Instance!.inVehicle, "still riding after the turn");
        d.Release(Key.A);
        // As long the other way, back along the lane.
        yield return d.Hold(Key.D, (float)(d.Runtime.ScaledTime - turnFrom));
        d.Press(Key.LeftControl);
        WheelCollider front = rider.FrontWheelCollider!,
            rear = rider.RearWheelCollider!;
        yield return d.WaitUntil(() => !front.IsGrounded && rear.IsGrounded, 4f, "a wheelie");
        // Off the lean before it loops over backwards.
        d.Release(Key.LeftControl);
        d.Shot("moto-3-wheelie");
        yield return d.Seconds(1f);
        d.Check(PlayerInteractionsManager.Instance!.inVehicle, "still riding after the wheelie");
        d.Release(Key.W);
        d.Press(Key.S);
        yield return d.WaitUntil(() => MathF.Abs(Boarding.Speed(bike)) < 2f, 15f, "the bike to stop");
        d.Release(Key.S);
        d.Check(bike.Transform.Up.Y > 0.9f, "it stays on its wheels");
        d.Check(PlayerInteractionsManager.Instance!.inVehicle, "still riding after the stop");
        // Q works the left blinker, X the hazard lights: both sides flash.
        CarSpecific lamps = bike.SceneObject.GetComponentInChildren<CarSpecific>()!;
        yield return d.Tap(Key.Q);
        yield return d.Frames(5);
        d.Check(Lit(lamps.turnLeftObject) && !Lit(lamps.turnRgihtObject), "Q switches the left blinker on");
        yield return d.Tap(Key.Q);
        yield return d.Tap(Key.X);
        yield return d.Frames(5);
        d.Check(Lit(lamps.turnLeftObject) && Lit(lamps.turnRgihtObject), "X switches the hazard lights on");
        d.Shot("moto-3a-hazard");
        yield return d.Tap(Key.X);
        yield return d.Frames(5);
        d.Check(!Lit(lamps.turnLeftObject) && !Lit(lamps.turnRgihtObject), "X again puts them out");
        yield return Boarding.Leave(d, bike, "moto-4-getting-off");
        yield return d.Seconds(3f);
        d.Shot("moto-4-off");
        // Left, it stands on its stand, on both its drawn wheels.
        d.Check(bike.Transform.Up.Y > 0.95f, "the parked bike stands upright, roll " + Boarding.Roll(bike));
        d.Check(Boarding.WheelsDrawn(bike) == 2, "the parked bike's wheels are drawn: " + Boarding.WheelsDrawn(bike));
    }

    private static bool Lit(SceneObject[] lamps) => lamps.Length > 0 && lamps[0].ActiveSelf;
}
