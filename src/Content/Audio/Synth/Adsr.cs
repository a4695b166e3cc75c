using System;

namespace Content.Audio.Synth;

/// <summary>
/// Attack, decay, sustain and release, in seconds and a 0..1 sustain level. The release starts from whatever
/// level the note had reached when its gate closed, so short notes never jump.
/// </summary>
public readonly struct Adsr
{
    public Adsr(float attack, float decay, float sustain, float release)
    {
        Attack = MathF.Max(attack, 0.0005f);
        Decay = MathF.Max(decay, 0.0005f);
        Sustain = Math.Clamp(sustain, 0f, 1f);
        Release = MathF.Max(release, 0.002f);
    }

    public float Attack { get; }
    public float Decay { get; }
    public float Sustain { get; }
    public float Release { get; }

    /// <summary>Seconds from the start until silence for a note held <paramref name="gate"/> seconds.</summary>
    public float Length(float gate) => MathF.Max(gate, 0f) + Release;

    /// <summary>The level at <paramref name="t"/> seconds into a note held for <paramref name="gate"/>.</summary>
    public float Level(float t, float gate)
    {
        if (t < 0f)
            return 0f;
        if (t < gate)
            return Held(t);
        float from = Held(gate);
        float r = (t - gate) / Release;
        return r >= 1f ? 0f : from * (1f - r) * (1f - r);
    }

    private float Held(float t)
    {
        if (t < Attack)
            return t / Attack;
        float d = (t - Attack) / Decay;
        if (d >= 1f)
            return Sustain;
        // Exponential-feeling fall: fast at first, easing into the sustain.
        float k = (1f - d) * (1f - d);
        return Sustain + (1f - Sustain) * k;
    }
}
