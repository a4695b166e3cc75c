using System;
using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>Keyed 3-vectors over time: bone positions and scales, property vectors.</summary>
public sealed class Vector3Track
{
    private readonly float[] _times;
    private readonly Vector3[] _values;

    public Vector3Track(float[] times, Vector3[] values, Interpolation mode = Interpolation.Linear)
    {
        if (times.Length != values.Length || times.Length == 0)
            throw new ArgumentException("A track needs as many values as key times, and at least one.");
        KeySearch.CheckSorted(times, "Vector3Track");
        _times = times;
        _values = values;
        Mode = mode;
    }

    public Interpolation Mode { get; }
    public int KeyCount => _times.Length;
    public float EndTime => _times[^1];

    public Vector3 Sample(float t)
    {
        int i = KeySearch.Find(_times, t, Mode, out float f);
        if (f <= 0f)
            return _values[i];
        return Vector3.LerpUnclamped(_values[i], _values[i + 1], f);
    }
}
