using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// Makes a ragdoll from its parts: a capsule body for each, nested under its parent's body and held to it by a
/// joint within the part's swing and twist limits. Keeps the bodies in part order with each joint's anchor in the
/// parent's space as built, so that a check can tell later whether a joint came apart.
/// </summary>
public sealed class RagdollBuilder
{
    public readonly List<Body> Bodies = new();

    /// <summary>For each body, its joint's anchor in its parent body's space (zero for the root).</summary>
    public readonly List<Vector3> ParentAnchors = new();

    /// <summary>Builds the parts standing with their feet at a point; <paramref name="dress"/> may add a look to each.</summary>
    public static RagdollBuilder Build(
        IReadOnlyList<RagdollPart> parts,
        Vector3 feet,
        bool gravity = true,
        Action<SceneObject, RagdollPart>? dress = null,
        Transform? root = null
    )
    {
        var built = new RagdollBuilder();
        var byName = new Dictionary<string, Body>();
        foreach (RagdollPart p in parts)
        {
            Transform? parent = p.Parent == null ? root : byName[p.Parent].Transform;
            SceneObject o = SceneObject.Create(p.Name, p.Center + feet, Quaternion.Identity, parent);
            dress?.Invoke(o, p);
            o.Add(
                new CapsuleCollider
                {
                    Axis = p.Axis,
                    Radius = p.Radius,
                    Height = p.Height,
                }
            );
            Body b = o.Add(new Body { Mass = p.Mass, UseGravity = gravity });
            byName[p.Name] = b;
            built.Bodies.Add(b);
            Vector3 anchor = p.Joint + feet;
            if (p.Parent == null)
            {
                built.ParentAnchors.Add(Vector3.Zero);
                continue;
            }
            Body to = byName[p.Parent];
            built.ParentAnchors.Add(to.Transform.InverseTransformPoint(anchor));
            o.Add(
                new RagdollJoint
                {
                    ConnectedBody = to,
                    Anchor = o.Transform.InverseTransformPoint(anchor),
                    Axis = p.Along,
                    SwingLimit = p.Swing,
                    MinTwist = -p.Twist,
                    MaxTwist = p.Twist,
                }
            );
        }
        return built;
    }
}
