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
using static Content.Story.BankDistrict;

namespace Playtest.Areas.Story;

/// <summary>
/// The story's stages in the city, each played by keys from where the one before leaves the hero: the robbers at
/// the jewellery shop, the gang in the arena and the bike course into free play.
/// </summary>
public static class StoryStages
{
    /// <summary>
    /// The bank opening from its first shot to the family at the door, on into the city: the car to the garage and
    /// the friends, the bank, the money, the alarm, the getaway with the police behind, the safe zone and the
    /// hand-over. Starts once the opening's scene has opened.
    /// </summary>
    public static IEnumerator BankOpening(Driver d, FilmStrip? chase = null)
    {
        yield return ToTheGetaway(d, chase);
        Cutscenestart1 opening = Cutscenestart1.Instance!;
        DrivableVehicle car = PlayerInteractionsManager.Instance!.LastDrivableVehicle!;
        // Flat out down the avenue, so that the police car never gets its nose against the boot.
        yield return StoryDriving.DriveThrough(d, () => false, 30f, 60f, At(52f, 240f), At(52f, 262f));
        // Braked in time for the corner: a car that runs wide into the wall there is pinned by the police.
        yield return StoryDriving.DriveThrough(d, () => false, 10f, 34f, At(52f, 278f));
        yield return StoryDriving.ThroughSafeGate(d, opening, 26f, "opening-10-safe");
        chase?.Stop();
        SceneObject drop = opening.gangsterpoint!.Find("Money drop marker")!.SceneObject;
        // A turn taken wide may leave the car short of the drop: it is driven at again from where it stands.
        for (int tries = 0; tries < 3 && drop.ActiveSelf; tries++)
            yield return StoryDriving.DriveThrough(d, () => !drop.ActiveSelf, 20f, 20f, At(22f, 298f));
        yield return StoryDriving.Stop(d);
        yield return d.WaitUntil(
            () => opening.finalPoint!.ActiveSelf,
            10f,
            "the gangster's point, the drop reached " + !drop.ActiveSelf + ", the car at " + car.Transform.Position
        );
        yield return StoryDriving.GetOut(d);
        yield return StoryDriving.WalkTo(d, At(18f, 303.9f), 0.7f, 20f);
        yield return d.Seconds(2f);
        d.Shot("opening-11-hand-over");
        yield return d.WaitUntil(() => opening.finalFamily[0].ActiveSelf, 10f, "the family at the door");
        yield return d.Seconds(2f);
        d.Shot("opening-12-family");
        yield return d.WaitUntil(
            () => Preferences.GetInt(StoryFlags.FirstNewCutsceneactive, 0) == 1,
            15f,
            "the opening to be marked done"
        );
        d.Shot("opening-13-home");
        yield return d.WaitUntil(() => SceneFlow.ActiveScene.Name == "Game", 30f, "the city to load");
    }

    /// <summary>
    /// The bank opening up to the getaway: the car to the garage and the friends, the bank, the money and the
    /// alarm, and the crew aboard as the police car gives chase.
    /// </summary>
    public static IEnumerator ToTheGetaway(Driver d, FilmStrip? chase = null)
    {
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == Content.Story.BankScene.SceneName && Cutscenestart1.Instance != null,
            30f,
            "the bank opening to open"
        );
        yield return d.Seconds(1.5f);
        Cutscenestart1 opening = Cutscenestart1.Instance!;
        Transform set = opening.cutsceneenv!.Transform;
        SceneObject Marker(string name) => set.Find(name)!.SceneObject;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        Player hero = PlayerManager.CurrentPlayer!;
        yield return d.WaitUntil(() => opening.vehiclePointOn!.ActiveSelf, 3f, "a ring to mark the car");
        d.Shot("opening-01-start");
        DrivableVehicle car = pim.LastDrivableVehicle!;
        yield return StoryDriving.GetIn(d);
        d.Check(!opening.vehiclePointOn!.ActiveSelf, "the ring round the car goes once he is at the wheel");

        yield return StoryDriving.ToTheGarage(d, Marker("Garage door marker"));
        d.Shot("opening-02-garage");
        d.Check(
            !Marker("Garage door marker").ActiveSelf && opening.robbersBool,
            "the car reaches the garage, at " + car.Transform.Position
        );
        yield return d.Hold(Key.S, 1.6f);
        yield return d.Seconds(2.5f);
        yield return StoryDriving.DriveThrough(
            d,
            () => !Marker("Friends marker").ActiveSelf,
            30f,
            35f,
            At(52f, 100f),
            At(52f, 112f),
            At(52f, 130f)
        );
        d.Check(
            !Marker("Friends marker").ActiveSelf,
            "the friends are picked up, the car at " + car.Transform.Position
        );
        yield return d.WaitUntil(() => opening.bankPosition!.SceneObject.ActiveSelf, 8f, "the bank to become the goal");
        d.Shot("opening-03-friends");

        yield return StoryDriving.DriveThrough(d, () => false, 40f, 32f, At(52f, 170f), At(52f, 192f), At(52f, 201f));
        yield return StoryDriving.Stop(d);
        d.Shot("opening-04-bank");
        yield return StoryDriving.GetOut(d);
        yield return d.WaitUntil(() => opening.Robbers[0].ActiveSelf, 6f, "the robbers to climb out");
        yield return d.Seconds(1f);
        d.Shot("opening-05-crew");

        bankRobbers crew = opening.Robbers[0].GetComponent<bankRobbers>()!;
        yield return StoryDriving.WalkTo(d, At(67f, 204f), 0.8f, 25f, () => crew.move);
        yield return d.WaitUntil(
            () => crew.move,
            6f,
            "the crew to follow into the bank, the hero at " + hero.Transform.Position
        );
        CutsceneManager holdUp = opening.bankEnterTimeLine!.GetComponent<CutsceneManager>()!;
        d.Check(holdUp.Inited, "the hold-up shot plays");
        yield return d.Seconds(1.2f);
        d.Shot("opening-06-hands-up");
        yield return d.WaitUntil(() => !holdUp.Inited, 10f, "the hold-up shot to end");
        // Up to the counter until the cash is taken: the table's trigger lies a little short of it.
        yield return StoryDriving.WalkTo(d, At(82f, 204f), 0.5f, 25f, () => opening.outtheCarImage!.ActiveSelf);
        yield return d.WaitUntil(
            () => opening.bankTimeLine!.ActiveSelf,
            8f,
            "the money taken, the hero at " + hero.Transform.Position
        );
        d.Shot("opening-07-money");
        yield return StoryDriving.WalkTo(d, At(62f, 204f), 0.8f, 20f);
        yield return d.WaitUntil(() => opening.bankAlarmTimeline!.ActiveSelf, 4f, "the alarm");
        yield return StoryDriving.WalkTo(d, At(55.2f, 205f), 0.8f, 20f);
        d.Shot("opening-08-alarm");
        yield return d.WaitUntil(() => opening.robbersccucess, 20f, "the crew to come out");
        yield return d.Seconds(1.5f);
        d.Shot("opening-09-police");
        yield return d.WaitUntil(() => !opening.PoliceTimeline!.ActiveSelf, 10f, "the police shot");

        chase?.Start();
        yield return StoryDriving.GetIn(d, car.SceneObject);
        yield return d.WaitUntil(() => opening.healthBar!.ActiveSelf, 6f, "the chase to begin");
        d.Check(!opening.Robbers[0].ActiveSelf, "the crew is aboard");
    }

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
        yield return d.WaitUntil(
            () => Preferences.GetInt(StoryFlags.Cutsceneactive, 0) == 1,
            10f,
            "the city opening to be marked seen"
        );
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
        d.Shot("bike-04-complete");
    }

    /// <summary>The gang member that the respawner tagged with his number keeps, while he is out.</summary>
    public static SceneObject? GangMember(int i) =>
        SceneObject.FindWithTag(cutscene_mission_check.GangTag(i))?.GetComponent<ObjectRespawner>()?.ControlledObject;
}
