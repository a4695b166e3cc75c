using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI.Text;

/// <summary>A glyph bitmap placed by a text layout, in whole pixels from the box's bottom-left corner.</summary>
public struct PlacedGlyph
{
    public int X,
        Y,
        Width,
        Height;
    public Texture2D Page;
    public Rect Uv;

    /// <summary>Index of the character in the source text.</summary>
    public int CharIndex;
}
