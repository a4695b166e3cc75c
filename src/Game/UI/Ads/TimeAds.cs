/*
 * Passes ProcentTime to the quest timer when the time help is granted; without a timer manager the
 * grant does nothing.
 */
using Engine.Scenes;
using Game.Missions;

namespace Game.UI.Ads;

/// <summary>Adds a share of a timed quest's full time to its clock.</summary>
public sealed class TimeAds : HelpfulAds
{
    private static TimeAds? instance;

    public float ProcentTime = 0.25f;

    /// <summary>
    /// An instance that no longer exists reads as null, and the next component to start takes its
    /// place.
    /// </summary>
    public static TimeAds? Instance => instance.Exists() ? instance : null;

    protected override void OnStart()
    {
        if (!instance.Exists())
            instance = this;
    }

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Time;

    public override void HelpAccepted()
    {
        if (QwestTimerManager.HasInstance)
            QwestTimerManager.Instance.AddAdditionalTimeOfProcentMaxTime(ProcentTime);
    }
}
