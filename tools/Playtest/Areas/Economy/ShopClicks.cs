using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Shop;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// Clicks on shop buttons by the name of their item. The screen's buttons share their item's name with the
/// catalogue's objects, so they are found through the shop rather than by name alone.
/// </summary>
public static class ShopClicks
{
    /// <summary>Opens the shop (B) on a category and one of its tiles.</summary>
    public static IEnumerator Open(Driver d, string category, string tile)
    {
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        yield return Category(d, category);
        yield return Tile(d, tile);
        yield return d.Frames(10);
    }

    /// <summary>Opens the shop on a tile and buys it with the buy button.</summary>
    public static IEnumerator Buy(Driver d, string category, string tile)
    {
        yield return Open(d, category, tile);
        yield return d.Click("BuyButton");
        yield return d.Frames(5);
    }

    /// <summary>The slot of the player's set that holds the sidearm.</summary>
    public const int PistolSlot = 2;

    /// <summary>Buys the pistol into its slot, closes the shop and draws it from the weapon wheel (Tab).</summary>
    public static IEnumerator PistolDrawn(Driver d, WeaponController weapons)
    {
        yield return Buy(d, "Weapons", "Wasp 9");
        yield return d.Click("WeaponSlot " + PistolSlot);
        yield return d.Frames(10);
        yield return d.Tap(Key.Escape);
        yield return d.Frames(10);
        d.Check(weapons.WeaponSet.Slots[PistolSlot].WeaponPrefab != null, "the bought pistol sits in its slot");
        yield return d.Tap(Key.Tab);
        yield return d.Frames(5);
        yield return d.Click("Slot " + PistolSlot);
        yield return d.WaitUntil(() => weapons.CurrentWeapon is RangedWeapon, 3f, "the pistol drawn");
    }

    public static IEnumerator Category(Driver d, string itemName)
    {
        ShopCategory? found = null;
        foreach (ShopCategory c in ShopManager.Instance!.GetShopCategores())
            if (c.GameItem?.Name == itemName)
                found = c;
        if (found == null)
            throw new ScenarioFailure("no shop category " + itemName);
        yield return Press(d, found.SceneObject, "category " + itemName);
    }

    public static IEnumerator Tile(Driver d, string itemName)
    {
        foreach (var kind in ShopManager.Instance!.ShopStuff.Values)
        foreach (var tiles in kind.Values)
        foreach (ShopItem tile in tiles)
        {
            if (tile.GameItem?.Name != itemName)
                continue;
            if (ShopManager.Instance!.activeCategory is ShopCategory shown)
                yield return ScrollTo(d, tile, shown);
            yield return Press(d, tile.SceneObject, "tile " + itemName);
            ShopItem pressed = tile;
            yield return d.WaitUntil(() => ShopManager.Instance!.currentItem == pressed, 5f, itemName + " selected");
            yield break;
        }
        throw new ScenarioFailure("no shop tile " + itemName);
    }

    /// <summary>Turns the mouse wheel over the category's list until the tile lies inside it.</summary>
    public static IEnumerator ScrollTo(Driver d, ShopItem tile, ShopCategory category)
    {
        UIScrollView? list = category.Container?.GetComponent<UIScrollView>();
        UIRect? view = list?.Viewport;
        if (list == null || view == null)
            yield break;
        UIRect rect = UIRect.Of(tile.SceneObject);
        for (int i = 0; i < 30; i++)
        {
            Rect inside = view.ScreenRect;
            Rect r = rect.ScreenRect;
            if (r.Y >= inside.Y - 1f && r.Y + r.Height <= inside.Y + inside.Height + 1f)
                yield break;
            d.MouseTo(inside.Center);
            yield return null;
            // Screen y grows upward: a tile below the view needs the list moved up.
            d.Input.ScrollBy(r.Y < inside.Y ? -1f : 1f);
            yield return null;
            yield return null;
        }
    }

    public static IEnumerator Press(Driver d, SceneObject control, string what)
    {
        UIRect rect = UIRect.Of(control);
        yield return d.WaitUntil(() => rect.IsShown, 10f, what + " on screen");
        d.MouseTo(rect.ScreenRect.Center);
        yield return null;
        d.Input.Press(MouseButton.Left);
        yield return null;
        yield return null;
        d.Input.Release(MouseButton.Left);
        yield return null;
    }
}
