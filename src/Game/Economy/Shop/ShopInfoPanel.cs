/*
 * Fills the texts of one information panel from an item's ShopVariables. ShopInfoPanelManager
 * picks the panel by Type and calls ShowInfo; the derived panels run this base version first and
 * then add their own fields. A text left null is skipped.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Items;

namespace Game.Economy.Shop;

/// <summary>The information panel of a kind of item: name, requirements and description, plus what the kind adds.</summary>
public class ShopInfoPanel : Component
{
    public ItemsTypes Type = ItemsTypes.None;
    public UIText? ItemName;
    public UIText? LvlRequirement;
    public UIText? VipRequirement;
    public UIText? Description;

    public virtual void ShowInfo(GameItem item)
    {
        ShopVariables v = item.ShopVariables;
        ShopInfoPanelManager? manager = ShopInfoPanelManager.Instance;
        if (ItemName != null)
            ItemName.Text = v.Name;
        if (Description != null)
            Description.Text = v.Description;
        Requirement(LvlRequirement, v.playerLvl, PlayerInfoManager.Level, manager);
        Requirement(VipRequirement, v.VipLvl, PlayerInfoManager.VipLevel, manager);
    }

    private static void Requirement(UIText? text, int needed, int has, ShopInfoPanelManager? manager)
    {
        if (text == null)
            return;
        text.Text = needed.ToString();
        // Equality satisfies a requirement: with needed at 5, level 5 gets the satisfied colour
        // and level 4 the other.
        if (manager != null)
            text.Color = has < needed ? manager.ReqNotSatisfiedColor : manager.ReqSatisfiedColor;
    }
}
