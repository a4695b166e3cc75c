/*
 * Sizes are computed from the sample count up front, so header and samples go out in one forward
 * pass without seeking; the path overload only prepares folder and file.
 */
using System;
using System.IO;

namespace Engine.Audio;

/// <summary>Writes sound as a 16-bit PCM WAV file, the form every sound tool reads.</summary>
public static class WavFile
{
    public const int HeaderBytes = 44;

    public static void Write(string path, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        Write(stream, samples, channels, sampleRate);
    }

    public static void Write(Stream stream, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        int dataBytes = samples.Length * 2;
        // Disposing the writer flushes it but leaves the stream open for the caller to close.
        using var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        w.Write("RIFF"u8);
        // Counts the bytes after this field: the 44-byte header less its first 8, plus the data.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1); // integer PCM
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamp would let NaN through, hence the finite test; limiting to -1..1 first keeps
            // the scaled value within -32767..32767, so the cast cannot overflow.
            float s = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            w.Write((short)MathF.Round(s * 32767f));
        }
    }
}
