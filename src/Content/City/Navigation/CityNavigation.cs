using System.Collections.Generic;
using System.Threading.Tasks;
using Engine.Maths;
using Engine.Navigation;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.City.Navigation;

/// <summary>
/// The walkable surface of the whole city. The scene's colliders are copied when it is placed; the geometry is
/// made from them on a worker, and from then on tiles are baked round the camera on worker threads while the game
/// runs, so chases and fights work anywhere the player goes and neither the start nor any frame waits for a bake.
/// </summary>
public sealed class CityNavigation : Component
{
    /// <summary>The agent every walker of the city is baked for.</summary>
    public static NavSettings Settings =>
        new()
        {
            CellSize = 0.3f,
            TileSize = 32f,
            AgentRadius = 0.35f,
        };

    /// <summary>Metres round the camera kept baked: beyond where people are spawned and fights are seen.</summary>
    public float Radius = 160f;

    private Task<NavSurface>? _making;
    private NavTileStreamer? _streamer;

    /// <summary>The streamer, once the surface is made (a moment after the scene starts).</summary>
    public NavTileStreamer? Streamer => _streamer;

    /// <summary>Puts the city's surface in the scene; call once its static colliders exist.</summary>
    public static CityNavigation Place()
    {
        List<CityWalkSource> sources = CityWalkGeometry.Gather();
        Bounds island = CityWalkGeometry.Island(CityPlan.Default);
        var navigation = new SceneObject("City navigation").Add(new CityNavigation());
        navigation._making = Task.Run(() =>
        {
            var geometry = new NavGeometry();
            CityWalkGeometry.Fill(sources, island, geometry);
            return NavSurface.CreateStreamed(geometry, Settings);
        });
        return navigation;
    }

    protected override void OnFrame()
    {
        if (_streamer == null && !Begin())
            return;
        _streamer!.Install();
        SceneCamera? camera = SceneCamera.Main;
        if (camera != null)
            _streamer.Request(camera.Transform.Position, Radius);
    }

    /// <summary>Takes the surface once the worker has made it.</summary>
    private bool Begin()
    {
        if (_making == null || !BackgroundWork.IsDone(_making))
            return false;
        Task<NavSurface> making = _making;
        _making = null;
        if (!making.IsCompletedSuccessfully)
        {
            Log.Exception(making.Exception!, "making the city's walkable surface");
            return false;
        }
        NavigationSystem.Current.Surface = making.Result;
        _streamer = new NavTileStreamer(making.Result, workers: 2);
        return true;
    }

    protected override void OnDestroy()
    {
        _making = null;
        if (_streamer == null)
            return;
        _streamer.Dispose();
        if (Runtime.HasCurrent && NavigationSystem.Current.Surface == _streamer.Surface)
            NavigationSystem.Current.Surface = null;
        _streamer = null;
    }
}
