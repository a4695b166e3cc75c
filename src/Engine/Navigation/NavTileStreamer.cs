using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Threading;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Navigation;

/// <summary>
/// Bakes a streamed surface's tiles on worker threads, nearest to where it is asked first, and joins finished
/// tiles in on the main thread, so that a surface as large as a city costs nothing at start and no frame waits
/// for a bake. Ask with <see cref="Request"/> and join with <see cref="Install"/>, both once a frame from the
/// main thread; a tile re-baked for carving keeps serving until its new bake is in.
/// </summary>
public sealed class NavTileStreamer : IDisposable
{
    private readonly NavSurface _surface;
    private readonly Thread[] _workers;
    private readonly Queue<NavTileJob> _jobs = new();
    private readonly ConcurrentQueue<NavTileJob> _done = new();
    private readonly List<NavTileJob> _ready = new();
    private readonly SemaphoreSlim _signal = new(0);
    private volatile bool _stopped;
    private int _inFlight;

    /// <summary>Most tiles queued or baking at once: the nearest wanted tiles go first.</summary>
    public int MaxInFlight = 4;

    /// <summary>Most finished tiles joined in one call, which keeps any one frame's share of the work small.</summary>
    public int MaxInstalls = 2;

    public NavTileStreamer(NavSurface surface, int workers = 2)
    {
        if (!surface.IsStreamed)
            throw new ArgumentException("The surface was baked whole; make it with NavSurface.CreateStreamed.");
        _surface = surface;
        _workers = new Thread[Math.Max(1, workers)];
        for (int i = 0; i < _workers.Length; i++)
        {
            _workers[i] = new Thread(Work) { IsBackground = true, Name = "Navigation baker " + i };
            // Baking may lag; frames may not.
            _workers[i].Priority = ThreadPriority.BelowNormal;
            _workers[i].Start();
        }
    }

    public NavSurface Surface => _surface;

    /// <summary>Tiles queued or baking.</summary>
    public int PendingTiles => _inFlight;

    /// <summary>Queues the unbaked or outdated tiles within the radius of the centre, nearest first; returns how many.</summary>
    public int Request(Vector3 centre, float radius)
    {
        if (_stopped || _inFlight >= MaxInFlight)
            return 0;
        int before = _inFlight;
        NavTileGrid grid = _surface.Grid;
        float size = grid.TileSize;
        int cx = (int)MathF.Floor((centre.X - grid.OriginX) / size);
        int cz = (int)MathF.Floor((centre.Z - grid.OriginZ) / size);
        int rings = (int)MathF.Ceiling(radius / size) + 1;
        for (int ring = 0; ring <= rings && _inFlight < MaxInFlight; ring++)
        for (int dz = -ring; dz <= ring && _inFlight < MaxInFlight; dz++)
        {
            // The ring's edge only: whole rows at its top and bottom, two ends between.
            int step = dz == -ring || dz == ring ? 1 : Math.Max(1, 2 * ring);
            for (int dx = -ring; dx <= ring && _inFlight < MaxInFlight; dx += step)
                Consider(cx + dx, cz + dz, centre, radius, grid);
        }
        return _inFlight - before;
    }

    /// <summary>Joins the tiles baked since the last call; returns how many went in.</summary>
    public int Install()
    {
        if (BackgroundWork.Lockstep)
            GatherInFlight();
        int installed = 0;
        while (installed < MaxInstalls && NextDone(out NavTileJob? job))
        {
            _inFlight--;
            if (job.Error != null)
            {
                // Asking again would fail the same way every frame: the tile stays as it is.
                Log.Exception(job.Error, "baking a navigation tile");
                _surface.GiveUpBake(job.Index);
            }
            else if (job.Result == null)
                _surface.CancelBake(job.Index);
            else if (_surface.Install(job.Result, job.Generation))
                installed++;
        }
        if (installed > 0)
            _surface.FinishInstalls();
        return installed;
    }

    /// <summary>Requests and installs until every tile within the radius is baked: for loading screens and tests.</summary>
    public void BakeNow(Vector3 centre, float radius)
    {
        while (!_stopped)
        {
            int queued = Request(centre, radius);
            Install();
            if (queued == 0 && _inFlight == 0)
                return;
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// In lockstep, waits for every tile in flight and orders them by tile, so that which tiles go in at a frame
    /// depends on the frame alone and not on how the workers raced.
    /// </summary>
    private void GatherInFlight()
    {
        while (_ready.Count < _inFlight && !_stopped)
        {
            if (_done.TryDequeue(out NavTileJob? job))
                _ready.Add(job);
            else
                Thread.Yield();
        }
        _ready.Sort(static (a, b) => a.Index.CompareTo(b.Index));
    }

    private bool NextDone([NotNullWhen(true)] out NavTileJob? job)
    {
        if (_ready.Count > 0)
        {
            job = _ready[0];
            _ready.RemoveAt(0);
            return true;
        }
        return _done.TryDequeue(out job);
    }

    public void Dispose()
    {
        if (_stopped)
            return;
        _stopped = true;
        _signal.Release(_workers.Length);
    }

    private void Consider(int tx, int tz, Vector3 centre, float radius, NavTileGrid grid)
    {
        if (tx < 0 || tz < 0 || tx >= grid.CountX || tz >= grid.CountZ)
            return;
        int index = tz * grid.CountX + tx;
        if (!_surface.NeedsBake(index))
            return;
        // Distance from the centre to the tile's square, seen from above.
        float minX = grid.TileMinX(tx),
            minZ = grid.TileMinZ(tz);
        float dx = MathF.Max(0f, MathF.Max(minX - centre.X, centre.X - (minX + grid.TileSize)));
        float dz = MathF.Max(0f, MathF.Max(minZ - centre.Z, centre.Z - (minZ + grid.TileSize)));
        if (dx * dx + dz * dz > radius * radius)
            return;
        var job = new NavTileJob { Index = index };
        job.Carves = _surface.BeginBake(index, out job.Generation);
        _inFlight++;
        lock (_jobs)
            _jobs.Enqueue(job);
        _signal.Release();
    }

    private void Work()
    {
        NavTileBaker baker = _surface.NewBaker();
        while (true)
        {
            _signal.Wait();
            if (_stopped)
                return;
            NavTileJob? job;
            lock (_jobs)
                if (!_jobs.TryDequeue(out job))
                    continue;
            try
            {
                job.Result = _surface.BakeDetached(job.Index, baker, job.Carves);
            }
            catch (Exception e)
            {
                job.Error = e;
                baker = _surface.NewBaker();
            }
            _done.Enqueue(job);
        }
    }
}
