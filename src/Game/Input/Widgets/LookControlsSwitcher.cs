using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Game.Input.Widgets;

/// <summary>
/// The look area that aims: while a finger is down it swaps the look pad for the aim pad (both carry the look
/// axes) and holds "Aim" and "Fire". In play on the desktop the left mouse button is that finger.
/// </summary>
public sealed class LookControlsSwitcher : Component, IPressReceiver, IReleaseReceiver
{
    public TouchPad? TouchPad;
    public JoyPad? JoyPad;
    public ButtonHandler? ButtonHandler;
    public string[] InputButtons = { "Aim", "Fire" };

    /// <summary>The mouse button that works the switch while the cursor is captured.</summary>
    public MouseButton FireMouseButton = MouseButton.Left;

    private UIRect? rect;
    private bool down;
    private bool mouseHeld;
    private ScreenWatch screen;

    protected override void OnCreate()
    {
        rect = UIRect.Of(SceneObject);
        JoyPad ??= GetComponent<JoyPad>();
        ButtonHandler ??= GetComponent<ButtonHandler>();
        string? missing =
            TouchPad == null ? "Can't find `TouchPad`"
            : JoyPad == null ? "Can't find `JoyPad`"
            : ButtonHandler == null ? "Can't find `ButtonHandler`"
            : null;
        if (missing == null)
            return;
        Log.Error(missing);
        Enabled = false;
    }

    protected override void OnStart() => JoyPad?.StartRoutine();

    protected override void OnEnable()
    {
        if (JoyPad == null)
            return;
        JoyPad.InitializeComponents();
        JoyPad.ResetJoyPad();
        Application.FocusChanged += OnFocus;
        screen.Start();
    }

    protected override void OnDisable()
    {
        Application.FocusChanged -= OnFocus;
        ResertLookControlsSwitcher();
    }

    private void OnFocus(bool focused) => ResertLookControlsSwitcher();

    public void OnPointerDown(PointerEvent e)
    {
        if (TouchPad == null || JoyPad == null || ButtonHandler == null)
            return;
        down = true;
        TouchPad.Enabled = false;
        JoyPad.Enabled = true;
        JoyPad.OnPointerDown(e);
        foreach (string name in InputButtons)
            ButtonHandler.SetDownState(name);
    }

    public void OnPointerUp(PointerEvent e) => ResertLookControlsSwitcher();

    /// <summary>Back to the look pad, with the held buttons let go.</summary>
    public void ResertLookControlsSwitcher()
    {
        mouseHeld = false;
        if (TouchPad == null || JoyPad == null || ButtonHandler == null)
            return;
        JoyPad.Enabled = false;
        TouchPad.Enabled = true;
        JoyPad.ResetJoyPad();
        foreach (string name in InputButtons)
            ButtonHandler.SetUpState(name);
        down = false;
    }

    // While the mouse looks, its button holds the aim and fire; the look pad keeps turning the view meanwhile.
    protected override void OnFrame()
    {
        if (screen.Resized() && (down || mouseHeld))
            ResertLookControlsSwitcher();
        if (ButtonHandler == null || rect == null)
            return;
        bool usable = CursorLocking.IsLocked && rect.IsShown;
        if (!mouseHeld && !down && usable && Mouse.IsDown(FireMouseButton))
        {
            mouseHeld = true;
            foreach (string name in InputButtons)
                ButtonHandler.SetDownState(name);
        }
        else if (mouseHeld && (!usable || !Mouse.IsDown(FireMouseButton)))
        {
            mouseHeld = false;
            foreach (string name in InputButtons)
                ButtonHandler.SetUpState(name);
        }
    }
}
