/*
 * Builds the pooled particle objects for explosions. Two fireball templates share one builder, at
 * scales 1 and 0.55, and a third template throws out a ring of dust. Each builder takes a base
 * emitter from EffectLooks, overrides parts of it and passes it through PlayedWhenTaken, which
 * turns it into a burst that starts on enabling. The overrides replace values that EffectLooks has
 * already set, so they must come after the call that creates the emitter.
 */
using Content.Art.Effects;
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

    /// <summary>
    /// At 0.55 the builder gives 20 fire particles where the full size gives 32, and 30 sparks in
    /// place of 48.
    /// </summary>
    public static readonly Template SmallFireball = new("SmallExplosionFx", o => BuildFireball(o, 0.55f));

    public static readonly Template Shockwave = new("ShockwaveFx", BuildShockwave);

    /// <summary>
    /// The scale shrinks speeds, radii, the light's range and the sizes of fire, smoke and ring.
    /// Lifetimes, drag and burst timing ignore it, so a small blast lasts as long as a large one.
    /// The counts for fire, smoke and sparks add a fixed number after the cast to int, which keeps
    /// a small blast from thinning out to nothing.
    /// </summary>
    private static void BuildFireball(SceneObject o, float scale)
    {
        ParticleEmitter fire = EffectLooks.Glow(
            new Color(1f, 0.8f, 0.4f),
            new Color(0.8f, 0.2f, 0.05f),
            new FloatRange(0.35f, 0.7f),
            new FloatRange(1.2f * scale, 2.4f * scale),
            64
        );
        fire.Material = EffectMaterials.Get(EffectTextures.SmokePuff, BlendMode.Additive);
        fire.Speed = new FloatRange(2f * scale, 7f * scale);
        fire.SizeOverLife = Curve.Linear(0f, 0.6f, 1f, 1.6f);
        fire.Shape = EmitterShape.Sphere;
        fire.ShapeRadius = 0.6f * scale;
        fire.Drag = 2.5f;
        fire.Spin = new FloatRange(-90f, 90f);
        fire.Tint = new ColorRange(new Color(1f, 0.85f, 0.45f), new Color(1f, 0.5f, 0.15f));
        o.Add(PlayedWhenTaken((int)(26 * scale) + 6, 0.3f, fire));
        ParticleEmitter smoke = EffectLooks.Smoke(
            new Color(0.3f, 0.28f, 0.27f, 0.8f),
            new FloatRange(1.6f, 2.8f),
            new FloatRange(1.6f * scale, 2.8f * scale),
            2.2f,
            48
        );
        smoke.SizeOverLife = Curve.Linear(0f, 0.7f, 1f, 2.2f);
        smoke.Speed = new FloatRange(1f * scale, 4f * scale);
        smoke.Shape = EmitterShape.Hemisphere;
        smoke.ShapeRadius = 0.8f * scale;
        smoke.Drag = 1.5f;
        smoke.Drift = new Vector3(0.3f, 1.2f, 0f);
        smoke.Spin = new FloatRange(-30f, 30f);
        smoke.Tint = new ColorRange(new Color(0.28f, 0.26f, 0.25f, 0.8f), new Color(0.42f, 0.4f, 0.38f, 0.7f));
        // The count is zero because only PlayOnEnable and the half-second duration are wanted
        // here; the bursts are replaced just below. Both burst times fall within that duration,
        // and at full scale they emit 22 + 10 = 32 particles, under the cap of 48.
        PlayedWhenTaken(0, 0.5f, smoke);
        // A second, thinner roll of smoke after the first.
        smoke.Bursts = new[]
        {
            new EmitterBurst(0.05f, (int)(18 * scale) + 4),
            new EmitterBurst(0.25f, (int)(8 * scale) + 2),
        };
        var cloud = new SceneObject("Smoke", o.Transform);
        cloud.Add(smoke);
        // The smoke has a child object of its own so that this quarter turn leaves the fire on the
        // root and the other children unturned.
        cloud.Transform.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
        ParticleEmitter sparks = EffectLooks.Sparks(
            new Color(1f, 0.9f, 0.5f),
            new Color(1f, 0.35f, 0.1f),
            new FloatRange(0.5f, 1.2f),
            new FloatRange(8f * scale, 18f * scale),
            new FloatRange(0.05f, 0.1f),
            96
        );
        sparks.Shape = EmitterShape.Sphere;
        sparks.GravityScale = 1.2f;
        sparks.StretchSpeed = 0.04f;
        new SceneObject("Sparks", o.Transform).Add(PlayedWhenTaken((int)(40 * scale) + 8, 0.2f, sparks));
        ParticleEmitter ring = EffectLooks.Glow(
            new Color(1f, 0.9f, 0.7f, 0.6f),
            new Color(1f, 0.8f, 0.6f),
            0.45f,
            6f * scale,
            2
        );
        ring.Material = EffectMaterials.Get(EffectTextures.Ring, BlendMode.Additive);
        ring.Speed = 0f;
        ring.SizeOverLife = Curve.Linear(0f, 0.2f, 1f, 1.6f);
        ring.Shape = EmitterShape.Point;
        ring.Look = ParticleLook.Flat;
        new SceneObject("Ring", o.Transform).Add(PlayedWhenTaken(1, 0.1f, ring));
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
        // From repeats the light's Intensity, so the two must be changed together.
        glow.Add(new LightFade { Seconds = 0.6f, From = 3.5f });
    }

    /// <summary>A one-off burst that plays as the pooled blast is taken, over the given seconds.</summary>
    private static ParticleEmitter PlayedWhenTaken(int count, float seconds, ParticleEmitter e)
    {
        // Alters the emitter it is given and returns that same one, which is why the smoke call
        // can ignore the result.
        Bursts.OneShot(count, e);
        e.PlayOnEnable = true;
        e.Duration = seconds;
        return e;
    }

    private static void BuildShockwave(SceneObject o)
    {
        ParticleEmitter dust = EffectLooks.Smoke(
            new Color(0.72f, 0.66f, 0.6f, 0.6f),
            new FloatRange(0.5f, 0.9f),
            new FloatRange(0.8f, 1.4f),
            2f,
            32
        );
        dust.SizeOverLife = Curve.Linear(0f, 0.5f, 1f, 2f);
        dust.Speed = new FloatRange(5f, 9f);
        dust.Shape = EmitterShape.Circle;
        dust.ShapeRadius = 0.5f;
        dust.Drag = 3f;
        o.Add(PlayedWhenTaken(24, 0.2f, dust));
        // Dust is the only emitter here, so the root itself takes the quarter turn.
        o.Transform.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
    }
}
