/*
 * Checks the one-shot effects in SoundBank, reached by TypeOfSound, by name, or through the list
 * of point sound configs. Clips fetched by kind or by name all go through AssertCleanOneShot,
 * which holds the common rules on format, length, ends and loudness. Other facts check that the
 * configs cover every kind and that renders are repeatable.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Content.Audio.Synth;
using Engine.Audio;
using Game.Core.Sound;
using Xunit;

namespace Content.Audio.Tests;

public class SoundBankTests
{
    /// <summary>
    /// None is left out because it has no clips; the config test checks that Get returns an empty
    /// list for it.
    /// </summary>
    public static IEnumerable<object[]> Kinds() =>
        Enum.GetValues<TypeOfSound>().Where(t => t != TypeOfSound.None).Select(t => new object[] { t });

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_has_a_clean_levelled_clip(TypeOfSound kind)
    {
        IReadOnlyList<SoundClip> clips = SoundBank.Get(kind);
        Assert.NotEmpty(clips);
        foreach (SoundClip clip in clips)
            AssertCleanOneShot(clip);
    }

    [Theory]
    [InlineData(SoundBank.HitName)]
    [InlineData(SoundBank.QuestFailedName)]
    [InlineData(SoundBank.UiClickName)]
    [InlineData(SoundBank.UiConfirmName)]
    public void Named_sounds_are_clean_and_levelled(string name)
    {
        SoundClip? clip = SoundBank.Named(name);
        Assert.NotNull(clip);
        Assert.Equal(name, clip!.Name);
        AssertCleanOneShot(clip);
    }

    [Fact]
    public void Point_sound_configs_cover_every_kind_and_both_names_with_audible_volume()
    {
        List<PointSoundManager.AudioClipConfig> configs = SoundBank.PointSoundConfigs();
        foreach (object[] kind in Kinds())
            Assert.Contains(configs, c => c.type == (TypeOfSound)kind[0] && c.clip != null);
        // Single fails on a duplicate as well as on a missing entry, so each name leads to exactly
        // one config.
        Assert.Single(configs, c => c.name == SoundBank.HitName);
        Assert.Single(configs, c => c.name == SoundBank.QuestFailedName);
        Assert.All(configs, c => Assert.True(c.volume > 0f));
        Assert.Empty(SoundBank.Get(TypeOfSound.None));
        Assert.Null(SoundBank.Named("NoSuchSound"));
    }

    [Fact]
    public void Variants_differ_and_each_renders_the_same_every_time()
    {
        IReadOnlyList<SoundClip> explosions = SoundBank.Get(TypeOfSound.Explosion);
        Assert.True(explosions.Count >= 2);
        Assert.False(explosions[0].Data.SequenceEqual(explosions[1].Data));
        // A recipe made here and rendered twice with the same argument gives two renders to
        // compare, where asking the bank twice might only return one stored clip.
        var again = new Effects.EffectRecipe(
            "Again",
            -10f,
            Effects.Fx.Thump(120f, 40f, 0.3f),
            Effects.Fx.Burst(Waveform.PinkNoise, FilterMode.LowPass, 2000f, 300f, 0.3f)
        );
        Assert.True(again.Render(1).Data.SequenceEqual(again.Render(1).Data));
    }

    private static void AssertCleanOneShot(SoundClip clip)
    {
        Assert.Equal(1, clip.Channels);
        Assert.Equal(48000, clip.SampleRate);
        // Bounds in seconds: even the shortest click lasts 0.02 s, or 960 samples, and no effect
        // goes beyond 4 s.
        Assert.InRange(clip.Length, 0.02f, 4f);
        ClipChecks.Finite(clip);
        ClipChecks.UnderCeiling(clip);
        ClipChecks.SilentEnds(clip);
        // Loud enough to be heard over the world: its loudest tenth of a second.
        var samples = clip.Data.ToArray();
        // The window of 4800 samples is a tenth of a second only at 48 kHz in mono, which the
        // first two checks make sure of. Clips may be shorter than the window, down to 0.02 s.
        // Taking the loudest window keeps a long quiet tail from dragging the level down, as it
        // would in an average over the whole clip.
        float loud = AudioLevels.ToDecibels(ClipFinisher.LoudestWindow(samples, 4800, 1));
        Assert.InRange(loud, -24f, -6f);
    }
}
