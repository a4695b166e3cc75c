namespace Game.UI.Ads;

/// <summary>How a shown advert ended.</summary>
public enum AdsResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
