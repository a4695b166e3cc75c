using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.Serialization;
using Game.Missions;
using Game.Missions.Dialogs;
using Game.Missions.Screens;
using Game.UI;
using Game.UI.Map;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// A quest: a chain of tasks that starts at a trigger in the city, runs its tasks one after the other and, when a
/// task moves it to no task, pays its reward and hands its follow-ups to the map.
/// </summary>
public class Qwest
{
    /// <summary>A dialog text is played only when it is longer than this.</summary>
    public static int MinCharDialogLength = 2;

    /// <summary>The quest's key among the done quests.</summary>
    public string Name = "";
    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel;

    /// <summary>Seconds; above 0 makes this a timed quest.</summary>
    public float TimerValue;
    public bool RepeatableQuest;

    /// <summary>Child number of the start mark under the manager's mark list; -1 for none.</summary>
    public int MMMarkId = -1;

    [NotStored]
    public MarkForMiniMap? MarkForMiniMap;

    public BaseTask[] TasksList;
    public Qwest? ParentQwest;
    public List<Qwest> QwestTree = new();
    public Vector3 StartPosition;
    public float AdditionalStartPointRadius;
    public string StartDialog = "";
    public string EndDialog = "";

    private BaseTask? currentTask;

    public Qwest(BaseTask[] tasksList)
    {
        QwestTree = new List<Qwest>();
        TasksList = tasksList;
        currentTask = tasksList.Length > 0 ? tasksList[0] : null;
    }

    public bool IsTimeQwest => TimerValue > 0f;

    public void Init()
    {
        StartSelectedDialog(StartDialog);
        foreach (BaseTask task in TasksList)
            task.Init(this);
        if (TimerValue > 0f)
            QwestTimerManager.Instance.StartCountdown(TimerValue, this);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestStart, QwestTitle);
        currentTask = TasksList[0];
        currentTask.TaskStart();
    }

    /// <summary>Makes a task current; no task finishes the quest.</summary>
    public void MoveToTask(BaseTask? task)
    {
        currentTask?.Finished();
        if (task != null)
        {
            currentTask = task;
            if (IsTimeQwest && task.AdditionalTimer > 0f)
            {
                QwestTimerManager.Instance.AddAdditionalTime(task.AdditionalTimer);
                InGameLogManager.Instance.RegisterNewMessage(
                    MessageType.AddQuestTime,
                    ((int)task.AdditionalTimer).ToString()
                );
            }
            task.TaskStart();
            GameEventManager.Instance.RefreshQwestArrow();
            return;
        }
        StartSelectedDialog(EndDialog);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFinished, QwestTitle);
        if (IsTimeQwest)
            QwestTimerManager.Instance.EndCountdown();
        Rewards.GiveReward();
        if (ShowQwestCompletePanel && QwestCompletePanel.HasInstance)
            QwestCompletePanel.Instance.ShowCompletedQwestPlayerInfoManager("Mission complete", Rewards);
        GameEventManager.Instance.QwestResolved(this);
    }

    public BaseTask? GetCurrentTask() => currentTask;

    public Transform? GetQwestTarget() => currentTask?.TaskTarget();

    public string GetQwestStatus() => QwestTitle + ": " + currentTask?.TaskStatus();

    private static void StartSelectedDialog(string? dialog)
    {
        if (!string.IsNullOrEmpty(dialog) && dialog.Length > MinCharDialogLength)
            DialogManager.Instance.StartDialog(dialog);
    }
}
