/*
 * Stores a rotation as a quaternion and builds, composes, blends and reads it back. Angles, axes
 * and basis vectors come in through the static builders, the * operators compose rotations
 * (right-hand one first) or turn a vector, and ToAngleAxis and EulerAngles convert back out.
 * Turning a vector and slerping rely on unit length, which the builders produce and Normalized
 * restores. A quaternion and its negation are the same rotation; Angle, the blends and == allow
 * for that, while Equals and the hash compare raw components.
 */
using System;

namespace Engine.Maths;

/// <summary>
/// A rotation. Euler angles are degrees applied z, then x, then y; positive pitch (x) looks down,
/// positive yaw (y) turns clockwise seen from above. Euler angles read back in [0, 360).
/// </summary>
public struct Quaternion : IEquatable<Quaternion>
{
    /// <summary>
    /// A default value is all zeros, which is not Identity; Normalized turns it into Identity.
    /// </summary>
    public float X;
    public float Y;
    public float Z;
    public float W;

    public Quaternion(float x, float y, float z, float w)
    {
        X = x;
        Y = y;
        Z = z;
        W = w;
    }

    public static Quaternion Identity => new(0f, 0f, 0f, 1f);

    public static Quaternion Euler(float x, float y, float z)
    {
        // Half angles are used because the quaternion acts twice when it turns a vector, once on
        // each side.
        float hx = x * Mathx.DegToRad * 0.5f,
            hy = y * Mathx.DegToRad * 0.5f,
            hz = z * Mathx.DegToRad * 0.5f;
        var qx = new Quaternion(MathF.Sin(hx), 0f, 0f, MathF.Cos(hx));
        var qy = new Quaternion(0f, MathF.Sin(hy), 0f, MathF.Cos(hy));
        var qz = new Quaternion(0f, 0f, MathF.Sin(hz), MathF.Cos(hz));
        // Products act right to left, so this is z, then x, then y. EulerAngles decodes this same
        // order, so the two must change together.
        return qy * qx * qz;
    }

    public static Quaternion Euler(Vector3 e) => Euler(e.X, e.Y, e.Z);

    /// <summary>Rotation by an angle in degrees about an axis.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        Vector3 n = axis.Normalized;
        // An axis with no usable length names no rotation, so the angle is ignored.
        if (n.LengthSquared < 1e-12f)
            return Identity;
        float h = degrees * Mathx.DegToRad * 0.5f;
        float s = MathF.Sin(h);
        return new Quaternion(n.X * s, n.Y * s, n.Z * s, MathF.Cos(h));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    /// <summary>A rotation whose +z points along forward and whose +y leans toward up.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized;
        if (z.LengthSquared < 1e-12f)
            return Identity;
        // The order up x forward gives +x for up = +y and forward = +z; swapping it would mirror
        // the basis.
        Vector3 x = Vector3.Cross(up, z);
        if (x.LengthSquared < 1e-12f)
        {
            // Forward parallel to up: pick any right-angle reference.
            x = Vector3.Cross(MathF.Abs(z.Y) < 0.99f ? Vector3.Up : Vector3.Forward, z);
        }
        // For a unit up, the cross product's length is the sine of the angle between up and
        // forward, so x must be normalised. The next cross takes two perpendicular unit vectors
        // and is already unit length.
        x = x.Normalized;
        Vector3 y = Vector3.Cross(z, x);
        return FromBasis(x, y, z);
    }

    /// <summary>Builds the rotation whose local axes map to the given orthonormal world axes.</summary>
    public static Quaternion FromBasis(Vector3 x, Vector3 y, Vector3 z)
    {
        // The axes become the matrix columns, with mrc as row r, column c.
        float m00 = x.X,
            m01 = y.X,
            m02 = z.X;
        float m10 = x.Y,
            m11 = y.Y,
            m12 = z.Y;
        float m20 = x.Z,
            m21 = y.Z,
            m22 = z.Z;
        // For a rotation, trace + 1 is four times W squared. When W may be small, the later
        // branches solve for the component with the largest diagonal entry instead, so s, four
        // times that component, stays well away from zero. A half turn about y has diagonal (-1,
        // 1, -1) and trace -1: the first formula would divide by 0, while the m11 branch gets s =
        // 4 and Y = 1.
        float trace = m00 + m11 + m22;
        Quaternion q;
        if (trace > 0f)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            float s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            float s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            float s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        // Removes the small length error left by rounding or by axes that are not quite
        // orthonormal.
        return q.Normalized;
    }

    /// <summary>The shortest rotation taking direction a to direction b.</summary>
    public static Quaternion FromToRotation(Vector3 a, Vector3 b)
    {
        Vector3 na = a.Normalized,
            nb = b.Normalized;
        if (na.LengthSquared < 1e-12f || nb.LengthSquared < 1e-12f)
            return Identity;
        float dot = Vector3.Dot(na, nb);
        // For opposite directions both the cross product and 1 + dot vanish, so the general
        // formula has no axis left. Any perpendicular axis serves for a half turn.
        if (dot < -0.999999f)
        {
            Vector3 axis = Vector3.Cross(Vector3.Right, na);
            // When a itself lies along Right, that cross product is near zero, so Up supplies the
            // axis. AngleAxis normalises whichever is chosen.
            if (axis.LengthSquared < 1e-6f)
                axis = Vector3.Cross(Vector3.Up, na);
            return AngleAxis(180f, axis);
        }
        Vector3 c = Vector3.Cross(na, nb);
        // The cross has length sin(angle) and W is 1 + cos(angle), which are in the ratio of the
        // half angle's sine and cosine, so normalising finishes the job without trigonometry. From
        // +x to +y: (0, 0, 1, 1) becomes (0, 0, 0.707, 0.707), 90 degrees about z.
        return new Quaternion(c.X, c.Y, c.Z, 1f + dot).Normalized;
    }

    public readonly Quaternion Normalized
    {
        get
        {
            float l = MathF.Sqrt(X * X + Y * Y + Z * Z + W * W);
            // NaN components fail this comparison and pass through as NaN; only a near-zero length
            // becomes Identity.
            return l < 1e-12f ? Identity : new Quaternion(X / l, Y / l, Z / l, W / l);
        }
    }

    public readonly bool IsFinite => float.IsFinite(X) && float.IsFinite(Y) && float.IsFinite(Z) && float.IsFinite(W);

    public static Quaternion Inverse(Quaternion q)
    {
        float n = q.X * q.X + q.Y * q.Y + q.Z * q.Z + q.W * q.W;
        if (n < 1e-12f)
            return Identity;
        // Dividing by the squared length makes this the true inverse even when q is not unit
        // length.
        return new Quaternion(-q.X / n, -q.Y / n, -q.Z / n, q.W / n);
    }

    public static float Dot(Quaternion a, Quaternion b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // The absolute value treats q and -q as one rotation, so the result lies in 0 to 180. Min
        // keeps rounding from pushing Acos out of its domain.
        float d = MathF.Min(MathF.Abs(Dot(a.Normalized, b.Normalized)), 1f);
        // Acos is imprecise near 1, so angles below roughly 0.11 degrees are reported as exactly
        // 0.
        return d > 0.9999995f ? 0f : 2f * MathF.Acos(d) * Mathx.RadToDeg;
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathx.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        // The inputs should be unit length, because dot is read as a cosine. A negative value
        // means the long way round, and negating b keeps its rotation but takes the short arc.
        float dot = Dot(a, b);
        if (dot < 0f)
        {
            b = new Quaternion(-b.X, -b.Y, -b.Z, -b.W);
            dot = -dot;
        }
        // Near this limit the sine used as divisor approaches 0, and the straight blend is
        // practically the same curve.
        if (dot > 0.9995f)
            return LerpRaw(a, b, t).Normalized;
        float theta = MathF.Acos(Mathx.Clamp(dot, -1f, 1f));
        float sin = MathF.Sin(theta);
        // The weights are 1 and 0 at t = 0, and 0 and 1 at t = 1. Values of t outside that range
        // continue along the same arc.
        float wa = MathF.Sin((1f - t) * theta) / sin;
        float wb = MathF.Sin(t * theta) / sin;
        return new Quaternion(
            a.X * wa + b.X * wb,
            a.Y * wa + b.Y * wb,
            a.Z * wa + b.Z * wb,
            a.W * wa + b.W * wb
        ).Normalized;
    }

    /// <summary>
    /// Blends along the straight chord and renormalises: cheaper than Slerp, with the same path,
    /// but the turning speed varies with t.
    /// </summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t)
    {
        t = Mathx.Clamp01(t);
        if (Dot(a, b) < 0f)
            b = new Quaternion(-b.X, -b.Y, -b.Z, -b.W);
        return LerpRaw(a, b, t).Normalized;
    }

    private static Quaternion LerpRaw(Quaternion a, Quaternion b, float t) =>
        new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t, a.W + (b.W - a.W) * t);

    /// <summary>Turns from one rotation toward another by at most the given degrees.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // Angle returns 0 for very close rotations, so the final step lands exactly on the target.
        if (angle < 1e-4f)
            return to;
        // With 90 degrees left and a limit of 30, t is 1/3. Min stops a large limit from
        // overshooting.
        return SlerpUnclamped(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    /// <summary>Angle (degrees) and unit axis of this rotation.</summary>
    public readonly void ToAngleAxis(out float degrees, out Vector3 axis)
    {
        Quaternion q = Normalized;
        // Choosing the sign with W >= 0 keeps the angle within 0 to 180.
        if (q.W < 0f)
            q = new Quaternion(-q.X, -q.Y, -q.Z, -q.W);
        degrees = 2f * MathF.Acos(Mathx.Clamp(q.W, -1f, 1f)) * Mathx.RadToDeg;
        // This is the sine of the half angle, the length of the vector part. Near zero the axis is
        // undefined, so Right stands in to keep it a unit vector.
        float s = MathF.Sqrt(MathF.Max(0f, 1f - q.W * q.W));
        axis = s < 1e-6f ? Vector3.Right : new Vector3(q.X / s, q.Y / s, q.Z / s);
    }

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            Quaternion q = Normalized;
            float xx = q.X * q.X,
                yy = q.Y * q.Y,
                zz = q.Z * q.Z;
            float xy = q.X * q.Y,
                xz = q.X * q.Z,
                yz = q.Y * q.Z;
            float wx = q.W * q.X,
                wy = q.W * q.Y,
                wz = q.W * q.Z;
            // For the z, x, y order this matrix entry is minus the sine of the pitch. The clamp
            // keeps rounding from making Asin return NaN.
            float m12 = 2f * (yz - wx);
            float sx = Mathx.Clamp(-m12, -1f, 1f);
            float x,
                y,
                z;
            // The limit is about 0.26 degrees short of vertical. Closer than that, both arguments
            // of each Atan2 shrink toward zero and yaw and roll cannot be told apart.
            if (MathF.Abs(sx) < 0.99999f)
            {
                x = MathF.Asin(sx);
                y = MathF.Atan2(2f * (xz + wy), 1f - 2f * (xx + yy));
                z = MathF.Atan2(2f * (xy + wz), 1f - 2f * (xx + zz));
            }
            else
            {
                // Looking straight up or down: fold roll into yaw.
                x = MathF.Asin(sx);
                // With roll set to 0 the matrix's first column is (cos yaw, 0, -sin yaw), so yaw
                // comes from that column.
                y = MathF.Atan2(-2f * (xz - wy), 1f - 2f * (yy + zz));
                z = 0f;
            }
            // Asin and Atan2 give signed angles, so a pitch of -30 comes out as 330.
            return new Vector3(
                Mathx.WrapAngle(x * Mathx.RadToDeg),
                Mathx.WrapAngle(y * Mathx.RadToDeg),
                Mathx.WrapAngle(z * Mathx.RadToDeg)
            );
        }
    }

    public readonly Vector3 Forward => this * Vector3.Forward;
    public readonly Vector3 Up => this * Vector3.Up;
    public readonly Vector3 Right => this * Vector3.Right;

    /// <summary>
    /// Applies b first, then a. The result is not renormalised, so rounding builds up over a long
    /// chain.
    /// </summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) =>
        new(
            a.W * b.X + a.X * b.W + a.Y * b.Z - a.Z * b.Y,
            a.W * b.Y - a.X * b.Z + a.Y * b.W + a.Z * b.X,
            a.W * b.Z + a.X * b.Y - a.Y * b.X + a.Z * b.W,
            a.W * b.W - a.X * b.X - a.Y * b.Y - a.Z * b.Z
        );

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        // v' = v + 2w(u x v) + 2 u x (u x v)
        float ux = q.X,
            uy = q.Y,
            uz = q.Z;
        // t is 2(u x v), computed once and used in both remaining terms. It needs a unit q: for a
        // 90 degree pitch and v = (0, 0, 1), t is (0, -1.414, 0) and the result is (0, -1, 0),
        // straight down.
        float tx = 2f * (uy * v.Z - uz * v.Y);
        float ty = 2f * (uz * v.X - ux * v.Z);
        float tz = 2f * (ux * v.Y - uy * v.X);
        return new Vector3(
            v.X + q.W * tx + (uy * tz - uz * ty),
            v.Y + q.W * ty + (uz * tx - ux * tz),
            v.Z + q.W * tz + (ux * ty - uy * tx)
        );
    }

    /// <summary>Equal when the two describe nearly the same rotation.</summary>
    public static bool operator ==(Quaternion a, Quaternion b) => MathF.Abs(Dot(a, b)) > 0.999999f;

    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    /// <summary>
    /// Exact and sign-sensitive, matching GetHashCode: q and -q count as == yet are different
    /// dictionary keys.
    /// </summary>
    public readonly bool Equals(Quaternion o) => X == o.X && Y == o.Y && Z == o.Z && W == o.W;

    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);

    public override readonly string ToString() => $"({X:0.####}, {Y:0.####}, {Z:0.####}, {W:0.####})";
}
