using System;
using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>Keyed numbers over time, for property clips.</summary>
public sealed class FloatTrack
{
    private readonly float[] _times;
    private readonly float[] _values;

    public FloatTrack(float[] times, float[] values, Interpolation mode = Interpolation.Linear)
    {
        if (times.Length != values.Length || times.Length == 0)
            throw new ArgumentException("A track needs as many values as key times, and at least one.");
        KeySearch.CheckSorted(times, "FloatTrack");
        _times = times;
        _values = values;
        Mode = mode;
    }

    public Interpolation Mode { get; }
    public float EndTime => _times[^1];

    public float Sample(float t)
    {
        int i = KeySearch.Find(_times, t, Mode, out float f);
        if (f <= 0f)
            return _values[i];
        return Mathx.LerpUnclamped(_values[i], _values[i + 1], f);
    }
}
