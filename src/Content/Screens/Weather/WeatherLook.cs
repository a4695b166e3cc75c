using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Screens.Weather;

/// <summary>
/// The look a weather or a season gives the sky while its object shows: the shared sky, fog, sun and ambient light
/// are the scene's own, changed by every look now shown, in the order they were shown.
/// </summary>
public sealed class WeatherLook : Component
{
    /// <summary>Multiplies the sky's three colours.</summary>
    public Color SkyTint = Color.White;

    /// <summary>The fog's colour moves this far toward <see cref="FogColor"/>, and the sky's horizon with it.</summary>
    public Color FogColor = Color.White;
    public float FogBlend;

    /// <summary>Scales where the fog starts and ends: below 1 the city closes in.</summary>
    public float FogReach = 1f;

    /// <summary>Scales the sun's and the ambient light's strength.</summary>
    public float SunLight = 1f;
    public float Ambient = 1f;

    /// <summary>Multiplies the ambient light's colour.</summary>
    public Color AmbientTint = Color.White;

    /// <summary>0 hides the sun's disc behind the clouds.</summary>
    public float SunDisc = 1f;

    private static readonly List<WeatherLook> Shown = new();
    private static Base? scene;

    protected override void OnEnable()
    {
        scene ??= Base.Take();
        Shown.Add(this);
        Apply();
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        Apply();
        // With no look left the scene's own stands again, and the next scene's is taken afresh.
        if (Shown.Count == 0)
            scene = null;
    }

    private static void Apply()
    {
        if (scene == null)
            return;
        Base b = scene;
        Color top = b.SkyTop,
            horizon = b.SkyHorizon,
            bottom = b.SkyBottom,
            fog = b.FogColor,
            ambient = Color.White;
        float start = b.FogStart,
            end = b.FogEnd,
            sun = 1f,
            fill = 1f,
            disc = 1f;
        foreach (WeatherLook l in Shown)
        {
            top *= l.SkyTint;
            horizon = Color.Lerp(horizon * l.SkyTint, l.FogColor, l.FogBlend);
            bottom *= l.SkyTint;
            fog = Color.Lerp(fog, l.FogColor, l.FogBlend);
            start *= l.FogReach;
            end *= l.FogReach;
            sun *= l.SunLight;
            fill *= l.Ambient;
            ambient *= l.AmbientTint;
            disc *= l.SunDisc;
        }
        RenderSettings.SkyTop = top;
        RenderSettings.SkyHorizon = horizon;
        RenderSettings.SkyBottom = bottom;
        RenderSettings.FogColor = fog;
        RenderSettings.FogStart = start;
        RenderSettings.FogEnd = end;
        RenderSettings.AmbientSky = b.AmbientSky * ambient;
        RenderSettings.AmbientEquator = b.AmbientEquator * ambient;
        RenderSettings.AmbientIntensity = b.AmbientIntensity * fill;
        RenderSettings.SunDiscSize = b.SunDiscSize * disc;
        if (b.Sun.Exists())
            b.Sun.Intensity = b.SunIntensity * sun;
    }

    /// <summary>The scene's own sky, taken when the first look shows.</summary>
    private sealed class Base
    {
        public Color SkyTop,
            SkyHorizon,
            SkyBottom,
            FogColor,
            AmbientSky,
            AmbientEquator;
        public float FogStart,
            FogEnd,
            AmbientIntensity,
            SunDiscSize,
            SunIntensity;
        public Light? Sun;

        public static Base Take()
        {
            Light? sun = RenderSettings.Sun ?? FirstSun();
            return new Base
            {
                SkyTop = RenderSettings.SkyTop,
                SkyHorizon = RenderSettings.SkyHorizon,
                SkyBottom = RenderSettings.SkyBottom,
                FogColor = RenderSettings.FogColor,
                FogStart = RenderSettings.FogStart,
                FogEnd = RenderSettings.FogEnd,
                AmbientSky = RenderSettings.AmbientSky,
                AmbientEquator = RenderSettings.AmbientEquator,
                AmbientIntensity = RenderSettings.AmbientIntensity,
                SunDiscSize = RenderSettings.SunDiscSize,
                Sun = sun,
                SunIntensity = sun?.Intensity ?? 1f,
            };
        }

        private static Light? FirstSun()
        {
            var lights = new List<Light>();
            SceneObject.FindComponents(lights);
            foreach (Light l in lights)
                if (l.Kind == LightKind.Directional && l.Enabled)
                    return l;
            return null;
        }
    }
}
