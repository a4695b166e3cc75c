/*
 * Collects vertices in parallel lists and triangles as indices into them, then copies both into a
 * Mesh. The shape methods place vertices through AddVertex, which applies the current transform
 * and colour at once, and join them through AddTriangle, directly or by way of AddQuad, AddDiscFan
 * or Grid. Transform and Color must therefore be set before the shape they are meant for, and
 * BeginSubMesh called between the shapes it separates. The static shape methods run a fresh
 * builder for one primitive, while Faceted rebuilds a finished mesh without one.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// Builds meshes from primitives (boxes, spheres, capsules, cylinders, planes, discs), each placed by
/// <see cref="Transform"/> and painted with <see cref="Color"/> as vertex colour, so one material can draw a whole
/// building or body. Heights run along +y; every triangle faces out. Textures on box faces read the right way round
/// when seen from outside.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// Vertex i has its position, normal, texture coordinate and colour at index i of these four
    /// lists, so they must grow together, as they do in AddVertex.
    /// </summary>
    private readonly List<Vector3> _pos = new();
    private readonly List<Vector3> _nor = new();
    private readonly List<Vector2> _uv = new();
    private readonly List<Color> _col = new();
    private readonly List<int> _idx = new();
    /// <summary>
    /// Index counts at which the second and later submeshes begin. The first starts at 0 and is not
    /// stored, so an empty list means no split.
    /// </summary>
    private readonly List<int> _subStarts = new();
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Matrix4x4 _normalMatrix = Matrix4x4.Identity;

    public Color Color = Color.White;

    /// <summary>Applied to everything added from now on.</summary>
    public Matrix4x4 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            // The inverse transpose keeps normals perpendicular under uneven scaling. With scale
            // (2, 1, 1), a slope along (1, -1, 0) becomes (2, -1, 0) and its normal (1, 1, 0)
            // becomes (0.5, 1, 0), still at dot product 0; the plain matrix would give (2, 1, 0)
            // and 3.
            _normalMatrix = value.Inverse.Transposed;
        }
    }

    public int VertexCount => _pos.Count;

    /// <summary>Starts a new submesh (drawn with the next material) for what is added next.</summary>
    public MeshBuilder BeginSubMesh()
    {
        // Before any triangle exists the first submesh is already open, so the call adds no empty
        // range. With 36 indices present it records 36 as the next start.
        if (_idx.Count > 0 || _subStarts.Count > 0)
            _subStarts.Add(_idx.Count);
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _pos.Add(_transform.MultiplyPoint3x4(position));
        _nor.Add(_normalMatrix.MultiplyVector(normal).Normalized);
        _uv.Add(uv);
        _col.Add(Color);
        return _pos.Count - 1;
    }

    /// <summary>A triangle turned, if need be, so that it faces along its vertices' normals.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        // Positions and normals are already transformed here, so the winding that a mirroring
        // transform reverses is put right by the same test. Callers may pass corners in either
        // order if the normals point outwards; a dot product of 0 keeps the given order.
        Vector3 face = Vector3.Cross(_pos[b] - _pos[a], _pos[c] - _pos[a]);
        if (Vector3.Dot(face, _nor[a] + _nor[b] + _nor[c]) < 0f)
            (b, c) = (c, b);
        _idx.Add(a);
        _idx.Add(b);
        _idx.Add(c);
    }

    /// <summary>A flat rectangle facing along u × v reversed (u is its right, v its up, seen from the front).</summary>
    public void AddQuad(Vector3 center, Vector3 halfU, Vector3 halfV)
    {
        // The order v × u turns the normal towards the viewer: for the +x side of a box, u is +z
        // and v is +y, and y × z gives +x.
        Vector3 n = Vector3.Cross(halfV, halfU).Normalized;
        int a = AddVertex(center - halfU - halfV, n, new Vector2(0f, 0f));
        int b = AddVertex(center - halfU + halfV, n, new Vector2(0f, 1f));
        int c = AddVertex(center + halfU + halfV, n, new Vector2(1f, 1f));
        int d = AddVertex(center + halfU - halfV, n, new Vector2(1f, 0f));
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Sides share no vertices, since each corner needs a different normal on each of its three
    /// sides: 24 vertices and 36 indices in all.
    /// </summary>
    public MeshBuilder AddBox(Vector3 center, Vector3 size)
    {
        Vector3 e = size * 0.5f;
        var x = new Vector3(e.X, 0f, 0f);
        var y = new Vector3(0f, e.Y, 0f);
        var z = new Vector3(0f, 0f, e.Z);
        AddQuad(center + x, z, y);
        AddQuad(center - x, -z, y);
        AddQuad(center + y, x, z);
        AddQuad(center - y, x, -z);
        AddQuad(center + z, -x, y);
        AddQuad(center - z, x, y);
        return this;
    }

    /// <summary>
    /// Rows run from the top pole down. Each row ends with a second vertex at the place of its
    /// first, with u 1 instead of 0, so that the last column does not run the texture backwards.
    /// The defaults give 17 × 11 = 187 vertices.
    /// </summary>
    public MeshBuilder AddSphere(Vector3 center, float radius, int segments = 16, int rings = 10)
    {
        int start = _pos.Count;
        for (int r = 0; r <= rings; r++)
        {
            float theta = Mathx.Pi * r / rings;
            for (int s = 0; s <= segments; s++)
            {
                float phi = Mathx.Pi * 2f * s / segments;
                var n = new Vector3(
                    MathF.Sin(theta) * MathF.Cos(phi),
                    MathF.Cos(theta),
                    MathF.Sin(theta) * MathF.Sin(phi)
                );
                AddVertex(center + n * radius, n, new Vector2((float)s / segments, 1f - (float)r / rings));
            }
        }
        Grid(start, segments, rings, skipFirstRow: true, skipLastRow: true);
        return this;
    }

    /// <summary>An upright cylinder standing on <paramref name="baseCenter"/>, capped at both ends.</summary>
    public MeshBuilder AddCylinder(Vector3 baseCenter, float radius, float height, int segments = 16)
    {
        int start = _pos.Count;
        for (int r = 0; r <= 1; r++)
        {
            for (int s = 0; s <= segments; s++)
            {
                float phi = Mathx.Pi * 2f * s / segments;
                var n = new Vector3(MathF.Cos(phi), 0f, MathF.Sin(phi));
                AddVertex(
                    baseCenter + n * radius + Vector3.Up * (height * (1 - r)),
                    n,
                    new Vector2((float)s / segments, 1 - r)
                );
            }
        }
        // The side's normals are horizontal and the caps add rim vertices of their own, which
        // keeps the edges sharp in shading.
        Grid(start, segments, 1, false, false);
        AddDiscFan(baseCenter + Vector3.Up * height, radius, segments, Vector3.Up);
        AddDiscFan(baseCenter, radius, segments, Vector3.Down);
        return this;
    }

    /// <summary>An upright capsule centred on <paramref name="center"/>; height includes both rounded ends.</summary>
    public MeshBuilder AddCapsule(Vector3 center, float radius, float height, int segments = 16, int rings = 8)
    {
        // Half the length of the straight wall: radius 0.5 and height 2 give 0.5. A height below
        // twice the radius gives 0, which leaves a sphere of the full radius.
        float half = MathF.Max(0f, height * 0.5f - radius);
        int start = _pos.Count;
        // The equator appears twice, hence the extra row. With rings 8, rows 8 and 9 both have k =
        // 8 but offsets of +half and -half, and the band between them is the straight wall.
        int rows = rings * 2 + 1;
        for (int r = 0; r <= rows; r++)
        {
            // Upper half-sphere rows, then the same rows again for the lower one.
            int k = r <= rings ? r : r - 1;
            float theta = Mathx.Pi * k / (rings * 2);
            float offset = r <= rings ? half : -half;
            for (int s = 0; s <= segments; s++)
            {
                float phi = Mathx.Pi * 2f * s / segments;
                var n = new Vector3(
                    MathF.Sin(theta) * MathF.Cos(phi),
                    MathF.Cos(theta),
                    MathF.Sin(theta) * MathF.Sin(phi)
                );
                Vector3 p = center + n * radius + Vector3.Up * offset;
                AddVertex(p, n, new Vector2((float)s / segments, (p.Y - center.Y) / MathF.Max(height, 1e-3f) + 0.5f));
            }
        }
        Grid(start, segments, rows, true, true);
        return this;
    }

    /// <summary>A flat rectangle facing up, split into cells.</summary>
    public MeshBuilder AddPlane(Vector3 center, float width, float depth, int cellsX = 1, int cellsZ = 1)
    {
        int start = _pos.Count;
        for (int z = 0; z <= cellsZ; z++)
        {
            for (int x = 0; x <= cellsX; x++)
            {
                float u = (float)x / cellsX,
                    v = (float)z / cellsZ;
                AddVertex(
                    center + new Vector3((u - 0.5f) * width, 0f, (v - 0.5f) * depth),
                    Vector3.Up,
                    new Vector2(u, v)
                );
            }
        }
        // On an untransformed plane Grid's corner order gives a face along -y, against the up
        // normals, so AddTriangle swaps two corners to make it face up.
        Grid(start, cellsX, cellsZ, false, false);
        return this;
    }

    /// <summary>A disc facing up whose colour alpha falls from full at the centre to nothing at the rim.</summary>
    public MeshBuilder AddSoftDisc(Vector3 center, float radius, int segments = 20)
    {
        // AddVertex reads Color, so the field is changed for each ring; the caller's value is kept
        // here and put back afterwards.
        Color full = Color;
        int c = AddVertex(center, Vector3.Up, new Vector2(0.5f, 0.5f));
        int ring = _pos.Count;
        float[] radii = { 0.45f, 0.78f, 1f };
        float[] alpha = { 0.85f, 0.4f, 0f };
        for (int k = 0; k < radii.Length; k++)
        {
            Color = full.WithAlpha(full.A * alpha[k]);
            for (int s = 0; s < segments; s++)
            {
                float phi = Mathx.Pi * 2f * s / segments;
                var d = new Vector3(MathF.Cos(phi), 0f, MathF.Sin(phi));
                AddVertex(
                    center + d * (radius * radii[k]),
                    Vector3.Up,
                    new Vector2(0.5f + d.X * 0.5f, 0.5f + d.Z * 0.5f)
                );
            }
        }
        Color = full;
        for (int s = 0; s < segments; s++)
        {
            // Wraps the ring: with 20 segments, s = 19 joins back to 0. The texture lies flat
            // across the disc, so no seam vertex is needed.
            int n = (s + 1) % segments;
            AddTriangle(c, ring + s, ring + n);
            for (int k = 0; k + 1 < radii.Length; k++)
            {
                int a0 = ring + k * segments;
                int a1 = a0 + segments;
                AddTriangle(a0 + s, a1 + s, a1 + n);
                AddTriangle(a0 + s, a1 + n, a0 + n);
            }
        }
        return this;
    }

    /// <summary>
    /// The rim repeats its first vertex at the end, so c + 2 + s exists for the last segment too.
    /// AddTriangle turns the fan towards the given normal, so one order serves both caps.
    /// </summary>
    private void AddDiscFan(Vector3 center, float radius, int segments, Vector3 normal)
    {
        int c = AddVertex(center, normal, new Vector2(0.5f, 0.5f));
        for (int s = 0; s <= segments; s++)
        {
            float phi = Mathx.Pi * 2f * s / segments;
            var d = new Vector3(MathF.Cos(phi), 0f, MathF.Sin(phi));
            AddVertex(center + d * radius, normal, new Vector2(0.5f + d.X * 0.5f, 0.5f + d.Z * 0.5f));
        }
        for (int s = 0; s < segments; s++)
            AddTriangle(c, c + 1 + s, c + 2 + s);
    }

    /// <summary>
    /// Joins rows + 1 rows of columns + 1 vertices, which must have been added row by row from
    /// start without a gap. With start 0 and 16 columns, the cell at r = 1, s = 2 has a = 19, b =
    /// 20, c = 36 and d = 37.
    /// </summary>
    private void Grid(int start, int columns, int rows, bool skipFirstRow, bool skipLastRow)
    {
        int stride = columns + 1;
        for (int r = 0; r < rows; r++)
        {
            for (int s = 0; s < columns; s++)
            {
                int a = start + r * stride + s;
                int b = a + 1,
                    c = a + stride,
                    d = c + 1;
                // When the first row is a pole, a and b coincide and this triangle has no area; at
                // a last-row pole the same holds for c and d in the other.
                if (!(skipFirstRow && r == 0))
                    AddTriangle(a, b, d);
                if (!(skipLastRow && r == rows - 1))
                    AddTriangle(a, d, c);
            }
        }
    }

    /// <summary>
    /// The lists are copied and stay filled, so a later call returns a separate mesh holding
    /// everything added so far.
    /// </summary>
    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            Positions = _pos.ToArray(),
            Normals = _nor.ToArray(),
            Uvs = _uv.ToArray(),
            Colors = _col.ToArray(),
            Indices = _idx.ToArray(),
        };
        if (_subStarts.Count > 0)
        {
            var subs = new SubMesh[_subStarts.Count + 1];
            int from = 0;
            // Runs once more than there are stored starts, to close the last range at the index
            // count. Two boxes with BeginSubMesh between them give (0, 36) and (36, 36).
            for (int i = 0; i <= _subStarts.Count; i++)
            {
                int to = i < _subStarts.Count ? _subStarts[i] : _idx.Count;
                subs[i] = new SubMesh(from, to - from);
                from = to;
            }
            mesh.SubMeshes = subs;
        }
        mesh.RecalculateBounds();
        return mesh;
    }

    // --- Single primitives ----------------------------------------------------------------------

    public static Mesh Box(Vector3 size) => new MeshBuilder().AddBox(Vector3.Zero, size).ToMesh("Box");

    public static Mesh Sphere(float radius, int segments = 16, int rings = 10) =>
        new MeshBuilder().AddSphere(Vector3.Zero, radius, segments, rings).ToMesh("Sphere");

    /// <summary>An upright capsule centred on the origin.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 16) =>
        new MeshBuilder().AddCapsule(Vector3.Zero, radius, height, segments).ToMesh("Capsule");

    /// <summary>An upright cylinder centred on the origin.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16) =>
        new MeshBuilder().AddCylinder(new Vector3(0f, -height * 0.5f, 0f), radius, height, segments).ToMesh("Cylinder");

    public static Mesh Plane(float width, float depth, int cellsX = 1, int cellsZ = 1) =>
        new MeshBuilder().AddPlane(Vector3.Zero, width, depth, cellsX, cellsZ).ToMesh("Plane");

    public static Mesh SoftDisc(float radius, int segments = 20) =>
        new MeshBuilder().AddSoftDisc(Vector3.Zero, radius, segments).ToMesh("Soft disc");

    /// <summary>A copy whose every triangle has its own corners and face normal: the faceted low-poly look.</summary>
    public static Mesh Faceted(Mesh source)
    {
        int n = source.Indices.Length;
        var pos = new Vector3[n];
        var nor = new Vector3[n];
        var uv = new Vector2[n];
        var col = new Color[n];
        var idx = new int[n];
        for (int i = 0; i + 2 < n; i += 3)
        {
            int a = source.Indices[i],
                b = source.Indices[i + 1],
                c = source.Indices[i + 2];
            Vector3 f = Vector3
                .Cross(source.Positions[b] - source.Positions[a], source.Positions[c] - source.Positions[a])
                .Normalized;
            for (int k = 0; k < 3; k++)
            {
                int v = source.Indices[i + k];
                pos[i + k] = source.Positions[v];
                nor[i + k] = f;
                // Source arrays may be empty or short: missing texture coordinates become zero and
                // missing colours white.
                uv[i + k] = v < source.Uvs.Length ? source.Uvs[v] : default;
                col[i + k] = v < source.Colors.Length ? source.Colors[v] : Color.White;
                idx[i + k] = i + k;
            }
        }
        // Corners keep their places in the index list, so the source's submesh ranges still fit,
        // and both meshes hold the same SubMeshes array. Bone data is not carried over, so the
        // copy is not skinned.
        var mesh = new Mesh(source.Name)
        {
            Positions = pos,
            Normals = nor,
            Uvs = uv,
            Colors = col,
            Indices = idx,
            SubMeshes = source.SubMeshes,
        };
        mesh.RecalculateBounds();
        return mesh;
    }
}
