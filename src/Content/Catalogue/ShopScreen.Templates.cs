/*
 * Builds the three blanks that Build hands to ShopManager as BlankCategory, BlankContainer and
 * BlankElement before it calls GenerateUI. Each blank pairs a name with a function that receives
 * the root object and fills it with images, labels and behaviour. In the category button and the
 * tile, the plate and its children come first, then the component that keeps references to them,
 * then a button that passes clicks to that component. The container instead wires a masked
 * viewport, a grid and a scrollbar into a scroll view. TileWidth and TileHeight tie the grid's
 * cells to the tile's own size.
 */
using Content.Art.Interface;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Economy.Shop;

namespace Content.Catalogue;

// The blank category button, category container and item tile that the screen is generated from.
public static partial class ShopScreen
{
    /// <summary>
    /// Used both for the grid's cells in ContainerTemplate and for the plate and text widths in
    /// TileTemplate, so a change here moves them together. The icon, name and price offsets in the
    /// tile are plain numbers and have to be checked by hand after a change.
    /// </summary>
    private const float TileWidth = 150f;
    private const float TileHeight = 186f;

    private static Template CategoryTemplate() =>
        new(
            "ShopCategoryButton",
            root =>
            {
                var back = root.Add(new UIImage { Sprite = ShopSprites.ButtonOff, Kind = ImageKind.Sliced });
                // The column is 290 wide and its stack pads 12 on both sides, so the button is 290
                // - 24 = 266 wide. The height of 72 is repeated in the layout item below, and the
                // two should stay equal.
                back.Rect.SizeOffset = new Vector2(CategoryWidth - 24f, 72f);
                root.Add(new UILayoutItem { Height = 72f });
                var icon = UIBuild.Image(root.Transform, "Icon", null, Color.White, 52f, 52f);
                // Held to the middle of the left edge, 14 in and 52 wide, so the icon ends at 66.
                // The label starts at 78, which leaves a gap of 12.
                icon.Rect.Place(
                    new Vector2(0f, 0.5f),
                    new Vector2(0f, 0.5f),
                    new Vector2(14f, 0f),
                    new Vector2(52f, 52f)
                );
                // The icon and the label lie over the plate. Neither takes the pointer, so a click
                // on them still reaches the button.
                icon.TakesPointer = false;
                UIText label = UIBuild.Label(root.Transform, "Label", "", TypeScale.Heading);
                label.Rect.Stretch();
                label.Rect.SetOffsets(new Vector2(78f, 0f), new Vector2(-10f, 0f));
                label.Font = Fonts.Get(TypeScale.HeadingWeight);
                // The name has 266 - 78 - 10 = 178 units on a single line; a longer one is cut
                // with an ellipsis instead of spilling onto a second line.
                label.Wrap = false;
                label.Overflow = TextOverflow.Ellipsis;
                label.TakesPointer = false;
                // Made before the button because the button's click is bound to this instance's
                // OnClick.
                var category = root.Add(
                    new ShopCategory
                    {
                        Back = back,
                        Icon = icon,
                        Label = label,
                    }
                );
                var button = root.Add(new UIButton { TargetGraphic = back });
                button.Clicked += category.OnClick;
            }
        );

    private static Template ContainerTemplate() =>
        new(
            "ShopCategoryContainer",
            root =>
            {
                // The container is the scroll view itself: its first child is "Viewport", whose first is "Content".
                root.Add(
                    new UIImage
                    {
                        Sprite = UITheme.Rounded,
                        Kind = ImageKind.Sliced,
                        Color = UITheme.Panel,
                    }
                );
                // Must be added before the bar, or it would no longer be the root's first child.
                var viewport = UIBuild.Rect(root.Transform, "Viewport", 0f, 0f);
                viewport.Stretch();
                // The wider right margin makes room for the bar, which is 10 wide and sits 8 in
                // from the edge: it covers 8 to 18, and the viewport stops at 26.
                viewport.SetOffsets(new Vector2(10f, 10f), new Vector2(-26f, -10f));
                // The mask on the next line shares this object with a clear image, and ShowGraphic
                // is off, so the container's own panel stays visible behind the tiles.
                viewport.SceneObject.Add(new UIImage { Color = Color.Clear });
                viewport.SceneObject.Add(new UIMask { ShowGraphic = false });
                var content = UIBuild.Rect(viewport.Transform, "Content", 0f, 0f);
                // Anchored along the viewport's top edge with its pivot there too, so the content
                // takes the viewport's width and extra height extends downwards, leaving the first
                // row in place.
                content.AnchorMin = new Vector2(0f, 1f);
                content.AnchorMax = new Vector2(1f, 1f);
                content.Pivot = new Vector2(0.5f, 1f);
                content.SizeOffset = Vector2.Zero;
                content.SceneObject.Add(
                    new UIGrid
                    {
                        CellSize = new Vector2(TileWidth, TileHeight),
                        Spacing = new Vector2(12f, 12f),
                        Padding = new Padding(6f),
                        Columns = 3,
                    }
                );
                // Takes the height from the grid, so that the scroll view knows how far it can
                // move. Seven tiles in three columns make three rows: 3 * 186 + 2 * 12 + 2 * 6 =
                // 594.
                content.SceneObject.Add(new UIFitContent { FitHeight = true });
                var barBack = UIBuild.Panel(root.Transform, "Bar", 10f, 0f, UITheme.Track);
                barBack.Sprite = UITheme.RoundedSmall;
                barBack.Rect.AnchorMin = new Vector2(1f, 0f);
                barBack.Rect.AnchorMax = new Vector2(1f, 1f);
                barBack.Rect.Pivot = new Vector2(1f, 0.5f);
                // The bar is anchored over the container's full height, so -20 makes it 20 shorter
                // than that, 10 at either end.
                barBack.Rect.SizeOffset = new Vector2(10f, -20f);
                barBack.Rect.AnchoredPosition = new Vector2(-8f, 0f);
                var handle = UIBuild.Panel(barBack.Transform, "Handle", 0f, 0f, UITheme.TextDim);
                handle.Sprite = UITheme.RoundedSmall;
                handle.Rect.Stretch();
                // Created before the scroll view, which takes it as its VerticalBar.
                var bar = barBack.SceneObject.Add(new UIScrollbar { Handle = handle.Rect, TargetGraphic = handle });
                root.Add(
                    new UIScrollView
                    {
                        Content = content,
                        Viewport = viewport,
                        VerticalBar = bar,
                    }
                );
                root.Add(new ShopListScroll());
            }
        );

    private static Template TileTemplate() =>
        new(
            "ShopItemTile",
            root =>
            {
                var back = root.Add(new UIImage { Sprite = ShopSprites.ButtonOff, Kind = ImageKind.Sliced });
                back.Rect.SizeOffset = new Vector2(TileWidth, TileHeight);
                var icon = UIBuild.Image(root.Transform, "Icon", null, Color.White, 96f, 96f);
                // Hangs 12 below the top edge and is 96 high, so it covers 12 to 108 of the tile's
                // 186.
                icon.Rect.Place(
                    new Vector2(0.5f, 1f),
                    new Vector2(0.5f, 1f),
                    new Vector2(0f, -12f),
                    new Vector2(96f, 96f)
                );
                icon.TakesPointer = false;
                UIText name = UIBuild.Label(
                    root.Transform,
                    "Name",
                    "",
                    TypeScale.Caption,
                    HorizontalAlign.Center,
                    TileWidth - 12f,
                    48f
                );
                // Measured from the bottom edge: the name covers 36 to 86 and starts where the
                // price's box, 8 to 36, ends. Moving one means moving the other.
                name.Rect.Place(
                    new Vector2(0.5f, 0f),
                    new Vector2(0.5f, 0f),
                    new Vector2(0f, 36f),
                    new Vector2(TileWidth - 12f, 50f)
                );
                name.Vertical = VerticalAlign.Middle;
                name.TakesPointer = false;
                UIText price = UIBuild.Label(
                    root.Transform,
                    "Price",
                    "",
                    TypeScale.Caption,
                    HorizontalAlign.Center,
                    TileWidth - 12f,
                    28f
                );
                price.Rect.Place(
                    new Vector2(0.5f, 0f),
                    new Vector2(0.5f, 0f),
                    new Vector2(0f, 8f),
                    new Vector2(TileWidth - 12f, 28f)
                );
                // The starting colour is that of money prices; ColourGemPrices later repaints the
                // tiles whose item is priced in gems.
                price.Color = ShopSprites.Gold;
                price.Font = Fonts.Get(TypeScale.HeadingWeight);
                price.TakesPointer = false;
                var badge = UIBuild.Image(
                    root.Transform,
                    "Sale",
                    ShopSprites.Rounded("sale", ShopSprites.Danger, ShopSprites.Danger, 10),
                    Color.White,
                    70f,
                    32f
                );
                badge.Kind = ImageKind.Sliced;
                badge.Rect.Place(
                    new Vector2(1f, 1f),
                    new Vector2(1f, 1f),
                    new Vector2(-6f, -6f),
                    new Vector2(70f, 32f)
                );
                badge.TakesPointer = false;
                UIText percent = UIBuild.FillLabel(badge.Transform, "", TypeScale.Caption);
                percent.TakesPointer = false;
                // The badge starts hidden, and the percent label is its child, so showing or
                // hiding the badge takes the text with it.
                badge.SceneObject.SetActive(false);
                // Holds the parts built above, so that later code reaches them by field and not by
                // object name; ColourGemPrices uses PriceText in this way. It must exist before
                // the button below binds to OnClick.
                var tile = root.Add(
                    new ShopItem
                    {
                        Back = back,
                        Icon = icon,
                        Label = name,
                        PriceText = price,
                        SaleImage = badge,
                        SaleText = percent,
                    }
                );
                var button = root.Add(new UIButton { TargetGraphic = back });
                button.Clicked += tile.OnClick;
            }
        );
}
