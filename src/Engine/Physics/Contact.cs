using System;
using Engine.Maths;

namespace Engine.Physics;

/// <summary>
/// A touch between two colliders as one side sees it. Normal and impulse point at the receiver; the relative
/// velocity is the other body's minus the receiver's, taken before the step was solved. The engine reuses the
/// instance: copy what you keep beyond the callback.
/// </summary>
public sealed class Contact
{
    private readonly ContactPoint[] _points = new ContactPoint[4];

    /// <summary>The receiver's collider that touched.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>The receiver's body, or null for a static collider.</summary>
    public Body? Body { get; internal set; }

    public Collider OtherCollider { get; internal set; } = null!;

    public Body? OtherBody { get; internal set; }

    /// <summary>Average normal of the points (the last known one when the touch ends).</summary>
    public Vector3 Normal { get; internal set; }

    /// <summary>Newton-seconds given to the receiver during the step.</summary>
    public Vector3 Impulse { get; internal set; }

    /// <summary>Other minus own, metres per second, before solving.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>Number of points; 0 when the touch has ended.</summary>
    public int PointCount { get; internal set; }

    public ContactPoint GetPoint(int index)
    {
        if ((uint)index >= (uint)PointCount)
            throw new ArgumentOutOfRangeException(nameof(index));
        return _points[index];
    }

    /// <summary>The first point, or the receiver's position when there is none.</summary>
    public ContactPoint FirstPoint =>
        PointCount > 0 ? _points[0] : new ContactPoint(Collider.Transform.Position, Normal);

    internal void SetPoint(int index, ContactPoint p) => _points[index] = p;
}
