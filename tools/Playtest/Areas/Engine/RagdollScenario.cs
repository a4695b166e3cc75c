/*
 * Pushes the ragdoll with Space, waits for it to settle, then checks where the pelvis ended and
 * how each joint held. Play drives everything through the RagdollPush found in the start scene,
 * polling AtRest while it waits and asking Part for the limits that belong to a body's name.
 * Bodies and ParentAnchors are read by the same index, so the two lists must keep the same order.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Content.Showcase.Motion;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.Engine;

/// <summary>
/// Space shoves the ragdoll down the steps; it must come to rest at the bottom within 4 s, every joint holding
/// together within its swing and twist limits.
/// </summary>
public sealed class RagdollScenario : Scenario
{
    public override string Area => "engine";
    public override string Name => "ragdoll";
    public override string? StartScene => RagdollScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        RagdollPush push = SceneObject.Find("Ragdoll")!.GetComponent<RagdollPush>()!;
        yield return d.Frames(20);
        d.Shot("ragdoll-1-standing");
        d.Check(!push.Pushed, "it stands until pushed");
        yield return d.Tap(Key.Space);
        d.Check(push.Pushed, "Space pushes it");
        double from = d.Runtime.RealTime;
        yield return d.Seconds(0.5f);
        d.Shot("ragdoll-2-falling");
        // The half second already spent plus these 3.5 s make up the 4 s allowed. That head start
        // also keeps a body that has barely begun to move from passing as settled.
        yield return d.WaitUntil(() => AtRest(push.Bodies), 3.5f, "the ragdoll to rest");
        float took = (float)(d.Runtime.RealTime - from);
        d.Shot("ragdoll-3-rest");
        Vector3 pelvis = push.Bodies[0].Transform.Position;
        d.Note("at rest after " + took + " s with the pelvis at " + pelvis);
        d.Check(pelvis.Z > 1.5f && pelvis.Y < RagdollScene.Stand.Y, "it went down the steps, to " + pelvis);
        for (int i = 0; i < push.Bodies.Count; i++)
        {
            Body b = push.Bodies[i];
            RagdollJoint? j = b.GetComponent<RagdollJoint>();
            d.Check(b.Transform.Position.Y > 0f, b.SceneObject.Name + " stays above the ground");
            // A body without a joint has no parent to part from, so only its height is checked.
            if (j == null)
                continue;
            RagdollPart part = Part(b.SceneObject.Name);
            // The joint's two anchors are brought into world space, where they should coincide; a
            // gap of 0.05 or more fails.
            Vector3 own = j.Transform.TransformPoint(j.Anchor);
            Vector3 theirs = j.ConnectedBody!.Transform.TransformPoint(push.ParentAnchors[i]);
            float apart = Vector3.Distance(own, theirs);
            d.Check(apart < 0.05f, part.Name + " came apart by " + apart);
            d.Note(part.Name + " swing " + j.Swing + " of " + part.Swing + ", twist " + j.Twist + " of " + part.Twist);
            // Five over the limit is tolerated: a limit of 40 passes at 45 and fails at 46. Twist
            // is signed, so its size is compared.
            d.Check(j.Swing <= part.Swing + 5f, part.Name + " swung " + j.Swing + " past " + part.Swing);
            d.Check(MathF.Abs(j.Twist) <= part.Twist + 5f, part.Name + " twisted " + j.Twist + " past " + part.Twist);
        }
    }

    private static bool AtRest(List<Body> bodies)
    {
        foreach (Body b in bodies)
        {
            if (b.Velocity.Length > 0.1f || b.AngularVelocity.Length > 0.3f)
                return false;
        }
        return true;
    }

    private static RagdollPart Part(string name)
    {
        foreach (RagdollPart p in RagdollPart.Figure)
        {
            if (p.Name == name)
                return p;
        }
        throw new ScenarioFailure("no part " + name);
    }
}
