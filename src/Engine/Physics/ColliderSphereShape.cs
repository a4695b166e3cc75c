using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A sphere placed directly on its collider's own static host.</summary>
internal sealed class ColliderSphereShape(Collider owner, float radius) : SphereShape(radius), IColliderShape
{
    public Collider Owner { get; } = owner;
}
