/*
 * Holds four floats with componentwise arithmetic and exact equality. Both equality operators and
 * the object overload of Equals defer to the typed Equals, which compares the same four fields
 * that the hash combines.
 */
using System;

namespace Engine.Maths;

public struct Vector4 : IEquatable<Vector4>
{
    public float X;
    public float Y;
    public float Z;
    public float W;

    public Vector4(float x, float y, float z, float w)
    {
        X = x;
        Y = y;
        Z = z;
        W = w;
    }

    public Vector4(Vector3 v, float w)
    {
        X = v.X;
        Y = v.Y;
        Z = v.Z;
        W = w;
    }

    public static Vector4 Zero => default;
    public static Vector4 One => new(1f, 1f, 1f, 1f);

    /// <summary>
    /// Drops W without dividing by it, so homogeneous coordinates are not projected here.
    /// </summary>
    public readonly Vector3 XYZ => new(X, Y, Z);

    public static float Dot(Vector4 a, Vector4 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    public static Vector4 Lerp(Vector4 a, Vector4 b, float t)
    {
        t = Mathx.Clamp01(t);
        // At t = 1 this is a + (b - a), which rounding can leave slightly off b.
        return a + (b - a) * t;
    }

    public static Vector4 operator +(Vector4 a, Vector4 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

    public static Vector4 operator -(Vector4 a, Vector4 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W);

    public static Vector4 operator *(Vector4 a, float s) => new(a.X * s, a.Y * s, a.Z * s, a.W * s);

    public readonly bool Equals(Vector4 o) => X == o.X && Y == o.Y && Z == o.Z && W == o.W;

    public override readonly bool Equals(object? obj) => obj is Vector4 v && Equals(v);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);

    /// <summary>
    /// No tolerance here, in contrast to Vector3, so results of different calculations may compare
    /// unequal. A NaN component makes a value unequal even to itself.
    /// </summary>
    public static bool operator ==(Vector4 a, Vector4 b) => a.Equals(b);

    public static bool operator !=(Vector4 a, Vector4 b) => !a.Equals(b);

    public override readonly string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###}, {W:0.###})";
}
