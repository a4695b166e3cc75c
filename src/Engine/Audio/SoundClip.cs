using System;

namespace Engine.Audio;

/// <summary>
/// A sound in memory: float samples in -1..1, mono or stereo (interleaved left, right), at its own sample rate
/// (44,100 or 48,000 a second as made by the synthesiser; the mixer resamples any rate). Clips are shared, never
/// copied per player.
/// </summary>
public sealed class SoundClip
{
    public SoundClip(string name, float[] samples, int channels = 1, int sampleRate = 48000)
    {
        if (channels is not (1 or 2))
            throw new ArgumentException("A clip has one or two channels, not " + channels + ".", nameof(channels));
        if (sampleRate < 8000 || sampleRate > 192000)
            throw new ArgumentException("Unsupported sample rate " + sampleRate + ".", nameof(sampleRate));
        if (samples.Length % channels != 0)
            throw new ArgumentException("A stereo clip holds whole left-right pairs.", nameof(samples));
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Frames a second.</summary>
    public int SampleRate { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int Frames { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => Frames / (float)SampleRate;

    internal float[] Samples { get; }

    /// <summary>The samples, interleaved when stereo.</summary>
    public ReadOnlySpan<float> Data => Samples;

    public override string ToString() => Name;
}
