namespace Game.Economy.Preview;

/// <summary>Where a previewed model is placed; the counter name begins with a Cyrillic Es.</summary>
public enum PreviewItemPositions
{
    None = 0,
    Сounter = 1,
    Garage = 2,
}
