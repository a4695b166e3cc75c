/*
 * Paints a small icon for each gear look in a given colour. For asks Made for the pair of look and
 * colour, and Made's painter passes that pair with a canvas to Draw. Draw picks a figure by look
 * and builds it from simple shapes, laid down from back to front, so the order of the calls
 * decides what covers what. Shade derives the darker and lighter tones from the one main colour.
 */
using Content.Art.Interface;
using Engine.Maths;
using Engine.UI;
using S = Content.Art.Interface.Shape2D;

namespace Content.Catalogue;

/// <summary>The gear tiles' icons, in the interface's icon style and in each piece's own colour.</summary>
public static class GearIcons
{
    /// <summary>
    /// The colour is part of the key, so one look in two colours is two icons. The painter must not
    /// run while this field is being initialised: Ink and Glint come later in the file and would
    /// still hold their default values.
    /// </summary>
    private static readonly PaintedIcons<(GearLook Look, Color Main)> Made = new(
        "gear",
        (k, c) => Draw(k.Look, k.Main, c)
    );
    private static readonly Color Ink = new(0.08f, 0.09f, 0.12f);
    private static readonly Color Glint = new(1f, 1f, 1f, 0.75f);

    public static Sprite For(GearLook look, Color color) => Made.Get((look, color));

    /// <summary>
    /// A factor below 1 darkens and one above 1 lightens; alpha is kept. Channels are clamped one
    /// by one, so 0.5 times 1.6 gives 0.8 but 0.7 times 1.6 stops at 1, which can shift the hue.
    /// Pure black stays black.
    /// </summary>
    private static Color Shade(Color c, float f) =>
        new(Mathx.Clamp01(c.R * f), Mathx.Clamp01(c.G * f), Mathx.Clamp01(c.B * f), c.A);

    // y runs upward; every figure fills about 0.1 to 0.9 of the square.
    private static void Draw(GearLook look, Color main, IconCanvas c)
    {
        switch (look)
        {
            case GearLook.Cap:
            {
                // The box's top edge is at 0.1 + 0.3 = 0.4, the circle's centre, so the cut leaves
                // just the upper half as a dome.
                S crown = S.Circle(0.44f, 0.4f, 0.3f).Minus(S.Box(0.44f, 0.1f, 0.5f, 0.3f));
                c.Fill(crown, main)
                    .Fill(S.Box(0.72f, 0.42f, 0.2f, 0.035f, 0.03f, -6f), Shade(main, 0.7f))
                    .Fill(S.Circle(0.44f, 0.72f, 0.04f), Shade(main, 0.8f))
                    .Sheen(crown);
                c.Detail(S.Line(0.44f, 0.68f, 0.44f, 0.42f, 0.012f), Shade(main, 0.75f));
                break;
            }
            case GearLook.Crown:
            {
                // The first number stands alone; x and y pairs follow it, seven corners from the
                // lower left over three peaks to the lower right. The balls filled below sit on
                // those peaks, so move them together.
                S points = S.Polygon(
                    0.02f,
                    0.16f,
                    0.3f,
                    0.16f,
                    0.72f,
                    0.33f,
                    0.52f,
                    0.5f,
                    0.8f,
                    0.67f,
                    0.52f,
                    0.84f,
                    0.72f,
                    0.84f,
                    0.3f
                );
                c.Fill(points, main)
                    .Fill(S.Box(0.5f, 0.26f, 0.36f, 0.08f, 0.03f), Shade(main, 0.8f))
                    .Fill(
                        S.Circle(0.16f, 0.74f, 0.045f)
                            .Union(S.Circle(0.5f, 0.82f, 0.05f), S.Circle(0.84f, 0.74f, 0.045f)),
                        main
                    )
                    .Sheen(points);
                c.Detail(S.Circle(0.5f, 0.26f, 0.045f), UiPalette.Danger)
                    .Detail(S.Circle(0.3f, 0.26f, 0.035f).Union(S.Circle(0.7f, 0.26f, 0.035f)), UiPalette.Gem);
                break;
            }
            case GearLook.Shades:
            {
                S lenses = S.Box(0.31f, 0.48f, 0.16f, 0.11f, 0.08f).Union(S.Box(0.69f, 0.48f, 0.16f, 0.11f, 0.08f));
                // The bridge is lightened 2.5 times so that it still shows against dark lenses: a
                // channel of 0.1 becomes 0.25.
                c.Fill(lenses, main)
                    .Fill(S.Line(0.44f, 0.56f, 0.56f, 0.56f, 0.025f), Shade(main, 2.5f))
                    .Fill(
                        S.Line(0.15f, 0.55f, 0.08f, 0.62f, 0.02f).Union(S.Line(0.85f, 0.55f, 0.92f, 0.62f, 0.02f)),
                        main
                    );
                c.Detail(
                    S.Line(0.22f, 0.46f, 0.3f, 0.54f, 0.018f).Union(S.Line(0.6f, 0.46f, 0.68f, 0.54f, 0.018f)),
                    Glint
                );
                break;
            }
            case GearLook.Goggles:
            {
                // This union only shapes the sheen. The strap is filled first so the frames cover
                // it, and the coloured discs have radius 0.125, the ring's 0.16 less its 0.035.
                S lenses = S.Circle(0.32f, 0.5f, 0.16f).Union(S.Circle(0.68f, 0.5f, 0.16f));
                c.Fill(S.Box(0.5f, 0.5f, 0.44f, 0.05f, 0.02f), Ink)
                    .Fill(
                        S.Ring(0.32f, 0.5f, 0.16f, 0.035f).Union(S.Ring(0.68f, 0.5f, 0.16f, 0.035f)),
                        new Color(0.3f, 0.32f, 0.36f)
                    )
                    .Detail(S.Circle(0.32f, 0.5f, 0.125f).Union(S.Circle(0.68f, 0.5f, 0.125f)), main)
                    .Sheen(lenses, 0.3f);
                c.Detail(S.Circle(0.28f, 0.55f, 0.03f).Union(S.Circle(0.64f, 0.55f, 0.03f)), Glint);
                break;
            }
            case GearLook.Mask:
            {
                // The corners mirror each other about x = 0.5, as 0.24 and 0.76 do; keep the pairs
                // matched when changing one.
                S mask = S.Polygon(0.06f, 0.2f, 0.72f, 0.8f, 0.72f, 0.76f, 0.38f, 0.5f, 0.18f, 0.24f, 0.38f);
                c.Fill(mask, main).Sheen(mask);
                c.Detail(
                        S.Box(0.36f, 0.54f, 0.08f, 0.04f, 0.03f, -8f)
                            .Union(S.Box(0.64f, 0.54f, 0.08f, 0.04f, 0.03f, 8f)),
                        Ink
                    )
                    .Detail(S.Line(0.5f, 0.5f, 0.5f, 0.3f, 0.014f), Shade(main, 0.75f));
                break;
            }
            case GearLook.Band:
            {
                // The hole is centred higher than the band, 0.54 against 0.48, so the rim is 0.04
                // thick at the top and 0.16 at the bottom, where the stones sit.
                S band = S.Box(0.5f, 0.48f, 0.3f, 0.2f, 0.18f).Minus(S.Box(0.5f, 0.54f, 0.2f, 0.1f, 0.1f));
                c.Fill(band, main).Sheen(band);
                c.Detail(S.Circle(0.5f, 0.31f, 0.05f), UiPalette.Gem)
                    .Detail(S.Circle(0.3f, 0.37f, 0.03f).Union(S.Circle(0.7f, 0.37f, 0.03f)), Shade(main, 0.6f));
                break;
            }
            case GearLook.Guard:
            {
                S shell = S.Box(0.5f, 0.5f, 0.2f, 0.3f, 0.14f);
                // The straps go down before the shell, which hides their middle and leaves only
                // the ends showing.
                c.Fill(S.Box(0.5f, 0.62f, 0.36f, 0.035f, 0.02f).Union(S.Box(0.5f, 0.36f, 0.36f, 0.035f, 0.02f)), Ink)
                    .Fill(shell, main)
                    .Sheen(shell);
                foreach (float y in new[] { 0.42f, 0.52f, 0.62f })
                    c.Detail(S.Line(0.38f, y, 0.62f, y, 0.016f), Shade(main, 1.6f));
                break;
            }
            case GearLook.Disc:
            {
                // Painted from the largest radius to the smallest; in another order the wide discs
                // would cover the ring and the bright centre.
                S disc = S.Circle(0.5f, 0.5f, 0.34f);
                c.Fill(disc, Shade(main, 0.55f))
                    .Detail(S.Circle(0.5f, 0.5f, 0.26f), main)
                    .Detail(S.Ring(0.5f, 0.5f, 0.17f, 0.025f), Shade(main, 1.6f))
                    .Detail(S.Circle(0.5f, 0.5f, 0.08f), new Color(0.95f, 1f, 1f));
                break;
            }
            // Takes Spike and also any value without a case of its own, so a look added to the
            // enum is drawn as a spike until it gets one.
            default:
            {
                S spike = S.Polygon(0.01f, 0.34f, 0.36f, 0.66f, 0.36f, 0.5f, 0.88f);
                c.Fill(S.Box(0.5f, 0.26f, 0.3f, 0.1f, 0.06f), Shade(main, 0.6f)).Fill(spike, main).Sheen(spike);
                c.Detail(S.Line(0.46f, 0.42f, 0.52f, 0.78f, 0.014f), Glint);
                break;
            }
        }
    }
}
