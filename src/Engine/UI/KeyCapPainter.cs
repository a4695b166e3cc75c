/*
 * Paints a key cap over a control in one call to Draw, which leaves quietly when the control has
 * no binding, the binding has no key or the bold font is missing. Cap texts and built layouts are
 * kept in static dictionaries, so later frames only place and draw them.
 */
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
        // Never below 6 pixels, so the text keeps a minimum size on a small scale.
        int px = Math.Max(6, (int)MathF.Round(UITheme.KeyCapFontSize * scale));
        var layout = LayoutFor(text, key, font, px);
        float h = MathF.Round(px * 1.45f);
        // At least as wide as high: at 20 px the height is 29, so a text 8 wide gets a 29 square,
        // and one 40 wide gets 56.
        float w = MathF.Round(MathF.Max(h, layout.Size.X + px * 0.8f));
        Rect box = rect.ScreenRect;
        Vector2 anchor = bound.CapAnchor;
        // Centre the cap a little inside the corner so it overlaps the control's edge.
        float cx = box.X + box.Width * anchor.X - (anchor.X - 0.5f) * w * 0.6f;
        // An anchor of 1 puts the centre 0.3 of the cap's size inside the edge, leaving 0.2 of it
        // outside.
        float cy = box.Y + box.Height * anchor.Y - (anchor.Y - 0.5f) * h * 0.6f;
        var capRect = new Rect(MathF.Round(cx - w * 0.5f), MathF.Round(cy - h * 0.5f), w, h);
        var back = UITheme.RoundedSmall;
        ctx.AddSliced(capRect, back, UITheme.KeyCapBack, scale / back.PixelsPerUnit, false);
        ctx.AddText(
            layout,
            capRect.X + (w - layout.Size.X) * 0.5f,
            capRect.Y + (h - layout.Size.Y) * 0.5f,
            UITheme.KeyCapText
        );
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
        // Pixel size in the high half, key in the low half. The font is not part of the id, which
        // works because Draw always passes the bold one.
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
            // Built at its measured size, without spare room, so Draw can centre it by Size.
            layout.Build(text, settings, size.X, size.Y);
            Layouts[id] = layout;
        }
        return layout;
    }
}
