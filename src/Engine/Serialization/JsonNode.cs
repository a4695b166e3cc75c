/*
 * Holds one JSON value as a Kind plus the property that matches it; the other properties keep
 * their defaults, so a reader has to check Kind first. Scalars are fixed at creation, while
 * objects and arrays start empty from the Object and Array factories and grow through Add and
 * Items. JsonParser builds these trees and JsonPrinter walks them.
 */
using System.Collections.Generic;

namespace Engine.Serialization;

/// <summary>One parsed JSON value. Objects keep their members in the order they were added.</summary>
public sealed class JsonNode
{
    public static readonly JsonNode NullNode = new(JsonKind.Null);

    /// <summary>
    /// Sets the kind alone. An Object or Array node made this way has null lists and Add would fail
    /// on it, so containers come from the factories below.
    /// </summary>
    public JsonNode(JsonKind kind) => Kind = kind;

    public JsonKind Kind { get; }
    public string Text { get; init; } = "";
    public long Integer { get; init; }
    public double Double { get; init; }
    public bool Boolean { get; init; }
    public List<KeyValuePair<string, JsonNode>>? Members { get; private set; }
    public List<JsonNode>? Items { get; private set; }

    public static JsonNode Object() => new(JsonKind.Object) { Members = new List<KeyValuePair<string, JsonNode>>() };

    public static JsonNode Array() => new(JsonKind.Array) { Items = new List<JsonNode>() };

    public static JsonNode String(string s) => new(JsonKind.String) { Text = s };

    public static JsonNode Int(long v) => new(JsonKind.Integer) { Integer = v };

    public static JsonNode Real(double v) => new(JsonKind.Double) { Double = v };

    public static JsonNode Bool(bool v) => new(JsonKind.Boolean) { Boolean = v };

    /// <summary>
    /// Appends without looking for an equal key: duplicates stay in the list, and Get answers with
    /// the earlier one.
    /// </summary>
    public void Add(string key, JsonNode value) => Members!.Add(new KeyValuePair<string, JsonNode>(key, value));

    /// <summary>The first member with this name, or null.</summary>
    public JsonNode? Get(string key)
    {
        if (Members == null)
            return null;
        for (int i = 0; i < Members.Count; i++)
        {
            if (Members[i].Key == key)
                return Members[i].Value;
        }
        return null;
    }

    /// <summary>Replaces the value of a member (used to fill placeholders while writing).</summary>
    internal void SetAt(int index, JsonNode value) =>
        Members![index] = new KeyValuePair<string, JsonNode>(Members[index].Key, value);
}
