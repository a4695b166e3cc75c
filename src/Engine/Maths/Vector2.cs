/*
 * Provides a 2-D float vector with the arithmetic, interpolation, angle and damping helpers built
 * on it. Values are copied, so methods return new vectors; SmoothDamp alone writes back, through
 * its velocity argument. The == operator is tolerant while Equals is exact.
 */
using System;

namespace Engine.Maths;

public struct Vector2 : IEquatable<Vector2>
{
    public float X;
    public float Y;

    public Vector2(float x, float y)
    {
        X = x;
        Y = y;
    }

    public static Vector2 Zero => default;
    public static Vector2 One => new(1f, 1f);
    public static Vector2 Up => new(0f, 1f);
    public static Vector2 Down => new(0f, -1f);
    public static Vector2 Left => new(-1f, 0f);
    public static Vector2 Right => new(1f, 0f);

    public readonly float Length => MathF.Sqrt(X * X + Y * Y);
    public readonly float LengthSquared => X * X + Y * Y;

    public readonly Vector2 Normalized
    {
        get
        {
            float l = Length;
            // Short vectors give Zero rather than an unstable direction, so callers must not
            // assume unit length.
            return l > 1e-5f ? new Vector2(X / l, Y / l) : Zero;
        }
    }

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Mathx.Clamp01(t);

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));

    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);

    /// <summary>
    /// Comparing squares avoids a square root when no clamping is needed.
    /// </summary>
    public static Vector2 ClampLength(Vector2 v, float max) => v.LengthSquared > max * max ? v.Normalized * max : v;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta)
    {
        Vector2 d = target - current;
        float l = d.Length;
        // Returning target when it is within reach prevents overshoot, and the zero test prevents
        // a 0 / 0 when maxDelta is negative.
        return l <= maxDelta || l == 0f ? target : current + d / l * maxDelta;
    }

    /// <summary>Unsigned angle in degrees.</summary>
    public static float Angle(Vector2 a, Vector2 b)
    {
        // One square root covers both lengths. A near-zero vector has no direction, so the angle
        // is reported as 0.
        float denom = MathF.Sqrt(a.LengthSquared * b.LengthSquared);
        if (denom < 1e-15f)
            return 0f;
        // Rounding can push the cosine of parallel vectors just past 1, where Acos would return
        // NaN.
        return MathF.Acos(Mathx.Clamp(Dot(a, b) / denom, -1f, 1f)) * Mathx.RadToDeg;
    }

    /// <summary>Signed angle in degrees, positive counter-clockwise.</summary>
    public static float SignedAngle(Vector2 a, Vector2 b) => Angle(a, b) * MathF.Sign(a.X * b.Y - a.Y * b.X);

    public static Vector2 SmoothDamp(
        Vector2 current,
        Vector2 target,
        ref Vector2 velocity,
        float smoothTime,
        float dt,
        float maxSpeed = float.PositiveInfinity
    )
    {
        // Each axis is damped on its own, so maxSpeed limits x and y separately, not the combined
        // speed. Keep passing the same velocity variable from call to call, as it carries the
        // motion's state.
        float vx = velocity.X,
            vy = velocity.Y;
        var r = new Vector2(
            Mathx.SmoothDamp(current.X, target.X, ref vx, smoothTime, dt, maxSpeed),
            Mathx.SmoothDamp(current.Y, target.Y, ref vy, smoothTime, dt, maxSpeed)
        );
        velocity = new Vector2(vx, vy);
        return r;
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2 operator -(Vector2 a) => new(-a.X, -a.Y);

    public static Vector2 operator *(Vector2 a, float s) => new(a.X * s, a.Y * s);

    public static Vector2 operator *(float s, Vector2 a) => new(a.X * s, a.Y * s);

    public static Vector2 operator /(Vector2 a, float s) => new(a.X / s, a.Y / s);

    /// <summary>
    /// True when the points are less than about 1e-5 apart. This is not transitive, so hashing
    /// relies on the exact Equals instead.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).LengthSquared < 1e-10f;

    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y, 0f);

    public readonly bool Equals(Vector2 other) => X == other.X && Y == other.Y;

    public override readonly bool Equals(object? obj) => obj is Vector2 v && Equals(v);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    public override readonly string ToString() => $"({X:0.###}, {Y:0.###})";
}
