using System;
using Engine.Maths;

namespace Engine.Navigation;

// Tiles baked one at a time away from the main thread: the surface starts empty, a streamer bakes the tiles it is
// asked for on its workers, and finished tiles are joined in on the main thread. Carving then only marks tiles for
// the streamer to bake again; the old tile serves until the new one is in.
public sealed partial class NavSurface
{
    // Bumped whenever a tile's inputs change, so that a bake started before then is thrown away.
    private readonly int[] _generation;
    private readonly NavTileState[] _state;
    private readonly bool[] _hasBake;
    private int _bakedTiles;

    /// <summary>
    /// A surface over the geometry with no tile baked yet: nothing is walkable until a <see cref="NavTileStreamer"/>
    /// bakes tiles into it.
    /// </summary>
    public static NavSurface CreateStreamed(NavGeometry geometry, NavSettings? settings = null)
    {
        var surface = new NavSurface(geometry, (settings ?? new NavSettings()).Clone(), streamed: true);
        for (int i = 0; i < surface._tiles.Length; i++)
            surface._tiles[i] = surface.EmptyTile(i);
        surface.LabelComponents();
        return surface;
    }

    /// <summary>True when tiles are baked by a streamer.</summary>
    public bool IsStreamed => _streamed;

    /// <summary>Tiles holding a bake (all of them, unless streamed).</summary>
    public int BakedTileCount => _streamed ? _bakedTiles : _tiles.Length;

    /// <summary>True when the tile under the point holds an up-to-date bake.</summary>
    public bool IsBakedAt(Vector3 point)
    {
        if (!TileAt(point.X, point.Z, out int t))
            return false;
        return !_streamed || _state[t] == NavTileState.Current;
    }

    internal bool TileAt(float x, float z, out int index)
    {
        int tx = (int)MathF.Floor((x - _grid.OriginX) / _grid.TileSize);
        int tz = (int)MathF.Floor((z - _grid.OriginZ) / _grid.TileSize);
        index = tz * _grid.CountX + tx;
        return tx >= 0 && tz >= 0 && tx < _grid.CountX && tz < _grid.CountZ;
    }

    /// <summary>True when the tile wants a bake and none is under way.</summary>
    internal bool NeedsBake(int index) => _state[index] is NavTileState.Unbaked or NavTileState.Stale;

    /// <summary>Marks the tile as being baked and copies what the bake needs from the main thread's state.</summary>
    internal NavCarve[] BeginBake(int index, out int generation)
    {
        _state[index] = NavTileState.Queued;
        generation = _generation[index];
        var near = new System.Collections.Generic.List<NavCarve>();
        CarvesNear(index % _grid.CountX, index / _grid.CountX, near);
        return near.Count == 0 ? Array.Empty<NavCarve>() : near.ToArray();
    }

    /// <summary>Bakes a tile without touching the surface's state, so any thread may call it with its own baker.</summary>
    internal NavTile BakeDetached(int index, NavTileBaker baker, NavCarve[] carves)
    {
        baker.Carves.Clear();
        baker.Carves.AddRange(carves);
        return baker.Bake(_geometry, index % _grid.CountX, index / _grid.CountX, baker.Carves);
    }

    internal NavTileBaker NewBaker() => new(_settings, _grid);

    /// <summary>
    /// Puts a finished tile in and joins it to its neighbours; false when its inputs changed while it baked, and it
    /// must be baked again. <see cref="FinishInstalls"/> ends a batch.
    /// </summary>
    internal bool Install(NavTile tile, int generation)
    {
        int t = tile.Index;
        bool hadBake = _hasBake[t];
        if (generation != _generation[t])
        {
            CancelBake(t);
            return false;
        }
        if (!hadBake)
            _bakedTiles++;
        _hasBake[t] = true;
        _tiles[t] = tile;
        _state[t] = NavTileState.Current;
        _linker.Link(tile, _tiles);
        for (int side = 0; side < 4; side++)
            if (_grid.Neighbour(tile.X, tile.Z, side, out int n))
                _linker.Link(_tiles[n], _tiles);
        RebakedTiles++;
        return true;
    }

    /// <summary>A bake that failed: the tile waits to be asked for again.</summary>
    internal void CancelBake(int index) => _state[index] = _hasBake[index] ? NavTileState.Stale : NavTileState.Unbaked;

    /// <summary>A bake that threw: the tile keeps what it has and is not asked for again until carving touches it.</summary>
    internal void GiveUpBake(int index) => _state[index] = NavTileState.Current;

    /// <summary>Publishes a batch of installed tiles: paths planned before it are out of date.</summary>
    internal void FinishInstalls()
    {
        Version++;
        LabelComponents();
    }

    /// <summary>Carving on a streamed surface: the touched tiles are handed back to the streamer.</summary>
    private int InvalidateDirty()
    {
        for (int i = 0; i < _dirtyTiles.Count; i++)
        {
            int t = _dirtyTiles[i];
            _dirty[t] = false;
            _generation[t]++;
            if (_state[t] == NavTileState.Current)
                _state[t] = NavTileState.Stale;
        }
        _dirtyTiles.Clear();
        return 0;
    }

    private NavTile EmptyTile(int index)
    {
        int tx = index % _grid.CountX,
            tz = index / _grid.CountX;
        var tile = new NavTile
        {
            Index = index,
            X = tx,
            Z = tz,
            MinX = _grid.TileMinX(tx),
            MinZ = _grid.TileMinZ(tz),
            Size = _grid.TileSize,
        };
        tile.InnerStart = new int[1];
        tile.AllocateSearchState();
        return tile;
    }
}
