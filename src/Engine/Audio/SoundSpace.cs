using System;
using Engine.Maths;

namespace Engine.Audio;

/// <summary>The mixer's laws: stereo pan, balance and fade over distance.</summary>
public static class SoundSpace
{
    /// <summary>
    /// Constant-power pan of a mono sound: pan -1 is hard left, 0 centre (each side 3 dB down), +1 hard right; the
    /// power of the two sides adds up to 1 everywhere, so a sound moving across keeps its loudness.
    /// </summary>
    public static void PanGains(float pan, out float left, out float right)
    {
        float angle = (Mathx.Clamp(pan, -1f, 1f) + 1f) * (MathF.PI / 4f);
        left = MathF.Cos(angle);
        right = MathF.Sin(angle);
        // Exact silence at the hard sides.
        if (pan <= -1f)
            right = 0f;
        if (pan >= 1f)
            left = 0f;
    }

    /// <summary>Balance of a stereo sound: the far side fades, the near side stays at full.</summary>
    public static void BalanceGains(float pan, out float left, out float right)
    {
        pan = Mathx.Clamp(pan, -1f, 1f);
        left = pan > 0f ? 1f - pan : 1f;
        right = pan < 0f ? 1f + pan : 1f;
    }

    /// <summary>Gain of a sound at a distance: 1 up to the near distance, 0 from the far distance on.</summary>
    public static float DistanceGain(Falloff falloff, float distance, float near, float far, Curve? curve = null)
    {
        near = MathF.Max(near, 1e-3f);
        far = MathF.Max(far, near);
        if (falloff == Falloff.Custom)
            return curve == null ? 1f : Mathx.Clamp01(curve.Evaluate(far > 0f ? distance / far : 0f));
        if (distance <= near)
            return 1f;
        if (distance >= far)
            return 0f;
        float t = (distance - near) / (far - near);
        return falloff == Falloff.Linear ? 1f - t : near / distance * (1f - t * t);
    }
}
