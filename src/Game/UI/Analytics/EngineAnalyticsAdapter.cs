using System.Collections.Generic;
using System.Globalization;

namespace Game.UI.Analytics;

/// <summary>Turns events into custom events named by their parts joined with "_", for the engine's analytics service.</summary>
public sealed class EngineAnalyticsAdapter : BaseAnalyticsAdapter
{
    public const string Separator = "_";

    /// <summary>Receives each custom event and its parameters; the game ships with no service behind it.</summary>
    public static System.Action<string, Dictionary<string, object>>? CustomEvent;

    public override void SendEvent(string eventName, string valueName, string value) =>
        CustomEvent?.Invoke(eventName + Separator + valueName + Separator + value, new Dictionary<string, object>());

    public override void SendEvent(string eventName, string valueName, int value) =>
        SendEvent(eventName, valueName, value.ToString(CultureInfo.InvariantCulture));

    public override void SendEvent(string eventName) =>
        CustomEvent?.Invoke(eventName, new Dictionary<string, object>());
}
