using System;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Story;

/// <summary>
/// The loop the jewellery shop's screen plays: a news flash of the robbery, drawn frame by frame: a flashing
/// siren light over a blue studio, a red ticker band crawling along the bottom.
/// </summary>
public static class NewsReel
{
    public const int Width = 96,
        Height = 54,
        FrameCount = 8;

    private static Texture2D[]? _frames;

    public static Texture2D[] Frames => _frames ??= Draw();

    private static Texture2D[] Draw()
    {
        var frames = new Texture2D[FrameCount];
        var studio = new Color(0.1f, 0.2f, 0.45f);
        var ticker = new Color(0.8f, 0.1f, 0.12f);
        for (int f = 0; f < FrameCount; f++)
        {
            var t = new Texture2D("News reel " + f, Width, Height) { Filter = TextureFilter.Point, Mipmaps = false };
            bool red = (f & 2) == 0;
            for (int y = 0; y < Height; y++)
            {
                for (int x = 0; x < Width; x++)
                {
                    Color c = studio * (0.7f + 0.3f * y / Height);
                    float dx = x - 20f,
                        dy = y - 34f;
                    float glow = 1f - MathF.Sqrt(dx * dx + dy * dy) / 14f;
                    if (glow > 0f)
                        c = Color.Lerp(c, red ? new Color(1f, 0.2f, 0.2f) : new Color(0.3f, 0.5f, 1f), glow);
                    // A jewel in the middle: a diamond that glints on every other frame.
                    float d = MathF.Abs(x - 58f) + MathF.Abs(y - 32f) * 1.4f;
                    if (d < 12f)
                        c = Color.Lerp(new Color(0.6f, 0.95f, 1f), Color.White, (f & 1) == 0 && d < 4f ? 1f : 0.2f);
                    if (y < 12)
                    {
                        c = ticker;
                        // White blocks crawl left like letters on a ticker.
                        int u = (x + f * 6) % 12;
                        if (y > 3 && y < 9 && u < 7)
                            c = Color.White;
                    }
                    t.SetPixel(x, y, c);
                }
            }
            t.MarkChanged();
            frames[f] = t;
        }
        return frames;
    }
}
