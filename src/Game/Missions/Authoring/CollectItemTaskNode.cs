/*
 * Holds the authored settings of a collecting task; ToPo copies them into a new CollectItemsTask
 * and passes it through ToPoBase. Two names differ on the way: ItemCount becomes
 * InitialCountToCollect, and TagetFaction becomes TargetFaction.
 */
using Game.GlobalComponent.Qwest;
using Game.Population;

namespace Game.Missions.Authoring;

public class CollectItemTaskNode : TaskNode
{
    public int ItemCount;
    public QwestPickupType QwestPickupType;
    public Faction TagetFaction;
    public string MarksTypeNPC = "Kill";
    public string MarksTypePickUp = "Pickup";
    public int MarksCount = 2;

    public override BaseTask ToPo() =>
        ToPoBase(
            new CollectItemsTask
            {
                InitialCountToCollect = ItemCount,
                PickupType = QwestPickupType,
                TargetFaction = TagetFaction,
                MarksTypeNPC = MarksTypeNPC,
                MarksTypePickUp = MarksTypePickUp,
                MarksCount = MarksCount,
            }
        );
}
