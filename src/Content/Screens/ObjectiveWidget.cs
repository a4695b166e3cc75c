using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;

namespace Content.Screens;

/// <summary>
/// The followed quest's objective at the top left, below the hero's health and stamina: an amber pin, the quest's
/// title in small capitals and the step to do now.
/// </summary>
public static class ObjectiveWidget
{
    // Wide enough for the longest step in the quest list on one line.
    public const float Width = 660f;
    public const float Height = 86f;

    /// <summary>Canvas units from the top: clear of the counters' row and the hero's two bars under it.</summary>
    public const float Top = 168f;

    public static ObjectiveView Build(Transform play)
    {
        UIRect group = ScreenKit.Rect(play, "Objective", Width, Height);
        group.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(28f, -Top), new Vector2(Width, Height));
        UIImage back = ScreenKit.Panel(group.Transform, "ObjectivePlate", Width, Height, ScreenStyle.Glass);
        back.TakesPointer = false;
        back.Rect.Stretch();
        UIImage edge = UIBuild.Image(back.Transform, "Edge", null, ScreenStyle.Amber, 5f, Height);
        edge.TakesPointer = false;
        edge.Rect.Place(new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0f), new Vector2(5f, 0f));
        edge.Rect.Pivot = new Vector2(0f, 0.5f);
        UIImage pin = UIBuild.Image(back.Transform, "Pin", ScreenIcons.QuestPin, ScreenStyle.Amber, 34f, 34f);
        pin.TakesPointer = false;
        pin.At(0f, 0.5f, 20f, 0f);
        UIText title = ScreenKit.Text(
            back.Transform,
            "ObjectiveTitle",
            "",
            ScreenStyle.Small,
            ScreenStyle.Bold,
            ScreenStyle.Amber,
            w: Width - 84f,
            h: 28f
        );
        title.Wrap = false;
        title.Overflow = TextOverflow.Ellipsis;
        title.At(0f, 1f, 66f, -12f);
        UIText step = ScreenKit.Text(
            back.Transform,
            "ObjectiveStep",
            "",
            ScreenStyle.Body,
            ScreenStyle.SemiBold,
            w: Width - 84f,
            h: 36f
        );
        step.Wrap = false;
        step.Overflow = TextOverflow.Ellipsis;
        step.At(0f, 0f, 66f, 12f);
        back.SceneObject.SetActive(false);
        TopBanners.MarkLeft(group.SceneObject, TopBanners.Objective, back);
        return group.SceneObject.Add(
            new ObjectiveView
            {
                Title = title,
                Step = step,
                Body = back.SceneObject,
            }
        );
    }
}
