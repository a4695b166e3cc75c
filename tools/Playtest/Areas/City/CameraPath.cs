using Engine.Maths;
using Engine.Scenes;

namespace Playtest.Areas.City;

/// <summary>Flies its object toward a goal at a steady speed, turning smoothly to a goal heading and pitch.</summary>
public sealed class CameraPath : Component
{
    /// <summary>Metres per second.</summary>
    public float Speed = 30f;

    /// <summary>Degrees per second.</summary>
    public float TurnRate = 90f;

    public Vector3 Goal;
    public float GoalYaw;
    public float GoalPitch;

    public bool Arrived =>
        Vector3.Distance(Transform.Position, Goal) < 0.05f
        && Quaternion.Angle(Transform.Rotation, Quaternion.Euler(GoalPitch, GoalYaw, 0f)) < 0.5f;

    public void FlyTo(Vector3 goal, float yaw, float pitch)
    {
        Goal = goal;
        GoalYaw = yaw;
        GoalPitch = pitch;
    }

    protected override void OnStart() => Goal = Transform.Position;

    protected override void OnFrame()
    {
        float dt = Time.UnscaledDeltaTime;
        Transform.Position = Vector3.MoveTowards(Transform.Position, Goal, Speed * dt);
        Transform.Rotation = Quaternion.RotateTowards(
            Transform.Rotation,
            Quaternion.Euler(GoalPitch, GoalYaw, 0f),
            TurnRate * dt
        );
    }
}
