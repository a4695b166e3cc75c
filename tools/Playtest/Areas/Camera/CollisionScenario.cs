using System.Collections;
using Content.Controls;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// A hedge between the camera and the walker fades to half and comes back once it is out of the way; backing the
/// walker up to a yard wall brings the camera in front of the wall instead of through it.
/// </summary>
public sealed class CollisionScenario : Scenario
{
    public override string Area => "camera";
    public override string Name => "collision";
    public override string? StartScene => CameraLabScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => Application.IsFocused, 10f, "the window's focus");
        SceneObject walker = SceneObject.Find("Walker")!;
        Transform cam = CameraManager.Instance!.ViewCamera.Transform;
        MeshRenderer hedge = SceneObject.Find("Hedge")!.GetComponent<MeshRenderer>()!;
        Vector3 hedgeAt = SceneObject.Find("Hedge")!.Transform.Position;
        Vector3 wallAt = SceneObject.Find("Yard wall")!.Transform.Position;
        yield return d.Seconds(0.5f);

        // The walker steps to the far side of the hedge, the camera stays on the near side.
        walker.GetComponent<CharacterController>()!.Teleport(hedgeAt + new Vector3(0f, 0.2f, 1.6f));
        yield return d.Seconds(1.5f);
        float free = Vector3.Distance(walker.Transform.Position + Vector3.Up * 1.45f, cam.Position);
        d.Shot("collision-1-hedge-faded");
        d.Note("hedge alpha " + hedge.Material!.Color.A + ", camera " + free + " m from the walker's chest");
        d.Check(cam.Position.Z < hedgeAt.Z - 0.45f, "the camera stays behind the hedge, at z " + cam.Position.Z);
        d.Check(
            hedge.Material!.Color.A < 0.6f && hedge.Material!.Color.A > 0.2f,
            "the hedge in the way fades, alpha " + hedge.Material!.Color.A
        );

        d.Press(Key.W);
        yield return d.Seconds(1.2f);
        d.Release(Key.W);
        yield return d.Seconds(1f);
        d.Shot("collision-2-hedge-back");
        d.Check(
            hedge.Material!.Color.A > 0.99f,
            "out of the way, the hedge is whole again, alpha " + hedge.Material!.Color.A
        );

        // Out in front of the wall, then back towards it until the camera's usual place is behind it.
        walker.GetComponent<CharacterController>()!.Teleport(wallAt + new Vector3(0f, 0.2f, 5.5f));
        yield return d.Seconds(1.5f);
        d.Check(cam.Position.Z > wallAt.Z + 1f, "with room behind, the camera stands clear of the wall");
        d.Press(Key.S);
        yield return d.Seconds(0.6f);
        d.Release(Key.S);
        yield return d.Seconds(0.6f);
        Vector3 head = walker.Transform.Position + Vector3.Up * 1.6f;
        bool blocked =
            Physics.CastLine(head, cam.Position, out RayHit hit, PhysicsWorld.DefaultMask, false)
            && hit.Collider.SceneObject != walker;
        float near = Vector3.Distance(head, cam.Position);
        d.Shot("collision-3-against-wall");
        d.Note("against the wall the camera is " + near + " m from the head, at z " + cam.Position.Z);
        d.Check(
            cam.Position.Z > wallAt.Z + 0.2f,
            "the camera stays on the walker's side of the wall, z " + cam.Position.Z
        );
        d.Check(!blocked, "nothing stands between the head and the camera");
        d.Check(near < 3.2f, "the wall brought the camera in, to " + near + " m");
        yield return d.Look(new Vector2(-240f, 0f), 0.4f);
        yield return d.Seconds(0.3f);
        d.Shot("collision-4-turned-at-wall");
        d.Check(cam.Position.Z > wallAt.Z + 0.2f, "turning along the wall keeps the camera out of it");
    }
}
