/*
 * Assembles the shop screen and the ShopManager that runs it, then opens and closes the two
 * together. Build lays out the top bar, columns, dialogs and upgrade screen under one root and
 * gathers the objects the shop needs in a ShopLinks. It then fills a switched-off ShopManager,
 * generates the tiles, starts the shop and hides the screen. After that OpenShop and CloseShop
 * take the root that Build handed out and use its active state to tell whether the shop is open.
 * Buttons reach the running shop through ShopManager.Instance and do nothing when there is none.
 */
using System.Collections.Generic;
using Content.Art.Interface;
using Content.Screens;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Economy.Items;
using Game.Economy.Shop;

namespace Content.Catalogue;

/// <summary>
/// The shop screen at the 1920x1080 reference size: categories down the left, the category's tiles beside them,
/// the preview room in the middle, and the selected item's panel, price and buttons on the right.
/// </summary>
public static partial class ShopScreen
{
    public const string OpenBinding = "Shop";
    public const string CloseBinding = ScreenKeys.Back;
    public const string BuyBinding = ScreenKeys.Continue;

    /// <summary>Over the play HUD, which it hides while open, and under the HUD's dialogs, which it may ask.</summary>
    public const int DrawOrder = HudScreen.ScreensOrder - 1;

    /// <summary>
    /// The left part of the screen follows from these: categories cover 24 to 314 across, and the
    /// tiles start at 24 * 2 + 290 = 338 and end at 858.
    /// </summary>
    private const float Margin = 24f;
    private const float TopBar = 96f;
    private const float CategoryWidth = 290f;
    private const float TilesWidth = 520f;
    private const float InfoWidth = 500f;

    /// <summary>Builds the screen and a shop over the catalogue; the screen starts closed.</summary>
    public static ShopManager Build(ItemsManager catalogue, out SceneObject screen)
    {
        // Everything visible goes under the "Shop" root below the canvas. That root is what
        // callers receive as the screen, so switching it off hides the whole shop at once.
        ScreenCanvas canvas = UIBuild.Canvas("Shop Canvas", DrawOrder);
        var root = UIBuild.Rect(canvas.Transform, "Shop", 0f, 0f);
        root.Stretch();
        screen = root.SceneObject;
        screen.Add(new FreeCursorWhileShown());
        screen.Add(new HideLowerCanvases());
        // Filled in step by step as the parts are built, and complete before ShopManager receives
        // it.
        var links = new ShopLinks();
        TopBarRow(root.Transform, screen);
        var categories = Column(root.Transform, "Categories", Margin, CategoryWidth);
        categories.SceneObject.Add(
            new UIStack
            {
                Spacing = 10f,
                Padding = new Padding(12f),
                SizeAlong = false,
            }
        );
        links.Categories = categories.SceneObject;
        var elements = Column(root.Transform, "Elements", Margin * 2 + CategoryWidth, TilesWidth);
        links.Elements = elements.SceneObject;
        links.Background = Fader(root.Transform);
        InfoColumn(root.Transform, links);
        Dialogs(root.Transform, links, out SceneObject gemsPanel);
        UpgradeScreen.Build(root.Transform);
        ShopHighlights.Build(root.Transform, links, null);

        // Created switched off, so that adding the component does not start it before its links
        // and blanks are set and the tiles are generated.
        var shopObject = new SceneObject("ShopManager", null, false);
        var shop = shopObject.Add(
            new ShopManager
            {
                Links = links,
                ShopIcons = Icons(),
                BlankCategory = CategoryTemplate(),
                BlankContainer = ContainerTemplate(),
                BlankElement = TileTemplate(),
                BuyGemsPanel = gemsPanel,
            }
        );
        // The screen is built from the catalogue before the shop starts, so that its start-up indexes the tiles.
        shop.GenerateUI();
        shopObject.SetActive(true);
        // Has to follow the start-up, because it finds the tiles through the shop's ShopStuff
        // index.
        ColourGemPrices(shop);
        // OpenShop returns at once when the screen is active, so the screen must be left inactive
        // for the first opening to take effect.
        screen.SetActive(false);
        return shop;
    }

    /// <summary>Gem prices in the gems' colour, money prices in the money's.</summary>
    private static void ColourGemPrices(ShopManager shop)
    {
        // Walks the two nested levels of ShopStuff down to the lists of tiles. A tile without a
        // price label or an item is skipped, and money prices keep the gold set in TileTemplate.
        foreach (var kind in shop.ShopStuff.Values)
        foreach (var tiles in kind.Values)
        foreach (ShopItem tile in tiles)
            if (tile.PriceText != null && tile.GameItem != null && tile.GameItem.ShopVariables.gemPrice)
                tile.PriceText.Color = UiPalette.Gem;
    }

    private static ShopIcons Icons() =>
        new()
        {
            ShopButtonOff = ShopSprites.ButtonOff,
            ShopCategoryOn = ShopSprites.CategoryOn,
            ShopItemOn = ShopSprites.ItemOn,
            Equip = ShopSprites.Equip,
            Money = ItemIcons.Of(IconKind.Money),
            Gems = ItemIcons.Of(IconKind.Gems),
            LockedSlotSprite = ItemIcons.Of(IconKind.Lock),
            Unequip = ShopSprites.Unequip,
            AvailablePriceColor = UITheme.Text,
            NotAvailablePriceColor = ShopSprites.Danger,
        };

    private static UIRect Column(Transform parent, string name, float x, float width)
    {
        var rect = UIBuild.Rect(parent, name, width, 0f);
        rect.AnchorMin = new Vector2(0f, 0f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 0.5f);
        // The height is the parent's less 96 + 48 = 144, and the centre moves down by 48. On a
        // 1080 high screen that gives a column of 936, with 24 free below it and 120 above: the
        // bar's 96 plus one margin.
        rect.SizeOffset = new Vector2(width, -(TopBar + Margin * 2));
        rect.AnchoredPosition = new Vector2(x, -TopBar / 2f);
        return rect;
    }

    private static void TopBarRow(Transform parent, SceneObject screen)
    {
        UIImage bar = UIBuild.Panel(parent, "TopBar", 0f, TopBar);
        bar.Rect.AnchorMin = new Vector2(0f, 1f);
        bar.Rect.AnchorMax = new Vector2(1f, 1f);
        bar.Rect.Pivot = new Vector2(0.5f, 1f);
        bar.Rect.SizeOffset = new Vector2(-Margin * 2, TopBar);
        // Half a margin from the top, so the bar covers 12 to 108 and stays 12 clear of the
        // columns, which start at 120.
        bar.Rect.AnchoredPosition = new Vector2(0f, -Margin / 2f);
        UIText title = UIBuild.Label(
            bar.Transform,
            "Title",
            "SHOP",
            TypeScale.Title,
            HorizontalAlign.Left,
            400f,
            TopBar
        );
        title.Font = Fonts.Get(TypeScale.HeadingWeight);
        title.Rect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(400f, TopBar));
        ShopWallet.Build(bar.Transform);
        UIButton worn = UIBuild.Button(bar.Transform, "WornButton", "WORN", null, 170f, 64f);
        // From the bar's left edge, WORN covers 200 to 370 and UPGRADES 385 to 605. Both start
        // inside the title's box, 28 to 428, so a longer title would run into them.
        worn.Rect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(200f, 0f), new Vector2(170f, 64f));
        worn.Clicked += ShowWorn;
        UIButton upgrades = UIBuild.Button(bar.Transform, "UpgradesButton", "UPGRADES", null, 220f, 64f);
        upgrades.Rect.Place(
            new Vector2(0f, 0.5f),
            new Vector2(0f, 0.5f),
            new Vector2(385f, 0f),
            new Vector2(220f, 64f)
        );
        upgrades.Clicked += () => OpenUpgrades(screen);
        UIButton close = UIBuild.Button(bar.Transform, "CloseShop", "CLOSE", CloseBinding, 200f, 64f);
        close.Rect.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(200f, 64f));
        // Click handlers run in the order they are added, so the shop is already closed when ADS
        // is called.
        close.Clicked += () => CloseShop(screen);
        // Leaving the shop is where an advert may follow (the first two visits never show one).
        close.Clicked += () => ShopManager.Instance?.ADS();
    }

    /// <summary>The preview's background, which flashes over a camera glide.</summary>
    private static UIImage Fader(Transform parent)
    {
        var fader = UIBuild.Image(parent, "PreviewFade", null, new Color(0.06f, 0.07f, 0.1f, 0f), 0f, 0f);
        fader.Rect.Stretch();
        fader.TakesPointer = false;
        // Created after the columns, so it would otherwise be drawn over them. As the first child
        // it lies behind the rest, and its alpha of 0 keeps it unseen until something raises it.
        fader.Transform.SetSiblingIndex(0);
        return fader;
    }

    /// <summary>Opens the outfit dialog, which shows what is worn in every slot.</summary>
    private static void ShowWorn()
    {
        // OpenDialogPanel needs an item, so the head clothes entry is used to bring up the outfit
        // dialog. With no catalogue, no such item or no shop, the click does nothing.
        GameItem? outfits = ItemsManager.Instance?.GetItem(CatalogueIds.ClothesHead);
        if (outfits != null)
            ShopManager.Instance?.OpenDialogPanel(outfits);
    }

    private static void OpenUpgrades(SceneObject screen)
    {
        // Looks among the screen's children for the name given in UpgradeScreen.Build; if the two
        // names differ, the button silently does nothing.
        Transform? upgrades = screen.Transform.Find("Upgrades");
        upgrades?.SceneObject.SetActive(true);
    }

    /// <summary>The HUD's shop button, hidden while the shop is open.</summary>
    public static SceneObject? HudButton;

    public static void OpenShop(SceneObject screen)
    {
        // A second call while the shop is open changes nothing, so Enable is not run twice for one
        // visit.
        if (screen.ActiveSelf)
            return;
        HudButton?.SetActive(false);
        screen.SetActive(true);
        ShopManager.Instance?.Enable();
    }

    public static void CloseShop(SceneObject screen)
    {
        if (!screen.ActiveSelf)
            return;
        // The dialog is closed and the shop disabled while the screen is still active; hiding the
        // screen comes last, the reverse of OpenShop.
        ShopManager.Instance?.CloseDialogPanel();
        ShopManager.Instance?.Disable();
        screen.SetActive(false);
        // The button is assigned from outside and may be unset, so it is shown again only if it
        // exists.
        if (HudButton.Exists())
            HudButton.SetActive(true);
    }
}
