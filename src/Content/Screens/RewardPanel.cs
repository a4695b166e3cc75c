/*
 * Builds the reward card as one hidden object: a full-screen shade that carries the UIGroup, the
 * card and the QwestCompletePanel. Build gives that panel an empty header, an empty column and the
 * two line templates, so no gain line is made here. CONTINUE calls the panel's HideQwestInfo, and
 * the caller gets the panel back.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Missions.Screens;

namespace Content.Screens;

/// <summary>The reward card of a finished quest or achievement: a header and one line per gain.</summary>
public static class RewardPanel
{
    public const float Width = 620f;

    /// <summary>
    /// Both templates are 540 wide (620 - 80), the same as the RewardLines column. This one sets
    /// only TextSample, and ImageLine only ImageSample.
    /// </summary>
    private static readonly Template TextLine = new(
        "RewardTextLine",
        o =>
        {
            UIRect r = o.Add(new UIRect());
            r.SizeOffset = new Vector2(Width - 80f, 46f);
            UIText t = o.Add(
                new UIText
                {
                    FontSize = ScreenStyle.Heading,
                    Font = ScreenStyle.Bold,
                    Horizontal = HorizontalAlign.Center,
                    Vertical = VerticalAlign.Middle,
                    Wrap = false,
                }
            );
            o.Add(new QwestCompleteLineContent { TextSample = t });
        }
    );

    private static readonly Template ImageLine = new(
        "RewardImageLine",
        o =>
        {
            UIRect r = o.Add(new UIRect());
            r.SizeOffset = new Vector2(Width - 80f, 110f);
            UIImage icon = UIBuild.Image(o.Transform, "Icon", null, Color.White, 100f, 100f);
            // Keeps a picture that isn't square undistorted in its 100 by 100 box.
            icon.PreserveAspect = true;
            o.Add(new QwestCompleteLineContent { ImageSample = icon });
        }
    );

    public static QwestCompletePanel Build(Transform root)
    {
        UIImage shade = UIBuild.Image(root, "RewardPanel", null, ScreenStyle.Shade);
        shade.Rect.Stretch();
        var group = shade.SceneObject.Add(new UIGroup());
        UIImage card = ScreenKit.Panel(shade.Transform, "RewardCard", Width, 480f, ScreenStyle.GlassDeep);
        UIText header = ScreenKit.Text(
            card.Transform,
            "RewardHeader",
            "",
            ScreenStyle.Title,
            ScreenStyle.Bold,
            ScreenStyle.Amber,
            HorizontalAlign.Center,
            Width - 60f,
            70f
        );
        header.At(0.5f, 1f, 0f, -56f);
        // The gains stand centred between the header and the button, however many there are.
        UIRect lines = ScreenKit.Column(card.Transform, "RewardLines", Width - 80f, 240f, 6f);
        // The header starts 56 down and is 70 high, so the lines begin 10 below it. At the
        // template heights, the 240 holds four text lines (4 * 46 + 3 * 6 = 202) or two image
        // lines (110 + 6 + 110 = 226).
        lines.At(0.5f, 1f, 0f, -136f);
        UIStack stack = lines.SceneObject.GetComponent<UIStack>()!;
        stack.SizeAlong = false;
        stack.ChildAlign = ChildAlign.Center;
        // Must come before the button, whose click handler is a method of this panel.
        var panel = shade.SceneObject.Add(
            new QwestCompletePanel
            {
                canvasGroup = group,
                MissionCompletePanel = shade.SceneObject,
                ContentContainer = lines.Transform,
                LineWithTextSample = TextLine,
                LineWithImageSample = ImageLine,
                HeaderText = header,
            }
        );
        ScreenKit
            .Button(
                card.Transform,
                "RewardContinue",
                "CONTINUE",
                panel.HideQwestInfo,
                ScreenKeys.Continue,
                300f,
                62f,
                true,
                HorizontalAlign.Center
            )
            .At(0.5f, 0f, 0f, 62f);
        // The card hangs from the shade, so switching off this one object hides both.
        shade.SceneObject.SetActive(false);
        return panel;
    }
}
