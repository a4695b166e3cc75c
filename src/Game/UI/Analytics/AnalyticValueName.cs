namespace Game.UI.Analytics;

/// <summary>Value names the game sends by their enumerator name.</summary>
public enum AnalyticValueName
{
    TInGame = 0,
    FNormal = 1,
    FSpike = 2,
    FPercent = 3,
    Session = 4,
    Retention = 5,
}
