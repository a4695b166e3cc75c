/*
 * Builds a jointed figure out of capsules, throws it down six steps and checks that it travels,
 * comes to rest and stays in one piece. The Figure table describes the body as a tree of parts in
 * a standing rest pose, and the test walks it once, creating an object, a capsule and a body for
 * each part and a joint for each part that has a parent. Each joint point is stored in the local
 * space of both bodies it links. After four simulated seconds the two copies are turned back into
 * world points, and the distance between them shows how far the joint has pulled apart.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Physics;

public class RagdollTests
{
    /// <summary>
    /// One capsule of the figure. Center and Joint are rest-pose points with the feet near y = 0,
    /// before the test lifts them, and the angles are in degrees. Twist is a half range: 20 allows
    /// -20 to 20. A part with no Parent is the root, and its Joint, Along, Swing and Twist are not
    /// read.
    /// </summary>
    private sealed record Part(
        string Name,
        string? Parent,
        Vector3 Center,
        CapsuleAxis Axis,
        float Radius,
        float Height,
        float Mass,
        Vector3 Joint,
        Vector3 Along,
        float Swing,
        float Twist
    );

    /// <summary>
    /// A parent must stand before its children, because the test looks it up by name among the
    /// bodies already made and a later parent would throw. Names must be unique, since they are the
    /// keys of that lookup.
    /// </summary>
    private static readonly Part[] Figure =
    {
        new("Pelvis", null, new(0f, 1f, 0f), CapsuleAxis.X, 0.15f, 0.4f, 10f, default, default, 0f, 0f),
        new(
            "Chest",
            "Pelvis",
            new(0f, 1.35f, 0f),
            CapsuleAxis.X,
            0.15f,
            0.45f,
            10f,
            new(0f, 1.15f, 0f),
            Vector3.Up,
            30f,
            20f
        ),
        new(
            "Head",
            "Chest",
            new(0f, 1.68f, 0f),
            CapsuleAxis.Y,
            0.12f,
            0.26f,
            4f,
            new(0f, 1.54f, 0f),
            Vector3.Up,
            40f,
            40f
        ),
        new(
            "ArmL",
            "Chest",
            new(-0.38f, 1.42f, 0f),
            CapsuleAxis.X,
            0.06f,
            0.3f,
            2f,
            new(-0.23f, 1.42f, 0f),
            Vector3.Left,
            70f,
            30f
        ),
        new(
            "ForearmL",
            "ArmL",
            new(-0.68f, 1.42f, 0f),
            CapsuleAxis.X,
            0.05f,
            0.3f,
            1.5f,
            new(-0.53f, 1.42f, 0f),
            Vector3.Left,
            60f,
            10f
        ),
        new(
            "ArmR",
            "Chest",
            new(0.38f, 1.42f, 0f),
            CapsuleAxis.X,
            0.06f,
            0.3f,
            2f,
            new(0.23f, 1.42f, 0f),
            Vector3.Right,
            70f,
            30f
        ),
        new(
            "ForearmR",
            "ArmR",
            new(0.68f, 1.42f, 0f),
            CapsuleAxis.X,
            0.05f,
            0.3f,
            1.5f,
            new(0.53f, 1.42f, 0f),
            Vector3.Right,
            60f,
            10f
        ),
        new(
            "ThighL",
            "Pelvis",
            new(-0.1f, 0.68f, 0f),
            CapsuleAxis.Y,
            0.08f,
            0.45f,
            5f,
            new(-0.1f, 0.9f, 0f),
            Vector3.Down,
            60f,
            20f
        ),
        new(
            "ShinL",
            "ThighL",
            new(-0.1f, 0.26f, 0f),
            CapsuleAxis.Y,
            0.06f,
            0.42f,
            3f,
            new(-0.1f, 0.47f, 0f),
            Vector3.Down,
            60f,
            10f
        ),
        new(
            "ThighR",
            "Pelvis",
            new(0.1f, 0.68f, 0f),
            CapsuleAxis.Y,
            0.08f,
            0.45f,
            5f,
            new(0.1f, 0.9f, 0f),
            Vector3.Down,
            60f,
            20f
        ),
        new(
            "ShinR",
            "ThighR",
            new(0.1f, 0.26f, 0f),
            CapsuleAxis.Y,
            0.06f,
            0.42f,
            3f,
            new(0.1f, 0.47f, 0f),
            Vector3.Down,
            60f,
            10f
        ),
    };

    /// <summary>
    /// Covers joint strength, joint limits, contact with edges and settling in a single run, so the
    /// assertion messages name the part that failed.
    /// </summary>
    [Fact]
    public void RagdollTumblesDownStepsAndRestsWithinFourSecondsWithJointsWhole()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        for (int i = 0; i < 6; i++)
        {
            // Tops fall by 0.3 per step, from 1.8 for the first to 0.3 for the last. Each box is
            // centred at half its height so that it stands on y = 0, and is 0.6 deep, so the
            // flight covers z from 0 to 3.6.
            float top = (6 - i) * 0.3f;
            PhysicsScene.Box("Step" + i, new Vector3(0f, top * 0.5f, i * 0.6f + 0.3f), new Vector3(4f, top, 0.6f));
        }
        var bodies = new Dictionary<string, Body>();
        var joints = new List<(RagdollJoint joint, Part part, Vector3 parentAnchor)>();
        // Raises the rest pose over the top step: the shins, centred at 0.26, start at 2.16, above
        // the step's 1.8. The 0.2 in z puts the figure on that step, which spans 0 to 0.6.
        Vector3 lift = new(0f, 1.9f, 0.2f);
        foreach (Part p in Figure)
        {
            // Parts are nested under their parent's transform as well as jointed, so the run also
            // covers bodies whose transforms are children of other moving bodies.
            Transform? parent = p.Parent == null ? null : bodies[p.Parent].Transform;
            var o = SceneObject.Create(p.Name, p.Center + lift, Quaternion.Identity, parent);
            o.Add(
                new CapsuleCollider
                {
                    Axis = p.Axis,
                    Radius = p.Radius,
                    Height = p.Height,
                }
            );
            Body b = o.Add(new Body { Mass = p.Mass });
            bodies[p.Name] = b;
            // The root has nothing to hang from, so it gets no joint and no entry in the list
            // checked at the end.
            if (p.Parent == null)
                continue;
            // The joint point in world space, moved by the same lift as the parts.
            Vector3 anchor = p.Joint + lift;
            RagdollJoint j = o.Add(
                new RagdollJoint
                {
                    ConnectedBody = bodies[p.Parent],
                    Anchor = o.Transform.InverseTransformPoint(anchor),
                    Axis = p.Along,
                    SwingLimit = p.Swing,
                    MinTwist = -p.Twist,
                    MaxTwist = p.Twist,
                }
            );
            // The parent's copy of the anchor must be taken now, before any step moves the bodies;
            // taken later it would hide the drift the test is looking for.
            joints.Add((j, p, bodies[p.Parent].Transform.InverseTransformPoint(anchor)));
        }
        // The chest starts 1 m/s faster than the pelvis, which tips the figure forwards as it
        // leaves the top step.
        bodies["Pelvis"].Velocity = new Vector3(0f, 0f, 2.5f);
        bodies["Chest"].Velocity = new Vector3(0f, 0f, 3.5f);

        scene.Seconds(4f);

        // The pelvis starts at z = 0.2, and 1.5 lies on the third step, so toppling over on the
        // spot does not pass.
        Assert.True(bodies["Pelvis"].Transform.Position.Z > 1.5f, "it went down the steps");
        foreach (Body b in bodies.Values)
        {
            Assert.True(
                b.Velocity.Length < 0.1f && b.AngularVelocity.Length < 0.3f,
                b.Name + " still moves at " + b.Velocity.Length + " turning " + b.AngularVelocity.Length
            );
            Assert.True(b.Transform.Position.Y > 0f, b.Name + " sank through");
        }
        foreach ((RagdollJoint j, Part p, Vector3 parentAnchor) in joints)
        {
            // Both points were one and the same at the start, so their distance now is the joint's
            // error; up to 5 cm is accepted.
            Vector3 own = j.Transform.TransformPoint(j.Anchor);
            Vector3 theirs = bodies[p.Parent!].Transform.TransformPoint(parentAnchor);
            Assert.True(
                Vector3.Distance(own, theirs) < 0.05f,
                p.Name + " came apart by " + Vector3.Distance(own, theirs)
            );
            // Limits may give by 5 degrees under load: an upper arm with a swing of 70 and a twist
            // of 30 may read up to 75 and from -35 to 35.
            Assert.True(j.Swing <= p.Swing + 5f, p.Name + " swung " + j.Swing);
            Assert.InRange(j.Twist, -p.Twist - 5f, p.Twist + 5f);
        }
    }
}
