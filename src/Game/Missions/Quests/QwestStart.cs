using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Missions;

namespace Game.GlobalComponent.Qwest;

/// <summary>The trigger in the city that starts a waiting quest when the player walks into it.</summary>
public sealed class QwestStart : Component, ITriggerEnterHandler
{
    public Qwest? Qwest;

    public void OnTriggerEnter(Collider other)
    {
        if (!GameEventManager.HasInstance || GameEventManager.Instance.TimeQwestActive)
            return;
        if (!QuestPlayer.IsPlayerCollider(other))
            return;
        if (Qwest != null)
            GameEventManager.Instance.StartQwest(Qwest);
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(SceneObject);
    }
}
