/*
 * Polls the named axes and buttons through Controls and writes one value per InputType into the
 * caller's records through SetInput. UpdateInput does the whole pass: look first, then reset,
 * movement and the held buttons. Look comes from the right-hand axes, with the mouse axes as a
 * fallback while the cursor is locked, and movement goes through padFilter before it is written.
 */
using Engine.Maths;

namespace Game.Input;

/// <summary>The game's input preset: reads the named axes and buttons into the records, in a fixed order.</summary>
public sealed class ThirdPersonInput : GameInput
{
    /// <summary>
    /// These strings are the only link to the controls that drive them: LookControlsSwitcher, for
    /// one, holds "Aim" and "Fire" by literal name, so a rename on one side still compiles but cuts
    /// the control off.
    /// </summary>
    public const string ResetName = "Reset";
    public const string HorizontalRName = "Horizontal_R";
    public const string VerticalRName = "Vertical_R";
    public const string MouseXName = "Mouse X";
    public const string MouseYName = "Mouse Y";
    public const string HorizontalName = "Horizontal";
    public const string VerticalName = "Vertical";
    public const string AimName = "Aim";
    public const string FireName = "Fire";
    public const string CrouchName = "Crouch";
    public const string WalkName = "Walk";
    public const string JumpName = "Jump";
    public const string SprintName = "Sprint";
    public const string JabName = "Jab";
    public const string CrossName = "Cross";
    public const string ShootRopeName = "ShootRope";
    public const string FlyName = "Fly";
    public const string ActionName = "Action";

    public override InputPreset PresetType => InputPreset.ThirdPerson;

    public override void UpdateInput(Input[] inputs)
    {
        var rotate = new Vector2(Controls.GetAxis(HorizontalRName), Controls.GetAxis(VerticalRName));
        SetInput(inputs, InputType.Rotate, rotate);
        // float.Epsilon is the smallest positive float, so this passes only when the squared
        // length is exactly 0; a deflection of 0.001 already keeps the mouse out.
        if (rotate.LengthSquared < float.Epsilon && CursorLocking.IsLocked)
            SetInput(inputs, InputType.Rotate, new Vector2(Controls.GetAxis(MouseXName), Controls.GetAxis(MouseYName)));
        SetInput(inputs, InputType.Reset, Controls.GetButton(ResetName));
        // The sample goes in before the value is read, so Move includes this call's axes; an extra
        // call per frame would feed the filter twice.
        padFilter.AddSample(new Vector2(Controls.GetAxis(HorizontalName), Controls.GetAxis(VerticalName)));
        SetInput(inputs, InputType.Move, padFilter.value);
        SetInput(inputs, InputType.Aim, Controls.GetButton(AimName));
        SetInput(inputs, InputType.Fire, Controls.GetButton(FireName));
        SetInput(inputs, InputType.Crouch, Controls.GetButton(CrouchName));
        SetInput(inputs, InputType.Walk, Controls.GetButton(WalkName));
        SetInput(inputs, InputType.Jump, Controls.GetButton(JumpName));
        SetInput(inputs, InputType.Sprint, Controls.GetButton(SprintName));
        // The button and record names differ here: "Jab" feeds MeleeArm and "Cross" feeds
        // MeleeFoot.
        SetInput(inputs, InputType.MeleeArm, Controls.GetButton(JabName));
        SetInput(inputs, InputType.MeleeFoot, Controls.GetButton(CrossName));
        SetInput(inputs, InputType.ShootRope, Controls.GetButton(ShootRopeName));
        SetInput(inputs, InputType.Fly, Controls.GetButton(FlyName));
        SetInput(inputs, InputType.Action, Controls.GetButton(ActionName));
    }
}
