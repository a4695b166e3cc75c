using System.Collections.Generic;
using Content.City;
using Engine.Scenes;
using Game.Traffic;

namespace Content.Population;

/// <summary>
/// The two road maps traffic reads: the city's street and pavement graphs laid out as road nodes and baked into
/// text, once, the first time a scene asks for them.
/// </summary>
public static class RoadMaps
{
    public const string Vehicle = "SerializedMapForVehicle";
    public const string Pedestrian = "SerializedMapForPedestrian";

    public static void Register()
    {
        TextAssets.Register(Vehicle, () => Bake(CityPlan.Default.VehiclePoints));
        TextAssets.Register(Pedestrian, () => Bake(CityPlan.Default.PedestrianPoints));
    }

    /// <summary>Lays a graph out as linked nodes, as an author would, and bakes them.</summary>
    public static string Bake(RoadPoint[] graph)
    {
        var root = new SceneObject("Road nodes");
        root.SetActive(false);
        try
        {
            var nodes = new Node[graph.Length];
            var index = new Dictionary<RoadPoint, int>(graph.Length);
            for (int i = 0; i < graph.Length; i++)
            {
                RoadPoint p = graph[i];
                index[p] = i;
                var o = new SceneObject("Node" + i, root.Transform);
                o.Transform.Position = p.Point;
                nodes[i] = o.Add(
                    new Node
                    {
                        LineCount = p.LineCount,
                        SpeedLimit = p.SpeedLimit == float.MaxValue ? float.PositiveInfinity : p.SpeedLimit,
                    }
                );
            }
            for (int i = 0; i < graph.Length; i++)
            {
                foreach (RoadLink l in graph[i].RoadLinks)
                    nodes[i]
                        .NodeLinks.Add(
                            new NodeLink { Link = nodes[index[l.Link]], SpacerLineWidth = l.SpacerLineWidth }
                        );
            }
            RoadMapPreprocessor.CureNodes(nodes);
            return root.Add(new RoadMapPreprocessor()).PrebuildRoadPoints(nodes);
        }
        finally
        {
            SceneObject.DestroyNow(root);
        }
    }
}
