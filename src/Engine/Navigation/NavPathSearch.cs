/*
 * Finds a way between two regions of the surface and turns it into path corners. Plan runs Search,
 * which pops regions by cost so far plus straight distance to the goal; BuildCorridor then follows
 * the parents back from the region reached. Funnel works on that stored corridor, so it must come
 * after Plan, with the same start point and the end point Plan gave out. The state of each region
 * (stamp, cost, parent, entry) lives in the surface's tiles, so searches on one surface must not
 * overlap.
 */
using System;
using Engine.Maths;

namespace Engine.Navigation;

/// <summary>
/// Best-first search over regions, then the funnel pass that pulls the corridor of regions into a taut line.
/// Each region is entered at the point of its edge nearest the straight line on to the goal. All buffers are
/// kept and reused, so a search allocates nothing once they have grown.
/// </summary>
internal sealed class NavPathSearch
{
    private readonly NavSurface _surface;
    private readonly NavRegionHeap _open = new();
    /// <summary>
    /// Marks region state in the tiles as belonging to the current search; raising it makes the
    /// values of earlier searches stale without clearing them.
    /// </summary>
    private int _stamp;
    private int[] _corridor = new int[256];
    /// <summary>
    /// Entry i is the link leading into corridor region i, as an index into the links of the tile
    /// that holds region i - 1; entry 0 is -1.
    /// </summary>
    private int[] _corridorLinks = new int[256];
    private int _corridorLength;
    private Vector3[] _left = new Vector3[256];
    private Vector3[] _right = new Vector3[256];

    public NavPathSearch(NavSurface surface) => _surface = surface;

    /// <summary>Plans from a start region and point to a goal point (its region -1 when it is off the surface).</summary>
    public NavPathStatus Plan(int start, Vector3 from, int goal, Vector3 to, int mask, int maxNodes, out Vector3 end)
    {
        int reached = Search(start, from, goal, to, mask, maxNodes);
        NavPathStatus status;
        // A goal of -1 matches no region, so the search then settles for the nearest region it
        // found and the path is partial.
        if (reached == goal)
        {
            status = NavPathStatus.Complete;
            end = to;
        }
        else
        {
            status = NavPathStatus.Partial;
            end = _surface.Region(reached).ClosestPoint(to);
        }
        BuildCorridor(start, reached);
        return status;
    }

    private int Search(int start, Vector3 from, int goal, Vector3 to, int mask, int maxNodes)
    {
        if (++_stamp == int.MaxValue)
            ResetStamps();
        _open.Clear();
        Open(start, -1, -1, 0f, from);
        _open.Push(start, Vector3.Distance(from, to));
        int best = start;
        float bestGap = float.MaxValue,
            bestCost = 0f;
        int expanded = 0;
        while (_open.Count > 0)
        {
            _open.Pop(out int node, out float key);
            NavTile tile = _surface.TileOf(node);
            int local = node & NavTile.RegionMask;
            Vector3 entry = tile.Entry[local];
            float cost = tile.Cost[local];
            // Reopening a region leaves its old entry in the heap. With a stored cost of 5 and 6
            // left to the goal, an entry pushed with key 12 exceeds 11.001 and is dropped; the
            // margin absorbs rounding.
            if (key > cost + Vector3.Distance(entry, to) + 1e-3f)
                continue; // superseded by a cheaper way in
            // Tested on popping, not on pushing, so a cheaper way into the goal can still replace
            // the first one found.
            if (node == goal)
                return goal;
            ref readonly NavRegion region = ref _surface.Region(node);
            float gap = Vector3.DistanceSquared(region.ClosestPoint(to), to);
            // Gaps (squared distances) within the tolerance count as equal, and the cheaper region
            // then wins.
            if (gap < bestGap - 1e-6f || (gap <= bestGap + 1e-6f && cost < bestCost))
            {
                best = node;
                bestGap = gap;
                bestCost = cost;
            }
            if (++expanded > maxNodes)
                break;
            float areaCost = NavAreas.CostOf(region.Area);
            for (int i = region.FirstLink, end = i + region.LinkCount; i < end; i++)
            {
                ref readonly NavLink link = ref tile.Links[i];
                int target = link.Target;
                if (!NavAreas.Admits(mask, _surface.Region(target).Area))
                    continue;
                Vector3 next = EntryPoint(link, entry, to);
                // The stretch crosses the current region, so that region's area sets its price,
                // not the target's.
                float total = cost + Vector3.Distance(entry, next) * areaCost;
                NavTile targetTile = _surface.TileOf(target);
                int targetLocal = target & NavTile.RegionMask;
                if (targetTile.Stamp[targetLocal] == _stamp && targetTile.Cost[targetLocal] <= total)
                    continue;
                Open(target, node, i, total, next);
                _open.Push(target, total + Vector3.Distance(next, to));
            }
        }
        return best;
    }

    private void Open(int node, int parent, int link, float cost, Vector3 entry)
    {
        NavTile tile = _surface.TileOf(node);
        int local = node & NavTile.RegionMask;
        tile.Stamp[local] = _stamp;
        tile.Cost[local] = cost;
        tile.Parent[local] = parent;
        tile.ParentLink[local] = link;
        tile.Entry[local] = entry;
    }

    /// <summary>Where the line from p toward the goal crosses the edge, or the edge's end nearest to it.</summary>
    private static Vector3 EntryPoint(in NavLink link, Vector3 p, Vector3 goal)
    {
        float ex = link.B.X - link.A.X,
            ez = link.B.Z - link.A.Z;
        float dx = goal.X - p.X,
            dz = goal.Z - p.Z;
        float denominator = dx * ez - dz * ex;
        float t;
        // t runs from 0 at A to 1 at B. For an edge from x 4, z 0 to x 4, z 2, with p at x 0, z 1
        // and the goal at x 8, z 5, t is 24 / 16 = 1.5, which the clamp turns into B.
        if (MathF.Abs(denominator) > 1e-9f)
            t = (dx * (p.Z - link.A.Z) - dz * (p.X - link.A.X)) / denominator;
        else
        {
            // Line and edge are parallel, or p is at the goal: project p onto the edge, or take A
            // when the edge has no length.
            float lengthSquared = ex * ex + ez * ez;
            t = lengthSquared > 0f ? ((p.X - link.A.X) * ex + (p.Z - link.A.Z) * ez) / lengthSquared : 0f;
        }
        return Vector3.LerpUnclamped(link.A, link.B, Mathx.Clamp01(t));
    }

    private void BuildCorridor(int start, int reached)
    {
        _corridorLength = 0;
        for (int node = reached; node != -1; )
        {
            if (_corridorLength == _corridor.Length)
            {
                Array.Resize(ref _corridor, _corridor.Length * 2);
                Array.Resize(ref _corridorLinks, _corridorLinks.Length * 2);
            }
            NavTile tile = _surface.TileOf(node);
            int local = node & NavTile.RegionMask;
            _corridor[_corridorLength] = node;
            _corridorLinks[_corridorLength] = tile.ParentLink[local];
            _corridorLength++;
            node = node == start ? -1 : tile.Parent[local];
        }
        Array.Reverse(_corridor, 0, _corridorLength);
        Array.Reverse(_corridorLinks, 0, _corridorLength);
    }

    /// <summary>Pulls the corridor taut from the start to the end and writes the corners into the path.</summary>
    public void Funnel(Vector3 from, Vector3 to, NavPath path)
    {
        // Three regions give two edges plus the end as a third portal without width; a single
        // region gives just the end.
        int portals = _corridorLength; // the edges between regions, then the end itself
        if (_left.Length < portals)
        {
            Array.Resize(ref _left, portals * 2);
            Array.Resize(ref _right, portals * 2);
        }
        for (int i = 1; i < _corridorLength; i++)
        {
            int parent = _corridor[i - 1];
            _surface.TileOf(parent).Links[_corridorLinks[i]].Oriented(out _left[i - 1], out _right[i - 1]);
        }
        _left[portals - 1] = to;
        _right[portals - 1] = to;
        path.Begin();
        path.Add(from);
        Vector3 apex = from,
            left = from,
            right = from;
        int leftIndex = 0,
            rightIndex = 0;
        for (int i = 0; i < portals; i++)
        {
            Vector3 l = _left[i],
                r = _right[i];
            // True when the new right point does not widen the funnel. With the apex at x 0, z 0,
            // right at 2, -1 and left at 2, 1, an r at 4, -1 tightens the right side, but an r at
            // 4, 3 has crossed the left side, so left becomes a corner.
            if (Turn(apex, right, r) >= -1e-6f)
            {
                if (Same(apex, right) || Turn(apex, left, r) < 1e-6f)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    apex = left;
                    path.Add(apex);
                    // Both sides now start at the new corner, and the scan resumes after the
                    // portal that set it, because later portals were judged from the old apex.
                    right = apex;
                    rightIndex = leftIndex;
                    i = leftIndex;
                    continue;
                }
            }
            if (Turn(apex, left, l) <= 1e-6f)
            {
                if (Same(apex, left) || Turn(apex, right, l) > -1e-6f)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    apex = right;
                    path.Add(apex);
                    left = apex;
                    leftIndex = rightIndex;
                    i = rightIndex;
                    continue;
                }
            }
        }
        // A start that coincides with the end still gives a path of two corners.
        if (!Same(path.End, to) || path.CornerCount == 1)
            path.Add(to);
        DropStraightCorners(path);
    }

    /// <summary>Twice the signed area of the turn a, b, c seen from above: positive when c lies left of a to b.</summary>
    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);

    private static bool Same(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X,
            dz = a.Z - b.Z;
        return dx * dx + dz * dz < 1e-8f;
    }

    /// <summary>Drops corners that do not turn (or repeat), so a straight stretch has only its ends.</summary>
    private static void DropStraightCorners(NavPath path)
    {
        for (int i = 1; i < path.CornerCount - 1; )
        {
            Vector3 a = path[i - 1],
                b = path[i],
                c = path[i + 1];
            float ab = (b - a).Flat.Length,
                bc = (c - b).Flat.Length;
            // Turn equals ab * bc times the sine of the bend, so the limit is a sine of 1e-4: with
            // two 10 m pieces, c may lie 1 mm off the line.
            bool straight = ab < 1e-4f || bc < 1e-4f || MathF.Abs(Turn(a, b, c)) <= 1e-4f * ab * bc;
            if (straight)
                path.RemoveAt(i);
            else
                i++;
        }
    }

    private void ResetStamps()
    {
        // Clearing the marks to 0 keeps those of old searches from matching once the count starts
        // again at 1.
        _stamp = 1;
        NavTile[] tiles = _surface.Tiles;
        for (int i = 0; i < tiles.Length; i++)
            Array.Clear(tiles[i].Stamp);
    }
}
