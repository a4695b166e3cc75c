/*
 * Runs the playtest program as a child process and judges it by its exit code and printed output.
 * One test asks for the whole set of scenarios; the other plays one scenario twice with the same
 * seed and compares the reported end states. Both go through Start, which launches the program's
 * assembly with the dotnet command and redirects its streams.
 */
using System;
using System.Diagnostics;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Scenarios.Tests;

/// <summary>Plays every scenario headless, each in its own process, many at once.</summary>
public sealed class ScenarioTests
{
    private readonly ITestOutputHelper _out;

    public ScenarioTests(ITestOutputHelper output) => _out = output;

    private static Process Start(params string[] args)
    {
        string dll = typeof(Playtest.Program).Assembly.Location;
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(dll);
        foreach (string a in args)
            psi.ArgumentList.Add(a);
        return Process.Start(psi)!;
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameRun()
    {
        string first = PlayShowcase(),
            second = PlayShowcase();
        Assert.StartsWith("PASS", first);
        // The comparison starts at the word "state", so whatever precedes it in the result line
        // may differ between runs. A line without that word makes the range throw, which also
        // fails the test.
        Assert.Equal(
            first[first.IndexOf("state", StringComparison.Ordinal)..],
            second[second.IndexOf("state", StringComparison.Ordinal)..]
        );
    }

    private static string PlayShowcase()
    {
        // A new data directory for each run keeps anything saved by the first from influencing the
        // second.
        string dir = Path.Combine(Path.GetTempPath(), "determinism-" + Guid.NewGuid().ToString("N"));
        using Process p = Start("play-one", "engine/showcase", "--data-dir", dir, "--seed", "7");
        string output = p.StandardOutput.ReadToEnd().Trim();
        p.WaitForExit();
        return output.Split('\n')[^1];
    }

    [Fact]
    public void EveryScenarioPasses()
    {
        using Process p = Start("run", "all");
        string stderr = "";
        // Errors are collected in the background while standard output is read to its end. Reading
        // one stream after the other could leave the child blocked on a full pipe.
        p.ErrorDataReceived += (_, e) => stderr += e.Data + Environment.NewLine;
        p.BeginErrorReadLine();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        _out.WriteLine(output);
        _out.WriteLine(stderr);
        Assert.True(p.ExitCode == 0, "scenarios failed:" + Environment.NewLine + output + stderr);
        Assert.Contains(" passed, 0 failed", output);
    }
}
