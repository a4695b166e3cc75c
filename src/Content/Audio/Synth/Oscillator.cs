using System;

namespace Content.Audio.Synth;

/// <summary>
/// A pitched oscillator. Saw and square have their jumps smoothed by a two-sample polynomial step, and the triangle
/// is the integral of that square, so high notes do not fold back as inharmonic whistles.
/// </summary>
public struct Oscillator
{
    private double _phase;
    private float _integrator;

    public Oscillator(Waveform wave, double phase = 0)
    {
        Wave = wave;
        _phase = phase - Math.Floor(phase);
        _integrator = 0f;
        PulseWidth = 0.5f;
    }

    public Waveform Wave { get; }

    /// <summary>Fraction of the cycle the square spends high, 0.05..0.95.</summary>
    public float PulseWidth { get; set; }

    /// <summary>Position in the cycle, 0..1.</summary>
    public readonly double Phase => _phase;

    /// <summary>The next sample at <paramref name="frequency"/> Hz, advancing by one sample.</summary>
    public float Next(double frequency, int sampleRate, double phaseOffset = 0)
    {
        double dt = Math.Clamp(frequency / sampleRate, 0.0, 0.49);
        double p = _phase + phaseOffset;
        p -= Math.Floor(p);
        float value = Wave switch
        {
            Waveform.Sine => MathF.Sin((float)(p * 2 * Math.PI)),
            Waveform.Saw => (float)(2 * p - 1 - Blep(p, dt)),
            Waveform.Square => Square(p, dt),
            Waveform.Triangle => Triangle(p, dt),
            _ => 0f,
        };
        _phase += dt;
        if (_phase >= 1)
            _phase -= 1;
        return value;
    }

    private float Square(double p, double dt)
    {
        double width = Math.Clamp(PulseWidth, 0.05f, 0.95f);
        double v = p < width ? 1 : -1;
        v += Blep(p, dt);
        double q = p - width;
        if (q < 0)
            q += 1;
        v -= Blep(q, dt);
        return (float)v;
    }

    private float Triangle(double p, double dt)
    {
        // A leaky integral of the smoothed square; the leak keeps it centred after a change of pitch.
        float sq = Square(p, dt);
        _integrator = _integrator * 0.9995f + sq * (float)(4 * dt);
        return _integrator;
    }

    // The correction that turns a hard unit jump at phase 0 into a smooth one over a sample either side.
    private static double Blep(double p, double dt)
    {
        if (dt <= 0)
            return 0;
        if (p < dt)
        {
            double t = p / dt;
            return t + t - t * t - 1;
        }
        if (p > 1 - dt)
        {
            double t = (p - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
