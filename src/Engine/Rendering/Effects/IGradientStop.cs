namespace Engine.Rendering.Effects;

/// <summary>A stop of a gradient at a point of its 0..1 span.</summary>
internal interface IGradientStop
{
    float Time { get; }
}
