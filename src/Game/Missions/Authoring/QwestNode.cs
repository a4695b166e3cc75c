using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;
using Game.UI.Map;

namespace Game.Missions.Authoring;

/// <summary>A quest laid out as a scene object: its task nodes and follow-up quest nodes are its children.</summary>
public class QwestNode : Component
{
    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel = true;
    public float TimerValue;
    public bool RepeatableQuest;
    public string StartDialog = "";
    public string EndDialog = "";

    /// <summary>The quest's start mark among the manager's marks; its sibling index is the mark id.</summary>
    public MarkForMiniMap? MMMark;

    /// <summary>Where the quest starts; the node's own place when not set.</summary>
    public Transform? StartPosition;
    public float AdditionalPointRadius;
    public bool IsDebug;

    // Marks the start in the layout when asked, to place quests by eye.
    protected override void OnLateFrame()
    {
        if (IsDebug)
            DebugDraw.Sphere((StartPosition ?? Transform).Position, 2f, new Color(0f, 1f, 0f, 0.5f));
    }

    public Qwest ToPo()
    {
        var tasks = new List<BaseTask>();
        var nodes = new List<TaskNode>();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            TaskNode? node = Transform.GetChild(i).SceneObject.GetComponent<TaskNode>();
            if (node == null)
                continue;
            tasks.Add(node.ToPo());
            nodes.Add(node);
        }
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].ProceedTaskLinks(tasks[i], tasks, nodes);
        return new Qwest(tasks.ToArray())
        {
            MMMarkId = MMMark != null ? MMMark.Transform.GetSiblingIndex() : -1,
            QwestTitle = QwestTitle,
            Rewards = Rewards,
            ShowQwestCompletePanel = ShowQwestCompletePanel,
            TimerValue = TimerValue,
            RepeatableQuest = RepeatableQuest,
            StartDialog = StartDialog,
            EndDialog = EndDialog,
            StartPosition = (StartPosition ?? Transform).Position,
            AdditionalStartPointRadius = AdditionalPointRadius,
        };
    }
}
