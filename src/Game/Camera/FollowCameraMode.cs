using Engine.Maths;
using Engine.Scenes;
using Game.Camera.Configs;
using Game.Input;
using static Game.Camera.Utilities.Math;

namespace Game.Camera;

/// <summary>
/// The steps the third-person modes share: the offset point, the look point that rises towards the head as the
/// line to it closes, the collision step of the physics step, and following with a spring and a dead zone.
/// </summary>
public abstract class FollowCameraMode : CameraMode
{
    public bool LerpFromLastPos = true;
    public bool dbgRing;
    protected bool rotationInput;
    protected float rotationInputTimeout;
    protected float rotX;
    protected float rotY;
    protected float collisionDistance;
    protected float currCollisionTargetDist;
    protected float collisionTargetDist;
    protected float collisionTargetVelocity;
    protected Vector3 targetPos;
    protected Vector3 lastTargetPos;
    protected Vector3 springVelocity;
    protected float activateTimeout;
    protected float resetTimeout;
    protected PositionFilter targetFilter = new(10, 1f);
    protected SceneObject? debugRing;

    protected Vector3 TargetPosition => Target.Exists() ? Target.Position : cameraTarget;

    /// <summary>The configured offset, sideways and forwards in the camera's ground frame, plus upwards.</summary>
    protected Vector3 GetOffsetPos()
    {
        if (config == null || !config.IsVector3("TargetOffset"))
            return Vector3.Zero;
        Vector3 o = config.GetVector3("TargetOffset");
        Transform cam = ViewCamera.Transform;
        return VectorXZ(cam.Right) * o.X + VectorXZ(cam.Forward) * o.Z + Vector3.Up * o.Y;
    }

    /// <summary>Looks at the followed point, or, as the way down from the head closes, higher up towards the head.</summary>
    protected void UpdateDistance()
    {
        Vector3 p = targetPos + GetOffsetPos();
        cameraTarget = p + (GetTargetHeadPos() - p) * Mathx.Clamp01(1f - currCollisionTargetDist);
    }

    /// <summary>Asks the collision service how far back the camera may stand and eases towards the answers.</summary>
    protected void UpdateCollision(float distance)
    {
        if (collision == null)
        {
            collisionDistance = distance;
            collisionTargetDist = 1f;
        }
        else
            collision.ProcessCollision(
                targetPos + GetOffsetPos(),
                GetTargetHeadPos(),
                ViewCamera.Transform.Forward,
                distance,
                out collisionTargetDist,
                out collisionDistance
            );
        if (distance > 0f && collisionDistance / distance < collisionTargetDist)
            collisionTargetDist = collisionDistance / distance;
        float returnSpeed = collision?.GetReturnSpeed() ?? 0.4f;
        float clipSpeed = collision?.GetClipSpeed() ?? 0.05f;
        targetDistance = Interpolation.Lerp(
            targetDistance,
            collisionDistance,
            targetDistance <= collisionDistance ? returnSpeed : clipSpeed
        );
        float smooth =
            currCollisionTargetDist <= collisionTargetDist
                ? collision?.GetReturnTargetSpeed() ?? 0.1f
                : collision?.GetTargetClipSpeed() ?? 0.1f;
        currCollisionTargetDist = Mathx.SmoothDamp(
            currCollisionTargetDist,
            collisionTargetDist,
            ref collisionTargetVelocity,
            smooth,
            Time.DeltaTime
        );
    }

    /// <summary>The developer ring of the dead zone, made at activation when asked for.</summary>
    protected void ShowDebugRing()
    {
        if (!dbgRing)
            return;
        debugRing ??= Utilities.RingPrimitive.Create(3f, 3f, 0.1f, 50, new Color(1f, 0.2f, 0.2f));
        debugRing.SetActive(true);
    }

    /// <summary>
    /// Moves the followed point towards the filtered target: straight, or, with a dead zone, only as far as needed to
    /// bring it back inside the ellipse round it (semi-axes sideways and forwards in the camera's frame).
    /// </summary>
    protected void FollowFiltered(float spring, Vector2 deadZone)
    {
        Vector3 goal = targetFilter.GetValue();
        if (deadZone == Vector2.Zero)
        {
            targetPos = Vector3.SmoothDamp(targetPos, goal, ref springVelocity, spring, Time.DeltaTime);
            return;
        }
        if (dbgRing && debugRing != null)
        {
            Utilities.RingPrimitive.Generate(debugRing, deadZone.X, deadZone.Y, 0.1f, 50);
            debugRing.Transform.Position = targetPos + Vector3.Up * 2f;
            Vector3 flat = VectorXZ(ViewCamera.Transform.Forward);
            if (flat != Vector3.Zero)
                debugRing.Transform.Rotation = Quaternion.LookRotation(flat);
        }
        Vector3 v = goal - targetPos;
        float l = v.Length;
        if (l <= System.MathF.Min(deadZone.X, deadZone.Y))
            return;
        Vector3 u = ViewCamera.Transform.InverseTransformDirection(v / l);
        float a = System.MathF.Atan2(u.X, u.Z);
        float r = System.MathF.Sqrt(Sqr(deadZone.X * System.MathF.Sin(a)) + Sqr(deadZone.Y * System.MathF.Cos(a)));
        if (r < l)
            targetPos = Vector3.SmoothDamp(
                targetPos,
                targetPos + v / l * (l - r),
                ref springVelocity,
                spring,
                Time.DeltaTime
            );
    }

    /// <summary>Looks along a yaw and elevation from the look point, the current distance back.</summary>
    protected void PlaceAlong(Vector3 dir) => Place(dir, targetDistance);

    protected static float Deg(float radians) => radians * Mathx.RadToDeg;

    protected static float Rad(float degrees) => degrees * Mathx.DegToRad;
}
