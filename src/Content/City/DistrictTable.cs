using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// The districts, one line each, with their bounds on street centre lines. A block belongs to the first district
/// that holds its middle, so the park sits inside the houses round it.
/// </summary>
public static class DistrictTable
{
    public static IReadOnlyList<District> All { get; } =
        new[]
        {
            D("Greenheart Park", DistrictKind.Park, 75, -175, 225, -25, 0x5FA35A),
            D("Spirehold", DistrictKind.Downtown, -125, 75, 175, 325, 0x8A93A6),
            D("Brightmarket", DistrictKind.Shopping, -325, -25, -125, 325, 0xD9A066),
            D("Lanternside", DistrictKind.Shopping, -125, -25, 175, 75, 0xE0B47A),
            D("Copperline", DistrictKind.Shopping, 175, -25, 275, 325, 0xC98B5E),
            D("Chapelgate", DistrictKind.Shopping, -125, -375, 75, -25, 0xCFA98A),
            D("Willowmere", DistrictKind.Houses, -425, -375, -125, -25, 0xB7C98A),
            D("Fernside", DistrictKind.Houses, -425, -25, -325, 325, 0xA9C493),
            D("Northbank", DistrictKind.Houses, -425, 325, 275, 425, 0xBCCB9C),
            D("Ashgrove", DistrictKind.Houses, 75, -375, 275, -25, 0xC2C98E),
            D("Saltquay Docks", DistrictKind.Docks, 275, -375, 425, 75, 0x8C8C84),
            D("Gantry Yards", DistrictKind.Docks, 275, 75, 425, 325, 0x9A958A),
            D("Fort Ashcombe", DistrictKind.Military, 275, 325, 425, 425, 0x6F7A55),
            D("Sunstrand Beach", DistrictKind.Beach, -350, -455, 350, -387, 0xEBD9A4),
        };

    /// <summary>The first district whose area holds the point, or null (the shore outside them).</summary>
    public static District? At(Vector2 p)
    {
        foreach (District d in All)
        {
            if (d.Area.Contains(p))
                return d;
        }
        return null;
    }

    private static District D(string name, DistrictKind kind, float x0, float z0, float x1, float z1, int rgb) =>
        new(
            name,
            kind,
            Rect.FromMinMax(new Vector2(x0, z0), new Vector2(x1, z1)),
            Color.Bytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255)
        );
}
