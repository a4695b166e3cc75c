/*
 * Turns border cells into links that lead out of one tile. For each side with a neighbour, Link
 * has LinkSide pair the facing cells an agent could step between, sort the pairs and merge
 * adjacent ones into portals, which AddLink files under the region they leave. Link then writes
 * inner and cross links into one array, region by region. Only the given tile is changed, so links
 * back need a call for the neighbour. The lists are scratch reused between calls, so one instance
 * can't run two calls at once.
 */
using System;
using System.Collections.Generic;

namespace Engine.Navigation;

/// <summary>Joins a tile to its neighbours: edge cells that face each other within a climb become links.</summary>
internal sealed class NavTileLinker
{
    private readonly NavSettings _settings;
    private readonly NavTileGrid _grid;
    private readonly List<(int Own, int Other, int Along)> _pairs = new();
    private readonly List<NavLink> _all = new();
    private readonly List<List<NavLink>> _cross = new();

    public NavTileLinker(NavSettings settings, NavTileGrid grid)
    {
        _settings = settings;
        _grid = grid;
    }

    /// <summary>Rebuilds the tile's full link list: its inner links, then those into each neighbour.</summary>
    public void Link(NavTile tile, NavTile?[] tiles)
    {
        int regions = tile.Regions.Length;
        // Only ever grows; lists past this tile's region count may hold old links, but nothing
        // below reads them.
        while (_cross.Count < regions)
            _cross.Add(new List<NavLink>());
        for (int r = 0; r < regions; r++)
            _cross[r].Clear();
        for (int side = 0; side < 4; side++)
        {
            NavTile? other = Neighbour(tile, side, tiles);
            if (other != null)
                LinkSide(tile, other, side);
        }
        _all.Clear();
        for (int r = 0; r < regions; r++)
        {
            ref NavRegion region = ref tile.Regions[r];
            // Each region owns the slice of Links from FirstLink for LinkCount entries, so its
            // inner and cross links must be added together.
            region.FirstLink = _all.Count;
            // InnerStart needs one entry more than there are regions, to close the last range.
            for (int i = tile.InnerStart[r]; i < tile.InnerStart[r + 1]; i++)
                _all.Add(tile.InnerLinks[i]);
            _all.AddRange(_cross[r]);
            region.LinkCount = _all.Count - region.FirstLink;
        }
        tile.Links = _all.ToArray();
    }

    private NavTile? Neighbour(NavTile tile, int side, NavTile?[] tiles) =>
        _grid.Neighbour(tile.X, tile.Z, side, out int index) ? tiles[index] : null;

    private void LinkSide(NavTile tile, NavTile other, int side)
    {
        NavBorderCell[] own = tile.Borders[side];
        // Flipping the low bit gives the opposite side: 0 and 1 swap, as do 2 and 3.
        NavBorderCell[] facing = other.Borders[side ^ 1];
        _pairs.Clear();
        int j0 = 0;
        for (int i = 0; i < own.Length; i++)
        {
            // Both borders must be sorted by Along. j0 stays at the first match, so several own
            // cells at one Along each meet all the facing cells there.
            while (j0 < facing.Length && facing[j0].Along < own[i].Along)
                j0++;
            for (int j = j0; j < facing.Length && facing[j].Along == own[i].Along; j++)
                if (Steppable(own[i], facing[j]))
                    _pairs.Add((own[i].Region, facing[j].Region, own[i].Along));
        }
        // Tuples sort by Own, Other, then Along, which puts mergeable cells side by side.
        _pairs.Sort();
        for (int start = 0; start < _pairs.Count; )
        {
            int end = start + 1;
            while (
                end < _pairs.Count
                && _pairs[end].Own == _pairs[start].Own
                && _pairs[end].Other == _pairs[start].Other
                && _pairs[end].Along == _pairs[end - 1].Along + 1
            )
                end++;
            // The end is exclusive: cells 4, 5 and 6 give 4 to 7.
            AddLink(
                tile,
                other,
                side,
                _pairs[start].Own,
                _pairs[start].Other,
                _pairs[start].Along,
                _pairs[end - 1].Along + 1
            );
            start = end;
        }
    }

    private bool Steppable(in NavBorderCell a, in NavBorderCell b) =>
        MathF.Abs(a.Y - b.Y) <= _settings.MaxClimb
        && MathF.Min(a.Ceiling, b.Ceiling) - MathF.Max(a.Y, b.Y) >= _settings.AgentHeight;

    private void AddLink(NavTile tile, NavTile other, int side, int own, int target, int from, int to)
    {
        bool alongZ = side < 2;
        float edge = side switch
        {
            0 => tile.MinX + tile.Size,
            1 => tile.MinX,
            2 => tile.MinZ + tile.Size,
            _ => tile.MinZ,
        };
        float origin = alongZ ? tile.MinZ : tile.MinX;
        float cell = _grid.CellSize;
        _cross[own]
            .Add(
                NavPortal.Make(
                    tile.Regions[own],
                    other.Regions[target],
                    NavTile.Ref(other.Index, target),
                    (byte)side,
                    edge,
                    origin + from * cell,
                    origin + to * cell
                )
            );
    }
}
