/*
 * Gives fixed names to lots already in a city plan. For each table row, Plan asks Nearest for the
 * index of a matching shop lot, builds an altered copy of that building, writes it back to the
 * same slot and adds a Place for it. The building list must be filled beforehand, and each row
 * sees the changes made by the rows before it.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// The shop lots that later work names, one line each: the lot whose front door is nearest a spot and faces the
/// given way (yaw, degrees) becomes the named place. The garage sits back behind an apron; the jewellers carry a
/// video screen over the door.
/// </summary>
internal static class NamedShops
{
    private static readonly (PlaceKind Kind, string Name, Vector2 Near, float Facing)[] Table =
    {
        (PlaceKind.Garage, "Player Garage", new Vector2(125f, -17f), 180f),
        (PlaceKind.JewelleryShop, "Lumen and Facet Jewellers", new Vector2(-200f, 115f), 0f),
        (PlaceKind.AmmunitionCounter, "Ironbark Ammunition", new Vector2(200f, 134f), 180f),
    };

    public static void Plan(CityPlan plan)
    {
        foreach (var (kind, name, near, facing) in Table)
        {
            int i = Nearest(plan.Buildings, near, facing);
            Building b = plan.Buildings[i] with { Name = name };
            // Read before the garage footprint is cut, so the place position is measured from the
            // uncut lot's door.
            Vector2 door = b.Door;
            Vector2 outward = PlanGeometry.FromYaw(b.Facing);
            Vector2 at = door + outward * 1.2f;
            if (kind == PlaceKind.Garage)
            {
                // Clearing ShopFront also hides this lot from Nearest, so the ammunition row,
                // which wants the same facing, cannot claim it.
                b = b with
                {
                    Style = BuildingStyle.Garage,
                    Footprint = SpecialBlocks.Cut(b.Footprint, b.Facing, 6f),
                    Height = 6.5f,
                    Tiers = LotPlanner.Flat,
                    ShopFront = false,
                };
                at = door - outward * 3f;
            }
            else if (kind == PlaceKind.JewelleryShop)
            {
                var centre = new Vector3(door.X + outward.X * 0.15f, 5.6f, door.Y + outward.Y * 0.15f);
                b = b with { Screen = new VideoScreen(centre, b.Facing, 6f, 3.4f), Height = MathF.Max(b.Height, 8.2f) };
            }
            plan.Buildings[i] = b;
            plan.Places.Add(new Place(kind, name, new Vector3(at.X, CityHeights.Kerb, at.Y), b.Facing, b.Footprint));
        }
    }

    private static int Nearest(List<Building> list, Vector2 near, float facing)
    {
        int best = -1;
        float bestD = float.MaxValue;
        for (int i = 0; i < list.Count; i++)
        {
            Building b = list[i];
            if (!b.ShopFront || MathF.Abs(Mathx.DeltaAngle(b.Facing, facing)) > 1f)
                continue;
            float d = Vector2.Distance(b.Door, near);
            // Strictly less, so of two equally near doors the earlier in the list wins.
            if (d < bestD)
            {
                bestD = d;
                best = i;
            }
        }
        // Still -1 when no shop front faces within one degree of the wanted yaw; throwing stops
        // Plan before it indexes with that.
        return best >= 0 ? best : throw new InvalidOperationException("No shop lot near " + near);
    }
}
