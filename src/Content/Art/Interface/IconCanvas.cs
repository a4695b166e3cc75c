using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;

namespace Content.Art.Interface;

/// <summary>
/// Paints an icon into a square texture from layers of <see cref="Shape2D"/>, smooth-edged, over a dark outline
/// round the whole figure and a soft drop shadow: the house style of every icon.
/// </summary>
public sealed class IconCanvas
{
    private readonly int _size;
    private readonly float[] _r,
        _g,
        _b,
        _a;
    private Shape2D? _silhouette;

    public IconCanvas(int size)
    {
        _size = size;
        int n = size * size;
        _r = new float[n];
        _g = new float[n];
        _b = new float[n];
        _a = new float[n];
    }

    /// <summary>Outline thickness in icon units; 0 leaves the icon unframed.</summary>
    public float Outline = 0.035f;

    /// <summary>Paints a layer; the first layers make up the silhouette that gets the outline and shadow.</summary>
    public IconCanvas Fill(Shape2D shape, Color color)
    {
        _silhouette = _silhouette == null ? shape : _silhouette.Union(shape);
        Layer(shape, color);
        return this;
    }

    /// <summary>Paints a layer that does not widen the silhouette (highlights, details inside it).</summary>
    public IconCanvas Detail(Shape2D shape, Color color)
    {
        Layer(shape, color);
        return this;
    }

    /// <summary>Lightens the upper part of what is painted, for a little roundness.</summary>
    public IconCanvas Sheen(Shape2D within, float amount = 0.18f)
    {
        float px = 1f / _size;
        for (int y = 0; y < _size; y++)
        {
            for (int x = 0; x < _size; x++)
            {
                var p = new Vector2((x + 0.5f) * px, (y + 0.5f) * px);
                float cover = Mathx.Clamp01(0.5f - within.Distance(p) / px) * Mathx.Clamp01((p.Y - 0.45f) * 3f);
                int i = y * _size + x;
                // Colours are kept premultiplied: white at this alpha is the alpha itself.
                float k = amount * cover;
                _r[i] += (_a[i] - _r[i]) * k;
                _g[i] += (_a[i] - _g[i]) * k;
                _b[i] += (_a[i] - _b[i]) * k;
            }
        }
        return this;
    }

    /// <summary>The picture with its outline and shadow laid under it.</summary>
    public Sprite ToSprite(string name)
    {
        var t = new Texture2D("icon " + name, _size, _size)
        {
            Filter = TextureFilter.Bilinear,
            Wrap = TextureWrap.Clamp,
            Mipmaps = true,
        };
        float px = 1f / _size;
        var ink = new Color(0.05f, 0.06f, 0.09f);
        for (int y = 0; y < _size; y++)
        {
            for (int x = 0; x < _size; x++)
            {
                int i = y * _size + x;
                var p = new Vector2((x + 0.5f) * px, (y + 0.5f) * px);
                float d = _silhouette?.Distance(p) ?? 1f;
                float outline = Outline > 0f ? Mathx.Clamp01(0.5f - (d - Outline) / px) : 0f;
                float shadow =
                    _silhouette != null && Outline > 0f
                        ? Mathx.Clamp01(1f - (_silhouette.Distance(p + new Vector2(-0.02f, 0.035f)) - Outline) / 0.05f)
                            * 0.45f
                        : 0f;
                // Paint (premultiplied) over the outline over the shadow, both in ink.
                float under = outline + shadow * (1f - outline);
                float alpha = _a[i] + under * (1f - _a[i]);
                float k = under * (1f - _a[i]);
                Color result =
                    alpha > 0f
                        ? new Color(
                            (_r[i] + ink.R * k) / alpha,
                            (_g[i] + ink.G * k) / alpha,
                            (_b[i] + ink.B * k) / alpha,
                            alpha
                        )
                        : new Color(ink.R, ink.G, ink.B, 0f);
                t.SetPixel(x, y, result);
            }
        }
        t.MarkChanged();
        return new Sprite(name, t);
    }

    private void Layer(Shape2D shape, Color color)
    {
        float px = 1f / _size;
        for (int y = 0; y < _size; y++)
        {
            for (int x = 0; x < _size; x++)
            {
                var p = new Vector2((x + 0.5f) * px, (y + 0.5f) * px);
                float cover = Mathx.Clamp01(0.5f - shape.Distance(p) / px) * color.A;
                if (cover <= 0f)
                    continue;
                int i = y * _size + x;
                _r[i] = _r[i] * (1f - cover) + color.R * cover;
                _g[i] = _g[i] * (1f - cover) + color.G * cover;
                _b[i] = _b[i] * (1f - cover) + color.B * cover;
                _a[i] = cover + _a[i] * (1f - cover);
            }
        }
    }
}
