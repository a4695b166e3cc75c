using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A collider's shape placed inside a body, relative to the body's centre of mass.</summary>
internal sealed class ColliderOffsetShape(Collider owner, RigidBodyShape inner)
    : TransformedShape(inner, JVector.Zero, JMatrix.Identity),
        IColliderShape
{
    public Collider Owner { get; } = owner;
}
