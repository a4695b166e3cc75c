using System;
using Content.Audio.Synth;

namespace Content.Audio.Effects;

/// <summary>
/// One strand of a sound effect: a wave or noise, its pitch and loudness over time, optional frequency and ring
/// modulation, a sweeping filter and some drive. Effects stack a few layers.
/// </summary>
public sealed class Layer
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Seconds from the start of the effect to the start of this layer.</summary>
    public float Start { get; init; }

    /// <summary>Frequency in Hz over the layer's time (pitched waves only).</summary>
    public Envelope Pitch { get; init; } = Envelope.Flat(440f);

    /// <summary>Loudness over the layer's time; it lasts as long as this envelope.</summary>
    public Envelope Amp { get; init; } = Envelope.Hit(0.005f, 0.3f);

    /// <summary>Pulse width of a square wave.</summary>
    public float PulseWidth { get; init; } = 0.5f;

    /// <summary>Frequency of the modulating sine as a multiple of the pitch; 0 for none.</summary>
    public float FmRatio { get; init; }

    /// <summary>Depth of the frequency modulation over time (in radians of phase).</summary>
    public Envelope? FmIndex { get; init; }

    /// <summary>Frequency of a sine the layer is multiplied by, Hz; 0 for none.</summary>
    public float RingHz { get; init; }

    /// <summary>Vibrato (or tremolo of pitch): rate Hz and depth in semitones.</summary>
    public float VibratoHz { get; init; }
    public float VibratoDepth { get; init; }

    public FilterMode Filter { get; init; } = FilterMode.None;

    /// <summary>Filter cutoff in Hz over time.</summary>
    public Envelope Cutoff { get; init; } = Envelope.Flat(20000f);

    public float Resonance { get; init; }

    public float Drive { get; init; }

    public float Gain { get; init; } = 1f;

    public float Duration => Amp.Duration;

    /// <summary>
    /// Adds the layer into <paramref name="output"/> (mono). <paramref name="pitchScale"/> moves its pitch and
    /// cutoff together, so variants of one effect differ a little.
    /// </summary>
    public void Render(float[] output, SynthRandom random, float pitchScale, int sampleRate)
    {
        int first = SignalTools.Frames(Start, sampleRate);
        int frames = Math.Min(SignalTools.Frames(Duration, sampleRate), output.Length - first);
        bool noise = Wave is Waveform.WhiteNoise or Waveform.PinkNoise or Waveform.BrownNoise;
        var osc = new Oscillator(noise ? Waveform.Sine : Wave, random.NextFloat()) { PulseWidth = PulseWidth };
        var noiseSource = new NoiseSource(Wave, random.NextULong());
        var modulator = new Oscillator(Waveform.Sine);
        var ring = new Oscillator(Waveform.Sine);
        var vibrato = new Oscillator(Waveform.Sine);
        var filter = new StateVariableFilter(Filter, sampleRate, Cutoff.Level(0f) * pitchScale, Resonance);
        for (int i = 0; i < frames; i++)
        {
            float t = i / (float)sampleRate;
            if ((i & 15) == 0)
                filter.SetCutoff(Cutoff.Level(t) * pitchScale);
            double hz = Pitch.Level(t) * pitchScale;
            if (VibratoDepth != 0f)
                hz *= Math.Pow(2.0, VibratoDepth * vibrato.Next(VibratoHz, sampleRate) / 12.0);
            float s;
            if (noise)
            {
                s = noiseSource.Next();
            }
            else
            {
                double offset = 0;
                if (FmRatio > 0f && FmIndex != null)
                    offset = FmIndex.Level(t) * modulator.Next(hz * FmRatio, sampleRate) / (2 * Math.PI);
                s = osc.Next(hz, sampleRate, offset);
            }
            if (RingHz > 0f)
                s *= ring.Next(RingHz * pitchScale, sampleRate);
            s = filter.Process(s);
            s = Saturation.Drive(s, Drive);
            output[first + i] += s * Amp.Level(t) * Gain;
        }
    }
}
