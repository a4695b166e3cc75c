using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;

namespace Content.Screens;

/// <summary>
/// The screens' own small pictures, painted by distance fields at double size: the player's arrow and view cone on
/// the map, the quest pin, the pause bars and a ring. White, so that a tint gives them their colour.
/// </summary>
public static class ScreenIcons
{
    private static Sprite? _arrow,
        _cone,
        _pin,
        _pause,
        _ring,
        _chevron,
        _coin,
        _gem,
        _frame;

    public static Sprite PlayerArrow => _arrow ??= Paint("player arrow", 96, Arrow);
    public static Sprite ViewCone => _cone ??= Paint("view cone", 256, Cone);
    public static Sprite QuestPin => _pin ??= Paint("quest pin", 128, Pin);
    public static Sprite Pause => _pause ??= Paint("pause", 64, PauseBars);

    /// <summary>The metro's sign: the front of a train, with its window and two lamps.</summary>
    public static Sprite Metro => _metro ??= Paint("metro", 128, MetroSign);
    private static Sprite? _metro;
    public static Sprite Ring => _ring ??= Paint("ring", 128, RingShape);

    /// <summary>A coin with a rim and a bar across: money.</summary>
    public static Sprite Coin => _coin ??= Paint("coin", 96, CoinShape);

    /// <summary>A cut stone seen from the front: gems.</summary>
    public static Sprite Gem => _gem ??= Paint("gem", 96, GemShape);

    /// <summary>An arrow head pointing up: the map's edge arrow.</summary>
    public static Sprite Chevron => _chevron ??= Paint("chevron", 96, ChevronShape);

    /// <summary>A five-pointed star: one step of the police's attention.</summary>
    public static Sprite Star => _star ??= Paint("star", 96, StarShape);
    private static Sprite? _star;

    /// <summary>A rounded frame with a clear middle and a dark outside corner: the mini-map's border.</summary>
    public static Sprite MapFrame => _frame ??= FrameSprite();

    private delegate float Shape(float u, float v, float px);

    private static Sprite Paint(string name, int size, Shape shape)
    {
        var t = new Texture2D("ui " + name, size, size)
        {
            Filter = TextureFilter.Bilinear,
            Wrap = TextureWrap.Clamp,
            Mipmaps = false,
        };
        float px = 2f / size;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float u = (x + 0.5f) * px - 1f,
                    v = (y + 0.5f) * px - 1f;
                t.SetPixel(x, y, new Color(1f, 1f, 1f, shape(u, v, px)));
            }
        }
        t.MarkChanged();
        return new Sprite(name, t, default, 2f);
    }

    private static float Cover(float d, float px) => Mathx.Clamp01(0.5f - d / px);

    private static float Arrow(float u, float v, float px)
    {
        // A swept arrow head: tip up, notched tail.
        float d = Triangle(u, v, new Vector2(0f, 0.9f), new Vector2(0.72f, -0.78f), new Vector2(-0.72f, -0.78f));
        float notch = Triangle(u, v, new Vector2(0f, -0.28f), new Vector2(0.8f, -0.95f), new Vector2(-0.8f, -0.95f));
        return Cover(MathF.Max(d, -notch), px);
    }

    private static float Cone(float u, float v, float px)
    {
        // A soft wedge opening upward from the centre, fading with distance.
        float r = MathF.Sqrt(u * u + v * v);
        float angle = MathF.Abs(MathF.Atan2(u, v));
        float inside = Mathx.Clamp01((0.62f - angle) / 0.08f);
        return inside * Mathx.Clamp01(1f - r) * 0.85f * (v > 0f ? 1f : 0f);
    }

    private static float Pin(float u, float v, float px)
    {
        // A round head over a point, with a hole.
        var c = new Vector2(0f, 0.25f);
        float head = (new Vector2(u, v) - c).Length - 0.58f;
        float tip = Triangle(u, v, new Vector2(0f, -0.95f), new Vector2(0.5f, 0.0f), new Vector2(-0.5f, 0.0f));
        float hole = (new Vector2(u, v) - c).Length - 0.22f;
        return Cover(MathF.Max(MathF.Min(head, tip), -hole), px);
    }

    private static float MetroSign(float u, float v, float px)
    {
        float body = Box(u, v - 0.08f, 0.6f, 0.72f) - 0.14f;
        float window = Box(u, v - 0.36f, 0.42f, 0.22f) - 0.06f;
        float lampL = new Vector2(u + 0.32f, v + 0.3f).Length - 0.11f;
        float lampR = new Vector2(u - 0.32f, v + 0.3f).Length - 0.11f;
        float front = MathF.Max(body, -MathF.Min(window, MathF.Min(lampL, lampR)));
        // Two short feet on a rail under it.
        float feet = MathF.Min(Box(u + 0.4f, v + 0.88f, 0.1f, 0.1f), Box(u - 0.4f, v + 0.88f, 0.1f, 0.1f));
        return Cover(MathF.Min(front, feet), px);
    }

    private static float PauseBars(float u, float v, float px)
    {
        float bar = MathF.Min(Box(u - 0.3f, v, 0.16f, 0.62f), Box(u + 0.3f, v, 0.16f, 0.62f));
        return Cover(bar, px);
    }

    private static float RingShape(float u, float v, float px) =>
        Cover(MathF.Abs(MathF.Sqrt(u * u + v * v) - 0.8f) - 0.12f, px);

    private static float ChevronShape(float u, float v, float px)
    {
        float d = Triangle(u, v, new Vector2(0f, 0.8f), new Vector2(0.7f, -0.5f), new Vector2(-0.7f, -0.5f));
        float cut = Triangle(u, v, new Vector2(0f, 0.1f), new Vector2(0.7f, -0.9f), new Vector2(-0.7f, -0.9f));
        return Cover(MathF.Max(d, -cut), px);
    }

    private static float CoinShape(float u, float v, float px)
    {
        float r = MathF.Sqrt(u * u + v * v);
        float disc = r - 0.86f;
        float groove = MathF.Abs(r - 0.62f) - 0.05f;
        float bar = Box(u, v, 0.1f, 0.36f);
        return Cover(MathF.Max(disc, -MathF.Min(groove, bar)), px);
    }

    private static float GemShape(float u, float v, float px)
    {
        // A crown over a point, with a facet line cut across.
        float crown = Box(u, v - 0.38f, 0.78f, 0.22f);
        float point = Triangle(u, v, new Vector2(-0.78f, 0.16f), new Vector2(0.78f, 0.16f), new Vector2(0f, -0.9f));
        float facet = MathF.Abs(v - 0.16f) - 0.045f;
        return Cover(MathF.Max(MathF.Min(crown, point), -facet), px);
    }

    private static float StarShape(float u, float v, float px)
    {
        // Five outer points on a circle, joined through five inner ones: a star of five triangles round a pentagon.
        const float outer = 0.92f,
            inner = 0.38f;
        float d = float.MaxValue;
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI / 2f + i * 2f * MathF.PI / 5f;
            float l = a - MathF.PI / 5f,
                r = a + MathF.PI / 5f;
            var tip = new Vector2(MathF.Cos(a) * outer, MathF.Sin(a) * outer);
            var left = new Vector2(MathF.Cos(l) * inner, MathF.Sin(l) * inner);
            var right = new Vector2(MathF.Cos(r) * inner, MathF.Sin(r) * inner);
            d = MathF.Min(d, Triangle(u, v, tip, left, right));
            d = MathF.Min(d, Triangle(u, v, Vector2.Zero, left, right));
        }
        return Cover(d, px);
    }

    private static float Box(float x, float y, float hx, float hy)
    {
        float dx = MathF.Abs(x) - hx,
            dy = MathF.Abs(y) - hy;
        return MathF.Min(MathF.Max(dx, dy), 0f) + new Vector2(MathF.Max(dx, 0f), MathF.Max(dy, 0f)).Length;
    }

    // Signed distance to a triangle (negative inside).
    private static float Triangle(float x, float y, Vector2 a, Vector2 b, Vector2 c)
    {
        var p = new Vector2(x, y);
        float d = MathF.Min(MathF.Min(Segment(p, a, b), Segment(p, b, c)), Segment(p, c, a));
        bool inside =
            Side(p, a, b) && Side(p, b, c) && Side(p, c, a) || !Side(p, a, b) && !Side(p, b, c) && !Side(p, c, a);
        return inside ? -d : d;
    }

    private static bool Side(Vector2 p, Vector2 a, Vector2 b) =>
        (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X) >= 0f;

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float t = Mathx.Clamp01(Vector2.Dot(p - a, ab) / Vector2.Dot(ab, ab));
        return (p - (a + ab * t)).Length;
    }

    private static Sprite FrameSprite()
    {
        // Sliced: a rounded hole of radius 28 in a square; outside the hole the HUD's glass, and a bright rim.
        const int R = 28,
            N = R * 2 + 8;
        var t = new Texture2D("ui map frame", N, N)
        {
            Filter = TextureFilter.Bilinear,
            Wrap = TextureWrap.Clamp,
            Mipmaps = false,
        };
        for (int y = 0; y < N; y++)
        {
            for (int x = 0; x < N; x++)
            {
                float px = x + 0.5f,
                    py = y + 0.5f;
                float cx = MathF.Min(MathF.Max(px, R + 4f), N - R - 4f);
                float cy = MathF.Min(MathF.Max(py, R + 4f), N - R - 4f);
                float d = MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy)) - R;
                float rim = Mathx.Clamp01(1.5f - MathF.Abs(d - 1.5f));
                float outside = Mathx.Clamp01(d + 0.5f);
                Color c = Color.Lerp(new Color(0.03f, 0.04f, 0.07f, outside), new Color(1f, 1f, 1f, 0.9f), rim);
                t.SetPixel(x, y, c);
            }
        }
        t.MarkChanged();
        float b = R + 4f;
        return new Sprite("map frame", t, new Vector4(b, b, b, b), 2f);
    }
}
