/*
 * Turns one roof item of the plan into coloured boxes, cylinders and spheres in the mesh builder
 * of the chunk under it. Add picks a builder, then a recipe by kind; the billboard recipe hands
 * its board to a helper, the one place where the hash counts. The builder's Color is shared state
 * read as shapes are added, so a colour has to be set before the shapes that wear it. Nothing here
 * creates a collider or a scene object.
 */
using System;
using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>What stands on the roofs, one short recipe per kind, sized by the plan.</summary>
public static class RoofFurniture
{
    /// <summary>
    /// The item's height is counted from kerb level, so the kerb is added once here and the recipes
    /// measure up from p. A kind without a case draws nothing.
    /// </summary>
    public static void Add(ChunkMeshes chunks, CityMaterials m, RoofItem item, int hash)
    {
        MeshBuilder b = chunks.For(m.Plain, item.Position.XZ);
        Vector3 p = item.Position + new Vector3(0f, CityHeights.Kerb, 0f);
        Vector3 s = item.Size;
        switch (item.Kind)
        {
            case RoofItemKind.WaterTank:
                // Legs, barrel and top share out s.Y: at 4 m the legs take 1.2, the barrel 2.2 and
                // the top 0.6. The barrel's height stays positive only while s.Y is above about
                // 0.86.
                float legs = s.Y * 0.3f;
                b.Color = CityPalette.Metal;
                for (int i = 0; i < 4; i++)
                {
                    // An eighth of a turn (0.785 rad) puts the legs on the diagonals.
                    float a = i * MathF.PI * 0.5f + 0.785f;
                    Shapes.Block(
                        b,
                        p + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * (s.X * 0.35f) + Vector3.Up * (legs * 0.5f),
                        new Vector3(0.2f, legs, 0.2f)
                    );
                }
                b.Color = CityPalette.Timber;
                b.AddCylinder(p + Vector3.Up * legs, s.X * 0.5f, s.Y - legs - 0.6f, 8);
                b.Color = CityPalette.Timber * 0.7f;
                b.AddCylinder(p + Vector3.Up * (s.Y - 0.6f), s.X * 0.2f, 0.6f, 8);
                b.AddCylinder(p + Vector3.Up * (s.Y - 0.65f), s.X * 0.52f, 0.1f, 8);
                break;
            case RoofItemKind.AirUnit:
                b.Color = CityPalette.Hex(0xC4C8CC);
                Shapes.Block(b, p + Vector3.Up * (s.Y * 0.5f), s);
                b.Color = CityPalette.Metal;
                b.AddCylinder(p + Vector3.Up * s.Y, MathF.Min(s.X, s.Z) * 0.35f, 0.08f, 8);
                break;
            case RoofItemKind.Antenna:
                b.Color = CityPalette.Hex(0xD0D3D6);
                b.AddCylinder(p, s.X * 0.5f, s.Y, 6);
                Shapes.Block(b, p + Vector3.Up * (s.Y * 0.6f), new Vector3(1.6f, 0.08f, 0.08f));
                Shapes.Block(b, p + Vector3.Up * (s.Y * 0.8f), new Vector3(1.1f, 0.08f, 0.08f));
                b.Color = CityPalette.Hex(0xE0403A);
                Shapes.Block(b, p + Vector3.Up * s.Y, new Vector3(0.3f, 0.3f, 0.3f));
                break;
            case RoofItemKind.Garden:
                b.Color = CityPalette.Timber;
                Shapes.Block(b, p + Vector3.Up * (s.Y * 0.5f), s);
                b.Color = CityPalette.LeafLight;
                // Bushes stand 1.6 m apart, starting 0.8 m in from one end: a 4 m bed gets two, at
                // -1.2 and 0.4, and a 1 m bed none.
                for (float x = -s.X * 0.5f + 0.8f; x < s.X * 0.5f - 0.4f; x += 1.6f)
                    b.AddSphere(p + new Vector3(x, s.Y + 0.35f, 0f), 0.55f, 6, 4);
                break;
            case RoofItemKind.Skylight:
                // The shiny material needs a builder of its own, swapped in before the colour
                // because Color belongs to the builder.
                b = chunks.For(m.Shiny, item.Position.XZ);
                b.Color = CityPalette.Hex(0x9CC3DA);
                Shapes.Block(b, p + Vector3.Up * (s.Y * 0.5f), s);
                break;
            case RoofItemKind.SolarPanels:
                b = chunks.For(m.Shiny, item.Position.XZ);
                b.Color = CityPalette.Hex(0x27406A);
                Shapes.Tilted(b, p + Vector3.Up * (s.Y * 0.6f), new Vector3(s.X, 0.08f, s.Z), 20f);
                break;
            case RoofItemKind.Chimney:
                b.Color = CityPalette.Hex(0x9A5A44);
                Shapes.Block(b, p + Vector3.Up * (s.Y * 0.5f), s);
                b.Color = CityPalette.Metal;
                // The subtraction leaves a cap 1.15 times as wide and deep but 0.1 times as high:
                // a 2 m stack gets 2.3 - 2.1 = 0.2 m, half of it above s.Y.
                Shapes.Block(b, p + Vector3.Up * s.Y, s * 1.15f - Vector3.Up * (s.Y * 1.05f));
                break;
            case RoofItemKind.Billboard:
                b.Color = CityPalette.Metal;
                Shapes.Block(b, p + new Vector3(-s.X * 0.3f, 1f, 0f), new Vector3(0.2f, 2f, 0.2f));
                Shapes.Block(b, p + new Vector3(s.X * 0.3f, 1f, 0f), new Vector3(0.2f, 2f, 0.2f));
                // The posts are a fixed 2 m, so the board's lower edge rests on their tops and the
                // whole reaches 2 + s.Y.
                Billboard(b, p + Vector3.Up * (2f + s.Y * 0.5f), s, hash);
                break;
            case RoofItemKind.Railing:
                b.Color = CityPalette.Hex(0xD0D3D6);
                // The plan's second axis is world z, hence p.Z and s.Z as the rectangle's Y and
                // height.
                var r = new Rect(p.X - s.X * 0.5f, p.Z - s.Z * 0.5f, s.X, s.Z);
                Vector2[] c = Shapes.Corners(r);
                for (int i = 0; i < 4; i++)
                    Shapes.Beam(b, c[i], c[(i + 1) % 4], 0.08f, p.Y + s.Y - 0.08f, p.Y + s.Y);
                break;
        }
    }

    /// <summary>A board in two bold colours with a simple mark: never words, never a real brand.</summary>
    private static void Billboard(MeshBuilder b, Vector3 centre, Vector3 size, int hash)
    {
        Color back = CityPalette.Pick(CityPalette.Awning, hash);
        Color mark = CityPalette.Pick(CityPalette.Awning, hash + 3);
        b.Color = back;
        Shapes.Block(b, centre, size);
        b.Color = CityPalette.LineWhite;
        // The marks are 0.06 deeper than the board, so they stand 0.03 proud of both faces and
        // don't flicker against it. The square clears the bars while the board's height is under
        // about 0.48 of its width.
        Shapes.Block(
            b,
            centre + new Vector3(-size.X * 0.22f, 0f, 0f),
            new Vector3(size.Y * 0.6f, size.Y * 0.6f, size.Z + 0.06f)
        );
        b.Color = mark;
        Shapes.Block(
            b,
            centre + new Vector3(size.X * 0.15f, size.Y * 0.12f, 0f),
            new Vector3(size.X * 0.45f, size.Y * 0.16f, size.Z + 0.06f)
        );
        // Both bars start at -0.075 of the width, so a change to one's offset or length needs a
        // matching change to keep them aligned.
        Shapes.Block(
            b,
            centre + new Vector3(size.X * 0.1f, -size.Y * 0.15f, 0f),
            new Vector3(size.X * 0.35f, size.Y * 0.1f, size.Z + 0.06f)
        );
    }
}
