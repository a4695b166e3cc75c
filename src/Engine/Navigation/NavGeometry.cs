using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Navigation;

/// <summary>
/// What a walkable surface is baked from: triangles and boxes in world space, each either walkable or an obstacle
/// only, and box volumes that give the surface inside them an area. The owner of the scene's colliders fills one
/// and hands it to <see cref="NavSurface.Bake"/>; the surface keeps its own copy, so this can be reused.
/// Triangles are open surfaces (a floor, a roof, a wall); boxes are solid, so nothing inside one is walkable.
/// </summary>
public sealed class NavGeometry
{
    internal const byte NoArea = 255;

    internal readonly List<Vector3> Vertices = new();
    internal readonly List<byte> TriangleAreas = new();
    internal readonly List<NavBox> Solids = new();
    internal readonly List<NavBox> AreaVolumes = new();
    private Bounds _bounds;
    private bool _hasBounds;

    public int TriangleCount => TriangleAreas.Count;
    public int BoxCount => Solids.Count;
    public int AreaVolumeCount => AreaVolumes.Count;

    /// <summary>Bounds of everything added (area volumes aside).</summary>
    public Bounds Bounds => _bounds;

    public bool IsEmpty => !_hasBounds;

    /// <summary>Adds triangles given by index triples into the positions, placed by the world matrix.</summary>
    public void AddTriangles(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<int> indices,
        in Matrix4x4 world,
        NavSourceKind kind,
        int area = NavAreas.Walkable
    )
    {
        byte code = AreaCode(kind, area);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i],
                b = indices[i + 1],
                c = indices[i + 2];
            if ((uint)a >= (uint)positions.Length || (uint)b >= (uint)positions.Length)
                continue;
            if ((uint)c >= (uint)positions.Length)
                continue;
            Vector3 pa = world.MultiplyPoint3x4(positions[a]);
            Vector3 pb = world.MultiplyPoint3x4(positions[b]);
            Vector3 pc = world.MultiplyPoint3x4(positions[c]);
            if (!pa.IsFinite || !pb.IsFinite || !pc.IsFinite)
                continue;
            Vertices.Add(pa);
            Vertices.Add(pb);
            Vertices.Add(pc);
            TriangleAreas.Add(code);
            Grow(pa);
            Grow(pb);
            Grow(pc);
        }
    }

    public void AddMesh(Mesh mesh, in Matrix4x4 world, NavSourceKind kind, int area = NavAreas.Walkable) =>
        AddTriangles(mesh.Positions, mesh.Indices, world, kind, area);

    /// <summary>Adds a solid box of the given centre and size in the space of the world matrix.</summary>
    public void AddBox(
        in Matrix4x4 world,
        Vector3 center,
        Vector3 size,
        NavSourceKind kind,
        int area = NavAreas.Walkable
    )
    {
        var box = NavBox.Create(world, center, size, AreaCode(kind, area));
        if (!box.Bounds.Center.IsFinite || !box.Bounds.Extents.IsFinite)
            return;
        Solids.Add(box);
        Grow(box.Bounds.Min);
        Grow(box.Bounds.Max);
    }

    /// <summary>Surface whose ground lies inside this box gets the area (the last volume added wins).</summary>
    public void MarkArea(in Matrix4x4 world, Vector3 center, Vector3 size, int area)
    {
        if (area < 0 || area >= NavAreas.Count)
            return;
        var box = NavBox.Create(world, center, size, (byte)area);
        if (box.Bounds.Center.IsFinite && box.Bounds.Extents.IsFinite)
            AreaVolumes.Add(box);
    }

    public void Clear()
    {
        Vertices.Clear();
        TriangleAreas.Clear();
        Solids.Clear();
        AreaVolumes.Clear();
        _bounds = default;
        _hasBounds = false;
    }

    private static byte AreaCode(NavSourceKind kind, int area) =>
        kind == NavSourceKind.Walkable && area >= 0 && area < NavAreas.Count ? (byte)area : NoArea;

    private void Grow(Vector3 p)
    {
        if (!_hasBounds)
        {
            _bounds = new Bounds(p, Vector3.Zero);
            _hasBounds = true;
        }
        else
            _bounds.Encapsulate(p);
    }
}
