using System;
using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.UI.Text;

namespace Engine.UI;

/// <summary>Draws the small cap with a control's key on it, at a corner of the control.</summary>
internal static class KeyCapPainter
{
    private static readonly Dictionary<Key, string> CapTexts = new();
    private static readonly Dictionary<long, TextLayout> Layouts = new();

    public static void Draw(UIDrawContext ctx, IKeyBound bound, UIRect rect)
    {
        string? binding = bound.BindingName;
        if (string.IsNullOrEmpty(binding))
            return;
        Key key = KeyBindings.PrimaryKey(binding);
        if (key == Key.None)
            return;
        Font? font = Fonts.Get(Fonts.Bold);
        if (font == null)
            return;
        string text = CapText(key);
        float scale = rect.PixelScale > 1e-4f ? rect.PixelScale : 1f;
        int px = Math.Max(6, (int)MathF.Round(UITheme.KeyCapFontSize * scale));
        var layout = LayoutFor(text, key, font, px);
        float h = MathF.Round(px * 1.45f);
        float w = MathF.Round(MathF.Max(h, layout.Size.X + px * 0.8f));
        Rect box = rect.ScreenRect;
        Vector2 anchor = bound.CapAnchor;
        // Centre the cap a little inside the corner so it overlaps the control's edge.
        float cx = box.X + box.Width * anchor.X - (anchor.X - 0.5f) * w * 0.6f;
        float cy = box.Y + box.Height * anchor.Y - (anchor.Y - 0.5f) * h * 0.6f;
        var capRect = new Rect(MathF.Round(cx - w * 0.5f), MathF.Round(cy - h * 0.5f), w, h);
        DrawSliced(ctx, capRect, UITheme.RoundedSmall, UITheme.KeyCapBack, scale);
        float tx = MathF.Round(capRect.X + (w - layout.Size.X) * 0.5f);
        float ty = MathF.Round(capRect.Y + (h - layout.Size.Y) * 0.5f);
        var glyphs = layout.Glyphs;
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            ctx.AddScreenRect(new Rect(tx + g.X, ty + g.Y, g.Width, g.Height), g.Uv, UITheme.KeyCapText, g.Page);
        }
    }

    /// <summary>A sliced sprite over a screen rectangle, borders at the given canvas scale.</summary>
    internal static void DrawSliced(UIDrawContext ctx, Rect r, Sprite s, Color c, float scale)
    {
        Vector4 b = s.Border;
        float k = scale / s.PixelsPerUnit;
        float l = MathF.Min(b.X * k, r.Width * 0.5f),
            ri = MathF.Min(b.Z * k, r.Width * 0.5f);
        float bo = MathF.Min(b.Y * k, r.Height * 0.5f),
            t = MathF.Min(b.W * k, r.Height * 0.5f);
        Span<float> xs = stackalloc float[] { r.X, r.X + l, r.XMax - ri, r.XMax };
        Span<float> ys = stackalloc float[] { r.Y, r.Y + bo, r.YMax - t, r.YMax };
        float tw = s.Texture.Width,
            th = s.Texture.Height;
        Rect p = s.PixelRect;
        Span<float> us = stackalloc float[] { p.X / tw, (p.X + b.X) / tw, (p.XMax - b.Z) / tw, p.XMax / tw };
        Span<float> vs = stackalloc float[] { p.Y / th, (p.Y + b.Y) / th, (p.YMax - b.W) / th, p.YMax / th };
        for (int j = 0; j < 3; j++)
        {
            for (int i = 0; i < 3; i++)
            {
                float w = xs[i + 1] - xs[i],
                    h = ys[j + 1] - ys[j];
                if (w <= 0f || h <= 0f)
                    continue;
                ctx.AddScreenRect(
                    new Rect(xs[i], ys[j], w, h),
                    new Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]),
                    c,
                    s.Texture
                );
            }
        }
    }

    private static string CapText(Key key)
    {
        if (!CapTexts.TryGetValue(key, out var s))
        {
            s = KeyBindings.CapText(key);
            CapTexts[key] = s;
        }
        return s;
    }

    private static TextLayout LayoutFor(string text, Key key, Font font, int px)
    {
        long id = ((long)px << 32) | (uint)key;
        if (!Layouts.TryGetValue(id, out var layout))
        {
            layout = new TextLayout();
            var settings = new TextSettings
            {
                Font = font,
                PixelSize = px,
                Horizontal = HorizontalAlign.Left,
                Vertical = VerticalAlign.Bottom,
                LineSpacing = 1f,
            };
            Vector2 size = layout.Measure(text, settings);
            layout.Build(text, settings, size.X, size.Y);
            Layouts[id] = layout;
        }
        return layout;
    }
}
