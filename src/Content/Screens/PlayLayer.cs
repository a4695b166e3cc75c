/*
 * Builds the play screen with its pause button and its wallet, danger and objective widgets, and
 * adds the map button in a separate call. Build returns the screen for the caller to keep in
 * parts.Play. MapButton attaches to parts.Play, so it can run only after that.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI;

namespace Content.Screens;

/// <summary>The HUD during play: the mini-map in the top right with the pause and map controls beside it.</summary>
public static class PlayLayer
{
    public const float MapSize = 300f;

    public static PanelAnimator Build(Transform root, HudScreen.Parts parts)
    {
        PanelAnimator play = ScreenKit.Screen(root, "Play");
        // Play is the screen shown from the start, so it is switched on here.
        play.SceneObject.SetActive(true);
        UIButton pause = ScreenKit.Glyph(
            play.Transform,
            "PauseButton",
            "",
            () => OpenPause(parts),
            ScreenKeys.Pause,
            58f
        );
        // The button has an empty label and this picture stands in for it. It ignores the pointer
        // so that clicks reach the button beneath.
        UIImage bars = UIBuild.Image(pause.Transform, "Bars", ScreenIcons.Pause, ScreenStyle.Text, 26f, 26f);
        bars.TakesPointer = false;
        // MapSize + 48 puts the button 348 units in from the right edge, beside the map.
        pause.Rect.Place(
            new Vector2(1f, 1f),
            new Vector2(1f, 1f),
            new Vector2(-MapSize - 48f, -28f),
            new Vector2(58f, 58f)
        );
        WalletWidget.Build(play.Transform);
        DangerWidget.Build(play.Transform);
        ObjectiveWidget.Build(play.Transform);
        return play;
    }

    /// <summary>
    /// Pauses the game before the panel changes, so play does not run on behind the pause screen.
    /// </summary>
    private static void OpenPause(HudScreen.Parts parts)
    {
        parts.Root.Pause();
        parts.Panels.OpenPanel(parts.Pause);
    }

    /// <summary>M opens the full map; the button sits under the mini-map's corner.</summary>
    public static void MapButton(HudScreen.Parts parts)
    {
        UIButton map = ScreenKit.Button(
            parts.Play.Transform,
            "MapButton",
            "MAP",
            () => FullMapPanel.Open(parts, parts.FullMap),
            ScreenKeys.Map,
            110f,
            44f,
            false,
            HorizontalAlign.Center
        );
        map.SceneObject.GetComponent<UIImage>()!.Color = ScreenStyle.Glass;
        map.SceneObject.GetComponentInChildren<UIText>(true)!.FontSize = ScreenStyle.Small;
        map.Rect.Place(
            new Vector2(1f, 1f),
            new Vector2(1f, 1f),
            new Vector2(-28f, -MapSize - 40f),
            new Vector2(110f, 44f)
        );
    }
}
