/*
 * Builds the danger warning as two objects under the play view: a red band with its text, hidden
 * at first, and a DangerIndicator that holds both along with the blink's timing and alpha range.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI.Displays;

namespace Content.Screens;

/// <summary>The danger warning: a red band with its message under the top of the screen, blinking while it lasts.</summary>
public static class DangerWidget
{
    public static DangerIndicator Build(Transform play)
    {
        UIImage band = ScreenKit.Panel(play, "Danger", 720f, 64f, new Color(0.7f, 0.1f, 0.1f, 0.85f));
        band.TakesPointer = false;
        band.At(0.5f, 1f, 0f, -280f);
        TopBanners.Mark(band.SceneObject, TopBanners.Danger);
        UIText text = ScreenKit.Text(
            band.Transform,
            "DangerText",
            "",
            ScreenStyle.Heading,
            ScreenStyle.Bold,
            align: HorizontalAlign.Center,
            w: 700f,
            h: 64f
        );
        text.Vertical = VerticalAlign.Middle;
        text.Rect.Stretch();
        // Only the band is hidden. The indicator sits on an object of its own that stays active,
        // so it can still run and bring the band back.
        band.SceneObject.SetActive(false);
        return new SceneObject("DangerIndicator", play).Add(
            new DangerIndicator
            {
                Panel = band.SceneObject,
                Text = text,
                Duration = 0.45f,
                MaxAlpha = 0.85f,
                MinAlpha = 0.25f,
            }
        );
    }
}
