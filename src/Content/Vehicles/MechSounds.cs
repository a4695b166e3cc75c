/*
 * Synthesises the walking vehicles' sounds from layered recipes instead of loading them. Each clip
 * sits in a Lazy: the first read of its property renders it, and later reads return the same
 * SoundClip, so callers share one instance. Servo builds the motor whine that most of the recipes
 * mix in.
 */
using System;
using Content.Audio.Effects;
using Content.Audio.Synth;
using Engine.Audio;
using static Content.Audio.Effects.Fx;

namespace Content.Vehicles;

/// <summary>The walking machines' sounds: heavy and light strides, the idle hum, powering up and down, the turn grind.</summary>
public static class MechSounds
{
    /// <summary>
    /// With no end pitch given, Servo climbs to 1.3 times its start, here from 180 to 234 Hz. It
    /// begins at 0.45 s, so the motor is heard after the foot lands.
    /// </summary>
    private static readonly Lazy<SoundClip> stomp = new(() =>
        new EffectRecipe(
            "Mech Stomp",
            -16f,
            Thump(90f, 38f, 0.35f),
            Clank(160f, 1.4f, 0.12f, 0.4f, 0.02f),
            Burst(Waveform.BrownNoise, FilterMode.LowPass, 500f, 120f, 0.3f, 0.6f),
            Servo(0.45f, 0.25f, 180f, 0.08f)
        ).Render(0)
    );

    /// <summary>
    /// A shorter, higher step than the stomp; its motor starts at 0.22 s, lasts 0.2 s and climbs
    /// from 260 to 338 Hz.
    /// </summary>
    private static readonly Lazy<SoundClip> patter = new(() =>
        new EffectRecipe(
            "Mech Patter",
            -18f,
            Thump(160f, 70f, 0.16f),
            Clank(420f, 1.7f, 0.06f, 0.5f),
            Clank(380f, 1.6f, 0.06f, 0.4f, 0.18f),
            Servo(0.22f, 0.2f, 260f, 0.06f)
        ).Render(0)
    );

    /// <summary>
    /// The swell's three parts add up to 2 s, the length of the noise layer, so both end together.
    /// Its short rise and fall bring the tone to silence at either end, which keeps a repeat from
    /// clicking.
    /// </summary>
    private static readonly Lazy<SoundClip> hum = new(() =>
        new EffectRecipe(
            "Mech Hum",
            -24f,
            new Layer
            {
                Wave = Waveform.Saw,
                Pitch = Envelope.Flat(55f),
                Amp = Envelope.Swell(0.05f, 1.9f, 0.05f),
                Filter = FilterMode.LowPass,
                Cutoff = Envelope.Flat(260f),
                VibratoHz = 3f,
                VibratoDepth = 0.01f,
            },
            Burst(Waveform.PinkNoise, FilterMode.BandPass, 900f, 900f, 2f, 0.08f)
        ).Render(0)
    );

    /// <summary>
    /// An explicit end pitch replaces the 1.3 rule: the whine climbs from 120 to 520 Hz in 1.2 s.
    /// </summary>
    private static readonly Lazy<SoundClip> powerUp = new(() =>
        new EffectRecipe(
            "Mech Power Up",
            -16f,
            Servo(0f, 1.2f, 120f, 0.7f, 520f),
            Whoosh(300f, 2400f, 1.1f, 0.3f)
        ).Render(0)
    );

    /// <summary>
    /// The end pitch lies below the start, so the same glide runs down, from 480 to 70 Hz.
    /// </summary>
    private static readonly Lazy<SoundClip> powerDown = new(() =>
        new EffectRecipe(
            "Mech Power Down",
            -16f,
            Servo(0f, 1.4f, 480f, 0.7f, 70f),
            Thump(80f, 40f, 0.4f, 0.8f, 1.3f)
        ).Render(0)
    );

    private static readonly Lazy<SoundClip> grind = new(() =>
        new EffectRecipe(
            "Mech Grind",
            -18f,
            Servo(0f, 0.8f, 210f, 0.6f, 300f),
            Burst(Waveform.WhiteNoise, FilterMode.BandPass, 1800f, 900f, 0.7f, 0.2f)
        ).Render(0)
    );

    /// <summary>
    /// Nearly twice as long as the short grind, 1.5 s against 0.8 s, for the walker's turn to the
    /// back.
    /// </summary>
    private static readonly Lazy<SoundClip> longGrind = new(() =>
        new EffectRecipe(
            "Mech Long Grind",
            -18f,
            Servo(0f, 1.5f, 190f, 0.6f, 320f),
            Burst(Waveform.WhiteNoise, FilterMode.BandPass, 1600f, 800f, 1.3f, 0.2f)
        ).Render(0)
    );

    /// <summary>
    /// The first read renders on the calling thread, so that cost falls on whoever asks first, such
    /// as a controller being built; a clip that is not asked for is not rendered.
    /// </summary>
    public static SoundClip Stomp => stomp.Value;
    public static SoundClip Patter => patter.Value;
    public static SoundClip Hum => hum.Value;
    public static SoundClip PowerUp => powerUp.Value;
    public static SoundClip PowerDown => powerDown.Value;
    public static SoundClip Grind => grind.Value;
    public static SoundClip LongGrind => longGrind.Value;

    // A motor's whine gliding between two pitches.
    private static Layer Servo(float start, float length, float fromHz, float gain, float toHz = 0f) =>
        new()
        {
            Wave = Waveform.Square,
            Start = start,
            Pitch = Envelope.Glide(fromHz, toHz > 0f ? toHz : fromHz * 1.3f, length, 1.5f),
            Amp = Envelope.Swell(length * 0.15f, length * 0.6f, length * 0.25f),
            Filter = FilterMode.LowPass,
            Cutoff = Envelope.Flat(1400f),
            Resonance = 0.3f,
            Gain = gain,
        };
}
