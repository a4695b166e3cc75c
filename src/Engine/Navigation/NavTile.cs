using System;
using Engine.Maths;

namespace Engine.Navigation;

/// <summary>
/// The surface over one square of the world: its regions, the links among them and into the four neighbouring
/// tiles, and the scratch state of the path search. A tile is rebuilt whole when something inside it changes.
/// </summary>
internal sealed class NavTile
{
    /// <summary>Region references pack the tile's number above this many bits and the region below.</summary>
    public const int RegionBits = 16;
    public const int RegionMask = (1 << RegionBits) - 1;

    public int Index;
    public int X;
    public int Z;
    public float MinX;
    public float MinZ;
    public float Size;

    public NavRegion[] Regions = Array.Empty<NavRegion>();

    /// <summary>Links inside the tile, grouped by region (see <see cref="InnerStart"/>).</summary>
    public NavLink[] InnerLinks = Array.Empty<NavLink>();
    public int[] InnerStart = Array.Empty<int>();

    /// <summary>Every link of every region, inner and across tiles; regions index into it.</summary>
    public NavLink[] Links = Array.Empty<NavLink>();

    /// <summary>Walkable edge cells per side (0 +x, 1 -x, 2 +z, 3 -z), ordered along the edge.</summary>
    public NavBorderCell[][] Borders =
    {
        Array.Empty<NavBorderCell>(),
        Array.Empty<NavBorderCell>(),
        Array.Empty<NavBorderCell>(),
        Array.Empty<NavBorderCell>(),
    };

    /// <summary>Which connected piece of the surface each region belongs to, whatever the areas.</summary>
    public int[] Component = Array.Empty<int>();

    // Search state, one slot per region; a slot counts only while its stamp is the running search's.
    public int[] Stamp = Array.Empty<int>();
    public float[] Cost = Array.Empty<float>();
    public int[] Parent = Array.Empty<int>();
    public int[] ParentLink = Array.Empty<int>();
    public Vector3[] Entry = Array.Empty<Vector3>();

    public int RegionCount => Regions.Length;

    public static int Ref(int tile, int region) => (tile << RegionBits) | region;

    public void AllocateSearchState()
    {
        int n = Regions.Length;
        Stamp = new int[n];
        Cost = new float[n];
        Parent = new int[n];
        ParentLink = new int[n];
        Entry = new Vector3[n];
        Component = new int[n];
    }
}
