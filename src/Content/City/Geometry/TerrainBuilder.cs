using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>
/// The ground under everything: the asphalt inside the ring road's outer kerb, and, outward from it in rays from
/// the middle of the island, the verge, the beach, the shore shelf and the sea floor out to the horizon.
/// </summary>
public static class TerrainBuilder
{
    private const int Rays = 480;

    /// <summary>Distances past the coast of the sea-floor rings.</summary>
    private static readonly float[] SeaRings = { 6f, 16f, 32f, 60f, 120f, 300f, 900f, 2500f };

    public static void Build(CityPlan plan, CityMaterials m, ChunkMeshes ground)
    {
        Block shore = Shore(plan);
        Asphalt(shore, m, ground);
        Shoreline(plan, shore, m, ground);
    }

    public static Block Shore(CityPlan plan)
    {
        foreach (Block b in plan.Blocks)
        {
            if (b.IsShore)
                return b;
        }
        throw new InvalidOperationException("The plan has no shore block.");
    }

    /// <summary>The carriageway of every street at once: the island inside the ring road's outer kerb.</summary>
    private static void Asphalt(Block shore, CityMaterials m, ChunkMeshes ground)
    {
        // Fanned in wedges from the middle so each sector's part can be culled on its own.
        List<Vector2> kerb = shore.Kerb;
        for (int i = 0; i < kerb.Count; i++)
        {
            Vector2 a = kerb[i],
                c = kerb[(i + 1) % kerb.Count];
            for (int s = 0; s < 4; s++)
            {
                Vector2 a0 = a * (s / 4f),
                    a1 = a * ((s + 1) / 4f),
                    c0 = c * (s / 4f),
                    c1 = c * ((s + 1) / 4f);
                MeshBuilder b = ground.For(m.Ground, (a1 + c1) * 0.5f);
                b.Color = CityPalette.Asphalt;
                Quad(b, Shapes.At(a0, 0f), Shapes.At(c0, 0f), Shapes.At(c1, 0f), Shapes.At(a1, 0f));
            }
        }
    }

    private static void Shoreline(CityPlan plan, Block shore, CityMaterials m, ChunkMeshes ground)
    {
        var radii = new List<float>();
        var colours = new List<Color>();
        var heights = new List<float>();
        Vector3[]? previous = null;
        Color[]? previousColours = null;
        for (int r = 0; r <= Rays; r++)
        {
            float a = r * MathF.PI * 2f / Rays;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            float kerb = Hit(shore.Kerb, dir);
            float coast = Hit(plan.Coast, dir);
            float edge = MathF.Min(Hit(shore.Property, dir), coast - 2f);
            radii.Clear();
            colours.Clear();
            heights.Clear();
            // The kerb's face, the shore pavement, the verge or sand in steps, then the sea floor.
            Add(radii, heights, colours, kerb, CityHeights.Road, CityPalette.KerbStone);
            Add(radii, heights, colours, kerb, CityHeights.Kerb, CityPalette.Pavement);
            Add(radii, heights, colours, edge, CityHeights.Kerb, CityPalette.Pavement);
            for (int k = 0; k <= 4; k++)
            {
                float t = edge + 0.3f + (coast - edge - 0.3f) * k / 4f;
                Vector2 p = dir * t;
                float h = plan.GroundHeight(p);
                Add(radii, heights, colours, t, h, LandColour(p, h));
            }
            foreach (float d in SeaRings)
            {
                Vector2 p = dir * (coast + d);
                float h = Coastline.Height(plan.Coast, p);
                Add(radii, heights, colours, coast + d, h, SeaColour(p, h));
            }
            var ring = new Vector3[radii.Count];
            for (int k = 0; k < ring.Length; k++)
                ring[k] = Shapes.At(dir * radii[k], heights[k]);
            if (previous != null && previousColours != null)
            {
                for (int k = 0; k + 1 < ring.Length; k++)
                {
                    MeshBuilder b = ground.For(m.Ground, (ring[k].XZ + previous[k + 1].XZ) * 0.5f);
                    b.Color = colours[k + 1];
                    Quad(b, previous[k], ring[k], ring[k + 1], previous[k + 1]);
                }
            }
            previous = ring;
            previousColours = colours.ToArray();
        }
    }

    private static void Add(List<float> radii, List<float> heights, List<Color> colours, float r, float h, Color c)
    {
        radii.Add(r);
        heights.Add(h);
        colours.Add(c);
    }

    private static Color LandColour(Vector2 p, float h)
    {
        bool beach = p.Y < -380f && MathF.Abs(p.X) < 340f;
        if (beach)
            return h < CityHeights.Water + 0.4f ? CityPalette.WetSand : CityPalette.Sand;
        return CityPalette.Grass;
    }

    private static Color SeaColour(Vector2 p, float h)
    {
        float deep = Mathx.Clamp01((-h - 2f) / 14f);
        return Color.Lerp(CityPalette.WetSand, CityPalette.SeaFloor, deep);
    }

    /// <summary>How far along a direction from the island's middle a closed outline is crossed (the farthest crossing).</summary>
    public static float Hit(IReadOnlyList<Vector2> outline, Vector2 dir)
    {
        float best = 0f;
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 a = outline[i],
                e = outline[(i + 1) % outline.Count] - a;
            float den = PlanGeometry.Cross(dir, e);
            if (MathF.Abs(den) < 1e-6f)
                continue;
            float t = PlanGeometry.Cross(a, e) / den;
            float u = PlanGeometry.Cross(a, dir) / den;
            if (t > 0f && u >= 0f && u <= 1f)
                best = MathF.Max(best, t);
        }
        return best;
    }

    /// <summary>A quad of four corners, facing up.</summary>
    public static void Quad(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        Vector3 n = Vector3.Cross(p1 - p0, p2 - p0);
        bool upright = MathF.Abs(n.Y) < 0.1f * n.Length;
        // A kerb's face looks in toward the street; everything else looks up.
        if (upright ? Vector3.Dot(n, -p0) < 0f : n.Y < 0f)
            n = -n;
        n = n.LengthSquared > 1e-12f ? n.Normalized : Vector3.Up;
        int i0 = b.AddVertex(p0, n, new Vector2(p0.X * 0.1f, p0.Z * 0.1f));
        int i1 = b.AddVertex(p1, n, new Vector2(p1.X * 0.1f, p1.Z * 0.1f));
        int i2 = b.AddVertex(p2, n, new Vector2(p2.X * 0.1f, p2.Z * 0.1f));
        int i3 = b.AddVertex(p3, n, new Vector2(p3.X * 0.1f, p3.Z * 0.1f));
        b.AddTriangle(i0, i1, i2);
        b.AddTriangle(i0, i2, i3);
    }
}
