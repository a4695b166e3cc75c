/*
 * Puts the whole menu together on one canvas and returns the MenuPanelManager that switches its
 * panels. Build makes the main column first and the panels it opens afterwards; the buttons find
 * those panels through the static MainButtons fields when pressed, not when built. The dialog and
 * the waiting screen go straight on the canvas, outside the menu root, so a gate on the root can
 * hold the menu back while the dialog is up. Last come the sky's rotation and the gate that may
 * hand over to the benchmark.
 */
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Core.Sound;
using Game.Core.Startup;
using Game.UI;
using Game.UI.Menu;

namespace Content.Screens;

/// <summary>
/// The menu's screens over the live city: the name and emblem, a column of choices, the settings card and the
/// yes/no dialog. Play starts the scene controller's load; a new game asks first.
/// </summary>
public static class MenuScreen
{
    /// <summary>
    /// Left edge shared by the column, the version text and, less 8, the brand, so they line up.
    /// </summary>
    public const float ColumnX = 132f;
    public const float ColumnWidth = 420f;

    /// <summary>Builds the menu's canvas and its managers; <paramref name="controller"/> starts play.</summary>
    public static MenuPanelManager Build(SceneLoader? controller)
    {
        // Style and keys are set before any widget is made, since the builders below draw on both.
        ScreenStyle.Apply();
        ScreenKeys.Bind();
        ScreenCanvas canvas = UIBuild.Canvas("Menu canvas", 10);
        // Scaled by the screen's height alone: on a wide screen the column keeps clear of the name above it.
        canvas.HeightWeight = 1f;
        UIRect root = ScreenKit.Fill(canvas.Transform, "Menu");
        Shade(root.Transform);
        Brand(root.Transform);

        var panels = root.SceneObject.Add(new MenuPanelManager());
        var managers = root.SceneObject.Add(new MenuManagersUI { PanelManager = panels, SceneController = controller });
        // The settings panel takes this one as an argument, so the main panel has to be built
        // first, before the panels its own buttons open.
        PanelAnimator main = MainPanel(root.Transform, panels, managers, controller);
        PanelAnimator settings = SettingsPanel.Build(root.Transform, panels, main);
        MainButtons.Settings = settings;
        // The panel cannot name itself while it is being made, so its close action reads the
        // static field, which is filled a few lines down and long before any press.
        PanelAnimator achievements = AchievementsPanel.Menu(
            root.Transform,
            "AchievementPanel",
            () => panels.SwitchPanel(MainButtons.Achievements!)
        );
        MainButtons.Achievements = achievements;
        MainButtons.Levels = LevelsPanel.Build(root.Transform, panels);
        MainButtons.Credits = CreditsPanel.Build(root.Transform, panels);
        // Names the panel to open first; the others are reached by the column's buttons.
        panels.FirstOpen = main;
        root.SceneObject.Add(new MenuPreSetter { MenuPanelManager = panels });

        // Built on the canvas after the menu root and beside it, so the gate on the root does not
        // also shut off the dialog's own buttons.
        DilogusPanelsSet dialog = YesNoDialog.Build(canvas.Transform);
        Weather.WeatherSetup.Set weather = Weather.WeatherSetup.Build();
        // The weather controls are built elsewhere; the panel manager gets the weather, season and
        // snow parts of that set, and the waiting screen gets the set itself.
        panels.selectedWeather = weather.Weather;
        panels.selectedSeaon = weather.Season;
        panels.winterBtn = weather.Snow;
        WaitingScreen.Build(canvas.Transform, weather);
        root.SceneObject.Add(new ModalGate()).Add(dialog.SceneObject);
        AnalyticsSetup.Place(false);
        TurnSky(root.SceneObject);
        FirstLaunchGate(panels, controller);
        return panels;
    }

    // Behind the menu the sky turns on the game clock; its own drift would fight that, so it rests.
    private static void TurnSky(SceneObject root)
    {
        // Found by name, so renaming the scene's "Clouds" object stops the menu's sky from
        // turning; without the object the method does nothing.
        SceneObject? clouds = SceneObject.Find("Clouds");
        if (clouds == null)
            return;
        Content.Art.Sky.Drift? drift = clouds.GetComponent<Content.Art.Sky.Drift>();
        // Clouds without a Drift component are fine: there is nothing to rest and the rotation is
        // still added.
        if (drift != null)
            drift.Enabled = false;
        root.Add(new SkyboxRotate { Sky = clouds.Transform });
    }

    private static void Shade(Transform root)
    {
        UIImage shade = UIBuild.Image(root, "Shade", ScreenKit.FadeLeft, new Color(0.015f, 0.025f, 0.05f, 0.9f));
        // Anchors that run the full height of the left edge, with a height offset of zero, keep
        // the shade as tall as the screen, while its width stays at 1250.
        shade.Rect.AnchorMin = Vector2.Zero;
        shade.Rect.AnchorMax = new Vector2(0f, 1f);
        shade.Rect.Pivot = new Vector2(0f, 0.5f);
        shade.Rect.SizeOffset = new Vector2(1250f, 0f);
        shade.Rect.AnchoredPosition = Vector2.Zero;
        // The shade covers a wide part of the screen, so it must not catch presses.
        shade.TakesPointer = false;
    }

    private static void Brand(Transform root)
    {
        UIRect brand = ScreenKit.Rect(root, "Brand", 900f, 150f);
        // Hung from the top left corner, while the column hangs from the middle of the left edge;
        // the two draw closer as the canvas gets shorter.
        brand.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(ColumnX - 8f, -84f), new Vector2(900f, 150f));
        UIImage emblem = UIBuild.Image(brand.Transform, "Emblem", HighwireEmblem.Sprite, Color.White, 118f, 118f);
        emblem.At(0f, 0.5f, 0f, 0f);
        UIText name = ScreenKit.Text(
            brand.Transform,
            "Name",
            "HIGHWIRE",
            ScreenStyle.Display,
            ScreenStyle.Bold,
            w: 700f,
            h: 120f
        );
        name.At(0f, 0.5f, 140f, 14f);
        name.ShadowColor = new Color(0f, 0f, 0f, 0.5f);
        name.ShadowOffset = new Vector2(3f, -3f);
        UIText tag = ScreenKit.Text(
            brand.Transform,
            "Tagline",
            "SWING  \u00b7  FIGHT  \u00b7  FLY",
            ScreenStyle.Small,
            ScreenStyle.SemiBold,
            ScreenStyle.Amber,
            w: 600f
        );
        tag.At(0f, 0.5f, 146f, -52f);
    }

    /// <summary>
    /// Builds the first panel: the column of buttons, the version text and the follow card. The
    /// panels and managers passed in are used only by the buttons' actions.
    /// </summary>
    private static PanelAnimator MainPanel(
        Transform root,
        MenuPanelManager panels,
        MenuManagersUI managers,
        SceneLoader? controller
    )
    {
        PanelAnimator main = ScreenKit.Screen(root, "Main");
        UIRect column = ScreenKit.Column(main.Transform, "Choices", ColumnWidth, 640f, 14f);
        column.Place(
            new Vector2(0f, 0.5f),
            new Vector2(0f, 0.5f),
            new Vector2(ColumnX, -60f),
            new Vector2(ColumnWidth, 640f)
        );
        // Stops the stack from stretching its children, so PLAY stays 72 high and the other six
        // 60. With six gaps of 14 they take 516 of the column's 640.
        column.SceneObject.GetComponent<UIStack>()!.SizeAlong = false;
        // With no scene controller the button still shows, and pressing it does nothing.
        UIButton play = ScreenKit.Button(
            column.Transform,
            "PlayButton",
            "PLAY",
            () => controller?.Load(),
            ScreenKeys.Continue,
            ColumnWidth,
            72f,
            true
        );
        ScreenKit.Shine(play);
        // The panel field is still null at this point. The lambda reads it on the press, after
        // Build has filled it; passing its value directly would hand over null.
        ScreenKit.Button(
            column.Transform,
            "LevelsButton",
            "LEVELS",
            () => panels.SwitchPanel(MainButtons.Levels!),
            null,
            ColumnWidth,
            60f
        );
        ScreenKit.Button(
            column.Transform,
            "SettingsButton",
            "SETTINGS",
            () => panels.SwitchPanel(MainButtons.Settings!),
            null,
            ColumnWidth,
            60f
        );
        ScreenKit.Button(
            column.Transform,
            "AchievementsButton",
            "ACHIEVEMENTS",
            () => panels.SwitchPanel(MainButtons.Achievements!),
            null,
            ColumnWidth,
            60f
        );
        ScreenKit.Button(
            column.Transform,
            "CreditsButton",
            "CREDITS",
            () => panels.SwitchPanel(MainButtons.Credits!),
            null,
            ColumnWidth,
            60f
        );
        // These last two buttons call the managers object directly instead of switching panels.
        ScreenKit.Button(column.Transform, "NewGameButton", "NEW GAME", managers.StartNewGame, null, ColumnWidth, 60f);
        ScreenKit.Button(
            column.Transform,
            "ExitButton",
            "EXIT",
            managers.CloseApplication,
            ScreenKeys.Back,
            ColumnWidth,
            60f
        );

        UIText hint = ScreenKit.Text(
            main.Transform,
            "Version",
            "v" + Application.Version,
            ScreenStyle.Caption,
            color: ScreenStyle.TextDim,
            w: 300f
        );
        hint.Rect.Place(new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(ColumnX, 40f), new Vector2(300f, 24f));
        // Made after the column and the version text, so its place among the siblings follows
        // theirs; the animation arrays below depend on that place.
        UIRect follow = FollowCard(main.Transform);
        // On showing, the name drops in and the follow card slides up, each with a little spring.
        main.SceneObject.Add(
            new Game.UI.Menu.MenuButtonAnimations
            {
                animationObject = new[] { follow },
                moveFromPos = Entries(new Vector2(0f, -260f)),
                time = Times(0.6f),
                delay = Times(0.25f),
            }
        );
        return main;
    }

    /// <summary>The follow-us card at the bottom right: two pages to follow, and a money bonus for the first visit.</summary>
    // The entries are looked up by the object's place among its siblings: give every place the same one.
    private static Vector2[] Entries(Vector2 from)
    {
        // Sixteen equal entries cover sibling places 0 to 15. The card's place must stay below 16,
        // or the lookup would run past the end.
        var all = new Vector2[16];
        for (int i = 0; i < all.Length; i++)
            all[i] = from;
        return all;
    }

    /// <summary>
    /// Fills the time and delay arrays to the same length as Entries; the three have to be changed
    /// together.
    /// </summary>
    private static float[] Times(float t)
    {
        var all = new float[16];
        for (int i = 0; i < all.Length; i++)
            all[i] = t;
        return all;
    }

    /// <summary>
    /// Returns the card's rect so that the caller can animate it. The text is left empty here and
    /// handed to FollowUs, which both buttons call.
    /// </summary>
    private static UIRect FollowCard(Transform main)
    {
        UIImage card = ScreenKit.Panel(main, "FollowCard", 560f, 132f, ScreenStyle.Glass);
        card.Rect.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-48f, 48f), new Vector2(560f, 132f));
        // The pivot is the card's own bottom right corner, so it keeps 48 from both screen edges
        // whatever its size.
        card.Rect.Pivot = new Vector2(1f, 0f);
        UIText text = ScreenKit.Text(
            card.Transform,
            "FollowText",
            "",
            ScreenStyle.Body,
            ScreenStyle.SemiBold,
            ScreenStyle.Amber,
            w: 500f,
            h: 40f
        );
        text.At(0f, 1f, 28f, -16f);
        // The bonus is paid through the player's counters, which the menu keeps too.
        if (!Game.Economy.PlayerInfoManager.HasInstance)
            card.SceneObject.Add(new Game.Economy.PlayerInfoManager());
        var follow = card.SceneObject.Add(new Game.UI.Menu.FollowUs { bonusText = text });
        ScreenKit
            .Button(
                card.Transform,
                "FollowNews",
                "NEWS PAGE",
                follow.openVkPage,
                null,
                240f,
                50f,
                false,
                HorizontalAlign.Center
            )
            .At(0f, 0f, 28f, 20f);
        // The first button ends at 28 + 240 = 268, so 292 leaves a gap of 24. This one ends at
        // 532, 28 short of the card's 560, matching the left side.
        ScreenKit
            .Button(
                card.Transform,
                "FollowCommunity",
                "COMMUNITY",
                follow.openFBPage,
                null,
                240f,
                50f,
                false,
                HorizontalAlign.Center
            )
            .At(0f, 0f, 292f, 20f);
        return card.Rect;
    }

    /// <summary>Until this machine has been measured, the menu hands over to the benchmark before anything else.</summary>
    private static void FirstLaunchGate(MenuPanelManager panels, SceneLoader? controller)
    {
        // Stays off until the loader and the manager that uses it are both in place.
        var gate = new SceneObject("Performance gate", null, false);
        // A second loader that borrows the play loader's Loader but points at the measuring scene.
        // With no controller, its Loader is null.
        SceneLoader benchmark = gate.Add(
            new SceneLoader { Loader = controller?.Loader, SceneToLoad = Constants.Scenes.PerformanceDetecting }
        );
        gate.Add(new Game.UI.Performance.PerformanceDetectingManager { MenuPanelManager = panels, Loader = benchmark });
        gate.SetActive(true);
    }

    /// <summary>The panels the main column opens, known once they are built.</summary>
    private static class MainButtons
    {
        /// <summary>
        /// Null until Build has run, though the buttons read these with no check. Being static,
        /// they outlast the menu's objects, and each Build replaces them.
        /// </summary>
        public static PanelAnimator? Settings;
        public static PanelAnimator? Achievements;
        public static PanelAnimator? Levels;
        public static PanelAnimator? Credits;
    }
}
