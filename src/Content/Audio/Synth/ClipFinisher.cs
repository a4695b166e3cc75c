using System;
using Engine.Audio;

namespace Content.Audio.Synth;

/// <summary>
/// The last step before a buffer becomes a clip: removes any offset, levels it and keeps it under the ceiling.
/// One-shots end in silence with short fades; loops are folded into a ring and limited as one, so that their end
/// runs into their start without a click.
/// </summary>
public static class ClipFinisher
{
    /// <summary>Highest sample of any finished clip: 1 dB and a little under full scale.</summary>
    public const float Ceiling = 0.85f;

    /// <summary>
    /// A mono one-shot, levelled so that its loudest tenth of a second sits near <paramref name="loudnessDb"/> RMS,
    /// unless its peak reaches the ceiling first.
    /// </summary>
    public static SoundClip OneShot(string name, float[] mono, float loudnessDb)
    {
        SignalTools.RemoveDc(mono, loop: false);
        float[] trimmed = TrimSilence(mono);
        SignalTools.FadeEnds(trimmed, SignalTools.Frames(0.002f), SignalTools.Frames(0.012f));
        float peak = SignalTools.Peak(trimmed);
        float loud = LoudestWindow(trimmed, SignalTools.Frames(0.1f), 1);
        if (peak > 0f && loud > 0f)
        {
            float gain = MathF.Min(SignalTools.DbToGain(loudnessDb) / loud, Ceiling / peak);
            SignalTools.Scale(trimmed, gain);
        }
        return new SoundClip(name, trimmed, 1, SignalTools.SampleRate);
    }

    /// <summary>
    /// A loop from sides rendered past their end: the overhang is folded onto the start, then the whole is brought
    /// to <paramref name="rmsDb"/> RMS and limited under the ceiling. Mono when both sides are the same array.
    /// </summary>
    public static SoundClip Loop(string name, float[] left, float[] right, int loopFrames, float rmsDb)
    {
        bool mono = ReferenceEquals(left, right);
        float[] l = SignalTools.FoldTail(left, loopFrames);
        float[] r = mono ? l : SignalTools.FoldTail(right, loopFrames);
        SignalTools.RemoveDc(l, loop: true);
        if (!mono)
            SignalTools.RemoveDc(r, loop: true);
        float[] samples = mono ? l : SignalTools.Interleave(l, r);
        int channels = mono ? 1 : 2;
        Level(samples, channels, rmsDb);
        return new SoundClip(name, samples, channels, SignalTools.SampleRate);
    }

    // Gain to the target, limit, and once more to win back what the limiter took.
    private static void Level(float[] samples, int channels, float rmsDb)
    {
        float target = SignalTools.DbToGain(rmsDb);
        var original = (float[])samples.Clone();
        float rms = SignalTools.Rms(samples);
        if (rms <= 0f)
            return;
        float gain = target / rms;
        for (int pass = 0; pass < 2; pass++)
        {
            Array.Copy(original, samples, samples.Length);
            SignalTools.Scale(samples, gain);
            Limiter.Apply(samples, channels, Ceiling - 0.01f, loop: true);
            float after = SignalTools.Rms(samples);
            if (after <= 0f)
                return;
            gain *= Math.Clamp(target / after, 1f, 1.6f);
        }
    }

    private static float[] TrimSilence(float[] mono)
    {
        float floor = SignalTools.Peak(mono) * 0.0003f;
        int end = mono.Length;
        while (end > 1 && MathF.Abs(mono[end - 1]) <= floor)
            end--;
        int keep = Math.Min(mono.Length, end + SignalTools.Frames(0.005f));
        if (keep == mono.Length)
            return mono;
        var result = new float[keep];
        Array.Copy(mono, result, keep);
        return result;
    }

    /// <summary>The RMS of the loudest stretch of <paramref name="window"/> frames.</summary>
    public static float LoudestWindow(float[] samples, int window, int channels)
    {
        int n = samples.Length;
        int w = Math.Min(Math.Max(window * channels, 1), n);
        if (w == 0)
            return 0f;
        double sum = 0,
            best = 0;
        for (int i = 0; i < n; i++)
        {
            sum += (double)samples[i] * samples[i];
            if (i >= w)
                sum -= (double)samples[i - w] * samples[i - w];
            if (i >= w - 1 && sum > best)
                best = sum;
        }
        return (float)Math.Sqrt(Math.Max(best, 0) / w);
    }
}
