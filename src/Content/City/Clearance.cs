using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// Where a new prop may stand: off the carriageways and out of every junction, clear of the walking lines,
/// crossings, approaches to places, buildings, walls and the props already placed.
/// </summary>
internal sealed class Clearance
{
    /// <summary>Walking lines lie this far either side of a pavement's middle, plus a walker's shoulders.</summary>
    public const float WalkBand = 0.65f + 0.45f;

    private readonly CityPlan _plan;
    private readonly List<(Vector2 A, Vector2 B, float Half)> _lines = new();
    private readonly List<(Vector2 P, float R)> _taken = new();

    public Clearance(CityPlan plan) => _plan = plan;

    /// <summary>Keeps a strip of half-width half around a line free.</summary>
    public void KeepClear(Vector2 a, Vector2 b, float half) => _lines.Add((a, b, half));

    public void Take(Vector2 p, float r) => _taken.Add((p, r));

    public bool Free(Vector2 p, float r)
    {
        foreach (RoadSegment s in _plan.Roads.Segments)
        {
            if (PlanGeometry.DistanceToSegment(p, s.A.Position, s.B.Position) < s.Profile.HalfCarriageway + r + 0.2f)
                return false;
        }
        foreach (JunctionArea j in _plan.Junctions.Values)
        {
            if ((p - j.Node.Position).Length < 40f && PlanGeometry.SegmentToPolygon(p, p, j.Outline) < r + 0.5f)
                return false;
        }
        foreach (var (a, b, half) in _lines)
        {
            if (PlanGeometry.DistanceToSegment(p, a, b) < half + r)
                return false;
        }
        foreach (var (q, rq) in _taken)
        {
            if ((p - q).Length < r + rq + 0.4f)
                return false;
        }
        foreach (Building bld in _plan.Buildings)
        {
            Rect f = bld.Footprint;
            float dx = MathF.Max(MathF.Max(f.X - p.X, p.X - f.XMax), 0f);
            float dz = MathF.Max(MathF.Max(f.Y - p.Y, p.Y - f.YMax), 0f);
            if (dx * dx + dz * dz < (r + 0.3f) * (r + 0.3f))
                return false;
        }
        foreach (Ledge l in _plan.Ledges)
        {
            if (PlanGeometry.DistanceToSegment(p, l.From, l.To) < r + l.Thickness * 0.5f + 0.2f)
                return false;
        }
        foreach (Fence f in _plan.Fences)
        {
            if (PlanGeometry.DistanceToSegment(p, f.From, f.To) < r + 0.4f)
                return false;
        }
        return true;
    }

    /// <summary>Places a prop when its spot is free; returns whether it did.</summary>
    public bool TryPlace(PropKind kind, Vector2 p, float facing, float r, float height = CityHeights.Kerb)
    {
        if (!Free(p, r))
            return false;
        Take(p, r);
        _plan.Props.Add(new Prop(kind, new Vector3(p.X, height, p.Y), facing, r));
        return true;
    }
}
