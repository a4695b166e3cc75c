using System;

namespace Engine.Physics;

/// <summary>
/// Axes a body may not move along or turn about. Position locks are world axes; rotation locks are the body's own
/// axes, so a bike locked against rolling still pitches whichever way it heads.
/// </summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
