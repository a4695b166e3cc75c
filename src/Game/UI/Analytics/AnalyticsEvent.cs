namespace Game.UI.Analytics;

/// <summary>An event set up in a scene for a button to send.</summary>
public sealed class AnalyticsEvent
{
    public string Name = "";
    public AnalyticEventActionType ActionType;
    public EventsLabels EventLabel;
    public string ValueName = "";
    public string Value = "";
}
