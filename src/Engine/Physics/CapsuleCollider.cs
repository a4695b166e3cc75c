/*
 * Turns a radius, a height and a local axis into a solver capsule. CreateShape, Resize and Volume
 * all go through Measure, which applies the object's scale, so shape, resizing and volume agree on
 * one set of dimensions; cloth collision reads it too. A setter that accepts a new value stores it
 * and then calls ShapeChanged.
 */
using System;
using Engine.Maths;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>The local axis a capsule runs along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>
/// A rounded cylinder along one local axis. Height is the whole length, caps included; radius and height can change
/// while it moves (a crouching character).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleAxis _axis = CapsuleAxis.Y;

    public float Radius
    {
        get => _radius;
        set
        {
            // A refused value leaves both the field and the shape as they were; an accepted
            // negative one is stored as its absolute value.
            if (!Guard(value, "radius"))
                return;
            _radius = MathF.Abs(value);
            ShapeChanged();
        }
    }

    public float Height
    {
        get => _height;
        set
        {
            if (!Guard(value, "height"))
                return;
            _height = MathF.Abs(value);
            ShapeChanged();
        }
    }

    public CapsuleAxis Axis
    {
        get => _axis;
        set
        {
            if (_axis == value)
                return;
            _axis = value;
            ShapeChanged();
        }
    }

    /// <summary>The capsule's axis as a local direction.</summary>
    public Vector3 AxisVector =>
        _axis switch
        {
            CapsuleAxis.X => Vector3.Right,
            CapsuleAxis.Z => Vector3.Forward,
            _ => Vector3.Up,
        };

    // The solver's capsule runs along y.
    internal override Quaternion ShapeRotation =>
        _axis switch
        {
            CapsuleAxis.X => Quaternion.AngleAxis(90f, Vector3.Forward),
            CapsuleAxis.Z => Quaternion.AngleAxis(90f, Vector3.Right),
            _ => Quaternion.Identity,
        };

    internal override RigidBodyShape CreateShape(Vector3 scale, bool forHost)
    {
        Measure(scale, out float r, out float l);
        return forHost ? new ColliderCapsuleShape(this, r, l) : new CapsuleShape(r, l);
    }

    /// <summary>
    /// The cast requires a shape of the CapsuleShape type, otherwise it throws.
    /// </summary>
    internal override void Resize(RigidBodyShape shape, Vector3 scale)
    {
        Measure(scale, out float r, out float l);
        var c = (CapsuleShape)shape;
        c.Radius = r;
        c.Length = l;
    }

    internal override float Volume(Vector3 scale)
    {
        Measure(scale, out float r, out float l);
        // Cylinder plus the two caps as one sphere: πr²l + 4/3πr³, with πr² factored out. For r =
        // 0.5 and l = 1 that is about 1.31.
        return 3.14159f * r * r * (l + 1.33333f * r);
    }

    /// <summary>Scaled radius and straight length between the caps.</summary>
    internal void Measure(Vector3 scale, out float radius, out float length)
    {
        Vector3 a = Vector3.Abs(scale);
        float along,
            across;
        // Length follows the scale on the capsule's own axis, while the radius takes the larger of
        // the other two, keeping the cross-section round.
        switch (_axis)
        {
            case CapsuleAxis.X:
                along = a.X;
                across = MathF.Max(a.Y, a.Z);
                break;
            case CapsuleAxis.Z:
                along = a.Z;
                across = MathF.Max(a.X, a.Y);
                break;
            default:
                along = a.Y;
                across = MathF.Max(a.X, a.Z);
                break;
        }
        radius = Clamp(_radius * across);
        // The caps take 2r of the height, and the floor at zero leaves a sphere when they use it
        // all. By default 2 - 2 * 0.5 = 1; doubling the x scale of a y capsule gives radius 1 and
        // length 0.
        length = MathF.Max(0f, _height * along - 2f * radius);
    }
}
