/*
 * Moves a store's sets between memory and their tagged JSON form. Deserialize picks a text,
 * Overlay merges it into Params and Transitions through ReadParam, and FillGaps then restores what
 * Update and CopyParams rely on. The sets must already hold their defaults, since keys the text
 * leaves out keep the values they had. Serialize goes the other way, writing the stored sets from
 * ToFileForm and not the blended values.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Engine.Scenes;
using Game.Camera.Utilities;
using Game.Core;

namespace Game.Camera.Configs;

public abstract partial class Config
{
    /// <summary>Loads the packaged text asset "Config/" + the store's class name.</summary>
    public void RefreshResourceAsset()
    {
        ResourceAsset = TextAssets.Load(ResourceDirRel + GetType().Name);
        // Set even when the load gave null, so Deserialize does not look for the asset again;
        // calling this method directly does reload it.
        resourceLoaded = true;
    }

    /// <summary>
    /// Overlays the sets with the file at the path, else with the packaged resource. A text that is not a tagged map
    /// is ignored; a malformed one, or one leaving a set without keys or a transition, is reported once by name and
    /// the defaults fill the gap.
    /// </summary>
    public void Deserialize(string path)
    {
        string? text = null;
        string source = path;
        try
        {
            text = IO.ReadTextFile(path);
        }
        catch (Exception e) when (e is System.IO.IOException or UnauthorizedAccessException)
        {
            Log.Warning("Camera configuration " + path + " could not be read: " + e.Message);
        }
        // Only a null text falls back to the resource. An empty file counts as found and ends the
        // load below with the sets unchanged.
        if (text == null)
        {
            if (!resourceLoaded)
                RefreshResourceAsset();
            text = ResourceAsset;
            source = ResourceDirRel + GetType().Name;
        }
        if (string.IsNullOrEmpty(text))
            return;
        // Overlay writes straight into the sets, so entries read before a failure stay, and
        // FillGaps still runs afterwards.
        try
        {
            Overlay(text);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or InvalidCastException)
        {
            Log.Warning(
                "Camera configuration " + source + " is malformed, defaults kept where it failed: " + e.Message
            );
        }
        FillGaps(source);
    }

    private void Overlay(string text)
    {
        if (DrennetSerializier.JSONDeserialize(text) is not IDictionary root)
            return;
        foreach (DictionaryEntry entry in root)
        {
            if (entry.Key is not string name || entry.Value is not IDictionary map)
                continue;
            // This name is reserved: the map under it is read as times per set, not as a set.
            if (name == "Transitions")
            {
                foreach (DictionaryEntry t in map)
                    Transitions[(string)t.Key] = Convert.ToSingle(t.Value, CultureInfo.InvariantCulture);
                continue;
            }
            // A set known only to the text is created here and gets its missing keys from
            // "Default" in FillGaps.
            if (!Params.TryGetValue(name, out var set))
                Params[name] = set = new Dictionary<string, Param>();
            foreach (DictionaryEntry p in map)
                set[(string)p.Key] = ReadParam(p.Value);
        }
    }

    private static Param ReadParam(object? value)
    {
        if (value is not IList array || array.Count < 1 || array[0] is not string kind)
            throw new FormatException("a parameter is not an array beginning with its kind");
        // TryParse also accepts numbers, so "9" would parse; IsDefined turns it away, while "1"
        // still reads as Range.
        if (!Enum.TryParse(kind, out ConfigValue type) || !Enum.IsDefined(type))
            throw new FormatException("unknown parameter kind " + kind);
        Param p = type switch
        {
            ConfigValue.Bool => new BoolParam(),
            ConfigValue.Range => new RangeParam(),
            ConfigValue.Vector3 => new Vector3Param(),
            ConfigValue.Vector2 => new Vector2Param(),
            ConfigValue.String => new StringParam(),
            _ => new SelectionParam(),
        };
        // A list such as ["Range", 5] runs out at index 2. The index error becomes a
        // FormatException because that is a type Deserialize catches.
        try
        {
            p.Deserialize(array);
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new FormatException("too few values for a " + kind);
        }
        return p;
    }

    // Every set needs every key of "Default" and a transition time, or the blend would fail on it.
    private void FillGaps(string source)
    {
        if (!Params.TryGetValue("Default", out var defaults))
            return;
        bool gap = false;
        foreach (KeyValuePair<string, Dictionary<string, Param>> set in Params)
        {
            foreach (KeyValuePair<string, Param> d in defaults)
            {
                // The kind must match too, as Interpolate and Set cast to their own kind.
                // "Default" matches itself on each key, so its dictionary is not changed while
                // being walked.
                if (set.Value.TryGetValue(d.Key, out Param? p) && p.Type == d.Value.Type)
                    continue;
                // A clone, so later edits to this set do not reach "Default".
                set.Value[d.Key] = d.Value.Clone();
                gap = true;
            }
            if (!Transitions.ContainsKey(set.Key))
            {
                Transitions[set.Key] = DefaultTransition;
                gap = true;
            }
        }
        if (gap)
            Log.Warning("Camera configuration " + source + " leaves a set without keys or a transition; defaults used");
    }

    /// <summary>Writes the sets (and, with more than one set, the transitions) as tagged JSON.</summary>
    public void Serialize(string path)
    {
        string text = DrennetSerializier.JSONSerialize(ToFileForm());
        if (!string.IsNullOrEmpty(text))
            IO.WriteTextFile(path, text);
    }

    /// <summary>The root map of the file form.</summary>
    public Dictionary<string, object> ToFileForm()
    {
        var root = new Dictionary<string, object>();
        foreach (KeyValuePair<string, Dictionary<string, Param>> set in Params)
        {
            var map = new Dictionary<string, object>();
            foreach (KeyValuePair<string, Param> p in set.Value)
                map[p.Key] = p.Value.Serialize();
            root[set.Key] = map;
        }
        // A lone set has no other to switch to, so its time is left out; reading such a file keeps
        // the time already held.
        if (Params.Count > 1)
        {
            var t = new Dictionary<string, object>();
            foreach (KeyValuePair<string, float> kv in Transitions)
                t[kv.Key] = kv.Value;
            root["Transitions"] = t;
        }
        return root;
    }
}
