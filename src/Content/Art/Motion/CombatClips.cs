/*
 * Builds the fighting, shooting, hurt and getting-up clips from a few base poses. Stance places
 * the feet, and Guard and the two aiming poses add the arms; blows leave Guard and return to it,
 * so one can follow another without a jerk. Punches and the two plain kicks go through Strike,
 * which works out their timing from the moment of contact, while the super moves, swings and the
 * throw set their own keys. Events tell listeners when to act: Hit for blows, Shoot for shots and
 * the throw. Death ends in OnBack, where GetUpBack begins.
 */
using Engine.Animation.Clips;
using Engine.Maths;
using B = Content.Art.Motion.BoneNames;

namespace Content.Art.Motion;

/// <summary>Guns, fists, feet, blades and clubs; being hit, dying and getting up.</summary>
internal static class CombatClips
{
    /// <summary>Feet apart, one ahead: the base of every fighting and shooting pose.</summary>
    private static Pose Stance() =>
        new Pose().At(0f, -0.03f, 0f).Leg(true, 0.12f, 0f, 0f, 6f).Leg(false, -0.1f, 0f, 0f, 8f);

    /// <summary>
    /// The spine turns -10 degrees and the head 10 the other way, so the face stays to the front.
    /// Strikes that use Add build on these numbers, so changing them shifts the blows as well.
    /// </summary>
    private static Pose Guard() =>
        Stance()
            .Set(B.Spine, 6f, -10f, 0f)
            .Set(B.Head, -4f, 10f, 0f)
            .Set(B.UpperArmL, -40f, 20f, -18f)
            .Set(B.ForearmL, -120f, 0f, 0f)
            .Set(B.UpperArmR, -32f, -20f, 16f)
            .Set(B.ForearmR, -125f, 0f, 0f)
            .Set(B.HandL, 0f, 0f, 10f)
            .Set(B.HandR, 0f, 0f, -10f);

    /// <summary>
    /// Spine, right upper arm and forearm add up to 4 - 88 - 4 = -88 degrees, which holds the gun
    /// arm almost level.
    /// </summary>
    public static Pose PistolAim() =>
        Stance()
            .Set(B.Spine, 4f, 0f, 0f)
            .Set(B.Head, 0f, 0f, 4f)
            .Set(B.UpperArmR, -88f, -14f, 0f)
            .Set(B.ForearmR, -4f, 0f, 0f)
            .Set(B.UpperArmL, -72f, 32f, 0f)
            .Set(B.ForearmL, -36f, 0f, 0f)
            .Set(B.HandL, 0f, 0f, -20f);

    /// <summary>
    /// Spine and chest turn -14 - 6 = -20 degrees to bring the shoulder in, and the head turns 20
    /// back to look along the barrel.
    /// </summary>
    public static Pose RifleAim() =>
        Stance()
            .Set(B.Spine, 6f, -14f, 0f)
            .Set(B.Chest, 0f, -6f, 0f)
            .Set(B.Head, 4f, 20f, 8f)
            .Set(B.UpperArmR, -45f, 0f, 40f)
            .Set(B.ForearmR, -60f, 0f, 0f)
            .Set(B.HandR, 14f, 30f, 0f)
            .Set(B.UpperArmL, -78f, 38f, -8f)
            .Set(B.ForearmL, -18f, 0f, 0f);

    /// <summary>
    /// The chest sways 1.2 degrees and back over 2 s. The sway goes on a Copy, because the given
    /// pose is itself the first key and has to stay unchanged.
    /// </summary>
    public static BoneClip Aim(string name, Pose pose, float s) =>
        new PoseClip(name, 2f, true, s).Key(0f, pose).Key(1f, pose.Copy().Add(B.Chest, 1.2f, 0f, 0f)).Build();

    /// <summary>One shot: the muzzle kicks up and settles.</summary>
    public static BoneClip Shoot(string name, Pose aim, float s, float kick, float seconds)
    {
        // The kick is in degrees and spreads over the body: for 10, the right upper arm rises 10,
        // its forearm 5, the chest 2 and the left upper arm 6. Copy keeps the aim intact for the
        // other keys.
        Pose up = aim.Copy()
            .Add(B.UpperArmR, -kick, 0f, 0f)
            .Add(B.ForearmR, -kick * 0.5f, 0f, 0f)
            .Add(B.Chest, -kick * 0.2f, 0f, 0f)
            .Add(B.UpperArmL, -kick * 0.6f, 0f, 0f);
        // The shot event is at zero, so firing waits for no movement. The kick peaks at a fifth of
        // the length, 0.1 s of 0.5, and the aim at both ends lets the clip join the aiming loop.
        return new PoseClip(name, seconds, false, s)
            .Key(0f, aim)
            .Key(seconds * 0.2f, up)
            .Key(seconds, aim)
            .Event(0f, ClipNames.ShootEvent)
            .Build();
    }

    /// <summary>Weapon down to the hip, a fresh magazine from the belt, back up.</summary>
    public static BoneClip Reload(float s)
    {
        Pose low = Stance()
            .Set(B.Spine, 10f, 0f, 0f)
            .Set(B.Head, 25f, 0f, 0f)
            .Set(B.UpperArmR, -40f, -20f, 10f)
            .Set(B.ForearmR, -70f, 0f, 0f)
            .Set(B.UpperArmL, -30f, 30f, -10f)
            .Set(B.ForearmL, -90f, 0f, 0f);
        // Only the left arm differs from the lowered pose, so the gun hand keeps still while the
        // other goes to the belt and back.
        Pose belt = low.Copy().Set(B.UpperArmL, 10f, 0f, -15f).Set(B.ForearmL, -40f, 0f, 0f);
        return new PoseClip(ClipNames.Reload, 1.4f, false, s)
            .Key(0f, PistolAim())
            .Key(0.25f, low)
            .Key(0.6f, belt)
            .Key(0.95f, low)
            .Key(1.4f, PistolAim())
            .Build();
    }

    public static BoneClip Throw(float s)
    {
        Pose back = Stance()
            .Set(B.Spine, -8f, 30f, 0f)
            .Set(B.UpperArmR, -130f, 0f, 50f)
            .Set(B.ForearmR, -70f, 0f, 0f)
            .Set(B.UpperArmL, -70f, -20f, -20f)
            .Set(B.ForearmL, -20f, 0f, 0f);
        Pose release = Stance()
            .Set(B.Spine, 18f, -25f, 0f)
            .Set(B.UpperArmR, -100f, -20f, 10f)
            .Set(B.ForearmR, -5f, 0f, 0f)
            .Set(B.UpperArmL, 10f, 0f, -25f)
            .Set(B.ForearmL, -30f, 0f, 0f);
        // The spine unwinds from 30 to -25 degrees in 0.15 s. The object should leave on the Shoot
        // event at 0.48 s, just before the arm is straight at 0.5 s; no Hit event is raised here.
        return new PoseClip(ClipNames.Throw, 1f, false, s)
            .Key(0f, Guard())
            .Key(0.35f, back)
            .Key(0.5f, release)
            .Key(1f, Guard())
            .Event(0.48f, ClipNames.ShootEvent)
            .Build();
    }

    /// <summary>A punch thrown from the guard: wind, strike on "Hit", return.</summary>
    private static BoneClip Strike(string name, float s, float seconds, float at, Pose wind, Pose hit)
    {
        // Contact sets the rhythm: the wind-up is at 55% of the time before it, and the blow is
        // held for 35% of the time after it. A jab with contact at 0.16 s of 0.5 winds up at 0.088
        // s and holds until 0.279 s. Contact must lie between zero and the length, or the keys
        // fall out of order.
        return new PoseClip(name, seconds, false, s)
            .Key(0f, Guard())
            .Key(at * 0.55f, wind)
            .Key(at, hit)
            .Key(at + (seconds - at) * 0.35f, hit)
            .Key(seconds, Guard())
            .Event(at, ClipNames.HitEvent)
            .Build();
    }

    /// <summary>
    /// The wind-up adds to the guard's turn, -10 - 8 = -18 degrees, and the blow sets it to 14, so
    /// the shoulders swing 32 degrees behind a nearly straight left arm.
    /// </summary>
    public static BoneClip Jab(float s) =>
        Strike(
            ClipNames.JabLeft,
            s,
            0.5f,
            0.16f,
            Guard().Add(B.Spine, 0f, -8f, 0f),
            Guard()
                .Set(B.Spine, 8f, 14f, 0f)
                .Set(B.UpperArmL, -88f, 8f, 0f)
                .Set(B.ForearmL, -6f, 0f, 0f)
                .Add(B.Head, 0f, -12f, 0f)
        );

    /// <summary>
    /// The shoulders swing from 2 to -28 degrees. The head goes to 10 + 18 = 28 and cancels that
    /// turn, so the eyes stay on the target.
    /// </summary>
    public static BoneClip Cross(float s) =>
        Strike(
            ClipNames.CrossRight,
            s,
            0.6f,
            0.2f,
            Guard().Add(B.Spine, 0f, 12f, 0f),
            Guard()
                .Set(B.Spine, 10f, -28f, 0f)
                .Set(B.UpperArmR, -90f, -6f, 0f)
                .Set(B.ForearmR, -4f, 0f, 0f)
                .Add(B.Head, 0f, 18f, 0f)
                .Leg(false, -0.14f, 0f, 25f, 8f)
        );

    /// <summary>
    /// The elbow stays bent at 85 degrees and the force comes from the trunk, which turns from -32
    /// to 30, almost twice as far as in the jab.
    /// </summary>
    public static BoneClip Hook(float s) =>
        Strike(
            ClipNames.HookLeft,
            s,
            0.6f,
            0.22f,
            Guard().Add(B.Spine, 0f, -22f, 0f).Set(B.UpperArmL, -70f, 0f, -40f),
            Guard()
                .Set(B.Spine, 8f, 30f, 0f)
                .Set(B.UpperArmL, -85f, 70f, -20f)
                .Set(B.ForearmL, -85f, 0f, 0f)
                .Add(B.Head, 0f, -18f, 0f)
        );

    /// <summary>
    /// The hips sink to -0.12 and then rise to 0.02 as the fist climbs from -10 to -130 degrees.
    /// Legs follows At so that the feet are placed for the lowered hips.
    /// </summary>
    public static BoneClip Uppercut(float s) =>
        Strike(
            ClipNames.UppercutRight,
            s,
            0.75f,
            0.28f,
            Guard()
                .At(0f, -0.12f, 0f)
                .Legs(0.02f)
                .Set(B.Spine, 22f, 15f, 0f)
                .Set(B.UpperArmR, -10f, 0f, 10f)
                .Set(B.ForearmR, -100f, 0f, 0f)
                .Set(B.UpperArmL, -40f, 20f, -18f)
                .Set(B.ForearmL, -120f, 0f, 0f),
            Guard()
                .At(0f, 0.02f, 0f)
                .Set(B.Spine, -8f, -20f, 0f)
                .Set(B.UpperArmR, -130f, -15f, 5f)
                .Set(B.ForearmR, -70f, 0f, 0f)
                .Set(B.FootR, 25f, 0f, 0f)
        );

    public static BoneClip FrontKick(float s)
    {
        // The standing foot moves back from 0.12 ahead to 0.02, under the body, because the other
        // leg leaves the ground.
        Pose chamber = Guard()
            .Set(B.Spine, -6f, 0f, 0f)
            .Set(B.ThighR, -85f, 0f, 4f)
            .Set(B.ShinR, 100f, 0f, 0f)
            .Set(B.FootR, 10f, 0f, 0f)
            .Leg(true, 0.02f, 0f, 0f, 4f);
        // The thigh hardly moves, -85 to -90 degrees; the kick comes from the shin, which opens
        // from 100 to 5 while the trunk leans back.
        Pose kick = chamber
            .Copy()
            .Set(B.Spine, -14f, 0f, 0f)
            .Set(B.ThighR, -90f, 0f, 4f)
            .Set(B.ShinR, 5f, 0f, 0f)
            .Set(B.FootR, 10f, 0f, 0f);
        return Strike(ClipNames.FrontKick, s, 0.75f, 0.3f, chamber, kick);
    }

    public static BoneClip RoundKick(float s)
    {
        Pose wind = Guard()
            .Set(B.Hips, 0f, -40f, 0f)
            .Set(B.Spine, 0f, 20f, 0f)
            .Set(B.ThighR, -60f, 0f, 40f)
            .Set(B.ShinR, 100f, 0f, 0f)
            .Leg(true, 0.02f, 0f, 0f, 4f);
        // The spine turns 30 degrees against the hips' -70, so the chest follows only part of the
        // way. The standing leg carries over from the wind-up.
        Pose kick = wind.Copy()
            .Set(B.Hips, 0f, -70f, -10f)
            .Set(B.Spine, -10f, 30f, 20f)
            .Set(B.ThighR, -20f, 0f, 85f)
            .Set(B.ShinR, 10f, 0f, 0f);
        return Strike(ClipNames.RoundKick, s, 0.85f, 0.35f, wind, kick);
    }

    /// <summary>The super kick: a hop forward into a flying front kick that lands at half a second.</summary>
    public static BoneClip SuperKick(float s)
    {
        Pose gather = Guard().At(0f, -0.2f, 0f).Legs(0.04f).Set(B.Spine, 20f, 0f, 0f);
        Pose fly = Guard()
            .At(0f, 0.3f, 0.25f)
            .Set(B.Spine, -16f, 0f, 0f)
            .Set(B.ThighR, -95f, 0f, 4f)
            .Set(B.ShinR, 0f, 0f, 0f)
            .Set(B.FootR, 5f, 0f, 0f)
            .Set(B.ThighL, 10f, 0f, -4f)
            .Set(B.ShinL, 100f, 0f, 0f)
            .Set(B.UpperArmL, -20f, 0f, -60f)
            .Set(B.UpperArmR, 20f, 0f, 50f);
        // The flying pose is held from contact at 0.5 s to 0.7 s. Its 0.25 forward is a hip offset
        // that the last key takes back, not root motion.
        return new PoseClip(ClipNames.SuperKick, 1.1f, false, s)
            .Key(0f, Guard())
            .Key(0.25f, gather)
            .Key(0.5f, fly)
            .Key(0.7f, fly)
            .Key(1.1f, Guard())
            .Event(0.5f, ClipNames.HitEvent)
            .Build();
    }

    /// <summary>The super punch: a leap and a fist driven into the ground at half a second.</summary>
    public static BoneClip SuperPunch(float s)
    {
        Pose rise = ActionClips
            .Airborne()
            .At(0f, 0.35f, 0f)
            .Set(B.UpperArmR, -170f, 0f, 10f)
            .Set(B.ForearmR, -40f, 0f, 0f);
        // The hips fall from 0.35 above standing to 0.46 below it in the 0.2 s before contact, and
        // Kneel keyed twice keeps the fist down until 1 s.
        return new PoseClip(ClipNames.SuperPunch, 1.5f, false, s)
            .Key(0f, Guard())
            .Key(0.12f, Guard().At(0f, -0.2f, 0f).Legs(0.04f))
            .Key(0.3f, rise)
            .Key(0.5f, ActionClips.Kneel())
            .Key(1f, ActionClips.Kneel())
            .Key(1.5f, Guard())
            .Event(0.5f, ClipNames.HitEvent)
            .Build();
    }

    /// <summary>A two-handed swing (a bat): wound up over the right shoulder, through the target, across.</summary>
    public static BoneClip SwingHeavy(float s)
    {
        Pose up = Stance()
            .Set(B.Spine, -4f, 40f, 0f)
            .Set(B.UpperArmR, -110f, 0f, 50f)
            .Set(B.ForearmR, -70f, 0f, 0f)
            .Set(B.UpperArmL, -100f, 40f, 20f)
            .Set(B.ForearmL, -60f, 0f, 0f);
        Pose through = Stance()
            .Set(B.Spine, 10f, -45f, 0f)
            .Set(B.UpperArmR, -80f, -30f, 0f)
            .Set(B.ForearmR, -10f, 0f, 0f)
            .Set(B.UpperArmL, -80f, 10f, -30f)
            .Set(B.ForearmL, -10f, 0f, 0f);
        // The trunk swings from 40 to -45 degrees between 0.3 and 0.48 s. The hit event at 0.45 s
        // falls inside that sweep, while the bat is still moving, and not in the hold that
        // follows.
        return new PoseClip(ClipNames.SwingHeavy, 1f, false, s)
            .Key(0f, Guard())
            .Key(0.3f, up)
            .Key(0.48f, through)
            .Key(0.62f, through)
            .Key(1f, Guard())
            .Event(0.45f, ClipNames.HitEvent)
            .Build();
    }

    /// <summary>A one-handed slash (a blade), high right to low left.</summary>
    public static BoneClip SwingLight(float s)
    {
        Pose up = Guard().Set(B.Spine, 0f, 25f, 0f).Set(B.UpperArmR, -150f, 0f, 40f).Set(B.ForearmR, -40f, 0f, 0f);
        // The arm comes down 100 degrees, from -150 to -50, and crosses the body; the left arm
        // stays in guard.
        Pose down = Guard()
            .Set(B.Spine, 14f, -30f, 0f)
            .Set(B.UpperArmR, -50f, -40f, -10f)
            .Set(B.ForearmR, -10f, 0f, 0f);
        return new PoseClip(ClipNames.SwingLight, 0.7f, false, s)
            .Key(0f, Guard())
            .Key(0.18f, up)
            .Key(0.32f, down)
            .Key(0.45f, down)
            .Key(0.7f, Guard())
            .Event(0.3f, ClipNames.HitEvent)
            .Build();
    }

    public static BoneClip Hit(string name, float s, bool front)
    {
        // A blow from the front throws the trunk and head back, -14 - 10 - 22 = -46 degrees in
        // all, and one from behind throws them 46 forward. The caller has to pair the clip name
        // with the right side, as nothing here checks it.
        float d = front ? -1f : 1f;
        Pose jolt = ActionClips
            .Relaxed()
            .Set(B.Spine, 14f * d, 0f, 4f)
            .Set(B.Chest, 10f * d, 0f, 0f)
            .Set(B.Head, 22f * d, 8f, 0f)
            .Set(B.UpperArmL, -30f, 0f, -30f)
            .Set(B.UpperArmR, -20f, 0f, 35f)
            .Set(B.ForearmL, -50f, 0f, 0f)
            .Set(B.ForearmR, -40f, 0f, 0f)
            .At(0f, -0.04f, 0f);
        return new PoseClip(name, 0.55f, false, s)
            .Key(0f, ActionClips.Relaxed())
            .Key(0.1f, jolt)
            .Key(0.55f, ActionClips.Relaxed())
            .Build();
    }

    /// <summary>Lying on the back, arms out: the end of a death and the start of getting up.</summary>
    public static Pose OnBack() =>
        new Pose()
            .At(0f, -0.83f, -0.05f)
            .Set(B.Hips, -88f, 0f, 0f)
            .Set(B.Head, -8f, 20f, 0f)
            .Set(B.UpperArmL, -10f, 0f, -70f)
            .Set(B.UpperArmR, -20f, 0f, 60f)
            .Set(B.ForearmL, -20f, 0f, 0f)
            .Set(B.ForearmR, -40f, 0f, 0f)
            .Set(B.ThighL, -6f, 0f, -8f)
            .Set(B.ThighR, -18f, 0f, 6f)
            .Set(B.ShinR, 25f, 0f, 0f)
            .Set(B.FootL, 40f, 0f, 0f)
            .Set(B.FootR, 30f, 0f, 0f);

    /// <summary>Lying face down, arms bent by the head.</summary>
    public static Pose OnChest() =>
        new Pose()
            .At(0f, -0.83f, 0.05f)
            .Set(B.Hips, 90f, 0f, 0f)
            .Set(B.Head, -35f, -20f, 0f)
            .Set(B.UpperArmL, -150f, 0f, -30f)
            .Set(B.UpperArmR, -120f, 0f, 40f)
            .Set(B.ForearmL, -80f, 0f, 0f)
            .Set(B.ForearmR, -60f, 0f, 0f)
            .Set(B.ThighL, 0f, 0f, -6f)
            .Set(B.ThighR, 0f, 0f, 8f)
            .Set(B.FootL, 50f, 0f, 0f)
            .Set(B.FootR, 50f, 0f, 0f);

    public static BoneClip Death(float s)
    {
        Pose buckle = ActionClips
            .Relaxed()
            .At(0f, -0.3f, 0f)
            .Set(B.Spine, 20f, 0f, 6f)
            .Set(B.Head, 30f, 0f, 0f)
            .Set(B.UpperArmL, -20f, 0f, -20f)
            .Set(B.UpperArmR, -10f, 0f, 25f)
            .Legs(0.08f);
        Pose falling = new Pose()
            .At(0f, -0.6f, -0.2f)
            .Set(B.Hips, -50f, 0f, 0f)
            .Set(B.Spine, 10f, 0f, 0f)
            .Set(B.Head, 20f, 0f, 0f)
            .Set(B.UpperArmL, -50f, 0f, -50f)
            .Set(B.UpperArmR, -40f, 0f, 50f)
            .Set(B.ThighL, -50f, 0f, -6f)
            .Set(B.ShinL, 70f, 0f, 0f)
            .Set(B.ThighR, -40f, 0f, 6f)
            .Set(B.ShinR, 60f, 0f, 0f);
        // The hips drop 0.3, 0.6 and then 0.83 while they tip back to -88 degrees. OnBack is keyed
        // twice so that the body lies still for the last 0.55 s.
        return new PoseClip(ClipNames.Death, 1.6f, false, s)
            .Key(0f, ActionClips.Relaxed())
            .Key(0.35f, buckle)
            .Key(0.75f, falling)
            .Key(1.05f, OnBack())
            .Key(1.6f, OnBack())
            .Build();
    }

    public static BoneClip GetUpBack(float s)
    {
        Pose sit = new Pose()
            .At(0f, -0.75f, -0.3f)
            .Set(B.Spine, 35f, 0f, 0f)
            .Set(B.Chest, 10f, 0f, 0f)
            .Set(B.Head, -20f, 0f, 0f)
            .Set(B.UpperArmL, 30f, 0f, -25f)
            .Set(B.UpperArmR, 30f, 0f, 25f)
            .Set(B.ForearmL, 0f, 0f, 0f)
            .Set(B.ForearmR, 0f, 0f, 0f)
            .Leg(true, 0.15f, 0f, 0f, 8f)
            .Leg(false, 0.05f, 0f, 0f, 8f);
        // The hips go lower than in the crouch, 0.42 against 0.34, so the legs are placed again
        // after At.
        Pose squat = ActionClips.Crouched().At(0f, -0.42f, -0.08f).Legs(0.05f, 0f, 8f).Set(B.Spine, 30f, 0f, 0f);
        return new PoseClip(ClipNames.GetUpBack, 2.2f, false, s)
            .Key(0f, OnBack())
            .Key(0.7f, sit)
            .Key(1.3f, squat)
            .Key(2.2f, ActionClips.Relaxed())
            .Build();
    }

    public static BoneClip GetUpChest(float s)
    {
        // The arms at -70 degrees cancel the hips' 70, so they point straight down and push the
        // chest off the ground.
        Pose push = new Pose()
            .At(0f, -0.7f, 0.05f)
            .Set(B.Hips, 70f, 0f, 0f)
            .Set(B.Head, -40f, 0f, 0f)
            .Set(B.UpperArmL, -70f, 0f, -15f)
            .Set(B.UpperArmR, -70f, 0f, 15f)
            .Set(B.ThighL, 0f, 0f, -6f)
            .Set(B.ThighR, 0f, 0f, 6f)
            .Set(B.FootL, 50f, 0f, 0f)
            .Set(B.FootR, 50f, 0f, 0f);
        // The left foot is planted 0.3 ahead with Leg, while the right leg is set bone by bone
        // because it rests on its knee.
        Pose kneel = new Pose()
            .At(0f, -0.5f, -0.1f)
            .Set(B.Hips, 20f, 0f, 0f)
            .Set(B.Spine, 20f, 0f, 0f)
            .Set(B.Head, -30f, 0f, 0f)
            .Set(B.UpperArmL, -40f, 0f, -10f)
            .Set(B.UpperArmR, -40f, 0f, 10f)
            .Leg(true, 0.3f, 0f, 0f, 6f)
            .Set(B.ThighR, -10f, 0f, 6f)
            .Set(B.ShinR, 100f, 0f, 0f)
            .Set(B.FootR, 20f, 0f, 0f);
        return new PoseClip(ClipNames.GetUpChest, 2f, false, s)
            .Key(0f, OnChest())
            .Key(0.6f, push)
            .Key(1.2f, kneel)
            .Key(2f, ActionClips.Relaxed())
            .Build();
    }
}
