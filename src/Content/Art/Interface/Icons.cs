/*
 * Turns an icon kind into a sprite by stacking signed shapes on an IconCanvas, then holds the
 * sprite in a static dictionary for later requests. Control runs from Get to Draw, whose switch
 * either paints the figure itself or hands it to a helper such as Coin or Car, and back to Get,
 * which has the canvas bake the outline and shadow. Coordinates are fractions of the icon's side
 * with y upwards, so (0.5, 0.5) is the middle. Paint order matters throughout: a later layer
 * covers an earlier one, Fill also widens the outlined silhouette while Detail does not, and Sheen
 * lightens what is already painted.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.UI;
using P = Content.Art.Interface.UiPalette;
using S = Content.Art.Interface.Shape2D;

namespace Content.Art.Interface;

/// <summary>
/// The interface's icons, drawn by code the first time they are asked for: filled two-tone figures with a sheen,
/// a dark outline and a soft shadow, all on the one palette. <c>Icons.Get(IconKind.Money)</c> gives a sprite.
/// </summary>
public static class Icons
{
    /// <summary>Pixels across every icon texture.</summary>
    public const int Size = 128;

    /// <summary>
    /// Filled by Get and not emptied by this class, so a sprite stays referenced once it has been
    /// drawn.
    /// </summary>
    private static readonly Dictionary<IconKind, Sprite> Cache = new();
    private static readonly Color White = new(0.97f, 0.98f, 1f);

    /// <summary>
    /// Returns the same sprite instance for repeated requests of a kind, so a change made to it
    /// shows wherever that icon is used. The first request pays for the drawing: each layer walks
    /// all 128 x 128 = 16,384 pixels.
    /// </summary>
    public static Sprite Get(IconKind kind)
    {
        if (!Cache.TryGetValue(kind, out Sprite? s))
        {
            // A new canvas per icon keeps paint, silhouette and outline width from leaking into
            // the next one. The sprite is stored after drawing succeeds, so a kind that throws in
            // Draw leaves no entry behind.
            var c = new IconCanvas(Size);
            Draw(kind, c);
            s = c.ToSprite(kind.ToString());
            Cache[kind] = s;
        }
        return s;
    }

    /// <summary>
    /// Scales the three colour channels and leaves alpha alone, so a darkened colour covers as
    /// fully as its source. With the default 0.7, (0.42, 0.48, 0.3) becomes (0.294, 0.336, 0.21).
    /// </summary>
    private static Color Dark(Color c, float f = 0.7f) => new(c.R * f, c.G * f, c.B * f, c.A);

    /// <summary>
    /// Expects an empty canvas and leaves it ready for ToSprite. In the polygons below, the first
    /// number stands apart and the rest read as x, y pairs, so corners must be added or removed two
    /// numbers at a time.
    /// </summary>
    private static void Draw(IconKind kind, IconCanvas c)
    {
        switch (kind)
        {
            case IconKind.Money:
                Coin(c, P.Money);
                break;
            case IconKind.Gems:
            {
                // Five corners: a flat top at y 0.8, a girdle at y 0.62 and the point at (0.5,
                // 0.16). The two facets painted next reuse these corners, so moving one here means
                // moving it there too.
                S gem = S.Polygon(0.01f, 0.22f, 0.62f, 0.36f, 0.8f, 0.64f, 0.8f, 0.78f, 0.62f, 0.5f, 0.16f);
                c.Fill(gem, P.Gem).Detail(S.Polygon(0f, 0.22f, 0.62f, 0.78f, 0.62f, 0.5f, 0.16f), Dark(P.Gem, 0.8f));
                // The alpha of 0.7 lets 30 percent of the paint below show through, so the darker
                // right facet stays visible under this pale one.
                c.Detail(
                    S.Polygon(0f, 0.36f, 0.62f, 0.5f, 0.8f, 0.64f, 0.62f, 0.5f, 0.16f),
                    new Color(0.75f, 0.97f, 1f, 0.7f)
                );
                break;
            }
            case IconKind.Experience:
                // The star is built twice from equal arguments so that the sheen ends exactly at
                // the painted edge; change both together.
                c.Fill(S.Star(0.5f, 0.5f, 0.4f, 5, 0.45f, 0.03f), P.Experience)
                    .Sheen(S.Star(0.5f, 0.5f, 0.4f, 5, 0.45f, 0.03f));
                // An upward arrow with its tip at (0.5, 0.74). It comes after the sheen, so its
                // white is not altered by it.
                c.Detail(
                    S.Polygon(
                        0.005f,
                        0.44f,
                        0.36f,
                        0.56f,
                        0.36f,
                        0.56f,
                        0.62f,
                        0.63f,
                        0.62f,
                        0.5f,
                        0.74f,
                        0.37f,
                        0.62f,
                        0.44f,
                        0.62f
                    ),
                    White
                );
                break;
            case IconKind.Health:
                Heart(c, P.Health);
                break;
            case IconKind.Stamina:
                Bolt(c, P.Stamina);
                break;
            case IconKind.Ammo:
                // Three rounds spaced 0.18 apart. Within a round the tip is painted over the case
                // and the base over both, and since all of them are fills, the rounds end up in
                // one silhouette with ink showing in the gaps.
                foreach (float x in new[] { 0.32f, 0.5f, 0.68f })
                {
                    c.Fill(S.Box(x, 0.4f, 0.07f, 0.2f, 0.02f), P.Ammo);
                    c.Fill(S.Circle(x, 0.62f, 0.07f).Union(S.Box(x, 0.6f, 0.07f, 0.03f)), new Color(0.8f, 0.5f, 0.3f));
                    c.Fill(S.Box(x, 0.19f, 0.08f, 0.025f, 0.01f), Dark(P.Ammo));
                }
                break;
            case IconKind.Pistol:
                // The grip is filled after the slide and so lies over it where they meet. No ink
                // line appears at that joint, because the outline is laid under the paint and
                // follows the union of the fills.
                c.Fill(S.Box(0.5f, 0.62f, 0.3f, 0.08f, 0.03f), P.Steel)
                    .Fill(S.Box(0.34f, 0.38f, 0.08f, 0.2f, 0.03f, -14f), Dark(P.Steel, 0.5f));
                // As a detail the ring adds nothing to the silhouette, so whatever part of it
                // falls outside the slide and grip gets no outline of its own.
                c.Detail(S.Ring(0.47f, 0.46f, 0.06f, 0.03f), Dark(P.Steel, 0.5f))
                    .Sheen(S.Box(0.5f, 0.62f, 0.3f, 0.08f, 0.03f));
                break;
            case IconKind.Rifle:
                c.Fill(S.Box(0.45f, 0.55f, 0.3f, 0.07f, 0.02f), P.Steel)
                    .Fill(S.Line(0.7f, 0.57f, 0.93f, 0.57f, 0.04f), P.Steel);
                // The stock's right edge, at x 0.2 to 0.22, runs under no later layer but over the
                // receiver, which hides the seam between them.
                c.Fill(S.Polygon(0.02f, 0.06f, 0.58f, 0.2f, 0.62f, 0.22f, 0.48f, 0.08f, 0.4f), Dark(P.Ammo));
                c.Fill(S.Box(0.5f, 0.36f, 0.05f, 0.13f, 0.02f, -18f), Dark(P.Steel, 0.5f))
                    .Fill(S.Box(0.33f, 0.4f, 0.04f, 0.1f, 0.02f, -12f), Dark(P.Steel, 0.5f));
                break;
            case IconKind.Shotgun:
                c.Fill(S.Line(0.3f, 0.58f, 0.93f, 0.58f, 0.07f), P.Steel)
                    .Fill(S.Box(0.6f, 0.49f, 0.12f, 0.04f, 0.02f), P.Ammo);
                // The stock reaches x 0.34 while the barrel starts at 0.3, so painting the stock
                // second covers the barrel's end.
                c.Fill(
                    S.Polygon(0.03f, 0.06f, 0.46f, 0.3f, 0.62f, 0.34f, 0.52f, 0.1f, 0.32f),
                    new Color(0.62f, 0.38f, 0.2f)
                );
                break;
            case IconKind.Minigun:
                // The barrels go down before the housing, which is then painted over them wherever
                // the two overlap; the clamp follows as a detail across all three.
                foreach (float y in new[] { 0.44f, 0.52f, 0.6f })
                    c.Fill(S.Line(0.4f, y, 0.93f, y, 0.05f), P.Steel);
                c.Fill(S.Box(0.3f, 0.52f, 0.16f, 0.16f, 0.04f), Dark(P.Steel, 0.6f))
                    .Fill(S.Box(0.3f, 0.3f, 0.12f, 0.08f, 0.02f), new Color(0.45f, 0.5f, 0.32f));
                c.Detail(S.Box(0.72f, 0.52f, 0.025f, 0.13f, 0.01f), Dark(P.Steel, 0.5f));
                break;
            case IconKind.Launcher:
                c.Fill(S.Box(0.5f, 0.56f, 0.4f, 0.1f, 0.04f, 8f), new Color(0.45f, 0.5f, 0.32f))
                    .Fill(
                        S.Polygon(0.02f, 0.85f, 0.66f, 0.95f, 0.7f, 0.93f, 0.56f, 0.84f, 0.55f),
                        new Color(0.85f, 0.35f, 0.18f)
                    );
                // The white strip shares the tube's tilt of 8 so that it runs along it. At alpha
                // 0.25 it turns the tube's (0.45, 0.5, 0.32) into (0.5875, 0.625, 0.49).
                c.Fill(S.Box(0.42f, 0.36f, 0.05f, 0.12f, 0.02f, -10f), Dark(P.Steel, 0.5f))
                    .Detail(S.Box(0.5f, 0.6f, 0.36f, 0.025f, 0.01f, 8f), new Color(1f, 1f, 1f, 0.25f));
                break;
            case IconKind.Melee:
                c.Fill(
                    S.Polygon(0.02f, 0.3f, 0.25f, 0.72f, 0.82f, 0.8f, 0.86f, 0.78f, 0.76f, 0.36f, 0.2f),
                    new Color(0.85f, 0.88f, 0.93f)
                );
                // The guard's midpoint (0.31, 0.26) sits where the blade's foot meets the handle's
                // end at (0.3, 0.27), so it ties the two together. Move one of the three and the
                // others have to follow.
                c.Fill(S.Line(0.2f, 0.38f, 0.42f, 0.14f, 0.06f), P.Amber)
                    .Fill(S.Line(0.1f, 0.08f, 0.3f, 0.27f, 0.07f), new Color(0.4f, 0.24f, 0.14f));
                break;
            case IconKind.Grenade:
                c.Fill(S.Circle(0.5f, 0.44f, 0.3f), new Color(0.42f, 0.48f, 0.3f))
                    .Fill(S.Box(0.5f, 0.78f, 0.1f, 0.06f, 0.02f), P.Steel)
                    .Sheen(S.Circle(0.5f, 0.44f, 0.3f));
                // The band lies on the body and can be a detail, whereas the ring sticks out at
                // the upper right and has to be a fill to be outlined.
                c.Detail(S.Line(0.3f, 0.44f, 0.7f, 0.44f, 0.03f), Dark(new Color(0.42f, 0.48f, 0.3f)))
                    .Fill(S.Ring(0.68f, 0.8f, 0.07f, 0.03f), P.Steel);
                break;
            case IconKind.MapPin:
            {
                // A disc joined to a triangle whose tip is at (0.5, 0.1). Holding the union in one
                // variable gives the fill and the sheen the same edge, and the white dot shares
                // the disc's centre.
                S pin = S.Circle(0.5f, 0.6f, 0.27f).Union(S.Polygon(0.02f, 0.28f, 0.5f, 0.72f, 0.5f, 0.5f, 0.1f));
                c.Fill(pin, P.Danger).Sheen(pin).Detail(S.Circle(0.5f, 0.6f, 0.11f), White);
                break;
            }
            case IconKind.PlayerArrow:
                // The tip is at (0.5, 0.9), so the unrotated arrow points straight up. The lighter
                // detail covers the left of the centre line and makes the arrow look folded.
                c.Fill(S.Polygon(0.03f, 0.5f, 0.9f, 0.8f, 0.14f, 0.5f, 0.3f, 0.2f, 0.14f), P.Teal)
                    .Detail(S.Polygon(0.01f, 0.5f, 0.82f, 0.5f, 0.36f, 0.3f, 0.24f), P.TealLight);
                break;
            case IconKind.Quest:
                // Shield returns the canvas after its sheen, so the bar and dot of the exclamation
                // mark land on top and keep their plain ink colour.
                Shield(c, P.Amber)
                    .Detail(S.Box(0.5f, 0.56f, 0.05f, 0.15f, 0.04f), P.Ink)
                    .Detail(S.Circle(0.5f, 0.3f, 0.055f), P.Ink);
                break;
            case IconKind.QuestDone:
                // The two strokes share the point (0.46, 0.36) and are joined before painting, so
                // the tick is one layer and its soft edges are not blended twice at the corner.
                Shield(c, P.Success)
                    .Detail(
                        S.Line(0.34f, 0.5f, 0.46f, 0.36f, 0.08f).Union(S.Line(0.46f, 0.36f, 0.68f, 0.64f, 0.08f)),
                        White
                    );
                break;
            case IconKind.Shop:
                // The sheen uses a plain box instead of the bag's shape. That works because Sheen
                // pulls colours towards the pixel's own alpha, so unpainted pixels stay empty.
                c.Fill(S.Polygon(0.03f, 0.18f, 0.64f, 0.82f, 0.64f, 0.76f, 0.14f, 0.24f, 0.14f), P.Teal)
                    .Sheen(S.Box(0.5f, 0.4f, 0.32f, 0.26f));
                // Subtracting a box centred below the ring's centre removes the lower part of the
                // ring and leaves an arch for the handle.
                c.Fill(S.Ring(0.5f, 0.66f, 0.16f, 0.06f).Minus(S.Box(0.5f, 0.5f, 0.3f, 0.16f)), Dark(P.Teal, 0.6f))
                    .Detail(S.Circle(0.5f, 0.4f, 0.07f), P.AmberLight);
                break;
            case IconKind.Clothes:
                // Thirteen corners mirrored about x 0.5, such as the sleeve ends at 0.1 and 0.9,
                // so a change on one side needs its twin on the other.
                c.Fill(
                    S.Polygon(
                        0.03f,
                        0.3f,
                        0.8f,
                        0.42f,
                        0.84f,
                        0.5f,
                        0.76f,
                        0.58f,
                        0.84f,
                        0.7f,
                        0.8f,
                        0.9f,
                        0.62f,
                        0.8f,
                        0.5f,
                        0.7f,
                        0.56f,
                        0.7f,
                        0.14f,
                        0.3f,
                        0.14f,
                        0.3f,
                        0.56f,
                        0.2f,
                        0.5f,
                        0.1f,
                        0.62f
                    ),
                    P.Teal
                );
                // The collar's upper corners repeat the shirt's neck corners at (0.42, 0.84) and
                // (0.58, 0.84), and its lowest point drops to 0.7, below the neckline's 0.76, to
                // give the strip its width.
                c.Sheen(S.Box(0.5f, 0.5f, 0.4f, 0.36f))
                    .Detail(S.Polygon(0f, 0.42f, 0.84f, 0.5f, 0.7f, 0.58f, 0.84f, 0.5f, 0.76f), P.Amber);
                break;
            case IconKind.Vehicles:
                Car(c, P.Danger);
                break;
            case IconKind.Abilities:
                c.Fill(S.Circle(0.5f, 0.5f, 0.36f), P.Experience).Sheen(S.Circle(0.5f, 0.5f, 0.36f));
                c.Detail(S.Star(0.5f, 0.5f, 0.24f, 4, 0.35f, 0.01f), White);
                break;
            case IconKind.Upgrades:
                // Seven corners, with the head 0.72 wide (0.14 to 0.86) and the shaft 0.28 wide
                // (0.36 to 0.64), both centred on x 0.5.
                c.Fill(
                        S.Polygon(
                            0.03f,
                            0.5f,
                            0.88f,
                            0.86f,
                            0.5f,
                            0.64f,
                            0.5f,
                            0.64f,
                            0.14f,
                            0.36f,
                            0.14f,
                            0.36f,
                            0.5f,
                            0.14f,
                            0.5f
                        ),
                        P.Success
                    )
                    .Sheen(S.Box(0.5f, 0.5f, 0.36f, 0.38f));
                break;
            case IconKind.Packs:
                c.Fill(S.Box(0.5f, 0.38f, 0.34f, 0.24f, 0.03f), P.Danger)
                    .Fill(S.Box(0.5f, 0.66f, 0.38f, 0.08f, 0.03f), Dark(P.Danger, 0.85f));
                // The ribbon crosses the box and lid as a detail, while the two loops at y 0.8
                // rise above the lid and are filled so that the outline goes round them.
                c.Detail(S.Box(0.5f, 0.46f, 0.06f, 0.32f), P.AmberLight)
                    .Fill(S.Ring(0.41f, 0.8f, 0.07f, 0.04f).Union(S.Ring(0.59f, 0.8f, 0.07f, 0.04f)), P.AmberLight);
                break;
            case IconKind.Pause:
                c.Fill(S.Box(0.36f, 0.5f, 0.08f, 0.28f, 0.03f).Union(S.Box(0.64f, 0.5f, 0.08f, 0.28f, 0.03f)), White);
                break;
            case IconKind.Play:
                c.Fill(S.Polygon(0.04f, 0.3f, 0.2f, 0.3f, 0.8f, 0.8f, 0.5f), White);
                break;
            case IconKind.Settings:
            {
                // The hub is cut out of the shape, not painted over it, so it is missing from the
                // silhouette as well and the background can show through.
                S gear = S.Star(0.5f, 0.5f, 0.4f, 8, 0.78f, 0.02f, 0f).Minus(S.Circle(0.5f, 0.5f, 0.13f));
                c.Fill(gear, P.Steel).Sheen(gear);
                break;
            }
            case IconKind.Close:
                c.Fill(
                    S.Line(0.25f, 0.25f, 0.75f, 0.75f, 0.13f).Union(S.Line(0.25f, 0.75f, 0.75f, 0.25f, 0.13f)),
                    White
                );
                break;
            case IconKind.Back:
                // The shaft and both barbs start at (0.24, 0.5), and the union makes that meeting
                // point a single clean tip.
                c.Fill(
                    S.Line(0.24f, 0.5f, 0.78f, 0.5f, 0.12f)
                        .Union(S.Line(0.24f, 0.5f, 0.48f, 0.76f, 0.12f), S.Line(0.24f, 0.5f, 0.48f, 0.24f, 0.12f)),
                    White
                );
                break;
            case IconKind.Check:
                c.Fill(
                    S.Line(0.22f, 0.5f, 0.42f, 0.28f, 0.13f).Union(S.Line(0.42f, 0.28f, 0.8f, 0.72f, 0.13f)),
                    P.Success
                );
                break;
            case IconKind.Lock:
                // The shackle loses its lower part to the box, then the body is filled over it, so
                // the cut ends are covered where they meet the body.
                c.Fill(S.Ring(0.5f, 0.58f, 0.17f, 0.08f).Minus(S.Box(0.5f, 0.42f, 0.3f, 0.16f)), P.Steel)
                    .Fill(S.Box(0.5f, 0.36f, 0.28f, 0.22f, 0.04f), P.Amber);
                c.Sheen(S.Box(0.5f, 0.36f, 0.28f, 0.22f))
                    .Detail(S.Circle(0.5f, 0.4f, 0.05f).Union(S.Box(0.5f, 0.3f, 0.025f, 0.07f)), Dark(P.Amber, 0.5f));
                break;
            case IconKind.Map:
                // The top and bottom edges zigzag at x 0.36 and 0.64, which suggests the folds.
                // The darker middle panel below reuses those four corners and must move with them.
                c.Fill(
                    S.Polygon(
                        0.02f,
                        0.12f,
                        0.24f,
                        0.36f,
                        0.14f,
                        0.64f,
                        0.24f,
                        0.88f,
                        0.14f,
                        0.88f,
                        0.76f,
                        0.64f,
                        0.86f,
                        0.36f,
                        0.76f,
                        0.12f,
                        0.86f
                    ),
                    P.Map
                );
                c.Detail(S.Polygon(0f, 0.36f, 0.14f, 0.64f, 0.24f, 0.64f, 0.86f, 0.36f, 0.76f), Dark(P.Map, 0.8f))
                    .Detail(S.Circle(0.52f, 0.56f, 0.07f), P.Danger);
                break;
            case IconKind.Crosshair:
                // Thins the outline from 0.035 to 0.025, or from about 4.5 to 3.2 pixels at this
                // size. ToSprite reads the value, so it takes effect whether it is set before or
                // after the fills.
                c.Outline = 0.025f;
                c.Fill(
                    S.Ring(0.5f, 0.5f, 0.26f, 0.05f)
                        .Union(
                            S.Line(0.5f, 0.08f, 0.5f, 0.3f, 0.05f),
                            S.Line(0.5f, 0.7f, 0.5f, 0.92f, 0.05f),
                            S.Line(0.08f, 0.5f, 0.3f, 0.5f, 0.05f),
                            S.Line(0.7f, 0.5f, 0.92f, 0.5f, 0.05f),
                            S.Circle(0.5f, 0.5f, 0.035f)
                        ),
                    White
                );
                break;
            case IconKind.Police:
                c.Fill(S.Star(0.5f, 0.5f, 0.4f, 6, 0.62f, 0.03f), P.Money)
                    .Sheen(S.Star(0.5f, 0.5f, 0.4f, 6, 0.62f, 0.03f))
                    .Detail(S.Circle(0.5f, 0.5f, 0.12f), Dark(P.Money, 0.7f));
                break;
            case IconKind.Rope:
                // The notch is a square turned by 45 and centred at (0.6, 0.6), so the ring opens
                // towards the rope's end.
                c.Fill(S.Line(0.2f, 0.2f, 0.62f, 0.62f, 0.06f), P.Steel)
                    .Fill(S.Ring(0.68f, 0.68f, 0.1f, 0.06f).Minus(S.Box(0.6f, 0.6f, 0.08f, 0.08f, 0f, 45f)), P.Amber);
                c.Fill(
                    S.Line(0.62f, 0.62f, 0.86f, 0.86f, 0.07f)
                        .Union(S.Line(0.76f, 0.86f, 0.86f, 0.86f, 0.06f), S.Line(0.86f, 0.76f, 0.86f, 0.86f, 0.06f)),
                    P.Amber
                );
                break;
            case IconKind.Fly:
                c.Fill(S.Polygon(0.03f, 0.12f, 0.54f, 0.5f, 0.36f, 0.88f, 0.54f, 0.5f, 0.5f), P.TealLight)
                    .Fill(S.Polygon(0.03f, 0.5f, 0.5f, 0.62f, 0.86f, 0.5f, 0.74f, 0.38f, 0.86f), P.Amber);
                // These streaks lie below the wings, whose lowest corner is at y 0.36. As details
                // they get no outline of their own and stay lighter than the figure.
                c.Detail(
                    S.Line(0.18f, 0.3f, 0.36f, 0.3f, 0.04f)
                        .Union(S.Line(0.64f, 0.3f, 0.82f, 0.3f, 0.04f), S.Line(0.42f, 0.2f, 0.58f, 0.2f, 0.04f)),
                    new Color(1f, 1f, 1f, 0.8f)
                );
                break;
            case IconKind.Punch:
                // The fist is painted first and the cuff over it. The sheen is limited to the
                // fist's box, and the finger lines come last so that it does not lighten them.
                c.Fill(S.Box(0.54f, 0.5f, 0.26f, 0.2f, 0.08f), P.Amber)
                    .Fill(S.Box(0.24f, 0.46f, 0.1f, 0.12f, 0.03f), Dark(P.Amber, 0.8f))
                    .Sheen(S.Box(0.54f, 0.5f, 0.26f, 0.2f, 0.08f));
                foreach (float y in new[] { 0.4f, 0.5f, 0.6f })
                    c.Detail(S.Line(0.6f, y, 0.76f, y, 0.02f), Dark(P.Amber, 0.6f));
                break;
            case IconKind.Kick:
            {
                // A boot swung forward, motion lines behind it.
                S boot = S.Polygon(
                    0.04f,
                    0.3f,
                    0.86f,
                    0.52f,
                    0.86f,
                    0.54f,
                    0.46f,
                    0.84f,
                    0.4f,
                    0.88f,
                    0.26f,
                    0.3f,
                    0.26f
                );
                c.Fill(boot, P.Amber).Sheen(boot);
                // The sole is filled after the boot's sheen and keeps its flat dark colour.
                c.Fill(S.Box(0.59f, 0.24f, 0.3f, 0.04f, 0.02f), Dark(P.Amber, 0.5f));
                c.Detail(
                    S.Line(0.36f, 0.7f, 0.48f, 0.7f, 0.025f).Union(S.Line(0.36f, 0.6f, 0.5f, 0.6f, 0.025f)),
                    Dark(P.Amber, 0.6f)
                );
                // Both streaks end by x 0.22, clear of the boot's back edge at 0.3, and as details
                // they leave the silhouette to the boot and sole.
                c.Detail(
                    S.Line(0.08f, 0.58f, 0.2f, 0.58f, 0.03f).Union(S.Line(0.1f, 0.44f, 0.22f, 0.44f, 0.03f)),
                    White
                );
                break;
            }
            case IconKind.EnterCar:
                Car(c, P.Teal).Fill(S.Polygon(0.02f, 0.56f, 0.92f, 0.56f, 0.8f, 0.84f, 0.8f, 0.84f, 0.92f), White);
                break;
            case IconKind.Garage:
                // The door is darkened to 0.45 and the slats below to 0.8, so the slats read as
                // lighter lines and must be painted after it.
                c.Fill(S.Polygon(0.03f, 0.1f, 0.55f, 0.5f, 0.86f, 0.9f, 0.55f, 0.82f, 0.14f, 0.18f, 0.14f), P.Steel)
                    .Detail(S.Box(0.5f, 0.33f, 0.22f, 0.19f, 0.02f), Dark(P.Steel, 0.45f));
                foreach (float y in new[] { 0.22f, 0.32f, 0.42f })
                    c.Detail(S.Line(0.3f, y, 0.7f, y, 0.02f), Dark(P.Steel, 0.8f));
                break;
            case IconKind.Hospital:
                c.Fill(S.Box(0.5f, 0.5f, 0.38f, 0.38f, 0.1f), White)
                    .Detail(
                        S.Box(0.5f, 0.5f, 0.08f, 0.24f, 0.02f).Union(S.Box(0.5f, 0.5f, 0.24f, 0.08f, 0.02f)),
                        P.Success
                    );
                break;
            case IconKind.Home:
                // The eaves at x 0.12 and 0.88 overhang walls at 0.22 and 0.78, which gives the
                // roof its step of 0.1 on both sides.
                c.Fill(
                        S.Polygon(
                            0.03f,
                            0.12f,
                            0.5f,
                            0.5f,
                            0.86f,
                            0.88f,
                            0.5f,
                            0.78f,
                            0.5f,
                            0.78f,
                            0.14f,
                            0.22f,
                            0.14f,
                            0.22f,
                            0.5f
                        ),
                        P.Amber
                    )
                    .Detail(S.Box(0.5f, 0.26f, 0.09f, 0.12f, 0.02f), Dark(P.Amber, 0.5f));
                break;
            case IconKind.Star:
                c.Fill(S.Star(0.5f, 0.5f, 0.42f, 5, 0.45f, 0.03f), P.Money)
                    .Sheen(S.Star(0.5f, 0.5f, 0.42f, 5, 0.45f, 0.03f));
                break;
            case IconKind.Sound:
                c.Fill(
                    S.Polygon(0.03f, 0.12f, 0.38f, 0.28f, 0.38f, 0.5f, 0.2f, 0.5f, 0.8f, 0.28f, 0.62f, 0.12f, 0.62f),
                    White
                );
                // Each ring has its left side cut away before the union, leaving arcs to the right
                // of the speaker. The outer ring needs a taller box, 0.45 against 0.4, because it
                // reaches further up and down.
                c.Fill(
                    S.Ring(0.5f, 0.5f, 0.18f, 0.06f)
                        .Minus(S.Box(0.36f, 0.5f, 0.14f, 0.4f))
                        .Union(S.Ring(0.5f, 0.5f, 0.32f, 0.06f).Minus(S.Box(0.36f, 0.5f, 0.14f, 0.45f))),
                    White
                );
                break;
            case IconKind.Music:
                // Heads, stems and beam are united into one layer, so the parts join without seams
                // in the soft edges.
                c.Fill(
                    S.Circle(0.32f, 0.26f, 0.12f)
                        .Union(
                            S.Circle(0.7f, 0.34f, 0.12f),
                            S.Box(0.41f, 0.52f, 0.035f, 0.27f),
                            S.Box(0.79f, 0.6f, 0.035f, 0.27f),
                            S.Polygon(0.01f, 0.38f, 0.72f, 0.82f, 0.84f, 0.82f, 0.74f, 0.38f, 0.62f)
                        ),
                    P.TealLight
                );
                break;
            case IconKind.Trophy:
                c.Fill(S.Polygon(0.04f, 0.26f, 0.82f, 0.74f, 0.82f, 0.66f, 0.48f, 0.34f, 0.48f), P.Money)
                    .Fill(S.Box(0.5f, 0.36f, 0.05f, 0.1f), P.Money)
                    .Fill(S.Box(0.5f, 0.2f, 0.18f, 0.05f, 0.02f), Dark(P.Money, 0.75f));
                // The handles are filled after the cup and overlap its sides. The sheen comes last
                // and so also lightens what lies of them inside its box.
                c.Fill(S.Ring(0.24f, 0.68f, 0.09f, 0.04f).Union(S.Ring(0.76f, 0.68f, 0.09f, 0.04f)), P.Money)
                    .Sheen(S.Box(0.5f, 0.65f, 0.24f, 0.17f));
                break;
            default:
                // A kind without a case stops here instead of being cached as a blank sprite, so a
                // new IconKind member needs a case above.
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    private static void Coin(IconCanvas c, Color gold)
    {
        // The darker disc is shifted 0.02 right and 0.04 down and painted first, so a sliver of it
        // remains visible as the coin's thickness.
        c.Fill(S.Circle(0.52f, 0.46f, 0.36f), Dark(gold, 0.7f))
            .Fill(S.Circle(0.5f, 0.5f, 0.36f), gold)
            .Sheen(S.Circle(0.5f, 0.5f, 0.36f));
        c.Detail(S.Ring(0.5f, 0.5f, 0.28f, 0.03f), Dark(gold, 0.75f));
        // The mark of the city's money: a diamond on a line, like the hero's.
        c.Detail(
            S.Star(0.5f, 0.5f, 0.15f, 4, 1f, 0.01f)
                .Minus(S.Star(0.5f, 0.5f, 0.08f, 4, 1f))
                .Union(S.Box(0.5f, 0.5f, 0.2f, 0.02f)),
            Dark(gold, 0.6f)
        );
    }

    private static void Heart(IconCanvas c, Color red)
    {
        // Two discs make the lobes and a triangle down to (0.5, 0.16) makes the point. The
        // highlight sits in the left lobe and goes on after the sheen.
        S heart = S.Circle(0.35f, 0.6f, 0.19f)
            .Union(S.Circle(0.65f, 0.6f, 0.19f), S.Polygon(0.02f, 0.17f, 0.55f, 0.83f, 0.55f, 0.5f, 0.16f));
        c.Fill(heart, red).Sheen(heart).Detail(S.Circle(0.33f, 0.65f, 0.06f), new Color(1f, 1f, 1f, 0.6f));
    }

    private static void Bolt(IconCanvas c, Color yellow)
    {
        // The sheen is raised from the default 0.18 to 0.3. It starts at y 0.45 and is complete
        // near 0.78, so at y 0.6 it moves the colour 0.45 x 0.3 = 13.5 percent towards white.
        S bolt = S.Polygon(0.02f, 0.58f, 0.9f, 0.24f, 0.45f, 0.47f, 0.45f, 0.38f, 0.1f, 0.76f, 0.56f, 0.53f, 0.56f);
        c.Fill(bolt, yellow).Sheen(bolt, 0.3f);
    }

    /// <summary>
    /// Returns the canvas so that the caller can chain its mark on top of the finished, already
    /// lightened shield.
    /// </summary>
    private static IconCanvas Shield(IconCanvas c, Color color)
    {
        S shield = S.Polygon(0.04f, 0.18f, 0.82f, 0.82f, 0.82f, 0.8f, 0.42f, 0.5f, 0.1f, 0.2f, 0.42f);
        return c.Fill(shield, color).Sheen(shield);
    }

    /// <summary>
    /// Paints the whole car and returns the canvas, which lets EnterCar add its white bar above the
    /// roof as another fill.
    /// </summary>
    private static IconCanvas Car(IconCanvas c, Color paint)
    {
        S body = S.Box(0.5f, 0.4f, 0.4f, 0.12f, 0.06f)
            .Union(S.Polygon(0.04f, 0.26f, 0.5f, 0.36f, 0.68f, 0.66f, 0.68f, 0.78f, 0.5f));
        c.Fill(body, paint).Sheen(body);
        c.Detail(
                S.Polygon(0.02f, 0.33f, 0.52f, 0.39f, 0.63f, 0.49f, 0.63f, 0.49f, 0.52f),
                new Color(0.7f, 0.85f, 0.95f)
            )
            .Detail(
                S.Polygon(0.02f, 0.53f, 0.52f, 0.53f, 0.63f, 0.63f, 0.63f, 0.71f, 0.52f),
                new Color(0.7f, 0.85f, 0.95f)
            );
        // The wheels reach below the body and are filled so that the outline takes them in; the
        // hubs lie inside them and need no more than a detail.
        c.Fill(S.Circle(0.3f, 0.28f, 0.1f).Union(S.Circle(0.7f, 0.28f, 0.1f)), P.Ink)
            .Detail(S.Circle(0.3f, 0.28f, 0.045f).Union(S.Circle(0.7f, 0.28f, 0.045f)), P.Steel);
        return c;
    }
}
