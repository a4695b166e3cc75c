/*
 * Builds flat shapes as trees of small objects that each answer how far a point lies from an edge.
 * Callers start from the static factories, combine the results through Union, Minus and Grow, then
 * ask the outermost shape for Distance, which calls down through its operands to the primitives.
 * After Union or Minus the sign still tells inside from outside, but the size can fall short of
 * the true distance.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Content.Art.Interface;

/// <summary>
/// A flat shape by its signed distance (negative inside) in icon units, 0 to 1 across, y up: circles, rounded
/// boxes, thick lines, polygons, rings, and their unions and cut-outs.
/// </summary>
public abstract class Shape2D
{
    public abstract float Distance(Vector2 p);

    public static Shape2D Circle(float x, float y, float r) => new CircleShape(new Vector2(x, y), r);

    public static Shape2D Ring(float x, float y, float r, float thickness) =>
        new RingShape(new Vector2(x, y), r, thickness * 0.5f);

    /// <summary>A box by its centre and half sizes, its corners rounded by a radius.</summary>
    public static Shape2D Box(float x, float y, float halfW, float halfH, float round = 0f, float degrees = 0f) =>
        new BoxShape(new Vector2(x, y), new Vector2(halfW, halfH), round, degrees);

    /// <summary>A line with round ends, of the given thickness.</summary>
    public static Shape2D Line(float x0, float y0, float x1, float y1, float thickness) =>
        new LineShape(new Vector2(x0, y0), new Vector2(x1, y1), thickness * 0.5f);

    /// <summary>A filled polygon through points given as x, y pairs, its corners rounded by a radius.</summary>
    public static Shape2D Polygon(float round, params float[] xy)
    {
        // Integer division drops a lone last value, so seven numbers give three points.
        var pts = new Vector2[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++)
            pts[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return new PolygonShape(pts, round);
    }

    /// <summary>A regular polygon or star: points round a centre, every other one pulled in by <paramref name="inner"/>.</summary>
    public static Shape2D Star(float x, float y, float r, int points, float inner, float round = 0f, float turn = 90f)
    {
        // An inner below 1 doubles the vertices so that tips and notches alternate: five points
        // give ten vertices, 36 degrees apart. At 1 or more, inner is ignored and the outline is a
        // plain polygon.
        int n = points * (inner < 1f ? 2 : 1);
        var xy = new float[n * 2];
        for (int i = 0; i < n; i++)
        {
            // The default turn of 90 puts vertex 0, a tip, straight above the centre; the rest
            // follow anticlockwise because y is up.
            float a = (turn + 360f * i / n) * Mathx.DegToRad;
            float rr = inner < 1f && (i & 1) == 1 ? r * inner : r;
            xy[2 * i] = x + MathF.Cos(a) * rr;
            xy[2 * i + 1] = y + MathF.Sin(a) * rr;
        }
        return Polygon(round, xy);
    }

    public Shape2D Union(params Shape2D[] others)
    {
        // Starting from this shape means the list is not empty even when no others are given.
        var all = new List<Shape2D> { this };
        all.AddRange(others);
        return new UnionShape(all.ToArray());
    }

    public Shape2D Minus(Shape2D cut) => new CutShape(this, cut);

    /// <summary>The same shape grown (positive) or shrunk by a margin.</summary>
    public Shape2D Grow(float by) => new GrowShape(this, by);

    private sealed class CircleShape(Vector2 c, float r) : Shape2D
    {
        public override float Distance(Vector2 p) => (p - c).Length - r;
    }

    private sealed class RingShape(Vector2 c, float r, float half) : Shape2D
    {
        /// <summary>
        /// Folding the distance about the centre line covers both rims at once: r 0.3 with half
        /// 0.05 fills the band from 0.25 to 0.35.
        /// </summary>
        public override float Distance(Vector2 p) => MathF.Abs((p - c).Length - r) - half;
    }

    private sealed class BoxShape(Vector2 c, Vector2 half, float round, float degrees) : Shape2D
    {
        /// <summary>
        /// The angle is negated because Distance turns the point into the box's own axes, which
        /// makes the box itself appear turned anticlockwise.
        /// </summary>
        private readonly float _cos = MathF.Cos(-degrees * Mathx.DegToRad),
            _sin = MathF.Sin(-degrees * Mathx.DegToRad);

        public override float Distance(Vector2 p)
        {
            Vector2 d = p - c;
            var local = new Vector2(d.X * _cos - d.Y * _sin, d.X * _sin + d.Y * _cos);
            // The radius comes off the half sizes here and is given back at the end, so rounding
            // stays within the stated size. With half sizes 0.3 and 0.1 and round 0.05, a point
            // 0.4 to the right gets qx 0.15, qy -0.05 and distance 0.1.
            float qx = MathF.Abs(local.X) - half.X + round,
                qy = MathF.Abs(local.Y) - half.Y + round;
            float outside = new Vector2(MathF.Max(qx, 0f), MathF.Max(qy, 0f)).Length;
            return outside + MathF.Min(MathF.Max(qx, qy), 0f) - round;
        }
    }

    private sealed class LineShape(Vector2 a, Vector2 b, float half) : Shape2D
    {
        public override float Distance(Vector2 p)
        {
            Vector2 ab = b - a;
            // Clamping makes the ends round, and the tiny floor avoids dividing by zero when both
            // ends coincide, which leaves a disc.
            float t = Mathx.Clamp01(Vector2.Dot(p - a, ab) / MathF.Max(Vector2.Dot(ab, ab), 1e-9f));
            return (p - (a + ab * t)).Length - half;
        }
    }

    /// <summary>
    /// Rounding here pushes the edge outward from the points, whereas a box keeps it inside its
    /// half sizes.
    /// </summary>
    private sealed class PolygonShape(Vector2[] pts, float round) : Shape2D
    {
        public override float Distance(Vector2 p)
        {
            float best = float.MaxValue;
            bool inside = false;
            // j trails i and starts at the last point, so the first edge is the one that closes
            // the outline.
            for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
            {
                Vector2 a = pts[j],
                    b = pts[i];
                Vector2 ab = b - a;
                float t = Mathx.Clamp01(Vector2.Dot(p - a, ab) / MathF.Max(Vector2.Dot(ab, ab), 1e-9f));
                best = MathF.Min(best, (p - (a + ab * t)).Length);
                // Each edge crossed to the right of the point flips the flag, so an odd count
                // means inside. The height test also excludes level edges, which keeps the divisor
                // from being zero.
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                    inside = !inside;
            }
            return (inside ? -best : best) - round;
        }
    }

    private sealed class UnionShape(Shape2D[] parts) : Shape2D
    {
        public override float Distance(Vector2 p)
        {
            float d = float.MaxValue;
            foreach (Shape2D s in parts)
                d = MathF.Min(d, s.Distance(p));
            return d;
        }
    }

    private sealed class CutShape(Shape2D body, Shape2D cut) : Shape2D
    {
        /// <summary>
        /// Negating the cut turns its inside into outside: a point at -0.2 in the body and -0.1 in
        /// the cut gives 0.1, so it is removed.
        /// </summary>
        public override float Distance(Vector2 p) => MathF.Max(body.Distance(p), -cut.Distance(p));
    }

    private sealed class GrowShape(Shape2D s, float by) : Shape2D
    {
        public override float Distance(Vector2 p) => s.Distance(p) - by;
    }
}
