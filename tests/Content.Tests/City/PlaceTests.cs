/*
 * Checks that the plan holds the places the game needs, that each has the surroundings it calls
 * for, and that all can be reached on foot. The walking test works in two stages: ReachablePoint
 * floods a fine grid around a place until it meets a pedestrian point, then RoadMapTests.Reachable
 * follows the links from the hospital's point. A place passes when its own pedestrian point is in
 * that network. Obstacles decides which grid cells a walker can enter.
 */
using System;
using System.Collections.Generic;
using Content.City;
using Engine.Maths;
using Game.Traffic;
using Xunit;

namespace Content.Tests.City;

/// <summary>The named places are all there, stand on open ground and can be walked to from the hospital.</summary>
public sealed class PlaceTests
{
    private static readonly CityPlan Plan = CityPlan.Default;
    /// <summary>
    /// Must stay below Plan, since static fields are set in written order.
    /// </summary>
    private static readonly Obstacles Things = new(Plan);

    /// <summary>Cells of the walking grid round a place, in units.</summary>
    private const float Step = 0.5f;

    private const float HalfWalker = 0.35f;

    public static TheoryData<PlaceKind, int> Counts =>
        new()
        {
            { PlaceKind.Hospital, 1 },
            { PlaceKind.PoliceStation, 1 },
            { PlaceKind.Port, 2 },
            { PlaceKind.Garage, 1 },
            { PlaceKind.MetroStation, 3 },
            { PlaceKind.Helipad, 1 },
            { PlaceKind.JewelleryShop, 1 },
            { PlaceKind.GangArena, 1 },
            { PlaceKind.BikeCourse, 1 },
            { PlaceKind.AmmunitionCounter, 1 },
        };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_kind_of_place_is_there_as_often_as_the_game_needs(PlaceKind kind, int count) =>
        Assert.Equal(count, Plan.Places.FindAll(p => p.Kind == kind).Count);

    [Fact]
    public void The_jewellery_shop_has_its_screen_and_there_are_ramps_and_room_for_a_bike_course()
    {
        Place shop = Plan.Place(PlaceKind.JewelleryShop);
        // The shop and its building are tied together only by having the same name.
        Building b = Plan.Buildings.Find(x => x.Name == shop.Name)!;
        VideoScreen screen = b.Screen!.Value;
        // This is the screen's lower edge: a screen 3 high centred at 5 starts at 3.5. It must be
        // at least 2.5 up and no higher than the building.
        Assert.InRange(screen.Centre.Y - screen.Height * 0.5f, 2.5f, b.Height);
        Assert.True(Plan.Ramps.Count >= 3);
        Rect course = Plan.Place(PlaceKind.BikeCourse).Area;
        Assert.True(course.Width >= 60f && course.Height >= 60f, $"bike course only {course}");
        foreach (Building x in Plan.Buildings)
            Assert.False(course.Overlaps(x.Footprint), $"{x.Style} stands in the bike course");
    }

    [Fact]
    public void The_arena_has_lights_and_stands_clear_of_the_fight_and_the_warehouse_yards_their_clutter()
    {
        Place pit = Plan.Place(PlaceKind.GangArena);
        Rect arena = pit.Area;
        Assert.Contains(Plan.Props, p => p.Kind == PropKind.Lamp && arena.Contains(p.Position.XZ));
        // The fight is watched out to the pit's longer half-width from its centre: the stands keep beyond that.
        float fight = MathF.Max(arena.Width, arena.Height) * 0.5f;
        Assert.Equal(3, Plan.Terraces.Count);
        Assert.Single(Plan.Terraces, t => t.Roofed);
        foreach (Terrace t in Plan.Terraces)
        {
            // Distance from the pit's centre to the stand, less the fight's reach: in a pit of 20
            // by 30 the reach is 15, so a stand must be more than 16 away.
            float gap = PlanGeometry.SegmentToPolygon(pit.Position.XZ, pit.Position.XZ, t.Footprint()) - fight;
            Assert.True(gap > 1f, $"the stand at {t.From} comes within {gap} m of the fight");
        }
        int all = 0;
        var yards = new HashSet<Block>();
        foreach (Building w in Plan.Buildings.FindAll(b => b.Style == BuildingStyle.Warehouse))
        {
            // Warehouses can share a block, and its yard is counted once so that its clutter does
            // not enter the total twice.
            if (!yards.Add(Plan.BlockAt(w.Footprint.Center)!))
                continue;
            Rect yard = Plan.BlockAt(w.Footprint.Center)!.PropertyBounds;
            // The pattern takes both kinds together before the yard test applies, so barrels
            // outside the yard are not counted.
            int clutter = Plan
                .Props.FindAll(p => p.Kind is PropKind.Crate or PropKind.Barrel && yard.Contains(p.Position.XZ))
                .Count;
            // A small lot's yard is little more than its loading bay.
            Assert.True(clutter >= 2, $"the yard of {w.Name} at {w.Footprint} holds {clutter} crates and barrels");
            all += clutter;
        }
        Assert.True(all >= 60, $"the warehouse yards hold only {all} crates and barrels");
    }

    [Fact]
    public void Every_place_stands_on_the_ground_outside_every_building()
    {
        foreach (Place p in Plan.Places)
        {
            // Compared exactly: a place's height has to be the very value that GroundHeight gives.
            Assert.Equal(Plan.GroundHeight(p.Position.XZ), p.Position.Y);
            Assert.True(p.Position.Y > CityHeights.Water, $"{p.Name} is under water");
            foreach (Building b in Plan.Buildings)
                Assert.False(b.Footprint.Contains(p.Position.XZ), $"{p.Name} is inside a {b.Style}");
        }
    }

    [Fact]
    public void Every_place_can_be_walked_to_from_the_hospital()
    {
        // All places are compared with this one network, so it is built once before the loop.
        RoadPoint start = ReachablePoint(Plan.Place(PlaceKind.Hospital))!;
        HashSet<RoadPoint> network = RoadMapTests.Reachable(start);
        foreach (Place p in Plan.Places)
        {
            RoadPoint? reached = ReachablePoint(p);
            Assert.True(reached != null, $"no pavement can be reached on foot from {p.Name}");
            Assert.Contains(reached, network);
        }
    }

    /// <summary>A pedestrian point that a walker leaving the place reaches over open ground, found on a fine grid.</summary>
    private static RoadPoint? ReachablePoint(Place place)
    {
        // The grid is a square of 120 units centred on the place: 240 cells a side, with the place
        // at the corner of cell 120, whose middle is a quarter unit off on each axis.
        Vector2 origin = place.Position.XZ - new Vector2(60f, 60f);
        int n = (int)(120f / Step);
        var near = new List<Building>();
        foreach (Building b in Plan.Buildings)
        {
            if (new Rect(origin.X, origin.Y, 120f, 120f).Overlaps(b.Footprint))
                near.Add(b);
        }
        // The square's corners are about 85 units from its centre, so 90 takes in every prop
        // centred within it and a little beyond.
        var props = Plan.Props.FindAll(q => (q.Position.XZ - place.Position.XZ).Length < 90f);
        var targets = new Dictionary<(int, int), RoadPoint>();
        foreach (RoadPoint rp in Plan.PedestrianPoints)
        {
            Vector2 c = (rp.Point.XZ - origin) / Step;
            // The sign is tested before the cast, because a cast cuts toward zero and would put
            // -0.5 into cell 0. If two points share a cell, the later one stays.
            if (c.X >= 0 && c.Y >= 0 && c.X < n && c.Y < n)
                targets[((int)c.X, (int)c.Y)] = rp;
        }
        var seen = new bool[n, n];
        var open = new Queue<(int, int)>();
        // The first cell is queued without asking whether it is blocked.
        open.Enqueue((n / 2, n / 2));
        seen[n / 2, n / 2] = true;
        while (open.Count > 0)
        {
            var (x, z) = open.Dequeue();
            // Cells come out in order of steps from the place, so the first hit is the fewest
            // steps away.
            if (targets.TryGetValue((x, z), out RoadPoint? hit))
                return hit;
            // Only the four straight neighbours are tried, so a walk cannot slip diagonally
            // between two blocked cells.
            foreach (var (dx, dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                int nx = x + dx;
                int nz = z + dz;
                if (nx < 0 || nz < 0 || nx >= n || nz >= n || seen[nx, nz])
                    continue;
                // Marked before the test, so a blocked cell is not tested again from another side
                // and an open one is not queued twice.
                seen[nx, nz] = true;
                Vector2 at = origin + new Vector2(nx + 0.5f, nz + 0.5f) * Step;
                if (!Things.Blocks(at, HalfWalker, near, props))
                    open.Enqueue((nx, nz));
            }
        }
        // The flood ran out: the place is closed in, or no pedestrian point within the square can
        // be reached.
        return null;
    }
}
