using System.Collections;
using Game.Core;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Quests;

/// <summary>
/// A play in the city by a player done with the tutorial's hints, today's bonus already taken: it begins a second
/// after the hero stands in the street.
/// </summary>
public abstract class FreePlayScenario : CityScenario
{
    public override void Arrange(Driver d)
    {
        base.Arrange(d);
        BaseProfile.SkipTraining = true;
    }

    public sealed override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 10f, "the hero");
        yield return d.Seconds(1f);
        yield return PlayInCity(d);
    }

    protected abstract IEnumerator PlayInCity(Driver d);
}
