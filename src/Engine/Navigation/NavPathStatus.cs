namespace Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>No path: never planned, cleared, or the start is nowhere near the surface.</summary>
    None,

    /// <summary>The path reaches the goal.</summary>
    Complete,

    /// <summary>The goal cannot be reached; the path ends at the reachable point nearest to it.</summary>
    Partial,
}
