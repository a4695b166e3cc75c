/*
 * Lays out the level choice and describes its tile as a template. Build makes the card, the grid
 * and the loading screen, then gives all of them to a LevelSelectManager together with the tile
 * template and the number of levels; BuildTile is what fills an object when a tile is made from
 * that template. A press on a tile goes to its own LevelButtonController, while LevelLock swaps
 * the number for a lock on a tile whose button cannot be pressed.
 */
using Content.Art.Interface;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI;
using Game.UI.Levels;

namespace Content.Screens;

/// <summary>
/// The menu's level choice: a grid of level tiles, each with its number and up to three stars once won; a level is
/// locked until the one before it is won. Choosing one shows the loading card and goes into the city.
/// </summary>
public static class LevelsPanel
{
    /// <summary>
    /// With four columns, eight tiles fill two rows. A ninth would start a third, while the card
    /// and grid heights stay as fixed here.
    /// </summary>
    public const int Levels = 8;
    public const float Width = 900f;
    public const float Height = 620f;
    /// <summary>
    /// Width of a tile; its height is 20 more. BuildTile and the grid's cell size both work from
    /// this value and have to agree.
    /// </summary>
    public const float Tile = 150f;

    /// <summary>One level's tile: the number, three stars and a lock over it while it cannot be played.</summary>
    public static readonly Template Button = Templates.Register(new Template("LevelButton", BuildTile));

    /// <summary>
    /// Fills one tile with its parts in their blank state: empty number and unlit stars. The parts
    /// are made before the components at the end, which take references to them.
    /// </summary>
    private static void BuildTile(SceneObject o)
    {
        UIRect rect = o.Add(new UIRect());
        rect.SizeOffset = new Vector2(Tile, Tile + 20f);
        UIImage back = o.Add(
            new UIImage
            {
                Sprite = UITheme.Rounded,
                Kind = ImageKind.Sliced,
                Color = ScreenStyle.Control,
            }
        );
        // The background is the one part set to take the pointer; stars and lock are told not to,
        // so a press on them still reaches the button.
        back.TakesPointer = true;
        UIButton button = o.Add(new UIButton { TargetGraphic = back });
        UIText number = ScreenKit.Text(
            o.Transform,
            "Number",
            "",
            ScreenStyle.Title + 12f,
            ScreenStyle.Bold,
            align: HorizontalAlign.Center,
            w: Tile,
            h: 80f
        );
        number.At(0.5f, 1f, 0f, -22f);
        var stars = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            UIImage off = UIBuild.Image(
                o.Transform,
                "StarSlot" + i,
                Icons.Get(IconKind.Star),
                new Color(1f, 1f, 1f, 0.14f),
                36f,
                36f
            );
            off.TakesPointer = false;
            // Centres fall at -40, 0 and 40, so stars 36 wide sit 4 apart.
            off.At(0.5f, 0f, (i - 1) * 40f, 30f);
            UIImage on = UIBuild.Image(off.Transform, "Star", Icons.Get(IconKind.Star), Color.White, 36f, 36f);
            on.TakesPointer = false;
            // Unlit from the start, so a level not yet won shows only the dim slots.
            on.SceneObject.SetActive(false);
            stars[i] = on.SceneObject;
        }
        UIImage locked = UIBuild.Image(o.Transform, "Lock", Icons.Get(IconKind.Lock), ScreenStyle.TextDim, 54f, 54f);
        locked.TakesPointer = false;
        locked.At(0.5f, 0.5f, 0f, 8f);
        var tile = o.Add(
            new LevelButtonController
            {
                Stars = stars,
                LevelText = number,
                Button = button,
            }
        );
        // Hooked to this tile's own controller, so each button selects its own level.
        button.Clicked += tile.SelectLevel;
        // The lock looks at the button once, in its OnStart. Whatever closes the level must set
        // Interactable before then, as a later change would not move the lock.
        o.Add(
            new LevelLock
            {
                Lock = locked.SceneObject,
                Number = number.SceneObject,
                Button = button,
            }
        );
    }

    public static PanelAnimator Build(Transform root, MenuPanelManager panels)
    {
        PanelAnimator panel = ScreenKit.Screen(root, "Levels");
        UIRect body = ScreenKit.Card(panel.Transform, "LevelsCard", "LEVELS", Width, Height, out UIImage card);
        ScreenKit.ToMenuColumn(panel, card, Width, Height);
        // Four tiles of 150 with three gaps of 40 take 720 across, which has to fit in the card's
        // width less both margins.
        UIRect grid = ScreenKit.Rect(body.Transform, "LevelGrid", Width - 2f * ScreenStyle.Margin, 2f * Tile + 60f);
        grid.At(0.5f, 1f, 0f, 0f);
        grid.SceneObject.Add(
            new UIGrid
            {
                CellSize = new Vector2(Tile, Tile + 20f),
                Spacing = new Vector2(40f, 24f),
                Columns = 4,
                ChildAlign = ChildAlign.Top,
            }
        );
        // Placed under the root beside the level card, not inside it, so it does not depend on
        // that card being shown.
        PanelAnimator loading = Loading(root);
        // Kept off until the manager has its grid, template and loading panel, then switched on
        // below.
        var o = new SceneObject("LevelSelect", panel.Transform, false);
        o.Add(
            new LevelSelectManager
            {
                MenuPanelManager = panels,
                LoadingPanel = loading,
                LevelButtonPrefab = Button,
                LevelsCount = Levels,
                ButtonParent = grid.Transform,
            }
        );
        o.SetActive(true);
        // Passes this same panel to SwitchPanel, just as the menu's LEVELS button does: one call
        // serves for both opening and closing.
        ScreenKit.CardButton(card.Transform, "LevelsBack", "BACK", () => panels.SwitchPanel(panel), ScreenKeys.Back);
        return panel;
    }

    /// <summary>The card shown between choosing a level and the city appearing.</summary>
    private static PanelAnimator Loading(Transform root)
    {
        // Nothing here shows the panel; it is returned for the LevelSelectManager to use.
        PanelAnimator panel = ScreenKit.Screen(root, "LevelLoading");
        UIImage shade = UIBuild.Image(panel.Transform, "Shade", null, ScreenStyle.GlassDeep);
        shade.Rect.Stretch();
        ScreenKit
            .Text(
                panel.Transform,
                "LoadingText",
                "LOADING\u2026",
                ScreenStyle.Title,
                ScreenStyle.Bold,
                ScreenStyle.Amber,
                HorizontalAlign.Center,
                600f,
                80f
            )
            .At(0.5f, 0.5f, 0f, 0f);
        return panel;
    }
}
