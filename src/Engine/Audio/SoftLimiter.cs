using System;

namespace Engine.Audio;

/// <summary>
/// Keeps the mix under full scale without clipping: below the ceiling it passes the sound untouched; a louder peak
/// pulls the gain down at once (so no sample ever passes the ceiling) and the gain recovers smoothly afterwards.
/// </summary>
public sealed class SoftLimiter
{
    /// <summary>Highest output level, just under full scale.</summary>
    public const float Ceiling = 0.95f;

    private readonly float _recovery;
    private float _gain = 1f;

    /// <param name="sampleRate">Frames a second of the mix.</param>
    /// <param name="releaseSeconds">Time for the gain to win back most of a reduction.</param>
    public SoftLimiter(int sampleRate, float releaseSeconds = 0.2f) =>
        _recovery = 1f - MathF.Exp(-1f / (releaseSeconds * sampleRate));

    /// <summary>The gain in force now (1 when nothing is being held back).</summary>
    public float Gain => _gain;

    /// <summary>Limits stereo, interleaved samples in place; anything not finite becomes silence.</summary>
    public void Process(Span<float> stereo)
    {
        float gain = _gain;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float l = stereo[i],
                r = stereo[i + 1];
            if (!float.IsFinite(l))
                l = 0f;
            if (!float.IsFinite(r))
                r = 0f;
            gain += (1f - gain) * _recovery;
            float peak = MathF.Max(MathF.Abs(l), MathF.Abs(r));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] = l * gain;
            stereo[i + 1] = r * gain;
        }
        _gain = gain;
    }

    public void Reset() => _gain = 1f;
}
