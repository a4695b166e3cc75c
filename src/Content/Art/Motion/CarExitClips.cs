using Engine.Animation.Clips;
using B = Content.Art.Motion.BoneNames;

namespace Content.Art.Motion;

/// <summary>
/// How a driver who only sat as a posed model leaves his vehicle. The body is already standing at the vehicle's
/// exit point when the clip starts, so each clip begins with the hips back where the seat is, seen from that point,
/// and brings them out to it: the calm climb out (the point faces the car; he ends facing it, the door pushed shut),
/// hauled out by the hero (the point faces away; he lands on hands and knees and gets up), and slumping out dead
/// (the point faces the car's front; he ends on the ground).
/// </summary>
internal static class CarExitClips
{
    // How far the seated hips sit below standing ones, in metres of the reference figure.
    private const float SeatDrop = -0.42f;

    public static BoneClip LeaveCar(float s)
    {
        Pose seated = RideClips.Driving().Set(B.Hips, 0f, -90f, 0f).At(0.2f, SeatDrop, 0.95f);
        // Turned to the door, knees out over the sill.
        Pose swung = RideClips.Seated().Set(B.Hips, 0f, -165f, 0f).Set(B.Head, 10f, 0f, 0f).At(0.15f, SeatDrop, 0.75f);
        Pose feetDown = SittingOnTheEdge().Set(B.Hips, 0f, -178f, 0f).At(0.1f, -0.38f, 0.5f);
        Pose ducking = new Pose()
            .At(0.05f, -0.2f, 0.25f)
            .Set(B.Hips, 0f, 180f, 0f)
            .Set(B.Spine, 30f, 0f, 0f)
            .Set(B.Head, -15f, 0f, 0f)
            .Set(B.UpperArmL, -60f, 0f, -35f)
            .Set(B.ForearmL, -30f, 0f, 0f)
            .Set(B.UpperArmR, -20f, 0f, 10f)
            .Set(B.ThighL, -35f, 0f, -4f)
            .Set(B.ShinL, 45f, 0f, 0f)
            .Set(B.FootL, -10f, 0f, 0f)
            .Set(B.ThighR, -25f, 0f, 4f)
            .Set(B.ShinR, 35f, 0f, 0f)
            .Set(B.FootR, -10f, 0f, 0f);
        // Out and turning back to the car, the near hand on the door.
        Pose turning = ActionClips
            .Relaxed()
            .At(0f, -0.03f, 0.12f)
            .Set(B.Hips, 0f, 110f, 0f)
            .Set(B.UpperArmL, -65f, 0f, -45f)
            .Set(B.ForearmL, -15f, 0f, 0f)
            .Set(B.ThighR, -25f, 0f, 4f)
            .Set(B.ShinR, 40f, 0f, 0f);
        Pose pushed = ActionClips
            .Relaxed()
            .Set(B.Hips, 0f, 40f, 0f)
            .Set(B.UpperArmL, -75f, 0f, -20f)
            .Set(B.ForearmL, -5f, 0f, 0f);
        return new PoseClip(ClipNames.LeaveCar, 2.6f, false, s)
            .Key(0f, seated)
            .Key(0.45f, swung)
            .Key(0.95f, feetDown)
            .Key(1.45f, ducking)
            .Key(1.95f, turning)
            .Key(2.25f, pushed)
            .Key(2.6f, ActionClips.Relaxed())
            .Event(2.2f, ClipNames.FootLeftEvent)
            .Build();
    }

    public static BoneClip PulledFromCar(float s)
    {
        Pose seated = RideClips.Driving().Set(B.Hips, 0f, 90f, 0f).At(-0.3f, SeatDrop, -1.55f);
        Pose yanked = RideClips
            .Seated()
            .At(-0.2f, -0.32f, -1.0f)
            .Set(B.Hips, -10f, 55f, 0f)
            .Set(B.Spine, -20f, 0f, 0f)
            .Set(B.Head, 25f, 0f, 0f)
            .Set(B.UpperArmL, -130f, 0f, -30f)
            .Set(B.UpperArmR, -110f, 0f, 35f);
        Pose stumbling = new Pose()
            .At(0f, -0.3f, -0.3f)
            .Set(B.Hips, 15f, 10f, 0f)
            .Set(B.Spine, 35f, 0f, 0f)
            .Set(B.Head, -30f, 0f, 0f)
            .Set(B.UpperArmL, -75f, 0f, -20f)
            .Set(B.UpperArmR, -60f, 0f, 25f)
            .Set(B.ThighL, -55f, 0f, -6f)
            .Set(B.ShinL, 65f, 0f, 0f)
            .Set(B.ThighR, 15f, 0f, 6f)
            .Set(B.ShinR, 35f, 0f, 0f);
        Pose down = OnHandsAndKnees();
        return new PoseClip(ClipNames.PulledFromCar, 3f, false, s)
            .Key(0f, seated)
            .Key(0.3f, yanked)
            .Key(0.65f, stumbling)
            .Key(1f, down)
            .Key(1.7f, OnHandsAndKnees().Add(B.Head, 0f, 25f, 0f))
            .Key(2.3f, ActionClips.Kneel().Set(B.UpperArmL, -20f, 0f, -15f))
            .Key(3f, ActionClips.Relaxed())
            .Event(0.95f, ClipNames.FootLeftEvent)
            .Build();
    }

    public static BoneClip SlumpFromCar(float s)
    {
        Pose slumped = RideClips
            .Seated()
            .At(1.37f, SeatDrop, 0.3f)
            .Set(B.Spine, 25f, 0f, 0f)
            .Set(B.Head, 35f, 0f, 0f)
            .Set(B.UpperArmL, 0f, 0f, -5f)
            .Set(B.UpperArmR, 0f, 0f, 5f)
            .Set(B.ForearmL, -10f, 0f, 0f)
            .Set(B.ForearmR, -10f, 0f, 0f);
        // Tipping out through the open door: the top of the body goes over to the left, the legs follow.
        Pose tipping = slumped.Copy().At(1f, -0.45f, 0.3f).Set(B.Hips, 0f, 0f, 30f).Set(B.Head, 40f, 0f, 20f);
        Pose falling = RideClips
            .Seated()
            .At(0.55f, -0.62f, 0.25f)
            .Set(B.Hips, 0f, 0f, 70f)
            .Set(B.Spine, 10f, 0f, 0f)
            .Set(B.Head, 10f, 0f, 25f)
            .Set(B.UpperArmL, -20f, 0f, -60f)
            .Set(B.UpperArmR, -40f, 0f, 30f)
            .Set(B.ThighL, -70f, 0f, -5f)
            .Set(B.ThighR, -70f, 0f, 5f);
        Pose lying = new Pose()
            .At(0.2f, -0.83f, 0.2f)
            .Set(B.Hips, 0f, 0f, 90f)
            .Set(B.Head, 0f, 0f, -15f)
            .Set(B.UpperArmL, -30f, 0f, -40f)
            .Set(B.UpperArmR, -50f, 0f, 20f)
            .Set(B.ForearmR, -40f, 0f, 0f)
            .Set(B.ThighL, -35f, 0f, 0f)
            .Set(B.ShinL, 50f, 0f, 0f)
            .Set(B.ThighR, -55f, 0f, 0f)
            .Set(B.ShinR, 70f, 0f, 0f);
        // Nine tenths fall before the corpse turns ragdoll at 1.7 s, so a hauled-out corpse's hold is let go.
        return new PoseClip(ClipNames.SlumpFromCar, 1.8f, false, s)
            .Key(0f, slumped)
            .Key(0.45f, tipping)
            .Key(0.95f, falling)
            .Key(1.35f, lying)
            .Key(1.8f, lying)
            .Build();
    }

    // Seated on the sill, both feet on the road.
    private static Pose SittingOnTheEdge() =>
        RideClips
            .Seated()
            .Set(B.Spine, 20f, 0f, 0f)
            .Set(B.Head, -10f, 0f, 0f)
            .Set(B.ThighL, -75f, 0f, -8f)
            .Set(B.ShinL, 70f, 0f, 0f)
            .Set(B.ThighR, -70f, 0f, 8f)
            .Set(B.ShinR, 65f, 0f, 0f)
            .Set(B.UpperArmL, -50f, 0f, -30f)
            .Set(B.UpperArmR, -30f, 0f, 20f);

    // Thrown down: knees and palms on the road, head hanging. The hips tip forward, so the thighs swing forward to
    // stand upright under them.
    private static Pose OnHandsAndKnees() =>
        new Pose()
            .At(0f, -0.5f, 0.15f)
            .Set(B.Hips, 60f, 0f, 0f)
            .Set(B.Spine, 20f, 0f, 0f)
            .Set(B.Head, -45f, 0f, 0f)
            .Set(B.UpperArmL, -80f, 0f, -8f)
            .Set(B.UpperArmR, -80f, 0f, 8f)
            .Set(B.ThighL, -60f, 0f, -5f)
            .Set(B.ShinL, 90f, 0f, 0f)
            .Set(B.FootL, 30f, 0f, 0f)
            .Set(B.ThighR, -55f, 0f, 5f)
            .Set(B.ShinR, 95f, 0f, 0f)
            .Set(B.FootR, 30f, 0f, 0f);
}
