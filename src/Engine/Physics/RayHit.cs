using Engine.Maths;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>What a cast met: the point, the surface normal facing the caster, the distance travelled, the collider and its body.</summary>
public struct RayHit
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
    public Collider Collider;

    /// <summary>The body the collider moves with, or null for a static collider.</summary>
    public readonly Body? Body => Collider?.Owner;

    public readonly Transform Transform => Collider.Transform;
}
