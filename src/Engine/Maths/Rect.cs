/*
 * Stores a rectangle as its minimum corner plus a size and derives the far edges from them on
 * demand. Contains, Overlaps and Intersect assume that width and height are not negative.
 */
using System;

namespace Engine.Maths;

/// <summary>A 2-D rectangle; in screen and UI space the origin is bottom-left and y grows upward.</summary>
public struct Rect : IEquatable<Rect>
{
    public float X;
    public float Y;
    public float Width;
    public float Height;

    public Rect(float x, float y, float width, float height)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    /// <summary>
    /// Does not sort the corners, so a max below min produces a negative size.
    /// </summary>
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(X + Width, Y + Height);
    public readonly Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);
    public readonly Vector2 Size => new(Width, Height);

    /// <summary>
    /// The minimum edges count as inside and the maximum edges do not, so a point on the border
    /// between two adjacent rectangles belongs to just one.
    /// </summary>
    public readonly bool Contains(Vector2 p) => p.X >= X && p.X < X + Width && p.Y >= Y && p.Y < Y + Height;

    /// <summary>
    /// The strict comparisons mean that rectangles which only share an edge do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect o) => o.XMax > X && o.X < XMax && o.YMax > Y && o.Y < YMax;

    /// <summary>The overlap of two rectangles (zero size when apart).</summary>
    public readonly Rect Intersect(Rect o)
    {
        float x0 = MathF.Max(X, o.X),
            y0 = MathF.Max(Y, o.Y);
        float x1 = MathF.Min(XMax, o.XMax),
            y1 = MathF.Min(YMax, o.YMax);
        // For x spans 0..2 and 5..7, x0 is 5 and x1 is 2; the clamp turns -3 into width 0.
        return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    public readonly bool Equals(Rect o) => X == o.X && Y == o.Y && Width == o.Width && Height == o.Height;

    public override readonly bool Equals(object? obj) => obj is Rect r && Equals(r);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Width, Height);

    public static bool operator ==(Rect a, Rect b) => a.Equals(b);

    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);

    public override readonly string ToString() => $"Rect({X:0.#}, {Y:0.#}, {Width:0.#} x {Height:0.#})";
}
