/*
 * Walks the whole shop by clicks and proves nothing was missed by comparing the tiles visited with
 * the items the catalogue offers. For each category Play presses its button, then scrolls to and
 * presses its tiles, checking selection and preview. ReopenedAtTop runs afterwards because it
 * needs the lists to have been scrolled.
 */
using System.Collections;
using System.Collections.Generic;
using Content.Catalogue;
using Engine.Input;
using Engine.UI;
using Game.Economy.Shop;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>Every category opened and every tile selected, so every item is shown in the preview room.</summary>
public sealed class BrowseScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "browse";
    public override string? StartScene => EconomyLab.SceneName;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(10);
        yield return d.Tap(Key.B);
        yield return d.Frames(5);
        ShopManager shop = ShopManager.Instance!;
        int shown = 0;
        // The loop runs over a copy, so that changes the clicks make to the shop's own collection
        // cannot break the enumeration.
        foreach (ShopCategory category in new List<ShopCategory>(shop.GetShopCategores()))
        {
            yield return ShopClicks.Press(d, category.SceneObject, "category " + category.GameItem!.Name);
            // Tiles are filed first by the category item's type, then by the category itself.
            var tiles = shop.ShopStuff[category.GameItem.Type][category];
            foreach (ShopItem tile in tiles)
            {
                // A tile further down the list has to be brought into view before a click can
                // reach it.
                yield return ShopClicks.ScrollTo(d, tile, category);
                yield return ShopClicks.Press(d, tile.SceneObject, "tile " + tile.GameItem!.Name);
                d.Check(shop.currentItem == tile, tile.GameItem.Name + " is selected");
                // Items without a preview model skip this check but still count as shown.
                if (tile.GameItem.PreviewVariables.PreviewModel != null)
                    d.Check(
                        Game.Economy.Preview.PreviewManager.Instance!.currentPreviewObject != null,
                        tile.GameItem.Name + " has its model in the preview"
                    );
                // A skin is worn and not placed, so the preview outfit is searched for its ID.
                if (tile.GameItem is Game.Economy.Items.GameItemSkin)
                    d.Check(
                        Game.Economy.Preview.PreviewManager.Instance!.PreviewLoadout!.Skin.ContainsValue(
                            tile.GameItem.ID
                        ),
                        tile.GameItem.Name + " is worn in the preview"
                    );
                shown++;
            }
            yield return d.Frames(25);
            d.Shot("category-" + category.GameItem.Name);
        }
        int offers = 0;
        // Divisions and hidden items have no tile to visit. A catalogue of 40 entries with 3
        // divisions and 2 other hidden items must give 35 tiles; an item listed under two
        // categories would be counted twice and fail the comparison.
        foreach (var item in Game.Economy.Items.ItemsManager.Instance!.Items.Values)
            if (!item.ShopVariables.isDivision && !item.ShopVariables.HideInShop)
                offers++;
        d.Check(shown == offers, "every item was shown (" + shown + " of " + offers + ")");
        yield return ReopenedAtTop(d, shop);
    }

    /// <summary>Every list was scrolled down above: opened again, the shop shows its first list from the top.</summary>
    private static IEnumerator ReopenedAtTop(Driver d, ShopManager shop)
    {
        yield return d.Tap(Key.Escape);
        // The shop must be seen closed before B is tapped, or the later wait for it to open could
        // pass on the old opening.
        yield return d.WaitUntil(() => !ShopManager.IsOpen, 5f, "Esc to close the shop");
        yield return d.Tap(Key.B);
        yield return d.WaitUntil(() => ShopManager.IsOpen, 5f, "B to open it again");
        yield return d.Frames(10);
        UIScrollView list = shop.activeCategory!.Container!.GetComponent<UIScrollView>()!;
        // A scroll offset under one unit in either direction counts as the top.
        d.Check(
            System.MathF.Abs(list.Content!.AnchoredPosition.Y) < 1f,
            "the list opens at its top (scrolled " + list.Content.AnchoredPosition.Y + ")"
        );
        // Nothing is clicked after reopening, so this is the tile the shop selected by itself.
        d.Check(UIRect.Of(shop.currentItem!.SceneObject).IsShown, "its first tile, selected, is in view");
        d.Shot("reopened");
    }
}
