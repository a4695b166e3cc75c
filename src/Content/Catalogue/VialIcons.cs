using Content.Art.Interface;
using Engine.Maths;
using Engine.UI;
using S = Content.Art.Interface.Shape2D;

namespace Content.Catalogue;

/// <summary>
/// The power-ups' icons: a corked flask of the power-up's own liquid with the power-up bolt on it, so that each
/// reads apart from the others on a tile and in the HUD's row of running power-ups.
/// </summary>
public static class VialIcons
{
    private static readonly PaintedIcons<Color> Made = new("vial", Draw);

    public static Sprite For(Color liquid) => Made.Get(liquid);

    private static void Draw(Color liquid, IconCanvas c)
    {
        S flask = S.Circle(0.5f, 0.36f, 0.27f).Union(S.Box(0.5f, 0.66f, 0.1f, 0.12f, 0.02f));
        c.Fill(flask, new Color(0.78f, 0.88f, 0.95f))
            .Fill(S.Box(0.5f, 0.82f, 0.12f, 0.06f, 0.02f), new Color(0.62f, 0.4f, 0.22f))
            .Detail(S.Circle(0.5f, 0.36f, 0.23f).Minus(S.Box(0.5f, 0.72f, 0.3f, 0.2f)), liquid)
            .Sheen(flask, 0.25f);
        c.Detail(
            S.Polygon(0.01f, 0.54f, 0.52f, 0.4f, 0.34f, 0.49f, 0.34f, 0.45f, 0.18f, 0.61f, 0.38f, 0.52f, 0.38f),
            new Color(1f, 1f, 1f, 0.9f)
        );
        c.Detail(S.Line(0.32f, 0.42f, 0.36f, 0.5f, 0.018f), new Color(1f, 1f, 1f, 0.6f));
    }
}
