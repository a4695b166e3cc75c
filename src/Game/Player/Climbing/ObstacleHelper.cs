using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;

namespace Game.Player.Climbing;

/// <summary>
/// Is there a wall in front that a body can climb over, and how high? One ray forward finds a steep face, one ray
/// down from above it finds its top, one ray up from the top checks there is room to stand.
/// </summary>
public static class ObstacleHelper
{
    /// <summary>Metres of free space needed above an obstacle's top.</summary>
    private const float Headroom = 2f;

    // Casts run only on a jump press, on the main thread.
    private static readonly List<RayHit> Hits = new();

    /// <param name="pos">The body's position at its feet.</param>
    /// <param name="dir">Its forward direction.</param>
    public static Obstacle FindObstacle(Vector3 pos, Vector3 dir, float maxDistance, float maxHeight, int layerMask)
    {
        Vector3 origin = pos + Vector3.Up * 0.5f;
        Hits.Clear();
        Physics.CastRayAll(origin, dir, Hits, maxDistance, layerMask);
        if (!Nearest(Hits, steepOnly: true, out RayHit wall))
            return default;
        Vector3 above = wall.Point + dir * 0.25f + Vector3.Up * maxHeight;
        Hits.Clear();
        Physics.CastRayAll(above, Vector3.Down, Hits, maxHeight);
        if (!Nearest(Hits, steepOnly: false, out RayHit top))
            return default;
        return new Obstacle
        {
            Type = GetType(pos, top.Point),
            WallPoint = top.Point,
            WallNormal = wall.Normal,
            Height = top.Distance,
            Distance = wall.Distance,
        };
    }

    private static bool Nearest(List<RayHit> hits, bool steepOnly, out RayHit nearest)
    {
        nearest = default;
        bool found = false;
        for (int i = 0; i < hits.Count; i++)
        {
            RayHit h = hits[i];
            if (h.Collider.IsTrigger || (steepOnly && Vector3.Dot(h.Normal, Vector3.Up) >= 0.2f))
                continue;
            if (!found || h.Distance < nearest.Distance)
            {
                nearest = h;
                found = true;
            }
        }
        return found;
    }

    private static ObstacleType GetType(Vector3 ground, Vector3 wall)
    {
        // From just above the top, so the top's own face is not taken for a roof.
        if (Physics.CastRay(wall + Vector3.Up * 0.01f, Vector3.Up, out RayHit roof) && roof.Distance < Headroom)
            return ObstacleType.None;
        float d = wall.Y - ground.Y;
        if (d < 1f)
            return ObstacleType.ObstacleLow;
        if (d < 1.5f)
            return ObstacleType.ObstacleMedium;
        return d < 3f ? ObstacleType.ObstacleHigh : ObstacleType.None;
    }
}
