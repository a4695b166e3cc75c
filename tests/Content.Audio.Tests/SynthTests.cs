/*
 * Checks the building blocks of the synthesiser one by one: filter, oscillator, envelopes, limiter
 * and noise. Each test feeds a block a signal with a known answer and measures what comes out, as
 * gain, peak, single samples or, through Power, the strength of one frequency. The blocks with
 * memory are called once per sample in order, and each test makes its own, so nothing carries over
 * between tests.
 */
using System;
using Content.Audio.Synth;
using Xunit;

namespace Content.Audio.Tests;

public class SynthTests
{
    private const int Rate = 48000;

    [Theory]
    [InlineData(FilterMode.LowPass, 100f, 0.9f, 1.1f)]
    [InlineData(FilterMode.LowPass, 8000f, 0f, 0.02f)]
    [InlineData(FilterMode.HighPass, 100f, 0f, 0.05f)]
    [InlineData(FilterMode.HighPass, 8000f, 0.9f, 1.1f)]
    [InlineData(FilterMode.BandPass, 1000f, 0.9f, 1.1f)]
    [InlineData(FilterMode.BandPass, 8000f, 0f, 0.3f)]
    public void Filter_passes_and_stops_what_its_mode_says(FilterMode mode, float toneHz, float min, float max)
    {
        // Each mode's cutoff lies well away from the tones it must stop: 8000 Hz is four octaves
        // above the low-pass cutoff of 500 Hz, and 100 Hz is over four below the high-pass one of
        // 2000 Hz. The band-pass is tested right at its centre and three octaves up.
        float cutoff =
            mode == FilterMode.LowPass ? 500f
            : mode == FilterMode.HighPass ? 2000f
            : 1000f;
        var filter = new StateVariableFilter(mode, Rate, cutoff, 0f);
        var osc = new Oscillator(Waveform.Sine);
        var output = new float[Rate / 2];
        for (int i = 0; i < output.Length; i++)
            output[i] = filter.Process(osc.Next(toneHz, Rate));
        // Only the second quarter-second is measured, after the filter has settled. A sine of
        // amplitude A has an RMS of A / √2, so multiplying by √2 gives back the amplitude, which
        // is the gain for an input of amplitude 1.
        float gain = SignalTools.Rms(output.AsSpan(Rate / 4)) * MathF.Sqrt(2f);
        Assert.InRange(gain, min, max);
    }

    [Fact]
    public void A_resonant_filter_swept_to_its_limits_stays_finite()
    {
        var filter = new StateVariableFilter(FilterMode.LowPass, Rate, 100f, 1f);
        var noise = new NoiseSource(Waveform.WhiteNoise, 3);
        float peak = 0f;
        for (int i = 0; i < Rate; i++)
        {
            // The cutoff jumps on every sample between 10 Hz and 1,000,000 Hz, far above the
            // 24,000 Hz that this rate can carry.
            filter.SetCutoff(i % 2 == 0 ? 10f : 1e6f);
            // MathF.Max passes NaN on, so a single bad sample stays in peak until the final check.
            peak = MathF.Max(peak, MathF.Abs(filter.Process(noise.Next())));
        }
        Assert.True(float.IsFinite(peak) && peak < 100f);
    }

    [Fact]
    public void Band_limited_saw_folds_far_less_back_than_a_plain_one()
    {
        // 2,300 Hz: its 15th harmonic, 34,500 Hz, folds back to 13,500 Hz, where a pure saw has nothing.
        var osc = new Oscillator(Waveform.Saw);
        var smooth = new float[Rate];
        var plain = new float[Rate];
        for (int i = 0; i < Rate; i++)
        {
            smooth[i] = osc.Next(2300.0, Rate);
            // The phase runs from 0 to 1, and 2p - 1 turns it into a saw with a hard jump at each
            // wrap, the source of the aliasing.
            double p = i * 2300.0 / Rate % 1.0;
            plain[i] = (float)(2 * p - 1);
        }
        // Dividing by the fundamental's power cancels any difference in level between the two
        // saws.
        double smoothAlias = Power(smooth, 13500.0) / Power(smooth, 2300.0);
        double plainAlias = Power(plain, 13500.0) / Power(plain, 2300.0);
        Assert.True(smoothAlias < plainAlias / 10, $"{smoothAlias} against {plainAlias}");
    }

    [Fact]
    public void Adsr_rises_holds_and_releases_from_where_it_got_to()
    {
        // Attack 0.1 s, decay 0.2 s, sustain level 0.5, release 0.4 s. Level takes the time and
        // the moment the note is let go: at 0.8 s of a 1 s note it sustains, and by 1.41 s the
        // release, which ends at 1.4 s, is over.
        var env = new Adsr(0.1f, 0.2f, 0.5f, 0.4f);
        Assert.Equal(0f, env.Level(0f, 1f), 3);
        Assert.Equal(1f, env.Level(0.1f, 1f), 2);
        Assert.Equal(0.5f, env.Level(0.8f, 1f), 2);
        Assert.Equal(0f, env.Level(1.41f, 1f), 3);
        // Let go half way up the attack: the release starts at 0.5, not at the sustain level.
        Assert.Equal(0.5f, env.Level(0.0501f, 0.05f), 1);
        // Let go at 0.05 s, the release lasts until 0.45 s, so both times lie within it and the
        // later one must be lower.
        Assert.True(env.Level(0.3f, 0.05f) < env.Level(0.1f, 0.05f));
    }

    [Fact]
    public void Envelope_interpolates_between_its_points_and_holds_past_them()
    {
        // After the first argument come pairs of time and value: 0 at 0 s, 10 at 1 s, 4 at 2 s.
        // Half way between the last two the level is (10 + 4) / 2 = 7.
        var env = new Envelope(0f, 0f, 0f, 1f, 10f, 2f, 4f);
        Assert.Equal(0f, env.Level(-1f));
        Assert.Equal(5f, env.Level(0.5f), 3);
        Assert.Equal(7f, env.Level(1.5f), 3);
        Assert.Equal(4f, env.Level(9f));
        // Here the times go back from 1 to 0.5, and points out of order must be refused.
        Assert.Throws<ArgumentException>(() => new Envelope(0f, 1f, 0f, 0.5f, 1f));
    }

    [Fact]
    public void Limiter_keeps_peaks_under_the_ceiling_and_leaves_quiet_sound_alone()
    {
        var samples = new float[Rate];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.1f * MathF.Sin(i * 0.05f);
        // One spike far over the ceiling, in the middle. Sample 100 lies almost half a second
        // before it, so the limiter must not have turned it down yet.
        samples[Rate / 2] = 3f;
        Limiter.Apply(samples, 1, 0.8f, loop: false);
        Assert.True(SignalTools.Peak(samples) <= 0.8f + 1e-4f);
        Assert.Equal(0.1f * MathF.Sin(100 * 0.05f), samples[100], 4);
    }

    [Fact]
    public void The_same_seed_gives_the_same_noise_and_another_seed_does_not()
    {
        var a = new NoiseSource(Waveform.PinkNoise, 7);
        var b = new NoiseSource(Waveform.PinkNoise, 7);
        var c = new NoiseSource(Waveform.PinkNoise, 8);
        bool allSame = true,
            anyDifferent = false;
        for (int i = 0; i < 1000; i++)
        {
            float x = a.Next();
            allSame &= x == b.Next();
            // The |= operator does not short-circuit, so c advances on every step and stays level
            // with a and b.
            anyDifferent |= x != c.Next();
        }
        Assert.True(allSame && anyDifferent);
    }

    // Power at one frequency (a single bin of a Fourier sum).
    private static double Power(float[] x, double hz)
    {
        // The sum is not divided by the length, so only arrays of equal length, or ratios within
        // one array, can be compared. Over one second a whole number of hertz fits whole cycles,
        // which keeps other whole frequencies out of the result.
        double re = 0,
            im = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double a = 2 * Math.PI * hz * i / Rate;
            re += x[i] * Math.Cos(a);
            im += x[i] * Math.Sin(a);
        }
        return re * re + im * im;
    }
}
