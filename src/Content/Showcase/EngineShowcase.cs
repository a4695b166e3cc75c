/*
 * Builds a demonstration scene on top of the one RenderShowcase makes, adding particle effects, a
 * sign, a fly camera and a control panel. Register makes it reachable by name, and Build does the
 * work when the scene is opened. The base scene has to come first, since the main camera and the
 * sun are looked up after it. The fountain's emitter is the one effect kept in hand, because the
 * panel is built around it.
 */
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Engine.UI.World;

namespace Content.Showcase;

/// <summary>
/// The engine's own demonstration: the lit street, with a fountain, chimney smoke and a brazier, a sign in world
/// text, a panel of working controls and a free camera.
/// </summary>
public static class EngineShowcase
{
    public const string SceneName = "EngineShowcase";

    /// <summary>
    /// Registers the base showcase as well, so both scenes are available after this one call.
    /// </summary>
    public static void Register()
    {
        RenderShowcase.Register();
        SceneRegistry.Register(SceneName, _ => Build());
    }

    public static void Build()
    {
        RenderShowcase.Build();
        KeyBindings.Bind("Fountain", Key.F);
        ParticleEmitter fountain = Fountain(new Vector3(2.5f, 0.2f, 14f));
        Smoke(new Vector3(-14f, 24f, 30f));
        Brazier(new Vector3(-4.2f, 0.2f, 12f));
        Sign();
        // Without a main camera the scene is still built in full, only without free flight.
        SceneCamera? main = SceneCamera.Main;
        if (main != null)
            main.SceneObject.Add(new FlyCamera());
        // The sun must be set by now: the exclamation mark only quiets the compiler and checks
        // nothing at run time.
        ShowcasePanel.Build(fountain, RenderSettings.Sun!);
    }

    /// <summary>
    /// A negative pitch looks up, so the -90 degree turn points the object's forward axis at the
    /// sky. At 160 particles a second living 1.5 seconds at most, about 240 are alive together,
    /// well under the cap of 600.
    /// </summary>
    private static ParticleEmitter Fountain(Vector3 at)
    {
        var o = SceneObject.Create("Fountain", at, Quaternion.Euler(-90f, 0f, 0f));
        return o.Add(
            new ParticleEmitter
            {
                RatePerSecond = 160f,
                Lifetime = new FloatRange(1.1f, 1.5f),
                Speed = new FloatRange(5.5f, 6.5f),
                Size = new FloatRange(0.22f, 0.38f),
                ConeAngle = 10f,
                GravityScale = 1f,
                Tint = new ColorRange(new Color(0.75f, 0.88f, 1f, 0.9f), new Color(0.55f, 0.75f, 1f, 0.8f)),
                ColorOverLife = ColorGradient.Between(new Color(0.8f, 0.9f, 1f, 0.9f), new Color(0.6f, 0.8f, 1f, 0f)),
                Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Transparent),
                MaxParticles = 600,
            }
        );
    }

    /// <summary>
    /// Slow and sparse: 6 puffs a second living up to 6 seconds keep about 36 in the air. The size
    /// curve rises from 1 to 3 while the alpha runs to 0, so a puff spreads as it fades, and the
    /// drift carries it sideways.
    /// </summary>
    private static void Smoke(Vector3 at)
    {
        var o = SceneObject.Create("Chimney Smoke", at, Quaternion.Euler(-90f, 0f, 0f));
        o.Add(
            new ParticleEmitter
            {
                RatePerSecond = 6f,
                Lifetime = new FloatRange(4f, 6f),
                Speed = new FloatRange(1f, 1.6f),
                Size = new FloatRange(1.2f, 1.8f),
                SizeOverLife = Curve.Linear(0f, 1f, 1f, 3f),
                ConeAngle = 12f,
                Drift = new Vector3(0.8f, 0f, 0.3f),
                Tint = new Color(0.55f, 0.55f, 0.58f, 0.5f),
                ColorOverLife = ColorGradient.Between(
                    new Color(0.6f, 0.6f, 0.62f, 0.55f),
                    new Color(0.8f, 0.8f, 0.82f, 0f)
                ),
                Spin = new FloatRange(-20f, 20f),
                Material = EffectMaterials.Get(EffectTextures.SmokePuff, BlendMode.Transparent),
            }
        );
    }

    /// <summary>
    /// Flames and their glow share one object, so moving it moves both. Additive blending makes
    /// overlapping particles brighter, which gives a hot core where they are densest, and the size
    /// curve shrinks them to a fifth as they die.
    /// </summary>
    private static void Brazier(Vector3 at)
    {
        var o = SceneObject.Create("Brazier", at, Quaternion.Euler(-90f, 0f, 0f));
        o.Add(
            new ParticleEmitter
            {
                RatePerSecond = 40f,
                Lifetime = new FloatRange(0.5f, 0.9f),
                Speed = new FloatRange(1.2f, 2.2f),
                Size = new FloatRange(0.35f, 0.6f),
                SizeOverLife = Curve.Linear(0f, 1f, 1f, 0.2f),
                ConeAngle = 15f,
                Tint = new Color(1f, 0.6f, 0.2f),
                ColorOverLife = ColorGradient.Between(new Color(1f, 0.75f, 0.3f, 1f), new Color(0.9f, 0.2f, 0.05f, 0f)),
                Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Additive),
            }
        );
        o.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new Color(1f, 0.6f, 0.3f),
                Intensity = 1.2f,
                Range = 8f,
            }
        );
    }

    private static void Sign()
    {
        var o = SceneObject.Create("Welcome Sign", new Vector3(0f, 7.5f, 34f), Quaternion.Identity);
        o.Add(
            new WorldText
            {
                Text = "Highwire",
                Height = 2.2f,
                Color = new Color(1f, 0.95f, 0.8f),
            }
        );
    }
}
