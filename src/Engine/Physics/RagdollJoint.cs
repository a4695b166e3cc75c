using Engine.Maths;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>
/// A ball joint for limbs: the bones stay together at the anchor, the twist axis may swing inside a cone and twist
/// within limits, measured from the pose at creation.
/// </summary>
public sealed class RagdollJoint : Joint
{
    private BallSocket? _socket;
    private ConeLimit? _cone;
    private TwistAngle? _twist;

    /// <summary>Degrees the twist axis may swing away from its rest direction.</summary>
    public float SwingLimit { get; set; } = 45f;

    /// <summary>Degrees of twist about the axis, each way.</summary>
    public float MinTwist { get; set; } = -30f;
    public float MaxTwist { get; set; } = 30f;

    /// <summary>Degrees the axis has swung from rest.</summary>
    public float Swing => _cone != null && _cone.IsValid ? _cone.Angle.Degree : 0f;

    /// <summary>Degrees twisted from rest.</summary>
    public float Twist => _twist != null && _twist.IsValid ? _twist.Angle.Degree : 0f;

    protected override bool IsMade => _socket != null;

    protected override void Make(Jitter2.World world, RigidBody b1, RigidBody b2)
    {
        Vector3 axis = WorldAxis;
        _socket = world.CreateConstraint<BallSocket>(b1, b2);
        _socket.Initialize(WorldAnchor.ToJ());
        _cone = world.CreateConstraint<ConeLimit>(b1, b2);
        _cone.Initialize(axis.ToJ(), AngularLimit.FromDegree(0f, System.MathF.Max(0.5f, SwingLimit)));
        _twist = world.CreateConstraint<TwistAngle>(b1, b2);
        _twist.Initialize(axis.ToJ(), axis.ToJ(), Limit());
    }

    protected override void Update()
    {
        if (!float.IsFinite(SwingLimit) || !float.IsFinite(MinTwist) || !float.IsFinite(MaxTwist))
        {
            Engine.Scenes.Log.Error("Refused non-finite ragdoll joint limits for " + Transform.Path);
            SwingLimit = MinTwist = MaxTwist = 0f;
        }
        if (_cone != null && _cone.IsValid)
            _cone.Limit = AngularLimit.FromDegree(0f, System.MathF.Max(0.5f, SwingLimit));
        if (_twist != null && _twist.IsValid)
            _twist.Limit = Limit();
    }

    private AngularLimit Limit() =>
        AngularLimit.FromDegree(System.MathF.Min(MinTwist, MaxTwist), System.MathF.Max(MinTwist, MaxTwist));

    protected override void Destroy()
    {
        if (World != null)
        {
            Remove(World.J, _twist);
            Remove(World.J, _cone);
            Remove(World.J, _socket);
        }
        _socket = null;
        _cone = null;
        _twist = null;
    }
}
