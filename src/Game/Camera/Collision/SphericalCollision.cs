/*
 * Finds how far the camera may stand back by casting from the look point towards it, then leaves
 * the choice of hit and the limits to Evaluate.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Game.Camera.Configs;

namespace Game.Camera.Collision;

/// <summary>A ball swept back from just ahead of the look point; a plain ray when the ball starts inside a wall.</summary>
public sealed class SphericalCollision : ViewCollision
{
    private readonly List<RayHit> hits = new();
    private readonly List<Collider> overlaps = new();

    public SphericalCollision(Config config)
        : base(config) { }

    public override float Process(Vector3 origin, Vector3 dir, float distance)
    {
        float t = config.GetFloat("SphereCastTolerance");
        float r = config.GetFloat("SphereCastRadius");
        Vector3 start = origin + dir * r;
        hits.Clear();
        overlaps.Clear();
        Physics.OverlapSphere(start, r, overlaps);
        bool inside = false;
        // Only a solid overlap switches to the ray; triggers, ignored and see-through objects
        // leave the ball in use.
        for (int i = 0; i < overlaps.Count && !inside; i++)
            inside = Classify(overlaps[i]) == CollisionClass.Collision;
        // The ball starts r ahead of origin, so a sweep of distance + r carries its centre to the
        // wanted camera place.
        if (!inside)
            Physics.CastSphereAll(start, r, -dir, hits, distance + r);
        else
            Physics.CastRayAll(start + dir * r, -dir, hits, t + distance - r);
        return Evaluate(hits, t, distance);
    }
}
