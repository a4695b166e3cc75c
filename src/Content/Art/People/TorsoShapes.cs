/*
 * Builds a person's skinned torso and the clothing over it, as layers of tubes, boxes and
 * ellipsoids added to one shared SkinBuilder. Body lays down the pelvis, shirt and shoulders, then
 * calls Details for small pieces on them; Outer adds the coat, vest, belt, pack and cape, mostly
 * at slightly larger radii. Tube rings bring their own bone weights, while boxes, wedges and
 * ellipsoids take the builder's current bind, and all of them take its current colour. Both
 * settings outlast a call, so a step must either set them or rely on the step before it.
 */
using Engine.Animation.Rig;
using Engine.Maths;

namespace Content.Art.People;

/// <summary>The torso and what is worn over it: jackets, vests, capes, belts, emblems and packs.</summary>
internal static class TorsoShapes
{
    /// <summary>
    /// Ten sides round a full tube, or eight in a light build: 10 * 3 / 4 gives 7, which is then
    /// made even at 8. Closed layers sharing this count have corners at the same turns, so a small
    /// increase in radius clears the layer below.
    /// </summary>
    private const int Sides = 10;

    /// <summary>
    /// Sets a colour for its tubes and a bind before the shoulders, so it doesn't depend on how the
    /// builder was left. It ends with the bind on the chest.
    /// </summary>
    public static void Body(PersonFrame f, PersonLook look, SkinBuilder b)
    {
        // Under a coat the shirt takes the trim colour, because Outer paints the coat itself in
        // TopColor.
        bool layered = look.Top is TopKind.Jacket or TopKind.Suit;
        Color shirt = layered ? look.TopTrim : look.TopColor;
        b.Color = look.Legs == LegKind.Skirt ? Palette.Shade(look.LegsColor, 0.9f) : look.LegsColor;
        // The pelvis ends at 1.0 while the shirt starts at 0.96, and the overlap hides the join.
        // At 1.0 the shirt is a third of the way from 1.1 to 1.0 waist widths, about 1.07, so it
        // still clears the 1.04 used here.
        b.Tube(
            [
                f.R(0f, 0.84f, 0f, f.HipW * 0.7f, f.HipD * 0.8f, f.One(HumanBone.Hips)),
                f.R(0f, 0.9f, 0f, f.HipW, f.HipD, f.One(HumanBone.Hips)),
                f.R(
                    0f,
                    1.0f,
                    0f,
                    f.WaistW * 1.04f,
                    f.WaistD + f.Belly * 0.6f,
                    f.Mix(HumanBone.Hips, HumanBone.Spine, 0.2f)
                ),
            ],
            Sides
        );
        b.Color = shirt;
        // Weights pass from hips through spine and chest towards the neck, so the waist bends over
        // several rings. Belly is added to the forward radius alone, rising from 0.6 to 1.1 of its
        // value and gone by 1.33; as a ring is an ellipse, it swells the back as much as the
        // front.
        b.Tube(
            [
                f.R(
                    0f,
                    0.96f,
                    0f,
                    f.WaistW * 1.1f,
                    f.WaistD * 1.08f + f.Belly * 0.6f,
                    f.Mix(HumanBone.Hips, HumanBone.Spine, 0.15f)
                ),
                f.R(0f, 1.08f, 0.004f, f.WaistW, f.WaistD + f.Belly, f.Mix(HumanBone.Hips, HumanBone.Spine, 0.6f)),
                f.R(
                    0f,
                    1.21f,
                    0.006f,
                    (f.WaistW + f.ChestW) * 0.5f,
                    f.ChestD * 0.96f + f.Belly * 1.1f,
                    f.Mix(HumanBone.Spine, HumanBone.Chest, 0.35f)
                ),
                f.R(0f, 1.33f, 0.004f, f.ChestW, f.ChestD, f.One(HumanBone.Chest)),
                f.R(0f, 1.44f, -0.004f, f.ChestW * 0.98f, f.ChestD * 0.92f, f.One(HumanBone.Chest)),
                f.R(
                    0f,
                    1.5f,
                    -0.01f,
                    f.ChestW * 0.55f,
                    f.ChestD * 0.65f,
                    f.Mix(HumanBone.Chest, HumanBone.Neck, 0.15f)
                ),
            ],
            Sides
        );
        // A tank top leaves the shoulders bare, so the piece that closes them is painted as skin.
        b.Color = look.Top == TopKind.Tank ? look.Skin : shirt;
        // A flat ellipsoid spanning heights 1.405 to 1.495 fills out the shoulders towards the
        // arms, which the narrowing top rings of the shirt would leave sloping.
        b.Bind(f[HumanBone.Chest])
            .Ellipsoid(f.P(0f, 1.45f, -0.012f), f.P(f.ArmX * 0.9f, 0.045f, f.ChestD * 0.78f), 8, 3);
        Details(f, look, b);
    }

    // Small pieces on the shirt itself: a tie, a badge, pockets, a hood, an emblem.
    private static void Details(PersonFrame f, PersonLook look, SkinBuilder b)
    {
        // The foremost point of the chest ring at height 1.33: its forward radius plus its 0.004
        // offset. With ten sides the front falls in the middle of a flat side, a little behind
        // this point.
        float front = f.ChestD + 0.004f;
        b.Bind(f[HumanBone.Chest]);
        if (look.Has(Extras.Tie))
        {
            b.Color = look.Accent;
            // A front scale of 1 means no taper, so this wedge is a plain slab, tilted by 6
            // degrees to follow the chest.
            b.Wedge(f.P(0f, 1.3f, front - 0.004f), f.P(0.04f, 0.22f, 0.012f), 1f, Quaternion.Euler(-6f, 0f, 0f));
            b.Box(f.P(0f, 1.43f, front - 0.01f), f.P(0.03f, 0.025f, 0.02f));
        }
        if (look.Top == TopKind.Uniform)
        {
            b.Color = Palette.Shade(look.TopColor, 0.85f);
            foreach (float x in new[] { -0.075f, 0.075f })
                b.Box(f.P(x, 1.34f, front - 0.01f), f.P(0.06f, 0.06f, 0.012f));
        }
        if (look.Has(Extras.Badge))
        {
            b.Color = new Color(0.95f, 0.78f, 0.3f);
            // Overlaps the top edge of the uniform's pocket on the same side, 1.366 against 1.37,
            // and sits further forward so that it shows over it.
            b.Ellipsoid(f.P(-0.075f, 1.39f, front + 0.002f), f.P(0.02f, 0.024f, 0.008f), 6, 4);
        }
        if (look.Top == TopKind.Hoodie)
        {
            b.Color = Palette.Shade(look.TopColor, 0.9f);
            b.Ellipsoid(f.P(0f, 1.5f, -0.085f), f.P(0.12f, 0.07f, 0.06f), 8, 4);
            // The front pouch lies low enough to move with the spine. The chest bind is put back
            // afterwards because Emblem sets none of its own.
            b.Bind(f[HumanBone.Spine]).Box(f.P(0f, 1.12f, f.WaistD + f.Belly + 0.004f), f.P(0.16f, 0.08f, 0.012f));
            b.Bind(f[HumanBone.Chest]);
        }
        if (look.Has(Extras.Emblem))
            Emblem(f, look, b, front);
    }

    /// <summary>The hero's mark: a diamond with a taut wire running through it, in the accent colour.</summary>
    private static void Emblem(PersonFrame f, PersonLook look, SkinBuilder b, float front)
    {
        b.Color = look.Accent;
        float z = front + 0.006f,
            y = 1.36f,
            r = 0.07f;
        // The signs of ax and ay pick one quarter of the diamond per pass. For k = 0 the bar is
        // centred 0.035 right and 0.035 up and turned by -45 degrees, joining the top corner to
        // the right one. That side measures 0.07 * 1.414, about 0.099, so bars 0.1 long just meet
        // at the corners.
        for (int k = 0; k < 4; k++)
        {
            float ax = (k & 1) == 0 ? 1f : -1f,
                ay = k < 2 ? 1f : -1f;
            b.Box(
                f.P(ax * r * 0.5f, y + ay * r * 0.5f, z),
                f.P(0.1f, 0.022f, 0.01f),
                Quaternion.Euler(0f, 0f, -45f * ax * ay)
            );
        }
        // The wire's front face lies 0.004 behind that of the bars, so it seems to pass under
        // them, while the small turned square stands ahead of both.
        b.Box(f.P(0f, y, z - 0.004f), f.P(0.28f, 0.014f, 0.01f));
        b.Color = look.TopTrim;
        b.Box(f.P(0f, y, z + 0.002f), f.P(0.028f, 0.028f, 0.01f), Quaternion.Euler(0f, 0f, 45f));
    }

    /// <summary>Jackets, suit coats, vests, capes, belts and packs: the outer layer.</summary>
    public static void Outer(PersonFrame f, PersonLook look, SkinBuilder b)
    {
        if (look.Top is TopKind.Jacket or TopKind.Suit)
        {
            bool suit = look.Top == TopKind.Suit;
            // Half the front opening, as a share of a full turn. A suit runs from 0.295 to 1.205
            // and leaves about 32 degrees open; a jacket runs from 0.32 to 1.18 and leaves about
            // 50.
            float gap = suit ? 0.045f : 0.07f;
            b.Color = look.TopColor;
            // From 1.08 up to 1.33 the rings repeat the shirt's heights and bone weights at larger
            // radii, so coat and shirt bend together. Changing one set alone can push the shirt
            // through the coat.
            b.Tube(
                [
                    f.R(
                        0f,
                        suit ? 0.86f : 0.93f,
                        0f,
                        f.HipW * 1.1f,
                        f.HipD * 1.12f + f.Belly * 0.6f,
                        f.Mix(HumanBone.Hips, HumanBone.Spine, 0.3f)
                    ),
                    f.R(
                        0f,
                        1.08f,
                        0.004f,
                        f.WaistW * 1.1f,
                        f.WaistD * 1.1f + f.Belly,
                        f.Mix(HumanBone.Hips, HumanBone.Spine, 0.6f)
                    ),
                    f.R(
                        0f,
                        1.21f,
                        0.006f,
                        (f.WaistW + f.ChestW) * 0.55f,
                        f.ChestD * 1.06f + f.Belly * 1.1f,
                        f.Mix(HumanBone.Spine, HumanBone.Chest, 0.35f)
                    ),
                    f.R(0f, 1.33f, 0.004f, f.ChestW * 1.08f, f.ChestD * 1.1f, f.One(HumanBone.Chest)),
                    f.R(0f, 1.45f, -0.006f, f.ChestW * 1.05f, f.ChestD * 1.0f, f.One(HumanBone.Chest)),
                    f.R(
                        0f,
                        1.52f,
                        -0.014f,
                        f.ChestW * 0.62f,
                        f.ChestD * 0.72f,
                        f.Mix(HumanBone.Chest, HumanBone.Neck, 0.15f)
                    ),
                ],
                Sides,
                0.25f + gap,
                1.25f - gap,
                false,
                false
            );
            // Covers the shirt's own shoulder piece, being thicker and deeper at the same width.
            b.Bind(f[HumanBone.Chest])
                .Ellipsoid(f.P(0f, 1.465f, -0.014f), f.P(f.ArmX * 0.9f, 0.054f, f.ChestD * 0.84f), 8, 3);
        }
        if (look.Has(Extras.Vest) || look.Has(Extras.HiVis))
            Vest(f, look, b);
        if (look.Has(Extras.Belt))
        {
            b.Color = look.Has(Extras.Vest) ? Palette.Shade(look.Accent, 0.7f) : new Color(0.2f, 0.14f, 0.1f);
            // Left uncapped because the torso fills the band. Its lower ring has the height and
            // weights of the shirt's hem, with wider radii, so it stays outside the shirt when the
            // waist bends.
            b.Tube(
                [
                    f.R(
                        0f,
                        0.96f,
                        0f,
                        f.WaistW * 1.14f,
                        f.WaistD * 1.16f + f.Belly * 0.6f,
                        f.Mix(HumanBone.Hips, HumanBone.Spine, 0.15f)
                    ),
                    f.R(
                        0f,
                        1.0f,
                        0f,
                        f.WaistW * 1.12f,
                        f.WaistD * 1.14f + f.Belly * 0.6f,
                        f.Mix(HumanBone.Hips, HumanBone.Spine, 0.2f)
                    ),
                ],
                Sides,
                false,
                false
            );
            b.Color = new Color(0.85f, 0.75f, 0.45f);
            b.Bind(f[HumanBone.Hips])
                .Box(f.P(0f, 0.98f, f.WaistD * 1.16f + f.Belly * 0.6f), f.P(0.04f, 0.035f, 0.012f));
        }
        if (look.Has(Extras.Backpack))
        {
            b.Color = look.Accent;
            // The pack's near face lies at -ChestD, against the back, and its far face 0.12
            // behind. The pocket added next is sunk 0.01 into that far face and stands out 0.02.
            b.Bind(f[HumanBone.Chest]).Box(f.P(0f, 1.28f, -f.ChestD - 0.06f), f.P(0.26f, 0.34f, 0.12f));
            b.Color = Palette.Shade(look.Accent, 0.75f);
            b.Box(f.P(0f, 1.18f, -f.ChestD - 0.125f), f.P(0.2f, 0.12f, 0.03f));
        }
        if (look.Has(Extras.Cape))
            Cape(f, look, b);
    }

    /// <summary>
    /// Serves both kinds of vest, and high visibility wins when a look has both. It may leave the
    /// bind on the spine, so later pieces in Outer set their own.
    /// </summary>
    private static void Vest(PersonFrame f, PersonLook look, SkinBuilder b)
    {
        bool hivis = look.Has(Extras.HiVis);
        b.Color = hivis ? new Color(1f, 0.62f, 0.08f) : look.Accent;
        b.Tube(
            [
                f.R(
                    0f,
                    1.02f,
                    0.004f,
                    f.WaistW * 1.16f,
                    f.WaistD * 1.2f + f.Belly,
                    f.Mix(HumanBone.Hips, HumanBone.Spine, 0.5f)
                ),
                f.R(
                    0f,
                    1.21f,
                    0.008f,
                    (f.WaistW + f.ChestW) * 0.57f,
                    f.ChestD * 1.14f + f.Belly * 1.1f,
                    f.Mix(HumanBone.Spine, HumanBone.Chest, 0.35f)
                ),
                f.R(0f, 1.34f, 0.006f, f.ChestW * 1.1f, f.ChestD * 1.16f, f.One(HumanBone.Chest)),
                f.R(0f, 1.45f, -0.004f, f.ChestW * 0.96f, f.ChestD * 1.02f, f.One(HumanBone.Chest)),
            ],
            Sides,
            capStart: false,
            capEnd: false
        );
        b.Color = hivis ? new Color(0.9f, 0.92f, 0.95f) : Palette.Shade(look.Accent, 0.75f);
        // Both bands are 0.03 tall and take their size from the chest with the whole belly added,
        // whatever their height, plus 0.004 to stand clear of the cloth.
        float band = hivis ? 1.16f : 1.3f;
        b.Tube(
            [
                f.R(
                    0f,
                    band - 0.015f,
                    0.007f,
                    f.ChestW * 1.02f + 0.004f,
                    f.ChestD * 1.12f + f.Belly + 0.004f,
                    f.Mix(HumanBone.Spine, HumanBone.Chest, 0.4f)
                ),
                f.R(
                    0f,
                    band + 0.015f,
                    0.007f,
                    f.ChestW * 1.04f + 0.004f,
                    f.ChestD * 1.14f + f.Belly + 0.004f,
                    f.Mix(HumanBone.Spine, HumanBone.Chest, 0.5f)
                ),
            ],
            Sides,
            capStart: false,
            capEnd: false
        );
        if (!hivis)
        {
            // Pouches along the front.
            b.Bind(f[HumanBone.Spine]);
            // Pouches 0.055 wide at a spacing of 0.07 leave gaps of 0.015, and their backs start
            // 0.0025 beyond the vest's lowest ring.
            foreach (float x in new[] { -0.07f, 0f, 0.07f })
                b.Box(f.P(x, 1.14f, f.WaistD * 1.2f + f.Belly + 0.02f), f.P(0.055f, 0.075f, 0.035f));
        }
    }

    /// <summary>A cloth hanging from the shoulders to the calves, seen from both sides, following the back.</summary>
    private static void Cape(PersonFrame f, PersonLook look, SkinBuilder b)
    {
        (float y, float half, float z, HumanBone bone, HumanBone next, float share)[] rows =
        [
            (1.5f, 0.17f, -0.07f, HumanBone.Chest, HumanBone.Chest, 0f),
            (1.36f, 0.21f, -0.125f, HumanBone.Chest, HumanBone.Chest, 0f),
            (1.1f, 0.25f, -0.145f, HumanBone.Spine, HumanBone.Chest, 0.3f),
            (0.8f, 0.29f, -0.17f, HumanBone.Hips, HumanBone.Spine, 0.3f),
            (0.45f, 0.32f, -0.21f, HumanBone.Hips, HumanBone.Hips, 0f),
        ];
        var outer = new Ring[rows.Length];
        var inner = new Ring[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            var w = f.Mix(r.bone, r.next, r.share);
            // The ring's centre is 0.05 forward of the row's z and its depth grows by 0.01 a row,
            // so the cloth flares downwards: its back lies near -0.11 at the top and -0.29 at the
            // hem.
            outer[i] = f.R(0f, r.y, r.z + 0.05f, r.half, 0.09f + i * 0.01f, w);
            inner[i] = f.R(0f, r.y, r.z + 0.05f, r.half - 0.004f, 0.086f + i * 0.01f, w);
        }
        b.Color = look.Accent;
        // Turns 0.55 to 0.95 are an arc of 144 degrees centred on the back at 0.75. The lining
        // repeats it 0.004 further in, so the two sheets don't coincide, with its normals facing
        // the body.
        b.Tube(outer, 6, 0.55f, 0.95f, false, false);
        b.Color = Palette.Shade(look.Accent, 0.7f);
        b.Tube(inner, 6, 0.55f, 0.95f, false, false, inward: true);
        b.Color = Palette.Shade(look.Accent, 1.1f);
        // The tubes ignored the bind, but the two clasps need it to stay with the chest.
        b.Bind(f[HumanBone.Chest]);
        foreach (float x in new[] { -0.1f, 0.1f })
            b.Ellipsoid(f.P(x, 1.455f, f.ChestD * 0.84f), f.P(0.018f, 0.018f, 0.01f), 6, 4);
    }
}
