using System.Collections.Generic;
using System.Diagnostics;
using Engine.Scenes;

namespace Playtest.Bench;

/// <summary>How long the city scene takes to build, without a window.</summary>
public static class StartBench
{
    public static IEnumerable<Figure> Measure()
    {
        Content.GameContent.Register();
        using var runtime = new Runtime();
        var clock = Stopwatch.StartNew();
        runtime.LoadSceneNow(Content.City.CityScene.SceneName);
        runtime.Frame(1f / 60f);
        yield return new Figure("city scene built, first frame done", clock.Elapsed.TotalMilliseconds, 3000, "ms");
    }
}
