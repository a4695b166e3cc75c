using System;
using System.Collections.Generic;
using Engine.Maths;
using Game.Traffic;

namespace Content.City;

/// <summary>
/// A road map being drawn: points and mutual links in the order they were made. Turning it into road points splits
/// every link longer than the longest segment traffic allows into even pieces.
/// </summary>
public sealed class RoadMapSketch
{
    /// <summary>The longest segment a road map may hold.</summary>
    public const float MaxSegment = 50f;

    private readonly List<(Vector3 Position, int Lines, float Limit)> _points = new();
    private readonly List<List<(int To, float Spacer, int Lines)>> _links = new();
    private readonly Dictionary<(int, int), float> _limits = new();

    public int Count => _points.Count;

    /// <summary>A point with no speed limit (the largest finite float), or with one in kilometres per hour.</summary>
    public int Add(Vector3 position, int lines, float limit = float.MaxValue)
    {
        _points.Add((position, lines, limit));
        _links.Add(new List<(int, float, int)>());
        return _points.Count - 1;
    }

    public Vector3 PositionOf(int i) => _points[i].Position;

    /// <summary>Links both ways; lines and limit are those of any point put in between.</summary>
    public void Link(int a, int b, float spacer, int lines, float limit = float.MaxValue)
    {
        if (a == b)
            return;
        foreach (var l in _links[a])
        {
            if (l.To == b)
                return;
        }
        _links[a].Add((b, spacer, lines));
        _links[b].Add((a, spacer, lines));
        _limits[(Math.Min(a, b), Math.Max(a, b))] = limit;
    }

    /// <summary>Puts a new point into the link between a and b, at the point of it nearest to p.</summary>
    public int Split(Vector3 p)
    {
        int bestA = -1;
        int bestB = -1;
        float bestD = float.MaxValue;
        Vector3 at = p;
        for (int a = 0; a < _links.Count; a++)
        {
            foreach (var (b, _, _) in _links[a])
            {
                Vector3 pa = _points[a].Position;
                Vector3 ab = _points[b].Position - pa;
                float t = Mathx.Clamp(Vector3.Dot(p - pa, ab) / ab.LengthSquared, 0.05f, 0.95f);
                Vector3 q = pa + ab * t;
                float d = Vector3.Distance(q, p);
                if (d < bestD)
                {
                    bestD = d;
                    bestA = a;
                    bestB = b;
                    at = q;
                }
            }
        }
        var (_, spacer, lines) = Find(bestA, bestB);
        int mid = Add(at, _points[bestA].Lines, _points[bestA].Limit);
        Replace(bestA, bestB, mid, spacer, lines);
        Replace(bestB, bestA, mid, spacer, lines);
        _links[mid].Add((bestA, spacer, lines));
        _links[mid].Add((bestB, spacer, lines));
        float limit = _limits[(Math.Min(bestA, bestB), Math.Max(bestA, bestB))];
        _limits[(bestA, mid)] = limit;
        _limits[(bestB, mid)] = limit;
        return mid;
    }

    private (int, float, int) Find(int a, int b) => _links[a].Find(l => l.To == b);

    private void Replace(int a, int oldTo, int newTo, float spacer, int lines)
    {
        int i = _links[a].FindIndex(l => l.To == oldTo);
        _links[a][i] = (newTo, spacer, lines);
    }

    public RoadPoint[] ToRoadPoints()
    {
        var points = new List<RoadPoint>();
        foreach (var (pos, lines, limit) in _points)
            points.Add(
                new RoadPoint
                {
                    Point = pos,
                    LineCount = lines,
                    SpeedLimit = limit,
                }
            );
        var built = new List<RoadLink>[_points.Count];
        for (int i = 0; i < built.Length; i++)
            built[i] = new List<RoadLink>();
        for (int a = 0; a < _links.Count; a++)
        {
            foreach (var (b, spacer, lines) in _links[a])
            {
                if (b < a)
                    continue;
                Chain(points, built, a, b, spacer, lines);
            }
        }
        // Links keep the order in which each end met them; a chain fills its two end slots as it goes.
        for (int i = 0; i < built.Length; i++)
            points[i].RoadLinks = built[i].ToArray();
        return points.ToArray();
    }

    private void Chain(List<RoadPoint> points, List<RoadLink>[] built, int a, int b, float spacer, int lines)
    {
        RoadPoint pa = points[a];
        RoadPoint pb = points[b];
        float dist = Vector3.Distance(pa.Point, pb.Point);
        int n = dist > MaxSegment ? (int)(dist / MaxSegment) : 0;
        Vector3 step = (pb.Point - pa.Point) / (n + 1);
        var inserted = new List<RoadPoint>();
        for (int j = 1; j <= n; j++)
        {
            var p = new RoadPoint
            {
                Point = pa.Point + step * j,
                LineCount = lines,
                SpeedLimit = _limits[(a, b)],
            };
            inserted.Add(p);
            points.Add(p);
        }
        RoadPoint first = inserted.Count > 0 ? inserted[0] : pb;
        RoadPoint last = inserted.Count > 0 ? inserted[^1] : pa;
        InsertInOrder(built[a], _links[a], b, new RoadLink { Link = first, SpacerLineWidth = spacer });
        InsertInOrder(built[b], _links[b], a, new RoadLink { Link = last, SpacerLineWidth = spacer });
        for (int j = 0; j < inserted.Count; j++)
        {
            RoadPoint back = j == 0 ? pa : inserted[j - 1];
            RoadPoint fwd = j == inserted.Count - 1 ? pb : inserted[j + 1];
            inserted[j].RoadLinks = new[]
            {
                new RoadLink { Link = back, SpacerLineWidth = spacer },
                new RoadLink { Link = fwd, SpacerLineWidth = spacer },
            };
        }
    }

    /// <summary>Puts a point's link where its sketch link stood, whatever order the chains were made in.</summary>
    private static void InsertInOrder(List<RoadLink> built, List<(int To, float, int)> order, int to, RoadLink link)
    {
        int slot = 0;
        while (order[slot].To != to)
            slot++;
        while (built.Count <= slot)
            built.Add(null!);
        built[slot] = link;
    }
}
