namespace Engine.Animation.Playback;

/// <summary>
/// A component beside an animator that takes its root motion. When one is present the animator moves nothing
/// itself: the handler reads the deltas (and the apply flag) and decides. It runs whether or not motion is applied.
/// </summary>
public interface IRootMotionHandler
{
    void OnRootMotion(Animator animator);
}
