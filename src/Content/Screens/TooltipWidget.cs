using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI.Displays;

namespace Content.Screens;

/// <summary>
/// The one tooltip of the HUD: a glass card with a line of text that a control asks for beside itself (a power-up's
/// timer, say). The card hides itself after the time the caller gives.
/// </summary>
public static class TooltipWidget
{
    public const float Width = 360f;
    public const float Height = 64f;

    public static UIDescriptor Build(Transform root)
    {
        // The carrier stays switched on, so the tooltip is found; only its card shows and hides.
        UIRect carrier = ScreenKit.Rect(root, "Tooltip", Width, Height);
        UIImage card = ScreenKit.Panel(carrier.Transform, "Card", Width, Height, ScreenStyle.GlassDeep);
        card.Rect.Stretch();
        card.TakesPointer = false;
        UIText text = ScreenKit.Text(
            card.Transform,
            "Text",
            "",
            ScreenStyle.Small,
            ScreenStyle.SemiBold,
            align: HorizontalAlign.Center,
            w: Width - 24f,
            h: Height
        );
        text.Vertical = VerticalAlign.Middle;
        text.Rect.Stretch();
        card.SceneObject.SetActive(false);
        return carrier.SceneObject.Add(new UIDescriptor { Container = card.Rect, DescriptionText = text });
    }
}
