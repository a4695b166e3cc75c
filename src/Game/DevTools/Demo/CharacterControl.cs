using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Input;

namespace Game.DevTools.Demo;

/// <summary>
/// The demo's first-person walker: the mouse turns the body and tilts its "Camera" child, the move keys walk it
/// (faster with left shift) through its character controller.
/// </summary>
public sealed class CharacterControl : Component
{
    /// <summary>Metres per second.</summary>
    public float speed = 10f;

    /// <summary>Degrees per second for a unit of mouse axis.</summary>
    public float sensitivity = 100f;
    public float xRotation;
    public Transform? cam;
    public CharacterController? charController;

    /// <summary>Degrees the view may tilt up or down.</summary>
    public const float PitchLimit = 70f;
    public const float SprintFactor = 1.6f;

    protected override void OnStart()
    {
        Mouse.CursorCaptured = true;
        // The walker looks by the mouse axes, which follow the captured mouse only while fed.
        InputSystem.Current.FeedsMouseAxes = true;
        charController = GetComponent<CharacterController>();
        cam = Transform.Find("Camera");
    }

    protected override void OnFrame()
    {
        float dt = Time.DeltaTime;
        xRotation -= Controls.GetAxis(ThirdPersonInput.MouseYName) * sensitivity * dt;
        if (cam != null)
            cam.LocalRotation = Quaternion.Euler(Mathx.Clamp(xRotation, -PitchLimit, PitchLimit), 0f, 0f);
        Transform.Rotate(new Vector3(0f, Controls.GetAxis(ThirdPersonInput.MouseXName) * sensitivity * dt, 0f));
        Vector3 move =
            Transform.Right * Controls.GetAxis(ThirdPersonInput.HorizontalName)
            + Transform.Forward * Controls.GetAxis(ThirdPersonInput.VerticalName);
        if (move.Length > 1f)
            move = move.Normalized;
        move *= speed * (Keyboard.IsDown(Key.LeftShift) ? SprintFactor : 1f);
        if (charController != null)
            charController.Move(move * dt);
        else
            Transform.Position += move * dt;
    }
}
