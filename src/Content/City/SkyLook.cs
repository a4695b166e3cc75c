using Engine.Maths;

namespace Content.City;

/// <summary>The light of a scene in the city: ambient colours, fog, the sky's gradient, haze and the sun.</summary>
public sealed record SkyLook
{
    public Color AmbientSky { get; init; }
    public Color AmbientEquator { get; init; }
    public Color AmbientGround { get; init; }
    public Color FogColor { get; init; }
    public float FogStart { get; init; }
    public float FogEnd { get; init; }
    public Color SkyTop { get; init; }
    public Color SkyHorizon { get; init; }
    public Color SkyBottom { get; init; }
    public float Haze { get; init; }

    /// <summary>The sun's pitch and heading, degrees.</summary>
    public Vector2 SunAngles { get; init; }
    public Color SunColor { get; init; }
    public float SunIntensity { get; init; }

    /// <summary>A clear midday over the island: the free city's light.</summary>
    public static readonly SkyLook Day = new()
    {
        AmbientSky = new Color(0.46f, 0.56f, 0.74f),
        AmbientEquator = new Color(0.52f, 0.5f, 0.48f),
        AmbientGround = new Color(0.36f, 0.32f, 0.27f),
        FogColor = new Color(0.76f, 0.83f, 0.9f),
        FogStart = 80f,
        FogEnd = 380f,
        SkyTop = new Color(0.2f, 0.42f, 0.78f),
        SkyHorizon = new Color(0.7f, 0.8f, 0.92f),
        SkyBottom = new Color(0.55f, 0.6f, 0.66f),
        Haze = 0.65f,
        SunAngles = new Vector2(42f, 215f),
        SunColor = new Color(1f, 0.9f, 0.74f),
        SunIntensity = 0.95f,
    };
}
