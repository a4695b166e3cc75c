using Engine.Maths;

namespace Engine.Rendering;

/// <summary>A point light as the device draws it this frame.</summary>
public struct PointLightData
{
    public Vector3 Position;
    public float Range;

    /// <summary>Colour times intensity.</summary>
    public Color Color;
}
