using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// The lots that later work names: the player's garage, the jewellery shop with its screen and the ammunition
/// counter. Each takes the lot whose front door is nearest a spot, facing a given way.
/// </summary>
internal static class NamedShops
{
    public static void Plan(CityPlan plan)
    {
        Take(plan, new Vector2(125f, -17f), 180f, (b, door) => Garage(plan, b, door));
        Take(
            plan,
            new Vector2(-200f, 115f),
            0f,
            (b, door) =>
            {
                Vector2 f = PlanGeometry.FromYaw(b.Facing);
                var screen = new VideoScreen(
                    new Vector3(door.X + f.X * 0.15f, 5.6f, door.Y + f.Y * 0.15f),
                    b.Facing,
                    6f,
                    3.4f
                );
                Shop(plan, b, door, PlaceKind.JewelleryShop, "Lumen and Facet Jewellers");
                return b with
                {
                    Name = "Lumen and Facet Jewellers",
                    Screen = screen,
                    Height = System.MathF.Max(b.Height, 8.2f),
                };
            }
        );
        Take(
            plan,
            new Vector2(200f, 134f),
            180f,
            (b, door) =>
            {
                Shop(plan, b, door, PlaceKind.AmmunitionCounter, "Ironbark Ammunition");
                return b with { Name = "Ironbark Ammunition" };
            }
        );
    }

    private static void Take(CityPlan plan, Vector2 near, float facing, System.Func<Building, Vector2, Building> change)
    {
        int best = -1;
        float bestD = float.MaxValue;
        List<Building> list = plan.Buildings;
        for (int i = 0; i < list.Count; i++)
        {
            Building b = list[i];
            if (!b.ShopFront || System.MathF.Abs(Mathx.DeltaAngle(b.Facing, facing)) > 1f)
                continue;
            float d = Vector2.Distance(b.Door, near);
            if (d < bestD)
            {
                bestD = d;
                best = i;
            }
        }
        if (best < 0)
            throw new System.InvalidOperationException("No shop lot near " + near);
        list[best] = change(list[best], list[best].Door);
    }

    private static void Shop(CityPlan plan, Building b, Vector2 door, PlaceKind kind, string name)
    {
        Vector2 f = PlanGeometry.FromYaw(b.Facing);
        var at = new Vector3(door.X + f.X * 1.2f, CityHeights.Kerb, door.Y + f.Y * 1.2f);
        plan.Places.Add(new Place(kind, name, at, b.Facing, b.Footprint));
    }

    /// <summary>The garage sits back behind an apron the car rolls out over.</summary>
    private static Building Garage(CityPlan plan, Building b, Vector2 door)
    {
        Rect f = SpecialBlocks.Cut(b.Footprint, b.Facing, 6f);
        Vector2 out1 = PlanGeometry.FromYaw(b.Facing);
        Vector2 apron = door - out1 * 3f;
        plan.Places.Add(
            new Place(PlaceKind.Garage, "Player Garage", new Vector3(apron.X, CityHeights.Kerb, apron.Y), b.Facing, f)
        );
        return b with
        {
            Style = BuildingStyle.Garage,
            Footprint = f,
            Height = 6.5f,
            Tiers = LotPlanner.Flat,
            ShopFront = false,
            Name = "Player Garage",
        };
    }
}
