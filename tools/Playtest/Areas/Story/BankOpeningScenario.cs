using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Missions.Story;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;
using static Content.Story.BankDistrict;

namespace Playtest.Areas.Story;

/// <summary>
/// The whole bank-robbery opening on a fresh profile, by keys: the car to the garage and the friends, the bank,
/// the money, the alarm, the getaway with the police behind, the safe zone, the hand-over and the family, and on
/// into the city.
/// </summary>
public sealed class BankOpeningScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "opening";
    public override string? StartScene => Content.Story.BankScene.SceneName;

    private readonly FilmStrip _chase = new("opening-chase", 40) { Limit = 12 };

    public override void EveryFrame(Driver driver) => _chase.Frame(driver);

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1.5f);
        Cutscenestart1 opening = Cutscenestart1.Instance!;
        Transform set = opening.cutsceneenv!.Transform;
        SceneObject Marker(string name) => set.Find(name)!.SceneObject;
        d.Shot("opening-01-start");
        yield return d.WaitUntil(() => opening.vehiclePointOn!.ActiveSelf, 3f, "a ring to mark the car");
        yield return StoryDriving.GetIn(d);
        d.Check(!opening.vehiclePointOn!.ActiveSelf, "the ring round the car goes once he is at the wheel");

        yield return StoryDriving.ToTheGarage(d, Marker("Garage door marker"));
        d.Shot("opening-02-garage");
        d.Check(
            !Marker("Garage door marker").ActiveSelf && opening.robbersBool,
            "the car reaches the garage, at "
                + PlayerInteractionsManager.Instance!.LastDrivableVehicle!.Transform.Position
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
        yield return d.Seconds(1f);
        d.Shot("opening-03-friends");
        yield return d.WaitUntil(() => opening.bankPosition!.SceneObject.ActiveSelf, 6f, "the bank to become the goal");

        yield return StoryDriving.DriveThrough(d, () => false, 40f, 32f, At(52f, 170f), At(52f, 192f), At(52f, 201f));
        yield return StoryDriving.Stop(d);
        d.Shot("opening-04-bank");
        yield return StoryDriving.GetOut(d);
        yield return d.WaitUntil(() => opening.Robbers[0].ActiveSelf, 6f, "the robbers to climb out");
        yield return d.Seconds(1f);
        d.Shot("opening-05-crew");

        bankRobbers crew = opening.Robbers[0].GetComponent<bankRobbers>()!;
        yield return StoryDriving.WalkTo(d, At(67f, 204f), 0.8f, 20f, () => crew.move);
        yield return d.WaitUntil(() => crew.move, 4f, "the hold-up to begin");
        CutsceneManager holdUp = opening.bankEnterTimeLine!.GetComponent<CutsceneManager>()!;
        d.Check(holdUp.Inited, "the hold-up shot plays");
        yield return d.Seconds(1.2f);
        d.Shot("opening-06-hands-up");
        yield return d.WaitUntil(
            () => !opening.bankEnterTimeLine!.GetComponent<CutsceneManager>()!.Inited,
            8f,
            "the hold-up shot to end"
        );
        // Up to the counter until the cash is taken: the table's trigger lies a little short of it.
        yield return StoryDriving.WalkTo(d, At(82f, 204f), 0.5f, 25f, () => opening.outtheCarImage!.ActiveSelf);
        yield return d.WaitUntil(
            () => opening.bankTimeLine!.ActiveSelf,
            8f,
            "the money taken, the hero at " + PlayerManager.CurrentPlayer!.Transform.Position
        );
        d.Shot("opening-07-money");
        yield return StoryDriving.WalkTo(d, At(62f, 204f), 0.8f, 20f);
        yield return d.WaitUntil(() => opening.bankAlarmTimeline!.ActiveSelf, 4f, "the alarm");
        yield return StoryDriving.WalkTo(d, At(55.2f, 205f), 0.8f, 20f);
        d.Shot("opening-08-alarm");
        yield return d.WaitUntil(() => opening.robbersccucess, 20f, "the crew to come out");
        yield return d.Seconds(1.5f);
        d.Shot("opening-09-police");
        yield return d.WaitUntil(() => !opening.PoliceTimeline!.ActiveSelf, 8f, "the police shot");
        DrivableVehicle getaway = PlayerInteractionsManager.Instance!.LastDrivableVehicle!;
        yield return StoryDriving.WalkTo(
            d,
            getaway.Transform.Position,
            2.5f,
            15f,
            () => PlayerInteractionsManager.Instance!.GetInButtonShown
        );
        _chase.Start();
        yield return StoryDriving.GetIn(d, getaway.SceneObject);
        yield return d.WaitUntil(() => opening.healthBar!.ActiveSelf, 6f, "the chase to begin");
        d.Check(!opening.Robbers[0].ActiveSelf, "the crew is aboard");

        yield return StoryDriving.DriveThrough(d, () => false, 30f, 42f, At(52f, 240f), At(52f, 272f));
        yield return StoryDriving.ThroughSafeGate(d, opening, 24f, "opening-10-safe");
        _chase.Stop();
        yield return StoryDriving.DriveThrough(
            d,
            () => !opening.gangsterpoint!.Find("Money drop marker")!.SceneObject.ActiveSelf,
            20f,
            20f,
            At(22f, 298f)
        );
        yield return StoryDriving.Stop(d);
        yield return d.WaitUntil(() => opening.finalPoint!.ActiveSelf, 5f, "the gangster's point");
        yield return StoryDriving.GetOut(d);
        yield return StoryDriving.WalkTo(d, At(18f, 303.9f), 0.7f, 20f);
        yield return d.Seconds(2f);
        d.Shot("opening-11-hand-over");
        yield return d.WaitUntil(() => opening.finalFamily[0].ActiveSelf, 8f, "the family at the door");
        yield return d.Seconds(3f);
        d.Shot("opening-12-family");
        yield return d.WaitUntil(
            () => Preferences.GetInt(StoryFlags.FirstNewCutsceneactive, 0) == 1,
            15f,
            "the opening to be marked done"
        );
        d.Shot("opening-13-home");
        yield return d.WaitUntil(() => SceneFlow.ActiveScene.Name == "Game", 20f, "the city to load");
        yield return d.Seconds(2f);
        d.Shot("opening-14-city");
    }
}
