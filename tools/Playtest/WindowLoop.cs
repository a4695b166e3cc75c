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
        using var host = new DesktopHost(player.Runtime, new DesktopOptions { Title = "Highwire playtest" });
        if (!host.Open(out string why))
        {
            error = why;
            return false;
        }
        Driver.TakePicture = path => host.RequestScreenshot(path);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        host.Run(long.MaxValue, player.Tick);
        player.Elapsed = clock.Elapsed;
        // The last picture is written at the end of its frame; one more frame lets it land.
        host.Run(1);
        error = null;
        return true;
    }
}
