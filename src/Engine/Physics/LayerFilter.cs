using System.Collections.Generic;
using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>Lets two shapes meet only when neither is a trigger and their layers collide.</summary>
internal sealed class LayerFilter(PhysicsWorld world) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape a || proxyB is not IColliderShape b)
            return true;
        Collider ca = a.Owner,
            cb = b.Owner;
        if (ca.IsTrigger || cb.IsTrigger || ca.World != world || cb.World != world)
            return false;
        if (!world.LayersCollide(ca.SceneObject.Layer, cb.SceneObject.Layer))
            return false;
        return ca.Owner == null || cb.Owner == null || !Joined(ca.Owner, cb.Owner);
    }

    // Bodies held by a joint do not collide with each other: limbs overlap at their joints.
    private static bool Joined(Body a, Body b)
    {
        List<Body> joined = a.Joined;
        for (int i = 0; i < joined.Count; i++)
        {
            if (joined[i] == b)
                return true;
        }
        return false;
    }
}
