using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.Input.Widgets;

/// <summary>
/// Shows the key of an action as a small cap on a control that reads the key itself (a stick's directions); the
/// interface does not press the control with it.
/// </summary>
public sealed class KeyCap : Component, IKeyBound
{
    public string? BindingName { get; set; }

    public Vector2 CapAnchor { get; set; } = new(1f, 1f);

    public bool AcceptsKeys => true;

    public UIRect Rect => _rect ??= UIRect.Of(SceneObject);

    private UIRect? _rect;
}
