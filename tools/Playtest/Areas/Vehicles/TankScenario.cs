using System;
using System.Collections;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero climbs into the tank at the docks: W rolls it forward on its tracks, A pivots it where it stands, and F
/// lets him out again.
/// </summary>
public sealed class TankScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "tank";
    public override string? StartScene => VehicleLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Boarding.GoTo(d, HeavyBuilder.TankModel, 5f);
        DrivableVehicle tank = Boarding.Find(HeavyBuilder.TankModel);
        yield return d.Seconds(1f);
        yield return Boarding.Board(d, tank);
        d.Shot("tank-1-boarded");
        Vector3 from = tank.Transform.Position;
        d.Press(Key.W);
        yield return d.WaitUntil(() => (tank.Transform.Position - from).Flat.Length > 8f, 12f, "the tank to roll 8 m");
        d.Shot("tank-2-rolling");
        d.Release(Key.W);
        yield return d.WaitUntil(() => tank.MainRigidbody!.Velocity.Length < 1f, 10f, "the tank to stop");
        float yaw = tank.Transform.EulerAngles.Y;
        Vector3 still = tank.Transform.Position;
        d.Press(Key.A);
        yield return d.WaitUntil(
            () => MathF.Abs(Mathx.DeltaAngle(yaw, tank.Transform.EulerAngles.Y)) > 45f,
            10f,
            "A to pivot the tank 45 degrees"
        );
        d.Release(Key.A);
        float drift = (tank.Transform.Position - still).Flat.Length;
        d.Check(drift < 4f, "it pivots where it stands, drifting " + drift + " m");
        d.Shot("tank-3-pivoted");
        yield return Boarding.Leave(d, tank);
        d.Shot("tank-4-out");
    }
}
