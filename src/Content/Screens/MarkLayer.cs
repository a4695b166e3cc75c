/*
 * Sets up a see-through layer over the HUD and the UIMarkManager that runs it. Build makes one
 * permanent pin for the quest, while the typed marks come from the SimpleMark template, with their
 * look given by a table of rows, one for each type. The camera and the dialog window are passed on
 * to the manager, which needs the window to know when a dialog is up.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI.Marks;

namespace Content.Screens;

/// <summary>
/// The screen marks: a pulsing quest pin with its distance over the marked quest's target, and small typed marks
/// ("Kill", "Pickup", "Vehicle") over what a task searches for. They hide while a dialog plays.
/// </summary>
public static class MarkLayer
{
    /// <summary>
    /// Each of these strings is also the markType of a row added in Build, so a new type needs a
    /// constant and a row.
    /// </summary>
    public const string Kill = "Kill";
    public const string Pickup = "Pickup";
    public const string Vehicle = "Vehicle";

    private static readonly Template SimpleMark = new(
        "ScreenMark",
        o =>
        {
            UIRect r = o.Add(new UIRect());
            r.SizeOffset = new Vector2(40f, 40f);
            // The group is shared with the view component below, which can then fade the whole
            // mark; it also lets presses pass through.
            var group = o.Add(new UIGroup { BlocksPointer = false });
            UIImage icon = UIBuild.Image(o.Transform, "Icon", ScreenIcons.QuestPin, Color.White, 40f, 40f);
            icon.TakesPointer = false;
            o.Add(new UIMarkViewBase { m_Image = icon, m_CanvasGroup = group });
        }
    );

    public static UIMarkManager Build(Transform root, SceneCamera? camera, SceneObject dialogWindow)
    {
        UIRect layer = ScreenKit.Fill(root, "Marks");
        layer.SceneObject.Add(new UIGroup { BlocksPointer = false });
        UIMarkView pin = StaticMark(layer.Transform);
        var marks = layer.SceneObject.Add(
            new UIMarkManager
            {
                m_Camera = camera,
                m_DialogWindow = dialogWindow,
                m_MarkParent = layer.Transform,
                m_UIMarkSimplePrefab = SimpleMark,
            }
        );
        // The pin is wrapped for the manager first and switched off at the end, so no quest mark
        // shows until something turns it on.
        marks.m_StaticMark = new MarkContainer(pin);
        // The last two numbers are the upward offset and the hide distance: Pickup is raised 0.6
        // and has a hide distance of 2, while Kill is raised 2.2 and has 0.
        marks.m_MarksData.m_Details.Add(Row(Kill, ScreenStyle.Danger, 2.2f, 0f));
        marks.m_MarksData.m_Details.Add(Row(Pickup, ScreenStyle.Cyan, 0.6f, 2f));
        marks.m_MarksData.m_Details.Add(Row(Vehicle, ScreenStyle.Amber, 1.8f, 4f));
        pin.SceneObject.SetActive(false);
        return marks;
    }

    /// <summary>
    /// All rows share the pin icon and scale, so colour is what tells the types apart on screen.
    /// </summary>
    private static MarkDetails Row(string type, Color color, float up, float hide) =>
        new()
        {
            markType = type,
            icon = ScreenIcons.QuestPin,
            color = color,
            scale = new Vector3(0.7f, 0.7f, 1f),
            offset = new Vector2(0f, up),
            hideDistance = hide,
        };

    private static UIMarkView StaticMark(Transform layer)
    {
        UIRect r = ScreenKit.Rect(layer, "QuestMark", 64f, 64f);
        var group = r.SceneObject.Add(new UIGroup { BlocksPointer = false });
        UIImage icon = UIBuild.Image(r.Transform, "Icon", ScreenIcons.QuestPin, ScreenStyle.Amber, 56f, 56f);
        icon.TakesPointer = false;
        // Starts empty; the view gets it as m_DistanceLabel. It is 160 wide, more than the 64 of
        // the mark, to leave room for longer text.
        UIText distance = ScreenKit.Text(
            r.Transform,
            "Distance",
            "",
            ScreenStyle.Small,
            ScreenStyle.Bold,
            align: HorizontalAlign.Center,
            w: 160f,
            h: 28f
        );
        distance.ShadowColor = new Color(0f, 0f, 0f, 0.7f);
        distance.At(0.5f, 0f, 0f, -18f);
        // The curve climbs from 0 to 1 at 0.6 and is back at 0 by 1.2, so its ends meet without a
        // jump when it is repeated.
        return r.SceneObject.Add(
            new UIMarkView
            {
                m_Image = icon,
                m_CanvasGroup = group,
                m_DistanceLabel = distance,
                m_ColorA = ScreenStyle.Amber,
                m_ColorB = new Color(1f, 0.9f, 0.6f, 1f),
                m_Curve = Curve.Smooth((0f, 0f), (0.6f, 1f), (1.2f, 0f)),
            }
        );
    }
}
