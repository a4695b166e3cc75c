/*
 * Walks one lab session through its cameras by tapping number keys, and after each tap checks the
 * camera mode, the configuration set or the control layout that results. The stages share one
 * scene and run in order, each starting from the state the last one left, so moving a stage
 * changes what the following ones start from. Pauses after the taps give transitions time to
 * finish before anything is read. The later stages toggle with a repeated key (V, 0 and F2) and
 * check both directions.
 */
using System.Collections;
using Content.Controls;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera;
using Game.Camera.Scripts;
using Game.Input.Panels;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// The lab's number keys stand in for dying, flying, diving and getting into each vehicle kind: the death camera
/// circles from above, the flight camera and the flying layout come up, each vehicle kind gets its layout and
/// camera set, the mech its large-character camera, and a dive tints and fogs the view until surfacing.
/// </summary>
public sealed class CamerasScenario : Scenario
{
    public override string Area => "camera";
    public override string Name => "cameras";
    public override string? StartScene => CameraLabScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => Application.IsFocused, 10f, "the window's focus");
        CameraManager director = CameraManager.Instance!;
        Transform cam = director.ViewCamera.Transform;
        Transform walker = SceneObject.Find("Walker")!.Transform;
        yield return d.Seconds(1f);

        yield return d.Tap(Key.Digit8);
        yield return d.Seconds(1.5f);
        // Yaw is sampled only after the camera has had 1.5 s to take over, so the next second
        // measures circling and not the move into place. DeltaAngle takes the shortest way round,
        // for example 350 to 20 gives 30, and the check uses its size, so either direction passes.
        float yaw = cam.EulerAngles.Y;
        yield return d.Seconds(1f);
        float circled = Mathx.DeltaAngle(yaw, cam.EulerAngles.Y);
        // Measured from zero to give a signed pitch: 40 stays 40 and looks down, while 350 becomes
        // -10 and looks up.
        float pitch = Mathx.DeltaAngle(0f, cam.EulerAngles.X);
        d.Shot("cameras-1-dead");
        d.Note("the death camera circled " + circled + " degrees in 1 s at pitch " + pitch);
        d.Check(director.GetCurrentCameraMode() is DeadCameraMode, "8 plays the death camera");
        d.Check(System.MathF.Abs(circled) > 10f, "it circles the body, " + circled);
        d.Check(pitch > 30f, "it looks down on the body, pitch " + pitch);

        yield return d.Tap(Key.Digit9);
        yield return d.Seconds(1f);
        d.Shot("cameras-2-fly");
        d.Check(director.GetCurrentCameraMode() is FlyCameraMode, "9 flies with the flight camera");
        // Checks both layouts, because a switch that showed the flying one without hiding the
        // on-foot one would otherwise pass.
        d.Check(Shown("Controls/Character/Flying") && !Shown("Controls/Character/OnFoot"), "the flying layout shows");

        (Key key, string layout, string set, System.Type mode)[] rides =
        {
            (Key.Digit2, "Car", "Default", typeof(VehicleCameraMode)),
            (Key.Digit3, "Moto", "Bike", typeof(VehicleCameraMode)),
            (Key.Digit4, "Bike", "Bike", typeof(VehicleCameraMode)),
            (Key.Digit5, "Tank", "Tank", typeof(VehicleCameraMode)),
            (Key.Digit6, "Copter", "Helicopter", typeof(VehicleCameraMode)),
            (Key.Digit7, "Mech", "MechSpider", typeof(ThirdPersonCameraModeBIG)),
        };
        // Goes straight from one vehicle to the next without getting out between them, so each
        // pass also tests leaving the previous vehicle's camera and layout.
        foreach (var r in rides)
        {
            yield return d.Tap(r.key);
            yield return d.Seconds(1.2f);
            // Fetched again on each pass, since the tap may have replaced the mode object.
            CameraMode current = director.GetCurrentCameraMode()!;
            d.Shot("cameras-3-" + r.layout.ToLowerInvariant());
            d.Note(r.layout + ": camera " + Vector3.Distance(cam.Position, walker.Position) + " m away");
            // Compares the exact type, so a mode derived from the expected one fails here, unlike
            // the "is" checks elsewhere in this method.
            d.Check(current.GetType() == r.mode, r.layout + " drives with " + current.GetType().Name);
            d.Check(current.Configuration!.GetCurrentMode() == r.set, r.layout + " selects the " + r.set + " set");
            d.Check(Shown("Controls/" + r.layout), "the " + r.layout + " layout shows");
            d.Check(ControlsPanelManager.Instance!.ActivePanel!.SceneObject.Name == r.layout, "it is the only one");
        }

        // In a car the follow camera trails it; the camera button swaps in the free look, which the mouse turns.
        yield return d.Tap(Key.Digit2);
        yield return d.Seconds(1.5f);
        CameraFollow follow = CameraFollow._instnace!;
        // The two must swap: the director is switched off while the follow camera is on, so just
        // one of them is enabled.
        d.Check(!director.Enabled && follow.Enabled, "a car hands the camera to the follow camera");
        d.Shot("cameras-6-car-follow");
        yield return d.Tap(Key.V);
        yield return d.Frames(3);
        // The free look sits on the same object as the follow camera, and V enables one while
        // disabling the other.
        OrbitMovement orbit = follow.GetComponent<OrbitMovement>()!;
        d.Check(orbit.Enabled && !follow.Enabled, "V swaps in the free look");
        float before = cam.EulerAngles.Y;
        yield return d.Look(new Vector2(120f, 0f), 0.4f);
        // Gives the view half a second to catch up with the mouse before the turn is measured.
        yield return d.Seconds(0.5f);
        float swung = Mathx.DeltaAngle(before, cam.EulerAngles.Y);
        d.Shot("cameras-7-car-free-look");
        d.Note("the free look swung " + swung + " degrees for 120 px of mouse");
        d.Check(System.MathF.Abs(swung) > 15f, "the mouse turns the free look, " + swung);
        yield return d.Tap(Key.V);
        yield return d.Frames(3);
        d.Check(follow.Enabled && !orbit.Enabled, "V again is the follow camera");

        yield return d.Tap(Key.Digit1);
        yield return d.Seconds(1f);
        d.Check(director.Enabled && !follow.Enabled, "getting out switches the director back on");
        d.Check(director.GetCurrentCameraMode() is ThirdPersonCameraMode, "1 is back on foot");
        d.Check(Shown("Controls/Character/OnFoot"), "with the on-foot layout");

        // Read on foot before the dive, because it serves twice: the fog must end nearer than this
        // under water and return to it afterwards.
        float fogEnd = RenderSettings.FogEnd;
        yield return d.Tap(Key.Digit0);
        yield return d.Seconds(0.5f);
        d.Shot("cameras-4-dive");
        UnderwaterEffect water = UnderwaterEffect.Instance!;
        d.Check(water.effectEnabled && RenderSettings.FogEnd < fogEnd, "under water the fog closes in");
        yield return d.Tap(Key.Digit0);
        yield return d.Seconds(0.5f);
        d.Shot("cameras-5-surfaced");
        // Exact equality is intended to hold here: the old fog distance has to be put back as it
        // was, not merely eased close to it.
        d.Check(!water.effectEnabled && RenderSettings.FogEnd == fogEnd, "surfacing gives the fog back");

        // The developer's live tuning window frees the cursor while it is open.
        yield return d.Tap(Key.F2);
        yield return d.Seconds(1f);
        d.Shot("cameras-8-live-editor");
        d.Check(!Mouse.CursorCaptured, "the live tuning window frees the cursor");
        yield return d.Seconds(2f);
        yield return d.Tap(Key.F2);
        yield return d.Frames(3);
        d.Check(Mouse.CursorCaptured, "closing it captures the cursor again");
    }

    /// <summary>
    /// Looks the path up below the UI's game canvas, so "Controls/Car" means
    /// "Canvas/Game/Controls/Car". A control under an inactive parent counts as hidden, and so does
    /// a path that finds nothing, which means a renamed layout fails the positive checks but
    /// satisfies a negated one.
    /// </summary>
    private static bool Shown(string path) =>
        SceneObject.Find("UI")!.Transform.Find("Canvas/Game/" + path)?.SceneObject.ActiveInHierarchy == true;
}
