using System.Collections;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;
using static Game.Missions.Story.StoryObjects;

namespace Game.Missions.Story;

/// <summary>
/// The bike course. Its trigger is the failure zone under the course: falling in freezes the game under the
/// failure panel until the player retries (the city scene loads again) or, after three retries, gives up.
/// </summary>
public sealed class level_manager : Component, ITriggerEnterHandler
{
    public const string BikeTag = "Mission Bike";

    /// <summary>Near standstill under the failure panel.</summary>
    public const float FrozenScale = 0.01f;

    private static level_manager? instance;

    public SceneObject? Start_text;
    public SceneObject? level2;
    public SceneObject? level_fail_panel;
    public SceneObject? player;
    public SceneObject? level_complete_panel;
    public Transform? ground_pos;

    /// <summary>What fell into the failure zone.</summary>
    public SceneObject? bike;
    public SceneObject? EndMission_Btn;
    public int endmission;
    public int leveldone;

    public static level_manager? Instance => instance.Exists() ? instance : null;

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnStart()
    {
        leveldone = StoryFlags.Get(StoryFlags.Level_Save);
        Show(Start_text);
        Invoke(StartTextOff, 12f);
        endmission = StoryFlags.Get(StoryFlags.EndMission);
        Set(EndMission_Btn, endmission > 2);
    }

    private void StartTextOff() => Hide(Start_text);

    public void OnTriggerEnter(Collider other)
    {
        SceneObject o = other.SceneObject;
        SceneObject? owner = other.AttachedBody?.SceneObject;
        if (IsRider(o) || (owner != null && IsRider(owner)))
        {
            bike = owner ?? o;
            Level_failed();
        }
    }

    private static bool IsRider(SceneObject o) => o.CompareTag(BikeTag) || o.CompareTag("Player");

    public void Level_failed()
    {
        Time.TimeScale = FrozenScale;
        Show(level_fail_panel);
    }

    public void retry()
    {
        Time.TimeScale = 1f;
        endmission++;
        StoryFlags.Set(StoryFlags.EndMission, endmission);
        SceneFlow.Load("Game");
    }

    /// <summary>Gives the course up: the hero leaves the bike on foot at the ground point.</summary>
    public void end_mission()
    {
        Time.TimeScale = 1f;
        Hide(level2);
        Hide(level_fail_panel);
        LeaveBike(false);
    }

    public void mission_complete()
    {
        Time.TimeScale = 1f;
        Hide(level2);
        leveldone = 2;
        StoryFlags.Set(StoryFlags.Level_Save, 2);
        Show(level_complete_panel);
        Hide(level_fail_panel);
        LeaveBike(false);
    }

    private void LeaveBike(bool ragdoll)
    {
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        if (pim != null && pim.inVehicle)
            pim.GetOutFromVehicle(ragdoll);
        Run(PlaceWhenOut());
    }

    // Placed once the exit is over: the exit would otherwise set him back beside the bike a step later.
    private IEnumerator PlaceWhenOut()
    {
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        float giveUp = Time.RealNow + 5f;
        while (
            pim != null && (pim.inVehicle || PlayerManager.Instance?.IsGettingInOrOut == true) && Time.RealNow < giveUp
        )
            yield return null;
        yield return WaitStep.Instance;
        PlaceAt(player, ground_pos);
    }
}
