/*
 * Bakes the default city's pedestrian and vehicle plans with RoadMaps.Bake, reads the result back
 * through DrennetSerializier and checks the graph that comes out. The pavement map has to come
 * back unchanged, so Signature reduces both graphs to sorted strings that can be compared. The
 * road map may hold points the plan lacks, so it is checked by rules on its points and links
 * instead.
 */
using System;
using System.Collections.Generic;
using Content.City;
using Content.Population;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Traffic;
using Xunit;

namespace Content.Tests.Population;

public sealed class RoadMapsTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void ThePavementMapReadsBackAsTheCitysGraph()
    {
        RoadPoint[] plan = CityPlan.Default.PedestrianPoints;
        var baked = (RoadPoint[])DrennetSerializier.JSONDeserialize(RoadMaps.Bake(plan))!;
        Assert.Equal(Signature(plan), Signature(baked));
    }

    [Fact]
    public void TheRoadMapKeepsEveryStreetPointShortStretchesAndSlowJunctions()
    {
        RoadPoint[] plan = CityPlan.Default.VehiclePoints;
        var baked = (RoadPoint[])
            DrennetSerializier.JSONDeserialize(
                RoadMaps.Bake(plan, RoadMaps.CrossroadLimit, RoadMaps.VehicleNodeSpacing)
            )!;
        var places = new HashSet<Vector3>();
        foreach (RoadPoint p in baked)
        {
            places.Add(p.Point);
            if (p.RoadLinks.Length >= 3)
                Assert.True(p.SpeedLimit <= RoadMaps.CrossroadLimit);
            foreach (RoadLink l in p.RoadLinks)
            {
                // The far point must link back to this very object; another point at the same
                // place would not do.
                Assert.Contains(l.Link.RoadLinks, back => ReferenceEquals(back.Link, p));
                Assert.True(Vector3.Distance(p.Point, l.Link.Point) <= RoadMaps.VehicleNodeSpacing + 0.01f);
            }
        }
        // This goes one way: extra baked points pass, a missing street point fails.
        foreach (RoadPoint p in plan)
            Assert.Contains(p.Point, places);
    }

    /// <summary>Every point's place, lanes, limit and the places it links to, in a fixed order.</summary>
    private static List<string> Signature(RoadPoint[] map)
    {
        var list = new List<string>();
        foreach (RoadPoint p in map)
        {
            var links = new List<string>();
            foreach (RoadLink l in p.RoadLinks)
                links.Add(l.Link.Point + "/" + l.SpacerLineWidth);
            // Sorted, like the points below, so that two maps differing just in array order get
            // the same signature.
            links.Sort(StringComparer.Ordinal);
            list.Add(p.Point + " " + p.LineCount + " " + p.SpeedLimit + " " + string.Join(",", links));
        }
        list.Sort(StringComparer.Ordinal);
        return list;
    }
}
