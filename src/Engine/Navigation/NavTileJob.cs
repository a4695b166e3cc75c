using System;

namespace Engine.Navigation;

/// <summary>One tile handed to a streamer's worker, and what came back.</summary>
internal sealed class NavTileJob
{
    public int Index;
    public int Generation;
    public NavCarve[] Carves = Array.Empty<NavCarve>();
    public NavTile? Result;
    public Exception? Error;
}
