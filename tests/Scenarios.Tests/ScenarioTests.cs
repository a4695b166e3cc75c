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

    [Fact]
    public void EveryScenarioPasses()
    {
        string dll = typeof(Playtest.Program).Assembly.Location;
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(dll);
        psi.ArgumentList.Add("run");
        psi.ArgumentList.Add("all");
        using Process p = Process.Start(psi)!;
        string stderr = "";
        p.ErrorDataReceived += (_, e) => stderr += e.Data + Environment.NewLine;
        p.BeginErrorReadLine();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        _out.WriteLine(output);
        _out.WriteLine(stderr);
        Assert.True(p.ExitCode == 0, "scenarios failed:" + Environment.NewLine + output + stderr);
        Assert.Contains(" passed, 0 failed", output);
        _ = Path.GetDirectoryName(dll);
    }
}
