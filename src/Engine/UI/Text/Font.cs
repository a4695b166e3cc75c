using System;
using System.Collections.Generic;
using Engine.Rendering;

namespace Engine.UI.Text;

/// <summary>
/// A typeface ready to draw: glyphs are rasterised at the exact whole pixel size asked for, the first time they
/// are needed, and packed into this font's atlas pages. Text therefore stays sharp at any interface scale.
/// </summary>
public sealed class Font
{
    private readonly Dictionary<long, Glyph> _glyphs = new();
    private readonly List<OutlineEdge> _edges = new();
    private readonly GlyphRasterizer _rasterizer = new();
    private byte[] _coverage = new byte[4096];

    public Font(FontFile file)
    {
        File = file;
        Atlas = new GlyphAtlas(file.Name);
    }

    public static Font FromPath(string path) => new(FontFile.FromPath(path));

    public static Font FromBytes(byte[] data, string name) => new(FontFile.FromBytes(data, name));

    public FontFile File { get; }
    public GlyphAtlas Atlas { get; }
    public string Name => File.Name;

    /// <summary>Pixels per font unit at a pixel size (the size is the em height).</summary>
    public float Scale(int pixelSize) => pixelSize / (float)File.UnitsPerEm;

    public float Ascent(int pixelSize) => File.Ascender * Scale(pixelSize);

    /// <summary>Depth below the baseline, as a positive number of pixels.</summary>
    public float Descent(int pixelSize) => -File.Descender * Scale(pixelSize);

    /// <summary>Baseline to baseline, in pixels.</summary>
    public float LineHeight(int pixelSize) => (File.Ascender - File.Descender + File.LineGap) * Scale(pixelSize);

    public bool HasCharacter(int codepoint) => File.HasGlyph(codepoint);

    public float Kerning(int leftGlyph, int rightGlyph, int pixelSize) =>
        leftGlyph == 0 || rightGlyph == 0 ? 0f : File.Kerning(leftGlyph, rightGlyph) * Scale(pixelSize);

    /// <summary>The glyph of a character at a pixel size, rasterised and packed on first use.</summary>
    public Glyph GetGlyph(int codepoint, int pixelSize)
    {
        pixelSize = Math.Clamp(pixelSize, 1, 512);
        long key = ((long)pixelSize << 32) | (uint)codepoint;
        if (_glyphs.TryGetValue(key, out var g))
            return g;
        g = codepoint < 32 ? ControlGlyph(codepoint, pixelSize) : Rasterize(File.GlyphIndex(codepoint), pixelSize);
        _glyphs[key] = g;
        return g;
    }

    /// <summary>
    /// A character's glyph index and advance at a pixel size, without rasterising it: measuring and wrapping use
    /// this, so shrinking to fit through several sizes leaves no bitmaps behind.
    /// </summary>
    public (int Index, float Advance) Metrics(int codepoint, int pixelSize)
    {
        if (codepoint < 32)
            return (0, ControlAdvance(codepoint, pixelSize));
        int glyph = File.GlyphIndex(codepoint);
        return (glyph, File.AdvanceWidth(glyph) * Scale(Math.Clamp(pixelSize, 1, 512)));
    }

    // Control characters draw nothing: a tab moves on four spaces, the rest (a carriage return) not at all.
    private Glyph ControlGlyph(int codepoint, int pixelSize) =>
        new(0, ControlAdvance(codepoint, pixelSize), 0, 0, 0, 0, null, default);

    private float ControlAdvance(int codepoint, int pixelSize) =>
        codepoint == '\t' ? 4f * Metrics(' ', pixelSize).Advance : 0f;

    /// <summary>Width of one line of text in pixels (newlines are ignored; use the text layout for blocks).</summary>
    public float MeasureWidth(string text, int pixelSize)
    {
        float w = 0;
        int prev = 0;
        for (int i = 0; i < text.Length; i++)
        {
            var (index, advance) = Metrics(CodepointAt(text, ref i), pixelSize);
            w += Kerning(prev, index, pixelSize) + advance;
            prev = index;
        }
        return w;
    }

    /// <summary>The character at <paramref name="i"/>, joining a surrogate pair (and moving past it).</summary>
    public static int CodepointAt(string s, ref int i)
    {
        char c = s[i];
        if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            i++;
            return char.ConvertToUtf32(c, s[i]);
        }
        return c;
    }

    private Glyph Rasterize(int glyph, int pixelSize)
    {
        float scale = Scale(pixelSize);
        float advance = File.AdvanceWidth(glyph) * scale;
        if (!File.GetBounds(glyph, out int xMin, out int yMin, out int xMax, out int yMax) || xMax <= xMin)
            return new Glyph(glyph, advance, 0, 0, 0, 0, null, default);
        int left = (int)MathF.Floor(xMin * scale) - 1;
        int bottom = (int)MathF.Floor(yMin * scale) - 1;
        int right = (int)MathF.Ceiling(xMax * scale) + 1;
        int top = (int)MathF.Ceiling(yMax * scale) + 1;
        int w = right - left,
            h = top - bottom;
        if (w * h > _coverage.Length)
            _coverage = new byte[w * h];
        _edges.Clear();
        File.GetOutline(glyph, _edges);
        // Font units (y up) to bitmap pixels (y down from the top-left).
        for (int i = 0; i < _edges.Count; i++)
        {
            var e = _edges[i];
            _edges[i] = e.IsCurve
                ? OutlineEdge.Quad(
                    e.X0 * scale - left,
                    top - e.Y0 * scale,
                    e.Cx * scale - left,
                    top - e.Cy * scale,
                    e.X1 * scale - left,
                    top - e.Y1 * scale
                )
                : OutlineEdge.Line(e.X0 * scale - left, top - e.Y0 * scale, e.X1 * scale - left, top - e.Y1 * scale);
        }
        _rasterizer.Rasterize(_edges, w, h, _coverage);
        Texture2D page = Atlas.Add(_coverage, w, h, out var uv);
        return new Glyph(glyph, advance, left, bottom, w, h, page, uv);
    }
}
