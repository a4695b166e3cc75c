using System;
using System.Collections.Generic;

namespace Content.Audio.Music;

/// <summary>
/// A stretch of a tune (intro, verse, chorus, break): how many bars, the chords it walks through (one a bar, round
/// again when the bars outnumber them) and which parts play in it.
/// </summary>
public sealed class Section
{
    private readonly HashSet<string> _parts;

    public Section(string name, int bars, Chord[] chords, params string[] parts)
    {
        if (bars <= 0 || chords.Length == 0)
            throw new ArgumentException("A section needs bars and chords.");
        Name = name;
        Bars = bars;
        Chords = chords;
        _parts = new HashSet<string>(parts);
    }

    /// <summary>Sections of the same name share their melody, so a chorus comes back recognisably.</summary>
    public string Name { get; }

    public int Bars { get; }

    public Chord[] Chords { get; }

    public bool Plays(string part) => _parts.Contains(part);

    public Chord ChordAt(int bar) => Chords[bar % Chords.Length];
}
