/*
 * Builds the tool's command line and hands each command to the class that does the work. Main
 * assembles the whole command tree, then parses the arguments and returns the chosen action's
 * result as the exit code. The tool also starts itself: ScenarioRunner launches play-one and
 * SoakRunner launches soak in child processes. The names and options declared here are therefore a
 * contract with the argument lists those classes build, and both sides must change together.
 */
using System;
using System.CommandLine;
using Playtest.Bench;
using Playtest.Scenarios;
using Playtest.Soak;

namespace Playtest;

/// <summary>Plays scenarios by input, runs the benchmark, and lists what there is.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Highwire playtest: scenarios played by input, and the benchmark.");
        root.Subcommands.Add(ListCommand());
        root.Subcommands.Add(RunCommand());
        root.Subcommands.Add(PlayOneCommand());
        root.Subcommands.Add(BenchCommand());
        root.Subcommands.Add(SoakCommand());
        root.Subcommands.Add(SaveKillCommand());
        root.Subcommands.Add(SaveLoopCommand());
        return root.Parse(args).Invoke();
    }

    private static Command ListCommand()
    {
        var cmd = new Command("list", "Print the scenarios as AREA/NAME.");
        // Lists the long scenarios too, which "run all" leaves out, in the ordinal order of Id
        // that the catalog sorts them into.
        cmd.SetAction(_ =>
        {
            foreach (Scenario s in ScenarioCatalog.All)
                Console.WriteLine(s.Id);
            return 0;
        });
        return cmd;
    }

    /// <summary>
    /// Makes a new option on each call, so a command must keep the instance it adds: its action
    /// reads the value back through that same object.
    /// </summary>
    private static Option<int> SeedOption() =>
        new("--seed") { Description = "Random seed.", DefaultValueFactory = _ => 1 };

    private static Option<bool> WindowOption() => new("--window") { Description = "Play in a real window." };

    private static Option<string?> ShotsOption() =>
        new("--shots") { Description = "Folder for pictures (window only)." };

    private static Command RunCommand()
    {
        var pattern = new Argument<string>("pattern") { Description = "AREA, AREA/NAME or all." };
        var window = WindowOption();
        var shots = ShotsOption();
        var seed = SeedOption();
        var cmd = new Command("run", "Play the matching scenarios, each in its own process.")
        {
            pattern,
            window,
            shots,
            seed,
        };
        cmd.SetAction(r =>
            ScenarioRunner.Run(r.GetValue(pattern)!, r.GetValue(window), r.GetValue(shots), r.GetValue(seed))
        );
        return cmd;
    }

    /// <summary>
    /// The child end of "run": ScenarioRunner.RunOnce passes the id, data folder, seed and run
    /// number, and adds the window and shots options only when they are wanted.
    /// </summary>
    private static Command PlayOneCommand()
    {
        var id = new Argument<string>("id");
        var dataDir = new Option<string>("--data-dir") { Required = true };
        var window = WindowOption();
        var shots = ShotsOption();
        var seed = SeedOption();
        // Counts from 1. ScenarioPlayer writes its starting preferences only in run 1, so a later
        // run finds what the earlier one left in the data folder.
        var run = new Option<int>("--run") { DefaultValueFactory = _ => 1 };
        var cmd = new Command("play-one", "Play one scenario in this process.")
        {
            id,
            dataDir,
            window,
            shots,
            seed,
            run,
        };
        cmd.Hidden = true;
        cmd.SetAction(r =>
            ScenarioHost.PlayOne(
                r.GetValue(id)!,
                r.GetValue(dataDir)!,
                r.GetValue(window),
                r.GetValue(shots),
                r.GetValue(seed),
                r.GetValue(run)
            )
        );
        return cmd;
    }

    private static Command SoakCommand()
    {
        var seed = SeedOption();
        // The default must stay 1. SoakRunner starts its children without --count, and a count of
        // 1 is what makes a process play the seed itself instead of starting more children. With
        // --seed 5 --count 3 the parent starts children for seeds 5, 6 and 7.
        var count = new Option<int>("--count")
        {
            Description = "Seeds to play, from --seed on.",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game minutes per seed.",
            DefaultValueFactory = _ => 2f,
        };
        var window = WindowOption();
        var cmd = new Command(
            "soak",
            "Play seeded random input for a while, failing on errors, NaNs, a lost hero, a stuck clock or leaks."
        )
        {
            seed,
            count,
            minutes,
            window,
        };
        cmd.SetAction(r =>
            SoakRunner.Run(r.GetValue(seed), r.GetValue(count), r.GetValue(minutes), r.GetValue(window))
        );
        return cmd;
    }

    private static Command SaveKillCommand()
    {
        var count = new Option<int>("--count") { Description = "Kills.", DefaultValueFactory = _ => 200 };
        var seed = SeedOption();
        var cmd = new Command("savekill", "Kill a saving game at random moments; each must leave the last save whole.")
        {
            count,
            seed,
        };
        cmd.SetAction(r => SaveKillTest.Run(r.GetValue(count), r.GetValue(seed)));
        return cmd;
    }

    private static Command SaveLoopCommand()
    {
        var folder = new Argument<string>("folder");
        var cmd = new Command("save-loop", "Save for ever (killed by savekill).") { folder };
        // Left out of the help because it does not end by itself; savekill is the command meant
        // for people.
        cmd.Hidden = true;
        cmd.SetAction(r => SaveKillTest.SaveLoop(r.GetValue(folder)!));
        return cmd;
    }

    private static Command BenchCommand()
    {
        var window = WindowOption();
        var only = new Option<string?>("--only")
        {
            Description = "Measure one group only: " + string.Join(", ", Benchmark.Groups) + ".",
        };
        var cmd = new Command("bench", "Measure the budgets.") { window, only };
        cmd.SetAction(r => Benchmark.Run(r.GetValue(window), r.GetValue(only)));
        return cmd;
    }
}
