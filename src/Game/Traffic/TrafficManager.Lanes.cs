using Engine.Maths;

namespace Game.Traffic;

// The geometry that turns a link of the road graph into one lane or walking line, keeping right.
public sealed partial class TrafficManager
{
    private static readonly Vector3 Up = new(0f, 1f, 0f);

    /// <summary>Start and end of lane <paramref name="line"/> (from 1) of the vehicle segment from one point to the next.</summary>
    public void CalcTargetPoint(RoadPoint from, RoadPoint to, int line, out Vector3 startLine, out Vector3 endLine) =>
        LaneEnds(
            from,
            to,
            line,
            RoadLineSize + OffsetFromCrossRoadPoint,
            RoadLineSize,
            LinePointUpShift,
            out startLine,
            out endLine
        );

    public void CalcTargetSidewalkPoint(
        RoadPoint from,
        RoadPoint to,
        int line,
        out Vector3 startLine,
        out Vector3 endLine
    ) => LaneEnds(from, to, line, SideWalkLineSize, SideWalkLineSize, 0f, out startLine, out endLine);

    /// <summary>
    /// Start and end of lane <paramref name="line"/> (from 1) of the segment between two points: lanes of
    /// <paramref name="lineSize"/> keep right of the strip, stop short of a crossroad by
    /// <paramref name="crossShift"/> per lane, and are lifted by <paramref name="lift"/>.
    /// </summary>
    public static void LaneEnds(
        RoadPoint from,
        RoadPoint to,
        int line,
        float crossShift,
        float lineSize,
        float lift,
        out Vector3 startLine,
        out Vector3 endLine
    )
    {
        Vector3 d = Norm(to.Point - from.Point);
        Vector3 endShift = CrossRoadShift(to, d, crossShift);
        Vector3 startShift = CrossRoadShift(from, d, crossShift);
        Vector3 nEnd = LineNormal(to, from, out float kEnd);
        Vector3 nStart = LineNormal(from, to, out float kStart);
        float w = CalculateSpacerLineWidth(from, to);
        float q = line - 0.5f;
        endLine = to.Point - endShift - nEnd * (kEnd * q * lineSize + w) + Up * lift;
        startLine = from.Point + startShift + nStart * (kStart * q * lineSize + w) + Up * lift;
    }

    /// <summary>Lanes stop short of a crossroad by the shift per lane of that point.</summary>
    public static Vector3 CrossRoadShift(RoadPoint atPoint, Vector3 lineDirection, float shiftValue) =>
        atPoint.RoadLinks.Length < 3 ? Vector3.Zero : lineDirection * (shiftValue * atPoint.LineCount);

    /// <summary>
    /// The sideways direction of lanes at a point, toward the left of the way from the opposite point. At a
    /// pass-through point it runs along the bisector, and the turn radius scales the lanes so consecutive segments meet.
    /// </summary>
    public static Vector3 LineNormal(RoadPoint normalPoint, RoadPoint oppositePoint, out float turnRadius)
    {
        Vector3 a = Norm(normalPoint.Point - oppositePoint.Point);
        if (normalPoint.RoadLinks.Length == 2)
        {
            RoadLink[] links = normalPoint.RoadLinks;
            RoadPoint x = links[0].Link == oppositePoint ? links[1].Link : links[0].Link;
            Vector3 b = Norm(x.Point - normalPoint.Point);
            turnRadius = System.MathF.Max((a - b).Length, 1f);
            return Left(Norm(a + b));
        }
        turnRadius = 1f;
        return Left(a);
    }

    /// <summary>The mean of the two directions' strip widths, or the one that exists.</summary>
    public static float CalculateSpacerLineWidth(RoadPoint firsPoint, RoadPoint secondPoint)
    {
        RoadLink? there = FirstLinkTo(firsPoint, secondPoint);
        RoadLink? back = FirstLinkTo(secondPoint, firsPoint);
        if (there != null && back != null)
            return (there.SpacerLineWidth + back.SpacerLineWidth) * 0.5f;
        return there?.SpacerLineWidth ?? back?.SpacerLineWidth ?? 0f;
    }

    private static RoadLink? FirstLinkTo(RoadPoint p, RoadPoint to)
    {
        foreach (RoadLink l in p.RoadLinks)
        {
            if (ReferenceEquals(l.Link, to))
                return l;
        }
        return null;
    }

    private static Vector3 Norm(Vector3 v)
    {
        float len = v.Length;
        return len <= 1e-5f ? Vector3.Zero : v / len;
    }

    /// <summary>The horizontal vector to the left of v.</summary>
    private static Vector3 Left(Vector3 v) => new(-v.Z, 0f, v.X);
}
