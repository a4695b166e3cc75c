using System;

namespace Content.Audio.Synth;

/// <summary>Conversions and whole-buffer operations shared by effects, beds and music.</summary>
public static class SignalTools
{
    public const int SampleRate = 48000;

    public static double MidiToHz(double note) => 440.0 * Math.Pow(2.0, (note - 69.0) / 12.0);

    public static float DbToGain(float db) => MathF.Pow(10f, db / 20f);

    public static int Frames(float seconds, int sampleRate = SampleRate) =>
        Math.Max(0, (int)MathF.Round(seconds * sampleRate));

    /// <summary>Largest absolute sample.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        for (int i = 0; i < samples.Length; i++)
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        for (int i = 0; i < samples.Length; i++)
            sum += (double)samples[i] * samples[i];
        return samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Ramps the first and last frames in and out along a quarter sine, so the ends meet silence.</summary>
    public static void FadeEnds(Span<float> samples, int fadeIn, int fadeOut)
    {
        int n = samples.Length;
        fadeIn = Math.Min(fadeIn, n / 2);
        fadeOut = Math.Min(fadeOut, n / 2);
        for (int i = 0; i < fadeIn; i++)
            samples[i] *= MathF.Sin(0.5f * MathF.PI * i / fadeIn);
        for (int i = 0; i < fadeOut; i++)
            samples[n - 1 - i] *= MathF.Sin(0.5f * MathF.PI * i / fadeOut);
    }

    /// <summary>
    /// Removes a constant offset with a gentle high-pass at about 12 Hz. A loop is run twice round so that the
    /// filter enters the second lap already settled, and that lap is kept.
    /// </summary>
    public static void RemoveDc(float[] samples, bool loop, int sampleRate = SampleRate)
    {
        float r = 1f - 2f * MathF.PI * 12f / sampleRate;
        float x1 = 0f,
            y1 = 0f;
        int laps = loop ? 2 : 1;
        for (int lap = 0; lap < laps; lap++)
        {
            bool keep = lap == laps - 1;
            for (int i = 0; i < samples.Length; i++)
            {
                float x = samples[i];
                float y = x - x1 + r * y1;
                x1 = x;
                y1 = y;
                if (keep)
                    samples[i] = y;
            }
        }
    }

    /// <summary>
    /// Folds what rang on past <paramref name="loopFrames"/> back onto the start, so that a loop's first moments hold
    /// the tails of its last notes, as they would when it plays round again. Returns a buffer of exactly the loop.
    /// </summary>
    public static float[] FoldTail(float[] samples, int loopFrames)
    {
        var result = new float[loopFrames];
        for (int i = 0; i < samples.Length; i++)
            result[i % loopFrames] += samples[i];
        return result;
    }

    /// <summary>Stereo, interleaved, from two sides.</summary>
    public static float[] Interleave(float[] left, float[] right)
    {
        var result = new float[2 * left.Length];
        for (int i = 0; i < left.Length; i++)
        {
            result[2 * i] = left[i];
            result[2 * i + 1] = right[i];
        }
        return result;
    }
}
