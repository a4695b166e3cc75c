/*
 * Opening enables the look pad and move stick and schedules the get-out button; closing cancels
 * that and disables them. Both go through SetComponentActiveStatus, which hides the button either
 * way.
 */
using Engine.Scenes;
using Engine.UI;

namespace Game.Input.Panels;

/// <summary>The helicopter layout; its guns take the reload indicator from here.</summary>
public sealed class HelicopterControlPanel : GetInPanel
{
    private static HelicopterControlPanel? instance;
    public Widgets.JoyPad? AimJoystick;
    public Widgets.TouchPad? RotatePad;
    public Widgets.Joystick? MoveJoystick;
    public UIImage? ReloadIndicator;

    public static HelicopterControlPanel Instance =>
        instance.Exists()
            ? instance
            : throw new System.InvalidOperationException("HelicopterControlPanel is not initialized");

    protected override void OnCreate()
    {
        instance = this;
        GetInAnimationLength = 5f;
    }

    public override void OnOpen()
    {
        SetComponentActiveStatus(true);
        ShowGetOutLater();
    }

    /// <summary>
    /// Without the cancel, closing 2 s after opening would still activate the button 3 s later,
    /// when the 5 s delay ran out.
    /// </summary>
    public override void OnClose()
    {
        CancelInvoke(DefferedGetOutButtonActivate);
        SetComponentActiveStatus(false);
    }

    public void SetComponentActiveStatus(bool status)
    {
        // The aim pad goes off whatever the status, so opening never enables it.
        if (AimJoystick != null)
            AimJoystick.Enabled = false;
        GetOutButton?.SetActive(false);
        if (RotatePad != null)
            RotatePad.Enabled = status;
        if (MoveJoystick != null)
            MoveJoystick.Enabled = status;
    }
}
