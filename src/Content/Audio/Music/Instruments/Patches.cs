using Content.Audio.Synth;

namespace Content.Audio.Music.Instruments;

/// <summary>The house sounds the tunes are arranged for.</summary>
public static class Patches
{
    /// <summary>A soft, slow, wide pad of detuned saws under a closed filter.</summary>
    public static SynthVoice WarmPad(float cutoff = 900f) =>
        new()
        {
            Wave = Waveform.Saw,
            Unison = 4,
            Spread = 14f,
            SecondLevel = 0.5f,
            SecondWave = Waveform.Triangle,
            SecondInterval = 12.03f,
            Amp = new Adsr(0.6f, 1f, 0.8f, 1.2f),
            Cutoff = cutoff,
            Resonance = 0.15f,
            KeyTrack = 0.3f,
            WobbleHz = 0.15f,
            WobbleOctaves = 0.3f,
            Gain = 0.5f,
        };

    /// <summary>A bright, wide chord sound for big choruses.</summary>
    public static SynthVoice BrightPad() =>
        new()
        {
            Wave = Waveform.Saw,
            Unison = 5,
            Spread = 22f,
            Amp = new Adsr(0.05f, 0.6f, 0.75f, 0.6f),
            Cutoff = 2600f,
            Resonance = 0.1f,
            EnvelopeOctaves = 1f,
            FilterEnvelope = new Adsr(0.01f, 0.5f, 0.2f, 0.4f),
            Gain = 0.45f,
        };

    /// <summary>A round sine-and-triangle bass that sits under everything.</summary>
    public static SynthVoice SubBass() =>
        new()
        {
            Wave = Waveform.Triangle,
            SubLevel = 0.9f,
            Amp = new Adsr(0.004f, 0.3f, 0.85f, 0.06f),
            Cutoff = 400f,
            KeyTrack = 0.8f,
            Drive = 0.4f,
            Gain = 0.9f,
        };

    /// <summary>A punchy filtered saw bass with a snap on each note.</summary>
    public static SynthVoice SynthBass(float cutoff = 280f, float resonance = 0.45f) =>
        new()
        {
            Wave = Waveform.Saw,
            SecondLevel = 0.5f,
            SecondWave = Waveform.Square,
            SecondInterval = -12f,
            Amp = new Adsr(0.002f, 0.25f, 0.7f, 0.05f),
            Cutoff = cutoff,
            Resonance = resonance,
            KeyTrack = 0.6f,
            EnvelopeOctaves = 2.5f,
            FilterEnvelope = new Adsr(0.001f, 0.16f, 0.1f, 0.1f),
            SubLevel = 0.5f,
            Drive = 0.8f,
            Gain = 0.8f,
        };

    /// <summary>A bouncy, rubbery bass for funk: a narrow pulse with a quick filter pop.</summary>
    public static SynthVoice FunkBass() =>
        new()
        {
            Wave = Waveform.Square,
            PulseWidth = 0.3f,
            Amp = new Adsr(0.002f, 0.35f, 0.5f, 0.05f),
            Cutoff = 350f,
            Resonance = 0.35f,
            KeyTrack = 0.7f,
            EnvelopeOctaves = 2.8f,
            FilterEnvelope = new Adsr(0.001f, 0.12f, 0f, 0.08f),
            SubLevel = 0.6f,
            Drive = 0.5f,
            Gain = 0.85f,
        };

    /// <summary>A singing lead: two saws a hair apart, vibrato that grows in, a little bend into each note.</summary>
    public static SynthVoice Lead(float cutoff = 2200f) =>
        new()
        {
            Wave = Waveform.Saw,
            SecondLevel = 0.7f,
            SecondInterval = 0.1f,
            Amp = new Adsr(0.01f, 0.3f, 0.75f, 0.25f),
            Cutoff = cutoff,
            Resonance = 0.25f,
            KeyTrack = 0.5f,
            EnvelopeOctaves = 0.8f,
            FilterEnvelope = new Adsr(0.01f, 0.3f, 0.3f, 0.2f),
            VibratoDepth = 0.18f,
            Bend = -0.6f,
            BendTime = 0.06f,
            Gain = 0.55f,
        };

    /// <summary>A brassy lead for fanfares: slower filter swell, stronger bend.</summary>
    public static SynthVoice Brass() =>
        new()
        {
            Wave = Waveform.Saw,
            Unison = 3,
            Spread = 10f,
            Amp = new Adsr(0.04f, 0.3f, 0.8f, 0.3f),
            Cutoff = 900f,
            Resonance = 0.1f,
            KeyTrack = 0.6f,
            EnvelopeOctaves = 1.6f,
            FilterEnvelope = new Adsr(0.07f, 0.4f, 0.5f, 0.3f),
            VibratoDepth = 0.12f,
            Bend = -1f,
            BendTime = 0.08f,
            Gain = 0.55f,
        };

    /// <summary>A soft, hollow square lead, gentle enough for calm tunes.</summary>
    public static SynthVoice Flute() =>
        new()
        {
            Wave = Waveform.Triangle,
            SecondLevel = 0.25f,
            SecondWave = Waveform.Square,
            SecondInterval = 12f,
            NoiseLevel = 0.03f,
            Amp = new Adsr(0.06f, 0.2f, 0.85f, 0.3f),
            Cutoff = 2400f,
            KeyTrack = 0.5f,
            VibratoDepth = 0.15f,
            Gain = 0.7f,
        };

    /// <summary>A short bright pluck with echo in mind.</summary>
    public static SynthVoice Pluck(float cutoff = 700f) =>
        new()
        {
            Wave = Waveform.Saw,
            SecondLevel = 0.6f,
            SecondWave = Waveform.Square,
            SecondInterval = 0.07f,
            Amp = new Adsr(0.002f, 0.35f, 0f, 0.2f),
            Cutoff = cutoff,
            Resonance = 0.3f,
            KeyTrack = 0.6f,
            EnvelopeOctaves = 3f,
            FilterEnvelope = new Adsr(0.001f, 0.18f, 0f, 0.1f),
            Gain = 0.55f,
        };

    /// <summary>Short chord stabs with a snappy filter.</summary>
    public static SynthVoice Stab() =>
        new()
        {
            Wave = Waveform.Saw,
            Unison = 3,
            Spread = 16f,
            Amp = new Adsr(0.002f, 0.2f, 0.3f, 0.12f),
            Cutoff = 900f,
            Resonance = 0.3f,
            EnvelopeOctaves = 2f,
            FilterEnvelope = new Adsr(0.001f, 0.15f, 0f, 0.1f),
            Gain = 0.45f,
        };

    /// <summary>An electric piano by frequency modulation.</summary>
    public static FmKeys ElectricPiano() =>
        new()
        {
            Ratio = 1f,
            Index = 2f,
            IndexDecay = 0.5f,
            Tine = 0.1f,
        };

    /// <summary>Glassy bells for high figures.</summary>
    public static FmKeys Bells() =>
        new()
        {
            Ratio = 3.5f,
            Index = 1.6f,
            IndexDecay = 0.8f,
            Tine = 0f,
            Amp = new Adsr(0.002f, 1.8f, 0f, 0.8f),
            Tremolo = 0.1f,
            Gain = 0.6f,
        };

    /// <summary>An overdriven electric guitar, doubled left and right.</summary>
    public static PluckedString DriveGuitar() =>
        new()
        {
            Brightness = 0.8f,
            Sustain = 4f,
            Release = 0.05f,
            Drive = 6f,
            Tone = 3800f,
            Doubles = 2,
            Gain = 0.5f,
        };

    /// <summary>A clean, bright guitar for picked figures.</summary>
    public static PluckedString CleanGuitar() =>
        new()
        {
            Brightness = 0.55f,
            Sustain = 2.5f,
            Release = 0.12f,
            Tone = 5000f,
            Gain = 0.9f,
        };
}
