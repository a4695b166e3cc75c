/*
 * Builds the yes/no dialog as a hidden tree and returns the component that runs it. A shade covers
 * the canvas, a card sits on the shade, and the card holds the header, the message and two
 * buttons. The component goes on the shade's object before the buttons are made, because their
 * click handlers are its methods. Nothing shows until a caller activates the returned dialog's
 * content.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI;

namespace Content.Screens;

/// <summary>The scene's one yes/no dialog: a card over a shaded screen; Enter answers yes and Esc no.</summary>
public static class YesNoDialog
{
    public const float Width = 720f;
    public const float Height = 340f;

    public static DilogusPanelsSet Build(Transform canvas)
    {
        UIImage shade = UIBuild.Image(canvas, "Dialog", null, ScreenStyle.Shade);
        shade.Rect.Stretch();
        UIImage card = ScreenKit.Panel(shade.Transform, "Card", Width, Height, ScreenStyle.GlassDeep);

        UIRect header = ScreenKit.Rect(card.Transform, "Header", Width - 80f, 56f).At(0.5f, 1f, 0f, -34f);
        UIText headerText = ScreenKit.Text(
            header.Transform,
            "HeaderText",
            "",
            ScreenStyle.Title,
            ScreenStyle.Bold,
            ScreenStyle.Amber,
            HorizontalAlign.Center,
            Width - 80f,
            56f
        );
        headerText.Rect.Stretch();

        UIText message = ScreenKit.Text(
            card.Transform,
            "Message",
            "",
            ScreenStyle.Body,
            ScreenStyle.Regular,
            ScreenStyle.TextDim,
            HorizontalAlign.Center,
            Width - 120f,
            110f
        );
        message.Vertical = VerticalAlign.Middle;
        // Centred between the buttons and the top, so a question without a header does not sink to the buttons.
        message.At(0.5f, 0.5f, 0f, 44f);

        // Content is the shade's own object, so switching it on or off takes the card, the texts
        // and both buttons with it.
        var dialog = shade.SceneObject.Add(
            new DilogusPanelsSet
            {
                Content = shade.SceneObject,
                HeaderContent = header.SceneObject,
                HeaderText = headerText,
                MessageText = message,
            }
        );
        UIButton yes = ScreenKit.Button(
            card.Transform,
            "DialogYes",
            "YES",
            dialog.YesClick,
            ScreenKeys.Continue,
            260f,
            60f,
            true,
            HorizontalAlign.Center
        );
        // The centres lie 292 apart (146 each way) and each button is 260 wide, which leaves a gap
        // of 32 between NO on the left and YES on the right.
        yes.At(0.5f, 0f, 146f, 44f);
        UIButton no = ScreenKit.Button(
            card.Transform,
            "DialogNo",
            "NO",
            dialog.NoClick,
            ScreenKeys.Back,
            260f,
            60f,
            false,
            HorizontalAlign.Center
        );
        no.At(0.5f, 0f, -146f, 44f);
        dialog.YesButton = yes;
        // Hidden only once the texts and buttons are wired, so the scene starts without a question
        // on screen.
        shade.SceneObject.SetActive(false);
        return dialog;
    }
}
