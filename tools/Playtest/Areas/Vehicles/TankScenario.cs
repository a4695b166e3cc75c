using System;
using System.Collections;
using Content.Scenes;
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
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return Boarding.GoTo(d, HeavyBuilder.TankModel, 5f);
        DrivableVehicle tank = Boarding.Find(HeavyBuilder.TankModel);
        yield return d.Seconds(1f);
        yield return Boarding.Board(d, tank);
        d.Shot("tank-1-boarded");
        Vector3 from = tank.Transform.Position;
        var tracks = (Game.Vehicles.Kinds.DrivableTank)tank;
        global::Engine.Rendering.Material links = tracks.TrackObjectLeft!.Material!;
        d.Press(Key.W);
        yield return d.WaitUntil(() => (tank.Transform.Position - from).Flat.Length > 8f, 12f, "the tank to roll 8 m");
        d.Shot("tank-2-rolling");
        // The links run round the wheels as it rolls: a strip of frames from the side shows them pass.
        yield return d.Look(new Vector2(500f, 0f), 0.4f);
        float offset = links.TextureOffset.X;
        for (int i = 0; i < 6; i++)
        {
            yield return d.Frames(3);
            d.Shot("tank-2-tracks-" + i);
        }
        d.Check(
            links.TextureOffset.X != offset,
            "the track's links run round, offset " + offset + " to " + links.TextureOffset.X
        );
        d.Release(Key.W);
        d.Press(Key.S);
        yield return d.WaitUntil(() => tank.MainRigidbody!.Velocity.Length < 1f, 20f, "S to stop the tank");
        d.Release(Key.S);
        yield return d.Seconds(0.5f);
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
        // The turret swings toward where the camera looks; the left button fires the cannon.
        var gun = ((Game.Vehicles.Kinds.DrivableTank)tank).gunControll!;
        Quaternion turretAt = gun.Tower!.Transform.LocalRotation;
        yield return d.Look(new Vector2(300f, 0f), 1f);
        yield return d.Seconds(1.5f);
        float swing = Quaternion.Angle(turretAt, gun.Tower.Transform.LocalRotation);
        d.Check(swing > 10f, "the turret follows the aim, by " + swing + " degrees");
        yield return d.HoldMouse(MouseButton.Left, Vector2.Zero, 0.3f);
        yield return d.WaitUntil(() => gun.tankWeapon!.IsRecharging, 2f, "the cannon to fire and reload");
        yield return d.Frames(4);
        d.Shot("tank-4-firing");
        yield return Boarding.Leave(d, tank);
        d.Shot("tank-5-out");
    }
}
