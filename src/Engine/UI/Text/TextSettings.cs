namespace Engine.UI.Text;

/// <summary>How a block of text is set: font and size, wrapping, alignment, overflow, line spacing, shrinking to fit.</summary>
public struct TextSettings
{
    public Font Font;

    /// <summary>Em height in pixels.</summary>
    public int PixelSize;
    public bool Wrap;
    public HorizontalAlign Horizontal;
    public VerticalAlign Vertical;
    public TextOverflow Overflow;

    /// <summary>Factor on the font's own line height.</summary>
    public float LineSpacing;

    /// <summary>Shrinks the size (down to <see cref="MinPixelSize"/>) until the text fits its box.</summary>
    public bool ShrinkToFit;
    public int MinPixelSize;

    public readonly bool SameAs(in TextSettings o) =>
        Font == o.Font
        && PixelSize == o.PixelSize
        && Wrap == o.Wrap
        && Horizontal == o.Horizontal
        && Vertical == o.Vertical
        && Overflow == o.Overflow
        && LineSpacing == o.LineSpacing
        && ShrinkToFit == o.ShrinkToFit
        && MinPixelSize == o.MinPixelSize;
}
