namespace Content.Audio.Synth;

/// <summary>
/// A small, fast random source for sound: the same seed gives the same stream on every machine, so every clip and
/// tune renders to the same samples each run.
/// </summary>
public struct SynthRandom
{
    private ulong _state;

    public SynthRandom(ulong seed) => _state = Mix(seed + 0x9E3779B97F4A7C15UL);

    /// <summary>A new stream, independent of this one, for a sub-part (a layer, an instrument, a bar).</summary>
    public SynthRandom Fork(ulong salt) => new(_state ^ Mix(salt * 0xD1B54A32D192ED03UL + 1));

    public ulong NextULong()
    {
        // xorshift64* keeps a full period and passes the tests that matter for noise and choices.
        ulong x = _state;
        x ^= x >> 12;
        x ^= x << 25;
        x ^= x >> 27;
        _state = x;
        return x * 0x2545F4914F6CDD1DUL;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextFloat() => (NextULong() >> 40) * (1f / (1 << 24));

    /// <summary>Uniform in [-1, 1).</summary>
    public float NextSigned() => NextFloat() * 2f - 1f;

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    /// <summary>Uniform integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)((NextULong() >> 33) % (ulong)(max - min));

    public bool Chance(float probability) => NextFloat() < probability;

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        z ^= z >> 31;
        return z == 0 ? 0x6A09E667F3BCC909UL : z;
    }
}
