using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.Vehicles;

/// <summary>
/// The materials of every vehicle model, in submesh order: paint (by colour), glass, lamps, trim. Trim and lamps
/// take their colours from the vertices (bumpers, liveries, red tail lamps); paint takes the material's colour, so a
/// respray is a material swap.
/// </summary>
public static class VehicleArt
{
    private static readonly Dictionary<Color, Material> Paints = new();

    public const int PaintSubmesh = 0,
        GlassSubmesh = 1,
        LampSubmesh = 2,
        TrimSubmesh = 3;

    public static readonly Material Glass = new("Vehicle Glass")
    {
        Color = new Color(0.16f, 0.22f, 0.3f),
        Smoothness = 0.95f,
    };

    public static readonly Material Lamps = new("Vehicle Lamps")
    {
        Color = Color.White,
        Emission = new Color(0.35f, 0.32f, 0.28f),
        Smoothness = 0.8f,
    };

    public static readonly Material Trim = new("Vehicle Trim") { Color = Color.White, Smoothness = 0.35f };
    public static readonly Material Tyre = new("Vehicle Tyre")
    {
        Color = new Color(0.1f, 0.1f, 0.11f),
        Smoothness = 0.12f,
    };
    public static readonly Material Rim = new("Vehicle Rim")
    {
        Color = new Color(0.8f, 0.82f, 0.85f),
        Smoothness = 0.75f,
    };

    /// <summary>The red and blue beacons of emergency vehicles, lit from within.</summary>
    public static readonly Material BeaconRed = new("Beacon Red")
    {
        Color = new Color(1f, 0.2f, 0.15f),
        Emission = new Color(1f, 0.15f, 0.1f),
        Unlit = true,
    };

    public static readonly Material BeaconBlue = new("Beacon Blue")
    {
        Color = new Color(0.2f, 0.45f, 1f),
        Emission = new Color(0.1f, 0.3f, 1f),
        Unlit = true,
    };

    /// <summary>A glossy paint of one colour, shared by every body of that colour.</summary>
    public static Material Paint(Color c)
    {
        if (!Paints.TryGetValue(c, out Material? m))
        {
            m = new Material("Paint " + c) { Color = c, Smoothness = 0.62f };
            Paints[c] = m;
        }
        return m;
    }

    /// <summary>Paint, glass, lamps and trim, for a body mesh of four submeshes.</summary>
    public static Material[] Body(Color paint) => [Paint(paint), Glass, Lamps, Trim];

    /// <summary>Colours that city traffic is painted in.</summary>
    public static readonly Color[] StreetPaints =
    [
        new(0.82f, 0.18f, 0.15f),
        new(0.18f, 0.38f, 0.78f),
        new(0.92f, 0.9f, 0.86f),
        new(0.12f, 0.13f, 0.15f),
        new(0.55f, 0.58f, 0.62f),
        new(0.2f, 0.5f, 0.35f),
        new(0.95f, 0.7f, 0.15f),
        new(0.45f, 0.2f, 0.45f),
        new(0.3f, 0.62f, 0.72f),
    ];
}
