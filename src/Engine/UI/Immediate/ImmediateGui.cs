using System;
using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI.Text;

namespace Engine.UI.Immediate;

/// <summary>
/// Immediate-mode panels for developers: each frame registered panels call widgets (windows, labels, buttons,
/// toggles, sliders, text fields, groups, scroll views) that draw at once and answer the mouse at once. Positions
/// are in pixels of a 1080-line screen from the top-left corner, y down, scaled to the real screen. Drawn into the
/// overlay after every canvas, and the pointer over a panel does not reach the canvases or the game.
/// </summary>
public sealed partial class ImmediateGui
{
    private readonly UISystem _system;
    private readonly List<IImmediatePanel> _panels = new();
    private readonly List<Rect> _covers = new();
    private readonly List<Rect> _lastCovers = new();
    private readonly List<TextSlot> _texts = new();
    private readonly Rect[] _clips = new Rect[32];
    private int _clipDepth;
    private int _textCursor;
    private UIDrawContext? _ctx;
    private float _screenHeight;
    private bool _inPass;

    // Mouse in gui units, and this frame's button edges (none while the cursor is captured).
    private Vector2 _mouse;
    private bool _pressed,
        _held,
        _released;
    private float _wheel;

    internal ImmediateGui(UISystem system) => _system = system;

    /// <summary>Screen pixels per gui unit; the screen height over 1080 unless set above 0.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>A fixed scale, or 0 to follow the screen height.</summary>
    public float FixedScale { get; set; }

    public ImmediateStyle Style { get; set; } = ImmediateStyle.Default;

    /// <summary>The size of the screen in gui units.</summary>
    public Vector2 ScreenSize { get; private set; }

    public void Register(IImmediatePanel panel)
    {
        if (!_panels.Contains(panel))
            _panels.Add(panel);
    }

    public void Unregister(IImmediatePanel panel) => _panels.Remove(panel);

    /// <summary>True when a panel drawn in the last pass lies under a screen point (pixels, bottom-left).</summary>
    public bool Covers(Vector2 screenPoint)
    {
        for (int i = 0; i < _lastCovers.Count; i++)
        {
            if (_lastCovers[i].Contains(screenPoint))
                return true;
        }
        return false;
    }

    internal void RunPass(UIDrawContext ctx, Rect screen)
    {
        _lastCovers.Clear();
        _lastCovers.AddRange(_covers);
        _covers.Clear();
        if (_panels.Count == 0)
            return;
        _ctx = ctx;
        _screenHeight = screen.Height;
        Scale = FixedScale > 0f ? FixedScale : MathF.Max(0.5f, screen.Height / 1080f);
        ScreenSize = new Vector2(screen.Width / Scale, screen.Height / Scale);
        ReadMouse();
        _clipDepth = 0;
        _clips[0] = screen;
        _textCursor = 0;
        BeginPassState();
        _inPass = true;
        try
        {
            for (int i = 0; i < _panels.Count; i++)
            {
                var style = Style;
                try
                {
                    _panels[i].OnImmediateGui(this);
                }
                catch (Exception e)
                {
                    Log.Exception(e, _panels[i].ToString());
                }
                Style = style;
                ResetLayout();
            }
        }
        finally
        {
            _inPass = false;
            EndPassState();
        }
    }

    private void ReadMouse()
    {
        if (Mouse.CursorCaptured)
        {
            _pressed = _held = _released = false;
            _wheel = 0f;
            _mouse = new Vector2(-1e6f, -1e6f);
            return;
        }
        Vector2 p = Mouse.Position;
        var m = new Vector2(p.X / Scale, (_screenHeight - p.Y) / Scale);
        _mouse = m;
        _pressed = Mouse.WentDown(MouseButton.Left);
        _held = Mouse.IsDown(MouseButton.Left);
        _released = Mouse.WentUp(MouseButton.Left);
        _wheel = Mouse.Scroll;
    }

    private void RequirePass()
    {
        if (!_inPass)
            throw new InvalidOperationException("Immediate-mode widgets are drawn only from OnImmediateGui.");
    }

    // --- Drawing in gui units -------------------------------------------------------------------

    private Rect ToScreen(Rect r) =>
        new(r.X * Scale, _screenHeight - (r.Y + r.Height) * Scale, r.Width * Scale, r.Height * Scale);

    private Rect Clip => _clips[_clipDepth];

    private void PushClip(Rect guiRect)
    {
        _clips[_clipDepth + 1] = _clips[_clipDepth].Intersect(ToScreen(guiRect));
        _clipDepth++;
    }

    private void PopClip() => _clipDepth = Math.Max(0, _clipDepth - 1);

    /// <summary>A filled panel; it also keeps the pointer from the canvases below.</summary>
    private void Fill(Rect r, Color c, bool rounded, bool covers = true)
    {
        var ctx = _ctx!;
        ctx.Clip = Clip;
        ctx.Alpha = 1f;
        Rect s = ToScreen(r);
        if (rounded && Style.Rounded)
            ctx.AddSliced(s, UITheme.RoundedSmall, c, Scale / UITheme.RoundedSmall.PixelsPerUnit, false);
        else
            ctx.AddScreenRect(s, new Rect(0, 0, 1, 1), c, null);
        if (covers)
            _covers.Add(s.Intersect(Clip));
    }

    private void DrawSprite(Rect r, Sprite sprite, Color c)
    {
        var ctx = _ctx!;
        ctx.Clip = Clip;
        ctx.Alpha = 1f;
        ctx.AddScreenRect(ToScreen(r), sprite.Uv, c, sprite.Texture);
    }

    private Font? CurrentFont => Style.Font ?? Fonts.Default;

    private int PixelSize(float fontSize) =>
        Math.Max(1, (int)MathF.Round((fontSize > 0f ? fontSize : Style.FontSize) * Scale));

    /// <summary>Width of a text in gui units at a font size (0 for the style's).</summary>
    public float TextWidth(string text, float fontSize = 0f)
    {
        var font = CurrentFont;
        return font == null ? 0f : font.MeasureWidth(text, PixelSize(fontSize)) / Scale;
    }

    private void DrawText(Rect r, string text, Color c, float fontSize, HorizontalAlign h, VerticalAlign v, bool wrap)
    {
        var font = CurrentFont;
        if (font == null || text.Length == 0)
            return;
        if (_textCursor == _texts.Count)
            _texts.Add(new TextSlot());
        var slot = _texts[_textCursor++];
        var settings = new TextSettings
        {
            Font = font,
            PixelSize = PixelSize(fontSize),
            Wrap = wrap,
            Horizontal = h,
            Vertical = v,
            LineSpacing = 1f,
        };
        Rect s = ToScreen(r);
        if (
            !string.Equals(slot.Text, text, StringComparison.Ordinal)
            || !slot.Settings.SameAs(settings)
            || MathF.Abs(slot.Width - s.Width) > 0.01f
            || MathF.Abs(slot.Height - s.Height) > 0.01f
        )
        {
            slot.Layout.Build(text, settings, s.Width, s.Height);
            slot.Text = text;
            slot.Settings = settings;
            slot.Width = s.Width;
            slot.Height = s.Height;
        }
        var ctx = _ctx!;
        ctx.Clip = Clip;
        ctx.Alpha = 1f;
        ctx.AddText(slot.Layout, s.X, s.Y, c);
    }

    private sealed class TextSlot
    {
        public readonly TextLayout Layout = new();
        public string? Text;
        public TextSettings Settings;
        public float Width,
            Height;
    }
}
