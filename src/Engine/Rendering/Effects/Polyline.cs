using System;
using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>
/// A line through a run of points, drawn as a flat strip that faces the camera: ropes, beams, cables. Points are in
/// world space or in the object's own axes; width and colour vary over the 0..1 length. Setting points copies them
/// into a buffer that only grows, so a line can change every frame without garbage.
/// </summary>
public sealed class Polyline : Ribbon
{
    /// <summary>Points are world positions; otherwise they are in this object's axes and move with it.</summary>
    public bool WorldPoints = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop;

    /// <summary>Extra vertex pairs that round each joint; 0 mitres it.</summary>
    public int CornerSteps;

    /// <summary>Extra vertex pairs that round each open end; 0 ends it square.</summary>
    public int CapSteps;

    private Vector3[] _points = new Vector3[8];
    private int _count;

    private protected override int Corners => CornerSteps;
    private protected override int Caps => CapSteps;

    /// <summary>Number of points; growing adds points at the origin, shrinking drops the last ones.</summary>
    public int PointCount
    {
        get => _count;
        set
        {
            int n = Math.Max(value, 0);
            EnsureCapacity(n);
            if (n > _count)
                Array.Clear(_points, _count, n - _count);
            _count = n;
        }
    }

    public Vector3 GetPoint(int index) =>
        (uint)index < (uint)_count ? _points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void SetPoint(int index, Vector3 point)
    {
        if ((uint)index >= (uint)_count)
            throw new ArgumentOutOfRangeException(nameof(index));
        _points[index] = point;
    }

    /// <summary>Replaces all points with a copy of these.</summary>
    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        EnsureCapacity(points.Length);
        points.CopyTo(_points);
        _count = points.Length;
    }

    /// <summary>Copies the points into the span, as many as fit; returns how many were copied.</summary>
    public int GetPoints(Span<Vector3> destination)
    {
        int n = Math.Min(destination.Length, _count);
        _points.AsSpan(0, n).CopyTo(destination);
        return n;
    }

    private void EnsureCapacity(int n)
    {
        if (n <= _points.Length)
            return;
        int size = _points.Length;
        while (size < n)
            size *= 2;
        Array.Resize(ref _points, size);
    }

    private protected override int Gather(ref RibbonPoint[] points, out bool loop, out float length)
    {
        loop = Loop;
        Reserve(ref points, _count);
        Matrix4x4 toWorld = WorldPoints ? Matrix4x4.Identity : Transform.LocalToWorld;
        float total = 0f;
        for (int i = 0; i < _count; i++)
        {
            Vector3 p = WorldPoints ? _points[i] : toWorld.MultiplyPoint3x4(_points[i]);
            if (i > 0)
                total += Vector3.Distance(points[i - 1].Position, p);
            points[i].Position = p;
            points[i].Distance = total;
        }
        length = Loop && _count > 2 ? total + Vector3.Distance(points[_count - 1].Position, points[0].Position) : total;
        for (int i = 0; i < _count; i++)
            points[i].Fraction = length > 0f ? points[i].Distance / length : 0f;
        return _count;
    }
}
