/*
 * Builds arms, hands, legs and shoes into separate builders, so upper and lower limb can be
 * swapped on their own. Arms and Legs each run once per side, with -1 for left and 1 for right;
 * the sign picks the bones and mirrors the x offsets. Tubes of neighbouring pieces overlap at
 * elbow and knee and share a ring of equal radius and weights there, which keeps the joint closed
 * as it bends. Hand and Shoe finish each limb with solids bound to single bones, and Skirt adds
 * one shape for both legs. Clothing is mostly a matter of colour and slightly larger radii.
 */
using Engine.Animation.Rig;
using Engine.Maths;

namespace Content.Art.People;

/// <summary>Arms, hands, legs and shoes: tubes through the joints, so that elbows and knees bend smoothly.</summary>
internal static class LimbShapes
{
    /// <summary>
    /// Shared by the tubes of both pieces of a limb, so that their facets line up where they
    /// overlap at the joint.
    /// </summary>
    private const int Sides = 8;

    public static void Arms(PersonFrame f, PersonLook look, SkinBuilder upper, SkinBuilder fore, SkinBuilder hands)
    {
        foreach (int side in new[] { -1, 1 })
        {
            bool left = side < 0;
            HumanBone arm = left ? HumanBone.LeftUpperArm : HumanBone.RightUpperArm,
                forearm = left ? HumanBone.LeftForearm : HumanBone.RightForearm,
                hand = left ? HumanBone.LeftHand : HumanBone.RightHand;
            float x = f.ArmX * side,
                g = f.Limb * (look.Feminine ? 0.9f : 1f);
            bool sleeve = look.Top != TopKind.Tank;
            // Together with sleeve this gives three cases: a tank top leaves the arm bare, a
            // T-shirt has a short sleeve, and each other TopKind, a newly added one included, is
            // covered to the wrist.
            bool longSleeve = look.Top is not (TopKind.TShirt or TopKind.Tank);
            // The pattern covers all three kinds, so jackets, suits and hoodies get 1.12 and the
            // rest 1.03. The factor is only applied to long sleeves; for a T-shirt or tank the
            // multipliers below fall back to 1.
            float cloth = longSleeve && look.Top is TopKind.Jacket or TopKind.Suit or TopKind.Hoodie ? 1.12f : 1.03f;

            upper.Color = longSleeve ? look.TopColor : look.Skin;
            // For a T-shirt the shoulder that follows is left out, because the short sleeve brings
            // its own, slightly larger one.
            float upperCloth = longSleeve ? cloth : 1f;
            // A round shoulder over the joint, then the arm hanging from it.
            if (!sleeve || longSleeve)
                upper
                    .Bind(f[arm])
                    .Ellipsoid(
                        f.P(x * 0.94f, 1.435f, -0.004f),
                        f.P(0.062f * g * upperCloth, 0.05f * g * upperCloth, 0.064f * g * upperCloth),
                        8,
                        4
                    );
            // The weights pass from upper arm to forearm over the last two rings, 0.5 at 1.17 and
            // 0.8 at 1.14. The forearm tube has the same ring at 1.17, so both surfaces move as
            // one there. Below it this open end is slightly narrower than the forearm and stays
            // hidden inside.
            upper.Tube(
                [
                    f.R(x, 1.43f, 0f, 0.058f * g * upperCloth, 0.062f * g * upperCloth, f.One(arm)),
                    f.R(x + 0.004f * side, 1.3f, 0f, 0.053f * g * upperCloth, 0.056f * g * upperCloth, f.One(arm)),
                    f.R(
                        x + 0.01f * side,
                        1.17f,
                        -0.005f,
                        0.044f * g * upperCloth,
                        0.047f * g * upperCloth,
                        f.Mix(arm, forearm, 0.5f)
                    ),
                    f.R(
                        x + 0.011f * side,
                        1.14f,
                        -0.004f,
                        0.043f * g * upperCloth,
                        0.045f * g * upperCloth,
                        f.Mix(arm, forearm, 0.8f)
                    ),
                ],
                Sides,
                capStart: false,
                capEnd: false
            );
            // Only the T-shirt gets here. Its sleeve goes over the bare arm already built: at the
            // hem, 1.34, it has radius 0.061 against about 0.055 for the arm, so the skin stays
            // under the cloth.
            if (sleeve && !longSleeve)
            {
                upper.Color = look.TopColor;
                upper
                    .Bind(f[arm])
                    .Ellipsoid(f.P(x * 0.94f, 1.438f, -0.004f), f.P(0.063f * g, 0.05f * g, 0.066f * g), 8, 4);
                upper.Tube(
                    [
                        f.R(x, 1.43f, 0f, 0.062f * g, 0.066f * g, f.One(arm)),
                        f.R(x + 0.004f * side, 1.34f, 0f, 0.061f * g, 0.063f * g, f.One(arm)),
                    ],
                    Sides
                );
            }

            fore.Color = longSleeve ? look.TopColor : look.Skin;
            float fc = longSleeve ? cloth : 1f;
            // Starts at 1.2, above the elbow, where it is narrower than the upper arm (0.043
            // against about 0.046) and so tucked inside it. The last ring takes a little of the
            // hand's motion to soften the wrist.
            fore.Tube(
                [
                    f.R(x + 0.009f * side, 1.2f, -0.005f, 0.043f * g * fc, 0.046f * g * fc, f.Mix(arm, forearm, 0.2f)),
                    f.R(x + 0.01f * side, 1.17f, -0.005f, 0.044f * g * fc, 0.047f * g * fc, f.Mix(arm, forearm, 0.5f)),
                    f.R(x + 0.013f * side, 1.07f, 0f, 0.047f * g * fc, 0.046f * g * fc, f.One(forearm)),
                    f.R(x + 0.017f * side, 0.92f, 0.005f, 0.033f * g * fc, 0.03f * g * fc, f.Mix(forearm, hand, 0.2f)),
                ],
                Sides,
                capStart: false
            );
            if (longSleeve)
            {
                fore.Color = Palette.Shade(look.TopColor, 0.8f);
                // The cuff is a short darker band over the end of the sleeve, 0.037 against 0.033
                // at the wrist, so that it stands clear of the cloth.
                fore.Tube(
                    [
                        f.R(x + 0.016f * side, 0.95f, 0.004f, 0.037f * g * fc, 0.035f * g * fc, f.One(forearm)),
                        f.R(x + 0.017f * side, 0.92f, 0.005f, 0.037f * g * fc, 0.035f * g * fc, f.One(forearm)),
                    ],
                    Sides,
                    false,
                    false
                );
            }
            // The x offset carries on the arm's outward drift, 0.017 at the wrist and 0.018 here.
            // Hand receives a bone index and not a weight, since all its boxes follow one bone.
            Hand(f, look, hands, x + 0.018f * side, side, f[hand]);
        }
    }

    private static void Hand(PersonFrame f, PersonLook look, SkinBuilder b, float x, int side, int bone)
    {
        bool gloved = look.Has(Extras.Gloves);
        b.Color = gloved ? look.Accent : look.Skin;
        b.Bind(bone);
        float w = look.Feminine ? 0.9f : 1f;
        // The palm faces the thigh; fingers curl a little toward it.
        b.Box(f.P(x, 0.845f, 0.012f), f.P(0.03f * w, 0.085f, 0.078f * w));
        // Subtracting a multiple of side moves fingers and thumb inward on both hands. The fingers
        // reach up to about 0.81 and the palm down to about 0.80, so the boxes overlap.
        b.Box(
            f.P(x - 0.006f * side, 0.775f, 0.016f),
            f.P(0.024f * w, 0.07f, 0.07f * w),
            Quaternion.Euler(0f, 0f, -10f * side)
        );
        b.Box(
            f.P(x - 0.012f * side, 0.84f, 0.058f * w),
            f.P(0.022f, 0.06f, 0.022f),
            Quaternion.Euler(-12f, 0f, -18f * side)
        );
        if (gloved)
        {
            b.Color = Palette.Shade(look.Accent, 0.8f);
            b.Box(f.P(x, 0.9f, 0.01f), f.P(0.075f, 0.03f, 0.085f));
        }
    }

    public static void Legs(PersonFrame f, PersonLook look, SkinBuilder thighs, SkinBuilder shins, SkinBuilder feet)
    {
        // Built once, outside the loop, because one skirt covers both legs. It goes into the
        // thighs builder and is replaced along with the thighs.
        if (look.Legs == LegKind.Skirt)
            Skirt(f, look, thighs);
        foreach (int side in new[] { -1, 1 })
        {
            bool left = side < 0;
            HumanBone thigh = left ? HumanBone.LeftThigh : HumanBone.RightThigh,
                shin = left ? HumanBone.LeftShin : HumanBone.RightShin,
                foot = left ? HumanBone.LeftFoot : HumanBone.RightFoot,
                toe = left ? HumanBone.LeftToe : HumanBone.RightToe;
            float x = 0.095f * side,
                g = f.Limb * (look.Feminine ? 0.96f : 1f);
            bool bare = look.Legs is LegKind.Shorts or LegKind.Skirt;
            // Only trousers hang loose, at 1.06; tights keep the radii of the bare leg.
            float cloth = look.Legs == LegKind.Trousers ? 1.06f : 1f;

            thighs.Color = look.Legs == LegKind.Skirt ? look.Skin : look.LegsColor;
            // The hip end is mostly weighted to the hips, 0.3 at the top ring and 0.85 at the
            // next, so the leg swings without tearing away from the body. The ring at 0.5 is
            // repeated by the shin tube with the same radii and weights; past it this open end
            // lies inside the shin.
            thighs.Tube(
                [
                    // Under a skirt the bare thigh starts lower, so no skin shows above the waistband.
                    f.R(
                        x * 0.9f,
                        look.Legs == LegKind.Skirt ? 0.88f : 0.96f,
                        0f,
                        0.085f * g,
                        0.09f * g,
                        f.Mix(HumanBone.Hips, thigh, 0.3f)
                    ),
                    f.R(x, 0.86f, 0.005f, 0.088f * g * cloth, 0.09f * g * cloth, f.Mix(HumanBone.Hips, thigh, 0.85f)),
                    f.R(x, 0.68f, 0.01f, 0.07f * g * cloth, 0.074f * g * cloth, f.One(thigh)),
                    f.R(x, 0.5f, 0.008f, 0.055f * g * cloth, 0.06f * g * cloth, f.Mix(thigh, shin, 0.5f)),
                    f.R(x, 0.47f, 0.006f, 0.054f * g * cloth, 0.059f * g * cloth, f.Mix(thigh, shin, 0.8f)),
                ],
                Sides,
                capEnd: false
            );
            if (look.Legs == LegKind.Shorts)
            {
                thighs.Tube(
                    [
                        f.R(x, 0.86f, 0.005f, 0.086f * g, 0.088f * g, f.Mix(HumanBone.Hips, thigh, 0.85f)),
                        f.R(x, 0.68f, 0.01f, 0.07f * g, 0.074f * g, f.One(thigh)),
                    ],
                    Sides
                );
                thighs.Color = look.Skin;
                thighs.Tube(
                    [
                        f.R(x, 0.7f, 0.01f, 0.066f * g, 0.07f * g, f.One(thigh)),
                        f.R(x, 0.5f, 0.008f, 0.055f * g, 0.06f * g, f.Mix(thigh, shin, 0.5f)),
                        f.R(x, 0.47f, 0.006f, 0.054f * g, 0.059f * g, f.Mix(thigh, shin, 0.8f)),
                    ],
                    Sides,
                    capEnd: false
                );
            }

            // Shorts and skirts leave the lower leg in skin colour, while trousers and tights
            // carry the cloth down to the ankle.
            shins.Color = bare ? look.Skin : look.LegsColor;
            float sc = bare ? 1f : cloth;
            shins.Tube(
                [
                    f.R(x, 0.53f, 0.008f, 0.055f * g * sc, 0.06f * g * sc, f.Mix(thigh, shin, 0.2f)),
                    f.R(x, 0.5f, 0.008f, 0.055f * g * sc, 0.06f * g * sc, f.Mix(thigh, shin, 0.5f)),
                    f.R(x, 0.38f, -0.006f, 0.056f * g * sc, 0.064f * g * sc, f.One(shin)),
                    f.R(x, 0.16f, 0f, 0.04f * g * sc, 0.042f * g * sc, f.One(shin)),
                    f.R(x, 0.1f, 0f, 0.038f * g * sc, 0.04f * g * sc, f.Mix(shin, foot, 0.4f)),
                ],
                Sides,
                capStart: false
            );
            Shoe(f, look, feet, x, f.One(shin), f[foot], f[toe]);
        }
    }

    // A flared skirt from the waist to above the knee, following the hips; the legs swing inside it.
    private static void Skirt(PersonFrame f, PersonLook look, SkinBuilder b)
    {
        b.Color = look.LegsColor;
        var hips = f.One(HumanBone.Hips);
        b.Tube(
            [
                f.R(0f, 1.0f, 0f, f.WaistW * 1.08f, f.WaistD * 1.1f, f.Mix(HumanBone.Hips, HumanBone.Spine, 0.2f)),
                f.R(0f, 0.9f, 0.005f, f.HipW * 1.12f, f.HipD * 1.18f, hips),
                f.R(0f, 0.62f, 0.01f, f.HipW * 1.42f, f.HipD * 1.55f, hips),
            ],
            12,
            false,
            false
        );
        b.Color = Palette.Shade(look.LegsColor, 0.7f);
        // An open tube shows its faces from one side, so this second one, facing inward, serves as
        // the lining. It is a little narrower than the outer skirt, 1.4 against 1.42 at the hem,
        // to keep the two surfaces apart.
        b.Tube(
            [
                f.R(0f, 0.9f, 0.005f, f.HipW * 1.1f, f.HipD * 1.16f, hips),
                f.R(0f, 0.62f, 0.01f, f.HipW * 1.4f, f.HipD * 1.53f, hips),
            ],
            12,
            0f,
            1f,
            false,
            false,
            inward: true
        );
    }

    private static void Shoe(
        PersonFrame f,
        PersonLook look,
        SkinBuilder b,
        float x,
        Engine.Rendering.BoneWeight shin,
        int foot,
        int toe
    )
    {
        float w = look.Feminine ? 0.9f : 1f;
        Color upper = look.ShoesColor,
            sole = look.Shoes == ShoeKind.Sneakers ? new Color(0.95f, 0.95f, 0.93f) : new Color(0.12f, 0.11f, 0.1f);
        // Very pale sneakers get a grey sole, since the usual off-white one would vanish against
        // them. White sums to 0.93 + 0.93 + 0.91 = 2.77 and passes the limit; a red of 0.95, 0.35,
        // 0.3 sums to 1.6 and keeps the pale sole.
        if (look.Shoes == ShoeKind.Sneakers && upper.R + upper.G + upper.B > 2.4f)
            sole = new Color(0.3f, 0.32f, 0.36f);
        b.Color = upper;
        // The foot box ends at z 0.1 and the toe wedge begins at 0.085; this overlap keeps the
        // shoe closed when the toe bone bends.
        b.Bind(foot).Box(f.P(x, 0.06f, 0.015f), f.P(0.092f * w, 0.085f, 0.17f));
        b.Bind(toe).Wedge(f.P(x, 0.045f, 0.13f), f.P(0.094f * w, 0.07f, 0.09f), 0.82f);
        b.Color = sole;
        // A height of 0.024 centred at 0.012 puts the underside exactly at y 0, the figure's
        // ground level. Change both numbers together.
        b.Bind(foot).Box(f.P(x, 0.012f, 0.02f), f.P(0.098f * w, 0.024f, 0.2f));
        b.Bind(toe).Box(f.P(x, 0.012f, 0.14f), f.P(0.096f * w, 0.024f, 0.08f));
        if (look.Shoes == ShoeKind.Boots)
        {
            b.Color = upper;
            // The lowest ring follows the foot and the two above it the shin, so the shaft flexes
            // at the ankle. These rings are made directly and not through f.R, so their radii are
            // scaled by f.S and f.Limb here. At 0.27 the shaft is wider than a trouser leg, which
            // ends up inside the boot.
            b.Tube(
                [
                    new Ring(
                        f.P(x, 0.08f, 0f),
                        0.05f * f.S * f.Limb,
                        0.055f * f.S * f.Limb,
                        Engine.Rendering.BoneWeight.Single(foot)
                    ),
                    new Ring(f.P(x, 0.16f, 0f), 0.048f * f.S * f.Limb, 0.05f * f.S * f.Limb, shin),
                    new Ring(f.P(x, 0.27f, -0.004f), 0.058f * f.S * f.Limb, 0.064f * f.S * f.Limb, shin),
                ],
                Sides,
                false,
                false
            );
        }
    }
}
