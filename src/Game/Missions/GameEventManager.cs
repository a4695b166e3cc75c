using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Economy.Collections;
using Game.GlobalComponent.Qwest;
using Game.Missions.Achievements;
using Game.UI;
using Game.UI.Map;

namespace Game.Missions;

/// <summary>
/// The scene's game-event bus and the owner of its quests and achievements. Raisers call <see cref="Event"/>; the
/// bus hands each event to the current task of every active quest, to every active achievement, or to both.
/// </summary>
public sealed partial class GameEventManager : Component, IPauseHandler, IQuitHandler
{
    private static GameEventManager? instance;

    /// <summary>The bus: every gameplay event is raised here.</summary>
    public readonly IEvent Event;

    /// <summary>The quest list as JSON text.</summary>
    public string? SerializedQwests;

    /// <summary>Map mark of the marked quest's target.</summary>
    public MarkForMiniMap? MMMark;

    /// <summary>Parent of the quests' start marks; a quest's child number is its mark id.</summary>
    public Transform? MapMarksListTransform;

    /// <summary>Overwrite the stored achievements with fresh ones at start.</summary>
    public bool AchievmentsReset;

    /// <summary>The scene in which the quest list is read and placed.</summary>
    public string QuestSceneName = "Game";

    private readonly List<Achievement> activeAchievements = new();
    private readonly List<Achievement> allAchievements = new();

    public GameEventManager()
    {
        Event = new GameEvent(this);
    }

    public static GameEventManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("GameEventManager is not initialized");

    public static bool HasInstance => instance.Exists();

    public IReadOnlyList<Achievement> AllAchievements => allAchievements;

    public IReadOnlyList<Achievement> ActiveAchievements => activeAchievements;

    protected override void OnCreate()
    {
        if (!instance.Exists())
        {
            instance = this;
            UIGame? hud = UIGame.Instance;
            if (hud != null)
            {
                hud.OnExitInMenu += SaveAchievements;
                hud.OnPausePanelOpen += SaveAchievements;
            }
        }
        HideStartMarks();
        if (SceneObject.Scene?.Name == QuestSceneName)
        {
            ReadQuestList();
            PlaceOpenQuests();
        }
        LoadAchievements();
    }

    private void HideStartMarks()
    {
        if (MapMarksListTransform == null)
            return;
        var marks = new List<MarkForMiniMap>();
        MapMarksListTransform.SceneObject.GetComponentsInChildren(marks, true);
        foreach (MarkForMiniMap mark in marks)
            mark.HideIcon();
    }

    private void LoadAchievements()
    {
        allAchievements.Clear();
        activeAchievements.Clear();
        var found = new List<Achievement>();
        SceneObject.GetComponentsInChildren(found);
        foreach (Achievement a in found)
        {
            a.Init();
            allAchievements.Add(a);
        }
        if (AchievmentsReset)
            SaveAchievements();
        foreach (Achievement a in allAchievements)
            a.LoadAchiev();
        foreach (Achievement a in allAchievements)
        {
            if (!a.achiveParams.isDone)
                activeAchievements.Add(a);
        }
    }

    /// <summary>An achievement that completed leaves the active list.</summary>
    public void RemoveActiveAchievement(Achievement achievement) => activeAchievements.Remove(achievement);

    public void SaveAchievements()
    {
        foreach (Achievement a in allAchievements)
            a.SaveAchiev();
        CollectionPickUpsManager.Instance?.SaveCollections();
    }

    public void OnPause(bool paused)
    {
        if (paused)
            SaveAchievements();
    }

    public void OnQuit() => SaveAchievements();
}
