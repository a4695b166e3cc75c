using System.Collections.Generic;
using Content.City;
using Engine.Desktop;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Playtest.Bench;

namespace Playtest.Areas.City;

/// <summary>Frame time, triangles and draw calls of the city alone in the real window, at street and at roof height.</summary>
public static class CityBench
{
    /// <summary>Where and which way the camera looks: a downtown street corner and over the towers' roofs.</summary>
    private static readonly (string Name, Vector3 At, float Yaw, float Pitch)[] Views =
    {
        ("street", CityScene.StartPosition, 35f, -4f),
        ("roofs", new Vector3(-20f, 75f, 90f), 30f, 18f),
    };

    /// <summary>Both levels in one window: the window library does not always open a window again in one process.</summary>
    public static IEnumerable<Figure> Measure()
    {
        var figures = new List<Figure>();
        using var runtime = new Runtime();
        using var host = new DesktopHost(runtime, new DesktopOptions { FrameRate = 1000 });
        if (!host.Open(out string error))
        {
            figures.Add(Figure.Info("city window: " + error, double.NaN, ""));
            return figures;
        }
        Content.GameContent.Register();
        runtime.LoadSceneNow(CityScene.SceneName);
        Measure(host, "Mid", 40, figures);
        Measure(host, "Ultra", 25, figures);
        return figures;
    }

    private static void Measure(DesktopHost host, string level, double budget, List<Figure> figures)
    {
        BenchQuality.Define(level);
        foreach (var v in Views)
        {
            SceneCamera cam = SceneCamera.Main!;
            cam.Transform.Position = v.At;
            cam.Transform.Rotation = Quaternion.Euler(v.Pitch, v.Yaw, 0f);
            host.Run(60);
            host.Stats.Reset();
            host.Run(200);
            DesktopGraphicsDevice d = host.Device!;
            // The city may use two thirds of a frame at the budget's rate.
            figures.Add(
                new Figure(
                    "city alone, " + v.Name + ", " + level,
                    host.Stats.AverageMs,
                    1000.0 / budget * 2.0 / 3.0,
                    "ms",
                    false
                )
            );
            figures.Add(Figure.Info("  triangles, " + v.Name + ", " + level, d.Triangles, ""));
            figures.Add(Figure.Info("  draw calls, " + v.Name + ", " + level, d.DrawCalls, ""));
            AddPassTimes(figures, host, v.Name + ", " + level);
        }
    }

    /// <summary>
    /// Where the city's frame goes, pass by pass (each pass waited for, so they add up to more than a frame), with
    /// each pass's calls and the pixels it shaded per pixel of the window: those two hold however busy the machine.
    /// </summary>
    private static void AddPassTimes(List<Figure> figures, DesktopHost host, string view)
    {
        PassTimes passes = WindowBench.SamplePasses(host);
        double screen = host.Device!.Size.X * host.Device.Size.Y;
        foreach (PassTimes.Pass p in System.Enum.GetValues<PassTimes.Pass>())
        {
            double ms = passes.AverageMs(p);
            if (ms < 0.05)
                continue;
            figures.Add(Figure.Info("    " + p + ", " + view, ms, "ms"));
            if (passes.AverageCalls(p) >= 1)
                figures.Add(Figure.Info("      calls", passes.AverageCalls(p), ""));
            if (passes.AveragePixels(p) > 0)
                figures.Add(Figure.Info("      pixels shaded per pixel", passes.AveragePixels(p) / screen, ""));
        }
    }
}
