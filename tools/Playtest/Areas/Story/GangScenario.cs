using System.Collections;
using Engine.Scenes;
using Game.Missions.Story;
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

    // The fight is played out by keys, and a foe hurled far is gone after.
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
        yield return StoryStages.Gang(d, _fight);
    }
}
