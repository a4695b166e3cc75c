/*
 * Pairs two integers under exact equality: != and both Equals overloads go through ==, and the
 * hash reads the same two fields, so equal values work as one dictionary key.
 */
using System;

namespace Engine.Maths;

public struct Vector2Int : IEquatable<Vector2Int>
{
    public int X;
    public int Y;

    public Vector2Int(int x, int y)
    {
        X = x;
        Y = y;
    }

    public static Vector2Int Zero => default;

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static bool operator ==(Vector2Int a, Vector2Int b) => a.X == b.X && a.Y == b.Y;

    public static bool operator !=(Vector2Int a, Vector2Int b) => !(a == b);

    /// <summary>
    /// Converts without a cast, and float rounds integers beyond 2^24: 16777217 arrives as
    /// 16777216.
    /// </summary>
    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    public readonly bool Equals(Vector2Int o) => this == o;

    public override readonly bool Equals(object? obj) => obj is Vector2Int v && this == v;

    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    public override readonly string ToString() => $"({X}, {Y})";
}
