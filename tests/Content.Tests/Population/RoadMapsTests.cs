using System;
using System.Collections.Generic;
using Content.City;
using Content.Population;
using Engine.Scenes;
using Game.Core;
using Game.Traffic;
using Xunit;

namespace Content.Tests.Population;

public sealed class RoadMapsTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BakedMapsReadBackAsTheCitysGraphs(bool vehicles)
    {
        RoadPoint[] plan = vehicles ? CityPlan.Default.VehiclePoints : CityPlan.Default.PedestrianPoints;
        var baked = (RoadPoint[])DrennetSerializier.JSONDeserialize(RoadMaps.Bake(plan))!;
        Assert.Equal(plan.Length, baked.Length);
        Assert.Equal(Signature(plan), Signature(baked));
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
            links.Sort(StringComparer.Ordinal);
            list.Add(p.Point + " " + p.LineCount + " " + p.SpeedLimit + " " + string.Join(",", links));
        }
        list.Sort(StringComparer.Ordinal);
        return list;
    }
}
