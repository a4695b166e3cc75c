using System;
using System.Collections.Generic;
using System.Diagnostics;
using Content.City;
using Content.City.Geometry;
using Engine.Maths;
using Engine.Scenes;

namespace Playtest.Bench;

/// <summary>
/// What content costs while it sleeps or is switched off: the city alone, then with a second whole city beside it,
/// behind the camera, its bodies asleep and its props switched off as a far sector's are.
/// </summary>
public static class SleepingContentBench
{
    private const float Frame = 1f / 60f;

    public static IEnumerable<Figure> Measure()
    {
        Content.GameContent.Register();
        using var runtime = new Runtime();
        runtime.LoadSceneNow(CityScene.SceneName);
        double one = FrameMs(runtime);

        SceneObject second = CityGeometry.Build(CityPlan.Default, out List<SceneObject> props);
        // Static meshes join the draw cells they stand in when switched on: moved while off, they join the far ones.
        second.SetActive(false);
        second.Transform.Position = new Vector3(0f, 0f, -3000f);
        second.SetActive(true);
        foreach (SceneObject group in props)
            group.SetActive(false);
        // One sea follows the camera for the whole world: the second city brings none.
        foreach (WaterSurface sea in second.GetComponentsInChildren<WaterSurface>())
            SceneObject.Destroy(sea.SceneObject);
        GC.Collect();
        double two = FrameMs(runtime);

        yield return Figure.Info("city alone without a window, a frame", one, "ms");
        yield return Figure.Info("with a second city asleep and switched off, a frame", two, "ms");
        yield return new Figure("twice the city, the second asleep and switched off, against one", two / one, 1.2, "x");
    }

    private static double FrameMs(Runtime runtime)
    {
        for (int i = 0; i < 300; i++)
            runtime.Frame(Frame);
        // Best of three runs: the figure is the content's cost, not the machine's noise.
        double best = double.MaxValue;
        for (int run = 0; run < 3; run++)
        {
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < 600; i++)
                runtime.Frame(Frame);
            best = Math.Min(best, clock.Elapsed.TotalMilliseconds / 600);
        }
        return best;
    }
}
