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
        CameraManager director = CameraManager.Instance!;
        Transform cam = director.ViewCamera.Transform;
        Transform walker = SceneObject.Find("Walker")!.Transform;
        yield return d.Seconds(1f);

        yield return d.Tap(Key.Digit8);
        yield return d.Seconds(1.5f);
        float yaw = cam.EulerAngles.Y;
        yield return d.Seconds(1f);
        float circled = Mathx.DeltaAngle(yaw, cam.EulerAngles.Y);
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
        foreach (var r in rides)
        {
            yield return d.Tap(r.key);
            yield return d.Seconds(1.2f);
            CameraMode current = director.GetCurrentCameraMode()!;
            d.Shot("cameras-3-" + r.layout.ToLowerInvariant());
            d.Note(r.layout + ": camera " + Vector3.Distance(cam.Position, walker.Position) + " m away");
            d.Check(current.GetType() == r.mode, r.layout + " drives with " + current.GetType().Name);
            d.Check(current.Configuration!.GetCurrentMode() == r.set, r.layout + " selects the " + r.set + " set");
            d.Check(Shown("Controls/" + r.layout), "the " + r.layout + " layout shows");
            d.Check(ControlsPanelManager.Instance!.ActivePanel!.SceneObject.Name == r.layout, "it is the only one");
        }

        yield return d.Tap(Key.Digit1);
        yield return d.Seconds(1f);
        d.Check(director.GetCurrentCameraMode() is ThirdPersonCameraMode, "1 is back on foot");
        d.Check(Shown("Controls/Character/OnFoot"), "with the on-foot layout");

        float fogEnd = RenderSettings.FogEnd;
        yield return d.Tap(Key.Digit0);
        yield return d.Seconds(0.5f);
        d.Shot("cameras-4-dive");
        UnderwaterEffect water = UnderwaterEffect.Instance!;
        d.Check(water.effectEnabled && RenderSettings.FogEnd < fogEnd, "under water the fog closes in");
        yield return d.Tap(Key.Digit0);
        yield return d.Seconds(0.5f);
        d.Shot("cameras-5-surfaced");
        d.Check(!water.effectEnabled && RenderSettings.FogEnd == fogEnd, "surfacing gives the fog back");
    }

    private static bool Shown(string path) =>
        SceneObject.Find("UI")!.Transform.Find("Canvas/Game/" + path)?.SceneObject.ActiveInHierarchy == true;
}
