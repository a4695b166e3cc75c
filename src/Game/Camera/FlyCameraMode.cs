using Engine.Maths;
using Engine.Scenes;
using Game.Camera.Configs;

namespace Game.Camera;

/// <summary>
/// The camera while the hero glides or flies on the rope: behind him, pitched along the flight path, turning after
/// the way he flies once the player stops looking, pulled back as he speeds up.
/// </summary>
public sealed class FlyCameraMode : TravelCameraMode
{
    public override Modes.Type Type => Modes.Type.Fly;

    public override void Init()
    {
        base.Init();
        config = GetComponent<FlyConfig>();
        // Every activation reloads the flight tuning, file included.
        config?.LoadDefault();
        InitTravel();
    }

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (
            config != null
            && config.GetFloat("Spring") <= 0f
            && config.GetVector2("DeadZone").LengthSquared <= float.Epsilon
        )
            targetPos = TargetPosition;
        float dt = Time.DeltaTime;
        if (dt > 0f)
        {
            targetVelocity = (targetPos - lastTargetPos) / dt;
            velocityFilter.AddSample(targetVelocity);
        }
    }

    public override void FixedStepUpdate()
    {
        if (config == null)
            return;
        targetFilter.AddSample(TargetPosition);
        TravelCollision();
        FollowFiltered(config.GetFloat("Spring"), config.GetVector2("DeadZone"));
    }

    protected override void UpdateDir()
    {
        base.UpdateDir();
        lastTargetPos = targetPos;
    }

    /// <summary>The pitch of the smoothed flight path: level when still, up when climbing.</summary>
    protected override float RestElevation()
    {
        Vector3 v = velocityFilter.GetValue();
        if (v.LengthSquared < 1e-10f)
            return 0f;
        float x = Quaternion.LookRotation(v, Vector3.Up).EulerAngles.X;
        return -Rad(x);
    }
}
