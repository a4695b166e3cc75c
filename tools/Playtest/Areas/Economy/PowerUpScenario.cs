/*
 * Follows a timed item through purchase, activation, pause, countdown, tooltip and switching off.
 * The item object taken from the shop after the purchase is kept for the whole play, and its
 * remaining time is compared with one early reading. The shop governs the countdown: the time
 * stands while it is open and runs once it is closed, so opening and closing it at the right
 * moments is part of the test.
 */
using System.Collections;
using Content.Catalogue;
using Engine.Input;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.UI.Displays;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>A power-up bought and switched on runs on the HUD, stands still while the shop is open, and cools down once off.</summary>
public sealed class PowerUpScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "powerup";
    public override string? StartScene => EconomyLab.SceneName;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(10);
        yield return ShopClicks.Buy(d, "Power-ups", "Adrenaline Shot");
        var shot = (GameItemPowerUp)ShopManager.Instance!.currentItem!.GameItem!;
        d.Check(ShopManager.BoughtAlredy(shot), "the shot is bought");
        yield return d.Click("EquipButton");
        yield return d.Frames(5);
        d.Check(shot.isActive, "EQUIP switches it on");
        // The reference for both time checks, read with the shop open, while the countdown stands
        // still.
        int left = shot.RemainingDuration;
        yield return d.Seconds(4f);
        d.Check(shot.RemainingDuration == left, "its time stands still while the shop is open");
        d.Shot("01-switched-on");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(5);
        d.Check(!ShopManager.IsOpen, "Esc closes the shop");
        d.Check(!shot.Paused, "closing the shop lets the power-up run");
        // Half a second more than the 6 checked below, because the remaining time is a whole
        // number and may drop a little late.
        yield return d.Seconds(6.5f);
        d.Check(
            shot.RemainingDuration <= left - 6,
            "it runs once the shop is closed (" + shot.RemainingDuration + " s left)"
        );
        d.Check(StuffManager.ActivePowerUps.Contains(shot), "it is listed as running");
        d.Shot("02-running-on-hud");

        // Alt frees the cursor in play; a click on the running entry tells what it is and how long it has left.
        d.Press(Key.LeftAlt);
        yield return d.Click("PowerUpStatus(Clone)");
        UIDescriptor tooltip = UIDescriptor.Instance!;
        d.Check(tooltip.Container!.SceneObject.ActiveInHierarchy, "a click on the entry shows its tooltip");
        string told = tooltip.DescriptionText!.Text;
        // The description is escaped so that its punctuation is matched literally, and the anchors
        // allow nothing around it. After it must come a space and two pairs of digits in brackets,
        // as in "(00:45)".
        d.Check(
            System.Text.RegularExpressions.Regex.IsMatch(
                told,
                "^" + System.Text.RegularExpressions.Regex.Escape(shot.ShopVariables.Description) + @" \(\d\d:\d\d\)$"
            ),
            "the tooltip gives the description and the time left: " + told
        );
        d.Shot("02b-tooltip");
        d.Release(Key.LeftAlt);
        // Half a second beyond the tooltip's 3 seconds, so that the check does not fall on the
        // very moment it closes.
        yield return d.Seconds(3.5f);
        d.Check(!tooltip.Container.SceneObject.ActiveInHierarchy, "the tooltip goes after 3 s");
        yield return ShopClicks.Open(d, "Power-ups", "Adrenaline Shot");
        // The same button as before, which now takes the item off because it is active.
        yield return d.Click("EquipButton");
        yield return d.Frames(5);
        d.Check(!shot.isActive, "TAKE OFF switches it off");
        // Switching off does not use up the item: what is left of its time can still be run.
        d.Check(shot.CanBeEquiped, "with time left it can run again at once");
        d.Shot("03-switched-off");
    }
}
