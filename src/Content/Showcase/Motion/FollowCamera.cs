using Engine.Maths;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>Keeps the camera at an offset from a target and looking at it, easing after it as it moves.</summary>
public sealed class FollowCamera : Component
{
    public Transform? Target;

    /// <summary>Metres from the target: in its level heading when <see cref="Behind"/>, else in world axes.</summary>
    public Vector3 Offset = new(0f, 3f, -8f);

    /// <summary>Height above the target's origin that the camera looks at.</summary>
    public float LookHeight = 1f;

    public bool Behind = true;

    /// <summary>Seconds to close most of the gap.</summary>
    public float Lag = 0.25f;

    private Vector3 _velocity;

    protected override void OnStart()
    {
        if (Target != null)
            Transform.Position = Goal();
    }

    protected override void OnLateFrame()
    {
        if (Target == null)
            return;
        Transform.Position = Vector3.SmoothDamp(Transform.Position, Goal(), ref _velocity, Lag, Time.DeltaTime);
        Vector3 look = Target.Position + Vector3.Up * LookHeight - Transform.Position;
        if (look.LengthSquared > 1e-4f)
            Transform.Rotation = Quaternion.LookRotation(look);
    }

    private Vector3 Goal()
    {
        if (!Behind)
            return Target!.Position + Offset;
        Vector3 forward = Target!.Forward.Flat;
        forward = forward.LengthSquared > 1e-4f ? forward.Normalized : Vector3.Forward;
        return Target.Position + Quaternion.LookRotation(forward) * Offset;
    }
}
