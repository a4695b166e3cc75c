using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>One live particle, in the emitter's simulation space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The velocity it moved with in the last update, drift included (stretched particles use it).</summary>
    public Vector3 Motion;

    public float Age;
    public float Lifetime;
    public float BornSize;
    public Color BornColor;

    /// <summary>Degrees, and degrees per second.</summary>
    public float Rotation;
    public float Spin;

    // What it looks like now: start values shaped by the over-life settings.
    public float Size;
    public Color Color;
}
