/*
 * Switches the shop between information panels and covers items the player cannot reach yet. Init
 * shows the default panel; after that ShopManager calls ShowItemInfo for the selected tile, which
 * swaps the active panel if the item's type asks for it, lets the panel fill itself and then
 * decides on the lock panel. The VIP tile found on the way stays in two fields, from which
 * JumpToVIP sends the player to it.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Items;

namespace Game.Economy.Shop;

/// <summary>Shows the information panel that suits the selected item, and the lock panel of items out of reach.</summary>
public sealed class ShopInfoPanelManager : Component
{
    public ShopInfoPanel? DefaultInfoPanelPrefab;
    public ShopInfoPanel[] InfoPanelsPrefabs = System.Array.Empty<ShopInfoPanel>();
    public Color ReqSatisfiedColor = new(1f, 1f, 1f, 1f);
    public Color ReqNotSatisfiedColor = new(1f, 0f, 0f, 1f);
    public SceneObject? BlockedItemPanel;
    public UIImage? VIPImage;
    public UIText? LvlText;

    /// <summary>The row of the level requirement, shown only while the level is lacking.</summary>
    public SceneObject? LvlRow;
    public SceneObject? currPanelGO;
    public ShopInfoPanel? currInfoPanel;
    public ShopCategory? currentItemCategory;
    public ShopItem? currentShopItem;
    public bool inited;

    private static ShopInfoPanelManager? instance;

    public static ShopInfoPanelManager? Instance
    {
        get
        {
            // The scene is searched only while the kept reference fails Exists(), so ordinary
            // accesses cost no search.
            if (!instance.Exists())
                instance = SceneObject.FindComponent<ShopInfoPanelManager>(true);
            return instance;
        }
    }

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        instance = this;
        currInfoPanel = DefaultInfoPanelPrefab;
        currPanelGO = currInfoPanel?.SceneObject;
        currPanelGO?.SetActive(true);
    }

    public void ShowItemInfo(GameItem item, bool isAvailable)
    {
        // A panel is kept while its Type matches. A type without a panel of its own falls back to
        // the default one, whose Type differs, so such items pass through the swap on each call
        // and end on the same panel.
        if (currInfoPanel == null || currInfoPanel.Type != item.Type)
        {
            currPanelGO?.SetActive(false);
            currInfoPanel = GetPanelByType(item.Type);
            currPanelGO = currInfoPanel?.SceneObject;
            currPanelGO?.SetActive(true);
        }
        currInfoPanel?.ShowInfo(item);
        ShowBlockedItemPanel(item, isAvailable);
    }

    public ShopInfoPanel? GetPanelByType(ItemsTypes type)
    {
        foreach (ShopInfoPanel panel in InfoPanelsPrefabs)
            if (panel.Type == type)
                return panel;
        return DefaultInfoPanelPrefab;
    }

    /// <summary>Covers an item that is not owned and is locked by level or VIP level; a VIP lock leads to the VIP item.</summary>
    public void ShowBlockedItemPanel(GameItem item, bool isAvailable)
    {
        // The shop screen passes ownership here: an owned item is not covered, even when the
        // player's level is below its requirement.
        if (isAvailable)
        {
            BlockedItemPanel?.SetActive(false);
            return;
        }
        ShopVariables v = item.ShopVariables;
        bool vipLacking = PlayerInfoManager.VipLevel < v.VipLvl;
        bool showVip = false;
        if (vipLacking)
        {
            // The offer is looked up by the level the item needs, not the player's next one: an
            // item of VIP 3 seen at VIP 1 asks for level 3. A search without a match sets both
            // fields to null, and JumpToVIP then does nothing.
            GameItemBonus? vip = ShopManager.Instance?.GetShopItemByType<GameItemBonus>(
                ItemsTypes.Bonus,
                new object[] { BonusTypes.VIP, v.VipLvl },
                out currentItemCategory,
                out currentShopItem
            );
            if (vip != null && VIPImage != null)
            {
                VIPImage.Sprite = vip.ShopVariables.ItemIcon;
                showVip = true;
            }
        }
        VIPImage?.SceneObject.SetActive(showVip);
        if (LvlText != null)
            LvlText.Text = v.playerLvl.ToString();
        bool levelLacking = PlayerInfoManager.Level < v.playerLvl;
        LvlRow?.SetActive(levelLacking);
        // Either lack is enough: with VIP met and level 4 of 5, the panel shows the level row and
        // no VIP image.
        BlockedItemPanel?.SetActive(vipLacking || levelLacking);
    }

    /// <summary>Shows the VIP item that unlocks the shown one.</summary>
    public void JumpToVIP() => ShopManager.Instance?.ShowTile(currentItemCategory, currentShopItem);

    /// <summary>Stretches the current panel over its parent.</summary>
    public void FixPanelRect()
    {
        if (currPanelGO == null)
            return;
        UIRect rect = UIRect.Of(currPanelGO);
        currPanelGO.Transform.LocalScale = Vector3.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        // Zero offsets put the edges on the rectangle's anchors, which are not set here, so the
        // panel fills its parent only if its anchors already span it.
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
