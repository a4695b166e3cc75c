/*
 * Paints one icon per power and keeps it. For asks the PaintedIcons cache, which calls Draw only
 * the first time a look is requested; Draw lays down the disc, then the sign chosen by SignOf,
 * then streaks for the two flying powers. The signs are shapes in the unit square, with Y growing
 * upward, joined by Union and cut by Minus, so the order of those calls decides what stays
 * visible.
 */
using Content.Art.Interface;
using Engine.Maths;
using Engine.UI;
using S = Content.Art.Interface.Shape2D;

namespace Content.Catalogue;

/// <summary>
/// The super-powers' icons: the powers' violet disc, as on their category, with a white sign of what each power
/// does: flight, the two shields, the rope and the rope in flight, the landing and its wave, the wall run.
/// </summary>
public static class PowerIcons
{
    /// <summary>
    /// Draw reads Sign, which is set after this field; that works because the cache calls Draw only
    /// when an icon is asked for.
    /// </summary>
    private static readonly PaintedIcons<PowerLook> Made = new("power", Draw);
    private static readonly Color Sign = new(0.97f, 0.98f, 1f);

    public static Sprite For(PowerLook look) => Made.Get(look);

    private static void Draw(PowerLook look, IconCanvas c)
    {
        S disc = S.Circle(0.5f, 0.5f, 0.4f);
        c.Fill(disc, UiPalette.Experience).Sheen(disc);
        c.Detail(SignOf(look), Sign);
        // Rope and SkyLine get the same sign from SignOf, so these fainter streaks are all that
        // tells their icons apart.
        if (look is PowerLook.SkyLine or PowerLook.Flight)
            c.Detail(Streaks(), new Color(1f, 1f, 1f, 0.55f));
    }

    /// <summary>
    /// Shapes taken away with Minus are holes through which the violet disc shows. The last case
    /// draws the wall for PowerLook.Wall and for any value not listed, so a new look without a case
    /// of its own shows bricks and raises no error.
    /// </summary>
    private static S SignOf(PowerLook look) =>
        look switch
        {
            PowerLook.Flight => S.Polygon(
                0.02f,
                0.5f,
                0.8f,
                0.7f,
                0.44f,
                0.55f,
                0.5f,
                0.5f,
                0.3f,
                0.45f,
                0.5f,
                0.3f,
                0.44f
            ),
            PowerLook.BlastShell => Shield().Minus(S.Star(0.5f, 0.52f, 0.13f, 6, 0.45f, 0f)),
            PowerLook.IronHull => Shield()
                .Minus(S.Box(0.5f, 0.56f, 0.12f, 0.025f).Union(S.Box(0.5f, 0.44f, 0.1f, 0.025f))),
            PowerLook.Rope or PowerLook.SkyLine => S.Line(0.26f, 0.26f, 0.58f, 0.58f, 0.04f)
                .Union(
                    S.Ring(0.63f, 0.63f, 0.09f, 0.045f).Minus(S.Box(0.56f, 0.56f, 0.07f, 0.07f, 0f, 45f)),
                    S.Line(0.58f, 0.58f, 0.74f, 0.74f, 0.045f)
                ),
            PowerLook.Landing => Landing(),
            PowerLook.Wave => Landing()
                .Union(
                    S.Ring(0.5f, 0.2f, 0.3f, 0.025f).Minus(S.Box(0.5f, 0.06f, 0.4f, 0.16f)),
                    S.Line(0.14f, 0.32f, 0.22f, 0.38f, 0.025f),
                    S.Line(0.86f, 0.32f, 0.78f, 0.38f, 0.025f)
                ),
            _ => Wall(),
        };

    /// <summary>
    /// After the first argument the numbers are x and y pairs: five corners, from (0.3, 0.74) along
    /// the top and down to the tip at (0.5, 0.22).
    /// </summary>
    private static S Shield() => S.Polygon(0.03f, 0.3f, 0.74f, 0.7f, 0.74f, 0.68f, 0.42f, 0.5f, 0.22f, 0.32f, 0.42f);

    /// <summary>A blow coming down onto a line of ground.</summary>
    private static S Landing() =>
        S.Polygon(
                0.02f,
                0.44f,
                0.78f,
                0.56f,
                0.78f,
                0.56f,
                0.48f,
                0.66f,
                0.48f,
                0.5f,
                0.32f,
                0.34f,
                0.48f,
                0.44f,
                0.48f
            )
            .Union(S.Box(0.5f, 0.25f, 0.26f, 0.025f, 0.02f));

    /// <summary>Three courses of bricks with an arrow running up them.</summary>
    private static S Wall()
    {
        S bricks = S.Box(0.36f, 0.3f, 0.12f, 0.05f, 0.015f)
            .Union(
                S.Box(0.64f, 0.3f, 0.12f, 0.05f, 0.015f),
                S.Box(0.5f, 0.43f, 0.12f, 0.05f, 0.015f),
                S.Box(0.24f, 0.43f, 0.1f, 0.05f, 0.015f),
                S.Box(0.76f, 0.43f, 0.1f, 0.05f, 0.015f),
                S.Box(0.36f, 0.56f, 0.12f, 0.05f, 0.015f),
                S.Box(0.64f, 0.56f, 0.12f, 0.05f, 0.015f)
            );
        // The wider line is cut out first and the thinner shaft laid in the gap, which leaves a
        // clear edge on both sides of the arrow. In the other order the cut would erase the shaft.
        return bricks
            .Minus(S.Line(0.5f, 0.2f, 0.5f, 0.7f, 0.05f))
            .Union(S.Polygon(0.01f, 0.38f, 0.68f, 0.62f, 0.68f, 0.5f, 0.82f), S.Line(0.5f, 0.22f, 0.5f, 0.7f, 0.025f));
    }

    private static S Streaks() =>
        S.Line(0.22f, 0.36f, 0.32f, 0.3f, 0.018f).Union(S.Line(0.7f, 0.3f, 0.8f, 0.36f, 0.018f));
}
