/*
 * Snapshots a NavGeometry into arrays and sorts its triangles, solids and volumes by the grid
 * tiles they touch. The constructor does all the work: it copies first, then files each item's
 * number under every tile in its range, and finally turns the lists into arrays. Tile entries are
 * indices into the copied arrays, so the two must stay in step.
 */
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Navigation;

/// <summary>The surface's own copy of its geometry, with what touches each tile listed for re-baking.</summary>
internal sealed class NavGeometryIndex
{
    public readonly Vector3[] Vertices;
    public readonly byte[] TriangleAreas;
    public readonly NavBox[] Solids;
    public readonly NavBox[] Volumes;
    public readonly int[][] TileTriangles;
    public readonly int[][] TileSolids;
    public readonly int[][] TileVolumes;

    public NavGeometryIndex(NavGeometry geometry, NavTileGrid grid)
    {
        Vertices = geometry.Vertices.ToArray();
        TriangleAreas = geometry.TriangleAreas.ToArray();
        Solids = geometry.Solids.ToArray();
        Volumes = geometry.AreaVolumes.ToArray();
        var triangles = NewLists(grid.Count);
        var solids = NewLists(grid.Count);
        var volumes = NewLists(grid.Count);
        for (int t = 0; t < TriangleAreas.Length; t++)
        {
            // Triangles share no vertices: triangle t owns entries 3t to 3t + 2, so triangle 2
            // uses 6, 7 and 8.
            var b = new Bounds(Vertices[t * 3], Vector3.Zero);
            b.Encapsulate(Vertices[t * 3 + 1]);
            b.Encapsulate(Vertices[t * 3 + 2]);
            File(triangles, grid, b, t);
        }
        for (int i = 0; i < Solids.Length; i++)
            File(solids, grid, Solids[i].Bounds, i);
        for (int i = 0; i < Volumes.Length; i++)
            File(volumes, grid, Volumes[i].Bounds, i);
        TileTriangles = ToArrays(triangles);
        TileSolids = ToArrays(solids);
        TileVolumes = ToArrays(volumes);
    }

    private static void File(List<int>?[] lists, NavTileGrid grid, Bounds b, int item)
    {
        // Items for which the grid reports no tiles are listed nowhere.
        if (!grid.TileRange(b, grid.BorderMargin, out int x0, out int z0, out int x1, out int z1))
            return;
        // Both ends are inclusive, so an item spanning tiles is filed in each. Items arrive in
        // ascending order, which keeps volumes in the order they were added.
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
            (lists[z * grid.CountX + x] ??= new List<int>()).Add(item);
    }

    private static List<int>?[] NewLists(int count) => new List<int>?[count];

    private static int[][] ToArrays(List<int>?[] lists)
    {
        var arrays = new int[lists.Length][];
        // Tiles that received nothing get an empty array, so readers can loop without a null
        // check.
        for (int i = 0; i < lists.Length; i++)
            arrays[i] = lists[i]?.ToArray() ?? System.Array.Empty<int>();
        return arrays;
    }
}
