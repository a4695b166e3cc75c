/*
 * Builds the pause screen and the quest and achievement lists reached from it, and holds the way
 * back to play. The lists are made on the same root as the pause, and their back actions reopen
 * parts.Pause through the panel manager. Those actions read parts.Pause only when used, so the
 * caller must have stored the panel returned by Build there by then.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI;

namespace Content.Screens;

/// <summary>The pause: the world stops behind a shade; resume, or leave for the menu after a question.</summary>
public static class PausePanel
{
    public const float Width = 460f;

    public static PanelAnimator Build(Transform root, HudScreen.Parts parts)
    {
        PanelAnimator panel = ScreenKit.Screen(root, "Pause");
        UIImage shade = UIBuild.Image(panel.Transform, "Shade", null, ScreenStyle.Shade);
        shade.Rect.Stretch();
        UIText title = ScreenKit.Text(
            panel.Transform,
            "Title",
            "PAUSED",
            ScreenStyle.Display * 0.7f,
            ScreenStyle.Bold,
            align: HorizontalAlign.Center,
            w: 800f
        );
        title.At(0.5f, 0.5f, 0f, 250f);
        // The four buttons are 68 + 3 × 60 = 248 units high together, which leaves 132 of the
        // column's 380 for the gaps.
        UIRect column = ScreenKit.Column(panel.Transform, "Choices", Width, 380f, 14f);
        column.At(0.5f, 0.5f, 0f, -20f);
        column.SceneObject.GetComponent<UIStack>()!.SizeAlong = false;
        ScreenKit.Button(
            column.Transform,
            "PauseResume",
            "RESUME",
            () => Resume(parts),
            ScreenKeys.Resume,
            Width,
            68f,
            true,
            HorizontalAlign.Center
        );
        PanelAnimator quests = QuestListPanel.Build(root, () => parts.Panels.OpenPanel(parts.Pause));
        PanelAnimator achievements = AchievementsPanel.InGame(
            root,
            "AchievementList",
            () => parts.Panels.OpenPanel(parts.Pause)
        );
        ScreenKit.Button(
            column.Transform,
            "PauseQuests",
            "QUESTS",
            () => parts.Panels.OpenPanel(quests),
            null,
            Width,
            60f,
            false,
            HorizontalAlign.Center
        );
        ScreenKit.Button(
            column.Transform,
            "PauseAchievements",
            "ACHIEVEMENTS",
            () => parts.Panels.OpenPanel(achievements),
            null,
            Width,
            60f,
            false,
            HorizontalAlign.Center
        );
        // Unlike the lambdas above, this action reads parts.Root while building, so Root must be
        // set before Build is called.
        ScreenKit.Button(
            column.Transform,
            "PauseMainMenu",
            "MAIN MENU",
            parts.Root.ExitInMenu,
            null,
            Width,
            60f,
            false,
            HorizontalAlign.Center
        );
        // Read afresh each time the pause opens: how hard the police are looking for him.
        UIRect.Of(PoliceStanding.Build(panel.Transform, "WANTED").SceneObject).At(0.5f, 0.5f, -120f, -262f);
        return panel;
    }

    /// <summary>
    /// Swaps the panel first and resumes the game last, the reverse of PlayLayer's OpenPause, so
    /// the game stays paused for as long as the pause panel is the open one.
    /// </summary>
    public static void Resume(HudScreen.Parts parts)
    {
        parts.Panels.OpenPanel(parts.Play);
        parts.Root.Resume();
    }
}
