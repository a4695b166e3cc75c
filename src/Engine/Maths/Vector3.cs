/*
 * Supplies float vector arithmetic, from component operators up to turning and smoothing over
 * time. The larger methods rest on the small ones: SignedAngle and RotateTowards measure with
 * Angle, RotateTowards turns through Slerp, and SmoothDamp limits its step with ClampLength.
 * Normalized, Project, Angle, Slerp and RotateTowards check for near-zero lengths and return a
 * fallback, while the division operator has no such guard. The only state carried from call to
 * call is the velocity that SmoothDamp's caller holds.
 */
using System;

namespace Engine.Maths;

/// <summary>A point or direction in the left-handed world: +x right, +y up, +z forward, metres.</summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float X;
    public float Y;
    public float Z;

    public Vector3(float x, float y, float z)
    {
        X = x;
        Y = y;
        Z = z;
    }

    public Vector3(float x, float y)
    {
        X = x;
        Y = y;
        Z = 0f;
    }

    public static Vector3 Zero => default;
    public static Vector3 One => new(1f, 1f, 1f);
    public static Vector3 Up => new(0f, 1f, 0f);
    public static Vector3 Down => new(0f, -1f, 0f);
    public static Vector3 Left => new(-1f, 0f, 0f);
    public static Vector3 Right => new(1f, 0f, 0f);
    public static Vector3 Forward => new(0f, 0f, 1f);
    public static Vector3 Back => new(0f, 0f, -1f);

    public float this[int i]
    {
        readonly get =>
            i switch
            {
                0 => X,
                1 => Y,
                2 => Z,
                _ => throw new IndexOutOfRangeException(),
            };
        set
        {
            switch (i)
            {
                case 0:
                    X = value;
                    break;
                case 1:
                    Y = value;
                    break;
                case 2:
                    Z = value;
                    break;
                default:
                    throw new IndexOutOfRangeException();
            }
        }
    }

    public readonly float Length => MathF.Sqrt(X * X + Y * Y + Z * Z);
    public readonly float LengthSquared => X * X + Y * Y + Z * Z;

    public readonly Vector3 Normalized
    {
        get
        {
            float l = Length;
            // Too short a vector, or one with a NaN length, gives Zero, so callers can't assume
            // the result has length 1.
            return l > 1e-5f ? new Vector3(X / l, Y / l, Z / l) : Zero;
        }
    }

    public readonly bool IsFinite => float.IsFinite(X) && float.IsFinite(Y) && float.IsFinite(Z);

    /// <summary>The horizontal part, y set to 0.</summary>
    public readonly Vector3 Flat => new(X, 0f, Z);

    public readonly Vector2 XZ => new(X, Z);

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>
    /// Order matters, since swapping the arguments negates the result. Right cross Up gives (0, 0,
    /// 1), which is Forward.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;

    public static float DistanceSquared(Vector3 a, Vector3 b) => (a - b).LengthSquared;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Mathx.Clamp01(t);

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vector3 Min(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));

    public static Vector3 Max(Vector3 a, Vector3 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    public static Vector3 Abs(Vector3 a) => new(MathF.Abs(a.X), MathF.Abs(a.Y), MathF.Abs(a.Z));

    /// <summary>
    /// Comparing squares spares the square root when v is already short enough. An infinite max
    /// leaves any finite v unchanged.
    /// </summary>
    public static Vector3 ClampLength(Vector3 v, float max) => v.LengthSquared > max * max ? v.Normalized * max : v;

    public static Vector3 Project(Vector3 v, Vector3 onNormal)
    {
        float sq = onNormal.LengthSquared;
        // Dividing by the squared length means onNormal need not be a unit vector: (3, 4, 0) onto
        // (2, 0, 0) is 6 / 4 = 1.5 times (2, 0, 0), or (3, 0, 0).
        return sq < 1e-12f ? Zero : onNormal * (Dot(v, onNormal) / sq);
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal) => v - Project(v, planeNormal);

    /// <summary>
    /// Unlike Project, this needs a unit normal. With (0, 1, 0), the vector (1, -1, 0) has dot -1
    /// and becomes (1, 1, 0).
    /// </summary>
    public static Vector3 Reflect(Vector3 v, Vector3 normal) => v - 2f * Dot(v, normal) * normal;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        Vector3 d = target - current;
        float l = d.Length;
        // Returning target itself makes arrival exact, free of rounding. The zero test still
        // matters when maxDelta is negative, which otherwise steps away from the target.
        return l <= maxDelta || l == 0f ? target : current + d / l * maxDelta;
    }

    /// <summary>Unsigned angle between two directions, degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float denom = MathF.Sqrt(a.LengthSquared * b.LengthSquared);
        if (denom < 1e-15f)
            return 0f;
        // Rounding can push the ratio of parallel vectors just past 1, where Acos would return
        // NaN, hence the clamp.
        return MathF.Acos(Mathx.Clamp(Dot(a, b) / denom, -1f, 1f)) * Mathx.RadToDeg;
    }

    /// <summary>Angle from a to b, degrees, signed by the turn about the axis (clockwise looking along it is positive).</summary>
    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis)
    {
        float angle = Angle(a, b);
        // Forward to Right about Up has cross product (0, 1, 0), so the sign is +1 and the angle
        // +90. Parallel or opposite vectors give sign 0, which counts as positive, so opposites
        // yield +180.
        float s = MathF.Sign(Dot(axis, Cross(a, b)));
        return angle * (s == 0f ? 1f : s);
    }

    /// <summary>Spherical interpolation of directions, with their lengths interpolated linearly.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Mathx.Clamp01(t);
        float la = a.Length,
            lb = b.Length;
        // A vector this short has no usable direction to turn from or to, so blend in a straight
        // line.
        if (la < 1e-6f || lb < 1e-6f)
            return Lerp(a, b, t);
        Vector3 na = a / la,
            nb = b / lb;
        float dot = Mathx.Clamp(Dot(na, nb), -1f, 1f);
        float theta = MathF.Acos(dot) * t;
        // What remains of nb after removing its part along na is perpendicular to na. Once
        // normalized, the two span the plane of the turn, and cosine and sine of theta place the
        // result in it. From (2, 0, 0) to (0, 0, 4) at t = 0.5, theta is 45 degrees and the length
        // 3, giving about (2.12, 0, 2.12).
        Vector3 rel = nb - na * dot;
        if (rel.LengthSquared < 1e-10f)
        {
            // Opposite or equal directions: turn about any perpendicular.
            rel = Cross(na, MathF.Abs(na.Y) < 0.99f ? Up : Right);
        }
        rel = rel.Normalized;
        return (na * MathF.Cos(theta) + rel * MathF.Sin(theta)) * Mathx.LerpUnclamped(la, lb, t);
    }

    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians, float maxMagnitudeDelta)
    {
        float lc = current.Length,
            lt = target.Length;
        if (lc < 1e-6f || lt < 1e-6f)
            return MoveTowards(current, target, maxMagnitudeDelta);
        float angle = Angle(current, target) * Mathx.DegToRad;
        // The share of the full turn allowed in this step, capped at 1 so it can't overshoot: 30
        // degrees allowed out of 90 gives a third. A negligible angle takes the target direction
        // at once and avoids dividing by zero.
        float t = angle < 1e-6f ? 1f : MathF.Min(1f, maxRadians / angle);
        Vector3 dir = Slerp(current / lc, target / lt, t).Normalized;
        // Length changes at its own rate, independent of how far the direction has turned.
        return dir * Mathx.MoveTowards(lc, lt, maxMagnitudeDelta);
    }

    /// <summary>Critically damped approach; safe at smoothTime 0 (snaps) and dt 0 (no change).</summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float dt,
        float maxSpeed = float.PositiveInfinity
    )
    {
        if (dt <= 0f)
            return current;
        if (smoothTime <= 1e-5f)
        {
            velocity = Zero;
            return target;
        }
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // Approximates e^-x without calling an exponential. With smoothTime 0.5 and dt 0.1, omega
        // is 4 and x is 0.4, so this is 1 / 1.49184, about 0.670.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        Vector3 change = current - target;
        // Kept because target is replaced below by a nearer point when the speed limit applies,
        // and the overshoot test needs the real goal.
        Vector3 originalTarget = target;
        change = ClampLength(change, maxSpeed * smoothTime);
        target = current - change;
        // Must be computed before velocity is overwritten, as both the new velocity and the result
        // are built from the old one.
        Vector3 temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        Vector3 result = target + (change + temp) * exp;
        // A positive dot means the result has passed the goal as seen from current. It then lands
        // on the goal, and the velocity becomes zero so the next call doesn't carry on past it.
        if (Dot(originalTarget - current, result - originalTarget) > 0f)
        {
            result = originalTarget;
            velocity = (result - originalTarget) / dt;
        }
        return result;
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);

    public static Vector3 operator *(Vector3 a, float s) => new(a.X * s, a.Y * s, a.Z * s);

    public static Vector3 operator *(float s, Vector3 a) => new(a.X * s, a.Y * s, a.Z * s);

    public static Vector3 operator /(Vector3 a, float s) => new(a.X / s, a.Y / s, a.Z / s);

    /// <summary>Equal within a small tolerance, as gameplay comparisons expect.</summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).LengthSquared < 1e-10f;

    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    public static explicit operator Vector2(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Exact, unlike ==, which accepts points less than about 1e-5 apart. Hash lookups need this
    /// form, because nearly equal vectors usually hash differently.
    /// </summary>
    public readonly bool Equals(Vector3 other) => X == other.X && Y == other.Y && Z == other.Z;

    public override readonly bool Equals(object? obj) => obj is Vector3 v && Equals(v);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);

    public override readonly string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";
}
