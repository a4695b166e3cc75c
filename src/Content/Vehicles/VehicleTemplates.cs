/*
 * Registers under fixed names the templates that vehicles are assembled from, then has each
 * builder register its own models. Register comes first: Sounds, Smokes and the car controller
 * find their parts by name and rely on those names being present. Sounds and Smokes look their
 * templates up on the first call and keep the results in static fields, so vehicles share them.
 * The remaining methods are the build functions that fill a new object with emitters, lights and
 * sound sources.
 */
using System.Collections.Generic;
using Content.Audio;
using Content.Audio.Engines;
using Content.City.Geometry;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Game.Vehicles.Status;

namespace Content.Vehicles;

/// <summary>Registers the vehicle templates: driving controllers, sounds, smoke, wrecks and every model.</summary>
public static class VehicleTemplates
{
    public const string CarControllerName = "CarController";
    public const string WreckName = "Wreck";

    /// <summary>
    /// Marks which sound templates already have their engine loop as well as saving the lookup; see
    /// Sounds.
    /// </summary>
    private static readonly Dictionary<EngineKind, VehicleSound> SoundTemplates = new();
    private static Smoke[]? smokes;

    public static void Register()
    {
        // Reading BlinkTick renders the clip here, during registration, not at the first blink.
        Blinker.BlinkClip = VehicleSounds.BlinkTick;
        Templates.Register(new Template(CarControllerName, CarController));
        // One sound template for each engine kind. Sounds rebuilds the same "Sounds " + kind
        // string to find it, so the two must change together.
        foreach (EngineKind kind in System.Enum.GetValues<EngineKind>())
            Templates.Register(new Template("Sounds " + kind, o => o.Add(new VehicleSound())));
        Templates.Register(new Template(WreckName, WreckBuilder.Wreck));
        Templates.Register(new Template("Sparks Scratch", Sparks));
        // Each stage is darker, denser and larger than the one before, and only the critical one
        // burns. The names are looked up again in Smokes.
        RegisterSmoke("Smoke Low", new Color(0.7f, 0.7f, 0.72f, 0.55f), 8f, 0.7f, false);
        RegisterSmoke("Smoke Medium", new Color(0.4f, 0.4f, 0.42f, 0.7f), 14f, 1f, false);
        RegisterSmoke("Smoke Critical", new Color(0.14f, 0.13f, 0.13f, 0.85f), 20f, 1.4f, true);
        // The models come after the sounds and smokes above, so the names their builders may look
        // up are already registered.
        foreach (CarSpec spec in CarTable.All)
            CarBuilder.Register(spec);
        TransformerBuilder.Register();
        TwoWheelerBuilder.Register();
        HeavyBuilder.Register();
        MechBuilder.Register();
        DriverBuilder.Register();
        PoliceBuilder.Register();
        VehicleLab.Register();
    }

    /// <summary>The sound template shared by every vehicle with that engine.</summary>
    public static VehicleSound Sounds(EngineKind kind)
    {
        // The loop is added only on a miss. Without the dictionary, each further vehicle with the
        // same engine would append another copy of the loop to the list they share. An
        // unregistered kind fails on the next lookup instead of giving a silent vehicle.
        if (!SoundTemplates.TryGetValue(kind, out VehicleSound? s))
        {
            s = Templates.Find("Sounds " + kind)!.Get<VehicleSound>()!;
            s.EngineSounds.Add(EngineSounds.Loop(kind));
            SoundTemplates[kind] = s;
        }
        return s;
    }

    /// <summary>
    /// The array is built once and keeps whatever Find returned then, so the first call must follow
    /// Register. Callers receive the same array, and a change made by one reaches the others.
    /// </summary>
    public static Smoke[] Smokes() =>
        smokes ??= new[]
        {
            new Smoke { SmokeState = SmokeState.Low, SmokeParticle = Templates.Find("Smoke Low") },
            new Smoke { SmokeState = SmokeState.Medium, SmokeParticle = Templates.Find("Smoke Medium") },
            new Smoke { SmokeState = SmokeState.Critical, SmokeParticle = Templates.Find("Smoke Critical") },
        };

    private static void CarController(SceneObject o)
    {
        // Runs before the controller is created, because the controller takes both sources as they
        // are handed back.
        EngineAndBrakes(o, out SoundSource engine, out SoundSource squeal);
        o.Add(
            new CarController
            {
                EngineAudioSource = engine,
                BrakeAudioSource = squeal,
                ScratchParticles = Templates.Find("Sparks Scratch"),
            }
        );
    }

    /// <summary>The engine loop on the controller and the brake squeal beside it.</summary>
    public static void EngineAndBrakes(SceneObject o, out SoundSource engine, out SoundSource squeal)
    {
        engine = o.Add(
            new SoundSource
            {
                Loop = true,
                SpatialBlend = 1f,
                Volume = 0.7f,
                NearDistance = 4f,
            }
        );
        // The squeal gets a child object of its own, which leaves the engine loop as the only
        // source added to the controller's object here.
        var brakes = new SceneObject("Brakes", o.Transform);
        squeal = brakes.Add(
            new SoundSource
            {
                Loop = true,
                SpatialBlend = 1f,
                Volume = 0.5f,
            }
        );
    }

    /// <summary>
    /// Puffs start between 0.7 and 1 times the given size, grow to 2.6 times that and fade to zero
    /// alpha in the same tint. For the critical smoke, size 1.4 gives puffs of 0.98 to 1.4 that end
    /// at about 2.5 to 3.6. At 20 a second and at most 2.6 seconds of life, about 52 are alive at
    /// once.
    /// </summary>
    private static void RegisterSmoke(string name, Color tint, float rate, float size, bool flames) =>
        Templates.Register(
            new Template(
                name,
                o =>
                {
                    if (flames)
                        Flames(o);
                    o.Add(
                        new ParticleEmitter
                        {
                            RatePerSecond = rate,
                            Lifetime = new FloatRange(1.6f, 2.6f),
                            Speed = new FloatRange(1.2f, 2f),
                            Size = new FloatRange(size * 0.7f, size),
                            SizeOverLife = Curve.Linear(0f, 1f, 1f, 2.6f),
                            ConeAngle = 14f,
                            Tint = tint,
                            ColorOverLife = ColorGradient.Between(tint, new Color(tint.R, tint.G, tint.B, 0f)),
                            Spin = new FloatRange(-30f, 30f),
                            Material = EffectMaterials.Get(EffectTextures.SmokePuff, BlendMode.Transparent),
                        }
                    );
                }
            )
        );

    // A burning engine: licking flames under the smoke.
    private static void Flames(SceneObject o)
    {
        // A child object carries the fire, so its emitter and light stay apart from the smoke
        // emitter on the parent.
        var f = new SceneObject("Flames", o.Transform);
        f.Add(
            new ParticleEmitter
            {
                RatePerSecond = 36f,
                Lifetime = new FloatRange(0.4f, 0.8f),
                Speed = new FloatRange(1.2f, 2.4f),
                Size = new FloatRange(0.45f, 0.8f),
                SizeOverLife = Curve.Linear(0f, 1f, 1f, 0.2f),
                ConeAngle = 18f,
                ShapeRadius = 0.4f,
                Tint = new Color(1f, 0.6f, 0.2f),
                ColorOverLife = ColorGradient.Between(new Color(1f, 0.8f, 0.35f, 1f), new Color(0.9f, 0.2f, 0.05f, 0f)),
                Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Additive),
            }
        );
        f.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new Color(1f, 0.55f, 0.25f),
                Intensity = 1.4f,
                Range = 7f,
            }
        );
    }

    /// <summary>
    /// With a rate of zero, the sparks come only from the single burst of 18 at the start. It does
    /// not loop, and the last spark is gone within 0.45 seconds.
    /// </summary>
    private static void Sparks(SceneObject o) =>
        o.Add(
            new ParticleEmitter
            {
                Looping = false,
                Duration = 0.3f,
                RatePerSecond = 0f,
                Bursts = new[] { new EmitterBurst(0f, 18) },
                Lifetime = new FloatRange(0.2f, 0.45f),
                Speed = new FloatRange(3f, 7f),
                Size = new FloatRange(0.05f, 0.1f),
                ConeAngle = 30f,
                GravityScale = 1f,
                Tint = new Color(1f, 0.8f, 0.35f),
                Look = ParticleLook.Stretched,
                Material = EffectMaterials.Get(EffectTextures.Spark, BlendMode.Additive),
            }
        );
}
