using System.Collections;
using Engine.Storage;
using Game.Missions.Story;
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
        yield return StoryStages.Course(d);
    }
}
