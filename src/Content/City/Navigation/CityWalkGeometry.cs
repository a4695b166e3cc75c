using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;

namespace Content.City.Navigation;

/// <summary>
/// What the city's people walk on, read from the static colliders of the ground, the roads and the buildings.
/// Meshes are clipped to an area so that the sea plane round the island does not stretch the surface.
/// </summary>
public static class CityWalkGeometry
{
    /// <summary>Metres of sea kept round the coast: the quays and piers reach out over it.</summary>
    private const float SeaMargin = 40f;

    /// <summary>The island and its piers, from the lowest sea bed to above the tallest roof.</summary>
    public static Bounds Island(CityPlan plan)
    {
        float minX = float.MaxValue,
            minZ = float.MaxValue,
            maxX = float.MinValue,
            maxZ = float.MinValue;
        foreach (Vector2 c in plan.Coast)
        {
            minX = MathF.Min(minX, c.X);
            minZ = MathF.Min(minZ, c.Y);
            maxX = MathF.Max(maxX, c.X);
            maxZ = MathF.Max(maxZ, c.Y);
        }
        return Bounds.FromMinMax(
            new Vector3(minX - SeaMargin, -50f, minZ - SeaMargin),
            new Vector3(maxX + SeaMargin, 250f, maxZ + SeaMargin)
        );
    }

    /// <summary>Fills the geometry with the walkable and blocking colliders that touch the area.</summary>
    public static void Collect(NavGeometry into, Bounds area)
    {
        var colliders = new List<Collider>();
        SceneObject.FindComponents(colliders);
        int mask = Layers.Mask("Terrain", "SimpleStaticObject", "ComplexStaticObject");
        var kept = new List<int>();
        foreach (Collider c in colliders)
        {
            if (c.IsTrigger || (mask & (1 << c.SceneObject.Layer)) == 0)
                continue;
            if ((c.AttachedBody != null && !c.AttachedBody.IsKinematic) || !c.Bounds.Intersects(area))
                continue;
            Matrix4x4 world = c.Transform.LocalToWorld;
            switch (c)
            {
                case BoxCollider box:
                    into.AddBox(world, box.Center, box.Size, NavSourceKind.Walkable);
                    break;
                case MeshCollider mesh:
                    Clip(mesh, world, area, into, kept);
                    break;
                default:
                    into.AddBox(Matrix4x4.Identity, c.Bounds.Center, c.Bounds.Size, NavSourceKind.Obstacle);
                    break;
            }
        }
    }

    /// <summary>Only the triangles that lie inside the area.</summary>
    private static void Clip(MeshCollider mesh, in Matrix4x4 world, Bounds area, NavGeometry into, List<int> kept)
    {
        Vector3[] v = mesh.Vertices;
        int[] idx = mesh.Indices;
        kept.Clear();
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
        if (kept.Count > 0)
            into.AddTriangles(v, kept.ToArray(), world, NavSourceKind.Walkable);
    }

    private static bool Inside(in Matrix4x4 world, Vector3 local, Bounds area)
    {
        Vector3 p = world.MultiplyPoint3x4(local);
        return p.X >= area.Min.X && p.X <= area.Max.X && p.Z >= area.Min.Z && p.Z <= area.Max.Z;
    }
}
