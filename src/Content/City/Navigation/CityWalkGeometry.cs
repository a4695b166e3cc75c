using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;

namespace Content.City.Navigation;

/// <summary>
/// What the city's people walk on, read from the static colliders of the ground, the roads and the buildings.
/// <see cref="Gather"/> copies them on the main thread; <see cref="Fill"/> does the arithmetic on any thread,
/// clipping to an area so that the sea plane round the island does not stretch the surface.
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

    /// <summary>Copies the static colliders of the ground, the roads and the buildings.</summary>
    public static List<CityWalkSource> Gather()
    {
        var colliders = new List<Collider>();
        SceneObject.FindComponents(colliders);
        int mask = Layers.Mask("Terrain", "SimpleStaticObject", "ComplexStaticObject");
        var sources = new List<CityWalkSource>(colliders.Count);
        foreach (Collider c in colliders)
        {
            if (c.IsTrigger || (mask & (1 << c.SceneObject.Layer)) == 0)
                continue;
            if (c.AttachedBody != null && !c.AttachedBody.IsKinematic)
                continue;
            Matrix4x4 world = c.Transform.LocalToWorld;
            sources.Add(
                c switch
                {
                    BoxCollider box => new CityWalkSource(CityWalkSourceKind.Box, world, box.Center, box.Size),
                    MeshCollider mesh => new(
                        CityWalkSourceKind.Mesh,
                        world,
                        Vector3.Zero,
                        Vector3.Zero,
                        mesh.Vertices,
                        mesh.Indices
                    ),
                    _ => new(CityWalkSourceKind.Obstacle, Matrix4x4.Identity, c.Bounds.Center, c.Bounds.Size),
                }
            );
        }
        return sources;
    }

    /// <summary>Adds the sources that lie in the area to the geometry; touches no scene state.</summary>
    public static void Fill(List<CityWalkSource> sources, Bounds area, NavGeometry into)
    {
        var kept = new List<int>();
        foreach (CityWalkSource s in sources)
        {
            switch (s.Kind)
            {
                case CityWalkSourceKind.Mesh:
                    Clip(s, area, into, kept);
                    break;
                case CityWalkSourceKind.Box when Inside(s.World, s.Center, area):
                    into.AddBox(s.World, s.Center, s.Size, NavSourceKind.Walkable);
                    break;
                case CityWalkSourceKind.Obstacle when Inside(s.World, s.Center, area):
                    into.AddBox(s.World, s.Center, s.Size, NavSourceKind.Obstacle);
                    break;
            }
        }
    }

    /// <summary>Only the triangles that lie inside the area.</summary>
    private static void Clip(in CityWalkSource s, Bounds area, NavGeometry into, List<int> kept)
    {
        Vector3[] v = s.Vertices!;
        int[] idx = s.Indices!;
        kept.Clear();
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            if (
                Inside(s.World, v[idx[i]], area)
                && Inside(s.World, v[idx[i + 1]], area)
                && Inside(s.World, v[idx[i + 2]], area)
            )
            {
                kept.Add(idx[i]);
                kept.Add(idx[i + 1]);
                kept.Add(idx[i + 2]);
            }
        }
        if (kept.Count > 0)
            into.AddTriangles(v, kept.ToArray(), s.World, NavSourceKind.Walkable);
    }

    private static bool Inside(in Matrix4x4 world, Vector3 local, Bounds area)
    {
        Vector3 p = world.MultiplyPoint3x4(local);
        return p.X >= area.Min.X && p.X <= area.Max.X && p.Z >= area.Min.Z && p.Z <= area.Max.Z;
    }
}
