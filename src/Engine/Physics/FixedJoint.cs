using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>Holds two bodies together as they stood when the joint was switched on.</summary>
public sealed class FixedJoint : Joint
{
    private WeldJoint? _weld;

    protected override bool IsMade => _weld != null;

    protected override void Make(Jitter2.World world, RigidBody b1, RigidBody b2) =>
        _weld = new WeldJoint(world, b1, b2, WorldAnchor.ToJ());

    protected override void Destroy()
    {
        if (_weld != null && _weld.BallSocket.IsValid)
            _weld.Remove();
        _weld = null;
    }
}
