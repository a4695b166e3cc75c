using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>
/// The ground under everything: the streets' asphalt, and, outward from the ring road's outer kerb in rays from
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
        Asphalt(plan, m, ground);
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

    /// <summary>
    /// The carriageways: a strip along each segment and, at each node, the hull of the strips' ends and of the
    /// junction's area, so no asphalt lies hidden under the blocks.
    /// </summary>
    private static void Asphalt(CityPlan plan, CityMaterials m, ChunkMeshes ground)
    {
        foreach (RoadSegment s in plan.Roads.Segments)
        {
            MeshBuilder b = ground.For(m.Ground, (s.A.Position + s.B.Position) * 0.5f);
            b.Color = CityPalette.Asphalt;
            // Each strip runs a little past its nodes, so a node's middle lies inside asphalt, never on an edge.
            Vector2 run = (s.B.Position - s.A.Position).Normalized * 2f;
            Shapes.Strip(b, s.A.Position - run, s.B.Position + run, s.Profile.Carriageway + 0.6f, CityHeights.Road);
        }
        var pts = new List<Vector2>();
        foreach (RoadNode n in plan.Roads.Nodes)
        {
            pts.Clear();
            for (int k = 0; k < n.Arms.Count; k++)
            {
                Vector2 d = n.ArmDirection(k);
                Vector2 side = PlanGeometry.Left(d) * (n.Arms[k].Profile.HalfCarriageway + 0.3f);
                pts.Add(n.Position + side);
                pts.Add(n.Position - side);
                pts.Add(n.Position + d * 2f + side);
                pts.Add(n.Position + d * 2f - side);
            }
            if (plan.Junctions.TryGetValue(n, out JunctionArea? j))
                pts.AddRange(j.Outline);
            MeshBuilder b = ground.For(m.Ground, n.Position);
            b.Color = CityPalette.Asphalt;
            Shapes.Cap(b, PlanGeometry.Hull(pts), CityHeights.Road);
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
