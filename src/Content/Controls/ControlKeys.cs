/*
 * Names the actions that the on-screen controls carry and gives each one its key or keys in the
 * binding table. The constants are plain strings shared with the layout builders, so a control and
 * its key meet only through an equal string. Several actions share a key, which works because the
 * layouts that use them are shown one at a time.
 */
using Engine.Input;

namespace Content.Controls;

/// <summary>
/// The keys of the on-screen controls: each works its control only while the control is shown, and the control
/// wears it as a cap. Names are the binding-table actions the controls carry.
/// </summary>
public static class ControlKeys
{
    public const string MoveForward = "MoveForward";
    public const string MoveBack = "MoveBack";
    public const string MoveLeft = "MoveLeft";
    public const string MoveRight = "MoveRight";
    public const string Jump = "Jump";
    public const string Sprint = "Sprint";
    public const string Crouch = "Crouch";
    public const string Walk = "Walk";
    public const string ShootRope = "ShootRope";
    public const string Fly = "Fly";
    public const string SuperKick = "SuperKick";
    public const string SuperPunch = "SuperPunch";
    public const string Transform = "Transform";
    public const string Lean = "Lean";
    public const string LeanBack = "LeanBack";
    public const string HeliUp = "HeliUp";
    public const string HeliDown = "HeliDown";
    public const string BlinkLeft = "BlinkLeft";
    public const string BlinkRight = "BlinkRight";
    public const string Hazard = "Hazard";
    public const string MechTurnLeft = "MechTurnLeft";
    public const string MechTurnRight = "MechTurnRight";
    /// <summary>
    /// The action string is CameraChange, so a lookup in the binding table by this constant's own
    /// name would not find it.
    /// </summary>
    public const string Camera = "CameraChange";
    public const string Hop = "Hop";
    public const string RadioPrev = "RadioPrev";
    public const string RadioNext = "RadioNext";

    /// <summary>
    /// Runs as the first step of ControlsHud.Build, before the controls that carry these names are
    /// made.
    /// </summary>
    public static void Bind()
    {
        KeyBindings.Bind(MoveForward, Key.W);
        KeyBindings.Bind(MoveBack, Key.S);
        KeyBindings.Bind(MoveLeft, Key.A);
        KeyBindings.Bind(MoveRight, Key.D);
        KeyBindings.Bind(Jump, Key.Space);
        KeyBindings.Bind(Sprint, Key.LeftShift, Key.RightShift);
        KeyBindings.Bind(Crouch, Key.C);
        KeyBindings.Bind(Walk, Key.LeftControl, Key.RightControl);
        KeyBindings.Bind(ShootRope, Key.E);
        KeyBindings.Bind(Fly, Key.G);
        KeyBindings.Bind(SuperKick, Key.Q);
        KeyBindings.Bind(SuperPunch, Key.X);
        KeyBindings.Bind(Transform, Key.T);
        // Left Shift also serves Sprint and HeliUp, as Left Control serves Walk, LeanBack and
        // HeliDown. No single layout holds two actions of such a group; keep it so when adding a
        // control, or one press would work both.
        KeyBindings.Bind(Lean, Key.LeftShift);
        KeyBindings.Bind(LeanBack, Key.LeftControl);
        KeyBindings.Bind(HeliUp, Key.LeftShift);
        KeyBindings.Bind(HeliDown, Key.LeftControl);
        KeyBindings.Bind(BlinkLeft, Key.Q);
        KeyBindings.Bind(BlinkRight, Key.E);
        KeyBindings.Bind(Hazard, Key.X);
        KeyBindings.Bind(MechTurnLeft, Key.Q);
        KeyBindings.Bind(MechTurnRight, Key.E);
        KeyBindings.Bind(Camera, Key.V);
        KeyBindings.Bind(Hop, Key.Space);
        KeyBindings.Bind(RadioPrev, Key.LeftBracket);
        KeyBindings.Bind(RadioNext, Key.RightBracket);
    }
}
