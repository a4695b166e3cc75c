/*
 * Computes where a numbered lane or walking line starts and ends between two linked road points.
 * Lane and Walk differ only in the sizes they hand to Line, which moves each end sideways by the
 * line's number, back from crossroads and up by the lift. The two ends are worked out apart,
 * because each depends on the links of its own point.
 */
using System;
using Content.City;
using Engine.Maths;
using Game.Traffic;

namespace Content.Tests.City;

/// <summary>
/// Traffic's lane formula, written out again from its definition: the line of lane k of a segment, kept right,
/// lifted half a unit, pulled back at crossroads. The checks read the maps through it, as traffic will.
/// </summary>
public static class LaneLines
{
    public const float RoadLineSize = 3f;
    public const float SideWalkLineSize = 0.3f;
    private const float Lift = 0.5f;

    public static (Vector3 Start, Vector3 End) Lane(RoadPoint from, RoadPoint to, int line) =>
        Line(from, to, line, RoadLineSize, RoadLineSize + JunctionArea.CrossroadOffset, Lift);

    public static (Vector3 Start, Vector3 End) Walk(RoadPoint from, RoadPoint to, int line) =>
        Line(from, to, line, SideWalkLineSize, SideWalkLineSize, 0f);

    private static (Vector3, Vector3) Line(RoadPoint from, RoadPoint to, int line, float size, float shift, float lift)
    {
        Vector3 d = Norm(to.Point - from.Point);
        Vector3 endShift = CrossRoadShift(to, d, shift);
        Vector3 startShift = CrossRoadShift(from, d, shift);
        Vector3 nEnd = LineNormal(to, from, out float kEnd);
        Vector3 nStart = LineNormal(from, to, out float kStart);
        float w = Spacer(from, to);
        // Lines run down the middle of their strips: with a size of 3, lane 1 lies 1.5 from the
        // spacer's edge and lane 2 lies 4.5.
        float q = line - 0.5f;
        Vector3 up = new(0f, lift, 0f);
        // The normal at the end is taken looking the opposite way to the one at the start, so it
        // is subtracted here and added below to keep both on the right.
        Vector3 end = to.Point - endShift - (kEnd * q * size + w) * nEnd + up;
        Vector3 start = from.Point + startShift + (kStart * q * size + w) * nStart + up;
        return (start, end);
    }

    private static Vector3 Norm(Vector3 v)
    {
        // Points that coincide give a zero direction instead of a division by zero.
        float len = v.Length;
        return len <= 1e-5f ? Vector3.Zero : v / len;
    }

    private static Vector3 Left(Vector3 v) => new(-v.Z, 0f, v.X);

    /// <summary>
    /// The pull-back grows with the point's line count, so a crossroads of two lines pushes lanes
    /// back twice as far as one of a single line.
    /// </summary>
    private static Vector3 CrossRoadShift(RoadPoint at, Vector3 dir, float shift) =>
        at.RoadLinks.Length < 3 ? Vector3.Zero : dir * shift * at.LineCount;

    private static Vector3 LineNormal(RoadPoint n, RoadPoint o, out float turnRadius)
    {
        Vector3 a = Norm(n.Point - o.Point);
        if (n.RoadLinks.Length == 2)
        {
            // At a bend the normal follows the bisector of both segments, so a lane's end meets
            // the next one's start when their spacers match. The offset is stretched with the
            // turn: a right angle gives about 1.41, a straight run gives 0, raised to 1.
            RoadPoint x = n.RoadLinks[0].Link == o ? n.RoadLinks[1].Link : n.RoadLinks[0].Link;
            Vector3 b = Norm(x.Point - n.Point);
            turnRadius = MathF.Max((a - b).Length, 1f);
            return Left(Norm(a + b));
        }
        turnRadius = 1f;
        return Left(a);
    }

    private static float Spacer(RoadPoint a, RoadPoint b)
    {
        RoadLink? ab = null;
        RoadLink? ba = null;
        foreach (RoadLink l in a.RoadLinks)
        {
            if (ReferenceEquals(l.Link, b))
            {
                ab = l;
                break;
            }
        }
        foreach (RoadLink l in b.RoadLinks)
        {
            if (ReferenceEquals(l.Link, a))
            {
                ba = l;
                break;
            }
        }
        // Links in both directions may carry different spacers, so their mean is used; with one
        // link its own value counts, and with none 0.
        if (ab != null && ba != null)
            return (ab.SpacerLineWidth + ba.SpacerLineWidth) * 0.5f;
        return ab?.SpacerLineWidth ?? ba?.SpacerLineWidth ?? 0f;
    }
}
