namespace Game.UI.Analytics;

/// <summary>The return windows counted from the first game.</summary>
public enum RetentionUniqueEventType
{
    none = -1,
    day0 = 0,
    day1 = 1,
    week1 = 2,
}
