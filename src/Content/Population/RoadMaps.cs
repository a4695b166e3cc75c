using System.Collections.Generic;
using Content.City;
using Engine.Maths;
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

    /// <summary>Kilometres per hour through a junction: slow enough to make the turn inside the kerbs.</summary>
    public const float CrossroadLimit = 18f;

    /// <summary>
    /// Longest stretch of road between two nodes, so that a car is always near enough to the next point for its
    /// street's limit to hold it, never racing the first half of a block.
    /// </summary>
    public const float VehicleNodeSpacing = 25f;

    public static void Register()
    {
        TextAssets.Register(Vehicle, () => Bake(CityPlan.Default.VehiclePoints, CrossroadLimit, VehicleNodeSpacing));
        TextAssets.Register(Pedestrian, () => Bake(CityPlan.Default.PedestrianPoints));
    }

    /// <summary>Lays a graph out as linked nodes, as an author would, and bakes them.</summary>
    public static string Bake(
        RoadPoint[] graph,
        float crossroadLimit = float.PositiveInfinity,
        float spacing = float.PositiveInfinity
    )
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
                        SpeedLimit = System.MathF.Min(
                            p.SpeedLimit == float.MaxValue ? float.PositiveInfinity : p.SpeedLimit,
                            p.RoadLinks.Length >= 3 ? crossroadLimit : float.PositiveInfinity
                        ),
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
            var all = new List<Node>(nodes);
            for (int i = 0; i < graph.Length; i++)
            {
                foreach (RoadLink l in graph[i].RoadLinks)
                {
                    int j = index[l.Link];
                    if (j > i && Vector3.Distance(graph[i].Point, l.Link.Point) > spacing)
                        Subdivide(root, nodes[i], nodes[j], StreetLimit(graph[i], l.Link), spacing, all);
                }
            }
            Node[] authored = all.ToArray();
            RoadMapPreprocessor.CureNodes(authored);
            return root.Add(new RoadMapPreprocessor()).PrebuildRoadPoints(authored);
        }
        finally
        {
            SceneObject.DestroyNow(root);
        }
    }

    /// <summary>The limit of the street between two points: that of a pass-through end, else the lower one.</summary>
    private static float StreetLimit(RoadPoint a, RoadPoint b)
    {
        float la = a.SpeedLimit == float.MaxValue ? float.PositiveInfinity : a.SpeedLimit;
        float lb = b.SpeedLimit == float.MaxValue ? float.PositiveInfinity : b.SpeedLimit;
        if (a.RoadLinks.Length == 2)
            return la;
        return b.RoadLinks.Length == 2 ? lb : System.MathF.Min(la, lb);
    }

    /// <summary>Puts evenly spaced nodes into a long link, in the links' own slots at both ends.</summary>
    private static void Subdivide(SceneObject root, Node a, Node b, float limit, float spacing, List<Node> all)
    {
        Vector3 pa = a.Transform.Position;
        Vector3 pb = b.Transform.Position;
        int pieces = (int)System.MathF.Ceiling(Vector3.Distance(pa, pb) / spacing);
        NodeLink ab = a.NodeLinks.Find(n => n.Link == b)!;
        NodeLink ba = b.NodeLinks.Find(n => n.Link == a)!;
        Node previous = a;
        for (int k = 1; k < pieces; k++)
        {
            var o = new SceneObject("Node" + all.Count, root.Transform);
            o.Transform.Position = Vector3.Lerp(pa, pb, k / (float)pieces);
            Node m = o.Add(new Node { LineCount = a.LineCount, SpeedLimit = limit });
            m.NodeLinks.Add(new NodeLink { Link = previous, SpacerLineWidth = ab.SpacerLineWidth });
            if (previous == a)
                ab.Link = m;
            else
                previous.NodeLinks.Add(new NodeLink { Link = m, SpacerLineWidth = ab.SpacerLineWidth });
            all.Add(m);
            previous = m;
        }
        previous.NodeLinks.Add(new NodeLink { Link = b, SpacerLineWidth = ba.SpacerLineWidth });
        ba.Link = previous;
    }
}
