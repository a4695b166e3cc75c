using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Population.Status;
using static Game.Missions.Story.StoryObjects;

namespace Game.Missions.Story;

/// <summary>
/// The jewellery robbers: two standing models turn into fighting robbers when the hero comes near; once both
/// are dead the first mission's cut-scene starts and the city opening counts as seen.
/// </summary>
public sealed class CinematicTime : Component
{
    public const string RobberTag = "Robber";

    /// <summary>Metres from a model at which the real robbers appear.</summary>
    public const float WakeDistance = 5f;

    public UIText? _timeText;
    public float _temp;
    public SceneObject[] robberRespawner = Array.Empty<SceneObject>();
    public SceneObject[] robberModels = Array.Empty<SceneObject>();
    public SceneObject? player;
    public SceneObject[] instantiatedRobbers = Array.Empty<SceneObject>();
    public SceneObject? firstMissionCut;
    public bool alreadyPlayed;
    public SceneObject? mainPanel;
    public SceneObject? roofCut;
    public SceneObject? failedPanel;
    public SceneObject? failedText;
    public SceneObject? city_extension;
    public SceneObject? TrafficManager;

    private readonly List<SceneObject> found = new();

    // A robber once seen dead stays counted: his pooled body is handed back and may wake as someone else.
    private readonly bool[] seenDead = new bool[2];
    private readonly bool[] returned = new bool[2];
    private PoolEventProcessor.PoolEvent? onReturned;

    protected override void OnCreate() => onReturned = RobberReturned;

    protected override void OnFrame()
    {
        if (_timeText != null && _timeText.SceneObject.ActiveInHierarchy)
        {
            _temp = Time.DeltaTime * 100f;
            _timeText.Text = "00 : 0" + _temp;
        }
        if (ModelsWaiting() && HeroNearModel())
            SpawnRobbers();
        if (instantiatedRobbers.Length < 2)
            return;
        bool bothDead = Counted(0) & Counted(1);
        if (bothDead)
            BothDead();
        else if (Lost(0) || Lost(1))
            StandAgain();
    }

    private bool Counted(int i) => seenDead[i] |= IsDead(instantiatedRobbers[i]);

    // Handed back to the pool without being killed: the street round a fallen hero is cleared as he comes back.
    private bool Lost(int i) => returned[i] && !seenDead[i];

    /// <summary>The robbers who are left go back to their pool, and the two stand at the door again.</summary>
    private void StandAgain()
    {
        ReleaseRobbers();
        SetAll(robberModels, true);
    }

    private void ReleaseRobbers()
    {
        // Returned rather than destroyed: the pool and the next frame still hold them.
        for (int i = 0; i < instantiatedRobbers.Length; i++)
        {
            SceneObject robber = instantiatedRobbers[i];
            bool pooled = i < 2 && returned[i];
            if (robber.Exists() && !pooled && !PoolManager.Instance.ReturnToPool(robber))
                SceneObject.Destroy(robber);
        }
        instantiatedRobbers = Array.Empty<SceneObject>();
        seenDead[0] = seenDead[1] = false;
        returned[0] = returned[1] = false;
        SetAll(robberRespawner, false);
    }

    private bool ModelsWaiting() =>
        robberModels.Length >= 2
        && (
            robberModels[0].Exists() && robberModels[0].ActiveSelf
            || robberModels[1].Exists() && robberModels[1].ActiveSelf
        );

    private bool HeroNearModel()
    {
        if (!player.Exists())
            return false;
        Vector3 at = player.Transform.Position;
        return Vector3.Distance(at, robberModels[0].Transform.Position) <= WakeDistance
            || Vector3.Distance(at, robberModels[1].Transform.Position) <= WakeDistance;
    }

    private void SpawnRobbers()
    {
        SetAll(robberModels, false);
        for (int i = 0; i < 2 && i < robberRespawner.Length; i++)
        {
            robberRespawner[i].Transform.Position = robberModels[i].Transform.Position;
            robberRespawner[i].SetActive(true);
        }
        found.Clear();
        SceneObject.FindAllWithTag(RobberTag, found);
        instantiatedRobbers = found.ToArray();
        for (int i = 0; i < instantiatedRobbers.Length; i++)
            PoolManager.Instance.AddBeforeReturnEvent(instantiatedRobbers[i], onReturned!);
    }

    private void RobberReturned(SceneObject robber)
    {
        int i = Array.IndexOf(instantiatedRobbers, robber);
        if (i < 0 || i >= 2)
            return;
        seenDead[i] |= IsDead(robber);
        returned[i] = true;
    }

    private static bool IsDead(SceneObject robber)
    {
        HumanoidStatusNPC? status = robber.Exists() ? robber.GetComponentInChildren<HumanoidStatusNPC>(true) : null;
        return status != null && status.Dead;
    }

    private void BothDead()
    {
        if (alreadyPlayed)
        {
            Enabled = false;
            return;
        }
        if (TrafficManager.Exists() && !TrafficManager.ActiveInHierarchy)
            TrafficManager.SetActive(true);
        Hide(city_extension);
        StoryFlags.Set(StoryFlags.Cutsceneactive, 1);
        StoryFlags.Set(StoryFlags.Cutsceneactive1, 1);
        alreadyPlayed = true;
        Player.Player? hero = Game.Player.PlayerManager.CurrentPlayer;
        if (hero != null)
            hero.Immortal = false;
        Invoke(FirstMission, 1.25f);
    }

    private void FirstMission() => Show(firstMissionCut);

    /// <summary>The hero cannot die while the robbers appear.</summary>
    public void SpawningRobbers()
    {
        Player.Player? hero = Game.Player.PlayerManager.CurrentPlayer;
        if (hero != null)
            hero.Immortal = true;
    }

    /// <summary>After an escape: the robbers go back to their pool and the mission can begin again from the roof.</summary>
    public void StartingOver()
    {
        Log.Info("The Robbers Escaped!");
        Hide(player);
        Hide(failedPanel);
        ReleaseRobbers();
        Hide(failedText);
        Show(roofCut);
    }

    public void StartDialog(SceneObject panel)
    {
        Hide(mainPanel);
        Run(Dialog(panel));
    }

    private IEnumerator Dialog(SceneObject panel)
    {
        panel.Transform.LocalScale = Vector3.Zero;
        panel.SetActive(true);
        yield return new Wait(0.5f);
        Tween.Scale(panel.Transform, Vector3.One, 1f);
        yield return new Wait(1.75f);
        Tween.Scale(panel.Transform, Vector3.Zero, 1f);
        yield return new Wait(1.2f);
        Show(mainPanel);
    }
}
