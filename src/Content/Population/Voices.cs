/*
 * Synthesises the calls people make and keeps the finished clips for reuse. For turns a person's
 * kind into a high or low voice and one of three timbres, then asks for four phrases; Clip looks
 * each up in a shared cache and, on a miss, picks its syllables and has Render produce the
 * samples. Render drives a saw wave with a little noise through two moving band-pass filters, and
 * ClipFinisher makes the result a clip.
 */
using System;
using System.Collections.Generic;
using Content.Audio.Synth;
using Engine.Audio;
using Engine.Maths;
using Game.Population.Voice;

namespace Content.Population;

/// <summary>
/// Short wordless calls people make: a friendly hello, a sharp "hey!" at trouble, a shout as they strike and a
/// scream as they run. Each is a voiced buzz shaped by two moving formants, pitched for a low or a high voice.
/// </summary>
public static class Voices
{
    /// <summary>One vowel of a call: its length, pitch glide in hertz and the two formants it moves between.</summary>
    private readonly record struct Syllable(
        float Seconds,
        float Pitch0,
        float Pitch1,
        float F1a,
        float F1b,
        float F2a,
        float F2b,
        float Level
    );

    /// <summary>
    /// Keyed by all that shapes the sound, so kinds with the same voice share clips: four calls,
    /// two registers and three timbres make 24 at most.
    /// </summary>
    private static readonly Dictionary<(TalkingObject.PhraseType, bool, int), SoundClip> Made = new();

    public static TalkingObject.Phrase[] For(PersonKind kind)
    {
        bool high = kind.Look.Feminine;
        // Taken from the name alone, so a kind gets the same timbre each time it is asked for.
        int timbre = (int)(TextHash.Of(kind.Name) % 3);
        return new[]
        {
            Phrase(TalkingObject.PhraseType.Greeting, high, timbre, 0.35f),
            Phrase(TalkingObject.PhraseType.Alarm, high, timbre, 0.5f),
            Phrase(TalkingObject.PhraseType.Attack, high, timbre, 0.4f),
            Phrase(TalkingObject.PhraseType.RunOut, high, timbre, 0.8f),
        };
    }

    private static TalkingObject.Phrase Phrase(TalkingObject.PhraseType type, bool high, int timbre, float chance) =>
        new()
        {
            Type = type,
            Clips = new SoundClip?[] { Clip(type, high, timbre) },
            ChanceToProc = chance,
        };

    private static SoundClip Clip(TalkingObject.PhraseType type, bool high, int timbre)
    {
        if (Made.TryGetValue((type, high, timbre), out SoundClip? clip))
            return clip;
        // Timbre shifts the base pitch by 6% either way: a low voice gets about 111, 118 or 125
        // Hz, a high one about 202, 215 or 228.
        float p = (high ? 215f : 118f) * (1f + 0.06f * (timbre - 1));
        // The last arm takes RunOut and any type not named here, but only RunOut also gets the
        // tremble below.
        Syllable[] call = type switch
        {
            TalkingObject.PhraseType.Greeting => new Syllable[]
            {
                new(0.16f, p * 1.05f, p * 1.2f, 480f, 560f, 1850f, 1750f, 0.8f),
                new(0.3f, p * 1.2f, p * 0.95f, 560f, 420f, 1100f, 850f, 1f),
            },
            TalkingObject.PhraseType.Alarm => new Syllable[]
            {
                new(0.32f, p * 1.15f, p * 1.45f, 520f, 620f, 1900f, 2100f, 1f),
            },
            TalkingObject.PhraseType.Attack => new Syllable[]
            {
                new(0.24f, p * 1.1f, p * 0.85f, 750f, 680f, 1250f, 1150f, 1f),
            },
            _ => new Syllable[] { new(0.75f, p * 2.2f, p * 1.9f, 850f, 780f, 1350f, 1250f, 1f) },
        };
        clip = ClipFinisher.OneShot(
            "Voice" + type + (high ? "High" : "Low") + timbre,
            Render(call, type == TalkingObject.PhraseType.RunOut),
            -18f
        );
        Made[(type, high, timbre)] = clip;
        return clip;
    }

    private static float[] Render(Syllable[] call, bool tremble)
    {
        int rate = SignalTools.SampleRate;
        int gap = SignalTools.Frames(0.03f);
        // Writing starts at sample 0, so the extra gap becomes tail: a greeting is 0.16 + 0.03 +
        // 0.3 s of sound, then 0.06 s of silence.
        int total = gap;
        foreach (Syllable s in call)
            total += SignalTools.Frames(s.Seconds) + gap;
        var output = new float[total];
        var glottis = new Oscillator(Waveform.Saw);
        var breath = new NoiseSource(Waveform.PinkNoise, 91);
        int at = 0;
        foreach (Syllable s in call)
        {
            int n = SignalTools.Frames(s.Seconds);
            // New filters for each syllable start on its own formants, while the oscillator and
            // noise run on through the whole call.
            var f1 = new StateVariableFilter(FilterMode.BandPass, rate, s.F1a, 0.85f);
            var f2 = new StateVariableFilter(FilterMode.BandPass, rate, s.F2a, 0.88f);
            for (int i = 0; i < n; i++)
            {
                float t = i / (float)n;
                // A scream wavers by 3.5% at 6.5 Hz, other calls by a faint 0.6% at 5 Hz.
                float vibrato = tremble
                    ? 1f + 0.035f * MathF.Sin(i * 2f * MathF.PI * 6.5f / rate)
                    : 1f + 0.006f * MathF.Sin(i * 2f * MathF.PI * 5f / rate);
                float pitch = (s.Pitch0 + (s.Pitch1 - s.Pitch0) * t) * vibrato;
                f1.SetCutoff(s.F1a + (s.F1b - s.F1a) * t);
                f2.SetCutoff(s.F2a + (s.F2b - s.F2a) * t);
                float source = glottis.Next(pitch, rate) + 0.12f * breath.Next();
                float voiced = f1.Process(source) + 0.6f * f2.Process(source);
                // Quick onset, a held middle and a falling tail, like a spoken vowel.
                float env = MathF.Min(1f, t / 0.08f) * (t > 0.7f ? 1f - (t - 0.7f) / 0.3f : 1f);
                // The envelope starts at zero and sinks back towards it, passing 0.5 at t = 0.85,
                // so a syllable meets the silent gap without a click.
                output[at + i] += voiced * env * s.Level;
            }
            at += n + gap;
        }
        return output;
    }
}
