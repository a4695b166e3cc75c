/*
 * Builds looping gait and swim clips by layering oscillations and keyed curves on a ClipBuilder,
 * one chain of calls per clip. Forward steps take their timing and angles from a Stride, with knee
 * and ankle curves from two helpers; the side step and the swim carry their own numbers. The scale
 * s multiplies hip heights, bounce and travel but not angles or durations, so a taller figure
 * covers more ground per second. Right limbs mostly reuse the left limb's curve half a cycle
 * later. PersonClips calls in here once for each clip it stores.
 */
using Engine.Animation.Clips;
using Engine.Maths;
using B = Content.Art.Motion.BoneNames;

namespace Content.Art.Motion;

/// <summary>
/// The stepping cycles: walks, runs, strafes, crouched steps and swimming, each carrying its travel as root
/// motion and raising "FootL" and "FootR" at each footfall.
/// </summary>
internal static class GaitClips
{
    /// <summary>How a cycle steps: seconds per two steps, metres per cycle, and the swing of each limb.</summary>
    public readonly record struct Stride(
        float Seconds,
        float Length,
        float Leg,
        float Knee,
        float Arm,
        float Elbow,
        float Lean,
        float Bounce,
        float Crouch = 0f,
        float ThighRest = 0f,
        float KneeRest = 0f
    );

    /// <summary>
    /// Values are for scale 1. Length over Seconds sets the ground speed that root motion carries:
    /// 1.45 m in 1.1 s is about 1.3 m/s, so changing either one alone changes the speed too.
    /// </summary>
    public static readonly Stride Walking = new(1.1f, 1.45f, 24f, 58f, 20f, 14f, 3f, 0.025f);
    public static readonly Stride Running = new(0.72f, 2.75f, 38f, 95f, 36f, 75f, 10f, 0.05f);
    public static readonly Stride Sprinting = new(0.6f, 3.6f, 48f, 115f, 55f, 90f, 18f, 0.06f);
    /// <summary>
    /// The last three values belong together. With the 0.41 m bones in Pose, a thigh at -55 and a
    /// shin 40 degrees off vertical span about 0.235 + 0.314 = 0.55 m, which is the 0.68 m hip
    /// height less the 0.05 pivot drop and 0.08 ankle height. Change one alone and the feet sink or
    /// float.
    /// </summary>
    public static readonly Stride Crouching = new(1.2f, 1.0f, 20f, 40f, 10f, 50f, 28f, 0.015f, 0.27f, -55f, 95f);
    /// <summary>
    /// Length stays positive here; Forward supplies the minus sign when back is true.
    /// </summary>
    public static readonly Stride Backing = new(1.2f, 1.1f, 20f, 45f, 14f, 20f, 0f, 0.02f);

    /// <summary>Forward (or, with <paramref name="back"/>, backward) steps.</summary>
    public static BoneClip Forward(string name, float s, Stride g, bool back = false)
    {
        // Flips the travel and the thigh, upper arm and forearm swings. Knee and Ankle take back
        // separately because their curves are uneven over time and need their phases mirrored, not
        // their signs.
        float dir = back ? -1f : 1f;
        float hip = (0.95f - g.Crouch) * s;
        var b = new ClipBuilder(name, g.Seconds);
        // Spine and chest share the lean 0.6 to 0.4 and the head takes back 0.8 of it: sprinting
        // at 18 gives 10.8, 7.2 and -14.4, so the face tips only 3.6 degrees. The hips bob twice
        // per cycle, once per step. Each arm swings against the leg on its own side. The footfall
        // events at 0.25 and 0.75 must stay in step with the knee and ankle keys.
        b.Sway(
                B.Hips,
                new Vector3(0f, hip, 0f),
                new Vector3(0f, g.Bounce * s, 0f),
                0.25f,
                2,
                new Vector3(0f, 0f, dir * g.Length * s)
            )
            .Swing(B.Hips, Vector3.Zero, new Vector3(0f, 5f, 2f))
            .Swing(B.Spine, new Vector3(g.Lean * 0.6f, 0f, 0f), new Vector3(0f, -7f, -1.5f))
            .Swing(B.Chest, new Vector3(g.Lean * 0.4f, 0f, 0f), new Vector3(0f, -4f, 0f))
            .Swing(B.Head, new Vector3(-g.Lean * 0.8f, 0f, 0f), new Vector3(0f, 4f, 0f))
            .Swing(B.ThighL, new Vector3(g.ThighRest, 0f, -2f), new Vector3(-g.Leg * dir, 0f, 0f))
            .Swing(B.ThighR, new Vector3(g.ThighRest, 0f, 2f), new Vector3(-g.Leg * dir, 0f, 0f), 0.5f)
            .Interpolate(Interpolation.Smooth)
            .Cycle(B.ShinL, 0f, Knee(g, back))
            .Cycle(B.ShinR, 0.5f, Knee(g, back))
            .Cycle(B.FootL, 0f, Ankle(g, back))
            .Cycle(B.FootR, 0.5f, Ankle(g, back))
            .Interpolate(Interpolation.Linear)
            .Swing(B.UpperArmL, new Vector3(0f, 0f, -6f), new Vector3(g.Arm * dir, 0f, 0f))
            .Swing(B.UpperArmR, new Vector3(0f, 0f, 6f), new Vector3(g.Arm * dir, 0f, 0f), 0.5f)
            .Swing(B.ForearmL, new Vector3(-g.Elbow, 0f, 0f), new Vector3(-8f * dir, 0f, 0f), 0.1f)
            .Swing(B.ForearmR, new Vector3(-g.Elbow, 0f, 0f), new Vector3(-8f * dir, 0f, 0f), 0.6f)
            .Event(g.Seconds * 0.25f, ClipNames.FootLeftEvent)
            .Event(g.Seconds * 0.75f, ClipNames.FootRightEvent)
            .RootMotion(B.Hips, RootMotionAxes.Planar);
        return b.Build();
    }

    /// <summary>Side steps: the leading leg opens, the other closes to it.</summary>
    public static BoneClip Sideways(string name, float s, bool right)
    {
        // Mirrors the travel, hip roll and thigh roll; knees and arms are the same for both
        // directions. Positive x is the figure's right.
        float dir = right ? 1f : -1f;
        const float seconds = 0.9f,
            swing = 11f;
        var b = new ClipBuilder(name, seconds);
        // Each knee is straightest, at 4 degrees, on its own footfall: 0.25 for the left and,
        // through the half-cycle offset, 0.75 for the right. Move an event and its knee key must
        // move with it.
        b.Sway(
                B.Hips,
                new Vector3(0f, 0.95f * s, 0f),
                new Vector3(0f, 0.02f * s, 0f),
                0.25f,
                2,
                new Vector3(dir * 0.62f * s, 0f, 0f)
            )
            .Swing(B.Hips, Vector3.Zero, new Vector3(0f, 0f, 3f * dir))
            .Swing(B.ThighL, new Vector3(-4f, 0f, -3f), new Vector3(0f, 0f, swing * dir))
            .Swing(B.ThighR, new Vector3(-4f, 0f, 3f), new Vector3(0f, 0f, swing * dir), 0.5f)
            .Interpolate(Interpolation.Smooth)
            .Cycle(B.ShinL, 0f, (0f, 8f, 0f, 0f), (0.25f, 4f, 0f, 0f), (0.75f, 30f, 0f, 0f))
            .Cycle(B.ShinR, 0.5f, (0f, 8f, 0f, 0f), (0.25f, 4f, 0f, 0f), (0.75f, 30f, 0f, 0f))
            .Interpolate(Interpolation.Linear)
            .Swing(B.UpperArmL, new Vector3(-8f, 0f, -8f), new Vector3(0f, 0f, 4f))
            .Swing(B.UpperArmR, new Vector3(-8f, 0f, 8f), new Vector3(0f, 0f, 4f), 0.5f)
            .Swing(B.ForearmL, new Vector3(-25f, 0f, 0f), Vector3.Zero)
            .Swing(B.ForearmR, new Vector3(-25f, 0f, 0f), Vector3.Zero)
            .Event(seconds * 0.25f, ClipNames.FootLeftEvent)
            .Event(seconds * 0.75f, ClipNames.FootRightEvent)
            .RootMotion(B.Hips, RootMotionAxes.Planar);
        return b.Build();
    }

    /// <summary>A crawl along the surface: the body level, arms wheeling over, legs fluttering.</summary>
    public static BoneClip Swim(float s)
    {
        // The arm pitch sweeps from -170 to -15 in the first half of the cycle and returns in the
        // second, when the shoulder rolls 25 degrees and the elbow folds to -60. Both arms share
        // these keys, the right one half a cycle later.
        const float seconds = 1.3f;
        (float, float, float, float)[] arm =
        [
            (0f, -170f, 0f, 0f),
            (0.25f, -105f, 0f, 0f),
            (0.5f, -15f, 0f, 0f),
            (0.62f, -20f, 0f, 0f),
            (0.8f, -100f, 0f, 0f),
        ];
        var b = new ClipBuilder(ClipNames.Swim, seconds);
        // The hips pitch 80 degrees to lay the body flat, and the head's -55 lifts the face back
        // up. Legs beat three times per arm cycle. This clip raises StrokeEvent at 0 and 0.65 s,
        // one per arm, and no foot events.
        b.Sway(
                B.Hips,
                new Vector3(0f, 1.5f * s, 0f),
                new Vector3(0f, 0.02f * s, 0f),
                0f,
                2,
                new Vector3(0f, 0f, 1.3f * s)
            )
            .Swing(B.Hips, new Vector3(80f, 0f, 0f), new Vector3(0f, 0f, 10f))
            .Swing(B.Chest, Vector3.Zero, new Vector3(0f, 8f, 0f))
            .Swing(B.Head, new Vector3(-55f, 0f, 0f), new Vector3(0f, 12f, 0f), 0.25f)
            .Interpolate(Interpolation.Smooth)
            .Cycle(B.UpperArmL, 0f, arm)
            .Cycle(B.UpperArmR, 0.5f, arm)
            .Cycle(B.ShoulderL, 0f, (0f, 0f, 0f, 0f), (0.7f, 0f, 0f, -25f))
            .Cycle(B.ShoulderR, 0.5f, (0f, 0f, 0f, 0f), (0.7f, 0f, 0f, 25f))
            .Cycle(B.ForearmL, 0f, (0f, -5f, 0f, 0f), (0.3f, -40f, 0f, 0f), (0.55f, -5f, 0f, 0f), (0.75f, -60f, 0f, 0f))
            .Cycle(
                B.ForearmR,
                0.5f,
                (0f, -5f, 0f, 0f),
                (0.3f, -40f, 0f, 0f),
                (0.55f, -5f, 0f, 0f),
                (0.75f, -60f, 0f, 0f)
            )
            .Interpolate(Interpolation.Linear)
            .Swing(B.ThighL, new Vector3(-5f, 0f, -3f), new Vector3(14f, 0f, 0f), 0f, 3)
            .Swing(B.ThighR, new Vector3(-5f, 0f, 3f), new Vector3(14f, 0f, 0f), 0.5f, 3)
            .Swing(B.ShinL, new Vector3(15f, 0f, 0f), new Vector3(12f, 0f, 0f), 0.1f, 3)
            .Swing(B.ShinR, new Vector3(15f, 0f, 0f), new Vector3(12f, 0f, 0f), 0.6f, 3)
            .Swing(B.FootL, new Vector3(45f, 0f, 0f), Vector3.Zero)
            .Swing(B.FootR, new Vector3(45f, 0f, 0f), Vector3.Zero)
            .Event(0f, ClipNames.StrokeEvent)
            .Event(seconds * 0.5f, ClipNames.StrokeEvent)
            .RootMotion(B.Hips, RootMotionAxes.Planar);
        return b.Build();
    }

    // Knee bend over a cycle for the left leg: nearly straight from heel strike (0.25) through the stance, deepest
    // early in the swing. Backward steps run the same curve the other way.
    private static (float, float, float, float)[] Knee(Stride g, bool back)
    {
        // Each key is the resting bend plus a share of the swing. Walking gives 0 + 58 x 0.04 =
        // 2.3 degrees at heel strike and the full 58 at phase 0.9; crouching starts from 95.
        float r = g.KneeRest,
            k = g.Knee;
        (float p, float v)[] keys =
        [
            (0f, 0.75f),
            (0.12f, 0.3f),
            (0.25f, 0.04f),
            (0.4f, 0.2f),
            (0.6f, 0.08f),
            (0.78f, 0.35f),
            (0.9f, 1f),
        ];
        var result = new (float, float, float, float)[keys.Length];
        // Mirroring the phase runs the curve backwards in time: 0.9 becomes 0.1 and 0 stays 0.
        // Reversed keys therefore leave here in descending phase order after the first.
        for (int i = 0; i < keys.Length; i++)
            result[i] = (back ? Mathx.Repeat(-keys[i].p, 1f) : keys[i].p, r + k * keys[i].v, 0f, 0f);
        return result;
    }

    // The sole meets the ground heel first and leaves it toes last.
    private static (float, float, float, float)[] Ankle(Stride g, bool back)
    {
        // Cancels the resting thigh and knee pitch so the sole is level in the rest pose:
        // crouching gives -(-55 + 95) = -40, an upright gait 0. The swing of thigh and knee is not
        // cancelled.
        float r = -(g.ThighRest + g.KneeRest);
        (float p, float v)[] keys = [(0.05f, 5f), (0.25f, -12f), (0.45f, 0f), (0.75f, 18f), (0.9f, 10f)];
        // Degrees added to the level sole: negative lifts the toes, -12 at heel strike, and
        // positive points them down, 18 at push-off.
        var result = new (float, float, float, float)[keys.Length];
        for (int i = 0; i < keys.Length; i++)
            result[i] = (back ? Mathx.Repeat(-keys[i].p, 1f) : keys[i].p, r + keys[i].v, 0f, 0f);
        return result;
    }
}
