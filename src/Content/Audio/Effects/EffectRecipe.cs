using System;
using Content.Audio.Synth;
using Engine.Audio;
using Engine.Maths;

namespace Content.Audio.Effects;

/// <summary>
/// The declaration of one effect: its layers, its loudness, an optional touch of room, and how many variants to
/// make (each with its own seed and a slightly different pitch).
/// </summary>
public sealed class EffectRecipe
{
    public EffectRecipe(string name, float loudnessDb, params Layer[] layers)
    {
        Name = name;
        LoudnessDb = loudnessDb;
        Layers = layers;
    }

    public string Name { get; }

    /// <summary>Target RMS of the loudest tenth of a second, dBFS.</summary>
    public float LoudnessDb { get; }

    public Layer[] Layers { get; }

    public int Variants { get; init; } = 1;

    /// <summary>How far variants spread in pitch, as a fraction (0.06 is about a semitone either way).</summary>
    public float PitchSpread { get; init; } = 0.06f;

    /// <summary>0..1 of reverberation mixed in.</summary>
    public float Room { get; init; }

    public ulong Seed { get; init; } = 1;

    public SoundClip Render(int variant)
    {
        var random = new SynthRandom(Seed * 7919UL + (ulong)variant * 104729UL + TextHash.Of(Name));
        float pitch = variant == 0 ? 1f : 1f + PitchSpread * random.NextSigned();
        float duration = 0f;
        foreach (Layer layer in Layers)
            duration = MathF.Max(duration, layer.Start + layer.Duration);
        float tail = Room > 0f ? 1.2f : 0.02f;
        int rate = SignalTools.SampleRate;
        var dry = new float[SignalTools.Frames(duration + tail, rate)];
        for (int i = 0; i < Layers.Length; i++)
            Layers[i].Render(dry, random.Fork((ulong)i + 1), pitch, rate);
        if (Room > 0f)
        {
            var wet = new float[dry.Length];
            new Reverb(0.45f, 0.5f).Apply(dry, dry, wet, wet, Room, rate);
            for (int i = 0; i < dry.Length; i++)
                dry[i] += wet[i] * 0.5f;
        }
        string name = Variants > 1 ? Name + " " + (variant + 1) : Name;
        return ClipFinisher.OneShot(name, dry, LoudnessDb);
    }
}
