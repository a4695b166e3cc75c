using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Traffic;

namespace Game.DevTools.Editor;

/// <summary>
/// Draws the road node graph under its object: a ring at each node in its colour, each link as a line with an arrow
/// head at its far end, the picked source and target nodes marked.
/// </summary>
public sealed class NodeGraphGizmos : Component
{
    public TrafficNodeClick? Picker;
    public float NodeRadius = 0.6f;

    private static readonly Color Source = new(0.2f, 1f, 0.3f),
        Target = new(1f, 0.3f, 0.25f),
        LinkColor = new(0.3f, 0.75f, 1f);

    private readonly List<Node> nodes = new();

    protected override void OnLateFrame()
    {
        nodes.Clear();
        SceneObject.GetComponentsInChildren(nodes);
        foreach (Node node in nodes)
        {
            Vector3 at = node.Transform.Position + Vector3.Up * 0.3f;
            Color c = node.DebugColor;
            c.A = 1f;
            DebugDraw.Sphere(at, NodeRadius, c);
            if (Picker?.sourceNode == node)
                DebugDraw.Sphere(at, NodeRadius * 1.6f, Source);
            if (Picker?.linkedNode == node)
                DebugDraw.Sphere(at, NodeRadius * 1.6f, Target);
            foreach (NodeLink link in node.NodeLinks)
                if (link.Link.Exists())
                    Arrow(at, link.Link!.Transform.Position + Vector3.Up * 0.3f);
        }
    }

    private void Arrow(Vector3 from, Vector3 to)
    {
        Vector3 d = to - from;
        float length = d.Length;
        if (length < 1e-3f)
            return;
        d /= length;
        Vector3 tip = to - d * NodeRadius;
        Vector3 side = Vector3.Cross(d, Vector3.Up) * 0.35f;
        DebugDraw.Line(from + d * NodeRadius, tip, LinkColor);
        DebugDraw.Line(tip, tip - d * 0.7f + side, LinkColor);
        DebugDraw.Line(tip, tip - d * 0.7f - side, LinkColor);
    }
}
