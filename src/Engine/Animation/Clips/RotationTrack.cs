using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>Keyed rotations over time, interpolated spherically the short way round.</summary>
public sealed class RotationTrack : KeyTrack<Quaternion>
{
    public RotationTrack(float[] times, Quaternion[] values, Interpolation mode = Interpolation.Linear)
        : base(times, values, mode) { }

    protected override Quaternion Blend(Quaternion a, Quaternion b, float f) => Quaternion.SlerpUnclamped(a, b, f);
}
