using System.Collections;
using Content.Catalogue;
using Engine.Input;
using Engine.Scenes;
using Game.Core.Stash;
using Game.Economy;
using Game.Economy.Collections;
using Playtest.Scenarios;
using Series = Game.Economy.Collections.CollectionPickUpsManager.CollectionTypes;

namespace Playtest.Areas.Economy;

/// <summary>The hero walks into a Tenvik coin: it pays 2000 and counts; after a save and a restart of the scene it is gone.</summary>
public sealed class CollectibleScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "collectible";
    public override string? StartScene => EconomyLab.SceneName;

    public override void Arrange(Driver d) => EconomyStart.BonusTakenToday();

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(20);
        CollectionPickUpsManager manager = CollectionPickUpsManager.Instance!;
        d.Check(manager.totalAmmount[Series.Tenvik] == 3, "three Tenvik coins are hidden");
        int money = PlayerInfoManager.Money;
        yield return d.Hold(Key.W, 4.5f);
        yield return d.WaitUntil(() => manager.countAmmount[Series.Tenvik] == 1, 6f, "the first coin taken");
        d.Check(PlayerInfoManager.Money >= money + 2000, "the coin paid 2000");
        d.Shot("01-coin-taken");
        // A save point, then the game scene again, as after a restart.
        d.Runtime.RaisePause(true);
        d.Runtime.RaisePause(false);
        d.Runtime.LoadSceneNow(EconomyLab.SceneName);
        yield return d.Frames(20);
        CollectionPickUpsManager again = CollectionPickUpsManager.Instance!;
        d.Check(again.countAmmount[Series.Tenvik] == 1, "the coin is still counted");
        ObjectRespawner first = again.collectionRespauners[0];
        d.Check(first.isTaken && first.ControlledObject == null, "the taken coin does not come back");
    }
}
