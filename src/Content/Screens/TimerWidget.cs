/*
 * Builds the quest clock as a group holding a glass pill and, over it, the text that
 * QwestTimerManager is given. The manager is handed only the text; ShowWith copies the text's on
 * or off state to the pill, so the two appear and vanish together.
 */
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Missions;

namespace Content.Screens;

/// <summary>The timed quest's clock: an amber pill at the top of the middle column, shown only while a timed quest runs.</summary>
public static class TimerWidget
{
    public static QwestTimerManager Build(Transform root)
    {
        UIRect group = ScreenKit.Rect(root, "QuestTimer", 200f, 64f).At(0.5f, 1f, 0f, -28f);
        UIImage pill = ScreenKit.Panel(group.Transform, "Pill", 200f, 64f, ScreenStyle.Glass);
        pill.TakesPointer = false;
        pill.Rect.Stretch();
        UIText text = ScreenKit.Text(
            group.Transform,
            "TimerText",
            "",
            ScreenStyle.Title,
            ScreenStyle.Bold,
            ScreenStyle.Amber,
            HorizontalAlign.Center,
            200f,
            64f
        );
        text.Vertical = VerticalAlign.Middle;
        text.Rect.Stretch();
        // Sits on the group, which stays switched on here, rather than on the pill or the text. On
        // either of those it would be switched off along with them and could not show the pill
        // again.
        group.SceneObject.Add(new ShowWith { Source = text.SceneObject, Target = pill.SceneObject });
        TopBanners.Mark(group.SceneObject, TopBanners.QuestTimer, pill);
        text.SceneObject.SetActive(false);
        pill.SceneObject.SetActive(false);
        return group.SceneObject.Add(new QwestTimerManager { TimerText = text });
    }
}
