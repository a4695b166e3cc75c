using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A picture for images: a region of a texture in pixels, with optional borders (left, bottom, right, top) that
/// keep their size when the image is sliced.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture2D texture, Rect pixelRect, Vector4 border = default, float pixelsPerUnit = 1f)
    {
        Name = name;
        Texture = texture;
        PixelRect = pixelRect;
        Border = border;
        PixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : 1f;
    }

    /// <summary>A sprite of the whole texture.</summary>
    public Sprite(string name, Texture2D texture, Vector4 border = default, float pixelsPerUnit = 1f)
        : this(name, texture, new Rect(0, 0, texture.Width, texture.Height), border, pixelsPerUnit) { }

    public string Name { get; }
    public Texture2D Texture { get; }
    public Rect PixelRect { get; }

    /// <summary>Border widths in texture pixels: X left, Y bottom, Z right, W top.</summary>
    public Vector4 Border { get; }

    /// <summary>Texture pixels per interface unit (2 for pictures drawn at double resolution).</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The size in interface units.</summary>
    public Vector2 Size => PixelRect.Size / PixelsPerUnit;

    public Rect Uv =>
        new(
            PixelRect.X / Texture.Width,
            PixelRect.Y / Texture.Height,
            PixelRect.Width / Texture.Width,
            PixelRect.Height / Texture.Height
        );

    public bool HasBorder => Border.X > 0f || Border.Y > 0f || Border.Z > 0f || Border.W > 0f;

    public override string ToString() => "Sprite " + Name;
}
