using Content.Audio.Synth;

namespace Content.Audio.Effects;

/// <summary>The stock layers that effects are built from, so that each effect reads as a short list.</summary>
public static class Fx
{
    /// <summary>A falling sine: the body of a blow, a landing or a boom.</summary>
    public static Layer Thump(float fromHz, float toHz, float decay, float gain = 1f, float start = 0f) =>
        new()
        {
            Wave = Waveform.Sine,
            Start = start,
            Pitch = Envelope.Glide(fromHz, toHz, decay * 0.6f, 4f),
            Amp = Envelope.Hit(0.002f, decay, 4f),
            Drive = 0.6f,
            Gain = gain,
        };

    /// <summary>Filtered noise that dies away: scuffs, cracks, crunches, rumbles.</summary>
    public static Layer Burst(
        Waveform colour,
        FilterMode mode,
        float fromHz,
        float toHz,
        float decay,
        float gain = 1f,
        float start = 0f,
        float drive = 0f
    ) =>
        new()
        {
            Wave = colour,
            Start = start,
            Filter = mode,
            Cutoff = Envelope.Glide(fromHz, toHz, decay, 2f),
            Resonance = 0.2f,
            Amp = Envelope.Hit(0.001f, decay, 4f),
            Drive = drive,
            Gain = gain,
        };

    /// <summary>Inharmonic frequency modulation that rings and fades: struck metal.</summary>
    public static Layer Clank(float hz, float ratio, float decay, float gain = 1f, float start = 0f) =>
        new()
        {
            Wave = Waveform.Sine,
            Start = start,
            Pitch = Envelope.Flat(hz),
            FmRatio = ratio,
            FmIndex = Envelope.Hit(0.001f, decay * 0.7f, 3f).Scaled(6f),
            Amp = Envelope.Hit(0.001f, decay, 5f),
            Filter = FilterMode.LowPass,
            Cutoff = Envelope.Flat(7000f),
            Gain = gain,
        };

    /// <summary>A bell-like tone at a note: rewards and chimes.</summary>
    public static Layer Bell(double midi, float start, float decay = 0.6f, float gain = 1f) =>
        new()
        {
            Wave = Waveform.Sine,
            Start = start,
            Pitch = Envelope.Flat((float)SignalTools.MidiToHz(midi)),
            FmRatio = 2f,
            FmIndex = Envelope.Hit(0.002f, decay * 0.5f, 3f).Scaled(1.8f),
            Amp = Envelope.Hit(0.003f, decay, 4f),
            Gain = gain,
        };

    /// <summary>Band-passed noise sweeping through the air: throws, ropes, kicks.</summary>
    public static Layer Whoosh(float fromHz, float toHz, float length, float gain = 1f, float start = 0f) =>
        new()
        {
            Wave = Waveform.WhiteNoise,
            Start = start,
            Filter = FilterMode.BandPass,
            Cutoff = Envelope.Glide(fromHz, toHz, length, 1.5f),
            Resonance = 0.55f,
            Amp = new Envelope(0f, 0f, 0f, length * 0.6f, 1f, length, 0f),
            Gain = gain,
        };

    /// <summary>A held, filtered tone at a note: horns, sirens, sad stings.</summary>
    public static Layer Tone(
        Waveform wave,
        double midi,
        float start,
        float length,
        float cutoff,
        float gain = 1f,
        float drive = 0f
    ) =>
        new()
        {
            Wave = wave,
            Start = start,
            Pitch = Envelope.Flat((float)SignalTools.MidiToHz(midi)),
            Amp = Envelope.Swell(0.015f, length - 0.1f, 0.085f),
            Filter = FilterMode.LowPass,
            Cutoff = Envelope.Flat(cutoff),
            Resonance = 0.15f,
            VibratoHz = 5f,
            VibratoDepth = 0.05f,
            Drive = drive,
            Gain = gain,
        };
}
