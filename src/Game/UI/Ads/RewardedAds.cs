using Engine.Scenes;

namespace Game.UI.Ads;

/// <summary>A rewarded advert's result handler; it notes whether the advert was watched to the end, nothing more.</summary>
public sealed class RewardedAds : Component
{
    public bool LastFinished { get; private set; }

    public void Callback(AdsResult result) => LastFinished = result == AdsResult.Finished;
}
