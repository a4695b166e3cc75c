using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Missions.Story;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The course's vehicle after a fall: Retry sets the city up again and the mission's vehicle stands at the start
/// line once more, though the hero's sectors gather round him only after it is put down.
/// </summary>
public sealed class RetryCarScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "retry-car";
    public override string? StartScene => "Game";

    public override void Arrange(Driver driver) => Story.StoryArrange.After(1, retries: 2);

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(1f);
        yield return Story.StoryDriving.GetIn(d);
        level_manager course = level_manager.Instance!;
        d.Press(Key.W);
        yield return d.Seconds(3.5f);
        d.Press(Key.D);
        yield return d.WaitUntil(() => course.level_fail_panel!.ActiveSelf, 20f, "the car to fall off the course");
        d.Release(Key.D);
        d.Release(Key.W);
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(
            () => level_manager.Instance != null && level_manager.Instance != course,
            20f,
            "Retry to start the course over"
        );
        yield return d.Seconds(2f);
        SceneObject? car = SceneObject.FindWithTag(level_manager.BikeTag);
        Transform line = SceneObject.Find("Start line")!.Transform;
        d.Check(car != null && car.ActiveInHierarchy, "the mission's vehicle is back");
        d.Check(Vector3.Distance(car!.Transform.Position, line.Position) < 8f, "it stands at the start line");
        d.Shot("retry-car-back");
    }
}
