/*
 * Checks how TextLayout breaks, aligns, cuts and shrinks text. Each test takes settings from the
 * Settings helper, changes them where needed and calls Build with a box width and height. The line
 * count, size and glyphs then describe the latest Build, so one layout can serve several texts in
 * turn.
 */
using Engine.UI.Text;
using Xunit;

namespace Engine.Tests.UI;

public class TextLayoutTests
{
    /// <summary>
    /// No bed is created in these tests, so Fonts.Default must already be set when this runs.
    /// </summary>
    private static TextSettings Settings(bool wrap = true, TextOverflow overflow = TextOverflow.Overflow) =>
        new()
        {
            Font = Fonts.Default!,
            PixelSize = 20,
            Wrap = wrap,
            LineSpacing = 1f,
            Overflow = overflow,
            Horizontal = HorizontalAlign.Left,
            Vertical = VerticalAlign.Top,
        };

    [Theory]
    [InlineData(10000f, 1)]
    [InlineData(160f, 2)]
    [InlineData(90f, 4)]
    public void Words_wrap_at_the_box_width(float width, int lines)
    {
        var layout = new TextLayout();
        layout.Build("alpha beta gamma delta", Settings(), width, 1000f);
        Assert.Equal(lines, layout.LineCount);
        // Half a pixel of slack allows for rounding in the measured width.
        Assert.True(layout.Size.X <= width + 0.5f);
    }

    [Fact]
    public void Newlines_break_lines_and_a_word_longer_than_the_box_is_split()
    {
        var layout = new TextLayout();
        // The empty line between the two newlines counts, which makes four lines.
        layout.Build("one\ntwo\n\nthree", Settings(), 1000f, 1000f);
        Assert.Equal(4, layout.LineCount);
        // There is no space to break at, so the word itself must be cut to stay within 60 pixels.
        layout.Build("abcdefghijklmnopqrstuvwxyz", Settings(), 60f, 1000f);
        Assert.True(layout.LineCount > 3);
        // Windows line ends draw no box for the carriage return.
        layout.Build("ab\r\ncd", Settings(), 1000f, 1000f);
        Assert.Equal(2, layout.LineCount);
        Assert.Equal(4, layout.Glyphs.Count);
    }

    [Theory]
    [InlineData(HorizontalAlign.Left, 0f)]
    [InlineData(HorizontalAlign.Center, 0.5f)]
    [InlineData(HorizontalAlign.Right, 1f)]
    public void Lines_align_inside_the_box(HorizontalAlign align, float fraction)
    {
        var s = Settings(false);
        s.Horizontal = align;
        var layout = new TextLayout();
        layout.Build("Hi", s, 400f, 100f);
        float width = layout.Size.X;
        int left = layout.Glyphs[0].X;
        // The left edge is the spare width times the fraction: a text 20 wide, centred in 400,
        // starts near 190. The 3 pixels allow for the gap before the first glyph and for
        // whole-pixel positions.
        Assert.InRange(left, (400f - width) * fraction - 3f, (400f - width) * fraction + 3f);
    }

    [Fact]
    public void Ellipsis_cuts_the_last_line_that_fits()
    {
        var layout = new TextLayout();
        // At 20 pixels a height of 50 has room for two lines but not for all eight words at this
        // width, so the text must be cut.
        layout.Build("alpha beta gamma delta epsilon zeta eta theta", Settings(true, TextOverflow.Ellipsis), 120f, 50f);
        Assert.True(layout.Truncated);
        Assert.True(layout.LineCount >= 2);
        Assert.True(layout.Size.Y <= 50f);
        Assert.True(layout.Size.X <= 120.5f);
    }

    [Fact]
    public void Best_fit_shrinks_until_the_text_fits()
    {
        var s = Settings(false);
        s.PixelSize = 60;
        s.ShrinkToFit = true;
        s.MinPixelSize = 8;
        var layout = new TextLayout();
        layout.Build("A rather long line of text", s, 200f, 100f);
        Assert.True(layout.PixelSize < 60);
        Assert.True(layout.Size.X <= 200.5f);
        // The same layout must return to the full 60 pixels for a short text; the earlier shrunken
        // size must not carry over.
        layout.Build("Hi", s, 200f, 100f);
        Assert.Equal(60, layout.PixelSize);
    }
}
