using System.Collections.Generic;
using Engine.Scenes;

namespace Game.Services;

/// <summary>
/// The local stand-in for the advert mediation service: it takes the calls the game makes, in the order it makes
/// them, and logs them. An advert is always ready and "shown" at once; nothing is drawn and no network is used.
/// </summary>
public static class AdMediation
{
    private static readonly List<AdUnit> Units = new();

    public static bool Initialized { get; private set; }
    public static bool BannerShown { get; private set; }
    public static int InterstitialsShown { get; private set; }
    public static int RewardedVideosShown { get; private set; }

    /// <summary>Starts the service with the application key and the placements, in the order given.</summary>
    public static void Init(string appKey, params AdUnit[] units)
    {
        Units.Clear();
        Units.AddRange(units);
        Initialized = true;
        // The key is a credential of the service: say that one was given, never what it is.
        Log.Info(
            "Ads: initialised with "
                + (string.IsNullOrEmpty(appKey) ? "no" : "an")
                + " application key and "
                + units.Length
                + " units"
        );
    }

    public static void LoadInterstitial() => Log.Info("Ads: interstitial requested");

    public static bool IsInterstitialReady() => Initialized;

    public static void ShowInterstitial()
    {
        InterstitialsShown++;
        Log.Info("Ads: interstitial shown");
    }

    public static bool IsRewardedVideoAvailable() => Initialized;

    public static void ShowRewardedVideo()
    {
        RewardedVideosShown++;
        Log.Info("Ads: rewarded video shown");
    }

    public static void LoadBanner(BannerPlacement placement) =>
        Log.Info("Ads: banner requested, " + placement.Size + " at the " + placement.Position);

    public static void DisplayBanner()
    {
        BannerShown = true;
        Log.Info("Ads: banner displayed");
    }

    public static void HideBanner()
    {
        BannerShown = false;
        Log.Info("Ads: banner hidden");
    }

    /// <summary>Forgets everything (a fresh start in the same process).</summary>
    public static void Reset()
    {
        Units.Clear();
        Initialized = false;
        BannerShown = false;
        InterstitialsShown = 0;
        RewardedVideosShown = 0;
    }
}
