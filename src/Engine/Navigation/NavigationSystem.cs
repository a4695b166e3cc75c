using System.Collections.Generic;
using Engine.Scenes;

namespace Engine.Navigation;

/// <summary>
/// The runtime's walkable surface and what acts on it. At the start of each frame, obstacles that appeared,
/// moved or went away since the last frame carve the surface, and the tiles they touched are re-baked, so that
/// agents see the change in that frame's steps and updates.
/// </summary>
public sealed class NavigationSystem : IEngineSystem
{
    private readonly List<NavObstacle> _obstacles = new();
    private readonly List<PathWalker> _walkers = new();

    /// <summary>The surface agents plan on; replacing it carves the live obstacles into the new one.</summary>
    public NavSurface? Surface { get; set; }

    /// <summary>The runtime's navigation, created on first use.</summary>
    public static NavigationSystem Current => Runtime.Current.System<NavigationSystem>();

    internal static NavigationSystem? Existing =>
        Runtime.HasCurrent ? Runtime.Current.TryGetSystem<NavigationSystem>() : null;

    internal List<PathWalker> Walkers => _walkers;

    internal List<NavObstacle> Obstacles => _obstacles;

    /// <summary>Bakes the geometry into this runtime's surface.</summary>
    public NavSurface Bake(NavGeometry geometry, NavSettings? settings = null)
    {
        Surface = NavSurface.Bake(geometry, settings);
        return Surface;
    }

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
            ApplyChanges();
    }

    /// <summary>Carves what changed and re-bakes the touched tiles now rather than at the next frame.</summary>
    public void ApplyChanges()
    {
        NavSurface? surface = Surface;
        float now = Time.Now;
        for (int i = 0; i < _obstacles.Count; i++)
            _obstacles[i].Refresh(surface, now);
        surface?.ApplyChanges();
    }

    internal void Add(NavObstacle obstacle)
    {
        if (!_obstacles.Contains(obstacle))
            _obstacles.Add(obstacle);
    }

    internal void Remove(NavObstacle obstacle) => _obstacles.Remove(obstacle);

    internal void Add(PathWalker walker)
    {
        if (!_walkers.Contains(walker))
            _walkers.Add(walker);
    }

    internal void Remove(PathWalker walker) => _walkers.Remove(walker);
}
