using Engine.Animation;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Input;

namespace Content.Controls;

/// <summary>
/// A stand-in for the hero in the camera lab: runs where the move record points, relative to the view, walks
/// with Walk held and sprints with Sprint, jumps, and turns to face where it goes.
/// </summary>
public sealed class LabWalker : Component
{
    public const string Speed = "Speed";

    /// <summary>Metres per second.</summary>
    public float RunSpeed = 3.7f,
        WalkSpeed = 1.3f,
        SprintSpeed = 6.5f,
        JumpSpeed = 5.5f;

    private CharacterController body = null!;
    private GraphPlayer? animator;
    private int speedId;
    private float fall;
    private Vector3 velocity;

    public Vector3 Velocity => velocity;

    protected override void OnCreate()
    {
        body = GetComponent<CharacterController>()!;
        animator = GetComponent<GraphPlayer>();
        speedId = GraphPlayer.Id(Speed);
    }

    protected override void OnStep()
    {
        InputManager input = InputManager.Instance;
        Vector2 move = input.GetInput(InputType.Move, Vector2.Zero);
        CameraManager? director = CameraManager.Instance;
        Vector3 forward = director != null ? director.ViewCamera.Transform.Forward.Flat.Normalized : Vector3.Forward;
        Vector3 right = Vector3.Cross(Vector3.Up, forward);
        Vector3 wish = Vector3.ClampLength(right * move.X + forward * move.Y, 1f);
        float speed =
            input.GetInput(InputType.Walk, false) ? WalkSpeed
            : input.GetInput(InputType.Sprint, false) ? SprintSpeed
            : RunSpeed;
        float dt = Time.DeltaTime;
        if (body.IsGrounded)
        {
            fall = -1f;
            if (input.GetInput(InputType.Jump, false))
                fall = JumpSpeed;
        }
        else
            fall -= 18f * dt;
        velocity = wish * speed;
        body.Move((velocity + Vector3.Up * fall) * dt);
        if (wish.LengthSquared > 0.01f)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.LookRotation(wish), 12f * dt);
        animator?.Damp(speedId, Mathx.Clamp01(wish.Length * speed / RunSpeed), 0.12f, dt);
    }
}
