using System.Collections.Generic;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Authoring;

/// <summary>
/// Turns the quest layout under the quest hub into the quest list: every quest node at every depth, parents before
/// their follow-ups, with the follow-ups linked both ways.
/// </summary>
public sealed class QwestMaker : Component
{
    public List<Qwest>? Rebuild()
    {
        if (SceneObject.GetComponentInParent<GameEventManager>() == null)
        {
            Log.Error("GameEventManager not found");
            return null;
        }
        if (Transform.ChildCount == 0)
        {
            Log.Error("QwestContainer not found");
            return null;
        }
        Transform container = Transform.GetChild(0);
        var list = new List<Qwest>();
        for (int i = 0; i < container.ChildCount; i++)
        {
            SceneObject child = container.GetChild(i).SceneObject;
            QwestNode? node = child.GetComponent<QwestNode>();
            if (node == null || !ActiveInLayout(child))
                continue;
            Qwest q = node.ToPo();
            q.Name = child.Name;
            list.Add(q);
            FollowUps(node, q, list);
        }
        return list;
    }

    // Switched on in the layout: the object and every parent, whether or not the layout stands in a scene.
    private static bool ActiveInLayout(SceneObject o)
    {
        for (Transform? t = o.Transform; t != null; t = t.Parent)
        {
            if (!t.SceneObject.ActiveSelf)
                return false;
        }
        return true;
    }

    private static void FollowUps(QwestNode parentNode, Qwest parent, List<Qwest> list)
    {
        Transform t = parentNode.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            SceneObject child = t.GetChild(i).SceneObject;
            QwestNode? node = child.GetComponent<QwestNode>();
            if (node == null || !ActiveInLayout(child))
                continue;
            Qwest q = node.ToPo();
            list.Add(q);
            q.Name = child.Name;
            parent.QwestTree.Add(q);
            q.ParentQwest = parent;
            FollowUps(node, q, list);
        }
    }
}
