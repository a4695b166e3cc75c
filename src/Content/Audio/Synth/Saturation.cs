using System;

namespace Content.Audio.Synth;

/// <summary>Warmth and distortion: smooth curves that round peaks off instead of cutting them flat.</summary>
public static class Saturation
{
    /// <summary>
    /// Drives <paramref name="x"/> into a hyperbolic tangent. Drive 0 passes it unchanged; the output is scaled
    /// so that a full-scale input still leaves at about full scale.
    /// </summary>
    public static float Drive(float x, float drive)
    {
        if (drive <= 0f)
            return x;
        float g = 1f + drive;
        return MathF.Tanh(x * g) / MathF.Tanh(g);
    }

    /// <summary>Cubic soft clip: linear near zero, flat beyond plus or minus 1.5.</summary>
    public static float Soft(float x)
    {
        if (x > 1.5f)
            return 1f;
        if (x < -1.5f)
            return -1f;
        return x - x * x * x * (4f / 27f);
    }

    /// <summary>Drives a whole buffer in place.</summary>
    public static void Drive(Span<float> samples, float drive)
    {
        if (drive <= 0f)
            return;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Drive(samples[i], drive);
    }
}
