using System;
using Content.Audio.Synth;

namespace Content.Audio.Music.Instruments;

/// <summary>
/// A plucked string by delay-line feedback: a burst of noise circulates through a short line tuned to the note and
/// loses its highs each time round. With drive and a speaker-like filter it becomes an electric guitar.
/// </summary>
public sealed class PluckedString : Instrument
{
    /// <summary>0..1: how bright the pluck starts.</summary>
    public float Brightness { get; init; } = 0.6f;

    /// <summary>Seconds for the string to ring down by about 60 dB when held.</summary>
    public float Sustain { get; init; } = 3f;

    /// <summary>Seconds of the damping when the note is let go.</summary>
    public float Release { get; init; } = 0.08f;

    public float Drive { get; init; }

    /// <summary>Low-pass after the drive, Hz (a speaker's roll-off).</summary>
    public float Tone { get; init; } = 6000f;

    /// <summary>Strings per note, a few cents apart, for a doubled, wide part.</summary>
    public int Doubles { get; init; } = 1;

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
        int frames = Math.Min(SignalTools.Frames(seconds + Release), left.Length - startFrame);
        if (frames <= 0)
            return;
        for (int d = 0; d < Math.Max(1, Doubles); d++)
        {
            float cents = Doubles > 1 ? (d % 2 == 0 ? -6f : 6f) : 0f;
            float pan = Doubles > 1 ? (d % 2 == 0 ? -0.7f : 0.7f) : 0f;
            double hz = SignalTools.MidiToHz(pitch + cents / 100.0);
            float[] voice = String(hz, frames, seconds, velocity, random.Fork((ulong)d + 1));
            (float gl, float gr) = Panning.Gains(pan);
            float g = Gain / MathF.Sqrt(Math.Max(1, Doubles));
            for (int i = 0; i < frames; i++)
            {
                left[startFrame + i] += voice[i] * gl * g;
                right[startFrame + i] += voice[i] * gr * g;
            }
        }
    }

    private float[] String(double hz, int frames, float seconds, float velocity, SynthRandom random)
    {
        double period = Rate / hz;
        int size = (int)period + 4;
        var line = new float[size];
        var excite = new StateVariableFilter(FilterMode.LowPass, Rate, 800f + 9000f * Brightness * velocity, 0.1f);
        for (int i = 0; i < size; i++)
            line[i] = excite.Process(random.NextSigned());
        // Feedback per lap that gives the wanted ring time; the averaging below adds half a sample of delay.
        double loss = Math.Pow(0.001, 1.0 / (Sustain * hz));
        double delay = period - 0.5;
        var output = new float[frames];
        var tone = new StateVariableFilter(FilterMode.LowPass, Rate, Tone, 0.25f);
        var body = new StateVariableFilter(FilterMode.HighPass, Rate, 70f);
        float last = 0f;
        int releaseFrames = Math.Max(1, SignalTools.Frames(Release));
        int gate = SignalTools.Frames(seconds);
        for (int i = 0; i < frames; i++)
        {
            double at = i + size - delay;
            int i0 = (int)at;
            double frac = at - i0;
            float a = line[i0 % size],
                b = line[(i0 + 1) % size];
            float sample = (float)(a + (b - a) * frac);
            // Averaging neighbours is the string's loss of highs.
            line[(i + size) % size] = (float)((sample + last) * 0.5 * loss);
            last = sample;
            float damp = i < gate ? 1f : MathF.Max(0f, 1f - (i - gate) / (float)releaseFrames);
            float y = sample * velocity * damp;
            if (Drive > 0f)
                y = Saturation.Drive(y * (1f + Drive), Drive);
            output[i] = tone.Process(body.Process(y));
        }
        return output;
    }
}
