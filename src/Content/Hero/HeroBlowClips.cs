/*
 * Builds the hero's melee animation clips in code, from whole-body poses placed at key times. The
 * first read of Shared constructs the set, and the field initialisers then build all the clips.
 * Small pose methods start from a stance or guard and override single bones; Strike and Kick pass
 * them to Cut, which lays out the timing, while the spin kick, the ground smash and the giving
 * gesture place their own keys. Left-side versions of right-side poses, and the reverse, come from
 * Mirror. Poses build on one another, so a change to a base pose reaches every pose derived from
 * it.
 */
using Content.Art.Motion;
using Engine.Animation.Clips;
using B = Content.Art.Motion.BoneNames;

namespace Content.Hero;

/// <summary>
/// The hero's melee blows, one clip for every blow a weapon can ask for: fists and feet, a knife's stabs, a club's
/// two-handed swings and an axe's chops, and the ground smash. Each winds up, strikes early in its length (the
/// weapon's damage window opens at a fifth of its blow) and comes back to its guard.
/// </summary>
public sealed class HeroBlowClips
{
    private static HeroBlowClips? _shared;

    /// <summary>
    /// The clips are built once, on the first read, and later reads return the same instance, so
    /// all users of Shared play the same BoneClip objects.
    /// </summary>
    public static HeroBlowClips Shared => _shared ??= new HeroBlowClips();

    // Punches, left then right.
    public readonly BoneClip JabLeft = Strike("HeroJabLeft", 0.5f, 0.16f, Jab(false, wind: true), Jab(false, false));
    public readonly BoneClip HookLeft = Strike("HeroHookLeft", 0.6f, 0.22f, Hook(false, true), Hook(false, false));
    /// <summary>
    /// The uppercut poses are written for the right arm, so the left blow mirrors both; wind and
    /// hit must be mirrored together or the blow would change arms halfway.
    /// </summary>
    public readonly BoneClip UppercutLeft = Strike(
        "HeroUppercutLeft",
        0.65f,
        0.26f,
        Mirror(UppercutWind()),
        Mirror(UppercutHit())
    );
    public readonly BoneClip CrossRight = Strike("HeroCrossRight", 0.55f, 0.2f, Jab(true, true), Jab(true, false));
    public readonly BoneClip HookRight = Strike("HeroHookRight", 0.6f, 0.22f, Hook(true, true), Hook(true, false));
    public readonly BoneClip UppercutRight = Strike("HeroUppercutRight", 0.65f, 0.26f, UppercutWind(), UppercutHit());
    public readonly BoneClip OverhandRight = Strike("HeroOverhand", 0.75f, 0.3f, OverhandWind(), OverhandHit());

    // Kicks: low to the shins, high round kicks, a front kick and a spinning back kick.
    public readonly BoneClip LowKickLeft = Kick("HeroLowKickLeft", 0.6f, 0.24f, Mirror(LowChamber()), Mirror(Low()));
    public readonly BoneClip LowKickRight = Kick("HeroLowKickRight", 0.6f, 0.24f, LowChamber(), Low());
    /// <summary>
    /// Mirrored from the right kick with the same 0.75 and 0.3 seconds, so a change of timing has
    /// to be made in both fields to keep the sides equal.
    /// </summary>
    public readonly BoneClip HighKickLeft = Kick(
        "HeroHighKickLeft",
        0.75f,
        0.3f,
        Mirror(RoundChamber()),
        Mirror(Round())
    );
    public readonly BoneClip HighKickRight = Kick("HeroHighKickRight", 0.75f, 0.3f, RoundChamber(), Round());
    public readonly BoneClip FrontKickRight = Kick("HeroFrontKick", 0.7f, 0.28f, FrontChamber(), Front());
    public readonly BoneClip SpinKick = MakeSpinKick();

    // A knife in the right hand.
    public readonly BoneClip StabThrust = Cut("HeroStab", 0.5f, 0.18f, KnifeGuard(), ThrustWind(), ThrustHit());
    public readonly BoneClip StabUnder = Cut("HeroStabUnder", 0.5f, 0.2f, KnifeGuard(), UnderWind(), UnderHit());
    public readonly BoneClip SlashBack = Cut("HeroSlashBack", 0.55f, 0.22f, KnifeGuard(), BackWind(), BackHit());

    // A club in both hands.
    public readonly BoneClip ClubSwing = Cut("HeroClubSwing", 0.8f, 0.32f, ClubGuard(), ClubWind(), ClubThrough());
    /// <summary>
    /// Raised by HighWind and brought down by LowHit, the two poses that AxeWind and AxeDown also
    /// start from.
    /// </summary>
    public readonly BoneClip ClubOverhead = Cut("HeroClubOverhead", 0.85f, 0.36f, ClubGuard(), HighWind(), LowHit());
    public readonly BoneClip ClubBackhand = Cut("HeroClubBackhand", 0.8f, 0.32f, ClubGuard(), LeftWind(), RightHit());

    // An axe in both hands: heavier, slower, the whole back in it.
    public readonly BoneClip AxeChop = Cut("HeroAxeChop", 1.05f, 0.45f, ClubGuard(), AxeWind(), AxeDown());
    /// <summary>
    /// Shares ClubWind with ClubSwing and differs only from the strike on, so editing that wind-up
    /// alters both clips.
    /// </summary>
    public readonly BoneClip AxeDiagonal = Cut("HeroAxeDiagonal", 1f, 0.42f, ClubGuard(), ClubWind(), AxeAcross());

    /// <summary>A leap, both fists high, and down onto the street; the smash goes off on "Smash".</summary>
    public readonly BoneClip GroundSmash = MakeGroundSmash();

    /// <summary>One hand held out, palm up: handing something over.</summary>
    public readonly BoneClip Give = MakeGive();

    /// <summary>Feet apart, the left ahead: the base of every fighting pose.</summary>
    private static Pose Stance() =>
        new Pose().At(0f, -0.04f, 0f).Leg(true, 0.13f, 0f, 0f, 6f).Leg(false, -0.11f, 0f, 0f, 8f);

    /// <summary>
    /// Fists up, elbows bent by 120 and 125 degrees. The head turns 10 against the spine's -10, so
    /// the face stays forward while the body stands side-on. Strike and Kick begin and end here,
    /// which lets one blow follow another without a jump.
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

    // Wind (false) or reach (true) of a straight punch; the right one is thrown with the hips.
    private static Pose Jab(bool right, bool wind)
    {
        // With wind true the result is the drawn-back pose, with false the reach. The left wind
        // only turns the spine from -10 to -18; the reach then swings it to 16 and opens the elbow
        // from -120 to -6.
        if (!right)
            return wind
                ? Guard().Add(B.Spine, 0f, -8f, 0f)
                : Guard()
                    .Set(B.Spine, 8f, 16f, 0f)
                    .Set(B.UpperArmL, -88f, 8f, 0f)
                    .Set(B.ForearmL, -6f, 0f, 0f)
                    .Add(B.Head, 0f, -14f, 0f);
        // Add works on top of Guard's value while Set replaces it: the wind brings the spine to
        // -10 + 14 = 4, the reach sets it to -30. The head ends at 10 + 20 = 30, cancelling that
        // turn so he keeps looking at the target.
        return wind
            ? Guard().Add(B.Spine, 0f, 14f, 0f)
            : Guard()
                .Set(B.Spine, 10f, -30f, 0f)
                .Set(B.UpperArmR, -90f, -6f, 0f)
                .Set(B.ForearmR, -4f, 0f, 0f)
                .Add(B.Head, 0f, 20f, 0f)
                .At(0f, -0.06f, 0.04f)
                .Leg(false, -0.14f, 0f, 25f, 8f);
    }

    private static Pose Hook(bool right, bool wind)
    {
        // Written for the left arm whichever side is asked for. The spine goes from -10 - 22 = -32
        // in the wind to 32 in the hit, a swing of 64 degrees that carries the bent arm round.
        Pose left = wind
            ? Guard().Add(B.Spine, 0f, -22f, 0f).Set(B.UpperArmL, -70f, 0f, -45f)
            : Guard()
                .Set(B.Spine, 8f, 32f, 0f)
                .Set(B.UpperArmL, -85f, 70f, -20f)
                .Set(B.ForearmL, -85f, 0f, 0f)
                .Add(B.Head, 0f, -18f, 0f)
                .At(0f, -0.06f, 0f);
        // The right hook is the mirrored left one, so both sides stay equal when the angles above
        // are edited.
        return right ? Mirror(left) : left;
    }

    /// <summary>
    /// Crouched and bent forward, with the hips 0.13 down and the right arm low, to leave room for
    /// the rise in UppercutHit.
    /// </summary>
    private static Pose UppercutWind() =>
        Guard()
            .At(0f, -0.13f, 0f)
            .Leg(true, 0.13f, 0f, 0f, 6f)
            .Leg(false, -0.09f, 0f, 0f, 8f)
            .Set(B.Spine, 22f, 15f, 0f)
            .Set(B.UpperArmR, -10f, 0f, 10f)
            .Set(B.ForearmR, -100f, 0f, 0f);

    /// <summary>
    /// The hips rise from -0.13 to 0.01 and the spine goes from 22 forward to 8 back, so the whole
    /// body lifts the fist; the right foot tips by 25 degrees.
    /// </summary>
    private static Pose UppercutHit() =>
        Guard()
            .At(0f, 0.01f, 0f)
            .Set(B.Spine, -8f, -22f, 0f)
            .Set(B.UpperArmR, -130f, -15f, 5f)
            .Set(B.ForearmR, -70f, 0f, 0f)
            .Set(B.FootR, 25f, 0f, 0f);

    /// <summary>
    /// The upper arm is lifted to -150 with the elbow still bent, and the spine turns to 30, the
    /// opposite way from the hit's -30.
    /// </summary>
    private static Pose OverhandWind() =>
        Guard().Set(B.Spine, -6f, 30f, 0f).Set(B.UpperArmR, -150f, 0f, 40f).Set(B.ForearmR, -90f, 0f, 0f);

    /// <summary>
    /// The weight drops 0.14 and moves 0.06 ahead while the left foot steps out to 0.2. The added
    /// head turn gives 10 + 20 = 30 against the spine's -30, keeping the face forward.
    /// </summary>
    private static Pose OverhandHit() =>
        Guard()
            .At(0f, -0.14f, 0.06f)
            .Leg(true, 0.2f, 0f, 0f, 6f)
            .Leg(false, -0.12f, 0f, 20f, 8f)
            .Set(B.Spine, 28f, -30f, 0f)
            .Set(B.UpperArmR, -80f, -20f, 0f)
            .Set(B.ForearmR, -15f, 0f, 0f)
            .Add(B.Head, -10f, 20f, 0f);

    // The right leg drawn up, then snapped out at the shins.
    private static Pose LowChamber() =>
        Guard()
            .Set(B.Hips, 0f, -20f, 0f)
            .Set(B.Spine, 0f, 15f, 0f)
            .Set(B.ThighR, -40f, 0f, 25f)
            .Set(B.ShinR, 80f, 0f, 0f)
            .Leg(true, 0.04f, 0f, 0f, 4f);

    /// <summary>
    /// Starts from the chamber, so the standing left leg keeps its place and only the turn and the
    /// kicking leg change. The knee opens from 80 to 8 degrees, and the thigh's roll doubles from
    /// 25 to 50.
    /// </summary>
    private static Pose Low() =>
        LowChamber()
            .Set(B.Hips, 0f, -45f, 0f)
            .Set(B.Spine, -6f, 30f, 8f)
            .Set(B.ThighR, -35f, 0f, 50f)
            .Set(B.ShinR, 8f, 0f, 0f)
            .Set(B.FootR, 20f, 0f, 0f);

    /// <summary>
    /// Higher than LowChamber: the thigh is raised to -60 instead of -40 and the knee folded to 100
    /// instead of 80, ready for a leg that ends near the horizontal.
    /// </summary>
    private static Pose RoundChamber() =>
        Guard()
            .Set(B.Hips, 0f, -40f, 0f)
            .Set(B.Spine, 0f, 20f, 0f)
            .Set(B.ThighR, -60f, 0f, 40f)
            .Set(B.ShinR, 100f, 0f, 0f)
            .Leg(true, 0.02f, 0f, 0f, 4f);

    /// <summary>
    /// The thigh rolls out to 88 degrees, almost level, while the hips turn to -75. The spine turns
    /// 32 the other way and leans 22 to balance the raised leg.
    /// </summary>
    private static Pose Round() =>
        RoundChamber()
            .Set(B.Hips, 0f, -75f, -12f)
            .Set(B.Spine, -10f, 32f, 22f)
            .Set(B.ThighR, -20f, 0f, 88f)
            .Set(B.ShinR, 10f, 0f, 0f)
            .Set(B.UpperArmL, -30f, 20f, -60f);

    private static Pose FrontChamber() =>
        Guard()
            .Set(B.Spine, -6f, 0f, 0f)
            .Set(B.ThighR, -88f, 0f, 4f)
            .Set(B.ShinR, 105f, 0f, 0f)
            .Set(B.FootR, 10f, 0f, 0f)
            .Leg(true, 0.03f, 0f, 0f, 4f);

    /// <summary>
    /// The thigh hardly moves, from -88 to -95; the blow comes from the knee opening from 105 to 4
    /// and the hips pushing 0.06 ahead.
    /// </summary>
    private static Pose Front() =>
        FrontChamber()
            .Set(B.Spine, -16f, 0f, 0f)
            .Set(B.ThighR, -95f, 0f, 4f)
            .Set(B.ShinR, 4f, 0f, 0f)
            .Set(B.FootR, 20f, 0f, 0f)
            .At(0f, -0.02f, 0.06f);

    // A full turn on the left foot: the back to the target at the half, the right heel driven out behind.
    private static BoneClip MakeSpinKick()
    {
        // The hips' turn climbs through 90, 180 and 270 in the three poses, so the steps between
        // keys are never more than a quarter turn and the spin keeps one direction.
        Pose turn = Guard().Set(B.Hips, 0f, 90f, 0f).Leg(true, 0.02f, 0f, 0f, 4f);
        Pose back = Guard()
            .Set(B.Hips, 0f, 180f, 0f)
            .Set(B.Spine, 25f, 0f, -15f)
            .Set(B.Head, -20f, 30f, 0f)
            .Set(B.ThighR, 70f, 0f, 10f)
            .Set(B.ShinR, 10f, 0f, 0f)
            .Set(B.FootR, -40f, 0f, 0f)
            .Leg(true, 0.05f, 0f, 0f, 4f);
        Pose round = Guard().Set(B.Hips, 0f, 270f, 0f).Leg(true, 0.02f, 0f, 0f, 4f);
        // The back pose is keyed at 0.32 and again at 0.45 to hold the extended heel for 0.13
        // seconds. The last key uses 359 rather than the plain Guard, so the hips' angle goes on
        // rising from 270 instead of dropping back to its starting value.
        return new PoseClip("HeroSpinKick", 0.9f, false, HeroScale)
            .Key(0f, Guard())
            .Key(0.15f, turn)
            .Key(0.32f, back)
            .Key(0.45f, back)
            .Key(0.65f, round)
            .Key(0.9f, Guard().Set(B.Hips, 0f, 359f, 0f))
            .Build();
    }

    /// <summary>
    /// The knife hand is held forward with the elbow less bent than in Guard, -70 against -125, and
    /// the left arm stays up. The knife poses are all built on this one, so they inherit that left
    /// arm.
    /// </summary>
    private static Pose KnifeGuard() =>
        Stance()
            .Set(B.Spine, 10f, -15f, 0f)
            .Set(B.Head, -8f, 15f, 0f)
            .Set(B.UpperArmR, -45f, -10f, 12f)
            .Set(B.ForearmR, -70f, 0f, 0f)
            .Set(B.HandR, 20f, 0f, 0f)
            .Set(B.UpperArmL, -50f, 20f, -22f)
            .Set(B.ForearmL, -110f, 0f, 0f);

    private static Pose ThrustWind() =>
        KnifeGuard().Set(B.Spine, 8f, 10f, 0f).Set(B.UpperArmR, -20f, 0f, 20f).Set(B.ForearmR, -110f, 0f, 0f);

    /// <summary>
    /// A lunge: the hips go 0.12 ahead, the left foot reaches 0.3 and the spine swings from 10 to
    /// -32 behind the arm. The elbow opens from -110 to -6, and the wrist's 40 degrees sets the
    /// blade's angle at full reach.
    /// </summary>
    private static Pose ThrustHit() =>
        KnifeGuard()
            .At(0f, -0.1f, 0.12f)
            .Leg(true, 0.3f, 0f, 0f, 6f)
            .Leg(false, -0.14f, 0f, 20f, 8f)
            .Set(B.Spine, 16f, -32f, 0f)
            .Set(B.UpperArmR, -82f, -14f, 0f)
            .Set(B.ForearmR, -6f, 0f, 0f)
            .Set(B.HandR, 40f, 0f, 0f);

    /// <summary>
    /// The upper arm is drawn back to 25, behind the body, so that UnderHit can bring it up through
    /// 130 degrees to -105.
    /// </summary>
    private static Pose UnderWind() =>
        KnifeGuard()
            .Set(B.Spine, 12f, 20f, 0f)
            .Set(B.UpperArmR, 25f, 0f, 18f)
            .Set(B.ForearmR, -40f, 0f, 0f)
            .Set(B.HandR, 10f, 0f, 0f);

    private static Pose UnderHit() =>
        KnifeGuard()
            .At(0f, -0.06f, 0.08f)
            .Leg(true, 0.25f, 0f, 0f, 6f)
            .Set(B.Spine, -4f, -28f, 0f)
            .Set(B.UpperArmR, -105f, -12f, 0f)
            .Set(B.ForearmR, -35f, 0f, 0f)
            .Set(B.HandR, 40f, 0f, 0f);

    /// <summary>
    /// The knife arm is folded across the body, turned to -70, with the spine wound the same way to
    /// -35.
    /// </summary>
    private static Pose BackWind() =>
        KnifeGuard()
            .Set(B.Spine, 6f, -35f, 0f)
            .Set(B.UpperArmR, -80f, -70f, 0f)
            .Set(B.ForearmR, -100f, 0f, 0f)
            .Set(B.HandR, 30f, 0f, 0f);

    /// <summary>
    /// Unwinds BackWind: the arm's turn goes from -70 to 60 and the spine's from -35 to 35, while
    /// the elbow opens for reach. The head ends at 15 - 25 = -10, only partly countering the spine.
    /// </summary>
    private static Pose BackHit() =>
        KnifeGuard()
            .At(0f, -0.06f, 0.04f)
            .Set(B.Spine, 10f, 35f, 0f)
            .Set(B.UpperArmR, -85f, 60f, 20f)
            .Set(B.ForearmR, -10f, 0f, 0f)
            .Set(B.HandR, 35f, 0f, 0f)
            .Add(B.Head, 0f, -25f, 0f);

    // The club on the right shoulder in both hands.
    private static Pose ClubGuard() =>
        Stance()
            .Set(B.Spine, 4f, 15f, 0f)
            .Set(B.Head, -4f, -15f, 0f)
            .Set(B.UpperArmR, -35f, 0f, 35f)
            .Set(B.ForearmR, -115f, 0f, 0f)
            .Set(B.HandR, -50f, 0f, 0f)
            .Set(B.UpperArmL, -60f, 45f, 0f)
            .Set(B.ForearmL, -95f, 0f, 0f);

    /// <summary>
    /// Built from Stance rather than ClubGuard, so both arms have to be set in full here; a bone
    /// left out would fall back to the stance, not to the grip on the club.
    /// </summary>
    private static Pose ClubWind() =>
        Stance()
            .Set(B.Spine, -4f, 45f, 0f)
            .Set(B.Head, -4f, -40f, 0f)
            .Set(B.UpperArmR, -100f, 0f, 60f)
            .Set(B.ForearmR, -80f, 0f, 0f)
            .Set(B.HandR, -40f, 0f, 0f)
            .Set(B.UpperArmL, -100f, 50f, 15f)
            .Set(B.ForearmL, -70f, 0f, 0f);

    /// <summary>
    /// The spine passes from 45 in the wind to -45, a quarter turn, with the head countering at 40.
    /// Both elbows open nearly straight to swing the club wide.
    /// </summary>
    private static Pose ClubThrough() =>
        Stance()
            .At(0f, -0.08f, 0.05f)
            .Leg(false, -0.13f, 0f, 25f, 8f)
            .Set(B.Spine, 10f, -45f, 0f)
            .Set(B.Head, -4f, 40f, 0f)
            .Set(B.UpperArmR, -85f, -30f, 0f)
            .Set(B.ForearmR, -10f, 0f, 0f)
            .Set(B.HandR, 30f, 0f, 0f)
            .Set(B.UpperArmL, -80f, 5f, -25f)
            .Set(B.ForearmL, -15f, 0f, 0f);

    private static Pose HighWind() =>
        Stance()
            .Set(B.Spine, -14f, 10f, 0f)
            .Set(B.Head, 8f, -10f, 0f)
            .Set(B.UpperArmR, -165f, 0f, 15f)
            .Set(B.ForearmR, -80f, 0f, 0f)
            .Set(B.HandR, -30f, 0f, 0f)
            .Set(B.UpperArmL, -165f, 15f, -10f)
            .Set(B.ForearmL, -80f, 0f, 0f);

    /// <summary>
    /// The hips sink 0.16 over a longer step, and the spine bends 30 while the head lifts 25 to
    /// keep the eyes off the ground.
    /// </summary>
    private static Pose LowHit() =>
        Stance()
            .At(0f, -0.16f, 0.06f)
            .Leg(true, 0.22f, 0f, 0f, 6f)
            .Leg(false, -0.13f, 0f, 20f, 8f)
            .Set(B.Spine, 30f, -5f, 0f)
            .Set(B.Head, -25f, 5f, 0f)
            .Set(B.UpperArmR, -75f, -10f, 5f)
            .Set(B.ForearmR, -10f, 0f, 0f)
            .Set(B.HandR, 55f, 0f, 0f)
            .Set(B.UpperArmL, -75f, 20f, -5f)
            .Set(B.ForearmL, -15f, 0f, 0f);

    /// <summary>
    /// The wind-up on the left side is written out instead of mirroring ClubWind, because Mirror
    /// would also swap the hands and move the right hand's wrist angle to the left.
    /// </summary>
    private static Pose LeftWind() =>
        Stance()
            .Set(B.Spine, -2f, -40f, 0f)
            .Set(B.Head, -4f, 35f, 0f)
            .Set(B.UpperArmR, -90f, -65f, 0f)
            .Set(B.ForearmR, -70f, 0f, 0f)
            .Set(B.HandR, -50f, 0f, 0f)
            .Set(B.UpperArmL, -60f, -20f, -45f)
            .Set(B.ForearmL, -60f, 0f, 0f);

    private static Pose RightHit() =>
        Stance()
            .At(0f, -0.08f, 0.04f)
            .Set(B.Spine, 8f, 40f, 0f)
            .Set(B.Head, -4f, -35f, 0f)
            .Set(B.UpperArmR, -80f, 45f, 25f)
            .Set(B.ForearmR, -10f, 0f, 0f)
            .Set(B.HandR, 30f, 0f, 0f)
            .Set(B.UpperArmL, -80f, 60f, 0f)
            .Set(B.ForearmL, -30f, 0f, 0f);

    /// <summary>
    /// HighWind with the spine arched further back, -22 instead of -14, and the right arm higher;
    /// the left arm and both forearms are taken over unchanged.
    /// </summary>
    private static Pose AxeWind() =>
        HighWind().At(0f, 0.02f, -0.04f).Set(B.Spine, -22f, 5f, 0f).Set(B.UpperArmR, -175f, 0f, 10f);

    /// <summary>
    /// Calls made later replace what LowHit set: the hips go down 0.22 instead of 0.16, and the
    /// spine bends 40 instead of 30, for the heavier blow.
    /// </summary>
    private static Pose AxeDown() =>
        LowHit().At(0f, -0.22f, 0.1f).Leg(true, 0.26f, 0f, 0f, 6f).Set(B.Spine, 40f, -5f, 0f);

    private static Pose AxeAcross() => ClubThrough().At(0f, -0.14f, 0.06f).Set(B.Spine, 24f, -40f, 10f);

    private static BoneClip MakeGroundSmash()
    {
        // Three poses make the leap: crouched with the hips 0.22 down, in the air 0.35 up, and
        // slammed down to -0.45.
        Pose gather = Guard().At(0f, -0.22f, 0f).Legs(0.04f).Set(B.Spine, 20f, 0f, 0f);
        Pose up = ActionClips
            .Airborne()
            .At(0f, 0.35f, 0f)
            .Set(B.UpperArmL, -170f, 0f, -10f)
            .Set(B.UpperArmR, -170f, 0f, 10f)
            .Set(B.ForearmL, -30f, 0f, 0f)
            .Set(B.ForearmR, -30f, 0f, 0f);
        Pose slam = new Pose()
            .At(0f, -0.45f, 0.08f)
            .Set(B.Hips, 10f, 0f, 0f)
            .Set(B.Spine, 45f, 0f, 0f)
            .Set(B.Head, -30f, 0f, 0f)
            .Set(B.UpperArmL, -60f, 10f, 0f)
            .Set(B.UpperArmR, -60f, -10f, 0f)
            .Set(B.ForearmL, -10f, 0f, 0f)
            .Set(B.ForearmR, -10f, 0f, 0f)
            .Leg(true, 0.2f, 0f, 0f, 8f)
            .Leg(false, -0.15f, 0f, 20f, 8f);
        // The fall from up to slam is 0.8 in 0.15 seconds. The Smash event sits on the slam key at
        // 0.5, so moving one means moving the other, or the effect will part from the fists'
        // landing. The second slam key holds the pose until 0.85.
        return new PoseClip("HeroGroundSmash", 1.2f, false, HeroScale)
            .Key(0f, Guard())
            .Key(0.15f, gather)
            .Key(0.35f, up)
            .Key(0.5f, slam)
            .Key(0.85f, slam)
            .Key(1.2f, Guard())
            .Event(0.5f, "Smash")
            .Build();
    }

    private static BoneClip MakeGive()
    {
        // Copied first because Set changes a pose in place: without the copy the shared Stand
        // would take on the raised arm, and so would the first and last keys below.
        Pose held = Pose
            .Stand.Copy()
            .Set(B.Spine, 6f, -8f, 0f)
            .Set(B.Head, 10f, 0f, 0f)
            .Set(B.UpperArmR, -65f, -12f, 8f)
            .Set(B.ForearmR, -25f, 0f, 0f)
            .Set(B.HandR, 0f, 0f, 80f);
        // The hand is out from 0.55 to 1.2 seconds, which leaves 0.65 seconds for the handover
        // before the arm goes down.
        return new PoseClip("HeroGive", 1.6f, false, HeroScale)
            .Key(0f, Pose.Stand)
            .Key(0.55f, held)
            .Key(1.2f, held)
            .Key(1.6f, Pose.Stand)
            .Build();
    }

    // The hero is of the reference height.
    private const float HeroScale = 1f;

    /// <summary>A punch or kick from the guard: wind, strike, a short hold, back to the guard.</summary>
    private static BoneClip Strike(string name, float seconds, float at, Pose wind, Pose hit) =>
        Cut(name, seconds, at, Guard(), wind, hit);

    /// <summary>
    /// Same timing as Strike; the chamber takes the place of the wind, so the knee is folded before
    /// the leg is driven out.
    /// </summary>
    private static BoneClip Kick(string name, float seconds, float at, Pose chamber, Pose hit) =>
        Cut(name, seconds, at, Guard(), chamber, hit);

    /// <summary>
    /// The wind falls at 0.6 of the strike time, and the hit is held for 0.3 of what remains. For
    /// the axe chop, 1.05 seconds with at 0.45, the keys are 0, 0.27, 0.45, 0.63 and 1.05. Keep at
    /// above zero and below seconds, or the keys run out of order.
    /// </summary>
    private static BoneClip Cut(string name, float seconds, float at, Pose guard, Pose wind, Pose hit) =>
        new PoseClip(name, seconds, false, HeroScale)
            .Key(0f, guard)
            .Key(at * 0.6f, wind)
            .Key(at, hit)
            .Key(at + (seconds - at) * 0.3f, hit)
            .Key(seconds, guard)
            .Build();

    /// <summary>The same pose for the other side: left and right bones swapped, turns and rolls reversed.</summary>
    internal static Pose Mirror(Pose p)
    {
        var m = new Pose();
        // Reflecting left to right changes the sign of the sideways offset only; height and
        // forward offset stay.
        m.At(-p.Hips.X, p.Hips.Y, p.Hips.Z);
        // Only the bones in B.Posed are carried over, so an angle set on a bone outside that list
        // is lost in the mirrored pose.
        foreach (string bone in B.Posed)
        {
            var a = p[bone];
            // Reads from p and writes to m, so neither side is overwritten before it is read. The
            // hook's left upper arm at (-85, 70, -20) becomes a right one at (-85, -70, 20).
            m.Set(Other(bone), a.X, -a.Y, -a.Z);
        }
        return m;
    }

    /// <summary>
    /// Swaps the last two characters, so upper_arm.L becomes upper_arm.R; a name with neither
    /// ending, such as spine, is its own opposite. A paired bone named in another way would not
    /// change sides.
    /// </summary>
    private static string Other(string bone) =>
        bone.EndsWith(".L") ? bone[..^2] + ".R"
        : bone.EndsWith(".R") ? bone[..^2] + ".L"
        : bone;
}
