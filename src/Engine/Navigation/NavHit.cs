using Engine.Maths;

namespace Engine.Navigation;

/// <summary>The answer of a surface query: a point on the surface and what lies there.</summary>
public struct NavHit
{
    public Vector3 Position;

    /// <summary>For a blocked line, the direction out of the edge that stopped it; otherwise up.</summary>
    public Vector3 Normal;

    /// <summary>From the query point (along the line for line queries).</summary>
    public float Distance;

    /// <summary>Area at the position, or -1 when there is none.</summary>
    public int Area;

    /// <summary>True when the query found something: a surface point, or the edge that blocks a line.</summary>
    public bool Hit;

    /// <summary>The area as a mask bit.</summary>
    public readonly int Mask => NavAreas.MaskOf(Area);
}
