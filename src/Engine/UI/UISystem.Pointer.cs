using System;
using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

public sealed partial class UISystem
{
    private readonly PointerEvent _mouse = new() { PointerId = 0 };
    private List<SceneObject> _hoverChain = new();
    private List<SceneObject> _nextChain = new();
    private readonly List<UIHit> _hits = new();
    private Vector2 _lastMouse;
    private bool _overImmediate;

    /// <summary>Pixels a pressed finger must move before a drag begins, at 1080 lines (scaled with the screen).</summary>
    public float DragThreshold { get; set; } = 6f;

    /// <summary>True when the free cursor is over an interface graphic or an immediate-mode panel.</summary>
    public bool IsPointerOverUI => !Mouse.CursorCaptured && (_mouse.Hit.IsValid || _overImmediate);

    /// <summary>True while the mouse button that went down on the interface is held.</summary>
    public bool IsPointerHeldByUI => _mouse.IsDown && _mouse.PressedHit != null;

    /// <summary>True when a mouse press or click belongs to the interface, not to the game (no shot fired).</summary>
    public bool TakesMouse => IsPointerOverUI || IsPointerHeldByUI;

    private SceneObject? _selected;

    /// <summary>The control pressed last (by the mouse or its key), until another is pressed; null once it is destroyed.</summary>
    public SceneObject? Selected
    {
        get => _selected != null && _selected.IsDestroyed ? null : _selected;
        set => _selected = value;
    }

    /// <summary>The mouse's finger, as handlers see it.</summary>
    public PointerEvent MousePointer => _mouse;

    /// <summary>
    /// Every pointer-taking graphic under a screen point, front to back, across all canvases. The list is cleared
    /// first. Graphics of inactive or hidden elements, or cut by a mask, are not hit.
    /// </summary>
    public void RaycastAll(Vector2 screenPoint, List<UIHit> results) => Raycast(screenPoint, results, null);

    /// <summary>The same, for one canvas only.</summary>
    public void Raycast(Vector2 screenPoint, List<UIHit> results, ScreenCanvas? canvas)
    {
        results.Clear();
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            var t = _targets[i];
            if ((canvas == null || t.Canvas == canvas) && t.Hits(screenPoint))
                results.Add(new UIHit(t.Graphic, t.Canvas, i));
        }
    }

    /// <summary>The frontmost hit at a screen point, or an invalid hit.</summary>
    public UIHit RaycastFirst(Vector2 screenPoint)
    {
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            var t = _targets[i];
            if (t.Hits(screenPoint))
                return new UIHit(t.Graphic, t.Canvas, i);
        }
        return default;
    }

    private void UpdatePointer()
    {
        // A captured cursor looks around; an unfocused window lets go of a press without a tap.
        if (Mouse.CursorCaptured || !Application.IsFocused)
        {
            ReleaseMouse();
            return;
        }
        Vector2 pos = Mouse.Position;
        _mouse.Delta = pos - _lastMouse;
        _lastMouse = pos;
        _mouse.Position = pos;
        _overImmediate = Immediate.Covers(pos);
        _mouse.Hit = _overImmediate ? default : RaycastFirst(pos);
        UpdateHover(_mouse.Hit.SceneObject);
        if (Mouse.WentDown(MouseButton.Left) && !_mouse.IsDown)
            Press(_mouse, _mouse.Hit.SceneObject, pos);
        if (_mouse.IsDown)
        {
            UpdateDrag(_mouse);
            if (!Mouse.IsDown(MouseButton.Left))
                Release(_mouse, true);
        }
        float wheel = Mouse.Scroll;
        if (wheel != 0f && _mouse.Hit.IsValid)
        {
            var target = FindReceiver<IWheelReceiver>(_mouse.Hit.SceneObject);
            if (target != null)
            {
                _mouse.Scroll = wheel;
                Send<IWheelReceiver>(target, _mouse, static (h, e) => h.OnWheel(e));
                _mouse.Scroll = 0f;
            }
        }
    }

    private void ReleaseMouse()
    {
        if (_mouse.IsDown)
            Release(_mouse, false);
        _mouse.Hit = default;
        _overImmediate = false;
        UpdateHover(null);
    }

    private void Press(PointerEvent e, SceneObject? hit, Vector2 pos)
    {
        e.ResetPress();
        e.IsDown = true;
        e.Position = pos;
        e.PressPosition = pos;
        e.PressTime = Time.RealNow;
        e.PressedHit = hit;
        if (hit == null)
            return;
        e.Pressed = FindReceiver<IPressReceiver>(hit);
        e.ClickTarget = FindReceiver<ITapReceiver>(hit);
        if (e.Pressed != null)
            Send<IPressReceiver>(e.Pressed, e, static (h, ev) => h.OnPointerDown(ev));
    }

    private void UpdateDrag(PointerEvent e)
    {
        if (e.PressedHit == null)
            return;
        if (!e.IsDragging)
        {
            float threshold = DragThreshold * MathF.Max(1f, ScreenSize.Y / 1080f);
            if ((e.Position - e.PressPosition).Length < threshold)
                return;
            var target =
                FindReceiver<IDragMoveReceiver>(e.PressedHit) ?? FindReceiver<IDragBeginReceiver>(e.PressedHit);
            if (target == null)
                return;
            e.Dragged = target;
            e.IsDragging = true;
            Send<IDragBeginReceiver>(target, e, static (h, ev) => h.OnDragBegin(ev));
        }
        if (e.Dragged != null && e.Delta.LengthSquared > 0f)
            Send<IDragMoveReceiver>(e.Dragged, e, static (h, ev) => h.OnDragMove(ev));
    }

    /// <summary>Ends a press: up to the pressed element, the end of a drag, and a tap when it ends over its target.</summary>
    private void Release(PointerEvent e, bool mayTap)
    {
        var pressed = e.Pressed;
        var dragged = e.IsDragging ? e.Dragged : null;
        var tap = e.ClickTarget;
        e.IsDown = false;
        if (pressed != null)
            Send<IReleaseReceiver>(pressed, e, static (h, ev) => h.OnPointerUp(ev));
        if (dragged != null)
            Send<IDragFinishReceiver>(dragged, e, static (h, ev) => h.OnDragFinish(ev));
        if (mayTap && tap != null && (dragged == null || dragged == tap) && IsOver(e, tap))
            Send<ITapReceiver>(tap, e, static (h, ev) => h.OnTap(ev));
        e.ResetPress();
    }

    // A key finger is always over its control; the mouse must still be over the element or one of its children.
    private bool IsOver(PointerEvent e, SceneObject target)
    {
        if (e.PointerId != 0)
            return true;
        for (var t = e.Hit.SceneObject?.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject == target)
                return true;
        }
        return false;
    }

    private void UpdateHover(SceneObject? top)
    {
        _nextChain.Clear();
        for (var t = top?.Transform; t != null; t = t.Parent)
            _nextChain.Add(t.SceneObject);
        for (int i = 0; i < _hoverChain.Count; i++)
        {
            var o = _hoverChain[i];
            if (!_nextChain.Contains(o) && !o.IsDestroyed)
                Send<IHoverExitReceiver>(o, _mouse, static (h, e) => h.OnHoverExit(e));
        }
        for (int i = _nextChain.Count - 1; i >= 0; i--)
        {
            var o = _nextChain[i];
            if (!_hoverChain.Contains(o))
                Send<IHoverEnterReceiver>(o, _mouse, static (h, e) => h.OnHoverEnter(e));
        }
        (_hoverChain, _nextChain) = (_nextChain, _hoverChain);
    }

    /// <summary>The nearest object from <paramref name="from"/> up that has an enabled receiver of the kind.</summary>
    public static SceneObject? FindReceiver<T>(SceneObject? from)
        where T : class
    {
        for (var t = from?.Transform; t != null; t = t.Parent)
        {
            var obj = t.SceneObject;
            if (!obj.ActiveInHierarchy)
                return null;
            for (int i = 0; i < obj.ComponentCount; i++)
            {
                var c = obj.GetComponentAt(i);
                if (c is T && c.Enabled)
                    return obj;
            }
            if (obj.GetComponent<ScreenCanvas>() != null)
                return null;
        }
        return null;
    }

    /// <summary>Hands an event to every enabled receiver of the kind on one object; a throwing handler is logged.</summary>
    public static void Send<T>(SceneObject obj, PointerEvent e, Action<T, PointerEvent> call)
        where T : class
    {
        for (int i = 0; i < obj.ComponentCount; i++)
        {
            var c = obj.GetComponentAt(i);
            if (c is not T h || !c.Enabled || c.IsDestroyed)
                continue;
            try
            {
                call(h, e);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, c.ToString());
            }
        }
    }
}
