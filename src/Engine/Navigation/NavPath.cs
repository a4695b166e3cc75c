using System;
using Engine.Maths;

namespace Engine.Navigation;

/// <summary>
/// A planned path: its corners from the start to the end, both on the surface. Paths are taut, so a clear line
/// has only its two ends. A path object is reused from plan to plan without allocating once it has grown.
/// </summary>
public sealed class NavPath
{
    private Vector3[] _corners = new Vector3[16];

    public NavPathStatus Status { get; private set; }

    public int CornerCount { get; private set; }

    public Vector3 this[int index] =>
        (uint)index < (uint)CornerCount ? _corners[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public ReadOnlySpan<Vector3> Corners => new(_corners, 0, CornerCount);

    public Vector3 Start => CornerCount > 0 ? _corners[0] : Vector3.Zero;

    public Vector3 End => CornerCount > 0 ? _corners[CornerCount - 1] : Vector3.Zero;

    /// <summary>Sum of the straight pieces, in metres.</summary>
    public float Length
    {
        get
        {
            float sum = 0f;
            for (int i = 1; i < CornerCount; i++)
                sum += Vector3.Distance(_corners[i - 1], _corners[i]);
            return sum;
        }
    }

    /// <summary>The surface version the path was planned on.</summary>
    internal int SurfaceVersion;

    internal NavSurface? Surface;

    /// <summary>Copies the corners into the array as far as it holds them; returns how many there are.</summary>
    public int CopyCorners(Vector3[] into)
    {
        int n = Math.Min(into.Length, CornerCount);
        Array.Copy(_corners, into, n);
        return CornerCount;
    }

    public void Clear()
    {
        Status = NavPathStatus.None;
        CornerCount = 0;
        Surface = null;
    }

    public void CopyFrom(NavPath other)
    {
        if (ReferenceEquals(other, this))
            return;
        Begin();
        for (int i = 0; i < other.CornerCount; i++)
            Add(other._corners[i]);
        Status = other.Status;
        SurfaceVersion = other.SurfaceVersion;
        Surface = other.Surface;
    }

    internal void Begin()
    {
        Status = NavPathStatus.None;
        CornerCount = 0;
    }

    internal void Add(Vector3 corner)
    {
        if (CornerCount == _corners.Length)
            Array.Resize(ref _corners, _corners.Length * 2);
        _corners[CornerCount++] = corner;
    }

    internal void RemoveAt(int index)
    {
        Array.Copy(_corners, index + 1, _corners, index, CornerCount - index - 1);
        CornerCount--;
    }

    internal void Finish(NavPathStatus status, NavSurface surface)
    {
        Status = CornerCount > 0 ? status : NavPathStatus.None;
        Surface = surface;
        SurfaceVersion = surface.Version;
    }
}
