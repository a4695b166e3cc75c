using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>A rigid move over the ground: a translation, then a turn about the vertical axis (degrees).</summary>
public readonly struct MotionDelta
{
    public MotionDelta(Vector3 position, float yaw)
    {
        Position = position;
        Yaw = yaw;
    }

    public static MotionDelta None => default;

    public Vector3 Position { get; }
    public float Yaw { get; }

    public Quaternion Rotation => Quaternion.Euler(0f, Yaw, 0f);

    /// <summary>This move followed by the other, the other expressed in the frame this one ends in.</summary>
    public MotionDelta Then(MotionDelta next) => new(Position + Rotation * next.Position, Yaw + next.Yaw);

    public MotionDelta Inverse => new(Quaternion.Euler(0f, -Yaw, 0f) * -Position, -Yaw);

    public MotionDelta Scaled(float w) => new(Position * w, Yaw * w);

    public static MotionDelta operator +(MotionDelta a, MotionDelta b) => new(a.Position + b.Position, a.Yaw + b.Yaw);
}
