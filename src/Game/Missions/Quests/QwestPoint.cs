using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Missions;

namespace Game.GlobalComponent.Qwest;

/// <summary>A place the player must reach on foot; it tells the bus and goes back to its pool.</summary>
public sealed class QwestPoint : Component, ITriggerEnterHandler
{
    public BaseTask? Task;

    public void OnTriggerEnter(Collider other)
    {
        if (!QuestPlayer.IsPlayerCollider(other) || !GameEventManager.HasInstance)
            return;
        BaseTask? task = Task;
        // While another quest's clock runs, only that quest hears events: keep the point for later.
        Qwest? timed = GameEventManager.Instance.CurrentTimeQwest;
        if (task != null && timed != null && task.Quest != timed)
            return;
        Task = null;
        if (task != null)
            GameEventManager.Instance.Event.PointReachedEvent(Transform.Position, task);
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(SceneObject);
    }
}
