using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>A value drawn afresh for each particle between two bounds; equal bounds give a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public bool IsConstant => Min == Max;

    public float Pick(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);

    /// <summary>The larger bound, for sizing bounds and buffers.</summary>
    public float Largest => Min > Max ? Min : Max;
}
