using System;

namespace Content.Audio.Synth;

/// <summary>Equal-power panning: a sound keeps its loudness as it moves across the stereo field.</summary>
public static class Panning
{
    /// <summary>Gains for a position from -1 (left) to +1 (right).</summary>
    public static (float Left, float Right) Gains(float pan)
    {
        float angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI * 0.25f;
        return (MathF.Cos(angle), MathF.Sin(angle));
    }
}
