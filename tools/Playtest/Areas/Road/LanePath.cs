using System.Collections.Generic;
using Content.City;
using Engine.Maths;
using Game.Traffic;

namespace Playtest.Areas.Road;

/// <summary>
/// The line a careful driver keeps through a list of corners: the lane right of each road's centre, from the car's
/// place at the kerb back to it. It answers where the car is along it and what lies a given distance ahead.
/// </summary>
public sealed class LanePath
{
    /// <summary>Metres of the radius the path turns along at a corner: about as tight as a car steers.</summary>
    public const float TurnRadius = 5.5f;

    /// <summary>Metres a right turn's arc swings out from the kerb at its middle, clear of the corner's posts.</summary>
    private const float Swing = 2f;

    private readonly List<Vector3> points = new();
    private readonly List<int> turns = new();
    private readonly List<int> arcs = new();
    private int segment;

    public int Count => points.Count;

    public Vector3 this[int i] => points[i];

    /// <summary>The segment the car drives along: from point Segment to point Segment + 1.</summary>
    public int Segment => segment;

    public bool Finished => segment >= points.Count - 1;

    /// <summary>
    /// From a car standing at <paramref name="start"/> facing <paramref name="heading"/>, round the road corners
    /// and back to the start.
    /// </summary>
    public LanePath(Vector3 start, Vector3 heading, IReadOnlyList<RoadPoint> corners)
    {
        start = Flat(start);
        Vector3 h = Flat(heading).Normalized;
        points.Add(start);
        turns.Add(-1);
        arcs.Add(-1);
        // Out of the kerb into the lane a few metres on, rather than straight across toward the first corner.
        Vector3 first = Flat(corners[0].Point);
        Vector3 lane0 = first + Right(h) * LaneOffset(corners[0], -h);
        float toCorner = Vector3.Dot(lane0 - start, h);
        Vector3 pulledOut = lane0 - h * toCorner + h * System.MathF.Min(8f, toCorner * 0.5f);
        points.Add(pulledOut);
        turns.Add(-1);
        arcs.Add(-1);
        Vector3 dirIn = h;
        for (int i = 0; i < corners.Count; i++)
        {
            Vector3 c = Flat(corners[i].Point);
            Vector3 next = i + 1 < corners.Count ? Flat(corners[i + 1].Point) : start;
            Vector3 dirOut = (next - c).Normalized;
            bool right = Vector3.Dot(Vector3.Cross(dirIn, dirOut), Vector3.Up) > 0.3f;
            // Where the lane in meets the lane out.
            Vector3 meet =
                c + Right(dirIn) * LaneOffset(corners[i], -dirIn) + Right(dirOut) * LaneOffset(corners[i], dirOut);
            Arc(meet, dirIn, dirOut, i, right);
            dirIn = dirOut;
        }
        points.Add(start);
        turns.Add(-1);
        arcs.Add(-1);
    }

    /// <summary>Metres from the centre of the road leaving a point along a heading to the middle of its outer right lane.</summary>
    public static float LaneOffset(RoadPoint at, Vector3 heading)
    {
        RoadLink? way = null;
        float best = float.MinValue;
        foreach (RoadLink l in at.RoadLinks)
        {
            float along = Vector3.Dot(Flat(l.Link.Point - at.Point).Normalized, heading);
            if (along > best)
                (best, way) = (along, l);
        }
        if (way == null)
            return StreetProfile.LaneWidth * 0.5f;
        // A junction counts the lanes of its widest road; the road's own next point counts its own.
        int lanes = System.Math.Max(System.Math.Min(at.LineCount, way.Link.LineCount), 1);
        return way.SpacerLineWidth + (lanes - 0.5f) * StreetProfile.LaneWidth;
    }

    // A corner rounded into an arc from the incoming lane to the outgoing one.
    private void Arc(Vector3 meet, Vector3 dirIn, Vector3 dirOut, int corner, bool right)
    {
        float cos = Mathx.Clamp(Vector3.Dot(dirIn, dirOut), -1f, 1f);
        float angle = System.MathF.Acos(cos);
        if (angle < 0.1f)
        {
            points.Add(meet);
            turns.Add(right ? corner : -1);
            arcs.Add(-1);
            return;
        }
        float tangent = TurnRadius * System.MathF.Tan(angle * 0.5f);
        Vector3 from = meet - dirIn * tangent,
            to = meet + dirOut * tangent;
        float side = Vector3.Dot(Vector3.Cross(dirIn, dirOut), Vector3.Up) > 0f ? 1f : -1f;
        Vector3 centre = from + Right(dirIn) * (side * TurnRadius);
        Vector3 a = from - centre,
            b = to - centre;
        const int steps = 6;
        for (int k = 0; k <= steps; k++)
        {
            Vector3 r = (a + (b - a) * (k / (float)steps)).Normalized;
            float swing = right ? Swing * System.MathF.Sin(System.MathF.PI * k / steps) : 0f;
            points.Add(centre + r * (TurnRadius + swing));
            turns.Add(right ? corner : -1);
            arcs.Add(corner);
        }
    }

    /// <summary>Whether point i lies on a corner's arc.</summary>
    public bool InTurn(int i) => CornerAt(i) >= 0;

    /// <summary>The corner (by number) whose arc point i lies on, or -1 on a straight.</summary>
    public int CornerAt(int i) => i >= 0 && i < arcs.Count ? arcs[i] : -1;

    /// <summary>The right turn (by corner number) that point i belongs to, or -1 where the path does not turn right.</summary>
    public int RightTurnAt(int i) => i < turns.Count ? turns[i] : -1;

    /// <summary>Moves on to the next segment once the car is level with its end, or just short of the last point.</summary>
    public void Advance(Vector3 car)
    {
        car = Flat(car);
        while (!Finished)
        {
            Vector3 a = points[segment],
                b = points[segment + 1];
            Vector3 ab = b - a;
            float along = ab.LengthSquared < 1e-6f ? 1f : Vector3.Dot(car - a, ab) / ab.LengthSquared;
            bool last = segment + 1 == points.Count - 1;
            float near = last ? 3.5f : 1f;
            if (along < 1f && (b - car).Length > near)
                return;
            segment++;
        }
    }

    /// <summary>The point <paramref name="distance"/> metres on along the path from the car's place on it.</summary>
    public Vector3 Ahead(Vector3 car, float distance)
    {
        car = Flat(car);
        if (Finished)
            return points[^1];
        Vector3 a = points[segment],
            b = points[segment + 1];
        Vector3 ab = b - a;
        float len = ab.Length;
        float along = len < 1e-3f ? len : Mathx.Clamp(Vector3.Dot(car - a, ab) / len, 0f, len);
        float left = distance + along;
        for (int s = segment; s < points.Count - 1; s++)
        {
            Vector3 p = points[s],
                q = points[s + 1];
            float l = (q - p).Length;
            if (left <= l)
                return l < 1e-3f ? q : p + (q - p) * (left / l);
            left -= l;
        }
        return points[^1];
    }

    /// <summary>Metres from the car to the end of its segment, and on to the end of the path.</summary>
    public float ToCorner(Vector3 car) => Finished ? 0f : (points[segment + 1] - Flat(car)).Length;

    public float ToEnd(Vector3 car)
    {
        if (Finished)
            return (points[^1] - Flat(car)).Length;
        float total = (points[segment + 1] - Flat(car)).Length;
        for (int s = segment + 1; s < points.Count - 1; s++)
            total += (points[s + 1] - points[s]).Length;
        return total;
    }

    public override string ToString() => string.Join(" ", points);

    /// <summary>The horizontal right of a heading: clockwise seen from above.</summary>
    public static Vector3 Right(Vector3 v) => new(v.Z, 0f, -v.X);

    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
