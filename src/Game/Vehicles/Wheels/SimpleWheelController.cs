using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;

namespace Game.Vehicles.Wheels;

/// <summary>
/// Keeps a wheel's drawn model on its physical wheel, and lets the physical wheel swell while it is off the ground
/// so that a landing is taken softly; on the ground it shrinks back.
/// </summary>
public sealed class SimpleWheelController : Component
{
    public WheelCollider? Wheel;
    public Transform? WheelModel;

    /// <summary>A bike wheel's model keeps this point's horizontal place and follows only the wheel's height.</summary>
    public Transform? WheelPoint;
    public bool IsBikeWheel;

    private float maxWheelRadius;
    private float startWheelRadius;
    private SlowUpdateProc slowUpdate = null!;

    protected override void OnCreate()
    {
        if (!WheelModel.Exists() && Transform.ChildCount > 0)
            WheelModel = Transform.GetChild(0);
        if (!Wheel.Exists())
            Wheel = GetComponent<WheelCollider>();
        if (Wheel != null)
            startWheelRadius = Wheel.Radius;
        maxWheelRadius = 1.5f * startWheelRadius;
        slowUpdate = new SlowUpdateProc(SlowUpdate, 0.1f);
    }

    public void ResetWheelCollider()
    {
        if (Wheel.Exists())
            Wheel.Radius = startWheelRadius;
    }

    protected override void OnFrame()
    {
        if (!WheelModel.Exists() || !Wheel.Exists())
            return;
        Wheel.GetWorldPose(out Vector3 position, out Quaternion rotation);
        if (IsBikeWheel && WheelPoint.Exists())
        {
            Vector3 point = WheelPoint.Position;
            position = new Vector3(point.X, position.Y, point.Z);
        }
        WheelModel.SetPositionAndRotation(position, rotation);
    }

    protected override void OnStep() => slowUpdate.ProceedOnFixedUpdate();

    private void SlowUpdate()
    {
        if (!Wheel.Exists())
            return;
        float step = Time.FixedDeltaTime;
        if (Wheel.IsGrounded)
        {
            if (Wheel.Radius > startWheelRadius)
                Wheel.Radius = System.MathF.Max(startWheelRadius, Wheel.Radius - 2f * step);
        }
        else if (Wheel.Radius < maxWheelRadius)
        {
            Wheel.Radius += step;
        }
    }
}
