namespace Engine.Rendering.Effects;

/// <summary>The opacity of a gradient at a point of its 0..1 span.</summary>
public readonly record struct AlphaStop(float Time, float Alpha) : IGradientStop;
