using System;
using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>
/// Colour and opacity along a 0..1 span (a particle's life, a line's length, a trail's age), each blended linearly
/// between its own stops and held beyond the first and last. Colour and alpha stops are separate so a fade can be
/// shaped without touching the hue.
/// </summary>
public sealed class ColorGradient
{
    private readonly ColorStop[] _colors;
    private readonly AlphaStop[] _alphas;

    public ColorGradient(ColorStop[] colors, AlphaStop[] alphas)
    {
        _colors = colors.Length == 0 ? [new ColorStop(0f, Color.White)] : (ColorStop[])colors.Clone();
        _alphas = alphas.Length == 0 ? [new AlphaStop(0f, 1f)] : (AlphaStop[])alphas.Clone();
        Array.Sort(_colors, static (a, b) => a.Time.CompareTo(b.Time));
        Array.Sort(_alphas, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public static ColorGradient Solid(Color c) => new([new ColorStop(0f, c)], [new AlphaStop(0f, c.A)]);

    /// <summary>From one colour (with its alpha) to another.</summary>
    public static ColorGradient Between(Color from, Color to) =>
        new([new ColorStop(0f, from), new ColorStop(1f, to)], [new AlphaStop(0f, from.A), new AlphaStop(1f, to.A)]);

    public ReadOnlySpan<ColorStop> ColorStops => _colors;
    public ReadOnlySpan<AlphaStop> AlphaStops => _alphas;

    public Color Evaluate(float t)
    {
        Color c = EvaluateColor(t);
        c.A = EvaluateAlpha(t);
        return c;
    }

    private Color EvaluateColor(float t)
    {
        ColorStop[] s = _colors;
        if (t <= s[0].Time)
            return s[0].Color;
        for (int i = 1; i < s.Length; i++)
        {
            if (t <= s[i].Time)
            {
                float span = s[i].Time - s[i - 1].Time;
                return Color.Lerp(s[i - 1].Color, s[i].Color, span <= 0f ? 1f : (t - s[i - 1].Time) / span);
            }
        }
        return s[^1].Color;
    }

    private float EvaluateAlpha(float t)
    {
        AlphaStop[] s = _alphas;
        if (t <= s[0].Time)
            return s[0].Alpha;
        for (int i = 1; i < s.Length; i++)
        {
            if (t <= s[i].Time)
            {
                float span = s[i].Time - s[i - 1].Time;
                return Mathx.Lerp(s[i - 1].Alpha, s[i].Alpha, span <= 0f ? 1f : (t - s[i - 1].Time) / span);
            }
        }
        return s[^1].Alpha;
    }
}
