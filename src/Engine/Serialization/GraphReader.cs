/*
 * Builds objects of a requested type from a parsed node tree, with its own stack of frames in
 * place of recursion. Begin settles nulls, "$ref" and "$type"; BeginTyped then converts a scalar
 * at once or pushes a frame for a container. Read keeps asking the top frame to start its next
 * child, and when none is left it pops the frame and hands the result to the parent through
 * Deliver. A child is therefore complete before its parent starts the next one. The stack and the
 * id table belong to one Read at a time and are cleared when it starts.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Serialization;

/// <summary>
/// Builds objects from nodes without recursion. An instance is known by its "$id" before its members are read, so
/// later "$ref"s (also from inside itself) find it.
/// </summary>
internal sealed class GraphReader
{
    private readonly TypeCatalog _catalog;
    /// <summary>
    /// Keyed by the text of "$id", with the built object as value, so a "$ref" delivers that same
    /// instance and not a copy.
    /// </summary>
    private readonly Dictionary<string, object> _ids = new();
    private readonly Stack<Frame> _frames = new();

    public GraphReader(TypeCatalog catalog) => _catalog = catalog;

    /// <summary>A container being filled: children are read one at a time, then the whole is delivered.</summary>
    private abstract class Frame
    {
        /// <summary>
        /// What the children are stored into while the frame is open. ArrayFrame keeps a buffer
        /// here and PairFrame only its node, so take the finished value from Result.
        /// </summary>
        public object Instance = null!;
        public Action<object?> Deliver = null!;
        /// <summary>
        /// Position of the next child to look at. Frames move it on before they call Begin, since
        /// the child may be delivered inside that call or many steps later.
        /// </summary>
        public int Index;

        /// <summary>Starts reading the next child; false when there is none left.</summary>
        public abstract bool Advance(GraphReader r);

        public virtual object Result => Instance;
    }

    public object? Read(JsonNode root, Type requested)
    {
        _ids.Clear();
        _frames.Clear();
        object? result = null;
        // A scalar root is delivered inside this call and the loop below never runs. A container
        // root leaves a frame behind and sets result when that frame is popped.
        Begin(root, requested, v => result = v);
        while (_frames.Count > 0)
        {
            Frame f = _frames.Peek();
            // Advance may have pushed a child frame, which the next Peek then picks up. False
            // means that the earlier children are all delivered, because this frame is on top
            // again.
            if (!f.Advance(this))
            {
                _frames.Pop();
                f.Deliver(f.Result);
            }
        }
        return result;
    }

    private void Begin(JsonNode node, Type requested, Action<object?> deliver)
    {
        // Null is delivered whatever type was requested; the callback decides what it means there,
        // as Assign does for members.
        if (node.Kind == JsonKind.Null)
        {
            deliver(null);
            return;
        }
        string? id = null;
        Type target = requested;
        if (node.Kind == JsonKind.Object)
        {
            JsonNode? reference = node.Get("$ref");
            if (reference != null)
            {
                // Only ids met earlier in reading order can be found, so the full form must come
                // before its references. GraphWriter keeps to this by writing an instance in full
                // where it first meets it.
                if (!_ids.TryGetValue(reference.Text, out object? known))
                    throw new JsonFormatException("Unknown reference " + reference.Text);
                deliver(known);
                return;
            }
            JsonNode? tag = node.Get("$type");
            if (tag != null)
            {
                Type tagged = _catalog.Resolve(tag.Text) ?? throw new JsonFormatException("Unknown type " + tag.Text);
                Type core = Nullable.GetUnderlyingType(requested) ?? requested;
                // Stops a mismatched tag here, before an object of the wrong class reaches a
                // setter or a cast. A tag replaces the requested type only when it names that
                // type, a subtype or an implementation.
                if (!core.IsAssignableFrom(tagged))
                    throw new JsonFormatException("The type " + tag.Text + " cannot stand for " + requested.Name);
                target = tagged;
            }
            else if (requested == typeof(object))
            {
                // Without a tag there is no class to build. A bare object is still accepted,
                // because GraphWriter gives no tag to a plain object instance whose declared type
                // is object: its class and the declared type are equal.
                if (node.Get("$content") != null)
                    throw new JsonFormatException("An untagged value cannot be read as object");
                deliver(new object());
                return;
            }
            // The id and the tag sit on the wrapper, so both are taken before node is swapped for
            // its content. For {"$content": 5, "$type": T}, where T resolves to int, target is
            // int, node becomes 5 and a boxed 5 is delivered.
            id = node.Get("$id")?.Text;
            JsonNode? content = node.Get("$content");
            if (content != null)
                node = content;
        }
        else if (requested == typeof(object))
        {
            throw new JsonFormatException("An untagged value cannot be read as object");
        }
        BeginTyped(node, target, id, deliver);
    }

    private void BeginTyped(JsonNode node, Type t, string? id, Action<object?> deliver)
    {
        // A nullable type is built as its underlying type: a boxed int is also how a filled int?
        // is boxed, so the delivered value fits both.
        Type core = Nullable.GetUnderlyingType(t) ?? t;
        ValueKind kind = ValueKinds.Of(core);
        switch (kind)
        {
            case ValueKind.Array:
            case ValueKind.Array2D:
                Push(new ArrayFrame(Expect(node, JsonKind.Array).Items!, core), deliver, id, false);
                return;
            case ValueKind.Collection:
                Push(
                    new CollectionFrame(Expect(node, JsonKind.Array).Items!, ValueKinds.ElementOf(core))
                    {
                        Instance = Create(core, typeof(List<>)),
                    },
                    deliver,
                    id,
                    true
                );
                return;
            case ValueKind.Dictionary:
            {
                var (k, v) = ValueKinds.DictionaryTypes(core);
                var dict = (IDictionary)Create(core, typeof(Dictionary<,>));
                if (node.Kind != JsonKind.Object && node.Kind != JsonKind.Array)
                    throw new JsonFormatException("Expected a dictionary");
                Push(new DictionaryFrame(node, k, v) { Instance = dict }, deliver, id, true);
                return;
            }
            case ValueKind.KeyValuePair:
                Push(new PairFrame(Expect(node, JsonKind.Object), core), deliver, id, false);
                return;
            case ValueKind.Object:
                if (node.Kind != JsonKind.Object)
                    throw new JsonFormatException("Expected an object for " + core.Name);
                // Create returns a struct boxed; its members are set on that box, and the box is
                // delivered once filled. A class instance has its id recorded before its members
                // are read, so a member can refer back to it.
                Push(new ObjectFrame(node, core) { Instance = Create(core, null) }, deliver, id, !core.IsValueType);
                return;
            default:
            {
                // A scalar has no children, so it is converted and delivered without a frame.
                object value = Scalar(node, core, kind);
                if (id != null)
                    _ids[id] = value;
                deliver(value);
                return;
            }
        }
    }

    /// <summary>
    /// With registerNow set, the id is recorded before any child is read, and a "$ref" further down
    /// then gets the instance while it is still being filled. Instance must be set by then, which
    /// is why callers assign it in the initializer.
    /// </summary>
    private void Push(Frame f, Action<object?> deliver, string? id, bool registerNow)
    {
        f.Deliver = deliver;
        if (id != null && registerNow)
            _ids[id] = f.Instance;
        _frames.Push(f);
    }

    private static JsonNode Expect(JsonNode node, JsonKind kind) =>
        node.Kind == kind ? node : throw new JsonFormatException("Expected " + kind + ", found " + node.Kind);

    /// <summary>Makes an empty instance: the parameterless constructor when there is one, else a blank object.</summary>
    private static object Create(Type t, Type? openFallback)
    {
        // Interfaces and abstract types cannot be constructed, so collections and dictionaries
        // fall back to a List or Dictionary closed over the same type arguments: an IList<int>
        // becomes a List<int>. Plain objects pass no fallback and fail.
        if (t.IsInterface || t.IsAbstract)
        {
            if (openFallback == null)
                throw new JsonFormatException("Cannot make an instance of " + t.Name);
            Type[] args =
                openFallback == typeof(List<>)
                    ? new[] { ValueKinds.ElementOf(t) }
                    : Pair(ValueKinds.DictionaryTypes(t));
            t = openFallback.MakeGenericType(args);
        }
        if (t.IsValueType)
            return Activator.CreateInstance(t)!;
        // Non-public constructors count too. When no parameterless one exists, the object is made
        // without running any constructor or field initializer, so members absent from the text
        // stay zero or null.
        ConstructorInfo? ctor = t.GetConstructor(
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            Type.EmptyTypes
        );
        return ctor != null ? ctor.Invoke(null) : RuntimeHelpers.GetUninitializedObject(t);
    }

    private static Type[] Pair((Type Key, Type Value) kv) => new[] { kv.Key, kv.Value };

    private object Scalar(JsonNode node, Type t, ValueKind kind)
    {
        try
        {
            switch (kind)
            {
                case ValueKind.Enumeration:
                    // Integers are converted without checking that a name exists for them. Texts
                    // are case-sensitive and may join several names, so "A,B" gives A | B, the
                    // form GraphWriter.EnumText produces for flags.
                    if (node.Kind == JsonKind.Integer)
                        return Enum.ToObject(t, node.Integer);
                    if (node.Kind == JsonKind.String && Enum.TryParse(t, node.Text, false, out object? e))
                        return e!;
                    throw new JsonFormatException("Bad value for " + t.Name);
                case ValueKind.DateTime:
                    return DateTime.Parse(
                        Expect(node, JsonKind.String).Text,
                        CultureInfo.InvariantCulture,
                        DateTimeStyles.RoundtripKind
                    );
                case ValueKind.Guid:
                    return Guid.Parse(Expect(node, JsonKind.String).Text);
                case ValueKind.RunTimeType:
                    return _catalog.Resolve(Expect(node, JsonKind.String).Text)
                        ?? throw new JsonFormatException("Unknown type");
            }
            if (t == typeof(bool))
                return Expect(node, JsonKind.Boolean).Boolean;
            if (t == typeof(string))
                return Expect(node, JsonKind.String).Text;
            if (t == typeof(char))
            {
                string s = Expect(node, JsonKind.String).Text;
                return s.Length == 1 ? s[0] : throw new JsonFormatException("Expected one character");
            }
            // This runs before the float and double cases so that a text or boolean node is
            // rejected for them as well.
            object number = node.Kind switch
            {
                JsonKind.Integer => node.Integer,
                JsonKind.Double => node.Double,
                _ => throw new JsonFormatException("Expected a number for " + t.Name + ", found " + node.Kind),
            };
            if (t == typeof(float))
                return node.Kind == JsonKind.Double ? (float)node.Double : (float)node.Integer;
            if (t == typeof(double))
                return node.Kind == JsonKind.Double ? node.Double : node.Integer;
            // Covers the other numeric types. A fraction is rounded, with halves going to the even
            // number (2.5 becomes 2 and 3.5 becomes 4 for an int), and 300 for a byte overflows
            // and is reported by the catch below.
            return Convert.ChangeType(number, t, CultureInfo.InvariantCulture);
        }
        catch (Exception ex)
            when (ex is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            throw new JsonFormatException("Bad value for " + t.Name + ": " + ex.Message);
        }
    }

    private static void Assign(StoredMember m, object target, object? v)
    {
        // Null cannot be stored in a plain value type, so the member keeps what Create left in it:
        // an int that the constructor set to 3 stays 3 when the text says null.
        if (v == null && m.Type.IsValueType && Nullable.GetUnderlyingType(m.Type) == null)
            return;
        m.Set(target, v);
    }

    private sealed class ObjectFrame : Frame
    {
        private readonly List<KeyValuePair<string, JsonNode>> _members;
        private readonly Type _type;

        public ObjectFrame(JsonNode node, Type type)
        {
            _members = node.Members!;
            _type = type;
        }

        public override bool Advance(GraphReader r)
        {
            while (Index < _members.Count)
            {
                var (key, value) = _members[Index++];
                // Names starting with "$" are bookkeeping that Begin has already read. They are
                // skipped like names unknown to the type, and the loop goes on until it finds a
                // real member or runs out.
                if (key.Length > 0 && key[0] == '$')
                    continue;
                StoredMember? m = MemberTable.Find(_type, key);
                if (m == null)
                    continue;
                object target = Instance;
                r.Begin(value, m.Type, v => Assign(m, target, v));
                return true;
            }
            return false;
        }
    }

    private sealed class CollectionFrame : Frame
    {
        private readonly List<JsonNode> _items;
        private readonly Type _element;

        public CollectionFrame(List<JsonNode> items, Type element)
        {
            _items = items;
            _element = element;
        }

        public override bool Advance(GraphReader r)
        {
            if (Index >= _items.Count)
                return false;
            object target = Instance;
            r.Begin(_items[Index++], _element, v => Add(target, v));
            return true;
        }

        private static void Add(object collection, object? v)
        {
            // Types without IList, such as HashSet<T>, are filled through their public Add method,
            // looked up by reflection for each item.
            if (collection is IList list)
            {
                list.Add(v);
                return;
            }
            collection.GetType().GetMethod("Add")!.Invoke(collection, new[] { v });
        }
    }

    private sealed class ArrayFrame : Frame
    {
        private readonly List<JsonNode> _items;
        private readonly Type _type;
        private readonly object?[] _values;

        public ArrayFrame(List<JsonNode> items, Type type)
        {
            _items = items;
            _type = type;
            // Items wait here untyped, because the real array is made only when Result is read
            // after the last child.
            _values = new object?[items.Count];
            Instance = _values;
        }

        public override bool Advance(GraphReader r)
        {
            if (Index >= _items.Count)
                return false;
            // The callback needs its own copy of the position, as Index has moved on by the time a
            // container item is delivered.
            int i = Index++;
            // A two-dimensional array is stored as a list of rows, so each child of an int[,] is
            // read as an int[] and copied into the grid later.
            Type element =
                _type.GetArrayRank() == 1 ? _type.GetElementType()! : _type.GetElementType()!.MakeArrayType();
            r.Begin(_items[i], element, v => _values[i] = v);
            return true;
        }

        public override object Result
        {
            get
            {
                Type element = _type.GetElementType()!;
                if (_type.GetArrayRank() == 1)
                {
                    Array a = Array.CreateInstance(element, _values.Length);
                    for (int i = 0; i < _values.Length; i++)
                    {
                        // Nulls are skipped, which leaves the element type's default in that slot.
                        if (_values[i] != null)
                            a.SetValue(_values[i], i);
                    }
                    return a;
                }
                // The first row sets the width. Rows [1,2], [3] and [4,5,6] give cols = 2 and the
                // grid {1,2}, {3,0}, {4,5}: short rows are padded with defaults, and extra values
                // are dropped.
                int cols = _values.Length == 0 ? 0 : ((Array?)_values[0])?.Length ?? 0;
                Array grid = Array.CreateInstance(element, _values.Length, cols);
                for (int r = 0; r < _values.Length; r++)
                {
                    if (_values[r] is not Array row)
                        continue;
                    for (int c = 0; c < Math.Min(cols, row.Length); c++)
                        grid.SetValue(row.GetValue(c), r, c);
                }
                return grid;
            }
        }
    }

    private sealed class DictionaryFrame : Frame
    {
        private readonly JsonNode _node;
        private readonly Type _key;
        private readonly Type _value;

        public DictionaryFrame(JsonNode node, Type key, Type value)
        {
            _node = node;
            _key = key;
            _value = value;
        }

        public override bool Advance(GraphReader r)
        {
            var dict = (IDictionary)Instance;
            if (_node.Kind == JsonKind.Object)
            {
                while (Index < _node.Members!.Count)
                {
                    var (k, v) = _node.Members[Index++];
                    if (k.Length > 0 && k[0] == '$')
                        continue;
                    // The member name is wrapped in a text node so that Scalar can convert it by
                    // its usual rules, for example from a name to an enum value.
                    object key = r.Scalar(JsonNode.String(k), _key, KeyKind(_key, k));
                    // Setting through the indexer lets a repeated key overwrite the earlier entry
                    // instead of throwing.
                    r.Begin(v, _value, val => dict[key] = val);
                    return true;
                }
                return false;
            }
            if (Index >= _node.Items!.Count)
                return false;
            JsonNode pair = Expect(_node.Items[Index++], JsonKind.Object);
            JsonNode keyNode = pair.Get("Key") ?? throw new JsonFormatException("A dictionary entry lacks its Key");
            // Keys are converted on the spot and not through Begin, so a key cannot be a container
            // or a "$ref". The entry can then be stored as soon as its value is delivered.
            object keyValue = r.Scalar(keyNode, _key, ValueKinds.Of(_key));
            r.Begin(pair.Get("Value") ?? JsonNode.NullNode, _value, val => dict[keyValue] = val);
            return true;
        }

        /// <summary>Object-form keys are texts; numeric keys are parsed from them.</summary>
        private static ValueKind KeyKind(Type key, string text) => ValueKinds.Of(key);
    }

    private sealed class PairFrame : Frame
    {
        private readonly JsonNode _node;
        private readonly Type _type;
        private object? _key;
        private object? _value;

        public PairFrame(JsonNode node, Type type)
        {
            _node = node;
            _type = type;
            Instance = node;
        }

        public override bool Advance(GraphReader r)
        {
            Type[] a = _type.GetGenericArguments();
            // Step 0 reads the key, step 1 the value, and the third call ends the frame. A missing
            // part is read as null.
            switch (Index++)
            {
                case 0:
                    r.Begin(_node.Get("Key") ?? JsonNode.NullNode, a[0], v => _key = v);
                    return true;
                case 1:
                    r.Begin(_node.Get("Value") ?? JsonNode.NullNode, a[1], v => _value = v);
                    return true;
                default:
                    return false;
            }
        }

        /// <summary>
        /// KeyValuePair has no setters, so it can be constructed only after both parts have been
        /// delivered.
        /// </summary>
        public override object Result => Activator.CreateInstance(_type, _key, _value)!;
    }
}
