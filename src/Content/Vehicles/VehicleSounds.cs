/*
 * Synthesises the short driving sounds from layered recipes. Each recipe sits in a Lazy, so its
 * clip is rendered when the matching property is first read, and later reads return that same
 * clip. A recipe that throws would throw again on each later read, because Lazy keeps the
 * exception.
 */
using System;
using Content.Audio.Effects;
using Content.Audio.Synth;
using Engine.Audio;
using static Content.Audio.Effects.Fx;

namespace Content.Vehicles;

/// <summary>The small sounds of driving: a gear change, a brake squeal loop and a blinker's tick.</summary>
public static class VehicleSounds
{
    private static readonly Lazy<SoundClip> gearShift = new(() =>
        new EffectRecipe(
            "Gear Shift",
            -18f,
            Clank(210f, 1.5f, 0.08f, 0.6f),
            Burst(Waveform.PinkNoise, FilterMode.BandPass, 1800f, 700f, 0.07f, 0.5f)
        ).Render(0)
    );

    /// <summary>
    /// A steady 2350 Hz triangle tone, wavering at 7 Hz, goes through a band filter set close to it
    /// at 2400 Hz, with a layer of high-passed noise beside it.
    /// </summary>
    private static readonly Lazy<SoundClip> brakeSqueal = new(() =>
        new EffectRecipe(
            "Brake Squeal",
            -20f,
            new Layer
            {
                Wave = Waveform.Triangle,
                Pitch = Envelope.Flat(2350f),
                Amp = Envelope.Swell(0.05f, 0.9f, 0.05f),
                VibratoHz = 7f,
                VibratoDepth = 0.012f,
                Filter = FilterMode.BandPass,
                Cutoff = Envelope.Flat(2400f),
                Resonance = 0.5f,
            },
            Burst(Waveform.WhiteNoise, FilterMode.HighPass, 3000f, 3000f, 1f, 0.15f)
        ).Render(0)
    );

    private static readonly Lazy<SoundClip> blink = new(() =>
        new EffectRecipe("Blinker Tick", -22f, Clank(1400f, 2.1f, 0.03f, 0.7f), Thump(500f, 300f, 0.02f, 0.4f)).Render(
            0
        )
    );

    public static SoundClip GearShift => gearShift.Value;

    public static SoundClip BrakeSqueal => brakeSqueal.Value;

    public static SoundClip BlinkTick => blink.Value;
}
