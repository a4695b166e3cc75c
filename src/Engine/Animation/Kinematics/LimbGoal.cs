using Engine.Maths;

namespace Engine.Animation.Kinematics;

/// <summary>Where a hand or foot should go this pass, how strongly, and which way its elbow or knee should point.</summary>
public struct LimbGoal
{
    public Vector3 Position;
    public Quaternion Rotation;
    public float PositionWeight;
    public float RotationWeight;

    /// <summary>A world point the elbow or knee bends toward.</summary>
    public Vector3 Hint;
    public float HintWeight;
}
