using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Game.Input.Widgets;

/// <summary>
/// The look area: a finger's motion over it becomes its two axes. While the cursor is captured in play, the
/// mouse's motion counts as a finger moving on it, so the mouse looks through the same axes.
/// </summary>
public sealed class TouchPad : Component, IPressReceiver, IReleaseReceiver
{
    public AxisOption AxesToUse = AxisOption.Both;
    public float Sensitivity = 1f;
    public ControlStyle ControlType = ControlStyle.Look;
    public string HorizontalAxisName = "Horizontal";
    public string VerticalAxisName = "Vertical";

    /// <summary>When set, the captured mouse moves this pad (the look pad of a layout).</summary>
    public bool MouseLook;

    private readonly WidgetAxes axes = new();
    private bool dragging;
    private PointerEvent? pointerData;
    private Vector2 onDownPosition;
    private Vector2 previousTouchPos;
    private Vector2 pointerDelta;
    private Vector2 lastInput;
    private float maxScreenSide;
    private UIRect? rect;
    private ScreenWatch screen;

    public Vector2 PointerDelta => pointerDelta;

    protected override void OnEnable()
    {
        rect ??= UIRect.Of(SceneObject);
        axes.Register(AxesToUse, HorizontalAxisName, VerticalAxisName);
        Vector2 s = Screen.Size;
        maxScreenSide = System.MathF.Max(s.X, s.Y);
        screen.Start();
    }

    protected override void OnDisable()
    {
        Release();
        axes.Remove();
    }

    public void OnPointerDown(PointerEvent e)
    {
        pointerData = e;
        dragging = true;
        lastInput = e.Position;
        if (ControlType != ControlStyle.Absolute)
            onDownPosition = previousTouchPos = e.Position;
    }

    public void OnPointerUp(PointerEvent e) => Release();

    private void Release()
    {
        pointerData = null;
        dragging = false;
        axes.Set(0f, 0f);
    }

    protected override void OnFrame()
    {
        if (screen.Resized())
            Release();
        if (dragging)
        {
            Vector2 p = pointerData != null ? pointerData.Position : lastInput;
            lastInput = p;
            Emit(PadMotion.Output(ControlType, p, ref onDownPosition, previousTouchPos, maxScreenSide));
            previousTouchPos = p;
            return;
        }
        if (!MouseLook)
            return;
        // The window may have been resized since the pad was switched on.
        Vector2 size = Screen.Size;
        maxScreenSide = System.MathF.Max(size.X, size.Y);
        Emit(Looking ? Mouse.Delta / maxScreenSide : Vector2.Zero);
    }

    private bool Looking => CursorLocking.IsLocked && rect != null && rect.IsShown && maxScreenSide > 0f;

    private void Emit(Vector2 output)
    {
        pointerDelta = output;
        axes.Set(output.X * Sensitivity, output.Y * Sensitivity);
    }
}
