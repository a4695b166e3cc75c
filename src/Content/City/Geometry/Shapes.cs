using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>The few shapes the city is made of, added to a mesh builder in world space (plan x, z to world x, z).</summary>
public static class Shapes
{
    public static Vector3 At(Vector2 p, float y) => new(p.X, y, p.Y);

    /// <summary>A convex outline filled at a height, facing up.</summary>
    public static void Cap(MeshBuilder b, IReadOnlyList<Vector2> outline, float y)
    {
        int first = b.VertexCount;
        foreach (Vector2 p in outline)
            b.AddVertex(At(p, y), Vector3.Up, new Vector2(p.X * 0.25f, p.Y * 0.25f));
        for (int i = 1; i + 1 < outline.Count; i++)
            b.AddTriangle(first, first + i, first + i + 1);
    }

    /// <summary>
    /// The band between a convex outline and a convex outline inside it, at a height: each edge of either is joined
    /// to the nearest corner of the other by angle round the middle.
    /// </summary>
    public static void Ring(MeshBuilder b, IReadOnlyList<Vector2> outer, IReadOnlyList<Vector2> inner, float y)
    {
        Vector2 c = Centroid(inner);
        int o0 = FirstByAngle(outer, c),
            i0 = FirstByAngle(inner, c);
        int n = outer.Count,
            m = inner.Count;
        int oi = 0,
            ii = 0;
        while (oi < n || ii < m)
        {
            Vector2 a = outer[(o0 + oi) % n],
                d = inner[(i0 + ii) % m];
            bool stepOuter =
                ii >= m
                || (
                    oi < n
                    && Angle(outer[(o0 + oi + 1) % n], c, oi + 1 == n)
                        <= Angle(inner[(i0 + ii + 1) % m], c, ii + 1 == m)
                );
            Vector2 next = stepOuter ? outer[(o0 + oi + 1) % n] : inner[(i0 + ii + 1) % m];
            int v0 = b.AddVertex(At(a, y), Vector3.Up, Vector2.Zero),
                v1 = b.AddVertex(At(d, y), Vector3.Up, Vector2.Zero),
                v2 = b.AddVertex(At(next, y), Vector3.Up, Vector2.Zero);
            b.AddTriangle(v0, v1, v2);
            if (stepOuter)
                oi++;
            else
                ii++;
        }
    }

    private static int FirstByAngle(IReadOnlyList<Vector2> pts, Vector2 c)
    {
        int best = 0;
        for (int i = 1; i < pts.Count; i++)
        {
            if (Angle(pts[i], c, false) < Angle(pts[best], c, false))
                best = i;
        }
        return best;
    }

    /// <summary>Radians round the middle from -pi; a lap's closing corner counts a full turn on.</summary>
    private static float Angle(Vector2 p, Vector2 c, bool lapped) =>
        System.MathF.Atan2(p.Y - c.Y, p.X - c.X) + (lapped ? System.MathF.PI * 2f : 0f);

    /// <summary>A convex outline raised from one height to another: its top and its sides, no floor.</summary>
    public static void Slab(
        MeshBuilder b,
        IReadOnlyList<Vector2> outline,
        float bottom,
        float top,
        Color side,
        bool capped = true
    )
    {
        Color cap = b.Color;
        if (capped)
            Cap(b, outline, top);
        b.Color = side;
        Vector2 c = Centroid(outline);
        for (int i = 0; i < outline.Count; i++)
            Wall(b, outline[i], outline[(i + 1) % outline.Count], bottom, top, c, 1f, 1f);
        b.Color = cap;
    }

    /// <summary>
    /// A vertical wall between two plan points, facing away from a point inside; its texture repeats every
    /// <paramref name="bay"/> along and every <paramref name="storey"/> up, counted from the ground.
    /// </summary>
    public static void Wall(
        MeshBuilder b,
        Vector2 a,
        Vector2 c,
        float y0,
        float y1,
        Vector2 inside,
        float bay,
        float storey,
        float vFrom = 0f
    )
    {
        Vector2 d = c - a;
        float len = d.Length;
        if (len < 1e-3f)
            return;
        Vector2 n2 = new Vector2(d.Y, -d.X) / len;
        if (Vector2.Dot(n2, (a + c) * 0.5f - inside) < 0f)
            n2 = -n2;
        var n = new Vector3(n2.X, 0f, n2.Y);
        // Seen from outside the wall runs left to right from whichever end is on the left.
        bool flip = PlanGeometry.Cross(n2, d) > 0f;
        float u1 = len / bay;
        float v0 = (y0 - vFrom) / storey,
            v1 = (y1 - vFrom) / storey;
        int i0 = b.AddVertex(At(a, y0), n, new Vector2(flip ? u1 : 0f, v0));
        int i1 = b.AddVertex(At(c, y0), n, new Vector2(flip ? 0f : u1, v0));
        int i2 = b.AddVertex(At(c, y1), n, new Vector2(flip ? 0f : u1, v1));
        int i3 = b.AddVertex(At(a, y1), n, new Vector2(flip ? u1 : 0f, v1));
        b.AddTriangle(i0, i1, i2);
        b.AddTriangle(i0, i2, i3);
    }

    /// <summary>A box without its floor, which nothing ever sees: ten triangles in place of twelve.</summary>
    public static void Block(MeshBuilder b, Vector3 centre, Vector3 size)
    {
        Vector3 e = size * 0.5f;
        var x = new Vector3(e.X, 0f, 0f);
        var y = new Vector3(0f, e.Y, 0f);
        var z = new Vector3(0f, 0f, e.Z);
        b.AddQuad(centre + x, z, y);
        b.AddQuad(centre - x, -z, y);
        b.AddQuad(centre + y, x, z);
        b.AddQuad(centre + z, -x, y);
        b.AddQuad(centre - z, x, y);
    }

    /// <summary>A box standing on a point of the plan, turned by a yaw (degrees).</summary>
    public static void Box(MeshBuilder b, Vector3 centre, Vector3 size, float yaw = 0f)
    {
        if (yaw == 0f)
        {
            Block(b, centre, size);
            return;
        }
        b.Transform = Matrix4x4.TRS(centre, Quaternion.Euler(0f, yaw, 0f), Vector3.One);
        Block(b, Vector3.Zero, size);
        b.Transform = Matrix4x4.Identity;
    }

    /// <summary>A box tipped up about its x axis by some degrees, as panels face the sun.</summary>
    public static void Tilted(MeshBuilder b, Vector3 centre, Vector3 size, float pitch)
    {
        b.Transform = Matrix4x4.TRS(centre, Quaternion.Euler(-pitch, 0f, 0f), Vector3.One);
        b.AddBox(Vector3.Zero, size);
        b.Transform = Matrix4x4.Identity;
    }

    /// <summary>A flat strip on the ground from one plan point to another, at a height just above it.</summary>
    public static void Strip(MeshBuilder b, Vector2 from, Vector2 to, float width, float y)
    {
        Vector2 d = to - from;
        float len = d.Length;
        if (len < 1e-3f)
            return;
        Vector2 side = PlanGeometry.Left(d / len) * (width * 0.5f);
        int i0 = b.AddVertex(At(from - side, y), Vector3.Up, Vector2.Zero);
        int i1 = b.AddVertex(At(from + side, y), Vector3.Up, Vector2.Zero);
        int i2 = b.AddVertex(At(to + side, y), Vector3.Up, Vector2.Zero);
        int i3 = b.AddVertex(At(to - side, y), Vector3.Up, Vector2.Zero);
        b.AddTriangle(i0, i1, i2);
        b.AddTriangle(i0, i2, i3);
    }

    /// <summary>A wall-like box from one plan point to another, standing on a height.</summary>
    public static void Beam(MeshBuilder b, Vector2 from, Vector2 to, float thickness, float y0, float y1)
    {
        Vector2 d = to - from;
        float len = d.Length;
        if (len < 1e-3f)
            return;
        Vector2 mid = (from + to) * 0.5f;
        Box(b, At(mid, (y0 + y1) * 0.5f), new Vector3(thickness, y1 - y0, len), PlanGeometry.Yaw(d));
    }

    /// <summary>A rectangle of the plan as its four corners, counter-clockwise.</summary>
    public static Vector2[] Corners(Rect r) =>
        new[]
        {
            new Vector2(r.X, r.Y),
            new Vector2(r.XMax, r.Y),
            new Vector2(r.XMax, r.YMax),
            new Vector2(r.X, r.YMax),
        };

    public static Vector2 Centroid(IReadOnlyList<Vector2> pts)
    {
        Vector2 s = Vector2.Zero;
        foreach (Vector2 p in pts)
            s += p;
        return s / pts.Count;
    }
}
