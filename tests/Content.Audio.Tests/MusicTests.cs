/*
 * Checks the music: each track's format, level, loop and spread over bass, mids and highs, the
 * make-up of the radio stations and menu, repeatable rendering, and which rendered tracks are
 * kept. The track theories look tracks up by name in MusicLibrary, then measure the clip, with
 * Side and Band splitting it into frequency bands. MusicTrack.KeepRendered is static and shared,
 * so the constructor sets it before each test, and the test that lowers it puts it back.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Content.Audio.Music;
using Content.Audio.Music.Tunes;
using Content.Audio.Synth;
using Engine.Audio;
using Xunit;

namespace Content.Audio.Tests;

public class MusicTests
{
    // Every track is checked more than once: keep them all rendered for these tests.
    public MusicTests() => MusicTrack.KeepRendered = 16;

    /// <summary>
    /// Tests find their track again with Single, which throws on a repeated name, so names must be
    /// unique across the library.
    /// </summary>
    public static IEnumerable<object[]> Tracks() => MusicLibrary.All().Select(t => new object[] { t.Name });

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Each_track_is_a_levelled_seamless_stereo_loop(string name)
    {
        MusicTrack track = MusicLibrary.All().Single(t => t.Name == name);
        SoundClip clip = track.Clip;
        Assert.Equal(2, clip.Channels);
        Assert.Equal(48000, clip.SampleRate);
        Assert.Equal(track.Seconds, clip.Length, 1);
        ClipChecks.Finite(clip);
        ClipChecks.UnderCeiling(clip);
        ClipChecks.Seamless(clip);
        // The range is only 3.5 dB wide, so that no track sounds much louder than the next.
        Assert.InRange(ClipChecks.RmsDb(clip), -18f, -14.5f);
        Assert.True(MathF.Abs(ClipChecks.MeanOffset(clip)) < 0.002f);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Each_track_has_bass_mids_highs_and_sections_that_differ(string name)
    {
        SoundClip clip = MusicLibrary.All().Single(t => t.Name == name).Clip;
        // Only the left channel is measured; the levels below say nothing of the right one.
        float[] left = Side(clip);
        (float low, float lowSpread) = Band(left, FilterMode.LowPass, 150f);
        (float mid, float midSpread) = Band(left, FilterMode.BandPass, 1000f);
        (float high, float highSpread) = Band(left, FilterMode.HighPass, 5000f);
        // The floors drop as the bands go up, since highs may be far weaker than bass: a high band
        // at -50 dB passes, a bass at -32 dB does not.
        Assert.True(low > -30f && mid > -34f && high > -52f, $"bands {low}, {mid}, {high} dB");
        // Parts come and go between sections: some band changes audibly from one eight-second stretch to another.
        float spread = MathF.Max(lowSpread, MathF.Max(midSpread, highSpread));
        Assert.True(spread > 3f, $"spreads {lowSpread}, {midSpread}, {highSpread} dB");
    }

    [Fact]
    public void Radio_stations_have_their_own_names_and_at_least_two_long_tunes()
    {
        IReadOnlyList<RadioStation> stations = MusicLibrary.RadioStations;
        Assert.Equal(3, stations.Count);
        Assert.Equal(3, stations.Select(s => s.Name).Distinct().Count());
        foreach (RadioStation s in stations)
        {
            Assert.True(s.Tunes.Count >= 2);
            Assert.All(s.Tunes, t => Assert.InRange(t.Seconds, 60f, 120f));
        }
        Assert.Equal(2, MusicLibrary.MenuTracks.Count);
        Assert.All(MusicLibrary.MenuTracks, t => Assert.InRange(t.Seconds, 60f, 120f));
        Assert.Equal(MusicLibrary.All().Count(), MusicLibrary.All().Select(t => t.Name).Distinct().Count());
    }

    [Fact]
    public void A_tune_renders_to_the_same_samples_every_time()
    {
        // The library track may hand back a clip it has kept, while Render on a new FuseLine song
        // works from scratch, so two separate renders are compared. This holds only while
        // TimedQuestTrack plays that tune.
        SoundClip first = MusicLibrary.TimedQuestTrack.Clip;
        SoundClip again = ScoreTunes.FuseLine().Render();
        Assert.True(first.Data.SequenceEqual(again.Data));
    }

    [Fact]
    public void Only_the_most_recently_used_tracks_stay_rendered()
    {
        MusicTrack a = new(() => Tiny("A")),
            b = new(() => Tiny("B")),
            c = new(() => Tiny("C"));
        try
        {
            MusicTrack.KeepRendered = 2;
            // At tempo 120 a beat lasts 0.5 s, so 2 s is four beats. Asking for the length must
            // not render the track, which the next line checks.
            Assert.Equal(2f, a.Seconds, 3);
            Assert.False(a.IsRendered);
            SoundClip first = a.Clip;
            _ = b.Clip;
            // Using a again makes b the least recently used. With room for two, rendering c must
            // then push out b; dropping the oldest render instead would lose a.
            _ = a.Clip;
            _ = c.Clip;
            Assert.True(a.IsRendered && c.IsRendered);
            Assert.False(b.IsRendered);
            // The same object, not just equal samples, shows that a was kept and not rendered
            // again.
            Assert.Same(first, a.Clip);
            a.Release();
            Assert.False(a.IsRendered);
            // After Release the clip is rendered anew, while the clip held in first must still
            // have its samples to compare with.
            Assert.True(a.Clip.Data.SequenceEqual(first.Data));
        }
        finally
        {
            // The limit is static, so it goes back to 16 even when an assertion fails, and the
            // tiny tracks give up their clips.
            a.Release();
            b.Release();
            c.Release();
            MusicTrack.KeepRendered = 16;
        }
    }

    private static Song Tiny(string name)
    {
        var scale = new Scale(0, Scale.Major);
        return new Song
        {
            Name = name,
            Tempo = 120f,
            Scale = scale,
            Parts = new[] { new Part("kick", Music.Instruments.DrumKit.Kick(), Riffs.Drums("X...X...")) },
            Sections = new[] { new Section("only", 1, Chord.Progression(scale, "1"), "kick") },
        };
    }

    /// <summary>
    /// Stereo samples lie interleaved, left then right, so frame i has its left sample at 2 * i. A
    /// mono clip would run past the end half way through.
    /// </summary>
    private static float[] Side(SoundClip clip)
    {
        var side = new float[clip.Frames];
        for (int i = 0; i < side.Length; i++)
            side[i] = clip.Data[2 * i];
        return side;
    }

    // The band's level over the whole track, and how far it ranges between eight-second stretches.
    private static (float Db, float Spread) Band(float[] samples, FilterMode mode, float hz)
    {
        // The filter carries state from sample to sample, so each band needs its own filter, fed
        // in order from the start.
        var filter = new StateVariableFilter(mode, 48000, hz, 0.3f);
        var band = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            band[i] = filter.Process(samples[i]);
        var windows = new List<float>();
        // Eight seconds are 384,000 samples at 48 kHz. Only whole windows count towards the
        // spread: a 70 s track gives eight, and its last 6 s count only in the overall level.
        // Under 8 s there is no window and Max throws.
        int w = 8 * 48000;
        for (int at = 0; at + w <= band.Length; at += w)
            windows.Add(AudioLevels.ToDecibels(SignalTools.Rms(band.AsSpan(at, w))));
        return (AudioLevels.ToDecibels(SignalTools.Rms(band)), windows.Max() - windows.Min());
    }
}
