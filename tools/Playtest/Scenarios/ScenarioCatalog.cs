using System;
using System.Collections.Generic;

namespace Playtest.Scenarios;

/// <summary>Every scenario in this tool, found once at start-up.</summary>
public static class ScenarioCatalog
{
    private static List<Scenario>? _all;

    public static IReadOnlyList<Scenario> All
    {
        get
        {
            if (_all != null)
                return _all;
            _all = new List<Scenario>();
            foreach (Type t in typeof(ScenarioCatalog).Assembly.GetTypes())
            {
                // Scenarios made with settings (the soak) are started by their own command, not listed.
                if (!t.IsAbstract && typeof(Scenario).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null)
                    _all.Add((Scenario)Activator.CreateInstance(t)!);
            }
            _all.Sort((a, b) => string.CompareOrdinal(a.Id, b.Id));
            return _all;
        }
    }

    /// <summary>Scenarios matching "AREA", "AREA/NAME" or "all" (all but the long ones).</summary>
    public static List<Scenario> Match(string pattern)
    {
        var found = new List<Scenario>();
        foreach (Scenario s in All)
        {
            if ((pattern == "all" && !s.Long) || s.Area == pattern || s.Id == pattern)
                found.Add(s);
        }
        return found;
    }
}
