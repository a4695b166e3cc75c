/*
 * Defines the animation clips for the range's holder and the names they are played by. WeaponsLab
 * adds the clips from All to the body's ClipPlayer, and LabShooter later picks among them by these
 * constants, so a clip must be built under the constant that selects it.
 */
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Rig;
using Engine.Maths;

namespace Content.Weapons.Lab;

/// <summary>The holder's poses: at ease, aiming one-handed or two-handed, and a swing.</summary>
public static class LabPoses
{
    public const string Idle = "Idle";
    public const string AimOne = "AimOne";
    public const string AimTwo = "AimTwo";
    /// <summary>
    /// This clip must come to an end by itself: LabShooter holds back every other pose while it is
    /// playing.
    /// </summary>
    public const string Swing = "Swing";

    /// <summary>
    /// Clips address bones by name, so the body has to use the same default naming.
    /// </summary>
    private static string B(HumanBone b) => RigNaming.Default.NameOf(b);

    /// <summary>
    /// The hip height must be that of the body that plays the clips, since the aiming clips set the
    /// hips to it and sway them by 0.004 around it. In the swing, each key is a time followed by
    /// three angles: the chest turns from 30 to -35 degrees within 0.2 seconds, then takes 0.3 to
    /// return to zero.
    /// </summary>
    public static BoneClip[] All(float hip) =>
        new[]
        {
            Gaits.Idle(hipHeight: hip),
            new ClipBuilder(AimOne, 2f)
                .Sway(B(HumanBone.Hips), new Vector3(0f, hip, 0f), new Vector3(0f, 0.004f, 0f))
                .Swing(B(HumanBone.RightUpperArm), new Vector3(-72f, 0f, -6f), new Vector3(1f, 0f, 0f))
                .Swing(B(HumanBone.RightForearm), new Vector3(0f, 0f, 0f), Vector3.Zero)
                .Swing(B(HumanBone.LeftUpperArm), new Vector3(0f, 0f, 6f), new Vector3(2f, 0f, 0f))
                .Build(),
            new ClipBuilder(AimTwo, 2f)
                .Sway(B(HumanBone.Hips), new Vector3(0f, hip, 0f), new Vector3(0f, 0.004f, 0f))
                .Swing(B(HumanBone.Chest), new Vector3(0f, 12f, 0f), Vector3.Zero)
                .Swing(B(HumanBone.RightUpperArm), new Vector3(-66f, -10f, -10f), new Vector3(1f, 0f, 0f))
                .Swing(B(HumanBone.RightForearm), new Vector3(-20f, 0f, 0f), Vector3.Zero)
                .Swing(B(HumanBone.LeftUpperArm), new Vector3(-58f, 30f, 30f), new Vector3(1f, 0f, 0f))
                .Swing(B(HumanBone.LeftForearm), new Vector3(-35f, 0f, 0f), Vector3.Zero)
                .Build(),
            new ClipBuilder(Swing, 0.5f, false)
                .Rotate(B(HumanBone.Chest), (0f, 0f, 30f, 0f), (0.2f, 0f, -35f, 0f), (0.5f, 0f, 0f, 0f))
                .Rotate(B(HumanBone.RightUpperArm), (0f, -120f, 30f, 0f), (0.2f, -80f, -50f, 0f), (0.5f, -10f, 0f, 0f))
                .Rotate(B(HumanBone.RightForearm), (0f, -60f, 0f, 0f), (0.2f, -10f, 0f, 0f), (0.5f, -10f, 0f, 0f))
                .Build(),
        };
}
