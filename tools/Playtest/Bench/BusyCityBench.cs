using System;
using System.Collections.Generic;
using System.Diagnostics;
using Content.Scenes;
using Engine.Scenes;
using Game.Core;

namespace Playtest.Bench;

/// <summary>
/// The game scene without a window: how much faster than real time it runs, its slowest frames, the garbage it
/// makes and the memory it holds, with the city's traffic and people about, gangsters fighting the hero and the
/// police after him at two stars or more, from the first frame to the last.
/// </summary>
public static class BusyCityBench
{
    private const float Frame = 1f / 60f;

    // A minute of play first, once the opening has handed the city to the hero: the police have come by then and
    // the pools have filled their stocks.
    private const int OpeningAtMost = 7200;
    private const int Warmup = 3600;
    private const int Measured = 1800;

    public static IEnumerable<Figure> Measure()
    {
        Content.GameContent.Register();
        using var runtime = new Runtime();
        runtime.LoadSceneNow(GameScene.SceneName);
        var fight = new BusyCityFight();
        for (int i = 0; i < OpeningAtMost && !fight.InPlay; i++)
            runtime.Frame(Frame);
        for (int i = 0; i < Warmup; i++)
        {
            runtime.Frame(Frame);
            fight.Keep();
        }
        fight.StartCounting();
        int pooledBefore = PoolManager.Instance.TotalItemsCount;
        var times = new double[Measured];
        long garbageBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = new Stopwatch();
        double cpuBefore = ThreadClock.Milliseconds();
        for (int i = 0; i < Measured; i++)
        {
            clock.Restart();
            runtime.Frame(Frame);
            times[i] = clock.Elapsed.TotalMilliseconds;
            fight.Keep();
        }
        long made = GC.GetAllocatedBytesForCurrentThread() - garbageBefore;
        double cpu = ThreadClock.Milliseconds() - cpuBefore;
        int pooledMade = PoolManager.Instance.TotalItemsCount - pooledBefore;
        FrameProfile.Enabled = true;
        for (int i = 0; i < 300; i++)
        {
            runtime.Frame(Frame);
            fight.Keep();
        }
        FrameProfile.Enabled = false;
        double total = 0;
        foreach (double t in times)
            total += t;
        Array.Sort(times);
        double memory = Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024.0);
        var figures = new List<Figure>
        {
            new("game scene without a window, times real time", Measured * Frame * 1000.0 / total, 10, "x", true),
            new("game scene, 99th-percentile frame", times[(int)(Measured * 0.99)], 5, "ms"),
            Figure.Info("game scene, worst frame", times[^1], "ms"),
            // What a frame costs the game's thread itself, however many others share the machine.
            Figure.Info("game scene, CPU time a frame on the game's thread", cpu / Measured, "ms"),
            new("game scene, garbage a frame", made / (double)Measured / 1024.0, 2, "KB"),
            new("game scene, memory held", memory, 600, "MB"),
            // What was going on: the fewest of each seen over the measured frames.
            Figure.Info("  wanted stars, fewest", fight.FewestStars, ""),
            Figure.Info("  police out (cars, and officers out of them), fewest", fight.FewestPoliceCars, ""),
            Figure.Info("  gangsters fighting the hero, fewest", fight.FewestFighters, ""),
            Figure.Info("  gangsters downed and replaced", fight.Replaced, ""),
            Figure.Info("  hero's health lost a second", fight.DamageTaken / (Measured * Frame), "/s"),
            Figure.Info("  objects pooled, all told", PoolManager.Instance.TotalItemsCount, ""),
            Figure.Info("  of which made while measured", pooledMade, ""),
            Figure.Info("  objects in use", PoolManager.Instance.ItemInUseCount, ""),
        };
        // Where the time goes: the costliest systems and component callbacks over 300 frames, per frame.
        List<(string Name, double Ms)> costs = FrameProfile.Totals();
        for (int i = 0; i < Math.Min(12, costs.Count); i++)
            figures.Add(Figure.Info("  " + costs[i].Name, costs[i].Ms / 300.0, "ms"));
        List<(string Name, long Bytes)> garbage = FrameProfile.Garbage();
        for (int i = 0; i < Math.Min(8, garbage.Count); i++)
            figures.Add(Figure.Info("  garbage of " + garbage[i].Name, garbage[i].Bytes / 300.0, "B"));
        FrameProfile.Clear();
        return figures;
    }
}
