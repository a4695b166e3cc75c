using System;
using System.Collections.Generic;
using System.Diagnostics;

namespace Engine.Scenes;

/// <summary>
/// Where frame time goes, for the benchmark: while switched on it sums the time of every engine system by phase and
/// of every component callback by component type. Off, it costs one test per call.
/// </summary>
public static class FrameProfile
{
    private static readonly Dictionary<string, long> Ticks = new();
    private static readonly Dictionary<string, long> Bytes = new();
    private static readonly Dictionary<Type, string> StepNames = new();
    private static readonly Dictionary<Type, string> FrameNames = new();
    private static readonly Dictionary<Type, string> LateNames = new();

    public static bool Enabled { get; set; }

    public static void Clear()
    {
        Ticks.Clear();
        Bytes.Clear();
    }

    /// <summary>Milliseconds spent per entry since the last clear, the largest first.</summary>
    public static List<(string Name, double Ms)> Totals()
    {
        var list = new List<(string, double)>();
        foreach (KeyValuePair<string, long> kv in Ticks)
            list.Add((kv.Key, kv.Value * 1000.0 / Stopwatch.Frequency));
        list.Sort((a, b) => b.Item2.CompareTo(a.Item2));
        return list;
    }

    /// <summary>Bytes allocated per entry since the last clear, the largest first.</summary>
    public static List<(string Name, long Bytes)> Garbage()
    {
        var list = new List<(string, long)>();
        foreach (KeyValuePair<string, long> kv in Bytes)
        {
            if (kv.Value > 0)
                list.Add((kv.Key, kv.Value));
        }
        list.Sort((a, b) => b.Item2.CompareTo(a.Item2));
        return list;
    }

    internal static long Now()
    {
        _bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        return Stopwatch.GetTimestamp();
    }

    // Profiled calls do not nest: systems and component callbacks run one after another.
    private static long _bytesBefore;

    private static readonly Dictionary<(Type, FramePhase), string> SystemNames = new();

    internal static void AddSystem(IEngineSystem system, FramePhase phase, long since)
    {
        (Type, FramePhase) key = (system.GetType(), phase);
        if (!SystemNames.TryGetValue(key, out string? name))
        {
            name = key.Item1.Name + " " + phase;
            SystemNames[key] = name;
        }
        Add(name, since);
    }

    internal static void AddCallback(Component c, int which, long since)
    {
        Dictionary<Type, string> names =
            which == 0 ? StepNames
            : which == 1 ? FrameNames
            : LateNames;
        Type t = c.GetType();
        if (!names.TryGetValue(t, out string? name))
        {
            name =
                t.Name
                + (
                    which == 0 ? " OnStep"
                    : which == 1 ? " OnFrame"
                    : " OnLateFrame"
                );
            names[t] = name;
        }
        Add(name, since);
    }

    private static void Add(string name, long since)
    {
        long spent = Stopwatch.GetTimestamp() - since;
        Ticks[name] = Ticks.TryGetValue(name, out long t) ? t + spent : spent;
        long made = GC.GetAllocatedBytesForCurrentThread() - _bytesBefore;
        Bytes[name] = Bytes.TryGetValue(name, out long b) ? b + made : made;
    }
}
