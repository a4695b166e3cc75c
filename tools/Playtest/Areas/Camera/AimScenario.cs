/*
 * Plays one aim-and-shoot sequence in the camera lab and judges it from the live camera's field of
 * view, distance and pitch. The steps build on each other: the resting values are taken first, the
 * right button stays down through the shot, and its release is compared with those first values.
 * Waits between steps let the camera's easing finish before it is measured.
 */
using System.Collections;
using Content.Controls;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// Holding the right mouse button zooms the on-foot camera into its aim set over the shoulder; a shot with the
/// left kicks the view up and lets it settle; letting go eases back out.
/// </summary>
public sealed class AimScenario : Scenario
{
    public override string Area => "camera";
    public override string Name => "aim";
    public override string? StartScene => CameraLabScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => Application.IsFocused, 10f, "the window's focus");
        CameraManager director = CameraManager.Instance!;
        Transform cam = director.ViewCamera.Transform;
        Transform walker = SceneObject.Find("Walker")!.Transform;
        yield return d.Seconds(1.5f);
        // Field of view and distance at rest are the baseline for the zoom checks and the final
        // release check, so both must be read before the right button goes down.
        float fov = director.ViewCamera.FieldOfView;
        float far = Vector3.Distance(cam.Position, walker.Position);

        d.Input.Press(MouseButton.Right);
        yield return d.Seconds(0.6f);
        float aimFov = director.ViewCamera.FieldOfView;
        float near = Vector3.Distance(cam.Position, walker.Position);
        d.Shot("aim-1-zoomed");
        d.Note("FOV " + fov + " -> " + aimFov + ", distance " + far + " -> " + near);
        d.Check(
            director.GetCurrentCameraMode()!.Configuration!.GetCurrentMode() == "Aim",
            "aiming selects the aim set"
        );
        d.Check(aimFov < fov - 8f, "the aim zooms in, FOV " + aimFov);
        d.Check(near < far - 0.5f, "the camera comes closer, " + near + " m");

        // One shot: a click of the left button.
        float level = Mathx.DeltaAngle(0f, cam.EulerAngles.X);
        d.Input.Press(MouseButton.Left);
        yield return null;
        yield return null;
        d.Input.Release(MouseButton.Left);
        // Starting from zero means only upward movement counts; a view that merely dips leaves
        // this at 0 and fails the check.
        float highest = 0f;
        for (int i = 0; i < 8; i++)
        {
            yield return null;
            // Pitch grows as the view looks down, so level minus the current pitch is the rise.
            // DeltaAngle keeps it signed across zero: from level 3 to an angle of 358, it gives 3
            // - (-2) = 5.
            highest = System.MathF.Max(highest, level - Mathx.DeltaAngle(0f, cam.EulerAngles.X));
        }
        d.Shot("aim-2-firing");
        yield return d.Seconds(0.6f);
        float settled = level - Mathx.DeltaAngle(0f, cam.EulerAngles.X);
        d.Note("the shots kicked the view up by " + highest + " degrees; settled " + settled + " off");
        d.Check(highest > 1f, "a shot kicks the view up, by " + highest);
        d.Check(System.MathF.Abs(settled) < 0.5f, "the kick settles back, " + settled + " off");

        d.Input.Release(MouseButton.Right);
        yield return d.Seconds(0.8f);
        d.Shot("aim-3-released");
        d.Check(System.MathF.Abs(director.ViewCamera.FieldOfView - fov) < 0.5f, "letting go eases back out");
    }
}
