/*
 * Reads the emission range from the emitter once, at creation, while the delay and progress are
 * reloaded on each enable, so an object that is switched on again begins from its configured
 * settings.
 */
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Game.Weapons.Effects;

/// <summary>Holds a fade's settings for the particle system on its object.</summary>
public sealed class FadeOutParticles : Component
{
    public float DelayBeforeFade;
    public float StartedFadeProgress = 1f;
    public ParticleEmitter? emitter;
    public float minEmission;
    public float maxEmission;
    public float delayTimer;
    public float fadeOutProgress;

    protected override void OnCreate()
    {
        emitter = GetComponent<ParticleEmitter>();
        // Without an emitter both emission limits stay 0.
        if (emitter == null)
            return;
        minEmission = emitter.RatePerSecond.Min;
        maxEmission = emitter.RatePerSecond.Max;
    }

    protected override void OnEnable()
    {
        delayTimer = DelayBeforeFade;
        fadeOutProgress = StartedFadeProgress;
    }
}
