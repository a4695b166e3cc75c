using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.Vehicles;

/// <summary>
/// A tank's track: a belt of steel links wrapped tight round its wheels, drawn as one loop whose texture runs along
/// it, so that moving the texture's offset runs the links round the wheels. One texture repeat is one link.
/// </summary>
public static class TrackBelt
{
    /// <summary>Metres of belt a link covers.</summary>
    public const float Pitch = 0.22f;

    /// <summary>A wheel the belt wraps: its centre (z forward, y up) and radius.</summary>
    public readonly record struct Round(float Z, float Y, float Radius);

    private static readonly Lazy<Texture2D> Tread = new(MakeTread);

    /// <summary>Each track scrolls on its own, so each gets its own material.</summary>
    public static Material Material() =>
        new("Track links")
        {
            Color = Color.White,
            Texture = Tread.Value,
            Smoothness = 0.3f,
        };

    /// <summary>
    /// The belt round the outside of the given wheels, <paramref name="width"/> across x and
    /// <paramref name="thickness"/> deep: an outer tread face, an inner face and two edges. The texture's u runs
    /// along the belt, underneath from back to front, so a growing offset moves the links under the hull backwards.
    /// </summary>
    public static Mesh Build(IReadOnlyList<Round> wheels, float width, float thickness)
    {
        List<Vector2> loop = Hull(wheels, thickness);
        var b = new MeshBuilder { Color = Color.White };
        float half = width * 0.5f;
        float u = 0f;
        for (int i = 0; i < loop.Count; i++)
        {
            Vector2 a = loop[i],
                c = loop[(i + 1) % loop.Count];
            float length = (c - a).Length;
            float u0 = u / Pitch,
                u1 = (u + length) / Pitch;
            u += length;
            Vector2 along = (c - a).Normalized;
            // Outward: the loop runs counter-clockwise in (z, y), so the right of the way round is outside.
            var outward = new Vector3(0f, -along.X, along.Y);
            Vector3 inward = -outward;
            Vector3 pa = At(a),
                pc = At(c);
            Vector3 ia = pa + inward * thickness,
                ic = pc + inward * thickness;
            // The tread across the middle of the texture, the link edges at its top and bottom.
            Face(b, pa, pc, half, outward, u0, u1, 0.16f, 0.84f);
            Face(b, ia, ic, half, inward, u0, u1, 0.16f, 0.84f);
            Edge(b, pa, pc, ia, ic, half, u0, u1, 0f, 0.16f);
            Edge(b, pa, pc, ia, ic, -half, u0, u1, 0.84f, 1f);
        }
        return b.ToMesh("Track belt");
    }

    // (z, y) on the belt's plane to a point at x = 0.
    private static Vector3 At(Vector2 zy) => new(0f, zy.Y, zy.X);

    private static void Face(
        MeshBuilder b,
        Vector3 from,
        Vector3 to,
        float half,
        Vector3 normal,
        float u0,
        float u1,
        float v0,
        float v1
    )
    {
        var x = new Vector3(half, 0f, 0f);
        int p = b.AddVertex(from - x, normal, new Vector2(u0, v0));
        int q = b.AddVertex(from + x, normal, new Vector2(u0, v1));
        int r = b.AddVertex(to + x, normal, new Vector2(u1, v1));
        int s = b.AddVertex(to - x, normal, new Vector2(u1, v0));
        b.AddTriangle(p, q, r);
        b.AddTriangle(p, r, s);
    }

    private static void Edge(
        MeshBuilder b,
        Vector3 outerFrom,
        Vector3 outerTo,
        Vector3 innerFrom,
        Vector3 innerTo,
        float x,
        float u0,
        float u1,
        float v0,
        float v1
    )
    {
        var side = new Vector3(x, 0f, 0f);
        var normal = new Vector3(MathF.Sign(x), 0f, 0f);
        int p = b.AddVertex(outerFrom + side, normal, new Vector2(u0, v0));
        int q = b.AddVertex(innerFrom + side, normal, new Vector2(u0, v1));
        int r = b.AddVertex(innerTo + side, normal, new Vector2(u1, v1));
        int s = b.AddVertex(outerTo + side, normal, new Vector2(u1, v0));
        b.AddTriangle(p, q, r);
        b.AddTriangle(p, r, s);
    }

    /// <summary>
    /// The convex loop round the wheels grown by the belt's thickness, counter-clockwise in (z, y) and starting at
    /// the back of the bottom run, cut into short straight pieces.
    /// </summary>
    private static List<Vector2> Hull(IReadOnlyList<Round> wheels, float thickness)
    {
        var points = new List<Vector2>();
        foreach (Round w in wheels)
        {
            for (int k = 0; k < 32; k++)
            {
                float a = k / 32f * MathF.PI * 2f;
                float r = w.Radius + thickness;
                points.Add(new Vector2(w.Z + MathF.Cos(a) * r, w.Y + MathF.Sin(a) * r));
            }
        }
        List<Vector2> hull = ConvexHull(points);
        // Start at the lowest, furthest-back point, so that u runs forward along the bottom.
        int start = 0;
        for (int i = 1; i < hull.Count; i++)
        {
            Vector2 h = hull[i],
                s = hull[start];
            if (h.Y < s.Y - 1e-4f || (MathF.Abs(h.Y - s.Y) <= 1e-4f && h.X < s.X))
                start = i;
        }
        var ordered = new List<Vector2>(hull.Count);
        for (int i = 0; i < hull.Count; i++)
            ordered.Add(hull[(start + i) % hull.Count]);
        return ordered;
    }

    // Andrew's monotone chain, counter-clockwise with x as z and y as y.
    private static List<Vector2> ConvexHull(List<Vector2> pts)
    {
        pts.Sort((a, c) => a.X != c.X ? a.X.CompareTo(c.X) : a.Y.CompareTo(c.Y));
        var hull = new List<Vector2>(pts.Count * 2);
        for (int pass = 0; pass < 2; pass++)
        {
            int floor = hull.Count;
            for (int k = 0; k < pts.Count; k++)
            {
                Vector2 p = pass == 0 ? pts[k] : pts[pts.Count - 1 - k];
                while (hull.Count >= floor + 2 && Cross(hull[^2], hull[^1], p) <= 0f)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(p);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) =>
        (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    // One link: a dark steel plate with a raised grouser bar across it and a guide horn in the middle; the edges show
    // the pins between links.
    private static Texture2D MakeTread()
    {
        const int W = 32,
            H = 64;
        var t = new Texture2D("Track tread", W, H);
        var plate = new Color(0.2f, 0.2f, 0.19f);
        var bar = new Color(0.36f, 0.36f, 0.34f);
        var worn = new Color(0.5f, 0.49f, 0.46f);
        var gap = new Color(0.06f, 0.06f, 0.06f);
        var pin = new Color(0.42f, 0.4f, 0.36f);
        for (int y = 0; y < H; y++)
        {
            float v = (y + 0.5f) / H;
            bool edge = v < 0.16f || v > 0.84f;
            for (int x = 0; x < W; x++)
            {
                float u = (x + 0.5f) / W;
                Color c;
                if (edge)
                    c = u < 0.12f ? gap : (u < 0.26f ? pin : plate);
                else if (u < 0.06f)
                    c = gap;
                else if (u > 0.42f && u < 0.7f)
                    c = u < 0.48f ? worn : bar;
                else if (v > 0.44f && v < 0.56f && u > 0.12f && u < 0.32f)
                    c = bar;
                else
                    c = plate;
                t.SetPixel(x, y, c);
            }
        }
        return t;
    }
}
