/*
 * Holds both road maps, the one for vehicles and the one for pedestrians, to the rules that
 * traffic takes for granted: a connected graph of mutual links, bounded segment lengths, speed
 * limits, gentle turns and lanes that run forward. Most tests run once per map, with Points
 * picking the array by name. Further tests place junctions within sectors, send each map through
 * its text form and back, and build the city again to compare. Reachable, the walk over the links,
 * also serves PlaceTests.
 */
using System;
using System.Collections.Generic;
using Content.City;
using Engine.Maths;
using Game.Core;
using Game.Traffic;
using Xunit;

namespace Content.Tests.City;

/// <summary>What traffic relies on in both road maps without checking it.</summary>
public sealed class RoadMapTests
{
    private static readonly CityPlan Plan = CityPlan.Default;

    public static TheoryData<string> Maps => new() { "vehicle", "pedestrian" };

    private static RoadPoint[] Points(string map) => map == "vehicle" ? Plan.VehiclePoints : Plan.PedestrianPoints;

    [Theory]
    [MemberData(nameof(Maps))]
    public void Links_are_mutual_no_point_is_a_dead_end_and_the_map_is_one_piece(string map)
    {
        RoadPoint[] points = Points(map);
        // Points are told apart by reference, so a link to an equal copy outside the array is not
        // taken for a known point.
        var known = new HashSet<RoadPoint>(points, ReferenceEqualityComparer.Instance);
        foreach (RoadPoint p in points)
        {
            Assert.True(p.RoadLinks.Length >= 2, $"dead end at {p.Point}");
            foreach (RoadLink l in p.RoadLinks)
            {
                Assert.NotSame(p, l.Link);
                Assert.Contains(l.Link, known);
                Assert.Contains(l.Link.RoadLinks, back => ReferenceEquals(back.Link, p));
            }
        }
        // As links go both ways, reaching all points from the first means that each can reach all
        // others.
        Assert.Equal(points.Length, Reachable(points[0]).Count);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Segments_are_between_twenty_and_fifty_long_where_cars_drive(string map)
    {
        // Only cars need the long minimum; a pedestrian segment may be as short as 2.
        float shortest = map == "vehicle" ? 20f : 2f;
        foreach (RoadPoint p in Points(map))
        {
            foreach (RoadLink l in p.RoadLinks)
            {
                float d = Vector3.Distance(p.Point, l.Link.Point);
                Assert.InRange(d, shortest, RoadMapSketch.MaxSegment + 1e-3f);
            }
        }
    }

    [Fact]
    public void Cars_keep_to_each_street_s_limit_and_walkers_have_none()
    {
        foreach (RoadPoint p in Plan.VehiclePoints)
        {
            RoadNode? node = Plan.Roads.NodeAt(p.Point.XZ);
            // At a road node the node's own limit decides; between nodes a point with two lines is
            // taken to be on an avenue, which gives 60, and all others give 40.
            bool avenueOnly = node != null ? node.SpeedLimit == 60f : p.LineCount == 2;
            Assert.Equal(avenueOnly ? 60f : 40f, p.SpeedLimit);
        }
        Assert.All(Plan.PedestrianPoints, p => Assert.Equal(float.MaxValue, p.SpeedLimit));
    }

    [Fact]
    public void No_car_ever_turns_sharper_than_a_right_angle()
    {
        foreach (RoadPoint p in Plan.VehiclePoints)
        {
            foreach (RoadLink inLink in p.RoadLinks)
            {
                Vector3 arrive = (p.Point - inLink.Link.Point).Normalized;
                foreach (RoadLink outLink in p.RoadLinks)
                {
                    if (outLink == inLink)
                        continue;
                    Vector3 leave = (outLink.Link.Point - p.Point).Normalized;
                    // The product is 1 straight on, 0 at a right angle and negative beyond it. The
                    // small allowance keeps an exact right angle from failing through rounding.
                    Assert.True(Vector3.Dot(arrive, leave) > -1e-3f, $"turn over 90 degrees at {p.Point}");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_lane_runs_the_way_of_its_segment_after_the_pull_backs(string map)
    {
        foreach (RoadPoint from in Points(map))
        {
            foreach (RoadLink l in from.RoadLinks)
            {
                RoadPoint to = l.Link;
                Vector3 d = (to.Point - from.Point).Normalized;
                for (int line = 1; line <= Math.Max(from.LineCount, to.LineCount); line++)
                {
                    var (start, end) =
                        map == "vehicle" ? LaneLines.Lane(from, to, line) : LaneLines.Walk(from, to, line);
                    // What is left must run more than one unit forward. A walking segment of 2
                    // between two crossroads of one line loses 0.3 at each end and keeps 1.4.
                    Assert.True(
                        Vector3.Dot(end - start, d) > 1f,
                        $"lane {line} from {from.Point} to {to.Point} reverses"
                    );
                }
            }
        }
    }

    [Fact]
    public void Each_junction_and_its_crossings_lie_inside_one_sector()
    {
        foreach (JunctionArea j in Plan.Junctions.Values)
        {
            int sector = CityGrid.SectorOf(j.Node.Position);
            // Ruling out -1 first matters, since a node and an outline that both gave -1 would
            // pass the comparison below.
            Assert.NotEqual(-1, sector);
            Assert.True(CityGrid.OnLattice(j.Node.Position.X) && CityGrid.OnLattice(j.Node.Position.Y));
            foreach (Vector2 p in j.Outline)
                Assert.Equal(sector, CityGrid.SectorOf(p));
            foreach (Crossing c in Plan.Crossings)
            {
                // Crossings are tied to their junction by the node's id.
                if (c.Junction == j.Node.Id)
                {
                    Assert.Equal(sector, CityGrid.SectorOf(c.From));
                    Assert.Equal(sector, CityGrid.SectorOf(c.To));
                }
            }
        }
        foreach (RoadPoint p in Plan.VehiclePoints)
        {
            // Only a road node may join three or more links, so a junction cannot arise partway
            // along a street.
            if (p.RoadLinks.Length >= 3)
                Assert.NotNull(Plan.Roads.NodeAt(p.Point.XZ));
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_map_text_reads_back_to_the_same_graph(string map)
    {
        string text = map == "vehicle" ? Plan.VehicleMapText() : Plan.PedestrianMapText();
        // The opening and closing text are fixed to the letter, type name included.
        Assert.StartsWith("{\"$content\":[{\"Point\":{\"x\":", text);
        Assert.EndsWith(",\"$type\":\"Game.Traffic.RoadPoint[]\"}", text);

        var read = (RoadPoint[])DrennetSerializier.JSONDeserialize(text)!;

        RoadPoint[] points = Points(map);
        Assert.Equal(points.Length, read.Length);
        // Points and links must come back in the same order. The points that links lead to are
        // compared by position, since reading makes new objects.
        for (int i = 0; i < points.Length; i++)
        {
            Assert.Equal(points[i].Point, read[i].Point);
            Assert.Equal(points[i].LineCount, read[i].LineCount);
            Assert.Equal(points[i].SpeedLimit, read[i].SpeedLimit);
            Assert.Equal(points[i].RoadLinks.Length, read[i].RoadLinks.Length);
            for (int k = 0; k < points[i].RoadLinks.Length; k++)
            {
                Assert.Equal(points[i].RoadLinks[k].Link.Point, read[i].RoadLinks[k].Link.Point);
                Assert.Equal(points[i].RoadLinks[k].SpacerLineWidth, read[i].RoadLinks[k].SpacerLineWidth);
            }
        }
        // Reachable goes by reference, so this fails if links were read as separate copies of
        // their points instead of the ones in the array.
        Assert.Equal(Reachable(read[0]).Count, read.Length);
        Assert.Equal(text, DrennetSerializier.JSONSerialize(read));
    }

    [Fact]
    public void The_same_seed_makes_the_same_city()
    {
        // Builds a second city from the default seed to set against the shared plan.
        CityPlan again = CityPlan.Build(CityPlan.DefaultSeed);
        Assert.Equal(Plan.VehicleMapText(), again.VehicleMapText());
        Assert.Equal(Plan.PedestrianMapText(), again.PedestrianMapText());
        // Buildings are compared through BuildingsEqual, which looks at the number of roof items
        // but not at the items themselves.
        Assert.Equal(Plan.Buildings, again.Buildings, BuildingsEqual);
        Assert.Equal(Plan.Props, again.Props);
    }

    private static bool BuildingsEqual(Building a, Building b) =>
        a.Footprint == b.Footprint && a.Height == b.Height && a.Style == b.Style && a.Roof.Count == b.Roof.Count;

    internal static HashSet<RoadPoint> Reachable(RoadPoint start)
    {
        // The start is in the set from the outset, so it counts and is not pushed again when a
        // link leads back to it.
        var seen = new HashSet<RoadPoint>(ReferenceEqualityComparer.Instance) { start };
        var open = new Stack<RoadPoint>();
        open.Push(start);
        while (open.Count > 0)
        {
            foreach (RoadLink l in open.Pop().RoadLinks)
            {
                // Add is true only the first time a point is met, which ends the walk on a graph
                // full of loops.
                if (seen.Add(l.Link))
                    open.Push(l.Link);
            }
        }
        return seen;
    }
}
