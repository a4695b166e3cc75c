/*
 * Turns streets into a graph in three stages, all run by the constructor. AddUnits and Link first
 * cut the streets into two-way links between rounded positions. Walk then starts at each position
 * that IsVertex accepts and follows links to the next such position, making one segment per run.
 * Last, the arms of each node are sorted by angle. The order matters: IsVertex needs the complete
 * links, and the sort needs the complete arms.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// The streets as a graph of centre lines: nodes where streets meet, bend or end, and straight segments between
/// them. Built by laying every street onto the lattice and merging runs that carry on straight.
/// </summary>
public sealed class RoadNetwork
{
    private readonly Dictionary<(int, int), RoadNode> _byPosition = new();

    public RoadNetwork(IReadOnlyList<Street> streets)
    {
        var units = new Dictionary<(int, int), List<(int, int, Street)>>();
        foreach (Street s in streets)
        {
            // A closed street has a side more, running from its last point back to the first: four
            // points give four sides, or three when open.
            int n = s.Closed ? s.Points.Count : s.Points.Count - 1;
            for (int i = 0; i < n; i++)
                AddUnits(units, s, s.Points[i], s.Points[(i + 1) % s.Points.Count]);
        }
        var done = new HashSet<((int, int), (int, int))>();
        foreach (var (key, list) in units)
        {
            if (!IsVertex(key, list))
                continue;
            foreach (var (x, z, street) in list)
                Walk(units, done, key, (x, z), street);
        }
        foreach (RoadNode node in Nodes)
        {
            // Angles rise counter-clockwise from -π to π, so arms toward -z, +x and +z end up in
            // that order.
            node.Arms.Sort(
                (p, q) => PlanGeometry.Angle(p.DirectionFrom(node)).CompareTo(PlanGeometry.Angle(q.DirectionFrom(node)))
            );
        }
    }

    public List<RoadNode> Nodes { get; } = new();
    public List<RoadSegment> Segments { get; } = new();

    /// <summary>
    /// Rounds as Key does. Only vertices have nodes, so a spot midway along a straight run gives
    /// null.
    /// </summary>
    public RoadNode? NodeAt(Vector2 p) =>
        _byPosition.TryGetValue(((int)MathF.Round(p.X), (int)MathF.Round(p.Y)), out var n) ? n : null;

    private static void AddUnits(Dictionary<(int, int), List<(int, int, Street)>> units, Street s, Vector2 a, Vector2 b)
    {
        Vector2 d = b - a;
        bool axis = MathF.Abs(d.X) < 1e-3f || MathF.Abs(d.Y) < 1e-3f;
        // A slanted stretch stays one unit, so other streets can join it only at its ends.
        int steps = axis ? (int)MathF.Round(d.Length / CityGrid.LatticeStep) : 1;
        for (int i = 0; i < steps; i++)
        {
            var p = Key(a + d * (i / (float)steps));
            var q = Key(a + d * ((i + 1) / (float)steps));
            Link(units, p, q, s);
            Link(units, q, p, s);
        }
    }

    private static void Link(
        Dictionary<(int, int), List<(int, int, Street)>> units,
        (int, int) p,
        (int, int) q,
        Street s
    )
    {
        if (!units.TryGetValue(p, out var list))
            units[p] = list = new List<(int, int, Street)>();
        // Where two streets share a stretch, the one laid first keeps it.
        foreach (var (x, z, _) in list)
        {
            if ((x, z) == q)
                return;
        }
        list.Add((q.Item1, q.Item2, s));
    }

    private static (int, int) Key(Vector2 p) => ((int)MathF.Round(p.X), (int)MathF.Round(p.Y));

    /// <summary>A lattice point where the network does anything but carry one street straight on.</summary>
    private static bool IsVertex((int, int) key, List<(int, int, Street)> list)
    {
        if (list.Count != 2 || list[0].Item3 != list[1].Item3)
            return true;
        var a = new Vector2(list[0].Item1 - key.Item1, list[0].Item2 - key.Item2).Normalized;
        var b = new Vector2(list[1].Item1 - key.Item1, list[1].Item2 - key.Item2).Normalized;
        // Straight on, the two directions are opposite and the dot is -1; a right angle gives 0
        // and so makes a vertex.
        return Vector2.Dot(a, b) > -0.999f;
    }

    private void Walk(
        Dictionary<(int, int), List<(int, int, Street)>> units,
        HashSet<((int, int), (int, int))> done,
        (int, int) start,
        (int, int) first,
        Street street
    )
    {
        // The run may already have been walked from its far end.
        if (done.Contains((start, first)))
            return;
        var path = new List<(int, int)> { start, first };
        while (!IsVertex(path[^1], units[path[^1]]))
        {
            // A position that is no vertex has exactly two links, so the one not leading back is
            // the way on.
            var list = units[path[^1]];
            var a = (list[0].Item1, list[0].Item2);
            path.Add(a == path[^2] ? (list[1].Item1, list[1].Item2) : a);
        }
        for (int i = 1; i < path.Count; i++)
        {
            done.Add((path[i - 1], path[i]));
            done.Add((path[i], path[i - 1]));
        }
        RoadNode na = NodeFor(start);
        RoadNode nb = NodeFor(path[^1]);
        var seg = new RoadSegment(Segments.Count, na, nb, street);
        Segments.Add(seg);
        na.Arms.Add(seg);
        nb.Arms.Add(seg);
    }

    private RoadNode NodeFor((int, int) key)
    {
        if (!_byPosition.TryGetValue(key, out RoadNode? n))
        {
            n = new RoadNode(Nodes.Count, new Vector2(key.Item1, key.Item2));
            _byPosition[key] = n;
            Nodes.Add(n);
        }
        return n;
    }
}
