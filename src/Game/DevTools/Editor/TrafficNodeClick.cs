/*
 * Holds the editing state for road links: a source and a target are picked in either order, then
 * CreateLink joins them and clears both picks. DeleteLink needs only the source.
 */
using Engine.Scenes;
using Game.Traffic;

namespace Game.DevTools.Editor;

/// <summary>Links two picked road nodes, or takes the last link off the picked source node.</summary>
public sealed class TrafficNodeClick : Component
{
    public bool isWork = true;
    public Node? sourceNode;
    public Node? linkedNode;
    public bool sourceNodeIsSet;
    public bool linkedNodeIsSet;
    public NodeLink newLink = new();
    public string linkNodes = "Link nodes";
    public string clearNodes = "Clear nodes";
    public string deleteLink = "Delete link";

    public void PickSource(Node node)
    {
        sourceNode = node;
        sourceNodeIsSet = true;
    }

    public void PickLinked(Node node)
    {
        linkedNode = node;
        linkedNodeIsSet = true;
    }

    /// <summary>
    /// The link is one-way, stored on the source alone; a road back needs a second call with the
    /// picks swapped. Does nothing until both nodes are picked.
    /// </summary>
    public void CreateLink()
    {
        if (!sourceNodeIsSet || !linkedNodeIsSet || sourceNode == null || linkedNode == null)
            return;
        newLink.Link = linkedNode;
        sourceNode.NodeLinks.Add(newLink);
        Log.Info("New link added in: " + sourceNode.SceneObject.Name + " to: " + linkedNode.SceneObject.Name);
        ClearSources();
    }

    public void ClearSources()
    {
        sourceNode = null;
        linkedNode = null;
        sourceNodeIsSet = false;
        linkedNodeIsSet = false;
        // The link just added now belongs to the source node's list, so the next one starts from a
        // new object.
        newLink = new NodeLink();
    }

    /// <summary>
    /// The pick is kept, so repeated calls take links off one by one from the end of the list.
    /// </summary>
    public void DeleteLink()
    {
        if (sourceNode == null)
            return;
        string name = sourceNode.SceneObject.Name;
        if (sourceNode.NodeLinks.Count == 0)
        {
            Log.Info(name + " don't have links.");
            return;
        }
        sourceNode.NodeLinks.RemoveAt(sourceNode.NodeLinks.Count - 1);
        Log.Info("Last link in: " + name + "was been deleted.");
    }
}
