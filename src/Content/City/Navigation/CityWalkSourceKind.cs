namespace Content.City.Navigation;

/// <summary>How a copied collider becomes walkable geometry.</summary>
public enum CityWalkSourceKind : byte
{
    /// <summary>A solid box whose lid may be walked on.</summary>
    Box,

    /// <summary>Triangles: floors, roofs, walls, ramps.</summary>
    Mesh,

    /// <summary>A round shape's world box, which only blocks.</summary>
    Obstacle,
}
