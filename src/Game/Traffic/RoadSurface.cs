using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Navigation;

namespace Game.Traffic;

/// <summary>
/// The drivable surface made from the vehicles' road map: every road as wide as its lanes both ways, and every
/// crossroad filled. Cars that find their own way (police chasing the player) plan on it, so they keep to the
/// carriageway instead of cutting across pavements, poles and kerbs as a walker's path would have them do.
/// </summary>
public static class RoadSurface
{
    /// <summary>Half a car's width and a little more: paths keep this far from the road's edge.</summary>
    public const float CarRadius = 1.8f;

    public static NavSettings Settings =>
        new()
        {
            CellSize = 0.5f,
            TileSize = 48f,
            AgentRadius = CarRadius,
            AgentHeight = 2f,
            MaxClimb = 0.4f,
            SnapExtent = new Vector3(30f, 6f, 30f),
        };

    /// <summary>Flat quads along each link of the road graph, each once, at the height of its points.</summary>
    public static NavGeometry Geometry(IReadOnlyList<RoadPoint> points, float laneWidth)
    {
        var geometry = new NavGeometry();
        var done = new HashSet<(RoadPoint, RoadPoint)>();
        Span<Vector3> quad = stackalloc Vector3[4];
        ReadOnlySpan<int> indices = stackalloc int[] { 0, 1, 2, 0, 2, 3 };
        for (int i = 0; i < points.Count; i++)
        {
            RoadPoint p = points[i];
            foreach (RoadLink link in p.RoadLinks)
            {
                RoadPoint q = link.Link;
                if (q == null || done.Contains((q, p)) || !done.Add((p, q)))
                    continue;
                Vector3 along = (q.Point - p.Point).Flat;
                if (along.LengthSquared < 1e-4f)
                    continue;
                along = along.Normalized;
                var side = new Vector3(along.Z, 0f, -along.X);
                float half = HalfWidth(p, q, laneWidth);
                // Each end runs on into the crossroad as far as the roads it meets reach, so junctions are
                // covered but a wide road never pokes past the far kerb of a narrow one.
                Vector3 a = p.Point - along * Reach(p, q, laneWidth),
                    b = q.Point + along * Reach(q, p, laneWidth);
                quad[0] = a - side * half;
                quad[1] = a + side * half;
                quad[2] = b + side * half;
                quad[3] = b - side * half;
                geometry.AddTriangles(quad, indices, Matrix4x4.Identity, NavSourceKind.Walkable);
            }
        }
        return geometry;
    }

    /// <summary>Centre line to kerb of the road between two linked points.</summary>
    public static float HalfWidth(RoadPoint p, RoadPoint q, float laneWidth) =>
        System.Math.Max(System.Math.Max(p.LineCount, q.LineCount), 1) * laneWidth
        + TrafficManager.CalculateSpacerLineWidth(p, q);

    // How far past the point the road from it toward 'away' runs: to the kerbs of the other roads there.
    private static float Reach(RoadPoint at, RoadPoint away, float laneWidth)
    {
        float reach = 0f;
        foreach (RoadLink link in at.RoadLinks)
        {
            if (link.Link != null && link.Link != away)
                reach = System.MathF.Max(reach, HalfWidth(at, link.Link, laneWidth));
        }
        return reach;
    }
}
