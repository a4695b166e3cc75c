namespace Game.UI.Analytics;

/// <summary>The action letter of an analytics event; its name is what is sent.</summary>
public enum AnalyticEventActionType
{
    UN = 0,
    T = 1,
    M = 2,
    P = 3,
    AM = 4,
    AS = 5,
    U = 6,
}
