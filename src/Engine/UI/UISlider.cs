using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the control. The fill rect grows to
/// the value and the handle rides at it.
/// </summary>
public sealed class UISlider : UISelectable, IDragBeginReceiver, IDragMoveReceiver
{
    private float _min,
        _max = 1f,
        _value;

    /// <summary>Grows from the minimum edge to the value.</summary>
    public UIRect? Fill { get; set; }

    /// <summary>Sits at the value; its parent is the area the value is read from.</summary>
    public UIRect? Handle { get; set; }

    public SlideDirection Direction { get; set; } = SlideDirection.LeftToRight;

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool RoundToWhole { get; set; }

    /// <summary>Raised with the new value when a finger or code changes it.</summary>
    public event Action<float>? ValueChanged;

    public float Min
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, false);
        }
    }

    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, false);
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float Normalized
    {
        get => _max == _min ? 0f : Mathx.InverseLerp(_min, _max, _value);
        set => Value = Mathx.Lerp(_min, _max, value);
    }

    public void SetValueQuietly(float v) => Set(v, false);

    public void OnDragBegin(PointerEvent e) => Follow(e);

    public void OnDragMove(PointerEvent e) => Follow(e);

    protected override void Pressed(PointerEvent e)
    {
        if (e.PointerId == 0)
            Follow(e);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private void Follow(PointerEvent e)
    {
        if (!IsInteractable)
            return;
        UIRect area = Handle?.ParentRect ?? Fill?.ParentRect ?? Rect;
        Vector2 local = area.ToLocal(e.Position);
        Rect r = area.LocalRect;
        float t = Direction switch
        {
            SlideDirection.LeftToRight => (local.X - r.X) / r.Width,
            SlideDirection.RightToLeft => (r.XMax - local.X) / r.Width,
            SlideDirection.BottomToTop => (local.Y - r.Y) / r.Height,
            _ => (r.YMax - local.Y) / r.Height,
        };
        if (float.IsFinite(t))
            Normalized = Mathx.Clamp01(t);
    }

    private void Set(float v, bool notify)
    {
        float lo = MathF.Min(_min, _max),
            hi = MathF.Max(_min, _max);
        v = Math.Clamp(float.IsFinite(v) ? v : lo, lo, hi);
        if (RoundToWhole)
            v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (!changed || !notify)
            return;
        try
        {
            ValueChanged?.Invoke(v);
        }
        catch (Exception e)
        {
            Log.Exception(e, ToString());
        }
    }

    private void UpdateVisuals()
    {
        float t = Normalized;
        bool horizontal = Direction is SlideDirection.LeftToRight or SlideDirection.RightToLeft;
        bool reverse = Direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;
        if (Fill != null)
        {
            float a = reverse ? 1f - t : 0f,
                b = reverse ? 1f : t;
            Fill.AnchorMin = horizontal ? new Vector2(a, 0f) : new Vector2(0f, a);
            Fill.AnchorMax = horizontal ? new Vector2(b, 1f) : new Vector2(1f, b);
        }
        if (Handle != null)
        {
            float p = reverse ? 1f - t : t;
            Handle.AnchorMin = horizontal ? new Vector2(p, 0f) : new Vector2(0f, p);
            Handle.AnchorMax = horizontal ? new Vector2(p, 1f) : new Vector2(1f, p);
        }
    }
}
