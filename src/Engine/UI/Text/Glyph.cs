using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI.Text;

/// <summary>A character rasterised at one pixel size: its advance, and where its bitmap sits in an atlas page.</summary>
public readonly struct Glyph
{
    public Glyph(int index, float advance, int left, int bottom, int width, int height, Texture2D? page, Rect uv)
    {
        Index = index;
        Advance = advance;
        Left = left;
        Bottom = bottom;
        Width = width;
        Height = height;
        Page = page;
        Uv = uv;
    }

    /// <summary>The glyph's index in the font.</summary>
    public int Index { get; }

    /// <summary>Pixels the pen moves after this glyph.</summary>
    public float Advance { get; }

    /// <summary>Offset of the bitmap's bottom-left corner from the pen on the baseline, in whole pixels (y up).</summary>
    public int Left { get; }

    public int Bottom { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The atlas page holding the bitmap; null for a glyph with nothing to draw (a space).</summary>
    public Texture2D? Page { get; }

    public Rect Uv { get; }
}
