/*
 * Makes the hero's standing, walking, crouching, air and landing clips out of bone rotations and
 * hip movement. Idle, walk, run and sprint come from Gaits with his own numbers, while the other
 * five are put together by the private Make methods through a ClipBuilder. The clips are instance
 * fields, so constructing the object builds the whole set, and Shared does that on its first read.
 * HeroGraph takes the set and blends it by the "Forward" and "Jump" parameters.
 */
using Engine.Animation.Clips;
using Engine.Maths;

namespace Content.Hero;

/// <summary>
/// The hero's clips, made once and shared by every copy of him. Strides are longer and quicker than a passer-by's:
/// walking 1.4, running 5 and sprinting 7.6 metres per second, all from root motion.
/// </summary>
public sealed class HeroClips
{
    /// <summary>
    /// Clips reach bones by name, so these strings have to match the rig's object names exactly,
    /// ".L" and ".R" included. HeroFigure gives its bones the same names. A renamed bone would
    /// leave its tracks here with nothing to move.
    /// </summary>
    private const string Hips = "hips",
        Spine = "spine",
        Chest = "chest",
        Head = "head",
        ThighL = "thigh.L",
        ThighR = "thigh.R",
        ShinL = "shin.L",
        ShinR = "shin.R",
        FootL = "foot.L",
        FootR = "foot.R",
        ArmL = "upper_arm.L",
        ArmR = "upper_arm.R",
        ForeL = "forearm.L",
        ForeR = "forearm.R";

    private static HeroClips? _shared;

    /// <summary>
    /// Builds the whole set on the first read and hands back the same object afterwards, so graphs
    /// made from it share clip instances.
    /// </summary>
    public static HeroClips Shared => _shared ??= new HeroClips();

    public readonly BoneClip Idle = Gaits.Idle(name: "HeroIdle");
    /// <summary>
    /// Ground speed is stride divided by seconds: 1.5 / 1.05 is about 1.43 here, 3 / 0.6 gives 5
    /// for the run and 4.2 / 0.55 about 7.64 for the sprint. Changing either number alone changes
    /// how fast he travels.
    /// </summary>
    public readonly BoneClip Walk = Gaits.Walk(stride: 1.5f, seconds: 1.05f, name: "HeroWalk");
    public readonly BoneClip Run = Gaits.Run(stride: 3f, seconds: 0.6f, name: "HeroRun");
    public readonly BoneClip Sprint = Gaits.Run(stride: 4.2f, seconds: 0.55f, name: "HeroSprint");
    public readonly BoneClip CrouchIdle = MakeCrouchIdle();
    /// <summary>
    /// Drifts the hips 1.1 metres forward in a clip of one second, and planar root motion turns
    /// that into travel at 1.1 metres per second. The legs run half a cycle apart, matching the
    /// foot events at 0.25 and 0.75, and the hips bob twice a cycle, once for each step.
    /// </summary>
    public readonly BoneClip CrouchWalk = MakeCrouchWalk();
    /// <summary>
    /// Rise and Fall both keep the hips at 0.95, so mixing them by vertical speed changes the limbs
    /// without shifting the body up or down.
    /// </summary>
    public readonly BoneClip Rise = MakeRise();
    public readonly BoneClip Fall = MakeFall();
    /// <summary>
    /// Plays once: the hips drop from 0.86 to 0.66 in the first 0.1 seconds and are back at 0.95 by
    /// 0.4, close to the standing pose, so the fade to the ground blend has little left to cover.
    /// </summary>
    public readonly BoneClip Land = MakeLand();

    /// <summary>
    /// Holds one pose, since its rotations are keyed only at time 0, and breathes through a hip
    /// sway of 0.008 about 0.62. The angles add up down the chain: spine 22 and chest 6 less head
    /// 24 leave the face tipped by 4 degrees, and the left leg's -78 + 112 - 30 leaves the foot
    /// nearly flat at 4. Change one joint and its neighbours need the opposite change.
    /// </summary>
    private static BoneClip MakeCrouchIdle() =>
        new ClipBuilder("HeroCrouch", 2f)
            .Sway(Hips, new Vector3(0f, 0.62f, 0f), new Vector3(0f, 0.008f, 0f))
            .Pose(0f, (Spine, 22f, 0f, 0f), (Chest, 6f, 0f, 0f), (Head, -24f, 0f, 0f))
            .Pose(0f, (ThighL, -78f, 0f, 4f), (ThighR, -70f, 0f, -4f), (ShinL, 112f, 0f, 0f), (ShinR, 104f, 0f, 0f))
            .Pose(0f, (FootL, -30f, 0f, 0f), (FootR, -30f, 0f, 0f))
            .Pose(0f, (ArmL, -30f, 0f, 10f), (ArmR, -30f, 0f, -10f), (ForeL, -50f, 0f, 0f), (ForeR, -50f, 0f, 0f))
            .Build();

    // A low prowl: hips kept down, knees deep, short strides.
    private static BoneClip MakeCrouchWalk() =>
        new ClipBuilder("HeroCrouchWalk", 1f)
            .Sway(
                Hips,
                new Vector3(0f, 0.64f, 0f),
                new Vector3(0f, 0.02f, 0f),
                phase: 0.25f,
                frequency: 2,
                drift: new Vector3(0f, 0f, 1.1f)
            )
            .Swing(Spine, new Vector3(24f, 0f, 0f), new Vector3(0f, -5f, 0f))
            .Swing(Head, new Vector3(-26f, 0f, 0f), Vector3.Zero)
            .Swing(ThighL, new Vector3(-66f, 0f, 0f), new Vector3(-22f, 0f, 0f))
            .Swing(ThighR, new Vector3(-66f, 0f, 0f), new Vector3(-22f, 0f, 0f), phase: 0.5f)
            .Swing(ShinL, new Vector3(100f, 0f, 0f), new Vector3(0f, 0f, 0f))
            .Swing(ShinR, new Vector3(100f, 0f, 0f), new Vector3(0f, 0f, 0f))
            .Swing(FootL, new Vector3(-30f, 0f, 0f), new Vector3(10f, 0f, 0f))
            .Swing(FootR, new Vector3(-30f, 0f, 0f), new Vector3(10f, 0f, 0f), phase: 0.5f)
            .Swing(ArmL, new Vector3(-25f, 0f, 10f), new Vector3(15f, 0f, 0f), phase: 0.5f)
            .Swing(ArmR, new Vector3(-25f, 0f, -10f), new Vector3(15f, 0f, 0f))
            .Swing(ForeL, new Vector3(-55f, 0f, 0f), Vector3.Zero)
            .Swing(ForeR, new Vector3(-55f, 0f, 0f), Vector3.Zero)
            .Event(0.25f, "FootL")
            .Event(0.75f, "FootR")
            .RootMotion(Hips, RootMotionAxes.Planar)
            .Build();

    // Going up: the leading knee driven high, arms thrown up and back.
    private static BoneClip MakeRise() =>
        new ClipBuilder("HeroRise", 1f)
            .Move(Hips, (0f, 0f, 0.95f, 0f))
            .Pose(0f, (Spine, -6f, 0f, 0f), (Chest, -4f, 0f, 0f), (Head, 4f, 0f, 0f))
            .Pose(0f, (ThighL, -75f, 0f, 0f), (ShinL, 95f, 0f, 0f), (ThighR, 12f, 0f, 0f), (ShinR, 40f, 0f, 0f))
            .Pose(0f, (FootL, 20f, 0f, 0f), (FootR, 35f, 0f, 0f))
            .Pose(0f, (ArmL, -150f, 0f, 15f), (ArmR, 35f, 0f, -20f), (ForeL, -25f, 0f, 0f), (ForeR, -40f, 0f, 0f))
            .Build();

    // Coming down: legs reaching for the ground, arms out for balance, a slow flail.
    private static BoneClip MakeFall() =>
        new ClipBuilder("HeroFall", 1.2f)
            .Move(Hips, (0f, 0f, 0.95f, 0f))
            .Swing(Spine, new Vector3(8f, 0f, 0f), new Vector3(2f, 0f, 0f))
            .Swing(Head, new Vector3(-10f, 0f, 0f), Vector3.Zero)
            .Swing(ThighL, new Vector3(-38f, 0f, 4f), new Vector3(-8f, 0f, 0f))
            .Swing(ThighR, new Vector3(-18f, 0f, -4f), new Vector3(-8f, 0f, 0f), phase: 0.5f)
            .Swing(ShinL, new Vector3(55f, 0f, 0f), new Vector3(8f, 0f, 0f))
            .Swing(ShinR, new Vector3(45f, 0f, 0f), new Vector3(8f, 0f, 0f), phase: 0.5f)
            // Arms forward and half raised for balance, elbows bent: held straight out they read as a stiff cross.
            .Swing(ArmL, new Vector3(-35f, 0f, 45f), new Vector3(5f, 0f, 8f))
            .Swing(ArmR, new Vector3(-35f, 0f, -45f), new Vector3(5f, 0f, -8f), phase: 0.5f)
            .Swing(ForeL, new Vector3(-45f, 0f, 0f), new Vector3(-10f, 0f, 0f))
            .Swing(ForeR, new Vector3(-45f, 0f, 0f), new Vector3(-10f, 0f, 0f), phase: 0.5f)
            .Build();

    // The weight taken on both legs: hips dip, knees give, and he rises again.
    private static BoneClip MakeLand() =>
        new ClipBuilder("HeroLand", 0.4f, loop: false)
            .Interpolate(Interpolation.Smooth)
            .Move(Hips, (0f, 0f, 0.86f, 0f), (0.1f, 0f, 0.66f, 0.02f), (0.4f, 0f, 0.95f, 0f))
            .Rotate(Spine, (0f, 10f, 0f, 0f), (0.1f, 28f, 0f, 0f), (0.4f, 2f, 0f, 0f))
            .Rotate(Head, (0f, -8f, 0f, 0f), (0.1f, -22f, 0f, 0f), (0.4f, 0f, 0f, 0f))
            .Rotate(ThighL, (0f, -30f, 0f, 4f), (0.1f, -68f, 0f, 6f), (0.4f, 0f, 0f, 0f))
            .Rotate(ThighR, (0f, -30f, 0f, -4f), (0.1f, -68f, 0f, -6f), (0.4f, 0f, 0f, 0f))
            .Rotate(ShinL, (0f, 55f, 0f, 0f), (0.1f, 110f, 0f, 0f), (0.4f, 0f, 0f, 0f))
            .Rotate(ShinR, (0f, 55f, 0f, 0f), (0.1f, 110f, 0f, 0f), (0.4f, 0f, 0f, 0f))
            .Rotate(FootL, (0f, -20f, 0f, 0f), (0.1f, -40f, 0f, 0f), (0.4f, 0f, 0f, 0f))
            .Rotate(FootR, (0f, -20f, 0f, 0f), (0.1f, -40f, 0f, 0f), (0.4f, 0f, 0f, 0f))
            .Rotate(ArmL, (0f, -20f, 0f, 40f), (0.1f, -45f, 0f, 25f), (0.4f, 0f, 0f, 5f))
            .Rotate(ArmR, (0f, -20f, 0f, -40f), (0.1f, -45f, 0f, -25f), (0.4f, 0f, 0f, -5f))
            .Rotate(ForeL, (0f, -30f, 0f, 0f), (0.1f, -40f, 0f, 0f), (0.4f, -10f, 0f, 0f))
            .Rotate(ForeR, (0f, -30f, 0f, 0f), (0.1f, -40f, 0f, 0f), (0.4f, -10f, 0f, 0f))
            .Build();
}
