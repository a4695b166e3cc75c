using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Economy;
using Game.Missions.Story;
using Game.Player;
using Game.Population.Status;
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

    public override void EveryFrame(Driver driver) => _fight.Frame(driver);

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(3f);
        d.Shot("city-01-intro");
        CinematicTime robbers = SceneObject.FindComponent<CinematicTime>(true)!;
        yield return d.WaitUntil(
            () => robbers.IsActiveAndEnabled,
            70f,
            "the intro to end and the robbers mission to begin"
        );
        Player hero = PlayerManager.CurrentPlayer!;
        d.Shot("city-02-robbers");
        Vector3 model = robbers.robberModels[0].Transform.Position;
        yield return StoryDriving.WalkTo(d, model, 4f, 25f, () => robbers.instantiatedRobbers.Length >= 2);
        d.Check(
            robbers.instantiatedRobbers.Length >= 2,
            "walking up to the robbers brings them to fight; hero " + hero.Transform.Position + " model " + model
        );
        yield return d.Seconds(1.5f);
        d.Shot("city-03-fight");
        // The fight is his: punches, the super punch now and then, and a chase after one who backs off.
        var foes = new List<HumanoidStatusNPC>();
        foreach (SceneObject r in robbers.instantiatedRobbers)
            foes.Add(r.GetComponentInChildren<HumanoidStatusNPC>()!);
        _fight.On = true;
        yield return StoryFights.Beat(d, foes, 90f, "the jewellery robbers");
        _fight.On = false;
        yield return d.WaitUntil(() => robbers.firstMissionCut!.ActiveSelf, 5f, "the jewels-safe shot");
        yield return d.Seconds(1.5f);
        d.Shot("city-04-jewels-safe");
        yield return d.WaitUntil(
            () => Preferences.GetInt(StoryFlags.Cutsceneactive, 0) == 1,
            10f,
            "the city opening to be marked seen"
        );
        CutScene_Manager level = SceneObject.FindComponent<CutScene_Manager>(true)!;
        yield return d.WaitUntil(() => level.IsActiveAndEnabled, 10f, "the level missions to begin");
        yield return d.Seconds(2f);
        d.Check(PlayerInfoManager.Gems == 20000 && PlayerInfoManager.Money == 25000, "the first-run purse is set");
        d.Shot("city-05-arena-intro");
        d.Check(
            level.cutscene!.ActiveSelf && !level.skip!.ActiveSelf,
            "the first arena intro plays, and cannot be skipped"
        );
    }
}
