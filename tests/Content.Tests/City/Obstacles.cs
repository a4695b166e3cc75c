/*
 * Answers two questions about the plan for the tests: whether a straight line keeps a margin from
 * everything solid, and whether a walker can stand at a point. Hit goes through one kind of thing
 * after another and returns a description of the first it finds too near, so the order decides
 * which is named. Blocks gives only yes or no, and leaves it to the caller to narrow down the
 * buildings and props, since it is asked for very many points.
 */
using System;
using System.Collections.Generic;
using Content.City;
using Engine.Maths;

namespace Content.Tests.City;

/// <summary>Everything in the plan that stands in the way, and how near a line comes to any of it.</summary>
public sealed class Obstacles
{
    private readonly CityPlan _plan;

    public Obstacles(CityPlan plan) => _plan = plan;

    /// <summary>The first thing a line comes nearer than margin to, or null when it keeps clear of all.</summary>
    public string? Hit(Vector2 a, Vector2 b, float margin, bool kerbs)
    {
        Vector2 mid = (a + b) * 0.5f;
        // A cheap first sieve: half the line, the margin and 60 units for the thing's own size. A
        // line of 40 with a margin of 1.05 gives 81.05. It holds as long as no footprint reaches
        // more than 60 units from its centre.
        float reach = (b - a).Length * 0.5f + margin + 60f;
        foreach (Building bld in _plan.Buildings)
        {
            if (Far(bld.Footprint.Center, mid, reach))
                continue;
            if (PlanGeometry.SegmentToPolygon(a, b, PlanGeometry.Corners(bld.Footprint)) < margin)
                return $"{bld.Style} at {bld.Footprint}";
        }
        foreach (Prop p in _plan.Props)
        {
            if (
                !Far(p.Position.XZ, mid, reach)
                && PlanGeometry.DistanceToSegment(p.Position.XZ, a, b) < margin + p.Radius
            )
                return $"{p.Kind} at {p.Position}";
        }
        foreach (Ledge l in _plan.Ledges)
        {
            // Ledges are stored as a middle line, so half the thickness is added; fences below
            // count as having none.
            if (PlanGeometry.SegmentDistance(a, b, l.From, l.To) < margin + l.Thickness * 0.5f)
                return $"ledge at {l.From}";
        }
        foreach (Fence f in _plan.Fences)
        {
            if (PlanGeometry.SegmentDistance(a, b, f.From, f.To) < margin)
                return $"fence at {f.From}";
        }
        foreach (Terrace t in _plan.Terraces)
        {
            if (PlanGeometry.SegmentToPolygon(a, b, t.Footprint()) < margin)
                return $"stand at {t.From}";
        }
        foreach (Ramp r in _plan.Ramps)
        {
            // A ramp is treated as the line from its foot to its top, widened by half its width.
            Vector2 top = r.Foot + PlanGeometry.FromYaw(r.Facing) * r.Length;
            if (PlanGeometry.SegmentDistance(a, b, r.Foot, top) < margin + r.Width * 0.5f)
                return $"ramp at {r.Foot}";
        }
        if (!kerbs)
            return null;
        foreach (Block blk in _plan.Blocks)
        {
            if (blk.IsShore)
            {
                // A shore block is measured edge by edge, so a line inside its outline but away
                // from the edges counts as clear. The remainder joins the last corner to the
                // first.
                for (int i = 0; i < blk.Kerb.Count; i++)
                {
                    Vector2 p = blk.Kerb[i];
                    Vector2 q = blk.Kerb[(i + 1) % blk.Kerb.Count];
                    if (PlanGeometry.SegmentDistance(a, b, p, q) < margin)
                        return $"shore kerb at {p}";
                }
            }
            else if (!Far(blk.Centre, mid, reach + 60f) && PlanGeometry.SegmentToPolygon(a, b, blk.Kerb) < margin)
                return $"kerb of block {blk.Id} at {blk.Centre}";
        }
        return null;
    }

    /// <summary>
    /// Compares each axis by itself, which makes a square around the middle and never drops
    /// something that a circle of the same reach would keep.
    /// </summary>
    private static bool Far(Vector2 p, Vector2 mid, float reach) =>
        MathF.Abs(p.X - mid.X) > reach || MathF.Abs(p.Y - mid.Y) > reach;

    /// <summary>Whether a walker of the given radius can stand at a point.</summary>
    public bool Blocks(Vector2 p, float radius, List<Building> near, List<Prop> props)
    {
        foreach (Building b in near)
        {
            // The footprint is grown by the radius on all sides with square corners, so a point
            // diagonally off a corner is blocked a little sooner than its true distance asks.
            Rect f = b.Footprint;
            if (p.X > f.X - radius && p.X < f.XMax + radius && p.Y > f.Y - radius && p.Y < f.YMax + radius)
                return true;
        }
        foreach (Prop q in props)
        {
            if ((q.Position.XZ - p).Length < q.Radius + radius)
                return true;
        }
        foreach (Ledge l in _plan.Ledges)
        {
            if (PlanGeometry.DistanceToSegment(p, l.From, l.To) < radius + l.Thickness * 0.5f)
                return true;
        }
        foreach (Fence f in _plan.Fences)
        {
            if (PlanGeometry.DistanceToSegment(p, f.From, f.To) < radius)
                return true;
        }
        foreach (Terrace t in _plan.Terraces)
        {
            // Giving the same point twice turns the line measure into a point measure.
            if (PlanGeometry.SegmentToPolygon(p, p, t.Footprint()) < radius)
                return true;
        }
        foreach (WaterBody w in _plan.Ponds)
        {
            if (PlanGeometry.Contains(w.Outline, p))
                return true;
        }
        // Ground below the water level cannot be stood on; ground exactly at that level can.
        return _plan.GroundHeight(p) < CityHeights.Water;
    }
}
