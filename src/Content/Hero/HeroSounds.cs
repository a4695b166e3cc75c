using Content.Audio.Effects;
using Content.Audio.Synth;
using Engine.Audio;
using static Content.Audio.Effects.Fx;

namespace Content.Hero;

/// <summary>
/// The hero's own sounds: boot steps on the pavement, strokes through the water, his hands on a ledge he vaults.
/// </summary>
public static class HeroSounds
{
    private static SoundClip[]? _steps;
    private static SoundClip[]? _splashes;
    private static SoundClip[]? _wind;
    private static SoundClip? _grab;

    /// <summary>Both palms slapped on a ledge, and a scrape as he pushes over it.</summary>
    public static SoundClip Grab =>
        _grab ??= new EffectRecipe(
            "Hero Grab",
            -22f,
            Thump(190f, 110f, 0.04f, 0.7f),
            Burst(Waveform.PinkNoise, FilterMode.BandPass, 2000f, 800f, 0.05f, 0.55f),
            Burst(Waveform.PinkNoise, FilterMode.BandPass, 3200f, 1200f, 0.12f, 0.25f, 0.06f)
        ).Render(0);

    /// <summary>Air rushing past in flight: long, soft, turned up and down by his speed and height.</summary>
    public static SoundClip[] Wind =>
        _wind ??= Render(
            new EffectRecipe(
                "Hero Wind",
                -20f,
                new Layer
                {
                    Wave = Waveform.PinkNoise,
                    Filter = FilterMode.BandPass,
                    Cutoff = Envelope.Glide(700f, 1100f, 2.5f, 1f),
                    Resonance = 0.4f,
                    Amp = Envelope.Hit(0.6f, 2.4f, 1.5f),
                    Gain = 0.9f,
                }
            )
            {
                Variants = 2,
            }
        );

    /// <summary>Seconds each step clip lasts: the pace of a full-speed run, since steps follow one another by clip length.</summary>
    private const float StepPace = 0.42f;

    /// <summary>A soft heel and a gritty scuff.</summary>
    public static SoundClip[] Steps =>
        _steps ??= Padded(
            Render(
                new EffectRecipe(
                    "Hero Step",
                    -24f,
                    Thump(140f, 80f, 0.05f, 0.7f),
                    Burst(Waveform.PinkNoise, FilterMode.BandPass, 2600f, 900f, 0.06f, 0.5f)
                )
                {
                    Variants = 4,
                    PitchSpread = 0.1f,
                }
            ),
            StepPace
        );

    /// <summary>A slap and a wash of water.</summary>
    public static SoundClip[] Splashes =>
        _splashes ??= Render(
            new EffectRecipe(
                "Hero Stroke",
                -22f,
                Burst(Waveform.WhiteNoise, FilterMode.LowPass, 3000f, 600f, 0.35f, 0.8f),
                Burst(Waveform.PinkNoise, FilterMode.BandPass, 900f, 400f, 0.25f, 0.5f, 0.05f)
            )
            {
                Variants = 3,
            }
        );

    // Silence after each sound up to the given length.
    private static SoundClip[] Padded(SoundClip[] clips, float seconds)
    {
        for (int i = 0; i < clips.Length; i++)
        {
            SoundClip c = clips[i];
            var samples = new float[System.Math.Max(c.Data.Length, (int)(seconds * c.SampleRate) * c.Channels)];
            c.Data.CopyTo(samples);
            clips[i] = new SoundClip(c.Name, samples, c.Channels, c.SampleRate);
        }
        return clips;
    }

    private static SoundClip[] Render(EffectRecipe recipe)
    {
        var clips = new SoundClip[recipe.Variants];
        for (int i = 0; i < clips.Length; i++)
            clips[i] = recipe.Render(i);
        return clips;
    }
}
