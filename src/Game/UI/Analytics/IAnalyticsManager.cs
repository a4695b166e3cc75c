namespace Game.UI.Analytics;

/// <summary>Where every analytics event goes: an action, a value name and a value.</summary>
public interface IAnalyticsManager
{
    void SendEvent(AnalyticEventActionType actionType, string valueName, string value);

    void SendEvent(AnalyticEventActionType actionType, string valueName, int value);
}
