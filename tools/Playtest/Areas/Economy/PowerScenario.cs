/*
 * Follows a power from purchase to effect in the lab scene. Arrange stores the money and the taken
 * bonus; Play buys the power, picks a slot in the dialog and then checks two separate places: the
 * ability manager's list and the flag on the hero's controller that makes the power work.
 */
using System.Collections;
using Content.Catalogue;
using Engine.Input;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player.Abilities;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>A super-power bought and put into a passive slot through the slot dialog switches on for the hero.</summary>
public sealed class PowerScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "power";
    public override string? StartScene => EconomyLab.SceneName;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(10);
        yield return ShopClicks.Buy(d, "Powers", "Hero Landing");
        // The purchase leaves the bought item selected, so the current item is the landing and the
        // cast holds.
        var landing = (GameItemAbility)ShopManager.Instance!.currentItem!.GameItem!;
        d.Check(ShopManager.BoughtAlredy(landing), "the landing is bought");
        // For a power this button opens the slot dialog; the power is placed only by the click on
        // a slot.
        yield return d.Click("EquipButton");
        yield return d.Frames(5);
        d.Shot("01-power-slots");
        yield return d.Click("PASSIVE 1");
        yield return d.Frames(5);
        d.Check(PlayerAbilityManager.IsAbilityAdded(landing), "it sits in the first passive slot");
        d.Check(
            Game.Player.PlayerManager.Instance!.PlayerControllers1!.useSuperheroLandings,
            "the hero lands like a hero now"
        );
        d.Shot("02-slotted");
    }
}
