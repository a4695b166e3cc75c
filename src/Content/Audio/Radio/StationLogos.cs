using System.Collections.Generic;
using Content.Art.Interface;
using Engine.Maths;
using Engine.UI;
using S = Content.Art.Interface.Shape2D;

namespace Content.Audio.Radio;

/// <summary>
/// The car radio's station badges, painted in the icons' house style: a round badge in each station's colours with
/// a mark that says what it plays.
/// </summary>
public static class StationLogos
{
    private const int Size = 128;
    private static readonly Dictionary<string, Sprite> Cache = new();

    /// <summary>The badge of the station of that name; stations without a design of their own get a plain dial.</summary>
    public static Sprite For(string station)
    {
        if (!Cache.TryGetValue(station, out Sprite? sprite))
        {
            var c = new IconCanvas(Size);
            switch (station)
            {
                case "Voltline 101":
                    Voltline(c);
                    break;
                case "Velvet Corner FM":
                    Velvet(c);
                    break;
                case "Gravel Radio":
                    Gravel(c);
                    break;
                default:
                    Dial(c);
                    break;
            }
            Cache[station] = sprite = c.ToSprite("Station " + station);
        }
        return sprite;
    }

    // Electronic: a bolt across a pulse ring, cyan on midnight.
    private static void Voltline(IconCanvas c)
    {
        S badge = S.Circle(0.5f, 0.5f, 0.44f);
        c.Fill(badge, new Color(0.16f, 0.2f, 0.46f)).Sheen(badge, 0.14f);
        c.Detail(S.Ring(0.5f, 0.5f, 0.36f, 0.025f), new Color(0.35f, 0.9f, 1f, 0.8f));
        c.Detail(S.Ring(0.5f, 0.5f, 0.28f, 0.015f), new Color(0.7f, 0.45f, 1f, 0.7f));
        S bolt = S.Polygon(0.01f, 0.56f, 0.86f, 0.3f, 0.46f, 0.48f, 0.46f, 0.42f, 0.14f, 0.7f, 0.56f, 0.52f, 0.56f);
        c.Detail(bolt.Grow(0.025f), new Color(0.05f, 0.06f, 0.15f));
        c.Detail(bolt, new Color(0.4f, 0.95f, 1f));
    }

    // Soul: a record with a rose label and a heart at its middle.
    private static void Velvet(IconCanvas c)
    {
        S record = S.Circle(0.5f, 0.5f, 0.44f);
        c.Fill(record, new Color(0.3f, 0.16f, 0.26f)).Sheen(record, 0.14f);
        for (int i = 0; i < 3; i++)
            c.Detail(S.Ring(0.5f, 0.5f, 0.4f - i * 0.055f, 0.008f), new Color(0.62f, 0.45f, 0.56f, 0.7f));
        c.Detail(S.Circle(0.5f, 0.5f, 0.2f), new Color(0.82f, 0.3f, 0.45f)).Sheen(S.Circle(0.5f, 0.5f, 0.2f), 0.2f);
        S heart = S.Circle(0.45f, 0.53f, 0.06f)
            .Union(S.Circle(0.55f, 0.53f, 0.06f), S.Polygon(0.005f, 0.393f, 0.51f, 0.607f, 0.51f, 0.5f, 0.39f));
        c.Detail(heart, new Color(1f, 0.9f, 0.8f));
    }

    // Rock: a jagged peak and a plectrum, amber on slate.
    private static void Gravel(IconCanvas c)
    {
        S pick = S.Polygon(0.1f, 0.14f, 0.78f, 0.86f, 0.78f, 0.5f, 0.1f);
        c.Fill(pick, new Color(0.36f, 0.38f, 0.42f)).Sheen(pick, 0.12f);
        S peaks = S.Polygon(0.01f, 0.24f, 0.48f, 0.38f, 0.66f, 0.46f, 0.56f, 0.56f, 0.72f, 0.76f, 0.48f, 0.5f, 0.36f);
        c.Detail(peaks, new Color(0.97f, 0.6f, 0.16f));
        c.Detail(S.Polygon(0.005f, 0.38f, 0.66f, 0.42f, 0.58f, 0.34f, 0.6f), new Color(1f, 0.93f, 0.8f));
        c.Detail(S.Polygon(0.005f, 0.56f, 0.72f, 0.62f, 0.62f, 0.52f, 0.64f), new Color(1f, 0.93f, 0.8f));
    }

    private static void Dial(IconCanvas c)
    {
        S badge = S.Circle(0.5f, 0.5f, 0.44f);
        c.Fill(badge, UiPalette.Ink).Sheen(badge, 0.12f);
        c.Detail(S.Line(0.5f, 0.5f, 0.7f, 0.7f, 0.05f), new Color(0.95f, 0.95f, 1f));
    }
}
