using System;
using System.Globalization;
using System.IO;
using Content.Showcase;
using Engine.Desktop;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Highwire;

/// <summary>
/// A viewer that opens the window on the drawing showcase. Options: --fullscreen, --frames N (stop after N frames),
/// --shot PATH (save the last frame), --shots DIR with --every N (a picture every N frames), --quality Low|Mid|High|Ultra,
/// --effect NAME (a full-screen effect on the main camera), --bench (extra load and a frame-time report),
/// --main-only (no corner views), --lines (debug lines around the crate), --pitch DEGREES (tilt the main camera).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = new DesktopOptions();
        long frames = long.MaxValue;
        string? shot = null,
            shots = null,
            quality = "High",
            effect = null;
        int every = 60;
        float? pitch = null;
        bool bench = false,
            mainOnly = false,
            lines = false;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string Next() =>
                i + 1 < args.Length ? args[++i] : throw new ArgumentException("The option " + a + " needs a value.");
            switch (a)
            {
                case "--fullscreen":
                    options.Fullscreen = true;
                    break;
                case "--frames":
                    frames = long.Parse(Next(), CultureInfo.InvariantCulture);
                    break;
                case "--shot":
                    shot = Next();
                    break;
                case "--shots":
                    shots = Next();
                    break;
                case "--every":
                    every = Math.Max(1, int.Parse(Next(), CultureInfo.InvariantCulture));
                    break;
                case "--quality":
                    quality = Next();
                    break;
                case "--effect":
                    effect = Next();
                    break;
                case "--bench":
                    bench = true;
                    break;
                case "--pitch":
                    pitch = float.Parse(Next(), CultureInfo.InvariantCulture);
                    break;
                case "--main-only":
                    mainOnly = true;
                    break;
                case "--lines":
                    lines = true;
                    break;
                default:
                    Console.Error.WriteLine("Highwire: unknown option " + a);
                    return 2;
            }
        }
        using var runtime = new Runtime();
        using var host = new DesktopHost(runtime, options);
        if (!host.Open(out string error))
        {
            Console.Error.WriteLine("Highwire: " + error);
            return 1;
        }
        Console.WriteLine("OpenGL " + DesktopHost.GlDescription);
        ViewerQuality.Define(quality);
        RenderShowcase.Register();
        runtime.LoadSceneNow(RenderShowcase.SceneName);
        if (bench)
            BenchField.Build();
        if (mainOnly)
        {
            SceneObject.Find("Rear camera")?.SetActive(false);
            SceneObject.Find("Map camera")?.SetActive(false);
        }
        if (pitch != null && Camera.Main != null)
            Camera.Main.Transform.Rotation = Quaternion.Euler(pitch.Value, 0f, 0f);
        if (lines)
            SceneObject.Find("Crate")?.Add(new DebugShapes());
        if (effect != null)
            Camera.Main?.Effects.Add(new PostEffect(effect));
        if (shots == null && shot == null && !bench)
            return host.Run(frames);
        return RunRecorded(host, frames == long.MaxValue ? 240 : frames, shot, shots, every, bench);
    }

    private static int RunRecorded(DesktopHost host, long frames, string? shot, string? shots, int every, bool bench)
    {
        long allocated = 0;
        int code = host.Run(
            frames,
            n =>
            {
                if (shots != null && n % every == 0)
                    host.RequestScreenshot(
                        Path.Combine(shots, "frame-" + n.ToString("D5", CultureInfo.InvariantCulture) + ".png")
                    );
                if (shot != null && n == frames)
                    host.RequestScreenshot(shot);
                if (n == frames / 3)
                {
                    host.Stats.Reset();
                    allocated = GC.GetAllocatedBytesForCurrentThread();
                }
            }
        );
        if (bench)
        {
            double perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)(frames - frames / 3);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0:0} bytes allocated a frame", perFrame));
            DesktopGraphicsDevice d = host.Device!;
            Console.WriteLine(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "frame {0:0.00} ms mean, {1:0.00} ms worst; {2} triangles and {3} draw calls a frame (shadow pass included)",
                    host.Stats.AverageMs,
                    host.Stats.WorstMs,
                    d.Triangles,
                    d.DrawCalls
                )
            );
        }
        return code;
    }
}
