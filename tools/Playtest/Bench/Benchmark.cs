using System;
using System.Collections.Generic;

namespace Playtest.Bench;

/// <summary>Measures each budget figure that can be measured so far and prints it beside its budget.</summary>
public static class Benchmark
{
    /// <summary>Budgets of the figures that other benches report by name.</summary>
    private static readonly Dictionary<string, double> Budgets = new() { ["300 m path, 99th percentile"] = 1.0 };

    /// <summary>The parts, in the order they run; the window's parts run only with a window.</summary>
    private static readonly (string Name, bool Window, Func<IEnumerable<Figure>> Measure)[] Table =
    {
        ("engine", false, EngineBench.Measure),
        ("start", false, StartBench.Measure),
        ("core", false, CoreBench.Measure),
        ("busy", false, BusyCityBench.Measure),
        ("weapons", false, Areas.Weapons.WeaponsBench.Measure),
        ("physics", false, Physics),
        ("navigation", false, Navigation),
        ("window", true, WindowBench.Measure),
        ("game-window", true, GameWindowBench.Measure),
        ("city-window", true, Areas.City.CityBench.Measure),
    };

    public static IEnumerable<string> Parts
    {
        get
        {
            foreach (var part in Table)
                yield return part.Name;
        }
    }

    /// <summary>Runs every part (those of the window only with one), or the one part named.</summary>
    public static int Run(bool window, string? only = null)
    {
        var figures = new List<Figure>();
        bool found = false;
        foreach (var part in Table)
        {
            bool wanted = only == null ? window || !part.Window : part.Name == only;
            if (!wanted)
                continue;
            found = true;
            figures.AddRange(part.Measure());
        }
        if (!found)
        {
            Console.Error.WriteLine("no bench part named " + only + "; the parts are " + string.Join(", ", Parts));
            return 2;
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

    private static IEnumerable<Figure> Physics()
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

    private static IEnumerable<Figure> Navigation()
    {
        foreach (var (name, value, unit) in NavigationBench.Measure())
            yield return Budgets.TryGetValue(name, out double b)
                ? new Figure(name, value, b, unit)
                : Figure.Info(name, value, unit);
    }
}
