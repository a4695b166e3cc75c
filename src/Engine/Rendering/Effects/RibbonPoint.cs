using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>One point of a ribbon in world space, with where it lies along the ribbon and how it looks there.</summary>
internal struct RibbonPoint
{
    public Vector3 Position;

    /// <summary>0..1 along the ribbon (a line's length, a trail's lifetime): what width and colour follow.</summary>
    public float Fraction;

    /// <summary>Metres from the ribbon's start, for repeated textures.</summary>
    public float Distance;

    public float HalfWidth;
    public float U;
    public Color Color;
}
