using System.Collections;
using Game.Core;
using Game.Economy;
using Game.Player;
using Game.Population;
using Game.Population.Factions;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// A stretch of the catalogue walked in the city: each item previewed, bought and used once in play. The save is
/// arranged rich and high enough in level and VIP level that nothing is refused.
/// </summary>
public abstract class CatalogueWalk : Scenario
{
    public override string Area => "economy";
    public override string? StartScene => Content.Scenes.GameScene.SceneName;

    /// <summary>The catalogue IDs walked, in order.</summary>
    protected abstract int[] Items { get; }

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant(20);
        EconomyStart.BonusTakenToday();
        BaseProfile.StoreValue(900000, PlayerInfoManager.KeyOf(PlayerInfoType.Money));
        BaseProfile.StoreValue(90000, PlayerInfoManager.KeyOf(PlayerInfoType.Gems));
        BaseProfile.StoreValue(5, PlayerInfoManager.KeyOf(PlayerInfoType.VipLvL));
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        AtPeace();
        yield return d.Frames(20);
        foreach (int id in Items)
            yield return Walk(d, CatalogueSteps.Item(id));
        yield return CatalogueSteps.Close(d);
    }

    /// <summary>
    /// Arranged: the gangs and robots, at war with a new hero, leave him be, so that walkers setting out after him
    /// never stand in the garage or knock him off the wheel while the catalogue is walked.
    /// </summary>
    private static void AtPeace()
    {
        foreach (Faction f in new[] { Faction.Gang, Faction.Yakuza, Faction.BossMafia, Faction.Transformer })
            FactionsManager.Instance.ChangePlayerRelations(f, Relations.Neutral);
    }

    /// <summary>One item: previewed, bought and used.</summary>
    protected abstract IEnumerator Walk(Driver d, Game.Economy.Items.GameItem item);
}
