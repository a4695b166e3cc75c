/*
 * Takes two offers through their dialogs: a weapon slot paid in gems, and free gems in return for
 * an advertisement. The offers are not handed a dialog, so Dialogs must have built one before they
 * are opened. The tests then press Yes or No on that shared set and read the state of the buttons,
 * the gems and the records.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Economy;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.UI;
using Game.UI.Ads;
using Xunit;

namespace Game.Tests.Economy;

public sealed class SlotDialogTests : ShopFixture
{
    /// <summary>
    /// Builds the smallest working dialog and passes out its text and Yes button, which the slot
    /// test reads directly.
    /// </summary>
    private DilogusPanelsSet Dialogs(out UIText message, out UIButton yes)
    {
        var o = new SceneObject("Dialogs");
        message = new SceneObject("Message", o.Transform).Add(new UIText());
        yes = new SceneObject("Yes", o.Transform).Add(new UIButton());
        var content = new SceneObject("Content", o.Transform);
        return o.Add(
            new DilogusPanelsSet
            {
                Content = content,
                MessageText = message,
                YesButton = yes,
            }
        );
    }

    private GameItemBonus Slot() =>
        Item<GameItemBonus>(
            730,
            ItemsTypes.Bonus,
            300,
            b =>
            {
                b.BonusType = BonusTypes.WeaponSlot;
                b.ShopVariables.gemPrice = true;
                b.ShopVariables.Name = "Spare Holster";
                b.ShopVariables.InstantEquip = true;
            }
        );

    /// <summary>
    /// The price is 300 gems, so 299 is one short: the offer still opens and names the price, but
    /// Yes is greyed. With 1000 the purchase leaves 700.
    /// </summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(299, false)]
    public void TheSlotOfferNamesTheListPriceAndYesBuysItOnlyWhenItCanBePaid(int gems, bool yesOn)
    {
        GameItemBonus slot = Slot();
        StartShop();
        DilogusPanelsSet dialogs = Dialogs(out UIText message, out UIButton yes);
        PlayerInfoManager.Gems = gems;
        int ran = 0;
        WeaponDialogPanel.BuyWeaponSlot(slot, () => ran++);
        Assert.Equal("Do you realy want to buy Spare Holster for 300 gems?", message.Text);
        Assert.Equal(yesOn, yes.Interactable);
        // A greyed Yes leaves nothing to press, so this row ends here.
        if (!yesOn)
            return;
        dialogs.YesClick();
        Assert.True(ShopManager.BoughtAlredy(slot));
        Assert.Equal(gems - 300, PlayerInfoManager.Gems);
        // The callback has run exactly once for the whole offer.
        Assert.Equal(1, ran);
        // Once owned the offer is refused: a slot is bought only once.
        WeaponDialogPanel.BuyWeaponSlot(slot, null);
        // The 700 gems left would pay for a second slot, so the refusal comes from ownership and
        // not from the price.
        Assert.False(yes.Interactable);
    }

    [Fact]
    public void TheFreeGemsOfferWaitsForTheHelpTimerAndGreysOnceUsed()
    {
        StartShop();
        Dialogs(out _, out _);
        var holder = new SceneObject("Ads");
        // The advertisement sits under the holder before the manager is added to it, so the
        // manager can find it among its children.
        new SceneObject("Free gems", holder.Transform).Add(
            new MoneyAds
            {
                AdsType = HelpfullAdsType.FreeGems,
                ByGems = true,
                Message = "Free gems?",
            }
        );
        // The offer is ready at the start, and the only frame of the test runs before it is used.
        // After the restart no time passes, so nothing can make it ready again.
        var ads = holder.Add(new AdsTestManager { HelpTimerLength = 60f });
        Rt.Frame(0.02f);
        var panel = new SceneObject("Gems").Add(new BuyGemsDialogPanel());
        var free = new SceneObject("Free").Add(new DialogBuyGemsSlotHelper { ForFree = true, DialogPanel = panel });
        var paid = new SceneObject("Paid").Add(new DialogBuyGemsSlotHelper { DialogPanel = panel });
        free.Button = free.SceneObject.Add(new UIButton());
        paid.Button = paid.SceneObject.Add(new UIButton());
        panel.DialogHelpers = new DialogSlotHelper[] { free, paid };
        panel.UpdatePanel();
        Assert.True(free.Button.Interactable);
        Assert.True(paid.Button.Interactable);
        // Greys only the free slot: the paid one does not depend on the timer and stays usable
        // throughout.
        panel.ProceedSlot(free);
        Assert.False(free.Button.Interactable);
        // Declined or watched, the help timer restarts: the offer stays greyed when shown again.
        DilogusPanelsSet.Instance!.NoClick();
        panel.UpdatePanel();
        Assert.False(free.Button.Interactable);
        Assert.True(paid.Button.Interactable);
        Assert.False(ads.IsReady);
    }
}
