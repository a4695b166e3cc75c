/*
 * Splits the work of following a walking target between the physics step and the frame.
 * FixedStepUpdate filters the target's position, eases the collision distance and moves targetPos;
 * PostUpdate then adjusts rotX and rotY by look input, running and pitch easing, and UpdateDir
 * places the camera from them. While look input is valid the angles are read back from the
 * camera's forward, which is how auto-reset and auto-aim turns carry into the next frame. Both
 * steps do nothing until Init has found the config.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Camera.Configs;
using Game.Input;
using Game.Player.Aiming;
using static Game.Camera.Utilities.Math;

namespace Game.Camera;

/// <summary>
/// The on-foot third-person camera: behind and above the target, turned by the look input, swinging back behind
/// it after a second without look input, turning after a runner that crosses the view, and kept out of walls.
/// The normal and the large-character modes share it, each with its own store class.
/// </summary>
public abstract class OnFootCameraMode<TConfig> : FollowCameraMode
    where TConfig : Config
{
    public float AutoResetTimeout = 1f;
    public float AutoResetSpeed = 1f;
    public bool AutoReset = true;
    /// <summary>
    /// Set by look input and cleared once the view is back behind the target; auto-reset swings
    /// only while it is set.
    /// </summary>
    protected bool hasRotated;
    protected float targetVelocity;
    public float AutoAimSensitivity = 1f;
    public float AutoAimDuration = 0.2f;
    protected float currentAutoAimDuration;
    protected bool currentAutoAimPerformed;

    public override void Init()
    {
        base.Init();
        // When set, the followed point starts at the target itself; when cleared, it keeps the
        // value targetPos already had and catches up from there.
        if (LerpFromLastPos)
            targetPos = TargetPosition;
        ViewCamera.Transform.LookAt(cameraTarget);
        config = GetComponent<TConfig>();
        lastTargetPos = TargetPosition;
        targetVelocity = 0f;
        ShowDebugRing();
        targetFilter = new PositionFilter(10, 1f);
        // A new filter seeded with the present position keeps samples from before this Init out of
        // the average.
        targetFilter.Reset(TargetPosition);
        resetTimeout = 0f;
    }

    public override void OnActivate()
    {
        config?.SetCameraMode(DefaultConfiguration);
        activateTimeout = 1f;
        targetVelocity = 0f;
    }

    public override void Reset() => activateTimeout = 1f;

    public override void GameUpdate()
    {
        base.GameUpdate();
        // With neither spring nor dead zone there is nothing to ease, so the point takes the
        // filtered position every frame instead of waiting for a physics step.
        if (config != null && config.GetFloat("Spring") <= 0f && config.GetVector2("DeadZone") == Vector2.Zero)
            targetPos = targetFilter.GetValue();
    }

    public override void FixedStepUpdate()
    {
        if (config == null)
            return;
        targetFilter.AddSample(TargetPosition);
        UpdateCollision(config.GetFloat("Distance"));
        FollowFiltered(config.GetFloat("Spring"), config.GetVector2("DeadZone"));
    }

    public override void PostUpdate()
    {
        if (disableInput || InputManager == null || config == null)
            return;
        // A short hold is enough here: while activateTimeout is positive, UpdateDir forces the
        // view behind the target.
        if (InputManager.GetInput(InputType.Reset, false))
            activateTimeout = 0.1f;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        Input.Input rotate = InputManager.GetInput(InputType.Rotate);
        if (rotate.Valid)
            RotateCamera(InputManager.GetInput(InputType.Rotate, Vector2.Zero));
        // UpdateFollow measures targetVelocity, which UpdateYRotation tests, so it goes first.
        // UpdateDir uses the finished angles and overwrites lastTargetPos, and auto-aim turns the
        // camera only after it has been placed.
        UpdateFollow();
        UpdateDistance();
        UpdateYRotation();
        UpdateDir();
        UpdateAutoAim();
    }

    /// <summary>Turns the view by the look input: radians per frame per unit, pitch held within the limits.</summary>
    protected void RotateCamera(Vector2 r)
    {
        rotationInput = r.LengthSquared > float.Epsilon;
        rotationInputTimeout += Time.DeltaTime;
        if (rotationInput)
        {
            hasRotated = true;
            rotationInputTimeout = 0f;
        }
        ToSpherical(ViewCamera.Transform.Forward, out rotX, out rotY);
        rotY += config!.GetFloat("RotationSpeedY") * r.Y;
        rotX += config.GetFloat("RotationSpeedX") * r.X;
        // The limits are in degrees with the opposite sign to rotY, which is in radians: a maximum
        // of 60 holds rotY at about -1.05.
        float a = -Deg(rotY);
        float max = config.GetFloat("RotationYMax");
        float min = config.GetFloat("RotationYMin");
        if (a > max)
            rotY = -Rad(max);
        else if (a < min)
            rotY = -Rad(min);
    }

    /// <summary>Running across the view turns it after the runner, fading in over a second after the last look.</summary>
    protected void UpdateFollow()
    {
        targetVelocity = 0f;
        float dt = Time.DeltaTime;
        if (dt > float.Epsilon)
        {
            Vector3 d = targetPos - lastTargetPos;
            float flat = System.MathF.Sqrt(d.X * d.X + d.Z * d.Z);
            // At most 5 units of movement count per frame, so a teleport cannot spin the view.
            targetVelocity = System.MathF.Min(flat, 5f) / dt;
        }
        Input.Input move = InputManager!.GetInput(InputType.Move);
        if (!move.Valid)
            return;
        Vector2 m = InputManager.GetInput(InputType.Move, Vector2.Zero);
        m = m.Length <= 0.00001f ? Vector2.Zero : m.Normalized;
        float c = Mathx.Clamp01(rotationInputTimeout);
        // The sine is the sideways part of the move input: 0 straight ahead, 1 to the right, about
        // 0.71 on the diagonal. The velocity times dt is distance again, so 0.1 units to the right
        // with a FollowCoef of 1 turns 0.02 radians at any frame rate.
        rotX +=
            c
            * targetVelocity
            * config!.GetFloat("FollowCoef")
            * System.MathF.Sin(System.MathF.Atan2(m.X, m.Y))
            * dt
            * 0.2f;
    }

    /// <summary>Eases the pitch towards the default while the target moves and the player is not looking.</summary>
    protected void UpdateYRotation()
    {
        if (rotationInput || targetVelocity <= 0.1f)
            return;
        float cur = -Deg(rotY);
        float k = Mathx.Clamp01(
            Mathx.Clamp01(rotationInputTimeout)
                * Mathx.Clamp01(targetVelocity * config!.GetFloat("AutoYRotation") * Time.DeltaTime)
        );
        rotY = -Rad(cur + (config!.GetFloat("DefaultYRotation") - cur) * k);
    }

    protected void UpdateDir()
    {
        float dt = Time.DeltaTime;
        activateTimeout -= dt;
        Vector3 forward = Target.Exists() ? Target.Forward : Vector3.Forward;
        if (activateTimeout > 0f)
        {
            // Overwrites whatever look input and following added this frame.
            rotY = -Rad(config!.GetFloat("DefaultYRotation"));
            rotX = System.MathF.Atan2(forward.X, forward.Z);
        }
        Vector3 dir = ToCartesian(rotX, rotY);
        if (AutoReset)
            dir = UpdateAutoReset(dir, forward, dt);
        PlaceAlong(dir);
        lastTargetPos = targetPos;
    }

    /// <summary>After a second without look input the view swings back behind the target.</summary>
    protected Vector3 UpdateAutoReset(Vector3 dir, Vector3 targetForward, float dt)
    {
        resetTimeout -= dt;
        // Recent looking refills the countdown, so the swing starts only after the full timeout
        // has passed without it.
        if (rotationInputTimeout < 0.1f)
            resetTimeout = AutoResetTimeout;
        if (resetTimeout >= 0f || !hasRotated)
            return dir;
        float y = System.MathF.Atan2(targetForward.X, targetForward.Z);
        float p = -Rad(config!.GetFloat("DefaultYRotation"));
        // Within 0.1 radians (about 6 degrees) on both angles the swing counts as done and rests
        // until the player looks again.
        if (System.MathF.Abs(y - rotX) < 0.1f && System.MathF.Abs(p - rotY) < 0.1f)
            hasRotated = false;
        Quaternion turn = Quaternion.FromToRotation(dir, ToCartesian(y, p));
        // Covers a share of the remaining turn, so it slows as it arrives: at dt 0.02 and speed 1
        // the share is 0.2.
        return Quaternion.Slerp(Quaternion.Identity, turn, dt * AutoResetSpeed * 10f) * dir;
    }

    /// <summary>Holding aim pulls the view towards the auto-aim target for a moment, once a press.</summary>
    protected void UpdateAutoAim()
    {
        TargetManager? t = TargetManager.Instance;
        if (t == null || !t.UseAutoAim || (t.AutoAimTarget != null && !t.AutoAimTarget.SceneObject.ActiveInHierarchy))
            return;
        bool aiming = InputManager!.GetInput(InputType.Aim).Valid && InputManager.GetInput(InputType.Aim, false);
        // After a completed pull, only releasing aim or losing the target allows another.
        if (currentAutoAimPerformed)
        {
            if (!aiming || t.AutoAimTarget == null)
            {
                currentAutoAimDuration = 0f;
                currentAutoAimPerformed = false;
            }
            return;
        }
        if (!aiming || t.AutoAimTarget == null)
            return;
        Transform cam = ViewCamera.Transform;
        // This vector keeps its full length while the forward is a unit, so distant targets pull
        // harder: 10 units to the side with a weight of 0.02 turns the view about 11 degrees.
        Vector3 g = t.AutoAimTarget.Position + t.TargetLocalOffset - cam.Position;
        Vector3 f = cam.Forward;
        float dt = Time.DeltaTime;
        Vector3 turned = f + (g - f) * Mathx.Clamp01(AutoAimSensitivity * dt);
        if (turned.LengthSquared > 1e-10f)
            cam.Rotation = Quaternion.LookRotation(turned.Normalized, Vector3.Up);
        currentAutoAimDuration += dt;
        if (currentAutoAimDuration >= AutoAimDuration)
            currentAutoAimPerformed = true;
    }
}
