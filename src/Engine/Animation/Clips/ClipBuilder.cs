using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>
/// Declares a clip in a few lines: key poses per bone in degrees, positions in metres, procedural swings for
/// cycles, events and root motion.
/// <code>
/// var wave = new ClipBuilder("Wave", 1f, loop: true)
///     .Rotate("upper_arm.R", (0f, 0, 0, -150), (0.5f, 0, 0, -170), (1f, 0, 0, -150))
///     .Event(0.5f, "Whoosh")
///     .Build();
/// </code>
/// </summary>
public sealed class ClipBuilder
{
    private const int SamplesPerCycle = 16;
    private readonly string _name;
    private readonly float _length;
    private readonly bool _loop;
    private readonly List<string> _order = new();
    private readonly Dictionary<string, Channels> _bones = new();
    private readonly List<ClipEvent> _events = new();
    private string? _rootBone;
    private RootMotionAxes _rootAxes;
    private Interpolation _mode = Interpolation.Linear;

    public ClipBuilder(string name, float length, bool loop = true)
    {
        _name = name;
        _length = length;
        _loop = loop;
    }

    /// <summary>How the tracks declared after this call interpolate.</summary>
    public ClipBuilder Interpolate(Interpolation mode)
    {
        _mode = mode;
        return this;
    }

    /// <summary>Rotation keys: time in seconds, then Euler angles in degrees.</summary>
    public ClipBuilder Rotate(string bone, params (float time, float x, float y, float z)[] keys)
    {
        Channels c = Get(bone);
        foreach (var k in keys)
            c.Rotations.Add((k.time, Quaternion.Euler(k.x, k.y, k.z)));
        c.RotationMode = _mode;
        return this;
    }

    /// <summary>Local position keys: time in seconds, then metres.</summary>
    public ClipBuilder Move(string bone, params (float time, float x, float y, float z)[] keys)
    {
        Channels c = Get(bone);
        foreach (var k in keys)
            c.Positions.Add((k.time, new Vector3(k.x, k.y, k.z)));
        c.PositionMode = _mode;
        return this;
    }

    public ClipBuilder Scale(string bone, params (float time, float x, float y, float z)[] keys)
    {
        Channels c = Get(bone);
        foreach (var k in keys)
            c.Scales.Add((k.time, new Vector3(k.x, k.y, k.z)));
        c.ScaleMode = _mode;
        return this;
    }

    /// <summary>One key pose of several bones at a time: rotations in degrees.</summary>
    public ClipBuilder Pose(float time, params (string bone, float x, float y, float z)[] rotations)
    {
        foreach (var r in rotations)
            Rotate(r.bone, (time, r.x, r.y, r.z));
        return this;
    }

    /// <summary>
    /// A rotation that swings about a rest angle: rest + amplitude × sin(2π(frequency × t / length + phase)),
    /// in degrees, sampled over the clip.
    /// </summary>
    public ClipBuilder Swing(string bone, Vector3 rest, Vector3 amplitude, float phase = 0f, int frequency = 1)
    {
        Channels c = Get(bone);
        int n = SamplesPerCycle * Math.Max(1, frequency);
        for (int i = 0; i <= n; i++)
        {
            float t = _length * i / n;
            float s = MathF.Sin(2f * MathF.PI * (frequency * t / _length + phase));
            c.Rotations.Add((t, Quaternion.Euler(rest + amplitude * s)));
        }
        c.RotationMode = Interpolation.Linear;
        return this;
    }

    /// <summary>
    /// A position that sways about a rest point and drifts by a distance over the clip (a walk's stride):
    /// rest + drift × t / length + amplitude × sin(2π(frequency × t / length + phase)).
    /// </summary>
    public ClipBuilder Sway(
        string bone,
        Vector3 rest,
        Vector3 amplitude,
        float phase = 0f,
        int frequency = 1,
        Vector3 drift = default
    )
    {
        Channels c = Get(bone);
        int n = SamplesPerCycle * Math.Max(1, frequency);
        for (int i = 0; i <= n; i++)
        {
            float t = _length * i / n;
            float s = MathF.Sin(2f * MathF.PI * (frequency * t / _length + phase));
            c.Positions.Add((t, rest + drift * (t / _length) + amplitude * s));
        }
        c.PositionMode = Interpolation.Linear;
        return this;
    }

    /// <summary>
    /// Rotation keys of a cycle by phase (0 to 1 over the clip, degrees), shifted by a phase so the other side of
    /// a gait can reuse them; the keys wrap round smoothly from the end to the start.
    /// </summary>
    public ClipBuilder Cycle(string bone, float shift, params (float phase, float x, float y, float z)[] keys)
    {
        var sorted = new List<(float phase, Quaternion value)>();
        foreach (var k in keys)
            sorted.Add((Mathx.Repeat(k.phase + shift, 1f), Quaternion.Euler(k.x, k.y, k.z)));
        sorted.Sort(static (a, b) => a.phase.CompareTo(b.phase));
        var (firstPhase, first) = sorted[0];
        var (lastPhase, last) = sorted[^1];
        float gap = firstPhase + 1f - lastPhase;
        Quaternion seam = gap > 1e-6f ? Quaternion.SlerpUnclamped(last, first, (1f - lastPhase) / gap) : first;
        Channels c = Get(bone);
        c.Rotations.Add((0f, seam));
        foreach (var (phase, value) in sorted)
            c.Rotations.Add((phase * _length, value));
        c.Rotations.Add((_length, seam));
        c.RotationMode = _mode;
        return this;
    }

    public ClipBuilder Event(float time, string name, string? text = null, float number = 0f, int integer = 0)
    {
        _events.Add(new ClipEvent(time, name, text, number, integer));
        return this;
    }

    /// <summary>Hands the bone's movement on the given axes to the graph player instead of the bone.</summary>
    public ClipBuilder RootMotion(string bone, RootMotionAxes axes = RootMotionAxes.PlanarAndYaw)
    {
        _rootBone = bone;
        _rootAxes = axes;
        return this;
    }

    public BoneClip Build()
    {
        var tracks = new BoneTrack[_order.Count];
        for (int i = 0; i < _order.Count; i++)
        {
            string bone = _order[i];
            Channels c = _bones[bone];
            tracks[i] = new BoneTrack(
                bone,
                c.Positions.Count > 0 ? MakeVector(c.Positions, c.PositionMode) : null,
                c.Rotations.Count > 0 ? MakeRotation(c.Rotations, c.RotationMode) : null,
                c.Scales.Count > 0 ? MakeVector(c.Scales, c.ScaleMode) : null
            );
        }
        return new BoneClip(_name, _length, _loop, tracks, _events.ToArray(), _rootBone, _rootAxes);
    }

    private Channels Get(string bone)
    {
        if (!_bones.TryGetValue(bone, out Channels? c))
        {
            c = new Channels();
            _bones[bone] = c;
            _order.Add(bone);
        }
        return c;
    }

    private static Vector3Track MakeVector(List<(float time, Vector3 value)> keys, Interpolation mode)
    {
        keys.Sort(static (a, b) => a.time.CompareTo(b.time));
        var times = new float[keys.Count];
        var values = new Vector3[keys.Count];
        for (int i = 0; i < keys.Count; i++)
            (times[i], values[i]) = keys[i];
        return new Vector3Track(times, values, mode);
    }

    private static RotationTrack MakeRotation(List<(float time, Quaternion value)> keys, Interpolation mode)
    {
        keys.Sort(static (a, b) => a.time.CompareTo(b.time));
        var times = new float[keys.Count];
        var values = new Quaternion[keys.Count];
        for (int i = 0; i < keys.Count; i++)
            (times[i], values[i]) = keys[i];
        return new RotationTrack(times, values, mode);
    }

    private sealed class Channels
    {
        public readonly List<(float, Vector3)> Positions = new();
        public readonly List<(float, Quaternion)> Rotations = new();
        public readonly List<(float, Vector3)> Scales = new();
        public Interpolation PositionMode = Interpolation.Linear;
        public Interpolation RotationMode = Interpolation.Linear;
        public Interpolation ScaleMode = Interpolation.Linear;
    }
}
