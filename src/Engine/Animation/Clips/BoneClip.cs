using System;
using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>
/// Keyed bone poses over a length of time, with named events and, optionally, the root bone's movement handed out
/// as motion of the animated object (so a walk moves the body by its stride each cycle). Shared by every body
/// that plays it; all sampling is allocation-free.
/// </summary>
public sealed class BoneClip
{
    internal const int MaxCycles = 4096;
    private readonly int _rootTrack = -1;
    private readonly Vector3 _rootStartPosition;
    private readonly float _rootStartYaw;
    private readonly MotionDelta _cycle;

    public BoneClip(
        string name,
        float length,
        bool loop,
        BoneTrack[] tracks,
        ClipEvent[]? events = null,
        string? rootBone = null,
        RootMotionAxes rootAxes = RootMotionAxes.None
    )
    {
        Name = name;
        Length = MathF.Max(length, 1e-4f);
        Loop = loop;
        Tracks = tracks;
        Events = events ?? Array.Empty<ClipEvent>();
        Array.Sort(Events, static (a, b) => a.Time.CompareTo(b.Time));
        RootBone = rootBone;
        RootAxes = rootBone == null ? RootMotionAxes.None : rootAxes;
        if (rootBone != null)
        {
            _rootTrack = Array.FindIndex(tracks, t => t.Bone == rootBone);
            if (_rootTrack < 0)
                throw new ArgumentException("Clip " + name + " has no track for its root bone " + rootBone);
            BoneTrack root = tracks[_rootTrack];
            _rootStartPosition = root.Position?.Sample(0f) ?? Vector3.Zero;
            _rootStartYaw = YawOf(root.Rotation?.Sample(0f) ?? Quaternion.Identity);
            _cycle = MotionAt(Length);
        }
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }
    public bool Loop { get; }
    public BoneTrack[] Tracks { get; }

    /// <summary>Sorted by time.</summary>
    public ClipEvent[] Events { get; }
    public string? RootBone { get; }
    public RootMotionAxes RootAxes { get; }
    public bool HasRootMotion => RootAxes != RootMotionAxes.None;

    /// <summary>The root motion of one whole cycle: a walk's stride.</summary>
    public MotionDelta CycleMotion => _cycle;

    internal int RootTrack => HasRootMotion ? _rootTrack : -1;

    /// <summary>Clip seconds for a running time: wrapped when looping, held at the ends otherwise.</summary>
    public float WrapTime(float seconds) => Loop ? Mathx.Repeat(seconds, Length) : Mathx.Clamp(seconds, 0f, Length);

    /// <summary>The root motion between two running times (seconds, not wrapped), in the frame of the first.</summary>
    public MotionDelta MotionBetween(float from, float to)
    {
        if (!HasRootMotion || from == to)
            return MotionDelta.None;
        if (Loop)
        {
            // Every cycle moves alike: count from the cycle the span starts in, however long the state has run.
            float shift = MathF.Floor(MathF.Min(from, to) / Length) * Length;
            from -= shift;
            to -= shift;
        }
        return MotionSince(from).Inverse.Then(MotionSince(to));
    }

    /// <summary>Takes the handed-out part of the root motion off the root bone's sampled pose.</summary>
    internal void RemoveRootMotion(float clipTime, ref Vector3 position, ref Quaternion rotation)
    {
        MotionDelta m = MotionAt(clipTime);
        Quaternion undo = Quaternion.Euler(0f, -m.Yaw, 0f);
        position = undo * (position - m.Position);
        rotation = undo * rotation;
    }

    /// <summary>Adds the events passed between two running times; the start counts too when asked.</summary>
    internal void CollectEvents(float from, float to, bool includeStart, EventQueue queue, object source) =>
        ClipEvents.Collect(Events, Length, Loop, from, to, includeStart, queue, source);

    private MotionDelta MotionSince(float seconds)
    {
        if (!Loop)
            return MotionAt(Mathx.Clamp(seconds, 0f, Length));
        int k = (int)MathF.Floor(seconds / Length);
        float rest = seconds - k * Length;
        MotionDelta whole = MotionDelta.None;
        MotionDelta step = k >= 0 ? _cycle : _cycle.Inverse;
        int n = Math.Min(Math.Abs(k), MaxCycles);
        for (int i = 0; i < n; i++)
            whole = whole.Then(step);
        return whole.Then(MotionAt(rest));
    }

    /// <summary>The root's movement from the clip's start to a clip time within one cycle.</summary>
    private MotionDelta MotionAt(float clipTime)
    {
        BoneTrack root = Tracks[_rootTrack];
        Vector3 d = Vector3.Zero;
        if (root.Position != null)
        {
            Vector3 p = root.Position.Sample(clipTime) - _rootStartPosition;
            if ((RootAxes & RootMotionAxes.Planar) != 0)
            {
                d.X = p.X;
                d.Z = p.Z;
            }
            if ((RootAxes & RootMotionAxes.Vertical) != 0)
                d.Y = p.Y;
        }
        float yaw = 0f;
        if ((RootAxes & RootMotionAxes.Yaw) != 0 && root.Rotation != null)
            yaw = Mathx.DeltaAngle(_rootStartYaw, YawOf(root.Rotation.Sample(clipTime)));
        return new MotionDelta(d, yaw);
    }

    private static float YawOf(Quaternion q)
    {
        Vector3 f = q * Vector3.Forward;
        return MathF.Atan2(f.X, f.Z) * Mathx.RadToDeg;
    }

    public override string ToString() => Name;
}
