using System;

namespace Engine.Animation.Clips;

/// <summary>Which parts of the root bone's movement a clip hands to its player instead of the bone.</summary>
[Flags]
public enum RootMotionAxes
{
    None = 0,

    /// <summary>Movement over the ground (x and z).</summary>
    Planar = 1,

    /// <summary>Movement up and down.</summary>
    Vertical = 2,

    /// <summary>Turning about the vertical axis.</summary>
    Yaw = 4,

    PlanarAndYaw = Planar | Yaw,
    All = Planar | Vertical | Yaw,
}
