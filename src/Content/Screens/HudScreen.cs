using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Missions;
using Game.Missions.Dialogs;
using Game.Missions.Screens;
using Game.UI;
using Game.UI.Displays;
using Game.UI.Map;
using Game.UI.Marks;

namespace Content.Screens;

/// <summary>
/// The game scene's HUD: the play layer (mini-map, pause and map controls), the message log, the quest timer,
/// screen marks, the quest dialog box, the pause, win and lose panels and the yes/no dialog, with their managers.
/// Build it after the pools and the main camera and before the game-event manager, which listens to it.
/// </summary>
public static class HudScreen
{
    /// <summary>What the HUD made, for the scene to wire to the rest.</summary>
    public sealed class Parts
    {
        public UIGame Root = null!;
        public MenuPanelManager Panels = null!;
        public PanelAnimator Play = null!;
        public PanelAnimator Pause = null!;
        public PanelAnimator FullMap = null!;
        public MiniMap Map = null!;
        public UIMarkManager Marks = null!;
        public DialogManager Dialogs = null!;
        public InGameLogManager Log = null!;
        public QwestTimerManager Timer = null!;

        /// <summary>Screens that, while shown, keep the HUD's controls and keys from answering (the shop, say).</summary>
        public ModalGate Modals = null!;
    }

    /// <summary>Draw order of the canvas of the screens that cover play (pause, map, dialogs).</summary>
    public const int ScreensOrder = 40;

    public static Parts Build(SceneCamera? gameCamera, Texture2D? mapPicture)
    {
        ScreenStyle.Apply();
        ScreenKeys.Bind();
        var parts = new Parts();
        ScreenCanvas canvas = UIBuild.Canvas("HUD canvas", 5);
        UIRect root = ScreenKit.Fill(canvas.Transform, "HUD");
        parts.Panels = root.SceneObject.Add(new MenuPanelManager());
        parts.Root = root.SceneObject.Add(new UIGame { PanelManager = parts.Panels });
        root.SceneObject.Add(new TopBannerStack { Top = TopBanners.Top });

        parts.Play = PlayLayer.Build(root.Transform, parts);
        parts.Map = MapWidget.BuildRig(parts.Play, gameCamera, mapPicture);
        parts.Log = LogWidget.Build(root.Transform);
        parts.Timer = TimerWidget.Build(root.Transform);
        parts.Root.achievmentUI = AchievementBadge.Build(root.Transform);

        // The screens that cover play sit on a canvas above everyone's on-screen controls.
        ScreenCanvas over = UIBuild.Canvas("HUD screens canvas", ScreensOrder);
        UIRect screens = ScreenKit.Fill(over.Transform, "HUD screens");
        PanelAnimator dialogPanel = DialogBox.Build(screens.Transform, parts);
        parts.Marks = MarkLayer.Build(root.Transform, gameCamera, dialogPanel.SceneObject);
        parts.Pause = PausePanel.Build(screens.Transform, parts);
        parts.FullMap = FullMapPanel.Build(screens.Transform, parts);
        MetroSetup.Place(parts, Content.Story.StoryHud.CutPanel(parts));
        PlayLayer.MapButton(parts);
        LevelEndPanels.Build(screens.Transform, parts);
        parts.Panels.FirstOpen = parts.Play;

        QwestCompletePanel reward = RewardPanel.Build(over.Transform);
        DilogusPanelsSet dialog = YesNoDialog.Build(over.Transform);
        WaitingScreen.Build(over.Transform, Weather.WeatherSetup.Build());
        HelpOffers.Build(root.Transform);
        TooltipWidget.Build(over.Transform);
        parts.Modals = root.SceneObject.Add(new ModalGate());
        parts.Modals.Add(dialog.SceneObject);
        parts.Modals.Add(reward.SceneObject);
        // The screens over play (the quest's dialog among them) wait too while a reward or a question is up.
        ModalGate behind = screens.SceneObject.Add(new ModalGate());
        behind.Add(dialog.SceneObject);
        behind.Add(reward.SceneObject);
        DialogBox.GiveWayTo(dialogPanel, reward.SceneObject);
        AnalyticsSetup.Place(true);
        return parts;
    }
}
