using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>
/// The city and island as plain silhouettes drawn in the backdrop pass, so towers and the coast stay on the horizon
/// however near the far clip plane is. One piece per sector, so the pieces near the viewer, where the real buildings
/// stand, can be left out.
/// </summary>
public static class SkylineBuilder
{
    /// <summary>Buildings lower than this are lost in the haze anyway.</summary>
    private const float MinHeight = 14f;

    public static void Build(CityPlan plan, CityMaterials m, SceneObject root)
    {
        var root2 = new SceneObject("Skyline", root.Transform) { Layer = CityLayers.SimpleStaticObject };
        var cells = new Dictionary<int, MeshBuilder>();
        var ground = new List<MeshRenderer>();
        // The island's ground, a square a sector, for when the far clip is nearer than the island is wide.
        for (int i = 0; i < CityGrid.SectorLines * CityGrid.SectorLines; i++)
        {
            var corner = new Vector2(
                CityGrid.Min + (i % CityGrid.SectorLines) * CityGrid.SectorSize,
                CityGrid.Min + (i / CityGrid.SectorLines) * CityGrid.SectorSize
            );
            var square = new Rect(corner.X, corner.Y, CityGrid.SectorSize, CityGrid.SectorSize);
            if (!PlanGeometry.Contains(plan.Coast, square.Center))
                continue;
            var b = new MeshBuilder { Color = CityPalette.Pavement * 0.8f };
            Shapes.Cap(b, Shapes.Corners(square), CityHeights.Kerb - 0.05f);
            ground.Add(Piece(root2, b, m, "Ground " + i));
        }
        foreach (Building s in plan.Buildings)
        {
            if (s.Height < MinHeight)
                continue;
            int sector = CityGrid.SectorOf(s.Footprint.Center);
            if (!cells.TryGetValue(sector, out MeshBuilder? b))
                cells[sector] = b = new MeshBuilder();
            Color c = CityPalette.Pick(BuildingLook.For(s.Style, m).Walls, (int)(s.Footprint.X * 7f + s.Footprint.Y));
            b.Color = c * 0.85f;
            for (int t = 0; t < s.Tiers.Count; t++)
            {
                Rect r = Building.Inset(s.Footprint, s.Tiers[t].Inset);
                float y0 = s.Tiers[t].Base;
                float y1 = t + 1 < s.Tiers.Count ? s.Tiers[t + 1].Base : s.Height;
                Shapes.Slab(b, Shapes.Corners(r), y0, y1 + CityHeights.Kerb, c * 0.8f);
            }
        }
        var pieces = new List<MeshRenderer>();
        foreach (var kv in cells)
            pieces.Add(Piece(root2, kv.Value, m, "Sector " + kv.Key));
        root2.Add(new SkylineNearCut { Pieces = pieces.ToArray(), Ground = ground.ToArray() });
    }

    private static MeshRenderer Piece(SceneObject parent, MeshBuilder b, CityMaterials m, string name)
    {
        var o = new SceneObject(name, parent.Transform) { Layer = CityLayers.SimpleStaticObject };
        return o.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Skyline " + name),
                Material = m.Skyline,
                Backdrop = true,
                CastShadows = false,
                ReceiveShadows = false,
            }
        );
    }
}
