/*
 * Makes the two cards that close a level and stores them on the HUD's UIGame, which must already
 * be set in the parts passed in. Both come from Card, which lays out the shade, title, sweep bars
 * and button and differs only by name, title, colour and, for the won card, height and a row of
 * stars. The button of either card goes through Leave to the HUD root.
 */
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

    /// <summary>
    /// Needs the exact name "WinPanel" for the won layout: that string is compared below, so
    /// renaming the panel in Build alone would drop the stars and the extra height without an
    /// error.
    /// </summary>
    private static PanelAnimator Card(Transform root, string name, string title, Color accent, HudScreen.Parts parts)
    {
        PanelAnimator panel = ScreenKit.Screen(root, name);
        UIImage shade = UIBuild.Image(panel.Transform, "Shade", null, ScreenStyle.Shade);
        shade.Rect.Stretch();
        // For "WinPanel" this gives a card 400 high with stars; for any other name, 300 and none.
        bool won = name == "WinPanel";
        // The won card has room for its stars between the title and the button.
        UIImage card = ScreenKit.Panel(panel.Transform, "Card", 760f, won ? 400f : 300f, ScreenStyle.GlassDeep);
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
        header.At(0.5f, 1f, 0f, -40f);
        if (won)
            Stars(card.Transform);
        // The card's two halves sweep in from the sides, then the title pops up.
        UIImage left = UIBuild.Image(
            card.Transform,
            "SweepLeft",
            null,
            new Color(accent.R, accent.G, accent.B, 0.18f),
            380f,
            8f
        );
        left.At(0.5f, 1f, -109f, -128f);
        UIImage right = UIBuild.Image(
            card.Transform,
            "SweepRight",
            null,
            new Color(accent.R, accent.G, accent.B, 0.18f),
            380f,
            8f
        );
        right.At(0.5f, 1f, 45f, -128f);
        // The animation is handed the very rects placed above, so the two bars and the title need
        // to exist before it is added.
        panel.SceneObject.Add(
            new Game.UI.Menu.LevelPanelAnimation
            {
                backgroundImages = new[] { left.Rect, right.Rect },
                levelCompleteText = header.Rect,
            }
        );
        // The panel's name is part of the button's, giving "WinPanelContinue" and
        // "LoosePanelContinue", so the two buttons stay distinct.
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
            .At(0.5f, 0f, 0f, 60f);
        return panel;
    }

    // Three stars, lit for the stars the level earned.
    private static void Stars(Transform card)
    {
        UIRect row = ScreenKit.Rect(card, "Stars", 240f, 64f);
        row.At(0.5f, 1f, 0f, -160f);
        var lit = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            UIImage slot = UIBuild.Image(
                row.Transform,
                "StarSlot" + i,
                Content.Art.Interface.Icons.Get(Content.Art.Interface.IconKind.Star),
                new Color(1f, 1f, 1f, 0.15f),
                60f,
                60f
            );
            // For i of 0, 1 and 2 the offsets are -76, 0 and 76; stars 60 wide leave gaps of 16
            // and span 212 of the row's 240.
            slot.At(0.5f, 0.5f, (i - 1) * 76f, 0f);
            // A child of its dim slot, so the empty outline stays in view when this star is
            // switched off.
            UIImage star = UIBuild.Image(
                slot.Transform,
                "Star",
                Content.Art.Interface.Icons.Get(Content.Art.Interface.IconKind.Star),
                Color.White,
                60f,
                60f
            );
            lit[i] = star.SceneObject;
        }
        // Only the bright stars are handed over, in order from left to right; the slots behind
        // them are left alone.
        row.SceneObject.Add(new Game.UI.Levels.WinnerStarsController { Stars = lit });
    }

    /// <summary>
    /// Reads the root when the button is pressed, not when the card is built.
    /// </summary>
    private static void Leave(HudScreen.Parts parts) => parts.Root.ExitInMenu();
}
