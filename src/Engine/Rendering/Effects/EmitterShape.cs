namespace Engine.Rendering.Effects;

/// <summary>Where in the emitter's own axes particles are born and which way they set off (+z is forward).</summary>
public enum EmitterShape
{
    /// <summary>At the centre, straight forward.</summary>
    Point,

    /// <summary>Inside a ball of the shape radius, outward from the centre.</summary>
    Sphere,

    /// <summary>Inside the forward half of the ball, outward.</summary>
    Hemisphere,

    /// <summary>From a disc of the shape radius across the forward axis, spreading up to the cone angle.</summary>
    Cone,

    /// <summary>Inside a box of the box size, forward.</summary>
    Box,

    /// <summary>From a disc of the shape radius across the forward axis, outward along its radius.</summary>
    Circle,

    /// <summary>Along the x axis from minus to plus the shape radius, forward.</summary>
    Edge,
}
