using System;
using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.Engine;

/// <summary>
/// Space drops the capsule at 110 m/s onto the 0.2 m floor, where it must stay; then D and W push it against the
/// wall, along which it must slide freely.
/// </summary>
public sealed class CapsuleDropScenario : Scenario
{
    public override string Area => "engine";
    public override string Name => "capsule-drop";
    public override string? StartScene => "engine/capsule-drop";

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(20);
        d.Shot("capsule-1-hanging");
        Body capsule = SceneObject.Find("Capsule")!.GetComponent<Body>()!;
        float fastest = 0f;
        float high = capsule.Transform.Position.Y;
        float firstFrame = 0f;
        d.Press(Key.Space);
        for (int i = 0; i < 60; i++)
        {
            fastest = MathF.Max(fastest, -capsule.Velocity.Y);
            if (i == 1)
                firstFrame = high - capsule.Transform.Position.Y;
            if (i == 2)
                d.Release(Key.Space);
            yield return null;
        }
        Vector3 landed = capsule.Transform.Position;
        d.Note("fell at up to " + fastest + " m/s, rests at height " + landed.Y);
        // A slow frame in a window may hold several steps, so the fall can end before a frame sees its speed.
        d.Check(fastest >= 109f || firstFrame > 5f, "it fell at 110 m/s, got " + fastest);
        d.Check(landed.Y > 0.85f && landed.Y < 0.95f, "it stays on the floor, centre at " + landed.Y);
        d.Check(capsule.Velocity.Length < 0.1f, "it lies still, moving at " + capsule.Velocity.Length);
        d.Shot("capsule-2-landed");

        d.Press(Key.D);
        d.Press(Key.W);
        yield return d.Seconds(1f);
        Vector3 a = capsule.Transform.Position;
        yield return d.Seconds(1f);
        Vector3 b = capsule.Transform.Position;
        d.Shot("capsule-3-sliding");
        d.Release(Key.D);
        d.Release(Key.W);
        float wallSide = 2.5f - 0.4f;
        float slid = b.Z - a.Z;
        d.Note("against the wall at x " + b.X + ", slid " + slid + " m in a second");
        d.Check(MathF.Abs(b.X - wallSide) < 0.05f, "it leans on the wall, at x " + b.X);
        d.Check(slid > 2.5f, "it slides along the wall without sticking, " + slid + " m in a second");
        d.Check(b.Y > 0.85f && b.Y < 0.95f, "still on the floor at " + b.Y);
    }
}
