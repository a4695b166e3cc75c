using Content.Audio.Synth;

namespace Content.Audio.Music.Instruments;

/// <summary>Something that sounds a note into a stereo pair of buffers.</summary>
public abstract class Instrument
{
    /// <summary>
    /// Adds one note, starting at <paramref name="startFrame"/> and held for <paramref name="seconds"/>, at
    /// <paramref name="pitch"/> (a note number) and <paramref name="velocity"/> 0..1. It may ring on past its
    /// length; writes beyond the buffers are dropped.
    /// </summary>
    public abstract void Play(
        float[] left,
        float[] right,
        int startFrame,
        float seconds,
        double pitch,
        float velocity,
        SynthRandom random
    );

    protected const int Rate = SignalTools.SampleRate;
}
