namespace Engine.Physics;

/// <summary>How an added force is read.</summary>
public enum ForceKind
{
    /// <summary>Newtons (newton-metres for torque), acting over the next step and scaled by mass.</summary>
    Force,

    /// <summary>Metres per second squared over the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, at once, scaled by mass.</summary>
    Impulse,

    /// <summary>Metres per second, at once, whatever the mass.</summary>
    VelocityChange,
}
