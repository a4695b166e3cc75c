using System;
using Content.Art.Vehicles;
using Engine.Animation.Clips;
using Engine.Maths;

namespace Content.Vehicles;

/// <summary>
/// The eight-legged walker's motion. Its legs step in two sets of four, every other leg, each set planted while the
/// other swings forward raised; the hull rides between them with a small bob. Strides and turns are root motion
/// carried by the hull, so the legs walk the machine.
/// </summary>
public static class SpiderClips
{
    /// <summary>Seconds of one step of both sets.</summary>
    private const float StepCycle = 0.9f;

    /// <summary>Metres the hull goes in one step cycle: about 2.9 m/s.</summary>
    private const float Stride = 2.6f;

    /// <summary>Degrees: each leg's sweep either side of its rest, its lift in the swing, and the knee's tuck.</summary>
    private const float Sweep = 18f,
        Lift = 24f,
        Tuck = -22f;

    /// <summary>Degrees: how far the legs rise for the parked crouch, with the hull let down near the ground.</summary>
    private const float CrouchLift = 19f,
        CrouchHull = 0.95f;

    private static MechClipSet? _clips;

    public static MechClipSet Clips =>
        _clips ??= new MechClipSet(
            Sit: Still("SpiderSit", CrouchHull, CrouchLift),
            Idle: Idle(),
            Walk: Walk("SpiderWalk", 1f),
            WalkBack: Walk("SpiderWalkBack", -1f),
            TurnRight: Turn("SpiderTurnRight", 1f, StepCycle * 1.2f, 90f, 1, true),
            TurnLeft: Turn("SpiderTurnLeft", -1f, StepCycle * 1.2f, 90f, 1, true),
            Right90: Turn("SpiderRight90", 1f, 1f, 90f, 1, false),
            Left90: Turn("SpiderLeft90", -1f, 1f, 90f, 1, false),
            Turn180: Turn("SpiderTurn180", 1f, 1.6f, 180f, 2, false),
            Shoot: Still("SpiderBrace", SpiderMech.HullHeight - 0.15f, 4.5f)
        );

    private static BoneClip Walk(string name, float direction)
    {
        var b = new ClipBuilder(name, StepCycle, true);
        b.Sway(
            "hips",
            new Vector3(0f, SpiderMech.HullHeight, 0f),
            new Vector3(0f, 0.05f, 0f),
            0.25f,
            2,
            new Vector3(0f, 0f, direction * Stride)
        );
        Steps(b, StepCycle, 1, _ => direction * Sweep);
        return b.RootMotion("hips", RootMotionAxes.PlanarAndYaw).Build();
    }

    // Turning on the spot: the hull turns, the planted feet of each side sweep opposite ways.
    private static BoneClip Turn(string name, float direction, float length, float degrees, int cycles, bool loop)
    {
        var b = new ClipBuilder(name, length, loop).Interpolate(Interpolation.Linear);
        b.Rotate(
            "hips",
            (0f, 0f, 0f, 0f),
            (length * 0.5f, 0f, degrees * 0.5f * direction, 0f),
            (length, 0f, degrees * direction, 0f)
        );
        b.Move("hips", (0f, 0f, SpiderMech.HullHeight, 0f), (length, 0f, SpiderMech.HullHeight, 0f));
        Steps(b, length, cycles, side => -side * direction * Sweep);
        return b.RootMotion("hips", RootMotionAxes.Yaw).Build();
    }

    private static BoneClip Idle()
    {
        const float length = 2.4f;
        var b = new ClipBuilder("SpiderIdle", length, true);
        b.Sway("hips", new Vector3(0f, SpiderMech.HullHeight, 0f), new Vector3(0f, 0.03f, 0f));
        Legs(b, length, 0f, 0f);
        return b.Build();
    }

    // A held pose: the hull at a height, every leg raised by an angle so its foot stays on the ground.
    private static BoneClip Still(string name, float hull, float lift)
    {
        const float length = 1f;
        var b = new ClipBuilder(name, length, true);
        b.Move("hips", (0f, 0f, hull, 0f), (length, 0f, hull, 0f));
        Legs(b, length, lift, 0f);
        return b.Build();
    }

    private static void Legs(ClipBuilder b, float length, float lift, float tuck)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            for (int n = 0; n < SpiderMech.LegsPerSide; n++)
            {
                b.Rotate(SpiderMech.Leg(side, n), (0f, 0f, 0f, lift), (length, 0f, 0f, lift));
                b.Rotate(SpiderMech.KneeBone(side, n), (0f, 0f, 0f, tuck), (length, 0f, 0f, tuck));
            }
        }
    }

    /// <summary>
    /// Every leg's step, sampled: planted for the first half of its cycle, sweeping from forward to back (as the hull
    /// passes over it), then lifted and swung forward again. The two sets are half a cycle apart.
    /// </summary>
    private static void Steps(ClipBuilder b, float length, int cycles, Func<int, float> forwardSweep)
    {
        int samples = 16 * cycles;
        for (int side = -1; side <= 1; side += 2)
        {
            float sweep = forwardSweep(side);
            for (int n = 0; n < SpiderMech.LegsPerSide; n++)
            {
                float shift = (n + (side > 0 ? 0 : 1)) % 2 * 0.5f;
                string leg = SpiderMech.Leg(side, n),
                    knee = SpiderMech.KneeBone(side, n);
                for (int i = 0; i <= samples; i++)
                {
                    float t = length * i / samples;
                    float phase = Mathx.Repeat(cycles * t / length + shift, 1f);
                    float forward,
                        raise;
                    if (phase < 0.5f)
                    {
                        forward = Mathx.Lerp(1f, -1f, phase * 2f);
                        raise = 0f;
                    }
                    else
                    {
                        float u = (phase - 0.5f) * 2f;
                        forward = Mathx.Lerp(-1f, 1f, u);
                        raise = MathF.Sin(MathF.PI * u);
                    }
                    // A leg's local y turns its tip back on the right and forward on the left.
                    b.Rotate(leg, (t, 0f, -side * forward * sweep, raise * Lift));
                    b.Rotate(knee, (t, 0f, 0f, raise * Tuck));
                }
            }
        }
    }
}
