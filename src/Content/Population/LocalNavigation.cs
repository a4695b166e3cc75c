/*
 * Gathers the solid, unmoving colliders that touch a square around a point and bakes them into a
 * navigation surface. Bake filters the scene's colliders and adds each by shape, passing meshes
 * through Clip, which keeps a triangle only if Inside accepts its three corners. The result covers
 * what the scene holds at the time of the call, so the colliders must exist first.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;

namespace Content.Population;

/// <summary>
/// Bakes the walkable surface of one part of the city, so that fighters can chase and flee round its corners
/// without waiting for the whole city to bake.
/// </summary>
public static class LocalNavigation
{
    public static NavSurface Bake(Vector3 centre, float halfSize)
    {
        // halfSize is half the side: centre X 100 with halfSize 50 spans 50 to 150. The height
        // range is fixed, whatever centre.Y is.
        var area = Bounds.FromMinMax(
            new Vector3(centre.X - halfSize, -50f, centre.Z - halfSize),
            new Vector3(centre.X + halfSize, 200f, centre.Z + halfSize)
        );
        var geometry = new NavGeometry();
        var colliders = new List<Collider>();
        SceneObject.FindComponents(colliders);
        int mask = Layers.Mask("Terrain", "SimpleStaticObject", "ComplexStaticObject");
        var points = new List<Vector3>();
        var kept = new List<int>();
        foreach (Collider c in colliders)
        {
            // Triggers, other layers and bodies moved by physics are left out; a collider with no
            // body, or a kinematic one, counts as fixed.
            if (
                c.IsTrigger
                || (mask & (1 << c.SceneObject.Layer)) == 0
                || (c.AttachedBody != null && !c.AttachedBody.IsKinematic)
            )
                continue;
            if (!c.Bounds.Intersects(area))
                continue;
            Matrix4x4 world = c.Transform.LocalToWorld;
            switch (c)
            {
                case BoxCollider box:
                    geometry.AddBox(world, box.Center, box.Size, NavSourceKind.Walkable);
                    break;
                case MeshCollider mesh:
                    Clip(mesh, world, area, geometry, kept);
                    break;
                default:
                    // Bounds are already in world space, hence the identity matrix; other shapes
                    // become a blocking box around their extent.
                    geometry.AddBox(Matrix4x4.Identity, c.Bounds.Center, c.Bounds.Size, NavSourceKind.Obstacle);
                    break;
            }
        }
        return NavigationSystem.Current.Bake(
            geometry,
            new NavSettings
            {
                CellSize = 0.3f,
                TileSize = 32f,
                AgentRadius = 0.35f,
            }
        );
    }

    /// <summary>Only the triangles that lie inside the area, so a shoreline or sea plane does not stretch the bake.</summary>
    private static void Clip(MeshCollider mesh, in Matrix4x4 world, Bounds area, NavGeometry into, List<int> kept)
    {
        Vector3[] v = mesh.Vertices;
        int[] idx = mesh.Indices;
        kept.Clear();
        // A trailing group of fewer than three indices is ignored.
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            if (
                Inside(world, v[idx[i]], area)
                && Inside(world, v[idx[i + 1]], area)
                && Inside(world, v[idx[i + 2]], area)
            )
            {
                kept.Add(idx[i]);
                kept.Add(idx[i + 1]);
                kept.Add(idx[i + 2]);
            }
        }
        // The indices still point into the full vertex array, so it is passed whole. ToArray makes
        // a copy, as the next mesh clears the shared list.
        if (kept.Count > 0)
            into.AddTriangles(v, kept.ToArray(), world, NavSourceKind.Walkable);
    }

    private static bool Inside(in Matrix4x4 world, Vector3 local, Bounds area)
    {
        Vector3 p = world.MultiplyPoint3x4(local);
        // Height is not tested here, only X and Z, with the edges counted as inside.
        return p.X >= area.Min.X && p.X <= area.Max.X && p.Z >= area.Min.Z && p.Z <= area.Max.Z;
    }
}
