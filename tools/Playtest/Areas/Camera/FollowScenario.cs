/*
 * Takes the camera lab scene through one continuous run, using its walker instead of the city
 * hero. Play measures the camera at rest, hands the mouse checks to the CameraSteps helpers, then
 * runs the walker with keys. Each stage starts from the pose the last one left, so their order
 * matters.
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
        d.Check(
            CameraSteps.Behind(walker, cam) > 0.95f,
            "the camera starts behind the walker, " + CameraSteps.Behind(walker, cam)
        );
        float distance = Vector3.Distance(walker.Position, cam.Position);
        d.Note(
            "camera " + distance + " m from the walker's feet, FOV " + CameraManager.Instance.ViewCamera.FieldOfView
        );

        yield return CameraSteps.OrbitAndLimits(d, CameraManager.Instance, walker);
        yield return CameraSteps.SwingBack(d, CameraManager.Instance, walker, "follow");

        // Taken after the mouse stages, so only the key run counts towards the distance.
        Vector3 start = walker.Position;
        d.Press(Key.W);
        yield return d.Seconds(1.5f);
        d.Shot("follow-5-running");
        // D goes down while W is still held, which bends the run; W is held for 3.5 seconds in
        // all, D for the middle 1.2.
        d.Press(Key.D);
        yield return d.Seconds(1.2f);
        d.Release(Key.D);
        yield return d.Seconds(0.8f);
        d.Release(Key.W);
        // A straight line from start to finish, not the path length: 4 m one way and 3 m across
        // gives 5, which fails the check below.
        float ran = Vector3.Distance(start, walker.Position);
        float trail = Vector3.Distance(walker.Position, cam.Position);
        d.Shot("follow-6-after-run");
        d.Note("ran " + ran + " m; camera " + trail + " m behind");
        d.Check(ran > 5f, "W runs the walker, " + ran + " m");
        d.Check(trail > 1f && trail < 8f, "the camera keeps up, " + trail + " m away");
    }
}
