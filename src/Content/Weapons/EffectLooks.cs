using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;

namespace Content.Weapons;

/// <summary>
/// The particle looks that shots and blasts share: a glow of fire, stretched sparks, and smoke or dust that grows
/// and fades. Each comes with its material and a fade to clear; callers set their shape and motion on top.
/// </summary>
public static class EffectLooks
{
    /// <summary>Bright additive blobs: muzzle fire, fireballs.</summary>
    public static ParticleEmitter Glow(Color from, Color to, FloatRange lifetime, FloatRange size, int max) =>
        new()
        {
            Lifetime = lifetime,
            Size = size,
            Tint = from,
            ColorOverLife = ColorGradient.Between(from, Clear(to)),
            Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Additive),
            MaxParticles = max,
        };

    /// <summary>Hot streaks that fall as they fly and cool from yellow to orange.</summary>
    public static ParticleEmitter Sparks(
        Color from,
        Color to,
        FloatRange lifetime,
        FloatRange speed,
        FloatRange size,
        int max
    ) =>
        new()
        {
            Lifetime = lifetime,
            Speed = speed,
            Size = size,
            GravityScale = 1f,
            Look = ParticleLook.Stretched,
            Tint = from,
            ColorOverLife = ColorGradient.Between(from, Clear(to)),
            Material = EffectMaterials.Get(EffectTextures.Spark, BlendMode.Additive),
            MaxParticles = max,
        };

    /// <summary>Smoke or dust: soft puffs that swell by <paramref name="grow"/> over their life and thin away.</summary>
    public static ParticleEmitter Smoke(Color tint, FloatRange lifetime, FloatRange size, float grow, int max) =>
        new()
        {
            Lifetime = lifetime,
            Size = size,
            SizeOverLife = Curve.Linear(0f, 1f, 1f, grow),
            Tint = tint,
            ColorOverLife = ColorGradient.Between(tint, Clear(Lighter(tint))),
            Material = EffectMaterials.Get(EffectTextures.SmokePuff, BlendMode.Transparent),
            MaxParticles = max,
        };

    private static Color Clear(Color c) => new(c.R, c.G, c.B, 0f);

    // Smoke pales as it spreads.
    private static Color Lighter(Color c) =>
        new(c.R + (1f - c.R) * 0.25f, c.G + (1f - c.G) * 0.25f, c.B + (1f - c.B) * 0.25f, c.A);
}
