/*
 * Checks the finished city plan for free room along the lines that cars and walkers follow, and
 * for props and buildings that stand where they should not. LaneLines turns each pair of linked
 * road points into the start and end of a lane, and Obstacles names the first thing that line
 * comes too near. A null answer therefore means clear, and any other answer goes into the failure
 * message. The last two tests measure props and buildings against the ground and the road segments
 * directly.
 */
using System;
using Content.City;
using Engine.Maths;
using Game.Traffic;
using Xunit;

namespace Content.Tests.City;

/// <summary>Lanes and pavements are clear: what traffic and walkers follow, read through traffic's own formula.</summary>
public sealed class ClearanceTests
{
    /// <summary>Half a car's width.</summary>
    private const float HalfCar = 1.05f;

    /// <summary>A walker's shoulders.</summary>
    private const float HalfWalker = 0.4f;

    private static readonly CityPlan Plan = CityPlan.Default;
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Plan or it
    /// would be given null.
    /// </summary>
    private static readonly Obstacles Things = new(Plan);

    [Fact]
    public void Every_lane_keeps_half_a_car_clear_of_kerbs_buildings_props_and_posts()
    {
        foreach (RoadPoint from in Plan.VehiclePoints)
        {
            foreach (RoadLink l in from.RoadLinks)
            {
                // Lanes count from 1, and the wider end decides how many there are: between a
                // point of one line and a point of two, lanes 1 and 2 are both tested.
                for (int line = 1; line <= Math.Max(from.LineCount, l.Link.LineCount); line++)
                {
                    var (start, end) = LaneLines.Lane(from, l.Link, line);
                    string? hit = Things.Hit(start.XZ, end.XZ, HalfCar, kerbs: true);
                    Assert.True(hit == null, $"lane {line} from {from.Point} to {l.Link.Point} meets {hit}");
                }
            }
        }
    }

    [Fact]
    public void Cars_cutting_across_a_junction_clear_its_kerbs_and_posts()
    {
        foreach (RoadPoint j in Plan.VehiclePoints)
        {
            // LaneLines pulls lanes back only at points with three or more links, so elsewhere no
            // gap is left to cut across.
            if (j.RoadLinks.Length < 3)
                continue;
            foreach (RoadLink inLink in j.RoadLinks)
            {
                RoadPoint x = inLink.Link;
                foreach (RoadLink outLink in j.RoadLinks)
                {
                    // Going back out by the link the car came in on is a U-turn, which is not
                    // tested.
                    if (outLink == inLink)
                        continue;
                    for (int a = 1; a <= Math.Max(x.LineCount, j.LineCount); a++)
                    {
                        for (int b = 1; b <= Math.Max(j.LineCount, outLink.Link.LineCount); b++)
                        {
                            // The path through the junction is taken as the straight line from the
                            // end of the arriving lane to the start of the leaving one, for each
                            // pairing of lanes.
                            Vector3 arrive = LaneLines.Lane(x, j, a).End;
                            Vector3 leave = LaneLines.Lane(j, outLink.Link, b).Start;
                            string? hit = Things.Hit(arrive.XZ, leave.XZ, HalfCar, kerbs: true);
                            Assert.True(hit == null, $"turn at {j.Point} from lane {a} to {b} meets {hit}");
                        }
                    }
                }
            }
        }
    }

    [Fact]
    public void Walking_lines_lie_at_foot_height_and_keep_clear_of_buildings_props_walls_and_posts()
    {
        foreach (RoadPoint from in Plan.PedestrianPoints)
        {
            Assert.Equal(CityHeights.Kerb, from.Point.Y);
            Assert.Equal(CityHeights.Kerb, Plan.GroundHeight(from.Point.XZ));
            foreach (RoadLink l in from.RoadLinks)
            {
                for (int line = 1; line <= from.LineCount; line++)
                {
                    var (start, end) = LaneLines.Walk(from, l.Link, line);
                    // Walkers are at kerb height already, so kerbs are no obstacle to them.
                    string? hit = Things.Hit(start.XZ, end.XZ, HalfWalker, kerbs: false);
                    Assert.True(hit == null, $"walking line {line} from {from.Point} to {l.Link.Point} meets {hit}");
                }
            }
        }
    }

    [Fact]
    public void Every_prop_stands_on_the_ground_beneath_it()
    {
        // The beach's sand falls toward the sea, so what stands on it cannot simply stand at kerb height.
        foreach (Prop p in Plan.Props)
        {
            float ground = Plan.GroundHeight(p.Position.XZ);
            Assert.True(
                MathF.Abs(ground - p.Position.Y) < 0.05f,
                $"{p.Kind} at {p.Position} stands off the ground at {ground}"
            );
        }
    }

    [Fact]
    public void Nothing_stands_on_a_carriageway_and_no_post_in_a_junction()
    {
        foreach (Prop p in Plan.Props)
        {
            foreach (RoadSegment s in Plan.Roads.Segments)
            {
                // The distance is to the segment's middle line, so a prop needs half the
                // carriageway plus its own radius.
                float d = PlanGeometry.DistanceToSegment(p.Position.XZ, s.A.Position, s.B.Position);
                Assert.True(
                    d >= s.Profile.HalfCarriageway + p.Radius,
                    $"{p.Kind} at {p.Position} stands on {s.Street.Name}"
                );
            }
            if (!p.IsPost)
                continue;
            foreach (JunctionArea j in Plan.Junctions.Values)
                Assert.False(
                    PlanGeometry.Contains(j.Outline, p.Position.XZ),
                    $"{p.Kind} at {p.Position} in a junction"
                );
        }
        foreach (Building b in Plan.Buildings)
        {
            // Buildings must clear the whole half-width of the street, not just the carriageway,
            // give or take a centimetre for rounding.
            foreach (RoadSegment s in Plan.Roads.Segments)
            {
                float d = PlanGeometry.SegmentToPolygon(s.A.Position, s.B.Position, PlanGeometry.Corners(b.Footprint));
                Assert.True(
                    d >= s.Profile.HalfWidth - 0.01f,
                    $"{b.Style} at {b.Footprint} reaches into {s.Street.Name}"
                );
            }
        }
    }
}
