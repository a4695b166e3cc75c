using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI;
using Game.UI.Map;

namespace Content.Screens;

/// <summary>
/// The full map: the city from above in a large frame, the game paused behind it. Drag moves it, the wheel zooms,
/// a click sets or clears the way-mark; M or Esc closes it.
/// </summary>
public static class FullMapPanel
{
    public static PanelAnimator Build(Transform root, HudScreen.Parts parts)
    {
        PanelAnimator panel = ScreenKit.Screen(root, "FullMap");
        UIImage shade = UIBuild.Image(panel.Transform, "Shade", null, ScreenStyle.GlassDeep);
        shade.Rect.Stretch();
        UIText title = ScreenKit.Text(
            panel.Transform,
            "MapTitle",
            "MAP",
            ScreenStyle.Title,
            ScreenStyle.Bold,
            w: 400f,
            h: 60f
        );
        title.Rect.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(60f, -30f), new Vector2(400f, 60f));
        UIText hint = ScreenKit.Text(
            panel.Transform,
            "MapHint",
            "Drag to move  \u00b7  wheel to zoom  \u00b7  click to set a way-mark",
            ScreenStyle.Small,
            color: ScreenStyle.TextDim,
            align: HorizontalAlign.Center,
            w: 1000f,
            h: 30f
        );
        hint.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(1000f, 30f));

        UIRect view = ScreenKit.Fill(panel.Transform, "FullMapView", 60f, 70f, 60f, 100f);
        view.SceneObject.Add(new UIImage { Color = Color.Clear });
        UIImage frame = UIBuild.Image(view.Transform, "Frame", ScreenIcons.MapFrame, Color.White);
        frame.Kind = ImageKind.Sliced;
        frame.Rect.Stretch();
        frame.TakesPointer = false;
        view.SceneObject.Add(new TouchPadForUserMark { MainRect = view });
        parts.Map.FullMapView = view;

        ScreenKit
            .Button(
                panel.Transform,
                "MapClose",
                "CLOSE",
                () => Close(parts),
                ScreenKeys.Back,
                180f,
                56f,
                false,
                HorizontalAlign.Center
            )
            .At(1f, 1f, -150f, -58f);
        return panel;
    }

    public static void Open(HudScreen.Parts parts, PanelAnimator panel)
    {
        parts.Root.Pause();
        parts.Panels.OpenPanel(panel);
        parts.Map.ChangeMapSize(true);
    }

    public static void Close(HudScreen.Parts parts)
    {
        parts.Map.ChangeMapSize(false);
        parts.Panels.OpenPanel(parts.Play);
        parts.Root.Resume();
    }
}
