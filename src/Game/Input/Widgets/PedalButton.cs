using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Game.Input.Panels;

namespace Game.Input.Widgets;

/// <summary>
/// A pedal: holds its manager's axis at a value while a finger is down on it or, while it is shown, its key is
/// held. A key already held when the pedal appears drives at once, as a foot kept on the gas would.
/// </summary>
public sealed class PedalButton : Component, IPressReceiver, IReleaseReceiver
{
    public ControlButtonManager? Manager;
    public float Value = 1f;

    /// <summary>The binding-table action whose keys work the pedal.</summary>
    public string? KeyAction;

    private bool finger;
    private bool key;
    private bool down;
    private UIRect? rect;
    private ScreenWatch screen;

    public void OnPointerDown(PointerEvent e)
    {
        finger = true;
        Apply();
    }

    public void OnPointerUp(PointerEvent? e)
    {
        finger = false;
        Apply();
    }

    protected override void OnFrame()
    {
        rect ??= UIRect.Of(SceneObject);
        if (screen.Resized() && finger)
            OnPointerUp(null);
        bool held = KeyAction != null && rect.IsShown && Application.IsFocused && KeyBindings.IsHeld(KeyAction);
        if (held == key)
            return;
        key = held;
        Apply();
    }

    protected override void OnDisable()
    {
        finger = key = false;
        Apply();
    }

    private void Apply()
    {
        bool now = finger || key;
        if (now == down)
            return;
        down = now;
        Manager?.SetAxis(now ? Value : 0f);
    }
}
