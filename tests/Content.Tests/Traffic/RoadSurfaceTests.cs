/*
 * Checks the navigation geometry that RoadSurface makes from road points, given a width of 3 m a
 * lane. One test bakes the default city into a NavSurface, finds a path across it and samples the
 * path against the road centre lines with NearestRoad. The other builds a T-junction by hand with
 * Point and Link and reads the kerbs off the bounds of the geometry.
 */
using Content.City;
using Engine.Maths;
using Engine.Navigation;
using Game.Traffic;
using Xunit;

namespace Content.Tests.Traffic;

public sealed class RoadSurfaceTests
{
    [Fact]
    public void A_path_across_the_city_keeps_to_the_carriageway()
    {
        RoadPoint[] roads = CityPlan.Default.VehiclePoints;
        NavSurface surface = NavSurface.Bake(RoadSurface.Geometry(roads, 3f), RoadSurface.Settings);
        // The points with the smallest and largest X + Z, which lie at opposite ends of the city's
        // diagonal.
        RoadPoint from = roads[0],
            to = roads[0];
        foreach (RoadPoint p in roads)
        {
            if (p.Point.X + p.Point.Z < from.Point.X + from.Point.Z)
                from = p;
            if (p.Point.X + p.Point.Z > to.Point.X + to.Point.Z)
                to = p;
        }
        var path = new NavPath();
        Assert.True(surface.FindPath(from.Point, to.Point, NavAreas.AllAreas, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.True(Vector3.Distance(path.End, to.Point) < 2f);
        // Every stretch of the path stays over a road: sample it every 2 m.
        for (int i = 1; i < path.CornerCount; i++)
        {
            Vector3 a = path[i - 1],
                b = path[i];
            // A 5 m stretch gives 3 steps of about 1.67 m. The added one keeps the count above
            // zero, so two corners in the same place do not divide by zero below.
            int steps = (int)(Vector3.Distance(a, b) / 2f) + 1;
            for (int s = 0; s <= steps; s++)
            {
                Vector3 p = Vector3.Lerp(a, b, s / (float)steps);
                Assert.True(NearestRoad(roads, p) < 3f * 2f, "off the road at " + p);
            }
        }
    }

    [Fact]
    public void A_wide_road_ending_on_a_narrow_one_stops_at_its_far_kerb()
    {
        // A two-lane avenue from the south meets a one-lane street running east to west.
        RoadPoint node = Point(0f, 0f, 1),
            west = Point(-40f, 0f, 1),
            east = Point(40f, 0f, 1),
            south = Point(0f, -40f, 2);
        Link(node, west, east, south);
        Link(west, node);
        Link(east, node);
        Link(south, node);
        NavGeometry g = RoadSurface.Geometry(new[] { node, west, east, south }, 3f);
        // The one-lane street reaches 3 m to each side of its centre line, so its far kerb is at z
        // = 3. An avenue run on past the node by its own 2 × 3 m would push this to 6.
        Assert.Equal(3f, g.Bounds.Max.Z, 3);
        Assert.Equal(-40f, g.Bounds.Min.Z, 3);
    }

    private static RoadPoint Point(float x, float z, int lanes) =>
        new() { Point = new Vector3(x, 0f, z), LineCount = lanes };

    /// <summary>
    /// Replaces the point's links and works in one direction, so a point is given all its
    /// neighbours in one call and the way back needs its own.
    /// </summary>
    private static void Link(RoadPoint from, params RoadPoint[] to)
    {
        from.RoadLinks = new RoadLink[to.Length];
        for (int i = 0; i < to.Length; i++)
            from.RoadLinks[i] = new RoadLink { Link = to[i] };
    }

    /// <summary>
    /// Distance on the ground plane from p to the closest link, or float.MaxValue if there are no
    /// links.
    /// </summary>
    private static float NearestRoad(RoadPoint[] roads, Vector3 p)
    {
        float best = float.MaxValue;
        foreach (RoadPoint r in roads)
        {
            foreach (RoadLink l in r.RoadLinks)
            {
                Vector3 a = r.Point.Flat,
                    ab = l.Link.Point.Flat - a;
                // The share of the way along the link nearest to p, held to its ends: on a link
                // from x = 0 to 40, a p at x = 50 gives 1.25, cut to 1, and a distance of 10. A
                // link of no length counts as a point, which avoids dividing by zero.
                float t =
                    ab.LengthSquared < 1e-6f ? 0f : Mathx.Clamp(Vector3.Dot(p.Flat - a, ab) / ab.LengthSquared, 0f, 1f);
                best = System.MathF.Min(best, Vector3.Distance(a + ab * t, p.Flat));
            }
        }
        return best;
    }
}
