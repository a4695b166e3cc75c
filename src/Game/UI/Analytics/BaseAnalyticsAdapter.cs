/*
 * Reduces the enum overloads to the string ones by the action's name, so a subclass that overrides
 * only the string overloads receives both forms. Here those have empty bodies, and an event ends
 * in them.
 */
using Engine.Scenes;

namespace Game.UI.Analytics;

/// <summary>Passes events on to one outside analytics service; the base passes them nowhere.</summary>
public class BaseAnalyticsAdapter : Component
{
    public virtual void SendEvent(AnalyticEventActionType actionType, string valueName, string value) =>
        SendEvent(actionType.ToString(), valueName, value);

    public virtual void SendEvent(AnalyticEventActionType actionType, string valueName, int value) =>
        SendEvent(actionType.ToString(), valueName, value);

    public virtual void SendEvent(string eventName, string valueName, string value) { }

    public virtual void SendEvent(string eventName, string valueName, int value) { }

    public virtual void SendEvent(string eventName) { }
}
