using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>A colour drawn for each particle somewhere between two colours; equal ends give a constant.</summary>
public readonly record struct ColorRange(Color From, Color To)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public Color Pick(RandomSource random) => From == To ? From : Color.Lerp(From, To, random.Value());
}
