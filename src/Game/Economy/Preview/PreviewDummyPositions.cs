namespace Game.Economy.Preview;

/// <summary>Where the preview room's mannequin stands.</summary>
public enum PreviewDummyPositions
{
    None = 0,
    Wardrobe = 1,
    Weaponry = 2,
    Garage = 3,
}
