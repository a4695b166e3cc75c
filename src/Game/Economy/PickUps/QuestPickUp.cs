using Engine.Scenes;
using Game.Core;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.UI;

namespace Game.Economy.PickUps;

/// <summary>A quest item: taking it tells the bus, which hands it to the quest task it belongs to.</summary>
public sealed class QuestPickUp : PickUp, IInitable
{
    /// <summary>The height at which the quest task drops it.</summary>
    public float QuestItemSpawnY;
    public QwestPickupType type;
    public BaseTask? RelatedTask;

    public override void TakePickUp()
    {
        if (GameEventManager.HasInstance && RelatedTask != null)
            GameEventManager.Instance.Event.PickedQwestItemEvent(Transform.Position, type, RelatedTask);
        PickUpMessages.Say(MessageType.QuestItem, type.ToString());
        base.TakePickUp();
    }

    public void Init() { }

    public void DeInit() => RelatedTask = null;
}
