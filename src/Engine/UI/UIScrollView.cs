/*
 * Turns drags, wheel steps and scroll bar changes into moves of Content.AnchoredPosition, which
 * alone holds the scroll position. The pointer handlers move the content at once; OnLateFrame then
 * measures the speed of a drag or, with no drag, springs back or coasts. Bounds puts viewport and
 * content in the same local units, and Overshoot and ScrollFraction build on it, so both see the
 * content where it is at that moment: assign a new position before calling them. The bars set
 * ScrollFraction through their event, and OnLateFrame writes the position back to them quietly.
 */
using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Moves a content rect inside a viewport that clips it: dragged by a finger with inertia after release, moved by
/// the wheel, pulled past its ends elastically, and reflected in optional scroll bars. Runs on real time.
/// </summary>
public sealed class UIScrollView
    : Component,
        IPressReceiver,
        IDragBeginReceiver,
        IDragMoveReceiver,
        IDragFinishReceiver,
        IWheelReceiver
{
    private Vector2 _velocity;
    /// <summary>
    /// SmoothDamp's running speed, kept between frames so the spring doesn't start from rest each
    /// time.
    /// </summary>
    private Vector2 _springVelocity;
    private bool _dragging;
    private Vector2 _dragStartPointer;
    /// <summary>
    /// OnDragMove works from this, not from the last position, so the elastic resistance doesn't
    /// build up from one move to the next.
    /// </summary>
    private Vector2 _dragStartContent;
    private Vector2 _previous;
    private bool _barsHooked;

    /// <summary>The rect that moves; usually a child of the viewport.</summary>
    public UIRect? Content { get; set; }

    /// <summary>The visible window; this object's rect when not set. Give it a mask to clip.</summary>
    public UIRect? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Spring;

    /// <summary>Seconds the content takes to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float WheelSensitivity { get; set; } = 60f;

    public UIScrollbar? HorizontalBar { get; set; }
    public UIScrollbar? VerticalBar { get; set; }

    /// <summary>Speed of the content in canvas units a second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public bool IsDragging => _dragging;

    private UIRect View => Viewport ?? UIRect.Of(SceneObject);

    /// <summary>0 to 1 on each axis: x 0 shows the left end, y 1 shows the top.</summary>
    public Vector2 ScrollFraction
    {
        get
        {
            Bounds(out Rect view, out Rect content);
            float rangeX = content.Width - view.Width,
                rangeY = content.Height - view.Height;
            // With a view 100 wide and content 300 wide starting 50 to its left, this is 50 / 200
            // = 0.25. Content that fits has no range and reads as the left and top ends. Past an
            // end the result leaves 0 to 1.
            float x = rangeX <= 0f ? 0f : (view.X - content.X) / rangeX;
            float y = rangeY <= 0f ? 1f : (view.Y - content.Y) / rangeY;
            return new Vector2(x, y);
        }
        set
        {
            if (Content == null)
                return;
            Bounds(out Rect view, out Rect content);
            Vector2 p = Content.AnchoredPosition;
            // Moves by the present offset less the wanted one. With a range of 200, an offset of
            // 50 and a value of 0.5, p.X changes by 50 - 100 = -50.
            if (Horizontal)
                p.X += (view.X - content.X) - value.X * MathF.Max(0f, content.Width - view.Width);
            if (Vertical)
                p.Y += (view.Y - content.Y) - value.Y * MathF.Max(0f, content.Height - view.Height);
            Content.AnchoredPosition = p;
            _velocity = Vector2.Zero;
        }
    }

    /// <summary>Stops any coasting.</summary>
    public void Halt() => _velocity = Vector2.Zero;

    /// <summary>
    /// A touch catches coasting content, but content past an end goes on springing back until a
    /// drag begins, since only _dragging holds the spring.
    /// </summary>
    public void OnPointerDown(PointerEvent e) => _velocity = Vector2.Zero;

    public void OnDragBegin(PointerEvent e)
    {
        if (Content == null)
            return;
        _dragging = true;
        _dragStartPointer = View.ToLocal(e.PressPosition);
        _dragStartContent = Content.AnchoredPosition;
        _previous = _dragStartContent;
        _velocity = Vector2.Zero;
    }

    public void OnDragMove(PointerEvent e)
    {
        if (!_dragging || Content == null)
            return;
        Vector2 delta = View.ToLocal(e.Position) - _dragStartPointer;
        Vector2 target = _dragStartContent + Mask(delta);
        Content.AnchoredPosition = target;
        if (Movement == ScrollMovement.Spring)
        {
            // Past an end the content follows the finger less and less.
            Vector2 over = Overshoot();
            Bounds(out Rect view, out _);
            // Adding over.X alone would put the content exactly at its end; taking Rubber off
            // leaves it a shortened way past. Pulled 100 past the end of a view 200 wide, Rubber
            // gives about 43, so the content sits 43 past.
            if (over.X != 0f)
                target.X += over.X - Rubber(over.X, view.Width);
            if (over.Y != 0f)
                target.Y += over.Y - Rubber(over.Y, view.Height);
            Content.AnchoredPosition = target;
        }
        else if (Movement == ScrollMovement.Stop)
            Content.AnchoredPosition = target + Overshoot();
    }

    /// <summary>
    /// _velocity stays as last measured, which is what lets the content coast.
    /// </summary>
    public void OnDragFinish(PointerEvent e) => _dragging = false;

    public void OnWheel(PointerEvent e)
    {
        if (Content == null)
            return;
        Vector2 step = Vertical
            ? new Vector2(0f, -e.Scroll * WheelSensitivity)
            : new Vector2(e.Scroll * WheelSensitivity, 0f);
        Content.AnchoredPosition += step;
        // The wheel has no elastic pull: Spring is held to the ends just as Stop is.
        if (Movement != ScrollMovement.Free)
            Content.AnchoredPosition += Overshoot();
        _velocity = Vector2.Zero;
    }

    protected override void OnEnable() => HookBars();

    protected override void OnLateFrame()
    {
        if (Content == null)
            return;
        HookBars();
        float dt = Time.UnscaledDeltaTime;
        Vector2 pos = Content.AnchoredPosition;
        if (!_dragging && dt > 0f)
        {
            // Being past an end comes before coasting and clears the speed, so a coast that
            // crosses an end is pulled back from the next frame on.
            Vector2 over = Movement == ScrollMovement.Free ? Vector2.Zero : Overshoot();
            if (over.X != 0f || over.Y != 0f)
            {
                if (Movement == ScrollMovement.Stop)
                    pos += over;
                else
                {
                    // Spring back to the end, on real time.
                    Vector2 goal = pos + over;
                    float vx = _springVelocity.X,
                        vy = _springVelocity.Y;
                    pos.X = over.X == 0f ? pos.X : Mathx.SmoothDamp(pos.X, goal.X, ref vx, Elasticity, dt);
                    pos.Y = over.Y == 0f ? pos.Y : Mathx.SmoothDamp(pos.Y, goal.Y, ref vy, Elasticity, dt);
                    _springVelocity = new Vector2(vx, vy);
                    // Ends the spring within 0.1 unit (0.1 squared is 0.01) instead of creeping
                    // ever closer.
                    if ((goal - pos).LengthSquared < 0.01f)
                        pos = goal;
                }
                _velocity = Vector2.Zero;
            }
            else if (Inertia && _velocity.LengthSquared > 0f)
            {
                _springVelocity = Vector2.Zero;
                // The power of dt makes the loss independent of frame rate: at 0.135, two steps of
                // half a second keep about 0.367 each, 0.135 together. It never reaches zero by
                // itself, hence the cut below 1 unit a second.
                _velocity *= MathF.Pow(DecelerationRate, dt);
                if (_velocity.LengthSquared < 1f)
                    _velocity = Vector2.Zero;
                pos += Mask(_velocity) * dt;
            }
            if (!pos.Equals(Content.AnchoredPosition))
                Content.AnchoredPosition = pos;
        }
        else if (_dragging && dt > 0f)
        {
            // At a dt of 0.02 the new speed counts for a fifth, which evens out jerky moves. A
            // finger held still before release brings the speed down towards zero.
            Vector2 v = (pos - _previous) / dt;
            _velocity = Vector2.Lerp(_velocity, v, dt * 10f);
        }
        _previous = Content.AnchoredPosition;
        UpdateBars();
    }

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    /// <summary>
    /// Grows with the pull but stays below viewSize, and keeps the sign of overStretch.
    /// </summary>
    private static float Rubber(float overStretch, float viewSize) =>
        viewSize <= 0f
            ? 0f
            : (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);

    /// <summary>Viewport and content rectangles in the viewport's local units.</summary>
    private void Bounds(out Rect view, out Rect content)
    {
        var vp = View;
        view = vp.LocalRect;
        if (Content == null)
        {
            // With no content nothing overhangs: Overshoot is zero and ScrollFraction is (0, 1).
            content = view;
            return;
        }
        Span<Vector2> c = stackalloc Vector2[4];
        Content.CornersInWorld(c);
        Vector2 min = vp.ToLocal(c[0]),
            max = min;
        for (int i = 1; i < 4; i++)
        {
            Vector2 p = vp.ToLocal(c[i]);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        content = Rect.FromMinMax(min, max);
    }

    /// <summary>How far the content must move to sit within its limits (top and left aligned when it is smaller).</summary>
    private Vector2 Overshoot()
    {
        Bounds(out Rect view, out Rect content);
        float x = 0f,
            y = 0f;
        if (Horizontal)
        {
            if (content.Width <= view.Width || content.X > view.X)
                x = view.X - content.X;
            else if (content.XMax < view.XMax)
                x = view.XMax - content.XMax;
        }
        if (Vertical)
        {
            // Y grows upwards, so the top is YMax. For a view from 0 to 100, a content top at 80
            // gives y = 20, and taller content with its bottom at 30 gives -30.
            if (content.Height <= view.Height || content.YMax < view.YMax)
                y = view.YMax - content.YMax;
            else if (content.Y > view.Y)
                y = view.Y - content.Y;
        }
        return new Vector2(x, y);
    }

    private void HookBars()
    {
        if (_barsHooked || (HorizontalBar == null && VerticalBar == null))
            return;
        // One flag covers both bars and keeps handlers from being added twice, so assign both bars
        // before the first hook.
        _barsHooked = true;
        if (HorizontalBar != null)
            HorizontalBar.ValueChanged += OnHorizontalBar;
        if (VerticalBar != null)
            VerticalBar.ValueChanged += OnVerticalBar;
    }

    private void OnHorizontalBar(float v) => ScrollFraction = new Vector2(v, ScrollFraction.Y);

    private void OnVerticalBar(float v) => ScrollFraction = new Vector2(ScrollFraction.X, v);

    private void UpdateBars()
    {
        if (HorizontalBar == null && VerticalBar == null)
            return;
        Bounds(out Rect view, out Rect content);
        Vector2 n = ScrollFraction;
        if (HorizontalBar != null)
        {
            HorizontalBar.Size = content.Width <= 0f ? 1f : Mathx.Clamp01(view.Width / content.Width);
            // Raising ValueChanged here would run the ScrollFraction setter, which zeroes
            // _velocity and would end any coasting.
            HorizontalBar.SetValueQuietly(n.X);
        }
        if (VerticalBar != null)
        {
            VerticalBar.Size = content.Height <= 0f ? 1f : Mathx.Clamp01(view.Height / content.Height);
            VerticalBar.SetValueQuietly(n.Y);
        }
    }
}
