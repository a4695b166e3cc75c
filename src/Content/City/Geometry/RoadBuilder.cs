/*
 * Lays the road markings and medians into the ground's chunk meshes, in two passes over the
 * finished plan. Segment handles one road between two nodes: PullBack tells it how much to leave
 * free at each end, and lines, median and stop lines are placed from what remains. Zebra then lays
 * the bars of each crossing. The mesh builders keep their Color between calls, so it is set again
 * before each change of paint.
 */
using System;
using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>
/// Paint and medians on the asphalt: centre lines, lane dashes, edge lines and stop lines on every segment, planted
/// medians on the avenues, zebra crossings over the junctions' arms. Medians stop where the junction begins.
/// </summary>
public static class RoadBuilder
{
    /// <summary>
    /// Metres; the strips lie just above height zero, and crossings go 5 mm higher still.
    /// </summary>
    private const float PaintHeight = 0.02f;
    private const float MedianHeight = 0.15f;

    public static void Build(CityPlan plan, CityMaterials m, ChunkMeshes ground)
    {
        foreach (RoadSegment s in plan.Roads.Segments)
            Segment(plan, s, m, ground);
        foreach (Crossing c in plan.Crossings)
            Zebra(plan, c, m, ground);
    }

    /// <summary>
    /// Metres to keep clear from the node's centre: the junction's own reach plus 1.5. Zero means
    /// no junction there, which Segment also reads as no stop line.
    /// </summary>
    private static float PullBack(CityPlan plan, RoadNode n) =>
        plan.Junctions.TryGetValue(n, out JunctionArea? j) ? j.PullBack + 1.5f : 0f;

    private static void Segment(CityPlan plan, RoadSegment s, CityMaterials m, ChunkMeshes ground)
    {
        Vector2 a = s.A.Position,
            b = s.B.Position;
        Vector2 d = (b - a).Normalized;
        float len = s.Length;
        float fromA = PullBack(plan, s.A),
            fromB = PullBack(plan, s.B);
        // Leaves the road bare unless more than 1 m remains: with 7.5 m cleared at both ends, a 16
        // m segment gets nothing and a 20 m one gets 5 m of paint. This also keeps the length in
        // Dashes above zero.
        if (fromA + fromB >= len - 1f)
            return;
        Vector2 p0 = a + d * fromA,
            p1 = b - d * fromB;
        Vector2 left = PlanGeometry.Left(d);
        StreetProfile prof = s.Profile;
        MeshBuilder paint = ground.For(m.Plain, (p0 + p1) * 0.5f);
        paint.Color = CityPalette.LineWhite;
        float edge = prof.HalfCarriageway - 0.35f;
        Shapes.Strip(paint, p0 + left * edge, p1 + left * edge, 0.15f, PaintHeight);
        Shapes.Strip(paint, p0 - left * edge, p1 - left * edge, 0.15f, PaintHeight);
        if (prof.Lanes == 1)
        {
            paint.Color = CityPalette.LineYellow;
            Dashes(paint, p0, p1, Vector2.Zero, 3f, 3f, 0.16f);
        }
        else
        {
            MeshBuilder median = ground.For(m.Plain, (p0 + p1) * 0.5f);
            median.Color = CityPalette.Median;
            // The median starts 2 m further in than the paint, so its nose stands back from the
            // stop line.
            Vector2 q0 = a + d * (fromA + 2f),
                q1 = b - d * (fromB + 2f);
            if ((q1 - q0).Length > 2f)
            {
                // Starts 5 cm below zero so that no gap shows under its sides.
                Shapes.Beam(median, q0, q1, prof.Strip, -0.05f, MedianHeight);
                median.Color = CityPalette.KerbStone;
                // Centred 0.1 m outside the median and 0.2 m wide, so its inner edge touches the
                // median's side.
                Shapes.Strip(
                    median,
                    q0 + left * (prof.Strip * 0.5f + 0.1f),
                    q1 + left * (prof.Strip * 0.5f + 0.1f),
                    0.2f,
                    PaintHeight
                );
                Shapes.Strip(
                    median,
                    q0 - left * (prof.Strip * 0.5f + 0.1f),
                    q1 - left * (prof.Strip * 0.5f + 0.1f),
                    0.2f,
                    PaintHeight
                );
            }
            // The median was requested with the same material and point and may share this
            // builder, so white has to be set again.
            paint.Color = CityPalette.LineWhite;
            float lane = prof.SpacerLineWidth + StreetProfile.LaneWidth;
            Dashes(paint, p0, p1, left * lane, 3f, 6f, 0.14f);
            Dashes(paint, p0, p1, -left * lane, 3f, 6f, 0.14f);
        }
        // Stop lines across the lanes that arrive at a junction: on the right of the arriving driver.
        paint.Color = CityPalette.LineWhite;
        float inner = prof.SpacerLineWidth,
            outer = prof.HalfCarriageway - 0.3f;
        // Traffic reaching B drives along d, with its right at -left; traffic reaching A comes the
        // other way, so its right is +left.
        if (fromB > 0f)
            Shapes.Strip(paint, p1 - left * inner, p1 - left * outer, 0.45f, PaintHeight);
        if (fromA > 0f)
            Shapes.Strip(paint, p0 + left * inner, p0 + left * outer, 0.45f, PaintHeight);
    }

    /// <summary>
    /// Paints whole dashes only, the first half a gap in: over 20 m, dashes and gaps of 3 m start
    /// at 1.5, 7.5 and 13.5. The offset shifts the row sideways without changing the spacing.
    /// </summary>
    private static void Dashes(
        MeshBuilder b,
        Vector2 p0,
        Vector2 p1,
        Vector2 offset,
        float dash,
        float gap,
        float width
    )
    {
        Vector2 d = p1 - p0;
        float len = d.Length;
        Vector2 u = d / len;
        for (float t = gap * 0.5f; t + dash < len; t += dash + gap)
            Shapes.Strip(b, p0 + offset + u * t, p0 + offset + u * (t + dash), width, PaintHeight);
    }

    private static void Zebra(CityPlan plan, Crossing c, CityMaterials m, ChunkMeshes ground)
    {
        Vector2 d = c.To - c.From;
        float len = d.Length;
        if (len < 1f)
            return;
        Vector2 u = d / len;
        Vector2 along = PlanGeometry.Left(u) * (c.Width * 0.5f);
        MeshBuilder b = ground.For(m.Plain, (c.From + c.To) * 0.5f);
        b.Color = CityPalette.LineWhite;
        // Rounds to a whole number of bars and stretches the step to fit: 14 m gives 11 bars, 1.27
        // m apart. At least one is kept for lengths under 1.2 m.
        int stripes = Math.Max(1, (int)(len / 1.2f));
        float step = len / stripes;
        for (int i = 0; i < stripes; i++)
        {
            Vector2 mid = c.From + u * (step * (i + 0.5f));
            // A bar whose midpoint falls on a block is left out, so the paint stays off the
            // pavement.
            if (plan.BlockAt(mid) != null)
                continue;
            Shapes.Strip(b, mid - along, mid + along, step * 0.55f, PaintHeight + 0.005f);
        }
    }
}
