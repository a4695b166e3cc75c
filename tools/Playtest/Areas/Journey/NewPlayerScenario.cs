using System.Collections;
using System.Globalization;
using System.IO;
using Content.Scenes;
using Engine.Scenes;
using Game.Economy;
using Playtest.Areas.Story;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>
/// A new player's game, by keys and mouse alone, from a fresh profile: the first launch and the bank opening; the
/// robbers in the city; the shop's jacket and pistol and the gang; the bike course, experience, powers and flight
/// bought with the first-run gems, and a quest chain flown across town; every kind of vehicle reached on foot or in
/// flight, and the robot body; and a last start that finds it all kept. Each start of the game plays one leg, and
/// the next carries on from what it saved, as a player who quits now and then would.
/// </summary>
public sealed class NewPlayerScenario : Scenario
{
    public override string Area => "journey";
    public override string Name => "new-player";
    public override string? StartScene => SplashScene.SceneName;
    public override int Runs => 6;
    public override bool Long => true;
    public override float TimeoutSeconds => 300f;

    private readonly FilmStrip _gangFight = new("32-gang-fight", 90);

    public override void EveryFrame(Driver driver) => _gangFight.Frame(driver);

    // The money a leg ended with, written beside the save for the last start to compare.
    private static string Ledger => Path.Combine(Application.DataPath, "journey-money.txt");

    public override IEnumerator Play(Driver d)
    {
        if (d.Run == 1)
        {
            yield return OpeningSteps.FirstLaunch(d);
            yield return OpeningSteps.BankOpening(d);
            yield break;
        }
        yield return StorySteps.IntoTheCity(d);
        switch (d.Run)
        {
            case 2:
                yield return StorySteps.Robbers(d);
                break;
            case 3:
                yield return StorySteps.Gang(d, _gangFight);
                break;
            case 4:
                yield return StorySteps.BikeCourse(d);
                yield return FreePlaySteps.Powers(d);
                yield return FreePlaySteps.QuestChain(d);
                break;
            case 5:
                yield return Riding.Vehicles(d);
                break;
            default:
                yield return d.Seconds(2f);
                int money = int.Parse(File.ReadAllText(Ledger), CultureInfo.InvariantCulture);
                yield return FreePlaySteps.Kept(d, money);
                d.Shot("60-kept");
                yield break;
        }
        yield return d.Seconds(1f);
        File.WriteAllText(Ledger, PlayerInfoManager.Money.ToString(CultureInfo.InvariantCulture));
    }
}
