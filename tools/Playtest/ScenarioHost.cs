/*
 * Plays a single scenario inside the current process and reports it in the form ScenarioRunner
 * reads: a last line starting with PASS or FAIL, and an exit code of 0 for a pass, 1 for a failure
 * or 2 when the id does not pick out exactly one scenario.
 */
using System;
using Playtest.Scenarios;

namespace Playtest;

/// <summary>The child side of a scenario run: plays one scenario and prints PASS or FAIL last.</summary>
public static class ScenarioHost
{
    public static int PlayOne(string id, string dataDir, bool window, string? shots, int seed, int run = 1)
    {
        var matches = ScenarioCatalog.Match(id);
        if (matches.Count != 1)
        {
            Console.WriteLine("FAIL " + id + ": no such scenario");
            return 2;
        }
        Scenario s = matches[0];
        // Without a window the shots folder is dropped, which turns the driver's Shot calls into
        // no-ops.
        using var player = new ScenarioPlayer(s, dataDir, seed, window ? shots : null, run);
        if (window)
        {
            // A window that could not run the play reports its own error here; a failure of the
            // scenario itself is read from the player below.
            if (!WindowLoop.Run(player, out string? error))
            {
                Console.WriteLine("FAIL " + s.Id + ": " + error);
                return 1;
            }
        }
        else
        {
            player.RunHeadless();
        }
        if (player.Failure != null)
        {
            Console.WriteLine("FAIL " + s.Id + ": " + player.Failure);
            return 1;
        }
        Console.WriteLine(
            $"PASS {s.Id} ({player.Runtime.FrameCount} frames, {player.Elapsed.TotalSeconds:0.0} s, state {StateDigest.Of(player.Runtime)})"
        );
        return 0;
    }
}
