using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.Input.Widgets;

/// <summary>
/// An on-screen steering wheel: dragging round its centre turns it up to ±540°, the axis is the angle over that
/// (positive counter-clockwise); let go, it steers back to centre. Its keys turn it steadily while shown.
/// </summary>
public sealed class Wheel : Component, IPressReceiver, IDragMoveReceiver, IReleaseReceiver, IDragFinishReceiver
{
    public SceneObject? WheelImage;
    public float MaxMinRotationAngle = 540f;

    /// <summary>Per second: the share of the angle recovered each physics step after release.</summary>
    public float WheelMoveSmoothness = 1f;
    public string horizontalAxisName = "Horizontal";

    /// <summary>−1 where a reader steers right on positive (the car): the wheel itself stays positive counter-clockwise.</summary>
    public float AxisSign = 1f;

    /// <summary>The actions that turn the wheel counter-clockwise and clockwise.</summary>
    public string? KeyCounterClockwise,
        KeyClockwise;

    /// <summary>
    /// Degrees a second that a held key turns the wheel: from centre to the stop in half a second. Keys are all or
    /// nothing, and a wheel that snapped to the stop would throw a car about.
    /// </summary>
    public float KeyTurnSpeed = 1080f;

    /// <summary>Degrees a second that a wheel turned by keys comes back when they let go: three times as fast.</summary>
    public float KeyReturnSpeed = 3240f;

    private VirtualAxis? axis;
    private Vector2 _startPos;
    private Vector2 _tempWheelPos;
    private float _wheelRadius;
    private bool _isSteering;
    private ScreenWatch screen;
    private float _currWheelAngle;
    private float _angleOld;
    private float _angleNew;
    private UIRect? wheelTransform;
    private Vector2 _wheelStartLocal;
    private bool keysHeld;

    // The keys turned it last: it centres at the keys' rate, not a finger's.
    private bool keysTurned;

    public float Angle => _currWheelAngle;

    protected override void OnEnable()
    {
        axis = new VirtualAxis(horizontalAxisName);
        VirtualInput.Register(axis);
        _isSteering = false;
        keysHeld = keysTurned = false;
        screen.Start();
    }

    // A hidden wheel comes back centred, or its old angle would steer the next drive.
    protected override void OnDisable()
    {
        VirtualInput.Remove(horizontalAxisName);
        axis = null;
        _isSteering = false;
        _currWheelAngle = 0f;
        if (WheelImage != null)
            WheelImage.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStart()
    {
        wheelTransform = WheelImage?.GetComponent<UIRect>();
        if (wheelTransform == null)
            return;
        _wheelStartLocal = wheelTransform.AnchoredPosition;
        Measure();
    }

    // Where the picture sits on screen now: the layout moves with the window's size, so it is measured afresh
    // at each touch rather than kept from the start.
    private void Measure()
    {
        if (wheelTransform == null)
            return;
        Rect r = wheelTransform.ScreenRect;
        _startPos = r.Center;
        _wheelRadius = System.MathF.Min(r.Width, r.Height) * 0.5f;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (e.Key != Key.None)
            return;
        if (!_isSteering)
            Measure();
        keysTurned = false;
        Vector2 v = e.Position - _startPos;
        Vector2 u = v.Length <= 0.00001f ? Vector2.Zero : v.Normalized;
        _tempWheelPos = e.Position - u * _wheelRadius;
        if (wheelTransform != null && wheelTransform.ParentRect is UIRect parent)
            wheelTransform.AnchoredPosition = parent.ToLocal(_tempWheelPos);
        OnDragMove(e);
    }

    public void OnDragMove(PointerEvent e)
    {
        if (e.Key != Key.None)
            return;
        Vector2 v = e.Position - _tempWheelPos;
        // A finger on the very centre has no angle; that sample is skipped.
        if (v.LengthSquared < 1e-8f)
            return;
        float a = System.MathF.Atan(v.Y / v.X) * Mathx.RadToDeg;
        if (!float.IsFinite(a))
            return;
        if (!_isSteering)
        {
            _isSteering = true;
            _angleOld = _angleNew = a;
        }
        float delta = a - _angleNew;
        if (System.MathF.Abs(delta) > 90f)
            delta = 0f;
        Turn(delta);
        _angleOld = _angleNew;
        _angleNew = a;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.Key == Key.None)
            LetGo();
    }

    // The finger is off: the wheel steers back to centre over the next steps.
    private void LetGo()
    {
        _isSteering = false;
        if (wheelTransform != null)
            wheelTransform.AnchoredPosition = _wheelStartLocal;
    }

    public void OnDragFinish(PointerEvent e) => OnPointerUp(e);

    private void Turn(float delta)
    {
        _currWheelAngle = Mathx.Clamp(_currWheelAngle + delta, -MaxMinRotationAngle, MaxMinRotationAngle);
        WriteAxis();
    }

    private void WriteAxis()
    {
        if (axis != null)
            axis.Value = MaxMinRotationAngle > 0f ? AxisSign * _currWheelAngle / MaxMinRotationAngle : 0f;
    }

    // Keys turn the wheel at a steady rate, so steering ramps up rather than snapping, and centre it quickly.
    protected override void OnFrame()
    {
        if (screen.Resized() && _isSteering)
            LetGo();
        bool usable = !_isSteering && wheelTransform != null && UIRect.Of(SceneObject).IsShown && Application.IsFocused;
        float k = 0f;
        if (usable)
            k =
                (KeyCounterClockwise != null && KeyBindings.IsHeld(KeyCounterClockwise) ? 1f : 0f)
                - (KeyClockwise != null && KeyBindings.IsHeld(KeyClockwise) ? 1f : 0f);
        keysHeld = k != 0f;
        if (keysHeld)
            keysTurned = true;
        if (!keysTurned || _isSteering)
            return;
        float to = KeyAxisRamp.Toward(
            _currWheelAngle,
            k * MaxMinRotationAngle,
            KeyTurnSpeed,
            KeyReturnSpeed,
            Time.UnscaledDeltaTime
        );
        Turn(to - _currWheelAngle);
        keysTurned = keysHeld || _currWheelAngle != 0f;
    }

    protected override void OnStep()
    {
        if (!_isSteering && !keysTurned && _currWheelAngle != 0f)
        {
            float t = Mathx.Clamp(Time.DeltaTime * WheelMoveSmoothness, 0f, 1f);
            _currWheelAngle -= _currWheelAngle * t;
            if (System.MathF.Abs(_currWheelAngle) < 0.01f)
                _currWheelAngle = 0f;
            WriteAxis();
        }
        if (WheelImage != null)
            WheelImage.Transform.LocalRotation = Quaternion.Euler(0f, 0f, _currWheelAngle);
    }
}
