/*
 * Checks the lane geometry and route choice of SpawnTest on small hand-built road graphs. Each
 * test places points with At, joins them with Link, then calls a SpawnTest directly without
 * running a frame. The links must be in place before the call, because they decide where a lane
 * has to stop short and where a route can go on.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.DevTools.Traffic;
using Game.Traffic;
using Xunit;

namespace Game.Tests.DevTools;

public sealed class SpawnTestTests : System.IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    private static RoadPoint At(float x, float z, int lines = 2) =>
        new() { Point = new Vector3(x, 0f, z), LineCount = lines };

    /// <summary>
    /// Joins one way only, by giving a a longer list of links; a road open both ways takes a second
    /// call with the points swapped.
    /// </summary>
    private static void Link(RoadPoint a, RoadPoint b) => a.RoadLinks = [.. a.RoadLinks, new RoadLink { Link = b }];

    [Fact]
    public void ALaneIntoACrossroadStopsShortByItsShiftPerLane()
    {
        RoadPoint end = At(0f, 0f);
        RoadPoint cross = At(0f, 20f);
        Link(end, cross);
        foreach (RoadPoint arm in new[] { At(0f, 40f), At(20f, 20f), At(-20f, 20f), end })
            Link(cross, arm);
        var test = new SceneObject("Lanes").Add(new SpawnTest { RoadLineSize = 3f, OffsetFromCrossRoadPoint = 1f });
        test.CalcTargetPoint(end, cross, 1, out Vector3 start, out Vector3 stop);
        // (3 + 1) a lane times 2 lanes short of the crossroad, half a lane to the side, half a unit up.
        Assert.Equal(12f, stop.Z, 3);
        Assert.Equal(1.5f, System.MathF.Abs(stop.X), 3);
        Assert.Equal(0.5f, stop.Y, 3);
        Assert.Equal(0f, start.Z, 3);
        Assert.Equal(System.MathF.Sign(start.X), System.MathF.Sign(stop.X));
    }

    /// <summary>
    /// Coinciding points give no direction to shift along, so just the half-unit lift remains. The
    /// limit of 7 comes down to 6, a multiple of three.
    /// </summary>
    [Fact]
    public void CoincidingPointsPutBothEndsOnThePointsAndTheTransformerCountKeepsToThrees()
    {
        RoadPoint a = At(5f, 5f),
            b = At(5f, 5f);
        Link(a, b);
        var test = new SceneObject("Lanes").Add(new SpawnTest());
        test.CalcTargetPoint(a, b, 1, out Vector3 start, out Vector3 stop);
        Assert.Equal(new Vector3(5f, 0.5f, 5f), start);
        Assert.Equal(new Vector3(5f, 0.5f, 5f), stop);
        test.TransformersMaxCount = 7;
        Assert.Equal(6, test.TransformersMaxCountOnHighLevel);
    }

    [Fact]
    public void ARouteWhoseOnlyWayLeadsBackTurnsRound()
    {
        RoadPoint a = At(0f, 0f, 1),
            b = At(0f, 10f, 1);
        Link(a, b);
        Link(b, a);
        var test = new SceneObject("Lanes").Add(new SpawnTest());
        RoadPoint from = a,
            to = b;
        int line = 1;
        test.GetNextRoute(ref from, ref to, ref line);
        Assert.Same(b, from);
        Assert.Same(a, to);
        Assert.Equal(1, line);
    }
}
