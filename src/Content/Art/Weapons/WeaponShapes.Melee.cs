using System;
using Content.Art.Vehicles;
using Engine.Maths;
using Engine.Rendering;
using W = Content.Art.Weapons.WeaponArt;

namespace Content.Art.Weapons;

// The blades and clubs: gripped at the origin, striking end along +z. Their tip is where blows land.
public static partial class WeaponShapes
{
    private static WeaponShape Melee(Action<MeshBuilder, MeshBuilder> draw, float tipY, float tipZ) =>
        new(draw, new Vector3(0f, tipY, tipZ), null, true);

    private static void Bat(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0f, -0.08f, -0.06f, 0.024f, W.DarkWood, 10);
        Barrel(b, 0f, 0f, -0.06f, 0.22f, 0.015f, W.Leather, 10);
        b.Color = W.Wood;
        Loft.Hull(
            b,
            [
                new Station(0.22f, -0.016f, 0.016f, 0.01f, 0.016f, 0.01f),
                new Station(0.45f, -0.024f, 0.024f, 0.014f, 0.024f, 0.014f),
                new Station(0.78f, -0.034f, 0.034f, 0.02f, 0.034f, 0.02f),
                new Station(0.82f, -0.026f, 0.026f, 0.015f, 0.026f, 0.015f),
            ]
        );
    }

    private static void Sword(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0f, -0.1f, 0.1f, 0.016f, W.Leather, 8);
        Barrel(b, 0f, 0f, -0.13f, -0.1f, 0.024f, W.Gold, 8);
        Box(b, 0f, 0f, 0.11f, 0.03f, 0.18f, 0.03f, W.Gold);
        b.Color = W.Blade;
        Loft.Hull(
            b,
            [
                new Station(0.12f, -0.024f, 0.024f, 0.002f, 0.006f, 0.002f, 0.5f),
                new Station(0.8f, -0.02f, 0.02f, 0.002f, 0.005f, 0.002f, 0.5f),
                new Station(0.92f, -0.001f, 0.001f, 0.001f, 0.001f, 0.001f, 0.5f),
            ]
        );
    }

    private static void Knife(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0f, -0.06f, 0.06f, 0.013f, W.Black, 8);
        Box(b, 0f, 0f, 0.065f, 0.02f, 0.05f, 0.012f, W.Steel);
        b.Color = W.Blade;
        Loft.Hull(
            b,
            [
                new Station(0.07f, -0.016f, 0.012f, 0.002f, 0.004f, 0.001f, 0.5f),
                new Station(0.2f, -0.012f, 0.01f, 0.0015f, 0.003f, 0.001f, 0.5f),
                new Station(0.26f, 0.008f, 0.01f, 0.001f, 0.001f, 0.001f, 0.5f),
            ]
        );
    }

    /// <summary>A police side-handle stick: black shaft, ribbed grip, a short handle standing off ahead of the fist.</summary>
    private static void Baton(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0f, -0.14f, 0.55f, 0.017f, W.Black, 10);
        for (int i = 0; i < 5; i++)
            Barrel(b, 0f, 0f, -0.12f + i * 0.042f, -0.1f + i * 0.042f, 0.0195f, W.Rubber, 10);
        Barrel(b, 0f, 0f, -0.165f, -0.14f, 0.021f, W.Steel, 10);
        Barrel(b, 0f, 0f, 0.55f, 0.57f, 0.0185f, W.Steel, 10);
        b.Color = W.Black;
        b.AddCylinder(new Vector3(0f, -0.13f, 0.12f), 0.014f, 0.115f, 8);
        b.Color = W.Steel;
        b.AddCylinder(new Vector3(0f, -0.15f, 0.12f), 0.018f, 0.022f, 8);
    }

    /// <summary>A red hex bar, a bevelled chisel at the hand's end and a curled claw at the striking end.</summary>
    private static void Crowbar(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0f, -0.17f, 0.52f, 0.013f, W.Red, 6);
        b.Color = W.Bright;
        Shapes.Turned(
            b,
            new Vector3(0f, -0.008f, -0.195f),
            new Vector3(0.03f, 0.009f, 0.05f),
            new Vector3(-14f, 0f, 0f)
        );
        // The gooseneck: half a turn of radius 6 cm, bending back toward the hand.
        b.Color = W.Red;
        const int Bends = 7;
        Vector3 prev = new(0f, 0f, 0.52f);
        for (int i = 1; i <= Bends; i++)
        {
            float a = Mathx.Pi * i / Bends;
            var next = new Vector3(0f, 0.06f - 0.06f * MathF.Cos(a), 0.52f + 0.06f * MathF.Sin(a));
            Shapes.Beam(b, prev, next, 0.024f);
            prev = next;
        }
        b.Color = W.Bright;
        Shapes.Turned(b, new Vector3(0f, 0.128f, 0.495f), new Vector3(0.032f, 0.01f, 0.05f), new Vector3(18f, 0f, 0f));
        b.Color = W.Black;
        b.AddBox(new Vector3(0f, 0.128f, 0.47f), new Vector3(0.01f, 0.012f, 0.02f));
    }

    /// <summary>An iron: rubber grip, thin bright shaft, and a flat head standing off the shaft's end.</summary>
    private static void GolfClub(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0f, -0.17f, 0.12f, 0.014f, W.Rubber, 8);
        Barrel(b, 0f, 0f, -0.175f, -0.165f, 0.016f, W.Black, 8);
        Barrel(b, 0f, 0f, 0.12f, 0.5f, 0.0075f, W.Bright, 6);
        Barrel(b, 0f, 0f, 0.5f, 0.74f, 0.0058f, W.Bright, 6);
        Barrel(b, 0f, 0f, 0.72f, 0.78f, 0.009f, W.Steel, 8);
        b.Color = W.Bright;
        // The toe sweeps forward of the shaft, as a club's lie angle has it.
        Shapes.Turned(b, new Vector3(0f, -0.05f, 0.8f), new Vector3(0.026f, 0.115f, 0.058f), new Vector3(-28f, 0f, 0f));
        b.Color = W.Steel;
        Shapes.Turned(
            b,
            new Vector3(0.014f, -0.054f, 0.8f),
            new Vector3(0.004f, 0.08f, 0.032f),
            new Vector3(-28f, 0f, 0f)
        );
    }

    /// <summary>A wooden haft, a red head with a flared steel-edged blade on one side and a spike on the other.</summary>
    private static void FireAxe(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0f, -0.16f, 0.72f, 0.017f, W.Wood, 8);
        Barrel(b, 0f, 0f, -0.18f, -0.15f, 0.022f, W.DarkWood, 8);
        Barrel(b, 0f, 0f, -0.12f, 0.06f, 0.0185f, W.Black, 8);
        const float Head = 0.685f;
        b.Color = W.Red;
        b.AddBox(new Vector3(0f, 0f, Head), new Vector3(0.042f, 0.06f, 0.1f));
        // The blade runs out along +y; each station gives its reach and how far it spans along the haft.
        Plate(
            b,
            Head,
            1f,
            W.Red,
            [(0.02f, -0.045f, 0.045f, 0.018f), (0.08f, -0.06f, 0.05f, 0.01f), (0.125f, -0.1f, 0.07f, 0.006f)]
        );
        Plate(b, Head, 1f, W.Bright, [(0.125f, -0.1f, 0.07f, 0.006f), (0.16f, -0.115f, 0.08f, 0.001f)]);
        // The spike runs out along -y and droops a little toward the hand.
        Plate(
            b,
            Head,
            -1f,
            W.Red,
            [(0.02f, -0.04f, 0.04f, 0.017f), (0.08f, -0.04f, 0.012f, 0.009f), (0.145f, -0.045f, -0.03f, 0.002f)]
        );
        b.Color = W.Black;
        b.AddBox(new Vector3(0f, 0f, Head + 0.051f), new Vector3(0.026f, 0.034f, 0.004f));
    }

    /// <summary>A folding knife: wooden scales between bright bolsters, and a slim drop-point blade.</summary>
    private static void PocketKnife(MeshBuilder b, MeshBuilder g)
    {
        Box(b, 0f, 0f, -0.005f, 0.02f, 0.026f, 0.11f, W.Wood);
        Box(b, 0f, -0.002f, -0.005f, 0.014f, 0.026f, 0.112f, W.Steel);
        Box(b, 0f, 0f, 0.058f, 0.021f, 0.028f, 0.018f, W.Bright);
        Box(b, 0f, 0f, -0.066f, 0.021f, 0.026f, 0.014f, W.Bright);
        b.Color = W.Blade;
        Loft.Hull(
            b,
            [
                new Station(0.067f, -0.01f, 0.01f, 0.0015f, 0.003f, 0.0015f, 0.5f),
                new Station(0.13f, -0.008f, 0.011f, 0.0012f, 0.0025f, 0.001f, 0.5f),
                new Station(0.165f, 0.002f, 0.004f, 0.0008f, 0.0008f, 0.0008f, 0.5f),
            ]
        );
        b.Color = W.Black;
        Shapes.CylinderX(b, new Vector3(0f, 0.012f, 0.075f), 0.003f, 0.012f, 6);
    }

    /// <summary>A dark hilt and emitter ring, and a blade of light in the glowing part.</summary>
    private static void PlasmaBlade(MeshBuilder b, MeshBuilder g)
    {
        Barrel(b, 0f, 0f, -0.12f, 0.1f, 0.018f, W.Black, 8);
        for (int i = 0; i < 3; i++)
            Barrel(b, 0f, 0f, -0.08f + i * 0.06f, -0.06f + i * 0.06f, 0.02f, W.Steel, 8);
        Barrel(b, 0f, 0f, 0.1f, 0.135f, 0.024f, W.Bright, 8);
        Box(b, 0f, 0f, 0.12f, 0.012f, 0.09f, 0.02f, W.Steel);
        g.Color = W.Energy;
        Loft.Hull(
            g,
            [
                new Station(0.135f, -0.018f, 0.018f, 0.006f, 0.008f, 0.006f, 0.5f),
                new Station(0.86f, -0.016f, 0.016f, 0.005f, 0.007f, 0.005f, 0.5f),
                new Station(0.95f, -0.002f, 0.002f, 0.002f, 0.002f, 0.002f, 0.5f),
            ]
        );
    }

    /// <summary>
    /// A flat plate lofted out from the haft at a height along it, toward +y (side 1) or -y (side -1): each station
    /// is how far out, the span along the haft from its low to its high end, and the half thickness.
    /// </summary>
    private static void Plate(
        MeshBuilder b,
        float z,
        float side,
        Color c,
        (float Out, float Low, float High, float Half)[] stations
    )
    {
        var rows = new Station[stations.Length];
        for (int i = 0; i < stations.Length; i++)
        {
            var (o, low, high, half) = stations[i];
            // Turned about x, the loft's up axis lies along the haft: toward the hand for +y, away from it for -y.
            rows[i] =
                side > 0f
                    ? new Station(o, -high, -low, half, half, half, 0.5f)
                    : new Station(o, low, high, half, half, half, 0.5f);
        }
        Matrix4x4 keep = b.Transform;
        b.Transform =
            keep * Matrix4x4.TRS(new Vector3(0f, 0f, z), Quaternion.Euler(side > 0f ? -90f : 90f, 0f, 0f), Vector3.One);
        b.Color = c;
        Loft.Hull(b, rows);
        b.Transform = keep;
    }
}
