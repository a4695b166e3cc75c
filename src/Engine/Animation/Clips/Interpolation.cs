namespace Engine.Animation.Clips;

/// <summary>How a track moves between two keys.</summary>
public enum Interpolation
{
    /// <summary>Holds each key until the next one.</summary>
    Step,

    /// <summary>Straight line (rotations: spherical).</summary>
    Linear,

    /// <summary>Eases out of and into each key.</summary>
    Smooth,
}
