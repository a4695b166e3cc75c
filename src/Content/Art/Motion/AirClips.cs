/*
 * Builds the rope and flight clips as key poses. RopeShoot leads from the Airborne pose of
 * ActionClips to Hanging, and RopeSwing rocks about Hanging; Glide, Fly and Hover loop with a
 * small sway about a base pose of their own, the second key at half of the length. None of them
 * asks for root motion, so they shape the body and carry it nowhere.
 */
using Engine.Animation.Clips;
using B = Content.Art.Motion.BoneNames;

namespace Content.Art.Motion;

/// <summary>Ropes and flight: shooting the rope, swinging on it, gliding, flying and hovering.</summary>
internal static class AirClips
{
    public static BoneClip RopeShoot(float s)
    {
        Pose fire = ActionClips
            .Airborne()
            .Set(B.Spine, -6f, -10f, 0f)
            .Set(B.UpperArmR, -150f, -10f, 10f)
            .Set(B.ForearmR, -5f, 0f, 0f)
            .Set(B.HandR, 30f, 0f, 0f);
        // The shoot event shares its 0.12 s with the pose where the arm is fully out, so the rope
        // leaves a stretched hand; move the two together. Ending in Hanging brings the body close
        // to where RopeSwing starts.
        return new PoseClip(ClipNames.RopeShoot, 0.45f, false, s)
            .Key(0f, ActionClips.Airborne())
            .Key(0.12f, fire)
            .Key(0.45f, Hanging())
            .Event(0.12f, ClipNames.ShootEvent)
            .Build();
    }

    /// <summary>Hanging from the rope by the right hand, the left reaching up to it.</summary>
    public static Pose Hanging() =>
        new Pose()
            .Set(B.Spine, -6f, 0f, 0f)
            .Set(B.Head, -20f, 0f, 0f)
            .Set(B.UpperArmR, -172f, 0f, -4f)
            .Set(B.ForearmR, -4f, 0f, 0f)
            .Set(B.UpperArmL, -150f, 20f, 10f)
            .Set(B.ForearmL, -50f, 0f, 0f)
            .Set(B.ThighL, -30f, 0f, -4f)
            .Set(B.ShinL, 55f, 0f, 0f)
            .Set(B.ThighR, -10f, 0f, 4f)
            .Set(B.ShinR, 30f, 0f, 0f)
            .Set(B.FootL, 25f, 0f, 0f)
            .Set(B.FootR, 25f, 0f, 0f);

    /// <summary>
    /// The hips tilt from -8 to 12 degrees, a swing of 20, and the knees tuck in at the forward
    /// end, the left shin going from 55 to 80. The arms keep their angles, so the grip stays
    /// overhead.
    /// </summary>
    public static BoneClip RopeSwing(float s) =>
        new PoseClip(ClipNames.RopeSwing, 1.8f, true, s)
            .Key(0f, Hanging().Set(B.Hips, -8f, 0f, 0f))
            .Key(
                0.9f,
                Hanging()
                    .Set(B.Hips, 12f, 0f, 0f)
                    .Set(B.ThighL, -50f, 0f, -4f)
                    .Set(B.ThighR, -40f, 0f, 4f)
                    .Set(B.ShinL, 80f, 0f, 0f)
                    .Set(B.ShinR, 70f, 0f, 0f)
            )
            .Build();

    /// <summary>Gliding face down, arms spread to hold the cape wide.</summary>
    public static Pose Spread() =>
        new Pose()
            .Set(B.Hips, 72f, 0f, 0f)
            .Set(B.Head, -60f, 0f, 0f)
            .Set(B.Spine, -8f, 0f, 0f)
            .Set(B.UpperArmL, 10f, 0f, -82f)
            .Set(B.UpperArmR, 10f, 0f, 82f)
            .Set(B.ForearmL, -10f, 0f, 0f)
            .Set(B.ForearmR, -10f, 0f, 0f)
            .Set(B.ThighL, 4f, 0f, -10f)
            .Set(B.ThighR, 4f, 0f, 10f)
            .Set(B.ShinL, 15f, 0f, 0f)
            .Set(B.ShinR, 15f, 0f, 0f)
            .Set(B.FootL, 40f, 0f, 0f)
            .Set(B.FootR, 40f, 0f, 0f);

    /// <summary>
    /// Add rolls the hips 5 degrees to either side on top of their 72 degree pitch, which Set would
    /// wipe out. Hips, spine and head add up to 72 - 8 - 60 = 4, so the face looks ahead.
    /// </summary>
    public static BoneClip Glide(float s) =>
        new PoseClip(ClipNames.Glide, 2.4f, true, s)
            .Key(0f, Spread().Add(B.Hips, 0f, 0f, -5f))
            .Key(1.2f, Spread().Add(B.Hips, 0f, 0f, 5f).Add(B.UpperArmL, 0f, 0f, 6f).Add(B.UpperArmR, 0f, 0f, -6f))
            .Build();

    /// <summary>Flying level at speed: arms swept back along the body, legs together, chin up.</summary>
    public static Pose Streamlined() =>
        new Pose()
            .Set(B.Hips, 82f, 0f, 0f)
            .Set(B.Head, -68f, 0f, 0f)
            .Set(B.Spine, -6f, 0f, 0f)
            .Set(B.UpperArmL, 22f, 0f, -16f)
            .Set(B.UpperArmR, 22f, 0f, 16f)
            .Set(B.ForearmL, -6f, 0f, 0f)
            .Set(B.ForearmR, -6f, 0f, 0f)
            .Set(B.ThighL, 2f, 0f, -2f)
            .Set(B.ThighR, 6f, 0f, 2f)
            .Set(B.ShinL, 10f, 0f, 0f)
            .Set(B.ShinR, 22f, 0f, 0f)
            .Set(B.FootL, 45f, 0f, 0f)
            .Set(B.FootR, 45f, 0f, 0f);

    /// <summary>
    /// Steadier than Glide: the roll is only 3 degrees, to one side, and the right shin bends from
    /// 22 to 32. The head again undoes most of the pitch, 82 - 6 - 68 = 8.
    /// </summary>
    public static BoneClip Fly(float s) =>
        new PoseClip(ClipNames.Fly, 1.6f, true, s)
            .Key(0f, Streamlined())
            .Key(0.8f, Streamlined().Add(B.Hips, 0f, 0f, 3f).Add(B.ShinR, 10f, 0f, 0f))
            .Build();

    /// <summary>Hanging in the air: upright, legs loose, arms a little out.</summary>
    public static Pose Floating() =>
        new Pose()
            .Set(B.Head, -4f, 0f, 0f)
            .Set(B.UpperArmL, -10f, 0f, -22f)
            .Set(B.UpperArmR, -10f, 0f, 22f)
            .Set(B.ForearmL, -30f, 0f, 0f)
            .Set(B.ForearmR, -30f, 0f, 0f)
            .Set(B.ThighL, -14f, 0f, -4f)
            .Set(B.ShinL, 28f, 0f, 0f)
            .Set(B.ThighR, -4f, 0f, 4f)
            .Set(B.ShinR, 18f, 0f, 0f)
            .Set(B.FootL, 30f, 0f, 0f)
            .Set(B.FootR, 30f, 0f, 0f);

    /// <summary>
    /// The body bobs up 0.05 while the thighs pass each other: the left goes from -14 to -8 and the
    /// right from -4 to -10.
    /// </summary>
    public static BoneClip Hover(float s) =>
        new PoseClip(ClipNames.Hover, 2.4f, true, s)
            .Key(0f, Floating().At(0f, 0f, 0f))
            .Key(1.2f, Floating().At(0f, 0.05f, 0f).Add(B.ThighL, 6f, 0f, 0f).Add(B.ThighR, -6f, 0f, 0f))
            .Build();
}
