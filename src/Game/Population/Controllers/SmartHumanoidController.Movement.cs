/*
 * Each frame the standing orders from the half-second decisions become one input for the animation
 * controller. OnFrame asks for the attack state, lets UpdateAttack adjust it and request the blow,
 * and then ProceedMove works out direction, speed and look point and calls Move. The side sensors
 * raise the blocked flags between frames; ProceedMove uses them for steering and lowers them at
 * its end. The evade timer and the stashed direction carry a turn over the frames that follow.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Player;

namespace Game.Population.Controllers;

// Each frame: the attack hand-off, the aim hold, the way to go and the steer round obstacles.
public sealed partial class SmartHumanoidController
{
    private readonly SmartHumanoidAnimationController.Input input = new();
    private AttackState currentAttackState = new();
    private float smoothedSpeed;
    /// <summary>
    /// The aim held last frame. Compared with the present one, it shows the moment aiming stops.
    /// </summary>
    private bool previousAim;
    private float lastAimTime;
    private bool smoothAim;
    private float strafeTimer;
    private bool frontBlocked;
    private bool rightBlocked;
    private bool leftBlocked;
    /// <summary>
    /// Direction kept while evadeTimer runs; the zero vector means none is kept.
    /// </summary>
    private Vector3 stashedMoveVector;
    private float evadeTimer;

    protected override void OnFrame()
    {
        if (!IsInited || rootTransform == null || PlayerControllers == null || PlayerControllers.CantMove)
            return;
        // Holds this object at its parent's origin, undoing any drift of its own.
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        currentAttackState = UpdateAttackState(attackEnemy);
        UpdateAttack(currentAttackState);
        ProceedMove();
    }

    private void UpdateAttack(AttackState state)
    {
        // When aiming stops, the aim is held for AimDelay seconds more, so a short break does not
        // lower the gun.
        if (!state.Aim && previousAim)
        {
            smoothAim = true;
            lastAimTime = Time.Now;
        }
        // Stored before the hold below may turn Aim on. Stored after it, the hold would look like
        // real aiming and start itself again on expiry.
        previousAim = state.Aim;
        if (smoothAim)
        {
            if (Time.Now < lastAimTime + AimDelay)
                state.Aim = true;
            else
                smoothAim = false;
        }
        // Refilled on each frame a friend is in the way, so the side step lasts a second beyond
        // the last such frame.
        if (state.RangedAttackState == RangedAttackState.ShootInFriendly)
            strafeTimer = StrafeTime;
        // Comes before the request so that a successful change from an empty gun is in place when
        // the attack is made.
        SwitchToMeleeWhenDry();
        if (state.CanAttack)
            RequestAttack(enemyTarget);
    }

    private void ProceedMove()
    {
        Vector3 pos = rootTransform!.Position;
        Vector3 up = Vector3.Up;
        Vector3 dir = Vector3.Zero;
        Vector3 strafe = Vector3.Zero;
        float targetSpeed = 0f;
        Vector3 lookPos;
        if (moveToDestination)
        {
            if (PathAgent != null && PathAgent.HasPath)
            {
                Vector3 smoothed = SmoothVelocityVector(Unit(PathAgent.SteeringPoint - pos));
                // While striking the fighter keeps straight on at the target; only otherwise do
                // the sensors bend its way.
                dir = attackEnemy ? smoothed : CalculateMoveVectorWithObstaclesAvoid(smoothed, true, EvadeTime);
                targetSpeed = moveSpeed;
                lookPos = pos + dir + up * TargetHeightOffset;
            }
            else
                lookPos = pos + rootTransform.Forward + up * TargetHeightOffset;
            // Flight overrides the path: the direction is straight away from the enemy, and a turn
            // round an obstacle is held for five seconds, not one.
            if (currentActionState == ActionState.RunOut && enemyTarget.Exists())
            {
                Vector3 away = SmoothVelocityVector(Unit(pos - enemyTarget.Transform.Position));
                dir = CalculateMoveVectorWithObstaclesAvoid(away, true, RunOutEvadeTime);
                targetSpeed = moveSpeed;
                lookPos = pos + dir + up * TargetHeightOffset;
            }
        }
        else
        {
            if (PathAgent != null && PathAgent.IsActiveAndEnabled && PathAgent.IsOnSurface)
                PathAgent.Stop();
            lookPos = enemyTargetPosition + up * TargetHeightOffset;
            if (enemyTarget != null)
            {
                dir = Unit(enemyTargetPosition - pos);
                // The direction still points at the enemy, but CamMove is only 0.01 long. The next
                // walking order sets a real speed again.
                moveSpeed = 0.01f;
            }
        }
        if (strafeTimer > 0f)
        {
            // A friend stands in the line of fire: step sideways to the right while keeping aim on the target.
            strafe = new Vector3(1f, 0f, 0f);
            dir = Unit(enemyTargetPosition - pos);
            strafeTimer -= Time.DeltaTime;
        }
        // The share of the gap closed this frame, held between 0 and 1 so a long frame cannot
        // overshoot. At 0.02 seconds it is 0.04, so from rest towards 1 the speed becomes 0.04,
        // then 0.0784.
        float k = System.MathF.Max(0f, System.MathF.Min(LerpMult * Time.DeltaTime, 1f));
        smoothedSpeed += (targetSpeed - smoothedSpeed) * k;
        input.CamMove = dir * moveSpeed;
        input.InputMove = new Vector3(strafe.X, smoothedSpeed, strafe.Z);
        input.LookPos = lookPos;
        input.SmoothAimRotation = true;
        input.AimTurn = true;
        input.AttackState = currentAttackState;
        PlayerControllers!.Move(input);
        // Must follow the steering above. A sensor that is still blocked has to report again, so
        // old contacts do not linger.
        DropSensorStatus();
    }

    /// <summary>
    /// A vector of almost no length gives zero, which avoids dividing by nothing when the fighter
    /// stands on the point.
    /// </summary>
    private static Vector3 Unit(Vector3 v)
    {
        float len = v.Length;
        return len <= 0.00001f ? Vector3.Zero : v / len;
    }

    /// <summary>
    /// Height is dropped and only X and Z are filtered. The filtered value need not have length
    /// one, so it is normalised again.
    /// </summary>
    public Vector3 SmoothVelocityVector(Vector3 v)
    {
        velocityFilter.AddSample(new Vector2(v.X, v.Z));
        Vector2 f = velocityFilter.value;
        return Unit(new Vector3(f.X, 0f, f.Y));
    }

    /// <summary>
    /// While the timer runs, the stashed direction replaces v. A blocked front then adds a sideways
    /// step and restarts the timer: facing (0,0,1) with right at (1,0,0) gives about (0.71,0,0.71).
    /// If still blocked next frame, the step is added to that result, about (0.92,0,0.38), so the
    /// turn deepens until the front is free.
    /// </summary>
    public Vector3 CalculateMoveVectorWithObstaclesAvoid(Vector3 v, bool countDown, float evadeTime)
    {
        if (evadeTimer > 0f)
        {
            if (stashedMoveVector.LengthSquared >= 1e-10f)
                v = stashedMoveVector;
            else
                stashedMoveVector = v;
            if (countDown)
            {
                evadeTimer -= Time.DeltaTime;
                if (evadeTimer <= 0f)
                    stashedMoveVector = Vector3.Zero;
            }
        }
        if (frontBlocked)
        {
            Vector3 right = Unit(rootTransform!.Right);
            // Goes left only when the right alone is blocked; with both sides free or both blocked
            // it goes right.
            Vector3 side = !leftBlocked && rightBlocked ? v - right : v + right;
            v = Unit(side);
            evadeTimer = evadeTime;
            stashedMoveVector = v;
        }
        return v;
    }

    public void UpdateSensorPlayerInfoManager(SmartHumanoidCollisionTrigger.HumanoidSensorType side)
    {
        switch (side)
        {
            case SmartHumanoidCollisionTrigger.HumanoidSensorType.Front:
                frontBlocked = true;
                break;
            case SmartHumanoidCollisionTrigger.HumanoidSensorType.Right:
                rightBlocked = true;
                break;
            default:
                leftBlocked = true;
                break;
        }
    }

    public void DropSensorStatus()
    {
        frontBlocked = false;
        rightBlocked = false;
        leftBlocked = false;
    }
}
