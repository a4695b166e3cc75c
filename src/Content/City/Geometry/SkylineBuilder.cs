using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>
/// The city and island as simple stand-ins drawn in the backdrop pass, so towers and the coast stay on the horizon
/// however near the far clip plane is: each tall building's tiers with the windows and colours of the real one and
/// its roof, a few triangles a tier. One piece per sector, so the pieces near the viewer, where the real buildings
/// stand, can be left out.
/// </summary>
public static class SkylineBuilder
{
    /// <summary>Buildings lower than this are lost in the haze anyway.</summary>
    private const float MinHeight = 14f;

    public static void Build(CityPlan plan, CityMaterials m, SceneObject root)
    {
        var root2 = new SceneObject("Skyline", root.Transform) { Layer = CityLayers.SimpleStaticObject };
        // The island's ground, a square a sector, for when the far clip is nearer than the island is wide: one
        // piece, drawn in a single call, since the backdrop only fills what the near view left empty.
        // In the haze's own colour: the real ground is wholly hazed where it ends, so the two meet unseen.
        var ground = new MeshBuilder { Color = RenderSettings.FogColor };
        for (int i = 0; i < CityGrid.SectorLines * CityGrid.SectorLines; i++)
        {
            var corner = new Vector2(
                CityGrid.Min + (i % CityGrid.SectorLines) * CityGrid.SectorSize,
                CityGrid.Min + (i / CityGrid.SectorLines) * CityGrid.SectorSize
            );
            var square = new Rect(corner.X, corner.Y, CityGrid.SectorSize, CityGrid.SectorSize);
            if (PlanGeometry.Contains(plan.Coast, square.Center))
                Shapes.Cap(ground, Shapes.Corners(square), CityHeights.Kerb - 0.05f);
        }
        Piece(root2, ground, m.Skyline, "Ground", true, CityLayers.SimpleStaticObject);
        var pieces = new List<MeshRenderer>();
        StandIns(plan, m, root2, pieces, MinHeight, 0f, true);
        // Between the buildings' reach and the far clip the real ground is still drawn, and the backdrop only fills
        // what nothing covers: stand-ins drawn with the ground there keep that band from looking empty. A little
        // inside the real walls, they stay hidden wherever the real building is drawn.
        StandIns(plan, m, root2, pieces, 0f, NearInset, false);
        root2.Add(new SkylineNearCut { Pieces = pieces.ToArray() });
    }

    /// <summary>Metres the near stand-ins sit inside the real walls and under the real roofs.</summary>
    private const float NearInset = 0.3f;

    /// <summary>Stand-ins for the buildings from a height, one piece per sector and material.</summary>
    private static void StandIns(
        CityPlan plan,
        CityMaterials m,
        SceneObject root,
        List<MeshRenderer> pieces,
        float minHeight,
        float inset,
        bool backdrop
    )
    {
        var cells = new Dictionary<(int, Material), MeshBuilder>();
        for (int i = 0; i < plan.Buildings.Count; i++)
        {
            Building s = plan.Buildings[i];
            if (s.Height < minHeight || !Tiered(s.Style))
                continue;
            int sector = CityGrid.SectorOf(s.Footprint.Center);
            BuildingLook look = BuildingLook.For(s.Style, m);
            MeshBuilder walls = Cell(cells, sector, look.Facade);
            MeshBuilder roofs = Cell(cells, sector, m.Plain);
            walls.Color = BuildingBuilder.WallColour(s, i, look);
            roofs.Color = look.Roof;
            for (int t = 0; t < s.Tiers.Count; t++)
            {
                Rect r = Building.Inset(s.Footprint, s.Tiers[t].Inset + inset);
                float y0 = CityHeights.Kerb + s.Tiers[t].Base;
                float y1 = CityHeights.Kerb + (t + 1 < s.Tiers.Count ? s.Tiers[t + 1].Base : s.Height) - inset;
                if (r.Width > 0f && r.Height > 0f && y1 > y0)
                    Stand(walls, roofs, look, r, y0, y1);
            }
        }
        string kind = backdrop ? "Sector " : "Near sector ";
        // The near ones go on the ground's layer, which is drawn out to the far clip like the ground itself.
        int layer = backdrop ? CityLayers.SimpleStaticObject : CityLayers.Terrain;
        foreach (var kv in cells)
            pieces.Add(
                Piece(root, kv.Value, kv.Key.Item2, kind + kv.Key.Item1 + " " + kv.Key.Item2.Name, backdrop, layer)
            );
    }

    /// <summary>Styles built as walls on tiers; the open and stacked ones are too small to stand in for.</summary>
    private static bool Tiered(BuildingStyle style) =>
        style
            is not (
                BuildingStyle.Containers
                or BuildingStyle.WatchTower
                or BuildingStyle.Pavilion
                or BuildingStyle.StationHood
            );

    private static MeshBuilder Cell(Dictionary<(int, Material), MeshBuilder> cells, int sector, Material m)
    {
        if (!cells.TryGetValue((sector, m), out MeshBuilder? b))
            cells[(sector, m)] = b = new MeshBuilder();
        return b;
    }

    /// <summary>One tier as its walls with their windows, storey for storey as the real building has them, and its roof.</summary>
    private static void Stand(MeshBuilder walls, MeshBuilder roofs, BuildingLook look, Rect r, float y0, float y1)
    {
        Vector2[] c = Shapes.Corners(r);
        float storey = look.Storey > 0f ? look.Storey : y1 - y0;
        for (int k = 0; k < 4; k++)
        {
            Vector2 a = c[k],
                e = c[(k + 1) % 4];
            Shapes.Wall(walls, a, e, y0, y1, r.Center, BuildingBuilder.WallBay(a, e, look.Bay), storey, y0);
        }
        Shapes.Cap(roofs, c, y1);
    }

    private static MeshRenderer Piece(
        SceneObject parent,
        MeshBuilder b,
        Material material,
        string name,
        bool backdrop,
        int layer
    )
    {
        var o = new SceneObject(name, parent.Transform) { Layer = layer };
        return o.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Skyline " + name),
                Material = material,
                Backdrop = backdrop,
                // The near ones join the ground's batches, so a view draws them in a few calls.
                IsStatic = !backdrop,
                CastShadows = false,
                ReceiveShadows = false,
            }
        );
    }
}
