using System.Collections;
using Engine.Input;
using Game.Economy;
using Game.Economy.Items;
using Game.Economy.Preview;
using Game.Economy.Shop;
using Game.Shop;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// One catalogue item in the shop, as a player meets it: B opens the shop, its category and tile are clicked, the
/// preview room shows it, BUY pays for it, and the slot dialog (where it asks) is answered.
/// </summary>
public static class CatalogueSteps
{
    public static GameItem Item(int id) =>
        ItemsManager.Instance!.GetItem(id) ?? throw new ScenarioFailure("no catalogue item " + id);

    /// <summary>Opens the shop unless it is open, then selects the item's tile and checks the preview.</summary>
    public static IEnumerator Preview(Driver d, GameItem item)
    {
        if (!ShopManager.IsOpen)
        {
            yield return d.Tap(Key.B);
            yield return d.WaitUntil(() => ShopManager.IsOpen, 5f, "B to open the shop");
        }
        ShopManager shop = ShopManager.Instance!;
        ShopCategory category = CategoryOf(shop, item);
        if (shop.activeCategory != category)
        {
            yield return ShopClicks.Press(d, category.SceneObject, "category " + category.GameItem!.Name);
            yield return d.WaitUntil(() => shop.activeCategory == category, 5f, category.GameItem.Name + " shown");
            yield return d.Frames(3);
        }
        ShopItem tile = TileOf(shop, category, item);
        yield return ShopClicks.ScrollTo(d, tile, category);
        yield return ShopClicks.Press(d, tile.SceneObject, "tile " + item);
        yield return d.WaitUntil(() => shop.currentItem == tile, 5f, item + " selected");
        yield return d.Frames(3);
        PreviewManager preview = PreviewManager.Instance!;
        if (item.PreviewVariables.PreviewModel != null)
            d.Check(preview.currentPreviewObject != null, item + " stands in the preview room");
        if (item is GameItemSkin)
            d.Check(preview.PreviewLoadout!.Skin.ContainsValue(item.ID), item + " is worn by the mannequin");
    }

    /// <summary>The item previewed (with a picture of it) and bought, its slot dialog answered where it asks.</summary>
    public static IEnumerator PreviewAndBuy(Driver d, GameItem item, int slot = -1)
    {
        yield return Preview(d, item);
        d.Shot("preview-" + item.ID);
        yield return Buy(d, item, slot);
    }

    /// <summary>BUY: the item is owned, paid for in its currency at its price, and the dialog it opens answered.</summary>
    public static IEnumerator Buy(Driver d, GameItem item, int slot = -1)
    {
        bool gems = item.ShopVariables.gemPrice;
        int before = gems ? PlayerInfoManager.Gems : PlayerInfoManager.Money;
        int price = ShopManager.ChargedPrice(item);
        int owned = ShopManager.GetBIValue(item.ID, gems);
        yield return d.Click("BuyButton");
        yield return d.Frames(3);
        int after = gems ? PlayerInfoManager.Gems : PlayerInfoManager.Money;
        // Experience may bring a level, and the purchase an achievement: each with its own gift.
        bool gifted =
            item is GameItemBonus { BonusType: BonusTypes.EXP }
            || Game.Missions.Screens.QwestCompletePanel.HasInstance
                && Game.Missions.Screens.QwestCompletePanel.Instance.IsShown;
        int paid = before - after;
        d.Check(
            paid == price || gifted && paid <= price && paid > 0,
            item + " cost " + price + (gems ? " gems" : "") + " (paid " + paid + ")"
        );
        yield return TakeReward(d);
        d.Check(
            ShopManager.GetBIValue(item.ID, gems) > owned || item.ShopVariables.MaxAmount == 0,
            item + " is on the bought record"
        );
        if (slot >= 0 && item is GameItemWeapon)
        {
            d.Check(ShopManager.Instance!.currDialogPanel is WeaponDialogPanel, item + " asks for its slot");
            yield return d.Click("WeaponSlot " + slot);
            yield return d.Frames(3);
        }
    }

    /// <summary>EQUIP on a power: the power dialog asks for a slot of its kind, and the numbered one takes it.</summary>
    public static IEnumerator SlotPower(Driver d, GameItemAbility power, int slot)
    {
        yield return d.Click("EquipButton");
        yield return d.WaitUntil(
            () => ShopManager.Instance!.currDialogPanel is SuperPowerDialogPanel,
            3f,
            power + " asking for a power slot"
        );
        yield return d.Click((power.IsActive ? "ACTIVE " : "PASSIVE ") + slot);
        yield return d.Frames(3);
        d.Check(Game.Player.Abilities.PlayerAbilityManager.IsAbilityAdded(power), power + " is slotted");
    }

    /// <summary>
    /// A purchase that earns an achievement shows its reward card: CONTINUE takes it. It is clicked, not keyed:
    /// Enter would also press the shop's BUY under the card and buy the item again.
    /// </summary>
    public static IEnumerator TakeReward(Driver d)
    {
        yield return d.Frames(3);
        if (!Game.Missions.Screens.QwestCompletePanel.HasInstance)
            yield break;
        var card = Game.Missions.Screens.QwestCompletePanel.Instance;
        if (!card.IsShown)
            yield break;
        d.Shot("reward-card");
        yield return d.Click("RewardContinue");
        yield return d.WaitUntil(() => !card.IsShown, 5f, "CONTINUE to take the reward");
    }

    public static IEnumerator Close(Driver d)
    {
        if (!ShopManager.IsOpen)
            yield break;
        yield return d.Tap(Key.Escape);
        yield return d.WaitUntil(() => !ShopManager.IsOpen, 5f, "Esc to close the shop");
        yield return d.Frames(5);
    }

    /// <summary>Whether the hero's stored outfit holds the item.</summary>
    public static bool Worn(GameItem item) => PlayerStoreProfile.CurrentLoadout.Skin.ContainsValue(item.ID);

    private static ShopCategory CategoryOf(ShopManager shop, GameItem item)
    {
        foreach (ShopCategory c in shop.GetShopCategores())
        {
            if (c.GameItem == null || !shop.ShopStuff[c.GameItem.Type].TryGetValue(c, out var tiles))
                continue;
            foreach (ShopItem t in tiles)
                if (t.GameItem == item)
                    return c;
        }
        throw new ScenarioFailure("no shop category holds " + item);
    }

    private static ShopItem TileOf(ShopManager shop, ShopCategory category, GameItem item)
    {
        foreach (ShopItem t in shop.ShopStuff[category.GameItem!.Type][category])
            if (t.GameItem == item)
                return t;
        throw new ScenarioFailure("no tile for " + item);
    }
}
