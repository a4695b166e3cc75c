using Engine.Animation.Clips;
using Engine.Maths;

namespace Content.Hero;

/// <summary>
/// The hero's clips off the ground: hovering, fast flight stretched out with a fist ahead, the glide, the rope
/// flight, clinging to and climbing walls, vaults, the superhero landing and swimming.
/// </summary>
public sealed class HeroAirClips
{
    private static HeroAirClips? _shared;

    public static HeroAirClips Shared => _shared ??= new HeroAirClips();

    public readonly BoneClip Hover = new ClipBuilder("HeroHover", 2.4f)
        .Sway("hips", new Vector3(0f, 0.95f, 0f), new Vector3(0f, 0.04f, 0f))
        .Swing("spine", new Vector3(4f, 0f, 0f), new Vector3(2f, 0f, 0f))
        .Swing("thigh.L", new Vector3(-12f, 0f, 3f), new Vector3(-6f, 0f, 0f))
        .Swing("thigh.R", new Vector3(-4f, 0f, -3f), new Vector3(-6f, 0f, 0f), phase: 0.5f)
        .Swing("shin.L", new Vector3(30f, 0f, 0f), new Vector3(8f, 0f, 0f))
        .Swing("shin.R", new Vector3(12f, 0f, 0f), new Vector3(8f, 0f, 0f), phase: 0.5f)
        .Swing("foot.L", new Vector3(35f, 0f, 0f), Vector3.Zero)
        .Swing("foot.R", new Vector3(35f, 0f, 0f), Vector3.Zero)
        .Swing("upper_arm.L", new Vector3(-10f, 0f, 28f), new Vector3(0f, 0f, 5f))
        .Swing("upper_arm.R", new Vector3(-10f, 0f, -28f), new Vector3(0f, 0f, -5f), phase: 0.5f)
        .Swing("forearm.L", new Vector3(-25f, 0f, 0f), Vector3.Zero)
        .Swing("forearm.R", new Vector3(-25f, 0f, 0f), Vector3.Zero)
        .Build();

    // Lying along the flight: the body is laid forward at the hips, one fist ahead, the other arm along the side.
    public readonly BoneClip FlyFast = new ClipBuilder("HeroFlyFast", 0.8f)
        .Sway("hips", new Vector3(0f, 0.55f, -0.35f), new Vector3(0f, 0.015f, 0f))
        .Swing("hips", new Vector3(90f, 0f, 0f), new Vector3(0f, 0f, 2f))
        .Swing("head", new Vector3(-70f, 0f, 0f), Vector3.Zero)
        .Swing("upper_arm.R", new Vector3(-175f, 0f, -4f), new Vector3(2f, 0f, 0f))
        .Swing("forearm.R", new Vector3(-5f, 0f, 0f), Vector3.Zero)
        .Swing("upper_arm.L", new Vector3(8f, 0f, 10f), new Vector3(3f, 0f, 0f))
        .Swing("thigh.L", new Vector3(4f, 0f, 2f), new Vector3(3f, 0f, 0f))
        .Swing("thigh.R", new Vector3(-4f, 0f, -2f), new Vector3(3f, 0f, 0f), phase: 0.5f)
        .Swing("shin.R", new Vector3(18f, 0f, 0f), Vector3.Zero)
        .Swing("foot.L", new Vector3(50f, 0f, 0f), Vector3.Zero)
        .Swing("foot.R", new Vector3(50f, 0f, 0f), Vector3.Zero)
        .Build();

    // Arms spread like wings, chest leaning into the air, legs trailing.
    public readonly BoneClip Glide = new ClipBuilder("HeroGlide", 1.6f)
        .Move("hips", (0f, 0f, 0.95f, 0f))
        .Swing("hips", new Vector3(35f, 0f, 0f), new Vector3(0f, 0f, 4f))
        .Swing("head", new Vector3(-35f, 0f, 0f), Vector3.Zero)
        .Swing("upper_arm.L", new Vector3(-20f, 0f, 85f), new Vector3(0f, 0f, 4f))
        .Swing("upper_arm.R", new Vector3(-20f, 0f, -85f), new Vector3(0f, 0f, -4f), phase: 0.5f)
        .Swing("forearm.L", new Vector3(-8f, 0f, 0f), Vector3.Zero)
        .Swing("forearm.R", new Vector3(-8f, 0f, 0f), Vector3.Zero)
        .Swing("thigh.L", new Vector3(15f, 0f, 4f), new Vector3(4f, 0f, 0f))
        .Swing("thigh.R", new Vector3(8f, 0f, -4f), new Vector3(4f, 0f, 0f), phase: 0.5f)
        .Swing("shin.L", new Vector3(25f, 0f, 0f), Vector3.Zero)
        .Swing("shin.R", new Vector3(35f, 0f, 0f), Vector3.Zero)
        .Build();

    // Pulled along the rope: the hooking arm up ahead, knees tucked.
    public readonly BoneClip RopeFly = new ClipBuilder("HeroRopeFly", 1f)
        .Move("hips", (0f, 0f, 0.95f, 0f))
        .Swing("spine", new Vector3(-10f, 0f, 0f), new Vector3(2f, 0f, 0f))
        .Swing("upper_arm.R", new Vector3(-165f, 0f, -8f), new Vector3(2f, 0f, 0f))
        .Swing("forearm.R", new Vector3(-10f, 0f, 0f), Vector3.Zero)
        .Swing("upper_arm.L", new Vector3(-30f, 0f, 35f), new Vector3(5f, 0f, 0f))
        .Swing("forearm.L", new Vector3(-60f, 0f, 0f), Vector3.Zero)
        .Swing("thigh.L", new Vector3(-70f, 0f, 4f), new Vector3(-5f, 0f, 0f))
        .Swing("thigh.R", new Vector3(-45f, 0f, -4f), new Vector3(-5f, 0f, 0f), phase: 0.5f)
        .Swing("shin.L", new Vector3(95f, 0f, 0f), Vector3.Zero)
        .Swing("shin.R", new Vector3(80f, 0f, 0f), Vector3.Zero)
        .Build();

    /// <summary>Still on the wall: hands high, one knee up, pressed close.</summary>
    public readonly BoneClip Cling = Climb("HeroCling", Vector3.Zero, 2f, 0f);

    public readonly BoneClip ClimbUp = Climb("HeroClimbUp", new Vector3(0f, 1.3f, 0f), 0.9f, 1f);
    public readonly BoneClip ClimbDown = Climb("HeroClimbDown", new Vector3(0f, -1.3f, 0f), 0.9f, 1f);
    public readonly BoneClip ClimbLeft = Climb("HeroClimbLeft", new Vector3(-1.1f, 0f, 0f), 0.9f, 0.6f);
    public readonly BoneClip ClimbRight = Climb("HeroClimbRight", new Vector3(1.1f, 0f, 0f), 0.9f, 0.6f);

    // Hand over hand: the arms and legs reach in turn, the hips carry the climb as root motion.
    private static BoneClip Climb(string name, Vector3 drift, float seconds, float reach) =>
        new ClipBuilder(name, seconds)
            .Sway("hips", new Vector3(0f, 0.95f, 0.05f), new Vector3(0.02f, 0.03f, 0f), frequency: 2, drift: drift)
            .Swing("spine", new Vector3(-6f, 0f, 0f), new Vector3(0f, 6f * reach, 0f))
            .Swing("head", new Vector3(-15f, 0f, 0f), Vector3.Zero)
            .Swing("upper_arm.L", new Vector3(-150f, 0f, 20f), new Vector3(-18f * reach, 0f, 0f))
            .Swing("upper_arm.R", new Vector3(-150f, 0f, -20f), new Vector3(-18f * reach, 0f, 0f), phase: 0.5f)
            .Swing("forearm.L", new Vector3(-35f, 0f, 0f), new Vector3(-20f * reach, 0f, 0f))
            .Swing("forearm.R", new Vector3(-35f, 0f, 0f), new Vector3(-20f * reach, 0f, 0f), phase: 0.5f)
            .Swing("thigh.L", new Vector3(-45f, 0f, 8f), new Vector3(-22f * reach, 0f, 0f), phase: 0.5f)
            .Swing("thigh.R", new Vector3(-25f, 0f, -8f), new Vector3(-22f * reach, 0f, 0f))
            .Swing("shin.L", new Vector3(75f, 0f, 0f), new Vector3(20f * reach, 0f, 0f), phase: 0.5f)
            .Swing("shin.R", new Vector3(55f, 0f, 0f), new Vector3(20f * reach, 0f, 0f))
            .RootMotion("hips", RootMotionAxes.All)
            .Build();

    /// <summary>A hand on a low wall and the legs swung over; the lift runs between its two events.</summary>
    public readonly BoneClip VaultLow = Vault("HeroVaultLow", 0.7f, 40f);

    public readonly BoneClip VaultMedium = Vault("HeroVaultMedium", 0.95f, 70f);

    private static BoneClip Vault(string name, float seconds, float tuck) =>
        new ClipBuilder(name, seconds, loop: false)
            .Interpolate(Interpolation.Smooth)
            .Rotate("spine", (0f, 10f, 0f, 0f), (seconds * 0.4f, 35f, 0f, 0f), (seconds, 5f, 0f, 0f))
            .Rotate("upper_arm.L", (0f, -20f, 0f, 10f), (seconds * 0.3f, -90f, 0f, 10f), (seconds, 0f, 0f, 5f))
            .Rotate("upper_arm.R", (0f, -20f, 0f, -10f), (seconds * 0.3f, -90f, 0f, -10f), (seconds, 0f, 0f, -5f))
            .Rotate("thigh.L", (0f, 0f, 0f, 0f), (seconds * 0.5f, -tuck - 20f, 0f, 15f), (seconds, 0f, 0f, 0f))
            .Rotate("thigh.R", (0f, 0f, 0f, 0f), (seconds * 0.5f, -tuck, 0f, 10f), (seconds, 0f, 0f, 0f))
            .Rotate("shin.L", (0f, 0f, 0f, 0f), (seconds * 0.5f, tuck + 40f, 0f, 0f), (seconds, 0f, 0f, 0f))
            .Rotate("shin.R", (0f, 0f, 0f, 0f), (seconds * 0.5f, tuck + 30f, 0f, 0f), (seconds, 0f, 0f, 0f))
            .Event(seconds * 0.15f, "ClimbStart")
            .Event(seconds * 0.92f, "ClimbEnd")
            .Build();

    // Down on one knee with a fist on the ground, head up, then rising.
    public readonly BoneClip HeroLanding = new ClipBuilder("HeroLanding", 1.1f, loop: false)
        .Interpolate(Interpolation.Smooth)
        .Move("hips", (0f, 0f, 0.6f, 0f), (0.1f, 0f, 0.45f, 0f), (0.7f, 0f, 0.48f, 0f), (1.1f, 0f, 0.95f, 0f))
        .Rotate("spine", (0f, 30f, 0f, 0f), (0.1f, 42f, 0f, 0f), (0.7f, 38f, 0f, 0f), (1.1f, 0f, 0f, 0f))
        .Rotate("head", (0f, -30f, 0f, 0f), (0.7f, -40f, 0f, 0f), (1.1f, 0f, 0f, 0f))
        .Rotate("thigh.L", (0f, -80f, 0f, 8f), (0.1f, -95f, 0f, 8f), (0.7f, -95f, 0f, 8f), (1.1f, 0f, 0f, 0f))
        .Rotate("shin.L", (0f, 90f, 0f, 0f), (0.1f, 100f, 0f, 0f), (0.7f, 100f, 0f, 0f), (1.1f, 0f, 0f, 0f))
        .Rotate("thigh.R", (0f, -10f, 0f, -6f), (0.1f, 5f, 0f, -6f), (0.7f, 5f, 0f, -6f), (1.1f, 0f, 0f, 0f))
        .Rotate("shin.R", (0f, 90f, 0f, 0f), (0.1f, 120f, 0f, 0f), (0.7f, 120f, 0f, 0f), (1.1f, 0f, 0f, 0f))
        .Rotate(
            "upper_arm.R",
            (0f, -40f, 0f, -10f),
            (0.1f, -25f, 0f, -12f),
            (0.7f, -25f, 0f, -12f),
            (1.1f, 0f, 0f, -5f)
        )
        .Rotate("forearm.R", (0f, -10f, 0f, 0f), (1.1f, -10f, 0f, 0f))
        .Rotate("upper_arm.L", (0f, -10f, 0f, 50f), (0.1f, 20f, 0f, 60f), (0.7f, 20f, 0f, 60f), (1.1f, 0f, 0f, 5f))
        .Build();

    // Breaststroke at the surface, the body laid forward in the water; the hips ride higher than treading so that
    // the tipped-forward head stays where the treading head is, above the water.
    public readonly BoneClip Swim = new ClipBuilder("HeroSwim", 1.3f)
        .Sway("hips", new Vector3(0f, 1.25f, 0f), new Vector3(0f, 0.03f, 0f), drift: new Vector3(0f, 0f, 1.6f))
        .Swing("hips", new Vector3(60f, 0f, 0f), new Vector3(4f, 0f, 0f))
        .Swing("head", new Vector3(-55f, 0f, 0f), Vector3.Zero)
        .Swing("upper_arm.L", new Vector3(-150f, 0f, 30f), new Vector3(0f, 0f, 45f))
        .Swing("upper_arm.R", new Vector3(-150f, 0f, -30f), new Vector3(0f, 0f, -45f))
        .Swing("thigh.L", new Vector3(10f, 0f, 10f), new Vector3(-20f, 0f, 8f), phase: 0.5f)
        .Swing("thigh.R", new Vector3(10f, 0f, -10f), new Vector3(-20f, 0f, -8f), phase: 0.5f)
        .Swing("shin.L", new Vector3(45f, 0f, 0f), new Vector3(35f, 0f, 0f), phase: 0.5f)
        .Swing("shin.R", new Vector3(45f, 0f, 0f), new Vector3(35f, 0f, 0f), phase: 0.5f)
        .RootMotion("hips", RootMotionAxes.Planar)
        .Build();

    /// <summary>Treading water.</summary>
    public readonly BoneClip Tread = new ClipBuilder("HeroTread", 1.5f)
        .Sway("hips", new Vector3(0f, 0.95f, 0f), new Vector3(0f, 0.04f, 0f))
        .Swing("upper_arm.L", new Vector3(-30f, 0f, 60f), new Vector3(0f, 20f, 0f))
        .Swing("upper_arm.R", new Vector3(-30f, 0f, -60f), new Vector3(0f, -20f, 0f))
        .Swing("thigh.L", new Vector3(-30f, 0f, 5f), new Vector3(-15f, 0f, 0f))
        .Swing("thigh.R", new Vector3(-30f, 0f, -5f), new Vector3(-15f, 0f, 0f), phase: 0.5f)
        .Swing("shin.L", new Vector3(60f, 0f, 0f), new Vector3(20f, 0f, 0f))
        .Swing("shin.R", new Vector3(60f, 0f, 0f), new Vector3(20f, 0f, 0f), phase: 0.5f)
        .Build();

    // A turning side kick, the blow landing at half a second: the hips turn his right side to what is ahead and the
    // leg drives out sideways from the chamber, straight at it.
    public readonly BoneClip Kick = new ClipBuilder("HeroKick", 0.9f, loop: false)
        .Interpolate(Interpolation.Smooth)
        .Rotate("hips", (0f, 0f, 0f, 0f), (0.3f, 0f, -40f, 0f), (0.5f, 0f, -70f, -15f), (0.9f, 0f, 0f, 0f))
        .Rotate("spine", (0f, 0f, 0f, 0f), (0.5f, -10f, 0f, 20f), (0.9f, 0f, 0f, 0f))
        .Rotate("thigh.R", (0f, 0f, 0f, 0f), (0.3f, -70f, 0f, 20f), (0.5f, -20f, 0f, 75f), (0.9f, 0f, 0f, 0f))
        .Rotate("shin.R", (0f, 0f, 0f, 0f), (0.3f, 100f, 0f, 0f), (0.5f, 5f, 0f, 0f), (0.9f, 0f, 0f, 0f))
        .Rotate("thigh.L", (0f, 0f, 0f, 0f), (0.5f, -15f, 0f, 5f), (0.9f, 0f, 0f, 0f))
        .Rotate("shin.L", (0f, 0f, 0f, 0f), (0.5f, 25f, 0f, 0f), (0.9f, 0f, 0f, 0f))
        .Rotate("upper_arm.L", (0f, 0f, 0f, 5f), (0.5f, -40f, 0f, 50f), (0.9f, 0f, 0f, 5f))
        .Rotate("upper_arm.R", (0f, 0f, 0f, -5f), (0.5f, -30f, 0f, -60f), (0.9f, 0f, 0f, -5f))
        .Build();

    // A leap and both fists driven into the ground at half a second.
    public readonly BoneClip Punch = new ClipBuilder("HeroPunch", 1f, loop: false)
        .Interpolate(Interpolation.Smooth)
        .Move(
            "hips",
            (0f, 0f, 0.95f, 0f),
            (0.25f, 0f, 1.3f, 0f),
            (0.5f, 0f, 0.5f, 0.1f),
            (0.8f, 0f, 0.55f, 0.1f),
            (1f, 0f, 0.95f, 0f)
        )
        .Rotate(
            "spine",
            (0f, 0f, 0f, 0f),
            (0.25f, -20f, 0f, 0f),
            (0.5f, 55f, 0f, 0f),
            (0.8f, 50f, 0f, 0f),
            (1f, 0f, 0f, 0f)
        )
        .Rotate("upper_arm.L", (0f, 0f, 0f, 5f), (0.25f, -170f, 0f, 10f), (0.5f, -40f, 0f, 5f), (1f, 0f, 0f, 5f))
        .Rotate("upper_arm.R", (0f, 0f, 0f, -5f), (0.25f, -170f, 0f, -10f), (0.5f, -40f, 0f, -5f), (1f, 0f, 0f, -5f))
        .Rotate("thigh.L", (0f, 0f, 0f, 0f), (0.5f, -90f, 0f, 10f), (0.8f, -90f, 0f, 10f), (1f, 0f, 0f, 0f))
        .Rotate("thigh.R", (0f, 0f, 0f, 0f), (0.5f, -70f, 0f, -10f), (0.8f, -70f, 0f, -10f), (1f, 0f, 0f, 0f))
        .Rotate("shin.L", (0f, 0f, 0f, 0f), (0.5f, 120f, 0f, 0f), (0.8f, 120f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Rotate("shin.R", (0f, 0f, 0f, 0f), (0.5f, 110f, 0f, 0f), (0.8f, 110f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Build();

    /// <summary>The gun held out before him at arm's length, the left hand under the right: the aiming pose.</summary>
    public readonly BoneClip Aim = new ClipBuilder("HeroAim", 1f)
        .Rotate("upper_arm.R", (0f, -88f, -14f, 0f), (1f, -88f, -14f, 0f))
        .Rotate("forearm.R", (0f, -4f, 0f, 0f), (1f, -4f, 0f, 0f))
        .Rotate("upper_arm.L", (0f, -72f, 32f, 0f), (1f, -72f, 32f, 0f))
        .Rotate("forearm.L", (0f, -36f, 0f, 0f), (1f, -36f, 0f, 0f))
        .Rotate("hand.L", (0f, 0f, 0f, -20f), (1f, 0f, 0f, -20f))
        .Build();

    /// <summary>The gun down to the hip, a fresh magazine from the belt, and back up: the person's own reload.</summary>
    public readonly BoneClip Reload = Content.Art.Motion.PersonClips.For(HeroBody.Look)[
        Content.Art.Motion.ClipNames.Reload
    ];

    /// <summary>The aiming pose looped once per shot, the muzzle kicking up and settling.</summary>
    public readonly BoneClip Shoot = new ClipBuilder("HeroShoot", 0.4f)
        .Rotate("upper_arm.R", (0f, -88f, -14f, 0f), (0.06f, -100f, -14f, 0f), (0.4f, -88f, -14f, 0f))
        .Rotate("forearm.R", (0f, -4f, 0f, 0f), (0.06f, -10f, 0f, 0f), (0.4f, -4f, 0f, 0f))
        .Rotate("upper_arm.L", (0f, -72f, 32f, 0f), (0.06f, -80f, 32f, 0f), (0.4f, -72f, 32f, 0f))
        .Rotate("forearm.L", (0f, -36f, 0f, 0f), (0.4f, -36f, 0f, 0f))
        .Rotate("hand.L", (0f, 0f, 0f, -20f), (0.4f, 0f, 0f, -20f))
        .Build();
}
