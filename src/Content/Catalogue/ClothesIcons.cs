/*
 * Turns a look and the slots an item covers into a sprite. For picks the garment kind from the
 * slots, then two colours for that kind, and hands all three to Made as one key, whose painter
 * passes them on to Draw. Draw sees nothing else of the look, so a feature that should alter the
 * picture must first become part of that key. Shirt, Trousers and Shoe supply the outlines that
 * several kinds share.
 */
using System.Collections.Generic;
using Content.Art.Interface;
using Content.Art.People;
using Engine.Maths;
using Engine.UI;
using Game.Economy.Items;
using S = Content.Art.Interface.Shape2D;

namespace Content.Catalogue;

/// <summary>
/// The outfit tiles' icons, in the interface's icon style and in each garment's own colours: a shirt, a vest or a
/// full suit for the body, trousers for the legs, a shoe or a boot, a glove, a helmet or a hood, and a cape.
/// </summary>
public static class ClothesIcons
{
    /// <summary>
    /// The key is compared by value, so two looks that give the same kind and colours ask for the
    /// same icon, even if they differ elsewhere.
    /// </summary>
    private static readonly PaintedIcons<(ClothesIconKind Kind, Color Main, Color Trim)> Made = new(
        "clothes",
        (k, c) => Draw(k.Kind, k.Main, k.Trim, c)
    );

    /// <summary>The icon of a garment cut from <paramref name="look"/> over the given slots.</summary>
    public static Sprite For(PersonLook look, IReadOnlyList<SkinSlot> slots)
    {
        // The kind has to come first, because it decides which of the look's colours are read.
        ClothesIconKind kind = KindOf(look, slots);
        (Color main, Color trim) = ColoursOf(kind, look);
        return Made.Get((kind, main, trim));
    }

    /// <summary>
    /// The tests run from the body outwards and the first match wins: slots of Body and Hands give
    /// a Top or Vest, never a Glove. The order of the list itself doesn't matter.
    /// </summary>
    public static ClothesIconKind KindOf(PersonLook look, IReadOnlyList<SkinSlot> slots)
    {
        // Thighs alone stands for the legs; a list with other leg slots but no Thighs doesn't
        // count as trousers.
        bool body = Has(slots, SkinSlot.Body),
            legs = Has(slots, SkinSlot.Thighs);
        // Must precede the single tests, or an outfit covering both would stop at Top or Vest. A
        // vest in the look makes no difference here.
        if (body && legs)
            return ClothesIconKind.Suit;
        if (body)
            return look.Has(Extras.Vest) ? ClothesIconKind.Vest : ClothesIconKind.Top;
        if (legs)
            return ClothesIconKind.Legs;
        if (Has(slots, SkinSlot.Foots))
            return look.Shoes == ShoeKind.Boots ? ClothesIconKind.Boot : ClothesIconKind.Shoe;
        if (Has(slots, SkinSlot.Hands))
            return ClothesIconKind.Glove;
        if (Has(slots, SkinSlot.Head))
            return look.HeadWear == HeadWear.Helmet ? ClothesIconKind.Helmet : ClothesIconKind.Hood;
        // Whatever matched nothing above ends here, an empty slot list included.
        return ClothesIconKind.Cape;
    }

    /// <summary>
    /// Returns the main colour, then the trim. A suit takes both from the top, so the look's
    /// LegsColor plays no part in its icon; gloves and capes fall to the last arm and use the
    /// accent.
    /// </summary>
    private static (Color, Color) ColoursOf(ClothesIconKind kind, PersonLook look) =>
        kind switch
        {
            ClothesIconKind.Top or ClothesIconKind.Suit => (look.TopColor, look.TopTrim),
            ClothesIconKind.Vest => (look.TopColor, look.Accent),
            ClothesIconKind.Legs => (look.LegsColor, Dark(look.LegsColor, 0.6f)),
            ClothesIconKind.Shoe or ClothesIconKind.Boot => (look.ShoesColor, new Color(0.2f, 0.2f, 0.22f)),
            ClothesIconKind.Helmet or ClothesIconKind.Hood => (look.HeadWearColor, new Color(0.12f, 0.14f, 0.2f)),
            _ => (look.Accent, UiPalette.Amber),
        };

    private static bool Has(IReadOnlyList<SkinSlot> slots, SkinSlot slot)
    {
        for (int i = 0; i < slots.Count; i++)
            if (slots[i] == slot)
                return true;
        return false;
    }

    /// <summary>
    /// Scales the three colour channels and keeps alpha. A factor above 1 lightens instead, as the
    /// hood's 1.4 and 1.6 do, and nothing here caps the result at 1.
    /// </summary>
    private static Color Dark(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);

    // Every figure fills the square from about 0.1 to 0.9, y upward, like the rest of the icon set.
    private static void Draw(ClothesIconKind kind, Color main, Color trim, IconCanvas c)
    {
        switch (kind)
        {
            case ClothesIconKind.Top:
            {
                S shirt = Shirt(0.14f);
                c.Fill(shirt, main).Sheen(shirt);
                // The collar is a V-shaped band whose lowest point, 0.68, is where the button
                // strip begins.
                c.Detail(S.Polygon(0f, 0.39f, 0.84f, 0.5f, 0.68f, 0.61f, 0.84f, 0.5f, 0.75f), trim)
                    .Detail(S.Box(0.5f, 0.42f, 0.012f, 0.26f), trim);
                break;
            }
            case ClothesIconKind.Vest:
            {
                // After the leading number come x, y pairs, mirrored about x = 0.5: 0.37 pairs
                // with 0.63 and 0.27 with 0.73. Move a point together with its twin to keep the
                // vest even.
                S vest = S.Polygon(
                    0.03f,
                    0.37f,
                    0.86f,
                    0.27f,
                    0.8f,
                    0.27f,
                    0.14f,
                    0.73f,
                    0.14f,
                    0.73f,
                    0.8f,
                    0.63f,
                    0.86f,
                    0.5f,
                    0.7f
                );
                c.Fill(vest, main).Sheen(vest);
                c.Detail(S.Box(0.39f, 0.44f, 0.07f, 0.12f, 0.02f), Dark(main, 0.7f))
                    .Detail(S.Box(0.61f, 0.44f, 0.07f, 0.12f, 0.02f), Dark(main, 0.7f))
                    .Detail(S.Box(0.5f, 0.2f, 0.23f, 0.025f), trim);
                break;
            }
            case ClothesIconKind.Suit:
            {
                S top = Shirt(0.42f);
                // The waist at 0.44 lies 0.02 above the shirt's hem at 0.42, so the two shapes
                // overlap and leave no gap.
                S legs = Trousers(0.44f, 0.06f);
                // The legs go down first so that the shirt covers their waist edge.
                c.Fill(legs, trim).Fill(top, main).Sheen(top);
                c.Detail(S.Line(0.5f, 0.72f, 0.5f, 0.44f, 0.02f), trim)
                    .Detail(S.Line(0.17f, 0.63f, 0.27f, 0.53f, 0.02f), trim)
                    .Detail(S.Line(0.83f, 0.63f, 0.73f, 0.53f, 0.02f), trim);
                break;
            }
            case ClothesIconKind.Legs:
            {
                // The legs part at 0.1 + (0.84 - 0.1) * 0.6 = 0.544, so the fly line below, ending
                // at 0.6, stays on the cloth.
                S trousers = Trousers(0.84f, 0.1f);
                c.Fill(trousers, main).Sheen(trousers);
                c.Detail(S.Box(0.5f, 0.8f, 0.21f, 0.035f), trim)
                    .Detail(S.Line(0.5f, 0.77f, 0.5f, 0.6f, 0.012f), trim)
                    .Detail(S.Line(0.35f, 0.72f, 0.4f, 0.62f, 0.012f), trim)
                    .Detail(S.Line(0.65f, 0.72f, 0.6f, 0.62f, 0.012f), trim);
                break;
            }
            case ClothesIconKind.Shoe:
            case ClothesIconKind.Boot:
                // Both kinds share one drawing; the flag alone raises the shaft and changes the
                // laces.
                Shoe(c, main, trim, kind == ClothesIconKind.Boot);
                break;
            case ClothesIconKind.Glove:
            {
                // Palm, four fingers and thumb are merged into one shape, so the fill and the
                // sheen treat the hand as a whole.
                S glove = S.Box(0.5f, 0.4f, 0.17f, 0.16f, 0.07f)
                    .Union(
                        S.Line(0.38f, 0.5f, 0.38f, 0.76f, 0.05f),
                        S.Line(0.47f, 0.52f, 0.47f, 0.84f, 0.05f),
                        S.Line(0.56f, 0.52f, 0.56f, 0.82f, 0.05f),
                        S.Line(0.64f, 0.5f, 0.64f, 0.72f, 0.045f),
                        S.Line(0.36f, 0.36f, 0.2f, 0.54f, 0.055f)
                    );
                c.Fill(glove, main).Fill(S.Box(0.5f, 0.17f, 0.19f, 0.07f, 0.03f), Dark(main, 0.7f)).Sheen(glove);
                c.Detail(S.Line(0.4f, 0.4f, 0.62f, 0.4f, 0.012f), Dark(main, 0.6f));
                break;
            }
            case ClothesIconKind.Helmet:
            {
                // The box cuts the bottom off the circle to leave a dome, and the rim filled next
                // lies over the straight cut.
                S dome = S.Circle(0.5f, 0.5f, 0.34f).Minus(S.Box(0.5f, 0.12f, 0.5f, 0.26f));
                c.Fill(dome, main).Fill(S.Box(0.5f, 0.37f, 0.38f, 0.05f, 0.03f), Dark(main, 0.75f)).Sheen(dome);
                c.Detail(S.Polygon(0.02f, 0.24f, 0.56f, 0.76f, 0.56f, 0.7f, 0.44f, 0.3f, 0.44f), trim)
                    .Detail(S.Box(0.5f, 0.69f, 0.025f, 0.15f), Dark(main, 0.85f));
                break;
            }
            case ClothesIconKind.Hood:
            {
                S cap = S.Circle(0.5f, 0.52f, 0.3f).Minus(S.Box(0.5f, 0.1f, 0.5f, 0.32f));
                // Band and bobble are lighter shades of main, while the lowest box has a fixed
                // near-black that no look changes.
                c.Fill(cap, main)
                    .Fill(S.Box(0.5f, 0.44f, 0.32f, 0.06f, 0.03f), Dark(main, 1.4f))
                    .Fill(S.Circle(0.5f, 0.85f, 0.065f), Dark(main, 1.6f))
                    .Fill(S.Box(0.5f, 0.26f, 0.28f, 0.07f, 0.04f), new Color(0.08f, 0.08f, 0.1f));
                c.Sheen(cap)
                    .Detail(
                        S.Circle(0.39f, 0.26f, 0.04f).Union(S.Circle(0.61f, 0.26f, 0.04f)),
                        new Color(0.9f, 0.9f, 0.92f)
                    );
                break;
            }
            // Cape is the one kind without a case of its own, so a newly added kind would be drawn
            // as a cape until it gets one.
            default:
            {
                S cape = S.Polygon(
                    0.03f,
                    0.36f,
                    0.84f,
                    0.64f,
                    0.84f,
                    0.84f,
                    0.12f,
                    0.66f,
                    0.18f,
                    0.5f,
                    0.1f,
                    0.34f,
                    0.18f,
                    0.16f,
                    0.12f
                );
                c.Fill(cape, main).Sheen(cape);
                // The clasps are filled last so that they sit on top of the cloth at both
                // shoulders.
                c.Detail(
                        S.Polygon(0.01f, 0.44f, 0.8f, 0.56f, 0.8f, 0.58f, 0.2f, 0.5f, 0.14f, 0.42f, 0.2f),
                        Dark(main, 0.75f)
                    )
                    .Fill(S.Circle(0.34f, 0.83f, 0.055f).Union(S.Circle(0.66f, 0.83f, 0.055f)), trim);
                break;
            }
        }
    }

    /// <summary>A short-sleeved shirt from the collar down to its hem.</summary>
    private static S Shirt(float hem) =>
        S.Polygon(
            0.03f,
            0.39f,
            0.86f,
            0.3f,
            0.83f,
            0.1f,
            0.64f,
            0.2f,
            0.52f,
            0.3f,
            0.6f,
            0.3f,
            hem,
            0.7f,
            hem,
            0.7f,
            0.6f,
            0.8f,
            0.52f,
            0.9f,
            0.64f,
            0.7f,
            0.83f,
            0.61f,
            0.86f,
            0.5f,
            0.76f
        );

    /// <summary>A pair of trouser legs from the waist down to the cuffs.</summary>
    private static S Trousers(float waist, float cuffs) =>
        S.Polygon(
            0.02f,
            0.29f,
            waist,
            0.71f,
            waist,
            0.76f,
            cuffs,
            0.57f,
            cuffs,
            0.5f,
            cuffs + (waist - cuffs) * 0.6f,
            0.43f,
            cuffs,
            0.24f,
            cuffs
        );

    /// <summary>
    /// Draws a side view with the toe to the right. Shoe and boot share the toe and sole points;
    /// only the heel, the ankle and the top edge move.
    /// </summary>
    private static void Shoe(IconCanvas c, Color main, Color sole, bool boot)
    {
        float top = boot ? 0.84f : 0.6f;
        S upper = S.Polygon(
            0.04f,
            0.12f,
            0.24f,
            0.12f,
            boot ? 0.3f : 0.42f,
            0.3f,
            boot ? 0.48f : 0.5f,
            0.36f,
            top,
            0.62f,
            top,
            0.64f,
            0.46f,
            0.86f,
            0.38f,
            0.9f,
            0.24f
        );
        S bottom = S.Box(0.51f, 0.2f, 0.41f, 0.06f, 0.04f);
        // The sole is filled after the upper and hides its lower edge.
        c.Fill(upper, main).Fill(bottom, sole).Sheen(upper);
        // Three laces for a boot, two for a shoe, each falling 0.03 to the right. The heights must
        // stay below top: 0.7 under 0.84, and 0.5 under 0.6.
        foreach (float y in boot ? new[] { 0.46f, 0.58f, 0.7f } : new[] { 0.4f, 0.5f })
            c.Detail(S.Line(0.42f, y, 0.58f, y - 0.03f, 0.014f), Dark(main, 0.55f));
        c.Detail(S.Box(0.51f, 0.27f, 0.39f, 0.012f), Dark(main, 0.7f));
    }
}
