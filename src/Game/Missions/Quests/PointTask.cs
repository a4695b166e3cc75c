/*
 * Takes point triggers from the pool, positions and sizes them, and gives them back; callers link
 * the trigger to their task themselves.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Missions;

namespace Game.GlobalComponent.Qwest;

/// <summary>The placing and taking back of the trigger that a point task waits for.</summary>
internal static class PointTask
{
    public static T Place<T>(BaseTask task, Template template, Vector3 at)
        where T : Component
    {
        T point = PoolManager.Instance.GetFromPool<T>(template);
        point.Transform.SetParent(GameEventManager.Instance.Transform, true);
        // Set after parenting, so at is the final world position whatever the parent's own
        // placement.
        point.Transform.Position = at;
        return point;
    }

    public static void SetRadius(Component point, float radius)
    {
        SphereCollider? sphere = point.SceneObject.GetComponentInChildren<SphereCollider>(true);
        // A prefab without a sphere collider keeps its own trigger shape.
        if (sphere != null)
            sphere.Radius = radius;
    }

    public static void Return(Component? point)
    {
        // Accepts null, so a task can call this from Finished even if it never placed a point or
        // has already returned it.
        if (point != null && PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(point);
    }
}
