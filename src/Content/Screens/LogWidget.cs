/*
 * Supplies an InGameLogManager with what it needs to show messages: a text component made from the
 * line template, a panel that fills the parent and a rect marking where lines start. The widget
 * only builds and sizes these; showing and removing lines is left to the manager.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI;

namespace Content.Screens;

/// <summary>The message log: short coloured lines rising from the left edge, above the middle of the screen.</summary>
public static class LogWidget
{
    public const float LineHeight = 40f;

    /// <summary>
    /// Anchored and pivoted at the middle of the left edge, the same as the start rect in Build, so
    /// positions of the two can be compared directly.
    /// </summary>
    private static readonly Template Line = new(
        "LogLine",
        o =>
        {
            UIRect r = o.Add(new UIRect());
            r.SizeOffset = new Vector2(640f, LineHeight);
            r.AnchorMin = r.AnchorMax = new Vector2(0f, 0.5f);
            r.Pivot = new Vector2(0f, 0.5f);
            o.Add(
                new UIText
                {
                    FontSize = ScreenStyle.Heading,
                    Font = ScreenStyle.Bold,
                    Wrap = false,
                    Vertical = VerticalAlign.Middle,
                    ShadowColor = new Color(0f, 0f, 0f, 0.7f),
                    ShadowOffset = new Vector2(2f, -2f),
                }
            );
        }
    );

    public static InGameLogManager Build(Transform root)
    {
        UIRect panel = ScreenKit.Fill(root, "Log");
        // Keeps the panel, which covers the whole screen, from swallowing presses meant for the
        // controls under it.
        panel.SceneObject.Add(new UIGroup { BlocksPointer = false });
        UIRect start = ScreenKit.Rect(panel.Transform, "LogStart", 640f, LineHeight);
        start.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(44f, 60f), new Vector2(640f, LineHeight));
        // Lines are 40 high and the pitch is 44, so neighbours stay 4 apart; a change to
        // LineHeight moves both.
        return panel.SceneObject.Add(
            new InGameLogManager
            {
                TextSample = Line.Get<UIText>(),
                InGameLogPanel = panel.SceneObject,
                StartTextPosition = start,
                LinePitch = LineHeight + 4f,
                StartedShowTime = 0.35f,
                MessageLifeTime = 4.5f,
            }
        );
    }
}
