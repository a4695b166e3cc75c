using System;
using Engine.Maths;

namespace Engine.Navigation;

// Point and line queries.
public sealed partial class NavSurface
{
    private const float EdgeTolerance = 1e-3f;

    /// <summary>The nearest surface point within a distance whose area the mask admits.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, int areaMask, out NavHit hit)
    {
        hit = new NavHit
        {
            Position = point,
            Area = -1,
            Normal = Vector3.Up,
        };
        if (!point.IsFinite || !(maxDistance >= 0f))
            return false;
        var extent = new Vector3(maxDistance, maxDistance, maxDistance);
        if (!Nearest(point, extent, areaMask, out int region, out Vector3 found))
            return false;
        float distance = Vector3.Distance(point, found);
        if (distance > maxDistance)
            return false;
        hit = new NavHit
        {
            Position = found,
            Normal = Vector3.Up,
            Distance = distance,
            Area = Region(region).Area,
            Hit = true,
        };
        return true;
    }

    /// <summary>True when the point lies on the surface, at most the tolerance above or below it.</summary>
    public bool IsOnSurface(Vector3 point, float heightTolerance) => RegionAt(point, heightTolerance) >= 0;

    /// <summary>True when the point lies on the surface within a step of its height.</summary>
    public bool IsOnSurface(Vector3 point) => IsOnSurface(point, _settings.MaxClimb);

    /// <summary>The area of the surface at the point (within a step of its height), or -1 off the surface.</summary>
    public int AreaAt(Vector3 point)
    {
        int r = RegionAt(point, _settings.MaxClimb);
        return r < 0 ? -1 : Region(r).Area;
    }

    /// <summary>
    /// Follows the straight line over the surface from the start (moved onto it) toward the end. True when an
    /// edge, or ground whose area the mask refuses, stops it; the hit then says where. False when the line is
    /// clear, with the hit at its end.
    /// </summary>
    public bool Raycast(Vector3 from, Vector3 to, int areaMask, out NavHit hit)
    {
        hit = new NavHit
        {
            Position = from,
            Area = -1,
            Normal = Vector3.Up,
        };
        if (
            !from.IsFinite
            || !to.IsFinite
            || !Nearest(from, _settings.SnapExtent, areaMask, out int start, out Vector3 origin)
        )
        {
            hit.Hit = true;
            return true;
        }
        return Walk(start, origin, to, areaMask, out hit, out _);
    }

    /// <summary>
    /// Where something at <paramref name="from"/> ends up when it tries to move to <paramref name="to"/> over
    /// the surface: it stops at edges and slides along them, and stands on the ground it reaches.
    /// </summary>
    public Vector3 MoveAlong(Vector3 from, Vector3 to, int areaMask)
    {
        if (
            !from.IsFinite
            || !to.IsFinite
            || !Nearest(from, _settings.SnapExtent, areaMask, out int start, out Vector3 origin)
        )
            return from;
        if (!Walk(start, origin, to, areaMask, out NavHit hit, out int region))
            return hit.Position;
        Vector3 at = StepBack(hit, origin);
        Vector3 rest = (to - at).Flat;
        Vector3 slide = rest - hit.Normal * Vector3.Dot(rest, hit.Normal);
        if (slide.LengthSquared < 1e-10f)
            return at;
        if (!Walk(region, at, at + slide, areaMask, out NavHit second, out _))
            return second.Position;
        return StepBack(second, at);
    }

    private static Vector3 StepBack(in NavHit hit, Vector3 origin)
    {
        Vector3 back = (origin - hit.Position).Flat;
        float length = back.Length;
        if (length < 1e-6f)
            return hit.Position;
        return hit.Position + back * (MathF.Min(length, 2f * EdgeTolerance) / length);
    }

    /// <summary>The nearest point of an admitted region within the box of half-size extent round the point.</summary>
    internal bool Nearest(Vector3 p, Vector3 extent, int mask, out int region, out Vector3 point) =>
        Nearest(p, extent, mask, -1, out region, out point);

    /// <summary>As <see cref="Nearest(Vector3, Vector3, int, out int, out Vector3)"/>, within one connected piece when it is not -1.</summary>
    internal bool Nearest(Vector3 p, Vector3 extent, int mask, int component, out int region, out Vector3 point)
    {
        region = -1;
        point = p;
        if (
            !_grid.TileRange(
                p.X - extent.X,
                p.Z - extent.Z,
                p.X + extent.X,
                p.Z + extent.Z,
                0f,
                out int x0,
                out int z0,
                out int x1,
                out int z1
            )
        )
            return false;
        float best = float.MaxValue;
        for (int tz = z0; tz <= z1; tz++)
        for (int tx = x0; tx <= x1; tx++)
        {
            NavTile tile = _tiles[tz * _grid.CountX + tx];
            NavRegion[] regions = tile.Regions;
            for (int r = 0; r < regions.Length; r++)
            {
                ref readonly NavRegion reg = ref regions[r];
                if (!NavAreas.Admits(mask, reg.Area) || (component >= 0 && tile.Component[r] != component))
                    continue;
                if (reg.MaxX < p.X - extent.X || reg.MinX > p.X + extent.X)
                    continue;
                if (reg.MaxZ < p.Z - extent.Z || reg.MinZ > p.Z + extent.Z)
                    continue;
                Vector3 c = reg.ClosestPoint(p);
                if (MathF.Abs(c.Y - p.Y) > extent.Y)
                    continue;
                float d = Vector3.DistanceSquared(c, p);
                if (d >= best)
                    continue;
                best = d;
                region = NavTile.Ref(tile.Index, r);
                point = c;
            }
        }
        return region >= 0;
    }

    /// <summary>The region under or over the point within the height tolerance, the nearest in height.</summary>
    internal int RegionAt(Vector3 p, float tolerance)
    {
        if (!p.IsFinite || !_grid.TileRange(p.X, p.Z, p.X, p.Z, 0f, out int x0, out int z0, out int x1, out int z1))
            return -1;
        int found = -1;
        float best = float.MaxValue;
        for (int tz = z0; tz <= z1; tz++)
        for (int tx = x0; tx <= x1; tx++)
        {
            NavTile tile = _tiles[tz * _grid.CountX + tx];
            for (int r = 0; r < tile.Regions.Length; r++)
            {
                ref readonly NavRegion reg = ref tile.Regions[r];
                if (!reg.ContainsFlat(p.X, p.Z, EdgeTolerance))
                    continue;
                float gap = MathF.Abs(reg.HeightAt(p.X, p.Z) - p.Y);
                if (gap > tolerance || gap >= best)
                    continue;
                best = gap;
                found = NavTile.Ref(tile.Index, r);
            }
        }
        return found;
    }

    /// <summary>Length times area cost of the part of the line that the last walk covered.</summary>
    private float _walkCost;

    /// <summary>Walks the line from region to region through the links; see <see cref="Raycast"/>.</summary>
    internal bool Walk(int start, Vector3 origin, Vector3 to, int mask, out NavHit hit, out int last)
    {
        _walkCost = 0f;
        float entered = 0f;
        float sx = origin.X,
            sz = origin.Z;
        float dx = to.X - sx,
            dz = to.Z - sz;
        float length = MathF.Sqrt(dx * dx + dz * dz);
        float probe = length > 1e-6f ? 2f * EdgeTolerance / length : 0f;
        int current = StartingRegion(start, origin, sx + dx * probe, sz + dz * probe, mask);
        for (int guard = 0; guard < 65536; guard++)
        {
            ref readonly NavRegion reg = ref Region(current);
            float tx =
                dx > 0f ? (reg.MaxX - sx) / dx
                : dx < 0f ? (reg.MinX - sx) / dx
                : float.PositiveInfinity;
            float tz =
                dz > 0f ? (reg.MaxZ - sz) / dz
                : dz < 0f ? (reg.MinZ - sz) / dz
                : float.PositiveInfinity;
            float exit = MathF.Min(tx, tz);
            _walkCost += (Mathx.Clamp01(exit) - entered) * length * NavAreas.CostOf(reg.Area);
            if (exit >= 1f)
            {
                last = current;
                hit = new NavHit
                {
                    Position = new Vector3(to.X, reg.HeightAt(to.X, to.Z), to.Z),
                    Normal = Vector3.Up,
                    Distance = length,
                    Area = reg.Area,
                };
                return false;
            }
            exit = MathF.Max(exit, 0f);
            float px = sx + dx * exit,
                pz = sz + dz * exit;
            float qx = sx + dx * (exit + probe),
                qz = sz + dz * (exit + probe);
            int next = NextRegion(current, px, pz, qx, qz, mask, out int refused);
            if (next < 0)
            {
                last = current;
                Vector3 normal =
                    tx <= tz ? new Vector3(dx > 0f ? -1f : 1f, 0f, 0f) : new Vector3(0f, 0f, dz > 0f ? -1f : 1f);
                hit = new NavHit
                {
                    Position = new Vector3(px, reg.HeightAt(px, pz), pz),
                    Normal = normal,
                    Distance = length * exit,
                    Area = refused >= 0 ? refused : reg.Area,
                    Hit = true,
                };
                return true;
            }
            current = next;
            entered = Mathx.Clamp01(exit);
        }
        last = current;
        hit = new NavHit
        {
            Position = origin,
            Area = Region(current).Area,
            Normal = Vector3.Up,
            Hit = true,
        };
        return true;
    }

    /// <summary>
    /// A line that starts on a region's edge or corner may leave it at once for a region it only touches there;
    /// start it in a region at the same point that the line heads into, when there is one.
    /// </summary>
    private int StartingRegion(int start, Vector3 origin, float qx, float qz, int mask)
    {
        if (Region(start).ContainsFlat(qx, qz, 0f))
            return start;
        if (
            !_grid.TileRange(
                origin.X,
                origin.Z,
                origin.X,
                origin.Z,
                EdgeTolerance,
                out int x0,
                out int z0,
                out int x1,
                out int z1
            )
        )
            return start;
        for (int tz = z0; tz <= z1; tz++)
        for (int tx = x0; tx <= x1; tx++)
        {
            NavTile tile = _tiles[tz * _grid.CountX + tx];
            for (int r = 0; r < tile.Regions.Length; r++)
            {
                ref readonly NavRegion reg = ref tile.Regions[r];
                if (!reg.ContainsFlat(qx, qz, 0f) || !reg.ContainsFlat(origin.X, origin.Z, EdgeTolerance))
                    continue;
                if (
                    NavAreas.Admits(mask, reg.Area)
                    && MathF.Abs(reg.HeightAt(origin.X, origin.Z) - origin.Y) <= _settings.MaxClimb
                )
                    return NavTile.Ref(tile.Index, r);
            }
        }
        return start;
    }

    /// <summary>The neighbour the line enters at p (heading for q), or -1; refused names an area the mask kept out.</summary>
    private int NextRegion(int current, float px, float pz, float qx, float qz, int mask, out int refused)
    {
        refused = -1;
        NavTile tile = TileOf(current);
        ref readonly NavRegion reg = ref Region(current);
        for (int i = reg.FirstLink, end = i + reg.LinkCount; i < end; i++)
        {
            ref readonly NavLink link = ref tile.Links[i];
            if (!OnPortal(link, px, pz))
                continue;
            ref readonly NavRegion target = ref Region(link.Target);
            if (!target.ContainsFlat(qx, qz, EdgeTolerance))
                continue;
            if (!NavAreas.Admits(mask, target.Area))
            {
                refused = target.Area;
                continue;
            }
            return link.Target;
        }
        return -1;
    }

    private static bool OnPortal(in NavLink link, float px, float pz)
    {
        float minX = MathF.Min(link.A.X, link.B.X) - EdgeTolerance,
            maxX = MathF.Max(link.A.X, link.B.X) + EdgeTolerance;
        float minZ = MathF.Min(link.A.Z, link.B.Z) - EdgeTolerance,
            maxZ = MathF.Max(link.A.Z, link.B.Z) + EdgeTolerance;
        return px >= minX && px <= maxX && pz >= minZ && pz <= maxZ;
    }
}
