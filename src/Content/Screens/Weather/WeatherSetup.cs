/*
 * Creates one object per weather and per season, each carrying a WeatherLook, some with a particle
 * emitter as a child. Build makes them all, switches them off and returns them in a Set, which
 * WaitingScreen passes on to the quality manager. Switching an object on enables its look, which
 * then joins the shared sky calculation, and switching it off takes it out again. A weather and a
 * season can show together, and their factors multiply. Fall gives every emitter the same box,
 * direction and camera following, while Rain, Snowflakes and Falling describe only the particles.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Content.Screens.Weather;

/// <summary>
/// The weathers and seasons the settings offer, as objects of which the chosen one shows: each sets the sky's look,
/// and the rain, the spring's blossom, the autumn's leaves and the winter's snow fall round the camera.
/// </summary>
public static class WeatherSetup
{
    /// <summary>
    /// The settings row passes the position in this array as the choice, so the names must stay in
    /// the same order and number as Set.Weather, and Seasons likewise with Set.Season.
    /// </summary>
    public static readonly string[] Weathers = ["SUNNY", "CLOUDY", "RAIN"];
    public static readonly string[] Seasons = ["SPRING", "SUMMER", "AUTUMN", "WINTER"];

    /// <summary>One scene's weather objects, season objects and the snow shown only in winter.</summary>
    public sealed class Set
    {
        public SceneObject[] Weather = [];
        public SceneObject[] Season = [];
        /// <summary>
        /// Kept apart from the season array because the snowfall is not a child of the Winter
        /// object: showing Winter alone does not start it. Null until Build assigns it.
        /// </summary>
        public SceneObject Snow = null!;
    }

    public static Set Build()
    {
        var root = new SceneObject("Weather");
        // Fields left out keep WeatherLook's neutral defaults, so Sunny changes nothing. Factors
        // combine when two looks show: Rain with Winter gives sunlight 0.35 * 0.8 = 0.28 and a fog
        // reach of 0.6 * 0.85 = 0.51, so neither should be tuned alone.
        var set = new Set
        {
            Weather =
            [
                Look(root, "Sunny", new WeatherLook()),
                Look(
                    root,
                    "Cloudy",
                    new WeatherLook
                    {
                        SkyTint = new Color(0.78f, 0.8f, 0.84f),
                        FogColor = new Color(0.72f, 0.74f, 0.78f),
                        FogBlend = 0.6f,
                        FogReach = 0.75f,
                        SunLight = 0.55f,
                        Ambient = 0.95f,
                        SunDisc = 0f,
                    }
                ),
                Look(
                    root,
                    "Rain",
                    new WeatherLook
                    {
                        SkyTint = new Color(0.55f, 0.58f, 0.64f),
                        FogColor = new Color(0.5f, 0.54f, 0.6f),
                        FogBlend = 0.85f,
                        FogReach = 0.6f,
                        SunLight = 0.35f,
                        Ambient = 0.8f,
                        SunDisc = 0f,
                    },
                    Rain()
                ),
            ],
            Season =
            [
                Look(
                    root,
                    "Spring",
                    new WeatherLook
                    {
                        FogColor = new Color(0.84f, 0.9f, 0.86f),
                        FogBlend = 0.25f,
                        AmbientTint = new Color(0.96f, 1.04f, 0.96f),
                    },
                    Falling(new Color(1f, 0.72f, 0.84f, 0.95f), new Color(1f, 0.9f, 0.95f, 0.95f), 30f, 0.09f)
                ),
                Look(root, "Summer", new WeatherLook { SunLight = 1.08f }),
                Look(
                    root,
                    "Autumn",
                    new WeatherLook
                    {
                        SkyTint = new Color(1f, 0.93f, 0.84f),
                        FogColor = new Color(0.9f, 0.74f, 0.54f),
                        FogBlend = 0.4f,
                        SunLight = 0.9f,
                        AmbientTint = new Color(1.06f, 0.96f, 0.84f),
                    },
                    Falling(new Color(0.92f, 0.45f, 0.12f, 1f), new Color(0.7f, 0.25f, 0.08f, 1f), 40f, 0.14f)
                ),
                Look(
                    root,
                    "Winter",
                    new WeatherLook
                    {
                        SkyTint = new Color(0.9f, 0.95f, 1.04f),
                        FogColor = new Color(0.88f, 0.92f, 0.98f),
                        FogBlend = 0.6f,
                        FogReach = 0.85f,
                        SunLight = 0.8f,
                        Ambient = 1.1f,
                        AmbientTint = new Color(0.97f, 1f, 1.08f),
                    }
                ),
            ],
        };
        set.Snow = Fall(root, "Snowfall", Snowflakes());
        set.Snow.SetActive(false);
        // Every object starts hidden, so no look colours the sky until one is chosen. Left on, all
        // seven would be multiplied together.
        foreach (SceneObject o in set.Weather)
            o.SetActive(false);
        foreach (SceneObject o in set.Season)
            o.SetActive(false);
        return set;
    }

    /// <summary>
    /// The emitter, when there is one, becomes a child of the look's object, so it shows and hides
    /// with the look and needs no switching of its own.
    /// </summary>
    private static SceneObject Look(SceneObject root, string name, WeatherLook look, ParticleEmitter? falling = null)
    {
        var o = new SceneObject(name, root.Transform);
        o.Add(look);
        if (falling != null)
            Fall(o, name + " falling", falling);
        return o;
    }

    // Falling from a wide box over the camera, pointed down; the particles keep to the world as the camera moves.
    private static SceneObject Fall(SceneObject parent, string name, ParticleEmitter emitter)
    {
        var o = new SceneObject(name, parent.Transform);
        // A quarter turn about X points the emitter's forward axis at the ground. It also lays the
        // box flat, so the 44 by 44 face is horizontal and the 1 unit side is its height.
        o.Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);
        // Takes over the position every late frame, holding the emitter 9 units above the camera;
        // a position set here would be overwritten.
        o.Add(new FollowView());
        emitter.Shape = EmitterShape.Box;
        emitter.BoxSize = new Vector3(44f, 44f, 1f);
        // Starts the emitter as though it had already been running. Otherwise slow particles with
        // an 11 second life would take seconds to fill the view.
        emitter.Prewarm = true;
        o.Add(emitter);
        return o;
    }

    /// <summary>
    /// About 900 * 1.4 = 1260 drops live at once, under the cap of 1400. At 13 to 16 units a second
    /// they fall 18 to 22 units, well past the camera 9 below. Raise the rate or lifetime and the
    /// cap must rise too.
    /// </summary>
    private static ParticleEmitter Rain() =>
        new()
        {
            MaxParticles = 1400,
            RatePerSecond = 900f,
            Lifetime = 1.4f,
            Speed = new FloatRange(13f, 16f),
            Size = 0.045f,
            Tint = new Color(0.8f, 0.85f, 0.94f, 0.7f),
            Look = ParticleLook.Stretched,
            StretchLength = 1f,
            StretchSpeed = 0.06f,
            Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Transparent),
        };

    /// <summary>
    /// Slow flakes need a long life to get below the camera: 1.2 * 11 = 13.2 units at the least.
    /// That keeps 230 * 11 = 2530 alive, close to the cap of 2600. Blossom and leaves live as long
    /// but are far fewer, at most 40 * 11 = 440 against their cap of 700.
    /// </summary>
    private static ParticleEmitter Snowflakes() =>
        new()
        {
            MaxParticles = 2600,
            RatePerSecond = 230f,
            Lifetime = 11f,
            Speed = new FloatRange(1.2f, 1.9f),
            Size = new FloatRange(0.07f, 0.13f),
            Tint = new Color(1f, 1f, 1f, 0.9f),
            Drift = new Vector3(0.35f, 0f, 0.2f),
            Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Transparent),
        };

    // Blossom or leaves: fewer, larger, tumbling as they drift down.
    private static ParticleEmitter Falling(Color a, Color b, float perSecond, float size) =>
        new()
        {
            MaxParticles = 700,
            RatePerSecond = perSecond,
            Lifetime = 11f,
            Speed = new FloatRange(0.9f, 1.5f),
            Size = new FloatRange(size * 0.7f, size),
            Tint = new ColorRange(a, b),
            Spin = new FloatRange(-180f, 180f),
            Drift = new Vector3(0.6f, 0f, 0.35f),
            Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Transparent),
        };
}
