/*
 * Builds the radio badge under the HUD and hands its live pieces to the RadioManager. Build makes
 * the panel, hangs the logo, the station name and the key hint on it, then stores the panel, logo
 * and name in the manager's fields. The logo starts without a picture and the name blank, so those
 * references are the way to fill them later.
 */
using Content.Art.Interface;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Core.Sound;

namespace Content.Scenes;

/// <summary>
/// The car radio's badge, top centre while a station plays: its logo, its name and the keys that flick the dial.
/// </summary>
public static class RadioPanel
{
    public static void Build(Transform hud, RadioManager radio)
    {
        UIImage panel = UIBuild.Panel(hud, "RadioPanel", 460f, 96f, new Color(0.05f, 0.06f, 0.09f, 0.82f));
        UIRect r = panel.Rect;
        r.AnchorMin = new Vector2(0.5f, 1f);
        r.AnchorMax = new Vector2(0.5f, 1f);
        r.Pivot = new Vector2(0.5f, 1f);
        // Anchor and pivot both sit at the top centre, so this drops the badge's top edge 120
        // units below the top of its parent.
        r.AnchoredPosition = new Vector2(0f, -120f);
        Screens.TopBanners.Mark(panel.SceneObject, Screens.TopBanners.Radio);

        UIImage logo = UIBuild.Image(panel.Transform, "RadioLogo", null, Color.White, 78f, 78f);
        logo.Rect.AnchorMin = logo.Rect.AnchorMax = new Vector2(0f, 0.5f);
        logo.Rect.Pivot = new Vector2(0f, 0.5f);
        logo.Rect.AnchoredPosition = new Vector2(10f, 0f);

        UIText name = UIBuild.Label(
            panel.Transform,
            "RadioName",
            "",
            TypeScale.Button,
            HorizontalAlign.Left,
            350f,
            40f
        );
        name.Font = Fonts.Get(Fonts.SemiBold);
        name.Rect.AnchorMin = name.Rect.AnchorMax = new Vector2(0f, 0.5f);
        name.Rect.Pivot = new Vector2(0f, 0.5f);
        // The logo covers 10 to 88 from the left edge, so text starting at 102 clears it by 14
        // units and ends at 452 of 460.
        name.Rect.AnchoredPosition = new Vector2(102f, 13f);

        UIText dial = UIBuild.Label(
            panel.Transform,
            "RadioDial",
            "[  ]  change station",
            TypeScale.Caption,
            HorizontalAlign.Left,
            350f,
            28f
        );
        dial.Color = new Color(0.7f, 0.74f, 0.82f);
        dial.Rect.AnchorMin = dial.Rect.AnchorMax = new Vector2(0f, 0.5f);
        dial.Rect.Pivot = new Vector2(0f, 0.5f);
        dial.Rect.AnchoredPosition = new Vector2(102f, -20f);

        radio.RadioPanel = panel.SceneObject;
        radio.RadioLogoImage = logo;
        radio.RadioNameText = name;
        // Visibility is read from the radio once here, so a radio already playing shows its badge
        // straight away.
        panel.SceneObject.SetActive(radio.IsOn);
    }
}
