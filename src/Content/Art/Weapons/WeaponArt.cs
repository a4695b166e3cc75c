using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.Weapons;

/// <summary>The two materials of weapon meshes: the body in vertex colours, and glowing parts.</summary>
public static class WeaponArt
{
    public static readonly Material Body = new("Weapon") { Color = Color.White, Smoothness = 0.5f };

    public static readonly Material Glow = new("Weapon Glow")
    {
        Color = Color.White,
        // A little over the vertex colour: bright enough to glow in shade, not so much that it burns out to white.
        Emission = new Color(0.06f, 0.12f, 0.16f),
        Unlit = true,
    };

    public static readonly Material[] Materials = [Body, Glow];

    public static readonly Color Steel = new(0.2f, 0.21f, 0.23f),
        Black = new(0.1f, 0.1f, 0.11f),
        Bright = new(0.62f, 0.64f, 0.68f),
        Wood = new(0.5f, 0.3f, 0.16f),
        DarkWood = new(0.34f, 0.2f, 0.11f),
        Olive = new(0.34f, 0.38f, 0.24f),
        Leather = new(0.28f, 0.16f, 0.1f),
        Gold = new(0.85f, 0.68f, 0.3f),
        Energy = new(0.45f, 0.85f, 1f),
        Blade = new(0.82f, 0.85f, 0.9f),
        Rubber = new(0.17f, 0.17f, 0.18f),
        Red = new(0.72f, 0.13f, 0.1f),
        Amber = new(0.9f, 0.65f, 0.15f);
}
