using System;

namespace Engine.Maths;

/// <summary>
/// A small, fast, seedable random source (xorshift128+). The engine keeps one shared instance that a run can reseed,
/// so the same seed and input give the same run.
/// </summary>
public sealed class RandomSource
{
    private ulong _s0;
    private ulong _s1;

    public RandomSource(int seed) => Reseed(seed);

    /// <summary>The shared source that game code draws from.</summary>
    public static RandomSource Shared { get; set; } = new(12345);

    public void Reseed(int seed)
    {
        ulong z = (ulong)(uint)seed + 0x9E3779B97F4A7C15UL;
        _s0 = SplitMix(ref z);
        _s1 = SplitMix(ref z);
        if (_s0 == 0 && _s1 == 0)
            _s1 = 1;
    }

    private static ulong SplitMix(ref ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        ulong r = z;
        r = (r ^ (r >> 30)) * 0xBF58476D1CE4E5B9UL;
        r = (r ^ (r >> 27)) * 0x94D049BB133111EBUL;
        return r ^ (r >> 31);
    }

    public ulong NextULong()
    {
        ulong s1 = _s0;
        ulong s0 = _s1;
        _s0 = s0;
        s1 ^= s1 << 23;
        _s1 = s1 ^ s0 ^ (s1 >> 17) ^ (s0 >> 26);
        return _s1 + s0;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Value() => (NextULong() >> 40) * (1f / (1 << 24));

    /// <summary>Uniform in [min, max] for floats.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Uniform integer in [min, max) (max excluded); min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        return min + (int)(NextULong() % (ulong)(max - min));
    }

    public bool Chance(float p) => Value() < p;

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared <= 1f)
                return v;
        }
    }

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared <= 1f)
                return v;
        }
    }

    public Vector3 OnUnitSphere()
    {
        Vector3 v = InsideUnitSphere();
        return v.LengthSquared < 1e-8f ? Vector3.Up : v.Normalized;
    }

    public Quaternion Rotation() => Quaternion.Euler(Range(0f, 360f), Range(0f, 360f), Range(0f, 360f));
}
