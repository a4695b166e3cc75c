using System;

namespace Content.Audio.Synth;

/// <summary>
/// A look-ahead peak limiter for finished buffers: the gain starts to fall a few milliseconds before a peak, so no
/// sample passes the ceiling and nothing is cut flat, then recovers smoothly. A loop is treated as a ring, so the
/// gain at its end runs on into its start.
/// </summary>
public static class Limiter
{
    /// <summary>Limits interleaved samples of <paramref name="channels"/> channels in place.</summary>
    public static void Apply(
        float[] samples,
        int channels,
        float ceiling,
        bool loop,
        int sampleRate = SignalTools.SampleRate
    )
    {
        int frames = samples.Length / channels;
        if (frames == 0)
            return;
        int look = Math.Max(1, Math.Min(frames - 1, sampleRate / 400)); // 2.5 ms
        var need = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            float peak = 0f;
            for (int c = 0; c < channels; c++)
                peak = MathF.Max(peak, MathF.Abs(samples[f * channels + c]));
            need[f] = peak > ceiling ? ceiling / peak : 1f;
        }
        float[] held = ForwardMinimum(need, look, loop);
        float[] smooth = TrailingAverage(held, look, loop);
        Release(smooth, need, sampleRate, loop);
        for (int f = 0; f < frames; f++)
        {
            for (int c = 0; c < channels; c++)
                samples[f * channels + c] *= smooth[f];
        }
    }

    // held[i] = the least need over i..i+look, so that every gain in the average below is low enough.
    private static float[] ForwardMinimum(float[] need, int look, bool loop)
    {
        int n = need.Length;
        var held = new float[n];
        // A rising queue of candidates gives the sliding minimum in one pass.
        var queue = new int[n + look + 1];
        int head = 0,
            tail = 0;
        int total = n + look;
        for (int j = total - 1; j >= 0; j--)
        {
            float v = At(need, j, loop);
            while (tail > head && At(need, queue[tail - 1], loop) >= v)
                tail--;
            queue[tail++] = j;
            while (queue[head] > j + look)
                head++;
            if (j < n)
                held[j] = At(need, queue[head], loop);
        }
        return held;
    }

    // The mean of held over i-look..i: each of those windows covers i, so the mean stays under need[i].
    private static float[] TrailingAverage(float[] held, int look, bool loop)
    {
        int n = held.Length;
        var result = new float[n];
        double sum = 0;
        for (int k = -look; k <= 0; k++)
            sum += Before(held, k, loop);
        for (int i = 0; i < n; i++)
        {
            result[i] = (float)(sum / (look + 1));
            sum += Before(held, i + 1, loop) - Before(held, i - look, loop);
        }
        return result;
    }

    // Lets the gain climb back slowly after a reduction, never above what the peaks allow.
    private static void Release(float[] gain, float[] need, int sampleRate, bool loop)
    {
        float rate = 1f - MathF.Exp(-1f / (0.12f * sampleRate));
        int n = gain.Length;
        float g = 1f;
        int laps = loop ? 2 : 1;
        for (int lap = 0; lap < laps; lap++)
        {
            for (int i = 0; i < n; i++)
            {
                float target = gain[i];
                g = target < g ? target : g + (target - g) * rate;
                if (g > need[i])
                    g = need[i];
                if (lap == laps - 1)
                    gain[i] = g;
            }
        }
    }

    private static float At(float[] a, int i, bool loop) =>
        i < a.Length ? a[i]
        : loop ? a[i % a.Length]
        : 1f;

    private static float Before(float[] a, int i, bool loop)
    {
        if (i >= a.Length)
            return loop ? a[i % a.Length] : a[^1];
        if (i >= 0)
            return a[i];
        return loop ? a[(i % a.Length + a.Length) % a.Length] : 1f;
    }
}
