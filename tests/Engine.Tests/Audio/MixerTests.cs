/*
 * Tests the audio mixer from gain formulas up to rendered samples. Tests that check levels mostly
 * call Audio.Render and measure the interleaved stereo it returns, while tests about playing time
 * step the runtime with Frame and read Time and IsPlaying. Level changes glide, so several tests
 * render a short piece and discard it before measuring. A Level clip is used where an exact output
 * value is expected, because its samples are constant.
 */
using System;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case starts with its own
    /// runtime and Dispose ends it.
    /// </summary>
    private readonly Runtime _rt = new();
    private AudioSystem Audio => AudioSystem.Current;

    public void Dispose() => _rt.Dispose();

    private static SoundSource Source(SoundClip clip, Vector3 at = default, float blend = 0f)
    {
        var o = new SceneObject("sound");
        o.Transform.Position = at;
        return o.Add(new SoundSource { Clip = clip, SpatialBlend = blend });
    }

    /// <summary>
    /// Takes interleaved left and right samples and returns the root mean square of each side. For
    /// a constant signal that equals its absolute level, so a steady 0.5 on one side reads 0.5. The
    /// input must hold at least one frame, or the division gives NaN.
    /// </summary>
    private static (float left, float right) Rms(float[] stereo)
    {
        double l = 0,
            r = 0;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            l += stereo[i] * stereo[i];
            r += stereo[i + 1] * stereo[i + 1];
        }
        int n = stereo.Length / 2;
        return ((float)Math.Sqrt(l / n), (float)Math.Sqrt(r / n));
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(-0.5f)]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void PanKeepsConstantPower_AndHardSidesAreSilentOpposite(float pan)
    {
        SoundSpace.PanGains(pan, out float l, out float r);
        // Constant power means the squares sum to 1; at the centre both gains are therefore the
        // square root of 0.5, about 0.707.
        Assert.Equal(1f, l * l + r * r, 5);
        if (pan == -1f)
            Assert.Equal(0f, r);
        if (pan == 1f)
            Assert.Equal(0f, l);
        if (pan == 0f)
            Assert.Equal(l, r);
    }

    [Fact]
    public void APositionalSoundPansToTheListenersRight_AndTurningTheListenerSwapsTheSides()
    {
        var ear = new SceneObject("ear").Add(new SoundListener());
        var s = Source(Clips.Level(1f), new Vector3(10f, 0f, 0f), blend: 1f);
        // The source is 10 away, inside the near distance, so distance takes nothing off and
        // panning alone sets the levels.
        s.NearDistance = 20f;
        s.Play();
        var (l, r) = Rms(Audio.Render(0.1f));
        Assert.Equal(0f, l, 4);
        Assert.Equal(0.5f, r, 3);

        // Half a turn points the listener's right at -X, which puts the unmoved source on its
        // left.
        ear.Transform.Rotation = Quaternion.Euler(0f, 180f, 0f);
        Audio.Render(0.03f); // levels glide over one block
        (l, r) = Rms(Audio.Render(0.1f));
        Assert.True(l > 0.49f && r < 0.01f, $"left {l}, right {r}");
    }

    [Theory]
    [InlineData(Falloff.Linear)]
    [InlineData(Falloff.Inverse)]
    public void GainIsFullUpToTheNearDistance_FallsSteadily_AndIsSilentFromTheFarDistance(Falloff falloff)
    {
        float last = 1f;
        // Steps of 0.5 are exact in a float, so both boundaries, 2 and 50, are hit exactly.
        for (float d = 0f; d <= 60f; d += 0.5f)
        {
            float g = SoundSpace.DistanceGain(falloff, d, 2f, 50f);
            if (d <= 2f)
                Assert.Equal(1f, g);
            if (d >= 50f)
                Assert.Equal(0f, g);
            Assert.True(g <= last, $"gain rose at {d}");
            last = g;
        }
        // The natural fade halves the level at twice the near distance, bar the ease towards the far end.
        Assert.Equal(0.5f, SoundSpace.DistanceGain(Falloff.Inverse, 4f, 2f, 1000f), 2);
    }

    [Fact]
    public void TheRenderedLevelFollowsTheDistanceFade()
    {
        new SceneObject("ear").Add(new SoundListener());
        var s = Source(Clips.Level(2f), new Vector3(0f, 0f, 25f), blend: 1f);
        // At distance 25 the linear fade gives (45 - 25) / (45 - 5) = 0.5.
        s.NearDistance = 5f;
        s.FarDistance = 45f;
        s.Falloff = Falloff.Linear;
        s.Play();
        var (l, r) = Rms(Audio.Render(0.2f));
        // Halfway: half the gain, centred (each side 3 dB down).
        Assert.Equal(0.5f * 0.5f * MathF.Sqrt(0.5f), l, 3);
        Assert.Equal(l, r, 4);
    }

    /// <summary>
    /// Playing time is the clip's 0.5 s divided by the pitch.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    [InlineData(0.5f, 1f)]
    public void PitchChangesHowLongAClipPlays_WithOrWithoutADevice(float pitch, float seconds)
    {
        SoundClip clip = Clips.Level(0.5f, 0.5f, 44100);
        float[] endWith = new float[2];
        for (int withDevice = 0; withDevice < 2; withDevice++)
        {
            var output = new CapturedOutput();
            Audio.Output = withDevice == 1 ? output : null;
            var s = Source(clip);
            s.Pitch = pitch;
            s.Play();
            int frames = 0;
            // The frame limit turns a source that never ends into a failed assertion instead of a
            // hang.
            while (s.IsPlaying && frames < 1000)
            {
                _rt.Frame(1f / 60f);
                frames++;
            }
            endWith[withDevice] = frames;
            // The end is noticed on a frame, so up to one frame more than the exact time is
            // allowed.
            Assert.InRange(frames / 60f, seconds, seconds + 1f / 60f);
            if (withDevice == 1)
            {
                int sounding = 0;
                // Steps over pairs and counts non-zero left samples, which gives the sounding
                // length in output frames whatever the clip's own rate.
                for (int i = 0; i < output.Samples.Count; i += 2)
                    sounding += output.Samples[i] != 0f ? 1 : 0;
                Assert.Equal(seconds * AudioSystem.SampleRate, sounding, 2f);
            }
            // Removes the first pass's source, so the second pass runs with its own source alone.
            SceneObject.DestroyNow(s.SceneObject);
        }
        Assert.Equal(endWith[0], endWith[1]);
    }

    [Fact]
    public void LoopsAtAnyPitchAndRateStayInsideTheirClip()
    {
        // Odd steps through a 44.1 kHz clip: rounding once put a frame on the clip's very end.
        SoundClip clip = Clips.Square(1f, 330f, 44100);
        var sources = new SoundSource[50];
        for (int i = 0; i < sources.Length; i++)
        {
            sources[i] = Source(clip);
            sources[i].Loop = true;
            sources[i].Pitch = 0.8f + 0.01f * i;
            sources[i].Play();
        }
        Audio.Render(11f);
        Audio.Output = new CapturedOutput();
        int errors = Log.ErrorCount;
        for (int f = 0; f < 120; f++)
            _rt.Frame(1f / 60f);
        Assert.Equal(errors, Log.ErrorCount);
        // The clip's length is an exclusive bound: a loop must wrap to the start rather than rest
        // on the end.
        foreach (SoundSource s in sources)
            Assert.True(s.IsPlaying && s.Time >= 0f && s.Time < clip.Length);
    }

    [Theory]
    [InlineData(0.0123)]
    [InlineData(0.05)]
    public void AScheduledStartLandsOnItsSample(double delay)
    {
        Audio.Render(0.0371f); // the clock is somewhere odd
        double start = Audio.Clock + delay;
        var s = Source(Clips.Level(1f));
        s.PlayAt(start);
        Assert.True(s.IsPlaying);
        long before = Audio.MixedFrames;
        float[] mix = Audio.Render(0.1f);
        // The Level clip is non-zero from its first sample, so the first non-zero left sample
        // marks the start. Added to the frames mixed before this render, it gives the absolute
        // output frame. If nothing sounds, first stays -1 and the comparison fails.
        int first = -1;
        for (int i = 0; i < mix.Length / 2 && first < 0; i++)
        {
            if (mix[2 * i] != 0f)
                first = i;
        }
        Assert.Equal((long)Math.Round(start * AudioSystem.SampleRate), before + first);
    }

    [Fact]
    public void ManyLoudSourcesNeverClip_AndAQuietOnePassesUntouchedAfterwards()
    {
        var loud = new SoundSource[40];
        for (int i = 0; i < loud.Length; i++)
        {
            // Frequencies from 110 to 383 Hz make the waves drift against each other, while forty
            // full-scale sources can add up to far more than the ceiling.
            loud[i] = Source(Clips.Square(0.5f, 110f + 7f * i));
            loud[i].Play();
        }
        float[] mix = Audio.Render(0.5f);
        AudioLevels levels = AudioLevels.Measure(mix);
        Assert.True(levels.Peak <= SoftLimiter.Ceiling + 1e-6f, levels.ToString());
        Assert.True(levels.Rms > 0.3f, "the limiter should hold the mix back, not silence it: " + levels);

        Audio.Render(2f); // the loud ones have ended; the limiter recovers
        var quiet = Source(Clips.Level(1f, 0.1f));
        // Hard left has a gain of 1, so 0.1 comes out as 0.1 unless the limiter is still holding
        // back.
        quiet.Pan = -1f;
        quiet.Play();
        var (l, r) = Rms(Audio.Render(0.2f));
        Assert.Equal(0.1f, l, 4);
        Assert.Equal(0f, r);
    }

    [Fact]
    public void GroupsScaleMuteAndPauseEverythingBelowThem()
    {
        MixerGroup music = Audio.Master.Add("Music");
        MixerGroup radio = music.Add("Radio");
        Assert.Same(radio, Audio.Master.Find("Music/Radio"));
        var s = Source(Clips.Level(5f, 0.4f));
        s.Group = radio;
        s.Pan = 1f;
        s.Play();
        music.Volume = 0.5f;
        radio.Volume = 0.5f;
        // 0.4 * 0.5 * 0.5 = 0.1: the volumes of a group and its parent multiply.
        Assert.Equal(0.1f, Rms(Audio.Render(0.2f)).right, 3);

        music.Muted = true;
        Audio.Render(0.03f);
        Assert.Equal(0f, Rms(Audio.Render(0.1f)).right);
        music.Muted = false;

        float at = s.Time;
        // Pausing the parent group freezes the source's time, yet IsPlaying stays true, unlike
        // after the source's own Pause.
        music.Paused = true;
        for (int i = 0; i < 10; i++)
            _rt.Frame(1f / 60f);
        Assert.Equal(at, s.Time);
        Assert.True(s.IsPlaying);
        music.Paused = false;
        _rt.Frame(0.1f);
        Assert.Equal(at + 0.1f, s.Time, 3);
    }

    [Fact]
    public void ListenerPauseHoldsEverySource_AndItsVolumeScalesTheMix()
    {
        new SceneObject("ear").Add(new SoundListener());
        var s = Source(Clips.Level(5f, 0.4f));
        s.Pan = -1f;
        s.Play();
        SoundListener.Volume = 0.5f;
        Audio.Render(0.03f);
        Assert.Equal(0.2f, Rms(Audio.Render(0.2f)).left, 3);
        float at = s.Time;
        SoundListener.Paused = true;
        Assert.Equal(0f, Rms(Audio.Render(0.2f)).left);
        Assert.Equal(at, s.Time);
    }

    [Fact]
    public void SeekLoopPauseAndStopMoveThePlaceInTheClip()
    {
        var s = Source(Clips.Level(1f));
        s.Loop = true;
        s.Time = 0.75f;
        s.Play();
        _rt.Frame(0.1f);
        Assert.Equal(0.85f, s.Time, 3);
        for (int i = 0; i < 3; i++)
            _rt.Frame(0.1f);
        Assert.True(s.IsPlaying);
        // 0.75 + 4 * 0.1 = 1.15, less the clip's length of 1.
        Assert.Equal(0.15f, s.Time, 3); // wrapped round
        s.Pause();
        _rt.Frame(0.1f);
        Assert.False(s.IsPlaying);
        Assert.Equal(0.15f, s.Time, 3);
        s.Resume();
        _rt.Frame(0.1f);
        Assert.Equal(0.25f, s.Time, 3);
        s.Stop();
        Assert.False(s.IsPlaying);
        // Stop rewinds to 0, where Pause kept the place.
        Assert.Equal(0f, s.Time);
    }

    [Fact]
    public void AOneShotPlaysOverTheMainClip_AndStopEndsBoth()
    {
        var s = Source(Clips.Level(2f, 0.2f));
        s.Pan = -1f;
        s.Play();
        s.PlayOnce(Clips.Level(0.05f, 0.3f));
        float[] mix = Audio.Render(0.1f);
        Assert.Equal(0.5f, mix[0], 4);
        Assert.Equal(0.2f, mix[2 * 4000], 4); // the one-shot is over after 0.05 s
        Assert.True(s.IsPlaying);

        s.PlayOnce(Clips.Level(1f, 0.3f));
        s.Stop();
        Audio.Render(0.05f); // the stopped sounds fade out
        Assert.Equal(0f, AudioLevels.Measure(Audio.Render(0.1f)).Peak);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("volume")]
    [InlineData("mute")]
    [InlineData("pan")]
    public void ChangesOfLevelGlideInsteadOfClicking(string change)
    {
        var s = Source(Clips.Level(5f, 0.8f));
        s.Play();
        var output = new CapturedOutput();
        Audio.Output = output;
        _rt.Frame(1f / 60f);
        switch (change)
        {
            case "stop":
                s.Stop();
                break;
            case "volume":
                s.Volume = 0.1f;
                break;
            case "mute":
                s.Muted = true;
                break;
            case "pan":
                s.Pan = 1f;
                break;
        }
        for (int i = 0; i < 3; i++)
            _rt.Frame(1f / 60f);
        // Samples two apart belong to the same channel. A centred 0.8 is about 0.57 a side, so an
        // instant stop would show as a jump of 0.57 against the limit of 0.002.
        float jump = 0f;
        for (int i = 2; i < output.Samples.Count; i++)
            jump = MathF.Max(jump, MathF.Abs(output.Samples[i] - output.Samples[i - 2]));
        Assert.True(jump < 0.002f, $"a step of {jump} between samples");
    }

    [Fact]
    public void DisablingASourceStopsIt()
    {
        var s = Source(Clips.Level(1f));
        s.Play();
        s.SceneObject.SetActive(false);
        Assert.False(s.IsPlaying);
        // No frame has run since SetActive, so the source must leave the system at once.
        Assert.Equal(0, Audio.SourceCount);
    }
}
