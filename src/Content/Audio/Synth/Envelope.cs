using System;

namespace Content.Audio.Synth;

/// <summary>
/// A curve of any number of segments: levels at times (seconds, rising), joined by segments that bend with a
/// curvature (0 straight, positive falls fast then eases, negative the reverse). Before the first point it holds
/// the first level, after the last it holds the last.
/// </summary>
public sealed class Envelope
{
    private readonly float[] _times;
    private readonly float[] _levels;
    private readonly float _curve;

    public Envelope(float curve, params float[] timeLevelPairs)
    {
        if (timeLevelPairs.Length < 2 || timeLevelPairs.Length % 2 != 0)
            throw new ArgumentException("An envelope needs time and level pairs.", nameof(timeLevelPairs));
        int n = timeLevelPairs.Length / 2;
        _times = new float[n];
        _levels = new float[n];
        for (int i = 0; i < n; i++)
        {
            _times[i] = timeLevelPairs[2 * i];
            _levels[i] = timeLevelPairs[2 * i + 1];
            if (i > 0 && _times[i] < _times[i - 1])
                throw new ArgumentException("Envelope times must rise.", nameof(timeLevelPairs));
        }
        _curve = curve;
    }

    /// <summary>A quick rise, then a fall to silence: the common shape of a hit.</summary>
    public static Envelope Hit(float attack, float decay, float curve = 3f) =>
        new(curve, 0f, 0f, attack, 1f, attack + decay, 0f);

    /// <summary>Rise, hold, fall.</summary>
    public static Envelope Swell(float rise, float hold, float fall) =>
        new(0f, 0f, 0f, rise, 1f, rise + hold, 1f, rise + hold + fall, 0f);

    /// <summary>From one value to another over <paramref name="time"/> seconds, then holding: a pitch sweep.</summary>
    public static Envelope Glide(float from, float to, float time, float curve = 3f) => new(curve, 0f, from, time, to);

    /// <summary>A constant.</summary>
    public static Envelope Flat(float level) => new(0f, 0f, level);

    /// <summary>The same shape with every level multiplied by <paramref name="factor"/>.</summary>
    public Envelope Scaled(float factor)
    {
        var pairs = new float[2 * _times.Length];
        for (int i = 0; i < _times.Length; i++)
        {
            pairs[2 * i] = _times[i];
            pairs[2 * i + 1] = _levels[i] * factor;
        }
        return new Envelope(_curve, pairs);
    }

    /// <summary>Time of the last point.</summary>
    public float Duration => _times[^1];

    public float Level(float t)
    {
        if (t <= _times[0])
            return _levels[0];
        for (int i = 1; i < _times.Length; i++)
        {
            if (t > _times[i])
                continue;
            float span = _times[i] - _times[i - 1];
            float x = span <= 0f ? 1f : (t - _times[i - 1]) / span;
            return _levels[i - 1] + (_levels[i] - _levels[i - 1]) * Bend(x);
        }
        return _levels[^1];
    }

    /// <summary>The curve sampled at every frame of <paramref name="frames"/>.</summary>
    public float[] Sample(int frames, int sampleRate)
    {
        var result = new float[frames];
        for (int i = 0; i < frames; i++)
            result[i] = Level(i / (float)sampleRate);
        return result;
    }

    private float Bend(float x)
    {
        if (_curve == 0f)
            return x;
        // 1 - e^(-kx), normalised: reaches the target fast for positive curvature.
        float k = _curve;
        return (1f - MathF.Exp(-k * x)) / (1f - MathF.Exp(-k));
    }
}
