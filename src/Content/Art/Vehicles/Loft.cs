/*
 * Turns a list of cross-sections into a closed, faceted hull. Hull expands each station into six
 * corners, joins corner k of one section to corner k of the next with Quad, and covers the two
 * ends with Cap. Vertices are not shared between panels, which is what keeps each face
 * flat-shaded.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.Vehicles;

/// <summary>
/// Hulls lofted through <see cref="Station"/>s along z, flat-shaded so every panel catches the light on its own:
/// car bodies, cabins, fuselages, tank hulls.
/// </summary>
public static class Loft
{
    /// <summary>Lofts the stations in order of z, closing both ends.</summary>
    public static void Hull(MeshBuilder b, IReadOnlyList<Station> stations, bool closeEnds = true)
    {
        // Stations are joined as listed, without sorting, and the caps assume the first is the
        // rearmost. An empty list fails at the caps when closeEnds is set.
        for (int i = 0; i + 1 < stations.Count; i++)
        {
            Vector3[] a = Section(stations[i]),
                c = Section(stations[i + 1]);
            Vector3 middle = (Centre(a) + Centre(c)) * 0.5f;
            for (int k = 0; k < a.Length; k++)
            {
                int n = (k + 1) % a.Length;
                Vector3 panel = (a[k] + a[n] + c[n] + c[k]) * 0.25f;
                // Pointing from the middle of the segment to the panel tells Quad which side is
                // outside, whatever the corner order.
                Vector3 outward = panel - middle;
                outward.Z = 0f;
                Quad(b, a[k], a[n], c[n], c[k], outward);
            }
        }
        if (!closeEnds)
            return;
        Cap(b, Section(stations[0]), -1f);
        Cap(b, Section(stations[^1]), 1f);
    }

    /// <summary>The section's corners, counter-clockwise seen from the front.</summary>
    public static Vector3[] Section(Station s)
    {
        // Shoulder is a fraction of the height: bottom 0.3, top 0.9 and shoulder 0.42 put the
        // widest corners at 0.552.
        float mid = s.Bottom + (s.Top - s.Bottom) * s.Shoulder;
        return
        [
            new(-s.BottomHalf, s.Bottom, s.Z),
            new(s.BottomHalf, s.Bottom, s.Z),
            new(s.ShoulderHalf, mid, s.Z),
            new(s.TopHalf, s.Top, s.Z),
            new(-s.TopHalf, s.Top, s.Z),
            new(-s.ShoulderHalf, mid, s.Z),
        ];
    }

    /// <summary>A flat four-cornered panel facing along the hint.</summary>
    public static void Quad(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 outward)
    {
        Vector3 n = Vector3.Cross(p1 - p0, p3 - p0);
        // If p0 and p3 coincide the first cross product vanishes, so the normal is tried from
        // corner p1. A panel with no area at either corner is dropped, as it has no direction to
        // normalise.
        if (n.LengthSquared < 1e-12f)
            n = Vector3.Cross(p2 - p1, p0 - p1);
        if (n.LengthSquared < 1e-12f)
            return;
        n = n.Normalized;
        if (Vector3.Dot(n, outward) < 0f)
            n = -n;
        int i0 = b.AddVertex(p0, n, new Vector2(0f, 0f)),
            i1 = b.AddVertex(p1, n, new Vector2(1f, 0f)),
            i2 = b.AddVertex(p2, n, new Vector2(1f, 1f)),
            i3 = b.AddVertex(p3, n, new Vector2(0f, 1f));
        b.AddTriangle(i0, i1, i2);
        b.AddTriangle(i0, i2, i3);
    }

    private static Vector3 Centre(Vector3[] ring)
    {
        Vector3 c = Vector3.Zero;
        foreach (Vector3 p in ring)
            c += p;
        return c / ring.Length;
    }

    /// <summary>
    /// A fan of triangles round the centre. It adds its own copies of the corners because they need
    /// a normal along z, unlike those of the side panels.
    /// </summary>
    private static void Cap(MeshBuilder b, Vector3[] ring, float facing)
    {
        var n = new Vector3(0f, 0f, facing);
        int c = b.AddVertex(Centre(ring), n, new Vector2(0.5f, 0.5f));
        // Read after the centre is added, so it is the index of the first ring corner; the modulo
        // below joins the last corner back to it.
        int first = b.VertexCount;
        foreach (Vector3 p in ring)
            b.AddVertex(p, n, new Vector2(0.5f, 0.5f));
        for (int k = 0; k < ring.Length; k++)
            b.AddTriangle(c, first + k, first + (k + 1) % ring.Length);
    }
}
