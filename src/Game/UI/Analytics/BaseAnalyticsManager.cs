using Engine.Scenes;

namespace Game.UI.Analytics;

/// <summary>
/// The analytics sink: the first one made becomes the instance and lives across scenes; every event is written to
/// the log when <see cref="EnableDebug"/> is set, and nowhere else.
/// </summary>
public class BaseAnalyticsManager : Component, IAnalyticsManager
{
    private static IAnalyticsManager? instance;

    /// <summary>The sink; none until one is made, and none again once its object is gone.</summary>
    public static IAnalyticsManager? Instance
    {
        get => instance is Component c && !c.Exists() ? null : instance;
        protected set => instance = value;
    }

    public bool EnableDebug;

    protected override void OnCreate() => Register();

    /// <summary>Becomes the instance unless one lives already, in which case this object goes.</summary>
    protected virtual void Register()
    {
        if (Instance != null)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        Instance = this;
        SceneObject.KeepAcrossScenes(SceneObject);
    }

    public virtual void SendEvent(AnalyticEventActionType actionType, string valueName, string value) =>
        SendEvent(actionType.ToString(), valueName, value);

    public virtual void SendEvent(AnalyticEventActionType actionType, string valueName, int value) =>
        SendEvent(actionType.ToString(), valueName, value);

    public virtual void SendEvent(string eventName, string valueName, string value)
    {
        if (EnableDebug)
            Log.Info(string.Format("Analytics: Dummy event hit. '{0}.{1} = {2}'", eventName, valueName, value));
    }

    public virtual void SendEvent(string eventName, string valueName, int value)
    {
        if (EnableDebug)
            Log.Info(
                string.Format(
                    System.Globalization.CultureInfo.InvariantCulture,
                    "Analytics: Dummy event hit. '{0}.{1} = {2}'",
                    eventName,
                    valueName,
                    value
                )
            );
    }

    public virtual void SendEvent(string eventName)
    {
        if (EnableDebug)
            Log.Info(string.Format("Analytics: Dummy event hit. '{0}'", eventName));
    }

    public virtual void SendIntEvent(string eventName, string valueName, int value) =>
        SendEvent(eventName, valueName, value);

    /// <summary>Forgets the instance (a fresh start in the same process).</summary>
    public static void ResetInstance() => instance = null;
}
