/*
 * Checks the speed limit CornerPace.Limit gives a car, in km/h, from the corner ahead and from the
 * angle between its nose and its way. RightTurn bakes a small L-shaped street into a navigation
 * surface and finds a real path round the bend, which two of the tests measure along. The angle
 * test passes no path at all, so that only the heading can slow the car.
 */
using Engine.Maths;
using Engine.Navigation;
using Game.Traffic;
using Xunit;

namespace Game.Tests.Traffic;

public sealed class CornerPaceTests
{
    private const float Cruise = 190f;

    // A street runs 60 m north, then turns right for 60 m east.
    private static NavPath RightTurn()
    {
        RoadPoint south = Point(0f, 0f),
            bend = Point(0f, 60f),
            east = Point(60f, 60f);
        Link(south, bend);
        Link(bend, south, east);
        Link(east, bend);
        NavSurface surface = NavSurface.Bake(
            RoadSurface.Geometry(new[] { south, bend, east }, 3f),
            RoadSurface.Settings
        );
        var path = new NavPath();
        // Both asserts guard the set-up: without a found path that bends, the speed checks would
        // be measuring a straight run.
        Assert.True(surface.FindPath(new Vector3(1.5f, 0f, 2f), new Vector3(58f, 0f, 61.5f), NavAreas.AllAreas, path));
        Assert.True(path.CornerCount >= 3, "the path turns at the bend");
        return path;
    }

    [Fact]
    public void A_car_slows_as_it_nears_a_right_angled_corner()
    {
        NavPath path = RightTurn();
        // Starts at the largest float so the first limit passes; after that each must be strictly
        // lower, so two positions both held at the cruise speed would fail.
        float previous = float.MaxValue;
        foreach (float z in new[] { 5f, 20f, 35f, 45f, 52f })
        {
            var at = new Vector3(1.5f, 0f, z);
            float limit = CornerPace.Limit(path, 1, at, Vector3.Forward, path[1] - at, Cruise);
            Assert.True(limit < previous, "slower at z " + z + " (" + limit + " km/h)");
            previous = limit;
        }
        Assert.True(previous < 30f, "near the corner it crawls (" + previous + " km/h)");
    }

    [Fact]
    public void A_long_straight_lets_it_run_and_the_cruise_speed_caps_it()
    {
        NavPath path = RightTurn();
        var at = new Vector3(1.5f, 0f, 2f);
        float open = CornerPace.Limit(path, 1, at, Vector3.Forward, path[1] - at, Cruise);
        Assert.True(open > 60f, "far from the corner it runs (" + open + " km/h)");
        // The same spot allows more than 60 km/h, so a cruise speed of 20 has to come back
        // exactly.
        Assert.Equal(20f, CornerPace.Limit(path, 1, at, Vector3.Forward, path[1] - at, 20f));
    }

    /// <summary>
    /// 90 and 150 degrees expect the same 17 km/h: beyond a right angle the limit falls no further.
    /// Each value has 5 km/h of play.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(45f, 40f)]
    [InlineData(90f, 17f)]
    [InlineData(150f, 17f)]
    public void A_car_pointing_away_from_its_way_goes_slowly(float offDegrees, float atMostKmh)
    {
        Vector3 heading = Quaternion.Euler(0f, offDegrees, 0f) * Vector3.Forward;
        float limit = CornerPace.Limit(null, 0, Vector3.Zero, Vector3.Forward, heading, Cruise);
        Assert.True(limit <= atMostKmh + 5f && limit >= atMostKmh - 5f, offDegrees + " degrees off: " + limit);
    }

    private static RoadPoint Point(float x, float z) => new() { Point = new Vector3(x, 0f, z), LineCount = 1 };

    /// <summary>
    /// Sets the links of one end only and replaces those it had, so a two-way street needs a call
    /// from each end with all its neighbours at once.
    /// </summary>
    private static void Link(RoadPoint from, params RoadPoint[] to)
    {
        from.RoadLinks = new RoadLink[to.Length];
        for (int i = 0; i < to.Length; i++)
            from.RoadLinks[i] = new RoadLink { Link = to[i], SpacerLineWidth = 0.2f };
    }
}
