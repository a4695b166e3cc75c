namespace Content.Audio.Synth;

/// <summary>Seeded noise in three colours: white (flat), pink (-3 dB an octave) and brown (-6 dB an octave).</summary>
public struct NoiseSource
{
    private SynthRandom _random;
    private float _b0,
        _b1,
        _b2,
        _brown;

    public NoiseSource(Waveform colour, ulong seed)
    {
        Colour = colour;
        _random = new SynthRandom(seed);
        _b0 = _b1 = _b2 = _brown = 0f;
    }

    public Waveform Colour { get; }

    public float Next()
    {
        float white = _random.NextSigned();
        switch (Colour)
        {
            case Waveform.PinkNoise:
                // Three leaky integrators at spread corners sum to a close fit of the pink slope.
                _b0 = 0.99765f * _b0 + white * 0.0990460f;
                _b1 = 0.96300f * _b1 + white * 0.2965164f;
                _b2 = 0.57000f * _b2 + white * 1.0526913f;
                return (_b0 + _b1 + _b2 + white * 0.1848f) * 0.25f;
            case Waveform.BrownNoise:
                _brown = (_brown + white * 0.02f) * 0.998f;
                return _brown * 3.5f;
            default:
                return white;
        }
    }
}
