/*
 * Holds a quest until the shop reports the purchase of one particular item. Starting looks the
 * item up by ItemID, moves straight on when a single-copy item is already owned, and otherwise
 * hands over any money and lights the shop buttons. BuyItemEvent then compares IDs and moves the
 * quest on. The highlights belong to a shared manager, so Finished switches them off whichever way
 * the quest leaves the task.
 */
using Engine.Serialization;
using Game.Economy;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Missions;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>Buy an item in the shop, with money handed over first when the quest pays for it.</summary>
public class BuyGameItemTask : BaseTask
{
    public int ItemID;
    /// <summary>
    /// Given at each start that gets past the already-bought check, so a second run of the quest
    /// pays again; zero or less gives nothing.
    /// </summary>
    public int AddMoneyBeforeStartTask;
    public bool InGems;

    [NotStored]
    private GameItem? targetItem;

    public override void TaskStart()
    {
        base.TaskStart();
        targetItem = ItemsManager.Instance?.GetItem(ItemID);
        // Only a MaxAmount of 1 skips the task: an owned item with another limit must be bought
        // once more, because BuyItemEvent is then the way on.
        if (targetItem != null && ShopManager.BoughtAlredy(targetItem) && targetItem.ShopVariables.MaxAmount == 1)
        {
            MoveOn();
            return;
        }
        if (AddMoneyBeforeStartTask > 0)
            HandOverMoney();
        UIHighlightsManager? highlights = UIHighlightsManager.Instance;
        if (highlights == null)
            return;
        highlights.SetTargetItem(targetItem);
        highlights.ActivateShopButtonsHighlights(true);
    }

    // Shop buttons off, the target forgotten, and the way out of the shop lit.
    private static void HighlightsOff()
    {
        UIHighlightsManager? highlights = UIHighlightsManager.Instance;
        if (highlights == null)
            return;
        highlights.ActivateShopButtonsHighlights(false);
        highlights.SetTargetItem(null);
        highlights.ActivateExitShopButtonsHighlights(true);
    }

    public override void Finished()
    {
        HighlightsOff();
        base.Finished();
    }

    private void HandOverMoney()
    {
        PlayerInfoManager? info = PlayerInfoManager.Instance;
        // Gems are logged as the plain number and money as the text from WithVipBonus, while
        // ChangeInfoValue gets the raw amount in both cases.
        string text = InGems
            ? AddMoneyBeforeStartTask.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : UniversalReward.WithVipBonus(AddMoneyBeforeStartTask, PlayerInfoType.Money, info);
        MessageType kind =
            InGems ? MessageType.Gems
            : UniversalReward.PlayerIsTransformer() ? MessageType.Experience
            : MessageType.Money;
        if (InGameLogManager.HasInstance)
            InGameLogManager.Instance.RegisterNewMessage(kind, text);
        if (info == null)
            return;
        if (InGems)
            info.ChangeInfoValue(PlayerInfoType.Gems, AddMoneyBeforeStartTask);
        else
            info.ChangeInfoValue(PlayerInfoType.Money, AddMoneyBeforeStartTask, true);
    }

    public override void BuyItemEvent(GameItem item)
    {
        if (item == null || item.ID != ItemID)
            return;
        HighlightsOff();
        MoveOn();
    }
}
