using System;
using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>Keyed rotations over time, interpolated spherically.</summary>
public sealed class RotationTrack
{
    private readonly float[] _times;
    private readonly Quaternion[] _values;

    public RotationTrack(float[] times, Quaternion[] values, Interpolation mode = Interpolation.Linear)
    {
        if (times.Length != values.Length || times.Length == 0)
            throw new ArgumentException("A track needs as many values as key times, and at least one.");
        KeySearch.CheckSorted(times, "RotationTrack");
        _times = times;
        _values = values;
        Mode = mode;
    }

    public Interpolation Mode { get; }
    public int KeyCount => _times.Length;
    public float EndTime => _times[^1];

    public Quaternion Sample(float t)
    {
        int i = KeySearch.Find(_times, t, Mode, out float f);
        if (f <= 0f)
            return _values[i];
        return Quaternion.SlerpUnclamped(_values[i], _values[i + 1], f);
    }
}
