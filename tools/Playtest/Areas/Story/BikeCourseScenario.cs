using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Missions.Story;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>The bike course ridden to its flag: the level is done and the hero is set down for free play.</summary>
public sealed class BikeCourseScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "bike";
    public override string? StartScene => "Game";

    public override void Arrange(Driver driver) => StoryArrange.After(1);

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(2f);
        level_manager course = level_manager.Instance!;
        d.Check(course.Start_text!.ActiveSelf, "the course's banner is up");
        d.Shot("bike-01-start");
        SceneObject? mission = SceneObject.FindWithTag(level_manager.BikeTag);
        d.Check(mission != null, "the mission bicycle waits");
        d.Check(
            Vector3.Distance(PlayerManager.CurrentPlayer!.Transform.Position, mission!.Transform.Position) < 3f,
            "a retried course starts the hero by it at the line"
        );
        yield return StoryDriving.GetIn(d, mission);
        DrivableVehicle car = PlayerInteractionsManager.Instance!.LastDrivableVehicle!;
        d.Check(car.SceneObject.CompareTag(level_manager.BikeTag), "the hero rides the mission's bicycle");
        Transform flag = SceneObject.Find("Course flag")!.Transform;
        Transform line = SceneObject.Find("Start line")!.Transform;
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
}
