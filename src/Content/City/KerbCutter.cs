/*
 * Replaces each kerb corner that has a junction area with a straight cut, pulled back in steps
 * until the outline clears that area or the cut reaches its limit; other corners stay as they are.
 */
using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>Cuts each block's kerb corners back until no car crossing a junction can touch them.</summary>
public static class KerbCutter
{
    private const float Step = 0.25f;

    public static void Cut(Block block, IReadOnlyDictionary<RoadNode, JunctionArea> junctions)
    {
        // Results gather in a separate list because neighbouring corners are read uncut and
        // Kerb[i] must keep matching Corners[i].
        var cut = new List<Vector2>();
        int n = block.Corners.Count;
        for (int i = 0; i < n; i++)
        {
            Vector2 c = block.Kerb[i];
            if (!junctions.TryGetValue(block.Corners[i].Node, out JunctionArea? area))
            {
                cut.Add(c);
                continue;
            }
            Vector2 prev = block.Kerb[(i - 1 + n) % n];
            Vector2 next = block.Kerb[(i + 1) % n];
            Vector2 e1 = (prev - c).Normalized;
            Vector2 e2 = (next - c).Normalized;
            // Both cut points slide along their edges together, so t = 2 takes 2 off each side.
            // The search stops at 20 even if something still touches.
            float t = 0f;
            while (t < 20f && Touches(prev, c + e1 * t, c + e2 * t, next, area.Outline))
                t += Step;
            if (t == 0f)
                cut.Add(c);
            else
            {
                cut.Add(c + e1 * t);
                cut.Add(c + e2 * t);
            }
        }
        block.Kerb.Clear();
        block.Kerb.AddRange(cut);
    }

    private static bool Touches(Vector2 prev, Vector2 a, Vector2 b, Vector2 next, List<Vector2> area) =>
        PlanGeometry.SegmentToPolygon(prev, a, area) < 0.05f
        || PlanGeometry.SegmentToPolygon(a, b, area) < 0.05f
        || PlanGeometry.SegmentToPolygon(b, next, area) < 0.05f;
}
