using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Content.Audio.Synth;
using Engine.Audio;

namespace Content.Audio.Music;

/// <summary>
/// A tune: tempo, feel, key, its parts and the sections they play in. Rendering writes every part's notes bar by
/// bar, plays them (parts side by side on the thread pool, summed in a fixed order so the result never changes),
/// adds room and echo, folds the ringing end onto the start so the tune loops without a seam, and levels it.
/// </summary>
public sealed class Song
{
    private const int StepsPerBar = 16;

    // Time after the loop's end for notes, echoes and the room to ring out before they fold onto the start.
    private const float TailSeconds = 6f;

    // Bars played together as one task.
    private const int ChunkBars = 4;

    public required string Name { get; init; }
    public required float Tempo { get; init; }
    public required Scale Scale { get; init; }
    public required Part[] Parts { get; init; }
    public required Section[] Sections { get; init; }

    /// <summary>0..0.5: how late the off-beat sixteenths fall, as a share of a step.</summary>
    public float Swing { get; init; }

    public ulong Seed { get; init; } = 1;

    public float ReverbSize { get; init; } = 0.5f;

    /// <summary>Echo time in sixteenth steps.</summary>
    public float EchoSteps { get; init; } = 3f;

    public float EchoFeedback { get; init; } = 0.35f;

    /// <summary>RMS of the finished tune, dBFS.</summary>
    public float LoudnessDb { get; init; } = -16f;

    /// <summary>Part whose notes the ducking parts dip under.</summary>
    public string DuckUnder { get; init; } = "kick";

    public int Bars
    {
        get
        {
            int bars = 0;
            foreach (Section s in Sections)
                bars += s.Bars;
            return bars;
        }
    }

    public double StepSeconds => 60.0 / Tempo / 4.0;

    public float Seconds => (float)(Bars * StepsPerBar * StepSeconds);

    public SoundClip Render()
    {
        int loopFrames = (int)Math.Round(Bars * StepsPerBar * StepSeconds * SignalTools.SampleRate);
        int frames = loopFrames + SignalTools.Frames(TailSeconds);
        var notes = new List<NoteEvent>[Parts.Length];
        for (int p = 0; p < Parts.Length; p++)
            notes[p] = Write(p);
        var played = new (float[] L, float[] R)[Parts.Length];
        Parallel.For(0, Parts.Length, p => played[p] = Play(p, notes[p], frames));
        ApplyDucking(played, notes);
        return Mix(played, frames, loopFrames);
    }

    private List<NoteEvent> Write(int partIndex)
    {
        Part part = Parts[partIndex];
        var all = new List<NoteEvent>();
        var bar = new List<NoteEvent>();
        var random = new SynthRandom(Seed).Fork((ulong)partIndex * 131 + 7);
        int songBar = 0;
        for (int s = 0; s < Sections.Length; s++)
        {
            Section section = Sections[s];
            for (int b = 0; b < section.Bars; b++, songBar++)
            {
                if (!section.Plays(part.Name))
                    continue;
                bar.Clear();
                part.Writer(Context(section, s, b, songBar, random.Fork((ulong)songBar + 1)), bar);
                foreach (NoteEvent n in bar)
                    all.Add(n with { Step = n.Step + songBar * StepsPerBar });
            }
        }
        return all;
    }

    private BarContext Context(Section section, int sectionIndex, int bar, int songBar, SynthRandom random)
    {
        Chord next =
            bar + 1 < section.Bars ? section.ChordAt(bar + 1)
            : sectionIndex + 1 < Sections.Length ? Sections[sectionIndex + 1].ChordAt(0)
            : Sections[0].ChordAt(0);
        return new BarContext
        {
            Scale = Scale,
            Section = section,
            Bar = bar,
            SongBar = songBar,
            Chord = section.ChordAt(bar),
            NextChord = next,
            Random = random,
        };
    }

    // A part's notes are played in stretches of bars side by side, each into a buffer of its own span, then
    // added up in order: long pads cost no more wall time than short drums.
    private (float[] L, float[] R) Play(int partIndex, List<NoteEvent> notes, int frames)
    {
        Part part = Parts[partIndex];
        var left = new float[frames];
        var right = new float[frames];
        var random = new SynthRandom(Seed).Fork((ulong)partIndex * 977 + 3);
        int chunks = (Bars + ChunkBars - 1) / ChunkBars;
        var played = new (int At, float[] L, float[] R)?[chunks];
        Parallel.For(0, chunks, c => played[c] = PlayChunk(part, notes, c, frames, random));
        foreach ((int At, float[] L, float[] R)? chunk in played)
        {
            if (chunk is not (int at, float[] l, float[] r))
                continue;
            for (int i = 0; i < l.Length; i++)
            {
                left[at + i] += l[i];
                right[at + i] += r[i];
            }
        }
        float gain = SignalTools.DbToGain(part.GainDb);
        (float gl, float gr) = Panning.Gains(part.Pan);
        gl *= MathF.Sqrt(2f) * gain;
        gr *= MathF.Sqrt(2f) * gain;
        for (int i = 0; i < frames; i++)
        {
            left[i] *= gl;
            right[i] *= gr;
        }
        return (left, right);
    }

    private (int At, float[] L, float[] R)? PlayChunk(
        Part part,
        List<NoteEvent> notes,
        int chunk,
        int frames,
        SynthRandom random
    )
    {
        double firstStep = chunk * ChunkBars * StepsPerBar;
        double endStep = firstStep + ChunkBars * StepsPerBar;
        int from = Math.Max(0, (int)(StartSeconds(firstStep) * SignalTools.SampleRate) - SignalTools.Frames(0.05f));
        double lastEnd = 0;
        foreach (NoteEvent n in notes)
        {
            if (n.Step >= firstStep && n.Step < endStep)
                lastEnd = Math.Max(lastEnd, StartSeconds(n.Step + n.Length));
        }
        if (lastEnd == 0)
            return null;
        // Room for the longest ring-out of any instrument after the last note lets go.
        int to = Math.Min(frames, (int)(lastEnd * SignalTools.SampleRate) + SignalTools.Frames(TailSeconds - 1f));
        var left = new float[Math.Max(0, to - from)];
        var right = new float[left.Length];
        for (int i = 0; i < notes.Count; i++)
        {
            NoteEvent n = notes[i];
            if (n.Step < firstStep || n.Step >= endStep)
                continue;
            // Each note draws from its own stream, so stretches can be played in any order.
            SynthRandom own = random.Fork((ulong)i + 1);
            double start = StartSeconds(n.Step) + part.TimingJitter * own.NextSigned();
            int at = Math.Max(0, (int)Math.Round(start * SignalTools.SampleRate)) - from;
            float seconds = (float)(n.Length * StepSeconds);
            float velocity = Math.Clamp(n.Velocity * (1f + part.VelocityJitter * own.NextSigned()), 0f, 1f);
            if (at >= 0)
                part.Instrument.Play(left, right, at, seconds, n.Pitch, velocity, own);
        }
        return (from, left, right);
    }

    private double StartSeconds(double step)
    {
        double whole = Math.Floor(step);
        bool offBeat = ((long)whole & 1) == 1;
        return (step + (offBeat ? Swing : 0f)) * StepSeconds;
    }

    // Pads and basses dip for a moment under each kick, which makes a dense mix pump with the beat.
    private void ApplyDucking((float[] L, float[] R)[] played, List<NoteEvent>[] notes)
    {
        int kick = Array.FindIndex(Parts, p => p.Name == DuckUnder);
        if (kick < 0)
            return;
        float[]? curve = null;
        for (int p = 0; p < Parts.Length; p++)
        {
            if (Parts[p].Duck <= 0f)
                continue;
            curve ??= DuckCurve(notes[kick], played[p].L.Length);
            float depth = Parts[p].Duck;
            for (int i = 0; i < curve.Length; i++)
            {
                float g = 1f - depth * curve[i];
                played[p].L[i] *= g;
                played[p].R[i] *= g;
            }
        }
    }

    private float[] DuckCurve(List<NoteEvent> kicks, int frames)
    {
        var curve = new float[frames];
        int attack = SignalTools.Frames(0.004f);
        int release = SignalTools.Frames((float)Math.Min(0.25, StepSeconds * 3.5));
        int loop = (int)Math.Round(Bars * StepsPerBar * StepSeconds * SignalTools.SampleRate);
        foreach (NoteEvent k in kicks)
        {
            int at = (int)Math.Round(StartSeconds(k.Step) * SignalTools.SampleRate);
            // Also the same dip one loop later, so the folded start matches.
            for (int lap = 0; lap < 2; lap++)
            {
                int from = at + lap * loop;
                for (int i = -attack; i < release; i++)
                {
                    int j = from + i;
                    if (j < 0 || j >= frames)
                        continue;
                    float v = i < 0 ? 1f + i / (float)attack : 1f - i / (float)release;
                    v = i < 0 ? v : v * v;
                    curve[j] = MathF.Max(curve[j], v);
                }
            }
        }
        return curve;
    }

    private SoundClip Mix((float[] L, float[] R)[] played, int frames, int loopFrames)
    {
        var left = new float[frames];
        var right = new float[frames];
        var reverbL = new float[frames];
        var reverbR = new float[frames];
        var echoL = new float[frames];
        var echoR = new float[frames];
        for (int p = 0; p < Parts.Length; p++)
        {
            (float[] l, float[] r) = played[p];
            float rv = Parts[p].Reverb,
                ec = Parts[p].Echo;
            for (int i = 0; i < frames; i++)
            {
                left[i] += l[i];
                right[i] += r[i];
                reverbL[i] += l[i] * rv;
                reverbR[i] += r[i] * rv;
                echoL[i] += l[i] * ec;
                echoR[i] += r[i] * ec;
            }
        }
        var wetL = new float[frames];
        var wetR = new float[frames];
        new Reverb(ReverbSize, 0.45f).Apply(reverbL, reverbR, wetL, wetR, 1f, SignalTools.SampleRate);
        new StereoDelay((float)(EchoSteps * StepSeconds), EchoFeedback).Apply(
            echoL,
            echoR,
            wetL,
            wetR,
            1f,
            SignalTools.SampleRate
        );
        for (int i = 0; i < frames; i++)
        {
            left[i] += wetL[i];
            right[i] += wetR[i];
        }
        // Whatever still rings at the very end of the tail (a long echo) fades rather than stopping dead.
        int fade = SignalTools.Frames(1.5f);
        for (int i = 0; i < fade; i++)
        {
            float g = i / (float)fade;
            left[frames - 1 - i] *= g;
            right[frames - 1 - i] *= g;
        }
        return ClipFinisher.Loop(Name, left, right, loopFrames, LoudnessDb);
    }
}
