using Content.Art.Effects;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>
/// The scene's shared shot effects: the flash light, a muzzle burst for bullets and one for each kind of beam,
/// the bullet trace, the impact puff, and the pooled beam line of laser guns.
/// </summary>
public static class ShotEffects
{
    public static readonly Color FlashColor = new(1f, 0.78f, 0.42f);
    public static readonly Color LaserColor = new(0.35f, 0.85f, 1f);
    public static readonly Color AltLaserColor = new(1f, 0.3f, 0.55f);

    /// <summary>The pooled line a laser gun draws its beam with.</summary>
    public static readonly Template LaserLine = new("LaserBeam", o => o.Add(Beam(LaserColor, 0.06f)));

    public static readonly Template AltLaserLine = new("AltLaserBeam", o => o.Add(Beam(AltLaserColor, 0.08f)));

    /// <summary>The bullet trace: one fast streak along the shot, moved to each shot.</summary>
    public static readonly Template TraceTemplate = new(
        "BulletTrace",
        o =>
        {
            o.Add(Trace());
            o.Add(new TraceSFX());
        }
    );

    /// <summary>Builds the weapon manager with its light and effects under a new root.</summary>
    public static WeaponManager Build()
    {
        var root = new SceneObject("WeaponManager");
        var flash = new SceneObject("Muzzle Flash Light", root.Transform);
        Light light = flash.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = FlashColor,
                Intensity = 0f,
                Range = 7f,
            }
        );
        TraceTemplate.Spawn(root.Transform);
        return root.Add(
            new WeaponManager
            {
                FlashLight = light,
                FlashIntensity = 2.4f,
                FlashDuration = 0.08f,
            }
        );
    }

    /// <summary>A burst of fire and smoke at a muzzle, along its forward axis.</summary>
    public static SceneObject MuzzleBurst(string name, Transform parent, Color core)
    {
        var o = new SceneObject(name, parent);
        ParticleEmitter fire = EffectLooks.Glow(
            core,
            new Color(core.R, core.G * 0.5f, 0.1f),
            new FloatRange(0.07f, 0.12f),
            new FloatRange(0.24f, 0.46f),
            48
        );
        fire.Speed = new FloatRange(2f, 6f);
        fire.SizeOverLife = Curve.Linear(0f, 1f, 1f, 0.3f);
        fire.Shape = EmitterShape.Cone;
        fire.ConeAngle = 12f;
        fire.ShapeRadius = 0.02f;
        o.Add(Bursts.OneShot(9, fire));
        ParticleEmitter smoke = Puffs(
            o.Transform,
            "Smoke",
            3,
            new Color(0.75f, 0.75f, 0.78f, 0.35f),
            new FloatRange(0.5f, 0.9f),
            new FloatRange(0.12f, 0.22f),
            3.5f,
            new FloatRange(0.4f, 1.2f)
        );
        smoke.ConeAngle = 25f;
        smoke.Drift = new Vector3(0f, 0.5f, 0f);
        return o;
    }

    /// <summary>A puff of dust and sparks where a shot meets a wall or the ground.</summary>
    public static SceneObject ImpactPuff(Transform parent)
    {
        var o = new SceneObject("Impact", parent);
        ParticleEmitter sparks = EffectLooks.Sparks(
            new Color(1f, 0.9f, 0.6f),
            new Color(1f, 0.5f, 0.2f),
            new FloatRange(0.15f, 0.35f),
            new FloatRange(3f, 7f),
            new FloatRange(0.05f, 0.09f),
            64
        );
        sparks.Shape = EmitterShape.Hemisphere;
        sparks.StretchSpeed = 0.03f;
        o.Add(Bursts.OneShot(12, sparks));
        Puffs(
            o.Transform,
            "Dust",
            4,
            new Color(0.65f, 0.6f, 0.55f, 0.5f),
            new FloatRange(0.4f, 0.8f),
            new FloatRange(0.18f, 0.34f),
            2.5f,
            new FloatRange(0.5f, 1.5f)
        ).Shape = EmitterShape.Hemisphere;
        return o;
    }

    /// <summary>A child burst of smoke or dust puffs that swell by <paramref name="grow"/> as they thin away.</summary>
    private static ParticleEmitter Puffs(
        Transform parent,
        string name,
        int count,
        Color tint,
        FloatRange lifetime,
        FloatRange size,
        float grow,
        FloatRange speed
    )
    {
        ParticleEmitter e = EffectLooks.Smoke(tint, lifetime, size, grow, count * 8);
        e.Speed = speed;
        new SceneObject(name, parent).Add(Bursts.OneShot(count, e));
        return e;
    }

    /// <summary>The bullet's streak: one fast stretched particle along the shot.</summary>
    private static ParticleEmitter Trace()
    {
        ParticleEmitter e = Bursts.OneShot(
            1,
            new ParticleEmitter
            {
                Lifetime = 0.12f,
                Speed = 320f,
                Size = 0.05f,
                Shape = EmitterShape.Point,
                Look = ParticleLook.Stretched,
                StretchLength = 1f,
                StretchSpeed = 0.025f,
                Tint = new Color(1f, 0.92f, 0.7f, 1f),
                Material = EffectMaterials.Get(EffectTextures.Spark, BlendMode.Additive),
                MaxParticles = 64,
            }
        );
        e.Duration = 0.05f;
        return e;
    }

    private static Polyline Beam(Color color, float width) =>
        new()
        {
            Width = width,
            Color = color,
            Gradient = ColorGradient.Between(new Color(1f, 1f, 1f, 1f), new Color(color.R, color.G, color.B, 0.8f)),
            Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Additive),
            CornerSteps = 0,
        };
}
