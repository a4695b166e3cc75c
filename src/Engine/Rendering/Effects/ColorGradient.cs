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
        Span(_colors, t, out int a, out int b, out float f);
        Color c = Color.Lerp(_colors[a].Color, _colors[b].Color, f);
        Span(_alphas, t, out a, out b, out f);
        c.A = Mathx.Lerp(_alphas[a].Alpha, _alphas[b].Alpha, f);
        return c;
    }

    /// <summary>The stops either side of t and how far t lies from one to the other (held at the ends).</summary>
    private static void Span<T>(T[] stops, float t, out int a, out int b, out float f)
        where T : struct, IGradientStop
    {
        f = 0f;
        if (t <= stops[0].Time)
        {
            a = b = 0;
            return;
        }
        for (int i = 1; i < stops.Length; i++)
        {
            if (t <= stops[i].Time)
            {
                a = i - 1;
                b = i;
                float span = stops[i].Time - stops[a].Time;
                f = span <= 0f ? 1f : (t - stops[a].Time) / span;
                return;
            }
        }
        a = b = stops.Length - 1;
    }
}
