/*
 * Holds a box as centre and half-size, and answers containment, overlap, distance and ray queries
 * on it. Min, Max and Size are derived on demand, so the two stored vectors are the whole state.
 * The growing methods go through the corners and write both fields back. The tests rely on extents
 * that are not negative, which nothing here enforces.
 */
using System;

namespace Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public struct Bounds : IEquatable<Bounds>
{
    public Vector3 Center;
    public Vector3 Extents;

    public Bounds(Vector3 center, Vector3 size)
    {
        Center = center;
        Extents = size * 0.5f;
    }

    /// <summary>
    /// Needs min at or below max on all axes; a reversed pair gives negative extents, and Contains
    /// then rejects all points.
    /// </summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public Vector3 Size
    {
        readonly get => Extents * 2f;
        set => Extents = value * 0.5f;
    }

    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public readonly bool Contains(Vector3 p) =>
        MathF.Abs(p.X - Center.X) <= Extents.X
        && MathF.Abs(p.Y - Center.Y) <= Extents.Y
        && MathF.Abs(p.Z - Center.Z) <= Extents.Z;

    public readonly bool Intersects(Bounds o) =>
        MathF.Abs(Center.X - o.Center.X) <= Extents.X + o.Extents.X
        && MathF.Abs(Center.Y - o.Center.Y) <= Extents.Y + o.Extents.Y
        && MathF.Abs(Center.Z - o.Center.Z) <= Extents.Z + o.Extents.Z;

    /// <summary>
    /// A point already inside comes back unchanged, which is why SqrDistance is 0 there.
    /// </summary>
    public readonly Vector3 ClosestPoint(Vector3 p) => Vector3.Min(Vector3.Max(p, Min), Max);

    public readonly float SqrDistance(Vector3 p) => (ClosestPoint(p) - p).LengthSquared;

    /// <summary>
    /// Grows from the box as it stands, so a default box keeps the origin inside; start from the
    /// first point instead.
    /// </summary>
    public void Encapsulate(Vector3 p)
    {
        Vector3 min = Vector3.Min(Min, p),
            max = Vector3.Max(Max, p);
        Center = (min + max) * 0.5f;
        Extents = (max - min) * 0.5f;
    }

    public void Encapsulate(Bounds b)
    {
        Vector3 min = Vector3.Min(Min, b.Min),
            max = Vector3.Max(Max, b.Max);
        Center = (min + max) * 0.5f;
        Extents = (max - min) * 0.5f;
    }

    /// <summary>
    /// The amount is added to the full size, half on either side: size 4 expanded by 2 becomes 6.
    /// </summary>
    public void Expand(float amount) => Extents += Vector3.One * (amount * 0.5f);

    /// <summary>Distance along the ray to the box, or false when it misses.</summary>
    public readonly bool IntersectRay(Ray ray, out float distance)
    {
        // Starting at 0 rejects boxes behind the origin and reports distance 0 when the ray starts
        // inside.
        float tMin = 0f,
            tMax = float.PositiveInfinity;
        Vector3 min = Min,
            max = Max;
        for (int i = 0; i < 3; i++)
        {
            float o = ray.Origin[i],
                d = ray.Direction[i];
            // A ray parallel to this pair of faces has no usable crossing and dividing would blow
            // up, so only the origin's place between them matters.
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < min[i] || o > max[i])
                {
                    distance = 0f;
                    return false;
                }
                continue;
            }
            float inv = 1f / d;
            // Entry and exit for this axis: origin -5, direction 1 and faces at -1 and 1 give 4
            // and 6. A negative direction reverses them, hence the swap.
            float t1 = (min[i] - o) * inv,
                t2 = (max[i] - o) * inv;
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                distance = 0f;
                return false;
            }
        }
        distance = tMin;
        return true;
    }

    /// <summary>The box that holds this one after an affine transform.</summary>
    public readonly Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 c = m.MultiplyPoint3x4(Center);
        // Absolute values add up the furthest reach of any corner. Extents of 1 turned 45 degrees
        // about Z become about 1.41 in X and Y, so repeated transforms can inflate the box.
        Vector3 e = new(
            MathF.Abs(m.M00) * Extents.X + MathF.Abs(m.M01) * Extents.Y + MathF.Abs(m.M02) * Extents.Z,
            MathF.Abs(m.M10) * Extents.X + MathF.Abs(m.M11) * Extents.Y + MathF.Abs(m.M12) * Extents.Z,
            MathF.Abs(m.M20) * Extents.X + MathF.Abs(m.M21) * Extents.Y + MathF.Abs(m.M22) * Extents.Z
        );
        return new Bounds { Center = c, Extents = e };
    }

    public readonly bool Equals(Bounds o) => Center.Equals(o.Center) && Extents.Equals(o.Extents);

    public override readonly bool Equals(object? obj) => obj is Bounds b && Equals(b);

    public override readonly int GetHashCode() => HashCode.Combine(Center, Extents);

    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);

    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);

    public override readonly string ToString() => $"Bounds(center {Center}, size {Size})";
}
