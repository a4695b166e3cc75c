using System;
using System.Collections.Generic;
using System.IO;

namespace Engine.Scenes;

/// <summary>
/// Text resources by name ("Config/FlyCameraConfig", "SerializedQwests"). Content registers producers; the data
/// folder can also hold files under the same names with a ".json" or ".txt" ending.
/// </summary>
public static class TextAssets
{
    private static readonly Dictionary<string, Func<string>> Producers = new();
    private static readonly Dictionary<string, string> Cache = new();

    public static void Register(string name, Func<string> produce)
    {
        Producers[name] = produce;
        Cache.Remove(name);
    }

    public static void Register(string name, string text) => Register(name, () => text);

    public static bool Contains(string name) => Producers.ContainsKey(name);

    /// <summary>The packaged text of a resource, or null when there is none.</summary>
    public static string? Load(string name)
    {
        if (Cache.TryGetValue(name, out var text))
            return text;
        if (!Producers.TryGetValue(name, out var produce))
            return null;
        text = produce();
        Cache[name] = text;
        return text;
    }

    /// <summary>Reads a file under the data folder, or null when it is missing or unreadable.</summary>
    public static string? LoadFromDataFolder(string relativePath)
    {
        try
        {
            string full = Path.Combine(Application.DataPath, relativePath);
            return File.Exists(full) ? File.ReadAllText(full) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Could not read " + relativePath + ": " + e.Message);
            return null;
        }
    }

    public static IEnumerable<string> Names => Producers.Keys;
}
