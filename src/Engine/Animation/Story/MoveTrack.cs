/*
 * Derives a world pose from time alone, so seeking and playing agree at any given time. The
 * constructor guarantees at least one key and times that never decrease, and PoseAt relies on both
 * when it searches for the current leg. Advance decides whether the track still controls the
 * transform, then hands over to Seek, which applies the pose.
 */
using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Animation.Story;

/// <summary>
/// Moves a transform (a camera, a car, a door) along keyed world poses, easing each leg; a curved path passes
/// smoothly through its points instead of turning at them.
/// </summary>
public sealed class MoveTrack : TimelineTrack
{
    private readonly Transform _target;
    private readonly PathKey[] _keys;
    private readonly bool _curved;

    public MoveTrack(Transform target, PathKey[] keys, bool curved = false)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A move needs a key.");
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException("Path keys must be in time order.");
        }
        _target = target;
        _keys = keys;
        _curved = curved;
    }

    public override float End => _keys[^1].Time;

    internal override void Advance(TimelinePlayer player, float from, float to, bool includeStart, bool skipping)
    {
        // Before its first key and after its last, the track leaves the transform alone once it got there.
        if (to < _keys[0].Time || (from > End && !includeStart))
            return;
        // With the last key at 4, a step from 3.9 to 4.1 still gets here and lands on the final
        // pose; the next one, starting at 4.1, does not.
        Seek(player, to);
    }

    internal override void Seek(TimelinePlayer player, float time)
    {
        if (!_target.SceneObject.Exists())
            return;
        PoseAt(time, out Vector3 p, out Quaternion q);
        _target.SetPositionAndRotation(p, q);
    }

    public void PoseAt(float time, out Vector3 position, out Quaternion rotation)
    {
        int n = _keys.Length;
        if (time <= _keys[0].Time || n == 1)
        {
            position = _keys[0].Position;
            rotation = _keys[0].Rotation;
            return;
        }
        if (time >= _keys[n - 1].Time)
        {
            position = _keys[n - 1].Position;
            rotation = _keys[n - 1].Rotation;
            return;
        }
        int i = 0;
        // Stops with a.Time <= time < b.Time; the early returns above keep i + 1 in range. Keys
        // sharing a time are stepped over to the last of them, which makes the pose jump.
        while (time >= _keys[i + 1].Time)
            i++;
        PathKey a = _keys[i],
            b = _keys[i + 1];
        float span = b.Time - a.Time;
        // The ease belongs to the key being approached. With keys at 0 and 4, time 1 gives 0.25
        // before easing; a tiny span goes straight to b rather than dividing by almost zero.
        float f = span > 1e-6f ? Eases.Apply(b.Ease, (time - a.Time) / span) : 1f;
        rotation = Quaternion.SlerpUnclamped(a.Rotation, b.Rotation, f);
        if (!_curved)
        {
            position = Vector3.LerpUnclamped(a.Position, b.Position, f);
            return;
        }
        // The first and last legs lack an outer neighbour, so one is mirrored: from 0 to 10, p0
        // becomes -10 and p3 becomes 20.
        Vector3 p0 = i > 0 ? _keys[i - 1].Position : a.Position * 2f - b.Position;
        Vector3 p3 = i + 2 < n ? _keys[i + 2].Position : b.Position * 2f - a.Position;
        position = CatmullRom(p0, a.Position, b.Position, p3, f);
    }

    /// <summary>
    /// Gives p1 at t = 0 and p2 at t = 1; p0 and p3 only shape the direction at those ends.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t,
            t3 = t2 * t;
        return 0.5f
            * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
