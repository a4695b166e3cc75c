/*
 * Builds body clips out of key poses and lends its poses to other clip classes. A clip method
 * hands its poses to a PoseClip at times in seconds, adds events or root motion, and calls Build
 * last. Relaxed, Crouched, Airborne and Kneel sit at the joins between clips, so changing one of
 * them moves several clips at once, in AirClips, CombatClips and CarExitClips too. Angles are
 * degrees: negative X lifts an arm or thigh forward, positive X bends a knee, and outward Z is
 * negative on the left, positive on the right.
 */
using Engine.Animation.Clips;
using Engine.Maths;
using B = Content.Art.Motion.BoneNames;

namespace Content.Art.Motion;

/// <summary>Standing, crouching, jumping, falling, landing and climbing, as key poses.</summary>
internal static class ActionClips
{
    /// <summary>
    /// The shifted pose sits at 1.6 s, half of the 3.2 s loop, so the other half is the way back.
    /// The chest tips 2 degrees and the head takes the same 2 off again, which keeps the gaze
    /// level.
    /// </summary>
    public static BoneClip Idle(float s) =>
        new PoseClip(ClipNames.Idle, 3.2f, true, s)
            .Key(0f, Relaxed())
            .Key(
                1.6f,
                Relaxed()
                    .At(0.008f, -0.008f, 0f)
                    .Add(B.Chest, 2f, 0f, 0f)
                    .Add(B.Head, -2f, 6f, 0f)
                    .Add(B.Hips, 0f, 0f, 1.5f)
            )
            .Build();

    /// <summary>Standing easy: weight on both feet, arms loose.</summary>
    public static Pose Relaxed() =>
        Pose
            .Stand.Set(B.ThighL, -2f, 0f, -2f)
            .Set(B.ThighR, 2f, 0f, 2f)
            .Set(B.ShinL, 4f, 0f, 0f)
            .Set(B.FootL, -2f, 0f, 0f)
            .Set(B.FootR, -2f, 0f, 0f);

    /// <summary>
    /// Hips, spine and chest lean 8 + 18 + 6 = 32 degrees forward, and the head lifts 24 of them
    /// back to look ahead. The feet are placed after the hips have dropped; keep that order.
    /// </summary>
    public static Pose Crouched() =>
        new Pose()
            .At(0f, -0.34f, -0.04f)
            .Set(B.Hips, 8f, 0f, 0f)
            .Set(B.Spine, 18f, 0f, 0f)
            .Set(B.Chest, 6f, 0f, 0f)
            .Set(B.Head, -24f, 0f, 0f)
            .Set(B.UpperArmL, -25f, 0f, -10f)
            .Set(B.UpperArmR, -25f, 0f, 10f)
            .Set(B.ForearmL, -55f, 0f, 0f)
            .Set(B.ForearmR, -55f, 0f, 0f)
            .Leg(true, 0.1f, 0f, 0f, 8f)
            .Leg(false, 0.02f, 0f, 0f, 8f);

    public static BoneClip CrouchIdle(float s) =>
        new PoseClip(ClipNames.CrouchIdle, 2.6f, true, s)
            .Key(0f, Crouched())
            .Key(1.3f, Crouched().With(new Pose().Set(B.Spine, 20f, 0f, 0f).Set(B.Head, -22f, 8f, 0f)))
            .Build();

    /// <summary>A quarter turn on the spot, stepping round; the turn is root motion.</summary>
    public static BoneClip Turn(float s, bool right)
    {
        float d = right ? 1f : -1f;
        // The leg on the side of the turn steps while the hips are halfway: in a right turn the
        // right thigh lifts to -20 and the right shin bends to 40 at a yaw of 45.
        Pose a = Relaxed(),
            mid = Relaxed()
                .Set(B.Hips, 0f, 45f * d, 0f)
                .Set(right ? B.ThighR : B.ThighL, -20f, 0f, 0f)
                .Set(right ? B.ShinR : B.ShinL, 40f, 0f, 0f),
            end = Relaxed().Set(B.Hips, 0f, 90f * d, 0f);
        // Yaw root motion hands the 90 degrees in 0.8 s to whatever the clip moves. Left in the
        // hips, the turn would be undone by the next clip, which starts facing zero.
        return new PoseClip(right ? ClipNames.TurnRight : ClipNames.TurnLeft, 0.8f, false, s)
            .Key(0f, a)
            .Key(0.4f, mid)
            .Key(0.8f, end)
            .RootMotion(RootMotionAxes.Yaw)
            .Build();
    }

    /// <summary>Pushing off: a dip, the legs drive, and the body leaves the ground tucked.</summary>
    public static BoneClip Jump(float s)
    {
        Pose dip = new Pose()
            .At(0f, -0.16f, 0f)
            .Set(B.Spine, 14f, 0f, 0f)
            .Set(B.UpperArmL, 30f, 0f, -10f)
            .Set(B.UpperArmR, 30f, 0f, 10f)
            .Set(B.ForearmL, -20f, 0f, 0f)
            .Set(B.ForearmR, -20f, 0f, 0f)
            .Legs(0.02f);
        Pose push = new Pose()
            .At(0f, 0.04f, 0f)
            .Set(B.Spine, -4f, 0f, 0f)
            .Set(B.UpperArmL, -150f, 0f, -12f)
            .Set(B.UpperArmR, -150f, 0f, 12f)
            .Set(B.ForearmL, -20f, 0f, 0f)
            .Set(B.ForearmR, -20f, 0f, 0f)
            .Set(B.FootL, 35f, 0f, 0f)
            .Set(B.FootR, 35f, 0f, 0f);
        // Ends in Airborne, which is also the first key of LandSoft, LandHard and HeroLanding, so
        // a jump can run into a landing without a jerk.
        return new PoseClip(ClipNames.Jump, 0.6f, false, s)
            .Key(0f, Relaxed())
            .Key(0.14f, dip)
            .Key(0.28f, push)
            .Key(0.6f, Airborne())
            .Build();
    }

    /// <summary>In the air: one knee up, arms out for balance.</summary>
    public static Pose Airborne() =>
        new Pose()
            .At(0f, 0.05f, 0f)
            .Set(B.Spine, 6f, 0f, 0f)
            .Set(B.Head, -8f, 0f, 0f)
            .Set(B.UpperArmL, -40f, 0f, -35f)
            .Set(B.UpperArmR, -30f, 0f, 40f)
            .Set(B.ForearmL, -45f, 0f, 0f)
            .Set(B.ForearmR, -40f, 0f, 0f)
            .Set(B.ThighL, -55f, 0f, -4f)
            .Set(B.ShinL, 75f, 0f, 0f)
            .Set(B.FootL, 15f, 0f, 0f)
            .Set(B.ThighR, -10f, 0f, 4f)
            .Set(B.ShinR, 45f, 0f, 0f)
            .Set(B.FootR, 20f, 0f, 0f);

    public static BoneClip Fall(float s)
    {
        // Set changes the pose it is called on, so b starts from a Copy; without that, a would
        // take b's angles and the loop would stand still. The thighs trade places, left -30 to -12
        // and right -10 to -32, while spine, head, forearms and feet carry over.
        Pose a = new Pose()
                .At(0f, 0.05f, 0f)
                .Set(B.Spine, -6f, 0f, 0f)
                .Set(B.Head, -10f, 0f, 0f)
                .Set(B.UpperArmL, -60f, 0f, -70f)
                .Set(B.UpperArmR, -50f, 0f, 75f)
                .Set(B.ForearmL, -30f, 0f, 0f)
                .Set(B.ForearmR, -35f, 0f, 0f)
                .Set(B.ThighL, -30f, 0f, -6f)
                .Set(B.ShinL, 50f, 0f, 0f)
                .Set(B.ThighR, -10f, 0f, 6f)
                .Set(B.ShinR, 30f, 0f, 0f)
                .Set(B.FootL, 20f, 0f, 0f)
                .Set(B.FootR, 20f, 0f, 0f),
            b = a.Copy()
                .Set(B.UpperArmL, -75f, 0f, -80f)
                .Set(B.UpperArmR, -65f, 0f, 60f)
                .Set(B.ThighL, -12f, 0f, -6f)
                .Set(B.ShinL, 35f, 0f, 0f)
                .Set(B.ThighR, -32f, 0f, 6f)
                .Set(B.ShinR, 55f, 0f, 0f);
        return new PoseClip(ClipNames.Fall, 0.9f, true, s).Key(0f, a).Key(0.45f, b).Build();
    }

    public static BoneClip LandSoft(float s)
    {
        Pose give = Crouched().With(new Pose().Set(B.UpperArmL, -30f, 0f, -25f).Set(B.UpperArmR, -30f, 0f, 25f), false);
        give.Hips = new Vector3(0f, -0.22f, 0f);
        // The crouch placed its feet for hips 0.34 down, and they are now only 0.22 down, so the
        // legs are placed again. This has to follow the change of height above.
        give.Legs(0.04f);
        return new PoseClip(ClipNames.LandSoft, 0.5f, false, s)
            .Key(0f, Airborne())
            .Key(0.12f, give)
            .Key(0.5f, Relaxed())
            .Event(0.05f, ClipNames.FootLeftEvent)
            .Build();
    }

    public static BoneClip LandHard(float s)
    {
        Pose slam = new Pose()
            .At(0f, -0.45f, -0.05f)
            .Set(B.Hips, 10f, 0f, 0f)
            .Set(B.Spine, 30f, 0f, 0f)
            .Set(B.Chest, 12f, 0f, 0f)
            .Set(B.Head, -30f, 0f, 0f)
            .Set(B.UpperArmL, -45f, 0f, -20f)
            .Set(B.UpperArmR, -45f, 0f, 20f)
            .Set(B.ForearmL, -20f, 0f, 0f)
            .Set(B.ForearmR, -20f, 0f, 0f)
            .Leg(true, 0.16f, 0f, 0f, 12f)
            .Leg(false, 0.04f, 0f, 0f, 12f);
        // Keying one pose at both 0.12 and 0.5 s holds the body down for 0.38 s; moving either key
        // changes the length of that hold.
        return new PoseClip(ClipNames.LandHard, 1.1f, false, s)
            .Key(0f, Airborne())
            .Key(0.12f, slam)
            .Key(0.5f, slam)
            .Key(1.1f, Relaxed())
            .Event(0.06f, ClipNames.FootLeftEvent)
            .Build();
    }

    /// <summary>The hero's landing: one knee and one fist to the ground, the other arm thrown back, then up.</summary>
    public static Pose Kneel()
    {
        var p = new Pose()
            .At(0f, -0.46f, -0.1f)
            .Set(B.Hips, 12f, 0f, 0f)
            .Set(B.Spine, 24f, 0f, 0f)
            .Set(B.Chest, 14f, 0f, 0f)
            .Set(B.Head, -34f, 0f, 0f)
            .Set(B.UpperArmR, -38f, 0f, 12f)
            .Set(B.ForearmR, -8f, 0f, 0f)
            .Set(B.UpperArmL, 55f, 0f, -45f)
            .Set(B.ForearmL, -15f, 0f, 0f)
            .Leg(true, 0.38f, 0f, 0f, 6f);
        // This leg is set bone by bone because its knee, not its foot, is on the ground. Hips,
        // thigh and shin add up to 12 + 5 + 100 = 117 degrees, so the shin points backward.
        return p.Set(B.ThighR, 5f, 0f, 6f).Set(B.ShinR, 100f, 0f, 0f).Set(B.FootR, 25f, 0f, 0f);
    }

    /// <summary>
    /// Kneel is called twice and builds a new pose on each call, so raising the head from -34 to
    /// -20 leaves the earlier key as it was. The hit event at 0.1 s comes just before the knee is
    /// fully down at 0.14 s.
    /// </summary>
    public static BoneClip HeroLanding(float s) =>
        new PoseClip(ClipNames.HeroLanding, 1.6f, false, s)
            .Key(0f, Airborne())
            .Key(0.14f, Kneel())
            .Key(0.8f, Kneel().Add(B.Head, 14f, 0f, 0f))
            .Key(1.6f, Relaxed())
            .Event(0.1f, ClipNames.HitEvent)
            .Build();

    /// <summary>
    /// A vault: both hands on the obstacle, the legs tucked up and over, down on the far side. The hips rise and
    /// fall over the origin: the body itself is carried over the obstacle by whoever plays it.
    /// </summary>
    public static BoneClip Vault(string name, float s, float height, float seconds)
    {
        Pose reach = Relaxed()
            .At(0f, -0.08f, 0f)
            .Set(B.Spine, 25f, 0f, 0f)
            .Set(B.UpperArmL, -80f, 0f, -10f)
            .Set(B.UpperArmR, -80f, 0f, 10f)
            .Set(B.ForearmL, -15f, 0f, 0f)
            .Set(B.ForearmR, -15f, 0f, 0f)
            .Legs(0.05f);
        // The lift counts from standing hip height and is less than the obstacle's because the
        // legs are folded: a height of 1 gives 0.65, 0.35 gives none, and less than that sinks the
        // hips.
        Pose over = new Pose()
            .At(0f, height - 0.35f, 0.05f)
            .Set(B.Hips, 10f, 0f, 0f)
            .Set(B.Spine, 30f, 0f, 0f)
            .Set(B.Head, -25f, 0f, 0f)
            .Set(B.UpperArmL, -40f, 0f, -10f)
            .Set(B.UpperArmR, -40f, 0f, 10f)
            .Set(B.ThighL, -95f, 0f, -6f)
            .Set(B.ShinL, 120f, 0f, 0f)
            .Set(B.ThighR, -90f, 0f, 6f)
            .Set(B.ShinR, 115f, 0f, 0f);
        Pose down = Airborne().At(0f, height * 0.4f, 0.08f);
        // Keys are shares of the length, so the shape fits any positive length: 2 s puts them at
        // 0, 0.5, 1.1, 1.6 and 2 s. Both ends stand at normal height.
        return new PoseClip(name, seconds, false, s)
            .Key(0f, Relaxed())
            .Key(seconds * 0.25f, reach)
            .Key(seconds * 0.55f, over)
            .Key(seconds * 0.8f, down)
            .Key(seconds, Relaxed())
            .Build();
    }

    /// <summary>Hand over hand up a wall, the rise handed out as root motion.</summary>
    public static BoneClip ClimbWall(float s)
    {
        // b mirrors a: arms, thighs and shins swap sides, and Z changes sign with the side. It
        // also sits 0.35 higher, half of the cycle's rise.
        Pose a = new Pose()
                .At(0f, 0f, 0f)
                .Set(B.Spine, -4f, 0f, 0f)
                .Set(B.Head, -25f, 0f, 0f)
                .Set(B.UpperArmL, -165f, 0f, -12f)
                .Set(B.ForearmL, -25f, 0f, 0f)
                .Set(B.UpperArmR, -110f, 0f, 20f)
                .Set(B.ForearmR, -70f, 0f, 0f)
                .Set(B.ThighL, -15f, 0f, -8f)
                .Set(B.ShinL, 30f, 0f, 0f)
                .Set(B.ThighR, -60f, 0f, 8f)
                .Set(B.ShinR, 85f, 0f, 0f)
                .Set(B.FootL, -10f, 0f, 0f)
                .Set(B.FootR, -20f, 0f, 0f),
            b = a.Copy()
                .At(0f, 0.35f, 0f)
                .Set(B.UpperArmR, -165f, 0f, 12f)
                .Set(B.ForearmR, -25f, 0f, 0f)
                .Set(B.UpperArmL, -110f, 0f, -20f)
                .Set(B.ForearmL, -70f, 0f, 0f)
                .Set(B.ThighR, -15f, 0f, 8f)
                .Set(B.ShinR, 30f, 0f, 0f)
                .Set(B.ThighL, -60f, 0f, -8f)
                .Set(B.ShinL, 85f, 0f, 0f);
        // The loop comes back to pose a, but 0.7 higher, and the vector given to Build says so.
        // With b at 0.35 both halves climb 0.35 in 0.6 s; change the two numbers together or the
        // pace becomes uneven.
        return new PoseClip(ClipNames.ClimbWall, 1.2f, true, s)
            .Key(0f, a)
            .Key(0.6f, b)
            .Event(0.3f, ClipNames.FootLeftEvent)
            .Event(0.9f, ClipNames.FootRightEvent)
            .RootMotion(RootMotionAxes.Vertical)
            .Build(new Vector3(0f, 0.7f, 0f));
    }

    /// <summary>Treading water: upright at the surface, hands sculling, legs pedalling slowly.</summary>
    public static BoneClip SwimIdle(float s)
    {
        // The thighs swap between -35 and -5 degrees to pedal, the upper arms turn through 50
        // degrees to scull, and the hips bob 0.03 above their 0.5 lift.
        Pose a = new Pose()
                .At(0f, 0.5f, 0f)
                .Set(B.Spine, 8f, 0f, 0f)
                .Set(B.Head, -10f, 0f, 0f)
                .Set(B.UpperArmL, -40f, -30f, -50f)
                .Set(B.UpperArmR, -40f, 30f, 50f)
                .Set(B.ForearmL, -40f, 0f, 0f)
                .Set(B.ForearmR, -40f, 0f, 0f)
                .Set(B.ThighL, -35f, 0f, -6f)
                .Set(B.ShinL, 60f, 0f, 0f)
                .Set(B.ThighR, -5f, 0f, 6f)
                .Set(B.ShinR, 30f, 0f, 0f)
                .Set(B.FootL, 30f, 0f, 0f)
                .Set(B.FootR, 30f, 0f, 0f),
            b = a.Copy()
                .At(0f, 0.53f, 0f)
                .Set(B.UpperArmL, -40f, 20f, -50f)
                .Set(B.UpperArmR, -40f, -20f, 50f)
                .Set(B.ThighL, -5f, 0f, -6f)
                .Set(B.ShinL, 30f, 0f, 0f)
                .Set(B.ThighR, -35f, 0f, 6f)
                .Set(B.ShinR, 60f, 0f, 0f);
        return new PoseClip(ClipNames.SwimIdle, 1.6f, true, s).Key(0f, a).Key(0.8f, b).Build();
    }
}
