/*
 * Produces smooth noise by blending the gradients at the four corners of a grid cell. The
 * constructor draws random gradients, shuffles the permutation p and extends the tables past B;
 * Noise then hashes each corner through p to find its gradient. The result repeats every 256 units
 * on each axis and is zero at whole coordinates.
 */
using System;
using Engine.Maths;

namespace Game.Camera.Effects;

/// <summary>Two-dimensional gradient noise over random tables drawn from the shared source, so that a seeded run shakes alike.</summary>
public sealed class Perlin
{
    private const int B = 256;
    private const int BM = 255;
    private const int N = 4096;

    private readonly int[] p = new int[B + B + 2];
    private readonly float[] g1 = new float[B + B + 2];
    private readonly float[,] g2 = new float[B + B + 2, 2];
    private readonly float[,] g3 = new float[B + B + 2, 3];

    public Perlin()
    {
        // The tables depend on the shared source's state at construction, and every later draw
        // from rnd, those for g1 and g3 included, affects the shuffle.
        var rnd = new Random((int)RandomSource.Shared.NextULong());
        for (int i = 0; i < B; i++)
        {
            p[i] = i;
            // Gives values from -1 up to 255/256.
            g1[i] = (rnd.Next(B + B) - B) / (float)B;
            for (int j = 0; j < 2; j++)
                g2[i, j] = (rnd.Next(B + B) - B) / (float)B;
            Normalize2(i);
            for (int j = 0; j < 3; j++)
                g3[i, j] = (rnd.Next(B + B) - B) / (float)B;
            Normalize3(i);
        }
        for (int i = B - 1; i > 0; i--)
        {
            // Swapping keeps p a permutation of 0 to 255.
            int j = rnd.Next(B);
            (p[i], p[j]) = (p[j], p[i]);
        }
        // Must run upwards: the last two steps read entries 256 and 257, which the first two steps
        // wrote.
        for (int i = 0; i < B + 2; i++)
        {
            p[B + i] = p[i];
            g1[B + i] = g1[i];
            for (int j = 0; j < 2; j++)
                g2[B + i, j] = g2[i, j];
            for (int j = 0; j < 3; j++)
                g3[B + i, j] = g3[i, j];
        }
    }

    private static float SCurve(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float t, float a, float b) => a + t * (b - a);

    private static void Setup(float v, out int b0, out int b1, out float r0, out float r1)
    {
        // Adding N keeps t positive for inputs above -4096, so the cast rounds down. For -0.25, t
        // is 4095.75, giving cells 255 and 0 with offsets 0.75 and -0.25.
        float t = v + N;
        b0 = (int)t & BM;
        b1 = (b0 + 1) & BM;
        r0 = t - (int)t;
        r1 = r0 - 1f;
    }

    private float At2(int q, float rx, float ry) => rx * g2[q, 0] + ry * g2[q, 1];

    public float Noise(float x, float y)
    {
        Setup(x, out int bx0, out int bx1, out float rx0, out float rx1);
        Setup(y, out int by0, out int by1, out float ry0, out float ry1);
        int i = p[bx0];
        int j = p[bx1];
        // The sum reaches at most 510, which the extended table covers without another mask.
        int b00 = p[i + by0];
        int b10 = p[j + by0];
        int b01 = p[i + by1];
        int b11 = p[j + by1];
        float sx = SCurve(rx0);
        float sy = SCurve(ry0);
        float a = Lerp(sx, At2(b00, rx0, ry0), At2(b10, rx1, ry0));
        float b = Lerp(sx, At2(b01, rx0, ry1), At2(b11, rx1, ry1));
        return Lerp(sy, a, b);
    }

    private void Normalize2(int i)
    {
        float s = MathF.Sqrt(g2[i, 0] * g2[i, 0] + g2[i, 1] * g2[i, 1]);
        // A zero vector has no direction and stays as it is, avoiding a division by zero.
        if (s <= 0f)
            return;
        g2[i, 0] /= s;
        g2[i, 1] /= s;
    }

    private void Normalize3(int i)
    {
        float s = MathF.Sqrt(g3[i, 0] * g3[i, 0] + g3[i, 1] * g3[i, 1] + g3[i, 2] * g3[i, 2]);
        if (s <= 0f)
            return;
        g3[i, 0] /= s;
        g3[i, 1] /= s;
        g3[i, 2] /= s;
    }
}
