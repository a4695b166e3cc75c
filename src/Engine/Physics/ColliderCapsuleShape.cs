using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A capsule placed directly on its collider's own static host.</summary>
internal sealed class ColliderCapsuleShape(Collider owner, float radius, float length)
    : CapsuleShape(radius, length),
        IColliderShape
{
    public Collider Owner { get; } = owner;
}
