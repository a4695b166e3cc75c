using Engine.Animation.Rig;
using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>
/// Procedural cycles for humanoid figures whose bones rest at identity: the legs swing about their hips, the arms
/// against them, and the hips carry the stride as root motion with "FootL" and "FootR" events at each footfall.
/// </summary>
public static class Gaits
{
    /// <summary>A walk: one cycle is two steps covering the stride (metres) in the given seconds.</summary>
    public static BoneClip Walk(
        RigNaming? naming = null,
        float stride = 1.4f,
        float seconds = 1.1f,
        float hipHeight = 0.95f,
        string name = "Walk"
    ) => Cycle(naming ?? RigNaming.Default, name, stride, seconds, hipHeight, legSwing: 24f, armSwing: 18f, lean: 2f);

    /// <summary>A run: longer strides, faster, leaning forward.</summary>
    public static BoneClip Run(
        RigNaming? naming = null,
        float stride = 2.6f,
        float seconds = 0.7f,
        float hipHeight = 0.95f,
        string name = "Run"
    ) => Cycle(naming ?? RigNaming.Default, name, stride, seconds, hipHeight, legSwing: 40f, armSwing: 35f, lean: 10f);

    /// <summary>Standing and breathing, without root motion.</summary>
    public static BoneClip Idle(
        RigNaming? naming = null,
        float seconds = 3f,
        float hipHeight = 0.95f,
        string name = "Idle"
    )
    {
        RigNaming n = naming ?? RigNaming.Default;
        return new ClipBuilder(name, seconds)
            .Sway(n.NameOf(HumanBone.Hips), new Vector3(0f, hipHeight, 0f), new Vector3(0f, 0.006f, 0f))
            .Swing(n.NameOf(HumanBone.Chest), Vector3.Zero, new Vector3(1.5f, 0f, 0f))
            .Swing(n.NameOf(HumanBone.LeftUpperArm), new Vector3(0f, 0f, 4f), new Vector3(2f, 0f, 0f))
            .Swing(n.NameOf(HumanBone.RightUpperArm), new Vector3(0f, 0f, -4f), new Vector3(2f, 0f, 0f))
            .Build();
    }

    private static BoneClip Cycle(
        RigNaming n,
        string name,
        float stride,
        float seconds,
        float hipHeight,
        float legSwing,
        float armSwing,
        float lean
    )
    {
        string hips = n.NameOf(HumanBone.Hips);
        float knee = legSwing * 2.4f;
        // Phase 0.25 is the left heel strike: the left thigh is furthest forward (negative pitch).
        return new ClipBuilder(name, seconds)
            .Sway(
                hips,
                new Vector3(0f, hipHeight, 0f),
                new Vector3(0f, 0.03f, 0f),
                phase: 0.25f,
                frequency: 2,
                drift: new Vector3(0f, 0f, stride)
            )
            .Swing(hips, Vector3.Zero, new Vector3(0f, 4f, 0f))
            .Swing(n.NameOf(HumanBone.Spine), new Vector3(lean, 0f, 0f), new Vector3(0f, -6f, 0f))
            .Swing(n.NameOf(HumanBone.LeftThigh), Vector3.Zero, new Vector3(-legSwing, 0f, 0f))
            .Swing(n.NameOf(HumanBone.RightThigh), Vector3.Zero, new Vector3(-legSwing, 0f, 0f), phase: 0.5f)
            // The knee is nearly straight from heel strike (phase 0.25 for the left) through the stance, and
            // bends most early in the swing.
            .Interpolate(Interpolation.Smooth)
            .Cycle(n.NameOf(HumanBone.LeftShin), 0f, Knee(knee))
            .Cycle(n.NameOf(HumanBone.RightShin), 0.5f, Knee(knee))
            .Interpolate(Interpolation.Linear)
            .Swing(n.NameOf(HumanBone.LeftUpperArm), new Vector3(0f, 0f, 5f), new Vector3(armSwing, 0f, 0f))
            .Swing(n.NameOf(HumanBone.RightUpperArm), new Vector3(0f, 0f, -5f), new Vector3(armSwing, 0f, 0f), 0.5f)
            .Swing(n.NameOf(HumanBone.LeftForearm), new Vector3(-20f, 0f, 0f), new Vector3(-8f, 0f, 0f))
            .Swing(n.NameOf(HumanBone.RightForearm), new Vector3(-20f, 0f, 0f), new Vector3(-8f, 0f, 0f), 0.5f)
            .Event(seconds * 0.25f, "FootL")
            .Event(seconds * 0.75f, "FootR")
            .RootMotion(hips)
            .Build();
    }

    // Knee bend over a cycle as fractions of the deepest bend, for the left leg.
    private static (float, float, float, float)[] Knee(float deepest) =>
        [
            (0f, 0.8f * deepest, 0f, 0f),
            (0.12f, 0.35f * deepest, 0f, 0f),
            (0.25f, 0.05f * deepest, 0f, 0f),
            (0.4f, 0.2f * deepest, 0f, 0f),
            (0.6f, 0.08f * deepest, 0f, 0f),
            (0.75f, 0.35f * deepest, 0f, 0f),
            (0.9f, deepest, 0f, 0f),
        ];
}
