/*
 * Turns a weapon kind into a small scene tree: a root at the grip, a child with the drawn mesh,
 * and bare children marking the muzzle or tip and the support hand. WeaponShapes supplies the
 * drawing delegate and the points; one mesh builder collects the body, another the glow, and Merge
 * joins them. Finished meshes stay in static fields, so models of one kind share geometry and only
 * the first request draws it. The minigun's barrels are a mesh and child of their own so they can
 * turn alone, except in WholeMesh, which bakes them into the body.
 */
using System.Collections.Generic;
using Content.Art.Vehicles;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using W = Content.Art.Weapons.WeaponArt;

namespace Content.Art.Weapons;

/// <summary>
/// Builds weapon models by kind: the origin is where the right hand grips, the barrel or blade runs along +z, up is
/// +y. Every model has a <see cref="WeaponPoints.Muzzle"/> (guns) or <see cref="WeaponPoints.Tip"/> (blades,
/// clubs); two-handed guns a <see cref="WeaponPoints.SupportGrip"/>; the minigun its spinning
/// <see cref="WeaponPoints.Barrels"/>.
/// </summary>
public static class WeaponModelBuilder
{
    /// <summary>
    /// Filled on first request. Callers receive the stored instance itself, so editing a returned
    /// mesh also changes what later callers of that kind get.
    /// </summary>
    private static readonly Dictionary<WeaponModelKind, Mesh> Meshes = new();
    private static Mesh? _barrels;

    public static SceneObject Build(WeaponModelKind kind, string? name = null, Transform? parent = null)
    {
        var root = new SceneObject(name ?? kind.ToString(), parent);
        var drawn = new SceneObject(WeaponPoints.Mesh, root.Transform);
        drawn.Add(new MeshRenderer { Mesh = Mesh(kind), Materials = W.Materials });
        WeaponShape shape = WeaponShapes.Of(kind);
        Point(root, shape.IsMelee ? WeaponPoints.Tip : WeaponPoints.Muzzle, shape.End);
        if (shape.Support is Vector3 grip)
            Point(root, WeaponPoints.SupportGrip, grip);
        if (kind == WeaponModelKind.Minigun)
        {
            var spin = new SceneObject(WeaponPoints.Barrels, root.Transform);
            spin.Transform.LocalPosition = BarrelsAt;
            spin.Add(new MeshRenderer { Mesh = MinigunBarrels(), Materials = W.Materials });
        }
        return root;
    }

    /// <summary>The mesh of a kind (body, then glowing parts), without its points.</summary>
    public static Mesh Mesh(WeaponModelKind kind)
    {
        if (!Meshes.TryGetValue(kind, out Mesh? m))
        {
            var b = new MeshBuilder();
            var glow = new MeshBuilder();
            WeaponShapes.Of(kind).Draw(b, glow);
            m = Merge(b, glow, kind.ToString());
            Meshes[kind] = m;
        }
        return m;
    }

    // The glowing parts follow the body as a second submesh.
    private static Mesh Merge(MeshBuilder body, MeshBuilder glow, string name)
    {
        Mesh a = body.ToMesh(name),
            g = glow.ToMesh(name + " glow");
        // A kind that puts nothing in the glow builder keeps its body mesh as it is, with no
        // second submesh.
        if (g.VertexCount == 0)
            return a;
        int n = a.VertexCount;
        var pos = new Vector3[n + g.VertexCount];
        var nor = new Vector3[pos.Length];
        var uv = new Vector2[pos.Length];
        var col = new Color[pos.Length];
        a.Positions.CopyTo(pos, 0);
        g.Positions.CopyTo(pos, n);
        a.Normals.CopyTo(nor, 0);
        g.Normals.CopyTo(nor, n);
        a.Uvs.CopyTo(uv, 0);
        g.Uvs.CopyTo(uv, n);
        a.Colors.CopyTo(col, 0);
        g.Colors.CopyTo(col, n);
        var idx = new int[a.Indices.Length + g.Indices.Length];
        a.Indices.CopyTo(idx, 0);
        // Glow indices count from 0 in their own mesh, so they move up by the body's vertex count:
        // with 100 body vertices, glow index 0 becomes 100. Unshifted, the glow triangles would
        // pick up body vertices.
        for (int i = 0; i < g.Indices.Length; i++)
            idx[a.Indices.Length + i] = g.Indices[i] + n;
        var m = new Mesh(name)
        {
            Positions = pos,
            Normals = nor,
            Uvs = uv,
            Colors = col,
            Indices = idx,
            SubMeshes = [new SubMesh(0, a.Indices.Length), new SubMesh(a.Indices.Length, g.Indices.Length)],
        };
        m.RecalculateBounds();
        return m;
    }

    private static Mesh MinigunBarrels()
    {
        if (_barrels != null)
            return _barrels;
        var b = new MeshBuilder();
        DrawBarrels(b);
        _barrels = b.ToMesh("Minigun barrels");
        return _barrels;
    }

    /// <summary>The whole weapon in one mesh, the minigun's barrels in place: for pictures of it.</summary>
    public static Mesh WholeMesh(WeaponModelKind kind)
    {
        if (kind != WeaponModelKind.Minigun)
            return Mesh(kind);
        var b = new MeshBuilder();
        var glow = new MeshBuilder();
        WeaponShapes.Of(kind).Draw(b, glow);
        // The body is already drawn at the origin, so only the barrels take this offset, matching
        // the child position that Build gives them. This mesh is drawn anew on each call; the
        // other kinds return the shared one.
        b.Transform = Matrix4x4.Translate(BarrelsAt);
        DrawBarrels(b);
        b.Transform = Matrix4x4.Identity;
        return Merge(b, glow, "Minigun whole");
    }

    private static readonly Vector3 BarrelsAt = new(0f, 0.02f, 0.3f);

    private static void DrawBarrels(MeshBuilder b)
    {
        b.Color = W.Steel;
        for (int i = 0; i < 6; i++)
        {
            // Six barrels 60 degrees apart on a circle of radius 0.035 about the local z axis, so
            // the cluster turns in place: i = 1 lands at about (0.0175, 0.0303).
            float a = i * Mathx.Pi / 3f;
            Shapes.CylinderZ(
                b,
                new Vector3(System.MathF.Cos(a) * 0.035f, System.MathF.Sin(a) * 0.035f, 0.3f),
                0.012f,
                0.62f,
                6
            );
        }
        b.Color = W.Bright;
        // The three bands have to be wider than 0.047, the circle's 0.035 plus a barrel's 0.012,
        // to wrap the cluster.
        Shapes.CylinderZ(b, new Vector3(0f, 0f, 0.02f), 0.055f, 0.05f, 12);
        Shapes.CylinderZ(b, new Vector3(0f, 0f, 0.45f), 0.052f, 0.03f, 12);
        Shapes.CylinderZ(b, new Vector3(0f, 0f, 0.6f), 0.052f, 0.03f, 12);
    }

    private static void Point(SceneObject root, string name, Vector3 at)
    {
        var o = new SceneObject(name, root.Transform);
        o.Transform.LocalPosition = at;
    }
}
