using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.DevTools;

namespace Content.DevTools;

/// <summary>
/// Puts the cheat panel and the kill button into a scene that already has the player, the counters, the quests and
/// the map. Both widgets show only in development builds; the components behind them work in every build.
/// </summary>
public static class DevToolsSetup
{
    private const float ButtonWidth = 124f;
    private const float ButtonHeight = 30f;
    private const float Gap = 6f;
    private const float FontSize = 14f;
    private const float TitleHeight = 20f;
    private const int Columns = 2;

    /// <summary>Button names and labels, in reading order; the kill button follows them.</summary>
    private static readonly (string Name, string Label)[] Cheats =
    {
        ("CheatExperience", "+ Experience"),
        ("CheatHealth", "+ Health"),
        ("CheatStamina", "Fill stamina"),
        ("CheatMoney", "+ Money"),
        ("CheatGems", "+ Gems"),
        ("CheatWeapon", "Get weapon"),
        ("CheatTask", "Complete task"),
        ("CheatTeleport", "To way-mark"),
    };

    public static CheatManager Place()
    {
        ScreenCanvas canvas = UIBuild.Canvas("Dev Tools Canvas", 40);
        UIImage panel = Panel(canvas.Transform);
        var buttons = new UIButton[Cheats.Length];
        for (int i = 0; i < Cheats.Length; i++)
            buttons[i] = Button(panel.Transform, Cheats[i].Name, Cheats[i].Label, i);
        UIButton kill = Button(panel.Transform, "KillPlayer", "Kill player", Cheats.Length);
        kill.TargetGraphic!.Color = new Color(0.55f, 0.16f, 0.16f, 0.9f);
        // Made after the widgets: creating them hides the panel outside development builds.
        var cheats = new SceneObject("Cheats");
        CheatManager manager = cheats.Add(new CheatManager { cheatPanel = panel.SceneObject });
        Bind(buttons, manager);
        PlayerKiller killer = cheats.Add(new PlayerKiller { KillButton = kill.SceneObject });
        kill.Clicked += killer.KillPlayer;
        return manager;
    }

    private static UIImage Panel(Transform canvas) => Block(canvas, "CheatPanel", "DEV", Cheats.Length + 1);

    /// <summary>A quiet two-column block for <paramref name="cells"/> buttons at the right edge, between the map button and the action buttons.</summary>
    public static UIImage Block(Transform canvas, string name, string title, int cells)
    {
        int rows = (cells + Columns - 1) / Columns;
        float width = Columns * (ButtonWidth + Gap) + Gap;
        float height = TitleHeight + rows * (ButtonHeight + Gap) + Gap;
        UIImage panel = UIBuild.Panel(canvas, name, width, height);
        panel.Color = new Color(0.06f, 0.07f, 0.1f, 0.62f);
        panel.Rect.Place(
            new Vector2(1f, 0.5f),
            new Vector2(1f, 0.5f),
            new Vector2(-12f, 10f),
            new Vector2(width, height)
        );
        UIText caption = UIBuild.Label(panel.Transform, name + "Title", title, 12f, HorizontalAlign.Center);
        UILayout.PlaceTopLeft(caption.Rect, Gap, 2f, new Vector2(width - 2f * Gap, TitleHeight - 2f));
        return panel;
    }

    private static void Bind(UIButton[] buttons, CheatManager m)
    {
        System.Action[] actions =
        {
            m.AddExperience,
            m.AddHealth,
            m.ResetStamina,
            m.AddMoney,
            m.AddGems,
            m.GetWeapon,
            m.CompleteTask,
            m.Teleport,
        };
        for (int i = 0; i < Cheats.Length; i++)
            buttons[i].Clicked += actions[i];
    }

    /// <summary>A small button in the given cell of a block, counted in reading order.</summary>
    public static UIButton Button(Transform panel, string name, string label, int cell)
    {
        UIButton b = UIBuild.Button(panel, name, label, null, ButtonWidth, ButtonHeight);
        b.SceneObject.GetComponentInChildren<UIText>()!.FontSize = FontSize;
        PlaceCell(b.Rect, cell);
        return b;
    }

    public static void PlaceCell(UIRect rect, int cell)
    {
        float x = Gap + cell % Columns * (ButtonWidth + Gap);
        float y = TitleHeight + cell / Columns * (ButtonHeight + Gap);
        UILayout.PlaceTopLeft(rect, x, y, new Vector2(ButtonWidth, ButtonHeight));
    }
}
