using Engine.Animation.Playback;

namespace Engine.Animation;

/// <summary>Something the animation system advances: graph, clip and property players, timelines.</summary>
internal interface IAnimationTicked
{
    AnimationClock TickMode { get; }

    void Tick(float dt);
}
