using Engine.Animation.Playback;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Advances the enabled players: physics-driven graph players inside each step, the rest after the
/// frame's routines. Timelines go first, so the cues they give are played in the same frame.
/// </summary>
public sealed class AnimationSystem : IEngineSystem
{
    private readonly TickList _timelines = new();
    private readonly TickList _players = new();

    /// <summary>Enabled graph, clip, property and timeline players.</summary>
    public int Count => _timelines.Count + _players.Count;

    internal static AnimationSystem Current => Runtime.Current.System<AnimationSystem>();

    internal void Join(IAnimationTicked item, bool timeline) => (timeline ? _timelines : _players).Add(item);

    internal void Leave(IAnimationTicked item, bool timeline) => (timeline ? _timelines : _players).Remove(item);

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.StepAnimation)
        {
            _players.Run(AnimationClock.Physics, Time.DeltaTime);
            _players.Compact();
        }
        else if (phase == FramePhase.Animate)
        {
            float scaled = Time.DeltaTime,
                real = Time.UnscaledDeltaTime;
            _timelines.Run(AnimationClock.Frame, scaled);
            _timelines.Run(AnimationClock.Realtime, real);
            _players.Run(AnimationClock.Frame, scaled);
            _players.Run(AnimationClock.Realtime, real);
            _timelines.Compact();
            _players.Compact();
        }
    }
}
