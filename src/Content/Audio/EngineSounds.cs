using System;
using System.Collections.Generic;
using Content.Audio.Engines;
using Content.Audio.Synth;
using Engine.Audio;

namespace Content.Audio;

/// <summary>
/// Looping engine tones, one per kind, made at a reference speed. The game plays the loop on a source and sets its
/// pitch from the engine speed (<see cref="PitchFor"/>): each loop holds a whole number of firing cycles, so it
/// runs round without a seam at any pitch.
/// </summary>
public static class EngineSounds
{
    private const int Rate = SignalTools.SampleRate;
    private const float LoopSeconds = 2f;

    private static readonly Dictionary<EngineKind, Lazy<SoundClip>> Loops = Build();

    /// <summary>The looping tone for an engine kind.</summary>
    public static SoundClip Loop(EngineKind kind) => Loops[kind].Value;

    /// <summary>Engine speed, revolutions a minute, at which a loop plays at pitch 1.</summary>
    public static float ReferenceRpm(EngineKind kind) => kind == EngineKind.Helicopter ? 360f : 2000f;

    /// <summary>The source pitch for an engine speed, kept to a range that still sounds like an engine.</summary>
    public static float PitchFor(EngineKind kind, float rpm) =>
        Math.Clamp((float.IsFinite(rpm) ? rpm : 0f) / ReferenceRpm(kind), 0.35f, 3.5f);

    private static Dictionary<EngineKind, Lazy<SoundClip>> Build()
    {
        var loops = new Dictionary<EngineKind, Lazy<SoundClip>>();
        foreach (EngineKind kind in Enum.GetValues<EngineKind>())
            loops.Add(kind, new Lazy<SoundClip>(() => Make(kind)));
        return loops;
    }

    private static SoundClip Make(EngineKind kind) =>
        kind switch
        {
            // Firing rate at the reference speed: cylinders / 2 per revolution for a four-stroke.
            EngineKind.Car => Combustion("Engine Car", 2000f / 60f * 2f, 700f, 0.6f, 0.25f, 1),
            EngineKind.Sports => Combustion("Engine Sports", 2000f / 60f * 3f, 1400f, 1.4f, 0.2f, 2),
            EngineKind.Heavy => Combustion("Engine Heavy", 2000f / 60f * 3f, 420f, 1.0f, 0.35f, 3),
            EngineKind.Motorbike => Combustion("Engine Motorbike", 2000f / 60f, 1100f, 1.8f, 0.3f, 4),
            _ => Rotor("Engine Helicopter"),
        };

    // A combustion engine: a pulse a firing, with the half-rate rumble of uneven cylinders, exhaust noise that
    // puffs with each firing, through a low-pass body.
    private static SoundClip Combustion(string name, float firingHz, float cutoff, float drive, float noise, ulong seed)
    {
        int frames = SignalTools.Frames(LoopSeconds);
        // Round the firing rate so that the loop holds whole cycles of the half rate too.
        double half = Math.Round(firingHz / 2f * LoopSeconds) / LoopSeconds;
        double firing = half * 2;
        var samples = new float[frames];
        var body = new StateVariableFilter(FilterMode.LowPass, Rate, cutoff, 0.3f);
        var puffFilter = new StateVariableFilter(FilterMode.BandPass, Rate, cutoff * 1.8f, 0.3f);
        var hiss = new NoiseSource(Waveform.WhiteNoise, seed);
        var pulse = new Oscillator(Waveform.Saw);
        var rumble = new Oscillator(Waveform.Sine);
        var overtone = new Oscillator(Waveform.Square);
        // Run a lap first so the filters enter the kept lap settled.
        for (int lap = 0; lap < 2; lap++)
        {
            for (int i = 0; i < frames; i++)
            {
                double phase = i * firing / Rate % 1.0;
                float puff = Pulse(phase, 6f);
                float s = -pulse.Next(firing, Rate) * 0.6f;
                s += 0.5f * rumble.Next(half, Rate);
                s += 0.15f * overtone.Next(firing * 2, Rate);
                s += noise * puffFilter.Process(hiss.Next()) * puff * 3f;
                s = Saturation.Drive(body.Process(s) * (0.6f + 0.4f * puff), drive);
                samples[i] = s;
            }
        }
        return ClipFinisher.Loop(name, samples, samples, frames, -16f);
    }

    // Rises over the first few hundredths of a cycle, then dies away: a puff without a click.
    private static float Pulse(double phase, float decay)
    {
        const double rise = 0.04;
        return phase < rise ? (float)(phase / rise) : MathF.Exp(-(float)(phase - rise) * decay);
    }

    // A rotor: a thump of air at each blade pass over the whine of a turbine.
    private static SoundClip Rotor(string name)
    {
        int frames = SignalTools.Frames(LoopSeconds);
        const double bladeHz = 12.0; // four blades at 180 rpm: whole cycles in the loop
        var samples = new float[frames];
        var air = new NoiseSource(Waveform.PinkNoise, 9);
        var chop = new StateVariableFilter(FilterMode.LowPass, Rate, 500f, 0.2f);
        var whine = new Oscillator(Waveform.Sine);
        var thump = new Oscillator(Waveform.Sine);
        for (int lap = 0; lap < 2; lap++)
        {
            for (int i = 0; i < frames; i++)
            {
                double phase = i * bladeHz / Rate % 1.0;
                float beat = Pulse(phase, 9f);
                float s = chop.Process(air.Next()) * beat * 2.5f;
                s += 0.6f * thump.Next(bladeHz * 4, Rate) * beat;
                s += 0.05f * whine.Next(2200.0, Rate);
                samples[i] = s;
            }
        }
        return ClipFinisher.Loop(name, samples, samples, frames, -17f);
    }
}
