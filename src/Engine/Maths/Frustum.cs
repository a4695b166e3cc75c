/*
 * Culls points, spheres and boxes against a view volume. FromMatrix builds the planes, and the
 * tests loop over them through the indexer, rejecting a shape once it lies wholly behind one
 * plane.
 */
namespace Engine.Maths;

/// <summary>The six planes of a view volume, normals pointing inward: left, right, bottom, top, near, far.</summary>
public struct Frustum
{
    public Plane Left,
        Right,
        Bottom,
        Top,
        Near,
        Far;

    /// <summary>Extracts the planes of a view-projection matrix whose depth runs -1..1.</summary>
    public static Frustum FromMatrix(in Matrix4x4 m)
    {
        // A point is inside when its clip x, y and z lie between -w and w. Left is x + w >= 0, so
        // it adds row 0 to row 3; Right is w - x >= 0, so it subtracts.
        return new Frustum
        {
            Left = Make(m.M30 + m.M00, m.M31 + m.M01, m.M32 + m.M02, m.M33 + m.M03),
            Right = Make(m.M30 - m.M00, m.M31 - m.M01, m.M32 - m.M02, m.M33 - m.M03),
            Bottom = Make(m.M30 + m.M10, m.M31 + m.M11, m.M32 + m.M12, m.M33 + m.M13),
            Top = Make(m.M30 - m.M10, m.M31 - m.M11, m.M32 - m.M12, m.M33 - m.M13),
            Near = Make(m.M30 + m.M20, m.M31 + m.M21, m.M32 + m.M22, m.M33 + m.M23),
            Far = Make(m.M30 - m.M20, m.M31 - m.M21, m.M32 - m.M22, m.M33 - m.M23),
        };
    }

    private static Plane Make(float a, float b, float c, float d)
    {
        // Unit normals make plane distances true lengths, which the radius comparisons need. A
        // near-zero normal gets a fixed plane instead of a division by almost nothing.
        float l = System.MathF.Sqrt(a * a + b * b + c * c);
        return l < 1e-12f ? new Plane(Vector3.Up, 0f) : new Plane(new Vector3(a / l, b / l, c / l), d / l);
    }

    public readonly Plane this[int i] =>
        i switch
        {
            0 => Left,
            1 => Right,
            2 => Bottom,
            3 => Top,
            4 => Near,
            _ => Far,
        };

    /// <summary>True when any part of the box may be inside the volume.</summary>
    public readonly bool Intersects(in Bounds b)
    {
        for (int i = 0; i < 6; i++)
        {
            Plane p = this[i];
            // The box's reach along the normal: extents of 1 and normal (1, 0, 0) give 1, so a
            // centre 1.5 behind the plane is rejected and one 0.5 behind is kept.
            float r =
                b.Extents.X * System.MathF.Abs(p.Normal.X)
                + b.Extents.Y * System.MathF.Abs(p.Normal.Y)
                + b.Extents.Z * System.MathF.Abs(p.Normal.Z);
            if (p.GetDistanceToPoint(b.Center) < -r)
                return false;
        }
        // May be true for a box just outside a corner, as no single plane has it wholly behind.
        return true;
    }

    public readonly bool Contains(Vector3 point)
    {
        for (int i = 0; i < 6; i++)
        {
            if (this[i].GetDistanceToPoint(point) < 0f)
                return false;
        }
        return true;
    }

    public readonly bool IntersectsSphere(Vector3 center, float radius)
    {
        for (int i = 0; i < 6; i++)
        {
            if (this[i].GetDistanceToPoint(center) < -radius)
                return false;
        }
        return true;
    }
}
