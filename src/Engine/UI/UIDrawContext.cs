using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI.Text;

namespace Engine.UI;

/// <summary>What a graphic draws into: the frame's overlay batch, the clip rectangle and the group alpha in force.</summary>
public sealed class UIDrawContext
{
    private Matrix4x4 _m;

    internal UIDrawContext(ScreenBatch batch) => Batch = batch;

    public ScreenBatch Batch { get; }

    /// <summary>Screen rectangle that quads are cut to (masks intersect it).</summary>
    public Rect Clip { get; internal set; }

    /// <summary>Product of the group alphas above the graphic.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>True when the element has no rotation, so pixels can be snapped.</summary>
    public bool AxisAligned { get; private set; }

    internal void Begin(UIRect rect)
    {
        _m = rect.Transform.LocalToWorld;
        AxisAligned = MathF.Abs(_m.M10) < 1e-5f && MathF.Abs(_m.M01) < 1e-5f;
    }

    /// <summary>A local point (relative to the pivot) in screen pixels.</summary>
    public Vector2 ToScreen(Vector2 local) => (Vector2)_m.MultiplyPoint3x4(new Vector3(local.X, local.Y, 0f));

    /// <summary>A local rectangle with a uv rectangle.</summary>
    public void AddRect(Rect local, Rect uv, Color color, Texture2D? texture)
    {
        if (local.Width <= 0f || local.Height <= 0f)
            return;
        AddQuad(
            ToScreen(new Vector2(local.X, local.Y)),
            ToScreen(new Vector2(local.XMax, local.Y)),
            ToScreen(new Vector2(local.XMax, local.YMax)),
            ToScreen(new Vector2(local.X, local.YMax)),
            new Vector2(uv.X, uv.Y),
            new Vector2(uv.XMax, uv.Y),
            new Vector2(uv.XMax, uv.YMax),
            new Vector2(uv.X, uv.YMax),
            color,
            texture
        );
    }

    /// <summary>A quad in screen pixels; the group alpha is applied here.</summary>
    public void AddQuad(
        Vector2 p0,
        Vector2 p1,
        Vector2 p2,
        Vector2 p3,
        Vector2 uv0,
        Vector2 uv1,
        Vector2 uv2,
        Vector2 uv3,
        Color color,
        Texture2D? texture
    )
    {
        color.A *= Alpha;
        if (color.A <= 0.001f)
            return;
        // Quads wholly outside the clip (a list scrolled away, an empty mask) are not sent at all.
        float minX = MathF.Min(MathF.Min(p0.X, p1.X), MathF.Min(p2.X, p3.X));
        float maxX = MathF.Max(MathF.Max(p0.X, p1.X), MathF.Max(p2.X, p3.X));
        float minY = MathF.Min(MathF.Min(p0.Y, p1.Y), MathF.Min(p2.Y, p3.Y));
        float maxY = MathF.Max(MathF.Max(p0.Y, p1.Y), MathF.Max(p2.Y, p3.Y));
        Rect clip = Clip;
        if (maxX <= clip.X || minX >= clip.XMax || maxY <= clip.Y || minY >= clip.YMax)
            return;
        Batch.Add(
            new ScreenQuad
            {
                Texture = texture,
                P0 = p0,
                P1 = p1,
                P2 = p2,
                P3 = p3,
                Uv0 = uv0,
                Uv1 = uv1,
                Uv2 = uv2,
                Uv3 = uv3,
                Color = color,
                Clip = Clip,
            }
        );
    }

    /// <summary>A laid-out text with the box's bottom-left corner at a whole screen pixel.</summary>
    public void AddText(TextLayout layout, float x, float y, Color color)
    {
        float ox = MathF.Round(x),
            oy = MathF.Round(y);
        var glyphs = layout.Glyphs;
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            AddScreenRect(new Rect(ox + g.X, oy + g.Y, g.Width, g.Height), g.Uv, color, g.Page);
        }
    }

    /// <summary>
    /// A sprite sliced by its borders over a rectangle, in local units or in screen pixels; borders are drawn at
    /// <paramref name="unitsPerPixel"/> units a sprite pixel and shrink when the rectangle is smaller than they are.
    /// </summary>
    public void AddSliced(Rect r, Sprite s, Color c, float unitsPerPixel, bool local)
    {
        Vector4 b = s.Border;
        float l = b.X * unitsPerPixel,
            ri = b.Z * unitsPerPixel,
            bo = b.Y * unitsPerPixel,
            t = b.W * unitsPerPixel;
        float sx = l + ri > r.Width ? r.Width / (l + ri) : 1f;
        float sy = bo + t > r.Height ? r.Height / (bo + t) : 1f;
        Span<float> xs = stackalloc float[] { r.X, r.X + l * sx, r.XMax - ri * sx, r.XMax };
        Span<float> ys = stackalloc float[] { r.Y, r.Y + bo * sy, r.YMax - t * sy, r.YMax };
        Rect p = s.PixelRect;
        float tw = s.Texture.Width,
            th = s.Texture.Height;
        Span<float> us = stackalloc float[] { p.X / tw, (p.X + b.X) / tw, (p.XMax - b.Z) / tw, p.XMax / tw };
        Span<float> vs = stackalloc float[] { p.Y / th, (p.Y + b.Y) / th, (p.YMax - b.W) / th, p.YMax / th };
        for (int j = 0; j < 3; j++)
        {
            for (int i = 0; i < 3; i++)
            {
                var cell = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                if (cell.Width <= 0f || cell.Height <= 0f)
                    continue;
                var cuv = new Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]);
                if (local)
                    AddRect(cell, cuv, c, s.Texture);
                else
                    AddScreenRect(cell, cuv, c, s.Texture);
            }
        }
    }

    /// <summary>An axis-aligned rectangle in screen pixels.</summary>
    public void AddScreenRect(Rect r, Rect uv, Color color, Texture2D? texture) =>
        AddQuad(
            new Vector2(r.X, r.Y),
            new Vector2(r.XMax, r.Y),
            new Vector2(r.XMax, r.YMax),
            new Vector2(r.X, r.YMax),
            new Vector2(uv.X, uv.Y),
            new Vector2(uv.XMax, uv.Y),
            new Vector2(uv.XMax, uv.YMax),
            new Vector2(uv.X, uv.YMax),
            color,
            texture
        );
}
