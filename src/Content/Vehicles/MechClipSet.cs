using Engine.Animation.Clips;

namespace Content.Vehicles;

/// <summary>What a mech's animator plays: parked, standing, its strides and turns, and braced to fire.</summary>
public sealed record MechClipSet(
    BoneClip Sit,
    BoneClip Idle,
    BoneClip Walk,
    BoneClip WalkBack,
    BoneClip TurnRight,
    BoneClip TurnLeft,
    BoneClip Right90,
    BoneClip Left90,
    BoneClip Turn180,
    BoneClip Shoot
);
