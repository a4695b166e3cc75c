/*
 * Opening enables the look pad and move stick, keeps the aim pad off and starts the delay for the
 * get-out button; closing disables all three and hides the buttons. The static Instance throws
 * until OnCreate has run.
 */
using Engine.Scenes;
using Engine.UI;

namespace Game.Input.Panels;

/// <summary>The mech layout; the Bigfoot mech shows its side-turn buttons, its guns take the reload indicator.</summary>
public sealed class MechControlPanel : GetInPanel
{
    private static MechControlPanel? instance;
    public Widgets.JoyPad? AimJoystick;
    public Widgets.TouchPad? RotatePad;
    public Widgets.Joystick? MoveJoystick;
    public UIImage? ReloadIndicator;
    public SceneObject? RotateRight;
    public SceneObject? RotateLeft;

    public static MechControlPanel Instance =>
        instance.Exists()
            ? instance
            : throw new System.InvalidOperationException("MechControlPanel is not initialized");

    protected override void OnCreate() => instance = this;

    public override void OnOpen()
    {
        if (AimJoystick != null)
            AimJoystick.Enabled = false;
        if (RotatePad != null)
            RotatePad.Enabled = true;
        if (MoveJoystick != null)
            MoveJoystick.Enabled = true;
        // The delay is GetInAnimationLength, which this class leaves as it was set elsewhere; a
        // countdown still pending is cancelled first, so only one runs.
        ShowGetOutLater();
    }

    public override void OnClose()
    {
        if (AimJoystick != null)
            AimJoystick.Enabled = false;
        if (RotatePad != null)
            RotatePad.Enabled = false;
        if (MoveJoystick != null)
            MoveJoystick.Enabled = false;
        HideGetOut();
        RotateLeft?.SetActive(false);
        RotateRight?.SetActive(false);
    }

    /// <summary>
    /// Closing hides both buttons and opening does not bring them back, so this has to be called
    /// again after each reopening.
    /// </summary>
    public void EnableToSideRotationButtons()
    {
        RotateLeft?.SetActive(true);
        RotateRight?.SetActive(true);
    }
}
