/*
 * Maps each name to the template last registered under it, so registering a name again replaces
 * the entry, and Find gives null for unknown names.
 */
using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>The game's templates by name.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> ByName = new();

    public static Template Register(Template t)
    {
        ByName[t.Name] = t;
        return t;
    }

    public static Template? Find(string name) => ByName.TryGetValue(name, out var t) ? t : null;

    public static IEnumerable<Template> All => ByName.Values;

    public static int Count => ByName.Count;
}
