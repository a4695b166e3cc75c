/*
 * Times the reading of a deeply linked road graph and counts the disk writes caused by 200 profile
 * stores. Measure builds the graph with Chain, turns it into text and reads it back, then calls
 * Stores, which works in a runtime and a temporary folder of its own.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Traffic;

namespace Playtest.Bench;

/// <summary>The core's two stored-data figures: reading a big linked road graph, and many stores in one frame.</summary>
public static class CoreBench
{
    public static IEnumerable<Figure> Measure()
    {
        var figures = new List<Figure>();
        string text = DrennetSerializier.JSONSerialize(Chain(2000));
        // An untimed first read, so the timed one does not pay for first-use compilation.
        DrennetSerializier.JSONDeserialize(text);
        var clock = Stopwatch.StartNew();
        var read = (RoadPoint[])DrennetSerializier.JSONDeserialize(text)!;
        double ms = clock.Elapsed.TotalMilliseconds;
        figures.Add(new Figure("road graph of " + read.Length + " linked points, read", ms, 200, "ms"));
        figures.Add(new Figure("200 profile stores in one frame, disk writes", Stores(200), 1, "writes"));
        return figures;
    }

    // A road: each point linked to the next and back, so the graph nests as deep as it is long.
    private static RoadPoint[] Chain(int count)
    {
        var points = new RoadPoint[count];
        for (int i = 0; i < count; i++)
            points[i] = new RoadPoint { Point = new Vector3(i * 10f, 0f, 0f), LineCount = 2 };
        // Links need a second pass because a point refers to the one after it. The two ends get
        // one link each, so 2,000 points carry 3,998 links.
        for (int i = 0; i < count; i++)
        {
            var links = new List<RoadLink>();
            if (i > 0)
                links.Add(new RoadLink { Link = points[i - 1] });
            if (i < count - 1)
                links.Add(new RoadLink { Link = points[i + 1] });
            points[i].RoadLinks = links.ToArray();
        }
        return points;
    }

    private static int Stores(int count)
    {
        string folder = Path.Combine(Path.GetTempPath(), "highwire-bench-" + Guid.NewGuid().ToString("N")[..8]);
        using var runtime = new Runtime();
        PreferenceStore store = Preferences.Open(folder);
        // Anything already pending is written out before the count is taken, leaving only the
        // stores below in the difference.
        runtime.Frame(1f / 60f);
        Preferences.Flush();
        int before = store.WriteCount;
        for (int i = 0; i < count; i++)
            BaseProfile.StoreValue(i, "BenchValue" + i);
        runtime.Frame(1f / 60f);
        // Flushed before counting, so a write still pending after the frame is included.
        Preferences.Flush();
        int writes = store.WriteCount - before;
        Directory.Delete(folder, true);
        return writes;
    }
}
