using System;
using Engine.Desktop;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Playtest.Scenarios;

namespace Playtest;

/// <summary>Plays a scenario in the real window at 60 frames a second, with pictures on request.</summary>
public static class WindowLoop
{
    public static bool Run(ScenarioPlayer player, out string? error)
    {
        var options = new DesktopOptions { Title = "Highwire playtest" };
        // A size to look at the screens in, as "1920x1080"; the window opens at 1280x720 otherwise.
        string? size = Environment.GetEnvironmentVariable("HIGHWIRE_WINDOW_SIZE");
        string[] wh = size?.Split('x') ?? [];
        if (wh.Length == 2 && int.TryParse(wh[0], out int w) && int.TryParse(wh[1], out int h))
        {
            options.Width = w;
            options.Height = h;
        }
        using var host = new DesktopHost(player.Runtime, options);
        if (!host.Open(out string why))
        {
            error = why;
            return false;
        }
        Driver.TakePicture = path => host.RequestScreenshot(path);
        Driver.DrawCounters = () => (host.Device?.DrawCalls ?? 0, host.Device?.Triangles ?? 0);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        host.Run(long.MaxValue, player.Tick);
        player.Elapsed = clock.Elapsed;
        // The last picture is written at the end of its frame; one more frame lets it land.
        host.Run(1);
        error = null;
        return true;
    }
}
