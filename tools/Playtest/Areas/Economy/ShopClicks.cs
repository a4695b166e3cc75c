using System.Collections;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Shop;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// Clicks on shop buttons by the name of their item. The screen's buttons share their item's name with the
/// catalogue's objects, so they are found through the shop rather than by name alone.
/// </summary>
public static class ShopClicks
{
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
            yield return Press(d, tile.SceneObject, "tile " + itemName);
            yield break;
        }
        throw new ScenarioFailure("no shop tile " + itemName);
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
