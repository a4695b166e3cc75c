/*
 * Holds shared static defaults for the interface: settable colours and text sizes, plus sprites
 * painted pixel by pixel in memory. A sprite is made on the first read of its property and kept
 * for later reads. Each maker creates a texture, turns the distance from a pixel's centre to the
 * shape's edge into an alpha value, writes it over white, and marks the texture changed once the
 * loops are done.
 */
using System;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The look a bare widget gets: a quiet dark palette and a few pictures drawn by code at double resolution
/// (rounded panels, a circle, a check mark). Content may replace any of them.
/// </summary>
public static class UITheme
{
    /// <summary>
    /// Null until the matching property is first read; the ??= there builds the sprite once and
    /// later reads share it.
    /// </summary>
    private static Sprite? _rounded,
        _roundedSmall,
        _circle,
        _check;

    public static Color Panel { get; set; } = new(0.07f, 0.08f, 0.11f, 0.86f);
    public static Color Control { get; set; } = new(0.16f, 0.18f, 0.24f, 0.94f);
    public static Color ControlHover { get; set; } = new(1.25f, 1.25f, 1.3f, 1f);
    public static Color ControlPressed { get; set; } = new(1.5f, 1.75f, 2.3f, 1f);
    public static Color ControlDisabled { get; set; } = new(0.7f, 0.7f, 0.7f, 0.5f);
    public static Color Accent { get; set; } = new(0.22f, 0.62f, 0.98f, 1f);
    /// <summary>
    /// UIText copies this in its constructor, so a new value reaches only texts created afterwards.
    /// </summary>
    public static Color Text { get; set; } = new(0.94f, 0.95f, 0.97f, 1f);
    public static Color TextDim { get; set; } = new(0.68f, 0.71f, 0.78f, 1f);
    public static Color Track { get; set; } = new(0.05f, 0.06f, 0.08f, 0.9f);
    public static Color KeyCapBack { get; set; } = new(0.03f, 0.035f, 0.05f, 0.82f);
    public static Color KeyCapText { get; set; } = new(0.96f, 0.92f, 0.7f, 1f);

    /// <summary>Body text size in canvas units.</summary>
    public static float FontSize { get; set; } = 28f;

    public static float KeyCapFontSize { get; set; } = 16f;

    /// <summary>A rounded rectangle (radius 12 units) for panels and buttons, sliced.</summary>
    public static Sprite Rounded => _rounded ??= RoundedRect("rounded", 24);

    /// <summary>A rounded rectangle with radius 5 units, for small things (key caps, tracks).</summary>
    public static Sprite RoundedSmall => _roundedSmall ??= RoundedRect("rounded small", 10);

    public static Sprite Circle => _circle ??= MakeCircle();

    public static Sprite Check => _check ??= MakeCheck();

    private static Sprite RoundedRect(string name, int radius)
    {
        // Two corners, a one-pixel margin on each side and two middle pixels: radius 24 gives 52.
        int size = radius * 2 + 4;
        var t = NewTexture("ui " + name, size);
        float r = radius;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Distance to a rounded box filling the texture, one pixel in.
                float px = x + 0.5f,
                    py = y + 0.5f;
                float cx = MathF.Min(MathF.Max(px, r + 1f), size - r - 1f);
                float cy = MathF.Min(MathF.Max(py, r + 1f), size - r - 1f);
                // Signed distance to the edge, negative inside. With radius 24, halfway up the
                // left side, column 0 gives 0.5 (alpha 0) and column 1 gives -0.5 (alpha 1).
                float d = MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy)) - r;
                SetWhite(t, x, y, Mathx.Clamp01(0.5f - d));
            }
        }
        t.MarkChanged();
        // The border covers the margin and the corner, so only the two uniform middle pixels are
        // left to stretch: 52 - 2 * 25.
        float b = radius + 1f;
        return new Sprite(name, t, new Vector4(b, b, b, b), 2f);
    }

    private static Sprite MakeCircle()
    {
        const int Size = 128;
        var t = NewTexture("ui circle", Size);
        float c = Size * 0.5f,
            r = c - 1f;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float dx = x + 0.5f - c,
                    dy = y + 0.5f - c;
                SetWhite(t, x, y, Mathx.Clamp01(r - MathF.Sqrt(dx * dx + dy * dy) + 0.5f));
            }
        }
        t.MarkChanged();
        return new Sprite("circle", t, default, 2f);
    }

    private static Sprite MakeCheck()
    {
        const int Size = 64;
        var t = NewTexture("ui check", Size);
        var a = new Vector2(14f, 33f);
        var b = new Vector2(27f, 19f);
        var c = new Vector2(51f, 46f);
        const float Half = 4.5f;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = MathF.Min(SegmentDistance(p, a, b), SegmentDistance(p, b, c)) - Half;
                SetWhite(t, x, y, Mathx.Clamp01(0.5f - d));
            }
        }
        t.MarkChanged();
        return new Sprite("check", t, default, 2f);
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        // Clamping keeps the nearest point between the ends. The points a and b must differ, or
        // this divides zero by zero.
        float t = Mathx.Clamp01(Vector2.Dot(p - a, ab) / Vector2.Dot(ab, ab));
        return (p - (a + ab * t)).Length;
    }

    private static Texture2D NewTexture(string name, int size) =>
        new(name, size, size)
        {
            Filter = TextureFilter.Bilinear,
            Wrap = TextureWrap.Clamp,
            Mipmaps = false,
        };

    /// <summary>
    /// Expects alpha within 0 to 1, as the callers clamp it; 0.5 is stored as 128. Transparent
    /// pixels stay white too, so bilinear filtering brings no dark fringe to the edges.
    /// </summary>
    private static void SetWhite(Texture2D t, int x, int y, float alpha)
    {
        int i = (y * t.Width + x) * 4;
        t.Pixels[i] = 255;
        t.Pixels[i + 1] = 255;
        t.Pixels[i + 2] = 255;
        t.Pixels[i + 3] = (byte)(alpha * 255f + 0.5f);
    }
}
