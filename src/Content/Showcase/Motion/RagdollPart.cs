using Engine.Maths;
using Engine.Physics;

namespace Content.Showcase.Motion;

/// <summary>
/// One limb of a ragdoll: a capsule at a place (standing, feet at height 0) and, below the pelvis, the joint to
/// its parent with its swing and twist limits in degrees.
/// </summary>
public sealed record RagdollPart(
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
)
{
    /// <summary>A standing figure about 1.8 tall, arms at its sides, facing +z.</summary>
    public static readonly RagdollPart[] Figure =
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
            new(-0.32f, 1.26f, 0f),
            CapsuleAxis.Y,
            0.06f,
            0.3f,
            2f,
            new(-0.3f, 1.42f, 0f),
            Vector3.Down,
            70f,
            30f
        ),
        new(
            "ForearmL",
            "ArmL",
            new(-0.32f, 0.95f, 0f),
            CapsuleAxis.Y,
            0.05f,
            0.3f,
            1.5f,
            new(-0.32f, 1.1f, 0f),
            Vector3.Down,
            60f,
            10f
        ),
        new(
            "ArmR",
            "Chest",
            new(0.32f, 1.26f, 0f),
            CapsuleAxis.Y,
            0.06f,
            0.3f,
            2f,
            new(0.3f, 1.42f, 0f),
            Vector3.Down,
            70f,
            30f
        ),
        new(
            "ForearmR",
            "ArmR",
            new(0.32f, 0.95f, 0f),
            CapsuleAxis.Y,
            0.05f,
            0.3f,
            1.5f,
            new(0.32f, 1.1f, 0f),
            Vector3.Down,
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
}
