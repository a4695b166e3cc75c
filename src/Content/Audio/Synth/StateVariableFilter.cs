using System;

namespace Content.Audio.Synth;

/// <summary>
/// A two-pole state-variable filter in trapezoidal form: low, high and band pass from one structure, stable at any
/// cutoff below the Nyquist frequency and with any resonance, so its cutoff can sweep per sample. The band pass
/// peaks at unity, growing narrower (not louder) as the resonance rises.
/// </summary>
public struct StateVariableFilter
{
    private float _ic1,
        _ic2;
    private float _g,
        _k,
        _a1,
        _a2,
        _a3;
    private float _lastCutoff;
    private readonly int _sampleRate;

    public StateVariableFilter(FilterMode mode, int sampleRate, float cutoff, float resonance = 0f)
    {
        Mode = mode;
        _sampleRate = sampleRate;
        _ic1 = _ic2 = 0f;
        _g = _k = _a1 = _a2 = _a3 = 0f;
        _lastCutoff = -1f;
        Resonance = resonance;
        SetCutoff(cutoff);
    }

    public FilterMode Mode { get; }

    /// <summary>0 (gentle, Q about 0.5) to 1 (rings close to self-oscillation).</summary>
    public float Resonance { get; private set; }

    public void SetCutoff(float hz)
    {
        hz = Math.Clamp(hz, 10f, _sampleRate * 0.45f);
        if (hz == _lastCutoff)
            return;
        _lastCutoff = hz;
        _g = MathF.Tan(MathF.PI * hz / _sampleRate);
        _k = 2f - 1.96f * Math.Clamp(Resonance, 0f, 1f);
        _a1 = 1f / (1f + _g * (_g + _k));
        _a2 = _g * _a1;
        _a3 = _g * _a2;
    }

    public float Process(float input)
    {
        if (Mode == FilterMode.None)
            return input;
        float v3 = input - _ic2;
        float v1 = _a1 * _ic1 + _a2 * v3;
        float v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2f * v1 - _ic1;
        _ic2 = 2f * v2 - _ic2;
        return Mode switch
        {
            FilterMode.LowPass => v2,
            FilterMode.BandPass => _k * v1,
            _ => input - _k * v1 - v2,
        };
    }
}
