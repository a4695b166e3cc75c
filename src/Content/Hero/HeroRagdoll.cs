using System.Collections.Generic;
using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Content.Hero;

/// <summary>
/// The hero's ragdoll: his body on the same bones, with a capsule and a rigid body on each of the eleven limbs that
/// carry weight, joined within human limits. The body's pose is copied onto it when he falls.
/// </summary>
public static class HeroRagdoll
{
    public const string Name = "PlayerRagdoll";

    /// <summary>A limb: its bone, the bone it hangs from, the capsule's centre along its bone, and its joint limits.</summary>
    private sealed record Limb(
        string Bone,
        string? Parent,
        CapsuleAxis Axis,
        float Radius,
        float Height,
        float Drop,
        float Mass,
        float Swing,
        float Twist
    );

    private static readonly Limb[] Limbs =
    [
        new("hips", null, CapsuleAxis.X, 0.13f, 0.38f, 0f, 12f, 0f, 0f),
        new("chest", "hips", CapsuleAxis.X, 0.15f, 0.46f, -0.08f, 14f, 30f, 20f),
        new("head", "chest", CapsuleAxis.Y, 0.12f, 0.28f, -0.11f, 4f, 40f, 40f),
        new("upper_arm.L", "chest", CapsuleAxis.Y, 0.065f, 0.36f, 0.15f, 2.5f, 80f, 30f),
        new("upper_arm.R", "chest", CapsuleAxis.Y, 0.065f, 0.36f, 0.15f, 2.5f, 80f, 30f),
        new("forearm.L", "upper_arm.L", CapsuleAxis.Y, 0.055f, 0.36f, 0.15f, 1.5f, 70f, 10f),
        new("forearm.R", "upper_arm.R", CapsuleAxis.Y, 0.055f, 0.36f, 0.15f, 1.5f, 70f, 10f),
        new("thigh.L", "hips", CapsuleAxis.Y, 0.085f, 0.5f, 0.21f, 7f, 60f, 20f),
        new("thigh.R", "hips", CapsuleAxis.Y, 0.085f, 0.5f, 0.21f, 7f, 60f, 20f),
        new("shin.L", "thigh.L", CapsuleAxis.Y, 0.07f, 0.5f, 0.22f, 4f, 70f, 10f),
        new("shin.R", "thigh.R", CapsuleAxis.Y, 0.07f, 0.5f, 0.22f, 4f, 70f, 10f),
    ];

    private static Template? _template;

    public static Template Template =>
        _template ??= Templates.Find(Name) ?? Templates.Register(new Template(Name, Build));

    private static void Build(SceneObject root) => Build(root, null, 1f);

    /// <summary>A ragdoll of a look (his own by default), its limbs grown by a scale.</summary>
    internal static void Build(SceneObject root, Content.Art.People.PersonLook? look, float scale)
    {
        HeroBody.Dress(root, look);
        SceneObject? rig = root.Transform.Find("metarig")?.SceneObject;
        if (rig != null && scale != 1f)
            rig.Transform.LocalScale = Vector3.One * scale;
        // His own body keeps its cape when he falls, or it would vanish with every knock-down.
        if (look == null)
            HeroTemplate.Cape(root);
        // Switched on only while he gets up.
        root.Add(new GraphPlayer { Enabled = false, WhenUnseen = UnseenPolicy.AlwaysPose });
        int layer = Layers.NameToLayer("Ragdoll");
        root.Layer = layer;
        var bodies = new Dictionary<string, Body>();
        foreach (Limb l in Limbs)
        {
            Transform bone = root.Transform.FindDeep(l.Bone)!;
            bone.SceneObject.Layer = layer;
            bone.SceneObject.Add(
                new CapsuleCollider
                {
                    Axis = l.Axis,
                    Radius = l.Radius,
                    Height = l.Height,
                    Center = new Vector3(0f, -l.Drop, 0f),
                }
            );
            Body b = bone.SceneObject.Add(new Body { Mass = l.Mass * scale, AngularDrag = 0.3f });
            bodies[l.Bone] = b;
            if (l.Parent == null)
                continue;
            bone.SceneObject.Add(
                new RagdollJoint
                {
                    ConnectedBody = bodies[l.Parent],
                    Anchor = Vector3.Zero,
                    Axis = l.Axis == CapsuleAxis.X ? Vector3.Up : (l.Drop < 0f ? Vector3.Up : Vector3.Down),
                    SwingLimit = l.Swing,
                    MinTwist = -l.Twist,
                    MaxTwist = l.Twist,
                }
            );
        }
    }
}
