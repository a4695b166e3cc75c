using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Weapons.Effects;

namespace Content.Weapons;

/// <summary>The look of blasts: a fireball with a flash of light, flying sparks, a rolling cloud of smoke.</summary>
public static class BlastEffects
{
    /// <summary>The pooled fireball that the scene's explosion player shows and takes back after its time.</summary>
    public static readonly Template Fireball = new("ExplosionFx", o => BuildFireball(o, 1f));

    public static readonly Template SmallFireball = new("SmallExplosionFx", o => BuildFireball(o, 0.55f));

    public static readonly Template Shockwave = new("ShockwaveFx", BuildShockwave);

    private static void BuildFireball(SceneObject o, float scale)
    {
        o.Add(
            new ParticleEmitter
            {
                Looping = false,
                Duration = 0.3f,
                RatePerSecond = 0f,
                Bursts = new[] { new EmitterBurst(0f, (int)(26 * scale) + 6) },
                Lifetime = new FloatRange(0.35f, 0.7f),
                Speed = new FloatRange(2f * scale, 7f * scale),
                Size = new FloatRange(1.2f * scale, 2.4f * scale),
                SizeOverLife = Curve.Linear(0f, 0.6f, 1f, 1.6f),
                Shape = EmitterShape.Sphere,
                ShapeRadius = 0.6f * scale,
                Drag = 2.5f,
                Spin = new FloatRange(-90f, 90f),
                Tint = new ColorRange(new Color(1f, 0.85f, 0.45f), new Color(1f, 0.5f, 0.15f)),
                ColorOverLife = ColorGradient.Between(new Color(1f, 0.8f, 0.4f, 1f), new Color(0.8f, 0.2f, 0.05f, 0f)),
                Material = EffectMaterials.Get(EffectTextures.SmokePuff, BlendMode.Additive),
                MaxParticles = 64,
            }
        );
        var smoke = new SceneObject("Smoke", o.Transform);
        smoke.Add(
            new ParticleEmitter
            {
                Looping = false,
                Duration = 0.5f,
                RatePerSecond = 0f,
                Bursts = new[]
                {
                    new EmitterBurst(0.05f, (int)(18 * scale) + 4),
                    new EmitterBurst(0.25f, (int)(8 * scale) + 2),
                },
                Lifetime = new FloatRange(1.6f, 2.8f),
                Speed = new FloatRange(1f * scale, 4f * scale),
                Size = new FloatRange(1.6f * scale, 2.8f * scale),
                SizeOverLife = Curve.Linear(0f, 0.7f, 1f, 2.2f),
                Shape = EmitterShape.Hemisphere,
                ShapeRadius = 0.8f * scale,
                Drag = 1.5f,
                Drift = new Vector3(0.3f, 1.2f, 0f),
                Spin = new FloatRange(-30f, 30f),
                Tint = new ColorRange(new Color(0.28f, 0.26f, 0.25f, 0.8f), new Color(0.42f, 0.4f, 0.38f, 0.7f)),
                ColorOverLife = ColorGradient.Between(
                    new Color(0.3f, 0.28f, 0.27f, 0.8f),
                    new Color(0.55f, 0.53f, 0.5f, 0f)
                ),
                Material = EffectMaterials.Get(EffectTextures.SmokePuff, BlendMode.Transparent),
                MaxParticles = 48,
            }
        );
        smoke.Transform.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
        var sparks = new SceneObject("Sparks", o.Transform);
        sparks.Add(
            new ParticleEmitter
            {
                Looping = false,
                Duration = 0.2f,
                RatePerSecond = 0f,
                Bursts = new[] { new EmitterBurst(0f, (int)(40 * scale) + 8) },
                Lifetime = new FloatRange(0.5f, 1.2f),
                Speed = new FloatRange(8f * scale, 18f * scale),
                Size = new FloatRange(0.05f, 0.1f),
                Shape = EmitterShape.Sphere,
                GravityScale = 1.2f,
                Look = ParticleLook.Stretched,
                StretchSpeed = 0.04f,
                Tint = new Color(1f, 0.8f, 0.4f),
                ColorOverLife = ColorGradient.Between(new Color(1f, 0.9f, 0.5f, 1f), new Color(1f, 0.35f, 0.1f, 0f)),
                Material = EffectMaterials.Get(EffectTextures.Spark, BlendMode.Additive),
                MaxParticles = 96,
            }
        );
        var ring = new SceneObject("Ring", o.Transform);
        ring.Add(
            new ParticleEmitter
            {
                Looping = false,
                Duration = 0.1f,
                RatePerSecond = 0f,
                Bursts = new[] { new EmitterBurst(0f, 1) },
                Lifetime = 0.45f,
                Speed = 0f,
                Size = 6f * scale,
                SizeOverLife = Curve.Linear(0f, 0.2f, 1f, 1.6f),
                Shape = EmitterShape.Point,
                Look = ParticleLook.Flat,
                Tint = new Color(1f, 0.9f, 0.7f, 0.6f),
                ColorOverLife = ColorGradient.Between(new Color(1f, 0.9f, 0.7f, 0.6f), new Color(1f, 0.8f, 0.6f, 0f)),
                Material = EffectMaterials.Get(EffectTextures.Ring, BlendMode.Additive),
                MaxParticles = 2,
            }
        );
        var glow = new SceneObject("Glow", o.Transform);
        glow.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        glow.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new Color(1f, 0.62f, 0.3f),
                Intensity = 3.5f,
                Range = 14f * scale,
            }
        );
        glow.Add(new LightFade { Seconds = 0.6f, From = 3.5f });
    }

    private static void BuildShockwave(SceneObject o)
    {
        o.Add(
            new ParticleEmitter
            {
                Looping = false,
                Duration = 0.2f,
                RatePerSecond = 0f,
                Bursts = new[] { new EmitterBurst(0f, 24) },
                Lifetime = new FloatRange(0.5f, 0.9f),
                Speed = new FloatRange(5f, 9f),
                Size = new FloatRange(0.8f, 1.4f),
                SizeOverLife = Curve.Linear(0f, 0.5f, 1f, 2f),
                Shape = EmitterShape.Circle,
                ShapeRadius = 0.5f,
                Drag = 3f,
                Tint = new Color(0.7f, 0.65f, 0.58f, 0.6f),
                ColorOverLife = ColorGradient.Between(
                    new Color(0.72f, 0.66f, 0.6f, 0.6f),
                    new Color(0.8f, 0.76f, 0.7f, 0f)
                ),
                Material = EffectMaterials.Get(EffectTextures.SmokePuff, BlendMode.Transparent),
                MaxParticles = 32,
            }
        );
        o.Transform.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
    }
}
