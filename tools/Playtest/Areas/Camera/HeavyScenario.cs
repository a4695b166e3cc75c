/*
 * Puts the hero through three machines in turn; each part sends him to the vehicle, boards it,
 * works its on-screen controls and leaves, so the next part begins on foot. Alt goes down only
 * after boarding and comes up before leaving. Finger gestures made with lift false keep the left
 * button down, so an axis can be read while held, and the code after them must release the button.
 * PushStick serves both the tank and the mech, while HullWatch counts frames alongside the
 * helicopter's boarding.
 */
using System.Collections;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Input;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// The heavy machines under the mouse as a finger, Alt held. Climbing into the helicopter the camera stays out of
/// its hull; seated, its move stick and its lift stick fly it up and back down. The tank's stick drives it. The
/// walking machine's stick walks it and its turn buttons turn it, under a camera that looks over its back.
/// </summary>
public sealed class HeavyScenario : CityScenario
{
    public override string Area => "camera";
    public override string Name => "heavy";
    /// <summary>
    /// One time limit covers all three machines, including waits for a lift-off, a landing and two
    /// drives.
    /// </summary>
    public override float TimeoutSeconds => 300f;

    public override IEnumerator Play(Driver d)
    {
        yield return CameraSteps.Focused(d);
        // The city round the start settles before the hero is sent across it.
        yield return d.Seconds(2f);
        yield return Helicopter(d);
        yield return Tank(d);
        yield return Mech(d);
    }

    private static IEnumerator Helicopter(Driver d)
    {
        Transform cam = CameraManager.Instance!.ViewCamera.Transform;
        yield return Boarding.GoTo(d, VehicleList.Helicopter, 6f);
        DrivableVehicle heli = Boarding.Find(VehicleList.Helicopter);
        // Pictures of the climb until the helicopter's own camera has taken over.
        HullWatch hull = HullWatch.Start(cam, heli, i => d.Shot("heavy-1-heli-" + i.ToString("00")));
        // Boarding comes after the watch is started so that the climb itself is counted; the watch
        // skips frames until the vehicle has a controller.
        yield return Boarding.Board(d, heli);
        // Read only after boarding, since the controller can be null before the vehicle is driven.
        var pilot = (HelicopterController)heli.Controller!;
        yield return d.WaitUntil(() => pilot.InitializedGetter, 10f, "the helicopter's controls after boarding");
        yield return CameraSteps.Mode<VehicleCameraMode>(d, "the helicopter's camera");
        yield return d.Seconds(1f);
        d.Note("climbing in, the camera stood in the hull " + hull.Inside + " of " + hull.Frames + " frames");
        d.Check(hull.Inside == 0, "climbing in, the camera stays out of the hull: inside " + hull.Inside + " frames");
        // The counts are read first; destroying the watcher then ends its per-frame test and its
        // pictures, which would otherwise go on through the flight.
        SceneObject.Destroy(hull.SceneObject);
        d.Check(FallScenario.Layout() == "Copter", "the helicopter's controls show, " + FallScenario.Layout());

        d.Press(Key.LeftAlt);
        yield return d.Frames(2);
        yield return CameraSteps.Finger(d, "MoveStick", new Vector2(-120f, 0f), 5, lift: false);
        // Read while the button is still down, because letting go rests the axis.
        d.Check(Controls.GetAxis("Horizontal") < -0.5f, "the move stick turns it, " + Controls.GetAxis("Horizontal"));
        d.Input.Release(MouseButton.Left);
        // The climb is measured from this height, not from zero: starting at 3 m, the push ends
        // once the helicopter is above 5 m.
        float ground = heli.Transform.Position.Y;
        yield return CameraSteps.Finger(
            d,
            "LiftStick",
            new Vector2(0f, 120f),
            1500,
            lift: false,
            until: () => heli.Transform.Position.Y > ground + 2f
        );
        d.Shot("heavy-2-heli-lifted");
        d.Check(
            Controls.GetAxis("Vertical_Heli") > 0.5f,
            "the lift stick pushed up, " + Controls.GetAxis("Vertical_Heli")
        );
        // Repeats the gesture's end condition, so the result does not depend on why the gesture
        // ended.
        d.Check(
            heli.Transform.Position.Y > ground + 2f,
            "and the helicopter rises, " + (heli.Transform.Position.Y - ground)
        );
        d.Input.Release(MouseButton.Left);
        // A fresh gesture, begun after the button came up, pulls the same stick down until the
        // controller reports ground contact; the hero leaves only after that.
        yield return CameraSteps.Finger(
            d,
            "LiftStick",
            new Vector2(0f, -120f),
            1500,
            lift: false,
            until: () => pilot.IsGrounded
        );
        d.Check(pilot.IsGrounded, "pulled down, the lift stick sets it down again");
        d.Input.Release(MouseButton.Left);
        // The release gets three frames to reach the axis before it is expected to read exactly
        // zero.
        yield return d.Frames(3);
        d.Release(Key.LeftAlt);
        d.Check(Controls.GetAxis("Vertical_Heli") == 0f, "the lift stick rests once let go");
        yield return Boarding.Leave(d, heli);
    }

    private static IEnumerator Tank(Driver d)
    {
        yield return Boarding.GoTo(d, HeavyBuilder.TankModel, 5f);
        DrivableVehicle tank = Boarding.Find(HeavyBuilder.TankModel);
        yield return Boarding.Board(d, tank);
        d.Check(FallScenario.Layout() == "Tank", "the tank's controls show, " + FallScenario.Layout());
        yield return d.Seconds(1f);
        d.Press(Key.LeftAlt);
        yield return d.Frames(2);
        yield return PushStick(d, tank.Transform, 2f, "heavy-3-tank-driven");
        d.Release(Key.LeftAlt);
        yield return Boarding.Leave(d, tank);
    }

    private static IEnumerator Mech(Driver d)
    {
        yield return Boarding.GoTo(d, VehicleList.Bigfoot, 6f);
        DrivableVehicle mech = Boarding.Find(VehicleList.Bigfoot);
        yield return Boarding.Board(d, mech);
        yield return CameraSteps.Mode<ThirdPersonCameraModeBIG>(d, "the large-character camera");
        // The camera gets time to settle in its new mode before its pose over the mech's back is
        // judged.
        yield return d.Seconds(2f);
        d.Shot("heavy-4-mech");
        d.Check(FallScenario.Layout() == "Mech", "the mech's controls show, " + FallScenario.Layout());
        CameraSteps.OverTheBack(d, mech.Transform, MechFront(mech), 4f);

        Vector3 from = mech.Transform.Position;
        d.Press(Key.LeftAlt);
        yield return d.Frames(2);
        yield return PushStick(d, mech.Transform, 1.5f, "heavy-5-mech-walks");
        // PushStick tests only how far the body went. The sign of this dot product tells the
        // direction: 1.5 m walked backward would satisfy the distance but fail here.
        d.Check(
            Vector3.Dot((mech.Transform.Position - from).Flat, MechFront(mech)) > 0f,
            "the mech walks to its front"
        );
        // Lets the walk die down before the starting yaw is taken, so the turn is measured from a
        // steadier pose.
        yield return d.Seconds(1f);
        float yaw = mech.Transform.EulerAngles.Y;
        // A zero offset presses the button without dragging it.
        yield return CameraSteps.Finger(d, "RotateLeft", Vector2.Zero, 20, lift: false);
        d.Check(Controls.GetButton("TurnLeft"), "a finger on its turn button holds it");
        d.Input.Release(MouseButton.Left);
        yield return d.Seconds(2f);
        // DeltaAngle takes the short way round the circle: from 350 to 25 degrees it gives 35, not
        // -325. The check uses the absolute value, so it accepts a turn either way.
        float turned = Mathx.DeltaAngle(yaw, mech.Transform.EulerAngles.Y);
        d.Shot("heavy-6-mech-turned");
        d.Check(System.MathF.Abs(turned) > 30f, "the turn button turns the mech, " + turned);
        d.Release(Key.LeftAlt);
        yield return Boarding.Leave(d, mech);
        yield return CameraSteps.Mode<ThirdPersonCameraMode>(d, "the on-foot camera again");
    }

    // The mouse pushes the move stick up until the body has gone so far; let go, the stick rests.
    private static IEnumerator PushStick(Driver d, Transform body, float metres, string shot)
    {
        // The end condition and the final measurement share this starting point. Flat leaves
        // height out, so a body that bobs or climbs gets no credit for it: a move of 1.2 m and 1.6
        // m across the ground counts as 2 m, whatever its rise.
        Vector3 from = body.Position;
        yield return CameraSteps.Finger(
            d,
            "MoveStick",
            new Vector2(0f, 120f),
            600,
            lift: false,
            until: () => (body.Position - from).Flat.Length > metres
        );
        d.Shot(shot);
        float moved = (body.Position - from).Flat.Length;
        // The axis has to be checked before the release below, which is expected to bring it back
        // to zero.
        d.Check(Controls.GetAxis("Vertical") > 0.9f, "the stick pushed up, " + Controls.GetAxis("Vertical"));
        d.Check(moved > metres, "moves " + body.Name + ", " + moved + " m");
        d.Input.Release(MouseButton.Left);
        yield return d.Frames(3);
        d.Check(Controls.GetAxis("Vertical") == 0f, "and rests once let go");
    }

    /// <summary>Which way a mech's body faces (its own axes run backward, see its template).</summary>
    public static Vector3 MechFront(DrivableVehicle mech) => -mech.Transform.Forward.Flat.Normalized;
}
