using System.Collections;
using Engine.Maths;
using Engine.Scenes;
using Game.Economy;
using Game.Missions.Story;
using Game.Player;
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

    private Start_Cutscene? _opening;
    private bool _introOn;
    private Transform? _heroAtPlay;
    private Vector3 _playFrom;
    private Vector3 _playFacing;

    public override void EveryFrame(Driver driver)
    {
        _fight.Frame(driver);
        _intro.Frame(driver);
        WatchHandOver();
    }

    // Where the hero stands, and which way he faces, in the first frame after the intro hands over.
    private void WatchHandOver()
    {
        _opening ??= SceneObject.FindComponent<Start_Cutscene>(true);
        if (_opening?.cutscene == null || _heroAtPlay != null)
            return;
        if (_opening.cutscene.ActiveSelf)
        {
            _introOn = true;
            return;
        }
        if (!_introOn || PlayerManager.CurrentPlayer == null)
            return;
        _heroAtPlay = PlayerManager.CurrentPlayer.Transform;
        _playFrom = _heroAtPlay.Position;
        _playFacing = _heroAtPlay.Forward.Flat;
    }

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        // The intro, every few seconds: the city is first seen through it.
        _intro.Start();
        yield return d.Seconds(1f);
        d.Shot("city-01-intro");
        yield return StoryStages.Robbers(d, _fight);
        Transform start = SceneObject.Find("Opening play start")!.Transform;
        d.Check(
            _heroAtPlay != null
                && Vector3.Distance(_playFrom, start.Position) < 2f
                && Vector3.Angle(_playFacing, start.Forward.Flat) < 20f,
            "play begins in front of the shop, facing it: the hero at " + _playFrom
        );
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
