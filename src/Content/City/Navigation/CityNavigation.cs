using Engine.Maths;
using Engine.Navigation;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.City.Navigation;

/// <summary>
/// The walkable surface of the whole city, baked tile by tile round the camera on worker threads while the game
/// runs, so that chases and fights work anywhere the player goes without a bake at start.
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

    private NavTileStreamer? _streamer;

    public NavTileStreamer? Streamer => _streamer;

    /// <summary>Puts the city's surface in the scene; call once its static colliders exist.</summary>
    public static CityNavigation Place()
    {
        var geometry = new NavGeometry();
        CityWalkGeometry.Collect(geometry, CityWalkGeometry.Island(CityPlan.Default));
        NavSurface surface = NavSurface.CreateStreamed(geometry, Settings);
        NavigationSystem.Current.Surface = surface;
        var navigation = new SceneObject("City navigation").Add(new CityNavigation());
        navigation._streamer = new NavTileStreamer(surface, workers: 2);
        return navigation;
    }

    protected override void OnFrame()
    {
        if (_streamer == null)
            return;
        _streamer.Install();
        SceneCamera? camera = SceneCamera.Main;
        if (camera != null)
            _streamer.Request(camera.Transform.Position, Radius);
    }

    protected override void OnDestroy()
    {
        if (_streamer == null)
            return;
        _streamer.Dispose();
        if (Runtime.HasCurrent && NavigationSystem.Current.Surface == _streamer.Surface)
            NavigationSystem.Current.Surface = null;
        _streamer = null;
    }
}
