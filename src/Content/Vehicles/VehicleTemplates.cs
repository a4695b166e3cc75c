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

    private static readonly Dictionary<EngineKind, VehicleSound> SoundTemplates = new();
    private static Smoke[]? smokes;

    public static void Register()
    {
        Blinker.BlinkClip = VehicleSounds.BlinkTick;
        Templates.Register(new Template(CarControllerName, CarController));
        foreach (EngineKind kind in System.Enum.GetValues<EngineKind>())
            Templates.Register(new Template("Sounds " + kind, o => o.Add(new VehicleSound())));
        Templates.Register(new Template(WreckName, WreckBuilder.Wreck));
        Templates.Register(new Template("Sparks Scratch", Sparks));
        RegisterSmoke("Smoke Low", new Color(0.75f, 0.75f, 0.76f, 0.35f), 5f, 0.6f);
        RegisterSmoke("Smoke Medium", new Color(0.45f, 0.45f, 0.47f, 0.5f), 10f, 0.9f);
        RegisterSmoke("Smoke Critical", new Color(0.16f, 0.15f, 0.15f, 0.7f), 18f, 1.3f);
        foreach (CarSpec spec in CarTable.All)
            CarBuilder.Register(spec);
        DriverBuilder.Register();
        PoliceBuilder.Register();
        VehicleLab.Register();
    }

    /// <summary>The sound template shared by every vehicle with that engine.</summary>
    public static VehicleSound Sounds(EngineKind kind)
    {
        if (!SoundTemplates.TryGetValue(kind, out VehicleSound? s))
        {
            s = Templates.Find("Sounds " + kind)!.Get<VehicleSound>()!;
            s.EngineSounds.Add(EngineSounds.Loop(kind));
            SoundTemplates[kind] = s;
        }
        return s;
    }

    public static Smoke[] Smokes() =>
        smokes ??= new[]
        {
            new Smoke { SmokeState = SmokeState.Low, SmokeParticle = Templates.Find("Smoke Low") },
            new Smoke { SmokeState = SmokeState.Medium, SmokeParticle = Templates.Find("Smoke Medium") },
            new Smoke { SmokeState = SmokeState.Critical, SmokeParticle = Templates.Find("Smoke Critical") },
        };

    private static void CarController(SceneObject o)
    {
        SoundSource engine = o.Add(
            new SoundSource
            {
                Loop = true,
                SpatialBlend = 1f,
                Volume = 0.7f,
                NearDistance = 4f,
            }
        );
        var brakes = new SceneObject("Brakes", o.Transform);
        SoundSource squeal = brakes.Add(
            new SoundSource
            {
                Loop = true,
                SpatialBlend = 1f,
                Volume = 0.5f,
            }
        );
        o.Add(
            new CarController
            {
                EngineAudioSource = engine,
                BrakeAudioSource = squeal,
                ScratchParticles = Templates.Find("Sparks Scratch"),
            }
        );
    }

    private static void RegisterSmoke(string name, Color tint, float rate, float size) =>
        Templates.Register(
            new Template(
                name,
                o =>
                {
                    o.Transform.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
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
