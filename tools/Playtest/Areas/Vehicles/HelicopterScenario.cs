using System;
using System.Collections;
using Content.Scenes;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Game.Vehicles.Kinds;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero climbs into the helicopter on the hospital's pad through its door, watched from beside it: the rotor spools up, Shift lifts it off, W flies it
/// forward, Ctrl brings it down onto the ground again and F lets him out, and the rotor runs down.
/// </summary>
public sealed class HelicopterScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "helicopter";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return Boarding.GoTo(d, VehicleList.Helicopter, 6f);
        var heli = (DrivableHelicopter)Boarding.Find(VehicleList.Helicopter);
        yield return Boarding.Board(d, heli, "heli-0-climb");
        // A seat taken at once means the door check turned him away and the walk timed out.
        d.Check(heli.AnimateGetInOut, "he climbs in through the door");
        var pilot = (HelicopterController)heli.Controller!;
        // Until the helicopter's camera takes over, the hero's looks on from outside, beside the door he climbs in by.
        Transform cam = CameraManager.Instance!.ViewCamera.Transform;
        var hull = heli.GetVehicleStatus()!.GetComponent<BoxCollider>()!;
        float door = heli.VehiclePoints.EnterFromPositions[0].LocalPosition.X;
        float worst = float.MaxValue;
        yield return d.WaitUntil(
            () =>
            {
                float side = (hull.Transform.InverseTransformPoint(cam.Position).X - hull.Center.X) * MathF.Sign(door);
                worst = MathF.Min(worst, side - hull.Size.X * 0.5f);
                return pilot.InitializedGetter;
            },
            8f,
            "the controls after boarding"
        );
        d.Check(worst > 0.5f, "the camera watches him board from beside the door, " + worst + " m clear of the hull");
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        float offSeat = Vector3.Distance(pim.CharacterHips!.Position, pim.DriverHips!.Position);
        d.Check(offSeat < 0.1f, "he sits in the pilot's seat, " + offSeat + " m from it");
        d.Shot("heli-1-boarded");
        float ground = heli.Transform.Position.Y;
        d.Press(Key.LeftShift);
        yield return d.WaitUntil(() => heli.Transform.Position.Y > ground + 8f, 20f, "the helicopter to climb 8 m");
        d.Release(Key.LeftShift);
        d.Check(heli.CurrentBladesRotateSpeed > pilot.AvaibleToFlyBladesRotateSpeed, "the rotor turns at flying speed");
        d.Shot("heli-2-climbing");
        Vector3 from = heli.Transform.Position;
        d.Press(Key.W);
        yield return d.Seconds(3f);
        d.Release(Key.W);
        d.Check((heli.Transform.Position - from).Flat.Length > 10f, "W flies it forward");
        d.Shot("heli-3-forward");
        // The left button fires the nose gun, the right one the rockets, where the camera aims.
        var guns = heli.SceneObject.GetComponentInChildren<HelicopterGunController>()!;
        yield return d.HoldMouse(MouseButton.Left, Vector2.Zero, 0.6f);
        d.Check(
            guns.minigunInstance!.AmmoInCartridgeCount < guns.minigunInstance.AmmoCartridgeCapacity,
            "the nose gun fires"
        );
        yield return d.HoldMouse(MouseButton.Right, Vector2.Zero, 1.2f);
        d.Shot("heli-4-rockets");
        d.Check(
            guns.launcherInstance!.AmmoInCartridgeCount < guns.launcherInstance.AmmoCartridgeCapacity,
            "the rockets fire"
        );
        d.Press(Key.LeftControl);
        yield return d.WaitUntil(() => pilot.IsGrounded, 30f, "the helicopter to land");
        d.Release(Key.LeftControl);
        yield return d.Seconds(1f);
        d.Check(heli.Transform.Up.Y > 0.9f, "it lands upright");
        yield return Boarding.Leave(d, heli);
        d.Shot("heli-5-landed");
    }
}
