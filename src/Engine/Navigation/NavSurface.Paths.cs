using Engine.Maths;

namespace Engine.Navigation;

// Path planning.
public sealed partial class NavSurface
{
    private readonly NavPathSearch _search;

    /// <summary>Plans a path with both ends moved onto the surface within the settings' snap extent.</summary>
    public bool FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path) =>
        FindPath(from, to, areaMask, _settings.SnapExtent, path);

    /// <summary>
    /// Plans a taut path from one point to another over ground whose area the mask admits. Each end moves to
    /// the nearest surface point within the extent (half-sizes of a box round it). When the goal cannot be
    /// reached, or lies off the surface, the path ends at the reachable point nearest to it and is partial.
    /// False, with an empty path, when the start is not near the surface.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, int areaMask, Vector3 extent, NavPath path)
    {
        path.Begin();
        if (!from.IsFinite || !to.IsFinite || !Nearest(from, extent, areaMask, out int start, out Vector3 origin))
        {
            path.Finish(NavPathStatus.None, this);
            return false;
        }
        bool partial = false;
        int piece = ComponentOf(start);
        bool snapped = Nearest(to, extent, areaMask, out int goal, out Vector3 target);
        if (!snapped || ComponentOf(goal) != piece)
        {
            // Off the surface, or on a piece that cannot be reached: head for the reachable point nearest to it.
            partial = true;
            if (!NearestOnPiece(to, extent, areaMask, piece, out goal, out target))
            {
                goal = -1;
                target = to;
            }
        }
        int limit = _settings.MaxSearchNodes;
        NavPathStatus status = _search.Plan(start, origin, goal, target, areaMask, limit, out Vector3 end);
        if (partial)
            status = NavPathStatus.Partial;
        _search.Funnel(origin, end, path);
        CutCorners(path, areaMask);
        path.Finish(status, this);
        return true;
    }

    /// <summary>
    /// Follows the path from a point on it (heading for corner <paramref name="nextCorner"/>) for up to a
    /// distance. True, with the hit where it stopped, when the path ends first or enters ground whose area the
    /// mask refuses; false, with the hit at the distance reached, otherwise. The hit's area is the ground's there.
    /// </summary>
    public bool SamplePath(
        NavPath path,
        Vector3 position,
        int nextCorner,
        int areaMask,
        float maxDistance,
        out NavHit hit
    )
    {
        hit = new NavHit
        {
            Position = position,
            Area = AreaAt(position),
            Normal = Vector3.Up,
        };
        if (path.CornerCount == 0)
            return false;
        float travelled = 0f;
        Vector3 at = position;
        for (int i = System.Math.Max(1, nextCorner); i < path.CornerCount; i++)
        {
            Vector3 corner = path[i];
            float piece = Vector3.Distance(at, corner);
            Vector3 stop = corner;
            bool last = travelled + piece >= maxDistance;
            if (last && piece > 1e-6f)
                stop = Vector3.Lerp(at, corner, (maxDistance - travelled) / piece);
            if (Nearest(at, _settings.SnapExtent, NavAreas.AllAreas, out int region, out Vector3 origin))
            {
                if (!NavAreas.Admits(areaMask, Region(region).Area))
                {
                    hit = Sample(origin, travelled, Region(region).Area, true);
                    return true;
                }
                if (Walk(region, origin, stop, areaMask, out NavHit blocked, out _))
                {
                    hit = Sample(blocked.Position, travelled + blocked.Distance, blocked.Area, true);
                    return true;
                }
                if (last)
                {
                    hit = Sample(blocked.Position, maxDistance, blocked.Area, false);
                    return false;
                }
            }
            travelled += piece;
            at = corner;
        }
        hit = Sample(path.End, travelled, AreaAt(path.End), true);
        return true;
    }

    private static NavHit Sample(Vector3 position, float distance, int area, bool stopped) =>
        new()
        {
            Position = position,
            Normal = Vector3.Up,
            Distance = distance,
            Area = area,
            Hit = stopped,
        };

    /// <summary>
    /// Drops every corner that the straight line between its neighbours does without. The funnel is taut within
    /// its corridor of regions; this makes it taut on the surface, where a wider corridor may have been chosen.
    /// </summary>
    private void CutCorners(NavPath path, int mask)
    {
        var reach = new Vector3(EdgeTolerance * 4f, _settings.MaxClimb, EdgeTolerance * 4f);
        for (int i = 1; i < path.CornerCount - 1; )
        {
            if (Shortcuts(path[i - 1], path[i], path[i + 1], reach, mask))
            {
                path.RemoveAt(i);
                i = System.Math.Max(1, i - 1);
            }
            else
                i++;
        }
    }

    /// <summary>True when the straight line from a to c stays on the surface and costs no more than going by b.</summary>
    private bool Shortcuts(Vector3 a, Vector3 b, Vector3 c, Vector3 reach, int mask)
    {
        if (!Nearest(a, reach, mask, out int region, out Vector3 origin) || Walk(region, origin, c, mask, out _, out _))
            return false;
        float direct = _walkCost;
        // Over ground of the plainest cost the straight line is the cheapest way.
        if (direct <= (c - a).Flat.Length * 1.0001f)
            return true;
        float byCorner = 0f;
        if (Nearest(a, reach, mask, out region, out origin) && !Walk(region, origin, b, mask, out _, out _))
            byCorner += _walkCost;
        else
            return true;
        if (Nearest(b, reach, mask, out region, out origin) && !Walk(region, origin, c, mask, out _, out _))
            byCorner += _walkCost;
        else
            return true;
        return direct <= byCorner * 1.0001f;
    }

    /// <summary>The point of one connected piece nearest to p, searched in ever wider boxes.</summary>
    private bool NearestOnPiece(Vector3 p, Vector3 extent, int mask, int piece, out int region, out Vector3 point)
    {
        float limit = System.MathF.Max(Bounds.Size.X, Bounds.Size.Z);
        for (float reach = System.MathF.Max(1f, System.MathF.Max(extent.X, extent.Z)); ; reach *= 4f)
        {
            if (Nearest(p, new Vector3(reach, float.MaxValue, reach), mask, piece, out region, out point))
            {
                // A nearer point may lie beyond the box's sides but within its corners' reach: look once more.
                float d = Vector3.Distance(p, point) + 1e-3f;
                Nearest(p, new Vector3(d, float.MaxValue, d), mask, piece, out region, out point);
                return true;
            }
            if (reach > limit)
                return false;
        }
    }
}
