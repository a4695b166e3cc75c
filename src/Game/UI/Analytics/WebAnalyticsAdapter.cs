namespace Game.UI.Analytics;

/// <summary>Hands events to the web analytics tracker as hits of one category, when that tracker exists.</summary>
public sealed class WebAnalyticsAdapter : BaseAnalyticsAdapter
{
    public const string Category = "d-category";

    public override void SendEvent(string eventName, string valueName, string value) =>
        WebAnalyticsTracker.Shared?.EventHit(Category, eventName, string.Format("{0}.{1}", valueName, value), -1);

    public override void SendEvent(string eventName, string valueName, int value) =>
        WebAnalyticsTracker.Shared?.EventHit(Category, eventName, valueName, value);

    public override void SendEvent(string eventName) =>
        WebAnalyticsTracker.Shared?.EventHit(Category, eventName, null, -1);
}
