/*
 * Steers a purchase by switching scene objects on and off. SetTargetItem looks the item up in the
 * shop, remembers its tile and category and narrows the category bar; OnFrame then compares that
 * target with the shop's current selection and active category to pick the highlight. No progress
 * is stored: each frame derives the step afresh, so a player who selects something else is led
 * back. The shop-button and exit highlights are left to callers.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Economy.Items;

namespace Game.Economy.Shop;

/// <summary>
/// Leads the player through the shop for a quest step that asks for a purchase: the target's category, then its
/// tile, then the buy button light up in turn.
/// </summary>
public sealed class UIHighlightsManager : Component
{
    public List<SceneObject> m_ShopButtons = new();
    public SceneObject? m_ExitShopButton;
    public SceneObject? m_BuyShopButton;
    public SceneObject? m_DinamicHighLights;
    public ShopCategory? m_TargetShopCategory;
    public ShopItem? m_TargetShopItem;

    private static UIHighlightsManager? instance;

    /// <summary>
    /// Unlike ShopManager.Instance, this does not search the scene: it is null until OnCreate has
    /// run and again once the object is gone.
    /// </summary>
    public static UIHighlightsManager? Instance => instance.Exists() ? instance : null;

    public static bool InstanceExist => instance.Exists();

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>With an item, only its category and the money and bonus categories stay offered; null offers all again.</summary>
    public void SetTargetItem(GameItem? item)
    {
        ShopManager? shop = ShopManager.Instance;
        if (item == null)
        {
            // Cleared before the shop check, so the guidance ends even without a shop; the next
            // OnFrame then turns both highlights off.
            m_TargetShopCategory = null;
            m_TargetShopItem = null;
            if (shop != null)
                foreach (ShopCategory c in shop.GetShopCategores())
                    c.SceneObject.SetActive(true);
            return;
        }
        if (shop == null)
            return;
        shop.GetShopItem(item.ID, out m_TargetShopItem, out m_TargetShopCategory);
        foreach (ShopCategory c in shop.GetShopCategores())
        {
            // A category without an item counts as None, so it is hidden unless it is the target.
            ItemsTypes kind = c.GameItem?.Type ?? ItemsTypes.None;
            c.SceneObject.SetActive(kind is ItemsTypes.Money or ItemsTypes.Bonus || c == m_TargetShopCategory);
            c.Container?.SetActive(false);
        }
    }

    public void ActivateShopButtonsHighlights(bool on)
    {
        foreach (SceneObject o in m_ShopButtons)
            o.SetActive(on);
    }

    public void ActivateExitShopButtonsHighlights(bool on) => m_ExitShopButton?.SetActive(on);

    public void ActivateBuyShopButtonsHighlights(bool on) => m_BuyShopButton?.SetActive(on);

    public void ActivateDinamicHighLight(bool on) => m_DinamicHighLights?.SetActive(on);

    public void SetPositionDinamicHighLight(float x, float y, float z)
    {
        if (m_DinamicHighLights != null)
            m_DinamicHighLights.Transform.Position = new Vector3(x, y, z);
    }

    protected override void OnFrame()
    {
        ShopManager? shop = ShopManager.Instance;
        ShopItem? selected = shop?.currentItem;
        if (m_TargetShopItem == null || shop == null || selected == null || !ShopManager.IsOpen)
        {
            ActivateDinamicHighLight(false);
            ActivateBuyShopButtonsHighlights(false);
            return;
        }
        // IDs are compared, not tiles, so another tile carrying the same item also counts as the
        // right selection.
        if (selected.GameItem?.ID != m_TargetShopItem.GameItem?.ID)
        {
            // While another category is active the highlight sits on the target's category; once
            // that one is active, it moves to the tile.
            Transform at =
                shop.activeCategory != m_TargetShopCategory && m_TargetShopCategory != null
                    ? m_TargetShopCategory.Transform
                    : m_TargetShopItem.Transform;
            Vector3 p = at.Position;
            SetPositionDinamicHighLight(p.X, p.Y, p.Z);
            ActivateDinamicHighLight(true);
            ActivateBuyShopButtonsHighlights(false);
            return;
        }
        ActivateDinamicHighLight(false);
        ActivateBuyShopButtonsHighlights(true);
    }
}
