/*
 * Drives a character controller from the input record once per step and turns the same input into
 * camera reactions. OnStep builds a horizontal wish relative to the camera, adds a vertical speed
 * it integrates itself, moves the body, then lets React choose the camera's config set and start
 * the sprint shake and shot kicks; Land adds the landing effect. OnCreate has to run first, as it
 * fetches the controller and the animator's parameter id. Without a camera, effect manager or
 * animator the body still moves.
 */
using Engine.Animation;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Camera.Effects;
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

    /// <summary>Seconds between the stand-in's shots while it aims and fires.</summary>
    public float ShotInterval = 0.22f;

    /// <summary>Degrees each shot kicks the view up.</summary>
    public float KickAngle = 2.5f;

    private CharacterController body = null!;
    private string cameraSet = "Default";
    private bool sprinting;
    private float nextShot;
    /// <summary>
    /// Downward speed in the last airborne step, negative while rising; zeroed on the ground so
    /// that one landing plays one effect.
    /// </summary>
    private float airSpeed;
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
        // The clamp keeps a diagonal (1, 1), length 1.41, no faster than straight ahead, while a
        // half-pushed stick keeps half speed.
        Vector3 wish = Vector3.ClampLength(right * move.X + forward * move.Y, 1f);
        float speed =
            input.GetInput(InputType.Walk, false) ? WalkSpeed
            : input.GetInput(InputType.Sprint, false) ? SprintSpeed
            : RunSpeed;
        float dt = Time.DeltaTime;
        if (body.IsGrounded)
        {
            // Stepping off a ledge starts at a fall of -1, so 4 is passed after about 0.17 s (3 /
            // 18), a drop of some 0.4 m; smaller steps land without the effect.
            if (airSpeed > 4f)
                Land(airSpeed);
            airSpeed = 0f;
            // A slight push down instead of zero keeps the controller in touch with the floor on
            // the next step.
            fall = -1f;
            if (input.GetInput(InputType.Jump, false))
                fall = JumpSpeed;
        }
        else
        {
            fall -= 18f * dt;
            airSpeed = -fall;
        }
        velocity = wish * speed;
        body.Move((velocity + Vector3.Up * fall) * dt);
        if (wish.LengthSquared > 0.01f)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.LookRotation(wish), 12f * dt);
        // Walking gives 1.3 / 3.7, about 0.35; running gives 1, and sprinting's 1.76 is clamped to
        // 1.
        animator?.Damp(speedId, Mathx.Clamp01(wish.Length * speed / RunSpeed), 0.12f, dt);
        React(input, wish.LengthSquared > 0.01f);
    }

    // The camera reactions the hero's move states give: the aim zoom and shot kicks, the sprint's pull-out and hum.
    private void React(InputManager input, bool moving)
    {
        bool aim = input.GetInput(InputType.Aim, false);
        bool sprint = !aim && moving && input.GetInput(InputType.Sprint, false);
        bool crouch = input.GetInput(InputType.Crouch, false);
        string set =
            aim ? "Aim"
            : sprint ? "Sprint"
            : crouch ? "Crouch"
            : "Default";
        CameraManager? director = CameraManager.Instance;
        // cameraSet changes only when a mode is there to take the set, so without one the switch
        // is tried again next step.
        if (set != cameraSet && director?.GetCurrentCameraMode() is CameraMode mode)
        {
            cameraSet = set;
            mode.SetCameraConfigMode(set);
        }
        EffectManager? effects = EffectManager.Instance;
        if (effects == null)
            return;
        // Acts on the change alone, so holding Sprint does not start the shake again each step.
        if (sprint != sprinting)
        {
            sprinting = sprint;
            SprintShake shake = effects.Create<SprintShake>();
            if (sprint)
            {
                shake.Loop = true;
                shake.Play();
            }
            else
                shake.Stop();
        }
        // nextShot starts at 0, so the first shot can kick at once; holding Fire then gives one
        // every 0.22 s, about 4.5 a second.
        if (aim && input.GetInput(InputType.Fire, false) && Time.Now >= nextShot)
        {
            nextShot = Time.Now + ShotInterval;
            FireKick kick = effects.Create<FireKick>();
            kick.KickAngle = KickAngle;
            kick.Play();
        }
    }

    private static void Land(float impact)
    {
        if (EffectManager.Instance is not EffectManager effects)
            return;
        Fall fall = effects.Create<Fall>();
        fall.ImpactVelocity = impact;
        fall.Play();
    }
}
