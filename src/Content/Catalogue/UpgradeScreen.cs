/*
 * Builds the upgrade screen as a hidden layer over the shop and connects it to an UpgradeManager.
 * Build first makes a button and a page for each entry in Tabs, then adds a row to the matching
 * page for each entry in UpgradeTable.Rows, finding the page by its object name. Tab buttons
 * select their UpgradeTab, and the raise buttons call Upgrade on their row's UpgradeElement. The
 * layer is switched on by the shop's UPGRADES button and off by its own BACK button.
 */
using System.Collections.Generic;
using Content.Art.Interface;
using Content.Screens;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Economy;
using Game.Economy.Upgrades;

namespace Content.Catalogue;

/// <summary>
/// The upgrade screen: tabs of stats, each with its level as a bar and a raise button; a raise costs one point.
/// </summary>
public static class UpgradeScreen
{
    /// <summary>
    /// The order here is the order of the buttons. Seven of 140 with six gaps of 8 make 1028,
    /// exactly the tab bar's width, so another tab needs narrower buttons or a wider bar.
    /// </summary>
    private static readonly (PanelsList Tab, string Name)[] Tabs =
    {
        (PanelsList.Personage, "BODY"),
        (PanelsList.MeleeWeapon, "MELEE"),
        (PanelsList.RangeWeapon, "GUNS"),
        (PanelsList.Fly, "FLIGHT"),
        (PanelsList.Car, "DRIVING"),
        (PanelsList.Defence, "ARMOUR"),
        (PanelsList.Special, "SPECIAL"),
    };

    public static SceneObject Build(Transform parent)
    {
        // ShopScreen.OpenUpgrades finds this layer by the name "Upgrades", so rename both
        // together.
        UIImage screen = UIBuild.Image(parent, "Upgrades", null, ShopSprites.Shade, 0f, 0f);
        screen.Rect.Stretch();
        UIImage panel = UIBuild.Panel(screen.Transform, "UpgradePanel", 1100f, 820f, UiPalette.Panel);
        UIText title = UIBuild.Label(
            panel.Transform,
            "Title",
            "UPGRADES",
            TypeScale.Title,
            HorizontalAlign.Left,
            500f,
            64f
        );
        title.Rect.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(36f, -20f), new Vector2(500f, 64f));
        title.Font = Fonts.Get(TypeScale.HeadingWeight);
        UIText points = UIBuild.Label(
            panel.Transform,
            "Points",
            "",
            TypeScale.Heading,
            HorizontalAlign.Right,
            420f,
            64f
        );
        points.Rect.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-36f, -20f), new Vector2(420f, 64f));
        points.Color = UiPalette.Amber;
        points.Font = Fonts.Get(TypeScale.HeadingWeight);

        // The manager gets its own copy of the list, so changes to it do not reach UpgradeTable.
        var manager = panel.SceneObject.Add(
            new UpgradeManager { LevelPerStatLevel = new List<int>(UpgradeTable.LevelPerStatLevel) }
        );
        panel.SceneObject.Add(new UpgradePointsLabel { Text = points });
        var tabBar = UIBuild.Rect(panel.Transform, "Tabs", 1028f, 60f);
        tabBar.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(1028f, 60f));
        tabBar.SceneObject.Add(
            new UIStack
            {
                Direction = StackDirection.Horizontal,
                Spacing = 8f,
                SizeAlong = false,
            }
        );
        // The pages must exist before the rows are added below, because Page looks them up by
        // name.
        foreach (var (tab, name) in Tabs)
            manager.Panels.Add(Tab(tabBar.Transform, panel.Transform, tab, name));
        foreach (var row in UpgradeTable.Rows)
            Element(Page(panel.Transform, row.Tab), row.Stat);
        // Built after the pages, so that the message is drawn over the rows.
        manager.dialogPanel = Refusal(panel.Transform);
        UIButton close = UIBuild.Button(panel.Transform, "CloseUpgrades", "BACK", ScreenKeys.Back, 220f, 60f);
        close.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(220f, 60f));
        // Hides just this layer; the shop beneath stays open.
        close.Clicked += () => screen.SceneObject.SetActive(false);
        // Picks the BODY tab while the panel is still active, before the layer is hidden, so that
        // the first opening has a tab chosen.
        manager.SwitchBackground(PanelsList.Personage);
        screen.SceneObject.SetActive(false);
        return screen.SceneObject;
    }

    private static UpgradePanel Tab(Transform bar, Transform panel, PanelsList tab, string name)
    {
        UIButton button = UIBuild.Button(bar, "Tab " + name, name, null, 140f, 56f);
        button.SceneObject.Add(new UILayoutItem { Width = 140f, Height = 56f });
        // A dark cover over the button, used as the panel's OffState. It lets the pointer through,
        // so a darkened tab can still be clicked.
        UIImage off = UIBuild.Image(
            button.Transform,
            "Off",
            UITheme.RoundedSmall,
            new Color(0f, 0f, 0f, 0.45f),
            140f,
            56f
        );
        off.Rect.Stretch();
        off.TakesPointer = false;
        // Pages share one place in the panel and are told apart by name. With rows of 76 and gaps
        // of 12, six rows take 6 * 76 + 5 * 12 = 516 of the 520 height; a seventh would run past
        // the page.
        var page = UIBuild.Rect(panel, "Page " + tab, 1028f, 520f);
        page.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -180f), new Vector2(1028f, 520f));
        page.SceneObject.Add(new UIStack { Spacing = 12f, SizeAlong = false });
        var element = page.SceneObject.Add(new UpgradeTab { Tab = tab });
        button.Clicked += element.Select;
        return new UpgradePanel
        {
            name = name,
            type = tab,
            OnState = page.SceneObject,
            OffState = off.SceneObject,
        };
    }

    /// <summary>
    /// The "!" is no check at run time: a row whose tab is missing from Tabs gets null here, and
    /// building that row then fails.
    /// </summary>
    private static Transform Page(Transform panel, PanelsList tab) => panel.Find("Page " + tab)!;

    private static void Element(Transform page, StatsList stat)
    {
        UIImage row = UIBuild.Panel(page, stat.ToString(), 1028f, 76f, UiPalette.PanelRaised);
        row.SceneObject.Add(new UILayoutItem { Height = 76f });
        // Starts from the enum name and replaces it when StatNames has an entry, so a stat missing
        // from the table still gets a label.
        string name = stat.ToString();
        foreach (var (s, n) in StatNames.Table)
            if (s == stat)
                name = n;
        UIText label = UIBuild.Label(row.Transform, "Name", name, TypeScale.Body, HorizontalAlign.Left, 360f, 76f);
        label.Rect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(360f, 76f));
        // Across the 1028 wide row, the label covers 24 to 384, the bar 400 to 820 and the button
        // 892 to 1012. The bar ends at TopStatLevel, so a full bar means the highest level.
        UISlider bar = UIBuild.Slider(row.Transform, "Level", 0f, UpgradeManager.TopStatLevel, 0f, 420f, 36f);
        bar.Rect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(400f, 0f), new Vector2(420f, 36f));
        // The bar is for display; the level is raised through the button.
        bar.Interactable = false;
        UIButton raise = UIBuild.Button(row.Transform, "Raise " + stat, "+", null, 120f, 56f);
        raise.Rect.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(120f, 56f));
        // The cast throws if the button's graphic is not a UIImage, so the row depends on
        // UIBuild.Button supplying one.
        var image = (UIImage)raise.TargetGraphic!;
        // The raise button dims itself by its alpha: its colour lies in its sprite.
        image.Sprite = ShopSprites.Equip;
        // White leaves the sprite's own green unchanged by tinting.
        image.Color = Color.White;
        var element = row.SceneObject.Add(
            new UpgradeElement
            {
                stat = stat,
                ButtonImage = image,
                progressBar = bar,
            }
        );
        raise.Clicked += element.Upgrade;
    }

    private static SceneObject Refusal(Transform panel)
    {
        UIImage dialog = UIBuild.Panel(panel, "Refusal", 620f, 160f, UiPalette.Panel);
        UIText text = UIBuild.Label(
            dialog.Transform,
            "Text",
            "Not enough points, or your level is too low for the next step.",
            TypeScale.Body,
            HorizontalAlign.Center,
            580f,
            140f
        );
        text.Rect.Stretch();
        text.Vertical = VerticalAlign.Middle;
        text.Color = UiPalette.Danger;
        // Starts hidden and is handed to the manager as its dialogPanel. The text gives both
        // possible reasons because it is fixed here.
        dialog.SceneObject.SetActive(false);
        return dialog.SceneObject;
    }
}
