/*
 * Stateless scalar maths for clamping, interpolation, angles and smoothing. The angle functions
 * rest on Repeat, which wraps negative input too, and reach the plain versions by first moving the
 * target to within half a turn of the current angle. Smoothing keeps its velocity with the caller,
 * who passes the same variable back on each call.
 */
using System;

namespace Engine.Maths;

/// <summary>Scalar helpers in single precision. Angles are degrees unless a name says otherwise.</summary>
public static class Mathx
{
    public const float Pi = MathF.PI;
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;
    public const float Epsilon = 1e-6f;

    /// <summary>
    /// NaN fails both comparisons and comes back unchanged.
    /// </summary>
    public static float Clamp(float v, float min, float max) =>
        v < min ? min
        : v > max ? max
        : v;

    public static int Clamp(int v, int min, int max) =>
        v < min ? min
        : v > max ? max
        : v;

    public static float Clamp01(float v) =>
        v < 0f ? 0f
        : v > 1f ? 1f
        : v;

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// Also works with a above b: from 10 to 0, 2.5 gives 0.75. Equal ends give 0 rather than a
    /// division by zero.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));

    /// <summary>
    /// Lands exactly on the target once within reach, so it cannot overshoot; a negative maxDelta
    /// moves away. NaN makes MathF.Sign throw.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Wraps t into [0, length).</summary>
    public static float Repeat(float t, float length)
    {
        if (length <= 0f)
            return 0f;
        // Floor rather than truncation wraps negatives upward: -30 with length 360 gives 330.
        float r = t - MathF.Floor(t / length) * length;
        // A tiny negative t can round up to length itself, which would break the half-open range.
        return r >= length ? 0f : r;
    }

    /// <summary>
    /// Rises to length and falls back: t 13 with length 10 gives 7.
    /// </summary>
    public static float PingPong(float t, float length)
    {
        t = Repeat(t, length * 2f);
        return length - MathF.Abs(t - length);
    }

    /// <summary>Shortest signed difference from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        // From 350 to 10 the difference -340 wraps to 20; the other way 340 becomes -20.
        float d = Repeat(target - current, 360f);
        return d > 180f ? d - 360f : d;
    }

    /// <summary>
    /// The result is not wrapped: halfway from 350 to 10 is 360.
    /// </summary>
    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    public static float MoveTowardsAngle(float current, float target, float maxDelta) =>
        MoveTowards(current, current + DeltaAngle(current, target), maxDelta);

    /// <summary>Normalises an angle to [0, 360).</summary>
    public static float WrapAngle(float a) => Repeat(a, 360f);

    /// <summary>Normalises an angle to (-180, 180].</summary>
    public static float SignedAngle(float a)
    {
        a = Repeat(a, 360f);
        return a > 180f ? a - 360f : a;
    }

    /// <summary>
    /// The tolerance is 1e-6 up to magnitude 1 and grows with the larger value beyond that, about
    /// 0.001 at 1000.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        t = t * t * (3f - 2f * t);
        return from + (to - from) * t;
    }

    /// <summary>
    /// Critically damped approach of a value to a target. Safe at smoothTime 0 (snaps) and dt 0 (no change).
    /// </summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float dt,
        float maxSpeed = float.PositiveInfinity
    )
    {
        // Leaves velocity untouched and keeps dt out of the division below.
        if (dt <= 0f)
            return current;
        if (smoothTime <= 1e-5f)
        {
            velocity = 0f;
            return target;
        }
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // Rational approximation of e^-x; it stays between 0 and 1 for positive x, so a long frame
        // does not make the motion unstable.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float originalTarget = target;
        // Limits speed by pulling the working target nearer; the real one is kept for the
        // overshoot test.
        float maxChange = maxSpeed * smoothTime;
        change = Clamp(change, -maxChange, maxChange);
        target = current - change;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        // True when the result has reached or passed the real target from the starting side; it
        // then snaps there and the velocity becomes 0.
        if (originalTarget - current > 0f == result > originalTarget)
        {
            result = originalTarget;
            velocity = (result - originalTarget) / dt;
        }
        return result;
    }

    public static float SmoothDampAngle(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float dt,
        float maxSpeed = float.PositiveInfinity
    )
    {
        target = current + DeltaAngle(current, target);
        return SmoothDamp(current, target, ref velocity, smoothTime, dt, maxSpeed);
    }

    public static bool IsFinite(float v) => float.IsFinite(v);

    /// <summary>
    /// A bare cast drops the fraction towards zero; flooring first turns -0.5 into -1.
    /// </summary>
    public static int FloorToInt(float v) => (int)MathF.Floor(v);

    public static int CeilToInt(float v) => (int)MathF.Ceiling(v);

    /// <summary>
    /// Ties go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
}
