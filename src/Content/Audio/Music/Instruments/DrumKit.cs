/*
 * Builds the drum sounds as layered synthesis recipes and wraps each in a DrumSample that a tune
 * can play. No audio is made here: DrumSample renders its recipe on the first Play, once per
 * variant (four by default, two for the cymbal), then picks a variant at random for each note.
 * Each call returns a new DrumSample with its own rendered clips, so keep and reuse the result
 * rather than calling a method per note. DrumSample ignores a note's pitch, so tuning is fixed
 * here by arguments such as bodyHz and hz, and two toms of different pitch need two samples.
 */
using Content.Audio.Effects;
using Content.Audio.Synth;
using static Content.Audio.Effects.Fx;

namespace Content.Audio.Music.Instruments;

/// <summary>The drums, all synthesised: each a short recipe with its own character, tunable per tune.</summary>
public static class DrumKit
{
    /// <summary>A sine that drops from a knock to a boom; <paramref name="punch"/> adds a clicky front.</summary>
    public static DrumSample Kick(float lowHz = 48f, float decay = 0.45f, float punch = 0.5f, float drive = 0.8f) =>
        new(
            new EffectRecipe(
                "Kick",
                -6f,
                new Layer
                {
                    Wave = Waveform.Sine,
                    Pitch = new Envelope(5f, 0f, lowHz * 3.2f, 0.06f, lowHz, decay, lowHz * 0.9f),
                    Amp = new Envelope(2.5f, 0f, 0f, 0.002f, 1f, decay, 0f),
                    Drive = drive,
                },
                Burst(Waveform.WhiteNoise, FilterMode.BandPass, 4000f, 1500f, 0.012f, punch)
            )
        );

    /// <summary>A tuned body and a rattle of filtered noise.</summary>
    public static DrumSample Snare(float bodyHz = 190f, float decay = 0.22f, float snap = 1f) =>
        new(
            new EffectRecipe(
                "Snare",
                -8f,
                Thump(bodyHz * 1.5f, bodyHz, 0.1f, 0.7f),
                new Layer
                {
                    Wave = Waveform.Triangle,
                    Pitch = Envelope.Glide(bodyHz * 2.4f, bodyHz * 1.7f, 0.05f),
                    Amp = Envelope.Hit(0.001f, 0.07f),
                    Gain = 0.3f,
                },
                Burst(Waveform.WhiteNoise, FilterMode.HighPass, 1800f, 1200f, decay, 0.8f * snap),
                Burst(Waveform.WhiteNoise, FilterMode.BandPass, 5000f, 3500f, decay * 0.6f, 0.5f * snap)
            )
            {
                // This initialiser belongs to the EffectRecipe, inside the DrumSample call, so the
                // setting is part of what gets rendered into the clips. Of the layers above, the
                // two tonal ones follow bodyHz: at 190 the triangle glides from 456 to 323 Hz. The
                // two noise bursts scale with snap, and the brighter one is given 0.6 of the
                // decay, 0.132 against 0.22 by default.
                Room = 0.08f,
            }
        );

    /// <summary>A cluster of square waves at unrelated pitches, high-passed: the metal of a cymbal.</summary>
    public static DrumSample HiHat(float decay = 0.05f, bool choke = false) =>
        new(
            new EffectRecipe(
                decay > 0.15f ? "Open Hat" : "Hat",
                -14f,
                Metal(317f, decay, 1f),
                Metal(443f, decay, 0.8f),
                Metal(587f, decay, 0.7f),
                Metal(821f, decay, 0.6f),
                new Layer
                {
                    Wave = Waveform.WhiteNoise,
                    Filter = FilterMode.HighPass,
                    Cutoff = Envelope.Flat(8000f),
                    Amp = Envelope.Hit(0.001f, decay, 4f),
                    Gain = 0.6f,
                }
            )
        )
        {
            // Set on the DrumSample, not the recipe: it changes how Play ends a hit, while the
            // rendered clips stay the same. With it on, a 0.1 s note plays at full level for 0.1
            // s, then fades linearly to silence over 10 ms; with it off, the clip rings out
            // whatever the note's length. It is independent of decay, which also picks the
            // recipe's name: only above 0.15 is it "Open Hat".
            Choke = choke,
        };

    /// <summary>Several hands a few milliseconds apart, then a short room tail.</summary>
    public static DrumSample Clap() =>
        new(
            new EffectRecipe(
                "Clap",
                -9f,
                Burst(Waveform.WhiteNoise, FilterMode.BandPass, 1300f, 1100f, 0.012f, 1f),
                Burst(Waveform.WhiteNoise, FilterMode.BandPass, 1250f, 1100f, 0.012f, 0.9f, 0.011f),
                Burst(Waveform.WhiteNoise, FilterMode.BandPass, 1350f, 1100f, 0.014f, 0.9f, 0.023f),
                Burst(Waveform.WhiteNoise, FilterMode.BandPass, 1200f, 900f, 0.18f, 0.8f, 0.031f)
            )
            {
                Room = 0.15f,
            }
        );

    /// <summary>A tom at <paramref name="hz"/>: a swooping sine with a little skin noise.</summary>
    public static DrumSample Tom(float hz, float decay = 0.35f) =>
        new(
            new EffectRecipe(
                "Tom",
                -8f,
                new Layer
                {
                    Wave = Waveform.Sine,
                    Pitch = new Envelope(4f, 0f, hz * 1.6f, 0.08f, hz),
                    Amp = Envelope.Hit(0.002f, decay, 3f),
                    Drive = 0.5f,
                },
                Burst(Waveform.PinkNoise, FilterMode.BandPass, hz * 6f, hz * 3f, 0.05f, 0.3f)
            )
        );

    /// <summary>A soft shaker: band-passed noise with a slow attack.</summary>
    public static DrumSample Shaker() =>
        new(
            new EffectRecipe(
                "Shaker",
                -16f,
                new Layer
                {
                    Wave = Waveform.WhiteNoise,
                    Filter = FilterMode.BandPass,
                    Cutoff = Envelope.Flat(6500f),
                    Resonance = 0.3f,
                    Amp = new Envelope(2f, 0f, 0f, 0.025f, 1f, 0.09f, 0f),
                }
            )
        );

    /// <summary>A crash or ride: long metal.</summary>
    public static DrumSample Cymbal(float decay = 1.4f) =>
        new(
            new EffectRecipe(
                "Cymbal",
                -14f,
                Metal(353f, decay, 1f),
                Metal(499f, decay, 0.9f),
                Metal(673f, decay, 0.8f),
                Metal(907f, decay, 0.7f),
                new Layer
                {
                    Wave = Waveform.WhiteNoise,
                    Filter = FilterMode.HighPass,
                    Cutoff = Envelope.Glide(5000f, 7000f, decay),
                    Amp = Envelope.Hit(0.002f, decay, 3f),
                    Gain = 0.8f,
                }
            ),
            2
        );

    /// <summary>
    /// One partial of the metal sound, shared by HiHat and Cymbal, so a change here alters both.
    /// The pitches passed in lie far below the 7000 Hz high-pass, so mostly upper harmonics remain:
    /// a 317 Hz square has odd harmonics only, and the first above the cutoff is the 23rd, at 7291
    /// Hz. A much lower cutoff would let the plain tones through. The 0.35 leaves headroom for
    /// stacking: the hat's four gains add up to 3.1, which becomes about 1.09.
    /// </summary>
    private static Layer Metal(float hz, float decay, float gain) =>
        new()
        {
            Wave = Waveform.Square,
            Pitch = Envelope.Flat(hz),
            Filter = FilterMode.HighPass,
            Cutoff = Envelope.Flat(7000f),
            Resonance = 0.1f,
            Amp = Envelope.Hit(0.001f, decay, 4f),
            Gain = gain * 0.35f,
        };
}
