using System.Collections.Generic;
using Content.Showcase;
using Engine.Desktop;
using Engine.Rendering;
using Engine.Scenes;

namespace Playtest.Bench;

/// <summary>Frames a second in the real window at each quality level, on the showcase street.</summary>
public static class WindowBench
{
    public static IEnumerable<Figure> Measure()
    {
        var figures = new List<Figure>();
        Measure("Mid", 40, figures);
        Measure("Ultra", 25, figures);
        return figures;
    }

    private static void Measure(string level, double budget, List<Figure> figures)
    {
        using var runtime = new Runtime();
        using var host = new DesktopHost(runtime, new DesktopOptions { FrameRate = 1000 });
        if (!host.Open(out string error))
        {
            figures.Add(Figure.Info("window at " + level + ": " + error, double.NaN, ""));
            return;
        }
        Content.GameContent.Register();
        runtime.LoadSceneNow(EngineShowcase.SceneName);
        BenchQuality.Define(level);
        host.Run(120);
        host.Stats.Reset();
        host.Run(300);
        DesktopGraphicsDevice d = host.Device!;
        figures.Add(
            new Figure(
                "window 1280x720, showcase street, " + level,
                1000.0 / host.Stats.AverageMs,
                budget,
                "frames/s",
                true
            )
        );
        figures.Add(Figure.Info("  triangles a frame at " + level + " (shadows included)", d.Triangles, ""));
    }
}
