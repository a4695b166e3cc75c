using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Navigation;

/// <summary>
/// Fills a bake's geometry from the scene's colliders: static boxes and meshes are walked on, round shapes only
/// block, trigger volumes on the "Water" layer mark the water area, and moving bodies are left out (they carry
/// obstacles of their own).
/// </summary>
public static class ColliderGeometry
{
    public static void Collect(NavGeometry into, int layerMask = Layers.Everything)
    {
        var colliders = new List<Collider>();
        SceneObject.FindComponents(colliders);
        int water = Layers.NameToLayer("Water");
        foreach (Collider c in colliders)
        {
            int layer = c.SceneObject.Layer;
            if ((layerMask & (1 << layer)) == 0)
                continue;
            if (c.IsTrigger)
            {
                if (layer == water && c is BoxCollider wb)
                    into.MarkArea(c.Transform.LocalToWorld, wb.Center, wb.Size, NavAreas.Water);
                continue;
            }
            Body? body = c.AttachedBody;
            if (body != null && !body.IsKinematic)
                continue;
            Add(into, c);
        }
    }

    private static void Add(NavGeometry into, Collider c)
    {
        Matrix4x4 world = c.Transform.LocalToWorld;
        switch (c)
        {
            case BoxCollider box:
                into.AddBox(world, box.Center, box.Size, NavSourceKind.Walkable);
                break;
            case MeshCollider mesh:
                into.AddTriangles(mesh.Vertices, mesh.Indices, world, NavSourceKind.Walkable);
                break;
            default:
                Bounds b = c.Bounds;
                into.AddBox(Matrix4x4.Identity, b.Center, b.Size, NavSourceKind.Obstacle);
                break;
        }
    }
}
