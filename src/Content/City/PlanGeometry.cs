using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// Flat geometry of the plan, on the ground seen from above: a <see cref="Vector2"/> holds world x and z, and
/// counter-clockwise means turning from +x toward +z.
/// </summary>
public static class PlanGeometry
{
    /// <summary>The direction a quarter turn counter-clockwise from d: the left of travel along d.</summary>
    public static Vector2 Left(Vector2 d) => new(-d.Y, d.X);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Angle of a direction in radians, counter-clockwise from +x.</summary>
    public static float Angle(Vector2 d) => MathF.Atan2(d.Y, d.X);

    /// <summary>Yaw in degrees of a facing along d: clockwise from +z seen from above, in [0, 360).</summary>
    public static float Yaw(Vector2 d) => Mathx.WrapAngle(MathF.Atan2(d.X, d.Y) * Mathx.RadToDeg);

    /// <summary>The unit direction of a yaw in degrees.</summary>
    public static Vector2 FromYaw(float yaw) => new(MathF.Sin(yaw * Mathx.DegToRad), MathF.Cos(yaw * Mathx.DegToRad));

    /// <summary>
    /// The corner between two lines through the origin: left of direction a at distance da and right of the next
    /// direction b (counter-clockwise from a) at distance db. Straight on, it is the offset of a.
    /// </summary>
    public static Vector2 Corner(Vector2 a, float da, Vector2 b, float db)
    {
        Vector2 na = Left(a);
        Vector2 nb = -Left(b);
        float det = na.X * nb.Y - na.Y * nb.X;
        if (MathF.Abs(det) < 1e-4f)
            return na * (0.5f * (da + db));
        return new Vector2((da * nb.Y - db * na.Y) / det, (na.X * db - nb.X * da) / det);
    }

    /// <summary>Signed area; positive when the outline runs counter-clockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> poly)
    {
        float a = 0f;
        for (int i = 0; i < poly.Count; i++)
            a += Cross(poly[i], poly[(i + 1) % poly.Count]);
        return 0.5f * a;
    }

    public static bool Contains(IReadOnlyList<Vector2> poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            Vector2 a = poly[i];
            Vector2 b = poly[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float len2 = ab.LengthSquared;
        float t = len2 < 1e-12f ? 0f : Mathx.Clamp01(Vector2.Dot(p - a, ab) / len2);
        return (p - (a + ab * t)).Length;
    }

    public static bool SegmentsCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float d1 = Cross(b - a, c - a);
        float d2 = Cross(b - a, d - a);
        float d3 = Cross(d - c, a - c);
        float d4 = Cross(d - c, b - c);
        return ((d1 > 0f && d2 < 0f) || (d1 < 0f && d2 > 0f)) && ((d3 > 0f && d4 < 0f) || (d3 < 0f && d4 > 0f));
    }

    public static float SegmentDistance(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (SegmentsCross(a, b, c, d))
            return 0f;
        return MathF.Min(
            MathF.Min(DistanceToSegment(a, c, d), DistanceToSegment(b, c, d)),
            MathF.Min(DistanceToSegment(c, a, b), DistanceToSegment(d, a, b))
        );
    }

    /// <summary>Distance from a segment to an outline; 0 when the segment touches or enters it.</summary>
    public static float SegmentToPolygon(Vector2 a, Vector2 b, IReadOnlyList<Vector2> poly)
    {
        if (Contains(poly, a) || Contains(poly, b))
            return 0f;
        float best = float.MaxValue;
        for (int i = 0; i < poly.Count; i++)
            best = MathF.Min(best, SegmentDistance(a, b, poly[i], poly[(i + 1) % poly.Count]));
        return best;
    }

    /// <summary>Distance between two outlines; 0 when they overlap.</summary>
    public static float PolygonDistance(IReadOnlyList<Vector2> p, IReadOnlyList<Vector2> q)
    {
        float best = float.MaxValue;
        for (int i = 0; i < p.Count && best > 0f; i++)
            best = MathF.Min(best, SegmentToPolygon(p[i], p[(i + 1) % p.Count], q));
        if (best > 0f && (Contains(p, q[0]) || Contains(q, p[0])))
            return 0f;
        return best;
    }

    /// <summary>The convex hull, counter-clockwise.</summary>
    public static List<Vector2> Hull(List<Vector2> points)
    {
        var pts = new List<Vector2>(points);
        pts.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new List<Vector2>();
        for (int pass = 0; pass < 2; pass++)
        {
            int start = hull.Count;
            foreach (Vector2 p in pts)
            {
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], p - hull[^2]) <= 0f)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(p);
            }
            hull.RemoveAt(hull.Count - 1);
            pts.Reverse();
        }
        return hull;
    }

    /// <summary>The four corners of a rectangle, counter-clockwise.</summary>
    public static Vector2[] Corners(Rect r) =>
        new[]
        {
            new Vector2(r.X, r.Y),
            new Vector2(r.XMax, r.Y),
            new Vector2(r.XMax, r.YMax),
            new Vector2(r.X, r.YMax),
        };

    /// <summary>The outline without the corners where it runs straight on.</summary>
    public static List<Vector2> WithoutStraights(IReadOnlyList<Vector2> poly)
    {
        var result = new List<Vector2>();
        int n = poly.Count;
        for (int i = 0; i < n; i++)
        {
            Vector2 a = poly[(i - 1 + n) % n];
            Vector2 b = poly[i];
            Vector2 c = poly[(i + 1) % n];
            if (MathF.Abs(Cross((b - a).Normalized, (c - b).Normalized)) > 1e-3f)
                result.Add(b);
        }
        return result;
    }
}
