using System.Collections;
using Content.Scenes;
using Content.Screens;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Missions.Story;
using Game.Player;
using Game.Vehicles;
using Playtest.Areas.Story;
using Playtest.Scenarios;
using static Content.Story.BankDistrict;

namespace Playtest.Areas.Journey;

/// <summary>
/// A new player's first minutes, by keys and mouse: the splash, the machine's measurement, the menu's Play and the
/// whole bank-robbery opening, to the city.
/// </summary>
public static class OpeningSteps
{
    /// <summary>From the splash to the menu, through the first launch's measurement.</summary>
    public static IEnumerator FirstLaunch(Driver d)
    {
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == BenchmarkScene.SceneName,
            15f,
            "the benchmark of a first launch"
        );
        yield return d.Seconds(2f);
        d.Shot("01-benchmark");
        yield return d.WaitUntil(() => SceneFlow.ActiveScene.Name == MenuScene.SceneName, 30f, "the menu after it");
        yield return d.WaitUntil(() => SceneObject.Find("PlayButton")?.ActiveInHierarchy == true, 10f, "Play");
        yield return d.Seconds(1f);
        d.Shot("02-menu");
    }

    /// <summary>Play, and the bank opening from its first shot to the family at the door; ends in the city.</summary>
    public static IEnumerator BankOpening(Driver d)
    {
        yield return d.Click("PlayButton");
        yield return PlayBankOpening(d);
    }

    /// <summary>The bank opening played through from wherever it stands when its scene has just opened.</summary>
    public static IEnumerator PlayBankOpening(Driver d)
    {
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == Content.Story.BankScene.SceneName && Cutscenestart1.Instance != null,
            30f,
            "Play to open the bank opening"
        );
        yield return d.Seconds(1.5f);
        Cutscenestart1 opening = Cutscenestart1.Instance!;
        Transform set = opening.cutsceneenv!.Transform;
        SceneObject Marker(string name) => set.Find(name)!.SceneObject;
        d.Shot("03-opening");
        yield return GetIn(d);
        yield return StoryDriving.DriveThrough(
            d,
            () => !Marker("Garage door marker").ActiveSelf,
            40f,
            40f,
            At(52f, 62f),
            At(53f, 82f),
            At(59f, 90f)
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
        d.Check(!Marker("Friends marker").ActiveSelf, "the friends are picked up");
        d.Note("friends aboard, car at " + PlayerInteractionsManager.Instance!.LastDrivableVehicle!.Transform.Position);
        yield return d.WaitUntil(() => opening.bankPosition!.SceneObject.ActiveSelf, 8f, "the bank to become the goal");
        yield return StoryDriving.DriveThrough(d, () => false, 40f, 32f, At(52f, 170f), At(52f, 192f), At(52f, 201f));
        yield return StoryDriving.Stop(d);
        d.Note("at the bank, car at " + PlayerInteractionsManager.Instance!.LastDrivableVehicle!.Transform.Position);
        yield return StoryDriving.GetOut(d);
        yield return d.WaitUntil(() => opening.Robbers[0].ActiveSelf, 6f, "the robbers to climb out");
        bankRobbers crew = opening.Robbers[0].GetComponent<bankRobbers>()!;
        yield return StoryDriving.WalkTo(d, At(67f, 204f), 0.8f, 25f, () => crew.move);
        CutsceneManager holdUp = opening.bankEnterTimeLine!.GetComponent<CutsceneManager>()!;
        yield return d.WaitUntil(
            () => crew.move,
            6f,
            "the crew to follow into the bank, the hero at " + PlayerManager.CurrentPlayer!.Transform.Position
        );
        yield return d.Seconds(1.2f);
        d.Shot("04-hold-up");
        yield return d.WaitUntil(() => !holdUp.Inited, 10f, "the hold-up shot to end");
        yield return StoryDriving.WalkTo(d, At(82f, 204f), 0.5f, 20f, () => opening.outtheCarImage!.ActiveSelf);
        yield return d.WaitUntil(
            () => opening.bankTimeLine!.ActiveSelf,
            8f,
            "the money taken, the hero at " + PlayerManager.CurrentPlayer!.Transform.Position
        );
        yield return StoryDriving.WalkTo(d, At(62f, 204f), 0.8f, 20f);
        yield return d.WaitUntil(() => opening.bankAlarmTimeline!.ActiveSelf, 4f, "the alarm");
        yield return StoryDriving.WalkTo(d, At(55.2f, 205f), 0.8f, 20f);
        yield return d.WaitUntil(() => opening.robbersccucess, 20f, "the crew to come out");
        yield return d.WaitUntil(() => !opening.PoliceTimeline!.ActiveSelf, 10f, "the police shot");
        d.Shot("05a-crew-out");
        yield return GetIn(d);
        d.Note("crew aboard, car at " + PlayerInteractionsManager.Instance!.LastDrivableVehicle!.Transform.Position);
        yield return d.WaitUntil(() => opening.healthBar!.ActiveSelf, 6f, "the chase to begin");
        d.Shot("05-chase");
        // Flat out down the avenue, so that the police car never gets its nose against the boot.
        yield return StoryDriving.DriveThrough(d, () => false, 30f, 60f, At(52f, 240f), At(52f, 262f));
        // Braked in time for the corner: a car that runs wide into the wall there is pinned by the police.
        yield return StoryDriving.DriveThrough(d, () => false, 10f, 34f, At(52f, 278f));
        yield return StoryDriving.ThroughSafeGate(d, opening, 26f, "06-safe-zone");
        SceneObject drop = opening.gangsterpoint!.Find("Money drop marker")!.SceneObject;
        // A turn taken wide may leave the car short of the drop: it is driven at again from where it stands.
        for (int tries = 0; tries < 3 && drop.ActiveSelf; tries++)
            yield return StoryDriving.DriveThrough(d, () => !drop.ActiveSelf, 20f, 20f, At(22f, 298f));
        yield return StoryDriving.Stop(d);
        yield return d.WaitUntil(
            () => opening.finalPoint!.ActiveSelf,
            10f,
            "the gangster's point, the drop reached "
                + !drop.ActiveSelf
                + ", the car at "
                + PlayerInteractionsManager.Instance!.LastDrivableVehicle!.Transform.Position
        );
        yield return StoryDriving.GetOut(d);
        yield return StoryDriving.WalkTo(d, At(18f, 303.9f), 0.7f, 20f);
        yield return d.WaitUntil(() => opening.finalFamily[0].ActiveSelf, 10f, "the family at the door");
        yield return d.Seconds(2f);
        d.Shot("07-family");
        yield return d.WaitUntil(
            () => Preferences.GetInt(StoryFlags.FirstNewCutsceneactive, 0) == 1,
            15f,
            "the opening to be marked done"
        );
        yield return d.WaitUntil(() => SceneFlow.ActiveScene.Name == GameScene.SceneName, 30f, "the city to load");
    }

    /// <summary>
    /// Up to the vehicle (the last one offered when none is named) and F, once its get-in button shows: the hero
    /// walks to the door and takes the wheel.
    /// </summary>
    public static IEnumerator GetIn(Driver d, DrivableVehicle? vehicle = null)
    {
        yield return Hints.Read(d);
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        DrivableVehicle? car = vehicle ?? pim.LastDrivableVehicle;
        // Walks up to the car until it offers itself.
        if (car != null && !pim.GetInButtonShown)
            yield return StoryDriving.WalkTo(d, car.Transform.Position, 1.2f, 10f, () => pim.GetInButtonShown);
        yield return d.WaitUntil(
            () => pim.GetInButtonShown,
            8f,
            "the get-in button by the "
                + car
                + " at "
                + car?.Transform.Position
                + ", the hero at "
                + PlayerManager.CurrentPlayer!.Transform.Position
        );
        // Let the stick settle first: moving while he walks to the door takes him off it.
        yield return d.Seconds(0.5f);
        Player hero = PlayerManager.CurrentPlayer!;
        for (int tries = 0; tries < 3 && !pim.inVehicle; tries++)
        {
            yield return d.Tap(Key.F);
            yield return d.Seconds(0.5f);
            double until = d.Runtime.RealTime + 12.0;
            while (
                d.Runtime.RealTime < until
                && !(pim.inVehicle && !pim.MovePlayerToVehicle)
                && (hero.MoveToCar || pim.MovePlayerToVehicle)
            )
                yield return null;
            if (!pim.inVehicle && car != null)
            {
                // Stuck on his way to the door: he takes over, walks up close and tries again.
                d.Note("the walk to the door stalled at " + hero.Transform.Position);
                yield return d.Hold(Key.S, 0.3f);
                yield return StoryDriving.WalkTo(d, car.Transform.Position, 2.5f, 6f);
                yield return d.Seconds(0.5f);
            }
        }
        d.Check(
            pim.inVehicle,
            "F puts the hero at the wheel, from " + hero.Transform.Position + " (time scale " + Time.TimeScale + ")"
        );
    }
}
