/*
 * Keeps one Material for each surface a vehicle is built from, so that builders can hand the same
 * instance to many renderers. The fixed surfaces are made once with the class, while Paint makes
 * body paints on demand and remembers them by colour. Because the instances are shared, setting a
 * property on one changes every renderer that wears it.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Vehicles;

/// <summary>The shared materials of vehicles: paints by colour, glass, lamps, trim, tyres and rims.</summary>
public static class VehicleMaterials
{
    /// <summary>
    /// Gains one entry for each new colour asked for, and nothing here removes them.
    /// </summary>
    private static readonly Dictionary<Color, Material> Paints = new();

    // Tinted but see-through, so that the driver shows at the wheel.
    public static readonly Material Glass = new("Car Glass")
    {
        Color = new Color(0.16f, 0.24f, 0.32f, 0.45f),
        Smoothness = 0.95f,
        Blend = BlendMode.Transparent,
        DepthWrite = false,
    };

    public static readonly Material Lamps = new("Car Lamps")
    {
        Color = Color.White,
        Emission = new Color(0.3f, 0.26f, 0.2f),
        Smoothness = 0.8f,
    };

    public static readonly Material Trim = new("Car Trim")
    {
        Color = new Color(0.12f, 0.12f, 0.13f),
        Smoothness = 0.3f,
    };
    public static readonly Material Tyre = new("Tyre") { Color = new Color(0.09f, 0.09f, 0.1f), Smoothness = 0.15f };
    public static readonly Material Rim = new("Rim") { Color = new Color(0.78f, 0.8f, 0.83f), Smoothness = 0.7f };

    public static readonly Material BrakeLight = new("Brake Light")
    {
        Color = new Color(1f, 0.15f, 0.1f),
        Emission = new Color(1f, 0.12f, 0.06f),
        Unlit = true,
    };

    public static readonly Material Indicator = new("Indicator")
    {
        Color = new Color(1f, 0.62f, 0.1f),
        Emission = new Color(1f, 0.55f, 0.05f),
        Unlit = true,
    };

    /// <summary>
    /// Two cars that ask for (0.84, 0.2, 0.16) wear the same instance: the first call misses,
    /// creates and stores it, and the second returns the stored one.
    /// </summary>
    public static Material Paint(Color c)
    {
        if (!Paints.TryGetValue(c, out Material? m))
        {
            m = new Material("Paint") { Color = c, Smoothness = 0.75f };
            Paints[c] = m;
        }
        return m;
    }

    /// <summary>The candidate paints a car of the street may wear.</summary>
    public static readonly Color[] StreetPaints =
    {
        new(0.84f, 0.2f, 0.16f),
        new(0.2f, 0.42f, 0.82f),
        new(0.92f, 0.9f, 0.86f),
        new(0.16f, 0.17f, 0.19f),
        new(0.95f, 0.72f, 0.15f),
        new(0.3f, 0.6f, 0.38f),
        new(0.55f, 0.56f, 0.6f),
    };
}
