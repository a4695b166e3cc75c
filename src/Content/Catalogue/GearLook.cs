namespace Content.Catalogue;

/// <summary>What a piece of gear is, for its model and its icon: most follow from the anchor that wears them.</summary>
public enum GearLook
{
    Cap,
    Crown,
    Shades,
    Goggles,
    Mask,
    Band,
    Guard,
    Disc,
    Spike,
}
