/*
 * Turns a tween's linear progress into a shaped one: the caller picks an Ease value, and
 * Eases.Apply evaluates the formula for it at t, handing OutBounce on to Bounce. No state is kept,
 * so a result depends on the two arguments alone. The input isn't clamped, and the back and
 * elastic shapes leave 0..1 for some t inside that range.
 */
using System;

namespace Engine.Scenes;

/// <summary>Shapes of a tween's progress.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
}

public static class Eases
{
    /// <summary>Maps linear progress t in 0..1 through the ease.</summary>
    public static float Apply(Ease ease, float t)
    {
        const float c1 = 1.70158f,
            c2 = c1 * 1.525f,
            c3 = c1 + 1f;
        switch (ease)
        {
            case Ease.InQuad:
                return t * t;
            case Ease.OutQuad:
                return 1f - (1f - t) * (1f - t);
            // The second half mirrors the first and both give 0.5 at t = 0.5; t = 0.75 gives 1 -
            // 0.5 * 0.5 / 2 = 0.875.
            case Ease.InOutQuad:
                return t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f;
            case Ease.InCubic:
                return t * t * t;
            case Ease.OutCubic:
                return 1f - MathF.Pow(1f - t, 3f);
            case Ease.InOutCubic:
                return t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f;
            case Ease.InSine:
                return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine:
                return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine:
                return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            // The power alone would give 2^-10, about 0.001, at t = 0, so the start is pinned to
            // exactly 0.
            case Ease.InExpo:
                return t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo:
                return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            // Negative until t reaches c1 / c3, about 0.63, then climbs to c3 - c1 = 1 at t = 1.
            case Ease.InBack:
                return c3 * t * t * t - c1 * t * t;
            case Ease.OutBack:
                return 1f + c3 * MathF.Pow(t - 1f, 3f) + c1 * MathF.Pow(t - 1f, 2f);
            case Ease.InOutBack:
                return t < 0.5f
                    ? MathF.Pow(2f * t, 2f) * ((c2 + 1f) * 2f * t - c2) / 2f
                    : (MathF.Pow(2f * t - 2f, 2f) * ((c2 + 1f) * (t * 2f - 2f) + c2) + 2f) / 2f;
            case Ease.OutBounce:
                return Bounce(t);
            case Ease.OutElastic:
                return t <= 0f ? 0f
                    : t >= 1f ? 1f
                    : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            default:
                return t;
        }
    }

    /// <summary>
    /// Joins four parabolas that meet at 1, where t is 1, 2 and 2.5 over d1. Subtracting from t
    /// centres an arc on its low point, and the added constant is the height there: t = 0.5 falls
    /// in the second arc, becomes about -0.045 and gives 0.0156 + 0.75 = 0.7656.
    /// </summary>
    private static float Bounce(float t)
    {
        const float n1 = 7.5625f,
            d1 = 2.75f;
        if (t < 1f / d1)
            return n1 * t * t;
        if (t < 2f / d1)
        {
            t -= 1.5f / d1;
            return n1 * t * t + 0.75f;
        }
        if (t < 2.5f / d1)
        {
            t -= 2.25f / d1;
            return n1 * t * t + 0.9375f;
        }
        t -= 2.625f / d1;
        return n1 * t * t + 0.984375f;
    }
}
