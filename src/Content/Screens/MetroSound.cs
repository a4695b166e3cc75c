using System;
using Content.Audio.Synth;
using Engine.Audio;

namespace Content.Screens;

/// <summary>A train pulling through a station: a low rumble that swells and fades, with the clack of rail joints.</summary>
public static class MetroSound
{
    private static SoundClip? _train;

    public static SoundClip Train => _train ??= Render();

    private static SoundClip Render()
    {
        const float Seconds = 2.4f;
        int frames = SignalTools.Frames(Seconds);
        var samples = new float[frames];
        var rumble = new NoiseSource(Waveform.BrownNoise, 71);
        var hiss = new NoiseSource(Waveform.PinkNoise, 72);
        var low = new StateVariableFilter(FilterMode.LowPass, SignalTools.SampleRate, 220f, 0.2f);
        var band = new StateVariableFilter(FilterMode.BandPass, SignalTools.SampleRate, 1400f, 0.3f);
        for (int i = 0; i < frames; i++)
        {
            float t = i / (float)SignalTools.SampleRate;
            // Swells in as the train arrives and dies away as it stops.
            float swell = MathF.Sin(MathF.PI * MathF.Min(1f, t / Seconds));
            float body = low.Process(rumble.Next()) * 1.6f;
            float air = band.Process(hiss.Next()) * 0.25f;
            // Rail joints: pairs of soft knocks, slowing down.
            float beat = t * (5f - 1.5f * t / Seconds);
            float phase = beat - MathF.Floor(beat);
            float clack = (phase < 0.04f || (phase > 0.16f && phase < 0.2f)) ? 0.5f * (1f - phase * 4f) : 0f;
            samples[i] = swell * (body + air) + swell * clack * low.Process(rumble.Next());
        }
        return ClipFinisher.OneShot("metro train", samples, -20f);
    }
}
