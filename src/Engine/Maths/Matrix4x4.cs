/*
 * Holds sixteen floats as a 4x4 transform and builds, chains, applies and inverts such transforms.
 * The builders return affine or projection matrices, the * operator joins them so that the
 * right-hand one acts first, and the Multiply methods carry points, directions or Vector4 values
 * through the result. Rows 0 to 2 give x, y and z, and row 3 gives the w that a perspective divide
 * needs. The type is a mutable value, so changing an entry affects that copy alone.
 */
using System;

namespace Engine.Maths;

/// <summary>
/// A 4x4 matrix acting on column vectors (p' = M * p). Mrc is row r, column c.
/// View space is left-handed like the world: the camera looks along +z.
/// </summary>
public struct Matrix4x4 : IEquatable<Matrix4x4>
{
    /// <summary>
    /// The fourth column (M03, M13, M23) carries the translation. A default matrix is all zeros and
    /// collapses every point to the origin, so start from Identity when filling entries by hand.
    /// </summary>
    public float M00,
        M01,
        M02,
        M03;
    public float M10,
        M11,
        M12,
        M13;
    public float M20,
        M21,
        M22,
        M23;
    /// <summary>
    /// The bottom row produces w. It is (0, 0, 0, 1) for TRS and Orthographic, which keeps w at 1,
    /// and (0, 0, 1, 0) for Perspective, which copies view z into w.
    /// </summary>
    public float M30,
        M31,
        M32,
        M33;

    public static Matrix4x4 Identity =>
        new()
        {
            M00 = 1f,
            M11 = 1f,
            M22 = 1f,
            M33 = 1f,
        };

    public static Matrix4x4 Translate(Vector3 t)
    {
        Matrix4x4 m = Identity;
        m.M03 = t.X;
        m.M13 = t.Y;
        m.M23 = t.Z;
        return m;
    }

    public static Matrix4x4 Scale(Vector3 s)
    {
        Matrix4x4 m = Identity;
        m.M00 = s.X;
        m.M11 = s.Y;
        m.M22 = s.Z;
        return m;
    }

    /// <summary>
    /// Inherits the unit-length requirement on q from TRS.
    /// </summary>
    public static Matrix4x4 Rotate(Quaternion q) => TRS(Vector3.Zero, q, Vector3.One);

    /// <summary>Translation, then rotation, then scale, as a transform composes them.</summary>
    public static Matrix4x4 TRS(Vector3 t, Quaternion q, Vector3 s)
    {
        // The products below form a pure rotation only when q has length 1, and nothing here
        // normalises it. For q = (0, 2, 0, 0), M00 would be 1 - 2 * 4 = -7 instead of the -1 of a
        // half turn.
        float x = q.X,
            y = q.Y,
            z = q.Z,
            w = q.W;
        float xx = x * x,
            yy = y * y,
            zz = z * z;
        float xy = x * y,
            xz = x * z,
            yz = y * z;
        float wx = w * x,
            wy = w * y,
            wz = w * z;
        // Each scale component multiplies a whole column, so scale acts along the local axes
        // before the rotation. For a 90 degree yaw, yy and wy are both 0.5, so M00 is 0 and M02 is
        // s.Z: local +z ends up along world +x.
        return new Matrix4x4
        {
            M00 = (1f - 2f * (yy + zz)) * s.X,
            M01 = 2f * (xy - wz) * s.Y,
            M02 = 2f * (xz + wy) * s.Z,
            M03 = t.X,
            M10 = 2f * (xy + wz) * s.X,
            M11 = (1f - 2f * (xx + zz)) * s.Y,
            M12 = 2f * (yz - wx) * s.Z,
            M13 = t.Y,
            M20 = 2f * (xz - wy) * s.X,
            M21 = 2f * (yz + wx) * s.Y,
            M22 = (1f - 2f * (xx + yy)) * s.Z,
            M23 = t.Z,
            M33 = 1f,
        };
    }

    /// <summary>Perspective projection; depth maps near..far to -1..1 and w is the view depth.</summary>
    public static Matrix4x4 Perspective(float fovYDegrees, float aspect, float near, float far)
    {
        // The cotangent of half the vertical angle: 1 for 90 degrees, about 1.73 for 60. Aspect is
        // width over height and so divides x alone.
        float f = 1f / MathF.Tan(fovYDegrees * Mathx.DegToRad * 0.5f);
        // With near 1 and far 3, M22 is 2 and M23 is -3. Depth 1 gives z = -1 over w = 1, and
        // depth 3 gives z = 3 over w = 3, hence -1 and 1 after the divide. Near must be above
        // zero, since at zero M23 vanishes and every depth becomes 1; near and far must also
        // differ.
        return new Matrix4x4
        {
            M00 = f / aspect,
            M11 = f,
            M22 = (far + near) / (far - near),
            M23 = -2f * far * near / (far - near),
            M32 = 1f,
        };
    }

    /// <summary>Orthographic projection of a view box of the given half height.</summary>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far)
    {
        float halfWidth = halfHeight * aspect;
        // Depth is linear here: near 1 and far 3 give M22 = 1 and M23 = -2, so 1 maps to -1 and 3
        // maps to 1. With w fixed at 1, distance does not change size.
        return new Matrix4x4
        {
            M00 = 1f / halfWidth,
            M11 = 1f / halfHeight,
            M22 = 2f / (far - near),
            M23 = -(far + near) / (far - near),
            M33 = 1f,
        };
    }

    public readonly Vector3 Translation => new(M03, M13, M23);

    public readonly Vector3 MultiplyPoint(Vector3 p)
    {
        // The point is taken to have w = 1, which is why the fourth column is added unscaled.
        float x = M00 * p.X + M01 * p.Y + M02 * p.Z + M03;
        float y = M10 * p.X + M11 * p.Y + M12 * p.Z + M13;
        float z = M20 * p.X + M21 * p.Y + M22 * p.Z + M23;
        float w = M30 * p.X + M31 * p.Y + M32 * p.Z + M33;
        // A w of 1 needs no divide, and a w of 0 cannot be divided by, so both return the raw x,
        // y, z. Perspective gives w = 0 for a point at view depth 0.
        if (w != 1f && w != 0f)
        {
            float inv = 1f / w;
            return new Vector3(x * inv, y * inv, z * inv);
        }
        return new Vector3(x, y, z);
    }

    /// <summary>Transforms a point by the affine part only (faster, no divide).</summary>
    public readonly Vector3 MultiplyPoint3x4(Vector3 p) =>
        new(
            M00 * p.X + M01 * p.Y + M02 * p.Z + M03,
            M10 * p.X + M11 * p.Y + M12 * p.Z + M13,
            M20 * p.X + M21 * p.Y + M22 * p.Z + M23
        );

    /// <summary>
    /// Leaves out the translation column because a direction has no position. Scale still applies,
    /// so a unit input may come back with another length.
    /// </summary>
    public readonly Vector3 MultiplyVector(Vector3 v) =>
        new(M00 * v.X + M01 * v.Y + M02 * v.Z, M10 * v.X + M11 * v.Y + M12 * v.Z, M20 * v.X + M21 * v.Y + M22 * v.Z);

    /// <summary>
    /// Returns w undivided, so after a projection the caller still has to divide by it.
    /// </summary>
    public readonly Vector4 Multiply(Vector4 v) =>
        new(
            M00 * v.X + M01 * v.Y + M02 * v.Z + M03 * v.W,
            M10 * v.X + M11 * v.Y + M12 * v.Z + M13 * v.W,
            M20 * v.X + M21 * v.Y + M22 * v.Z + M23 * v.W,
            M30 * v.X + M31 * v.Y + M32 * v.Z + M33 * v.W
        );

    /// <summary>
    /// Entry rc is row r of a dotted with column c of b, so (a * b) * p equals a * (b * p). Order
    /// matters: translating x by 1 times scaling by 2 takes x = 1 to 3, while the swapped product
    /// takes it to 4.
    /// </summary>
    public static Matrix4x4 operator *(Matrix4x4 a, Matrix4x4 b) =>
        new()
        {
            M00 = a.M00 * b.M00 + a.M01 * b.M10 + a.M02 * b.M20 + a.M03 * b.M30,
            M01 = a.M00 * b.M01 + a.M01 * b.M11 + a.M02 * b.M21 + a.M03 * b.M31,
            M02 = a.M00 * b.M02 + a.M01 * b.M12 + a.M02 * b.M22 + a.M03 * b.M32,
            M03 = a.M00 * b.M03 + a.M01 * b.M13 + a.M02 * b.M23 + a.M03 * b.M33,
            M10 = a.M10 * b.M00 + a.M11 * b.M10 + a.M12 * b.M20 + a.M13 * b.M30,
            M11 = a.M10 * b.M01 + a.M11 * b.M11 + a.M12 * b.M21 + a.M13 * b.M31,
            M12 = a.M10 * b.M02 + a.M11 * b.M12 + a.M12 * b.M22 + a.M13 * b.M32,
            M13 = a.M10 * b.M03 + a.M11 * b.M13 + a.M12 * b.M23 + a.M13 * b.M33,
            M20 = a.M20 * b.M00 + a.M21 * b.M10 + a.M22 * b.M20 + a.M23 * b.M30,
            M21 = a.M20 * b.M01 + a.M21 * b.M11 + a.M22 * b.M21 + a.M23 * b.M31,
            M22 = a.M20 * b.M02 + a.M21 * b.M12 + a.M22 * b.M22 + a.M23 * b.M32,
            M23 = a.M20 * b.M03 + a.M21 * b.M13 + a.M22 * b.M23 + a.M23 * b.M33,
            M30 = a.M30 * b.M00 + a.M31 * b.M10 + a.M32 * b.M20 + a.M33 * b.M30,
            M31 = a.M30 * b.M01 + a.M31 * b.M11 + a.M32 * b.M21 + a.M33 * b.M31,
            M32 = a.M30 * b.M02 + a.M31 * b.M12 + a.M32 * b.M22 + a.M33 * b.M32,
            M33 = a.M30 * b.M03 + a.M31 * b.M13 + a.M32 * b.M23 + a.M33 * b.M33,
        };

    /// <summary>
    /// For a pure rotation this equals the inverse, without the determinant work.
    /// </summary>
    public readonly Matrix4x4 Transposed =>
        new()
        {
            M00 = M00,
            M01 = M10,
            M02 = M20,
            M03 = M30,
            M10 = M01,
            M11 = M11,
            M12 = M21,
            M13 = M31,
            M20 = M02,
            M21 = M12,
            M22 = M22,
            M23 = M32,
            M30 = M03,
            M31 = M13,
            M32 = M23,
            M33 = M33,
        };

    /// <summary>The general inverse; identity when singular.</summary>
    public readonly Matrix4x4 Inverse
    {
        get
        {
            // The eighteen 2x2 minors shared by the determinant and the cofactors. In each name
            // the first two digits are the columns and the last two the rows: a1323 uses columns 1
            // and 3 of rows 2 and 3.
            float a2323 = M22 * M33 - M23 * M32;
            float a1323 = M21 * M33 - M23 * M31;
            float a1223 = M21 * M32 - M22 * M31;
            float a0323 = M20 * M33 - M23 * M30;
            float a0223 = M20 * M32 - M22 * M30;
            float a0123 = M20 * M31 - M21 * M30;
            float a2313 = M12 * M33 - M13 * M32;
            float a1313 = M11 * M33 - M13 * M31;
            float a1213 = M11 * M32 - M12 * M31;
            float a2312 = M12 * M23 - M13 * M22;
            float a1312 = M11 * M23 - M13 * M21;
            float a1212 = M11 * M22 - M12 * M21;
            float a0313 = M10 * M33 - M13 * M30;
            float a0213 = M10 * M32 - M12 * M30;
            float a0312 = M10 * M23 - M13 * M20;
            float a0212 = M10 * M22 - M12 * M20;
            float a0113 = M10 * M31 - M11 * M30;
            float a0112 = M10 * M21 - M11 * M20;
            // Expands along row 0. The four bracketed terms reappear as the first column of the
            // result.
            float det =
                M00 * (M11 * a2323 - M12 * a1323 + M13 * a1223)
                - M01 * (M10 * a2323 - M12 * a0323 + M13 * a0223)
                + M02 * (M10 * a1323 - M11 * a0323 + M13 * a0123)
                - M03 * (M10 * a1223 - M11 * a0223 + M12 * a0123);
            // The determinant of a uniform scale is its cube, so a scale of 1e-6 (1e-18) still
            // inverts while 1e-7 (1e-21) yields Identity. Callers get no other sign that the
            // inverse failed.
            if (MathF.Abs(det) < 1e-20f)
                return Identity;
            // From here det holds the reciprocal. Each entry is a cofactor with alternating sign,
            // placed transposed: for a translation of 5 along x, M03 becomes -(5 * 1) = -5.
            det = 1f / det;
            return new Matrix4x4
            {
                M00 = det * (M11 * a2323 - M12 * a1323 + M13 * a1223),
                M01 = det * -(M01 * a2323 - M02 * a1323 + M03 * a1223),
                M02 = det * (M01 * a2313 - M02 * a1313 + M03 * a1213),
                M03 = det * -(M01 * a2312 - M02 * a1312 + M03 * a1212),
                M10 = det * -(M10 * a2323 - M12 * a0323 + M13 * a0223),
                M11 = det * (M00 * a2323 - M02 * a0323 + M03 * a0223),
                M12 = det * -(M00 * a2313 - M02 * a0313 + M03 * a0213),
                M13 = det * (M00 * a2312 - M02 * a0312 + M03 * a0212),
                M20 = det * (M10 * a1323 - M11 * a0323 + M13 * a0123),
                M21 = det * -(M00 * a1323 - M01 * a0323 + M03 * a0123),
                M22 = det * (M00 * a1313 - M01 * a0313 + M03 * a0113),
                M23 = det * -(M00 * a1312 - M01 * a0312 + M03 * a0112),
                M30 = det * -(M10 * a1223 - M11 * a0223 + M12 * a0123),
                M31 = det * (M00 * a1223 - M01 * a0223 + M02 * a0123),
                M32 = det * -(M00 * a1213 - M01 * a0213 + M02 * a0113),
                M33 = det * (M00 * a1212 - M01 * a0212 + M02 * a0112),
            };
        }
    }

    /// <summary>
    /// Compares exactly, with no tolerance, so matrices reached by different arithmetic may differ,
    /// and one holding NaN does not equal itself.
    /// </summary>
    public readonly bool Equals(Matrix4x4 o) =>
        M00 == o.M00
        && M01 == o.M01
        && M02 == o.M02
        && M03 == o.M03
        && M10 == o.M10
        && M11 == o.M11
        && M12 == o.M12
        && M13 == o.M13
        && M20 == o.M20
        && M21 == o.M21
        && M22 == o.M22
        && M23 == o.M23
        && M30 == o.M30
        && M31 == o.M31
        && M32 == o.M32
        && M33 == o.M33;

    public override readonly bool Equals(object? obj) => obj is Matrix4x4 m && Equals(m);

    /// <summary>
    /// Hashes the diagonal and the translation only. Equal matrices still hash alike, but a yaw of
    /// 30 and one of -30 share a diagonal and collide.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(M00, M11, M22, M33, M03, M13, M23);

    public static bool operator ==(Matrix4x4 a, Matrix4x4 b) => a.Equals(b);

    public static bool operator !=(Matrix4x4 a, Matrix4x4 b) => !a.Equals(b);
}
