/*
 * Checks the looping sounds: the ambient beds Sea, Park and Downtown, and one engine loop per
 * EngineKind. The theory runs on names, and Clip turns each name back into its sound, trying the
 * bed names first and parsing anything else as an EngineKind. A separate fact checks how engine
 * speed maps to pitch.
 */
using System;
using System.Collections.Generic;
using Content.Audio.Engines;
using Engine.Audio;
using Xunit;

namespace Content.Audio.Tests;

public class LoopTests
{
    public static IEnumerable<object[]> Loops()
    {
        yield return new object[] { "Sea" };
        yield return new object[] { "Park" };
        yield return new object[] { "Downtown" };
        // New engine kinds join the theory by themselves; a new bed must be added both here and in
        // Clip.
        foreach (EngineKind kind in Enum.GetValues<EngineKind>())
            yield return new object[] { kind.ToString() };
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Beds_and_engines_loop_without_a_seam_at_a_steady_level(string name)
    {
        SoundClip clip = Clip(name);
        Assert.Equal(48000, clip.SampleRate);
        ClipChecks.Finite(clip);
        ClipChecks.UnderCeiling(clip);
        ClipChecks.Seamless(clip);
        Assert.InRange(ClipChecks.RmsDb(clip), -30f, -12f);
        Assert.True(MathF.Abs(ClipChecks.MeanOffset(clip)) < 0.002f);
    }

    [Fact]
    public void Engine_pitch_follows_the_engine_speed_within_a_sane_range()
    {
        float reference = EngineSounds.ReferenceRpm(EngineKind.Car);
        Assert.Equal(1f, EngineSounds.PitchFor(EngineKind.Car, reference), 3);
        Assert.Equal(2f, EngineSounds.PitchFor(EngineKind.Car, 2 * reference), 3);
        Assert.True(EngineSounds.PitchFor(EngineKind.Car, 0f) > 0.1f);
        // Comparisons with NaN are false, so this also fails if a NaN speed leaks through into the
        // pitch.
        Assert.True(EngineSounds.PitchFor(EngineKind.Car, float.NaN) > 0.1f);
        Assert.True(EngineSounds.PitchFor(EngineKind.Car, 1e9f) <= 4f);
    }

    /// <summary>
    /// A name that is neither a bed nor an engine kind makes Enum.Parse throw, so a misspelt bed
    /// fails its test.
    /// </summary>
    private static SoundClip Clip(string name) =>
        name switch
        {
            "Sea" => AmbientBeds.Sea,
            "Park" => AmbientBeds.Park,
            "Downtown" => AmbientBeds.Downtown,
            _ => EngineSounds.Loop(Enum.Parse<EngineKind>(name)),
        };
}
