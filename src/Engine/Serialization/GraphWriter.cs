/*
 * Turns an object graph into a JSON node tree, using a stack of jobs in place of recursion. Each
 * job writes one value into a slot reserved in its parent: WriteOne handles references and tags,
 * Body builds the node with empty slots and collects child jobs in _pending, and PushMemberJobs
 * moves those to the stack. Jobs run depth first in document order, so the first meeting with an
 * instance is also its first place in the text. Ids are added after the last job, when it is known
 * which instances were met again.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;

namespace Engine.Serialization;

/// <summary>
/// Turns an object graph into nodes without recursion. Instances met more than once are written in full the first
/// time, with an "$id" after all their other members, and as {"$ref": number} after that.
/// </summary>
internal sealed class GraphWriter
{
    private readonly TypeCatalog _catalog;
    /// <summary>
    /// Compares by identity, so two distinct objects that are Equal are still written separately.
    /// </summary>
    private readonly Dictionary<object, Instance> _instances = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<Job> _jobs = new();

    private sealed class Instance
    {
        public int Number;
        public bool Repeated;
        public JsonNode Node = null!;
        public JsonNode? Parent;
        /// <summary>
        /// Parent and Slot remember where the node was placed, so that Write can later put a
        /// wrapper there.
        /// </summary>
        public int Slot;
    }

    /// <summary>Either fill a slot of a parent with a written value, or append "$type" to a finished object.</summary>
    private readonly record struct Job(
        object? Value,
        Type Declared,
        JsonNode? Parent,
        int Slot,
        string? AppendType,
        JsonNode? Target
    );

    public GraphWriter(TypeCatalog catalog) => _catalog = catalog;

    public JsonNode Write(object? value, Type declared)
    {
        _instances.Clear();
        _jobs.Clear();
        // A one-slot array gives the root a parent like any other value, so the root too can be
        // replaced by a wrapper after the loop.
        var holder = JsonNode.Array();
        holder.Items!.Add(JsonNode.NullNode);
        _jobs.Push(new Job(value, declared, holder, 0, null, null));
        while (_jobs.Count > 0)
        {
            Job j = _jobs.Pop();
            if (j.AppendType != null)
            {
                j.Target!.Add("$type", JsonNode.String(j.AppendType));
                continue;
            }
            Place(j.Parent!, j.Slot, WriteOne(j.Value, j.Declared, j.Parent!, j.Slot));
        }
        // Numbers go to every tracked instance, but only repeated ones show theirs, so ids may
        // have gaps. If a root numbered 0 holds one list in two members, the list is 1: the first
        // member becomes {"$content": [...], "$id": "1"} and the second {"$ref": "1"}.
        foreach (Instance inst in _instances.Values)
        {
            if (!inst.Repeated)
                continue;
            string id = inst.Number.ToString(CultureInfo.InvariantCulture);
            if (inst.Node.Kind == JsonKind.Object)
            {
                inst.Node.Add("$id", JsonNode.String(id));
            }
            else if (inst.Parent != null)
            {
                // An array cannot carry members: wrap it so its number can be given.
                JsonNode wrap = JsonNode.Object();
                wrap.Add("$content", inst.Node);
                wrap.Add("$id", JsonNode.String(id));
                // The wrapper takes over the slot while the array node itself stays the parent of
                // its items. Nested arrays can thus be wrapped in any order without making a
                // stored Parent or Slot stale.
                Place(inst.Parent, inst.Slot, wrap);
            }
        }
        return holder.Items[0];
    }

    private static void Place(JsonNode parent, int slot, JsonNode node)
    {
        if (parent.Kind == JsonKind.Array)
            parent.Items![slot] = node;
        else
            parent.SetAt(slot, node);
    }

    private JsonNode WriteOne(object? value, Type declared, JsonNode parent, int slot)
    {
        if (value == null)
            return JsonNode.NullNode;
        Type actual = value.GetType();
        ValueKind kind = ValueKinds.Of(actual);
        Instance? inst = null;
        if (ValueKinds.Numbered(kind, actual))
        {
            // A second meeting yields only a reference and pushes no jobs, which is what ends a
            // cycle.
            if (_instances.TryGetValue(value, out Instance? seen))
            {
                seen.Repeated = true;
                JsonNode r = JsonNode.Object();
                r.Add("$ref", JsonNode.String(seen.Number.ToString(CultureInfo.InvariantCulture)));
                return r;
            }
            inst = new Instance
            {
                Number = _instances.Count,
                Parent = parent,
                Slot = slot,
            };
            // Recorded before any child is written, so a child that points back to this value
            // finds it.
            _instances[value] = inst;
        }
        Type declaredCore = Nullable.GetUnderlyingType(declared) ?? declared;
        // A tag is needed only where the declared type does not settle the class. A sealed type
        // has no subclasses, so it is ruled out at once.
        bool tag =
            actual != declaredCore && !declaredCore.IsSealed && ValueKinds.TakesTags(ValueKinds.Of(declaredCore));
        JsonNode body = Body(value, actual, kind);
        JsonNode result = body;
        if (tag)
        {
            string name = _catalog.NameOf(actual);
            // A node that is not an object cannot hold "$type", so it moves into "$content" of a
            // wrapper. The tag can be added immediately, because the child jobs fill the body and
            // not the wrapper.
            if (
                body.Kind != JsonKind.Object
                || kind is ValueKind.Primitive or ValueKind.Enumeration or ValueKind.DateTime
            )
            {
                result = JsonNode.Object();
                result.Add("$content", body);
                result.Add("$type", JsonNode.String(name));
                // A tagged array's items still have to be written into it.
                PushMemberJobs(body);
            }
            else
            {
                // After the members, which the jobs pushed before this one will fill.
                _jobs.Push(new Job(null, typeof(object), null, 0, name, body));
                // These land on top of the "$type" job, so they and all the jobs they push in turn
                // are done before it runs.
                PushMemberJobs(body);
            }
        }
        else
        {
            PushMemberJobs(body);
        }
        if (inst != null)
        {
            // Holds the wrapper if there is one, so that "$id" joins "$type" there and no second
            // wrapper is made.
            inst.Node = result;
        }
        return result;
    }

    /// <summary>
    /// Filled by Body and emptied by PushMemberJobs straight after, so that one value's children
    /// never mix with another's.
    /// </summary>
    private readonly List<Job> _pending = new();

    /// <summary>Pushes the pending child jobs of a body so they run in order.</summary>
    private void PushMemberJobs(JsonNode body)
    {
        // The stack reverses order, so the last job is pushed first: a, b, c go on as c, b, a and
        // come off as a, b, c.
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            Job p = _pending[i];
            // Body leaves Parent null for children that go directly into its node. Dictionary
            // entries in array form name their own pair node, which is kept.
            _jobs.Push(p with { Parent = p.Parent ?? body });
        }
        _pending.Clear();
    }

    private JsonNode Body(object value, Type t, ValueKind kind)
    {
        switch (kind)
        {
            case ValueKind.Guid:
                return JsonNode.String(((Guid)value).ToString());
            case ValueKind.RunTimeType:
                return JsonNode.String(_catalog.NameOf((Type)value));
            case ValueKind.DateTime:
                return JsonNode.String(((DateTime)value).ToString("o", CultureInfo.InvariantCulture));
            case ValueKind.Enumeration:
                return JsonNode.String(EnumText(value, t));
            case ValueKind.Primitive:
                return Primitive(value);
            case ValueKind.Array:
            case ValueKind.Collection:
            {
                var node = JsonNode.Array();
                Type element = ValueKinds.ElementOf(t);
                foreach (object? item in (IEnumerable)value)
                {
                    // The null reserves the slot, and the job overwrites it by index when its turn
                    // comes.
                    node.Items!.Add(JsonNode.NullNode);
                    _pending.Add(new Job(item, element, null, node.Items.Count - 1, null, null));
                }
                return node;
            }
            case ValueKind.Array2D:
            {
                var node = JsonNode.Array();
                var arr = (Array)value;
                Type element = t.GetElementType()!;
                for (int r = 0; r < arr.GetLength(0); r++)
                {
                    // Each row is copied to an array of its own, so a 2 by 3 grid becomes two
                    // items of three values, the shape that GraphReader's ArrayFrame expects.
                    var row = new object?[arr.GetLength(1)];
                    for (int c = 0; c < row.Length; c++)
                        row[c] = arr.GetValue(r, c);
                    node.Items!.Add(JsonNode.NullNode);
                    _pending.Add(new Job(row, element.MakeArrayType(), null, r, null, null));
                }
                return node;
            }
            case ValueKind.Dictionary:
                return Dictionary((IDictionary)value, t);
            case ValueKind.KeyValuePair:
            {
                var node = JsonNode.Object();
                Type[] a = t.GetGenericArguments();
                node.Add("Key", JsonNode.NullNode);
                node.Add("Value", JsonNode.NullNode);
                // Slots 0 and 1 match the order in which Key and Value were added above.
                _pending.Add(new Job(t.GetProperty("Key")!.GetValue(value), a[0], null, 0, null, null));
                _pending.Add(new Job(t.GetProperty("Value")!.GetValue(value), a[1], null, 1, null, null));
                return node;
            }
            default:
            {
                var node = JsonNode.Object();
                foreach (StoredMember m in MemberTable.Of(t))
                {
                    node.Add(m.Name, JsonNode.NullNode);
                    _pending.Add(new Job(m.Get(value), m.Type, null, node.Members!.Count - 1, null, null));
                }
                return node;
            }
        }
    }

    private JsonNode Dictionary(IDictionary d, Type t)
    {
        var (keyType, valueType) = ValueKinds.DictionaryTypes(t);
        // Strings and enum names can serve as member names. Other key types need the array form, a
        // list of Key and Value pairs.
        bool stringKeys = keyType == typeof(string) || keyType.IsEnum;
        if (stringKeys)
        {
            var node = JsonNode.Object();
            foreach (DictionaryEntry e in d)
            {
                string key = keyType.IsEnum ? EnumText(e.Key, keyType) : (string)e.Key;
                node.Add(key, JsonNode.NullNode);
                _pending.Add(new Job(e.Value, valueType, null, node.Members!.Count - 1, null, null));
            }
            return node;
        }
        var arr = JsonNode.Array();
        foreach (DictionaryEntry e in d)
        {
            var pair = JsonNode.Object();
            // The key is written at once, since Scalar accepts only simple kinds and throws for
            // the rest. Only the value, slot 1 of the pair, becomes a job.
            pair.Add("Key", Scalar(e.Key, keyType));
            pair.Add("Value", JsonNode.NullNode);
            arr.Items!.Add(pair);
            _pending.Add(new Job(e.Value, valueType, pair, 1, null, null));
        }
        return arr;
    }

    private JsonNode Scalar(object? key, Type keyType)
    {
        if (key == null)
            return JsonNode.NullNode;
        ValueKind k = ValueKinds.Of(key.GetType());
        return k switch
        {
            ValueKind.Primitive => Primitive(key),
            ValueKind.Enumeration => JsonNode.String(EnumText(key, keyType)),
            ValueKind.Guid => JsonNode.String(key.ToString()!),
            ValueKind.DateTime => JsonNode.String(((DateTime)key).ToString("o", CultureInfo.InvariantCulture)),
            _ => throw new JsonFormatException("Dictionary keys of type " + key.GetType().Name + " cannot be stored"),
        };
    }

    private static string EnumText(object value, Type t)
    {
        // Flags are written as the names of the set flags joined by ",".
        return value.ToString()!.Replace(", ", ",", StringComparison.Ordinal);
    }

    /// <summary>
    /// A char becomes a one-character text, the length GraphReader insists on. ulong has its own
    /// arm because Convert.ToInt64, used for the remaining integer types, throws above
    /// long.MaxValue.
    /// </summary>
    public static JsonNode Primitive(object v) =>
        v switch
        {
            bool b => JsonNode.Bool(b),
            string s => JsonNode.String(s),
            char c => JsonNode.String(c.ToString()),
            float f => JsonNode.Real(FloatToDouble(f)),
            double d => JsonNode.Real(d),
            decimal m => JsonNode.Real((double)m),
            ulong u => u <= long.MaxValue ? JsonNode.Int((long)u) : JsonNode.Real(u),
            _ => JsonNode.Int(Convert.ToInt64(v, CultureInfo.InvariantCulture)),
        };

    /// <summary>
    /// The double with the float's shortest decimal form, so 0.1f is written 0.1 and every float reads back the same
    /// (seven digits alone would move many floats to a neighbour).
    /// </summary>
    public static double FloatToDouble(float f)
    {
        if (float.IsNaN(f) || float.IsInfinity(f))
            return f;
        // Widening 0.1f directly would give 0.10000000149011612. Going through the text "0.1"
        // gives the double 0.1, which GraphReader casts back to 0.1f.
        return double.Parse(f.ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
    }
}
