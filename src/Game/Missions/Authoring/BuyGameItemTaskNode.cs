/*
 * Holds the authored settings of a buying task; ToPo copies them into a new BuyGameItemTask and
 * passes it through ToPoBase.
 */
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Authoring;

public class BuyGameItemTaskNode : TaskNode
{
    public int ItemID;
    public int AddMoneyBeforeStartTask;
    public bool InGems;

    public override BaseTask ToPo() =>
        ToPoBase(
            new BuyGameItemTask
            {
                ItemID = ItemID,
                AddMoneyBeforeStartTask = AddMoneyBeforeStartTask,
                InGems = InGems,
            }
        );
}
