using Engine.Maths;
using Engine.Scenes;

namespace Content.Vehicles;

/// <summary>
/// Bone-only skeletons in the people's bone names, posed for a seat: sitting with hands on a wheel or bars, or
/// slumped dead. The player's and drivers' bones are blended or copied onto them.
/// </summary>
public static class SeatSkeleton
{
    /// <summary>A pose as pitch angles in degrees: thighs, shins, upper arms, forearms, spine, head.</summary>
    public readonly record struct Pose(float Thigh, float Shin, float UpperArm, float Forearm, float Spine, float Head);

    public static readonly Pose Driving = new(-88f, 80f, -52f, -28f, -6f, 4f);

    /// <summary>
    /// At a car's wheel: knees up a little and feet forward on the floor, hands out at the wheel a hand's width below
    /// the shoulders.
    /// </summary>
    public static readonly Pose AtTheWheel = new(-105f, 55f, -49f, -45f, -6f, 4f);

    /// <summary>Metres from the hips, in a car: where the hands of <see cref="AtTheWheel"/> close on the wheel.</summary>
    public static readonly Vector3 AtTheWheelHands = new(0f, 0.4f, 0.46f);

    /// <summary>At a helicopter's stick: legs as <see cref="Driving"/>, both hands low on the stick's grip.</summary>
    public static readonly Pose Piloting = new(-88f, 80f, -20f, -56f, -6f, 4f);

    /// <summary>Metres from the hips: where the hands of <see cref="Piloting"/> hold the stick.</summary>
    public static readonly Vector3 PilotingHands = new(0f, 0.22f, 0.36f);
    public static readonly Pose Slumped = new(-80f, 70f, 10f, -10f, 28f, 35f);

    /// <summary>Builds "metarig" with its bones under the parent, the hips at a local point.</summary>
    public static Transform Build(Transform parent, string name, Vector3 hipsAt, Pose pose)
    {
        var root = new SceneObject(name, parent);
        Transform rig = Bone(root.Transform, "metarig", Vector3.Zero, 0f);
        Transform hips = Bone(rig, "hips", hipsAt, 0f);
        Transform spine = Bone(hips, "spine", new Vector3(0f, 0.1f, 0f), pose.Spine);
        Transform chest = Bone(spine, "chest", new Vector3(0f, 0.25f, 0f), 0f);
        Transform neck = Bone(chest, "neck", new Vector3(0f, 0.2f, 0f), 0f);
        Bone(neck, "head", new Vector3(0f, 0.1f, 0f), pose.Head);
        for (int side = -1; side <= 1; side += 2)
        {
            string s = side < 0 ? ".L" : ".R";
            Transform shoulder = Bone(chest, "shoulder" + s, new Vector3(0.12f * side, 0.15f, 0f), 0f);
            Transform upper = Bone(shoulder, "upper_arm" + s, new Vector3(0.08f * side, 0f, 0f), pose.UpperArm);
            upper.LocalRotation = Quaternion.Euler(pose.UpperArm, 0f, -8f * side);
            Transform fore = Bone(upper, "forearm" + s, new Vector3(0f, -0.3f, 0f), pose.Forearm);
            Bone(fore, "hand" + s, new Vector3(0f, -0.28f, 0f), 0f);
            Transform thigh = Bone(hips, "thigh" + s, new Vector3(0.1f * side, -0.05f, 0f), pose.Thigh);
            Transform shin = Bone(thigh, "shin" + s, new Vector3(0f, -0.42f, 0f), pose.Shin);
            Transform foot = Bone(shin, "foot" + s, new Vector3(0f, -0.42f, 0f), 0f);
            Bone(foot, "toe" + s, new Vector3(0f, -0.05f, 0.12f), 0f);
        }
        return rig;
    }

    private static Transform Bone(Transform parent, string name, Vector3 local, float pitch)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = local;
        o.Transform.LocalRotation = Quaternion.Euler(pitch, 0f, 0f);
        return o.Transform;
    }
}
