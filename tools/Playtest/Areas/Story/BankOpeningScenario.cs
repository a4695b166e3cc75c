using System.Collections;
using Engine.Storage;
using Game.Missions.Story;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// The whole bank-robbery opening on a fresh profile, by keys: the car to the garage and the friends, the bank,
/// the money, the alarm, the getaway with the police behind, the safe zone, the hand-over and the family, and on
/// into the city.
/// </summary>
public sealed class BankOpeningScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "opening";
    public override string? StartScene => Content.Story.BankScene.SceneName;

    private readonly FilmStrip _chase = new("opening-chase", 40) { Limit = 12 };

    public override void EveryFrame(Driver driver) => _chase.Frame(driver);

    public override IEnumerator Play(Driver d)
    {
        yield return StoryStages.BankOpening(d, _chase);
        yield return d.Seconds(2f);
        d.Shot("opening-14-city");
    }
}
