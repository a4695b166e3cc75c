using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A box placed directly on its collider's own static host.</summary>
internal sealed class ColliderBoxShape(Collider owner, Jitter2.LinearMath.JVector size) : BoxShape(size), IColliderShape
{
    public Collider Owner { get; } = owner;
}
