using Engine.Maths;

namespace Engine.Rendering;

/// <summary>A coloured line segment in world space, drawn until its end time.</summary>
public struct DebugLine
{
    public Vector3 A;
    public Vector3 B;
    public Color Color;

    /// <summary>Real time in seconds after which the line is gone.</summary>
    public double Until;
}
