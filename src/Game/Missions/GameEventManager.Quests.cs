using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Core.Sound;
using Game.Economy.PickUps;
using Game.GlobalComponent.Qwest;
using Game.Missions.Screens;
using Game.Services;
using Game.UI;
using Game.UI.Map;

namespace Game.Missions;

public sealed partial class GameEventManager
{
    /// <summary>Quest item pick-ups, one template per kind the quests use.</summary>
    public QuestPickUp[] questPickUps = System.Array.Empty<QuestPickUp>();

    /// <summary>Pooled trigger that starts a quest.</summary>
    public Template? QwestStartPrefab;

    /// <summary>Pooled trigger of a point the player must reach on foot.</summary>
    public Template? QwestPointPrefab;

    /// <summary>Pooled trigger of a point the player must reach driving.</summary>
    public Template? QwestVehiclePointPrefab;

    /// <summary>The quest whose target the player is guided to.</summary>
    public Qwest? MarkedQwest;

    /// <summary>The running timed quest; while it runs no other quest starts, hears events or resolves.</summary>
    public Qwest? CurrentTimeQwest;

    /// <summary>True while a massacre task runs: no vehicles, no task dialogs, no change of the marked quest.</summary>
    public bool MassacreTaskActive;

    private readonly List<Qwest> activeQwests = new();
    private readonly List<Qwest> availableQwests = new();
    private readonly List<Qwest> allQwests = new();
    private readonly List<Qwest> nextQuests = new();

    /// <summary>Started, unfinished quests, in start order.</summary>
    public IReadOnlyList<Qwest> ActiveQwests => activeQwests;

    /// <summary>Quests waiting at their start triggers.</summary>
    public IReadOnlyList<Qwest> AvailableQwests => availableQwests;

    /// <summary>Every quest of the list.</summary>
    public IReadOnlyList<Qwest> AllQwests => allQwests;

    public bool TaskSelectionAvailable => !MassacreTaskActive;

    public bool TimeQwestActive => CurrentTimeQwest != null;

    // The map mark of the marked quest's target follows it.
    protected override void OnFrame()
    {
        if (MMMark == null)
            return;
        if (!MMMark.SceneObject.ActiveSelf || !MMMark.Enabled)
        {
            MMMark.SceneObject.SetActive(true);
            MMMark.Enabled = true;
        }
        Transform? target = MarkedQwest?.GetCurrentTask()?.TaskTarget();
        if (target != null)
        {
            MMMark.Transform.Position = target.Position;
            if (!MMMark.IsDrawing)
                MMMark.ShowIcon();
        }
        else if (MMMark.IsDrawing)
        {
            MMMark.HideIcon();
        }
    }

    private void ReadQuestList()
    {
        if (string.IsNullOrEmpty(SerializedQwests))
            return;
        List<Qwest> read = DrennetSerializier.JSONDeserialize<List<Qwest>>(SerializedQwests);
        foreach (Qwest q in read)
            q.QwestTree ??= new List<Qwest>();
        allQwests.AddRange(read);
    }

    private void PlaceOpenQuests()
    {
        Dictionary<string, bool> done = QwestProfile.QwestStatus;
        foreach (Qwest q in allQwests)
        {
            if (done.ContainsKey(q.Name))
                continue;
            if (q.ParentQwest != null && !done.ContainsKey(q.ParentQwest.Name))
                continue;
            PlaceQuestOnMap(q);
        }
    }

    private void PlaceQuestOnMap(Qwest quest)
    {
        availableQwests.Add(quest);
        GenerateQwestStartPoint(quest);
    }

    private void GenerateQwestStartPoint(Qwest qwest)
    {
        if (QwestStartPrefab != null)
        {
            QwestStart start = PoolManager.Instance.GetFromPool<QwestStart>(QwestStartPrefab);
            PoolManager.Instance.AddBeforeReturnEvent(start, _ => start.Qwest = null);
            start.Qwest = qwest;
            start.Transform.Position = qwest.StartPosition;
            float s = 1f + qwest.AdditionalStartPointRadius;
            start.Transform.LocalScale = new Vector3(s, s, s);
        }
        ToggleQwestMark(qwest, true);
    }

    private void ToggleQwestMark(Qwest qwest, bool toggle)
    {
        if (qwest.MMMarkId == -1)
            return;
        if (qwest.MarkForMiniMap == null)
        {
            if (MapMarksListTransform == null || qwest.MMMarkId >= MapMarksListTransform.ChildCount)
                return;
            qwest.MarkForMiniMap = MapMarksListTransform
                .GetChild(qwest.MMMarkId)
                .SceneObject.GetComponent<MarkForMiniMap>();
            if (qwest.MarkForMiniMap == null)
                return;
        }
        MarkForMiniMap mark = qwest.MarkForMiniMap;
        if (toggle)
        {
            mark.Transform.Position = qwest.StartPosition;
            mark.SceneObject.SetActive(true);
            mark.ShowIcon();
        }
        else
        {
            mark.HideIcon();
            mark.SceneObject.SetActive(false);
        }
    }

    public void StartQwest(Qwest qwest)
    {
        if (TimeQwestActive || !availableQwests.Contains(qwest))
            return;
        Log.Info("Qwstname" + qwest.Name);
        // The bookkeeping comes before the quest's start: a quest can finish inside its own start.
        activeQwests.Add(qwest);
        MarkedQwest = qwest;
        availableQwests.Remove(qwest);
        ToggleQwestMark(qwest, false);
        if (qwest.TimerValue > 0f)
        {
            CurrentTimeQwest = qwest;
            if (BackgroundMusic.instance.Exists())
                BackgroundMusic.instance.PlayTimeQuestClip();
        }
        qwest.Init();
        RefreshQwestArrow();
        Log.Info("Questcomplete1");
        CountQuestStartForAds();
    }

    private static void CountQuestStartForAds()
    {
        int starts = Preferences.GetInt("StatAds", 0);
        if (starts < 3)
        {
            Preferences.SetInt("StatAds", starts + 1);
            return;
        }
        if (AdMediation.IsInterstitialReady())
        {
            AdMediation.ShowInterstitial();
            AdMediation.LoadInterstitial();
        }
    }

    public void QwestResolved(Qwest qwest)
    {
        if (CurrentTimeQwest == qwest)
        {
            CurrentTimeQwest = null;
            if (BackgroundMusic.instance.Exists())
                BackgroundMusic.instance.StopTimeQuestClip();
        }
        nextQuests.Clear();
        activeQwests.Remove(qwest);
        if (qwest.RepeatableQuest)
        {
            nextQuests.Add(qwest);
        }
        else
        {
            Dictionary<string, bool> done = QwestProfile.QwestStatus;
            if (!done.ContainsKey(qwest.Name))
            {
                done[qwest.Name] = true;
                QwestProfile.QwestStatus = done;
            }
            nextQuests.AddRange(qwest.QwestTree);
        }
        foreach (Qwest q in nextQuests)
            PlaceQuestOnMap(q);
        if (qwest == MarkedQwest)
        {
            MarkedQwest = activeQwests.Count > 0 ? activeQwests[0] : null;
            RefreshQwestArrow();
        }
        Log.Info("Questcomplete" + qwest.Name);
    }

    public void QwestFailed(Qwest qwest)
    {
        if (!activeQwests.Contains(qwest))
            return;
        qwest.GetCurrentTask()?.Finished();
        activeQwests.Remove(qwest);
        if (qwest == MarkedQwest)
        {
            MarkedQwest = activeQwests.Count > 0 ? activeQwests[0] : null;
            RefreshQwestArrow();
        }
        PlaceQuestOnMap(qwest);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFailed, qwest.QwestTitle);
        PointSoundManager.Instance?.PlaySoundAtPoint(Vector3.Zero, "QwestFailed");
        if (qwest == CurrentTimeQwest)
        {
            CurrentTimeQwest = null;
            if (BackgroundMusic.instance.Exists())
                BackgroundMusic.instance.StopTimeQuestClip();
        }
    }

    /// <summary>The floating arrow toward the marked quest's target; it wakes when there is one.</summary>
    public DirectionArrow? Arrow;

    /// <summary>Points the screen mark at the marked quest's target, when the player wants it.</summary>
    public void RefreshQwestArrow()
    {
        // The arrow switches itself off when there is nothing to point at; a new target brings it back.
        if (Arrow.Exists() && MarkedQwest?.GetCurrentTask()?.TaskTarget() != null)
            Arrow.SceneObject.SetActive(true);
        Game.UI.Marks.UIMarkManager? marks = Game.UI.Marks.UIMarkManager.Instance;
        if (marks == null)
            return;
        Transform? target = MarkedQwest?.GetCurrentTask()?.TaskTarget();
        if (target != null && QwestProfile.QwestArrow)
        {
            marks.TargetStaticMark = target;
            marks.ActivateStaticMark(true);
        }
        else
        {
            marks.ActivateStaticMark(false);
        }
    }
}
