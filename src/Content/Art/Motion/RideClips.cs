using System;
using Engine.Animation.Clips;
using Engine.Maths;
using B = Content.Art.Motion.BoneNames;

namespace Content.Art.Motion;

/// <summary>Seats and saddles: sitting, driving, getting in and out of a car, riding and pedalling.</summary>
internal static class RideClips
{
    /// <summary>How far a seated person's hips sit above the origin, in metres of the reference figure.</summary>
    public const float SeatHeight = 0.5f;

    public static Pose Seated() =>
        new Pose()
            .At(0f, SeatHeight - 0.95f, 0f)
            .Set(B.Spine, -6f, 0f, 0f)
            .Set(B.Chest, 4f, 0f, 0f)
            .Set(B.ThighL, -88f, 0f, -5f)
            .Set(B.ShinL, 80f, 0f, 0f)
            .Set(B.FootL, 5f, 0f, 0f)
            .Set(B.ThighR, -88f, 0f, 5f)
            .Set(B.ShinR, 80f, 0f, 0f)
            .Set(B.FootR, 5f, 0f, 0f)
            .Set(B.UpperArmL, -25f, 0f, -8f)
            .Set(B.UpperArmR, -25f, 0f, 8f)
            .Set(B.ForearmL, -55f, 0f, 0f)
            .Set(B.ForearmR, -55f, 0f, 0f);

    public static Pose Driving() =>
        Seated()
            .Set(B.Spine, -10f, 0f, 0f)
            .Set(B.UpperArmL, -62f, 12f, -6f)
            .Set(B.UpperArmR, -62f, -12f, 6f)
            .Set(B.ForearmL, -32f, 0f, 0f)
            .Set(B.ForearmR, -32f, 0f, 0f)
            .Set(B.ShinR, 60f, 0f, 0f)
            .Set(B.FootR, 20f, 0f, 0f);

    public static BoneClip Sit(float s) =>
        new PoseClip(ClipNames.Sit, 3f, true, s).Key(0f, Seated()).Key(1.5f, Seated().Add(B.Head, 3f, 8f, 0f)).Build();

    public static BoneClip Drive(float s) =>
        new PoseClip(ClipNames.Drive, 2.4f, true, s)
            .Key(0f, Driving())
            .Key(1.2f, Driving().Add(B.Spine, 0f, 3f, 0f).Add(B.Head, 0f, -6f, 0f))
            .Build();

    /// <summary>Half turned to the seat and ducking under the roof, one foot already in the footwell.</summary>
    public static Pose Ducking() =>
        new Pose()
            .At(0.15f, -0.2f, 0f)
            .Set(B.Hips, 0f, -60f, 0f)
            .Set(B.Spine, 25f, 20f, 0f)
            .Set(B.Head, 15f, 0f, 0f)
            .Set(B.UpperArmL, -40f, 0f, -20f)
            .Set(B.UpperArmR, -50f, 0f, 20f)
            .Leg(true, 0.1f, 0.05f, 0f, 10f)
            .Leg(false, 0f, 0f, 0f, 10f);

    /// <summary>Out of the seat and straightening, a hand on the door frame.</summary>
    public static Pose Rising() =>
        new Pose()
            .At(-0.1f, -0.2f, 0f)
            .Set(B.Hips, 0f, -40f, 0f)
            .Set(B.Spine, 25f, 15f, 0f)
            .Set(B.UpperArmL, -50f, 0f, -25f)
            .Legs(0.05f);

    /// <summary>
    /// Standing at the driver's door facing the car's front, the car on the right: a reach for the handle, a turn of
    /// the back to the seat, and down into it. The hips end over the origin, so the body is moved onto the seat as
    /// the clip plays.
    /// </summary>
    public static BoneClip EnterCar(float s)
    {
        Pose reach = ActionClips
            .Relaxed()
            .Set(B.Spine, 6f, 20f, 0f)
            .Set(B.UpperArmR, -60f, 10f, 25f)
            .Set(B.ForearmR, -20f, 0f, 0f);
        return new PoseClip(ClipNames.EnterCar, 1.5f, false, s)
            .Key(0f, ActionClips.Relaxed())
            .Key(0.35f, reach)
            .Key(0.85f, Ducking())
            .Key(1.5f, Driving())
            .Build();
    }

    public static BoneClip ExitCar(float s)
    {
        Pose swing = Seated()
            .Set(B.Hips, 0f, -70f, 0f)
            .Set(B.Spine, 10f, 40f, 0f)
            .Set(B.UpperArmL, -60f, 0f, -30f)
            .Set(B.ForearmL, -20f, 0f, 0f);
        return new PoseClip(ClipNames.ExitCar, 1.4f, false, s)
            .Key(0f, Driving())
            .Key(0.45f, swing)
            .Key(0.9f, Rising())
            .Key(1.4f, ActionClips.Relaxed())
            .Build();
    }

    /// <summary>Astride a motorbike: leaning into the bars, knees gripping the tank, feet on the pegs.</summary>
    public static Pose Astride() =>
        new Pose()
            .At(0f, -0.2f, -0.05f)
            .Set(B.Spine, 28f, 0f, 0f)
            .Set(B.Chest, 8f, 0f, 0f)
            .Set(B.Head, -32f, 0f, 0f)
            .Set(B.ThighL, -62f, 0f, -16f)
            .Set(B.ShinL, 95f, 0f, 0f)
            .Set(B.FootL, -20f, 0f, 0f)
            .Set(B.ThighR, -62f, 0f, 16f)
            .Set(B.ShinR, 95f, 0f, 0f)
            .Set(B.FootR, -20f, 0f, 0f)
            .Set(B.UpperArmL, -60f, 10f, -14f)
            .Set(B.UpperArmR, -60f, -10f, 14f)
            .Set(B.ForearmL, -30f, 0f, 0f)
            .Set(B.ForearmR, -30f, 0f, 0f);

    public static BoneClip Ride(float s) =>
        new PoseClip(ClipNames.Ride, 2f, true, s)
            .Key(0f, Astride())
            .Key(1f, Astride().Add(B.Spine, 2f, 0f, 0f).At(0f, -0.19f, -0.05f))
            .Build();

    /// <summary>Pedalling: each foot rides a crank circle, the legs bent to reach it.</summary>
    public static BoneClip Pedal(float s)
    {
        const float seconds = 0.9f,
            crank = 0.17f;
        var clip = new PoseClip(ClipNames.Pedal, seconds, true, s);
        for (int i = 0; i < 8; i++)
        {
            float a = i / 8f * Mathx.Pi * 2f;
            Pose p = new Pose()
                .At(0f, -0.12f, -0.2f)
                .Set(B.Spine, 24f, 0f, 0f)
                .Set(B.Chest, 6f, 0f, 0f)
                .Set(B.Head, -28f, 0f, 0f)
                .Set(B.UpperArmL, -55f, 8f, -8f)
                .Set(B.UpperArmR, -55f, -8f, 8f)
                .Set(B.ForearmL, -25f, 0f, 0f)
                .Set(B.ForearmR, -25f, 0f, 0f);
            p.Leg(true, 0.1f + MathF.Sin(a) * crank, 0.3f + MathF.Cos(a) * crank, 0f, 5f);
            p.Leg(false, 0.1f - MathF.Sin(a) * crank, 0.3f - MathF.Cos(a) * crank, 0f, 5f);
            clip.Key(seconds * i / 8f, p);
        }
        return clip.Build();
    }
}
