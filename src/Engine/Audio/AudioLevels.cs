using System;

namespace Engine.Audio;

/// <summary>Peak and average level of a stretch of sound, to check that it is neither too quiet nor clipping.</summary>
public readonly struct AudioLevels
{
    public AudioLevels(float peak, float rms)
    {
        Peak = peak;
        Rms = rms;
    }

    /// <summary>Largest absolute sample, 0..1 for full scale.</summary>
    public float Peak { get; }

    /// <summary>Root mean square of all samples.</summary>
    public float Rms { get; }

    public float PeakDecibels => ToDecibels(Peak);

    public float RmsDecibels => ToDecibels(Rms);

    public static float ToDecibels(float level) => level <= 1e-9f ? -180f : 20f * MathF.Log10(level);

    public static AudioLevels Measure(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        double sum = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float a = MathF.Abs(samples[i]);
            if (a > peak)
                peak = a;
            sum += (double)samples[i] * samples[i];
        }
        float rms = samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / samples.Length);
        return new AudioLevels(peak, rms);
    }

    public override string ToString() => $"peak {PeakDecibels:0.0} dBFS, rms {RmsDecibels:0.0} dBFS";
}
