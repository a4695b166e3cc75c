using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI;

namespace Content.Screens;

/// <summary>The end of a level: a won and a lost card over a shade, each leading back to the menu.</summary>
public static class LevelEndPanels
{
    public static void Build(Transform root, HudScreen.Parts parts)
    {
        parts.Root.WinPanel = Card(root, "WinPanel", "MISSION COMPLETE", ScreenStyle.Amber, parts);
        parts.Root.LoosePanel = Card(root, "LoosePanel", "MISSION FAILED", ScreenStyle.Danger, parts);
    }

    private static PanelAnimator Card(Transform root, string name, string title, Color accent, HudScreen.Parts parts)
    {
        PanelAnimator panel = ScreenKit.Screen(root, name);
        UIImage shade = UIBuild.Image(panel.Transform, "Shade", null, ScreenStyle.Shade);
        shade.Rect.Stretch();
        UIImage card = ScreenKit.Panel(panel.Transform, "Card", 760f, 320f, ScreenStyle.GlassDeep);
        UIText header = ScreenKit.Text(
            card.Transform,
            "Title",
            title,
            ScreenStyle.Title * 1.2f,
            ScreenStyle.Bold,
            accent,
            HorizontalAlign.Center,
            700f,
            80f
        );
        header.At(0.5f, 1f, 0f, -60f);
        ScreenKit
            .Button(
                card.Transform,
                name + "Continue",
                "CONTINUE",
                () => Leave(parts),
                ScreenKeys.Continue,
                300f,
                64f,
                true,
                HorizontalAlign.Center
            )
            .At(0.5f, 0f, 0f, 70f);
        return panel;
    }

    private static void Leave(HudScreen.Parts parts) => parts.Root.ExitInMenu();
}
