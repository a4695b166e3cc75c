using System;
using Engine.Maths;

namespace Engine.Rendering;

public enum TextureFilter
{
    Point,
    Bilinear,
    Trilinear,

    /// <summary>
    /// Bilinear within the nearest mipmap level: half the texel reads of trilinear, and on a small pattern repeated
    /// across a wall the step from one level to the next does not show.
    /// </summary>
    NearestMipmap,
}

public enum TextureWrap
{
    Repeat,
    Clamp,
}

/// <summary>An RGBA8 image made by code (or a screenshot). Bump <see cref="Version"/> after editing pixels.</summary>
public sealed class Texture2D
{
    public Texture2D(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Rows from the bottom up, four bytes a pixel (r, g, b, a).</summary>
    public byte[] Pixels { get; }

    public TextureFilter Filter { get; set; } = TextureFilter.Trilinear;
    public TextureWrap Wrap { get; set; } = TextureWrap.Repeat;
    public bool Mipmaps { get; set; } = true;
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    public void Fill(Color c)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                SetPixel(x, y, c);
        }
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
