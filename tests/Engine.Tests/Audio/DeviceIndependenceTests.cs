/*
 * Checks that sources keep the same time whether or not an output device takes the mix. Play runs
 * one scripted random session and returns a journal of source states; the test runs it twice,
 * without and with a device, and compares the journals entry by entry.
 */
using System;
using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Audio;

public sealed class DeviceIndependenceTests
{
    /// <summary>Plays the same random handling of a few sources and notes, frame by frame, what each reports.</summary>
    private static List<string> Play(bool withDevice)
    {
        var journal = new List<string>();
        using var rt = new Runtime();
        // The fixed seed makes both runs draw the same actions, values and frame lengths, as long
        // as no draw depends on the device.
        var random = new RandomSource(7);
        AudioSystem audio = AudioSystem.Current;
        audio.Output = withDevice ? new CapturedOutput() : null;
        SoundClip[] clips = { Clips.Level(0.3f, 0.2f, 44100), Clips.Square(0.7f), Clips.Level(1.1f, 0.1f) };
        var sources = new SoundSource[4];
        for (int i = 0; i < sources.Length; i++)
            sources[i] = new SceneObject("s" + i).Add(new SoundSource { Clip = clips[i % clips.Length] });
        int errors = Log.ErrorCount;
        for (int frame = 0; frame < 600; frame++)
        {
            SoundSource s = sources[random.Range(0, sources.Length)];
            switch (random.Range(0, 10))
            {
                case 0:
                    s.Play();
                    break;
                case 1:
                    s.Stop();
                    break;
                case 2:
                    s.Pause();
                    break;
                case 3:
                    s.Resume();
                    break;
                case 4:
                    s.Pitch = random.Range(0.5f, 2f);
                    break;
                case 5:
                    s.Loop = !s.Loop;
                    break;
                case 6:
                    // The range reaches past the end of all three clips, the longest being 1.1 s,
                    // so seeks beyond the end can occur too.
                    s.Time = random.Range(0f, 1.2f);
                    break;
                case 7:
                    s.PlayAt(audio.Clock + random.Range(0f, 0.2f));
                    break;
                case 8:
                    s.PlayOnce(clips[random.Range(0, clips.Length)]);
                    break;
                case 9:
                    s.Clip = clips[random.Range(0, clips.Length)];
                    break;
            }
            rt.Frame(random.Range(0.005f, 0.05f));
            // The R format writes a number so that it reads back exactly, so even the smallest
            // drift in time shows as a difference.
            foreach (SoundSource each in sources)
                journal.Add(each.IsPlaying + " " + each.IsPaused + " " + each.Time.ToString("R"));
        }
        Assert.Equal(errors, Log.ErrorCount);
        return journal;
    }

    [Fact]
    public void SourcesAdvanceTheSameWithAndWithoutADevice()
    {
        List<string> silent = Play(withDevice: false);
        List<string> heard = Play(withDevice: true);
        Assert.Equal(silent, heard);
        // Guards against two equal but idle journals: some entry must be playing and not paused.
        Assert.Contains(silent, e => e.StartsWith("True False", StringComparison.Ordinal));
    }
}
