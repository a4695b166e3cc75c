/*
 * Runs two rides in one coroutine, the bicycle first and then the spider machine, and compares the
 * control layout, camera mode and camera set with the names expected for each. Boarding brings the
 * hero to a machine, seats him and takes him off, while CameraSteps and FallScenario read back
 * what the game shows. The order matters: each ride starts from the on-foot state that the one
 * before it must restore.
 */
using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Input;
using Game.Vehicles;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// On the bicycle the controls become the bicycle's, its sticks work under the mouse, and the vehicle camera takes
/// its bike set; the spider machine brings its own layout and the large-character camera, set far and high over
/// its back for its size, which the mouse still turns. On foot again, everything is back as before.
/// </summary>
public sealed class MachinesScenario : CityScenario
{
    public override string Area => "camera";
    public override string Name => "machines";
    public override float TimeoutSeconds => 200f;

    public override IEnumerator Play(Driver d)
    {
        yield return CameraSteps.Focused(d);
        yield return d.Seconds(1f);
        // The manager and the view's transform are fetched once and read through both rides, so
        // they must stay the same objects throughout.
        CameraManager director = CameraManager.Instance!;
        Transform cam = director.ViewCamera.Transform;

        yield return Boarding.GoTo(d, VehicleList.Bike, -3f);
        DrivableVehicle bike = Boarding.Find(VehicleList.Bike);
        yield return Boarding.Board(d, bike);
        yield return d.Seconds(1f);
        d.Shot("machines-1-bicycle");
        d.Check(FallScenario.Layout() == "Bike", "the bicycle's controls show, " + FallScenario.Layout());
        d.Check(director.GetCurrentCameraMode() is VehicleCameraMode, "with the vehicle camera");
        d.Check(CameraSteps.Set(director) == "Bike", "in its bike set, " + CameraSteps.Set(director));
        d.Press(Key.E);
        yield return d.Frames(3);
        // Read while E is still down and three frames after the press, so the press has had time
        // to reach the controls.
        d.Check(!Controls.GetButton("ShootRope"), "E, the hidden rope's key, does nothing on the bicycle");
        d.Release(Key.E);
        // The mouse as a finger on the bicycle's steering stick, and on its lean stick.
        d.Press(Key.LeftAlt);
        // The finger stays down (lift: false) so that the axis is read mid-drag; the button is
        // then released by hand, before the next stick is taken.
        yield return CameraSteps.Finger(d, "SteerStick", new Vector2(120f, 0f), 5, lift: false);
        d.Check(
            Controls.GetAxis("Horizontal") > 0.5f,
            "dragging the steering stick steers, " + Controls.GetAxis("Horizontal")
        );
        d.Input.Release(MouseButton.Left);
        yield return CameraSteps.Finger(d, "LeanStick", new Vector2(0f, 120f), 5, lift: false);
        d.Check(Controls.GetAxis("Lean") > 0.5f, "dragging the lean stick leans, " + Controls.GetAxis("Lean"));
        d.Input.Release(MouseButton.Left);
        yield return d.Frames(3);
        d.Release(Key.LeftAlt);
        // The comparison is with exactly zero, so a stick that only drifts close to rest fails.
        d.Check(Controls.GetAxis("Horizontal") == 0f && Controls.GetAxis("Lean") == 0f, "both rest once let go");
        yield return Boarding.Leave(d, bike);
        yield return d.Seconds(1f);
        d.Check(FallScenario.Layout() == "Character/OnFoot", "off it, the on-foot controls, " + FallScenario.Layout());

        yield return Boarding.GoTo(d, VehicleList.Spider, 6f);
        DrivableVehicle mech = Boarding.Find(VehicleList.Spider);
        yield return Boarding.Board(d, mech);
        yield return CameraSteps.Mode<ThirdPersonCameraModeBIG>(d, "the large-character camera");
        yield return d.Seconds(2f);
        d.Shot("machines-2-spider");
        d.Check(FallScenario.Layout() == "Mech", "the mech's controls show, " + FallScenario.Layout());
        d.Check(CameraSteps.Set(director) == "MechSpider", "in its set for the machine, " + CameraSteps.Set(director));
        // The front comes from MechFront, not from the transform's forward as for the robot. This
        // has to run before the mouse turns the view away from the back.
        CameraSteps.OverTheBack(d, mech.Transform, HeavyScenario.MechFront(mech), 2.5f);
        float yaw = cam.EulerAngles.Y;
        yield return d.Look(new Vector2(250f, 0f), 0.5f);
        // DeltaAngle takes the short way round, so a turn from 350 to 20 degrees counts as 30, not
        // -330. Its sign is dropped below, so either direction passes.
        float turned = Mathx.DeltaAngle(yaw, cam.EulerAngles.Y);
        d.Shot("machines-3-spider-turned");
        d.Check(System.MathF.Abs(turned) > 15f, "the mouse turns the view round it, " + turned);
        yield return Boarding.Leave(d, mech);
        yield return CameraSteps.Mode<ThirdPersonCameraMode>(d, "the on-foot camera again");
        d.Check(FallScenario.Layout() == "Character/OnFoot", "and the on-foot controls, " + FallScenario.Layout());
    }
}
