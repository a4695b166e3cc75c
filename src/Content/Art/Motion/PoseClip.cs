using Engine.Animation.Clips;
using Engine.Maths;

namespace Content.Art.Motion;

/// <summary>
/// A clip written as whole-body key poses, eased between: every key sets every bone, so a pose never inherits
/// from the clip before it. Hips offsets scale with the figure.
/// </summary>
public sealed class PoseClip
{
    private readonly ClipBuilder _b;
    private readonly float _scale;
    private readonly float _length;
    private readonly bool _loop;
    private Pose? _first;

    public PoseClip(string name, float length, bool loop, float scale)
    {
        _b = new ClipBuilder(name, length, loop).Interpolate(Interpolation.Smooth);
        _scale = scale;
        _length = length;
        _loop = loop;
    }

    public PoseClip Key(float time, Pose pose)
    {
        _first ??= pose;
        foreach (string bone in BoneNames.Posed)
        {
            Vector3 a = pose[bone];
            _b.Rotate(bone, (time, a.X, a.Y, a.Z));
        }
        Vector3 h = pose.Hips;
        _b.Move(BoneNames.Hips, (time, h.X * _scale, (PoseHip + h.Y) * _scale, h.Z * _scale));
        return this;
    }

    public PoseClip Event(float time, string name)
    {
        _b.Event(time, name);
        return this;
    }

    /// <summary>Hands the hips' travel over the clip to the body (climbing up, a step aside).</summary>
    public PoseClip RootMotion(RootMotionAxes axes)
    {
        _b.RootMotion(BoneNames.Hips, axes);
        return this;
    }

    /// <summary>
    /// The clip; a loop ends on its first pose so the seam does not jump, moved by the drift that the root motion
    /// hands out each cycle (a climb's rise).
    /// </summary>
    public BoneClip Build(Vector3 drift = default)
    {
        if (_loop && _first != null)
        {
            Pose last = _first.Copy();
            last.Hips += drift;
            Key(_length, last);
        }
        return _b.Build();
    }

    private const float PoseHip = 0.95f;
}
