using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Weapons.Effects;

namespace Content.Hero;

/// <summary>
/// While the hero flies under his own power, soft wisps of air peel off round his body and hang behind him as a
/// fading wake: longer the faster he goes, since they are let go by the metre.
/// </summary>
public static class HeroFlightWake
{
    private static readonly Color Wisp = new(0.94f, 0.97f, 1f, 0.42f);

    public static void Attach(SceneObject hero)
    {
        var o = new SceneObject("Flight wake", hero.Transform);
        o.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        ParticleEmitter wake = o.Add(
            new ParticleEmitter
            {
                PlayOnEnable = false,
                RatePerSecond = 0f,
                RatePerMetre = 2f,
                Lifetime = new FloatRange(0.5f, 0.9f),
                Speed = new FloatRange(0.1f, 0.4f),
                Size = new FloatRange(0.25f, 0.45f),
                SizeOverLife = Curve.Linear(0f, 1f, 1f, 2f),
                Spin = new FloatRange(-40f, 40f),
                Shape = EmitterShape.Sphere,
                ShapeRadius = 0.35f,
                Tint = Wisp,
                ColorOverLife = ColorGradient.Between(Wisp, new Color(Wisp.R, Wisp.G, Wisp.B, 0f)),
                Material = EffectMaterials.Get(EffectTextures.SmokePuff, BlendMode.Transparent),
                MaxParticles = 96,
            }
        );
        o.Add(new VFXTriggerableOnFly { ParticleSystems = new[] { wake } });
    }
}
