/*
 * Renders a quarter second of the live mix to a temporary WAV and checks the raw bytes against the
 * RIFF layout. The scene object must be playing before RenderToWav, since that call mixes what is
 * sounding.
 */
using System;
using System.IO;
using System.Text;
using Engine.Audio;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Audio;

public sealed class WavTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly string _path = Path.Combine(Path.GetTempPath(), "highwire-mix-" + Guid.NewGuid() + ".wav");

    public void Dispose()
    {
        _rt.Dispose();
        File.Delete(_path);
    }

    [Fact]
    public void TheMixRendersToAWavFileWithAProperHeaderAndLength()
    {
        var s = new SceneObject("s").Add(new SoundSource { Clip = Clips.Level(1f, 0.5f), Pan = -1f });
        s.Play();

        AudioLevels levels = AudioSystem.Current.RenderToWav(_path, 0.25f);

        byte[] f = File.ReadAllBytes(_path);
        int frames = AudioSystem.SampleRate / 4;
        // Each frame holds two 16-bit samples, so 4 bytes, and a quarter of SampleRate frames
        // fills the 0.25 s.
        Assert.Equal(WavFile.HeaderBytes + frames * 4, f.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(f, 0, 4));
        // The RIFF size leaves out its own four bytes and the four of the tag before it.
        Assert.Equal(f.Length - 8, BitConverter.ToInt32(f, 4));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(f, 8, 8));
        Assert.Equal(1, BitConverter.ToInt16(f, 20)); // integer PCM
        Assert.Equal(2, BitConverter.ToInt16(f, 22));
        Assert.Equal(AudioSystem.SampleRate, BitConverter.ToInt32(f, 24));
        Assert.Equal(AudioSystem.SampleRate * 4, BitConverter.ToInt32(f, 28));
        Assert.Equal(16, BitConverter.ToInt16(f, 34));
        Assert.Equal("data", Encoding.ASCII.GetString(f, 36, 4));
        Assert.Equal(frames * 4, BitConverter.ToInt32(f, 40));
        Assert.Equal(16384, BitConverter.ToInt16(f, 44)); // left: 0.5 of full scale
        Assert.Equal(0, BitConverter.ToInt16(f, 46));
        // 20 x log10(0.5) is about -6.02 dB, which rounds to -6.0 at one decimal.
        Assert.Equal(-6.0f, levels.PeakDecibels, 1);
        Assert.Equal(0.25f, s.Time, 3); // rendering moved the sound on
    }
}
