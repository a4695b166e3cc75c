using Game.Input.Widgets;

namespace Game.Input.Panels;

/// <summary>
/// A layout with a move stick, a look pad and an aim pad: opening it wakes the stick and the look pad (the aim pad
/// waits for the look switch), closing it stops all three.
/// </summary>
public abstract class StickPanel : SubPanel
{
    public JoyPad? AimJoystick;
    public TouchPad? RotatePad;
    public Joystick? MoveJoystick;

    public override void OnOpen() => SetWidgets(true);

    public override void OnClose() => SetWidgets(false);

    protected void SetWidgets(bool on)
    {
        if (AimJoystick != null)
            AimJoystick.Enabled = false;
        if (RotatePad != null)
            RotatePad.Enabled = on;
        if (MoveJoystick != null)
            MoveJoystick.Enabled = on;
    }
}
