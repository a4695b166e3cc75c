using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Game.Camera.Configs;

namespace Game.Camera.Collision;

/// <summary>How much of the line from the head down to the look point is free of solid things (0 to 1).</summary>
public sealed class TargetCollision
{
    public const string Ignorecollisiontag = "IgnoreCollisionTag";
    public const string Transparentcollisiontag = "TransparentCollisionTag";
    public const string Targetsphereradius = "TargetSphereRadius";
    private const int MaxHits = 10;

    private readonly List<RayHit> hits = new(MaxHits);
    private readonly Config config;

    public TargetCollision(Config config) => this.config = config;

    public float CalculateTarget(Vector3 from, Vector3 to)
    {
        float r = config.GetFloat(Targetsphereradius);
        Vector3 v = to - from;
        float length = v.Length;
        if (length <= 0.00001f)
            return 1f;
        Vector3 u = v / length;
        hits.Clear();
        // The ray reaches the radius plus one unit, not the whole way: only what is just under the head counts.
        Physics.CastRayAll(from, u, hits, r + 1f);
        string? ignore = config.GetString(Ignorecollisiontag);
        string? transparent = config.GetString(Transparentcollisiontag);
        for (int i = 0; i < hits.Count && i < MaxHits; i++)
        {
            RayHit h = hits[i];
            if (
                ViewCollision.GetCollisionClass(h.Collider, ignore, transparent)
                != ViewCollision.CollisionClass.Collision
            )
                continue;
            return Mathx.Clamp01((h.Distance - r) / length);
        }
        return 1f;
    }
}
