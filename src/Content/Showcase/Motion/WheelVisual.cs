using Engine.Physics;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>Puts a wheel's drawing where its collider says the wheel is: hanging on its spring, steered and spun.</summary>
public sealed class WheelVisual : Component
{
    public WheelCollider? Wheel;

    protected override void OnLateFrame()
    {
        if (Wheel == null)
            return;
        Wheel.GetWorldPose(out Engine.Maths.Vector3 at, out Engine.Maths.Quaternion turn);
        Transform.SetPositionAndRotation(at, turn);
    }
}
