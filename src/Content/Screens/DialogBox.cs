using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Missions.Dialogs;
using Game.UI;

namespace Content.Screens;

/// <summary>
/// The quest dialog: a wide card at the bottom with the speaker's name and the typed line. A click on it or Enter
/// shows the whole line, then the next; Esc skips the dialog.
/// </summary>
public static class DialogBox
{
    public const float Width = 1180f;
    public const float Height = 250f;

    public static PanelAnimator Build(Transform root, HudScreen.Parts parts)
    {
        PanelAnimator panel = ScreenKit.Screen(root, "DialogPanel");
        UIImage shade = UIBuild.Image(panel.Transform, "Shade", ScreenKit.FadeUp, new Color(0f, 0f, 0f, 0.6f));
        shade.Rect.AnchorMin = Vector2.Zero;
        shade.Rect.AnchorMax = new Vector2(1f, 0f);
        shade.Rect.Pivot = new Vector2(0.5f, 0f);
        shade.Rect.SizeOffset = new Vector2(0f, 520f);
        shade.Rect.AnchoredPosition = Vector2.Zero;
        shade.TakesPointer = false;

        UIImage card = ScreenKit.Panel(panel.Transform, "DialogCard", Width, Height, ScreenStyle.GlassDeep);
        card.At(0.5f, 0f, 0f, 56f);
        UIText actor = ScreenKit.Text(
            card.Transform,
            "Actor",
            "",
            ScreenStyle.Heading,
            ScreenStyle.Bold,
            ScreenStyle.Amber,
            w: Width - 80f,
            h: 44f
        );
        actor.At(0f, 1f, 40f, -26f);
        UIText line = ScreenKit.Text(
            card.Transform,
            "DialogText",
            "",
            ScreenStyle.Body * 1.1f,
            ScreenStyle.Regular,
            w: Width - 80f,
            h: 96f
        );
        line.LineSpacing = 1.15f;
        line.At(0f, 1f, 40f, -80f);

        var manager = new SceneObject("Dialogs", root).Add(
            new DialogManager
            {
                DialogText = line,
                ActorText = actor,
                DialogPanel = panel,
                MenuManager = parts.Panels,
            }
        );
        parts.Dialogs = manager;
        var tap = card.SceneObject.Add(
            new UIButton
            {
                TargetGraphic = card,
                HoverTint = Color.White,
                PressedTint = Color.White,
            }
        );
        tap.Clicked += manager.Continue;
        UIButton next = ScreenKit.Button(
            card.Transform,
            "DialogNext",
            "NEXT",
            manager.Continue,
            ScreenKeys.Continue,
            170f,
            50f,
            true,
            HorizontalAlign.Center
        );
        next.At(1f, 0f, -118f, 40f);
        UIButton skip = ScreenKit.Button(
            card.Transform,
            "DialogSkip",
            "SKIP",
            manager.ExitFromDialog,
            ScreenKeys.Back,
            150f,
            50f,
            false,
            HorizontalAlign.Center
        );
        skip.At(1f, 0f, -302f, 40f);
        return panel;
    }

    /// <summary>The card and its shade step aside while a screen (the reward) is open over them.</summary>
    public static void GiveWayTo(PanelAnimator panel, SceneObject over)
    {
        // Its own group carries the opening fade; the card and the shade take their own.
        var groups = new UIGroup[2];
        groups[0] = panel.Transform.Find("DialogCard")!.SceneObject.Add(new UIGroup());
        groups[1] = panel.Transform.Find("Shade")!.SceneObject.Add(new UIGroup());
        panel.SceneObject.Add(new GiveWay { Groups = groups, Over = new[] { over } });
    }
}
