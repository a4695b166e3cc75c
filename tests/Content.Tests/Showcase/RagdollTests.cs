/*
 * Builds a flight of six steps from boxes, starts a ragdoll at the top with a push, runs four
 * seconds of frames and then inspects the bodies one by one. A body must be nearly still, above
 * the ground, still attached to its parent and within its joint's limits. Bodies, ParentAnchors
 * and RagdollPart.Figure are read with the same index, so their orders have to match.
 */
using Content.Showcase.Motion;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Xunit;

namespace Content.Tests.Showcase;

/// <summary>The engine's ragdoll joints hold a whole figure together as it tumbles down a flight of steps.</summary>
public sealed class RagdollTests
{
    [Fact]
    public void Ragdoll_tumbles_down_steps_and_rests_within_four_seconds_with_joints_whole()
    {
        using var runtime = new Runtime();
        Runtime.Current.System<PhysicsWorld>();
        Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f));
        for (int i = 0; i < 6; i++)
        {
            // Tops fall from 1.8 m at i = 0 to 0.3 m at i = 5, and the boxes cover z from 0 to
            // 3.6. Centring a box at half its height stands it on the ground.
            float top = (6 - i) * 0.3f;
            Box("Step" + i, new Vector3(0f, top * 0.5f, i * 0.6f + 0.3f), new Vector3(4f, top, 0.6f));
        }
        RagdollBuilder ragdoll = RagdollBuilder.Build(RagdollPart.Figure, new Vector3(0f, 1.9f, 0.2f));
        Body pelvis = ragdoll.Bodies[0];
        pelvis.Velocity = new Vector3(0f, 0f, 2.5f);
        // One metre a second faster than the pelvis, so the figure starts to topple toward +Z,
        // where the steps go down.
        ragdoll.Bodies[1].Velocity = new Vector3(0f, 0f, 3.5f);

        for (int i = 0; i < (int)(4f / Time.StepDuration); i++)
            runtime.Frame(Time.StepDuration);

        Assert.True(pelvis.Transform.Position.Z > 1.5f, "it went down the steps");
        for (int i = 0; i < ragdoll.Bodies.Count; i++)
        {
            Body b = ragdoll.Bodies[i];
            RagdollPart p = RagdollPart.Figure[i];
            Assert.True(
                b.Velocity.Length < 0.1f && b.AngularVelocity.Length < 0.3f,
                p.Name + " still moves at " + b.Velocity.Length + " turning " + b.AngularVelocity.Length
            );
            Assert.True(b.Transform.Position.Y > 0f, p.Name + " sank through");
            RagdollJoint? j = b.GetComponent<RagdollJoint>();
            if (j == null)
                continue;
            // The joint's anchor is taken to world space from both of its bodies; the distance
            // between the two results is how far the joint has been pulled open.
            Vector3 own = j.Transform.TransformPoint(j.Anchor);
            Vector3 theirs = j.ConnectedBody!.Transform.TransformPoint(ragdoll.ParentAnchors[i]);
            Assert.True(
                Vector3.Distance(own, theirs) < 0.05f,
                p.Name + " came apart by " + Vector3.Distance(own, theirs)
            );
            Assert.True(j.Swing <= p.Swing + 5f, p.Name + " swung " + j.Swing);
            Assert.InRange(j.Twist, -p.Twist - 5f, p.Twist + 5f);
        }
    }

    private static void Box(string name, Vector3 position, Vector3 size) =>
        SceneObject.Create(name, position, Quaternion.Identity).Add(new BoxCollider { Size = size });
}
