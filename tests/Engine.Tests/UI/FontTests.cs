/*
 * Checks the glyph rasterizer against areas known in advance, and the default font for letters,
 * sizes, caching and missing characters. The first two tests hand outline edges straight to
 * GlyphRasterizer and read back one coverage byte per pixel. The rest go through the font, whose
 * glyphs lie on a shared page and are found by their Uv.
 */
using System.Collections.Generic;
using Engine.UI.Text;
using Xunit;

namespace Engine.Tests.UI;

public class FontTests
{
    /// <summary>
    /// Throws with a plain message if the font is absent, rather than letting a null surface later.
    /// </summary>
    private static Font Regular =>
        Fonts.Default ?? throw new System.InvalidOperationException("The font was not copied.");

    [Fact]
    public void A_square_is_covered_exactly_including_partial_pixels()
    {
        // A square from (1.25, 0.5) to (3.75, 2.5) in a 5 x 3 bitmap: edge pixels are covered by fractions.
        var edges = new List<OutlineEdge>
        {
            OutlineEdge.Line(1.25f, 0.5f, 3.75f, 0.5f),
            OutlineEdge.Line(3.75f, 0.5f, 3.75f, 2.5f),
            OutlineEdge.Line(3.75f, 2.5f, 1.25f, 2.5f),
            OutlineEdge.Line(1.25f, 2.5f, 1.25f, 0.5f),
        };
        var coverage = new byte[15];
        new GlyphRasterizer().Rasterize(edges, 5, 3, coverage);
        // The second pixel of the top row is covered for 0.75 of its width and 0.5 of its height,
        // so 0.375. The tolerance of 0.01 leaves room for rounding to a byte.
        float[] expected = { 0f, 0.375f, 0.5f, 0.375f, 0f, 0f, 0.75f, 1f, 0.75f, 0f, 0f, 0.375f, 0.5f, 0.375f, 0f };
        for (int i = 0; i < 15; i++)
            Assert.InRange(coverage[i] / 255f, expected[i] - 0.01f, expected[i] + 0.01f);
    }

    [Fact]
    public void A_curved_outline_keeps_its_area()
    {
        // Four quadratic arcs round a centre: each covers its triangle plus two thirds of the hull beyond the chord.
        var edges = new List<OutlineEdge>();
        const float C = 16f,
            R = 10f,
            K = R * 1.1f;
        (float x, float y)[] on = { (C + R, C), (C, C + R), (C - R, C), (C, C - R) };
        (float x, float y)[] ctl =
        {
            (C + K * 0.75f, C + K * 0.75f),
            (C - K * 0.75f, C + K * 0.75f),
            (C - K * 0.75f, C - K * 0.75f),
            (C + K * 0.75f, C - K * 0.75f),
        };
        for (int i = 0; i < 4; i++)
        {
            var a = on[i];
            var b = on[(i + 1) % 4];
            edges.Add(OutlineEdge.Quad(a.x, a.y, ctl[i].x, ctl[i].y, b.x, b.y));
        }
        var coverage = new byte[32 * 32];
        new GlyphRasterizer().Rasterize(edges, 32, 32, coverage);
        // The inner triangles give 4 x 50 = 200. Each control point adds a triangle of 32.5, of
        // which two thirds count, so 4 x 21.67 = 86.7 more.
        float area = 0;
        foreach (byte b in coverage)
            area += b / 255f;
        Assert.InRange(area, 283f, 290f); // exactly 286.7 for these arcs
    }

    [Theory]
    [InlineData('A')]
    [InlineData('g')]
    [InlineData('Ж')]
    [InlineData('ё')]
    [InlineData('й')]
    public void Latin_and_Cyrillic_letters_rasterise_with_ink(char c)
    {
        Assert.True(Regular.HasCharacter(c));
        var g = Regular.GetGlyph(c, 32);
        Assert.NotNull(g.Page);
        Assert.True(g.Advance > 5f);
        int ink = 0;
        var px = g.Page!.Pixels;
        // Uv holds fractions of the page, so multiplying by its size gives the glyph's top-left
        // pixel.
        int x0 = (int)(g.Uv.X * g.Page.Width),
            y0 = (int)(g.Uv.Y * g.Page.Height);
        for (int y = 0; y < g.Height; y++)
        {
            // Pixels take four bytes each, and the fourth is tested: above 128 counts as ink.
            for (int x = 0; x < g.Width; x++)
                ink += px[((y0 + y) * g.Page.Width + x0 + x) * 4 + 3] > 128 ? 1 : 0;
        }
        Assert.True(ink > 20, "glyph " + c + " has " + ink + " inked pixels");
    }

    [Fact]
    public void Glyphs_are_rasterised_at_the_size_asked_for_and_cached()
    {
        var small = Regular.GetGlyph('H', 12);
        var large = Regular.GetGlyph('H', 48);
        // The sizes differ by a factor of 4, but heights are whole pixels, so the ratio may stray
        // from it.
        Assert.InRange(large.Height / (float)small.Height, 3f, 4.6f);
        // An equal Uv means the second request found the same place on the page instead of adding
        // the glyph again.
        Assert.Equal(large.Uv, Regular.GetGlyph('H', 48).Uv);
        // Accented letters are composites: the accent makes the glyph taller than its base letter.
        Assert.True(Regular.GetGlyph('ё', 32).Height > Regular.GetGlyph('е', 32).Height);
    }

    [Fact]
    public void A_missing_character_falls_back_to_the_missing_glyph()
    {
        Assert.False(Regular.HasCharacter(0x4E00));
        // Index 0 is the glyph that TrueType fonts reserve for missing characters.
        Assert.Equal(0, Regular.File.GlyphIndex(0x4E00));
    }
}
