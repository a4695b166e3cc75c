using System.Collections;
using System.Collections.Generic;
using Engine.Input;
using Engine.Scenes;
using Engine.Storage;
using Game.Missions.Story;
using Game.Player;
using Game.Population.Status;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// Falling in the gang arena, then quitting. The hero dies with two of the five down: he comes back to life and
/// the three the street lost round him stand at their spots again. Quit in the middle of it, the next start plays
/// the arena intro again with all five back, and beating them ends the mission.
/// </summary>
public sealed class GangFallScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "gang-fall";
    public override string? StartScene => "Game";

    // The fight is played out by keys, and a foe hurled far is gone after.
    public override float TimeoutSeconds => 300f;
    public override int Runs => 2;

    public override void Arrange(Driver driver)
    {
        if (driver.Run == 1)
            StoryArrange.After(0);
    }

    public override IEnumerator Play(Driver d)
    {
        if (d.Run == 1)
            yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(2f);
        CutScene_Manager level = SceneObject.FindComponent<CutScene_Manager>(true)!;
        d.Check(level.cutscene!.ActiveSelf && level.skip!.ActiveSelf, "the arena intro plays, and may be skipped");
        yield return d.Tap(Key.Space);
        cutscene_mission_check check = SceneObject.FindComponent<cutscene_mission_check>(true)!;
        yield return d.WaitUntil(() => check.Enabled, 3f, "Space to skip into the mission");
        // They come out once the intro's set-up has settled.
        yield return d.Seconds(4f);
        yield return d.WaitUntil(() => Member(0) != null && Member(4) != null, 8f, "the gang to come out");
        d.Check(Preferences.GetInt(StoryFlags.Level_Save, 0) == 0, "no level is done");
        Player hero = PlayerManager.CurrentPlayer!;
        if (d.Run == 2)
        {
            for (int i = 0; i < 5; i++)
                d.Check(!Member(i)!.Dead, "gang member " + (i + 1) + " is out again");
            d.Shot("gang-fall-03-restarted");
            yield return StoryFights.Beat(d, Members(0, 5), 150f, "the gang");
            yield return d.WaitUntil(() => check.all_dead, 3f, "all five down to end the mission");
            d.Check(Preferences.GetInt(StoryFlags.Level_Save, 0) == 1, "the gang mission is stored done");
            yield break;
        }
        // He fights the first two down; the others wait their turn at their spots or join in.
        IReadOnlyList<HumanoidStatusNPC> firstTwo = Members(0, 2);
        yield return StoryFights.Beat(d, firstTwo, 90f, "two of the gang");
        yield return d.Seconds(1f);
        d.Shot("gang-fall-01-two-down");
        yield return StoryDeath.Fall(d);
        d.Shot("gang-fall-02-back");
        d.Check(!check.all_dead && check.Enabled, "the mission still waits");
        for (int i = 2; i < 5; i++)
        {
            int k = i;
            yield return d.WaitUntil(
                () => Member(k) != null && !Member(k)!.Dead,
                5f,
                "gang member " + (k + 1) + " at his spot again"
            );
        }
        // Quit here, the mission unfinished.
    }

    private static HumanoidStatusNPC? Member(int i)
    {
        SceneObject? body = StoryStages.GangMember(i);
        return body != null && body.ActiveInHierarchy ? body.GetComponentInChildren<HumanoidStatusNPC>() : null;
    }

    private static IReadOnlyList<HumanoidStatusNPC> Members(int from, int to)
    {
        var list = new List<HumanoidStatusNPC>();
        for (int i = from; i < to; i++)
            list.Add(Member(i)!);
        return list;
    }
}
