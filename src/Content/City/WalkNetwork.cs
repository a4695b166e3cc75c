using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// The pedestrian road map: a ring along the middle of every block's pavement, joined across the streets by a
/// crossing over each arm of each junction. Every point lies on a ring, so no walker meets a dead end.
/// </summary>
internal static class WalkNetwork
{
    /// <summary>Two walking lines each way on every pavement.</summary>
    public const int Lines = 2;

    /// <summary>Half the gap between the two directions' lines.</summary>
    public const float Spacer = 0.2f;

    public const float PathWidth = 3.5f;

    /// <summary>Width of a painted crossing.</summary>
    public const float CrossingWidth = 3f;

    public static RoadMapSketch Build(CityPlan plan)
    {
        var sketch = new RoadMapSketch();
        // Each corner enters the ring at one point and leaves at another; they differ only where the pavement runs
        // straight past a junction, so that both crossings there land square to their street.
        var corners = new Dictionary<(int, int), (int In, int Out)>();
        foreach (Block b in plan.Blocks)
        {
            b.Walk.Clear();
            for (int i = 0; i < b.Corners.Count; i++)
            {
                BlockCorner c = b.Corners[i];
                int first = -1;
                int last = -1;
                foreach (Vector2 p in RingPoints(c))
                {
                    b.Walk.Add(p);
                    last = sketch.Add(new Vector3(p.X, CityHeights.Kerb, p.Y), Lines);
                    if (first < 0)
                        first = last;
                    else
                        sketch.Link(first, last, Spacer, Lines);
                }
                corners[(c.Node.Id, c.Corner)] = (first, last);
            }
        }
        foreach (Block b in plan.Blocks)
        {
            int n = b.Corners.Count;
            for (int i = 0; i < n; i++)
                sketch.Link(corners[Key(b.Corners[i])].Out, corners[Key(b.Corners[(i + 1) % n])].In, Spacer, Lines);
        }
        foreach (JunctionArea j in plan.Junctions.Values)
        {
            RoadNode node = j.Node;
            int count = node.Arms.Count;
            for (int k = 0; k < count; k++)
            {
                int a = corners[(node.Id, (k - 1 + count) % count)].In;
                int c = corners[(node.Id, k)].Out;
                sketch.Link(a, c, Spacer, Lines);
                plan.Crossings.Add(
                    new Crossing(sketch.PositionOf(a).XZ, sketch.PositionOf(c).XZ, CrossingWidth, node.Id)
                );
            }
        }
        foreach (Block b in plan.Blocks)
        {
            if (b.Use == BlockUse.Park)
                ParkPaths(plan, sketch, b);
        }
        return sketch;
    }

    /// <summary>A loop of path round the middle of a park, joined to the pavement half-way along each side.</summary>
    private static void ParkPaths(CityPlan plan, RoadMapSketch sketch, Block park)
    {
        Rect r = park.PropertyBounds;
        Rect loop = new(r.X + 18f, r.Y + 18f, r.Width - 36f, r.Height - 36f);
        Vector2[] corners = PlanGeometry.Corners(loop);
        var ring = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = corners[i];
            Vector2 b = corners[(i + 1) % 4];
            ring.Add(sketch.Add(new Vector3(a.X, CityHeights.Kerb, a.Y), Lines));
            Vector2 mid = (a + b) * 0.5f;
            int m = sketch.Add(new Vector3(mid.X, CityHeights.Kerb, mid.Y), Lines);
            ring.Add(m);
            // Straight out through the gap in the park wall to the pavement.
            Vector2 outward = -PlanGeometry.Left((b - a).Normalized);
            Vector2 edge = mid + outward * 20f;
            int foot = sketch.Split(new Vector3(edge.X, CityHeights.Kerb, edge.Y));
            sketch.Link(m, foot, Spacer, Lines);
            plan.Footpaths.Add(new Footpath(mid, sketch.PositionOf(foot).XZ, PathWidth));
            plan.Footpaths.Add(new Footpath(a, b, PathWidth));
        }
        for (int i = 0; i < ring.Count; i++)
            sketch.Link(ring[i], ring[(i + 1) % ring.Count], Spacer, Lines);
    }

    /// <summary>
    /// Where a corner's ring passes: one point where two streets meet at an angle; two where it runs straight
    /// past a junction, first the one by the arm it arrives along, then the one by the arm it leaves along.
    /// </summary>
    private static IEnumerable<Vector2> RingPoints(BlockCorner c)
    {
        Vector2 p = BlockFinder.CornerPoint(c, s => s.WalkOffset);
        RoadNode n = c.Node;
        int k = c.Corner;
        int k1 = (k + 1) % n.Arms.Count;
        Vector2 dk = n.ArmDirection(k);
        if (!n.IsJunction || Vector2.Dot(dk, n.ArmDirection(k1)) > -0.99f)
        {
            yield return p;
            yield break;
        }
        float reach = 0f;
        for (int i = 0; i < n.Arms.Count; i++)
        {
            if (i != k && i != k1)
                reach = System.MathF.Max(reach, n.Arms[i].Profile.WalkOffset);
        }
        yield return p - dk * reach;
        yield return p + dk * reach;
    }

    private static (int, int) Key(BlockCorner c) => (c.Node.Id, c.Corner);
}
