using System;
using System.Collections.Generic;
using Content.Audio.Synth;
using Engine.Maths;

namespace Content.Audio.Music;

/// <summary>
/// Writes a tune's melody from its seed: each section name gets a two-bar motif (a rhythm weighted to the strong
/// beats, a contour that mostly steps and sometimes leaps), and its phrases run motif, answer, motif, close, with
/// the strong notes bent onto the chord under them and the close resting on the root.
/// </summary>
public sealed class Melody
{
    private readonly Dictionary<string, Motif> _motifs = new();
    private readonly object _gate = new();
    private readonly ulong _seed;

    public Melody(ulong seed, int centre)
    {
        _seed = seed;
        Centre = centre;
    }

    /// <summary>The note the line moves around.</summary>
    public int Centre { get; }

    /// <summary>0..1: how many of the sixteenths carry a note.</summary>
    public float Density { get; init; } = 0.45f;

    /// <summary>Largest step from note to note, in scale degrees.</summary>
    public int Leap { get; init; } = 3;

    /// <summary>Notes run into the next one instead of leaving a gap.</summary>
    public bool Legato { get; init; } = true;

    public float Velocity { get; init; } = 0.85f;

    public PartWriter Writer => Write;

    private void Write(BarContext bar, List<NoteEvent> notes)
    {
        Motif motif = MotifFor(bar.Section.Name, bar.Scale);
        int unit = bar.Bar / 2 % 4;
        int half = bar.Bar % 2;
        bool closing = unit == 3 || bar.Section.Bars - bar.Bar <= 2 && bar.Section.Bars >= 4;
        int shift = unit == 1 ? motif.AnswerShift : 0;
        List<(int Step, int Length, int Degree)> line = half == 0 ? motif.First : motif.Second;
        for (int i = 0; i < line.Count; i++)
        {
            (int step, int length, int degree) = line[i];
            bool last = i == line.Count - 1;
            if (closing && half == 1 && step >= 8)
            {
                // The close: hold one note on the chord's root to the end of the phrase.
                int root = bar.Chord.NearestTone(bar.Scale.Note(degree + shift));
                root = NearestRoot(bar, root);
                notes.Add(new NoteEvent(step, 16 - step - 0.5, root, Velocity));
                break;
            }
            int note = bar.Scale.Note(degree + shift);
            if (step % 4 == 0)
                note = bar.Chord.NearestTone(note);
            double held = Legato ? length : Math.Max(1, length - 1) - 0.1;
            if (last && half == 1 && !Legato)
                held = Math.Min(held, 15.5 - step);
            notes.Add(new NoteEvent(step, held, note, Velocity * (step % 4 == 0 ? 1f : 0.85f)));
        }
    }

    private static int NearestRoot(BarContext bar, int near)
    {
        int root = bar.Chord.Root;
        int best = root;
        for (int octave = -3; octave <= 8; octave++)
        {
            int candidate = root + 12 * octave;
            if (Math.Abs(candidate - near) < Math.Abs(best - near))
                best = candidate;
        }
        return best;
    }

    private Motif MotifFor(string section, Scale scale)
    {
        lock (_gate)
        {
            if (!_motifs.TryGetValue(section, out Motif? motif))
            {
                motif = Compose(new SynthRandom(_seed).Fork(TextHash.Of(section)), scale);
                _motifs.Add(section, motif);
            }
            return motif;
        }
    }

    private Motif Compose(SynthRandom random, Scale scale)
    {
        int degree = scale.NearestDegree(Centre);
        int home = degree;
        var bars = new List<(int, int, int)>[2];
        for (int b = 0; b < 2; b++)
        {
            var line = new List<(int, int, int)>();
            var onsets = new List<int>();
            for (int s = 0; s < 16; s++)
            {
                float weight =
                    s % 8 == 0 ? 0.95f
                    : s % 4 == 0 ? 0.7f
                    : s % 2 == 0 ? 0.45f
                    : 0.18f;
                if (s == 0 && b == 0 || random.Chance(MathF.Min(1f, weight * Density * 1.6f)))
                    onsets.Add(s);
            }
            if (b == 1 && onsets.Count > 1 && onsets[^1] > 12)
                onsets.RemoveAt(onsets.Count - 1);
            for (int i = 0; i < onsets.Count; i++)
            {
                int next = i + 1 < onsets.Count ? onsets[i + 1] : 16;
                line.Add((onsets[i], next - onsets[i], degree));
                int move = random.Chance(0.7f) ? (random.Chance(0.5f) ? 1 : -1) : random.Range(-Leap, Leap + 1);
                // Drift back towards the centre, so the line stays in its register.
                if (Math.Abs(degree + move - home) > 5)
                    move = -move;
                degree += move;
            }
            bars[b] = line;
        }
        int answer = random.Chance(0.5f) ? 2 : -1;
        return new Motif(bars[0], bars[1], answer);
    }

    private sealed record Motif(
        List<(int Step, int Length, int Degree)> First,
        List<(int Step, int Length, int Degree)> Second,
        int AnswerShift
    );
}
