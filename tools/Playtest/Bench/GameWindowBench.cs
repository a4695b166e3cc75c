using System.Collections.Generic;
using Content.Scenes;
using Engine.Desktop;
using Engine.Rendering;
using Engine.Scenes;

namespace Playtest.Bench;

/// <summary>Frames a second of the game scene in the real window, with its people, traffic and HUD, at Mid and Ultra.</summary>
public static class GameWindowBench
{
    private static readonly (string Level, double Budget)[] Levels = { ("Mid", 40), ("Ultra", 25) };

    public static IEnumerable<Figure> Measure()
    {
        var figures = new List<Figure>();
        using var runtime = new Runtime();
        using var host = new DesktopHost(runtime, new DesktopOptions { FrameRate = 1000 });
        if (!host.Open(out string error))
        {
            figures.Add(Figure.Info("game window: " + error, double.NaN, ""));
            return figures;
        }
        Content.GameContent.Register();
        runtime.LoadSceneNow(GameScene.SceneName);
        foreach (var (level, budget) in Levels)
        {
            QualitySettings.SetLevel(QualitySettings.IndexOf(level));
            host.Run(180);
            host.Stats.Reset();
            host.Run(300);
            figures.Add(
                new Figure(
                    "window 1280x720, game scene, " + level,
                    1000.0 / host.Stats.AverageMs,
                    budget,
                    "frames/s",
                    true
                )
            );
            figures.Add(Figure.Info("  triangles a frame at " + level, host.Device!.Triangles, ""));
            figures.Add(Figure.Info("  draw calls at " + level, host.Device!.DrawCalls, ""));
            AddPassTimes(figures, host, level);
        }
        return figures;
    }

    /// <summary>Where the frame goes at a level, pass by pass (each pass waited for, so these add up to more than a frame).</summary>
    private static void AddPassTimes(List<Figure> figures, DesktopHost host, string level)
    {
        PassTimes passes = host.Device!.Passes;
        passes.Reset();
        passes.Enabled = true;
        host.Run(120);
        passes.Enabled = false;
        foreach (PassTimes.Pass p in System.Enum.GetValues<PassTimes.Pass>())
            figures.Add(Figure.Info("  " + p + " pass at " + level, passes.AverageMs(p), "ms"));
    }
}
