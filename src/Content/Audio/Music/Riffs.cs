using System;
using System.Collections.Generic;

namespace Content.Audio.Music;

/// <summary>
/// Writers for the common parts, each from a short step string: one character a sixteenth, '.' for a rest and
/// '-' to hold the note before. A string longer than a bar runs over several bars and then repeats.
/// </summary>
public static class Riffs
{
    /// <summary>
    /// Drum hits: 'X' accented, 'x' normal, 'o' soft. <paramref name="fill"/>, when given, replaces the pattern
    /// in the last bar of each section.
    /// </summary>
    public static PartWriter Drums(string pattern, string? fill = null) =>
        (bar, notes) =>
        {
            string p = fill != null && bar.IsLastBar ? fill : pattern;
            int offset = Offset(p, bar.Bar);
            for (int s = 0; s < 16; s++)
            {
                float velocity = Velocity(p[(offset + s) % p.Length]);
                if (velocity > 0f)
                    notes.Add(new NoteEvent(s, Hold(p, offset + s, 1), 60, velocity));
            }
        };

    /// <summary>
    /// A bass line from chord tones: '1' root, '3' third, '5' fifth, '7' seventh (or the octave when the chord has
    /// none), '8' root an octave up, 'a' a note leading into the next bar's root. Pitched from <paramref name="floor"/>.
    /// </summary>
    public static PartWriter Bass(string pattern, int floor = 33) =>
        (bar, notes) =>
        {
            int offset = Offset(pattern, bar.Bar);
            int root = bar.Chord.RootFrom(floor);
            for (int s = 0; s < 16; s++)
            {
                char c = pattern[(offset + s) % pattern.Length];
                int? pitch = c switch
                {
                    '1' => root,
                    '3' => Above(root, bar.Chord.Notes[1]),
                    '5' => Above(root, bar.Chord.Notes[2]),
                    '7' => bar.Chord.Notes.Count > 3 ? Above(root, bar.Chord.Notes[3]) : root + 12,
                    '8' => root + 12,
                    'a' => Leading(root, bar.NextChord.RootFrom(floor)),
                    _ => null,
                };
                if (pitch is int p)
                    notes.Add(new NoteEvent(s, Hold(pattern, offset + s, 1) - 0.15, p, s % 4 == 0 ? 1f : 0.8f));
            }
        };

    /// <summary>Whole chords, close-voiced around <paramref name="centre"/>: 'x' strikes, '-' holds.</summary>
    public static PartWriter Chords(string pattern, int centre = 62, float velocity = 0.8f, bool withBass = false) =>
        (bar, notes) =>
        {
            int offset = Offset(pattern, bar.Bar);
            int[] voicing = bar.Chord.Voicing(centre);
            for (int s = 0; s < 16; s++)
            {
                char c = pattern[(offset + s) % pattern.Length];
                if (c != 'x' && c != 'X')
                    continue;
                float v = velocity * (c == 'X' ? 1f : 0.85f);
                double length = Hold(pattern, offset + s, 1) - 0.1;
                foreach (int n in voicing)
                    notes.Add(new NoteEvent(s, length, n, v));
                if (withBass)
                    notes.Add(new NoteEvent(s, length, bar.Chord.RootFrom(centre - 24), v));
            }
        };

    /// <summary>
    /// Power chords for a guitar: root, fifth and octave from <paramref name="floor"/>; 'x' strikes, 'm' a muted
    /// short chug, '-' holds.
    /// </summary>
    public static PartWriter Power(string pattern, int floor = 40) =>
        (bar, notes) =>
        {
            int offset = Offset(pattern, bar.Bar);
            int root = bar.Chord.RootFrom(floor);
            for (int s = 0; s < 16; s++)
            {
                char c = pattern[(offset + s) % pattern.Length];
                if (c != 'x' && c != 'm')
                    continue;
                double length = c == 'm' ? 0.6 : Hold(pattern, offset + s, 1) - 0.1;
                float v = c == 'm' ? 0.65f : 0.9f;
                notes.Add(new NoteEvent(s, length, root, v));
                notes.Add(new NoteEvent(s, length, root + 7, v * 0.9f));
                if (c == 'x')
                    notes.Add(new NoteEvent(s, length, root + 12, v * 0.8f));
            }
        };

    /// <summary>Broken chords: digits pick chord tones rising from <paramref name="floor"/> (0 the lowest).</summary>
    public static PartWriter Arp(string pattern, int floor = 60, float velocity = 0.75f) =>
        (bar, notes) =>
        {
            int offset = Offset(pattern, bar.Bar);
            for (int s = 0; s < 16; s++)
            {
                char c = pattern[(offset + s) % pattern.Length];
                if (c < '0' || c > '9')
                    continue;
                int pitch = bar.Chord.ToneFrom(floor, c - '0');
                float v = velocity * (s % 4 == 0 ? 1f : 0.8f);
                notes.Add(new NoteEvent(s, Hold(pattern, offset + s, 1) - 0.1, pitch, v));
            }
        };

    /// <summary>One long note on the chord's root (or fifth) a bar: drones and swells.</summary>
    public static PartWriter Drone(int floor, bool fifth = false, float velocity = 0.7f) =>
        (bar, notes) =>
        {
            int root = bar.Chord.RootFrom(floor);
            notes.Add(new NoteEvent(0, 15.8, fifth ? Above(root, bar.Chord.Notes[2]) : root, velocity));
        };

    private static int Offset(string pattern, int bar) => pattern.Length <= 16 ? 0 : bar * 16 % pattern.Length;

    // Steps from this one until the next character that is not '-'.
    private static double Hold(string pattern, int at, int length)
    {
        int n = length;
        int limit = Math.Min(64, pattern.Length);
        while (n < limit && pattern[(at + n) % pattern.Length] == '-')
            n++;
        return n;
    }

    private static float Velocity(char c) =>
        c switch
        {
            'X' => 1f,
            'x' => 0.78f,
            'o' => 0.5f,
            _ => 0f,
        };

    private static int Above(int root, int pitchClassNote)
    {
        int n = pitchClassNote;
        while (n <= root)
            n += 12;
        while (n > root + 12)
            n -= 12;
        return n;
    }

    // A semitone below the next root, or above it when that lies nearer.
    private static int Leading(int root, int nextRoot)
    {
        int target = nextRoot;
        while (target - root > 6)
            target -= 12;
        while (root - target > 6)
            target += 12;
        return target >= root ? target - 1 : target + 1;
    }
}
