using Engine.Maths;

namespace Engine.Navigation;

/// <summary>The agent the surface is baked for and the resolution of the bake. Lengths in metres, angles in degrees.</summary>
public sealed class NavSettings
{
    /// <summary>Side of one sampling cell; walls are found to this precision.</summary>
    public float CellSize = 0.25f;

    /// <summary>Side of one tile; a local change re-bakes only the tiles it touches.</summary>
    public float TileSize = 24f;

    /// <summary>The surface keeps this far from walls and carved obstacles.</summary>
    public float AgentRadius = 0.4f;

    /// <summary>Headroom needed to stand.</summary>
    public float AgentHeight = 1.8f;

    /// <summary>Highest step the agent takes without a ramp.</summary>
    public float MaxClimb = 0.45f;

    /// <summary>Steepest walkable slope.</summary>
    public float MaxSlope = 45f;

    /// <summary>How far the ends of a path and the agents are moved to reach the surface.</summary>
    public Vector3 SnapExtent = new(2f, 4f, 2f);

    /// <summary>Regions a single search may open; beyond it the best partial path is taken.</summary>
    public int MaxSearchNodes = 16384;

    public NavSettings Clone() => (NavSettings)MemberwiseClone();
}
