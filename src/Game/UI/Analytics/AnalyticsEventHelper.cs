using System.Collections.Generic;
using Engine.Scenes;

namespace Game.UI.Analytics;

/// <summary>The scene's labelled events for buttons; sending one by label has no effect in this build.</summary>
public sealed class AnalyticsEventHelper : Component
{
    public AnalyticsEvent[] Events = System.Array.Empty<AnalyticsEvent>();

    private static readonly Dictionary<EventsLabels, AnalyticsEvent> eventDictionary = new();
    private static bool inited;

    public static bool Inited => inited;

    public static int Known => eventDictionary.Count;

    protected override void OnCreate() => inited = true;

    public static void SendAnalyticsEvent(AnalyticEventActionType actionType, EventsLabels type) { }
}
