namespace Engine.Navigation;

/// <summary>Where a streamed tile stands between its bakes.</summary>
internal enum NavTileState : byte
{
    /// <summary>Never baked: the tile is empty.</summary>
    Unbaked,

    /// <summary>A bake is under way.</summary>
    Queued,

    /// <summary>Holds a bake of its present inputs.</summary>
    Current,

    /// <summary>Holds a bake that carving has since outdated.</summary>
    Stale,
}
