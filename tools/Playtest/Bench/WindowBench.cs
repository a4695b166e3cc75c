using System.Collections.Generic;
using System.Diagnostics;
using Content.Scenes;
using Content.Showcase;
using Engine.Desktop;
using Engine.Rendering;
using Engine.Scenes;

namespace Playtest.Bench;

/// <summary>How soon the window shows the splash, and frames a second in it at each quality level, on the showcase street.</summary>
public static class WindowBench
{
    private static readonly (string Level, double Budget)[] Levels = { ("Mid", 40), ("Ultra", 25) };

    public static IEnumerable<Figure> Measure()
    {
        var figures = new List<Figure>();
        // From nothing to the splash on screen: the window, the game's content registered and the first frame drawn.
        var clock = Stopwatch.StartNew();
        using var runtime = new Runtime();
        using var host = new DesktopHost(runtime, new DesktopOptions { FrameRate = 1000 });
        if (!host.Open(out string error))
        {
            figures.Add(Figure.Info("window: " + error, double.NaN, ""));
            return figures;
        }
        Content.GameContent.Register();
        runtime.LoadSceneNow(SplashScene.SceneName);
        host.Run(1);
        figures.Add(new Figure("window opened, splash drawn", clock.Elapsed.TotalMilliseconds, 2000, "ms"));
        runtime.LoadSceneNow(EngineShowcase.SceneName);
        foreach (var (level, budget) in Levels)
        {
            BenchQuality.Define(level);
            host.Run(120);
            host.Stats.Reset();
            host.Run(300);
            string name = "window 1280x720, showcase street, " + level;
            figures.Add(new Figure(name, 1000.0 / host.Stats.AverageMs, budget, "frames/s", true));
            figures.Add(
                Figure.Info("  triangles a frame at " + level + " (shadows included)", host.Device!.Triangles, "")
            );
            figures.Add(Figure.Info("  draw calls at " + level, host.Device.DrawCalls, ""));
            AddPassCounts(figures, host, level);
        }
        return figures;
    }

    /// <summary>Runs a second of frames with every pass timed and counted, and gives the passes' figures.</summary>
    internal static PassTimes SamplePasses(DesktopHost host)
    {
        PassTimes passes = host.Device!.Passes;
        passes.Reset();
        passes.Enabled = true;
        host.Run(60);
        passes.Enabled = false;
        return passes;
    }

    /// <summary>Each pass's calls and the pixels it shaded per pixel of the window: these hold however busy the machine.</summary>
    private static void AddPassCounts(List<Figure> figures, DesktopHost host, string level)
    {
        PassTimes passes = WindowBench.SamplePasses(host);
        double screen = host.Device!.Size.X * host.Device.Size.Y;
        foreach (PassTimes.Pass p in System.Enum.GetValues<PassTimes.Pass>())
        {
            if (passes.AverageCalls(p) < 1)
                continue;
            figures.Add(Figure.Info("    " + p + " pass at " + level + ", calls", passes.AverageCalls(p), ""));
            figures.Add(
                Figure.Info(
                    "    " + p + " pass at " + level + ", pixels shaded per pixel",
                    passes.AveragePixels(p) / screen,
                    ""
                )
            );
        }
    }
}
