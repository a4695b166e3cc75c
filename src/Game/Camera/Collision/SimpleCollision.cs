using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Game.Camera.Configs;

namespace Game.Camera.Collision;

/// <summary>One ray from the look point back to where the camera would stand.</summary>
public sealed class SimpleCollision : ViewCollision
{
    private readonly List<RayHit> hits = new();

    public SimpleCollision(Config config)
        : base(config) { }

    public override float Process(Vector3 origin, Vector3 dir, float distance)
    {
        float t = config.GetFloat("RaycastTolerance");
        hits.Clear();
        Physics.CastRayAll(origin, -dir, hits, distance + t);
        return Evaluate(hits, t, distance);
    }
}
