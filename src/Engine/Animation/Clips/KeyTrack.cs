/*
 * Checks and holds the keys, and leaves only the blend to each derived track. Sample asks
 * KeySearch for a key index and an eased fraction, then blends that key with the next.
 */
using System;

namespace Engine.Animation.Clips;

/// <summary>Values keyed at rising times, sampled between keys by the kind's own blend.</summary>
public abstract class KeyTrack<T>
    where T : struct
{
    private readonly float[] _times;
    private readonly T[] _values;

    protected KeyTrack(float[] times, T[] values, Interpolation mode)
    {
        if (times.Length != values.Length || times.Length == 0)
            throw new ArgumentException("A track needs as many values as key times, and at least one.");
        for (int i = 1; i < times.Length; i++)
        {
            if (times[i] < times[i - 1])
                throw new ArgumentException(GetType().Name + ": key times must rise.");
        }
        // The arrays are kept, not copied, so changing them later would bypass the checks above.
        _times = times;
        _values = values;
        Mode = mode;
    }

    public Interpolation Mode { get; }
    public int KeyCount => _times.Length;
    public float EndTime => _times[^1];

    public T Sample(float t)
    {
        int i = KeySearch.Find(_times, t, Mode, out float f);
        // At the last key the fraction is 0, which keeps i + 1 inside the array.
        return f <= 0f ? _values[i] : Blend(_values[i], _values[i + 1], f);
    }

    protected abstract T Blend(T a, T b, float f);
}
