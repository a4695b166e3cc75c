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
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// A returning player at the gang mission: Space skips the arena intro, the five gang members come out, and once
/// all five are down the level is done and the hero is taken to the bike course's start line.
/// </summary>
public sealed class GangScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "gang";
    public override string? StartScene => "Game";

    // The fight is played out by keys, and a foe hurled far is flown after.
    public override float TimeoutSeconds => 300f;

    private readonly FilmStrip _fight = new("gang-fight");

    public override void Arrange(Driver driver) => StoryArrange.After(0);

    public override void EveryFrame(Driver driver) => _fight.Frame(driver);

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(2f);
        CutScene_Manager level = SceneObject.FindComponent<CutScene_Manager>(true)!;
        d.Check(level.skip!.ActiveSelf, "a returning player may skip the intro");
        d.Shot("gang-01-intro");
        yield return d.Tap(Key.Space);
        cutscene_mission_check check = SceneObject.FindComponent<cutscene_mission_check>(true)!;
        yield return d.WaitUntil(() => check.Enabled, 3f, "Space to skip into the mission");
        yield return d.Seconds(4f);
        Player hero = PlayerManager.CurrentPlayer!;
        d.Shot("gang-02-gang");
        for (int i = 0; i < 5; i++)
            d.Check(Member(i)?.ActiveInHierarchy == true, "gang member " + (i + 1) + " is out");
        // He takes them on by the keys: the mission waits until the last of the five is down.
        var gang = new List<HumanoidStatusNPC>();
        for (int i = 0; i < 5; i++)
            gang.Add(Member(i)!.GetComponentInChildren<HumanoidStatusNPC>()!);
        _fight.On = true;
        yield return StoryFights.Beat(d, gang, 150f, "the gang");
        _fight.On = false;
        yield return d.WaitUntil(() => check.all_dead, 3f, "the gang down");
        d.Check(Preferences.GetInt(StoryFlags.Level_Save, 0) == 1, "the gang mission is stored done");
        // A hint or an offer the fight brought up (out of breath) holds the world, and the panel with it.
        yield return Journey.Hints.WaitUntil(
            d,
            () => check.level_complete_panel!.ActiveSelf,
            8f,
            "the level-complete panel"
        );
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

    private static SceneObject? Member(int i) =>
        SceneObject.FindWithTag(cutscene_mission_check.GangTag(i))?.GetComponent<ObjectRespawner>()?.ControlledObject;
}
