using System.Collections.Generic;
using Engine.Scenes;

namespace Game.Traffic;

/// <summary>Small look-ups over authored node links.</summary>
public sealed class NodeHelper : Component
{
    /// <summary>The last link of the list that leads to the node, or null.</summary>
    public static NodeLink? FindLink(List<NodeLink> linkList, Node exampleNode)
    {
        for (int i = linkList.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(linkList[i].Link, exampleNode))
                return linkList[i];
        }
        return null;
    }
}
