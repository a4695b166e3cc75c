using Engine.Maths;
using Engine.Scenes;
using Game.Missions;
using Game.Missions.Authoring;
using Game.UI.Map;

namespace Content.Quests;

/// <summary>Lays quests out as nodes: a quest with its steps in order, each step falling back to the one before.</summary>
public sealed class LayoutBuilder
{
    private readonly Transform marks;
    private int nextMark;
    private TaskNode? last;

    public LayoutBuilder(Transform marks) => this.marks = marks;

    public QwestNode Quest(Transform parent, string name, string title, Vector3 start, UniversalReward reward)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = start;
        last = null;
        return o.Add(
            new QwestNode
            {
                QwestTitle = title,
                Rewards = reward,
                MMMark = marks.GetChild(nextMark++).SceneObject.GetComponent<MarkForMiniMap>(),
            }
        );
    }

    /// <summary>Adds a step after the last one; a failed step goes back to the one before it.</summary>
    public T Step<T>(QwestNode quest, T node, string text, Vector3? at = null, string dialog = "")
        where T : TaskNode
    {
        var o = new SceneObject(typeof(T).Name, quest.Transform);
        o.Transform.Position = at ?? quest.Transform.Position;
        T added = o.Add(node);
        added.TaskText = text;
        added.DialogData = dialog;
        if (last != null)
        {
            last.NextTask = added;
            added.PrevTask = last;
        }
        last = added;
        return added;
    }
}
