using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Game.Camera;
using Game.Input;
using Game.Player;
using Game.Player.Controller;

namespace Game.DevTools.Demo;

/// <summary>
/// The demo's path-following fighter: a click on the ground sends him there along a path, a click on an enemy
/// sends him to fight it, and in the role-playing view the move stick walks him relative to the camera. He moves
/// through the game's own movement controller, so he walks, turns and punches as the hero does.
/// </summary>
public sealed class AIController : Component
{
    public const string PlayerTag = "Player";

    /// <summary>Metres from an enemy at which he strikes instead of walking.</summary>
    public float AttackDistance = 5f;

    /// <summary>Metres a new target must lie from the last before it counts.</summary>
    public float TargetChangeTolerance = 1f;
    public float Speed = 100f;

    /// <summary>Metres above his path that he looks at while walking.</summary>
    public float TargetLookOffset = 1.4f;

    public PathAgent? agent;
    public PlayerControllers? animController;
    public Vector3 targetPos;
    public InputManager? inputManager;
    public Human? human;
    public InputFilter velocityFilter = new(10, 1f);
    public HitEntity? enemyTarget;
    public bool attackEnemy;
    public bool stickMove;

    /// <summary>Metres a stick push reaches ahead of him.</summary>
    private const float StickReach = 10f;

    /// <summary>Metres round a clicked point in which an enemy is taken as the target.</summary>
    private const float PickRadius = 2f;

    protected override void OnStart()
    {
        agent ??= GetComponent<PathAgent>();
        animController ??= GetComponent<PlayerControllers>();
        human ??= GetComponent<Human>();
        inputManager ??= InputManager.Instance;
        targetPos = Transform.Position;
    }

    /// <summary>Switches him and his path agent on or off; he then stands where he is.</summary>
    public void Activate(bool status)
    {
        Enabled = status;
        if (agent != null)
            agent.Enabled = status;
        targetPos = Transform.Position;
        if (status || enemyTarget == null)
            return;
        // Laid off, he forgets his fight and its red mark.
        enemyTarget = null;
        RTSProjector.Instance?.Disable();
    }

    protected override void OnFrame()
    {
        if (human == null || animController == null || agent == null)
            return;
        if (!human.Dead)
            ReadInput();
        Enemy();
        Move();
    }

    private void ReadInput()
    {
        if (inputManager == null || !inputManager.IsValid)
            return;
        Game.Input.Input waypoint = inputManager.GetInput(InputType.WaypointPos);
        if (waypoint.Valid)
        {
            var point = new Vector3(waypoint.Vector.X, Transform.Position.Y, waypoint.Vector.Y);
            enemyTarget = EntityManager.Instance.Find(point, PickRadius, PlayerTag);
            if (enemyTarget != null && enemyTarget.Dead)
                enemyTarget = null;
            stickMove = false;
            SetTarget(point);
            return;
        }
        Game.Input.Input stick = inputManager.GetInput(InputType.Move);
        if (inputManager.InputPreset != InputPreset.RPG || !stick.Valid || stick.Vector.LengthSquared < 0.01f)
            return;
        Transform? cam = CameraManager.Instance?.ViewCamera.Transform;
        if (cam == null)
            return;
        Vector3 forward = cam.Forward;
        forward.Y = 0f;
        Vector3 right = cam.Right;
        right.Y = 0f;
        stickMove = true;
        enemyTarget = null;
        SetTarget(
            Transform.Position + (forward.Normalized * stick.Vector.Y + right.Normalized * stick.Vector.X) * StickReach
        );
    }

    private void SetTarget(Vector3 target)
    {
        if (Vector3.Distance(target, targetPos) <= TargetChangeTolerance)
            return;
        targetPos = target;
        agent!.Resume();
        agent.PlanTo(target);
        if (enemyTarget == null && !stickMove)
            RTSProjector.Instance?.Project(target, Color.White);
    }

    private void Enemy()
    {
        attackEnemy = false;
        if (enemyTarget == null)
            return;
        if (!enemyTarget.Exists() || enemyTarget.Dead)
        {
            enemyTarget = null;
            agent!.ClearPath();
            return;
        }
        Vector3 at = enemyTarget.Transform.Position;
        RTSProjector.Instance?.Project(at, Color.Red);
        if (Vector3.Distance(Transform.Position, at) <= AttackDistance)
            attackEnemy = true;
        else
            // The enemy walks on: the goal follows it.
            SetTarget(at);
    }

    private void Move()
    {
        Vector3 move = Vector3.Zero;
        Vector3 look = Transform.Position + Transform.Forward * 10f + Vector3.Up * TargetLookOffset;
        bool attacking = false;
        if (agent!.HasPath || attackEnemy)
        {
            if (attackEnemy)
            {
                attacking = true;
                human!.Attack(enemyTarget!);
                agent.Stop();
                look = enemyTarget!.Transform.Position + Vector3.Up * 1.6f;
            }
            else if (Vector3.Distance(Transform.Position, agent.Destination) > 1f)
            {
                Vector3 to = agent.SteeringPoint - Transform.Position;
                to.Y = 0f;
                velocityFilter.AddSample(new Vector2(to.X, to.Z));
                var smoothed = new Vector3(velocityFilter.value.X, 0f, velocityFilter.value.Y);
                move = smoothed.LengthSquared > 1e-6f ? smoothed.Normalized : Vector3.Zero;
                look = Transform.Position + move + Vector3.Up * TargetLookOffset;
            }
        }
        AttackState a = human!.UpdateAttackState(attacking);
        if (attacking)
            human.BodyWeaponController?.Aim();
        else
            human.BodyWeaponController?.Hold();
        bool reset = inputManager != null && inputManager.GetInput(InputType.Reset, false);
        if (reset)
        {
            CameraManager.Instance?.ResetCameraMode();
            human.Resurrect();
        }
        animController!.Move(
            new PlayerControllers.Input
            {
                camMove = move,
                inputMove = Vector3.Zero,
                lookPos = look,
                crouch = false,
                die = human.Dead,
                reset = reset,
                AttackState = a,
            }
        );
    }
}
