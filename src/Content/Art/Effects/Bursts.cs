using Engine.Rendering.Effects;

namespace Content.Art.Effects;

/// <summary>The set-up every one-off effect shares: a single burst when played, no stream, no loop.</summary>
public static class Bursts
{
    /// <summary>Makes the emitter throw one burst of the given count when played, and nothing else.</summary>
    public static ParticleEmitter OneShot(int count, ParticleEmitter e)
    {
        e.PlayOnEnable = false;
        e.Looping = false;
        e.Duration = 0.1f;
        e.RatePerSecond = 0f;
        e.Bursts = new[] { new EmitterBurst(0f, count) };
        return e;
    }
}
