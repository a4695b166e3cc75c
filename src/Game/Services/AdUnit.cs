namespace Game.Services;

/// <summary>The kinds of advertising placement the game asks for.</summary>
public enum AdUnit
{
    RewardedVideo,
    Interstitial,
    Offerwall,
    Banner,
}
