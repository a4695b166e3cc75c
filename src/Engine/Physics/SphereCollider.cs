/*
 * Supplies a ball shape, its resizing and its volume from one stored radius, all through Scaled so
 * that they agree.
 */
using System;
using Engine.Maths;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A ball around its centre; the object's largest scale axis scales its radius.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            if (!Guard(value, "radius"))
                return;
            // A refused value has already returned, leaving radius and shape alone; a negative one
            // loses its sign.
            _radius = MathF.Abs(value);
            ShapeChanged();
        }
    }

    internal override RigidBodyShape CreateShape(Vector3 scale, bool forHost) =>
        forHost ? new ColliderSphereShape(this, Scaled(scale)) : new SphereShape(Scaled(scale));

    internal override void Resize(RigidBodyShape shape, Vector3 scale) => ((SphereShape)shape).Radius = Scaled(scale);

    internal override float Volume(Vector3 scale)
    {
        float r = Scaled(scale);
        // The factor is 4/3 of pi.
        return 4.18879f * r * r * r;
    }

    private float Scaled(Vector3 scale)
    {
        Vector3 a = Vector3.Abs(scale);
        // Mirrored axes count by size: radius 0.5 at scale (1, -3, 2) passes 1.5 to Clamp.
        return Clamp(_radius * MathF.Max(a.X, MathF.Max(a.Y, a.Z)));
    }
}
