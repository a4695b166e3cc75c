using Engine.Animation.Playback;

namespace Engine.Animation;

/// <summary>Something the animation system advances: animators, clip and property players, timelines.</summary>
internal interface IAnimationTicked
{
    AnimatorUpdateMode TickMode { get; }

    void Tick(float dt);
}
