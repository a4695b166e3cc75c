/*
 * Answers ray, sweep and overlap questions against the colliders of the world. A query checks its
 * input, then Begin flushes pending poses and stores the filter in fields that Accepts reads.
 * Casts for the nearest hit leave the search to the dynamic tree through prepared filter
 * delegates, so InitQueries has to run before them. Queries for many results gather candidates by
 * ray or box, test each shape exactly and use a stamp on the collider to list it once. Filter
 * fields, candidate list and stamp are shared by the world's queries, so only one may run at a
 * time.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

// Casts and overlaps. Each query first applies pending pose writes. Results go into lists the caller owns, so a
// query made while handling another query's results never disturbs them.
public sealed partial class PhysicsWorld
{
    /// <summary>Everything but the layer that casts ignore.</summary>
    public const int DefaultMask = ~(1 << 2);

    /// <summary>The longest sweep a query computes; longer ones are cut to it.</summary>
    public const float MaxSweep = 100000f;

    /// <summary>
    /// Scratch list, cleared and refilled by each query that gathers candidates; nothing in it
    /// outlives the query.
    /// </summary>
    private readonly List<IDynamicTreeProxy> _candidates = new();
    /// <summary>
    /// The delegates are made once by InitQueries and read the filter from the fields below, so a
    /// cast need not allocate a new closure.
    /// </summary>
    private DynamicTree.RayCastFilterPre _rayPre = null!;
    private DynamicTree.RayCastFilterPost _rayPost = null!;
    private DynamicTree.SweepCastFilterPre _sweepPre = null!;
    private DynamicTree.SweepCastFilterPost _sweepPost = null!;
    private int _qMask;
    private bool _qTriggers;
    private Body? _qIgnore;
    /// <summary>
    /// Set only by CastCapsule and not touched by Begin, so CastCapsule has to clear it itself.
    /// </summary>
    private Collider? _qIgnoreCollider;
    /// <summary>
    /// Raised by each query that lists many colliders. A collider whose QueryStamp equals the
    /// query's value is already in its results, which avoids a search or a set.
    /// </summary>
    private int _queryStamp;

    private void InitQueries()
    {
        _rayPre = proxy => proxy is IColliderShape s && Accepts(s.Owner);
        // Drops a hit with distance 0 and no normal, which is how a ray that starts inside a shape
        // shows up. A hit at distance 0 with a normal is kept.
        _rayPost = static (DynamicTree.RayCastResult r) => r.Lambda > 0f || r.Normal.LengthSquared() > 0f;
        _sweepPre = proxy => proxy is IColliderShape s && Accepts(s.Owner);
        // A sweep that already overlaps at its start reports 0 and is passed over, so the search
        // goes on to colliders further along.
        _sweepPost = static (DynamicTree.SweepCastResult r) => r.Lambda > 0f;
    }

    // A switched-off trigger may wait in the broad phase: only colliders that are on are seen.
    private bool Accepts(Collider c) =>
        c.World == this
        && (_qMask & (1 << c.SceneObject.Layer)) != 0
        && (_qTriggers || !c.IsTrigger)
        && (_qIgnore == null || c.Owner != _qIgnore)
        && c != _qIgnoreCollider;

    /// <summary>
    /// Has to come before any read of the tree or of a host pose: it applies pending pose writes
    /// and sets the filter that Accepts uses.
    /// </summary>
    private void Begin(int mask, bool triggers, Body? ignore)
    {
        Flush();
        _qMask = mask;
        _qTriggers = triggers;
        _qIgnore = ignore;
    }

    /// <summary>The nearest hit along a ray; a collider the ray starts inside is passed through.</summary>
    public bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = DefaultMask,
        bool triggers = true,
        Body? ignore = null
    )
    {
        hit = default;
        if (!ValidRay(origin, direction, maxDistance))
            return false;
        Begin(mask, triggers, ignore);
        // With a unit direction, lambda is the distance itself.
        JVector d = direction.Normalized.ToJ();
        // An infinite reach takes the overload without a distance limit, so infinity never enters
        // its arithmetic.
        bool found = float.IsPositiveInfinity(maxDistance)
            ? J.DynamicTree.RayCast(
                origin.ToJ(),
                d,
                _rayPre,
                _rayPost,
                out IDynamicTreeProxy? proxy,
                out JVector n,
                out float lambda
            )
            : J.DynamicTree.RayCast(origin.ToJ(), d, maxDistance, _rayPre, _rayPost, out proxy, out n, out lambda);
        _qIgnore = null;
        if (!found || proxy is not IColliderShape s)
            return false;
        hit = new RayHit
        {
            Point = origin + direction.Normalized * lambda,
            Normal = n.ToE(),
            Distance = lambda,
            Collider = s.Owner,
        };
        return true;
    }

    /// <summary>Every collider along a ray, nearest first, one hit each; returns how many were added.</summary>
    public int CastRayAll(
        Vector3 origin,
        Vector3 direction,
        List<RayHit> results,
        float maxDistance = float.PositiveInfinity,
        int mask = DefaultMask,
        bool triggers = true
    )
    {
        // Nothing is added on bad input, and the caller's list is left as it was.
        if (!ValidRay(origin, direction, maxDistance))
            return 0;
        Begin(mask, triggers, null);
        int stamp = ++_queryStamp;
        JVector o = origin.ToJ(),
            d = direction.Normalized.ToJ();
        _candidates.Clear();
        var sink = new ProxySink(_candidates);
        // This search knows no maximum distance, so hits beyond it are dropped below, after the
        // exact test.
        J.DynamicTree.Query(ref sink, o, d);
        int start = results.Count;
        for (int i = 0; i < _candidates.Count; i++)
        {
            if (
                _candidates[i] is not RigidBodyShape shape
                || shape is not IColliderShape { Owner: var c }
                || !Accepts(c)
            )
                continue;
            if (!shape.RayCast(o, d, out JVector n, out float lambda) || lambda > maxDistance)
                continue;
            // The same rule as _rayPost: a shape the ray starts inside does not count.
            if (lambda <= 0f && n.LengthSquared() == 0f)
                continue;
            var hit = new RayHit
            {
                Point = (o + d * lambda).ToE(),
                Normal = n.ToE(),
                Distance = lambda,
                Collider = c,
            };
            Collect(results, start, hit, c, stamp);
        }
        // Only the entries from start on are sorted and counted, so hits the caller already had in
        // the list keep their place.
        Sort(results, start);
        return results.Count - start;
    }

    /// <summary>The nearest hit on the segment between two points.</summary>
    public bool CastLine(Vector3 from, Vector3 to, out RayHit hit, int mask = DefaultMask, bool triggers = true)
    {
        Vector3 d = to - from;
        float length = d.Length;
        // Points this close give no usable direction, and dividing by the length would blow up.
        if (length < 1e-7f)
        {
            hit = default;
            return false;
        }
        return CastRay(from, d / length, out hit, length, mask, triggers);
    }

    /// <summary>The first collider a moving ball meets; colliders it starts in are passed through.</summary>
    public bool CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = DefaultMask,
        bool triggers = true,
        Body? ignore = null
    )
    {
        hit = default;
        if (!ValidRay(origin, direction, maxDistance) || !float.IsFinite(radius))
            return false;
        Begin(mask, triggers, ignore);
        JVector o = origin.ToJ(),
            d = direction.Normalized.ToJ();
        // The radius goes through the same clamp as collider sizes before it reaches the sweep.
        float r = Collider.Clamp(radius);
        bool found = J.DynamicTree.SweepCastSphere(
            r,
            o,
            d,
            MathF.Min(maxDistance, MaxSweep),
            _sweepPre,
            _sweepPost,
            out IDynamicTreeProxy? proxy,
            out _,
            out JVector pointB,
            out JVector normal,
            out float lambda
        );
        _qIgnore = null;
        return SweepHit(found, proxy, pointB, normal, lambda, out hit);
    }

    /// <summary>The first collider a moving capsule (between two cap centres) meets.</summary>
    public bool CastCapsule(
        Vector3 point0,
        Vector3 point1,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = DefaultMask,
        bool triggers = true,
        Collider? ignore = null
    )
    {
        hit = default;
        if (!point0.IsFinite || !point1.IsFinite || !float.IsFinite(radius))
            return false;
        // Only point0 is checked as the origin, which is enough because point1 was found finite
        // above.
        if (!ValidRay(point0, direction, maxDistance))
            return false;
        Begin(mask, triggers, null);
        _qIgnoreCollider = ignore;
        Vector3 axis = point1 - point0;
        // Half the distance between the cap centres, without the radius. Points at heights 0 and 2
        // give half 1, a middle at height 1 and no rotation.
        float half = axis.Length * 0.5f;
        // The capsule's own axis is up, so it is turned from up to the axis. When the centres
        // coincide there is no axis; it is then a ball and needs no rotation.
        Quaternion q = half > 1e-6f ? Quaternion.FromToRotation(Vector3.Up, axis / (half * 2f)) : Quaternion.Identity;
        JQuaternion jq = q.ToJ();
        JVector mid = ((point0 + point1) * 0.5f).ToJ(),
            d = direction.Normalized.ToJ();
        bool found = J.DynamicTree.SweepCastCapsule(
            Collider.Clamp(radius),
            half,
            jq,
            mid,
            d,
            MathF.Min(maxDistance, MaxSweep),
            _sweepPre,
            _sweepPost,
            out IDynamicTreeProxy? proxy,
            out _,
            out JVector pointB,
            out JVector normal,
            out float lambda
        );
        // Accepts compares with this field in every query, so leaving it set would hide the
        // collider from later ones.
        _qIgnoreCollider = null;
        return SweepHit(found, proxy, pointB, normal, lambda, out hit);
    }

    /// <summary>A sweep's result as a hit whose normal faces the caster.</summary>
    private static bool SweepHit(
        bool found,
        IDynamicTreeProxy? proxy,
        JVector pointB,
        JVector normal,
        float lambda,
        out RayHit hit
    )
    {
        hit = default;
        if (!found || proxy is not IColliderShape s)
            return false;
        // The point lies on the collider that was hit. The sweep's normal points along the motion,
        // into that collider, and is turned to face back.
        hit = new RayHit
        {
            Point = pointB.ToE(),
            Normal = (-normal).ToE(),
            Distance = lambda,
            Collider = s.Owner,
        };
        return true;
    }

    /// <summary>Every collider a moving ball meets, nearest first.</summary>
    public int CastSphereAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        List<RayHit> results,
        float maxDistance = float.PositiveInfinity,
        int mask = DefaultMask,
        bool triggers = true
    )
    {
        if (!ValidRay(origin, direction, maxDistance) || !float.IsFinite(radius))
            return 0;
        Begin(mask, triggers, null);
        int stamp = ++_queryStamp;
        float r = Collider.Clamp(radius);
        // The default reach is infinite; cutting it to MaxSweep keeps the end point and the box
        // finite.
        float length = MathF.Min(maxDistance, MaxSweep);
        Vector3 dir = direction.Normalized;
        Vector3 end = origin + dir * length;
        // Holds the ball at its start, at its end and all the way between. A long slanted sweep
        // makes a large box, so many candidates may fail the exact test.
        var box = new JBoundingBox(
            (Vector3.Min(origin, end) - Vector3.One * r).ToJ(),
            (Vector3.Max(origin, end) + Vector3.One * r).ToJ()
        );
        _candidates.Clear();
        var sink = new ProxySink(_candidates);
        J.DynamicTree.Query(ref sink, box);
        var sphere = SupportPrimitives.CreateSphere(r);
        // The sweep vector spans the full length, so the time t found below is a fraction of it.
        JVector o = origin.ToJ(),
            sweep = (dir * length).ToJ();
        int start = results.Count;
        for (int i = 0; i < _candidates.Count; i++)
        {
            if (
                _candidates[i] is not RigidBodyShape shape
                || shape is not IColliderShape { Owner: var c }
                || !Accepts(c)
            )
                continue;
            if (!shape.Sweep(sphere, JQuaternion.Identity, o, sweep, out _, out JVector pb, out JVector n, out float t))
                continue;
            // 0 or less means the ball started in the shape, more than 1 means it is met only past
            // the end.
            if (t <= 0f || t > 1f)
                continue;
            var hit = new RayHit
            {
                Point = pb.ToE(),
                Normal = (-n).ToE(),
                Distance = t * length,
                Collider = c,
            };
            Collect(results, start, hit, c, stamp);
        }
        Sort(results, start);
        return results.Count - start;
    }

    /// <summary>
    /// Adds the colliders touching a ball, in no particular order, and returns how many were added;
    /// non-finite input adds none.
    /// </summary>
    public int OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> results,
        int mask = DefaultMask,
        bool triggers = true
    )
    {
        if (!center.IsFinite || !float.IsFinite(radius))
            return 0;
        float r = Collider.Clamp(radius);
        var shape = SupportPrimitives.CreateSphere(r);
        return Overlap(shape, JQuaternion.Identity, center.ToJ(), Vector3.One * r, results, mask, triggers);
    }

    /// <summary>
    /// Adds the colliders touching a turned box. Negative half extents count as positive, and each
    /// is raised to at least Collider.MinSize so the shape is never flat.
    /// </summary>
    public int OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        List<Collider> results,
        int mask = DefaultMask,
        bool triggers = true
    )
    {
        if (!center.IsFinite || !halfExtents.IsFinite || !rotation.IsFinite)
            return 0;
        Vector3 h = Vector3.Max(Vector3.Abs(halfExtents), Vector3.One * Collider.MinSize);
        var shape = SupportPrimitives.CreateBox(h.ToJ());
        // The half diagonal is the furthest a corner can be from the centre, so the search box
        // holds the box at any rotation. Half extents 1, 2, 2 give Sqrt(1 + 4 + 4) = 3.
        float reach = h.Length;
        return Overlap(shape, rotation.Normalized.ToJ(), center.ToJ(), Vector3.One * reach, results, mask, triggers);
    }

    /// <summary>Colliders touching the capsule between two cap centres.</summary>
    public int OverlapCapsule(
        Vector3 point0,
        Vector3 point1,
        float radius,
        List<Collider> results,
        int mask = DefaultMask,
        bool triggers = true
    )
    {
        if (!point0.IsFinite || !point1.IsFinite || !float.IsFinite(radius))
            return 0;
        float r = Collider.Clamp(radius);
        Vector3 axis = point1 - point0;
        float half = axis.Length * 0.5f;
        Quaternion q = half > 1e-6f ? Quaternion.FromToRotation(Vector3.Up, axis / (half * 2f)) : Quaternion.Identity;
        var shape = SupportPrimitives.CreateCapsule(r, half);
        Vector3 mid = (point0 + point1) * 0.5f;
        // No point of the capsule is further than half + r from its middle, whatever its
        // direction.
        return Overlap(shape, q.ToJ(), mid.ToJ(), Vector3.One * (half + r), results, mask, triggers);
    }

    /// <summary>
    /// Shared end of the three overlap queries. The reach must cover the placed shape on each axis,
    /// since colliders outside that box are never tested.
    /// </summary>
    private int Overlap<T>(
        T shape,
        JQuaternion q,
        JVector p,
        Vector3 reach,
        List<Collider> results,
        int mask,
        bool triggers
    )
        where T : struct, ISupportMappable
    {
        Begin(mask, triggers, null);
        int stamp = ++_queryStamp;
        Vector3 c = p.ToE();
        var box = new JBoundingBox((c - reach).ToJ(), (c + reach).ToJ());
        _candidates.Clear();
        var sink = new ProxySink(_candidates);
        J.DynamicTree.Query(ref sink, box);
        int start = results.Count;
        for (int i = 0; i < _candidates.Count; i++)
        {
            if (_candidates[i] is not RigidBodyShape s || s is not IColliderShape { Owner: var col } || !Accepts(col))
                continue;
            // One touching shape is enough to list a collider, so its other shapes skip the exact
            // test. Hits on casts differ, as there the nearer shape has to win.
            if (col.QueryStamp == stamp || col.Host == null)
                continue;
            JQuaternion hq = col.Host.Orientation;
            JVector hp = col.Host.Position;
            if (!NarrowPhase.Overlap(shape, s, q, hq, p, hp))
                continue;
            col.QueryStamp = stamp;
            results.Add(col);
        }
        return results.Count - start;
    }

    /// <summary>
    /// Box of one collider in the world, worked out from its host's pose at the time of the call.
    /// Without a host it is an empty box at the transform's position.
    /// </summary>
    internal Bounds BoundsOf(Collider c)
    {
        if (c.Host == null)
            return new Bounds(c.Transform.Position, Vector3.Zero);
        if (c is MeshCollider mesh)
            return mesh.WorldBounds(c.Host);
        RigidBodyShape shape = (RigidBodyShape?)c.Wrapped ?? c.Inner!;
        shape.CalculateBoundingBox(c.Host.Orientation, c.Host.Position, out JBoundingBox box);
        return Bounds.FromMinMax(box.Min.ToE(), box.Max.ToE());
    }

    /// <summary>
    /// Point of the collider nearest to the given one. The given point itself comes back when the
    /// collider has no host or when the point lies in the shape.
    /// </summary>
    internal Vector3 ClosestPointOf(Collider c, Vector3 point)
    {
        if (c.Host == null)
            return point;
        var probe = SupportPrimitives.CreatePoint();
        JVector p = point.ToJ();
        JQuaternion hq = c.Host.Orientation;
        JVector hp = c.Host.Position;
        // A mesh is made of many triangle shapes, so each is measured and the nearest kept; the
        // cost grows with the triangle count. A mesh without triangles returns the point
        // unchanged.
        if (c is MeshCollider mesh)
        {
            Vector3 best = point;
            float bestD = float.MaxValue;
            for (int i = 0; i < mesh.Triangles.Count; i++)
            {
                // No distance means the probe overlaps this triangle, and nothing can be nearer
                // than that.
                if (
                    !NarrowPhase.Distance(
                        probe,
                        mesh.Triangles[i],
                        JQuaternion.Identity,
                        hq,
                        p,
                        hp,
                        out _,
                        out JVector pb,
                        out _,
                        out float d
                    )
                )
                    return point;
                if (d < bestD)
                {
                    bestD = d;
                    best = pb.ToE();
                }
            }
            return best;
        }
        RigidBodyShape shape = (RigidBodyShape?)c.Wrapped ?? c.Inner!;
        if (!NarrowPhase.Distance(probe, shape, JQuaternion.Identity, hq, p, hp, out _, out JVector b, out _, out _))
            return point;
        return b.ToE();
    }

    /// <summary>
    /// Refuses what would spoil the tree's arithmetic. The squared limit of 1e-12 means directions
    /// shorter than 1e-6 cannot be normalised reliably; an infinite distance passes, while zero,
    /// negative or NaN does not.
    /// </summary>
    private static bool ValidRay(Vector3 origin, Vector3 direction, float maxDistance)
    {
        if (!origin.IsFinite || !direction.IsFinite || float.IsNaN(maxDistance) || direction.LengthSquared < 1e-12f)
            return false;
        return maxDistance > 0f;
    }

    /// <summary>Adds a hit, or keeps only the nearer of two hits on the same collider (compound shapes).</summary>
    private static void Collect(List<RayHit> results, int start, RayHit hit, Collider c, int stamp)
    {
        // The stamp says this query has already added the collider, so the list is searched only
        // in that case.
        if (c.QueryStamp == stamp)
        {
            KeepNearer(results, start, hit);
            return;
        }
        c.QueryStamp = stamp;
        results.Add(hit);
    }

    /// <summary>
    /// Searches from start, since the caller's older entries may hold the same collider. A hit at 3
    /// replaces one at 5, and a hit at 7 changes nothing.
    /// </summary>
    private static void KeepNearer(List<RayHit> results, int start, RayHit hit)
    {
        for (int i = start; i < results.Count; i++)
        {
            if (results[i].Collider == hit.Collider)
            {
                if (hit.Distance < results[i].Distance)
                    results[i] = hit;
                return;
            }
        }
    }

    private static void Sort(List<RayHit> results, int start)
    {
        // Insertion sort: hit lists are short, and a comparison sort would allocate on some paths.
        for (int i = start + 1; i < results.Count; i++)
        {
            RayHit h = results[i];
            int j = i - 1;
            // Moves only strictly farther hits, so equal distances keep their order, and stops at
            // start. Distances 4, 2, 3 become 2, 4, 3 and then 2, 3, 4.
            while (j >= start && results[j].Distance > h.Distance)
            {
                results[j + 1] = results[j];
                j--;
            }
            results[j + 1] = h;
        }
    }
}
