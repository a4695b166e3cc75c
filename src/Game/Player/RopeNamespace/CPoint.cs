using System;
using Engine.Maths;

namespace Game.Player.RopeNamespace;

/// <summary>A point in cylindrical coordinates round the rope's axis: radius, angle in radians, distance along it.</summary>
public readonly struct CPoint
{
    public readonly float r;
    public readonly float phi;
    public readonly float z;

    public CPoint(float r, float phi, float z)
    {
        this.r = r;
        this.phi = phi;
        this.z = z;
    }

    public float x => r * MathF.Cos(phi);
    public float y => r * MathF.Sin(phi);

    public Vector3 ToVector3() => new(x, y, z);

    /// <summary>The same point drawn in toward the axis by the progress.</summary>
    public CPoint decreaseR(float progress) => new(r * (1f - progress), phi, z);
}
