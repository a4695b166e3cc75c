/*
 * Builds the achievements screen in two forms that share one card and one row template. InGame and
 * Menu both call Card for the frame, the scrolling list and the back button, then place the card
 * themselves and add a different component to the list's content. That component receives Row as
 * its item template and the content as its holder. BuildRow lays out a blank row and wires its
 * pieces into an AchievementPanelItem, through which they are reached.
 */
using Content.Quests;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Missions.Achievements;
using Game.UI;

namespace Content.Screens;

/// <summary>The list of achievements: a card with a row per achievement, its progress and whether it is done.</summary>
public static class AchievementsPanel
{
    public const float Width = 900f;
    public const float Height = 760f;
    public const float RowHeight = 96f;

    public static readonly Template Row = Templates.Register(new Template("AchievementRow", BuildRow));

    /// <summary>In play: the live achievements of the game-event manager.</summary>
    public static PanelAnimator InGame(Transform root, string name, System.Action back)
    {
        PanelAnimator panel = Card(root, name, back, out UIRect content, out UIImage card);
        card.At(0.5f, 0.5f, 0f, 0f);
        // The component sits on the same object it uses as holder, so it lives and is switched on
        // and off with the list. It is given no manager, unlike the one in Menu.
        content.SceneObject.Add(new AchievmentPanel { achievHolder = content.Transform, AchievPanelItem = Row });
        return panel;
    }

    /// <summary>In the menu: the game's achievements with their stored progress.</summary>
    public static PanelAnimator Menu(Transform root, string name, System.Action back)
    {
        PanelAnimator panel = Card(root, name, back, out UIRect content, out UIImage card);
        // Anchored to the left middle instead of the centre, so that the card lines up with the
        // menu's column at ColumnX.
        card.Rect.Place(
            new Vector2(0f, 0.5f),
            new Vector2(0f, 0.5f),
            new Vector2(MenuScreen.ColumnX, -60f),
            new Vector2(Width, Height)
        );
        // QuestSetup.Manager is passed in as the source of achievements, so this list does not
        // depend on a game in progress.
        content.SceneObject.Add(
            new AchievmentsViewController
            {
                achievHolder = content.Transform,
                AchievPanelItem = Row,
                GameEventManagerPrefab = QuestSetup.Manager,
            }
        );
        return panel;
    }

    /// <summary>
    /// Builds what both forms share and leaves the card unplaced. The caller gets the card to
    /// position it and the content to attach its list component, so both come back as out values
    /// beside the panel.
    /// </summary>
    private static PanelAnimator Card(
        Transform root,
        string name,
        System.Action back,
        out UIRect content,
        out UIImage card
    )
    {
        PanelAnimator panel = ScreenKit.Screen(root, name);
        UIRect body = ScreenKit.Card(panel.Transform, name + "Card", "ACHIEVEMENTS", Width, Height, out card);
        // The list takes 828 by 530 units (900 - 72, 760 - 230); the height held back leaves room
        // for the heading and the back button.
        UIScrollView scroll = UIBuild.ScrollView(
            body.Transform,
            name + "Scroll",
            Width - 72f,
            Height - 230f,
            out content,
            8f
        );
        // Relies on the scroll view carrying a UIImage on its own object; without one this line
        // throws.
        scroll.SceneObject.GetComponent<UIImage>()!.Color = new Color(0f, 0f, 0f, 0.15f);
        scroll.At(0.5f, 1f, 0f, 0f);
        // Rows keep their own height in the list.
        content.SceneObject.GetComponent<UIStack>()!.SizeAlong = false;
        ScreenKit.CardButton(card.Transform, name + "Back", "BACK", back, ScreenKeys.Back);
        return panel;
    }

    /// <summary>
    /// The control colour with its own alpha of 0.7, which lets the faint achievement picture
    /// behind the plate show. BuildRow reads it, and it is initialised after Row, so a row must not
    /// be built before the static fields are all set.
    /// </summary>
    private static readonly Color RowPlate = new(
        ScreenStyle.Control.R,
        ScreenStyle.Control.G,
        ScreenStyle.Control.B,
        0.7f
    );

    private static void BuildRow(SceneObject o)
    {
        UIRect r = o.Add(new UIRect());
        // A row is 780 units wide (900 - 120), 48 less than the 828 of the list that holds it.
        r.SizeOffset = new Vector2(Width - 120f, RowHeight);
        // The row's own picture is the achievement's, a faint emblem showing through the plate over it.
        o.Add(new UIImage { PreserveAspect = true, Color = new Color(1f, 1f, 1f, 0.16f) });
        UIImage plate = UIBuild.Image(o.Transform, "Plate", UITheme.Rounded, RowPlate);
        plate.Kind = ImageKind.Sliced;
        plate.Rect.Stretch();
        plate.TakesPointer = false;
        UIImage icon = UIBuild.Image(o.Transform, "Icon", ScreenIcons.Ring, Color.White, 56f, 56f);
        icon.PreserveAspect = true;
        icon.At(0f, 0.5f, 20f, 0f);
        UIText title = ScreenKit.Text(o.Transform, "Name", "", ScreenStyle.Heading, ScreenStyle.Bold, w: 460f, h: 36f);
        title.At(0f, 1f, 92f, -12f);
        UIText description = ScreenKit.Text(
            o.Transform,
            "Description",
            "",
            ScreenStyle.Small,
            color: ScreenStyle.TextDim,
            w: 460f,
            h: 28f
        );
        description.At(0f, 1f, 92f, -50f);
        UISlider bar = UIBuild.Slider(o.Transform, "Progress", 0f, 1f, 0f, 200f, 18f);
        // Without its handle the slider reads as a plain progress bar.
        bar.Handle!.SceneObject.SetActive(false);
        bar.At(1f, 0.5f, -24f, -14f);
        UIText status = ScreenKit.Text(
            o.Transform,
            "Status",
            "",
            ScreenStyle.Small,
            ScreenStyle.SemiBold,
            align: HorizontalAlign.Right,
            w: 200f,
            h: 26f
        );
        status.At(1f, 0.5f, -24f, 16f);
        UIText done = ScreenKit.Text(
            o.Transform,
            "Done",
            "DONE",
            ScreenStyle.Small,
            ScreenStyle.Bold,
            ScreenStyle.Success,
            HorizontalAlign.Right,
            w: 120f,
            h: 26f
        );
        // The status text is 200 wide and ends 24 from the right, so it reaches 224 in; 236 puts
        // DONE 12 units to its left.
        done.At(1f, 0.5f, -236f, 16f);
        // An empty label that serves as the item's "not done" container, so an unfinished row has
        // an object to show there but no word.
        UIText open = ScreenKit.Text(o.Transform, "Open", "", ScreenStyle.Small, w: 10f, h: 10f);
        // AchievIcon is the small ring image, not the faint picture on the row's root. Title,
        // description and status were built blank and are filled through these fields.
        o.Add(
            new AchievementPanelItem
            {
                AchievName = title,
                AchievDescription = description,
                AchievIcon = icon,
                StatusSlider = bar,
                StatusText = status,
                DoneContrainer = done.SceneObject,
                NotDoneContainer = open.SceneObject,
            }
        );
    }
}
