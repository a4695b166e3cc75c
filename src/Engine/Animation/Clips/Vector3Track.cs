using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>Keyed 3-vectors over time: bone positions and scales, property vectors.</summary>
public sealed class Vector3Track : KeyTrack<Vector3>
{
    public Vector3Track(float[] times, Vector3[] values, Interpolation mode = Interpolation.Linear)
        : base(times, values, mode) { }

    protected override Vector3 Blend(Vector3 a, Vector3 b, float f) => Vector3.LerpUnclamped(a, b, f);
}
