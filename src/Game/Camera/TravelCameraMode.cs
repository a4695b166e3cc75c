using Engine.Maths;
using Engine.Scenes;
using Game.Input;
using static Game.Camera.Utilities.Math;

namespace Game.Camera;

/// <summary>
/// The steps the flight and vehicle cameras share: look axes read straight from the look pad, the view held behind
/// the target for a second after activation, an automatic turn towards the way of travel once the player stops
/// looking, and a pull-back that grows with speed.
/// </summary>
public abstract class TravelCameraMode : FollowCameraMode
{
    protected Vector3 targetVelocity;
    protected float rollbackDistance;
    protected PositionFilter velocityFilter = new(10, 1f);
    protected bool autoCameraVelocityTurn;
    protected float autoRotSpeed;

    /// <summary>The elevation (radians) the view is put at and turns back to.</summary>
    protected abstract float RestElevation();

    /// <summary>The set-up both share, after the store is known.</summary>
    protected void InitTravel()
    {
        if (LerpFromLastPos)
            targetPos = TargetPosition;
        ViewCamera.Transform.LookAt(cameraTarget);
        lastTargetPos = TargetPosition;
        targetVelocity = Vector3.Zero;
        ShowDebugRing();
        Utilities.DebugDraw.Enabled = true;
        targetFilter = new PositionFilter(10, 1f);
        targetFilter.Reset(TargetPosition);
        velocityFilter = new PositionFilter(10, 1f);
        velocityFilter.Reset(Vector3.Zero);
        resetTimeout = 0f;
    }

    public override void OnActivate()
    {
        config?.SetCameraMode(DefaultConfiguration);
        targetVelocity = Vector3.Zero;
        activateTimeout = 1f;
    }

    public override void Reset() => activateTimeout = 1f;

    protected void TravelCollision()
    {
        if (config != null)
            UpdateCollision(config.GetFloat("Distance") + rollbackDistance);
    }

    public override void PostUpdate()
    {
        if (config == null)
            return;
        if (InputManager != null && InputManager.GetInput(InputType.Reset, false))
            activateTimeout = 0.1f;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        RotateCamera();
        UpdateDistance();
        UpdateDir();
    }

    /// <summary>Turns the view by the look axes, radians per frame per unit, pitch held within the limits.</summary>
    protected void RotateCamera()
    {
        float h = Controls.GetAxis("Horizontal_R");
        float v = Controls.GetAxis("Vertical_R");
        rotationInput = h * h + v * v > float.Epsilon;
        rotationInputTimeout += Time.DeltaTime;
        if (rotationInput)
        {
            rotationInputTimeout = 0f;
            autoRotSpeed = config!.GetFloat("AutoTurnMinSpeed");
        }
        ToSpherical(ViewCamera.Transform.Forward, out rotX, out rotY);
        rotY += v * config!.GetFloat("RotationSpeedY");
        rotX += h * config.GetFloat("RotationSpeedX");
        float pitch = -Deg(rotY);
        if (pitch > config.GetFloat("RotationYMax"))
            rotY = -Rad(config.GetFloat("RotationYMax"));
        if (pitch < config.GetFloat("RotationYMin"))
            rotY = -Rad(config.GetFloat("RotationYMin"));
    }

    protected virtual void UpdateDir()
    {
        float dt = Time.DeltaTime;
        activateTimeout -= dt;
        if (activateTimeout > 0f)
        {
            Vector3 f = Target.Exists() ? Target.Forward : Vector3.Forward;
            rotY = RestElevation();
            rotX = System.MathF.Atan2(f.X, f.Z);
        }
        UpdateAutoReset(dt);
        Vector3 forward = ToCartesian(rotX, rotY);
        rollbackDistance =
            config!.GetFloat("Distance")
            * Mathx.Clamp(config.GetFloat("SpeedRollback") * velocityFilter.GetValue().Length, 0f, 1f);
        Place(forward, targetDistance);
    }

    /// <summary>
    /// Once the look axes have been idle a while, turns towards the way of travel (above "WhenRotateSpeed" km/h, and
    /// on until below a tenth of it) or back to the rest elevation, faster every frame up to a maximum.
    /// </summary>
    protected void UpdateAutoReset(float dt)
    {
        if (!config!.GetBool("AutoReset"))
            return;
        resetTimeout -= dt;
        if (rotationInputTimeout < 0.1f)
            resetTimeout = config.GetFloat("AutoResetTimeout");
        if (resetTimeout > 0f)
        {
            autoCameraVelocityTurn = false;
            return;
        }
        resetTimeout = 0f;
        float ty = rotX;
        float k = targetVelocity.Length * 3.6f;
        float w = config.GetFloat("WhenRotateSpeed");
        if (k > w || (autoCameraVelocityTurn && k > 0.1f * w))
        {
            ty = System.MathF.Atan2(targetVelocity.X, targetVelocity.Z);
            autoCameraVelocityTurn = true;
        }
        else
            autoRotSpeed = config.GetFloat("AutoTurnMinSpeed");
        if (autoCameraVelocityTurn && k < 0.1f * w)
            autoCameraVelocityTurn = false;
        Vector3 a = ToCartesian(ty, RestElevation());
        Vector3 b = ToCartesian(rotX, rotY);
        Quaternion r = Quaternion.FromToRotation(b, a);
        float angle = AngleOf(r);
        if (autoRotSpeed <= angle)
            autoRotSpeed = System.MathF.Min(
                System.MathF.Min(
                    autoRotSpeed * config.GetFloat("AutoTurnAcceleration"),
                    config.GetFloat("AutoTurnMaxSpeed")
                ),
                angle
            );
        if (angle != 0f)
            r = Quaternion.Slerp(Quaternion.Identity, r, System.MathF.Min(1f, autoRotSpeed * dt / angle));
        if (AngleOf(r) == 0f)
            autoRotSpeed = config.GetFloat("AutoTurnMinSpeed");
        ToSpherical(r * b, out rotX, out rotY);
    }

    private static float AngleOf(Quaternion q)
    {
        float w = System.MathF.Min(System.MathF.Abs(q.W), 1f);
        return w > 0.999999f ? 0f : 2f * System.MathF.Acos(w) * Mathx.RadToDeg;
    }
}
