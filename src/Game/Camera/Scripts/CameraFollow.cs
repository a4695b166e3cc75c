/*
 * Eases yaw and height by a share of the remaining gap each frame, then stands exactly the set
 * distance behind the target at that yaw and looks at it.
 */
using Engine.Maths;
using Engine.Scenes;

namespace Game.Camera.Scripts;

/// <summary>Trails a car or a motorbike from behind and above, easing its heading and height after the vehicle's.</summary>
public sealed class CameraFollow : Component
{
    public static CameraFollow? _instnace;

    public Transform? target;
    public float distance = 10f;
    public float height = 5f;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;

    protected override void OnEnable()
    {
        // The first live instance keeps the slot; later ones do not replace it.
        if (!_instnace.Exists())
            _instnace = this;
    }

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;
        float dt = Time.DeltaTime;
        float wantedYaw = target.EulerAngles.Y;
        float wantedHeight = target.Position.Y + height;
        float yaw = Transform.EulerAngles.Y;
        float d = wantedYaw - yaw;
        // Wraps the difference to the shorter way round: from yaw 350 to 10 the raw -340 becomes
        // 20, not almost a full turn back.
        d -= 360f * System.MathF.Floor(d / 360f);
        if (d > 180f)
            d -= 360f;
        yaw += d * Mathx.Clamp(rotationDamping * dt, 0f, 1f);
        float h = Transform.Position.Y;
        h += (wantedHeight - h) * Mathx.Clamp(heightDamping * dt, 0f, 1f);
        Vector3 p = target.Position - Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward * distance;
        Transform.Position = new Vector3(p.X, h, p.Z);
        Transform.LookAt(target.Position);
    }
}
