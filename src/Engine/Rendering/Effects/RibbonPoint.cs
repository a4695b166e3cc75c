using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>One point of a ribbon in world space: its half width, texture coordinate along it and colour.</summary>
internal struct RibbonPoint
{
    public Vector3 Position;
    public float HalfWidth;
    public float U;
    public Color Color;
}
