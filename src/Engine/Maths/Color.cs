/*
 * Colour value with constructors from bytes, hex text and hue, plus blending arithmetic.
 * Components are stored as given: neither the constructor nor the operators clamp, so sums and
 * products may leave 0..1. Hex goes through Bytes, which only divides by 255 and applies no gamma
 * conversion.
 */
using System;

namespace Engine.Maths;

/// <summary>A linear RGBA colour with components in 0..1 (HDR values above 1 are allowed).</summary>
public struct Color : IEquatable<Color>
{
    public float R;
    public float G;
    public float B;
    public float A;

    public Color(float r, float g, float b, float a = 1f)
    {
        R = r;
        G = g;
        B = b;
        A = a;
    }

    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92f, 0.016f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    /// <summary>From 0..255 components.</summary>
    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From a hex text like "#1e90ff" or "1e90ffcc".</summary>
    public static Color Hex(string hex)
    {
        // Needs at least six hex digits after the leading # signs; a shorter text throws in the
        // slicing and a non-hex digit throws in the conversion.
        ReadOnlySpan<char> s = hex.AsSpan().TrimStart('#');
        int r = Convert.ToInt32(s[..2].ToString(), 16);
        int g = Convert.ToInt32(s[2..4].ToString(), 16);
        int b = Convert.ToInt32(s[4..6].ToString(), 16);
        // Alpha is read only when both its digits are there, otherwise the colour is opaque:
        // "1e90ff" gives 30, 144, 255 and 255.
        int a = s.Length >= 8 ? Convert.ToInt32(s[6..8].ToString(), 16) : 255;
        return Bytes(r, g, b, a);
    }

    /// <summary>Hue, saturation and value in 0..1.</summary>
    public static Color Hsv(float h, float s, float v, float a = 1f)
    {
        // Hue wraps, so 1 is the same red as 0, and is then scaled to six sectors: i picks the
        // sector and f is the position within it.
        h = Mathx.Repeat(h, 1f) * 6f;
        int i = (int)MathF.Floor(h);
        float f = h - i;
        float p = v * (1f - s),
            q = v * (1f - s * f),
            t = v * (1f - s * (1f - f));
        // With h 0.5 and s and v 1, i is 3 and f is 0, so p is 0, q is 1 and the result is cyan
        // (0, 1, 1).
        return (i % 6) switch
        {
            0 => new Color(v, t, p, a),
            1 => new Color(q, v, p, a),
            2 => new Color(p, v, t, a),
            3 => new Color(p, q, v, a),
            4 => new Color(t, p, v, a),
            _ => new Color(v, p, q, a),
        };
    }

    public readonly Color WithAlpha(float a) => new(R, G, B, a);

    /// <summary>
    /// The weights add up to 1, so a grey keeps its own level; alpha plays no part.
    /// </summary>
    public readonly float Grayscale => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>
    /// Alpha is blended like the other components, and t is clamped, so the result never runs past
    /// either end.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Mathx.Clamp01(t);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha as well; follow with WithAlpha to dim a colour but keep its opacity.
    /// </summary>
    public static Color operator *(Color a, float s) => new(a.R * s, a.G * s, a.B * s, a.A * s);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public readonly bool Equals(Color o) => R == o.R && G == o.G && B == o.B && A == o.A;

    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);

    public override readonly int GetHashCode() => HashCode.Combine(R, G, B, A);

    public static bool operator ==(Color a, Color b) => a.Equals(b);

    public static bool operator !=(Color a, Color b) => !a.Equals(b);

    public override readonly string ToString() => $"RGBA({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})";
}
