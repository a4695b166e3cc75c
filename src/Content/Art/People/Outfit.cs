namespace Content.Art.People;

/// <summary>What covers the torso and arms.</summary>
public enum TopKind
{
    TShirt,
    LongSleeve,
    Tank,
    Hoodie,
    Jacket,
    Suit,
    Uniform,
    Bodysuit,
}

/// <summary>What covers the legs.</summary>
public enum LegKind
{
    Trousers,
    Shorts,
    Skirt,
    Tights,
}

public enum ShoeKind
{
    Sneakers,
    Boots,
    Formal,
}

public enum HairStyle
{
    Bald,
    Buzz,
    Short,
    Swept,
    Long,
    Ponytail,
    Bun,
    Curly,
    Mohawk,
}

public enum HeadWear
{
    None,
    Cap,
    Beanie,
    Bandana,
    PoliceCap,
    Helmet,
    Fedora,
    HardHat,
}

public enum FacialHair
{
    None,
    Stubble,
    Moustache,
    Beard,
}

/// <summary>The build of a body: widths and girths, never bone lengths.</summary>
public enum Physique
{
    Slim,
    Average,
    Athletic,
    Heavy,
}

/// <summary>Extra pieces worn over the clothes; any combination.</summary>
[System.Flags]
public enum Extras
{
    None = 0,
    Cape = 1,
    EyeMask = 2,
    Glasses = 4,
    Sunglasses = 8,
    Vest = 16,
    Backpack = 32,
    Belt = 64,
    Badge = 128,
    Emblem = 256,
    Gloves = 512,
    Tie = 1024,
    HiVis = 2048,
}
