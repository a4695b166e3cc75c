using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>
/// One bay of a facade as a small texture: wall in white (the vertex colour paints it) round a window. Each repeats
/// once per bay along a wall and once per storey up it.
/// </summary>
public static class FacadeTextures
{
    private const int Size = 32;

    /// <summary>Full-height glass between thin mullions, a spandrel band at each floor.</summary>
    public static Texture2D Glass() =>
        Paint("Facade glass", 1, 31, 5, 32, new Color(0.5f, 0.66f, 0.86f), new Color(0.78f, 0.88f, 0.98f), true);

    /// <summary>Punched windows with a sill.</summary>
    public static Texture2D Office() =>
        Paint("Facade office", 5, 27, 8, 27, new Color(0.36f, 0.48f, 0.64f), new Color(0.66f, 0.78f, 0.92f), false);

    /// <summary>Tall narrow windows of the shop streets' upper floors.</summary>
    public static Texture2D Terrace() =>
        Paint("Facade terrace", 9, 23, 7, 27, new Color(0.26f, 0.33f, 0.44f), new Color(0.5f, 0.62f, 0.78f), false);

    /// <summary>A small window with a white frame, wide wall round it.</summary>
    public static Texture2D House() =>
        Paint("Facade house", 10, 22, 10, 24, new Color(0.32f, 0.4f, 0.5f), new Color(0.6f, 0.72f, 0.85f), false);

    /// <summary>A high strip of light under the eaves, corrugation below.</summary>
    public static Texture2D Shed()
    {
        var t = New("Facade shed");
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float rib = (x % 4) < 2 ? 1f : 0.86f;
                Color c = y > 24 && y < 29 ? new Color(0.55f, 0.68f, 0.8f) : new Color(rib, rib, rib);
                t.SetPixel(x, y, c);
            }
        }
        return t;
    }

    /// <summary>A steel box's side: deep ribs between a darker top and bottom rail, one texture a box high.</summary>
    public static Texture2D Container()
    {
        var t = New("Container side");
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float rib = (x % 8) switch
                {
                    0 or 1 => 0.78f,
                    2 or 3 or 4 => 1f,
                    _ => 0.9f,
                };
                float f = y < 2 || y >= Size - 2 ? 0.62f : rib;
                t.SetPixel(x, y, new Color(f, f, f));
            }
        }
        return t;
    }

    /// <summary>A shop window over a low base, a door-high glazing bar, and a fascia band above.</summary>
    public static Texture2D ShopFront()
    {
        var t = New("Shop front");
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                bool glass = x >= 2 && x < 30 && y >= 4 && y < 24 && x != 16;
                float lit = 0.55f + 0.35f * (y - 4) / 20f;
                Color c = glass ? new Color(0.55f * lit + 0.2f, 0.62f * lit + 0.2f, 0.7f * lit + 0.2f) : Color.White;
                if (y >= 25 && y < 30)
                    c = new Color(0.92f, 0.92f, 0.92f);
                t.SetPixel(x, y, c);
            }
        }
        return t;
    }

    private static Texture2D Paint(string name, int x0, int x1, int y0, int y1, Color glass, Color sky, bool bands)
    {
        var t = New(name);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                bool inWindow = x >= x0 && x < x1 && y >= y0 && y < y1;
                Color c = Color.White;
                if (inWindow)
                {
                    // Sky reflected in the upper pane, darker room behind the lower one.
                    float f = (float)(y - y0) / (y1 - y0);
                    c = Color.Lerp(glass, sky, f * f);
                    if (x == (x0 + x1) / 2 && !bands)
                        c = new Color(0.9f, 0.9f, 0.9f);
                }
                else if (!bands && y == y0 - 1 && x >= x0 - 1 && x <= x1)
                    c = new Color(0.8f, 0.8f, 0.8f);
                else if (bands && y < y0)
                    c = new Color(0.82f, 0.84f, 0.88f);
                t.SetPixel(x, y, c);
            }
        }
        return t;
    }

    // Walls of windows fill most of a view over the towers: a read from one mip level is half the cost of two.
    private static Texture2D New(string name) => new(name, Size, Size) { Filter = TextureFilter.NearestMipmap };
}
