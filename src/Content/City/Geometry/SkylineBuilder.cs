using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>
/// The city and island as plain silhouettes drawn in the backdrop pass, so towers and the coast stay on the horizon
/// however near the far clip plane is.
/// </summary>
public static class SkylineBuilder
{
    /// <summary>Buildings lower than this are lost in the haze anyway.</summary>
    private const float MinHeight = 14f;

    public static void Build(CityPlan plan, CityMaterials m, SceneObject root)
    {
        var b = new MeshBuilder { Color = CityPalette.Grass * 0.9f };
        Shapes.Cap(b, plan.Coast, CityHeights.Kerb - 0.05f);
        foreach (Building s in plan.Buildings)
        {
            if (s.Height < MinHeight)
                continue;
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
        var o = new SceneObject("Skyline", root.Transform) { Layer = CityLayers.SimpleStaticObject };
        o.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Skyline"),
                Material = m.Skyline,
                Backdrop = true,
                CastShadows = false,
                ReceiveShadows = false,
            }
        );
    }
}
