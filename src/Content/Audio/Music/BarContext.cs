using Content.Audio.Synth;

namespace Content.Audio.Music;

/// <summary>What a part's writer knows when it writes one bar.</summary>
public sealed class BarContext
{
    public required Scale Scale { get; init; }
    public required Section Section { get; init; }

    /// <summary>Bar within its section, from 0.</summary>
    public required int Bar { get; init; }

    /// <summary>Bar within the whole tune, from 0.</summary>
    public required int SongBar { get; init; }

    public required Chord Chord { get; init; }

    /// <summary>The chord of the next bar (the first of the tune after the last, since tunes loop).</summary>
    public required Chord NextChord { get; init; }

    /// <summary>A stream for this part and bar alone.</summary>
    public required SynthRandom Random;

    public bool IsLastBar => Bar == Section.Bars - 1;

    public bool IsFirstBar => Bar == 0;
}
