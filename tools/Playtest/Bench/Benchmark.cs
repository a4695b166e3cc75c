using System;
using System.Collections.Generic;

namespace Playtest.Bench;

/// <summary>Measures each budget figure that can be measured so far and prints it beside its budget.</summary>
public static class Benchmark
{
    /// <summary>Budgets of the figures that other benches report by name.</summary>
    private static readonly Dictionary<string, double> Budgets = new() { ["300 m path, 99th percentile"] = 1.0 };

    public static int Run(bool window)
    {
        var figures = new List<Figure>();
        figures.AddRange(EngineBench.Measure());
        figures.AddRange(StartBench.Measure());
        figures.AddRange(CoreBench.Measure());
        figures.AddRange(BusyCityBench.Measure());
        figures.AddRange(Areas.Weapons.WeaponsBench.Measure());
        PhysicsBench.Figures physics = PhysicsBench.Run();
        figures.Add(
            Figure.Info("physics step, 2,500 static, 100 moving, 100 triggers, 300 rays", physics.EngineMs, "ms")
        );
        figures.Add(Figure.Info("the same on bare Jitter2", physics.BareMs, "ms"));
        figures.Add(new Figure("physics step against bare Jitter2", physics.Ratio, 4.0, "x"));
        // The solver's own pools grow by a few bytes a step, as they do on bare Jitter2: our layer must add nothing.
        figures.Add(
            new Figure(
                "physics step, allocation added by our layer",
                System.Math.Max(0, physics.EngineBytes - physics.BareBytes),
                0.5,
                "B/step"
            )
        );
        foreach (var (name, value, unit) in NavigationBench.Measure())
            figures.Add(
                Budgets.TryGetValue(name, out double b)
                    ? new Figure(name, value, b, unit)
                    : Figure.Info(name, value, unit)
            );
        if (window)
        {
            figures.AddRange(WindowBench.Measure());
            figures.AddRange(GameWindowBench.Measure());
            figures.AddRange(Areas.City.CityBench.Measure());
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
}
