namespace Game.UI.Analytics;

/// <summary>A return window: hours since the first game, inclusive at both ends.</summary>
public readonly record struct RetentionUniqueEvent(
    RetentionUniqueEventType Type,
    int LowerBoundOfHours,
    int UpperBoundOfHours
);
