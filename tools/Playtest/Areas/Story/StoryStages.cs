using System.Collections;
using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Core.Stash;
using Game.Missions.Story;
using Game.Player;
using Game.Population.Status;
using Game.Vehicles;
using Playtest.Areas.Journey;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// The story's stages in the city, each played by keys from where the one before leaves the hero: the robbers at
/// the jewellery shop, the gang in the arena and the bike course into free play.
/// </summary>
public static partial class StoryStages
{
    /// <summary>Waits for the story to store one of its flags as set.</summary>
    private static IEnumerator Marked(Driver d, string flag, float seconds, string what) =>
        d.WaitUntil(() => Preferences.GetInt(flag, 0) == 1, seconds, what);

    /// <summary>From the city's intro to the level missions' start: the robbers met and beaten, the jewels safe.</summary>
    public static IEnumerator Robbers(Driver d, FilmStrip? strip = null)
    {
        CinematicTime robbers = SceneObject.FindComponent<CinematicTime>(true)!;
        yield return Hints.WaitUntil(
            d,
            () => robbers.IsActiveAndEnabled,
            80f,
            "the intro to end and the robbers mission to begin"
        );
        Player hero = PlayerManager.CurrentPlayer!;
        d.Shot("city-02-robbers");
        Vector3 model = robbers.robberModels[0].Transform.Position;
        yield return StoryDriving.WalkTo(d, model, 4f, 25f, () => robbers.instantiatedRobbers.Length >= 2);
        d.Check(
            robbers.instantiatedRobbers.Length >= 2,
            "walking up to the robbers brings them to fight; hero " + hero.Transform.Position + " model " + model
        );
        yield return d.Seconds(1.5f);
        d.Shot("city-03-fight");
        // The fight is his: punches, the super punch now and then, and a chase after one who backs off.
        var foes = new List<HumanoidStatusNPC>();
        foreach (SceneObject r in robbers.instantiatedRobbers)
            foes.Add(r.GetComponentInChildren<HumanoidStatusNPC>()!);
        strip?.Start();
        yield return StoryFights.Beat(d, foes, 90f, "the jewellery robbers");
        strip?.Stop();
        // The last blow may slow the clock for a moment, and the shot follows on the game clock.
        yield return Hints.WaitUntil(d, () => robbers.firstMissionCut!.ActiveSelf, 15f, "the jewels-safe shot");
        yield return d.Seconds(1.5f);
        d.Shot("city-04-jewels-safe");
        yield return Marked(d, StoryFlags.Cutsceneactive, 10f, "the city opening to be marked seen");
        CutScene_Manager level = SceneObject.FindComponent<CutScene_Manager>(true)!;
        yield return Hints.WaitUntil(d, () => level.IsActiveAndEnabled, 10f, "the level missions to begin");
        yield return d.Seconds(2f);
    }

    /// <summary>
    /// From the arena's intro (Space skips it when it may be skipped) to the bike course: the five beaten and
    /// Enter on the level-complete panel.
    /// </summary>
    public static IEnumerator Gang(Driver d, FilmStrip? strip = null)
    {
        CutScene_Manager level = SceneObject.FindComponent<CutScene_Manager>(true)!;
        cutscene_mission_check check = SceneObject.FindComponent<cutscene_mission_check>(true)!;
        if (level.skip!.ActiveSelf)
            yield return d.Tap(Key.Space);
        yield return Hints.WaitUntil(
            d,
            () => check.Enabled,
            CutScene_Manager.IntroSeconds + 15f,
            "the arena intro to give way to the gang"
        );
        yield return d.Seconds(4f);
        Player hero = PlayerManager.CurrentPlayer!;
        d.Shot("gang-02-gang");
        for (int i = 0; i < cutscene_mission_check.GangSize; i++)
            d.Check(GangMember(i)?.ActiveInHierarchy == true, "gang member " + (i + 1) + " is out");
        // He takes them on by the keys: the mission waits until the last of the five is down.
        var gang = new List<HumanoidStatusNPC>();
        for (int i = 0; i < cutscene_mission_check.GangSize; i++)
            gang.Add(GangMember(i)!.GetComponentInChildren<HumanoidStatusNPC>()!);
        strip?.Start();
        yield return StoryFights.Beat(d, gang, 150f, "the gang");
        strip?.Stop();
        yield return d.WaitUntil(() => check.all_dead, 3f, "the gang down");
        d.Check(Preferences.GetInt(StoryFlags.Level_Save, 0) == 1, "the gang mission is stored done");
        // A hint or an offer the fight brought up (out of breath) holds the world, and the panel with it.
        yield return Hints.WaitUntil(d, () => check.level_complete_panel!.ActiveSelf, 8f, "the level-complete panel");
        d.Shot("gang-03-complete");
        d.Check(
            Vector3.Distance(hero.Transform.Position, check.game_start_pos!.Position) < 2.5f,
            "the hero is at the bike course"
        );
        yield return d.Tap(Key.Enter);
        yield return d.Seconds(1f);
        d.Check(
            !check.level_complete_panel!.ActiveSelf && check.level2!.ActiveSelf,
            "Enter continues to the bike course"
        );
        d.Shot("gang-04-course");
    }

    /// <summary>From the course's start line to free play: the bicycle ridden up the ramp and along the deck to the flag.</summary>
    public static IEnumerator Course(Driver d)
    {
        level_manager course = level_manager.Instance!;
        SceneObject? mission = SceneObject.FindWithTag(level_manager.BikeTag);
        d.Check(mission != null, "the mission bicycle waits");
        d.Check(
            Vector3.Distance(PlayerManager.CurrentPlayer!.Transform.Position, mission!.Transform.Position) < 3f,
            "the hero starts by it at the line"
        );
        yield return StoryDriving.GetIn(d, mission);
        DrivableVehicle car = PlayerInteractionsManager.Instance!.LastDrivableVehicle!;
        d.Check(car.SceneObject.CompareTag(level_manager.BikeTag), "the hero rides the mission's bicycle");
        Transform flag = SceneObject.Find("Course flag")!.Transform;
        bool done() => Preferences.GetInt(StoryFlags.Level_Save, 0) == 2 || course.level_fail_panel!.ActiveSelf;
        // Up the ramp and along the deck's middle, steering to keep the wheels on the boards.
        yield return StoryDriving.RideTo(d, done, 4f, flag.Position);
        d.Shot("bike-02-ride");
        yield return StoryDriving.RideTo(d, done, 2.5f, flag.Position);
        d.Shot("bike-03-deck");
        yield return StoryDriving.RideTo(d, done, 30f, flag.Position + flag.Forward * 4f);
        yield return d.WaitUntil(done, 5f, "the flag");
        d.Check(Preferences.GetInt(StoryFlags.Level_Save, 0) == 2, "the course is done");
        yield return d.WaitUntil(() => !PlayerInteractionsManager.Instance!.inVehicle, 6f, "the hero off the bicycle");
        yield return d.Seconds(1.5f);
        d.Check(
            Vector3.Distance(PlayerManager.CurrentPlayer!.Transform.Position, course.ground_pos!.Position) < 2.5f,
            "the hero is set down for free play"
        );
        d.Check(Time.TimeScale == 1f, "time runs");
        d.Check(course.level_complete_panel!.ActiveSelf, "the course's level-complete panel is up");
        d.Shot("bike-04-complete");
        // CONTINUE (Enter) puts it away, and free play begins.
        yield return Hints.Read(d);
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(() => !course.level_complete_panel!.ActiveSelf, 5f, "Enter to close the panel");
    }

    /// <summary>The gang member that the respawner tagged with his number keeps, while he is out.</summary>
    public static SceneObject? GangMember(int i) =>
        SceneObject.FindWithTag(cutscene_mission_check.GangTag(i))?.GetComponent<ObjectRespawner>()?.ControlledObject;
}
