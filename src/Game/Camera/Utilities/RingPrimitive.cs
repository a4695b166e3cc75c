/*
 * Builds a flat ring in the XZ plane from paired outer and inner points joined by triangles.
 * Create makes a scene object with a fresh mesh, and Generate reshapes the mesh of an existing
 * object; both fill it through GenerateGeometry, which limits the sizes, computes the points and
 * hands the arrays to the mesh.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Camera.Utilities;

/// <summary>A flat elliptic ring, the developer display of the on-foot camera's dead zone.</summary>
public static class RingPrimitive
{
    public static SceneObject Create(float radiusA, float radiusB, float thickness, int segments, Color color)
    {
        var obj = new SceneObject("DebugRing");
        var mesh = new Mesh("DebugRing") { Dynamic = true };
        GenerateGeometry(mesh, radiusA, radiusB, thickness, segments);
        obj.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = new Material("DebugRing")
                {
                    Color = color,
                    Unlit = true,
                    DoubleSided = true,
                },
                CastShadows = false,
            }
        );
        // Half a turn about the object's right axis flips the ring over; the double-sided material
        // keeps both faces drawn.
        obj.Transform.Rotation = Quaternion.AngleAxis(180f, obj.Transform.Right) * obj.Transform.Rotation;
        return obj;
    }

    /// <summary>
    /// Changes the mesh in place, so the object keeps its renderer and material. An object without
    /// a mesh renderer or mesh is left alone.
    /// </summary>
    public static void Generate(SceneObject obj, float radiusA, float radiusB, float thickness, int segments)
    {
        if (obj.GetComponent<MeshRenderer>()?.Mesh is Mesh mesh)
            GenerateGeometry(mesh, radiusA, radiusB, thickness, segments);
    }

    /// <summary>Two points a segment, the outer one on the ellipse and the inner one the thickness closer.</summary>
    public static void GenerateGeometry(Mesh mesh, float radiusA, float radiusB, float thickness, int segments)
    {
        radiusA = Mathx.Clamp(radiusA, 0f, 100f);
        radiusB = Mathx.Clamp(radiusB, 0f, 100f);
        thickness = Mathx.Clamp(thickness, 0f, 100f);
        // Three is the fewest segments that enclose an area; 100 caps the mesh at 200 points and
        // 600 indices.
        segments = Mathx.Clamp(segments, 3, 100);
        // Regenerating a ring of the same size reuses its arrays.
        bool same = mesh.Positions.Length == segments * 2;
        Vector3[] positions = same ? mesh.Positions : new Vector3[segments * 2];
        // Only the length of the positions was compared, so a mesh passed in must have its other
        // arrays sized to match, as those filled here do.
        Vector3[] normals = same ? mesh.Normals : new Vector3[segments * 2];
        Vector2[] uvs = same ? mesh.Uvs : new Vector2[segments * 2];
        int[] indices = same ? mesh.Indices : new int[segments * 6];
        // The floor keeps the texture coordinates from dividing by zero when both radii are 0.
        float extent = System.MathF.Max(System.MathF.Max(radiusA, radiusB), 1e-4f);
        for (int i = 0; i < segments; i++)
        {
            float a = i / (float)segments * 2f * System.MathF.PI;
            var outer = new Vector3(System.MathF.Cos(a) * radiusA, 0f, System.MathF.Sin(a) * radiusB);
            float l = outer.Length;
            // The inner point slides towards the centre along the same ray: length 2 with
            // thickness 0.5 scales by 0.75 to 1.5. A thickness beyond the length stops at the
            // centre instead of crossing it.
            Vector3 inner = l > 1e-6f ? outer * (System.MathF.Max(0f, l - thickness) / l) : outer;
            positions[i * 2] = outer;
            positions[i * 2 + 1] = inner;
            normals[i * 2] = normals[i * 2 + 1] = Vector3.Up;
            // Both axes share one extent, so the texture is not stretched on an ellipse; minus the
            // extent maps to 0, the centre to 0.5 and plus the extent to 1.
            uvs[i * 2] = new Vector2(outer.X / extent * 0.5f + 0.5f, outer.Z / extent * 0.5f + 0.5f);
            uvs[i * 2 + 1] = new Vector2(inner.X / extent * 0.5f + 0.5f, inner.Z / extent * 0.5f + 0.5f);
            // Wraps the last segment to the first point to close the ring: with 8 segments, 7
            // joins 0.
            int n = (i + 1) % segments;
            int o = i * 6;
            // Two triangles fill the band to the next pair; segment 0 gives 0, 2, 1 and 1, 2, 3.
            indices[o] = i * 2;
            indices[o + 1] = n * 2;
            indices[o + 2] = i * 2 + 1;
            indices[o + 3] = i * 2 + 1;
            indices[o + 4] = n * 2;
            indices[o + 5] = n * 2 + 1;
        }
        mesh.Positions = positions;
        mesh.Normals = normals;
        mesh.Uvs = uvs;
        mesh.Indices = indices;
        mesh.RecalculateBounds();
        mesh.MarkChanged();
    }
}
