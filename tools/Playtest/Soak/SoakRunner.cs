using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Playtest.Scenarios;

namespace Playtest.Soak;

/// <summary>
/// Plays seeded random soaks one after another, each on a fresh data folder and, when there are several, in a
/// process of its own, and says where one failed.
/// </summary>
public static class SoakRunner
{
    public static int Run(int firstSeed, int count, float minutes, bool window)
    {
        if (count == 1)
            return RunOne(firstSeed, minutes, window) ? 0 : 1;
        int failed = 0;
        for (int seed = firstSeed; seed < firstSeed + count; seed++)
        {
            if (!RunChild(seed, minutes, window))
                failed++;
        }
        Console.WriteLine((count - failed) + " of " + count + " soaks passed");
        return failed == 0 ? 0 : 1;
    }

    // Fresh statics for every seed, as for a real first launch: a seed played after another in the same process
    // would start past the first launch's screens and could not be replayed alone.
    private static bool RunChild(int seed, float minutes, bool window)
    {
        ProcessStartInfo psi = ScenarioRunner.Self();
        psi.ArgumentList.Add("soak");
        psi.ArgumentList.Add("--seed");
        psi.ArgumentList.Add(seed.ToString(CultureInfo.InvariantCulture));
        psi.ArgumentList.Add("--minutes");
        psi.ArgumentList.Add(minutes.ToString(CultureInfo.InvariantCulture));
        if (window)
            psi.ArgumentList.Add("--window");
        psi.UseShellExecute = false;
        using Process p = Process.Start(psi)!;
        p.WaitForExit();
        return p.ExitCode == 0;
    }

    private static string Summary(SoakScenario soak)
    {
        var parts = new System.Collections.Generic.List<string>();
        foreach (var kv in soak.Done)
            parts.Add(kv.Key + " " + kv.Value);
        return string.Join(", ", parts);
    }

    private static bool RunOne(int seed, float minutes, bool window)
    {
        string dataDir = Path.Combine(
            Path.GetTempPath(),
            "highwire-soak",
            seed + "-" + Guid.NewGuid().ToString("N")[..8]
        );
        Directory.CreateDirectory(dataDir);
        var soak = new SoakScenario(seed, minutes);
        using var player = new ScenarioPlayer(soak, dataDir, seed, null);
        string? windowError = null;
        if (window)
            WindowLoop.Run(player, out windowError);
        else
            player.RunHeadless();
        string? failure = player.Failure ?? windowError;
        long frame = player.Runtime.FrameCount;
        double gameMinutes = player.Runtime.RealTime / 60.0;
        if (failure != null)
        {
            Console.WriteLine(
                $"SOAK FAIL seed {seed} at frame {frame} (minute {gameMinutes:0.0}) while {soak.Doing}: {failure}"
            );
            Console.WriteLine("  scenes by frame: " + string.Join(", ", soak.Trail));
            Console.WriteLine("  data folder kept: " + dataDir);
            return false;
        }
        Console.WriteLine($"SOAK PASS seed {seed}: {gameMinutes:0.0} game minutes, {frame} frames; " + Summary(soak));
        Console.WriteLine("  scenes by frame: " + string.Join(", ", soak.Trail));
        try
        {
            Directory.Delete(dataDir, true);
        }
        catch (IOException) { }
        return true;
    }
}
