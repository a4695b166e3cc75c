using System;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// The square of sectors the city fills: 10 by 10 sectors of 100 units centred on the origin. Streets run on a
/// lattice of lines 25 units inside each sector edge, so no junction ever sits on a sector line.
/// </summary>
public static class CityGrid
{
    public const float Min = -500f;
    public const float SectorSize = 100f;
    public const int SectorLines = 10;
    public const float Max = Min + SectorSize * SectorLines;

    /// <summary>Spacing of the street lattice.</summary>
    public const float LatticeStep = 50f;

    /// <summary>The sector index of a position, or -1 outside the grid (a point on the far edge is outside).</summary>
    public static int SectorOf(Vector2 p)
    {
        if (p.X < Min || p.Y < Min || p.X > Max || p.Y > Max)
            return -1;
        int x = (int)((p.X - Min) / SectorSize);
        int z = (int)((p.Y - Min) / SectorSize);
        return x < SectorLines && z < SectorLines ? x + z * SectorLines : -1;
    }

    public static int SectorOf(Vector3 p) => SectorOf(p.XZ);

    /// <summary>The middle of a sector, at ground level.</summary>
    public static Vector3 SectorCenter(int sector) =>
        new(Min + (sector % SectorLines + 0.5f) * SectorSize, 0f, Min + (sector / SectorLines + 0.5f) * SectorSize);

    /// <summary>Whether a coordinate lies on the street lattice (25 or 75 past a sector line).</summary>
    public static bool OnLattice(float v)
    {
        float r = (v - Min - SectorSize / 4f) / LatticeStep;
        return MathF.Abs(r - MathF.Round(r)) < 1e-4f;
    }
}
