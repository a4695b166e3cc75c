using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;

namespace Game.Traffic;

/// <summary>
/// Bakes a set of authored nodes into a road map: links made mutual, one road point per linked node, segments
/// longer than <see cref="TrafficManager.NodesMaxDistance"/> split evenly, written as the road-map document.
/// </summary>
public sealed class RoadMapPreprocessor : Component
{
    // Kept in the order points are made, so that a bake of the same nodes gives the same text.
    private readonly List<RoadPoint> points = new();
    private readonly HashSet<Node> usedNodes = new();
    private readonly HashSet<RoadPoint> usedRPs = new();
    private readonly Dictionary<Node, RoadPoint> nodeToPoints = new();

    /// <summary>The last baked text.</summary>
    public string serializedMap = "";

    /// <summary>Drops self links and links to missing nodes, and gives every link a partner the other way.</summary>
    public static void CureNodes(Node?[] nodes)
    {
        var toRemove = new List<int>();
        foreach (Node? node in nodes)
        {
            if (!node.Exists())
                continue;
            toRemove.Clear();
            for (int i = 0; i < node.NodeLinks.Count; i++)
            {
                NodeLink link = node.NodeLinks[i];
                if (!link.Link.Exists() || ReferenceEquals(link.Link, node))
                {
                    toRemove.Add(i);
                    continue;
                }
                if (!link.Link.GetLinkedNodesList().Contains(node))
                    link.Link.NodeLinks.Add(new NodeLink { Link = node, SpacerLineWidth = link.SpacerLineWidth });
            }
            for (int i = toRemove.Count - 1; i >= 0; i--)
                node.NodeLinks.RemoveAt(toRemove[i]);
        }
    }

    public string PrebuildRoadPoints(Node[]? nodes)
    {
        if (nodes == null)
            return "";
        usedNodes.Clear();
        nodeToPoints.Clear();
        points.Clear();
        foreach (Node node in nodes)
            NodeBypass(node);
        usedRPs.Clear();
        foreach (RoadPoint rp in new List<RoadPoint>(nodeToPoints.Values))
            RoadPointDistanceBypass(rp);
        serializedMap = DrennetSerializier.JSONSerialize(points.ToArray());
        return serializedMap;
    }

    // An explicit stack: a city's roads chain thousands of nodes deep.
    private void NodeBypass(Node start)
    {
        var pending = new Stack<(Node Node, int Next)>();
        var baked = new List<Node>();
        if (!Bake(start))
            return;
        baked.Add(start);
        pending.Push((start, 0));
        while (pending.Count > 0)
        {
            var (node, next) = pending.Pop();
            if (next >= node.NodeLinks.Count)
                continue;
            Node linked = node.NodeLinks[next].Link!;
            pending.Push((node, next + 1));
            if (Bake(linked))
            {
                baked.Add(linked);
                // Fill this link once the linked node's own links are done, as a depth-first walk would.
                pending.Push((linked, 0));
            }
        }
        foreach (Node n in baked)
        {
            RoadPoint rp = nodeToPoints[n];
            for (int i = 0; i < n.NodeLinks.Count; i++)
            {
                rp.RoadLinks[i] = new RoadLink
                {
                    Link = nodeToPoints[n.NodeLinks[i].Link!],
                    SpacerLineWidth = n.GetSpaceLineWidthToNode(n.NodeLinks[i].Link!),
                };
            }
        }
    }

    /// <summary>Makes the node's point; false when it was made already or the node has no links.</summary>
    private bool Bake(Node node)
    {
        if (usedNodes.Contains(node) || node.NodeLinks.Count == 0)
            return false;
        usedNodes.Add(node);
        var rp = new RoadPoint
        {
            Point = node.Transform.Position,
            LineCount = node.LineCount,
            SpeedLimit = float.IsPositiveInfinity(node.SpeedLimit) ? float.MaxValue : node.SpeedLimit,
            RoadLinks = new RoadLink[node.NodeLinks.Count],
        };
        points.Add(rp);
        nodeToPoints[node] = rp;
        return true;
    }

    private void RoadPointDistanceBypass(RoadPoint rp)
    {
        if (!usedRPs.Add(rp))
            return;
        for (int i = 0; i < rp.RoadLinks.Length; i++)
        {
            RoadPoint q = rp.RoadLinks[i].Link;
            if (usedRPs.Contains(q))
                continue;
            float dist = Vector3.Distance(q.Point, rp.Point);
            if (dist <= TrafficManager.NodesMaxDistance)
                continue;
            int n = System.Math.Max(1, (int)(dist / TrafficManager.NodesMaxDistance));
            float step = dist / (n + 1);
            Vector3 dir = (q.Point - rp.Point) / dist;
            float e = (q.GetSpaceLineWidthToNode(rp) + rp.GetSpaceLineWidthToNode(q)) * 0.5f;
            RoadPoint previous = rp;
            RoadLink? forward = null;
            for (int j = 1; j <= n; j++)
            {
                var p = new RoadPoint
                {
                    Point = rp.Point + dir * (step * j),
                    LineCount = rp.LineCount,
                    RoadLinks = new RoadLink[2],
                };
                p.RoadLinks[0] = new RoadLink { Link = previous, SpacerLineWidth = e };
                usedRPs.Add(p);
                points.Add(p);
                if (forward == null)
                    rp.RoadLinks[i] = new RoadLink { Link = p, SpacerLineWidth = e };
                else
                    forward.Link = p;
                forward = new RoadLink { SpacerLineWidth = e };
                p.RoadLinks[1] = forward;
                previous = p;
            }
            forward!.Link = q;
            for (int k = 0; k < q.RoadLinks.Length; k++)
            {
                if (ReferenceEquals(q.RoadLinks[k].Link, rp))
                {
                    q.RoadLinks[k] = new RoadLink { Link = previous, SpacerLineWidth = e };
                    break;
                }
            }
        }
    }
}
