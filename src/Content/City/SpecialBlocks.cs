/*
 * Turns a block with a special use into buildings, fences, ledges, places and other pieces, all
 * appended to the shared CityPlan. Plan picks one builder by the block's use, and that builder
 * lays out its pieces from the block's property and front yaw. The helpers Side, Cut, Inset and
 * the fence methods work in the plan's flat X and Y, where Y becomes the world's Z. AddRamp also
 * serves ShoreBuilder, and FortPad computes a spot without touching the plan.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>The blocks with one use: civic buildings, plazas, the park, the arena, the bike yard and the fort.</summary>
internal static class SpecialBlocks
{
    public static void Plan(CityPlan plan, Block block)
    {
        // A use without a case adds nothing. The two numbers for a civic building are its height
        // and the depth of its forecourt.
        switch (block.Use)
        {
            case BlockUse.Hospital:
                Civic(plan, block, BuildingStyle.Hospital, PlaceKind.Hospital, 26f, 8f);
                break;
            case BlockUse.Police:
                Civic(plan, block, BuildingStyle.Police, PlaceKind.PoliceStation, 14f, 6f);
                break;
            case BlockUse.Plaza:
                Plaza(plan, block);
                break;
            case BlockUse.Park:
                Park(plan, block);
                break;
            case BlockUse.Arena:
                Arena(plan, block);
                break;
            case BlockUse.BikeYard:
                BikeYard(plan, block);
                break;
            case BlockUse.Fort:
                Fort(plan, block);
                break;
        }
    }

    /// <summary>The middle of a rectangle's side that faces the yaw.</summary>
    public static Vector2 Side(Rect r, float yaw)
    {
        // Suits yaws along an axis: facing (0, 1), a 40 by 30 rectangle gives its centre plus (0,
        // 15). A diagonal yaw scales both parts and lands inside the rectangle.
        Vector2 f = PlanGeometry.FromYaw(yaw);
        return r.Center + new Vector2(f.X * r.Width * 0.5f, f.Y * r.Height * 0.5f);
    }

    private static Vector3 Ground(Vector2 p) => new(p.X, CityHeights.Kerb, p.Y);

    /// <summary>
    /// Needs a block with a district; a null one throws when its name is read.
    /// </summary>
    private static void Civic(CityPlan plan, Block block, BuildingStyle style, PlaceKind kind, float h, float forecourt)
    {
        Rect r = block.PropertyBounds;
        Vector2 inward = -PlanGeometry.FromYaw(block.Front);
        Rect f = Building.Inset(r, 1.5f);
        // The inset has already taken 1.5 off the front, so the cut takes the rest: 1.5 + 6.5 = 8
        // for a hospital.
        f = Cut(f, block.Front, forecourt - 1.5f);
        // The upper tier starts at 60% of the height: 15.6 for the hospital's 26, 8.4 for the
        // police station's 14.
        var tiers = new[] { new SetbackTier(0f, 0f), new SetbackTier(h * 0.6f, 3f) };
        var roof = new List<RoofItem>
        {
            new(RoofItemKind.AirUnit, new Vector3(f.Center.X - 4f, h, f.Center.Y), new Vector3(2.4f, 1.6f, 2f)),
            new(RoofItemKind.AirUnit, new Vector3(f.Center.X + 4f, h, f.Center.Y), new Vector3(2.4f, 1.6f, 2f)),
            new(RoofItemKind.Antenna, new Vector3(f.X + 4f, h, f.Y + 4f), new Vector3(0.3f, 6f, 0.3f)),
        };
        plan.Buildings.Add(
            new Building(style, block.District!.Name, f, h, tiers, block.Front, false, roof) { Name = block.Name }
        );
        // Three in from the property line is still on the forecourt, which is 6 or 8 deep, so the
        // place lies before the building and not in it.
        Vector2 door = Side(r, block.Front) + inward * 3f;
        plan.Places.Add(new Place(kind, block.Name!, Ground(door), block.Front, f));
        // Planters either side of the forecourt steps: low vaults.
        Vector2 across = PlanGeometry.Left(inward);
        // Halfway down the forecourt. The ledges cover 5 to 14 on either side of the middle, which
        // keeps a way 10 wide open.
        Vector2 mid = Side(r, block.Front) + inward * (forecourt * 0.5f);
        plan.Ledges.Add(new Ledge(mid - across * 14f, mid - across * 5f, 0.8f, 0.6f));
        plan.Ledges.Add(new Ledge(mid + across * 5f, mid + across * 14f, 1.3f, 0.6f));
    }

    /// <summary>Takes depth off the side of a rectangle that faces the yaw.</summary>
    public static Rect Cut(Rect r, float yaw, float depth)
    {
        // A unit facing with |Y| of 0.5 or less has |X| of at least 0.87, so the last return is
        // left with the -X side. Cutting a low side must also move the origin: (0, 0, 40, 30) less
        // 6.5 becomes (0, 6.5, 40, 23.5) at -Y, but (0, 0, 40, 23.5) at +Y. The depth is not
        // checked against the size.
        Vector2 f = PlanGeometry.FromYaw(yaw);
        if (f.Y > 0.5f)
            return new Rect(r.X, r.Y, r.Width, r.Height - depth);
        if (f.Y < -0.5f)
            return new Rect(r.X, r.Y + depth, r.Width, r.Height - depth);
        if (f.X > 0.5f)
            return new Rect(r.X, r.Y, r.Width - depth, r.Height);
        return new Rect(r.X + depth, r.Y, r.Width - depth, r.Height);
    }

    private static void Plaza(CityPlan plan, Block block)
    {
        Rect r = block.PropertyBounds;
        Vector2 c = r.Center;
        Vector2 outward = PlanGeometry.FromYaw(block.Front);
        string name = block.Name!;
        // The name decides what stands in the middle, so renaming a plaza can change what is built
        // there.
        if (name == "Hospital Square")
        {
            plan.Places.Add(
                new Place(
                    PlaceKind.Helipad,
                    name + " Helipad",
                    Ground(c),
                    block.Front,
                    new Rect(c.X - 9f, c.Y - 9f, 18f, 18f)
                )
            );
        }
        else if (Contains(BlockUseTable.MetroPlazas, name))
        {
            // The stair hood opens toward the front; arrivals come up facing it.
            Vector2 along = new(
                MathF.Abs(outward.X) * 7f + MathF.Abs(outward.Y) * 4f,
                MathF.Abs(outward.Y) * 7f + MathF.Abs(outward.X) * 4f
            );
            // The hood is 7 long toward the front and 4 wide: outward (0, 1) gives 4 by 7, outward
            // (1, 0) gives 7 by 4.
            Rect hood = new(c.X - along.X * 0.5f, c.Y - along.Y * 0.5f, along.X, along.Y);
            plan.Buildings.Add(
                new Building(
                    BuildingStyle.StationHood,
                    block.District!.Name,
                    hood,
                    3.2f,
                    LotPlanner.Flat,
                    block.Front,
                    false,
                    LotPlanner.NoRoof
                )
                {
                    Name = name + " Station",
                }
            );
            // The hood reaches 3.5 from the centre, so 6 puts the arrival point 2.5 in front of
            // it.
            plan.Places.Add(
                new Place(PlaceKind.MetroStation, name + " Station", Ground(c + outward * 6f), block.Front, hood)
            );
        }
        else
        {
            plan.Props.Add(new Prop(PropKind.Fountain, Ground(c), 0f, 3f));
        }
        // Low planter walls along the edges, open in the middle of each side and at the corners.
        Rect e = Building.Inset(r, 1.2f);
        var corners = PlanGeometry.Corners(e);
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = corners[i];
            Vector2 b = corners[(i + 1) % 4];
            Vector2 u = (b - a).Normalized;
            float len = (b - a).Length;
            // Opposite sides share a height, neighbours differ. A side of 40 gets walls from 3 to
            // 16 and from 24 to 37; it must be longer than 14, or the walls would run backwards.
            float h = i % 2 == 0 ? 0.8f : 1.3f;
            plan.Ledges.Add(new Ledge(a + u * 3f, a + u * (len * 0.5f - 4f), h, 0.6f));
            plan.Ledges.Add(new Ledge(a + u * (len * 0.5f + 4f), b - u * 3f, h, 0.6f));
        }
    }

    private static bool Contains(IReadOnlyList<string> list, string s)
    {
        foreach (string x in list)
        {
            if (x == s)
                return true;
        }
        return false;
    }

    private static void Park(CityPlan plan, Block block)
    {
        Rect r = block.PropertyBounds;
        var pond = new List<Vector2>();
        // The pond shifts toward +X and -Y, the bandstand toward -X and +Y. The shifts scale with
        // the park but the sizes are fixed, so a much smaller park would bring the two together.
        Vector2 pc = r.Center + new Vector2(r.Width * 0.15f, -r.Height * 0.1f);
        for (int i = 0; i < 24; i++)
        {
            // Steps of 15 degrees round an ellipse with half-axes 20 and 12. The wobble changes it
            // by up to 8% in three lobes, a whole number per turn, so the outline closes without a
            // jump. At a = 0 it is about 1.067, which puts the first point 21.3 from the centre.
            float a = i * MathF.PI / 12f;
            float wobble = 1f + 0.08f * MathF.Sin(a * 3f + 1f);
            pond.Add(pc + new Vector2(MathF.Cos(a) * 20f, MathF.Sin(a) * 12f) * wobble);
        }
        // StreetFurniture later reads the outlines in Ponds to keep trees away from the water.
        plan.Ponds.Add(new WaterBody("Greenheart Pond", pond, CityHeights.Water + 1f, CityHeights.Water - 1f));
        Vector2 pav = r.Center + new Vector2(-r.Width * 0.22f, r.Height * 0.2f);
        plan.Buildings.Add(
            new Building(
                BuildingStyle.Pavilion,
                block.District!.Name,
                new Rect(pav.X - 5f, pav.Y - 5f, 10f, 10f),
                5f,
                LotPlanner.Flat,
                180f,
                false,
                LotPlanner.NoRoof
            )
            {
                Name = "Greenheart Bandstand",
            }
        );
        // A low wall round the park with gaps at the corners and in the middle of each side.
        Rect e = Building.Inset(r, 0.8f);
        var corners = PlanGeometry.Corners(e);
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = corners[i];
            Vector2 b = corners[(i + 1) % 4];
            Vector2 u = (b - a).Normalized;
            float len = (b - a).Length;
            // A side of 100 gets walls from 5 to 45 and from 55 to 95; sides must be longer than
            // 20.
            plan.Ledges.Add(new Ledge(a + u * 5f, a + u * (len * 0.5f - 5f), 0.8f, 0.5f));
            plan.Ledges.Add(new Ledge(a + u * (len * 0.5f + 5f), b - u * 5f, 0.8f, 0.5f));
        }
    }

    /// <summary>Metres between the arena's fence and its pit: the stands and the walk in front of them.</summary>
    private const float StandBand = 10.5f;

    /// <summary>Metres: each row of the arena's stands rises this much and is this deep.</summary>
    private const float StandRise = 0.4f,
        StandDepth = 0.8f;

    /// <summary>
    /// Eight rows of 0.8 are 6.4 deep. With the 0.4 kept off the fence that uses 6.8 of StandBand's
    /// 10.5 and leaves 3.7 to walk in, so a change to rows or depth must keep the sum below the
    /// band.
    /// </summary>
    private const int StandRows = 8;

    /// <summary>Metres of open ground left at each corner, to walk round the stands.</summary>
    private const float StandCornerGap = 9f;

    private static void Arena(CityPlan plan, Block block)
    {
        Rect r = Building.Inset(block.PropertyBounds, 2f);
        FenceRound(plan, r, block.Front, 8f, 3f);
        // The fight belongs to the pit; the stands stand back from it, clear of the gang's ring and of the circle
        // the fight camera watches, which reaches the pit's longer half-width every way.
        Rect pit = Building.Inset(r, StandBand);
        Vector2 c = pit.Center;
        plan.Places.Add(new Place(PlaceKind.GangArena, block.Name!, Ground(c), block.Front, pit));
        // Cover to vault: crates-high walls scattered round the pit.
        for (int i = 0; i < 4; i++)
        {
            // The extra 0.4 radians, about 23 degrees, turns the four walls off the pit's axes.
            // Their centres lie out by 30% of the pit's size, and t is the circle's tangent at
            // that angle.
            float a = i * MathF.PI * 0.5f + 0.4f;
            Vector2 p = c + new Vector2(MathF.Cos(a) * pit.Width * 0.3f, MathF.Sin(a) * pit.Height * 0.3f);
            Vector2 t = new(-MathF.Sin(a), MathF.Cos(a));
            plan.Ledges.Add(new Ledge(p - t * 3f, p + t * 3f, i % 2 == 0 ? 1.3f : 0.9f, 0.8f));
        }
        Stands(plan, r, block.Front);
    }

    /// <summary>
    /// Stands backed against the fence on every side but the gate's, the corners left open; the one that faces the
    /// gate is roofed. Each row is one step up from the last, so the hero can climb them.
    /// </summary>
    private static void Stands(CityPlan plan, Rect r, float front)
    {
        Vector2 f = PlanGeometry.FromYaw(front);
        Vector2[] corners = PlanGeometry.Corners(r);
        float depth = StandRows * StandDepth;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 a = corners[i],
                b = corners[(i + 1) % corners.Length];
            Vector2 u = (b - a).Normalized;
            // Left is inward for a counter-clockwise outline; the test against the centre flips it
            // otherwise, so either winding works.
            Vector2 inward = PlanGeometry.Left(u);
            if (Vector2.Dot(r.Center - (a + b) * 0.5f, inward) < 0f)
                inward = -inward;
            // The side whose outer face looks to the front holds the gate and gets no stand.
            if (Vector2.Dot(-inward, f) > 0.7f)
                continue;
            // A hand's breadth off the fence.
            Vector2 edge = inward * (depth + 0.4f);
            // The line passed is the pit-side edge, 6.8 in from the fence, and -inward points from
            // it back to the fence. Stands start 9 from the corners and their neighbours are 6.8
            // deep, which leaves 2.2 between them. The last argument is true for the side opposite
            // the gate.
            plan.Terraces.Add(
                new Terrace(
                    a + u * StandCornerGap + edge,
                    b - u * StandCornerGap + edge,
                    -inward,
                    StandRows,
                    StandRise,
                    StandDepth,
                    Vector2.Dot(inward, f) > 0.7f
                )
            );
        }
    }

    private static void BikeYard(CityPlan plan, Block block)
    {
        Rect r = Building.Inset(block.PropertyBounds, 1.5f);
        FenceRound(plan, r, block.Front, 10f, 2.5f);
        Vector2 inward = -PlanGeometry.FromYaw(block.Front);
        Vector2 gate = Side(r, block.Front);
        Rect course = Building.Inset(r, 8f);
        // The place lies 5 inside the gate and looks into the yard, hence the yaw of inward and
        // not of the front.
        plan.Places.Add(
            new Place(PlaceKind.BikeCourse, block.Name!, Ground(gate + inward * 5f), PlanGeometry.Yaw(inward), course)
        );
        // Offsets and yaws are fixed in the plan's axes: they neither turn with block.Front nor
        // scale with the yard. The course must reach 30 from its centre in Y to hold both feet.
        Vector2 c = course.Center;
        AddRamp(plan, block.Name + " Kicker", c + new Vector2(-18f, -30f), 0f, 8f, 4f, 1.4f);
        AddRamp(plan, block.Name + " Launch", c + new Vector2(18f, 25f), 180f, 10f, 5f, 2f);
    }

    public static void AddRamp(
        CityPlan plan,
        string name,
        Vector2 foot,
        float yaw,
        float length,
        float width,
        float height
    )
    {
        plan.Ramps.Add(new Ramp(foot, yaw, length, width, height));
        Vector2 mid = foot + PlanGeometry.FromYaw(yaw) * (length * 0.5f);
        // A square as long as the ramp, whatever the yaw: length 8 gives 8 by 8 round a point 4
        // ahead of the foot.
        var area = new Rect(mid.X - length * 0.5f, mid.Y - length * 0.5f, length, length);
        // The height comes from GroundHeight and not from the kerb, as ramps also stand on the
        // beach.
        plan.Places.Add(
            new Place(PlaceKind.Ramp, name, new Vector3(foot.X, plan.GroundHeight(foot), foot.Y), yaw, area)
        );
    }

    private static void Fort(CityPlan plan, Block block)
    {
        // The fence follows the real outline, 1 inside it, while hangars and barracks are laid out
        // from the bounding rectangle and so have to pass AddIfInside. The points of inner serve
        // twice, as fence corners and as starting points for the watch towers.
        var inner = Inset(PlanGeometry.WithoutStraights(block.Property), 1f);
        FencePolygon(plan, inner, block.Front, 10f, 3.2f);
        Rect r = block.PropertyBounds;
        string d = block.District!.Name;
        var hangars = new[] { new Rect(r.X + 6f, r.YMax - 26f, 30f, 20f), new Rect(r.X + 42f, r.YMax - 26f, 30f, 20f) };
        foreach (Rect h in hangars)
            AddIfInside(
                plan,
                block,
                new Building(BuildingStyle.Hangar, d, h, 11f, LotPlanner.Flat, 180f, false, LotPlanner.NoRoof)
            );
        for (int i = 0; i < 2; i++)
        {
            var f = new Rect(r.X + 6f + i * 30f, r.Y + 8f, 24f, 9f);
            AddIfInside(
                plan,
                block,
                new Building(BuildingStyle.Barracks, d, f, 7f, LotPlanner.Flat, 0f, false, LotPlanner.NoRoof)
            );
        }
        // A chicane of concrete barriers inside the gate, low enough to vault, high enough to hide behind.
        Vector2 gate = Side(r, block.Front) - PlanGeometry.FromYaw(block.Front) * 9f;
        Vector2 across = PlanGeometry.Left(PlanGeometry.FromYaw(block.Front));
        Vector2 inward = -PlanGeometry.FromYaw(block.Front);
        // Measured across the way in, the first barrier covers -2 to 5 and the second, 6 farther
        // in, covers 6 to 13.
        plan.Ledges.Add(new Ledge(gate - across * 2f, gate + across * 5f, 0.9f, 0.6f));
        plan.Ledges.Add(new Ledge(gate + inward * 6f + across * 6f, gate + inward * 6f + across * 13f, 0.9f, 0.6f));
        foreach (Vector2 c in inner)
        {
            Vector2 toMid = (r.Center - c).Normalized;
            // At a square corner with the middle on its diagonal, 4 units put the tower's centre
            // 2.8 from either fence, so its 1.5 half-width stays 1.3 clear.
            Vector2 p = c + toMid * 4f;
            AddIfInside(
                plan,
                block,
                new Building(
                    BuildingStyle.WatchTower,
                    d,
                    new Rect(p.X - 1.5f, p.Y - 1.5f, 3f, 3f),
                    9f,
                    LotPlanner.Flat,
                    0f,
                    false,
                    LotPlanner.NoRoof
                )
            );
        }
    }

    /// <summary>The middle of the fort's landing ground, in the open half beside the barracks.</summary>
    public static Vector2 FortPad(Block block)
    {
        // The pad moves with the size of the bounds, while the hangars and barracks end at most 72
        // from the low-X side. In bounds 200 by 150 it lies at (156, 63) from the low corner.
        Rect r = block.PropertyBounds;
        return new Vector2(r.X + r.Width * 0.78f, r.Y + r.Height * 0.42f);
    }

    private static void AddIfInside(CityPlan plan, Block block, Building b)
    {
        // A building that does not fit is dropped silently, so a small or slanted fort may hold
        // fewer.
        if (LotPlanner.Fits(block, b.Footprint))
            plan.Buildings.Add(b);
    }

    private static void FenceRound(CityPlan plan, Rect r, float front, float gate, float height) =>
        FencePolygon(plan, new List<Vector2>(PlanGeometry.Corners(r)), front, gate, height);

    /// <summary>A fence along a counter-clockwise outline, with a gate in the middle of the side that faces front.</summary>
    private static void FencePolygon(CityPlan plan, List<Vector2> poly, float front, float gate, float height)
    {
        Vector2 f = PlanGeometry.FromYaw(front);
        for (int i = 0; i < poly.Count; i++)
        {
            Vector2 a = poly[i];
            Vector2 b = poly[(i + 1) % poly.Count];
            Vector2 u = (b - a).Normalized;
            // Left of an edge is inside for a counter-clockwise outline; the other winding would
            // put the gate on the opposite side.
            Vector2 outward = -PlanGeometry.Left(u);
            // 0.99 allows about 8 degrees between side and front. With no side that close there is
            // no gate, and a front split into two collinear sides would get two, so Fort passes
            // its outline through WithoutStraights first.
            if (Vector2.Dot(outward, f) > 0.99f)
            {
                Vector2 m = (a + b) * 0.5f;
                // A side of 60 with a gate of 8 gets fences from 0 to 26 and from 34 to 60; the
                // side must be longer than the gate.
                plan.Fences.Add(new Fence(a, m - u * (gate * 0.5f), height));
                plan.Fences.Add(new Fence(m + u * (gate * 0.5f), b, height));
            }
            else
                plan.Fences.Add(new Fence(a, b, height));
        }
    }

    /// <summary>A counter-clockwise outline moved inward by d along every side.</summary>
    public static List<Vector2> Inset(List<Vector2> poly, float d)
    {
        var result = new List<Vector2>();
        int n = poly.Count;
        for (int i = 0; i < n; i++)
        {
            // Each corner becomes the point d away from both of its sides, in the same order, so
            // result[i] belongs to poly[i]. A square from (0, 0) to (10, 10) with d = 1 becomes
            // (1, 1) to (9, 9).
            Vector2 p = poly[i];
            Vector2 next = (poly[(i + 1) % n] - p).Normalized;
            Vector2 prev = (poly[(i - 1 + n) % n] - p).Normalized;
            result.Add(p + PlanGeometry.Corner(next, d, prev, d));
        }
        return result;
    }
}
