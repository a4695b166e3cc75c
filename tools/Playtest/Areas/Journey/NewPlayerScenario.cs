using System.Collections;
using Content.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>
/// A new player's game, by keys and mouse alone, from a fresh profile. Each start of the game plays one leg and the
/// next start carries on from what it saved, as a player who quits now and then would.
/// </summary>
public sealed class NewPlayerScenario : Scenario
{
    public override string Area => "journey";
    public override string Name => "new-player";
    public override string? StartScene => SplashScene.SceneName;
    public override int Runs => 1;

    public override IEnumerator Play(Driver d)
    {
        switch (d.Run)
        {
            case 1:
                yield return OpeningSteps.FirstLaunch(d);
                yield return OpeningSteps.BankOpening(d);
                break;
        }
    }
}
