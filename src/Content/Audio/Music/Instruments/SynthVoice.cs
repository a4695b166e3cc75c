using System;
using Content.Audio.Synth;

namespace Content.Audio.Music.Instruments;

/// <summary>
/// The subtractive voice behind pads, basses, leads and plucks: detuned oscillators (several, spread across the
/// stereo field, for a wide sound), a sub-octave sine, a filter with its own envelope, and drive.
/// </summary>
public sealed class SynthVoice : Instrument
{
    public Waveform Wave { get; init; } = Waveform.Saw;
    public Waveform SecondWave { get; init; } = Waveform.Saw;

    /// <summary>Level of the second oscillator, and its offset in semitones (fractions detune it).</summary>
    public float SecondLevel { get; init; }
    public float SecondInterval { get; init; } = 0.08f;

    /// <summary>Voices per note, detuned across <see cref="Spread"/> cents and panned across the field.</summary>
    public int Unison { get; init; } = 1;
    public float Spread { get; init; } = 12f;

    public float SubLevel { get; init; }
    public float NoiseLevel { get; init; }
    public float PulseWidth { get; init; } = 0.5f;

    public Adsr Amp { get; init; } = new(0.005f, 0.2f, 0.7f, 0.2f);

    public FilterMode Filter { get; init; } = FilterMode.LowPass;
    public float Cutoff { get; init; } = 1200f;
    public float Resonance { get; init; } = 0.2f;

    /// <summary>How much the cutoff follows the pitch: 1 keeps the same brightness on every note.</summary>
    public float KeyTrack { get; init; } = 0.5f;

    /// <summary>Octaves the filter envelope opens the cutoff by at its peak.</summary>
    public float EnvelopeOctaves { get; init; }
    public Adsr FilterEnvelope { get; init; } = new(0.002f, 0.25f, 0f, 0.2f);

    /// <summary>Cutoff wobble: rate Hz and depth in octaves.</summary>
    public float WobbleHz { get; init; }
    public float WobbleOctaves { get; init; }

    public float VibratoHz { get; init; } = 5.2f;
    public float VibratoDepth { get; init; }

    /// <summary>Start pitch offset in semitones that glides to the note over <see cref="BendTime"/>.</summary>
    public float Bend { get; init; }
    public float BendTime { get; init; } = 0.05f;

    public float Drive { get; init; }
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
        int voices = Math.Max(1, Unison);
        var oscA = new Oscillator[voices];
        var oscB = new Oscillator[voices];
        var detune = new double[voices];
        var panL = new float[voices];
        var panR = new float[voices];
        for (int v = 0; v < voices; v++)
        {
            float position = voices == 1 ? 0f : v / (voices - 1f) * 2f - 1f;
            detune[v] = Math.Pow(2.0, position * Spread / 1200.0);
            (panL[v], panR[v]) = Panning.Gains(position * 0.8f);
            oscA[v] = new Oscillator(Wave, random.NextFloat()) { PulseWidth = PulseWidth };
            oscB[v] = new Oscillator(SecondWave, random.NextFloat()) { PulseWidth = PulseWidth };
        }
        var sub = new Oscillator(Waveform.Sine);
        var vibrato = new Oscillator(Waveform.Sine, random.NextFloat());
        var wobble = new Oscillator(Waveform.Sine, random.NextFloat());
        var noise = new NoiseSource(Waveform.WhiteNoise, random.NextULong());
        float keyFactor = MathF.Pow((float)(hz / 261.6), KeyTrack);
        var filterL = new StateVariableFilter(Filter, Rate, Cutoff * keyFactor, Resonance);
        var filterR = new StateVariableFilter(Filter, Rate, Cutoff * keyFactor, Resonance);
        double second = Math.Pow(2.0, SecondInterval / 12.0);
        float norm = Gain * velocity / MathF.Sqrt(voices);
        for (int i = 0; i < frames; i++)
        {
            float t = i / (float)Rate;
            float amp = Amp.Level(t, seconds);
            double f = hz;
            if (VibratoDepth > 0f)
                f *= Math.Pow(2.0, VibratoDepth * MathF.Min(t * 2f, 1f) * vibrato.Next(VibratoHz, Rate) / 12.0);
            if (Bend != 0f && t < BendTime)
                f *= Math.Pow(2.0, Bend * (1f - t / BendTime) / 12.0);
            if ((i & 15) == 0)
            {
                float env = EnvelopeOctaves == 0f ? 0f : EnvelopeOctaves * FilterEnvelope.Level(t, seconds);
                float wob = WobbleOctaves == 0f ? 0f : WobbleOctaves * wobble.Next(WobbleHz * 16, Rate);
                float cutoff = Cutoff * keyFactor * MathF.Pow(2f, env + wob);
                filterL.SetCutoff(cutoff);
                filterR.SetCutoff(cutoff);
            }
            float l = 0f,
                r = 0f;
            for (int v = 0; v < voices; v++)
            {
                double fv = f * detune[v];
                float s = oscA[v].Next(fv, Rate);
                if (SecondLevel > 0f)
                    s += SecondLevel * oscB[v].Next(fv * second, Rate);
                l += s * panL[v];
                r += s * panR[v];
            }
            float common = 0f;
            if (SubLevel > 0f)
                common += SubLevel * sub.Next(f * 0.5, Rate);
            if (NoiseLevel > 0f)
                common += NoiseLevel * noise.Next();
            l = filterL.Process(l + common);
            r = voices == 1 ? l : filterR.Process(r + common);
            if (Drive > 0f)
            {
                l = Saturation.Drive(l, Drive);
                r = voices == 1 ? l : Saturation.Drive(r, Drive);
            }
            float g = amp * norm;
            left[startFrame + i] += l * g;
            right[startFrame + i] += r * g;
        }
    }
}
