namespace Game.UI.Analytics;

/// <summary>
/// The web analytics client's shared tracker. The game ships without that client, so there is never one and the
/// web adapter stays silent; a build that had the client would set <see cref="Shared"/>.
/// </summary>
public abstract class WebAnalyticsTracker
{
    public static WebAnalyticsTracker? Shared { get; set; }

    public abstract void EventHit(string category, string action, string? label, long value);
}
