namespace Engine.Animation.Playback;

/// <summary>
/// A component beside an player that takes its root motion. When one is present the player moves nothing
/// itself: the handler reads the deltas (and the apply flag) and decides. It runs whether or not motion is applied.
/// </summary>
public interface IRootMotionHandler
{
    void OnRootMotion(GraphPlayer player);
}
