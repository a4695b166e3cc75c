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
        foreach (var (name, value, unit) in NavigationBench.Measure())
            figures.Add(
                Budgets.TryGetValue(name, out double b)
                    ? new Figure(name, value, b, unit)
                    : Figure.Info(name, value, unit)
            );
        if (window)
            Console.WriteLine("(window figures arrive with the window layer)");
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
