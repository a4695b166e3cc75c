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
        // A frame of glass round the map's view: the map camera draws in the middle.
        Strip(panel.Transform, "ShadeTop", 0f, 1f, 1f, 1f, 0f, -100f, 0f, 0f);
        Strip(panel.Transform, "ShadeBottom", 0f, 0f, 1f, 0f, 0f, 0f, 0f, 70f);
        Strip(panel.Transform, "ShadeLeft", 0f, 0f, 0f, 1f, 0f, 70f, 60f, -100f);
        Strip(panel.Transform, "ShadeRight", 1f, 0f, 1f, 1f, -60f, 70f, 0f, -100f);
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

    private static void Strip(
        Transform parent,
        string name,
        float ax0,
        float ay0,
        float ax1,
        float ay1,
        float l,
        float b,
        float r,
        float t
    )
    {
        UIImage strip = UIBuild.Image(parent, name, null, ScreenStyle.GlassDeep);
        strip.Rect.AnchorMin = new Vector2(ax0, ay0);
        strip.Rect.AnchorMax = new Vector2(ax1, ay1);
        strip.Rect.SetOffsets(new Vector2(l, b), new Vector2(r, t));
    }

    // The map camera draws where the HUD's own layer would show through: the feed and the marks step aside.
    private static void ShowHudLayer(HudScreen.Parts parts, bool shown)
    {
        // The feed keeps counting its lines' lives; it is only drawn see-through.
        UIGroup? feed = parts.Log.SceneObject.GetComponent<UIGroup>();
        if (feed != null)
            feed.Alpha = shown ? 1f : 0f;
        parts.Marks.SceneObject.SetActive(shown);
    }

    private static readonly System.Collections.Generic.List<ScreenCanvas> canvases = new();
    private static readonly System.Collections.Generic.List<SceneObject> hidden = new();

    // Every other canvas below the screens' one (the hero's bars, the on-screen controls) would draw over the map's
    // picture: they are put away while the map is open and brought back as they were.
    private static void HideLowerCanvases(HudScreen.Parts parts)
    {
        hidden.Clear();
        canvases.Clear();
        SceneObject.FindComponents(canvases);
        ScreenCanvas? own = parts.Root.SceneObject.GetComponentInParent<ScreenCanvas>();
        foreach (ScreenCanvas c in canvases)
        {
            if (c == own || c.DrawOrder >= HudScreen.ScreensOrder || !c.SceneObject.ActiveSelf)
                continue;
            c.SceneObject.SetActive(false);
            hidden.Add(c.SceneObject);
        }
    }

    private static void ShowLowerCanvases()
    {
        foreach (SceneObject o in hidden)
        {
            if (o.Exists())
                o.SetActive(true);
        }
        hidden.Clear();
    }

    public static void Open(HudScreen.Parts parts, PanelAnimator panel)
    {
        if (hidden.Count == 0)
            HideLowerCanvases(parts);
        ShowHudLayer(parts, false);
        parts.Root.Pause();
        parts.Panels.OpenPanel(panel);
        parts.Map.ChangeMapSize(true);
    }

    public static void Close(HudScreen.Parts parts)
    {
        parts.Map.ChangeMapSize(false);
        ShowLowerCanvases();
        ShowHudLayer(parts, true);
        parts.Panels.OpenPanel(parts.Play);
        parts.Root.Resume();
    }
}
