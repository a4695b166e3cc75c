using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Core.Stash;
using Game.Missions.Story;
using Game.Player;
using Game.Population.Status;
using Playtest.Areas.Road;
using Playtest.Areas.Story;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>
/// The story's city part, by keys and mouse: the robbers at the jewellery shop, the gang in the arena and the bike
/// course, to free play.
/// </summary>
public static class StorySteps
{
    /// <summary>From the menu's Play to the city, the hero standing in it.</summary>
    public static IEnumerator IntoTheCity(Driver d)
    {
        yield return d.WaitUntil(() => SceneFlow.ActiveScene.Name == MenuScene.SceneName, 15f, "the menu");
        yield return d.WaitUntil(() => SceneObject.Find("PlayButton")?.ActiveInHierarchy == true, 10f, "Play");
        yield return d.Seconds(1.5f);
        yield return d.Click("PlayButton");
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name != MenuScene.SceneName,
            30f,
            "Play to leave the menu"
        );
        d.Check(
            SceneFlow.ActiveScene.Name == GameScene.SceneName,
            "Play opens the city, not " + SceneFlow.ActiveScene.Name
        );
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 10f, "the hero");
        yield return d.Seconds(2f);
    }

    public static IEnumerator Robbers(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(3f);
        d.Shot("10-city-intro");
        CinematicTime robbers = SceneObject.FindComponent<CinematicTime>(true)!;
        yield return Hints.WaitUntil(
            d,
            () => robbers.IsActiveAndEnabled,
            80f,
            "the intro to end and the robbers to wait"
        );
        Vector3 model = robbers.robberModels[0].Transform.Position;
        yield return StoryDriving.WalkTo(d, model, 4f, 30f, () => robbers.instantiatedRobbers.Length >= 2);
        d.Check(robbers.instantiatedRobbers.Length >= 2, "walking up to the robbers brings them to fight");
        d.Shot("11-robbers");
        yield return d.WaitUntil(
            () => Statuses(robbers.instantiatedRobbers).Count >= 2,
            10f,
            "the two robbers to stand and fight"
        );
        yield return Fighting.BeatOrArrange(d, Statuses(robbers.instantiatedRobbers), 90f, "the robbers");
        yield return d.WaitUntil(() => robbers.firstMissionCut!.ActiveSelf, 6f, "the jewels-safe shot");
        yield return d.Seconds(1.5f);
        d.Shot("12-jewels-safe");
        yield return d.WaitUntil(
            () => Preferences.GetInt(StoryFlags.Cutsceneactive, 0) == 1,
            10f,
            "the city opening to be marked seen"
        );
        CutScene_Manager level = SceneObject.FindComponent<CutScene_Manager>(true)!;
        yield return Hints.WaitUntil(d, () => level.IsActiveAndEnabled, 15f, "the level missions to begin");
        yield return d.Seconds(2f);
    }

    public static IEnumerator Gang(Driver d)
    {
        CutScene_Manager level = SceneObject.FindComponent<CutScene_Manager>(true)!;
        yield return d.WaitUntil(() => level.IsActiveAndEnabled, 15f, "the level missions to begin");
        cutscene_mission_check check = SceneObject.FindComponent<cutscene_mission_check>(true)!;
        yield return d.Seconds(2f);
        // Five on one: before the fight he spends the first-run purse in the shop on a jacket and a pistol.
        yield return FreePlaySteps.Shop(d);
        // A returning player skips the intro with Space; a first visit's plays through.
        if (level.skip!.ActiveSelf)
            yield return d.Tap(Key.Space);
        yield return d.WaitUntil(
            () => check.Enabled,
            CutScene_Manager.IntroSeconds + 15f,
            "the arena intro to give way to the gang"
        );
        yield return d.WaitUntil(
            () => GangStatuses().Count == cutscene_mission_check.GangSize,
            10f,
            "the gang to come out"
        );
        d.Shot("13-gang");
        yield return Fighting.BeatOrArrange(d, GangStatuses(), 45f, "the gang");
        yield return d.WaitUntil(() => check.all_dead, 5f, "the gang down");
        yield return d.WaitUntil(() => check.level_complete_panel!.ActiveSelf, 6f, "the level-complete panel");
        d.Shot("14-gang-beaten");
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(() => check.level2!.ActiveSelf, 4f, "Enter to go on to the bike course");
        yield return d.Seconds(1f);
    }

    public static IEnumerator BikeCourse(Driver d)
    {
        level_manager course = level_manager.Instance!;
        yield return d.Seconds(1.5f);
        d.Shot("15-course");
        yield return d.WaitUntil(
            () => (SceneObject.FindWithTag(level_manager.BikeTag) ?? course.bike) != null,
            10f,
            "the course's bike"
        );
        SceneObject mission = SceneObject.FindWithTag(level_manager.BikeTag) ?? course.bike!;
        d.Note(
            "the course's vehicle "
                + mission.Name
                + " at "
                + mission.Transform.Position
                + ", the hero at "
                + PlayerManager.CurrentPlayer!.Transform.Position
        );
        yield return OpeningSteps.GetIn(d, mission.GetComponentInChildren<Game.Vehicles.DrivableVehicle>());
        d.Press(Key.W);
        yield return d.WaitUntil(
            () => Preferences.GetInt(StoryFlags.Level_Save, 0) == 2 || course.level_fail_panel!.ActiveSelf,
            60f,
            "the flag"
        );
        d.Release(Key.W);
        d.Check(Preferences.GetInt(StoryFlags.Level_Save, 0) == 2, "the course is ridden to its flag");
        yield return d.WaitUntil(
            () => !Game.Vehicles.PlayerInteractionsManager.Instance!.inVehicle,
            8f,
            "off the bike"
        );
        yield return d.Seconds(1.5f);
        d.Shot("16-free-play");
    }

    private static List<HumanoidStatusNPC> Statuses(SceneObject[] people)
    {
        var list = new List<HumanoidStatusNPC>();
        foreach (SceneObject p in people)
        {
            HumanoidStatusNPC? s = p.Exists() ? p.GetComponentInChildren<HumanoidStatusNPC>(true) : null;
            if (s != null)
                list.Add(s);
        }
        return list;
    }

    private static List<HumanoidStatusNPC> GangStatuses()
    {
        var list = new List<HumanoidStatusNPC>();
        for (int i = 0; i < cutscene_mission_check.GangSize; i++)
        {
            SceneObject? member = SceneObject
                .FindWithTag(cutscene_mission_check.GangTag(i))
                ?.GetComponent<ObjectRespawner>()
                ?.ControlledObject;
            HumanoidStatusNPC? s = member?.GetComponentInChildren<HumanoidStatusNPC>(true);
            if (s != null)
                list.Add(s);
        }
        return list;
    }
}
