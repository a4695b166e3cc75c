using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core.Stash;

namespace Content.City.Geometry;

/// <summary>
/// Every prop of the plan as its own object with a box collider, grouped under one parent per sector so that a
/// sector's props switch together. Posts, trees and cranes are static and batched; the rest can be knocked loose.
/// </summary>
public static class PropBuilder
{
    /// <summary>Builds every prop; returns the groups, one per sector, for the sector stash to switch.</summary>
    public static List<SceneObject> Build(CityPlan plan, CityMaterials m, SceneObject root)
    {
        var meshes = new PropMeshes();
        var sectors = new Dictionary<int, SceneObject>();
        int n = 0;
        foreach (Prop p in plan.Props)
        {
            if (!sectors.TryGetValue(p.Sector, out SceneObject? parent))
            {
                parent = new SceneObject("Props sector " + p.Sector, root.Transform);
                // The stash files each group by where it stands: put it at its sector's centre.
                if (p.Sector >= 0)
                    parent.Transform.Position = CityGrid.SectorCenter(p.Sector);
                sectors[p.Sector] = parent;
            }
            Place(p, meshes, m, parent, n++);
        }
        var groups = new List<SceneObject>();
        foreach (var (sector, group) in sectors)
        {
            // Props off the grid are few and stay shown: no sector event ever names them.
            if (sector >= 0)
                groups.Add(group);
        }
        return groups;
    }

    private static void Place(Prop p, PropMeshes meshes, CityMaterials m, SceneObject parent, int n)
    {
        bool loose = p.Knockable;
        var o = new SceneObject(p.Kind.ToString(), parent.Transform)
        {
            Layer =
                loose ? CityLayers.SmallDynamic
                : p.Kind is PropKind.Crane or PropKind.Container or PropKind.Fountain ? CityLayers.SimpleStaticObject
                : CityLayers.ComplexStaticObject,
        };
        o.Transform.Position = p.Position;
        o.Transform.Rotation = Quaternion.Euler(0f, p.Facing, 0f);
        if (p.Kind == PropKind.Tree)
            o.Transform.LocalScale = Vector3.One * (0.85f + (n % 7) * 0.07f);
        o.Add(
            new MeshRenderer
            {
                Mesh = meshes.For(p.Kind, n),
                Materials = p.Kind == PropKind.Lamp ? new[] { m.Plain, m.Lamp } : new[] { m.Plain },
                // Batched while standing; a prop knocked loose leaves the batch by itself.
                IsStatic = true,
            }
        );
        (Vector3 size, float lift) = PropMeshes.Box(p.Kind);
        o.Add(new BoxCollider { Size = size, Center = new Vector3(0f, lift, 0f) });
        o.Add(
            new CityProp
            {
                Kind = p.Kind,
                Sector = p.Sector,
                Knockable = loose,
            }
        );
        if (loose)
            o.Add(new PseudoDynamicObject { BodyMass = 20, StayImpulse = 150f });
    }
}
