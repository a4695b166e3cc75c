using Engine.Maths;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Engine.Physics;

/// <summary>Turns about one axis through the anchor, optionally within limits and driven by a motor (doors, turrets).</summary>
public sealed class HingeJoint : Joint
{
    private JHinge? _hinge;

    public bool UseLimits { get; set; }

    /// <summary>Degrees either side of the pose at creation.</summary>
    public float MinAngle { get; set; } = -45f;
    public float MaxAngle { get; set; } = 45f;

    public bool UseMotor { get; set; }

    /// <summary>Degrees per second the motor drives toward.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>Newton-metres the motor may use.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Degrees turned from the pose at creation.</summary>
    public float Angle => _hinge != null && _hinge.HingeAngle.IsValid ? _hinge.HingeAngle.Angle.Degree : 0f;

    protected override bool IsMade => _hinge != null;

    protected override void Make(Jitter2.World world, RigidBody b1, RigidBody b2)
    {
        _hinge = new JHinge(world, b1, b2, WorldAnchor.ToJ(), WorldAxis.ToJ(), AngularLimit.Full, JointDrive.Motor);
    }

    protected override void Update()
    {
        if (_hinge == null || !_hinge.HingeAngle.IsValid)
            return;
        if (
            !float.IsFinite(MinAngle)
            || !float.IsFinite(MaxAngle)
            || !float.IsFinite(MotorSpeed)
            || !float.IsFinite(MotorTorque)
        )
        {
            Engine.Scenes.Log.Error("Refused non-finite hinge settings for " + Transform.Path);
            MinAngle = MaxAngle = MotorSpeed = MotorTorque = 0f;
        }
        float lo = System.MathF.Min(MinAngle, MaxAngle),
            hi = System.MathF.Max(MinAngle, MaxAngle);
        _hinge.HingeAngle.Limit = UseLimits ? AngularLimit.FromDegree(lo, hi) : AngularLimit.Full;
        AngularMotor? m = _hinge.Motor;
        if (m != null && m.IsValid)
        {
            m.TargetVelocity = UseMotor ? MotorSpeed * Mathx.DegToRad : 0f;
            m.MaximumTorque = UseMotor ? System.MathF.Max(0f, MotorTorque) : 0f;
        }
    }

    protected override void Destroy()
    {
        if (_hinge != null && _hinge.HingeAngle.IsValid)
            _hinge.Remove();
        _hinge = null;
    }
}
