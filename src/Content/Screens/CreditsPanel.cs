/*
 * Builds the credits screen and the component that rolls its lines. Build makes a card in the menu
 * column, a masked window inside it and two markers for where a line starts and ends. It then
 * gives the markers, the texts, the line template and the music stations to a CreditsManager on an
 * object that is switched on only when complete.
 */
using Content.Audio;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI;
using Game.UI.Menu;

namespace Content.Screens;

/// <summary>The credits: the team's lines and the music in use rising slowly through a tall card, fading as they go.</summary>
public static class CreditsPanel
{
    public const float Width = 780f;
    public const float Height = 700f;

    /// <summary>
    /// Anchored to the bottom centre like the start and end markers, so that a line's position and
    /// theirs are measured from the same point.
    /// </summary>
    private static readonly Template Line = new(
        "CreditsLine",
        o =>
        {
            UIRect r = o.Add(new UIRect());
            r.SizeOffset = new Vector2(Width - 80f, 44f);
            r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 0f);
            r.Pivot = new Vector2(0.5f, 0.5f);
            o.Add(
                new UIText
                {
                    FontSize = ScreenStyle.Body,
                    Font = ScreenStyle.SemiBold,
                    Horizontal = HorizontalAlign.Center,
                    Vertical = VerticalAlign.Middle,
                    Wrap = false,
                    Color = ScreenStyle.Text,
                }
            );
        }
    );

    /// <summary>
    /// Lines in the order they are handed over. A gap is an entry holding one space, not an empty
    /// string.
    /// </summary>
    private static readonly string[] Lines =
    {
        "HIGHWIRE",
        " ",
        "Game design and programming",
        "The Highwire team",
        " ",
        "City, people and vehicles",
        "Made by code from a fixed seed",
        " ",
        "Sound and music",
        "Synthesised in the game",
        " ",
        "Type: Open Sans",
        " ",
        "Thank you for playing",
    };

    public static PanelAnimator Build(Transform root, MenuPanelManager panels)
    {
        PanelAnimator panel = ScreenKit.Screen(root, "Credits");
        UIRect body = ScreenKit.Card(panel.Transform, "CreditsCard", "CREDITS", Width, Height, out UIImage card);
        ScreenKit.ToMenuColumn(panel, card, Width, Height);
        // The 100 units kept free at the bottom leave room for the back button under the window.
        UIRect view = ScreenKit.Fill(body.Transform, "CreditsView", 0f, 100f, 0f, 0f);
        // The image is fully transparent and there only to give the mask its shape; lines outside
        // it are cut off.
        view.SceneObject.Add(new UIImage { Color = new Color(0f, 0f, 0f, 0f) });
        view.SceneObject.Add(new UIMask { ShowGraphic = false });
        UIRect start = ScreenKit.Rect(view.Transform, "CreditsStart", 10f, 10f);
        start.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(10f, 10f));
        UIRect end = ScreenKit.Rect(view.Transform, "CreditsEnd", 10f, 10f);
        // Start is at 24 and end at 460 from the same bottom edge, so a line travels 436 units.
        end.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 460f), new Vector2(10f, 10f));
        var roll = new SceneObject("CreditsRoll", view.Transform, false);
        roll.Add(
            new CreditsManager
            {
                CreditsLines = new System.Collections.Generic.List<string>(Lines),
                ScrollSpeed = 1.1f,
                TextSample = Line,
                StartTextPosition = start,
                EndTextPosition = end,
                CreditsPanel = view.Transform,
                RadioManagerPrefub = MusicSetup.Stations(),
            }
        );
        // Switched on only now, with every field already set.
        roll.SetActive(true);
        ScreenKit.CardButton(card.Transform, "CreditsBack", "BACK", () => panels.SwitchPanel(panel), ScreenKeys.Back);
        return panel;
    }
}
