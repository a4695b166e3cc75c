/*
 * Supplies the number blend for the keyed track; key checks and the search for a time happen in
 * KeyTrack.
 */
using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>Keyed numbers over time, for property clips.</summary>
public sealed class FloatTrack : KeyTrack<float>
{
    public FloatTrack(float[] times, float[] values, Interpolation mode = Interpolation.Linear)
        : base(times, values, mode) { }

    protected override float Blend(float a, float b, float f) => Mathx.LerpUnclamped(a, b, f);
}
