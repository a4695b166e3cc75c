/*
 * Turns a value from 0 to 1 into anchors for the handle, and a pointer position back into a value.
 * Pressed stores where along the handle the finger holds it, and Follow needs that offset on the
 * press and on later drag steps to set Value. Values pass through Set, which moves the handle and
 * may raise ValueChanged. UIScrollView listens to that event and writes its own position through
 * SetValueQuietly, so its updates don't come back to it.
 */
using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>A bar whose handle covers <see cref="Size"/> of the track and sits at <see cref="Value"/>; dragging moves it.</summary>
public sealed class UIScrollbar : UISelectable, IDragBeginReceiver, IDragMoveReceiver
{
    private float _value,
        _size = 0.2f;
    private float _grab;

    public UIRect? Handle { get; set; }
    public SlideDirection Direction { get; set; } = SlideDirection.BottomToTop;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The handle's share of the track, 0 to 1.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = Mathx.Clamp01(value);
            UpdateVisuals();
        }
    }

    public void SetValueQuietly(float v) => Set(v, false);

    protected override void Pressed(PointerEvent e)
    {
        // Grab the handle where it was touched, or jump the handle's centre to a touch on the track.
        float at = Along(e.Position);
        // The handle's low edge travels over 1 - _size of the track. At value 0.5 and size 0.2 it
        // is at 0.4, so a touch at 0.45 grabs at 0.05, and dragging to 0.65 gives (0.65 - 0.05) /
        // 0.8 = 0.75.
        float start = _value * (1f - _size);
        _grab = at >= start && at <= start + _size ? at - start : _size * 0.5f;
        // Key fingers have ids from 1 up, so pressing a bound key doesn't move the handle.
        if (e.PointerId == 0)
            Follow(e);
    }

    public void OnDragBegin(PointerEvent e) => Follow(e);

    public void OnDragMove(PointerEvent e) => Follow(e);

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private float Along(Vector2 screen)
    {
        UIRect area = Handle?.ParentRect ?? Rect;
        Vector2 local = area.ToLocal(screen);
        Rect r = area.LocalRect;
        return Direction switch
        {
            SlideDirection.LeftToRight => (local.X - r.X) / r.Width,
            SlideDirection.RightToLeft => (r.XMax - local.X) / r.Width,
            SlideDirection.BottomToTop => (local.Y - r.Y) / r.Height,
            _ => (r.YMax - local.Y) / r.Height,
        };
    }

    private void Follow(PointerEvent e)
    {
        // A full-size handle has no room to travel, and 1 - _size would be a zero divisor.
        if (!IsInteractable || _size >= 1f)
            return;
        float v = (Along(e.Position) - _grab) / (1f - _size);
        if (float.IsFinite(v))
            Value = Mathx.Clamp01(v);
    }

    private void Set(float v, bool notify)
    {
        v = Mathx.Clamp01(float.IsFinite(v) ? v : 0f);
        bool changed = v != _value;
        // Stored before the event, so a handler that reads Value sees the new one.
        _value = v;
        UpdateVisuals();
        if (changed && notify)
        {
            try
            {
                ValueChanged?.Invoke(v);
            }
            catch (Exception e)
            {
                Log.Exception(e, ToString());
            }
        }
    }

    private void UpdateVisuals()
    {
        if (Handle == null)
            return;
        float a = _value * (1f - _size),
            b = a + _size;
        bool reverse = Direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;
        // Mirrors the span for the reversed directions: 0.2 to 0.4 becomes 0.6 to 0.8.
        if (reverse)
            (a, b) = (1f - b, 1f - a);
        bool horizontal = Direction is SlideDirection.LeftToRight or SlideDirection.RightToLeft;
        Vector2 min = horizontal ? new Vector2(a, 0f) : new Vector2(0f, a);
        Vector2 max = horizontal ? new Vector2(b, 1f) : new Vector2(1f, b);
        if (Handle.AnchorMin != min)
            Handle.AnchorMin = min;
        if (Handle.AnchorMax != max)
            Handle.AnchorMax = max;
    }
}
