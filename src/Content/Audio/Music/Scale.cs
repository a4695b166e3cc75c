using System;

namespace Content.Audio.Music;

/// <summary>A key: a tonic note and the intervals of a seven-note mode above it.</summary>
public sealed class Scale
{
    public static readonly int[] Major = { 0, 2, 4, 5, 7, 9, 11 };
    public static readonly int[] Minor = { 0, 2, 3, 5, 7, 8, 10 };
    public static readonly int[] Dorian = { 0, 2, 3, 5, 7, 9, 10 };
    public static readonly int[] Mixolydian = { 0, 2, 4, 5, 7, 9, 10 };
    public static readonly int[] Lydian = { 0, 2, 4, 6, 7, 9, 11 };
    public static readonly int[] Phrygian = { 0, 1, 3, 5, 7, 8, 10 };

    private readonly int[] _steps;

    public Scale(int tonic, int[] steps)
    {
        if (steps.Length != 7)
            throw new ArgumentException("A mode has seven notes.", nameof(steps));
        Tonic = tonic;
        _steps = steps;
    }

    /// <summary>Note number of the tonic in the lowest octave used (0..11).</summary>
    public int Tonic { get; }

    /// <summary>The note of a scale degree counted from the tonic (0 is the tonic; 7 the octave above).</summary>
    public int Note(int degree)
    {
        int octave = (int)Math.Floor(degree / 7.0);
        int index = degree - 7 * octave;
        return Tonic + 12 * octave + _steps[index];
    }

    /// <summary>The degree whose note is nearest to <paramref name="note"/>, preferring the lower on a tie.</summary>
    public int NearestDegree(double note)
    {
        int guess = (int)Math.Floor((note - Tonic) / 12.0 * 7.0);
        int best = guess;
        double bestDistance = double.MaxValue;
        for (int d = guess - 3; d <= guess + 3; d++)
        {
            double distance = Math.Abs(Note(d) - note);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = d;
            }
        }
        return best;
    }
}
