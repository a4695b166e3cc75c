using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// The part that every pressable widget shares: whether it is interactable, tints of its graphic for the normal,
/// hovered, pressed and disabled states (faded on real time), and an optional key binding that works it like a
/// finger while it is shown and shows the key as a cap.
/// </summary>
public abstract class UISelectable
    : Component,
        IPressReceiver,
        IReleaseReceiver,
        IHoverEnterReceiver,
        IHoverExitReceiver,
        IKeyBound
{
    private int _presses;
    private bool _hover;
    private Color _tint = Color.White;
    private bool _labelsUsable = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Raised when the first finger goes down on the control (hold buttons, pedals).</summary>
    public event Action? PressBegan;

    /// <summary>Raised when the last finger holding the control comes up, or the control goes away while held.</summary>
    public event Action? PressEnded;

    /// <summary>The graphic tinted for the states; the first graphic on the object when not set.</summary>
    public UIGraphic? TargetGraphic { get; set; }

    public Color NormalTint { get; set; } = Color.White;
    public Color HoverTint { get; set; } = UITheme.ControlHover;
    public Color PressedTint { get; set; } = UITheme.ControlPressed;
    public Color DisabledTint { get; set; } = UITheme.ControlDisabled;

    /// <summary>Seconds of real time a tint change takes.</summary>
    public float FadeSeconds { get; set; } = 0.08f;

    /// <summary>The action in the key bindings that works this control, or null.</summary>
    public string? BindingName { get; set; }

    public Vector2 CapAnchor { get; set; } = new(1f, 1f);

    public UIRect Rect => _rect ??= UIRect.Of(SceneObject);

    private UIRect? _rect;

    /// <summary>True while a finger (mouse or key) holds the control down.</summary>
    public bool IsPressed => _presses > 0;

    public bool IsHovered => _hover;

    /// <summary>Interactable itself and under groups that allow interaction.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && Rect.EffectiveInteractable;

    public virtual bool AcceptsKeys => Interactable;

    protected override void OnCreate() => _rect = UIRect.Of(SceneObject);

    protected override void OnEnable()
    {
        UISystem.Current.AddKeyBound(this);
        _tint = TargetTint();
        ApplyTint();
    }

    protected override void OnDisable()
    {
        UISystem.Current.RemoveKeyBound(this);
        _hover = false;
        if (_presses > 0)
        {
            _presses = 0;
            Raise(PressEnded);
        }
    }

    protected override void OnFrame()
    {
        Color target = TargetTint();
        float dt = Time.UnscaledDeltaTime;
        float k = FadeSeconds <= 0f ? 1f : Mathx.Clamp01(dt / FadeSeconds);
        _tint = Color.Lerp(_tint, target, k);
        ApplyTint();
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable)
            return;
        _presses++;
        UISystem.Current.Selected = SceneObject;
        Pressed(e);
        if (_presses == 1)
            Raise(PressBegan);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (_presses == 0)
            return;
        _presses--;
        Released(e);
        if (_presses == 0)
            Raise(PressEnded);
    }

    public void OnHoverEnter(PointerEvent e) => _hover = true;

    public void OnHoverExit(PointerEvent e) => _hover = false;

    /// <summary>A finger went down on the control while it was interactable.</summary>
    protected virtual void Pressed(PointerEvent e) { }

    protected virtual void Released(PointerEvent e) { }

    private void Raise(Action? handlers)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, ToString());
        }
    }

    private Color TargetTint() =>
        !IsInteractable ? DisabledTint
        : _presses > 0 ? PressedTint
        : _hover ? HoverTint
        : NormalTint;

    private void ApplyTint()
    {
        var g = TargetGraphic ??= SceneObject.GetComponent<UIGraphic>();
        if (g != null)
            g.Tint = _tint;
        bool usable = IsInteractable;
        if (usable != _labelsUsable)
        {
            _labelsUsable = usable;
            DimLabels(usable ? Color.White : DisabledTint);
        }
    }

    // A disabled control's own labels fade with it.
    private void DimLabels(Color tint)
    {
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var label = t.GetChild(i).SceneObject.GetComponent<UIText>();
            if (label != null && label != TargetGraphic)
                label.Tint = tint;
        }
    }
}
