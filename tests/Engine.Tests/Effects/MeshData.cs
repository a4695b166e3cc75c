using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Tests.Effects;

/// <summary>Reads back what a draw item holds, as the device would: only the submesh's range counts.</summary>
public static class MeshData
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Xunit.Assert.True((expected - actual).Length <= tolerance, "expected " + expected + ", was " + actual);

    public static int UsedVertices(in DrawItem item)
    {
        SubMesh range = item.Mesh.GetSubMesh(item.SubMesh);
        int max = -1;
        for (int i = range.Start; i < range.Start + range.Count; i++)
            max = System.Math.Max(max, item.Mesh.Indices[i]);
        return max + 1;
    }

    public static int Triangles(in DrawItem item) => item.Mesh.GetSubMesh(item.SubMesh).Count / 3;

    /// <summary>The front-face normal of each triangle, as Cross(b - a, c - a).</summary>
    public static List<Vector3> FaceNormals(in DrawItem item)
    {
        var result = new List<Vector3>();
        SubMesh range = item.Mesh.GetSubMesh(item.SubMesh);
        int[] ix = item.Mesh.Indices;
        Vector3[] p = item.Mesh.Positions;
        for (int i = range.Start; i < range.Start + range.Count; i += 3)
        {
            Vector3 n = Vector3.Cross(p[ix[i + 1]] - p[ix[i]], p[ix[i + 2]] - p[ix[i]]);
            if (n.LengthSquared > 1e-12f)
                result.Add(n.Normalized);
        }
        return result;
    }

    /// <summary>Checks that every triangle turns its front to the eye (within a perspective view's spread).</summary>
    public static void FacesEye(in DrawItem item, Vector3 eye)
    {
        SubMesh range = item.Mesh.GetSubMesh(item.SubMesh);
        int[] ix = item.Mesh.Indices;
        Vector3[] p = item.Mesh.Positions;
        for (int i = range.Start; i < range.Start + range.Count; i += 3)
        {
            Vector3 a = p[ix[i]],
                b = p[ix[i + 1]],
                c = p[ix[i + 2]];
            Vector3 n = Vector3.Cross(b - a, c - a);
            if (n.LengthSquared < 1e-12f)
                continue;
            Vector3 toEye = (eye - (a + b + c) / 3f).Normalized;
            Xunit.Assert.True(
                Vector3.Dot(n.Normalized, toEye) > 0.9f,
                "a triangle faces away from the eye: " + n.Normalized
            );
        }
    }

    /// <summary>Centres of the quads of a particle or sprite mesh (four vertices each).</summary>
    public static List<Vector3> QuadCentres(in DrawItem item)
    {
        var result = new List<Vector3>();
        Vector3[] p = item.Mesh.Positions;
        int n = UsedVertices(item);
        for (int i = 0; i + 3 < n; i += 4)
            result.Add((p[i] + p[i + 1] + p[i + 2] + p[i + 3]) * 0.25f);
        return result;
    }
}
