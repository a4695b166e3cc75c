/*
 * Builds a person's head and face from simple solids, placed in the coordinates of a reference
 * figure that PersonFrame turns into positions and sizes, with the front toward +z. Head lays down
 * neck, skull and ears, then hands on to Hair and Wear; Face adds mask, eyes, nose and mouth, then
 * Whiskers, then glasses. The SkinBuilder carries state between calls: Color and the bone given to
 * Bind hold for the shapes that follow, so the private methods need a caller that has bound the
 * head bone. Tube rings bring their own weights. Parts are layered by small differences in radius
 * or z, which decide what stays visible.
 */
using Engine.Animation.Rig;
using Engine.Maths;

namespace Content.Art.People;

/// <summary>The head, hair and headwear, and the face drawn on it: eyes, brows, nose, mouth, beard, glasses.</summary>
internal static class HeadShapes
{
    // Head centre and radii of the reference figure; the face sits on the front of this ellipsoid.
    private const float Cy = 1.69f,
        Cz = 0.012f,
        Rx = 0.088f,
        Ry = 0.125f,
        Rz = 0.102f;

    public static void Head(PersonFrame f, PersonLook look, SkinBuilder b)
    {
        // Girth is tested before Feminine here, while the jaw below tests them the other way
        // round. A woman with girth 1.2 therefore gets the thick neck, 1.12, together with the
        // narrow jaw, 0.88.
        float n =
            f.Girth > 1.05f ? 1.12f
            : look.Feminine ? 0.9f
            : 1f;
        b.Color = look.Skin;
        // The two rings are blended between neighbouring bones, so the neck bends between chest
        // and head instead of turning as one piece. The upper ring, at 1.6, lies above the lowest
        // ring of the head at 1.583, and this overlap hides the join.
        b.Tube(
            [
                f.R(0f, 1.47f, -0.012f, 0.06f * n, 0.062f * n, f.Mix(HumanBone.Chest, HumanBone.Neck, 0.6f)),
                f.R(0f, 1.6f, -0.006f, 0.054f * n, 0.056f * n, f.Mix(HumanBone.Neck, HumanBone.Head, 0.6f)),
            ],
            8
        );
        // Ears, hair and headwear carry no weights of their own and take this binding, so it has
        // to come before them.
        b.Bind(f[HumanBone.Head]);
        float jaw =
            look.Feminine ? 0.88f
            : f.Girth > 1.1f ? 1.1f
            : 1f;
        var head = f.One(HumanBone.Head);
        // The jaw factor fades out upward: in full on the two lowest rings, by half on the third
        // (0.88 gives 0.94, so 0.079 becomes about 0.074), and not at all from 1.69 up. Those
        // upper rings repeat the values of Cy, Rx and Rz as literals, so a change to the constants
        // moves hair and headwear but not the skull; change both together.
        b.Tube(
            [
                f.R(0f, 1.583f, 0.04f, 0.03f * jaw, 0.035f, head),
                f.R(0f, 1.6f, 0.026f, 0.058f * jaw, 0.07f, head),
                f.R(0f, 1.64f, 0.012f, 0.079f * (jaw + 1f) * 0.5f, 0.092f, head),
                f.R(0f, 1.69f, 0.008f, 0.088f, 0.102f, head),
                f.R(0f, 1.74f, 0.002f, 0.087f, 0.1f, head),
                f.R(0f, 1.78f, -0.008f, 0.072f, 0.084f, head),
                f.R(0f, 1.805f, -0.014f, 0.042f, 0.052f, head),
                f.R(0f, 1.814f, -0.016f, 0.01f, 0.012f, head),
            ],
            10
        );
        b.Color = Palette.Shade(look.Skin, 0.94f);
        // Each ear is centred just inside the skull's half-width of 0.088 and reaches 0.016
        // further out, to 0.102, so its root is buried and about 0.014 shows.
        foreach (int side in new[] { -1, 1 })
            b.Ellipsoid(f.P(0.086f * side, 1.69f, 0f), f.P(0.016f, 0.028f, 0.02f), 4, 3);
        Hair(f, look, b);
        Wear(f, look, b);
    }

    private static void Hair(PersonFrame f, PersonLook look, SkinBuilder b)
    {
        // A helmet or hard hat drops the hair altogether, so that no style can poke through the
        // shell or hang out behind it. With other headwear the hair is still built and the hat has
        // to be larger than it.
        if (look.Hair == HairStyle.Bald || look.HeadWear is HeadWear.Helmet or HeadWear.HardHat)
            return;
        b.Color = look.HairColor;
        // Tips the cap of hair backwards, so its rim is high over the forehead and low at the
        // nape.
        var back = Quaternion.Euler(-30f, 0f, 0f);
        switch (look.Hair)
        {
            case HairStyle.Buzz:
                b.Dome(f.P(0f, Cy + 0.004f, Cz - 0.004f), f.P(Rx + 0.004f, Ry + 0.002f, Rz + 0.004f), 90f, 10, 4, back);
                break;
            case HairStyle.Short:
            case HairStyle.Swept:
                b.Dome(f.P(0f, Cy + 0.008f, Cz - 0.006f), f.P(Rx + 0.01f, Ry + 0.008f, Rz + 0.01f), 88f, 10, 4, back);
                // Swept is the short cap plus a lock at the front, moved 0.01 to one side and
                // rolled so that it looks combed over.
                if (look.Hair == HairStyle.Swept)
                    b.Ellipsoid(
                        f.P(0.01f, Cy + 0.085f, Cz + 0.05f),
                        f.P(0.07f, 0.03f, 0.05f),
                        8,
                        4,
                        Quaternion.Euler(-10f, 0f, -8f)
                    );
                break;
            case HairStyle.Mohawk:
                b.Dome(f.P(0f, Cy + 0.002f, Cz - 0.004f), f.P(Rx + 0.003f, Ry + 0.002f, Rz + 0.003f), 90f, 10, 4, back);
                // The crest is only 0.018 to each side of the middle and its top, at 1.69 + 0.09 +
                // 0.055 = 1.835, stands about 0.02 above the skull.
                b.Ellipsoid(f.P(0f, Cy + 0.09f, Cz - 0.01f), f.P(0.018f, 0.055f, 0.1f), 6, 4);
                break;
            case HairStyle.Curly:
                b.Ellipsoid(f.P(0f, Cy + 0.04f, Cz - 0.015f), f.P(Rx + 0.04f, Ry - 0.01f, Rz + 0.035f), 12, 6);
                break;
            // This branch takes each style without a case above, so a new HairStyle value would
            // appear as a full cap with a bun until it gets its own case.
            default:
                // Long styles: a full cap with a fringe, and hair falling behind.
                b.Dome(
                    f.P(0f, Cy + 0.01f, Cz - 0.004f),
                    f.P(Rx + 0.012f, Ry + 0.01f, Rz + 0.012f),
                    100f,
                    10,
                    4,
                    Quaternion.Euler(-30f, 0f, 0f)
                );
                // Long hair hangs from about 1.75 down to 1.49, below the chin and over the neck.
                // It follows the head bone alone, so it turns stiffly with the head and does not
                // bend with the neck.
                if (look.Hair == HairStyle.Long)
                    b.Ellipsoid(f.P(0f, Cy - 0.07f, Cz - 0.055f), f.P(Rx + 0.012f, 0.13f, 0.06f), 10, 5);
                else if (look.Hair == HairStyle.Ponytail)
                {
                    b.Ellipsoid(f.P(0f, Cy + 0.02f, Cz - 0.11f), f.P(0.03f, 0.03f, 0.03f), 6, 4);
                    b.Ellipsoid(
                        f.P(0f, Cy - 0.07f, Cz - 0.13f),
                        f.P(0.032f, 0.1f, 0.035f),
                        6,
                        4,
                        Quaternion.Euler(-15f, 0f, 0f)
                    );
                }
                else
                    b.Ellipsoid(f.P(0f, Cy + 0.09f, Cz - 0.07f), f.P(0.05f, 0.045f, 0.05f), 8, 5);
                break;
        }
    }

    private static void Wear(PersonFrame f, PersonLook look, SkinBuilder b)
    {
        // Kept in a local because b.Color is overwritten for trims, whose shades are worked out
        // from the plain colour. A HeadWear value without a case below adds no shape.
        Color c = look.HeadWearColor;
        b.Color = c;
        switch (look.HeadWear)
        {
            case HeadWear.Cap:
                b.Dome(
                    f.P(0f, Cy + 0.03f, Cz),
                    f.P(Rx + 0.014f, Ry - 0.01f, Rz + 0.014f),
                    86f,
                    10,
                    4,
                    Quaternion.Euler(-12f, 0f, 0f)
                );
                // The peak's back edge is at z 0.15 - 0.0425, about 0.108, which is inside the
                // dome's front at 0.128, so no gap opens between them.
                b.Wedge(
                    f.P(0f, Cy + 0.058f, Cz + Rz + 0.036f),
                    f.P(0.15f, 0.012f, 0.085f),
                    0.85f,
                    Quaternion.Euler(2f, 0f, 0f)
                );
                break;
            case HeadWear.Beanie:
                b.Dome(
                    f.P(0f, Cy + 0.02f, Cz - 0.004f),
                    f.P(Rx + 0.016f, Ry + 0.02f, Rz + 0.016f),
                    92f,
                    10,
                    4,
                    Quaternion.Euler(-14f, 0f, 0f)
                );
                b.Color = Palette.Shade(c, 0.8f);
                // The folded cuff is 0.004 wider than the dome all round, enough to keep its
                // darker colour on top. Both ends stay open because the head fills them.
                b.Tube(
                    [
                        f.R(0f, Cy + 0.0f, Cz + 0.01f, Rx + 0.02f, Rz + 0.02f, f.One(HumanBone.Head)),
                        f.R(0f, Cy + 0.035f, Cz + 0.0f, Rx + 0.02f, Rz + 0.02f, f.One(HumanBone.Head)),
                    ],
                    12,
                    false,
                    false
                );
                break;
            case HeadWear.Bandana:
                b.Dome(
                    f.P(0f, Cy + 0.01f, Cz - 0.004f),
                    f.P(Rx + 0.012f, Ry + 0.006f, Rz + 0.012f),
                    84f,
                    10,
                    4,
                    Quaternion.Euler(-18f, 0f, 0f)
                );
                b.Ellipsoid(f.P(0f, Cy + 0.0f, Cz - Rz - 0.015f), f.P(0.025f, 0.02f, 0.02f), 6, 4);
                break;
            case HeadWear.PoliceCap:
                // Cylinder takes its radius and height as bare numbers that do not pass through
                // f.P, so they are multiplied by f.S here; without that the hat would not follow
                // the figure's size.
                b.Cylinder(f.P(0f, Cy + 0.03f, Cz), (Rx + 0.018f) * f.S, 0.05f * f.S, 10);
                b.Color = Palette.Shade(c, 1.15f);
                b.Ellipsoid(f.P(0f, Cy + 0.09f, Cz + 0.01f), f.P(Rx + 0.04f, 0.03f, Rz + 0.045f), 10, 4);
                b.Color = new Color(0.08f, 0.08f, 0.1f);
                b.Wedge(
                    f.P(0f, Cy + 0.035f, Cz + Rz + 0.03f),
                    f.P(0.15f, 0.01f, 0.06f),
                    0.8f,
                    Quaternion.Euler(18f, 0f, 0f)
                );
                b.Color = new Color(0.95f, 0.78f, 0.3f);
                b.Box(f.P(0f, Cy + 0.065f, Cz + Rz + 0.018f), f.P(0.03f, 0.03f, 0.01f));
                break;
            case HeadWear.Helmet:
            case HeadWear.HardHat:
                b.Dome(f.P(0f, Cy + 0.02f, Cz), f.P(Rx + 0.03f, Ry + 0.02f, Rz + 0.03f), 90f, 10, 4);
                // Both hats share this flared brim. For the hard hat the lower ring moves 0.02
                // forward, which takes the front edge from 0.174 to 0.194 and draws the back edge
                // in by the same amount.
                b.Tube(
                    [
                        f.R(
                            0f,
                            Cy + 0.012f,
                            Cz + (look.HeadWear == HeadWear.HardHat ? 0.02f : 0f),
                            Rx + 0.05f,
                            Rz + 0.06f,
                            f.One(HumanBone.Head)
                        ),
                        f.R(0f, Cy + 0.028f, Cz, Rx + 0.035f, Rz + 0.04f, f.One(HumanBone.Head)),
                    ],
                    12
                );
                break;
            case HeadWear.Fedora:
                b.Cylinder(f.P(0f, Cy + 0.045f, Cz), (Rx + 0.02f) * f.S, 0.075f * f.S, 10);
                b.Cylinder(f.P(0f, Cy + 0.04f, Cz), (Rx + 0.085f) * f.S, 0.012f * f.S, 14);
                b.Color = look.Accent;
                // The ribbon is 0.003 wider than the crown, so it shows as a band round it, and it
                // starts from a height within the crown just above the brim.
                b.Cylinder(f.P(0f, Cy + 0.052f, Cz), (Rx + 0.023f) * f.S, 0.02f * f.S, 10);
                break;
        }
    }

    public static void Face(PersonFrame f, PersonLook look, SkinBuilder b)
    {
        // Binds the head bone itself, so that Face works on a builder that Head has not touched.
        b.Bind(f[HumanBone.Head]);
        // With a mask the eyes move 0.006 forward. At x 0.034 the mask's surface is at about z
        // 0.106, just where the front of an unshifted eye would end; shifted, the white reaches
        // 0.112 and stays visible. The glasses are placed from eyeZ too and move along.
        float eyeY = 1.695f,
            eyeX = 0.034f,
            eyeZ = 0.098f + (look.Has(Extras.EyeMask) ? 0.006f : 0f);
        if (look.Has(Extras.EyeMask))
        {
            b.Color = look.TopTrim;
            var head = f.One(HumanBone.Head);
            // The band is swept over 0.54 of a turn, where 0 to 1 would be the whole ring, so it
            // wraps the face and stops a little past the sides.
            b.Tube(
                [
                    f.R(0f, eyeY - 0.022f, 0.008f, 0.092f, 0.106f, head),
                    f.R(0f, eyeY + 0.026f, 0.006f, 0.092f, 0.106f, head),
                ],
                12,
                -0.02f,
                0.52f,
                false,
                false
            );
        }
        foreach (int side in new[] { -1, 1 })
        {
            float x = eyeX * side;
            b.Color = new Color(0.97f, 0.97f, 0.95f);
            b.Ellipsoid(f.P(x, eyeY, eyeZ), f.P(0.015f, 0.01f, 0.008f), 6, 3);
            b.Color = look.Has(Extras.EyeMask) ? new Color(0.85f, 0.95f, 1f) : look.EyeColor;
            b.Ellipsoid(f.P(x, eyeY - 0.001f, eyeZ + 0.005f), f.P(0.008f, 0.009f, 0.005f), 5, 3);
            // Brows take a darker hair colour and are drawn for bald and helmeted looks as well,
            // so HairColor matters there too. Multiplying offset and angles by side mirrors them.
            b.Color = Palette.Shade(look.HairColor, 0.8f);
            b.Box(
                f.P(x + 0.002f * side, eyeY + 0.022f, eyeZ + 0.001f),
                f.P(0.034f, look.Feminine ? 0.006f : 0.01f, 0.012f),
                Quaternion.Euler(0f, 12f * side, -8f * side)
            );
        }
        b.Color = Palette.Shade(look.Skin, 0.93f);
        b.Ellipsoid(f.P(0f, 1.664f, 0.104f), f.P(0.013f, 0.024f, 0.016f), 5, 3, Quaternion.Euler(-20f, 0f, 0f));
        b.Color = look.Feminine ? new Color(0.72f, 0.3f, 0.32f) : Palette.Shade(look.Skin, 0.62f);
        b.Box(f.P(0f, 1.626f, 0.098f), f.P(0.038f, 0.008f, 0.012f));
        Whiskers(f, look, b);
        if (look.Has(Extras.Glasses) || look.Has(Extras.Sunglasses))
        {
            // Only Sunglasses is tested, so a look with both flags gets the dark pair.
            bool dark = look.Has(Extras.Sunglasses);
            // Clear lenses read as pale glass under a dark rim; sunglasses are dark all through.
            b.Color = dark ? new Color(0.06f, 0.07f, 0.09f) : new Color(0.72f, 0.8f, 0.86f);
            foreach (int side in new[] { -1, 1 })
                b.Box(f.P(eyeX * side, eyeY - 0.002f, eyeZ + 0.016f), f.P(0.034f, dark ? 0.026f : 0.024f, 0.004f));
            b.Color = new Color(0.12f, 0.12f, 0.14f);
            foreach (int side in new[] { -1, 1 })
                b.Box(f.P(eyeX * side, eyeY + 0.012f, eyeZ + 0.019f), f.P(0.038f, 0.006f, 0.006f));
            // The rims' inner edges are at 0.034 - 0.019 = 0.015 on each side, a gap of 0.03,
            // which this bridge of 0.036 closes with a slight overlap.
            b.Box(f.P(0f, eyeY + 0.006f, eyeZ + 0.019f), f.P(0.036f, 0.006f, 0.006f));
        }
    }

    private static void Whiskers(PersonFrame f, PersonLook look, SkinBuilder b)
    {
        // Stubble is the skin darkened, not hair, so it keeps the same tone whatever the hair
        // colour.
        b.Color = look.FacialHair == People.FacialHair.Stubble ? Palette.Shade(look.Skin, 0.75f) : look.HairColor;
        switch (look.FacialHair)
        {
            case People.FacialHair.Moustache:
                b.Box(f.P(0f, 1.645f, 0.104f), f.P(0.055f, 0.014f, 0.014f));
                break;
            case People.FacialHair.Beard:
            case People.FacialHair.Stubble:
                // Beard and stubble are the same upturned dome round the chin, and t is how far it
                // stands off: 0.012 for a beard, 0.003 for stubble.
                float t = look.FacialHair == People.FacialHair.Beard ? 0.012f : 0.003f;
                b.Dome(
                    f.P(0f, 1.652f, 0.012f),
                    f.P(0.082f + t, 0.076f + t, 0.09f + t),
                    80f,
                    12,
                    3,
                    Quaternion.Euler(180f, 0f, 0f)
                );
                // The beard's surface at mouth height is at about z 0.11 and hides the mouth Face
                // has drawn, whose front is at 0.104. A second mouth is therefore laid in front,
                // reaching 0.113. Stubble ends at about 0.1, so there the first mouth still shows.
                if (look.FacialHair == People.FacialHair.Beard)
                {
                    b.Box(f.P(0f, 1.646f, 0.106f), f.P(0.06f, 0.014f, 0.014f));
                    b.Color = new Color(0.45f, 0.2f, 0.2f);
                    b.Box(f.P(0f, 1.626f, 0.108f), f.P(0.03f, 0.007f, 0.01f));
                }
                break;
        }
    }
}
