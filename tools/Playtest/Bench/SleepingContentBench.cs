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
/// behind the camera, its bodies asleep and its props switched off as a far sector's are, then alone again once the
/// second is gone, three rounds over. In each round the city alone is the mean of the runs before and after, so
/// whatever drifts over the run (a heap that grew, the machine's other work) weighs on both sides alike.
/// </summary>
public static class SleepingContentBench
{
    private const float Frame = 1f / 60f;

    /// <summary>Frames a block; the figure is the median block.</summary>
    private const int BlockFrames = 600;

    private const int Blocks = 7;

    /// <summary>Times the second city is made and taken away again.</summary>
    private const int Rounds = 3;

    /// <summary>Frames profiled after the blocks, to say where the difference goes.</summary>
    private const int ProfiledFrames = 1800;

    /// <summary>
    /// Frames, and seconds, before any block counts: a new city's bodies take a few seconds of game time to settle
    /// and sleep, and the runtime a second or two to finish optimising the frame's code.
    /// </summary>
    private const int WarmUpFrames = 900;

    private const double WarmUpSeconds = 2.0;

    public static List<Figure> Measure()
    {
        Content.GameContent.Register();
        using var runtime = new Runtime();
        runtime.LoadSceneNow(CityScene.SceneName);
        var rounds = new Round[Rounds];
        Cost alone = FrameCost(runtime);
        for (int i = 0; i < Rounds; i++)
        {
            SceneObject second = SecondCity();
            Cost two = FrameCost(runtime);
            SceneObject.Destroy(second);
            runtime.Frame(Frame);
            Cost after = FrameCost(runtime);
            rounds[i] = new Round(alone, two, after);
            alone = after;
        }
        var figures = new List<Figure>();
        for (int i = 0; i < Rounds; i++)
            figures.Add(Figure.Info("  round " + (i + 1) + ", twice the city against one", rounds[i].Ratio, "x"));
        // The middle round stands for all: one disturbed by the machine's other work weighs no more than it.
        Array.Sort(rounds, (a, b) => a.Ratio.CompareTo(b.Ratio));
        Round r = rounds[Rounds / 2];
        figures.Add(Figure.Info("city alone without a window, a frame (CPU time)", r.Alone, "ms"));
        figures.Add(Figure.Info("  wall time", (r.Before.Wall + r.After.Wall) / 2, "ms"));
        figures.Add(Figure.Info("with a second city asleep and switched off, a frame (CPU time)", r.Two.Cpu, "ms"));
        figures.Add(Figure.Info("  wall time", r.Two.Wall, "ms"));
        figures.AddRange(Growth(r.Before, r.Two, r.After));
        figures.Add(new Figure("twice the city, the second asleep and switched off, against one", r.Ratio, 1.2, "x"));
        return figures;
    }

    /// <summary>
    /// A whole second city behind the camera, as a far part of the world is: its buildings on, its bodies asleep and
    /// its props switched off.
    /// </summary>
    private static SceneObject SecondCity()
    {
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
        return second;
    }

    /// <summary>The city alone, then with the second, then alone again.</summary>
    private readonly record struct Round(Cost Before, Cost Two, Cost After)
    {
        public double Alone => (Before.Cpu + After.Cpu) / 2;

        public double Ratio => Two.Cpu / Alone;
    }

    /// <summary>A frame's median cost over the blocks, in the game thread's CPU time and on the wall clock.</summary>
    private readonly record struct Cost(double Cpu, double Wall, Dictionary<string, double> Parts);

    private static Cost FrameCost(Runtime runtime)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var warm = Stopwatch.StartNew();
        for (int i = 0; i < WarmUpFrames || warm.Elapsed.TotalSeconds < WarmUpSeconds; i++)
            runtime.Frame(Frame);
        var cpu = new double[Blocks];
        var wall = new double[Blocks];
        var clock = new Stopwatch();
        for (int block = 0; block < Blocks; block++)
        {
            double cpuBefore = ThreadClock.Milliseconds();
            clock.Restart();
            for (int i = 0; i < BlockFrames; i++)
                runtime.Frame(Frame);
            wall[block] = clock.Elapsed.TotalMilliseconds / BlockFrames;
            cpu[block] = (ThreadClock.Milliseconds() - cpuBefore) / BlockFrames;
        }
        // Off Linux the thread's own clock reads NaN: the wall clock stands in.
        return new Cost(double.IsNaN(cpu[0]) ? Median(wall) : Median(cpu), Median(wall), Profile(runtime));
    }

    /// <summary>Milliseconds a frame of each system and component callback, over frames apart from the measured ones.</summary>
    private static Dictionary<string, double> Profile(Runtime runtime)
    {
        FrameProfile.Clear();
        FrameProfile.Enabled = true;
        for (int i = 0; i < ProfiledFrames; i++)
            runtime.Frame(Frame);
        FrameProfile.Enabled = false;
        var costs = new Dictionary<string, double>();
        foreach ((string name, double ms) in FrameProfile.Totals())
            costs[name] = ms / ProfiledFrames;
        FrameProfile.Clear();
        return costs;
    }

    /// <summary>What grew most with the second city, against the mean of the city alone before and after.</summary>
    private static IEnumerable<Figure> Growth(Cost before, Cost two, Cost after)
    {
        var grown = new List<(string Name, double Ms)>();
        foreach ((string name, double ms) in two.Parts)
        {
            before.Parts.TryGetValue(name, out double a);
            after.Parts.TryGetValue(name, out double b);
            grown.Add((name, ms - (a + b) / 2));
        }
        grown.Sort((x, y) => y.Ms.CompareTo(x.Ms));
        // Less than half a microsecond is the profile's own noise.
        for (int i = 0; i < Math.Min(4, grown.Count) && grown[i].Ms >= 0.0005; i++)
            yield return Figure.Info("  more with the second city: " + grown[i].Name, grown[i].Ms, "ms");
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }
}
