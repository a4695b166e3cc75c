using System;
using Engine.Maths;
using Engine.UI.Text;

namespace Engine.UI;

/// <summary>
/// Text in an element's rect. Glyphs are rasterised at the exact pixel size on screen (the font size times the
/// canvas scale) and set on whole pixels, so text is sharp at every resolution. The layout is kept until the text,
/// its settings or its box change.
/// </summary>
public sealed class UIText : UIGraphic
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private string? _builtText;
    private TextSettings _builtSettings;
    private float _builtWidth = -1f,
        _builtHeight = -1f;
    private string? _measuredText;
    private TextSettings _measuredSettings;
    private float _measuredWidth;
    private Vector2 _measured;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>The font; the default interface font when null.</summary>
    public Font? Font { get; set; }

    /// <summary>Em height in canvas units.</summary>
    public float FontSize { get; set; } = 28f;

    public bool Wrap { get; set; } = true;
    public HorizontalAlign Horizontal { get; set; } = HorizontalAlign.Left;
    public VerticalAlign Vertical { get; set; } = VerticalAlign.Top;
    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Shrinks the text down to <see cref="MinFontSize"/> until it fits.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 10f;

    /// <summary>A drop shadow under the glyphs when its alpha is above 0.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>Shadow offset in canvas units (down and to the right by default).</summary>
    public Vector2 ShadowOffset { get; set; } = new(1.5f, -1.5f);

    /// <summary>The layout as last drawn (pixel size, lines, truncation).</summary>
    public TextLayout Layout => _layout;

    public UIText()
    {
        TakesPointer = false;
        Color = UITheme.Text;
    }

    /// <summary>The size the text wants in canvas units, wrapped at the rect's width when wrapping.</summary>
    public override Vector2? PreferredSize
    {
        get
        {
            Font? font = Font ?? Fonts.Default;
            if (font == null)
                return Vector2.Zero;
            float scale = ScaleNow();
            var s = Settings(font, scale);
            float maxWidth = Wrap ? Rect.Size.X * scale : float.PositiveInfinity;
            if (maxWidth <= 0f)
                maxWidth = float.PositiveInfinity;
            // Layout groups ask every frame: measure again only when something changed.
            if (
                !ReferenceEquals(_measuredText, _text)
                || !s.SameAs(_measuredSettings)
                || !maxWidth.Equals(_measuredWidth)
            )
            {
                _measured = _layout.Measure(_text, s, maxWidth);
                _measuredText = _text;
                _measuredSettings = s;
                _measuredWidth = maxWidth;
            }
            return _measured / scale;
        }
    }

    /// <summary>The width the text wants on one line, in canvas units.</summary>
    public float LineWidth
    {
        get
        {
            Font? font = Font ?? Fonts.Default;
            if (font == null)
                return 0f;
            float scale = ScaleNow();
            return _layout.Measure(_text, Settings(font, scale)).X / scale;
        }
    }

    protected internal override void Draw(UIDrawContext ctx)
    {
        Font? font = Font ?? Fonts.Default;
        if (font == null || _text.Length == 0)
            return;
        float scale = ScaleNow();
        Rect local = Rect.LocalRect;
        var s = Settings(font, scale);
        float w = local.Width * scale,
            h = local.Height * scale;
        if (
            !ReferenceEquals(_builtText, _text) && !string.Equals(_builtText, _text, StringComparison.Ordinal)
            || !s.SameAs(_builtSettings)
            || MathF.Abs(w - _builtWidth) > 0.01f
            || MathF.Abs(h - _builtHeight) > 0.01f
        )
        {
            _layout.Build(_text, s, w, h);
            _builtText = _text;
            _builtSettings = s;
            _builtWidth = w;
            _builtHeight = h;
        }
        Rect savedClip = ctx.Clip;
        if (Overflow != TextOverflow.Overflow)
            ctx.Clip = ctx.Clip.Intersect(Rect.ScreenRect);
        if (ShadowColor.A > 0f)
            Emit(ctx, local, scale, ShadowOffset * scale, ShadowColor * new Color(1, 1, 1, DrawColor.A));
        Emit(ctx, local, scale, Vector2.Zero, DrawColor);
        ctx.Clip = savedClip;
    }

    private void Emit(UIDrawContext ctx, Rect local, float scale, Vector2 pixelOffset, Color c)
    {
        var glyphs = _layout.Glyphs;
        if (ctx.AxisAligned)
        {
            // Whole-pixel placement: the box corner is snapped once, every glyph is already in whole pixels.
            Vector2 o = ctx.ToScreen(new Vector2(local.X, local.Y)) + pixelOffset;
            ctx.AddText(_layout, o.X, o.Y, c);
            return;
        }
        float inv = 1f / scale;
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            var r = new Rect(
                local.X + (g.X + pixelOffset.X) * inv,
                local.Y + (g.Y + pixelOffset.Y) * inv,
                g.Width * inv,
                g.Height * inv
            );
            ctx.AddRect(r, g.Uv, c, g.Page);
        }
    }

    private float ScaleNow()
    {
        float s = Rect.PixelScale;
        return s > 1e-4f ? s : 1f;
    }

    private TextSettings Settings(Font font, float scale) =>
        new()
        {
            Font = font,
            PixelSize = Math.Max(1, (int)MathF.Round(FontSize * scale)),
            Wrap = Wrap,
            Horizontal = Horizontal,
            Vertical = Vertical,
            Overflow = Overflow,
            LineSpacing = LineSpacing,
            ShrinkToFit = ShrinkToFit,
            MinPixelSize = Math.Max(1, (int)MathF.Round(MinFontSize * scale)),
        };
}
