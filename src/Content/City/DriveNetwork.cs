using Engine.Maths;

namespace Content.City;

/// <summary>The vehicle road map: a point at every node of the street graph on the road, linked along its segments.</summary>
internal static class DriveNetwork
{
    public static RoadMapSketch Build(RoadNetwork roads)
    {
        var sketch = new RoadMapSketch();
        foreach (RoadNode n in roads.Nodes)
            sketch.Add(new Vector3(n.Position.X, CityHeights.Road, n.Position.Y), n.LineCount, n.SpeedLimit);
        foreach (RoadNode n in roads.Nodes)
        {
            foreach (RoadSegment s in n.Arms)
                sketch.Link(n.Id, s.Other(n).Id, s.Profile.SpacerLineWidth, s.Profile.Lanes, s.Profile.SpeedLimit);
        }
        return sketch;
    }
}
