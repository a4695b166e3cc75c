using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// One textured rectangle of the 2-D overlay, in pixels with the origin at the bottom-left of the screen. A null
/// texture draws plain colour. Quads outside their clip rectangle are cut.
/// </summary>
public struct ScreenQuad
{
    public Texture2D? Texture;

    /// <summary>Corners in screen pixels: bottom-left, bottom-right, top-right, top-left (allows rotation).</summary>
    public Vector2 P0,
        P1,
        P2,
        P3;

    /// <summary>Texture coordinates of the same corners (0..1, v up).</summary>
    public Vector2 Uv0,
        Uv1,
        Uv2,
        Uv3;
    public Color Color;
    public Rect Clip;
}
