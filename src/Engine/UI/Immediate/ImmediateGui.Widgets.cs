/*
 * Implements the widgets that panels call while RunPass is between BeginPassState and
 * EndPassState. An interactive widget gets an id from NextId and a rect from Next or its caller,
 * lets Interact test the pointer, and draws in the same call. _active, _focus and _scrollContent
 * outlast the pass and are matched by id, so a widget must get the same id every frame to keep its
 * press, focus or scroll range. Edited values stay with the caller, who takes them back as a
 * return value or ref argument. OpenWindow and OpenScroll push a group and a clip that CloseWindow
 * and CloseScroll must pop, innermost first.
 */
using System;
using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI.Text;

namespace Engine.UI.Immediate;

public sealed partial class ImmediateGui
{
    /// <summary>
    /// Content height by scroll view id, written by CloseScroll and read by OpenScroll in the next
    /// pass.
    /// </summary>
    private readonly Dictionary<int, float> _scrollContent = new();
    /// <summary>
    /// Widget ids, with 0 for none: the widget that holds the mouse press, and the text field that
    /// receives typing.
    /// </summary>
    private int _active,
        _focus;
    /// <summary>
    /// Set by Interact when the widget holding the press is drawn in this pass, for EndPassState to
    /// check.
    /// </summary>
    private bool _activeSeen;
    /// <summary>
    /// Mouse position at the press, in gui units; OpenWindow moves it along with each drag step.
    /// </summary>
    private Vector2 _grab;

    /// <summary>
    /// Runs after the mouse is read and before the panels. The finished window list is copied to
    /// _lastWindows before it is cleared, so the previous pass's windows stay known while this pass
    /// builds its own list.
    /// </summary>
    private void BeginPassState()
    {
        _activeSeen = false;
        _lastWindows.Clear();
        _lastWindows.AddRange(_windows);
        _windows.Clear();
        ResetLayout();
    }

    /// <summary>
    /// Called from RunPass's finally block, so it runs however the pass ends. Clearing _active with
    /// the button up loses no click, because Interact has already reported it in the same pass.
    /// </summary>
    private void EndPassState()
    {
        // A widget that was held but not drawn this pass (its panel closed) lets go.
        if (!_held || !_activeSeen)
            _active = 0;
    }

    // Pointer state of one widget: hovered now, and clicked (released over it after pressing it).
    private bool Interact(int id, Rect r, out bool hover)
    {
        Rect s = ToScreen(r);
        // Clip is in screen pixels with y up, so the mouse is turned back from gui units: at Scale
        // 2 on a 2160-line screen, (100, 50) becomes (200, 2060).
        Vector2 screenMouse = new(_mouse.X * Scale, _screenHeight - _mouse.Y * Scale);
        hover = r.Contains(_mouse) && Clip.Contains(screenMouse) && MouseReaches();
        // The first widget called under the pointer takes the press, and later ones find _active
        // already set. Call order therefore decides between overlapping widgets.
        if (hover && _pressed && _active == 0)
        {
            _active = id;
            _grab = _mouse;
        }
        if (_active == id)
            _activeSeen = true;
        // Worked out before _active is cleared below. A release away from the widget gives no
        // click but still ends the press.
        bool clicked = _released && _active == id && hover;
        if (_released && _active == id)
            _active = 0;
        // Cut to the clip, so a part scrolled out of view does not block the pointer. RunPass
        // passes this list on to Covers when the next pass starts.
        _covers.Add(s.Intersect(Clip));
        return clicked;
    }

    /// <summary>
    /// Needs no hover, so a drag carries on after the pointer leaves the widget.
    /// </summary>
    private bool IsActive(int id) => _active == id && _held;

    // --- Windows --------------------------------------------------------------------------------

    /// <summary>Starts a window that the user can drag by its title; the rect is updated in place.</summary>
    public void OpenWindow(int id, ref Rect rect, string title)
    {
        RequirePass();
        // CloseWindow sets 0 for no window, so an id of 0 is changed to 1.
        _windowId = id == 0 ? 1 : id;
        _idCounter = 0;
        var st = Style;
        // The title bar calls Interact before the window's content does, so it is first to claim a
        // press.
        int dragId = NextId();
        var titleBar = new Rect(rect.X, rect.Y, rect.Width, st.TitleHeight);
        Interact(dragId, titleBar, out _);
        if (IsActive(dragId))
        {
            // Moves by the mouse's step since _grab, then resets _grab so the step is not added
            // twice: from (100, 40) to (112, 45) the window moves by (12, 5). In the frame of the
            // press the step is zero.
            rect.X += _mouse.X - _grab.X;
            rect.Y += _mouse.Y - _grab.Y;
            _grab = _mouse;
            // Rebuilt from the moved rect, or the bar would be drawn one step behind its window.
            titleBar = new Rect(rect.X, rect.Y, rect.Width, st.TitleHeight);
        }
        _windows.Add(new WindowArea(_windowId, rect));
        Fill(rect, st.Window, true);
        Fill(titleBar, st.Title, true);
        DrawText(
            Inset(titleBar, st.Padding, 0),
            title,
            st.Text,
            0f,
            HorizontalAlign.Center,
            VerticalAlign.Middle,
            false
        );
        PushClip(rect);
        // With the default style a 300 by 200 window leaves 284 by 154 for its content: 8 of
        // padding on each side, and 30 for the title.
        var content = new Rect(
            rect.X + st.Padding,
            rect.Y + st.TitleHeight + st.Padding,
            rect.Width - 2 * st.Padding,
            rect.Height - st.TitleHeight - 2 * st.Padding
        );
        Push(new Group(content, false, 0));
    }

    /// <summary>
    /// Call once for each OpenWindow, after closing any scroll view opened inside it.
    /// </summary>
    public void CloseWindow()
    {
        Pop();
        PopClip();
        _windowId = 0;
    }

    // --- Plain widgets --------------------------------------------------------------------------

    /// <summary>A line of text in the current group.</summary>
    public void Label(string text, float width = -1f)
    {
        var st = Style;
        // A negative width means automatic: fitted to the text in a horizontal group, otherwise -1
        // is passed on and Next settles it. The other widgets with a width argument follow the
        // same pattern.
        float w =
            width >= 0f ? width
            : _groups[_depth].Horizontal ? TextWidth(text) + 2f
            : -1f;
        Rect r = Next(w, st.LineHeight);
        DrawText(r, text, st.Text, 0f, HorizontalAlign.Left, VerticalAlign.Middle, false);
    }

    /// <summary>Text at a place, at a size and colour (0 and null for the style's).</summary>
    public void Label(Rect r, string text, float fontSize = 0f, Color? color = null)
    {
        RequirePass();
        DrawText(r, text, color ?? Style.Text, fontSize, HorizontalAlign.Left, VerticalAlign.Top, true);
    }

    /// <summary>A whole texture stretched over a place, tinted (white by default).</summary>
    public void Picture(Rect r, Texture2D texture, Color? tint = null)
    {
        RequirePass();
        var ctx = _ctx!;
        ctx.Clip = Clip;
        ctx.Alpha = 1f;
        // Unlike Fill, this adds nothing to _covers, so a picture alone does not keep the pointer
        // from the canvases.
        ctx.AddScreenRect(ToScreen(r), new Rect(0f, 0f, 1f, 1f), tint ?? Color.White, texture);
    }

    /// <summary>A box with text, sized to its lines, in the current group.</summary>
    public void Box(string text)
    {
        var st = Style;
        int lines = 1;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                lines++;
        }
        // Two lines in the default style give 2 * 28 * 0.85 + 16 = 63.6 units; an empty text still
        // counts as one line.
        Rect r = Next(-1f, lines * st.LineHeight * 0.85f + 2 * st.Padding);
        Box(r, text);
    }

    /// <summary>A box at a place, with optional text at its top.</summary>
    public void Box(Rect r, string? text = null, Color? color = null)
    {
        RequirePass();
        var st = Style;
        Fill(r, color ?? st.Box, true);
        if (!string.IsNullOrEmpty(text))
            DrawText(
                Inset(r, st.Padding, st.Padding * 0.5f),
                text,
                st.Text,
                0f,
                HorizontalAlign.Center,
                VerticalAlign.Top,
                true
            );
    }

    /// <summary>A box across the group with a label, <paramref name="height"/> units tall.</summary>
    public void Separator(string label, float height)
    {
        Rect r = Next(-1f, height);
        Fill(r, Style.Title, false);
        DrawText(
            Inset(r, Style.Padding, 0),
            label,
            Style.TextDim,
            0f,
            HorizontalAlign.Left,
            VerticalAlign.Middle,
            false
        );
    }

    /// <summary>A button in the current group; true in the frame it is clicked.</summary>
    public bool Button(string text, float width = -1f)
    {
        var st = Style;
        // The other overload insets the text by one padding on each side, so three paddings leave
        // one to spare.
        float w =
            width >= 0f ? width
            : _groups[_depth].Horizontal ? TextWidth(text) + 3 * st.Padding
            : -1f;
        return Button(Next(w, st.LineHeight + 4f), text);
    }

    public bool Button(Rect r, string text)
    {
        RequirePass();
        var st = Style;
        int id = NextId();
        bool clicked = Interact(id, r, out bool hover);
        // Chosen after Interact, so the pressed colour appears in the frame of the press and is
        // gone in the frame of the release.
        Color c =
            IsActive(id) ? st.ControlActive
            : hover ? st.ControlHover
            : st.Control;
        Fill(r, c, true);
        DrawText(Inset(r, st.Padding, 0), text, st.Text, 0f, HorizontalAlign.Center, VerticalAlign.Middle, false);
        return clicked;
    }

    /// <summary>A check box with a label; returns the new state.</summary>
    public bool Toggle(bool value, string text, float width = -1f)
    {
        var st = Style;
        // The same 0.72 factor is used in the overload that draws the box; change both together,
        // or the automatic width no longer fits the label.
        float box = st.LineHeight * 0.72f;
        float w =
            width >= 0f ? width
            : _groups[_depth].Horizontal ? box + st.Padding + TextWidth(text) + 4f
            : -1f;
        return Toggle(Next(w, st.LineHeight), value, text);
    }

    /// <summary>
    /// The whole rect answers the click, label included. The value flips before drawing, so the box
    /// shows the new state at once, but the caller must store the result to keep it.
    /// </summary>
    public bool Toggle(Rect r, bool value, string text)
    {
        RequirePass();
        var st = Style;
        int id = NextId();
        if (Interact(id, r, out bool hover))
            value = !value;
        float box = st.LineHeight * 0.72f;
        var b = new Rect(r.X, r.Y + (r.Height - box) * 0.5f, box, box);
        Fill(
            b,
            value ? st.Accent
                : hover ? st.ControlHover
                : st.Control,
            true
        );
        if (value)
            DrawSprite(Inset(b, box * 0.12f, box * 0.12f), UITheme.Check, st.Text);
        var label = new Rect(b.XMax + st.Padding, r.Y, MathF.Max(0f, r.XMax - b.XMax - st.Padding), r.Height);
        DrawText(label, text, st.Text, 0f, HorizontalAlign.Left, VerticalAlign.Middle, false);
        return value;
    }

    /// <summary>A horizontal slider; returns the new value, kept within the range.</summary>
    public float Slider(float value, float min, float max, float width = -1f)
    {
        float w =
            width >= 0f ? width
            : _groups[_depth].Horizontal ? 128f
            : -1f;
        return SliderAt(Next(w, Style.LineHeight), value, min, max, false, 0f);
    }

    public float SliderVertical(float value, float min, float max, float height)
    {
        return SliderAt(Next(Style.LineHeight * 0.8f, height), value, min, max, true, 0f);
    }

    /// <summary>A horizontal scroll bar with a thumb of <paramref name="size"/> (in value units).</summary>
    public float Scrollbar(float value, float size, float min, float max, float width = -1f)
    {
        float w =
            width >= 0f ? width
            : _groups[_depth].Horizontal ? 128f
            : -1f;
        return SliderAt(Next(w, Style.LineHeight * 0.7f), value, min, max, false, size);
    }

    public float ScrollbarVertical(float value, float size, float min, float max, float height) =>
        SliderAt(Next(Style.LineHeight * 0.7f, height), value, min, max, true, size);

    /// <summary>
    /// A slider (thumb size 0) or scroll bar (thumb covering <paramref name="thumb"/> of the range's units) at a place.
    /// Vertical ones run from the top.
    /// </summary>
    public float SliderAt(Rect r, float value, float min, float max, bool vertical, float thumb)
    {
        RequirePass();
        var st = Style;
        int id = NextId();
        Interact(id, r, out bool hover);
        float range = max - min;
        // An empty range counts as 1 long to avoid dividing by zero. Otherwise the sign is kept,
        // so min may be greater than max.
        float span = MathF.Abs(range) < 1e-9f ? 1f : range;
        float thumbFrac = thumb > 0f ? Mathx.Clamp01(thumb / MathF.Abs(span)) : 0f;
        float length = vertical ? r.Height : r.Width;
        // The lower bound keeps the thumb large enough to grab when it covers only a sliver of the
        // range.
        float knob = thumb > 0f ? MathF.Max(st.LineHeight * 0.6f, length * thumbFrac) : st.LineHeight * 0.6f;
        // At least 1, because a knob as long as its track would otherwise make the division below
        // one by zero.
        float travel = MathF.Max(1f, length - knob);
        // A scroll bar's value is where its thumb starts, so it stops one thumb short of max: 0 to
        // 500 with a thumb of 200 ends at 300.
        float limit = thumb > 0f ? max - thumb * MathF.Sign(span) : max;
        if (IsActive(id))
        {
            float along = vertical ? _mouse.Y - r.Y : _mouse.X - r.X;
            // Puts the knob's centre under the pointer, so a press on the track jumps there. On a
            // 0 to 10 slider 128 wide with a 16.8 knob, travel is 111.2, and the pointer at 64
            // gives t = 0.5 and a value of 5.
            float t = Mathx.Clamp01((along - knob * 0.5f) / travel);
            value = min + (limit - min) * t;
        }
        // Also runs when the slider is idle, so an out-of-range value comes back corrected.
        // Math.Clamp throws if its bounds are swapped, hence Min and Max for a reversed range.
        value = Math.Clamp(value, MathF.Min(min, limit), MathF.Max(min, limit));
        float at = MathF.Abs(limit - min) < 1e-9f ? 0f : (value - min) / (limit - min);
        float track = vertical ? r.Width * 0.35f : r.Height * 0.35f;
        Rect tr = vertical
            ? new Rect(r.X + (r.Width - track) * 0.5f, r.Y, track, r.Height)
            : new Rect(r.X, r.Y + (r.Height - track) * 0.5f, r.Width, track);
        Fill(thumb > 0f ? r : tr, st.Field, true);
        Rect k = vertical
            ? new Rect(r.X, r.Y + at * travel, r.Width, knob)
            : new Rect(r.X + at * travel, r.Y, knob, r.Height);
        // For sliders the track is filled from its start to the knob's centre; the knob is drawn
        // over the end of it.
        if (thumb <= 0f)
            Fill(
                vertical
                    ? new Rect(tr.X, r.Y, tr.Width, k.Y - r.Y + knob * 0.5f)
                    : new Rect(tr.X, tr.Y, k.X - r.X + knob * 0.5f, tr.Height),
                st.Accent,
                true
            );
        Fill(
            k,
            IsActive(id) ? st.ControlActive
                : hover ? st.ControlHover
                : st.Control,
            true
        );
        return value;
    }

    /// <summary>A one-line text field; returns the edited text.</summary>
    public string EditLine(string text, float width = -1f)
    {
        float w =
            width >= 0f ? width
            : _groups[_depth].Horizontal ? 160f
            : -1f;
        return EditText(Next(w, Style.LineHeight + 2f), text, false);
    }

    /// <summary>A text area of a number of lines; Enter starts a new line.</summary>
    public string EditLines(string text, int lines)
    {
        // Three lines in the default style give 3 * 28 * 0.8 + 8 = 75.2 units; zero or fewer lines
        // count as one.
        return EditText(Next(-1f, Math.Max(1, lines) * Style.LineHeight * 0.8f + Style.Padding), text, true);
    }

    private string EditText(Rect r, string text, bool multiline)
    {
        RequirePass();
        var st = Style;
        int id = NextId();
        bool clicked = Interact(id, r, out bool hover);
        // Focus arrives with a completed click, on release, but goes as soon as a press lands
        // outside the field.
        if (clicked)
            _focus = id;
        else if (_pressed && !hover && _focus == id)
            _focus = 0;
        bool focused = _focus == id;
        if (focused)
            text = ApplyTyping(text, multiline, ref focused);
        // Reached when ApplyTyping ended the edit, so the field stops taking keys from the next
        // pass on.
        if (!focused && _focus == id)
            _focus = 0;
        Fill(r, st.Field, true);
        // No cover is needed here or for the caret, since the field's own rect is already in
        // _covers.
        if (focused)
            Fill(new Rect(r.X, r.YMax - 2f, r.Width, 2f), st.Accent, false, false);
        string shown = text;
        var inner = Inset(r, st.Padding, multiline ? st.Padding * 0.5f : 0f);
        DrawText(
            inner,
            shown,
            st.Text,
            0f,
            HorizontalAlign.Left,
            multiline ? VerticalAlign.Top : VerticalAlign.Middle,
            multiline
        );
        // Half-second steps of real time, shown on even ones: on from 0 to 0.5 s, off from 0.5 to
        // 1 s.
        if (focused && ((int)(Time.RealNow * 2f) & 1) == 0 && !multiline)
        {
            // Typing changes only the end of the text, so the caret sits after it, held at the
            // right edge when the text is wider than the field.
            float x = MathF.Min(inner.XMax - 2f, inner.X + TextWidth(text) + 1f);
            Fill(new Rect(x, r.Y + r.Height * 0.2f, 1.5f, r.Height * 0.6f), st.Text, false, false);
        }
        return text;
    }

    /// <summary>
    /// Typed characters are appended first, so a Backspace in the same frame removes the last of
    /// them. Enter ends a one-line edit and Escape ends either kind; both keep the text typed so
    /// far.
    /// </summary>
    private static string ApplyTyping(string text, bool multiline, ref bool focused)
    {
        string typed = Keyboard.Typed;
        if (typed.Length > 0)
            text += typed;
        if (Keyboard.WentDown(Key.Backspace) && text.Length > 0)
            text = text.Substring(0, text.Length - 1);
        if (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.KeypadEnter))
        {
            if (multiline)
                text += "\n";
            else
                focused = false;
        }
        if (Keyboard.WentDown(Key.Escape))
            focused = false;
        return text;
    }

    // --- Scroll views ---------------------------------------------------------------------------

    /// <summary>Starts a scrolling column of a fixed size; the wheel and a scroll bar move it.</summary>
    public void OpenScroll(ref Vector2 position, float width, float height)
    {
        RequirePass();
        int id = NextId();
        Rect r = Next(width, height);
        Fill(r, Style.Field, true);
        float bar = Style.LineHeight * 0.6f;
        // Measured in the previous pass. An id not seen before counts as 0 high, so its first pass
        // has no bar and position.Y becomes 0.
        float content = _scrollContent.TryGetValue(id, out var c) ? c : 0f;
        float maxScroll = MathF.Max(0f, content - r.Height);
        var mouseScreen = new Vector2(_mouse.X * Scale, _screenHeight - _mouse.Y * Scale);
        // One notch moves two lines, 56 units in the default style; overshoot is clamped further
        // down.
        if (_wheel != 0f && r.Contains(_mouse) && Clip.Contains(mouseScreen) && MouseReaches())
            position.Y -= _wheel * Style.LineHeight * 2f;
        if (maxScroll > 0f)
        {
            var barRect = new Rect(r.XMax - bar, r.Y, bar, r.Height);
            // The range is the content height and the thumb is the view height, so the value ends
            // at maxScroll: content 500 in a view of 200 scrolls from 0 to 300.
            position.Y = SliderAt(barRect, position.Y, 0f, maxScroll + r.Height, true, r.Height);
        }
        // Still needed when no bar is drawn: content that now fits pulls the position back to 0.
        position.Y = Math.Clamp(position.Y, 0f, maxScroll);
        PushClip(r);
        var inner = new Rect(
            r.X + Style.Padding * 0.5f,
            r.Y + Style.Padding * 0.5f,
            r.Width - Style.Padding - (maxScroll > 0f ? bar : 0f),
            r.Height
        );
        // The group carries the view's id so that CloseScroll can store the height under it.
        Push(new Group(inner, false, id) { Scroll = position.Y });
    }

    public void CloseScroll()
    {
        var g = Pop();
        PopClip();
        // The padding accounts for the half padding above the content and as much below it.
        _scrollContent[g.Id] = g.Cursor + Style.Padding;
    }

    /// <summary>
    /// Shrinks a rect on all sides; the size stops at zero when the insets are larger than the
    /// rect.
    /// </summary>
    private static Rect Inset(Rect r, float x, float y) =>
        new(r.X + x, r.Y + y, MathF.Max(0f, r.Width - 2 * x), MathF.Max(0f, r.Height - 2 * y));
}
