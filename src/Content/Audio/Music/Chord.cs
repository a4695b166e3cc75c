using System;
using System.Collections.Generic;

namespace Content.Audio.Music;

/// <summary>
/// A chord built from the scale on one of its degrees: its root, third and fifth, and the seventh when asked for.
/// Notes come back as pitch classes above the tonic's lowest octave; the writers place them.
/// </summary>
public sealed class Chord
{
    private readonly int[] _notes;

    public Chord(Scale scale, int degree, bool seventh)
    {
        Degree = degree;
        Scale = scale;
        int count = seventh ? 4 : 3;
        _notes = new int[count];
        for (int i = 0; i < count; i++)
            _notes[i] = scale.Note(degree + 2 * i);
    }

    public Scale Scale { get; }

    /// <summary>Scale degree of the root (0 is the tonic).</summary>
    public int Degree { get; }

    /// <summary>Root, third, fifth (and seventh), rising, within two octaves of the tonic.</summary>
    public IReadOnlyList<int> Notes => _notes;

    public int Root => _notes[0];

    /// <summary>The chord's root in the octave starting at <paramref name="floor"/>.</summary>
    public int RootFrom(int floor) => Place(Root, floor);

    /// <summary>The chord tone nearest to <paramref name="note"/>.</summary>
    public int NearestTone(double note)
    {
        int best = 0;
        double bestDistance = double.MaxValue;
        foreach (int n in _notes)
        {
            for (int octave = -1; octave <= 1; octave++)
            {
                int candidate = Place(n, (int)Math.Round(note) - 6) + 12 * octave;
                double d = Math.Abs(candidate - note);
                if (d < bestDistance)
                {
                    bestDistance = d;
                    best = candidate;
                }
            }
        }
        return best;
    }

    /// <summary>Every chord tone placed in the octave nearest <paramref name="centre"/>, rising: close voicing that
    /// moves little from one chord to the next.</summary>
    public int[] Voicing(int centre)
    {
        var result = new int[_notes.Length];
        for (int i = 0; i < _notes.Length; i++)
            result[i] = Place(_notes[i], centre - 6);
        Array.Sort(result);
        return result;
    }

    /// <summary>Chord tones rising from <paramref name="floor"/> over several octaves, for arpeggios.</summary>
    public int ToneFrom(int floor, int index)
    {
        int[] rising = Voicing(floor + 6);
        int octave = (int)Math.Floor(index / (double)rising.Length);
        int i = index - octave * rising.Length;
        return rising[i] + 12 * octave;
    }

    /// <summary>
    /// Reads a progression such as "1 6 4 5+": scale degrees counted from 1, a '+' adds the seventh.
    /// </summary>
    public static Chord[] Progression(Scale scale, string text)
    {
        string[] tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var chords = new Chord[tokens.Length];
        for (int i = 0; i < tokens.Length; i++)
        {
            string t = tokens[i];
            bool seventh = t.EndsWith('+');
            int degree = int.Parse(seventh ? t[..^1] : t, System.Globalization.CultureInfo.InvariantCulture) - 1;
            chords[i] = new Chord(scale, degree, seventh);
        }
        return chords;
    }

    private static int Place(int note, int floor)
    {
        int n = note;
        while (n < floor)
            n += 12;
        while (n >= floor + 12)
            n -= 12;
        return n;
    }
}
