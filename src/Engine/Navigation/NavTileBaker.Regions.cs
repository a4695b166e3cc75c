/*
 * Covers the kept cells of a tile with rectangles of nearly planar ground and records how they
 * connect. BuildRegions drives it: it scans the inner cells, grows a rectangle from each one still
 * unclaimed, then derives links between regions and the cells along the tile's four sides. The
 * cell-to-region array is the shared state: growing claims cells in it, and the later steps read
 * it to find who lies across an edge. Links and borders therefore have to wait until growing is
 * finished. Lists and row buffers are reused between tiles.
 */
using System;
using System.Collections.Generic;

namespace Engine.Navigation;

// Regions: rectangles of kept cells on nearly one plane, then the edges they share.
internal sealed partial class NavTileBaker
{
    private readonly List<NavRegion> _regions = new();
    /// <summary>
    /// These four lists run parallel to _regions and hold each rectangle's first and last cell,
    /// both inclusive, in grid coordinates that count the border.
    /// </summary>
    private readonly List<int> _regionCellX0 = new();
    private readonly List<int> _regionCellZ0 = new();
    private readonly List<int> _regionCellX1 = new();
    private readonly List<int> _regionCellZ1 = new();
    /// <summary>
    /// One cell index per column of the rectangle. A tile has at most 255 inner cells a side, so a
    /// row fits in 256 entries.
    /// </summary>
    private int[] _row = new int[256];
    private int[] _nextRow = new int[256];
    private readonly List<NavLink> _links = new();
    private readonly List<NavBorderCell> _border = new();

    // Tight enough that a kerb stays a step of its own rather than a slope.
    private float PlaneTolerance => MathF.Min(0.1f, _settings.MaxClimb * 0.25f);

    /// <summary>
    /// Needs cells that are already connected and eroded, since growth follows _cellLinks and asks
    /// Kept.
    /// </summary>
    private void BuildRegions(NavTile tile)
    {
        _regions.Clear();
        _regionCellX0.Clear();
        _regionCellZ0.Clear();
        _regionCellX1.Clear();
        _regionCellZ1.Clear();
        // Border cells are reset too. They are never claimed, so None also marks them as belonging
        // to no region.
        for (int i = 0; i < _cells; i++)
            _cellRegion[i] = None;
        for (int z = _inner0; z < _inner1; z++)
        for (int x = _inner0; x < _inner1; x++)
        {
            int col = Column(x, z);
            // A column can hold several cells stacked at different heights, and each may seed its
            // own region.
            for (int i = _cellStart[col], end = i + _cellCount[col]; i < end; i++)
                if (_cellRegion[i] == None && Kept(i))
                    GrowRegion(i);
        }
        // Must come before BuildInnerLinks, which reads tile.Regions for its count and edges.
        tile.Regions = _regions.ToArray();
        BuildInnerLinks(tile);
        for (int side = 0; side < 4; side++)
            tile.Borders[side] = BorderOf(side);
        tile.AllocateSearchState();
    }

    /// <summary>
    /// Greedy: extends as far as it can along +x first, then adds whole rows along +z. The seed
    /// must be unclaimed and kept, which the caller checks.
    /// </summary>
    private void GrowRegion(int seed)
    {
        // Slopes here are height change per cell, not per world unit, because Fits multiplies them
        // by cell offsets.
        float slopeX = SeedSlope(seed, 0),
            slopeZ = SeedSlope(seed, 2);
        float y0 = _cellY[seed];
        byte area = _cellArea[seed];
        int width = 1;
        _row[0] = seed;
        for (int c = seed; ; )
        {
            int n = _cellLinks[c * 4];
            // Links can lead into the tile's border, so Inside stops the rectangle at the tile's
            // edge.
            if (n == None || !Inside(_cellX[n], _cellZ[n]) || !Fits(n, area, y0, slopeX, slopeZ, width, 0))
                break;
            if (width == _row.Length)
                break;
            _row[width++] = n;
            c = n;
        }
        int depth = 1;
        int region = _regions.Count;
        // The index is the one AddRegion will fill, so nothing may be added to _regions in
        // between.
        Claim(_row, width, region);
        // NextRow reads _row as the last accepted row and fills _nextRow. Swapping them moves up a
        // row without copying, and a failed try leaves only _nextRow half written.
        while (NextRow(width, depth, area, y0, slopeX, slopeZ))
        {
            (_row, _nextRow) = (_nextRow, _row);
            Claim(_row, width, region);
            depth++;
        }
        AddRegion(seed, width, depth, area);
    }

    /// <summary>
    /// Direction 0 is +x and 2 is +z. Without a usable neighbour of the same area the plane is
    /// taken as level along that axis.
    /// </summary>
    private float SeedSlope(int seed, int d)
    {
        int n = _cellLinks[seed * 4 + d];
        if (n == None || !Kept(n) || _cellArea[n] != _cellArea[seed])
            return 0f;
        return _cellY[n] - _cellY[seed];
    }

    /// <summary>
    /// Heights are compared with the seed's plane, not with the previous cell, so small errors
    /// cannot pile up along a row. With y0 = 1 and slopeX = 0.05, a cell at dx = 4, dz = 0 is
    /// expected at 1.2.
    /// </summary>
    private bool Fits(int c, byte area, float y0, float slopeX, float slopeZ, int dx, int dz) =>
        _cellRegion[c] == None
        && Kept(c)
        && _cellArea[c] == area
        && MathF.Abs(_cellY[c] - (y0 + slopeX * dx + slopeZ * dz)) <= PlaneTolerance;

    /// <summary>Tries the row above the rectangle: every cell must fit and join its left neighbour.</summary>
    private bool NextRow(int width, int depth, byte area, float y0, float slopeX, float slopeZ)
    {
        for (int k = 0; k < width; k++)
        {
            int up = _cellLinks[_row[k] * 4 + 2];
            if (up == None || !Inside(_cellX[up], _cellZ[up]) || !Fits(up, area, y0, slopeX, slopeZ, k, depth))
                return false;
            // Cells above may belong to different layers even when each fits, so the left one must
            // link directly to this one.
            if (k > 0 && _cellLinks[_nextRow[k - 1] * 4] != up)
                return false;
            _nextRow[k] = up;
        }
        return true;
    }

    private void Claim(int[] row, int width, int region)
    {
        for (int k = 0; k < width; k++)
            _cellRegion[row[k]] = region;
    }

    /// <summary>Records the rectangle with the plane that best fits its cells.</summary>
    private void AddRegion(int seed, int width, int depth, byte area)
    {
        int x0 = _cellX[seed],
            z0 = _cellZ[seed];
        // Least squares over a full grid: the two slopes separate, each from its own axis.
        double sum = 0,
            sumX = 0,
            sumZ = 0;
        int n = 0;
        for (int dz = 0; dz < depth; dz++)
        for (int dx = 0; dx < width; dx++)
        {
            // The region is not in the list yet, so its index is still _regions.Count, the number
            // its cells were claimed with.
            int c = CellOf(x0 + dx, z0 + dz, _regions.Count);
            if (c == None)
                continue;
            float y = _cellY[c];
            sum += y;
            // Offsets are measured from the rectangle's middle, so the mean height is also the
            // plane's height there.
            sumX += y * (dx - (width - 1) * 0.5);
            sumZ += y * (dz - (depth - 1) * 0.5);
            n++;
        }
        // Each column offset occurs once per row, hence the factor depth. For width 3 the offsets
        // -1, 0, 1 give 2 per row; a width of 1 gives 0, and the slope stays level.
        double varX = VarianceOfIndex(width) * depth,
            varZ = VarianceOfIndex(depth) * width;
        var region = new NavRegion
        {
            MinX = _originX + x0 * _cell,
            MinZ = _originZ + z0 * _cell,
            MaxX = _originX + (x0 + width) * _cell,
            MaxZ = _originZ + (z0 + depth) * _cell,
            CenterY = (float)(sum / Math.Max(1, n)),
            SlopeX = varX > 0 ? (float)(sumX / varX / _cell) : 0f,
            SlopeZ = varZ > 0 ? (float)(sumZ / varZ / _cell) : 0f,
            Area = area,
        };
        // A sloped cell records the top of the ground across it; the ground at its centre lies half a rise lower.
        region.CenterY -= (MathF.Abs(region.SlopeX) + MathF.Abs(region.SlopeZ)) * _cell * 0.5f;
        _regions.Add(region);
        _regionCellX0.Add(x0);
        _regionCellZ0.Add(z0);
        _regionCellX1.Add(x0 + width - 1);
        _regionCellZ1.Add(z0 + depth - 1);
    }

    /// <summary>Sum of squared offsets of 0..n-1 from their mean.</summary>
    private static double VarianceOfIndex(int n) => n * ((double)n * n - 1) / 12.0;

    /// <summary>
    /// A region claims at most one cell per column, so the first match is the only one.
    /// </summary>
    private int CellOf(int x, int z, int region)
    {
        int col = Column(x, z);
        for (int i = _cellStart[col], end = i + _cellCount[col]; i < end; i++)
            if (_cellRegion[i] == region)
                return i;
        return None;
    }

    private void BuildInnerLinks(NavTile tile)
    {
        _links.Clear();
        // Links of region r run from InnerStart[r] up to InnerStart[r + 1]. The extra last entry
        // closes the final region: 3 links then 1 give 0, 3, 4.
        tile.InnerStart = new int[tile.Regions.Length + 1];
        for (int r = 0; r < tile.Regions.Length; r++)
        {
            tile.InnerStart[r] = _links.Count;
            for (int side = 0; side < 4; side++)
                LinkSide(tile, r, side);
        }
        tile.InnerStart[tile.Regions.Length] = _links.Count;
        tile.InnerLinks = _links.ToArray();
    }

    /// <summary>Walks one side of a region and adds a link for each run of cells that step into one neighbour.</summary>
    private void LinkSide(NavTile tile, int r, int side)
    {
        bool alongZ = side < 2;
        int fixedCell = side switch
        {
            0 => _regionCellX1[r],
            1 => _regionCellX0[r],
            2 => _regionCellZ1[r],
            _ => _regionCellZ0[r],
        };
        int from = alongZ ? _regionCellZ0[r] : _regionCellX0[r];
        int to = alongZ ? _regionCellZ1[r] : _regionCellX1[r];
        int runTarget = None,
            runStart = from;
        // Goes one step past the end, where the target is None, so that a run reaching the corner
        // is closed too. Targets 3, 3, None, 5 from cell 10 give links over 10 to 12 and 13 to 14,
        // ends exclusive.
        for (int k = from; k <= to + 1; k++)
        {
            int target = None;
            if (k <= to)
            {
                int c = alongZ ? CellOf(fixedCell, k, r) : CellOf(k, fixedCell, r);
                int n = c == None ? None : _cellLinks[c * 4 + side];
                // Neighbours outside the tile are skipped here; BorderOf records the cells along
                // those edges.
                if (n != None && Inside(_cellX[n], _cellZ[n]) && _cellRegion[n] != None && _cellRegion[n] != r)
                    target = _cellRegion[n];
            }
            if (target == runTarget)
                continue;
            if (runTarget != None)
                AddLink(tile, r, runTarget, side, runStart, k);
            runTarget = target;
            runStart = k;
        }
    }

    private void AddLink(NavTile tile, int r, int target, int side, int start, int end)
    {
        bool alongZ = side < 2;
        ref readonly NavRegion own = ref tile.Regions[r];
        ref readonly NavRegion other = ref tile.Regions[target];
        float edge = side switch
        {
            0 => own.MaxX,
            1 => own.MinX,
            2 => own.MaxZ,
            _ => own.MinZ,
        };
        // Start and end are cell borders along the side: z for the x-facing sides, x for the
        // others. As end is exclusive, it lands on the far edge of the last cell.
        float a = (alongZ ? _originZ : _originX) + start * _cell;
        float b = (alongZ ? _originZ : _originX) + end * _cell;
        _links.Add(NavPortal.Make(own, other, NavTile.Ref(tile.Index, target), (byte)side, edge, a, b));
    }

    /// <summary>
    /// Lists region cells in the outermost inner row on a side, ordered by position along it;
    /// stacked cells share the same Along.
    /// </summary>
    private NavBorderCell[] BorderOf(int side)
    {
        _border.Clear();
        bool alongZ = side < 2;
        int fixedCell = side switch
        {
            0 => _inner1 - 1,
            1 => _inner0,
            2 => _inner1 - 1,
            _ => _inner0,
        };
        for (int k = _inner0; k < _inner1; k++)
        {
            int col = alongZ ? Column(fixedCell, k) : Column(k, fixedCell);
            for (int i = _cellStart[col], end = i + _cellCount[col]; i < end; i++)
            {
                if (_cellRegion[i] == None)
                    continue;
                _border.Add(
                    new NavBorderCell
                    {
                        Along = k - _inner0,
                        Y = _cellY[i],
                        Ceiling = _cellCeiling[i],
                        Region = _cellRegion[i],
                    }
                );
            }
        }
        return _border.ToArray();
    }
}
