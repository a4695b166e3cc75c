using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Traffic;

namespace Game.DevTools.Editor;

/// <summary>
/// Lays road nodes for cars or pavement nodes for people at the cursor, each linked from the one before, with an
/// undo of the last placed node and a clear of its links.
/// </summary>
public sealed class TrafficPointClick : Component
{
    public const string VehicleNodesName = "VehicleNodes";
    public const string PedestrianNodesName = "PedestrianNodes";

    public Node? CarsNode;
    public Node? PedestrainNode;
    public bool SelectCarTraffic = true;
    public bool SelectPedestrianTraffic;
    public bool SelectPedestrianNodeNet;
    public bool DrawCursor = true;
    public Vector3 CursorPosition;
    public int NodeNetLenth = 5;
    public float DistanceBetweenNodes = 5f;
    public bool ConnectNextNode = true;
    public static int netLenth = 5;
    public static float distanceBetweenNodes = 10f;
    public static bool connectNextNode = true;
    public string DeleteLastPoint = "";
    public string ClearLastPoint = "";
    public readonly List<Node> tmpArray = new();
    public readonly List<Node> pedestrianList = new();

    /// <summary>The holders of the two nets, found under this object by name.</summary>
    public Transform? VehicleNodes;
    public Transform? PedestrianNodes;

    private static TrafficPointClick? instance;
    private static bool searched;

    public static TrafficPointClick? Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            if (!searched)
            {
                searched = true;
                instance = SceneObject.FindComponent<TrafficPointClick>();
            }
            if (!instance.Exists())
                Log.Error("TrafficManagerBCKP/TrafficPointClick отсутствует на сцене");
            return instance.Exists() ? instance : null;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        searched = true;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
            searched = false;
        }
    }

    /// <summary>
    /// Places a node at the cursor in the chosen net, linked from that net's current node when linking is on, and
    /// makes it the current one.
    /// </summary>
    public Node? PlaceNode()
    {
        Transform? holder = SelectCarTraffic ? VehicleNodes : PedestrianNodes;
        if (holder == null)
            return null;
        Node? previous = SelectCarTraffic ? CarsNode : PedestrainNode;
        var o = new SceneObject((SelectCarTraffic ? "Car node " : "Walk node ") + holder.ChildCount, holder);
        o.Transform.Position = CursorPosition;
        Node node = o.Add(new Node { LineCount = SelectCarTraffic ? 1 : 2 });
        if (ConnectNextNode && previous.Exists())
            previous!.NodeLinks.Add(new NodeLink { Link = node });
        if (SelectCarTraffic)
            CarsNode = node;
        else
        {
            PedestrainNode = node;
            pedestrianList.Add(node);
        }
        tmpArray.Add(node);
        return node;
    }

    /// <summary>Takes away the last placed node; the one placed before it becomes current in its net.</summary>
    public void CtrlZ()
    {
        if (tmpArray.Count == 0)
            return;
        Node last = tmpArray[tmpArray.Count - 1];
        tmpArray.RemoveAt(tmpArray.Count - 1);
        pedestrianList.Remove(last);
        DropLinksTo(last);
        SceneObject.DestroyNow(last.SceneObject);
        if (tmpArray.Count == 0)
            return;
        Node now = tmpArray[tmpArray.Count - 1];
        string parent = now.Transform.Parent?.SceneObject.Name ?? "";
        if (parent == VehicleNodesName)
            CarsNode = now;
        else if (parent == PedestrianNodesName)
            PedestrainNode = now;
    }

    public void ClearLastLinks()
    {
        if (tmpArray.Count > 0)
            tmpArray[tmpArray.Count - 1].NodeLinks.Clear();
    }

    // A destroyed node must not stay the end of a link.
    private void DropLinksTo(Node gone)
    {
        var nodes = new List<Node>();
        VehicleNodes?.SceneObject.GetComponentsInChildren(nodes);
        var walks = new List<Node>();
        PedestrianNodes?.SceneObject.GetComponentsInChildren(walks);
        nodes.AddRange(walks);
        foreach (Node n in nodes)
            n.NodeLinks.RemoveAll(l => l.Link == gone);
    }
}
