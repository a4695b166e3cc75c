using Engine.Maths;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A box of a given size around its centre, in the object's local axes.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full extents in local units, before the object's scale.</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            if (!Guard(value, "size"))
                return;
            _size = Vector3.Abs(value);
            ShapeChanged();
        }
    }

    internal override RigidBodyShape CreateShape(Vector3 scale, bool forHost) =>
        forHost ? new ColliderBoxShape(this, Scaled(scale)) : new BoxShape(Scaled(scale));

    internal override void Resize(RigidBodyShape shape, Vector3 scale) => ((BoxShape)shape).Size = Scaled(scale);

    internal override float Volume(Vector3 scale)
    {
        Vector3 s = Vector3.Scale(_size, Vector3.Abs(scale));
        return s.X * s.Y * s.Z;
    }

    private Jitter2.LinearMath.JVector Scaled(Vector3 scale) =>
        Collider.Clamp(Vector3.Scale(_size, Vector3.Abs(scale)));
}
