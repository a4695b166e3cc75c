/*
 * Drives the shop screen around two pieces of state: activeCategory and currentItem. A tap on a
 * category goes through ChangeCategory to its first tile; a tap on a tile goes to SelectItem,
 * which updates the preview and then either gives a free item or refreshes the buy area, equip
 * button and information panel. ShopStuff indexes the tiles by the kind of their category's head
 * item, so that other code can find a tile and jump to it with ShowTile. GenerateUI builds the
 * categories and tiles from the catalogue; FillShopStuffDictionary reads them back from the scene.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Economy.Preview;
using Game.Vehicles.Garage;

namespace Game.Economy.Shop;

// The shop screen: categories, tiles, the buy area, the equip button and the index by which items are found.
public sealed partial class ShopManager
{
    public void ChangeCategory(ShopCategory category)
    {
        if (activeCategory != null)
        {
            // Hiding comes before showing, so choosing the active category again switches its
            // container off and on and leaves it visible. ShopListScroll on the container then
            // settles anew, in a late frame, when the selection below is already made.
            activeCategory.Container?.SetActive(false);
            SetBack(activeCategory, ShopIcons.ShopButtonOff);
        }
        category.Container?.SetActive(true);
        activeCategory = category;
        SetBack(category, ShopIcons.ShopCategoryOn);
        ShopItem? first = GetFirstItemInCategory(category);
        // A category without tiles is still opened, but the earlier selection stays as it is.
        if (first == null)
            return;
        // The category chose the tile, not a tap on it: its item is shown, and the next tap on it is a first tap.
        selected = false;
        SelectItem(first);
        selected = false;
    }

    public void SelectItem(ShopItem item)
    {
        // Must be compared before currentItem is overwritten below. The old background is likewise
        // reset before the new one is set, so a tile tapped again ends up highlighted.
        bool same = item == currentItem;
        if (currentItem != null)
            SetBack(currentItem, ShopIcons.ShopButtonOff);
        currentItem = item;
        SetBack(item, ShopIcons.ShopItemOn);
        GameItem? gameItem = item.GameItem;
        if (gameItem == null)
            return;
        gameItem.UpdateItem();
        // Tapping an outfit tile again shows the player's own outfit; a third tap shows the item again.
        bool showOrigin;
        // For one outfit tile, the first tap sets selected and shows the item, the second clears
        // it and shows the player's own outfit, and the third finds it cleared and shows the item
        // again. Items of other kinds take the else branch on each tap.
        if (same && selected && gameItem is GameItemSkin)
        {
            showOrigin = true;
            selected = false;
        }
        else
        {
            showOrigin = false;
            selected = true;
        }
        PreviewManager.Instance?.ShowItem(item, showOrigin);
        if (ShowDebug)
            Log.Info(string.Format("item selected {0}", item.Name));
        // Selecting a free item that can be bought is enough to receive it: Give is called without
        // a press of the buy button, and the refresh is not called from here.
        if (gameItem.ShopVariables.price == 0 && ItemAvailableForBuy(gameItem))
            Give(gameItem, false);
        else
            UpdatePlayerInfoManager();
    }

    /// <summary>Refreshes the buy area, the equip button and the information panel of the selected tile.</summary>
    public void UpdatePlayerInfoManager()
    {
        // Hidden first, so that only the vehicle branch below can bring it back.
        Links.ResetVehicleButton?.SetActive(false);
        GameItem? item = currentItem?.GameItem;
        if (item == null)
            return;
        bool available = ItemAvailableForBuy(item);
        bool equipped = StuffManager.AlredyEquiped(item);
        ManageBuyPanel(available, EnoughMoneyToBuyItem(item));
        bool owned = BoughtAlredy(item);
        // An owned item that can still be bought shows the buy area instead of the equip button.
        bool canEquip = owned && !item.ShopVariables.InstantEquip && item.CanBeEquiped && !available;
        if (item.Type == ItemsTypes.Vehicle)
        {
            // A vehicle cannot be taken off: once it is equipped the button disappears, whereas
            // other items keep it with the label TAKE OFF.
            ManageEquipButton(canEquip && !equipped, false);
            if (equipped && GarageManager.Instance?.MainRespawner?.GetControlledObject() == null)
                Links.ResetVehicleButton?.SetActive(true);
        }
        else
            ManageEquipButton(canEquip, equipped);
        // The panel manager is told whether the item is owned, not whether it can be bought;
        // ownership is what lifts the lock panel.
        Links.PlayerInfoManagerPanelManager?.ShowItemInfo(item, owned);
    }

    /// <summary>The reset button: a fresh copy of the selected garage vehicle is called into the garage.</summary>
    public void ResetVehicle()
    {
        if (currentItem?.GameItem is not GameItemVehicle car || GarageManager.Instance is not { } garage)
            return;
        // A new profile has stored no garage vehicle yet (its first one was already standing there), and the
        // reset calls the stored one: store the selected one, which the button is shown for.
        BaseProfile.StoreValue(car.ID, GarageManager.VehicleKey);
        garage.ResetVehicle();
        // Runs after the reset so that the reset button is judged again by what the garage's
        // respawner now controls.
        UpdatePlayerInfoManager();
    }

    public void ManageBuyPanel(bool itemIsAvailableForBuy, bool enoughtMoney)
    {
        GameItem? item = currentItem?.GameItem;
        Links.BuyPanel?.SetActive(itemIsAvailableForBuy);
        // One of three buttons is switched on: buy when the money suffices, otherwise the link to
        // gems or to money, depending on the currency. An item priced in gems with too few gems
        // gets only the gem link.
        Links.BuyButton?.SetActive(enoughtMoney);
        if (item == null)
            return;
        bool gems = item.ShopVariables.gemPrice;
        if (Links.Price != null)
        {
            Links.Price.Color = enoughtMoney ? ShopIcons.AvailablePriceColor : ShopIcons.NotAvailablePriceColor;
            // N0 groups the digits and drops decimals: 12500 reads 12,500 in an English culture.
            Links.Price.Text = ShownPrice(item).ToString("N0");
        }
        if (Links.PriceIcon != null)
        {
            Links.PriceIcon.Sprite = gems ? ShopIcons.Gems : ShopIcons.Money;
            Links.PriceIcon.SceneObject.SetActive(Links.PriceIcon.Sprite != null);
        }
        Links.GoToGemButton?.SetActive(gems && !enoughtMoney);
        Links.GoToMoneyButton?.SetActive(!gems && !enoughtMoney);
    }

    /// <summary>
    /// A button that is not interactable is hidden, not greyed out; its sprite and label are still
    /// updated.
    /// </summary>
    public void ManageEquipButton(bool interactable, bool alreadyEquiped)
    {
        SceneObject? button = Links.EquipButton;
        if (button == null)
            return;
        UIImage? image = button.GetComponent<UIImage>();
        if (image != null)
            image.Sprite = alreadyEquiped ? ShopIcons.Unequip : ShopIcons.Equip;
        UIText? label = button.GetComponentInChildren<UIText>();
        if (label != null)
            label.Text = alreadyEquiped ? "TAKE OFF" : "EQUIP";
        button.SetActive(interactable);
    }

    /// <summary>
    /// Looser than the test in UpdatePlayerInfoManager, which also refuses items that can still be
    /// bought.
    /// </summary>
    public bool ItemAvailableForEquip(GameItem item) =>
        BoughtAlredy(item) && !item.ShopVariables.InstantEquip && item.CanBeEquiped;

    /// <summary>Shows the first money offer (a control of the screen).</summary>
    public void JumpToMoneyCategory()
    {
        GetShopItemByType<GameItemBonus>(
            ItemsTypes.Money,
            new object[] { BonusTypes.Money },
            out ShopCategory? category,
            out ShopItem? item
        );
        ShowTile(category, item);
    }

    /// <summary>Shows a tile's category and selects the tile (the controls that lead to another item).</summary>
    public void ShowTile(ShopCategory? category, ShopItem? item)
    {
        if (category == null || item == null)
            return;
        // ChangeCategory first selects the category's first tile. If that is the wanted tile, the
        // second selection counts as the same tile, but selected was left false, so an outfit is
        // shown as the item and not as the player's own.
        ChangeCategory(category);
        SelectItem(item);
    }

    public ShopCategory? GetFirstCategory()
    {
        if (Links.Categories == null)
            return null;
        Transform bar = Links.Categories.Transform;
        // Children are taken in bar order, and those without a ShopCategory are skipped. Activity
        // is not tested, so a hidden button counts too.
        for (int i = 0; i < bar.ChildCount; i++)
            if (bar.GetChild(i).SceneObject.GetComponent<ShopCategory>() is ShopCategory c)
                return c;
        return null;
    }

    public ShopItem? GetFirstItemInCategory(ShopCategory category)
    {
        Transform? content = category.Content;
        if (content == null)
            return null;
        // Only direct children of the content are looked at, in their order there; this is the
        // tile that ChangeCategory opens on.
        for (int i = 0; i < content.ChildCount; i++)
            if (content.GetChild(i).SceneObject.GetComponent<ShopItem>() is ShopItem item)
                return item;
        return null;
    }

    /// <summary>
    /// Builds a new list on each call, so the caller may change it without touching the index.
    /// Categories come grouped by kind, which need not be the order of the bar.
    /// </summary>
    public List<ShopCategory> GetShopCategores()
    {
        var all = new List<ShopCategory>();
        foreach (var kind in ShopStuff.Values)
            all.AddRange(kind.Keys);
        return all;
    }

    /// <summary>
    /// Walks the index until a tile's item has the id, so a duplicate id yields the first tile met.
    /// On failure both out values are null.
    /// </summary>
    public bool GetShopItem(int id, out ShopItem? item, out ShopCategory? category)
    {
        foreach (var kind in ShopStuff.Values)
        foreach (var pair in kind)
        foreach (ShopItem tile in pair.Value)
        {
            if (tile.GameItem != null && tile.GameItem.ID == id)
            {
                item = tile;
                category = pair.Key;
                return true;
            }
        }
        item = null;
        category = null;
        return false;
    }

    /// <summary>The first tile of a kind whose item is a T and matches the parameters.</summary>
    public T? GetShopItemByType<T>(
        ItemsTypes itemType,
        object[] parametrs,
        out ShopCategory? category,
        out ShopItem? item
    )
        where T : GameItem
    {
        // The data is expected to hold every kind asked for; a kind without a category finds nothing.
        if (ShopStuff.TryGetValue(itemType, out var categories))
        {
            // The itemType argument picks categories by the kind of their head item; a tile's own
            // kind is not compared with it. The tile must instead hold a T that accepts the
            // parameters.
            foreach (var pair in categories)
            foreach (ShopItem tile in pair.Value)
            {
                if (tile.GameItem is T match && match.SameParametrWithOther(parametrs))
                {
                    category = pair.Key;
                    item = tile;
                    return match;
                }
            }
        }
        category = null;
        item = null;
        return null;
    }

    public T? GetShopItemByType<T>(ItemsTypes itemType, object[] parametrs)
        where T : GameItem => GetShopItemByType<T>(itemType, parametrs, out _, out _);

    /// <summary>Builds the index from the screen: each category under its head item's kind, with its tiles in order.</summary>
    public void FillShopStuffDictionary()
    {
        // The index is a snapshot rebuilt from nothing: tiles added to the screen later are not
        // found until this runs again.
        ShopStuff.Clear();
        if (Links.Categories == null)
            return;
        Transform bar = Links.Categories.Transform;
        for (int i = 0; i < bar.ChildCount; i++)
        {
            ShopCategory? category = bar.GetChild(i).SceneObject.GetComponent<ShopCategory>();
            // A category without a head item has no kind to be filed under, so its tiles stay out
            // of the index.
            if (category?.GameItem == null)
                continue;
            if (!ShopStuff.TryGetValue(category.GameItem.Type, out var kind))
                ShopStuff[category.GameItem.Type] = kind = new Dictionary<ShopCategory, List<ShopItem>>();
            if (!kind.TryGetValue(category, out var tiles))
                kind[category] = tiles = new List<ShopItem>();
            Transform? content = category.Content;
            // The category is already filed with an empty list at this point, so GetShopCategores
            // still returns it.
            if (content == null)
                continue;
            for (int j = 0; j < content.ChildCount; j++)
                if (content.GetChild(j).SceneObject.GetComponent<ShopItem>() is ShopItem shopItem)
                    tiles.Add(shopItem);
        }
    }

    // --- Building the screen from the catalogue -------------------------------------------------------

    /// <summary>Builds the categories and tiles from the catalogue (set-up: the screen calls it once).</summary>
    public void GenerateUI()
    {
        ClearCategories();
        ClearElements();
        ItemsManager? catalogue = ItemsManager.Instance;
        if (catalogue == null)
            return;
        // The catalogue has to be assembled before Items is read in the loop below.
        catalogue.AssembleGameitems();
        var below = new List<GameItem>();
        foreach (GameItem head in catalogue.Items.Values)
        {
            if (!head.ShopVariables.isDivision || head.ShopVariables.HideInShop)
                continue;
            ShopCategory? category = CreateShopCategory(head);
            if (category?.Container == null)
                continue;
            below.Clear();
            head.SceneObject.GetComponentsInChildren(below);
            // Division heads met in the search are left out, since they stand for categories and
            // not for goods.
            foreach (GameItem item in below)
                if (!item.ShopVariables.isDivision && !item.ShopVariables.HideInShop)
                    CreateShopItem(item, category.Container);
        }
        Log.Info("Shop UI is generated");
    }

    public void ClearCategories() => ClearPlaceholder(Links.Categories?.Transform);

    public void ClearElements() => ClearPlaceholder(Links.Elements?.Transform);

    /// <summary>
    /// Spawns two objects per category, the button in the bar and the container under Elements, and
    /// ties them together through the ShopCategory on the button. Returns null if a template or
    /// parent is missing.
    /// </summary>
    public ShopCategory? CreateShopCategory(GameItem item)
    {
        if (BlankCategory == null || BlankContainer == null || Links.Categories == null || Links.Elements == null)
            return null;
        SceneObject button = BlankCategory.Spawn(Links.Categories.Transform);
        button.Name = item.Name;
        button.Transform.LocalScale = Vector3.One;
        SceneObject container = BlankContainer.Spawn(Links.Elements.Transform);
        container.Name = item.Name;
        container.Transform.LocalScale = Vector3.One;
        FixPanelRect(container.Transform);
        ShopCategory? category = button.GetComponent<ShopCategory>();
        if (category == null)
            return null;
        category.GameItem = item;
        category.Container = container;
        // Comes last because SetUP reads the item for icon and label and hides the container, so
        // each category starts closed.
        category.SetUP();
        return category;
    }

    public ShopItem? CreateShopItem(GameItem item, SceneObject container)
    {
        if (BlankElement == null || container.Transform.ChildCount == 0)
            return null;
        // Follows the same path as ShopCategory.Content, first child of the first child, so a tile
        // placed here is one the category later finds.
        Transform viewport = container.Transform.GetChild(0);
        if (viewport.ChildCount == 0)
            return null;
        SceneObject tile = BlankElement.Spawn(viewport.GetChild(0));
        tile.Name = item.Name;
        tile.Transform.LocalScale = Vector3.One;
        ShopItem? shopItem = tile.GetComponent<ShopItem>();
        if (shopItem == null)
            return null;
        shopItem.GameItem = item;
        // Needs GameItem to be set, as the icon, name and price are taken from it.
        shopItem.SetUP();
        return shopItem;
    }

    /// <summary>Stretches a layout rectangle over its parent.</summary>
    public static void FixPanelRect(Transform t)
    {
        t.LocalScale = Vector3.One;
        UIRect rect = UIRect.Of(t.SceneObject);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        // Anchors from 0 to 1 with zero offsets lay the edges on the parent's edges, and the
        // rectangle follows when the parent changes size.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public static void ClearPlaceholder(Transform? t) => t?.DestroyChildrens();

    /// <summary>
    /// Climbs to the topmost ancestor; a transform without a parent is returned itself.
    /// </summary>
    public static Transform getProtoParent(Transform t)
    {
        while (t.Parent != null)
            t = t.Parent;
        return t;
    }

    private static void SetBack(ShopElement element, Sprite? sprite)
    {
        // A null sprite leaves the present background, so a state without its own picture does not
        // blank the button.
        if (element.Back != null && sprite != null)
            element.Back.Sprite = sprite;
    }
}
