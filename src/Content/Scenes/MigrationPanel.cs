using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Core.Startup;

namespace Content.Scenes;

/// <summary>
/// The save migration and its small notice at the bottom of the screen, which tells a developer what was carried
/// over and hides after five seconds.
/// </summary>
public static class MigrationPanel
{
    /// <summary>The current save layout's version.</summary>
    public const string LayoutVersion = "1.3";

    public static SyncStoredData Build()
    {
        ScreenCanvas canvas = UIBuild.Canvas("Migration canvas", 45);
        UIImage panel = UIBuild.Panel(
            canvas.Transform,
            "Migration panel",
            900f,
            64f,
            // Clear: on a fresh install there is nothing to say, and an empty bar would sit over the street.
            new Color(0f, 0f, 0f, 0f)
        );
        panel.Rect.AnchorMin = panel.Rect.AnchorMax = panel.Rect.Pivot = new Vector2(0.5f, 0f);
        panel.Rect.AnchoredPosition = new Vector2(0f, 150f);
        panel.TakesPointer = false;
        UIText text = UIBuild.Label(panel.Transform, "Message", "", 22f, HorizontalAlign.Center, 860f, 56f);
        text.TakesPointer = false;
        text.ShadowColor = new Color(0f, 0f, 0f, 0.8f);
        text.ShadowOffset = new Vector2(2f, -2f);
        // The migration writes its findings to a debugging line: players see it only in a development build.
        text.SceneObject.SetActive(Application.IsDevelopmentBuild);
        return new SceneObject("Save migration").Add(
            new SyncStoredData
            {
                work = true,
                VersionKey = LayoutVersion,
                MoneyExchangeRate = 0.5f,
                ExpExchangeRate = 0.1f,
                debug = text,
                Panel = panel.SceneObject,
            }
        );
    }
}
