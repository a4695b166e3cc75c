/*
 * Plays the scenarios that match a pattern and turns their results into one exit code. Run spreads
 * them over parallel workers; for each, RunChild makes a data folder and RunOnce starts this tool
 * again with play-one, once per run the scenario asks for. A pass needs both a zero exit code and
 * a last output line starting with PASS. The child process keeps the game's statics apart, while
 * the data folder is what carries state from one run to the next.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Playtest.Scenarios;

/// <summary>Runs scenarios each in a process of its own, with fresh statics and its own data folder.</summary>
public static class ScenarioRunner
{
    public static int Run(string pattern, bool window, string? shots, int seed)
    {
        List<Scenario> chosen = ScenarioCatalog.Match(pattern);
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine("No scenario matches '" + pattern + "'. Try 'list'.");
            return 2;
        }
        // Each worker writes only its own index, so the array needs no lock; the lock below keeps
        // the printed reports, which may span several lines, from mixing.
        var results = new (bool Pass, string Text)[chosen.Count];
        // Windowed scenarios play one at a time. Headless ones use half the processors but at
        // least one: 16 give 8 workers, and a single one gives 1 rather than 0.
        int parallel = window ? 1 : Math.Max(1, Environment.ProcessorCount / 2);
        var gate = new object();
        Parallel.For(
            0,
            chosen.Count,
            new ParallelOptions { MaxDegreeOfParallelism = parallel },
            i =>
            {
                results[i] = RunChild(chosen[i], window, shots, seed);
                lock (gate)
                    Console.WriteLine(results[i].Text);
            }
        );
        int passed = 0;
        foreach (var r in results)
        {
            if (r.Pass)
                passed++;
        }
        Console.WriteLine(passed + " passed, " + (chosen.Count - passed) + " failed");
        return passed == chosen.Count ? 0 : 1;
    }

    private static (bool, string) RunChild(Scenario s, bool window, string? shots, int seed)
    {
        // The random suffix keeps two plays of the same scenario from sharing a folder.
        string dataDir = Path.Combine(
            Path.GetTempPath(),
            "highwire-playtest",
            s.Area + "-" + s.Name + "-" + Guid.NewGuid().ToString("N")[..8]
        );
        Directory.CreateDirectory(dataDir);
        (bool, string) result = (false, "FAIL " + s.Id + ": not run");
        // Plays at least once, and stops at the first failed run, since later runs build on the
        // data it should have left. Only the last run's text is reported.
        for (int run = 1; run <= Math.Max(1, s.Runs); run++)
        {
            result = RunOnce(s, window, shots, seed, dataDir, run);
            if (!result.Item1)
                return result;
        }
        // Reached only after a pass, so a failed scenario leaves its data folder behind for
        // inspection.
        TryDelete(dataDir);
        return result;
    }

    private static (bool, string) RunOnce(Scenario s, bool window, string? shots, int seed, string dataDir, int run)
    {
        var psi = Self();
        psi.ArgumentList.Add("play-one");
        psi.ArgumentList.Add(s.Id);
        psi.ArgumentList.Add("--data-dir");
        psi.ArgumentList.Add(dataDir);
        psi.ArgumentList.Add("--seed");
        psi.ArgumentList.Add(seed.ToString());
        psi.ArgumentList.Add("--run");
        psi.ArgumentList.Add(run.ToString());
        if (window)
            psi.ArgumentList.Add("--window");
        if (shots != null)
        {
            psi.ArgumentList.Add("--shots");
            // Each scenario gets its own subfolder: shots "out" for road/jump becomes the full
            // path of out/road/jump.
            psi.ArgumentList.Add(Path.Combine(Path.GetFullPath(shots), s.Area, s.Name));
        }
        psi.RedirectStandardOutput = true;
        psi.RedirectStandardError = true;
        psi.UseShellExecute = false;
        using Process p = Process.Start(psi)!;
        var err = new System.Text.StringBuilder();
        // Errors are collected by events while standard output is read to its end below. Reading
        // the two streams one after the other could deadlock once the child filled the pipe nobody
        // was reading.
        p.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
                lock (err)
                    err.AppendLine(e.Data);
        };
        p.BeginErrorReadLine();
        string output = p.StandardOutput.ReadToEnd();
        bool exited = p.WaitForExit(TimeSpan.FromMinutes(10));
        if (!exited)
        {
            p.Kill(true);
            return (false, "FAIL " + s.Id + ": the process hung");
        }
        // The overload without a time limit also waits for the error events to finish, so err is
        // complete before its tail is taken.
        p.WaitForExit();
        string last = LastLine(output);
        bool pass = p.ExitCode == 0 && last.StartsWith("PASS", StringComparison.Ordinal);
        if (pass)
            return (true, last);
        string tail = Tail(err.ToString(), 25);
        // Falls back to the exit code when the child printed nothing, and adds the end of its
        // error output, where Driver.Note echoes how far the script got.
        return (
            false,
            (last.Length > 0 ? last : "FAIL " + s.Id + ": exit code " + p.ExitCode)
                + (tail.Length > 0 ? "\n" + tail : "")
        );
    }

    /// <summary>A start of this same tool, whether it runs as its own executable or under the dotnet host.</summary>
    internal static ProcessStartInfo Self()
    {
        // Under the dotnet host the process path is dotnet itself, so the assembly must come first
        // in the arguments. Callers append their own arguments after it and must not clear the
        // list.
        string? exe = Environment.ProcessPath;
        string dll = typeof(ScenarioRunner).Assembly.Location;
        if (exe != null && !Path.GetFileNameWithoutExtension(exe).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            return new ProcessStartInfo(exe);
        var psi = new ProcessStartInfo(exe ?? "dotnet");
        psi.ArgumentList.Add(dll);
        return psi;
    }

    private static string LastLine(string text)
    {
        // Trimming the end first skips trailing blank lines, and the last Trim removes a carriage
        // return. Empty text gives an empty string.
        string[] lines = text.TrimEnd().Split('\n');
        return lines.Length == 0 ? "" : lines[^1].Trim();
    }

    private static string Tail(string text, int lines)
    {
        string[] all = text.TrimEnd().Split('\n');
        // Of 30 lines with a limit of 25, start is 5 and the last 25 remain; a shorter text is
        // kept whole.
        int start = Math.Max(0, all.Length - lines);
        return string.Join("\n", all, start, all.Length - start);
    }

    /// <summary>
    /// A folder that cannot be deleted is left in place, so cleaning up does not turn a pass into a
    /// failure.
    /// </summary>
    private static void TryDelete(string dir)
    {
        try
        {
            Directory.Delete(dir, true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        Thread.Yield();
    }
}
