using System.Collections;
using Content.Scenes;
using Engine.Input;
using Game.Core;
using Game.Player;
using Game.UI;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// Worn out in the city, the hero has too little breath left for a jump: the game offers it back once, Enter takes
/// the offer and half his stamina returns.
/// </summary>
public sealed class StaminaOfferScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "stamina-offer";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        // Arranged: the start screen has started the advert service, as it does before the city.
        Game.Services.AdMediation.Init("");
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        CharacterStat stamina = hero.Stamina!;
        DilogusPanelsSet dialogs = DilogusPanelsSet.Instance!;
        d.Check(!dialogs.IsOpen, "no offer while he is fresh");
        // Arranged: he has sprinted himself nearly out.
        stamina.SetAmount(3f - stamina.Current);
        yield return d.WaitUntil(() => dialogs.IsOpen, 3f, "the offer of his breath back");
        d.Shot("01-offer");
        float before = stamina.Current;
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(() => !dialogs.IsOpen, 3f, "Enter takes it");
        yield return d.WaitUntil(() => stamina.Current >= before + stamina.Max * 0.4f, 5f, "half his stamina back");
        stamina.SetAmount(3f - stamina.Current);
        yield return d.Seconds(1f);
        d.Check(!dialogs.IsOpen, "the offer is made once");
    }
}
