/*
 * Gives a dressed figure the colliders, bodies and joints that let it fall limp. A static table
 * holds one row per simulated bone, the paired arm and leg rows coming from two small helpers that
 * build the bone paths. Rig walks that table once, finds each bone by its path and joins it to the
 * body already placed on its parent row's bone. The table's order therefore matters: a parent must
 * stand above its children.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Content.Population;

/// <summary>
/// Turns a person's figure into a ragdoll: capsules with bodies on the main bones, joined by limited joints.
/// The bones keep their names, so the lying body can take the standing body's pose bone by bone.
/// </summary>
public static class PersonRagdoll
{
    /// <summary>
    /// Parent is the path of the nearest simulated bone, not the direct parent in the skeleton: the
    /// chest joins the hips past the spine, and the head joins the chest past the neck. Lengths are
    /// for a figure at scale 1, angles are in degrees.
    /// </summary>
    private readonly record struct Limb(
        string Path,
        string? Parent,
        Vector3 Center,
        CapsuleAxis Axis,
        float Radius,
        float Height,
        float Mass,
        Vector3 Along,
        float Swing,
        float Twist
    );

    /// <summary>
    /// The hips are the root: with no parent they get no joint, so their zero swing and twist go
    /// unread.
    /// </summary>
    private static readonly Limb[] Limbs =
    {
        new("metarig/hips", null, Vector3.Zero, CapsuleAxis.X, 0.13f, 0.36f, 10f, Vector3.Up, 0f, 0f),
        new(
            "metarig/hips/spine/chest",
            "metarig/hips",
            new(0f, 0.08f, 0f),
            CapsuleAxis.X,
            0.14f,
            0.42f,
            10f,
            Vector3.Up,
            25f,
            15f
        ),
        new(
            "metarig/hips/spine/chest/neck/head",
            "metarig/hips/spine/chest",
            new(0f, 0.1f, 0.01f),
            CapsuleAxis.Y,
            0.12f,
            0.26f,
            4f,
            Vector3.Up,
            35f,
            30f
        ),
        Arm(".L", "upper_arm"),
        Arm(".R", "upper_arm"),
        Arm(".L", "forearm"),
        Arm(".R", "forearm"),
        Leg(".L", "thigh"),
        Leg(".R", "thigh"),
        Leg(".L", "shin"),
        Leg(".R", "shin"),
    };

    /// <summary>
    /// Any bone name but "upper_arm" yields the forearm row, whose parent is the upper arm on the
    /// same side.
    /// </summary>
    private static Limb Arm(string side, string bone)
    {
        string shoulder = "metarig/hips/spine/chest/shoulder" + side;
        string upper = shoulder + "/upper_arm" + side;
        return bone == "upper_arm"
            ? new(
                upper,
                "metarig/hips/spine/chest",
                new(0f, -0.14f, 0f),
                CapsuleAxis.Y,
                0.06f,
                0.32f,
                2f,
                Vector3.Down,
                70f,
                40f
            )
            : new(
                upper + "/forearm" + side,
                upper,
                new(0f, -0.16f, 0f),
                CapsuleAxis.Y,
                0.05f,
                0.34f,
                1.5f,
                Vector3.Down,
                60f,
                20f
            );
    }

    private static Limb Leg(string side, string bone)
    {
        string thigh = "metarig/hips/thigh" + side;
        // The capsule hangs below the joint: a thigh 0.46 high centred at -0.21 spans 0.02 to
        // -0.44 on its own Y axis.
        return bone == "thigh"
            ? new(thigh, "metarig/hips", new(0f, -0.21f, 0f), CapsuleAxis.Y, 0.08f, 0.46f, 6f, Vector3.Down, 55f, 15f)
            : new(
                thigh + "/shin" + side,
                thigh,
                new(0f, -0.2f, 0f),
                CapsuleAxis.Y,
                0.065f,
                0.44f,
                4f,
                Vector3.Down,
                50f,
                5f
            );
    }

    /// <summary>Adds the physics to a built figure whose bones stand at rest.</summary>
    public static void Rig(SceneObject figure, int layer, float scale = 1f)
    {
        foreach (Limb limb in Limbs)
        {
            // Every path must exist in the figure; a renamed or missing bone fails on the next
            // line.
            Transform bone = figure.Transform.Find(limb.Path)!;
            bone.SceneObject.Layer = layer;
            bone.SceneObject.Add(
                new CapsuleCollider
                {
                    Axis = limb.Axis,
                    Radius = limb.Radius * scale,
                    Height = limb.Height * scale,
                    Center = limb.Center * scale,
                }
            );
            // Mass stays unscaled: at scale 1.1 the hips' radius grows from 0.13 to 0.143, yet
            // they still weigh 10.
            bone.SceneObject.Add(
                new Body
                {
                    Mass = limb.Mass,
                    AngularDrag = 0.6f,
                    Drag = 0.1f,
                }
            );
            if (limb.Parent == null)
                continue;
            Body parent = figure.Transform.Find(limb.Parent)!.SceneObject.GetComponent<Body>()!;
            // A zero anchor puts the pivot at the bone's own origin, so a forearm turns at the
            // elbow. Twist is symmetric: 20 allows -20 to 20.
            bone.SceneObject.Add(
                new RagdollJoint
                {
                    ConnectedBody = parent,
                    Anchor = Vector3.Zero,
                    Axis = limb.Along,
                    SwingLimit = limb.Swing,
                    MinTwist = -limb.Twist,
                    MaxTwist = limb.Twist,
                }
            );
        }
    }
}
