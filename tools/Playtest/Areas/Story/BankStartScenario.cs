using System.Collections;
using Game.Missions.Story;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>The opening's first minute: the hero by the car, the arrow and the objective, F takes him in.</summary>
public sealed class BankStartScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "bank-start";
    public override string? StartScene => Content.Story.BankScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(2f);
        Player hero = PlayerManager.CurrentPlayer!;
        d.Note("hero at " + hero.Transform.Position);
        d.Shot("bank-01-start");
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        yield return StoryDriving.GetIn(d);
        yield return d.Seconds(2f);
        d.Shot("bank-02-in-car");
        d.Check(Cutscenestart1.Instance != null, "the opening runs");
    }
}
