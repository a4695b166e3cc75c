using System;
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>Small clips made for the tests.</summary>
internal static class Clips
{
    /// <summary>A constant level: its first sample shows exactly where playing began.</summary>
    public static SoundClip Level(float seconds, float level = 0.5f, int rate = 48000)
    {
        var s = new float[(int)Math.Round(seconds * rate)];
        Array.Fill(s, level);
        return new SoundClip("level", s, 1, rate);
    }

    /// <summary>A full-scale square wave, as loud as a clip can be.</summary>
    public static SoundClip Square(float seconds, float hz = 220f, int rate = 48000)
    {
        var s = new float[(int)Math.Round(seconds * rate)];
        for (int i = 0; i < s.Length; i++)
            s[i] = (i * hz / rate) % 1f < 0.5f ? 1f : -1f;
        return new SoundClip("square", s, 1, rate);
    }
}
