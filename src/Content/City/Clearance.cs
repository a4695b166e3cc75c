using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// Where a new prop may stand: off the carriageways and out of every junction, clear of the walking lines,
/// crossings, approaches to places, buildings, walls and the props already placed. Shapes are filed by cell so a
/// question looks only at what is near.
/// </summary>
internal sealed class Clearance
{
    /// <summary>Walking lines lie this far either side of a pavement's middle, plus a walker's shoulders.</summary>
    public const float WalkBand = 0.65f + 0.45f;

    private const float Cell = 16f;

    /// <summary>The widest prop asked about, so filing a shape by its bounds plus this finds every neighbour.</summary>
    private const float Reach = 3f;

    private readonly CityPlan _plan;
    private readonly Dictionary<(int, int), List<Func<Vector2, float, bool>>> _cells = new();

    public Clearance(CityPlan plan)
    {
        _plan = plan;
        foreach (RoadSegment s in plan.Roads.Segments)
            KeepClear(s.A.Position, s.B.Position, s.Profile.HalfCarriageway + 0.2f);
        foreach (JunctionArea j in plan.Junctions.Values)
        {
            List<Vector2> outline = j.Outline;
            File(Bounds(outline), (p, r) => PlanGeometry.SegmentToPolygon(p, p, outline) < r + 0.5f);
        }
        foreach (Building b in plan.Buildings)
        {
            Rect f = b.Footprint;
            File(f, (p, r) => Outside(f, p) < r + 0.3f);
        }
        foreach (Ledge l in plan.Ledges)
            KeepClear(l.From, l.To, l.Thickness * 0.5f + 0.2f);
        foreach (Fence f in plan.Fences)
            KeepClear(f.From, f.To, 0.4f);
        foreach (Terrace t in plan.Terraces)
        {
            Vector2[] ground = t.Footprint();
            File(Bounds(ground), (p, r) => PlanGeometry.SegmentToPolygon(p, p, ground) < r + 0.3f);
        }
        foreach (Prop p in plan.Props)
            Take(p.Position.XZ, p.Radius);
    }

    /// <summary>Keeps a strip of half-width half around a line free.</summary>
    public void KeepClear(Vector2 a, Vector2 b, float half)
    {
        var bounds = Rect.FromMinMax(Vector2.Min(a, b) - Vector2.One * half, Vector2.Max(a, b) + Vector2.One * half);
        File(bounds, (p, r) => PlanGeometry.DistanceToSegment(p, a, b) < half + r);
    }

    public void Take(Vector2 p, float r)
    {
        var bounds = new Rect(p.X - r, p.Y - r, 2f * r, 2f * r);
        File(bounds, (q, rq) => (q - p).Length < r + rq + 0.4f);
    }

    public bool Free(Vector2 p, float r)
    {
        if (!_cells.TryGetValue(Key(p), out var list))
            return true;
        foreach (var blocked in list)
        {
            if (blocked(p, r))
                return false;
        }
        return true;
    }

    /// <summary>Places a prop when its spot is free; returns whether it did.</summary>
    public bool TryPlace(PropKind kind, Vector2 p, float facing, float r, string? label = null)
    {
        if (!Free(p, r))
            return false;
        Take(p, r);
        _plan.Props.Add(new Prop(kind, new Vector3(p.X, CityHeights.Kerb, p.Y), facing, r) { Label = label });
        return true;
    }

    private void File(Rect bounds, Func<Vector2, float, bool> blocked)
    {
        int x0 = (int)MathF.Floor((bounds.X - Reach) / Cell);
        int x1 = (int)MathF.Floor((bounds.XMax + Reach) / Cell);
        int z0 = (int)MathF.Floor((bounds.Y - Reach) / Cell);
        int z1 = (int)MathF.Floor((bounds.YMax + Reach) / Cell);
        for (int x = x0; x <= x1; x++)
        {
            for (int z = z0; z <= z1; z++)
            {
                if (!_cells.TryGetValue((x, z), out var list))
                    _cells[(x, z)] = list = new List<Func<Vector2, float, bool>>();
                list.Add(blocked);
            }
        }
    }

    private static (int, int) Key(Vector2 p) => ((int)MathF.Floor(p.X / Cell), (int)MathF.Floor(p.Y / Cell));

    private static float Outside(Rect f, Vector2 p)
    {
        float dx = MathF.Max(MathF.Max(f.X - p.X, p.X - f.XMax), 0f);
        float dz = MathF.Max(MathF.Max(f.Y - p.Y, p.Y - f.YMax), 0f);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    private static Rect Bounds(IReadOnlyList<Vector2> pts)
    {
        Vector2 min = pts[0];
        Vector2 max = pts[0];
        foreach (Vector2 p in pts)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.FromMinMax(min, max);
    }
}
