/*
 * Holds one bone's local transform; PoseBuffer takes arrays of it as the rest pose that fills
 * undriven channels.
 */
using Engine.Maths;

namespace Engine.Animation.Rig;

/// <summary>A bone's local position, rotation and scale.</summary>
public struct BonePose
{
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 Scale;

    public BonePose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        Scale = scale;
    }
}
