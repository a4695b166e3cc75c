/*
 * Keeps the scene builders in one static list, where a scene's position serves as its index and
 * names are matched exactly by a linear scan.
 */
using System;
using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>The scenes the game can load: each a name, an index in registration order, and a builder.</summary>
public static class SceneRegistry
{
    private static readonly List<(string Name, Action<Scene> Build)> Entries = new();

    /// <summary>Registers (or replaces) the builder of a scene.</summary>
    public static void Register(string name, Action<Scene> build)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Name == name)
            {
                // Replacing in place keeps the scene's index: registering the second of three
                // names again leaves it at 1 and moves no other scene.
                Entries[i] = (name, build);
                return;
            }
        }
        Entries.Add((name, build));
    }

    public static int Count => Entries.Count;

    public static string NameAt(int index) => Entries[index].Name;

    public static int IndexOf(string name)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Name == name)
                return i;
        }
        return -1;
    }

    public static bool Contains(string name) => IndexOf(name) >= 0;

    internal static Action<Scene> BuilderAt(int index) => Entries[index].Build;

    /// <summary>
    /// Builds a new list on each read, so a caller holds a snapshot that later registrations do not
    /// change.
    /// </summary>
    public static IReadOnlyList<string> Names
    {
        get
        {
            var names = new List<string>(Entries.Count);
            foreach (var e in Entries)
                names.Add(e.Name);
            return names;
        }
    }
}
