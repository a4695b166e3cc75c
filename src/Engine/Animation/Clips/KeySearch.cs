using System;

namespace Engine.Animation.Clips;

/// <summary>Finds the pair of keys around a time, shared by every kind of track.</summary>
internal static class KeySearch
{
    /// <summary>The index of the last key at or before t (clamped), and the fraction toward the next key.</summary>
    public static int Find(float[] times, float t, Interpolation mode, out float fraction)
    {
        fraction = 0f;
        int n = times.Length;
        if (n <= 1 || t <= times[0])
            return 0;
        if (t >= times[n - 1])
            return n - 1;
        int lo = 0,
            hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= t)
                lo = mid;
            else
                hi = mid;
        }
        float span = times[lo + 1] - times[lo];
        float f = span > 1e-9f ? (t - times[lo]) / span : 0f;
        fraction = mode switch
        {
            Interpolation.Step => 0f,
            Interpolation.Smooth => f * f * (3f - 2f * f),
            _ => f,
        };
        return lo;
    }
}
