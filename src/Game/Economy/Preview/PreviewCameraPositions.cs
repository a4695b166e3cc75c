namespace Game.Economy.Preview;

/// <summary>The preview room's viewpoints. Both counter names begin with a Cyrillic Es, as saves and data spell them.</summary>
public enum PreviewCameraPositions
{
    Сounter = 0,
    Wardrobe = 1,
    Weaponry = 2,
    Garage = 3,
    WardrobeHead = 4,
    WardrobeLegs = 5,
    GarageRobot = 6,
    CounterHigh = 7,
}
