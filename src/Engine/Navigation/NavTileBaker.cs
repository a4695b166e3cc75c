using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Navigation;

/// <summary>
/// Bakes one tile. The geometry is sampled into columns of solid spans over a grid of cells (the tile plus a
/// border), the tops with headroom become walkable cells, cells join their neighbours within a climb, carved
/// footprints are cut out, the edge is pulled in by the agent's radius, and what remains is covered by
/// rectangles of nearly planar ground. One baker per thread; its buffers are reused from tile to tile.
/// </summary>
internal sealed partial class NavTileBaker
{
    private const int None = -1;
    private static readonly int[] StepX = { 1, -1, 0, 0 };
    private static readonly int[] StepZ = { 0, 0, 1, -1 };

    private readonly NavSettings _settings;
    private readonly NavTileGrid _grid;
    private readonly float _cell;
    private readonly float _minNormalY;
    private readonly int _width;

    // Grid placement of the tile being baked.
    private float _originX;
    private float _originZ;
    private int _inner0;
    private int _inner1;

    /// <summary>Scratch list of the carvings that touch the tile being baked.</summary>
    public readonly List<NavCarve> Carves = new();

    public NavTileBaker(NavSettings settings, NavTileGrid grid)
    {
        _settings = settings;
        _grid = grid;
        _cell = grid.CellSize;
        _minNormalY = MathF.Cos(Mathx.Clamp(settings.MaxSlope, 0f, 89.9f) * Mathx.DegToRad);
        _width = grid.CellsPerTile + 2 * grid.BorderCells;
        int columns = _width * _width;
        _head = new int[columns];
        _solidStamp = new int[columns];
        _solidLo = new float[columns];
        _solidHi = new float[columns];
        _solidArea = new byte[columns];
        _cellStart = new int[columns];
        _cellCount = new int[columns];
    }

    public NavTile Bake(NavGeometryIndex geometry, int tx, int tz, List<NavCarve> carves)
    {
        int tile = tz * _grid.CountX + tx;
        _originX = _grid.TileMinX(tx) - _grid.BorderCells * _cell;
        _originZ = _grid.TileMinZ(tz) - _grid.BorderCells * _cell;
        _inner0 = _grid.BorderCells;
        _inner1 = _grid.BorderCells + _grid.CellsPerTile;

        ResetSpans();
        RasterizeTriangles(geometry, geometry.TileTriangles[tile]);
        RasterizeSolids(geometry, geometry.TileSolids[tile]);
        BuildCells();
        MarkAreas(geometry, geometry.TileVolumes[tile]);
        Carve(carves);
        Connect();
        Erode();
        var result = new NavTile
        {
            Index = tile,
            X = tx,
            Z = tz,
            MinX = _grid.TileMinX(tx),
            MinZ = _grid.TileMinZ(tz),
            Size = _grid.TileSize,
        };
        BuildRegions(result);
        return result;
    }

    private int Column(int x, int z) => z * _width + x;

    private float CellCenterX(int x) => _originX + (x + 0.5f) * _cell;

    private float CellCenterZ(int z) => _originZ + (z + 0.5f) * _cell;

    private bool Inside(int x, int z) => x >= _inner0 && x < _inner1 && z >= _inner0 && z < _inner1;
}
