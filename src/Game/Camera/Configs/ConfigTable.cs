/*
 * Builds a dictionary of typed parameters through calls that each return the same table, so a
 * whole set reads as one chained expression ending in Set. With comes after the Range call for its
 * key: it casts the stored entry to RangeParam and replaces its value alone, keeping min and max.
 * A missing key or an entry of another kind makes it throw.
 */
using System.Collections.Generic;
using Engine.Maths;

namespace Game.Camera.Configs;

/// <summary>Builds one configuration set of a default table, a line per key.</summary>
public sealed class ConfigTable
{
    public readonly Dictionary<string, Config.Param> Set = new();

    public ConfigTable Range(string key, float value, float min, float max)
    {
        // Assigning through the indexer means a repeated key replaces the earlier entry, even one
        // of another kind.
        Set[key] = new Config.RangeParam
        {
            value = value,
            min = min,
            max = max,
        };
        return this;
    }

    public ConfigTable Vector3(string key, Vector3 value)
    {
        Set[key] = new Config.Vector3Param { value = value };
        return this;
    }

    public ConfigTable Vector2(string key, Vector2 value)
    {
        Set[key] = new Config.Vector2Param { value = value };
        return this;
    }

    public ConfigTable Bool(string key, bool value)
    {
        Set[key] = new Config.BoolParam { value = value };
        return this;
    }

    public ConfigTable String(string key, string value)
    {
        Set[key] = new Config.StringParam { value = value };
        return this;
    }

    public ConfigTable Selection(string key, int index, params string[] options)
    {
        Set[key] = new Config.SelectionParam { index = index, value = options };
        return this;
    }

    /// <summary>Changes a value of a key already in the set.</summary>
    public ConfigTable With(string key, float value)
    {
        ((Config.RangeParam)Set[key]).value = value;
        return this;
    }
}
