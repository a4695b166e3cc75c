/*
 * Turns one block into buildings appended to plan.Buildings, choosing the layout by the district's
 * kind. Shops and houses share one edge-lot routine that calls a maker for each lot, while towers
 * and warehouses lay out their own footprints. Each candidate then goes through Add, which
 * silently drops a null or a footprint with a corner outside the property line, so the layouts can
 * work on plain rectangles. One random source runs through it all, so adding, removing or
 * reordering a draw changes what comes after it. A Rect's Y is the world's Z.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// Cuts a block into lots in its district's manner and puts a building on each: towers with setbacks downtown,
/// rows of shops with open fronts, detached houses with gardens, warehouses with container yards.
/// </summary>
internal static class LotPlanner
{
    /// <summary>The towers that rise past the flight ceiling, to be flown around: a point in their block and height.</summary>
    private static readonly (Vector2 Inside, float Height, string Name)[] Landmarks =
    {
        (new Vector2(50, 150), 132f, "Meridian Spire"),
        (new Vector2(-50, 250), 116f, "Halcyon Tower"),
    };

    /// <summary>Where downtown's skyline peaks.</summary>
    private static readonly Vector2 SkylineHeart = new(25, 200);

    /// <summary>
    /// The block must have a district. A kind without a case here leaves the block empty.
    /// </summary>
    public static void Plan(CityPlan plan, Block block, RandomSource rng)
    {
        District d = block.District!;
        switch (d.Kind)
        {
            case DistrictKind.Downtown:
                Towers(plan, block, rng);
                break;
            case DistrictKind.Shopping:
                Perimeter(plan, block, rng, 12f, 8f, 14f, (lot, yaw) => Shop(d, lot, yaw, rng));
                break;
            case DistrictKind.Houses:
                Perimeter(plan, block, rng, 17f, 11f, 15f, (lot, yaw) => House(d, lot, yaw, rng));
                break;
            case DistrictKind.Docks:
                Warehouses(plan, block, rng);
                break;
        }
    }

    /// <summary>Lots round the edge of the block, facing out to its four streets, with a yard in the middle.</summary>
    private static void Perimeter(
        CityPlan plan,
        Block block,
        RandomSource rng,
        float depth,
        float minW,
        float maxW,
        Func<Rect, float, Building?> make
    )
    {
        Rect r = block.PropertyBounds;
        // Half the block caps the depth, so on a shallow block opposite rows meet instead of
        // overlapping: height 20 and depth 12 give two rows 10 deep.
        float dz = MathF.Min(depth, r.Height * 0.5f);
        float dx = MathF.Min(depth, r.Width * 0.5f);
        // These two rows run the full width and take the corners; the side rows further down fill
        // only what is left between them.
        foreach (var (a, b) in Chunks(r.X, r.XMax, minW, maxW, rng))
        {
            Add(plan, block, make(new Rect(a, r.Y, b - a, dz), 180f));
            Add(plan, block, make(new Rect(a, r.YMax - dz, b - a, dz), 0f));
        }
        // With height 30, depth 12 and minW 8, only 6 is left between the rows, too short for a
        // side lot.
        if (r.Height - 2f * dz < minW)
            return;
        foreach (var (a, b) in Chunks(r.Y + dz, r.YMax - dz, minW, maxW, rng))
        {
            Add(plan, block, make(new Rect(r.X, a, dx, b - a), 270f));
            Add(plan, block, make(new Rect(r.XMax - dx, a, dx, b - a), 90f));
        }
    }

    private static void Add(CityPlan plan, Block block, Building? b)
    {
        if (b != null && Fits(block, b.Footprint))
            plan.Buildings.Add(b);
    }

    /// <summary>Whether a footprint lies inside the block's property line (blocks by the ring road have a cut corner).</summary>
    public static bool Fits(Block block, Rect f)
    {
        // The tiny inset keeps a footprint that lies exactly on the property line from failing
        // through rounding.
        foreach (Vector2 c in PlanGeometry.Corners(Building.Inset(f, 0.01f)))
        {
            if (!PlanGeometry.Contains(block.Property, c))
                return false;
        }
        return true;
    }

    /// <summary>Splits a run into pieces between minW and maxW long.</summary>
    private static List<(float, float)> Chunks(float from, float to, float minW, float maxW, RandomSource rng)
    {
        var list = new List<(float, float)>();
        float a = from;
        while (to - a >= minW)
        {
            float w = rng.Range(minW, maxW);
            // A remainder too short for its own lot joins this piece, so the last one can be
            // longer than maxW: over a run of 20 with limits 8 and 14, a draw of 13 leaves 7, and
            // a single piece of 20 results. A run shorter than minW gives no pieces.
            float b = to - (a + w) < minW ? to : a + w;
            list.Add((a, b));
            a = b;
        }
        return list;
    }

    /// <summary>Cuts a lot's sides and back (relative to the way it faces) by the given margins.</summary>
    private static Rect Trim(Rect lot, float yaw, float front, float side, float back)
    {
        // Yaw is expected to be a quarter turn, so one component of this direction is near 1 or -1
        // and the other near 0; the 0.5 tests pick the side. Facing +Y, the top loses front, the
        // bottom loses back, and left and right each lose side.
        Vector2 f = PlanGeometry.FromYaw(yaw);
        float left =
            lot.X
            + (
                f.X < -0.5f ? front
                : f.X > 0.5f ? back
                : side
            );
        float right =
            lot.XMax
            - (
                f.X > 0.5f ? front
                : f.X < -0.5f ? back
                : side
            );
        float bottom =
            lot.Y
            + (
                f.Y < -0.5f ? front
                : f.Y > 0.5f ? back
                : side
            );
        float top =
            lot.YMax
            - (
                f.Y > 0.5f ? front
                : f.Y < -0.5f ? back
                : side
            );
        return Rect.FromMinMax(new Vector2(left, bottom), new Vector2(right, top));
    }

    private static Building Shop(District d, Rect lot, float yaw, RandomSource rng)
    {
        // No front margin, so the shop stands right on its lot's street edge; 0.25 on each side
        // leaves 0.5 between neighbours.
        Rect f = Trim(lot, yaw, 0f, 0.25f, 1.5f);
        bool tall = d.Name == "Copperline";
        int floors = tall ? rng.Range(3, 7) : rng.Range(2, 5);
        float h = floors * 3.6f + 1f;
        var roof = new List<RoofItem>();
        // The same 1.5 as the upper tier's inset below, so items placed inside this area stay on
        // the roof even when the top floor is set back.
        Rect top = Building.Inset(f, 1.5f);
        roof.Add(Item(RoofItemKind.AirUnit, top, h, rng, new Vector3(1.8f, 1.2f, 1.4f)));
        if (rng.Chance(0.3f))
            roof.Add(Item(RoofItemKind.SolarPanels, top, h, rng, new Vector3(3f, 0.5f, 2f)));
        if (rng.Chance(0.12f))
            roof.Add(
                new RoofItem(
                    RoofItemKind.Billboard,
                    new Vector3(f.Center.X, h, f.Center.Y),
                    new Vector3(6f, 3.5f, 0.3f)
                )
            );
        // From five floors up the top 3.6 steps in: five floors give h = 19, with the setback
        // starting at 15.4.
        var tiers = floors >= 5 ? new[] { new SetbackTier(0f, 0f), new SetbackTier(h - 3.6f, 1.5f) } : Flat;
        return new Building(tall ? BuildingStyle.Office : BuildingStyle.Shop, d.Name, f, h, tiers, yaw, true, roof);
    }

    private static Building? House(District d, Rect lot, float yaw, RandomSource rng)
    {
        Rect f = Trim(lot, yaw, 4f, 1.6f, 0f);
        Vector2 fw = PlanGeometry.FromYaw(yaw);
        // The footprint's size along the way it faces, whichever axis that is.
        float deep = MathF.Abs(fw.X) > 0.5f ? f.Width : f.Height;
        float keep = rng.Range(9f, 11f);
        // A lot of the full 17 depth has 13 left after the front margin, which is enough. On a
        // shallow block the rows are thinner, and a lot with less than the drawn depth stays
        // empty.
        if (deep < keep)
            return null;
        // Keep the front part of the lot: the rest is garden.
        f = Trim(f, yaw, 0f, 0f, deep - keep);
        float h = rng.Range(6f, 8.5f);
        var roof = new List<RoofItem>
        {
            new(
                RoofItemKind.Chimney,
                new Vector3(f.X + f.Width * 0.25f, h, f.Y + f.Height * 0.7f),
                new Vector3(0.8f, 1.6f, 0.8f)
            ),
        };
        return new Building(BuildingStyle.House, d.Name, f, h, Flat, yaw, false, roof);
    }

    private static void Towers(CityPlan plan, Block block, RandomSource rng)
    {
        Rect r = Building.Inset(block.PropertyBounds, 1.5f);
        float landmark = 0f;
        string? name = null;
        foreach (var (inside, height, n) in Landmarks)
        {
            // A landmark belongs to the block whose outline holds its point. Both landmark and
            // name stay unset for other blocks, and the height doubles as the flag tested below.
            if (PlanGeometry.Contains(block.Outline, inside))
            {
                landmark = height;
                name = n;
            }
        }
        var lots = new List<Rect>();
        // A landmark takes the whole block, and the test stops there without using a random draw.
        // Otherwise about 55 in 100 blocks get a single tower and the rest are split in two across
        // the longer side.
        if (landmark > 0f || rng.Chance(0.55f))
            lots.Add(r);
        else if (r.Width >= r.Height)
        {
            // The 4 is the gap between the two towers and is taken off before sharing: a width of
            // 64 at 0.4 gives 24, the gap, then 36.
            float w = (r.Width - 4f) * rng.Range(0.4f, 0.6f);
            lots.Add(new Rect(r.X, r.Y, w, r.Height));
            lots.Add(new Rect(r.X + w + 4f, r.Y, r.Width - w - 4f, r.Height));
        }
        else
        {
            float w = (r.Height - 4f) * rng.Range(0.4f, 0.6f);
            lots.Add(new Rect(r.X, r.Y, r.Width, w));
            lots.Add(new Rect(r.X, r.Y + w + 4f, r.Width, r.Height - w - 4f));
        }
        foreach (Rect f in lots)
        {
            float dist = Vector2.Distance(f.Center, SkylineHeart);
            // Heights fall by 0.28 for each unit from the skyline's heart. At 100 away the middle
            // value is 66, and the draw makes it 54 to 76. The cap of 96 keeps ordinary towers
            // below both landmarks, which skip the formula.
            float h = landmark > 0f ? landmark : Mathx.Clamp(94f - dist * 0.28f + rng.Range(-12f, 10f), 30f, 96f);
            float yaw = FacingOfBiggestStreet(block, f);
            BuildingStyle style =
                h > 60f ? (rng.Chance(0.5f) ? BuildingStyle.GlassTower : BuildingStyle.Tower) : BuildingStyle.Office;
            // Setbacks deep enough to land on, never so deep that a slim tower runs out of roof.
            float slim = MathF.Min(f.Width, f.Height);
            // Each inset is measured from the full footprint, not from the tier below. With slim =
            // 20 a tall tower's insets are 2 and 4, leaving a top 12 across; the fixed limits take
            // over from slim = 25. Both forms have at least two tiers, which TowerRoof needs
            // because it reads tiers[1].
            var tiers =
                h > 60f
                    ? new[]
                    {
                        new SetbackTier(0f, 0f),
                        new SetbackTier(h * rng.Range(0.55f, 0.7f), MathF.Min(2.5f, slim * 0.1f)),
                        new SetbackTier(h * 0.86f, MathF.Min(5f, slim * 0.2f)),
                    }
                    : new[] { new SetbackTier(0f, 0f), new SetbackTier(h * 0.72f, MathF.Min(2f, slim * 0.1f)) };
            var b = new Building(
                style,
                block.District!.Name,
                f,
                h,
                tiers,
                yaw,
                rng.Chance(0.6f),
                TowerRoof(f, h, tiers, rng)
            )
            {
                Name = name,
            };
            Add(plan, block, b);
        }
    }

    private static List<RoofItem> TowerRoof(Rect f, float h, SetbackTier[] tiers, RandomSource rng)
    {
        var roof = new List<RoofItem>();
        // Measured from the topmost tier's inset plus 2, so roof equipment keeps clear of the edge
        // of the narrowed top.
        Rect top = Building.Inset(f, tiers[^1].Inset + 2f);
        int units = rng.Range(2, 5);
        for (int i = 0; i < units; i++)
            roof.Add(Item(RoofItemKind.AirUnit, top, h, rng, new Vector3(2.2f, 1.6f, 1.8f)));
        if (rng.Chance(0.6f))
            roof.Add(Item(RoofItemKind.WaterTank, top, h, rng, new Vector3(3f, 4f, 3f)));
        if (rng.Chance(0.5f))
            roof.Add(
                new RoofItem(
                    RoofItemKind.Antenna,
                    new Vector3(top.X + 0.5f, h, top.Y + 0.5f),
                    new Vector3(0.3f, 9f, 0.3f)
                )
            );
        // The first setback's terrace, furnished too.
        Rect terrace = Building.Inset(f, tiers[1].Inset * 0.5f);
        // Half the first setback's inset puts the railing midway between the outer edge and the
        // wall that rises behind: an inset of 2 places it 1 in from the edge. It stands at the
        // tier's base, not at roof height.
        roof.Add(
            new RoofItem(
                RoofItemKind.Railing,
                new Vector3(terrace.Center.X, tiers[1].Base, terrace.Center.Y),
                new Vector3(terrace.Width, 1.1f, terrace.Height)
            )
        );
        if (rng.Chance(0.4f))
            roof.Add(
                new RoofItem(
                    RoofItemKind.Garden,
                    new Vector3(terrace.Center.X, tiers[1].Base, terrace.Y + 1.2f),
                    new Vector3(terrace.Width - 2f, 0.5f, 1.6f)
                )
            );
        return roof;
    }

    /// <summary>The way out to the widest street along the block: towers front their avenue.</summary>
    private static float FacingOfBiggestStreet(Block block, Rect f)
    {
        // A side must score above -1 to be chosen; if none does, the yaw stays 0. On a tie the
        // earlier side wins.
        float best = -1f;
        float yaw = 0f;
        for (int i = 0; i < block.Sides.Count; i++)
        {
            Vector2 a = block.Corners[i].Node.Position;
            Vector2 b = block.Corners[(i + 1) % block.Corners.Count].Node.Position;
            // Side i runs from corner i to the next one, and its right-hand side counts as
            // outward, so the corners must go counter-clockwise.
            Vector2 outward = -PlanGeometry.Left((b - a).Normalized);
            // One unit of half-width weighs as much as 10 units of distance, so a near street can
            // beat a wider one: half-width 8 at 40 away scores 40, half-width 6 at 15 away scores
            // 45.
            float score = block.Sides[i].Profile.HalfWidth * 10f - PlanGeometry.DistanceToSegment(f.Center, a, b);
            if (score > best)
            {
                best = score;
                yaw = PlanGeometry.Yaw(outward);
            }
        }
        // Snaps a slanted street to the nearest quarter turn; the remainder turns 360 into 0.
        return MathF.Round(yaw / 90f) * 90f % 360f;
    }

    private static void Warehouses(CityPlan plan, Block block, RandomSource rng)
    {
        Rect r = Building.Inset(block.PropertyBounds, 2f);
        District d = block.District!;
        bool wide = r.Width >= r.Height;
        // The warehouses stand in a row along the longer side, and a second one is added only when
        // that side is over 60.
        int count = (wide ? r.Width : r.Height) > 60f ? 2 : 1;
        float yardShare = rng.Range(0.3f, 0.4f);
        for (int i = 0; i < count; i++)
        {
            Rect f;
            if (wide)
            {
                // Gaps of 6 come off before dividing: a length of 86 with two warehouses gives 40
                // each, the second starting 46 along.
                float w = (r.Width - 6f * (count - 1)) / count;
                f = new Rect(r.X + i * (w + 6f), r.Y + r.Height * yardShare, w, r.Height * (1f - yardShare));
            }
            else
            {
                float w = (r.Height - 6f * (count - 1)) / count;
                f = new Rect(r.X + r.Width * yardShare, r.Y + i * (w + 6f), r.Width * (1f - yardShare), w);
            }
            float h = rng.Range(9f, 15f);
            var roof = new List<RoofItem>();
            for (int s = 0; s < 3; s++)
                roof.Add(Item(RoofItemKind.Skylight, Building.Inset(f, 3f), h, rng, new Vector3(2f, 0.4f, 6f)));
            // The yard takes the low-Y or low-X side, and these yaws turn the warehouses toward
            // it.
            Add(
                plan,
                block,
                new Building(BuildingStyle.Warehouse, d.Name, f, h, Flat, wide ? 180f : 270f, false, roof)
            );
        }
        // Container stacks in the yard.
        Rect yard = wide
            ? new Rect(r.X, r.Y, r.Width, r.Height * yardShare - 3f)
            : new Rect(r.X, r.Y, r.Width * yardShare - 3f, r.Height);
        // Stacks are always laid along X. The first starts 8 in and needs 12 more beyond its
        // start, so a yard 20 wide or less gets none. Steps of at least 9 keep stacks 6.1 long
        // from overlapping, and a skipped spot still moves on by a step.
        for (float x = yard.X + 8f; x + 6f < yard.XMax - 6f; x += rng.Range(9f, 14f))
        {
            if (!rng.Chance(0.6f))
                continue;
            var stack = new Rect(x, yard.Y + yard.Height * 0.5f - 1.25f, 6.1f, 2.5f);
            if (yard.Height > 6f)
                Add(
                    plan,
                    block,
                    new Building(
                        BuildingStyle.Containers,
                        d.Name,
                        stack,
                        2.6f * rng.Range(1, 4),
                        Flat,
                        0f,
                        false,
                        NoRoof
                    )
                );
        }
    }

    private static RoofItem Item(RoofItemKind kind, Rect area, float h, RandomSource rng, Vector3 size)
    {
        // The centre is drawn so that the whole item stays within the area; along an axis where
        // the item does not fit, it goes in the middle. Items are not checked against each other.
        float x = area.Width > size.X ? rng.Range(area.X + size.X * 0.5f, area.XMax - size.X * 0.5f) : area.Center.X;
        float z = area.Height > size.Z ? rng.Range(area.Y + size.Z * 0.5f, area.YMax - size.Z * 0.5f) : area.Center.Y;
        return new RoofItem(kind, new Vector3(x, h, z), size);
    }

    /// <summary>
    /// A single tier from the ground with no inset. This one array is passed to many buildings, so
    /// its elements must not be changed.
    /// </summary>
    public static readonly SetbackTier[] Flat = { new(0f, 0f) };
    public static readonly RoofItem[] NoRoof = new RoofItem[0];
}
