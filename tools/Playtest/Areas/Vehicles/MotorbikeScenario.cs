using System;
using System.Collections;
using Content.Vehicles;
using Engine.Input;
using Engine.Physics;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero rides the motorbike parked up the street: W pulls away through the gears, D leans it into a turn,
/// Shift lifts the front wheel, S brakes it to a stop and F takes him off.
/// </summary>
public sealed class MotorbikeScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "motorbike";
    public override string? StartScene => VehicleLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        DrivableVehicle bike = Boarding.Find(VehicleList.ShadowFighter);
        yield return Boarding.Board(d, bike);
        var rider = (MotorcycleController)bike.Controller!;
        d.Shot("moto-1-seated");
        d.Press(Key.W);
        yield return d.WaitUntil(() => Boarding.Speed(bike) > 45f, 12f, "the motorbike to pass 45 km/h");
        d.Note("gear " + rider.CurrentGear + " at " + Boarding.Speed(bike) + " km/h");
        d.Press(Key.D);
        float lean = 0f;
        yield return d.WaitUntil(
            () =>
            {
                lean = MathF.Min(lean, Boarding.Roll(bike));
                return lean < -8f;
            },
            3f,
            "the bike to lean into the right turn"
        );
        d.Shot("moto-2-leaning");
        d.Release(Key.D);
        yield return d.Seconds(1f);
        d.Press(Key.LeftShift);
        WheelCollider front = rider.FrontWheelCollider!;
        yield return d.WaitUntil(() => !front.IsGrounded && rider.RearWheelCollider!.IsGrounded, 4f, "a wheelie");
        d.Shot("moto-3-wheelie");
        d.Release(Key.LeftShift);
        d.Release(Key.W);
        d.Press(Key.S);
        yield return d.WaitUntil(() => MathF.Abs(Boarding.Speed(bike)) < 2f, 15f, "the bike to stop");
        d.Release(Key.S);
        d.Check(bike.Transform.Up.Y > 0.9f, "it stays on its wheels");
        yield return Boarding.Leave(d, bike);
        yield return d.Seconds(1f);
        d.Shot("moto-4-off");
    }
}
