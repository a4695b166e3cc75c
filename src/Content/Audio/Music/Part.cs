using Content.Audio.Music.Instruments;

namespace Content.Audio.Music;

/// <summary>One player in a tune: its instrument, what it plays, and where it sits in the mix.</summary>
public sealed class Part
{
    public Part(string name, Instrument instrument, PartWriter writer)
    {
        Name = name;
        Instrument = instrument;
        Writer = writer;
    }

    public string Name { get; }

    public Instrument Instrument { get; }

    public PartWriter Writer { get; }

    /// <summary>Level in the mix, dB.</summary>
    public float GainDb { get; init; }

    /// <summary>-1 left .. +1 right.</summary>
    public float Pan { get; init; }

    /// <summary>Share sent to the tune's reverb and echo.</summary>
    public float Reverb { get; init; } = 0.15f;
    public float Echo { get; init; }

    /// <summary>Random spread of note starts, seconds, and of velocities, as a fraction.</summary>
    public float TimingJitter { get; init; } = 0.004f;
    public float VelocityJitter { get; init; } = 0.08f;

    /// <summary>0..1: how far the part dips under each kick, so the beat breathes.</summary>
    public float Duck { get; init; }
}
