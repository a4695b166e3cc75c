/*
 * Sums octaves of Perlin noise, raising the frequency by the lacunarity at each step. Each
 * octave's contribution is scaled by a running weight built from the earlier ones, so weak areas
 * stay smooth while strong ones gain detail.
 */
using System;

namespace Game.Camera.Effects;

/// <summary>A hybrid multifractal over gradient noise: octaves of one weight, each at a higher frequency.</summary>
public sealed class FractalNoise
{
    private readonly float[] m_Exponent;
    private readonly int m_IntOctaves;
    private readonly float m_Lacunarity;
    private readonly Perlin m_Noise;
    private readonly float m_Octaves;

    public FractalNoise(float inH, float inLacunarity, float inOctaves, Perlin? noise = null)
    {
        m_Lacunarity = inLacunarity;
        m_Octaves = inOctaves;
        m_IntOctaves = (int)inOctaves;
        // One slot more than the whole octaves, for the fractional one: 2.5 octaves give three
        // slots.
        m_Exponent = new float[m_IntOctaves + 1];
        // Every octave gets the same weight.
        float w = MathF.Pow(inLacunarity, -inH);
        for (int i = 0; i <= m_IntOctaves; i++)
            m_Exponent[i] = w;
        m_Noise = noise ?? new Perlin();
    }

    public float HybridMultifractal(float x, float y, float offset)
    {
        float result = (m_Noise.Noise(x, y) + offset) * m_Exponent[0];
        float weight = result;
        x *= m_Lacunarity;
        y *= m_Lacunarity;
        int i;
        for (i = 1; i < m_IntOctaves; i++)
        {
            // Capped at 1 so that a strong octave can't amplify the next.
            if (weight > 1f)
                weight = 1f;
            float signal = (m_Noise.Noise(x, y) + offset) * m_Exponent[i];
            result += weight * signal;
            weight *= signal;
            x *= m_Lacunarity;
            y *= m_Lacunarity;
        }
        // With 2.5 octaves the loop ends after the second, and this adds a third at half strength.
        float remainder = m_Octaves - m_IntOctaves;
        result += remainder * m_Noise.Noise(x, y) * m_Exponent[m_IntOctaves];
        return result;
    }
}
