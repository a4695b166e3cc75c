using System;
using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>
/// The textures effects are drawn with, made by code on first use. Colour is white and the shape lies in alpha, so
/// vertex colours tint them and additive blending weighs them by alpha.
/// </summary>
public static class EffectTextures
{
    private const int Size = 64;
    private static Texture2D? _softDisc,
        _smokePuff,
        _spark,
        _ring;

    /// <summary>A round glow fading smoothly to the edge: glows, dust, generic particles.</summary>
    public static Texture2D SoftDisc => _softDisc ??= Make("SoftDisc", SoftDiscAlpha);

    /// <summary>A lumpy, uneven cloud: smoke and steam.</summary>
    public static Texture2D SmokePuff => _smokePuff ??= Make("SmokePuff", SmokeAlpha, SmokeShade);

    /// <summary>A thin streak along the texture's vertical axis: sparks and tracers on stretched particles.</summary>
    public static Texture2D Spark => _spark ??= Make("Spark", SparkAlpha);

    /// <summary>A soft-edged ring: shock waves and ground markers.</summary>
    public static Texture2D Ring => _ring ??= Make("Ring", RingAlpha);

    private static Texture2D Make(string name, Func<float, float, float> alpha, Func<float, float, float>? shade = null)
    {
        var t = new Texture2D(name, Size, Size) { Wrap = TextureWrap.Clamp, Filter = TextureFilter.Trilinear };
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // Pixel centres mapped to -1..1.
                float u = (x + 0.5f) / Size * 2f - 1f;
                float v = (y + 0.5f) / Size * 2f - 1f;
                float s = shade == null ? 1f : shade(u, v);
                t.SetPixel(x, y, new Color(s, s, s, Mathx.Clamp01(alpha(u, v))));
            }
        }
        t.MarkChanged();
        return t;
    }

    private static float SoftDiscAlpha(float u, float v)
    {
        float r2 = u * u + v * v;
        if (r2 >= 1f)
            return 0f;
        float f = 1f - r2;
        return f * f;
    }

    /// <summary>
    /// A soft round cloud whose rim bulges unevenly (a few angular waves of unrelated phase) and whose body is
    /// thinned by noise: a billow rather than a disc.
    /// </summary>
    private static float SmokeAlpha(float u, float v)
    {
        float r = MathF.Sqrt(u * u + v * v);
        float a = MathF.Atan2(v, u);
        float rim =
            0.74f
            + 0.07f * MathF.Sin(3f * a + 1.3f)
            + 0.05f * MathF.Sin(5f * a + 0.4f)
            + 0.03f * MathF.Sin(8f * a + 2.1f);
        float body = 1f - Mathx.SmoothStep(0f, 1f, Mathx.InverseLerp(rim * 0.35f, rim, r));
        float density = 0.55f + 0.45f * Noise(u * 3.5f + 2f, v * 3.5f + 5f);
        return body * density;
    }

    private static float SmokeShade(float u, float v) => 0.82f + 0.18f * Noise(u * 3f + 11f, v * 3f + 5f);

    private static float SparkAlpha(float u, float v)
    {
        float across = MathF.Exp(-(u * u) / 0.03f);
        float along = 1f - v * v;
        return across * along * along;
    }

    private static float RingAlpha(float u, float v)
    {
        float r = MathF.Sqrt(u * u + v * v);
        float d = (r - 0.8f) / 0.13f;
        return MathF.Exp(-d * d);
    }

    /// <summary>Smooth value noise in 0..1 from a hashed lattice, two octaves.</summary>
    private static float Noise(float x, float y) =>
        0.65f * Lattice(x, y) + 0.35f * Lattice(x * 2.1f + 17f, y * 2.1f + 9f);

    private static float Lattice(float x, float y)
    {
        int xi = (int)MathF.Floor(x),
            yi = (int)MathF.Floor(y);
        float fx = x - xi,
            fy = y - yi;
        float sx = fx * fx * (3f - 2f * fx),
            sy = fy * fy * (3f - 2f * fy);
        float a = Hash(xi, yi),
            b = Hash(xi + 1, yi),
            c = Hash(xi, yi + 1),
            d = Hash(xi + 1, yi + 1);
        return Mathx.LerpUnclamped(Mathx.LerpUnclamped(a, b, sx), Mathx.LerpUnclamped(c, d, sx), sy);
    }

    private static float Hash(int x, int y)
    {
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFF) / 65535f;
    }
}
