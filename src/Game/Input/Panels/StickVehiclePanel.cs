/*
 * Opening enables the listed sticks and the pedal manager, then starts the get-out button's delay;
 * closing undoes both.
 */
using Engine.UI;
using Game.Input.Widgets;

namespace Game.Input.Panels;

/// <summary>A vehicle layout of sticks and pedals (the tank, the motorbike).</summary>
public abstract class StickVehiclePanel : GetInPanel
{
    public Joystick[] Joysticks = System.Array.Empty<Joystick>();
    public ControlButtonManager? ButtonManager;
    public UIImage? ReloadIndicator;

    public override void OnOpen()
    {
        Set(true);
        ShowGetOutLater();
    }

    /// <summary>
    /// HideGetOut also cancels a pending activation, so closing before the delay ends does not show
    /// the button later.
    /// </summary>
    public override void OnClose()
    {
        Set(false);
        HideGetOut();
    }

    private void Set(bool on)
    {
        foreach (Joystick j in Joysticks)
            j.Enabled = on;
        if (ButtonManager != null)
            ButtonManager.Enabled = on;
    }
}
