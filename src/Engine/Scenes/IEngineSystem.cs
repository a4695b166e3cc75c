namespace Engine.Scenes;

/// <summary>
/// A service of the engine that runs at fixed points of each frame (physics, animation, drawing, input, sound).
/// One instance per runtime, found with <see cref="Runtime.System{T}"/>.
/// </summary>
public interface IEngineSystem
{
    void Run(FramePhase phase);

    /// <summary>Called after a scene's objects were destroyed.</summary>
    void OnSceneUnloaded(Scene scene) { }

    /// <summary>Called when the runtime shuts down.</summary>
    void Shutdown() { }
}
