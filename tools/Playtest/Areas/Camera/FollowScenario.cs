using System.Collections;
using Content.Controls;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// The on-foot camera follows the walker: it sits behind it, turns by the captured mouse within its pitch limits,
/// swings back behind after a second of not looking, and trails a run without losing it.
/// </summary>
public sealed class FollowScenario : Scenario
{
    public override string Area => "camera";
    public override string Name => "follow";
    public override string? StartScene => CameraLabScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => Application.IsFocused, 10f, "the window's focus");
        Transform walker = SceneObject.Find("Walker")!.Transform;
        Transform cam = CameraManager.Instance!.ViewCamera.Transform;
        yield return d.Seconds(1.5f);
        d.Shot("follow-1-behind");
        d.Check(Behind(walker, cam) > 0.95f, "the camera starts behind the walker, " + Behind(walker, cam));
        float distance = Vector3.Distance(walker.Position, cam.Position);
        d.Note(
            "camera " + distance + " m from the walker's feet, FOV " + CameraManager.Instance.ViewCamera.FieldOfView
        );

        float yaw0 = cam.EulerAngles.Y;
        yield return d.Look(new Vector2(320f, 0f), 0.5f);
        float turned = Mathx.DeltaAngle(yaw0, cam.EulerAngles.Y);
        d.Shot("follow-2-orbit");
        d.Note("320 px of mouse turned the view " + turned + " degrees");
        d.Check(turned > 20f && turned < 150f, "the mouse orbits the view, by " + turned);

        Game.Camera.Configs.Config config = CameraManager.Instance.GetCurrentCameraMode()!.Configuration!;
        float up = config.GetFloat("RotationYMin"),
            down = config.GetFloat("RotationYMax");
        yield return d.Look(new Vector2(0f, 4000f), 0.5f);
        float pitch = Mathx.DeltaAngle(0f, cam.EulerAngles.X);
        d.Shot("follow-3-look-up-limit");
        d.Check(System.MathF.Abs(pitch - up) < 1f, "looking up stops at " + up + ", pitch " + pitch);
        yield return d.Look(new Vector2(0f, -8000f), 0.5f);
        pitch = Mathx.DeltaAngle(0f, cam.EulerAngles.X);
        d.Shot("follow-3b-look-down-limit");
        d.Check(System.MathF.Abs(pitch - down) < 1f, "looking down stops at " + down + ", pitch " + pitch);
        yield return d.Look(new Vector2(0f, 3000f), 0.3f);

        yield return d.Seconds(2.5f);
        d.Shot("follow-4-swung-back");
        d.Check(Behind(walker, cam) > 0.9f, "idle, the view swings back behind, " + Behind(walker, cam));

        Vector3 start = walker.Position;
        d.Press(Key.W);
        yield return d.Seconds(1.5f);
        d.Shot("follow-5-running");
        d.Press(Key.D);
        yield return d.Seconds(1.2f);
        d.Release(Key.D);
        yield return d.Seconds(0.8f);
        d.Release(Key.W);
        float ran = Vector3.Distance(start, walker.Position);
        float trail = Vector3.Distance(walker.Position, cam.Position);
        d.Shot("follow-6-after-run");
        d.Note("ran " + ran + " m; camera " + trail + " m behind");
        d.Check(ran > 5f, "W runs the walker, " + ran + " m");
        d.Check(trail > 1f && trail < 8f, "the camera keeps up, " + trail + " m away");
    }

    // How squarely the camera looks along the walker's facing, from behind (1 is straight behind).
    private static float Behind(Transform walker, Transform cam) =>
        Vector3.Dot(cam.Forward.Flat.Normalized, walker.Forward.Flat.Normalized);
}
