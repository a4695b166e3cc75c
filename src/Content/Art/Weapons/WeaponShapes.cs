/*
 * Holds the table from weapon kind to shape, the small drawing helpers, and the draw methods for
 * the handguns, long guns, minigun and energy guns. Of pairs each draw method with its end point
 * and, for two-handed guns, a support point; the caller then runs the delegate with a body builder
 * and a glow builder. The points are written by hand rather than measured from the geometry, so
 * moving a barrel or foregrip means changing its entry in Of as well. A builder keeps its last
 * colour, so each draw method sets one, directly or through a helper, before adding parts.
 */
using Content.Art.Vehicles;
using Engine.Maths;
using Engine.Rendering;
using W = Content.Art.Weapons.WeaponArt;

namespace Content.Art.Weapons;

/// <summary>The parts of every weapon kind, in metres from the grip, the barrel along +z.</summary>
public static partial class WeaponShapes
{
    /// <summary>
    /// Makes a new record on each call and draws nothing itself. Melee kinds go through the Melee
    /// helper, which marks them as such and leaves the support point null. Guns without a third
    /// argument are one-handed and get no support point either. The last arm catches PocketKnife
    /// together with any value not listed above, so a new kind without its own arm would come out
    /// as a pocket knife rather than throw.
    /// </summary>
    public static WeaponShape Of(WeaponModelKind kind) =>
        kind switch
        {
            WeaponModelKind.Pistol => new(Pistol, new Vector3(0f, 0.055f, 0.17f)),
            WeaponModelKind.Revolver => new(Revolver, new Vector3(0f, 0.062f, 0.21f)),
            WeaponModelKind.Smg => new(Smg, new Vector3(0f, 0.05f, 0.3f), new Vector3(0f, -0.02f, 0.2f)),
            WeaponModelKind.Rifle => new(Rifle, new Vector3(0f, 0.05f, 0.66f), new Vector3(0f, 0.02f, 0.4f)),
            WeaponModelKind.MachineGun => new(MachineGun, new Vector3(0f, 0.05f, 0.82f), new Vector3(0f, 0.01f, 0.42f)),
            WeaponModelKind.Shotgun => new(Shotgun, new Vector3(0f, 0.06f, 0.74f), new Vector3(0f, 0.02f, 0.42f)),
            WeaponModelKind.SawnOff => new(SawnOff, new Vector3(0f, 0.06f, 0.36f), new Vector3(0f, 0.03f, 0.2f)),
            WeaponModelKind.Minigun => new(Minigun, new Vector3(0f, 0.02f, 0.92f), new Vector3(0f, 0.12f, 0.25f)),
            WeaponModelKind.RocketLauncher => new(Launcher, new Vector3(0f, 0.12f, 0.72f), new Vector3(0f, 0f, 0.3f)),
            WeaponModelKind.Blaster => new(Blaster, new Vector3(0f, 0.06f, 0.22f)),
            WeaponModelKind.BeamRifle => new(BeamRifle, new Vector3(0f, 0.05f, 0.72f), new Vector3(0f, 0.01f, 0.4f)),
            WeaponModelKind.HeavyPistol => new(HeavyPistol, new Vector3(0f, 0.058f, 0.21f)),
            WeaponModelKind.Carbine => new(Carbine, new Vector3(0f, 0.05f, 0.63f), new Vector3(0f, 0.02f, 0.36f)),
            WeaponModelKind.RiotShotgun => new(
                RiotShotgun,
                new Vector3(0f, 0.065f, 0.7f),
                new Vector3(0f, 0.035f, 0.45f)
            ),
            WeaponModelKind.Railgun => new(Railgun, new Vector3(0f, 0.05f, 0.84f), new Vector3(0f, 0f, 0.28f)),
            WeaponModelKind.GrenadeLauncher => new(
                GrenadeLauncher,
                new Vector3(0f, 0.07f, 0.5f),
                new Vector3(0f, -0.02f, 0.34f)
            ),
            WeaponModelKind.Mortar => new(Mortar, new Vector3(0f, 0.12f, 0.56f), new Vector3(0f, 0f, 0.26f)),
            WeaponModelKind.MissilePod => new(MissilePod, new Vector3(0f, 0.14f, 0.56f), new Vector3(0f, 0f, 0.3f)),
            WeaponModelKind.Bat => Melee(Bat, 0f, 0.82f),
            WeaponModelKind.PlasmaBlade => Melee(PlasmaBlade, 0f, 0.95f),
            WeaponModelKind.Sword => Melee(Sword, 0f, 0.92f),
            WeaponModelKind.Knife => Melee(Knife, 0f, 0.26f),
            WeaponModelKind.Baton => Melee(Baton, 0f, 0.57f),
            WeaponModelKind.Crowbar => Melee(Crowbar, 0.06f, 0.58f),
            WeaponModelKind.GolfClub => Melee(GolfClub, -0.05f, 0.82f),
            WeaponModelKind.FireAxe => Melee(FireAxe, 0.1f, 0.72f),
            _ => Melee(PocketKnife, 0.003f, 0.165f),
        };

    /// <summary>
    /// Takes the centre and the full sizes, not half sizes: a depth of 0.2 centred at z 0.07 runs
    /// from -0.03 to 0.17. The colour stays set on the builder afterwards.
    /// </summary>
    private static void Box(MeshBuilder b, float x, float y, float z, float w, float h, float d, Color c)
    {
        b.Color = c;
        b.AddBox(new Vector3(x, y, z), new Vector3(w, h, d));
    }

    /// <summary>
    /// A box centred on x = 0 and turned about x by pitch degrees. A positive pitch swings the
    /// lower end back toward the shooter, as on grips; a negative one swings it forward, as on
    /// magazines.
    /// </summary>
    private static void Tilted(MeshBuilder b, float y, float z, float w, float h, float d, float pitch, Color c)
    {
        b.Color = c;
        Shapes.Turned(b, new Vector3(0f, y, z), new Vector3(w, h, d), new Vector3(pitch, 0f, 0f));
    }

    /// <summary>
    /// Takes the two ends along z and converts them to the centre and length the cylinder wants:
    /// 0.5 to 0.66 gives centre 0.58 and length 0.16. Pass from below to, or the length turns
    /// negative.
    /// </summary>
    private static void Barrel(MeshBuilder b, float x, float y, float from, float to, float r, Color c, int sides = 8)
    {
        b.Color = c;
        Shapes.CylinderZ(b, new Vector3(x, y, (from + to) * 0.5f), r, to - from, sides);
    }

    /// <summary>A pistol grip leaning back, under the origin.</summary>
    private static void Grip(MeshBuilder b, Color c, float size = 1f) =>
        Tilted(b, -0.045f * size, -0.012f, 0.03f, 0.1f * size, 0.042f, 16f, c);

    /// <summary>
    /// The top box ends at z 0.07 + 0.1 = 0.17, which is the muzzle point in Of. Nothing goes into
    /// the glow builder, so Merge returns the body alone.
    /// </summary>
    private static void Pistol(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.055f, 0.07f, 0.03f, 0.034f, 0.2f, W.Steel);
        Box(b, 0f, 0.025f, 0.055f, 0.027f, 0.03f, 0.16f, W.Black);
        Grip(b, W.Black);
        Box(b, 0f, 0.0f, 0.045f, 0.008f, 0.022f, 0.04f, W.Black);
        Box(b, 0f, 0.076f, 0.15f, 0.006f, 0.008f, 0.01f, W.Black);
    }

    private static void Revolver(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0.062f, 0.06f, 0.21f, 0.012f, W.Bright);
        Box(b, 0f, 0.07f, 0.13f, 0.014f, 0.012f, 0.16f, W.Bright);
        // Six sides give the drum its faceted look; it ends at z 0.06, just where the barrel
        // starts.
        Barrel(b, 0f, 0.045f, 0.015f, 0.06f, 0.024f, W.Steel, 6);
        Box(b, 0f, 0.04f, 0.01f, 0.022f, 0.06f, 0.06f, W.Bright);
        // The size scales both the grip's height and its drop, so its top stays within a
        // centimetre of the origin and the extra length goes downward.
        Grip(b, W.Wood, 1.05f);
        Box(b, 0f, 0.005f, 0.04f, 0.008f, 0.022f, 0.03f, W.Steel);
    }

    private static void Smg(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.045f, 0.08f, 0.04f, 0.06f, 0.3f, W.Black);
        Barrel(b, 0f, 0.05f, 0.23f, 0.3f, 0.011f, W.Steel);
        Grip(b, W.Black);
        Tilted(b, -0.06f, 0.16f, 0.024f, 0.13f, 0.035f, -6f, W.Steel);
        Box(b, 0f, 0.035f, -0.12f, 0.02f, 0.02f, 0.14f, W.Steel);
        Box(b, 0f, 0.01f, -0.19f, 0.03f, 0.06f, 0.02f, W.Black);
        Box(b, 0f, 0.085f, 0.0f, 0.01f, 0.02f, 0.03f, W.Black);
    }

    private static void Rifle(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.04f, 0.1f, 0.045f, 0.075f, 0.36f, W.Steel);
        Box(b, 0f, 0.045f, 0.4f, 0.05f, 0.05f, 0.22f, W.Black);
        // Starts at 0.5, a centimetre inside the handguard that ends at 0.51, so no gap shows at
        // the joint.
        Barrel(b, 0f, 0.05f, 0.5f, 0.66f, 0.01f, W.Black);
        Box(b, 0f, 0.095f, 0.12f, 0.02f, 0.025f, 0.16f, W.Black);
        Tilted(b, -0.07f, 0.2f, 0.028f, 0.16f, 0.055f, -18f, W.Black);
        Grip(b, W.Black);
        Box(b, 0f, 0.02f, -0.2f, 0.04f, 0.085f, 0.24f, W.Black);
        Box(b, 0f, 0.075f, 0.52f, 0.008f, 0.04f, 0.01f, W.Black);
    }

    private static void MachineGun(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.05f, 0.12f, 0.06f, 0.09f, 0.42f, W.Steel);
        Barrel(b, 0f, 0.055f, 0.33f, 0.82f, 0.016f, W.Black, 10);
        Barrel(b, 0f, 0.055f, 0.5f, 0.62f, 0.026f, W.Steel, 10);
        Box(b, 0.0f, -0.03f, 0.16f, 0.09f, 0.1f, 0.14f, W.Olive);
        Grip(b, W.Black);
        Box(b, 0f, 0.03f, -0.22f, 0.045f, 0.09f, 0.26f, W.Black);
        b.Color = W.Black;
        // The two bipod legs mirror each other in x, spreading from 0.02 to 0.08 as they drop;
        // change them as a pair.
        Shapes.Beam(b, new Vector3(-0.02f, 0.03f, 0.68f), new Vector3(-0.08f, -0.18f, 0.74f), 0.012f);
        Shapes.Beam(b, new Vector3(0.02f, 0.03f, 0.68f), new Vector3(0.08f, -0.18f, 0.74f), 0.012f);
    }

    private static void Shotgun(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.045f, 0.08f, 0.042f, 0.06f, 0.2f, W.Steel);
        Barrel(b, 0f, 0.062f, 0.15f, 0.74f, 0.014f, W.Steel, 10);
        Barrel(b, 0f, 0.032f, 0.15f, 0.62f, 0.012f, W.Black, 10);
        // The pump wraps the lower tube and is centred at z 0.42, the same z as the support point,
        // so the left hand lands on it.
        Box(b, 0f, 0.035f, 0.42f, 0.046f, 0.045f, 0.16f, W.Wood);
        Grip(b, W.DarkWood);
        Tilted(b, 0.005f, -0.24f, 0.042f, 0.09f, 0.3f, 8f, W.Wood);
    }

    private static void SawnOff(MeshBuilder b, MeshBuilder g)
    {
        // The twin barrels sit at x plus and minus 0.013 with a radius of 0.013, so they just
        // touch along the middle.
        Box(b, 0f, 0.045f, 0.05f, 0.05f, 0.06f, 0.12f, W.Bright);
        foreach (float x in new[] { -0.013f, 0.013f })
            Barrel(b, x, 0.06f, 0.1f, 0.36f, 0.013f, W.Steel, 8);
        Box(b, 0f, 0.035f, 0.2f, 0.045f, 0.03f, 0.14f, W.Wood);
        Tilted(b, -0.02f, -0.005f, 0.036f, 0.11f, 0.05f, 28f, W.Wood);
    }

    /// <summary>
    /// Only the housing, carrying handle, ammunition box and grip. The barrels are added by
    /// WeaponModelBuilder, and their front at z 0.91 is what the muzzle at 0.92 in Of allows for.
    /// </summary>
    private static void Minigun(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.02f, 0.12f, 0.13f, 0.14f, 0.3f, W.Steel);
        Box(b, 0f, 0.12f, 0.12f, 0.03f, 0.03f, 0.24f, W.Black);
        // Two posts bridge the gap between the housing's top at y 0.09 and the handle's underside
        // at 0.105.
        Box(b, 0f, 0.11f, 0.02f, 0.03f, 0.05f, 0.03f, W.Black);
        Box(b, 0f, 0.11f, 0.22f, 0.03f, 0.05f, 0.03f, W.Black);
        Box(b, 0.11f, -0.04f, 0.08f, 0.1f, 0.14f, 0.16f, W.Olive);
        Grip(b, W.Black, 1.1f);
    }

    private static void Blaster(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.06f, 0.08f, 0.04f, 0.05f, 0.22f, new Color(0.85f, 0.87f, 0.9f));
        Box(b, 0f, 0.03f, 0.06f, 0.034f, 0.03f, 0.14f, W.Black);
        Grip(b, W.Black);
        Barrel(b, 0f, 0.06f, 0.18f, 0.22f, 0.018f, W.Black, 8);
        // The glow builder has its own colour, apart from the body's. The rings' radius of 0.027
        // exceeds the body's half width of 0.02, so they show at its sides instead of being
        // buried.
        g.Color = W.Energy;
        foreach (float z in new[] { 0.04f, 0.1f, 0.16f })
            Shapes.CylinderZ(g, new Vector3(0f, 0.06f, z), 0.027f, 0.012f, 8);
    }

    private static void BeamRifle(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.045f, 0.15f, 0.05f, 0.07f, 0.46f, new Color(0.85f, 0.87f, 0.9f));
        Barrel(b, 0f, 0.05f, 0.38f, 0.72f, 0.018f, W.Black, 8);
        Grip(b, W.Black);
        Box(b, 0f, 0.025f, -0.2f, 0.04f, 0.07f, 0.24f, W.Black);
        Box(b, 0f, 0.1f, 0.12f, 0.02f, 0.03f, 0.14f, W.Black);
        g.Color = W.Energy;
        // The strips reach x 0.029 while the body's side is at 0.025, leaving 4 mm standing out.
        // Flush faces would flicker against each other.
        g.AddBox(new Vector3(0.026f, 0.045f, 0.15f), new Vector3(0.006f, 0.02f, 0.36f));
        g.AddBox(new Vector3(-0.026f, 0.045f, 0.15f), new Vector3(0.006f, 0.02f, 0.36f));
        Shapes.CylinderZ(g, new Vector3(0f, 0.05f, 0.7f), 0.024f, 0.015f, 8);
    }

    /// <summary>A big bright slab-sided pistol with a ridge along its barrel.</summary>
    private static void HeavyPistol(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.058f, 0.085f, 0.034f, 0.042f, 0.25f, W.Bright);
        Box(b, 0f, 0.082f, 0.1f, 0.012f, 0.008f, 0.22f, W.Bright);
        Box(b, 0f, 0.025f, 0.06f, 0.03f, 0.032f, 0.17f, W.Steel);
        Grip(b, W.Black, 1.15f);
        Box(b, 0f, -0.002f, 0.05f, 0.008f, 0.024f, 0.045f, W.Steel);
        // A dark disc standing 2 mm proud of the front face at z 0.21, which reads as the bore; no
        // hole is cut.
        Barrel(b, 0f, 0.058f, 0.205f, 0.212f, 0.009f, W.Black);
        Box(b, 0f, 0.09f, -0.02f, 0.02f, 0.012f, 0.012f, W.Black);
    }

    /// <summary>A black carbine: flat top with sights, railed handguard, straight magazine, sliding stock.</summary>
    private static void Carbine(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.04f, 0.08f, 0.042f, 0.07f, 0.3f, W.Black);
        Box(b, 0f, 0.045f, 0.36f, 0.05f, 0.055f, 0.26f, W.Steel);
        // Five bands at z 0.26 to 0.46, each 0.054 wide against the handguard's 0.05, so they
        // stand out 2 mm on either side as rails.
        for (int i = 0; i < 5; i++)
            Box(b, 0f, 0.045f, 0.26f + i * 0.05f, 0.054f, 0.012f, 0.03f, W.Black);
        Barrel(b, 0f, 0.05f, 0.49f, 0.63f, 0.009f, W.Black);
        Box(b, 0f, 0.095f, 0.46f, 0.008f, 0.045f, 0.015f, W.Black);
        Box(b, 0f, 0.083f, 0.08f, 0.022f, 0.012f, 0.28f, W.Black);
        Box(b, 0f, 0.1f, -0.03f, 0.02f, 0.025f, 0.03f, W.Black);
        Tilted(b, -0.055f, 0.17f, 0.026f, 0.13f, 0.045f, -8f, W.Steel);
        Grip(b, W.Black);
        Barrel(b, 0f, 0.045f, -0.28f, -0.07f, 0.013f, W.Black);
        Tilted(b, 0.02f, -0.29f, 0.04f, 0.1f, 0.07f, 6f, W.Black);
    }

    /// <summary>A riot gun: a holed heat shield over the barrel, a ribbed pump and a skeleton stock.</summary>
    private static void RiotShotgun(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.045f, 0.08f, 0.045f, 0.07f, 0.22f, W.Black);
        Barrel(b, 0f, 0.065f, 0.15f, 0.7f, 0.014f, W.Steel, 10);
        Barrel(b, 0f, 0.033f, 0.15f, 0.6f, 0.012f, W.Black, 10);
        Box(b, 0f, 0.07f, 0.42f, 0.036f, 0.034f, 0.3f, W.Steel);
        // The shield's holes are dark patches 1 mm proud of its sides, not openings.
        for (int i = 0; i < 5; i++)
            Box(b, 0f, 0.072f, 0.3f + i * 0.06f, 0.038f, 0.014f, 0.022f, W.Black);
        Box(b, 0f, 0.035f, 0.45f, 0.05f, 0.045f, 0.14f, W.Black);
        for (int i = 0; i < 4; i++)
            Box(b, 0f, 0.035f, 0.4f + i * 0.033f, 0.054f, 0.049f, 0.01f, W.Steel);
        Grip(b, W.Black);
        b.Color = W.Black;
        // Both struts end at z -0.3, the front face of the butt plate, so moving the plate means
        // moving them too.
        Shapes.Beam(b, new Vector3(0f, 0.065f, -0.02f), new Vector3(0f, 0.06f, -0.3f), 0.012f);
        Shapes.Beam(b, new Vector3(0f, 0.005f, -0.04f), new Vector3(0f, 0.02f, -0.3f), 0.012f);
        Box(b, 0f, 0.035f, -0.31f, 0.032f, 0.1f, 0.02f, W.Black);
    }

    /// <summary>A long white gun: two rails with a glowing core between them, ringed by coils.</summary>
    private static void Railgun(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.045f, 0.1f, 0.055f, 0.08f, 0.4f, new Color(0.85f, 0.87f, 0.9f));
        // The rails lie 0.032 above and below the bore line at y 0.05, leaving a gap from 0.024 to
        // 0.076 for the glowing core.
        Box(b, 0f, 0.082f, 0.56f, 0.02f, 0.012f, 0.52f, W.Black);
        Box(b, 0f, 0.018f, 0.56f, 0.02f, 0.012f, 0.52f, W.Black);
        // The coils' radius of 0.042 reaches past the rails' outer faces, 0.038 from the bore
        // line, so the rings enclose both.
        for (int i = 0; i < 5; i++)
            Barrel(b, 0f, 0.05f, 0.36f + i * 0.1f, 0.385f + i * 0.1f, 0.042f, W.Steel, 8);
        Barrel(b, 0f, 0.115f, 0.02f, 0.2f, 0.018f, W.Black);
        Box(b, 0f, 0.025f, -0.2f, 0.045f, 0.075f, 0.22f, W.Black);
        Grip(b, W.Black);
        g.Color = W.Energy;
        // The core is 0.5 long against the rails' 0.52, so it stops a centimetre short of them at
        // either end.
        g.AddBox(new Vector3(0f, 0.05f, 0.56f), new Vector3(0.01f, 0.02f, 0.5f));
        g.AddBox(new Vector3(0.028f, 0.05f, 0.12f), new Vector3(0.006f, 0.02f, 0.3f));
        g.AddBox(new Vector3(-0.028f, 0.05f, 0.12f), new Vector3(0.006f, 0.02f, 0.3f));
    }
}
