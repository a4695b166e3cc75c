namespace Engine.Input;

/// <summary>
/// Lets the keys of an action work a virtual button on behalf of the on-screen control that owns it. The control
/// calls <see cref="Update"/> once a frame, saying whether it is shown and enabled: a key press then holds the
/// button until the key goes up or the control goes away. A key already held when the control appears does nothing
/// until it is pressed again, so a control that appears under a held key is not set off by it.
/// </summary>
public sealed class KeyDrivenButton
{
    private bool _holding;

    public KeyDrivenButton(string action, string button)
    {
        Action = action;
        Button = button;
    }

    /// <summary>The name in the binding table.</summary>
    public string Action { get; }

    /// <summary>The virtual button it presses.</summary>
    public string Button { get; }

    /// <summary>True while its keys hold the button down.</summary>
    public bool IsHolding => _holding;

    public void Update(bool controlActive)
    {
        if (_holding)
        {
            if (!controlActive || !KeyBindings.IsHeld(Action))
                Release();
            return;
        }
        if (controlActive && KeyBindings.WentDown(Action))
        {
            _holding = true;
            VirtualInput.Press(Button);
        }
    }

    /// <summary>Lets the button go if its keys were holding it (the control was hidden or disabled).</summary>
    public void Release()
    {
        if (!_holding)
            return;
        _holding = false;
        VirtualInput.Release(Button);
    }
}
