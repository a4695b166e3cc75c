using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Lets a key of the binding table work any control on this object (a stick, a pad, a hold button) as a finger
/// held on it, while the control is shown, and shows the key as a cap.
/// </summary>
public sealed class UIKeyBinding : Component, IKeyBound
{
    public string? BindingName { get; set; }

    public Vector2 CapAnchor { get; set; } = new(1f, 1f);

    public bool AcceptsKeys => true;

    public UIRect Rect => _rect ??= UIRect.Of(SceneObject);

    private UIRect? _rect;

    protected override void OnEnable() => UISystem.Current.AddKeyBound(this);

    protected override void OnDisable() => UISystem.Current.RemoveKeyBound(this);
}
