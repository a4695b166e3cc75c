using System;
using Engine.Maths;

namespace Engine.Navigation;

/// <summary>How the world is cut into tiles and tiles into cells.</summary>
internal readonly struct NavTileGrid
{
    public readonly float OriginX;
    public readonly float OriginZ;
    public readonly float CellSize;
    public readonly int CellsPerTile;
    public readonly int CountX;
    public readonly int CountZ;

    /// <summary>Cells baked around a tile so that its edges see their neighbourhood.</summary>
    public readonly int BorderCells;

    /// <summary>Most tiles a surface may have: a region reference keeps the tile above 16 bits of an int.</summary>
    public const int MaxTiles = 32767;

    public NavTileGrid(Bounds bounds, NavSettings settings)
    {
        CellSize = MathF.Max(0.01f, settings.CellSize);
        // At most 255 cells a side keeps every tile's region count within a reference's 16 bits.
        CellsPerTile = Math.Clamp((int)MathF.Round(settings.TileSize / CellSize), 8, 255);
        float width = MathF.Max(bounds.Size.X, bounds.Size.Z);
        // A world too wide for that many tiles takes larger tiles, then coarser cells.
        while ((long)Math.Pow(width / (CellsPerTile * CellSize) + 2, 2) > MaxTiles)
        {
            if (CellsPerTile < 255)
                CellsPerTile = Math.Min(255, CellsPerTile * 2);
            else
                CellSize *= 2f;
        }
        float tile = TileSize;
        OriginX = MathF.Floor(bounds.Min.X / tile) * tile;
        OriginZ = MathF.Floor(bounds.Min.Z / tile) * tile;
        CountX = Math.Max(1, (int)MathF.Ceiling((bounds.Max.X - OriginX) / tile + 1e-4f));
        CountZ = Math.Max(1, (int)MathF.Ceiling((bounds.Max.Z - OriginZ) / tile + 1e-4f));
        BorderCells = (int)MathF.Ceiling(MathF.Max(0f, settings.AgentRadius) / CellSize) + 2;
    }

    public float TileSize => CellsPerTile * CellSize;
    public int Count => CountX * CountZ;

    public float TileMinX(int tx) => OriginX + tx * TileSize;

    public float TileMinZ(int tz) => OriginZ + tz * TileSize;

    /// <summary>Tiles whose baked area (tile plus border) overlaps the rectangle, clamped to the grid.</summary>
    public bool TileRange(
        float minX,
        float minZ,
        float maxX,
        float maxZ,
        float margin,
        out int x0,
        out int z0,
        out int x1,
        out int z1
    )
    {
        float tile = TileSize;
        x0 = Math.Max(0, (int)MathF.Floor((minX - margin - OriginX) / tile));
        z0 = Math.Max(0, (int)MathF.Floor((minZ - margin - OriginZ) / tile));
        x1 = Math.Min(CountX - 1, (int)MathF.Floor((maxX + margin - OriginX) / tile));
        z1 = Math.Min(CountZ - 1, (int)MathF.Floor((maxZ + margin - OriginZ) / tile));
        return x0 <= x1 && z0 <= z1;
    }

    /// <summary>Tiles whose baked area overlaps the bounds seen from above.</summary>
    public bool TileRange(in Bounds b, float margin, out int x0, out int z0, out int x1, out int z1) =>
        TileRange(b.Min.X, b.Min.Z, b.Max.X, b.Max.Z, margin, out x0, out z0, out x1, out z1);

    /// <summary>The tile across a side (0 +x, 1 -x, 2 +z, 3 -z), if the grid has one.</summary>
    public bool Neighbour(int tx, int tz, int side, out int index)
    {
        int x =
            tx
            + (
                side == 0 ? 1
                : side == 1 ? -1
                : 0
            );
        int z =
            tz
            + (
                side == 2 ? 1
                : side == 3 ? -1
                : 0
            );
        index = z * CountX + x;
        return x >= 0 && z >= 0 && x < CountX && z < CountZ;
    }

    public float BorderMargin => (BorderCells + 1) * CellSize;
}
