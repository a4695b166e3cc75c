using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Missions.Story;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// Falling off the bike course again and again: the game freezes under the failure panel and Retry starts the
/// course over at its line, three times, by the bicycle and on foot; at the fourth fall the player may end the
/// mission instead, and the course and its title go away while he goes on in the city.
/// </summary>
public sealed class BikeFailScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "bike-fail";
    public override string? StartScene => "Game";

    // Four falls and three starts of the city.
    public override float TimeoutSeconds => 300f;

    public override void Arrange(Driver driver) => StoryArrange.After(1);

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(1f);
        for (int retries = 0; retries < 3; retries++)
        {
            // Off the deck's edge by the bicycle, or, on foot, off the course's side: the zone takes either.
            if (retries % 2 == 0)
                yield return FallOff(d);
            else
                yield return WalkOff(d);
            level_manager course = level_manager.Instance!;
            d.Check(!course.EndMission_Btn!.ActiveSelf, "after " + retries + " retries there is no way out yet");
            d.Shot("bike-fail-01-fell-" + retries);
            yield return StoryDriving.Retry(d, course);
            d.Check(Time.TimeScale == 1f, "time runs again");
            d.Check(Preferences.GetInt(StoryFlags.EndMission, 0) == retries + 1, "the retry is counted");
            yield return d.Seconds(2f);
            Transform line = SceneObject.Find("Start line")!.Transform;
            d.Check(
                Vector3.Distance(PlayerManager.CurrentPlayer!.Transform.Position, line.Position) < 1.5f,
                "the hero is back at the line"
            );
            SceneObject? bike = SceneObject.FindWithTag(level_manager.BikeTag);
            d.Check(
                bike != null && Vector3.Distance(bike.Transform.Position, line.Position) < 4f,
                "the mission bicycle waits at the line again"
            );
        }
        level_manager last = level_manager.Instance!;
        d.Check(last.Start_text!.ActiveSelf, "the course's title is up as it starts");
        yield return WalkOff(d);
        d.Check(last.EndMission_Btn!.ActiveSelf, "after three retries the mission can be ended");
        d.Shot("bike-fail-02-end-mission");
        yield return d.Tap(Key.Backspace);
        yield return d.Seconds(2f);
        d.Check(
            Time.TimeScale == 1f && !last.level_fail_panel!.ActiveSelf,
            "play goes on: " + Time.TimeScale + " " + last.level_fail_panel!.ActiveSelf
        );
        d.Check(
            !last.level2!.ActiveSelf && Preferences.GetInt(StoryFlags.Level_Save, 0) == 1,
            "the course is put away, not done"
        );
        d.Check(!last.Start_text!.ActiveSelf, "the course's title goes with it");
        d.Check(
            Vector3.Distance(PlayerManager.CurrentPlayer!.Transform.Position, last.ground_pos!.Position) < 2.5f,
            "the hero is on the ground in the city"
        );
        d.Shot("bike-fail-03-free");
    }

    /// <summary>Up the ramp and over the deck's edge.</summary>
    private static IEnumerator FallOff(Driver d)
    {
        yield return StoryDriving.GetIn(d, SceneObject.FindWithTag(level_manager.BikeTag));
        level_manager course = level_manager.Instance!;
        d.Press(Key.W);
        yield return d.Seconds(3.5f);
        d.Press(Key.D);
        yield return d.WaitUntil(
            () => course.level_fail_panel!.ActiveSelf,
            20f,
            "the bicycle to fall into the failure zone"
        );
        d.Release(Key.D);
        d.Release(Key.W);
        d.Check(Time.TimeScale < 0.05f, "the game stands almost still under the failure panel");
    }

    /// <summary>On foot from the line off the course's side, where the failure zone lies too.</summary>
    private static IEnumerator WalkOff(Driver d)
    {
        level_manager course = level_manager.Instance!;
        Transform line = SceneObject.Find("Start line")!.Transform;
        yield return StoryDriving.WalkTo(
            d,
            line.Position + line.Forward * 16f + line.Right * 7f,
            1f,
            15f,
            () => course.level_fail_panel!.ActiveSelf
        );
        yield return d.WaitUntil(() => course.level_fail_panel!.ActiveSelf, 5f, "the failure zone");
    }
}
