/*
 * Turns one finger into two virtual axes, mixing pad motion with a stick whose base follows the
 * thumb. OnPointerDown places both images under the finger and starts the drag; OnFrame then moves
 * the thumb, lets the base trail, picks the pad or stick output and writes it to the axes.
 * ResetJoyPad ends the drag and zeroes the axes on release, focus change, resize or disable.
 * LookControlsSwitcher also drives it directly, enabling it and passing on the press. Images are
 * placed in the rect's local coordinates, while pad motion is measured in screen positions.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Game.Input.Widgets;

/// <summary>
/// A floating stick that is also a pad: a moving finger turns like the look pad, a finger held still keeps steering
/// by the thumb's offset from the base, which trails the thumb at the movement range. It serves as the aim pad.
/// </summary>
public sealed class JoyPad : Component, IPressReceiver, IReleaseReceiver
{
    /// <summary>
    /// Measured in the rect's local units; it is the stick's full deflection, the longest gap
    /// between thumb and base, and the margin the base keeps from the screen edges.
    /// </summary>
    public int MovementRange = 100;
    public SceneObject? Thumb;
    public SceneObject? Base;
    public AxisOption AxesToUse = AxisOption.Both;
    public string HorizontalAxisName = "Horizontal";
    public string VerticalAxisName = "Vertical";
    public ControlStyle PadControlStyle = ControlStyle.Swipe;
    public bool UseJoy = true;
    public bool UsePad = true;
    public float JoySensitivity = 1f;

    /// <summary>Dead zone of the stick, as a share of the movement range.</summary>
    public float JoySensitivityLimit;
    /// <summary>
    /// Scales the final output from either source, whereas JoySensitivity scales only the stick's
    /// share.
    /// </summary>
    public float Multipler = 1f;

    /// <summary>Shows the thumb and base only while a finger drags the pad.</summary>
    public bool HideWhenIdle;

    private readonly WidgetAxes axes = new();
    private UIRect? rect;
    private ScreenWatch screen;
    private UIRect? thumbRectTransform;
    private UIRect? baseRectTransform;
    private Vector2 thumbStartPosition;
    private Vector2 baseStartPosition;
    private Vector2 onDownPosition;
    private Vector2 previousTouchPos;
    private Vector2 pointerDelta;
    private bool dragging;
    private PointerEvent? pointerData;
    /// <summary>
    /// Taken in OnEnable and used only by the Look style, which divides the finger's motion by it.
    /// </summary>
    private float maxScreenSide;

    protected override void OnCreate() => InitializeComponents();

    /// <summary>Finds the thumb and base, once.</summary>
    public void InitializeComponents()
    {
        // The early return needs both transforms, so with a thumb or base missing the lookup runs
        // again on every call.
        if (thumbRectTransform != null && baseRectTransform != null)
            return;
        rect ??= UIRect.Of(SceneObject);
        thumbRectTransform = Thumb?.GetComponent<UIRect>();
        baseRectTransform = Base?.GetComponent<UIRect>();
        thumbStartPosition = thumbRectTransform?.AnchoredPosition ?? Vector2.Zero;
        baseStartPosition = baseRectTransform?.AnchoredPosition ?? Vector2.Zero;
    }

    /// <summary>The absolute reference: the thumb's place, when none was taken yet.</summary>
    public void StartRoutine()
    {
        // Zero stands for "not taken yet", so the second call, from either this OnStart or
        // LookControlsSwitcher's, leaves the reference alone. It matters for the Absolute style,
        // whose presses never set the reference.
        if (onDownPosition == Vector2.Zero && thumbRectTransform != null)
            onDownPosition = previousTouchPos = thumbRectTransform.ScreenRect.Center;
    }

    protected override void OnStart() => StartRoutine();

    protected override void OnEnable()
    {
        InitializeComponents();
        axes.Register(AxesToUse, HorizontalAxisName, VerticalAxisName);
        Vector2 s = Screen.Size;
        maxScreenSide = System.MathF.Max(s.X, s.Y);
        Application.FocusChanged += OnFocus;
        screen.Start();
    }

    protected override void OnDisable()
    {
        Application.FocusChanged -= OnFocus;
        // The reset comes before Remove so that the zeros are written while the axes are still
        // registered.
        ResetJoyPad();
        axes.Remove();
    }

    private void OnFocus(bool focused) => ResetJoyPad();

    public void OnPointerDown(PointerEvent? data)
    {
        // A null press counts as a release.
        if (data == null)
        {
            ResetJoyPad();
            return;
        }
        pointerData = data;
        dragging = true;
        ShowImages(true);
        Vector2 p = rect!.ToLocal(data.Position);
        if (thumbRectTransform != null)
            thumbRectTransform.AnchoredPosition = p;
        if (baseRectTransform != null)
            baseRectTransform.AnchoredPosition = p;
        // Starting both points at the finger keeps the first frame from reading the jump from the
        // last touch as motion. Absolute keeps the reference from StartRoutine.
        if (PadControlStyle != ControlStyle.Absolute)
            onDownPosition = previousTouchPos = data.Position;
    }

    void IPressReceiver.OnPointerDown(PointerEvent e) => OnPointerDown(e);

    public void OnPointerUp(PointerEvent e) => ResetJoyPad();

    /// <summary>Thumb and base back to their start, the finger forgotten, the axes at 0.</summary>
    public void ResetJoyPad()
    {
        if (thumbRectTransform != null)
            thumbRectTransform.AnchoredPosition = thumbStartPosition;
        if (baseRectTransform != null)
            baseRectTransform.AnchoredPosition = baseStartPosition;
        pointerData = null;
        dragging = false;
        axes.Set(0f, 0f);
        ShowImages(!HideWhenIdle);
    }

    private void ShowImages(bool on)
    {
        Thumb?.SetActive(on);
        Base?.SetActive(on);
    }

    protected override void OnFrame()
    {
        if (screen.Resized())
            ResetJoyPad();
        if (!dragging || (!UseJoy && !UsePad) || rect == null)
            return;
        Vector2 p = pointerData != null ? pointerData.Position : Vector2.Zero;
        Vector2 local = rect.ToLocal(p);
        Vector2 basePos = baseRectTransform?.AnchoredPosition ?? Vector2.Zero;
        // An unused axis takes the base's coordinate, so its offset is 0 and the thumb slides
        // along the other axis only.
        var thumb = new Vector2(axes.UseX ? local.X : basePos.X, axes.UseY ? local.Y : basePos.Y);
        if (thumbRectTransform != null)
            thumbRectTransform.AnchoredPosition = thumb;
        Vector2 d = thumb - basePos;
        // d is measured before the base moves. With a range of 100 and the thumb 150 to the right,
        // the stick reads a clamped 1 now; the base moves up to 100 behind, and the next frame
        // reads 100 / 100, still 1.
        FollowBase(thumb, d);
        Vector2 output;
        if (!UsePad)
            output = (Vector2)GetJoyValue(d) * JoySensitivity;
        else
        {
            // Output needs the previous frame's position, so previousTouchPos is updated only
            // afterwards. In Swipe, a moving finger gives a unit direction and a still one gives
            // zero, which hands over to the stick below.
            output = PadMotion.Output(PadControlStyle, p, ref onDownPosition, previousTouchPos, maxScreenSide);
            previousTouchPos = p;
            if (UseJoy && output == Vector2.Zero)
                output = (Vector2)GetJoyValue(d) * JoySensitivity;
        }
        pointerDelta = output;
        axes.Set(output.X * Multipler, output.Y * Multipler);
    }

    // The base trails the thumb at the movement range, kept that far inside the screen.
    private void FollowBase(Vector2 thumb, Vector2 d)
    {
        if (baseRectTransform == null || rect == null)
            return;
        float r = MovementRange;
        // Within the range e is exactly -d, so the target equals the present base position and the
        // base stays put; beyond it, the base is pulled to r from the thumb.
        Vector2 e = d.Length > r ? -d.Normalized * r : -d;
        Vector2 target = thumb + e;
        Vector2 screen = rect.ToLocal(Vector2.Zero);
        Vector2 top = rect.ToLocal(Screen.Size);
        // The inner Max keeps the bounds in order when the screen is narrower than 2r: with edges
        // at 0 and 150 and r = 100, the upper bound of 50 is raised to 100.
        target.X = Mathx.Clamp(target.X, screen.X + r, System.MathF.Max(screen.X + r, top.X - r));
        target.Y = Mathx.Clamp(target.Y, screen.Y + r, System.MathF.Max(screen.Y + r, top.Y - r));
        baseRectTransform.AnchoredPosition = target;
    }

    public Vector3 GetJoyValue(Vector2 d)
    {
        float r = MovementRange;
        // A range of zero or less gives no deflection instead of a division by zero.
        if (r <= 0f)
            return Vector3.Zero;
        return new Vector3(
            ClampTwoSided(d.X, r, JoySensitivityLimit) / r,
            ClampTwoSided(d.Y, r, JoySensitivityLimit) / r,
            0f
        );
    }

    /// <summary>A two-sided dead zone of minLimit × maxVal, reaching ±maxVal at maxVal.</summary>
    public static float ClampTwoSided(float subject, float maxVal, float minLimit)
    {
        // A limit of 1 would divide by zero below, so limits outside 0 to just under 1 yield 0,
        // which silences the stick.
        if (minLimit < 0f || minLimit >= 1f || maxVal <= 0f)
            return 0f;
        float s = subject >= 0f ? 1f : -1f;
        // With maxVal 100 and minLimit 0.2, a subject of 60 gives m = 40 and returns 40 / 0.8 =
        // 50; 10 gives m = -10 and returns 0; 150 is clamped to 80 and returns 100. The sign is
        // taken out first and put back last, so negative input mirrors this.
        float m = s * subject - maxVal * minLimit;
        return s * Mathx.Clamp(m, 0f, (1f - minLimit) * maxVal) / (1f - minLimit);
    }
}
