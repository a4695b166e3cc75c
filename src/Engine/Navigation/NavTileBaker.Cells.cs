/*
 * Turns the span lists of a tile's columns into a flat set of walkable cells, kept in parallel
 * arrays, and works out which of them leave room for the agent's radius. BuildCells fixes the
 * cells and their indices; MarkAreas and Carve then only rewrite areas, and Carve has to come
 * second because MarkAreas could give a carved cell an area again. Connect reads the final areas
 * to link cells, Erode follows those links to measure distance from the edge, and Kept compares
 * that distance with the threshold Erode leaves behind. The buffers outlive a bake, so entries
 * from _cells onwards are leftovers.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Navigation;

// Walkable cells: the tops of spans with headroom, joined to their neighbours and pulled in from the edges.
internal sealed partial class NavTileBaker
{
    /// <summary>
    /// Both are indexed by column: a column's cells are the unbroken run of _cellCount entries from
    /// _cellStart, in span order.
    /// </summary>
    private readonly int[] _cellStart;
    private readonly int[] _cellCount;
    private float[] _cellY = new float[4096];
    private float[] _cellCeiling = new float[4096];
    private byte[] _cellArea = new byte[4096];
    /// <summary>
    /// Four slots per cell, at i * 4 + direction, each holding a cell index or None.
    /// </summary>
    private int[] _cellLinks = new int[4096 * 4];
    private int[] _cellDistance = new int[4096];
    private int[] _cellRegion = new int[4096];
    private int[] _cellX = new int[4096];
    private int[] _cellZ = new int[4096];
    private int _cells;
    private int _keepDistance;

    private void BuildCells()
    {
        _cells = 0;
        for (int z = 0; z < _width; z++)
        for (int x = 0; x < _width; x++)
        {
            int col = Column(x, z);
            _cellStart[col] = _cells;
            for (int s = _head[col]; s != None; s = _spanNext[s])
            {
                // Skipped only as a floor: such a span still serves as the ceiling of the one
                // beneath it.
                if (_spanArea[s] == NavGeometry.NoArea)
                    continue;
                int above = _spanNext[s];
                float ceiling = above == None ? float.PositiveInfinity : _spanLo[above];
                if (ceiling - _spanHi[s] < _settings.AgentHeight)
                    continue;
                EnsureCells(_cells + 1);
                _cellY[_cells] = _spanHi[s];
                _cellCeiling[_cells] = ceiling;
                _cellArea[_cells] = _spanArea[s];
                _cellX[_cells] = x;
                _cellZ[_cells] = z;
                _cells++;
            }
            _cellCount[col] = _cells - _cellStart[col];
        }
    }

    private void EnsureCells(int count)
    {
        // Only the length of _cellY is tested, so every cell array must grow here together, the
        // links by four slots per cell.
        if (count <= _cellY.Length)
            return;
        int size = Math.Max(count, _cellY.Length * 2);
        Array.Resize(ref _cellY, size);
        Array.Resize(ref _cellCeiling, size);
        Array.Resize(ref _cellArea, size);
        Array.Resize(ref _cellLinks, size * 4);
        Array.Resize(ref _cellDistance, size);
        Array.Resize(ref _cellRegion, size);
        Array.Resize(ref _cellX, size);
        Array.Resize(ref _cellZ, size);
    }

    private void MarkAreas(NavGeometryIndex geometry, int[] volumes)
    {
        for (int v = 0; v < volumes.Length; v++)
        {
            ref readonly NavBox box = ref geometry.Volumes[volumes[v]];
            if (!ColumnRange(box.Bounds, out int x0, out int z0, out int x1, out int z1))
                continue;
            for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++)
            {
                int col = Column(x, z);
                // Overwrites whatever area the cell had, so where boxes overlap the later one in
                // the list wins.
                for (int i = _cellStart[col], end = i + _cellCount[col]; i < end; i++)
                    if (box.Contains(new Vector3(CellCenterX(x), _cellY[i], CellCenterZ(z)), 1e-3f))
                        _cellArea[i] = box.Area;
            }
        }
    }

    private void Carve(List<NavCarve> carves)
    {
        float half = _cell * 0.5f;
        for (int k = 0; k < carves.Count; k++)
        {
            NavCarve carve = carves[k];
            Bounds b = carve.Bounds;
            if (
                !ColumnRange(
                    b.Min.X - half,
                    b.Min.Z - half,
                    b.Max.X + half,
                    b.Max.Z + half,
                    out int x0,
                    out int z0,
                    out int x1,
                    out int z1
                )
            )
                continue;
            // Ground under the obstacle, and ground just low enough that a standing agent would hit it.
            float low = b.Min.Y - _settings.AgentHeight,
                high = b.Max.Y;
            for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++)
            {
                int col = Column(x, z);
                if (_cellCount[col] == 0 || !carve.CoversCell(CellCenterX(x), CellCenterZ(z), half))
                    continue;
                // With an agent 2 high and an obstacle from 1.5 to 3, floors from -0.5 to 3 are
                // cut: one at 0 goes, one at -1 stays. The cell keeps its slot and only loses its
                // area, so column runs stay valid.
                for (int i = _cellStart[col], end = i + _cellCount[col]; i < end; i++)
                    if (_cellY[i] >= low && _cellY[i] <= high)
                        _cellArea[i] = NavGeometry.NoArea;
            }
        }
    }

    private void Connect()
    {
        for (int i = 0; i < _cells; i++)
        {
            // None is written out even for cells without an area, since the slot may still hold a
            // link from an earlier bake.
            for (int d = 0; d < 4; d++)
                _cellLinks[i * 4 + d] = _cellArea[i] == NavGeometry.NoArea ? None : Neighbour(i, d);
        }
    }

    /// <summary>The cell beside this one in a direction that can be stepped to, the nearest in height.</summary>
    private int Neighbour(int i, int d)
    {
        int x = _cellX[i] + StepX[d],
            z = _cellZ[i] + StepZ[d];
        if (x < 0 || z < 0 || x >= _width || z >= _width)
            return None;
        int col = Column(x, z);
        int best = None;
        float bestGap = float.MaxValue;
        for (int j = _cellStart[col], end = j + _cellCount[col]; j < end; j++)
        {
            if (_cellArea[j] == NavGeometry.NoArea)
                continue;
            float gap = MathF.Abs(_cellY[j] - _cellY[i]);
            if (gap > _settings.MaxClimb || gap >= bestGap)
                continue;
            // Both cells may have headroom and the step between them still be too tight. For
            // height 2, floor 0 under 2.2 beside floor 0.3 under 3 shares only 2.2 - 0.3 = 1.9, so
            // they are not linked.
            float room = MathF.Min(_cellCeiling[i], _cellCeiling[j]) - MathF.Max(_cellY[i], _cellY[j]);
            if (room < _settings.AgentHeight)
                continue;
            best = j;
            bestGap = gap;
        }
        return best;
    }

    /// <summary>
    /// Distance of every cell from the edge, two per cell along both axes and diagonals alike: the square
    /// measure keeps a wall's corner one corner wide instead of bevelling it into two.
    /// </summary>
    private void Erode()
    {
        // Large enough to lose to every real distance, yet small enough that Relax can add a step
        // without overflow.
        const int Far = int.MaxValue / 4;
        for (int i = 0; i < _cells; i++)
        {
            if (_cellArea[i] == NavGeometry.NoArea)
            {
                _cellDistance[i] = 0;
                continue;
            }
            _cellDistance[i] = IsEdge(i) ? 0 : Far;
        }
        // Cells are stored column by column in row order, so index order is a raster scan.
        for (int i = 0; i < _cells; i++)
        {
            // This pass pulls distances from cells with lower indices and the next one, running
            // backwards, from higher ones; together they cover all eight neighbours.
            if (_cellDistance[i] == 0)
                continue;
            Relax(i, 1, 3, 2);
            Relax(i, 3, 0, 2);
        }
        for (int i = _cells - 1; i >= 0; i--)
        {
            if (_cellDistance[i] == 0)
                continue;
            Relax(i, 0, 2, 2);
            Relax(i, 2, 1, 2);
        }
        // In half cells, like the distances. Radius 0.5 with cells of 0.25 gives 4, so cells at 0
        // and 2 are dropped. The small subtraction stops rounding noise just above 4 from becoming
        // 5, which would cost another ring.
        _keepDistance = (int)MathF.Ceiling(2f * _settings.AgentRadius / _cell - 1e-3f);
    }

    /// <summary>A cell with any of its eight neighbours missing, so that a wall's corner is edged too.</summary>
    private bool IsEdge(int i)
    {
        for (int d = 0; d < 4; d++)
            if (_cellLinks[i * 4 + d] == None)
                return true;
        // The loop above has shown that all four links exist, so a is a valid index here; the
        // diagonals are reached by turning from it.
        for (int d = 0; d < 2; d++)
        {
            int a = _cellLinks[i * 4 + d];
            if (_cellLinks[a * 4 + 2] == None || _cellLinks[a * 4 + 3] == None)
                return true;
        }
        return false;
    }

    private void Relax(int i, int d, int turn, int step)
    {
        int a = _cellLinks[i * 4 + d];
        if (a == None)
            return;
        _cellDistance[i] = Math.Min(_cellDistance[i], _cellDistance[a] + step);
        // The diagonal is reached only through a, so it counts only if that cell links onwards.
        int b = _cellLinks[a * 4 + turn];
        if (b != None)
            _cellDistance[i] = Math.Min(_cellDistance[i], _cellDistance[b] + step);
    }

    /// <summary>
    /// A radius of zero gives a threshold of 0, and then even edge cells stay as long as they have
    /// an area.
    /// </summary>
    private bool Kept(int i) =>
        _cellArea[i] != NavGeometry.NoArea && (_keepDistance <= 0 || _cellDistance[i] >= _keepDistance);
}
