/*
 * Renders three 24-second stereo loops, each on the first read of its property. Every Make method
 * follows the same path: a LoopBuilder with its own fixed seed takes textures from Noise, Hum or
 * Murmur, then single Layer events, and Finish turns the sum into a clip. A texture callback runs
 * once for each side with its own random stream. Placement draws and the seeds inside Texture and
 * Event all come from the one bed.Random stream, so adding, removing or reordering a call changes
 * everything random after it in that bed.
 */
using System;
using Content.Audio.Ambience;
using Content.Audio.Effects;
using Content.Audio.Synth;
using Engine.Audio;

namespace Content.Audio;

/// <summary>
/// The looping backgrounds of the city's ambient zones: surf and gulls by the sea, birds and leaves in the park,
/// the hum and murmur of downtown. Each is a stereo loop rendered on first use.
/// </summary>
public static class AmbientBeds
{
    /// <summary>
    /// The event times below are laid out for this length: 12 bird slots of 2 s fill 24 s, and 7
    /// car slots of 3.4 s fill 23.8 s. Change them together.
    /// </summary>
    private const float LoopSeconds = 24f;
    private const int Rate = SignalTools.SampleRate;

    /// <summary>
    /// Lazy runs the factory once and hands the same clip to later readers; if the factory throws,
    /// the exception is kept and thrown again on each read.
    /// </summary>
    private static readonly Lazy<SoundClip> SeaBed = new(MakeSea);
    private static readonly Lazy<SoundClip> ParkBed = new(MakePark);
    private static readonly Lazy<SoundClip> DowntownBed = new(MakeDowntown);

    public static SoundClip Sea => SeaBed.Value;

    public static SoundClip Park => ParkBed.Value;

    public static SoundClip Downtown => DowntownBed.Value;

    private static SoundClip MakeSea()
    {
        var bed = new LoopBuilder(LoopSeconds, 501);
        // A slow wash of low noise under everything.
        bed.Texture((b, r) => Noise(b, r, Waveform.BrownNoise, FilterMode.LowPass, 350f, 0f), 0.5f);
        // Waves: every few seconds a swell of brighter noise that breaks and draws back.
        float[] waveStarts = { 0.5f, 5.2f, 10.4f, 14.8f, 19.6f };
        // A swell lasts 5.5 s, longer than the gaps between starts, so neighbours overlap. The one
        // at 19.6 s ends at 25.1 s, and Event wraps its last 1.1 s onto the start of the loop.
        foreach (float start in waveStarts)
        {
            float pan = bed.Random.Range(-0.5f, 0.5f);
            bed.Event(
                new Layer
                {
                    Wave = Waveform.PinkNoise,
                    Filter = FilterMode.LowPass,
                    Cutoff = new Envelope(0f, 0f, 300f, 1.6f, 2600f, 2.4f, 1400f, 5f, 350f),
                    Amp = new Envelope(-1.5f, 0f, 0f, 1.6f, 1f, 2.2f, 0.6f, 5.5f, 0f),
                },
                start,
                pan,
                0.9f
            );
        }
        // Gulls: a few falling, wavering calls far off.
        float[] gulls = { 2.8f, 3.3f, 11.9f, 17.2f, 17.6f, 18.1f };
        foreach (float at in gulls)
            bed.Event(Gull(bed.Random.Range(0.9f, 1.15f)), at, bed.Random.Range(-0.8f, 0.8f), 0.25f);
        // The gains above set the balance between layers; the level of the whole loop is asked for
        // here, as RMS in dB.
        return bed.Finish("Sea", -24f);
    }

    private static SoundClip MakePark()
    {
        var bed = new LoopBuilder(LoopSeconds, 502);
        bed.Texture((b, r) => Noise(b, r, Waveform.PinkNoise, FilterMode.LowPass, 500f, 0f), 0.25f);
        // Leaves: a high rustle that comes and goes with the breeze.
        bed.Texture(
            (b, r) => Noise(b, r, Waveform.PinkNoise, FilterMode.BandPass, 3500f, 0.7f, seconds: LoopSeconds),
            0.1f
        );
        for (int call = 0; call < 12; call++)
        {
            // The last slot opens at 22 s and its call may begin as late as 23.5 s, so some notes
            // can pass the end and wrap round.
            float at = call * 2f + bed.Random.Range(0f, 1.5f);
            float pan = bed.Random.Range(-0.9f, 0.9f);
            int notes = bed.Random.Range(2, 6);
            // Pan, pitch and style are drawn once per call, which keeps its notes together as one
            // bird.
            float hz = bed.Random.Range(2600f, 4800f);
            bool trill = bed.Random.Chance(0.4f);
            for (int n = 0; n < notes; n++)
            {
                float step = trill ? 0.07f : 0.16f;
                // Odd notes sit 8% higher, so a 3000 Hz call alternates with 3240 Hz. Notes are
                // shorter than their step (0.05 of 0.07 s, or 0.11 of 0.16 s), leaving a small gap
                // between them.
                bed.Event(Chirp(hz * (1f + 0.08f * (n % 2)), trill ? 0.05f : 0.11f), at + n * step, pan, 0.4f);
            }
        }
        return bed.Finish("Park", -26f);
    }

    private static SoundClip MakeDowntown()
    {
        var bed = new LoopBuilder(LoopSeconds, 503);
        bed.Texture((b, r) => Noise(b, r, Waveform.BrownNoise, FilterMode.LowPass, 220f, 0f), 0.7f);
        // Hum uses no randomness, so both sides come out equal; width 0 keeps only their mid
        // signal, which centres the drone.
        bed.Texture((b, r) => Hum(b), 0.12f, 0f);
        // Murmur: voices blurred into two vowel-like bands that rise and fall at the pace of speech.
        bed.Texture((b, r) => Murmur(b, r), 0.7f);
        for (int car = 0; car < 7; car++)
        {
            // Starts can fall as little as 1.9 s apart while a car lasts 3 s, so two may overlap.
            float at = car * 3.4f + bed.Random.Range(0f, 1.5f);
            bed.Event(PassingCar(bed.Random.Range(0.85f, 1.2f)), at, bed.Random.Range(-0.7f, 0.7f), 0.35f);
        }
        // The layer's own start stays 0, because Event renders that lead-in too and it would add
        // to the 15.3 s.
        bed.Event(Fx.Tone(Waveform.Saw, 66, 0f, 0.35f, 1200f, 1f, 1f), 15.3f, 0.6f, 0.02f);
        return bed.Finish("Downtown", -24f);
    }

    // Filtered noise whose loudness drifts slowly; drifts complete whole cycles in the loop.
    private static void Noise(
        float[] buffer,
        SynthRandom random,
        Waveform colour,
        FilterMode mode,
        float cutoff,
        float drift,
        float seconds = 0f
    )
    {
        var noise = new NoiseSource(colour, random.NextULong());
        var filter = new StateVariableFilter(mode, Rate, cutoff, 0.2f);
        float phase = random.NextFloat();
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = i / (float)Rate;
            float gust = 1f;
            // Without both values the level stays at 1; the check on seconds also keeps the
            // default of 0 out of the divisions below.
            if (drift > 0f && seconds > 0f)
            {
                // Three and seven whole cycles per loop make the gust in the overhang match the
                // gust at the start, where the two are cross-faded.
                float a = MathF.Sin(2f * MathF.PI * (3f * t / seconds + phase));
                float b = MathF.Sin(2f * MathF.PI * (7f * t / seconds + 2f * phase));
                // The weighted sines stay within -1 to 1, so gust runs from 1 - drift to 1: with a
                // drift of 0.7, from 0.3 to 1.
                gust = 1f - drift + drift * (0.5f + 0.5f * (0.6f * a + 0.4f * b));
            }
            buffer[i] = filter.Process(noise.Next()) * gust;
        }
    }

    // A low city drone: two filtered saws a fifth apart, with a slow beat.
    private static void Hum(float[] buffer)
    {
        // Both pitches complete whole cycles in 24 s (50 Hz gives 1200, 75.25 Hz gives 1806), so
        // the overhang meets the start in phase. The extra 0.25 Hz makes the beat: harmonics at
        // 150 and 150.5 Hz drift past each other every 2 s.
        var a = new Oscillator(Waveform.Saw);
        var b = new Oscillator(Waveform.Saw);
        var filter = new StateVariableFilter(FilterMode.LowPass, Rate, 180f, 0.1f);
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] = filter.Process(a.Next(50.0, Rate) + 0.6f * b.Next(75.25, Rate));
    }

    /// <summary>
    /// One noise feeds both bands and one level moves them together, so they swell as a single
    /// voice. Nothing here repeats with the loop; the seam relies on LoopBuilder's cross-fade.
    /// </summary>
    private static void Murmur(float[] buffer, SynthRandom random)
    {
        var noise = new NoiseSource(Waveform.PinkNoise, random.NextULong());
        var low = new StateVariableFilter(FilterMode.BandPass, Rate, 550f, 0.5f);
        var high = new StateVariableFilter(FilterMode.BandPass, Rate, 1600f, 0.5f);
        float syllable = 0f,
            target = 0f;
        int next = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            if (i >= next)
            {
                // About three in ten syllables drop to 0.1, a near pause that never falls silent.
                target = random.Chance(0.7f) ? random.Range(0.3f, 1f) : 0.1f;
                next = i + (int)(Rate * random.Range(0.12f, 0.3f));
            }
            // Glides towards the target to avoid clicks, covering about 63% of the gap in 667
            // samples. The factor is per sample, so its speed in seconds depends on Rate.
            syllable += (target - syllable) * 0.0015f;
            float n = noise.Next();
            buffer[i] = (low.Process(n) + 0.6f * high.Process(n)) * syllable;
        }
    }

    /// <summary>
    /// The filter band scales with the pitch, so a higher gull keeps the same tone colour.
    /// </summary>
    private static Layer Gull(float pitch) =>
        new()
        {
            Wave = Waveform.Saw,
            Pitch = new Envelope(1f, 0f, 1500f * pitch, 0.08f, 1750f * pitch, 0.45f, 950f * pitch),
            Amp = new Envelope(0f, 0f, 0f, 0.04f, 1f, 0.3f, 0.7f, 0.5f, 0f),
            Filter = FilterMode.BandPass,
            Cutoff = Envelope.Flat(1800f * pitch),
            Resonance = 0.4f,
            VibratoHz = 22f,
            VibratoDepth = 0.6f,
        };

    /// <summary>
    /// Every time point scales with length. At 3000 Hz and 0.05 s the note rises from 2400 to 3750
    /// Hz by 0.02 s, then falls to 3000 Hz.
    /// </summary>
    private static Layer Chirp(float hz, float length) =>
        new()
        {
            Wave = Waveform.Sine,
            Pitch = new Envelope(2f, 0f, hz * 0.8f, length * 0.4f, hz * 1.25f, length, hz),
            Amp = new Envelope(0f, 0f, 0f, length * 0.2f, 1f, length, 0f),
        };

    /// <summary>
    /// Loudness and brightness peak at 1.3 s, inside the quick pitch drop from 1.2 to 1.5 s that
    /// suggests the car going by. It is therefore loudest 1.3 s after the time given to Event.
    /// </summary>
    private static Layer PassingCar(float pitch) =>
        new()
        {
            Wave = Waveform.Saw,
            Pitch = new Envelope(0f, 0f, 110f * pitch, 1.2f, 104f * pitch, 1.5f, 86f * pitch, 3f, 82f * pitch),
            Amp = new Envelope(0f, 0f, 0f, 1.3f, 1f, 3f, 0f),
            Filter = FilterMode.LowPass,
            Cutoff = new Envelope(0f, 0f, 300f, 1.3f, 900f, 3f, 300f),
            Resonance = 0.1f,
            Drive = 0.5f,
        };
}
