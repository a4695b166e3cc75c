using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>
/// Makes the city itself from its plan: ground and sea, streets, blocks, buildings, props, structures, the sea's
/// surface and the skyline, with their colliders, under one root object.
/// </summary>
public static class CityGeometry
{
    /// <summary>Metres: tanks, air units and aerials on the roofs, awnings and fascias are a few pixels beyond this.</summary>
    public const float DetailDistance = 150f;

    /// <summary>
    /// Metres: static geometry is merged per square of this size. A square half in view draws all its triangles, and
    /// on a rasteriser on the CPU each costs its vertices whether it shows or not, so squares smaller than a sector
    /// pay for their extra calls.
    /// </summary>
    public const float DrawCell = 50f;

    public static SceneObject Build(CityPlan plan) => Build(plan, out _);

    /// <summary>Builds the city; <paramref name="propGroups"/> are its props' groups, one per sector of the grid.</summary>
    public static SceneObject Build(CityPlan plan, out List<SceneObject> propGroups)
    {
        CityLayers.Define();
        var m = new CityMaterials();
        var root = new SceneObject("City");
        var ground = new ChunkMeshes(DrawCell);
        TerrainBuilder.Build(plan, m, ground);
        BlockBuilder.Build(plan, m, ground);
        RoadBuilder.Build(plan, m, ground);
        SceneObject groundRoot = new("Ground", root.Transform) { Layer = CityLayers.Terrain };
        ground.Emit(groundRoot, "Ground", CityLayers.Terrain, castShadows: false, solid: true);

        var buildings = new ChunkMeshes(DrawCell);
        var details = new ChunkMeshes(DrawCell);
        var builder = new BuildingBuilder(m, buildings, details);
        var solids = new SceneObject("Building solids", root.Transform) { Layer = CityLayers.SimpleStaticObject };
        for (int i = 0; i < plan.Buildings.Count; i++)
        {
            builder.Build(plan.Buildings[i], i);
            Solid(plan.Buildings[i], solids);
        }
        var buildingRoot = new SceneObject("Buildings", root.Transform) { Layer = CityLayers.SimpleStaticObject };
        buildings.Emit(buildingRoot, "Buildings", CityLayers.SimpleStaticObject, castShadows: true);
        details.Emit(
            buildingRoot,
            "Building details",
            CityLayers.SimpleStaticObject,
            castShadows: true,
            drawDistance: DetailDistance
        );

        var small = new ChunkMeshes(DrawCell);
        var structures = new SceneObject("Structures", root.Transform) { Layer = CityLayers.ComplexStaticObject };
        StructureBuilder.Build(plan, m, small, structures);
        small.Emit(structures, "Structures", CityLayers.ComplexStaticObject, castShadows: true);

        propGroups = PropBuilder.Build(plan, m, new SceneObject("Props", root.Transform));
        WaterSurface.Create(m.Water, root.Transform, plan);
        SkylineBuilder.Build(plan, m, root);
        return root;
    }

    /// <summary>A building's solid: one box per tier, on an object at the middle of its footprint.</summary>
    private static void Solid(Building b, SceneObject parent)
    {
        var o = new SceneObject(b.Name ?? b.Style.ToString(), parent.Transform)
        {
            Layer = CityLayers.SimpleStaticObject,
        };
        Vector2 c = b.Footprint.Center;
        o.Transform.Position = new Vector3(c.X, CityHeights.Kerb, c.Y);
        for (int t = 0; t < b.Tiers.Count; t++)
        {
            Rect r = Building.Inset(b.Footprint, b.Tiers[t].Inset);
            float y0 = b.Tiers[t].Base;
            float y1 = t + 1 < b.Tiers.Count ? b.Tiers[t + 1].Base : b.Height;
            if (r.Width <= 0f || r.Height <= 0f || y1 <= y0)
                continue;
            o.Add(
                new BoxCollider
                {
                    Size = new Vector3(r.Width, y1 - y0, r.Height),
                    Center = new Vector3(r.Center.X - c.X, (y0 + y1) * 0.5f, r.Center.Y - c.Y),
                }
            );
        }
    }
}
