/*
 * Checks where TrafficManager places lanes between two road points and which road a car takes
 * next. P and Join build small two-way graphs, and the shared manager supplies a lane width of 3
 * and a crossroad offset of 1. CalcTargetPoint returns a lane's start and end, while GetNextRoute
 * changes the from, to and line it is given.
 */
using Engine.Maths;
using Game.Traffic;
using Xunit;

namespace Game.Tests.Traffic;

public sealed class TrafficLaneTests
{
    private static RoadPoint P(float x, float z, int lines = 2) =>
        new() { Point = new Vector3(x, 0f, z), LineCount = lines };

    private static void Join(RoadPoint a, RoadPoint b, float spacer = 1f)
    {
        // Appends to both ends and keeps earlier links, so a point becomes a crossroad by being
        // joined again.
        a.RoadLinks = [.. a.RoadLinks, new RoadLink { Link = b, SpacerLineWidth = spacer }];
        b.RoadLinks = [.. b.RoadLinks, new RoadLink { Link = a, SpacerLineWidth = spacer }];
    }

    private static readonly TrafficManager Traffic = new() { RoadLineSize = 3f, OffsetFromCrossRoadPoint = 1f };

    [Fact]
    public void OnAStraightRoadLanesKeepRightOfTheStripOneWidthApartAndLifted()
    {
        // The outer points a and d give b and c two links each, so that neither is a dead end or a
        // crossroad.
        RoadPoint a = P(0f, -50f),
            b = P(0f, 0f),
            c = P(0f, 50f),
            d = P(0f, 100f);
        Join(a, b);
        Join(b, c);
        Join(c, d);
        // Heading +z, right is +x.
        Traffic.CalcTargetPoint(b, c, 1, out Vector3 start1, out Vector3 end1);
        Traffic.CalcTargetPoint(b, c, 2, out Vector3 start2, out _);
        // 2.5 equals the strip of 1 plus half a lane of 3, the second lane lies 3 further out at
        // 5.5, and 0.5 is the lift above the road.
        Assert.Equal(new Vector3(2.5f, 0.5f, 0f), start1);
        Assert.Equal(new Vector3(2.5f, 0.5f, 50f), end1);
        Assert.Equal(new Vector3(5.5f, 0.5f, 0f), start2);
        // The other way round runs on the other side.
        Traffic.CalcTargetPoint(c, b, 1, out Vector3 back, out _);
        Assert.Equal(new Vector3(-2.5f, 0.5f, 50f), back);
    }

    [Fact]
    public void LanesStopShortOfACrossroadByTheShiftOfEachOfItsLanes()
    {
        RoadPoint from = P(0f, -50f),
            cross = P(0f, 0f),
            e = P(50f, 0f),
            w = P(-50f, 0f);
        Join(from, cross);
        Join(cross, e);
        Join(cross, w);
        Traffic.CalcTargetPoint(from, cross, 1, out _, out Vector3 end);
        // The stop 8 short of the crossing equals two lanes of 3, the strip of 1 and the offset of
        // 1.
        Assert.Equal(-8f, end.Z, 4);
    }

    [Fact]
    public void RoutesTurnBackAtDeadEndsAndKeepTheirLaneIntoANarrowerRoad()
    {
        RoadPoint a = P(0f, 0f),
            end = P(0f, 40f);
        Join(a, end);
        RoadPoint from = a,
            to = end;
        int line = 2;
        // The end point links only back to a, so the two references must come back swapped.
        Traffic.GetNextRoute(ref from, ref to, ref line);
        Assert.Same(end, from);
        Assert.Same(a, to);

        RoadPoint wide = P(0f, 0f, 2),
            mid = P(0f, 40f, 2),
            narrow = P(0f, 80f, 1);
        Join(wide, mid);
        Join(mid, narrow);
        from = wide;
        to = mid;
        line = 2;
        Traffic.GetNextRoute(ref from, ref to, ref line);
        Assert.Same(narrow, to);
        Assert.Equal(1, line);
    }
}
