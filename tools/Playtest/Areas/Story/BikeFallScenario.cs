using System.Collections;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Missions.Story;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// Falling on the bike course, then quitting. The hero dies in the saddle halfway up the ramp: he comes back to
/// life, and the course and its bicycle are still there to ride (or, had the bicycle dropped into the failure
/// zone, the failure panel offers the retry). Quit before the flag, the next start puts him at the start line
/// beside the bicycle.
/// </summary>
public sealed class BikeFallScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "bike-fall";
    public override string? StartScene => "Game";
    public override int Runs => 2;

    public override void Arrange(Driver driver)
    {
        if (driver.Run == 1)
            StoryArrange.After(1);
    }

    public override IEnumerator Play(Driver d)
    {
        if (d.Run == 1)
            yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(2f);
        level_manager course = level_manager.Instance!;
        Transform line = SceneObject.Find("Start line")!.Transform;
        SceneObject? bike = SceneObject.FindWithTag(level_manager.BikeTag);
        d.Check(
            bike != null && Vector3.Distance(bike.Transform.Position, line.Position) < 3f,
            "the bicycle waits at the start line"
        );
        d.Check(
            Vector3.Distance(PlayerManager.CurrentPlayer!.Transform.Position, line.Position) < 1.5f,
            "the hero starts at the line"
        );
        if (d.Run == 2)
        {
            d.Shot("bike-fall-04-restarted");
            yield break;
        }
        yield return StoryDriving.GetIn(d, bike);
        Transform flag = SceneObject.Find("Course flag")!.Transform;
        yield return StoryDriving.RideTo(d, () => course.level_fail_panel!.ActiveSelf, 2.5f, flag.Position);
        d.Shot("bike-fall-01-riding");
        yield return StoryDeath.Fall(d);
        d.Shot("bike-fall-02-back");
        d.Check(Preferences.GetInt(StoryFlags.Level_Save, 0) == 1, "the course is still to do");
        if (course.level_fail_panel!.ActiveSelf)
        {
            // The bicycle went over the edge with him: the course is retried from its line.
            yield return StoryDriving.Retry(d, course);
            yield return d.Seconds(2f);
            d.Check(Time.TimeScale == 1f, "time runs again");
            d.Check(
                Vector3.Distance(PlayerManager.CurrentPlayer!.Transform.Position, line.Position) < 1.5f,
                "the hero is back at the line"
            );
            d.Shot("bike-fall-03-retried");
            yield break;
        }
        d.Check(course.level2!.ActiveInHierarchy && Time.TimeScale == 1f, "the course is still out, and time runs");
        d.Check(SceneObject.FindWithTag(level_manager.BikeTag) != null, "its bicycle is still about");
        // Quit here, the flag not reached.
    }
}
