using System;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Scenes;

namespace Playtest.Bench;

/// <summary>
/// Whether memory stays flat: the game scene over 30 minutes of play without a window, and over 20 loads of it.
/// The figures are the live managed heap after a full collection, where a leak shows without the collector's slack.
/// </summary>
public static class MemoryBench
{
    private const float Frame = 1f / 60f;
    private const int Minute = 3600;

    public static IEnumerable<Figure> Measure()
    {
        Content.GameContent.Register();
        using var runtime = new Runtime();
        runtime.LoadSceneNow(GameScene.SceneName);
        // The pools fill their stocks for a while after the scene starts: the count begins after two minutes.
        Play(runtime, 2 * Minute);
        double early = LiveMb();
        Play(runtime, 28 * Minute);
        double late = LiveMb();

        double first = 0;
        for (int load = 1; load <= 20; load++)
        {
            runtime.LoadSceneNow(GameScene.SceneName);
            Play(runtime, 120);
            if (load == 2)
                first = LiveMb();
        }
        double last = LiveMb();

        yield return Figure.Info("game scene, live heap after 2 minutes", early, "MB");
        yield return new Figure("game scene, live heap grown from minute 2 to 30", Growth(early, late), 5, "%");
        yield return Figure.Info("game scene, live heap after its 20th load", last, "MB");
        yield return new Figure("game scene, live heap grown from its 2nd to 20th load", Growth(first, last), 5, "%");
    }

    private static void Play(Runtime runtime, int frames)
    {
        for (int i = 0; i < frames; i++)
            runtime.Frame(Frame);
    }

    private static double Growth(double from, double to) => Math.Max(0, (to - from) / from * 100.0);

    private static double LiveMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true) / (1024.0 * 1024.0);
    }
}
