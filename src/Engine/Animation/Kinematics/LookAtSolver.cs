using Engine.Maths;
using Engine.Scenes;

namespace Engine.Animation.Kinematics;

/// <summary>
/// Turns the spine, chest, head and eyes toward a point. Each bone's facing is the body's forward as it was in
/// the bone's own frame when the skeleton was bound.
/// </summary>
public static class LookAtSolver
{
    /// <summary>Turns one bone toward the point by a share of the way, within the clamp's angle.</summary>
    public static void Turn(
        Transform bone,
        Vector3 localFacing,
        Vector3 from,
        Vector3 target,
        float share,
        float maxDegrees
    )
    {
        if (share <= 0f)
            return;
        Vector3 facing = bone.Rotation * localFacing;
        Vector3 wanted = target - from;
        if (wanted.LengthSquared < 1e-8f || facing.LengthSquared < 1e-8f)
            return;
        Quaternion full = Quaternion.FromToRotation(facing, wanted);
        Quaternion limited = Quaternion.RotateTowards(Quaternion.Identity, full, maxDegrees);
        bone.Rotation = Quaternion.SlerpUnclamped(Quaternion.Identity, limited, Mathx.Clamp01(share)) * bone.Rotation;
    }
}
