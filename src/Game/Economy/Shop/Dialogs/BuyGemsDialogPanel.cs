using Engine.UI;
using Game.Economy.Items;
using Game.UI.Ads;

namespace Game.Economy.Shop;

/// <summary>
/// The gem offers. Only the free one acts here: it offers gems for watching an advertisement while a help offer
/// may be made, and stays greyed once used until the dialog is shown again.
/// </summary>
public sealed class BuyGemsDialogPanel : ShopDialogPanel
{
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item)
    {
        if (helper is not DialogBuyGemsSlotHelper gems)
            return false;
        if (!gems.ForFree)
            return true;
        AdsTestManager? ads = AdsTestManager.Instance;
        return ads != null && ads.IsReady;
    }

    public override void ProceedSlot(DialogSlotHelper helper)
    {
        if (helper is not DialogBuyGemsSlotHelper { ForFree: true })
            return;
        AdsTestManager.Instance?.OfferAssistance(HelpfullAdsType.FreeGems, _ => { });
        helper.UpdateSlot(false, null, CheckHighlighted(helper, currItem));
    }

    public override Sprite? GetImage(DialogSlotHelper helper) => null;
}
