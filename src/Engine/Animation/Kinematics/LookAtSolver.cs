using Engine.Maths;
using Engine.Scenes;

namespace Engine.Animation.Kinematics;

/// <summary>
/// Turns the spine, chest, head and eyes toward a point, keeping them upright to the body. Each bone's facing and
/// up are the body's forward and up in the bone's own frame at rest.
/// </summary>
public static class LookAtSolver
{
    /// <summary>Turns one bone toward the point by a share of the way, within the clamp's angle.</summary>
    public static void Turn(
        Transform bone,
        Vector3 localFacing,
        Vector3 localUp,
        Vector3 from,
        Vector3 target,
        Vector3 bodyUp,
        float share,
        float maxDegrees
    )
    {
        if (share <= 0f)
            return;
        Vector3 wanted = target - from;
        if (wanted.LengthSquared < 1e-8f || Vector3.Cross(wanted, bodyUp).LengthSquared < 1e-8f)
            return;
        Quaternion now = Quaternion.LookRotation(bone.Rotation * localFacing, bone.Rotation * localUp);
        Quaternion full = Quaternion.LookRotation(wanted, bodyUp) * Quaternion.Inverse(now);
        Quaternion limited = Quaternion.RotateTowards(Quaternion.Identity, full, maxDegrees);
        bone.Rotation = Quaternion.SlerpUnclamped(Quaternion.Identity, limited, Mathx.Clamp01(share)) * bone.Rotation;
    }
}
