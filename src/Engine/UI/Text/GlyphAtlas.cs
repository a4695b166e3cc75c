using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI.Text;

/// <summary>
/// Texture pages that glyph bitmaps are packed into on demand, row by row. Pixels are white with the coverage in
/// alpha, so the text colour tints them. A full page opens the next.
/// </summary>
public sealed class GlyphAtlas
{
    private readonly List<Texture2D> _pages = new();
    private int _x,
        _y,
        _rowHeight;

    public GlyphAtlas(string name, int pageSize = 1024)
    {
        Name = name;
        PageSize = pageSize;
    }

    public string Name { get; }
    public int PageSize { get; }
    public IReadOnlyList<Texture2D> Pages => _pages;

    /// <summary>Copies a coverage bitmap (rows from the top) in; returns its page and its uv rectangle.</summary>
    public Texture2D Add(byte[] coverage, int width, int height, out Rect uv)
    {
        const int Gap = 1;
        if (_pages.Count == 0 || _x + width + Gap > PageSize)
        {
            _x = Gap;
            _y += _rowHeight + Gap;
            _rowHeight = 0;
        }
        if (_pages.Count == 0 || _y + height + Gap > PageSize)
            NewPage();
        var page = _pages[^1];
        byte[] px = page.Pixels;
        for (int row = 0; row < height; row++)
        {
            // Texture rows run bottom-up: the bitmap's top row goes highest.
            int ty = _y + height - 1 - row;
            int o = (ty * PageSize + _x) * 4;
            for (int col = 0; col < width; col++, o += 4)
            {
                px[o] = 255;
                px[o + 1] = 255;
                px[o + 2] = 255;
                px[o + 3] = coverage[row * width + col];
            }
        }
        float inv = 1f / PageSize;
        uv = new Rect(_x * inv, _y * inv, width * inv, height * inv);
        _x += width + Gap;
        if (height > _rowHeight)
            _rowHeight = height;
        page.MarkChanged();
        return page;
    }

    private void NewPage()
    {
        var t = new Texture2D(Name + " glyphs " + _pages.Count, PageSize, PageSize)
        {
            Filter = TextureFilter.Bilinear,
            Wrap = TextureWrap.Clamp,
            Mipmaps = false,
        };
        byte[] px = t.Pixels;
        for (int i = 0; i < px.Length; i += 4)
        {
            px[i] = 255;
            px[i + 1] = 255;
            px[i + 2] = 255;
        }
        _pages.Add(t);
        _x = 1;
        _y = 1;
        _rowHeight = 0;
    }
}
