using Engine.Maths;

namespace Engine.Navigation;

/// <summary>
/// One convex piece of the surface: a rectangle seen from above, with the ground as a plane across it.
/// Paths go from region to region through the links that share an edge.
/// </summary>
internal struct NavRegion
{
    public float MinX,
        MinZ,
        MaxX,
        MaxZ;

    /// <summary>Ground height at the rectangle's centre, and its rise per metre along x and z.</summary>
    public float CenterY,
        SlopeX,
        SlopeZ;

    public byte Area;
    public int FirstLink;
    public int LinkCount;

    public readonly float CenterX => (MinX + MaxX) * 0.5f;
    public readonly float CenterZ => (MinZ + MaxZ) * 0.5f;

    public readonly float HeightAt(float x, float z) => CenterY + SlopeX * (x - CenterX) + SlopeZ * (z - CenterZ);

    public readonly bool ContainsFlat(float x, float z, float margin) =>
        x >= MinX - margin && x <= MaxX + margin && z >= MinZ - margin && z <= MaxZ + margin;

    /// <summary>The point of the region nearest to p seen from above, on its ground.</summary>
    public readonly Vector3 ClosestPoint(Vector3 p)
    {
        float x =
            p.X < MinX ? MinX
            : p.X > MaxX ? MaxX
            : p.X;
        float z =
            p.Z < MinZ ? MinZ
            : p.Z > MaxZ ? MaxZ
            : p.Z;
        return new Vector3(x, HeightAt(x, z), z);
    }
}
