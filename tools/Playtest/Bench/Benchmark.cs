using System;
using System.Collections.Generic;

namespace Playtest.Bench;

/// <summary>Measures each budget figure that can be measured so far and prints it beside its budget.</summary>
public static class Benchmark
{
    /// <summary>Budgets of the figures that other benches report by name.</summary>
    private static readonly Dictionary<string, double> Budgets = new() { ["300 m path, 99th percentile"] = 1.0 };

    /// <summary>Every figure's group by the name that <c>--only</c> takes.</summary>
    public static readonly string[] Groups =
    {
        "engine",
        "start",
        "core",
        "busy",
        "sleeping",
        "memory",
        "weapons",
        "physics",
        "navigation",
        "window",
    };

    /// <summary>Measures every group, or only the one named; the window's figures need <paramref name="window"/>.</summary>
    public static int Run(bool window, string? only = null)
    {
        var figures = new List<Figure>();
        foreach (string group in Groups)
            if (only == null || only == group)
                figures.AddRange(Measure(group, window));
        if (figures.Count == 0)
        {
            Console.WriteLine("no figures: the groups are " + string.Join(", ", Groups) + " (window with --window)");
            return 1;
        }
        int over = 0;
        foreach (Figure f in figures)
        {
            Console.WriteLine(f);
            if (!f.WithinBudget)
                over++;
        }
        Console.WriteLine(over == 0 ? "all figures within budget" : over + " figure(s) over budget");
        return over == 0 ? 0 : 1;
    }

    private static IEnumerable<Figure> Measure(string group, bool window) =>
        group switch
        {
            "engine" => EngineBench.Measure(),
            "start" => StartBench.Measure(),
            "core" => CoreBench.Measure(),
            "busy" => BusyCityBench.Measure(),
            "sleeping" => SleepingContentBench.Measure(),
            "memory" => MemoryBench.Measure(),
            "weapons" => Areas.Weapons.WeaponsBench.Measure(),
            "physics" => PhysicsFigures(),
            "navigation" => NavigationFigures(),
            "window" when window => WindowFigures(),
            _ => Array.Empty<Figure>(),
        };

    private static IEnumerable<Figure> PhysicsFigures()
    {
        PhysicsBench.Figures physics = PhysicsBench.Run();
        yield return Figure.Info(
            "physics step, 2,500 static, 100 moving, 100 triggers, 300 rays",
            physics.EngineMs,
            "ms"
        );
        yield return Figure.Info("the same on bare Jitter2", physics.BareMs, "ms");
        yield return new Figure("physics step against bare Jitter2", physics.Ratio, 4.0, "x");
        // The solver's own pools grow by a few bytes a step, as they do on bare Jitter2: our layer must add nothing.
        yield return new Figure(
            "physics step, allocation added by our layer",
            Math.Max(0, physics.EngineBytes - physics.BareBytes),
            0.5,
            "B/step"
        );
    }

    private static IEnumerable<Figure> NavigationFigures()
    {
        foreach (var (name, value, unit) in NavigationBench.Measure())
            yield return Budgets.TryGetValue(name, out double b)
                ? new Figure(name, value, b, unit)
                : Figure.Info(name, value, unit);
    }

    private static IEnumerable<Figure> WindowFigures()
    {
        foreach (Figure f in WindowBench.Measure())
            yield return f;
        foreach (Figure f in GameWindowBench.Measure())
            yield return f;
        foreach (Figure f in Areas.City.CityBench.Measure())
            yield return f;
    }
}
