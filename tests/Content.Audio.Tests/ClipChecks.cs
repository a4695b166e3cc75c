using System;
using Engine.Audio;
using Xunit;

namespace Content.Audio.Tests;

/// <summary>The checks every finished clip must pass: finite, under the ceiling, and clean at its ends.</summary>
internal static class ClipChecks
{
    public const float MaxPeak = 0.9f;

    public static void Finite(SoundClip clip)
    {
        ReadOnlySpan<float> d = clip.Data;
        for (int i = 0; i < d.Length; i++)
            Assert.True(float.IsFinite(d[i]), $"{clip.Name}: sample {i} is not a number");
    }

    public static void UnderCeiling(SoundClip clip)
    {
        AudioLevels levels = AudioLevels.Measure(clip.Data);
        Assert.True(levels.Peak < MaxPeak, $"{clip.Name}: peak {levels.Peak}");
    }

    /// <summary>A one-shot starts and ends at silence.</summary>
    public static void SilentEnds(SoundClip clip)
    {
        ReadOnlySpan<float> d = clip.Data;
        Assert.True(MathF.Abs(d[0]) < 0.01f && MathF.Abs(d[^1]) < 0.01f, $"{clip.Name}: ends {d[0]}, {d[^1]}");
    }

    /// <summary>A loop's step from its last frame to its first is no larger than the largest step inside it.</summary>
    public static void Seamless(SoundClip clip)
    {
        ReadOnlySpan<float> d = clip.Data;
        int ch = clip.Channels;
        float inside = 0f;
        for (int i = ch; i < d.Length; i++)
            inside = MathF.Max(inside, MathF.Abs(d[i] - d[i - ch]));
        for (int c = 0; c < ch; c++)
        {
            float seam = MathF.Abs(d[c] - d[d.Length - ch + c]);
            Assert.True(seam <= inside && seam < 0.15f, $"{clip.Name}: seam {seam} against {inside} inside");
        }
    }

    public static float RmsDb(SoundClip clip) => AudioLevels.Measure(clip.Data).RmsDecibels;

    public static float MeanOffset(SoundClip clip)
    {
        double sum = 0;
        foreach (float s in clip.Data)
            sum += s;
        return (float)(sum / clip.Data.Length);
    }
}
