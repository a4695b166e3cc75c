using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Threading.Tasks;
using Engine.Maths;

namespace Engine.Navigation;

/// <summary>
/// The walkable surface of a scene: baked once from a <see cref="NavGeometry"/>, cut into tiles, and re-baked
/// tile by tile where carving obstacles come, move and go. Several floors may lie above one spot. Queries find
/// taut paths, the nearest point on the surface, whether a straight line stays on it, and the area at a point.
/// Searches share buffers, so query from one thread (the main one).
/// </summary>
public sealed partial class NavSurface
{
    private readonly NavSettings _settings;
    private readonly NavTileGrid _grid;
    private readonly NavGeometryIndex _geometry;
    private readonly NavTile[] _tiles;
    private readonly Dictionary<int, NavCarve> _carves = new();
    private readonly bool[] _dirty;
    private readonly List<int> _dirtyTiles = new();
    private readonly ConcurrentBag<NavTileBaker> _bakers = new();
    private readonly NavTileLinker _linker;
    private int _nextCarve = 1;

    // Set when tiles are baked by a streamer rather than all at once (see NavSurface.Streaming.cs).
    private readonly bool _streamed;

    private NavSurface(NavGeometry geometry, NavSettings settings, bool streamed = false)
    {
        _settings = settings;
        _streamed = streamed;
        Bounds bounds = geometry.IsEmpty ? new Bounds(Vector3.Zero, Vector3.One) : geometry.Bounds;
        _grid = new NavTileGrid(bounds, settings);
        Bounds = Bounds.FromMinMax(
            new Vector3(_grid.OriginX, bounds.Min.Y, _grid.OriginZ),
            new Vector3(
                _grid.OriginX + _grid.CountX * _grid.TileSize,
                bounds.Max.Y,
                _grid.OriginZ + _grid.CountZ * _grid.TileSize
            )
        );
        _geometry = new NavGeometryIndex(geometry, _grid);
        _tiles = new NavTile[_grid.Count];
        _dirty = new bool[_grid.Count];
        _linker = new NavTileLinker(settings, _grid);
        _search = new NavPathSearch(this);
        _generation = new int[_grid.Count];
        _state = new NavTileState[_grid.Count];
        _hasBake = new bool[_grid.Count];
    }

    /// <summary>Bakes the surface of the geometry for an agent as described by the settings (copied).</summary>
    public static NavSurface Bake(NavGeometry geometry, NavSettings? settings = null)
    {
        var surface = new NavSurface(geometry, (settings ?? new NavSettings()).Clone());
        surface.BakeAll();
        return surface;
    }

    /// <summary>A copy of the settings it was baked with.</summary>
    public NavSettings Settings => _settings.Clone();

    /// <summary>Changes whenever tiles are re-baked; paths planned before then may be out of date.</summary>
    public int Version { get; private set; }

    public int TileCount => _tiles.Length;

    /// <summary>Tiles re-baked since the bake, for measuring how local a change stayed.</summary>
    public int RebakedTiles { get; private set; }

    public int RegionCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _tiles.Length; i++)
                n += _tiles[i].Regions.Length;
            return n;
        }
    }

    /// <summary>Space covered by the tiles, from the lowest to the highest geometry.</summary>
    public Bounds Bounds { get; }

    /// <summary>True when carving changes wait for <see cref="ApplyChanges"/>.</summary>
    public bool HasPendingChanges => _dirtyTiles.Count > 0;

    internal int AddCarve(in NavCarve carve)
    {
        int id = _nextCarve++;
        _carves[id] = carve;
        MarkDirty(carve.Bounds);
        return id;
    }

    internal void MoveCarve(int id, in NavCarve carve)
    {
        if (!_carves.TryGetValue(id, out NavCarve old))
            return;
        MarkDirty(old.Bounds);
        _carves[id] = carve;
        MarkDirty(carve.Bounds);
    }

    internal void RemoveCarve(int id)
    {
        if (!_carves.Remove(id, out NavCarve old))
            return;
        MarkDirty(old.Bounds);
    }

    /// <summary>Re-bakes the tiles that carving changed and joins them to their neighbours again.</summary>
    public int ApplyChanges()
    {
        if (_dirtyTiles.Count == 0)
            return 0;
        if (_streamed)
            return InvalidateDirty();
        int count = _dirtyTiles.Count;
        BakeTiles(count, i => _dirtyTiles[i]);
        for (int i = 0; i < count; i++)
        {
            int t = _dirtyTiles[i];
            _linker.Link(_tiles[t], _tiles);
            NavTile tile = _tiles[t];
            for (int side = 0; side < 4; side++)
                if (_grid.Neighbour(tile.X, tile.Z, side, out int n) && !_dirty[n])
                    _linker.Link(_tiles[n], _tiles);
        }
        for (int i = 0; i < count; i++)
            _dirty[_dirtyTiles[i]] = false;
        _dirtyTiles.Clear();
        RebakedTiles += count;
        Version++;
        LabelComponents();
        return count;
    }

    private void BakeAll()
    {
        BakeTiles(_tiles.Length, i => i);
        Parallel.For(
            0,
            _tiles.Length,
            () => new NavTileLinker(_settings, _grid),
            (i, _, linker) =>
            {
                linker.Link(_tiles[i], _tiles);
                return linker;
            },
            _ => { }
        );
        LabelComponents();
    }

    /// <summary>Bakes tiles side by side, each thread with a baker of its own kept for next time.</summary>
    private void BakeTiles(int count, Func<int, int> tileAt)
    {
        Parallel.For(
            0,
            count,
            () => _bakers.TryTake(out NavTileBaker? baker) ? baker : new NavTileBaker(_settings, _grid),
            (i, _, baker) =>
            {
                BakeTile(tileAt(i), baker);
                return baker;
            },
            baker => _bakers.Add(baker)
        );
    }

    private void BakeTile(int index, NavTileBaker baker)
    {
        int tx = index % _grid.CountX,
            tz = index / _grid.CountX;
        CarvesNear(tx, tz, baker.Carves);
        _tiles[index] = baker.Bake(_geometry, tx, tz, baker.Carves);
    }

    private void CarvesNear(int tx, int tz, List<NavCarve> into)
    {
        into.Clear();
        float margin = _grid.BorderMargin;
        float minX = _grid.TileMinX(tx) - margin,
            minZ = _grid.TileMinZ(tz) - margin;
        float maxX = minX + _grid.TileSize + 2f * margin,
            maxZ = minZ + _grid.TileSize + 2f * margin;
        foreach (NavCarve carve in _carves.Values)
        {
            Bounds b = carve.Bounds;
            if (b.Max.X >= minX && b.Min.X <= maxX && b.Max.Z >= minZ && b.Min.Z <= maxZ)
                into.Add(carve);
        }
    }

    private void MarkDirty(Bounds b)
    {
        if (!_grid.TileRange(b, _grid.BorderMargin, out int x0, out int z0, out int x1, out int z1))
            return;
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            int t = z * _grid.CountX + x;
            if (_dirty[t])
                continue;
            _dirty[t] = true;
            _dirtyTiles.Add(t);
        }
    }

    internal ref NavRegion Region(int reference) =>
        ref _tiles[reference >> NavTile.RegionBits].Regions[reference & NavTile.RegionMask];

    internal NavTile TileOf(int reference) => _tiles[reference >> NavTile.RegionBits];

    internal NavTile[] Tiles => _tiles;

    internal NavTileGrid Grid => _grid;

    internal NavSettings RawSettings => _settings;

    private int[] _flood = new int[1024];

    /// <summary>Numbers the connected pieces, so that a goal on another piece is known unreachable at once.</summary>
    private void LabelComponents()
    {
        for (int t = 0; t < _tiles.Length; t++)
            Array.Fill(_tiles[t].Component, -1);
        int label = 0;
        for (int t = 0; t < _tiles.Length; t++)
        for (int r = 0; r < _tiles[t].Regions.Length; r++)
        {
            if (_tiles[t].Component[r] >= 0)
                continue;
            Flood(NavTile.Ref(t, r), label++);
        }
    }

    private void Flood(int seed, int label)
    {
        int count = 0;
        _flood[count++] = seed;
        TileOf(seed).Component[seed & NavTile.RegionMask] = label;
        while (count > 0)
        {
            int node = _flood[--count];
            NavTile tile = TileOf(node);
            ref readonly NavRegion region = ref Region(node);
            for (int i = region.FirstLink, end = i + region.LinkCount; i < end; i++)
            {
                int target = tile.Links[i].Target;
                NavTile other = TileOf(target);
                int local = target & NavTile.RegionMask;
                if (other.Component[local] >= 0)
                    continue;
                other.Component[local] = label;
                if (count == _flood.Length)
                    Array.Resize(ref _flood, count * 2);
                _flood[count++] = target;
            }
        }
    }

    internal int ComponentOf(int reference) => TileOf(reference).Component[reference & NavTile.RegionMask];
}
