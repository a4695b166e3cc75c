using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>The arena's stands: stepped rows of seats, their rail, flags and banners, a canopy, and a slope to walk them.</summary>
public static class TerraceBuilder
{
    /// <summary>Seat colours of the stands, row by row: the arena's rust and ochre.</summary>
    private static readonly Color[] Seats = { CityPalette.Hex(0xA4442E), CityPalette.Hex(0xD49A34) };

    /// <summary>Metres from the top row to the underside of a stand's canopy.</summary>
    private const float CanopyClearance = 3.4f;

    /// <summary>Rows of concrete steps with a strip of seats on each, a rail along the back and, if roofed, a canopy.</summary>
    public static void Build(MeshBuilder b, SceneObject root, Terrace t)
    {
        float y = CityHeights.Kerb;
        for (int row = 0; row < t.Rows; row++)
        {
            float top = (row + 1) * t.Rise;
            Vector2 from = t.RowFrom(row),
                to = t.RowTo(row);
            b.Color = row % 2 == 0 ? CityPalette.Hex(0xB9B4A8) : CityPalette.Hex(0xAEA99D);
            Shapes.Beam(b, from, to, t.Depth, y - 0.1f, y + top);
            // The seats sit at the back of each tread, leaving room in front to walk along the row.
            Vector2 seat = t.Back * (t.Depth * 0.18f);
            b.Color = Seats[row % Seats.Length];
            Shapes.Beam(b, from + seat, to + seat, t.Depth * 0.42f, y + top, y + top + 0.08f);
        }
        TerraceSlope(root, t);
        Vector2 back = t.Back * (t.FullDepth + 0.1f);
        b.Color = CityPalette.Hex(0x8E8A80);
        Shapes.Beam(b, t.From + back, t.To + back, 0.2f, y - 0.1f, y + t.Top + 1f);
        StructureBuilder.Solid(root, "Stand rail", t.From + back, t.To + back, 0.2f, t.Top + 1f);
        Banners(b, t, back);
        if (t.Roofed)
            Canopy(b, root, t, back);
    }

    /// <summary>Metres between the flags along an open stand's back rail, or the banners under a canopy's edge.</summary>
    private const float BannerSpacing = 9f;

    /// <summary>
    /// The gang's colours over a stand: flags on poles along an open stand's back rail, banners hung from a roofed
    /// one's canopy edge over the front row.
    /// </summary>
    private static void Banners(MeshBuilder b, Terrace t, Vector2 back)
    {
        Vector2 d = t.To - t.From;
        int n = Math.Max(1, (int)(d.Length / BannerSpacing));
        Vector2 along = d.Normalized;
        float y = CityHeights.Kerb;
        for (int i = 0; i < n; i++)
        {
            float k = (i + 0.5f) / n;
            b.Color = Seats[i % Seats.Length];
            if (t.Roofed)
            {
                Vector2 lip = t.From - t.Back * 0.5f + d * k;
                float under = y + t.Top + CanopyClearance;
                Shapes.Beam(b, lip - along * 0.6f, lip + along * 0.6f, 0.04f, under - 1.4f, under);
                continue;
            }
            Vector2 pole = t.From + back + d * k;
            float top = y + t.Top + 4.2f;
            b.Color = CityPalette.Metal;
            Shapes.Block(b, Shapes.At(pole, (y + t.Top + top) * 0.5f), new Vector3(0.08f, top - y - t.Top, 0.08f));
            b.Color = Seats[i % Seats.Length];
            Shapes.Beam(b, pole + along * 0.05f, pole + along * 1.45f, 0.03f, top - 0.95f, top - 0.05f);
        }
    }

    /// <summary>
    /// The stand's solid: a slope through the middle of each step's nosing up to the top row, then the top row's
    /// tread, so that walkers and the walkable surface go up and down the rows as on a ramp.
    /// </summary>
    private static void TerraceSlope(SceneObject root, Terrace t)
    {
        float y = CityHeights.Kerb;
        Vector2 mid = (t.From + t.To) * 0.5f;
        Vector2 side = PlanGeometry.Left(t.Back) * ((t.To - t.From).Length * 0.5f);
        Vector2 upper = mid + t.Back * ((t.Rows - 1) * t.Depth);
        Vector2 rear = mid + t.Back * t.FullDepth;
        Vector3 a0 = Shapes.At(mid - side, y + t.Rise * 0.5f),
            a1 = Shapes.At(mid + side, y + t.Rise * 0.5f),
            u0 = Shapes.At(upper - side, y + t.Top),
            u1 = Shapes.At(upper + side, y + t.Top),
            r0 = Shapes.At(rear - side, y + t.Top),
            r1 = Shapes.At(rear + side, y + t.Top);
        var mesh = new MeshBuilder();
        TerrainBuilder.Quad(mesh, a0, a1, u1, u0);
        TerrainBuilder.Quad(mesh, u0, u1, r1, r0);
        var o = new SceneObject("Stand", root.Transform) { Layer = CityLayers.ComplexStaticObject };
        o.Add(new MeshCollider { Mesh = mesh.ToMesh("Stand") });
    }

    /// <summary>A flat roof over a stand, carried on posts along its back and reaching a little past its front.</summary>
    private static void Canopy(MeshBuilder b, SceneObject root, Terrace t, Vector2 back)
    {
        float y = CityHeights.Kerb;
        float under = t.Top + CanopyClearance;
        Vector2 d = t.To - t.From;
        int posts = Math.Max(2, (int)(d.Length / 8f) + 1);
        b.Color = CityPalette.Metal;
        for (int i = 0; i < posts; i++)
        {
            Vector2 p = t.From + back + d * (i / (float)(posts - 1));
            Shapes.Block(
                b,
                Shapes.At(p, y + t.Top + 1f + (under - t.Top - 1f) * 0.5f),
                new Vector3(0.3f, under - t.Top - 1f, 0.3f)
            );
        }
        // The sheet runs from the back rail to a little past the front row, its edge in the seats' ochre.
        Vector2 mid = t.Back * ((t.FullDepth - 0.6f) * 0.5f);
        float width = t.FullDepth + 1.2f;
        Vector2 from = t.From + mid,
            to = t.To + mid;
        b.Color = CityPalette.Hex(0x6B3A2C);
        b.Transform = Matrix4x4.TRS(
            Shapes.At((from + to) * 0.5f, y + under + 0.12f),
            Quaternion.Euler(0f, PlanGeometry.Yaw(d), 0f),
            Vector3.One
        );
        b.AddBox(Vector3.Zero, new Vector3(width, 0.24f, d.Length + 1f));
        b.Transform = Matrix4x4.Identity;
        b.Color = Seats[1];
        Vector2 lip = -t.Back * 0.6f;
        Shapes.Beam(b, t.From + lip, t.To + lip, 0.12f, y + under - 0.3f, y + under + 0.26f);
        StructureBuilder.Solid(root, "Stand canopy", from, to, width, 0.24f, under);
    }
}
