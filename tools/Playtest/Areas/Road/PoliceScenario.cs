using System.Collections;
using Content.Scenes;
using Playtest.Areas.Population;
using Playtest.Scenarios;

namespace Playtest.Areas.Road;

/// <summary>
/// The road's police: the hero beats up a passer-by in the street, the wanted stars rise, a police car comes along
/// the streets and its officer gets out and fights him, as the population's crime scenario plays it.
/// </summary>
public sealed class PoliceScenario : Scenario
{
    public override string Area => "road";
    public override string Name => "police";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d) => new CrimeScenario().Play(d);
}
