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
        if (ca.IsTrigger || cb.IsTrigger)
            return false;
        return world.LayersCollide(ca.SceneObject.Layer, cb.SceneObject.Layer);
    }
}
