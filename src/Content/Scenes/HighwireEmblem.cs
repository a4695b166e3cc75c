using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;

namespace Content.Scenes;

/// <summary>
/// The game's emblem, painted by distance fields: a ring with three swinging wires, each ending in a hook, over a
/// night-blue disc. It is round and three-fold so that it reads well while it spins on the splash.
/// </summary>
public static class HighwireEmblem
{
    public static readonly Color Night = Color.Bytes(16, 24, 46);
    public static readonly Color Dusk = Color.Bytes(34, 58, 104);
    public static readonly Color Wire = Color.Bytes(255, 176, 64);
    public static readonly Color WireHot = Color.Bytes(255, 226, 120);
    public static readonly Color Ring = Color.Bytes(236, 242, 255);

    private static Sprite? _sprite;

    public static Sprite Sprite => _sprite ??= new Sprite("Highwire emblem", Paint(512));

    public static Texture2D Paint(int size)
    {
        var tex = new Texture2D("Highwire emblem", size, size) { Wrap = TextureWrap.Clamp };
        float px = 2f / size;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float u = (x + 0.5f) * px - 1f;
                float v = (y + 0.5f) * px - 1f;
                tex.SetPixel(x, y, Shade(u, v, px));
            }
        }
        tex.MarkChanged();
        return tex;
    }

    private static Color Shade(float u, float v, float px)
    {
        float r = MathF.Sqrt(u * u + v * v);
        float disc = Cover(r - 0.9f, px);
        if (disc <= 0f)
            return Color.Clear;
        Color c = Color.Lerp(Dusk, Night, Math.Clamp(r / 0.9f, 0f, 1f));
        float wire = 0f,
            hot = 0f;
        for (int k = 0; k < 3; k++)
        {
            float a = k * MathF.PI * 2f / 3f;
            float d = WireDistance(Rotate(u, v, -a));
            wire = MathF.Max(wire, Cover(d - 0.055f, px));
            hot = MathF.Max(hot, Cover(d - 0.018f, px));
        }
        c = Color.Lerp(c, Wire, wire);
        c = Color.Lerp(c, WireHot, hot * 0.8f);
        float ring = Cover(MathF.Abs(r - 0.8f) - 0.045f, px);
        c = Color.Lerp(c, Ring, ring);
        return new Color(c.R, c.G, c.B, disc);
    }

    // One wire: an arc swinging from the ring toward the centre, ending in a hook disc.
    private static float WireDistance((float u, float v) p)
    {
        const float cx = 0.3f,
            cy = 0.05f,
            radius = 0.52f;
        float du = p.u - cx,
            dv = p.v - cy;
        float angle = MathF.Atan2(dv, du);
        float arc = MathF.Abs(MathF.Sqrt(du * du + dv * dv) - radius);
        bool inSpan = angle > 0.9f && angle < 2.75f;
        float d = inSpan ? arc : 1f;
        float hx = cx + radius * MathF.Cos(2.75f),
            hy = cy + radius * MathF.Sin(2.75f);
        float hook = MathF.Sqrt((p.u - hx) * (p.u - hx) + (p.v - hy) * (p.v - hy)) - 0.06f;
        return MathF.Min(d, hook);
    }

    private static (float, float) Rotate(float u, float v, float a) =>
        (u * MathF.Cos(a) - v * MathF.Sin(a), u * MathF.Sin(a) + v * MathF.Cos(a));

    // Anti-aliased coverage of a signed distance over about one pixel.
    private static float Cover(float d, float px) => Math.Clamp(0.5f - d / (px * 1.2f), 0f, 1f);
}
