using System.Collections;
using Engine.Input;
using Engine.Scenes;
using Engine.Storage;
using Game.Missions.Story;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;
using static Content.Story.BankDistrict;

namespace Playtest.Areas.Story;

// The bank-robbery opening, played by keys from its first shot.
public static partial class StoryStages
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
        ArrowAt(d, opening, opening.savepoint!.Transform.Find("Safe gate marker")!, "the safe zone");
        yield return StoryDriving.ThroughSafeGate(d, opening, 26f, "opening-10-safe");
        ArrowAt(d, opening, opening.gangsterpoint!, "the gangster");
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
        yield return Marked(d, StoryFlags.FirstNewCutsceneactive, 15f, "the opening to be marked done");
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
        ArrowAt(d, opening, opening.bankPosition!, "the bank");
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

    // The guidance arrow ends for good at its first goal reached, so each later goal checks that it is still there.
    private static void ArrowAt(Driver d, Cutscenestart1 opening, Transform goal, string what)
    {
        IntelligentDistanceCalculator? arrow = opening.calcu;
        string seen = !arrow.Exists() ? "gone" : "at " + arrow!.target?.SceneObject.Name;
        d.Check(arrow.Exists() && arrow!.target == goal, "the guidance arrow points at " + what + " (" + seen + ")");
    }
}
