using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>Clip time under a wrap mode, shared by the plain players.</summary>
public static class Wraps
{
    /// <summary>Resolves Default by whether the clip loops.</summary>
    public static PlayWrap Resolve(PlayWrap wrap, bool clipLoops) =>
        wrap != PlayWrap.Default ? wrap
        : clipLoops ? PlayWrap.Loop
        : PlayWrap.Once;

    /// <summary>The clip seconds to sample for a running time.</summary>
    public static float Sample(PlayWrap wrap, float seconds, float length) =>
        wrap switch
        {
            PlayWrap.Loop => Mathx.Repeat(seconds, length),
            PlayWrap.PingPong => Mathx.PingPong(seconds, length),
            _ => Mathx.Clamp(seconds, 0f, length),
        };

    /// <summary>True when a clip played once has run out.</summary>
    public static bool IsOver(PlayWrap wrap, float seconds, float length, float speed) =>
        wrap == PlayWrap.Once && (speed >= 0f ? seconds >= length : seconds <= 0f);
}
