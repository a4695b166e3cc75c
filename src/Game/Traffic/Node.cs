using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Traffic;

/// <summary>An authored point of a road or pavement; its object's position is the point, its links the ways on.</summary>
public sealed class Node : Component
{
    public int LineCount = 1;

    /// <summary>Kilometres per hour; infinity means no limit.</summary>
    public float SpeedLimit = float.PositiveInfinity;

    public float DebugSize = 10f;
    public Color DebugColor = new(1f, 1f, 0f, 0.5f);

    /// <summary>The older form of the links; <see cref="TrafficManager.ProblemFixer"/> converts them.</summary>
    public List<Node> Links = new();

    /// <summary>The links, in the order the baked map keeps them.</summary>
    public List<NodeLink> NodeLinks = new();

    public List<Node?> GetLinkedNodesList()
    {
        var list = new List<Node?>(NodeLinks.Count);
        foreach (NodeLink l in NodeLinks)
            list.Add(l.Link);
        return list;
    }

    public float GetSpaceLineWidthToNode(Node toNode)
    {
        foreach (NodeLink l in NodeLinks)
        {
            if (ReferenceEquals(l.Link, toNode))
                return l.SpacerLineWidth;
        }
        return 0f;
    }
}
