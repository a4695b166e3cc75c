using Content.Scenes;
using Playtest.Areas.Economy;
using Playtest.Scenarios;

namespace Playtest.Areas;

/// <summary>A scenario that plays in the city's game scene, today's bonus already taken so that its panel covers nothing.</summary>
public abstract class CityScenario : Scenario
{
    public override string? StartScene => GameScene.SceneName;

    public override void Arrange(Driver d) => EconomyStart.BonusTakenToday();
}
