/*
 * Gates help offers behind one shared cooldown and pays them out. OfferAssistance stores the
 * requested type, the matching HelpfulAds child and the callback, then opens the dialog. Accept
 * restarts the cooldown and calls ads(), which chooses advert and reward from newHelp; Decline
 * restarts it and answers the callback with false. Callback and CallbackResolver form a separate
 * route that takes an advert's result and grants through the stored help.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.Services;

namespace Game.UI.Ads;

/// <summary>
/// Offers help for watching an advert, through the HUD's yes/no dialog, at most once a cooldown. Yes plays the
/// advert and grants the help at once; no lets the requester know.
/// </summary>
public sealed class AdsTestManager : Component
{
    private static AdsTestManager? instance;

    /// <summary>Game seconds between two offers.</summary>
    public float HelpTimerLength = 60f;

    private readonly List<HelpfulAds> helps = new();
    private float lastHelpTime;
    private Action<bool>? lastCallback;
    private HelpfulAds? lastHelpfulAds;
    private HelpfullAdsType newHelp;

    public static AdsTestManager? Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            Log.Info("AdsTestManager is not initialized");
            return null;
        }
    }

    /// <summary>
    /// The comparison is strict: with a length of 60 and an answer given at 100, this turns true
    /// only after 160.
    /// </summary>
    public bool IsReady => Time.Now > lastHelpTime + HelpTimerLength;

    protected override void OnCreate()
    {
        instance = this;
        // The list is filled once, here, so a help component added under this object later is not
        // found by GetAdsByType.
        SceneObject.GetComponentsInChildren(helps);
        // Backdated by a full cooldown, so the first offer need not wait 60 seconds.
        lastHelpTime = Time.Now - HelpTimerLength;
    }

    public void OfferAssistance(HelpfullAdsType helpType, Action<bool>? helpCallback)
    {
        newHelp = helpType;
        if (!IsReady)
        {
            // During the cooldown the requester is refused at once, with no dialog, and
            // lastCallback still belongs to the earlier offer.
            helpCallback?.Invoke(false);
            return;
        }
        // A type without a component in the list is a set-up error and throws before the callback
        // is stored or the dialog opens.
        lastHelpfulAds =
            GetAdsByType(helpType)
            ?? throw new InvalidOperationException("HelpfullAds for " + helpType + " type not found!");
        lastCallback = helpCallback;
        DilogusPanelsSet.Instance?.DisplayOffer(null, lastHelpfulAds.Message, Accept, Decline, false);
    }

    // Yes pays: only an offer's own dialog runs the advert, not every dialog's yes.
    private void Accept()
    {
        // The cooldown runs from the player's answer, not from the moment the dialog appeared.
        lastHelpTime = Time.Now;
        ads();
    }

    private void Decline()
    {
        lastHelpTime = Time.Now;
        lastCallback?.Invoke(false);
    }

    public HelpfulAds? GetAdsByType(HelpfullAdsType helpType)
    {
        foreach (HelpfulAds h in helps)
        {
            if (h.HelpType() == helpType)
                return h;
        }
        return null;
    }

    public void ads()
    {
        // Money and FreeMoney share one reward, and a type without a case, such as None, does
        // nothing.
        switch (newHelp)
        {
            case HelpfullAdsType.Heal:
                Interstitial(() => HealingAds.Instance?.HelpAccepted());
                break;
            case HelpfullAdsType.Time:
                Interstitial(() => TimeAds.Instance?.HelpAccepted());
                break;
            case HelpfullAdsType.Stamina:
                Interstitial(() => SecondBreathAds.Instance?.HelpAccepted());
                break;
            case HelpfullAdsType.VehicleRepair:
                Interstitial(() => RepairAds.Instance?.HelpAccepted());
                break;
            case HelpfullAdsType.Ammo:
                Interstitial(() => AmmoAds.Instance?.HelpAccepted());
                break;
            case HelpfullAdsType.Money:
            case HelpfullAdsType.FreeMoney:
                Rewarded(PlayerInfoType.Money, 2000);
                break;
            case HelpfullAdsType.FreeGems:
                Rewarded(PlayerInfoType.Gems, 100);
                break;
        }
    }

    private static void Interstitial(Action grant)
    {
        // With no advert ready, nothing is shown and grant is not run.
        if (!AdMediation.IsInterstitialReady())
            return;
        AdMediation.ShowInterstitial();
        // Requests another interstitial straight after showing this one, so a later offer can find
        // one ready.
        AdMediation.LoadInterstitial();
        grant();
    }

    private static void Rewarded(PlayerInfoType type, int amount)
    {
        if (!AdMediation.IsRewardedVideoAvailable())
            return;
        AdMediation.ShowRewardedVideo();
        PlayerInfoManager.Instance?.ChangeInfoValue(type, amount);
    }

    public void SelectionChoosed(bool accepted)
    {
        lastHelpTime = Time.Now;
        if (!accepted)
            lastCallback?.Invoke(false);
    }

    /// <summary>
    /// The result is handed to MainThreadExecuter instead of being handled on the calling thread;
    /// without an executer it is dropped.
    /// </summary>
    public void Callback(AdsResult result) => MainThreadExecuter.Instance?.Run(() => CallbackResolver(result));

    public void CallbackResolver(AdsResult result)
    {
        if (result == AdsResult.Finished)
            lastHelpfulAds?.HelpAccepted();
        // Skipped and Failed both reach the requester as false.
        lastCallback?.Invoke(result == AdsResult.Finished);
    }
}
