using Engine.Animation.Playback;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Advances the enabled animators and players: physics-driven animators inside each step, the rest after the
/// frame's routines. Timelines go first, so the cues they give are played in the same frame.
/// </summary>
public sealed class AnimationSystem : IEngineSystem
{
    private readonly TickList _timelines = new();
    private readonly TickList _players = new();

    /// <summary>Enabled animators and players.</summary>
    public int Count => _timelines.Count + _players.Count;

    internal static AnimationSystem Current => Runtime.Current.System<AnimationSystem>();

    internal void Join(IAnimationTicked item, bool timeline) => (timeline ? _timelines : _players).Add(item);

    internal void Leave(IAnimationTicked item, bool timeline) => (timeline ? _timelines : _players).Remove(item);

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.StepAnimation)
        {
            _players.Run(AnimatorUpdateMode.Physics, Time.DeltaTime);
            _players.Compact();
        }
        else if (phase == FramePhase.Animate)
        {
            float scaled = Time.DeltaTime,
                real = Time.UnscaledDeltaTime;
            _timelines.Run(AnimatorUpdateMode.Normal, scaled);
            _timelines.Run(AnimatorUpdateMode.Unscaled, real);
            _players.Run(AnimatorUpdateMode.Normal, scaled);
            _players.Run(AnimatorUpdateMode.Unscaled, real);
            _timelines.Compact();
            _players.Compact();
        }
    }
}
