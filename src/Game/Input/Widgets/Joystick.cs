using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.Input.Widgets;

/// <summary>
/// The move stick: a thumb dragged within a ring. Each axis is the thumb's offset over the movement range, shaped by
/// the response curve. Its four direction keys push the thumb to the edge while the stick is shown.
/// </summary>
public sealed class Joystick : Component, IPressReceiver, IDragMoveReceiver, IReleaseReceiver, IDragFinishReceiver
{
    public int MovementRange = 100;
    public SceneObject? Thumb;
    public SceneObject? Base;
    public bool StaticPosition;

    /// <summary>Maps the normalised deflection of each axis; a straight line by default.</summary>
    public Curve InputModefaer = Curve.Linear(0f, 0f, 1f, 1f);
    public AxisOption axesToUse = AxisOption.Both;
    public string horizontalAxisName = "Horizontal";
    public string verticalAxisName = "Vertical";
    public bool DebugLog;

    /// <summary>The binding-table actions of the four directions; their keys work the stick while it is shown.</summary>
    public string? KeyUp,
        KeyDown,
        KeyLeft,
        KeyRight;

    private readonly WidgetAxes axes = new();
    private UIRect rect = null!;
    private UIRect? thumbRectTransform;
    private UIRect? baseRectTransform;
    private Vector2 thumbStartPosition;
    private Vector2 baseStartPosition;
    private bool fingerDown;
    private bool keysHeld;
    private ScreenWatch screen;

    public float AxisX => axes.X;
    public float AxisY => axes.Y;

    protected override void OnCreate()
    {
        rect = UIRect.Of(SceneObject);
        thumbRectTransform = Thumb?.GetComponent<UIRect>();
        baseRectTransform = Base?.GetComponent<UIRect>();
        thumbStartPosition = thumbRectTransform?.AnchoredPosition ?? Vector2.Zero;
        baseStartPosition = baseRectTransform?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void OnEnable()
    {
        axes.Register(axesToUse, horizontalAxisName, verticalAxisName);
        Application.FocusChanged += OnFocus;
        screen.Start();
        Rest();
    }

    protected override void OnDisable()
    {
        Application.FocusChanged -= OnFocus;
        Rest();
        axes.Remove();
    }

    private void OnFocus(bool focused) => Rest();

    public void OnPointerDown(PointerEvent e)
    {
        if (e.Key != Key.None)
            return;
        fingerDown = true;
        if (StaticPosition)
        {
            Drag(e.Position);
            return;
        }
        Vector2 p = rect.ToLocal(e.Position);
        if (thumbRectTransform != null)
            thumbRectTransform.AnchoredPosition = p;
        if (baseRectTransform != null)
            baseRectTransform.AnchoredPosition = p;
    }

    public void OnDragMove(PointerEvent e)
    {
        if (fingerDown)
            Drag(e.Position);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.Key == Key.None)
            Rest();
    }

    public void OnDragFinish(PointerEvent e) => OnPointerUp(e);

    // The thumb follows the finger on the used axes and stays within the range round the base.
    private void Drag(Vector2 screen)
    {
        Vector2 basePos = baseRectTransform?.AnchoredPosition ?? Vector2.Zero;
        Vector2 p = rect.ToLocal(screen);
        var thumb = new Vector2(axes.UseX ? p.X : basePos.X, axes.UseY ? p.Y : basePos.Y);
        Vector2 d = thumb - basePos;
        float r = MovementRange;
        var input = new Vector2(Mathx.Clamp(d.X, -r, r), Mathx.Clamp(d.Y, -r, r));
        if (d.Length > r)
            thumb = basePos + d.Normalized * r;
        if (thumbRectTransform != null)
            thumbRectTransform.AnchoredPosition = thumb;
        Write(r > 0f ? input / r : Vector2.Zero);
    }

    private void Write(Vector2 v) => axes.Set(Shape(v.X), Shape(v.Y));

    private float Shape(float v) => (v < 0f ? -1f : 1f) * InputModefaer.Evaluate(System.MathF.Abs(v));

    /// <summary>Both images back to their start, the axes written from a zero input.</summary>
    private void Rest()
    {
        fingerDown = false;
        keysHeld = false;
        if (thumbRectTransform != null)
            thumbRectTransform.AnchoredPosition = thumbStartPosition;
        if (baseRectTransform != null)
            baseRectTransform.AnchoredPosition = baseStartPosition;
        Write(Vector2.Zero);
    }

    // Keys act only while the stick is shown and no finger holds it; letting them go rests it.
    protected override void OnFrame()
    {
        if (screen.Resized())
            Rest();
        if (fingerDown)
            return;
        bool usable = rect.IsShown && Application.IsFocused;
        var k = new Vector2(Axis(KeyLeft, KeyRight), Axis(KeyDown, KeyUp));
        if (!usable || k == Vector2.Zero)
        {
            if (keysHeld)
                Rest();
            return;
        }
        keysHeld = true;
        if (!axes.UseX)
            k.X = 0f;
        if (!axes.UseY)
            k.Y = 0f;
        if (thumbRectTransform != null)
            thumbRectTransform.AnchoredPosition =
                (baseRectTransform?.AnchoredPosition ?? Vector2.Zero) + k.Normalized * MovementRange;
        Write(k);
    }

    private static float Axis(string? negative, string? positive) =>
        (positive != null && KeyBindings.IsHeld(positive) ? 1f : 0f)
        - (negative != null && KeyBindings.IsHeld(negative) ? 1f : 0f);
}
