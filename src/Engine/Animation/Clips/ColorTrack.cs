using System;
using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>Keyed colours over time, for fades of panels and lamps.</summary>
public sealed class ColorTrack
{
    private readonly float[] _times;
    private readonly Color[] _values;

    public ColorTrack(float[] times, Color[] values, Interpolation mode = Interpolation.Linear)
    {
        if (times.Length != values.Length || times.Length == 0)
            throw new ArgumentException("A track needs as many values as key times, and at least one.");
        KeySearch.CheckSorted(times, "ColorTrack");
        _times = times;
        _values = values;
        Mode = mode;
    }

    public Interpolation Mode { get; }
    public float EndTime => _times[^1];

    public Color Sample(float t)
    {
        int i = KeySearch.Find(_times, t, Mode, out float f);
        if (f <= 0f)
            return _values[i];
        Color a = _values[i],
            b = _values[i + 1];
        return new Color(a.R + (b.R - a.R) * f, a.G + (b.G - a.G) * f, a.B + (b.B - a.B) * f, a.A + (b.A - a.A) * f);
    }
}
