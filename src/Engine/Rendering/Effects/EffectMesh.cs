using System;
using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>
/// A dynamic mesh rewritten every frame without allocating: its arrays only grow, and the used part is the single
/// submesh range. Indices past that range are zeroed when a frame uses fewer, so a device that ignores the range
/// still draws nothing stale.
/// </summary>
internal sealed class EffectMesh
{
    private readonly SubMesh[] _range = new SubMesh[1];
    private Vector3[] _positions = Array.Empty<Vector3>();
    private Vector3[] _normals = Array.Empty<Vector3>();
    private Vector2[] _uvs = Array.Empty<Vector2>();
    private Color[] _colors = Array.Empty<Color>();
    private int[] _indices = Array.Empty<int>();
    private int _previousIndexCount;
    private Vector3 _min,
        _max;

    public EffectMesh(string name)
    {
        Mesh = new Mesh(name) { Dynamic = true, SubMeshes = _range };
    }

    public Mesh Mesh { get; }
    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    public void Begin(int vertices, int indices)
    {
        VertexCount = 0;
        IndexCount = 0;
        _min = new Vector3(float.MaxValue, float.MaxValue, float.MaxValue);
        _max = -_min;
        Reserve(vertices, indices);
    }

    /// <summary>Makes room for at least this many in all; growth doubles so a steady effect stops growing.</summary>
    public void Reserve(int vertices, int indices)
    {
        if (vertices > _positions.Length)
        {
            int n = Grow(_positions.Length, vertices);
            Array.Resize(ref _positions, n);
            Array.Resize(ref _normals, n);
            Array.Resize(ref _uvs, n);
            Array.Resize(ref _colors, n);
            Mesh.Positions = _positions;
            Mesh.Normals = _normals;
            Mesh.Uvs = _uvs;
            Mesh.Colors = _colors;
        }
        if (indices > _indices.Length)
        {
            Array.Resize(ref _indices, Grow(_indices.Length, indices));
            Mesh.Indices = _indices;
        }
    }

    private static int Grow(int have, int need)
    {
        int n = Math.Max(have, 64);
        while (n < need)
            n *= 2;
        return n;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        Reserve(VertexCount + 1, IndexCount);
        int i = VertexCount++;
        _positions[i] = position;
        _normals[i] = normal;
        _uvs[i] = uv;
        _colors[i] = color;
        _min = Vector3.Min(_min, position);
        _max = Vector3.Max(_max, position);
        return i;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Reserve(VertexCount, IndexCount + 3);
        _indices[IndexCount++] = a;
        _indices[IndexCount++] = b;
        _indices[IndexCount++] = c;
    }

    /// <summary>
    /// A quad centred on a point with half-extents along two axes, its front toward Cross(up, right).
    /// Texture coordinates run 0..1 along right and up.
    /// </summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Vector3 normal, Color color)
    {
        int a = AddVertex(center - right - up, normal, new Vector2(0f, 0f), color);
        AddVertex(center + right - up, normal, new Vector2(1f, 0f), color);
        AddVertex(center + right + up, normal, new Vector2(1f, 1f), color);
        AddVertex(center - right + up, normal, new Vector2(0f, 1f), color);
        AddTriangle(a, a + 2, a + 1);
        AddTriangle(a, a + 3, a + 2);
    }

    /// <summary>Queues the mesh as built, in world space, on a layer.</summary>
    public void Submit(RenderQueue queue, Material material, int layer) =>
        queue.Submit(
            new DrawItem
            {
                Mesh = Mesh,
                Material = material,
                World = Matrix4x4.Identity,
                Layer = layer,
                WorldBounds = Mesh.Bounds,
            }
        );

    public void End()
    {
        if (_previousIndexCount > IndexCount)
            Array.Clear(_indices, IndexCount, _previousIndexCount - IndexCount);
        _previousIndexCount = IndexCount;
        _range[0] = new SubMesh(0, IndexCount);
        Mesh.Bounds = VertexCount == 0 ? default : Bounds.FromMinMax(_min, _max);
        Mesh.MarkChanged();
    }
}
