/*
 * Follows a player with no gems from an unaffordable item to the free video offer and back to the
 * shop. Arrange builds the save in layers, the common grant first and the gem balance over it, and
 * starts the advert service that the offer relies on. Play then works through the dialogs by
 * button name and checks which panel is open, the balance and the state of the offer's button.
 */
using System.Collections;
using Engine.Input;
using Engine.UI;
using Game.Core;
using Game.Economy;
using Game.Economy.Shop;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// In the city without gems: a gem item offers "GET GEMS", whose dialog pays 100 gems for a video on its free
/// offer, which then stays greyed.
/// </summary>
public sealed class GemsScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "gems";
    public override string? StartScene => Content.Scenes.GameScene.SceneName;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
        // Has to follow FirstRunGrant, which stores 20000 gems under the same key; the other way
        // round the item could be paid for and the gem button would have no reason to show.
        BaseProfile.StoreValue(0, PlayerInfoManager.KeyOf(PlayerInfoType.Gems));
        // The splash starts the advert service; this run begins in the city.
        Game.Services.AdMediation.Init("");
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(30);
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        yield return ShopClicks.Category(d, "Power-ups");
        yield return ShopClicks.Tile(d, "Adrenaline Shot");
        yield return d.Frames(10);
        d.Check(ShopManager.Instance!.Links.GoToGemButton!.ActiveSelf, "an item the player cannot pay offers gems");
        yield return d.Click("GoToGems");
        yield return d.Frames(5);
        // The message names the panel that is really open, or "none", and the state of the dim
        // layer, so a failure shows what came up instead.
        d.Check(
            ShopManager.Instance.currDialogPanel is BuyGemsDialogPanel,
            "the gems dialog opens ("
                + (ShopManager.Instance.currDialogPanel?.GetType().Name ?? "none")
                + ", dim "
                + ShopManager.Instance.Links.DialogPanelPlaceholder!.SceneObject.ActiveSelf
                + ")"
        );
        d.Shot("01-gems-dialog");
        yield return d.Click("GemsForAVideo");
        yield return d.Frames(5);
        d.Shot("02-free-offer");
        yield return d.Click("DialogYes");
        yield return d.Frames(5);
        // Starting from 0, the balance equals the payment itself, so exactly 100 also rules out a
        // double payment.
        d.Check(PlayerInfoManager.Gems == 100, "the video paid 100 gems (" + PlayerInfoManager.Gems + ")");
        // Looked up after the payment, because it is the state the video leaves behind that
        // counts.
        var free = global::Engine.Scenes.SceneObject.Find("GemsForAVideo")!.GetComponent<UIButton>()!;
        d.Check(!free.Interactable, "and the free offer is greyed");
        yield return d.Click("CloseDialog");
        yield return d.Frames(5);
        d.Check(!ShopManager.Instance.Links.DialogPanelPlaceholder!.SceneObject.ActiveSelf, "Back closes it");
    }
}
