using Content.Art.Motion;
using Engine.Animation.Clips;
using B = Content.Art.Motion.BoneNames;

namespace Content.Hero;

/// <summary>
/// Getting on and off what the hero rides, from the door point where he stands facing the vehicle's side: a leg
/// swung over a motorbike's or bicycle's saddle, a climb up into a helicopter, a duck into a car, and the way back
/// out. Each way in raises "StartTweak" once his weight goes onto the seat, and the seat's own pose takes him from
/// there; a way out is as long as its way in, since the exit ends at a share of the clip that was playing.
/// </summary>
public sealed class HeroRideClips
{
    /// <summary>The event on which the seat takes over his pose.</summary>
    public const string StartTweak = "StartTweak";

    private static HeroRideClips? _shared;

    public static HeroRideClips Shared => _shared ??= new HeroRideClips();

    // From the vehicle's left the saddle's front is on his left: he turns left and the right leg goes over.
    public readonly BoneClip MountLeft = Mount("HeroMountLeft", 1.1f, RideClips.Astride(), false);
    public readonly BoneClip MountRight = Mount("HeroMountRight", 1.1f, RideClips.Astride(), true);
    public readonly BoneClip DismountLeft = Dismount("HeroDismountLeft", 1.1f, RideClips.Astride(), false);
    public readonly BoneClip DismountRight = Dismount("HeroDismountRight", 1.1f, RideClips.Astride(), true);

    public readonly BoneClip PedalOnLeft = Mount("HeroPedalOnLeft", 0.9f, Saddle(), false);
    public readonly BoneClip PedalOnRight = Mount("HeroPedalOnRight", 0.9f, Saddle(), true);
    public readonly BoneClip PedalOffLeft = Dismount("HeroPedalOffLeft", 0.9f, Saddle(), false);
    public readonly BoneClip PedalOffRight = Dismount("HeroPedalOffRight", 0.9f, Saddle(), true);

    public readonly BoneClip ClimbInLeft = ClimbIn("HeroClimbInLeft", false);
    public readonly BoneClip ClimbInRight = ClimbIn("HeroClimbInRight", true);
    public readonly BoneClip ClimbOutLeft = ClimbOut("HeroClimbOutLeft", false);
    public readonly BoneClip ClimbOutRight = ClimbOut("HeroClimbOutRight", true);

    public readonly BoneClip CarInLeft = CarIn("HeroCarInLeft", false);
    public readonly BoneClip CarInRight = CarIn("HeroCarInRight", true);
    public readonly BoneClip CarOutLeft = CarOut("HeroCarOutLeft", false);
    public readonly BoneClip CarOutRight = CarOut("HeroCarOutRight", true);

    /// <summary>Out of a car and facing it, a side step toward its tail, clear of the swinging door.</summary>
    public readonly BoneClip StepClearLeft = StepClear("HeroStepClearLeft", true);
    public readonly BoneClip StepClearRight = StepClear("HeroStepClearRight", false);

    /// <summary>Sitting at the wheel: where a game that starts in a car finds him.</summary>
    public readonly BoneClip Seated = new PoseClip("HeroSeated", 2.4f, true, 1f)
        .Key(0f, RideClips.Driving())
        .Key(1.2f, RideClips.Driving().Add(B.Head, 0f, -6f, 0f))
        .Build();

    /// <summary>Thrown clear of a moving vehicle: arms up over the head, legs tucked, rolling forward.</summary>
    public readonly BoneClip Bail = new PoseClip("HeroBail", 0.8f, false, 1f)
        .Key(0f, RideClips.Seated())
        .Key(
            0.3f,
            ActionClips
                .Airborne()
                .Set(B.Spine, 35f, 0f, 0f)
                .Set(B.Head, -10f, 0f, 0f)
                .Set(B.UpperArmL, -150f, 0f, -20f)
                .Set(B.UpperArmR, -150f, 0f, 20f)
        )
        .Key(0.8f, ActionClips.Airborne())
        .Build();

    private static Pose Saddle() =>
        RideClips.Astride().At(0f, -0.12f, -0.1f).Set(B.Spine, 24f, 0f, 0f).Set(B.Head, -28f, 0f, 0f);

    /// <summary>Hands to the bars, the far leg lifted high over the saddle, and down onto it facing ahead.</summary>
    private static BoneClip Mount(string name, float seconds, Pose seat, bool fromRight)
    {
        Pose reach = ActionClips
            .Relaxed()
            .Set(B.Hips, 0f, -25f, 0f)
            .Set(B.Spine, 18f, -10f, 0f)
            .Set(B.UpperArmL, -55f, -25f, -10f)
            .Set(B.UpperArmR, -60f, 15f, 10f)
            .Set(B.ForearmL, -30f, 0f, 0f)
            .Set(B.ForearmR, -30f, 0f, 0f);
        Pose over = reach
            .Copy()
            .At(0.15f, 0.06f, 0.1f)
            .Set(B.Hips, 0f, -60f, -8f)
            .Set(B.Spine, 22f, -10f, 0f)
            .Set(B.ThighR, -70f, 0f, 55f)
            .Set(B.ShinR, 60f, 0f, 0f)
            .Leg(true, 0.05f, 0f, 0f, 4f);
        Pose sit = seat.Copy().Set(B.Hips, 0f, -90f, 0f).At(0.3f, seat.Hips.Y, 0.2f);
        Pose start = ActionClips.Relaxed();
        return Side(fromRight, start, reach, over, sit, name, seconds, true);
    }

    /// <summary>Off the saddle: the far leg swung back over, and standing by the machine.</summary>
    private static BoneClip Dismount(string name, float seconds, Pose seat, bool toRight)
    {
        Pose over = seat.Copy()
            .At(0.1f, 0.04f, 0.05f)
            .Set(B.Hips, 0f, 30f, 8f)
            .Set(B.ThighR, -70f, 0f, 55f)
            .Set(B.ShinR, 60f, 0f, 0f)
            .Leg(true, 0.05f, 0f, 0f, 4f);
        Pose stepped = ActionClips.Relaxed().Set(B.Spine, 8f, 0f, 0f).Leg(false, -0.15f, 0f, 10f, 4f);
        return WayOut(toRight, seat.Copy().At(0.25f, seat.Hips.Y, 0.05f), over, stepped, name, seconds);
    }

    /// <summary>A foot up on the skid, hands on the door frame, pulled up and round onto the seat.</summary>
    private static BoneClip ClimbIn(string name, bool fromRight)
    {
        Pose reach = ActionClips
            .Relaxed()
            .Set(B.Spine, 6f, 0f, 0f)
            .Set(B.UpperArmL, -140f, 0f, -10f)
            .Set(B.UpperArmR, -130f, 0f, 15f)
            .Set(B.ForearmL, -30f, 0f, 0f)
            .Set(B.ForearmR, -30f, 0f, 0f)
            .Leg(true, 0.25f, 0.35f, 0f, 4f);
        Pose up = reach
            .Copy()
            .At(0f, 0.3f, 0.3f)
            .Set(B.Spine, 20f, 0f, 0f)
            .Set(B.UpperArmL, -100f, 0f, -10f)
            .Set(B.UpperArmR, -100f, 0f, 15f)
            .Leg(true, 0.3f, 0.35f, 0f, 4f)
            .Leg(false, 0f, 0.35f, 20f, 4f);
        Pose sit = SideSeat(0.1f, -0.1f);
        return Side(fromRight, ActionClips.Relaxed(), reach, up, sit, name, 1.4f, true);
    }

    private static BoneClip ClimbOut(string name, bool toRight)
    {
        Pose turn = RideClips.Seated().Set(B.Hips, 0f, -45f, 0f).At(0f, -0.2f, 0.4f);
        Pose step = ActionClips
            .Relaxed()
            .At(0f, 0.25f, 0.3f)
            .Set(B.Spine, 18f, 0f, 0f)
            .Set(B.UpperArmL, -110f, 0f, -10f)
            .Set(B.UpperArmR, -100f, 0f, 15f)
            .Leg(true, 0.1f, 0.35f, 0f, 4f);
        return WayOut(toRight, SideSeat(0f, -0.1f), turn, step, name, 1.4f);
    }

    /// <summary>The handle pulled, the back turned to the seat, ducking in under the roof.</summary>
    private static BoneClip CarIn(string name, bool fromRight)
    {
        Pose reach = ActionClips
            .Relaxed()
            .Set(B.Spine, 8f, 10f, 0f)
            .Set(B.UpperArmR, -60f, -10f, 20f)
            .Set(B.ForearmR, -25f, 0f, 0f);
        // Square to the door rather than twisted toward the bonnet: he faces the car's side.
        Pose duck = RideClips.Ducking().At(0.1f, -0.2f, 0.15f).Set(B.Spine, 30f, 0f, 0f);
        Pose sit = SideSeat(0.2f, -0.45f);
        return Side(fromRight, ActionClips.Relaxed(), reach, duck, sit, name, 1.5f, true);
    }

    private static BoneClip CarOut(string name, bool toRight)
    {
        Pose swing = RideClips
            .Seated()
            .Set(B.Hips, 0f, -30f, 0f)
            .Set(B.Spine, 15f, 0f, 0f)
            .Set(B.UpperArmL, -60f, 0f, -30f)
            .At(0.1f, -0.45f, 0.35f);
        Pose rise = RideClips.Rising().At(0f, -0.2f, 0.1f).Set(B.Hips, 0f, 0f, 0f).Set(B.Spine, 30f, 0f, 0f);
        return WayOut(toRight, SideSeat(0.2f, -0.45f), swing, rise, name, 1.5f);
    }

    /// <summary>Seconds of the side step: done before the door he leaves open starts to shut.</summary>
    private const float StepSeconds = 0.7f;

    /// <summary>
    /// Two beats of a side step, about 0.8 m to his right (mirrored, to his left) and a little back, the feet
    /// planted as the body goes over them: the hips' travel is handed to the body.
    /// </summary>
    private static BoneClip StepClear(string name, bool toLeft)
    {
        Pose lift = ActionClips
            .Relaxed()
            .At(0.05f, -0.02f, 0f)
            .Leg(false, 0f, 0.09f, 0f, 14f)
            .Leg(true, 0f, 0f, 0f, 5f);
        Pose wide = ActionClips
            .Relaxed()
            .At(0.36f, -0.05f, -0.12f)
            .Leg(false, 0.02f, 0f, 0f, 10f)
            .Leg(true, 0.06f, 0f, 0f, 22f);
        Pose follow = ActionClips
            .Relaxed()
            .At(0.62f, -0.02f, -0.22f)
            .Leg(false, 0.1f, 0f, 0f, -5f)
            .Leg(true, 0.1f, 0.07f, 0f, 10f);
        Pose done = ActionClips.Relaxed().At(0.8f, 0f, -0.3f);
        var clip = new PoseClip(name, StepSeconds, false, 1f)
            .Key(0f, Flip(ActionClips.Relaxed(), toLeft))
            .Key(StepSeconds * 0.25f, Flip(lift, toLeft))
            .Key(StepSeconds * 0.5f, Flip(wide, toLeft))
            .Key(StepSeconds * 0.75f, Flip(follow, toLeft))
            .Key(StepSeconds, Flip(done, toLeft))
            .RootMotion(RootMotionAxes.Planar);
        return clip.Build();
    }

    /// <summary>At the wheel, turned to face the door he came in by.</summary>
    private static Pose SideSeat(float x, float y) => RideClips.Driving().Set(B.Hips, 0f, -90f, 0f).At(x, y, 0.5f);

    // A way out ends standing relaxed by the door and hands nothing to the seat.
    private static BoneClip WayOut(bool toRight, Pose seat, Pose b, Pose c, string name, float seconds) =>
        Side(toRight, seat, b, c, ActionClips.Relaxed(), name, seconds, false);

    // Four keys, mirrored for the right side; a way in hands over to the seat after its third key.
    private static BoneClip Side(bool mirror, Pose a, Pose b, Pose c, Pose d, string name, float seconds, bool tweak)
    {
        var clip = new PoseClip(name, seconds, false, 1f)
            .Key(0f, Flip(a, mirror))
            .Key(seconds * 0.3f, Flip(b, mirror))
            .Key(seconds * 0.6f, Flip(c, mirror))
            .Key(seconds, Flip(d, mirror));
        if (tweak)
            clip.Event(seconds * 0.62f, StartTweak);
        return clip.Build();
    }

    private static Pose Flip(Pose p, bool mirror) => mirror ? HeroBlowClips.Mirror(p) : p;
}
