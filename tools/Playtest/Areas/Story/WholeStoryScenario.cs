using System.Collections;
using Engine.Scenes;
using Engine.Storage;
using Game.Missions.Story;
using Playtest.Areas.Journey;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// A new player's whole story by keys and mouse, on one fresh profile: Play in the menu, the bank-robbery opening,
/// the robbers at the jewellery shop, the first arena intro that cannot be skipped, the gang, the bike course, and
/// free play. Several minutes long, so left out of the everyday run.
/// </summary>
public sealed class WholeStoryScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "whole";
    public override string? StartScene => "Menu";
    public override bool Long => true;
    public override float TimeoutSeconds => 900f;

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => SceneObject.Find("PlayButton")?.ActiveInHierarchy == true, 20f, "Play");
        yield return d.Seconds(1f);
        yield return OpeningSteps.BankOpening(d);
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(3f);
        d.Shot("city-01-intro");
        yield return StoryStages.Robbers(d);
        yield return StoryStages.Gang(d);
        yield return StoryStages.Course(d);
        d.Check(
            Preferences.GetInt(StoryFlags.FirstNewCutsceneactive, 0) == 1
                && Preferences.GetInt(StoryFlags.Cutsceneactive, 0) == 1
                && Preferences.GetInt(StoryFlags.Level_Save, 0) == 2,
            "the whole story is stored done"
        );
    }
}
