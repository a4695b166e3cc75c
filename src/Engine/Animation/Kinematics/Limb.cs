namespace Engine.Animation.Kinematics;

/// <summary>The four limbs that can reach for a goal.</summary>
public enum Limb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
