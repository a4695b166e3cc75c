using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>The colour of a gradient at a point of its 0..1 span (alpha is taken from the alpha stops).</summary>
public readonly record struct ColorStop(float Time, Color Color) : IGradientStop;
