namespace Engine.Scenes;

/// <summary>
/// A scene load in progress. Progress reaches 0.9 when the scene is ready and 1 once it is in place; while
/// <see cref="AllowActivation"/> is false the ready scene waits.
/// </summary>
public sealed class SceneLoad : IWait
{
    internal SceneLoad(string name, LoadMode mode)
    {
        Name = name;
        Mode = mode;
    }

    public string Name { get; }
    public LoadMode Mode { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool KeepWaiting => !IsDone;

    /// <summary>Frames left before the scene counts as ready (a load spreads over a few frames).</summary>
    internal int FramesLeft = 2;
}
