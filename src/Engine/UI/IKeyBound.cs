namespace Engine.UI;

/// <summary>
/// A control that a key of the binding table works: while the control is shown and takes keys, the key presses
/// and holds it like a finger, and the control wears the key as a small cap.
/// </summary>
public interface IKeyBound
{
    /// <summary>The action name in the key bindings, or null for none.</summary>
    string? BindingName { get; }

    /// <summary>False while the control refuses keys (a disabled button).</summary>
    bool AcceptsKeys { get; }

    /// <summary>Where the cap sits, as a fraction of the control's rect (1, 1 is the top-right corner).</summary>
    Engine.Maths.Vector2 CapAnchor { get; }

    UIRect Rect { get; }
}
