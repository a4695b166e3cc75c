using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>Keyed colours over time, for fades of panels and lamps.</summary>
public sealed class ColorTrack : KeyTrack<Color>
{
    public ColorTrack(float[] times, Color[] values, Interpolation mode = Interpolation.Linear)
        : base(times, values, mode) { }

    protected override Color Blend(Color a, Color b, float f) =>
        new(a.R + (b.R - a.R) * f, a.G + (b.G - a.G) * f, a.B + (b.B - a.B) * f, a.A + (b.A - a.A) * f);
}
