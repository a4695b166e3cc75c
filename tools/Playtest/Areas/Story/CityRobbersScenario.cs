using System.Collections;
using Engine.Scenes;
using Game.Economy;
using Game.Missions.Story;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// The city's first visit on a fresh profile: the intro over the jewellery shop, the robbers at its door turning
/// on the hero as he walks up, the jewels saved, and the level missions beginning with their unskippable first
/// intro and the first-run purse.
/// </summary>
public sealed class CityRobbersScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "city-robbers";
    public override string? StartScene => "Game";

    private readonly FilmStrip _fight = new("city-fight");
    private readonly FilmStrip _intro = new("city-intro", 270) { Limit = 10 };

    public override void EveryFrame(Driver driver)
    {
        _fight.Frame(driver);
        _intro.Frame(driver);
    }

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        // The intro, every few seconds: the city is first seen through it.
        _intro.Start();
        yield return d.Seconds(1f);
        d.Shot("city-01-intro");
        yield return StoryStages.Robbers(d, _fight);
        CutScene_Manager level = SceneObject.FindComponent<CutScene_Manager>(true)!;
        d.Check(
            PlayerInfoManager.Gems == 20000 && PlayerInfoManager.Money == 25000,
            "the first-run purse is set, " + PlayerInfoManager.Gems + " gems and " + PlayerInfoManager.Money
        );
        d.Shot("city-05-arena-intro");
        d.Check(
            level.cutscene!.ActiveSelf && !level.skip!.ActiveSelf,
            "the first arena intro plays, and cannot be skipped"
        );
    }
}
