using Engine.Maths;

namespace Content.Art.People;

/// <summary>The shared tones of people: skin from pale to deep, and natural hair colours.</summary>
public static class Palette
{
    public static readonly Color[] Skin =
    [
        new(0.98f, 0.84f, 0.74f),
        new(0.95f, 0.76f, 0.62f),
        new(0.87f, 0.66f, 0.5f),
        new(0.74f, 0.52f, 0.36f),
        new(0.56f, 0.37f, 0.24f),
        new(0.38f, 0.24f, 0.16f),
    ];

    public static readonly Color[] Hair =
    [
        new(0.08f, 0.07f, 0.07f),
        new(0.24f, 0.15f, 0.09f),
        new(0.46f, 0.3f, 0.16f),
        new(0.85f, 0.68f, 0.38f),
        new(0.62f, 0.24f, 0.1f),
        new(0.72f, 0.72f, 0.7f),
    ];

    /// <summary>Everyday clothes: muted, but never dull.</summary>
    public static readonly Color[] Clothes =
    [
        new(0.85f, 0.25f, 0.22f),
        new(0.2f, 0.45f, 0.75f),
        new(0.95f, 0.75f, 0.2f),
        new(0.3f, 0.62f, 0.4f),
        new(0.92f, 0.9f, 0.86f),
        new(0.18f, 0.19f, 0.22f),
        new(0.55f, 0.35f, 0.6f),
        new(0.95f, 0.55f, 0.35f),
        new(0.45f, 0.7f, 0.75f),
        new(0.6f, 0.5f, 0.38f),
    ];

    public static readonly Color[] Trousers =
    [
        new(0.2f, 0.26f, 0.4f),
        new(0.15f, 0.15f, 0.17f),
        new(0.5f, 0.45f, 0.36f),
        new(0.35f, 0.38f, 0.42f),
        new(0.3f, 0.35f, 0.55f),
    ];

    /// <summary>A colour darkened or lightened by a factor, keeping its alpha.</summary>
    public static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);
}
