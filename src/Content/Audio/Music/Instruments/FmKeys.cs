using System;
using Content.Audio.Synth;

namespace Content.Audio.Music.Instruments;

/// <summary>
/// A keyboard voice made by frequency modulation: a sine carrier whose brightness follows the key velocity and
/// dies away, with a faint high partial on the strike. Electric-piano keys, bells, mallets.
/// </summary>
public sealed class FmKeys : Instrument
{
    public float Ratio { get; init; } = 1f;

    /// <summary>Modulation depth at full velocity, and how fast it decays, seconds.</summary>
    public float Index { get; init; } = 2.2f;
    public float IndexDecay { get; init; } = 0.6f;

    /// <summary>Level of the strike partial (14 times the pitch).</summary>
    public float Tine { get; init; } = 0.12f;

    public Adsr Amp { get; init; } = new(0.002f, 1.4f, 0.25f, 0.35f);

    /// <summary>Depth of a slow stereo swing, 0..1.</summary>
    public float Tremolo { get; init; } = 0.25f;
    public float TremoloHz { get; init; } = 4.5f;

    public float Gain { get; init; } = 1f;

    public override void Play(
        float[] left,
        float[] right,
        int startFrame,
        float seconds,
        double pitch,
        float velocity,
        SynthRandom random
    )
    {
        int frames = Math.Min(SignalTools.Frames(Amp.Length(seconds)), left.Length - startFrame);
        if (frames <= 0)
            return;
        double hz = SignalTools.MidiToHz(pitch);
        var carrier = new Oscillator(Waveform.Sine);
        var modulator = new Oscillator(Waveform.Sine);
        var tine = new Oscillator(Waveform.Sine);
        var swing = new Oscillator(Waveform.Sine, random.NextFloat());
        float depth = Index * (0.4f + 0.6f * velocity);
        // Low notes get less modulation, as a struck tine's overtones are weaker there.
        float scale = MathF.Min(1f, (float)(hz / 200.0)) * 0.6f + 0.4f;
        for (int i = 0; i < frames; i++)
        {
            float t = i / (float)Rate;
            float index = depth * scale * MathF.Exp(-t / IndexDecay);
            double offset = index * modulator.Next(hz * Ratio, Rate) / (2 * Math.PI);
            float s = carrier.Next(hz, Rate, offset);
            s += Tine * MathF.Exp(-t * 40f) * tine.Next(hz * 14, Rate);
            float g = Amp.Level(t, seconds) * velocity * Gain;
            float pan = Tremolo * swing.Next(TremoloHz, Rate);
            left[startFrame + i] += s * g * (1f - pan) * 0.7f;
            right[startFrame + i] += s * g * (1f + pan) * 0.7f;
        }
    }
}
