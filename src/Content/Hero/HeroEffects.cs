/*
 * Builds three scene objects, one for each kind of hit, each with a child particle emitter and its
 * effect component. Build calls Burst before adding the component, so the child is already there
 * when the component arrives. The emitters do not start when enabled.
 */
using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Player.Effects;

namespace Content.Hero;

/// <summary>The scene's shared hit effects: a spray of blood, a burst of sparks, a puff of dust and fire.</summary>
public static class HeroEffects
{
    public static void Build()
    {
        var blood = new SceneObject("BloodHitEffect");
        Burst(blood, "Blood", new Color(0.55f, 0.02f, 0.03f), 14, 2.5f, 0.09f, 0.5f, 3f);
        blood.Add(new BloodHitEffect());
        var sparks = new SceneObject("SparksHitEffect");
        Burst(sparks, "Sparks", new Color(1f, 0.8f, 0.35f), 18, 6f, 0.05f, 0.3f, 1.5f);
        // Equal to the particle count given to the sparks' burst above.
        sparks.Add(new SparksHitEffect { countEmit = 18 });
        var blast = new SceneObject("ExplosionSFX");
        Burst(blast, "Dust", new Color(0.55f, 0.5f, 0.45f), 24, 4f, 0.8f, 1.2f, 0f);
        blast.Add(new ExplosionSFX());
    }

    private static void Burst(
        SceneObject parent,
        string name,
        Color color,
        int count,
        float speed,
        float size,
        float life,
        float gravity
    )
    {
        var o = new SceneObject(name, parent.Transform);
        // With a rate of 0, the single burst at time 0 is the emitter's whole output. Gravity
        // scale 0 lets the dust hang, while blood at 3 drops fast.
        o.Add(
            new ParticleEmitter
            {
                PlayOnEnable = false,
                Looping = false,
                Duration = 0.1f,
                RatePerSecond = 0f,
                Bursts = [new EmitterBurst(0f, count)],
                Lifetime = life,
                Speed = speed,
                Size = size,
                Tint = color,
                Shape = EmitterShape.Sphere,
                ShapeRadius = 0.05f,
                GravityScale = gravity,
                Drag = 1f,
            }
        );
    }
}
