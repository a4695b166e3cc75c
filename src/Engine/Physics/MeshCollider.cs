using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Static triangle geometry, from a mesh or from plain arrays. It never moves with a body; shared edges between
/// neighbouring triangles do not snag what slides across them.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _mesh;
    private Vector3[] _vertices = Array.Empty<Vector3>();
    private int[] _indices = Array.Empty<int>();

    internal readonly List<ColliderTriangleShape> Triangles = new();
    internal bool WarnedStatic;

    // World bounds of the triangles and the host pose they were taken at: a ground tile holds thousands of
    // triangles, and blasts ask for its bounds every time they reach it.
    private Bounds _bounds;
    private JVector _boundsAt;
    private JQuaternion _boundsTurn;
    private bool _boundsKnown;

    /// <summary>The mesh whose triangles make the surface; set again after editing the mesh.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            _vertices = value?.Positions ?? Array.Empty<Vector3>();
            _indices = value?.Indices ?? Array.Empty<int>();
            ShapeChanged();
        }
    }

    /// <summary>Uses plain vertex and index arrays (three indices a triangle) instead of a mesh.</summary>
    public void SetTriangles(Vector3[] vertices, int[] indices)
    {
        _mesh = null;
        _vertices = vertices;
        _indices = indices;
        ShapeChanged();
    }

    public int TriangleCount => _indices.Length / 3;

    /// <summary>The triangle corners in the collider's own space.</summary>
    public Vector3[] Vertices => _vertices;

    /// <summary>Three indices into <see cref="Vertices"/> a triangle.</summary>
    public int[] Indices => _indices;

    internal override bool StaticOnly => true;

    internal override RigidBodyShape CreateShape(Vector3 scale, bool forHost) =>
        throw new NotSupportedException("A mesh collider builds its triangles itself.");

    internal override void Resize(RigidBodyShape shape, Vector3 scale) { }

    internal override float Volume(Vector3 scale) => 0f;

    /// <summary>Builds one shape a triangle, scaled into the host's frame; degenerate triangles are skipped.</summary>
    internal void BuildTriangles(Vector3 scale)
    {
        Triangles.Clear();
        _boundsKnown = false;
        int n = _indices.Length - _indices.Length % 3;
        if (n == 0)
            return;
        var verts = new JVector[_vertices.Length];
        for (int i = 0; i < verts.Length; i++)
            verts[i] = Vector3.Scale(_vertices[i] + Center, scale).ToJ();
        TriangleMesh mesh;
        try
        {
            mesh = new TriangleMesh(verts, _indices.AsSpan(0, n), true);
        }
        catch (Exception e)
        {
            Log.Error("Mesh collider " + Transform.Path + " has unusable triangles: " + e.Message);
            return;
        }
        for (int i = 0; i < mesh.Indices.Length; i++)
            Triangles.Add(new ColliderTriangleShape(this, mesh, i));
    }

    /// <summary>The box round every triangle as the host stands, worked out again only after the host moves.</summary>
    internal Bounds WorldBounds(RigidBody host)
    {
        JVector at = host.Position;
        JQuaternion turn = host.Orientation;
        if (_boundsKnown && Same(at, _boundsAt) && Same(turn, _boundsTurn))
            return _bounds;
        var b = new Bounds(Transform.Position, Vector3.Zero);
        for (int i = 0; i < Triangles.Count; i++)
        {
            Triangles[i].CalculateBoundingBox(turn, at, out JBoundingBox tb);
            Bounds t = Bounds.FromMinMax(tb.Min.ToE(), tb.Max.ToE());
            if (i == 0)
                b = t;
            else
                b.Encapsulate(t);
        }
        _bounds = b;
        _boundsAt = at;
        _boundsTurn = turn;
        _boundsKnown = true;
        return b;
    }

    private static bool Same(JVector a, JVector b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z;

    private static bool Same(JQuaternion a, JQuaternion b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z && a.W == b.W;
}
