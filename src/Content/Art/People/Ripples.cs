/*
 * Makes a silent particle emitter under a given parent whose flat, motionless rings widen and fade
 * out; the caller must start it.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Content.Art.People;

/// <summary>Rings that spread on the water round a person standing or lying in it; their sensor plays and places them.</summary>
public static class Ripples
{
    private static readonly Color Foam = new(1f, 1f, 1f, 0.5f);

    public static ParticleEmitter Make(Transform parent)
    {
        var o = new SceneObject("Ripples", parent);
        // Zero speed leaves each ring where it was born, so the spreading comes from the size
        // curve alone. At 2.5 rings a second living at most 1.6 seconds, about 4 overlap, well
        // within the cap of 8.
        return o.Add(
            new ParticleEmitter
            {
                PlayOnEnable = false,
                RatePerSecond = 2.5f,
                Lifetime = new FloatRange(1.2f, 1.6f),
                Speed = 0f,
                Size = new FloatRange(0.5f, 0.7f),
                SizeOverLife = Curve.Linear(0f, 1f, 1f, 3.2f),
                Shape = EmitterShape.Point,
                Look = ParticleLook.Flat,
                Tint = Foam,
                ColorOverLife = ColorGradient.Between(Foam, new Color(Foam.R, Foam.G, Foam.B, 0f)),
                Material = EffectMaterials.Get(EffectTextures.Ring, BlendMode.Transparent),
                MaxParticles = 8,
            }
        );
    }
}
