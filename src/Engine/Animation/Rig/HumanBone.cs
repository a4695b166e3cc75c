namespace Engine.Animation.Rig;

/// <summary>The roles of a humanoid's bones, looked up by name through a <see cref="RigNaming"/>.</summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftShoulder,
    RightShoulder,
    LeftUpperArm,
    RightUpperArm,
    LeftForearm,
    RightForearm,
    LeftHand,
    RightHand,
    LeftThigh,
    RightThigh,
    LeftShin,
    RightShin,
    LeftFoot,
    RightFoot,
    LeftToe,
    RightToe,
    LeftEye,
    RightEye,
}
