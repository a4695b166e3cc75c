using System;
using Engine.Scenes;
using Game.Core;

namespace Game.UI.Analytics;

/// <summary>
/// The shipped analytics sink: it logs every event and, by design, hands it to none of its adapters. It reports the
/// session's start when it starts.
/// </summary>
public sealed class AnalyticsManager : BaseAnalyticsManager
{
    public const string WebAnalyticStateKey = "EnableWebAnalytic";
    public const int UsersPercentWithWebAnalytics = 5;

    private static BaseAnalyticsAdapter[]? adapters;

    /// <summary>Draws the web analytics opt-in; injectable for tests.</summary>
    public static Random Random = new();

    protected override void Register()
    {
        bool known = Instance != null && adapters != null;
        base.Register();
        if (!known && Instance == this)
        {
            var found = new System.Collections.Generic.List<BaseAnalyticsAdapter>();
            SceneObject.GetComponents(found);
            adapters = found.ToArray();
        }
    }

    protected override void OnStart() => SendInitEvent();

    public void SendInitEvent()
    {
        SendEvent(AnalyticEventActionType.T, nameof(AnalyticValueName.Session), "start");
        SendEvent(AnalyticEventActionType.T, nameof(AnalyticValueName.Session), "alive");
    }

    public override void SendEvent(string eventName, string valueName, string value)
    {
        base.SendEvent(eventName, valueName, value);
        AdaptersBypass(a => a.SendEvent(eventName, valueName, value));
    }

    public override void SendEvent(string eventName, string valueName, int value)
    {
        base.SendEvent(eventName, valueName, value);
        AdaptersBypass(a => a.SendEvent(eventName, valueName, value));
    }

    public override void SendEvent(string eventName)
    {
        base.SendEvent(eventName);
        AdaptersBypass(a => a.SendEvent(eventName));
    }

    // The events stop here: no adapter is called in this build.
    private static void AdaptersBypass(Action<BaseAnalyticsAdapter> action) { }

    /// <summary>Whether this player is among the few who send web analytics; drawn once and stored.</summary>
    public bool WebAnalyticIsEnable()
    {
        if (BaseProfile.HasKey(WebAnalyticStateKey))
            return BaseProfile.ResolveValue(WebAnalyticStateKey, false);
        bool on = EnableWebAnalyticForThisUser();
        BaseProfile.StoreValue(on, WebAnalyticStateKey);
        return on;
    }

    public bool EnableWebAnalyticForThisUser() => Random.Next(1, 100) < UsersPercentWithWebAnalytics + 1;
}
