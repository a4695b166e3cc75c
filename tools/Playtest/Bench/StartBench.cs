using System;
using System.Collections.Generic;
using System.Diagnostics;
using Engine.Scenes;

namespace Playtest.Bench;

/// <summary>
/// How long the city scene takes to build, without a window, and what its first seconds cost once built: a new
/// city's colliders all start awake, and whatever they cost until they sleep shows as a stutter after each load.
/// </summary>
public static class StartBench
{
    private const float Frame = 1f / 60f;

    /// <summary>Five seconds of game time: the colliders of a new city fall asleep within the first two.</summary>
    private const int Settling = 300;

    public static IEnumerable<Figure> Measure()
    {
        Content.GameContent.Register();
        using var runtime = new Runtime();
        var clock = Stopwatch.StartNew();
        runtime.LoadSceneNow(Content.City.CityScene.SceneName);
        runtime.Frame(Frame);
        double built = clock.Elapsed.TotalMilliseconds;
        double worst = 0;
        clock.Restart();
        var frame = new Stopwatch();
        for (int i = 0; i < Settling; i++)
        {
            frame.Restart();
            runtime.Frame(Frame);
            worst = Math.Max(worst, frame.Elapsed.TotalMilliseconds);
        }
        double settling = clock.Elapsed.TotalMilliseconds / Settling;
        yield return new Figure("city scene built, first frame done", built, 3000, "ms");
        yield return Figure.Info("  the next 5 s of game time, a frame", settling, "ms");
        yield return Figure.Info("  the next 5 s of game time, worst frame", worst, "ms");
    }
}
