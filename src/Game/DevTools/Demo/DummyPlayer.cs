using Engine.Animation;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Input;

namespace Game.DevTools.Demo;

/// <summary>
/// The camera demo's stand-in player: steered relative to the camera in the third-person view, sent to clicked
/// points in the top-down views. It moves its own transform; its animator's "Speed" follows how far it went.
/// </summary>
public sealed class DummyPlayer : Component
{
    public Transform? cam;
    public InputManager? inputManager;
    public Vector3 targetPos;
    public GraphPlayer? animator;

    /// <summary>Metres a step at a walk; the third-person control's own scale.</summary>
    public float StepLength = 0.1f;

    private static readonly int SpeedId = GraphPlayer.Id("Speed");
    private Body? body;
    private Vector3 lastPosition;

    protected override void OnStart()
    {
        cam = CameraManager.Instance?.ViewCamera.Transform;
        inputManager = InputManager.Instance;
        targetPos = Transform.Position;
        body = GetComponent<Body>();
        animator ??= GetComponentInChildren<GraphPlayer>();
        // Seeded with the start position, so the first measured speed is not a jump from the world
        // origin.
        lastPosition = Transform.Position;
    }

    protected override void OnStep()
    {
        if (inputManager == null || !inputManager.IsValid)
            return;
        CameraMode? mode = CameraManager.Instance?.GetCurrentCameraMode();
        switch (mode?.Type)
        {
            case Modes.Type.ThirdPerson:
                UpdateThirdPersonController(mode);
                break;
            case Modes.Type.RTS:
                inputManager.SetInputPreset(InputPreset.RTS);
                UpdateRPG();
                break;
            case Modes.Type.RPG:
                UpdateRPG();
                break;
        }
        Animate();
    }

    private void UpdateThirdPersonController(CameraMode mode)
    {
        inputManager!.SetInputPreset(InputPreset.ThirdPerson);
        Vector2 move = inputManager.GetInput(InputType.Move, Vector2.Zero);
        bool sprint = inputManager.GetInput(InputType.Sprint, false);
        bool aim = inputManager.GetInput(InputType.Aim, false);
        bool walk = inputManager.GetInput(InputType.Walk, false);
        if (cam == null)
            return;
        Vector3 forward = cam.Forward;
        forward.Y = 0f;
        Vector3 dir = forward.Normalized * move.Y + cam.Right * move.X;
        // Pushing forward and right together would give a length of about 1.41; capping it keeps
        // diagonals no faster than straight lines, while lighter pushes stay slower.
        if (dir.LengthSquared > 1f)
            dir = dir.Normalized;
        if (walk)
            dir *= 0.5f;
        // Walk wins over sprint: a halved direction has a squared length of at most 0.25, below
        // this threshold. With the default StepLength a full push moves 0.05 m walking, 0.1 m
        // normally and 0.15 m sprinting.
        if (dir.LengthSquared > 0.5f && sprint)
        {
            dir *= 1.5f;
            mode.SetCameraConfigMode("Sprint");
        }
        else
            mode.SetCameraConfigMode(aim ? "Aim" : "Default");
        Transform.Position += dir * StepLength;
        // Aiming faces the camera's heading even while strafing; otherwise he faces his movement.
        // The length checks keep a zero vector out of LookRotation, so standing still keeps the
        // last facing.
        if (aim && forward.LengthSquared > 1e-6f)
            Transform.Rotation = Quaternion.LookRotation(forward);
        else if (dir.LengthSquared > 1e-6f)
            Transform.Rotation = Quaternion.LookRotation(dir);
    }

    private void UpdateRPG()
    {
        inputManager!.SetInputPreset(InputPreset.RPG);
        Game.Input.Input waypoint = inputManager.GetInput(InputType.WaypointPos);
        if (waypoint.Valid)
        {
            // The record holds ground x and z in its X and Y; the height stays his own.
            targetPos = new Vector3(waypoint.Vector.X, Transform.Position.Y, waypoint.Vector.Y);
            RTSProjector.Instance?.Project(targetPos, Color.White);
        }
        Vector3 toTarget = targetPos - Transform.Position;
        toTarget.Y = 0f;
        // The offset itself serves as velocity: 10 m away he moves at 10 m/s, slowing as he nears,
        // and he stops within 1 m.
        if (toTarget.Length > 1f)
        {
            Transform.Rotation = Quaternion.LookRotation(toTarget);
            Transform.Position += toTarget * Time.DeltaTime;
        }
        if (body != null)
            body.Position = Transform.Position;
    }

    private void Animate()
    {
        // The floor on the time step prevents division by zero.
        float speed = Vector3.Distance(lastPosition, Transform.Position) / System.MathF.Max(Time.DeltaTime, 1e-4f);
        lastPosition = Transform.Position;
        animator?.Set(SpeedId, speed);
    }
}
