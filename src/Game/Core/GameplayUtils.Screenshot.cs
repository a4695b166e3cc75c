using Engine.Rendering;
using Engine.Scenes;

namespace Game.Core;

public static partial class GameplayUtils
{
    /// <summary>Saves the screen, enlarged by a whole factor, as a PNG file in the data folder.</summary>
    public static string PerformScreenshot(int factor)
    {
        if (factor < 2)
            factor = 1;
        string path =
            Application.DataPath
            + "/screen-"
            + Screen.Width * factor
            + "x"
            + Screen.Height * factor
            + "-"
            + Clock.Now.ToString("yyMMdd-hhmmss")
            + ".png";
        RenderSystem.Current.CaptureScreenshot(path, factor);
        Log.Info("Screenshot saved to location: " + path);
        return path;
    }
}
