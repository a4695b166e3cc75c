using Content.Art.Vehicles;
using Engine.Maths;
using Engine.Rendering;
using W = Content.Art.Weapons.WeaponArt;

namespace Content.Art.Weapons;

// The launchers: each a silhouette of its own; the tubes and the pod are shouldered alike.
public static partial class WeaponShapes
{
    /// <summary>An olive rocket tube with black end caps, a sight on its left and the warhead's nose at the mouth.</summary>
    private static void Launcher(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0.12f, -0.45f, 0.7f, 0.055f, W.Olive, 12);
        Barrel(b, 0f, 0.12f, 0.66f, 0.74f, 0.065f, W.Black, 12);
        Barrel(b, 0f, 0.12f, -0.5f, -0.42f, 0.066f, W.Black, 12);
        Box(b, -0.07f, 0.16f, 0.15f, 0.04f, 0.06f, 0.12f, W.Black);
        ShoulderGrips(b, 0.02f, 0.32f);
        b.Color = new Color(0.75f, 0.3f, 0.15f);
        Shapes.CylinderZ(b, new Vector3(0f, 0.12f, 0.73f), 0.04f, 0.04f, 10);
    }

    /// <summary>A six-round drum behind a short fat barrel, a foregrip under it and a skeleton stock.</summary>
    private static void GrenadeLauncher(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0.05f, 0.05f, 0.22f, 0.062f, W.Olive, 6);
        Barrel(b, 0f, 0.05f, 0.04f, 0.055f, 0.05f, W.Black, 6);
        Barrel(b, 0f, 0.05f, 0.215f, 0.23f, 0.05f, W.Black, 6);
        Barrel(b, 0f, 0.07f, 0.22f, 0.5f, 0.03f, W.Black, 10);
        Barrel(b, 0f, 0.07f, 0.46f, 0.5f, 0.034f, W.Steel, 10);
        Box(b, 0f, 0.02f, 0.0f, 0.03f, 0.05f, 0.1f, W.Black);
        Grip(b, W.Black);
        Box(b, 0f, 0.03f, 0.34f, 0.03f, 0.03f, 0.08f, W.Black);
        Tilted(b, -0.02f, 0.34f, 0.026f, 0.08f, 0.03f, 0f, W.Black);
        b.Color = W.Black;
        Shapes.Beam(b, new Vector3(0f, 0.06f, -0.04f), new Vector3(0f, 0.05f, -0.3f), 0.014f);
        Shapes.Beam(b, new Vector3(0f, -0.02f, -0.04f), new Vector3(0f, 0.01f, -0.3f), 0.014f);
        Box(b, 0f, 0.03f, -0.31f, 0.034f, 0.1f, 0.024f, W.Black);
    }

    /// <summary>A short wide shoulder tube in hazard bands, a base plate at the back and a flare at the mouth.</summary>
    private static void Mortar(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0.12f, -0.3f, 0.55f, 0.075f, W.Steel, 12);
        for (int i = 0; i < 3; i++)
            Barrel(b, 0f, 0.12f, -0.1f + i * 0.2f, -0.05f + i * 0.2f, 0.078f, W.Amber, 12);
        Barrel(b, 0f, 0.12f, 0.53f, 0.57f, 0.085f, W.Black, 12);
        Box(b, 0f, 0.12f, -0.32f, 0.18f, 0.18f, 0.03f, W.Black);
        Box(b, -0.09f, 0.16f, 0.1f, 0.03f, 0.06f, 0.1f, W.Black);
        ShoulderGrips(b, 0f, 0.26f);
        b.Color = new Color(0.95f, 0.55f, 0.15f);
        Shapes.CylinderZ(b, new Vector3(0f, 0.12f, 0.54f), 0.055f, 0.03f, 10);
    }

    /// <summary>A box of four tubes on the shoulder, their red noses showing at the front.</summary>
    private static void MissilePod(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0.14f, 0.2f, 0.18f, 0.18f, 0.6f, W.Olive);
        Box(b, 0f, 0.14f, 0.2f, 0.184f, 0.03f, 0.5f, W.Black);
        foreach (float x in new[] { -0.045f, 0.045f })
        {
            foreach (float y in new[] { 0.095f, 0.185f })
            {
                Barrel(b, x, y, 0.49f, 0.53f, 0.036f, W.Black, 10);
                b.Color = W.Red;
                Shapes.CylinderZ(b, new Vector3(x, y, 0.54f), 0.022f, 0.04f, 8);
            }
        }
        Box(b, -0.1f, 0.2f, 0.0f, 0.03f, 0.06f, 0.12f, W.Black);
        ShoulderGrips(b, 0f, 0.3f);
    }

    /// <summary>The pistol grip and its block under a shouldered tube, and a foregrip ahead of it for the left hand.</summary>
    private static void ShoulderGrips(MeshBuilder b, float foreY, float foreZ)
    {
        Grip(b, W.Black);
        Box(b, 0f, 0.035f, 0.02f, 0.03f, 0.07f, 0.06f, W.Black);
        Tilted(b, foreY, foreZ, 0.03f, 0.1f, 0.04f, 10f, W.Black);
    }
}
