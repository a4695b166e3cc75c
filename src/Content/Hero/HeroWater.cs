using Content.City;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Content.Hero;

/// <summary>
/// The water a body can swim and drown in: one slab under the whole sea and one box under each pond, their origins
/// at the surface, so a sensor that enters one knows how high the water stands.
/// </summary>
public static class HeroWater
{
    /// <summary>Metres of water below the surface that the volumes take in.</summary>
    private const float Depth = 40f;

    public static void Build(CityPlan plan)
    {
        int layer = Layers.NameToLayer("Water");
        Volume("SeaWater", new Vector3(0f, CityHeights.Water, 0f), new Vector2(4000f, 4000f), layer);
        foreach (WaterBody pond in plan.Ponds)
        {
            Rect r = Bounds(pond);
            Volume(
                pond.Name + " water",
                new Vector3(r.X + r.Width * 0.5f, pond.Surface, r.Y + r.Height * 0.5f),
                new Vector2(r.Width, r.Height),
                layer
            );
        }
    }

    private static void Volume(string name, Vector3 surface, Vector2 size, int layer)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = surface;
        o.Add(
            new BoxCollider
            {
                Size = new Vector3(size.X, Depth, size.Y),
                Center = new Vector3(0f, -Depth * 0.5f, 0f),
                IsTrigger = true,
            }
        );
    }

    private static Rect Bounds(WaterBody pond)
    {
        float minX = float.MaxValue,
            minY = float.MaxValue,
            maxX = float.MinValue,
            maxY = float.MinValue;
        foreach (Vector2 p in pond.Outline)
        {
            minX = System.MathF.Min(minX, p.X);
            minY = System.MathF.Min(minY, p.Y);
            maxX = System.MathF.Max(maxX, p.X);
            maxY = System.MathF.Max(maxY, p.Y);
        }
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }
}
