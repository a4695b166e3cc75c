/*
 * Holds the city's colours as shared static values, each built once from a packed RGB number by
 * Hex when the class is initialised. Single colours are used directly, while the arrays are sets
 * of alternatives from which Pick chooses by number. BuildingLook.For hands out several of these
 * arrays themselves as wall colours, so writing to an element would change each look that shares
 * it.
 */
using Engine.Maths;

namespace Content.City.Geometry;

/// <summary>The city's colours: ground and street paint, and each district's walls, roofs and awnings.</summary>
public static class CityPalette
{
    public static readonly Color Asphalt = Hex(0x4A4D55);
    public static readonly Color KerbStone = Hex(0xB9B4AA);
    public static readonly Color Pavement = Hex(0xB7B1A5);
    public static readonly Color Plaza = Hex(0xCBC2AF);
    public static readonly Color Grass = Hex(0x6FAE55);
    public static readonly Color Lawn = Hex(0x7DBA5E);
    public static readonly Color Gravel = Hex(0xCDB992);
    public static readonly Color Sand = Hex(0xEBD7A0);
    public static readonly Color WetSand = Hex(0xC9B07C);
    public static readonly Color SeaFloor = Hex(0x5E6E66);
    public static readonly Color Concrete = Hex(0x9C9990);
    public static readonly Color YardDirt = Hex(0x8F8A5E);
    /// <summary>
    /// Also the roof colour of beach huts in BuildingLook.For, so a change here reaches beyond
    /// painted lines.
    /// </summary>
    public static readonly Color LineWhite = Hex(0xF2F0EA);
    public static readonly Color LineYellow = Hex(0xF1C440);
    public static readonly Color Median = Hex(0x5F9E4B);
    public static readonly Color Timber = Hex(0x8A6244);
    public static readonly Color Metal = Hex(0x3C4048);
    public static readonly Color Leaf = Hex(0x4F9A45);
    public static readonly Color LeafLight = Hex(0x6DB852);
    public static readonly Color Bark = Hex(0x6B4A33);

    /// <summary>Downtown: cool greys, steel blues and a warm stone.</summary>
    public static readonly Color[] Tower =
    {
        Hex(0x9FB2C8),
        Hex(0x7E93AE),
        Hex(0xC9CED6),
        Hex(0xB8A990),
        Hex(0x8FA7A8),
        Hex(0xA4B8D8),
    };

    /// <summary>The shop streets: warm brick, cream, terracotta, sage and dusty rose.</summary>
    public static readonly Color[] Shop =
    {
        Hex(0xD9825B),
        Hex(0xE9D5AE),
        Hex(0xC9684F),
        Hex(0x9DBA94),
        Hex(0xE0A9A0),
        Hex(0xF0C674),
        Hex(0x8FB3C9),
    };

    /// <summary>The houses: light pastels.</summary>
    public static readonly Color[] House =
    {
        Hex(0xF3E6C8),
        Hex(0xCFE3EC),
        Hex(0xF5D3C0),
        Hex(0xDCE8C4),
        Hex(0xF2F0E8),
        Hex(0xE8D0E4),
    };

    /// <summary>
    /// Order matters: BuildingLook.For takes entry 0 as the roof of the House style.
    /// </summary>
    public static readonly Color[] HouseRoof = { Hex(0xB5533C), Hex(0x6E4E3F), Hex(0x4F5D73), Hex(0x8C3E34) };

    /// <summary>Docks and warehouses: corrugated blues, rust and oxide green.</summary>
    public static readonly Color[] Shed = { Hex(0x5D7FA0), Hex(0xA8643F), Hex(0x6F9480), Hex(0xB8B2A5), Hex(0x8E5A4A) };

    /// <summary>The military yard: olive and sand.</summary>
    public static readonly Color[] Army = { Hex(0x6E7650), Hex(0x8C8A66), Hex(0x5B6446) };

    /// <summary>Awnings and shop signs: bright stripes.</summary>
    public static readonly Color[] Awning =
    {
        Hex(0xD8423A),
        Hex(0x2F8F83),
        Hex(0xF2B53A),
        Hex(0x3F6FB5),
        Hex(0x8B4FA3),
        Hex(0x3FA34D),
    };

    /// <summary>
    /// Also the walls BuildingLook.For gives to a style it has no case for.
    /// </summary>
    public static readonly Color[] Container =
    {
        Hex(0xC0472F),
        Hex(0x2F6FA8),
        Hex(0x3F8F4F),
        Hex(0xE0A030),
        Hex(0x7A4F9A),
    };

    /// <summary>
    /// Clearing the sign bit keeps the index in range for negative numbers: with four colours, 6
    /// gives entry 2 and -1 becomes 2147483647, giving entry 3. The same number repeats its colour
    /// only while the set keeps its length and order. An empty set throws on the remainder.
    /// </summary>
    public static Color Pick(Color[] set, int n) => set[(n & 0x7fffffff) % set.Length];

    /// <summary>
    /// Shifts and masks out red, green and blue, so 0x4A4D55 becomes 74, 77, 85; bits above the low
    /// 24 are ignored.
    /// </summary>
    public static Color Hex(int rgb) => Color.Bytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);
}
