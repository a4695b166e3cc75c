/*
 * Hangs one child object per offer under a single holder, then adds the manager to that holder and
 * returns it. Build makes the holder switched off, fills it through Offer and switches it on last,
 * so the offers and the manager come alive together, already filled in.
 */
using Engine.Scenes;
using Game.UI.Ads;

namespace Content.Screens;

/// <summary>The help offers of the game scene, each with its line for the yes/no dialog.</summary>
public static class HelpOffers
{
    public static AdsTestManager Build(Transform parent)
    {
        // The last argument leaves the holder off; SetActive(true) at the end must stay after the
        // manager is added.
        var o = new SceneObject("HelpOffers", parent, false);
        Offer(
            o,
            new HealingAds { Message = "Patched up in seconds: watch a short ad to heal a quarter of your health?" }
        );
        Offer(o, new TimeAds { Message = "Running out of time! Watch a short ad for extra time?" });
        Offer(o, new SecondBreathAds { Message = "Out of breath? Watch a short ad to get half your stamina back." });
        Offer(o, new RepairAds { Message = "That ride has seen better days. Watch a short ad to repair it?" });
        Offer(o, new AmmoAds { Message = "Out of ammunition. Watch a short ad to reload?" });
        Offer(o, new MoneyAds { Message = "Short on cash? Watch a short ad for 2,000." });
        Offer(
            o,
            new MoneyAds { AdsType = HelpfullAdsType.FreeMoney, Message = "Free money: watch a short ad for 2,000?" }
        );
        Offer(
            o,
            new MoneyAds
            {
                AdsType = HelpfullAdsType.FreeGems,
                ByGems = true,
                Message = "Free gems: watch a short ad for 100 gems?",
            }
        );
        AdsTestManager manager = o.Add(new AdsTestManager { HelpTimerLength = 90f });
        o.SetActive(true);
        return manager;
    }

    /// <summary>
    /// The child takes its name from the runtime type, so the three MoneyAds offers share one name
    /// and differ by their AdsType and ByGems values, not by name.
    /// </summary>
    private static void Offer(SceneObject o, HelpfulAds help) =>
        new SceneObject(help.GetType().Name, o.Transform).Add(help);
}
